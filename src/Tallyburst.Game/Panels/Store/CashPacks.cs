/*
 * Holds the store's price table and finds a pack by product id or by button name. CashPack does
 * the sums from these rows: at level 7 with the sale on, pack 3 adds 7 * 100 / 3 = 233 cents to
 * 2600000, and its record reads "$9.99:(2600000)-Lv(7)-Extra(233)". Pack 6 credits 3500 extra at
 * that level but records 700.
 */
namespace Tallyburst.Game.Panels.Store;

/// <summary>The six packs of the credit store, in shelf order.</summary>
internal static class CashPacks
{
    public const string ID_CASH_ITEM_01 = "com.morvane.tallyburst.cash_item1";
    public const string ID_CASH_ITEM_02 = "com.morvane.tallyburst.cash_item2";
    public const string ID_CASH_ITEM_03 = "com.morvane.tallyburst.cash_item3";
    public const string ID_CASH_ITEM_04 = "com.morvane.tallyburst.cash_item4";
    public const string ID_CASH_ITEM_05 = "com.morvane.tallyburst.cash_item5";
    public const string ID_CASH_ITEM_06 = "com.morvane.tallyburst.cash_item6";

    // The extras are whole cents of 32-bit arithmetic: the level times 100 first, then divided.
    public static readonly IReadOnlyList<CashPack> All =
    [
        new(1, ID_CASH_ITEM_01, "US $1.99", 200000, 220000, _ => 0, _ => 0, "$1.99:({0})-Lv({1})-Extra(0)"),
        new(2, ID_CASH_ITEM_02, "US $4.99", 750000, 900000, lv => lv * 100 / 10, lv => lv * 100 / 10, "$4.99:({0})-Lv({1})-Extra({2})"),
        new(3, ID_CASH_ITEM_03, "US $9.99", 2000000, 2600000, lv => lv * 100 / 3, lv => lv * 100 / 3, "$9.99:({0})-Lv({1})-Extra({2})"),
        new(4, ID_CASH_ITEM_04, "US $29.99", 7500000, 10500000, lv => lv * 100 / 2, lv => lv * 100 / 2, "$29.99:({0})-Lv({1})-Extra({2})"),
        new(5, ID_CASH_ITEM_05, "US $49.99", 15000000, 22500000, lv => lv * 100, lv => lv * 100, "$49.99:({0})-Lv({1})-Extra({2})"),
        new(6, ID_CASH_ITEM_06, "US $99.99", 50000000, 100000000, lv => lv * 500, lv => lv * 100, "$99.99:({0})-Lv({1})-Extra({2})"),
    ];

    /// <summary>
    /// A completed purchase carries its product id, which leads back to the pack here. The match is
    /// exact, and an unknown id gives null.
    /// </summary>
    public static CashPack? ByProduct(string productId) => All.FirstOrDefault(p => p.ProductId == productId);

    /// <summary>
    /// "Button Item3" gives pack 3; a name that fits no pack gives null.
    /// </summary>
    public static CashPack? ByButton(string buttonName) => All.FirstOrDefault(p => p.ButtonName == buttonName);
}
