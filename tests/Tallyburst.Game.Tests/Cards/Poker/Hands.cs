using Tallyburst.Game.Cards.Poker.Rules;

namespace Tallyburst.Game.Tests.Cards.Poker;

/// <summary>Hands written as text: "AS KH TD 2C JK" (ranks A 2..9 T J Q K, suits S H D C, JK the joker).</summary>
internal static class Hands
{
    public static CardInfoData[] Parse(string hand) => [.. hand.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];

    public static CardInfoData Card(string text)
    {
        if (text == "JK") return new CardInfoData(CardInfoData.SPADE_TYPE, 20);
        var number = text[0] switch
        {
            'A' => 1,
            'T' => 10,
            'J' => 11,
            'Q' => 12,
            'K' => 13,
            var d => d - '0',
        };
        var type = "SHDC".IndexOf(text[1], StringComparison.Ordinal) + 1;
        return new CardInfoData(type, number);
    }

    public static string Marks(bool[] marks) => new([.. marks.Select(m => m ? 'x' : '.')]);
}
