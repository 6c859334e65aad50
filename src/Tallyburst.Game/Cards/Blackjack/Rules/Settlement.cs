namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>
/// A round's settlement: what returns to the credits (stakes, winnings and insurance in one sum), the round's
/// result and the game-log row it sends.
/// </summary>
internal sealed record Settlement(long TotalWinnings, int WinType, bool InsurancePaid, bool EvenMoney, bool AnyHandWon, long LogBet, bool Split)
{
    public const int Win = 0;
    public const int Push = 1;
    public const int Loss = 2;

    /// <summary>The game index of the table in the server's play counts and logs.</summary>
    public const int GameIndex = 34;

    /// <summary>The log's result: 1 for a win, 2 for a push, 0 for a loss.</summary>
    public int LogResult => WinType switch { Win => 1, Push => 2, _ => 0 };

    /// <summary>The log's auto text: "1" after a split.</summary>
    public string LogAuto => Split ? "1" : "0";
}
