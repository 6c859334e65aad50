/*
 * Holds lookup tables for levels, daily goals and animals in which an entry's position is its only
 * key, so inserting or reordering entries changes what existing indexes mean; readonly fixes the
 * references but not the elements, so a write through one changes the table for all its readers.
 */
namespace Tallyburst.Game.Core;

/// <summary>The fixed tables that the game state starts from.</summary>
internal static class GameTables
{
    /// <summary>
    /// Eleven entries, so the last index is 10, the same cap LevelReading.Take puts on the level
    /// when it looks up a need.
    /// </summary>
    public static readonly int[] LevelUpPoint =
        [50000, 100000, 500000, 1000000, 2000000, 5000000, 10000000, 10000000, 20000000, 20000000, 50000000];

    public static readonly int[] Day1GoalMax = [1, 10, 5, 5, 3, 3, 1, 1, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10];

    /// <summary>
    /// Paired by position with AnimalPoint, so both must change together: index 2 is "Lion" and
    /// 3200000 cents, or $32,000.
    /// </summary>
    public static readonly string[] AnimalName =
    [
        "Antelopte", "Squirrel", "Lion", "Crocodile", "Ostrich", "Snake", "Vulture", "Shark", "Mouse", "Rattlesnake",
        "Bunny", "Piggy", "Peacock", "Penguin", "Monkey", "Lizard", "FlyingFox", "Armadillo", "Cow", "Deer",
        "Heron", "Camel", "Puppy", "Chimpanzee", "Fox", "Kangaroo", "Giraffe", "Koala", "Panda", "Weasel",
        "Turtle", "Hippo", "Kitty", "Tiger", "Dolphin", "Octopus", "Crow", "Chicken", "Elephant", "Woodpecker",
        "Duck", "Horse", "Owl", "Tarantula", "Bear", "Frog", "PolarBear", "Walrus",
    ];

    /// <summary>Cents to win toward each animal, by the same index as <see cref="AnimalName"/>.</summary>
    public static readonly int[] AnimalPoint =
    [
        550000, 60000, 3200000, 2500000, 1000000, 120000, 1200000, 3000000, 20000, 180000,
        40000, 60000, 500000, 620000, 400000, 500000, 350000, 280000, 700000, 440000,
        80000, 1200000, 80000, 1500000, 190000, 1000000, 2500000, 1500000, 7000000, 1000000,
        500000, 4000000, 60000, 4000000, 5500000, 80000, 70000, 10000, 6000000, 120000,
        30000, 150000, 300000, 40000, 1000000, 20000, 3800000, 1200000,
    ];
}
