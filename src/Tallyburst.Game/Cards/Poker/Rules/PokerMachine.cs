namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>One hand a machine pays: the test that finds it and the code it stands for, with its pays for 1 to 5 coins.</summary>
internal sealed record HandRule(HandPredicate Predicate, int Code, long[] Pays);

/// <summary>Which row of the golden rule's redraw chances a machine uses.</summary>
internal enum RedrawRow { Deuces, Joker, Other }

/// <summary>
/// What favours the player on the ten-hand table: cards outside a machine's favoured ranks are drawn again at a
/// server-set chance.
/// </summary>
internal enum TenHandAssist { None, JacksToKings, Deuces, Kings }

/// <summary>
/// A video-poker machine as data: its title, what is wild, the hands it pays in the order it tries them (also the
/// order of its paytable), its game index for the records, its redraw row and its ten-hand assist.
/// </summary>
internal sealed record PokerMachine(
    PokerMode Mode, string Title, WildKind Wild, IReadOnlyList<HandRule> Rules, int GameIndex, RedrawRow Redraw, TenHandAssist Assist)
{
    public const int MaxCoins = 5;

    /// <summary>A deuce shows its wild face on the deuces machines.</summary>
    public bool ShowsWildDeuce => Wild == WildKind.Deuces;

    public int RowCount => Rules.Count;

    public int IndexOf(int code)
    {
        for (var i = 0; i < Rules.Count; i++)
            if (Rules[i].Code == code) return i;
        return -1;
    }

    /// <summary>What a row pays in bet units for a number of coins (1 to 5).</summary>
    public long Pay(int row, int coins) => Rules[row].Pays[Math.Clamp(coins, 1, MaxCoins) - 1];

    /// <summary>
    /// The paytable as rows of text: "title" and "bet1" to "bet5", in row order. A new list with new rows at
    /// every call, which the caller may keep or change.
    /// </summary>
    public List<Dictionary<string, string>> GetHandCategories() =>
    [
        .. Rules.Select(r =>
        {
            var row = new Dictionary<string, string> { ["title"] = HandCode.GetHandCategoryName(r.Code) };
            for (var coins = 1; coins <= MaxCoins; coins++)
                row["bet" + coins.ToString(System.Globalization.CultureInfo.InvariantCulture)] = r.Pays[coins - 1].ToString(System.Globalization.CultureInfo.InvariantCulture);
            return row;
        }),
    ];
}
