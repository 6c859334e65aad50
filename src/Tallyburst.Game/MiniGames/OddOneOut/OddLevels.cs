namespace Tallyburst.Game.MiniGames.OddOneOut;

/// <summary>
/// The odd-one-out's levels, counted from 0: tiles shrink by 5 a level from 100 down to 20 on a 600 × 400 grid,
/// and a found odd tile pays $2, $5, $10 or $20 by the level's band of five.
/// </summary>
internal static class OddLevels
{
    public const float GridWidth = 600, GridHeight = 400, FirstSide = 100, SideChange = -5, SmallestSide = 20;
    public const float StartTime = 10, TimeBonusPerLevel = 5;

    public static float Side(int level) => Math.Max(SmallestSide, FirstSide + SideChange * level);

    public static (int Columns, int Rows) Grid(int level) =>
        ((int)MathF.Floor(GridWidth / Side(level)), (int)MathF.Floor(GridHeight / Side(level)));

    /// <summary>The dollars a level pays when its odd tile is found.</summary>
    public static int Prize(int level) => level switch
    {
        < 5 => 2,
        < 10 => 5,
        < 15 => 10,
        _ => 20,
    };

    /// <summary>The seconds a solved level adds to the clock: five for each level played so far.</summary>
    public static float TimeBonus(int level) => TimeBonusPerLevel * (level + 1);

    /// <summary>The picture beside the common one in its group; a group of one has no odd picture but itself.</summary>
    public static int OddPicture(int common, int pictures) => common > 0 ? common - 1 : pictures > 1 ? common + 1 : common;
}
