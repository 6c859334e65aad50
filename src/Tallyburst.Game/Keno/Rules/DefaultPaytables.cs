/*
 * Fixed pay tables, built once as static data through `KenoPaytable.FromRows`. A row gives the
 * marks, the lowest hit count listed, then the pays for that count and each one above it, ending
 * where hits equal marks.
 */
namespace Tallyburst.Game.Keno.Rules;

/// <summary>The built-in paytables of the keno rooms, before the server's cells.</summary>
internal static class DefaultPaytables
{
    /// <summary>
    /// In the 8-mark row, 4 hits pay 2, 5 pay 8, 6 pay 46, 7 pay 152 and all 8 pay 800.
    /// </summary>
    public static readonly KenoPaytable Room1 = KenoPaytable.FromRows(
        (3, 2, [3, 16]),
        (4, 2, [1, 4, 34]),
        (5, 3, [3, 22, 220]),
        (6, 3, [2, 6, 24, 140]),
        (7, 3, [1, 3, 6, 80, 300]),
        (8, 4, [2, 8, 46, 152, 800]),
        (9, 4, [1, 8, 20, 68, 250, 1200]),
        (10, 4, [1, 3, 5, 24, 182, 500, 2000]));

    /// <summary>
    /// A pay's place in its list sets its hit count, so 10 marks from 4 hits needs exactly 7 pays.
    /// </summary>
    public static readonly KenoPaytable Room2 = KenoPaytable.FromRows(
        (3, 2, [2, 22]),
        (4, 2, [1, 5, 28]),
        (5, 3, [2, 7, 58]),
        (6, 3, [2, 7, 18, 74]),
        (7, 3, [1, 4, 10, 36, 212]),
        (8, 4, [2, 5, 20, 84, 800]),
        (9, 4, [2, 5, 12, 36, 192, 1500]),
        (10, 4, [1, 3, 12, 26, 98, 510, 2500]));

    /// <summary>Also holds a cell for 2 marks that no game reaches, since a game needs 3 marks.</summary>
    public static readonly KenoPaytable Room3 = KenoPaytable.FromRows(
        (2, 2, [12]),
        (3, 2, [3, 22]),
        (4, 2, [1, 7, 32]),
        (5, 3, [3, 10, 38]),
        (6, 3, [2, 8, 32, 72]),
        (7, 3, [1, 5, 22, 55, 212]),
        (8, 4, [2, 6, 32, 84, 400]),
        (9, 4, [2, 4, 18, 52, 128, 1000]),
        (10, 4, [2, 3, 8, 32, 92, 510, 1500]));

    public static readonly KenoPaytable Room4 = KenoPaytable.FromRows(
        (3, 2, [3, 15]),
        (4, 2, [1, 7, 25]),
        (5, 3, [2, 12, 40]),
        (6, 3, [2, 8, 22, 84]),
        (7, 3, [1, 5, 10, 35, 132]),
        (8, 4, [2, 6, 28, 144, 380]),
        (9, 4, [2, 5, 20, 56, 192, 1100]),
        (10, 4, [1, 3, 11, 24, 108, 410, 2000]));
}
