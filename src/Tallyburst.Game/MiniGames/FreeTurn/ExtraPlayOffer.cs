using System.Collections;
using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// One game's pack of paid plays: the product, how many plays it sets, the purchase record that reports it, and
/// the count on the server that it overwrites.
/// </summary>
internal sealed record ExtraPlayOffer(
    string ProductId,
    string Title,
    int Plays,
    string RecordName,
    string RecordFormat,
    Func<CommonMgr, int> ReadCount,
    Action<CommonMgr, int> WriteCount,
    Func<DataMgr, int, IEnumerator> PostCount)
{
    public const string Price = "$2.99";

    public static ExtraPlayOffer Slide { get; } = new(
        "com.morvane.tallyburst.slide_item1", "5 PUZZLE PLAYS", 5, "SLIDE_01", "$2.99:AddSlideCnt({0})",
        c => c.SP_AvailableCount, (c, v) => c.SP_AvailableCount = v, (d, n) => d.Save_QX_SPGameCnt(n));

    public static ExtraPlayOffer Solitaire { get; } = new(
        "com.morvane.tallyburst.solitaire_item1", "3 SOLITAIRE PLAYS", 3, "SOLITAIRE_01", "$2.99:AddSolitaireCnt({0})",
        c => c.Solitaire_AvailableCount, (c, v) => c.Solitaire_AvailableCount = v, (d, n) => d.Save_QX_SolitaireCnt(n));

    public string RecordText(int count) => string.Format(CultureInfo.InvariantCulture, RecordFormat, count);
}
