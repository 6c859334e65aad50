/*
 * Supplies the preset cards for the keno rooms as constants, in the text form in which cards are
 * stored. Nothing here parses or checks them, so an edit has to keep the format by hand: distinct
 * numbers, here all from 1 to 80, with no spaces and a comma after the last one too.
 */
namespace Tallyburst.Game.Core;

// Default stored cards: the marked numbers in marking order, each followed by a comma.
internal sealed partial class CommonMgr
{
    /// <summary>
    /// Ten numbers that are deliberately not sorted: 60 is marked first and 56 last, so sorting
    /// them would change the marking order.
    /// </summary>
    public const string DEFAULT_KENO_SHEET_BUTTON01 = "60,20,12,4,38,42,64,22,75,56,";
    /// <summary>
    /// Nine numbers, where most cards here have ten.
    /// </summary>
    public const string DEFAULT_KENO_SHEET_BUTTON06 = "9,15,16,35,45,46,49,64,73,";

    /// <summary>Rooms 7 and 17 keep a chosen half instead of a card: 1 the top, 2 the bottom.</summary>
    public const int DEFAULT_KENO_SHEET_BUTTON07 = 1;
    public const int DEFAULT_KENO_SHEET_BUTTON17 = 1;

    /// <summary>
    /// The three cards of this group carry the suffixes 2 to 4, and each lists ten numbers.
    /// </summary>
    public const string DEFAULT_KENO_SHEET_BUTTON05_2 = "14,17,20,35,41,43,44,49,52,65,";
    public const string DEFAULT_KENO_SHEET_BUTTON05_3 = "16,17,20,22,53,59,61,65,70,77,";
    public const string DEFAULT_KENO_SHEET_BUTTON05_4 = "4,8,10,14,27,44,47,53,68,72,";
    /// <summary>
    /// This group's suffixes run from 2 to 20, again with ten numbers to a card.
    /// </summary>
    public const string DEFAULT_KENO_SHEET_BUTTON08_2 = "2,3,7,13,20,54,62,64,66,68,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_3 = "2,12,17,29,31,56,63,65,67,74,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_4 = "1,15,19,20,33,39,43,44,46,64,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_5 = "9,10,23,43,48,55,57,78,79,80,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_6 = "5,6,10,11,30,32,36,45,47,50,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_7 = "8,18,20,32,41,44,49,60,66,70,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_8 = "4,24,25,28,30,51,55,56,71,79,";
    /// <summary>
    /// Here 16 stands before 13 and 14; the list gives marking order, so it need not ascend.
    /// </summary>
    public const string DEFAULT_KENO_SHEET_BUTTON08_9 = "6,16,13,14,27,39,41,54,61,72,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_10 = "10,11,17,27,30,35,40,41,50,80,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_11 = "14,21,23,27,40,51,66,68,70,77,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_12 = "8,10,23,25,34,35,40,44,49,60,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_13 = "3,14,20,30,41,42,54,55,60,67,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_14 = "6,16,17,30,36,45,56,58,62,66,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_15 = "3,20,21,25,34,36,44,48,50,61,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_16 = "7,11,20,23,30,35,40,58,60,63,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_17 = "11,12,21,43,46,50,55,67,71,72,";

    // Ten distinct numbers, like every other card: a card that listed one number twice would mark only nine.
    public const string DEFAULT_KENO_SHEET_BUTTON08_18 = "14,18,25,26,31,36,43,44,50,60,";

    public const string DEFAULT_KENO_SHEET_BUTTON08_19 = "8,10,17,19,23,39,48,56,77,78,";
    public const string DEFAULT_KENO_SHEET_BUTTON08_20 = "7,40,44,45,52,60,71,74,78,79,";
    /// <summary>
    /// Eight numbers in four neighbouring pairs, each pair 12 above the one before: 1 and 2, 13 and
    /// 14, 25 and 26, 37 and 38.
    /// </summary>
    public const string DEFAULT_KENO_SHEET_BUTTON15 = "1,2,13,14,25,26,37,38,";
}
