/*
 * Keeps the collection's fixed data in parallel arrays: one index, 0 to 13, picks the price,
 * picture and name of the same item. The panel makes a card per index, and IndexOf turns a clicked
 * button's name back into it.
 */
using SkiaSharp;

namespace Tallyburst.Game.Lobby.Collection;

/// <summary>The fourteen collectable items: pictures, names and prices in cents.</summary>
internal static class CollectionItems
{
    public const int Count = 14;

    /// <summary>
    /// Index 4 is 2000, the ruby. An added item needs an entry in all three arrays and a higher
    /// Count.
    /// </summary>
    public static readonly long[] Prices = [100, 300, 500, 1000, 2000, 4000, 5000, 25000, 30000, 50000, 45000, 80000, 90000, 1];

    public static readonly string[] Pictures =
    [
        "00-lucky-clover", "01-horseshoe", "02-lucky-dice", "03-silver-coin", "04-ruby-heart", "05-sapphire", "06-gold-bar",
        "07-crown", "08-golden-trophy", "09-diamond", "10-emerald", "11-treasure-chest", "12-golden-egg", "13-funny-penny",
    ];

    public static readonly string[] Names =
    [
        "Lucky Clover", "Horseshoe", "Lucky Dice", "Silver Coin", "Ruby", "Sapphire", "Gold Bar",
        "Crown", "Golden Trophy", "Diamond", "Emerald", "Treasure Chest", "Golden Egg", "Funny Penny",
    ];

    public static readonly SKColor NotHeld = new(91, 84, 92, 255);
    public static readonly SKColor Held = new(100, 51, 110, 255);

    /// <summary>The item whose button carries this name ("Button_Buy_3" with the prefix "Button_Buy_"), or null.</summary>
    public static int? IndexOf(string name, string prefix)
    {
        // The whole name is compared, so "Button_Buy_13" gives 13 and does not stop at 1.
        for (var i = 0; i < Count; i++)
            if (name == prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) return i;
        return null;
    }
}
