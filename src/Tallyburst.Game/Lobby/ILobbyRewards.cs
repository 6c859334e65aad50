namespace Tallyburst.Game.Lobby;

/// <summary>The daily goals and the seven-day streak, as the lobby drives them: their server replies and their countdowns.</summary>
internal interface ILobbyRewards
{
    /// <summary>The day-7 timer has arrived: fill and show the streak panel.</summary>
    void OnDay7Time();

    /// <summary>The day-1 timer has arrived: reset the goals when the day is over, refresh the panel and the count.</summary>
    void OnDay1Time();

    /// <summary>Each frame: the countdowns of whichever day panel is shown.</summary>
    void Tick(float dt);

    /// <summary>How many goals are still open today, for the goals button.</summary>
    int GoalsLeft { get; }
}
