namespace Tallyburst.Server.Settings;

/// <summary>
/// The 22 paytable lists in the order the game reads them, each with the number of values it reads.
/// A list in <c>server.json</c> must have exactly that many values, so a short list can never leave the
/// game with half a table.
/// </summary>
internal static class PaytableLayout
{
    public static readonly IReadOnlyList<(string Name, int Length)> Lists =
    [
        ("payout_1", 35), ("payout_2", 35), ("payout_3", 35), ("payout_4", 35), ("payout_5", 35),
        ("payout_6", 12), ("payout_7", 9), ("payout_8", 35),
        ("payout_11", 35), ("payout_12", 35), ("payout_13", 35), ("payout_14", 35),
        ("payout_15", 15), ("payout_16", 35), ("payout_17", 9), ("payout_18", 20),
        ("slotbonus_up", 10), ("slotrate_00", 9), ("slotrate_01", 10), ("slotrate_02", 10),
        ("slotbonus_01", 12), ("slotbonus_02", 12),
    ];

    public static IReadOnlyList<int[]> Zeros() => Lists.Select(list => new int[list.Length]).ToArray();
}
