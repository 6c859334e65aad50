using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Panels.Store;

/// <summary>
/// One credit pack of the store: its product, its price, its credits with and without the sale, and the extra it
/// adds by level. <paramref name="CreditedExtra"/> and <paramref name="RecordedExtra"/> take the level and give
/// cents; they differ for the largest pack, whose record shows a smaller extra than it pays.
/// </summary>
internal sealed record CashPack(
    int Number, string ProductId, string PriceText, long Normal, long Sale,
    Func<int, int> CreditedExtra, Func<int, int> RecordedExtra, string RecordFormat)
{
    public string ButtonName => "Button Item" + Number.ToString(CultureInfo.InvariantCulture);

    public string RecordName => "CASH_" + Number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The pack's credits: the sale amount while the store's sale switch is 1.</summary>
    public long Amount(int shopSaleValue) => shopSaleValue == 1 ? Sale : Normal;

    /// <summary>The level that sets the extras: one above the player's, except at the top level.</summary>
    public static int Level(CommonMgr state) => state.LEVEL_MY < state.LEVEL_UP_MAX ? state.LEVEL_MY + 1 : state.LEVEL_MY;

    /// <summary>Every cent the pack adds.</summary>
    public long Credits(int shopSaleValue, int level) => Amount(shopSaleValue) + CreditedExtra(level);

    /// <summary>The purchase record's price text: price, credits before the extra, level and recorded extra.</summary>
    public string RecordText(int shopSaleValue, int level) =>
        string.Format(CultureInfo.InvariantCulture, RecordFormat, Amount(shopSaleValue), level, RecordedExtra(level));
}
