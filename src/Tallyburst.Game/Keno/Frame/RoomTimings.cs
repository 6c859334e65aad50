namespace Tallyburst.Game.Keno.Frame;

/// <summary>The waits of a room's game, in seconds; the defaults are those of the first room.</summary>
internal sealed record RoomTimings
{
    /// <summary>From the accepted PLAY to the charge.</summary>
    public double PlayDelay { get; init; } = 0.4;

    /// <summary>The same wait when the balls of the game before must fall away first.</summary>
    public double PlayDelayWithOldBalls { get; init; } = 1.0;

    /// <summary>From the end of a won game until the card is free again.</summary>
    public double UnlockAfterWin { get; init; }

    /// <summary>From the end of a lost game until the card is free again.</summary>
    public double UnlockAfterLoss { get; init; }

    /// <summary>From the end of a game to the next game of a series.</summary>
    public double NextAutoAfterLoss { get; init; } = 1.0;

    public double NextAutoAfterWin { get; init; } = 1.4;

    /// <summary>From the end of a won game until its win picture shows.</summary>
    public double WinPictureDelay { get; init; } = 0.6;

    /// <summary>A won game shows the win picture.</summary>
    public bool WinPicture { get; init; } = true;
}
