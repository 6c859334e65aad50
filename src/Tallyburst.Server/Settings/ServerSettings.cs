namespace Tallyburst.Server.Settings;

/// <summary>The switches, offers, rates and paytables the server hands to every player; see README.md.</summary>
internal sealed record ServerSettings
{
    public const int KenoRooms = 18;

    public string Version { get; init; } = "1105";
    public int Notice { get; init; }
    public int GameLog { get; init; } = 1;
    public int Bonus { get; init; }
    public int Review { get; init; }
    public int MoreGame { get; init; }
    public string MoreUrl { get; init; } = "";

    /// <summary>"rate1" to "rate8" by number; entry 2 is unused because "rate2" comes from <see cref="OfferedGames"/>.</summary>
    public IReadOnlyList<int> Rates { get; init; } = new int[9];

    /// <summary>The free game offered on each day, in turn, so that a player meets every one of them.</summary>
    public IReadOnlyList<int> OfferedGames { get; init; } = [1, 2, 3, 4, 6, 12, 13, 14];

    public int Sale1 { get; init; }
    public DateTimeOffset? Sale1End { get; init; }

    /// <summary>"krate1" to "krate18": the redraw percentage of each keno room, at index room - 1.</summary>
    public IReadOnlyList<int> KenoRates { get; init; } = new int[KenoRooms];

    /// <summary>The lists of <see cref="PaytableLayout.Lists"/>, in that order.</summary>
    public IReadOnlyList<int[]> Paytables { get; init; } = PaytableLayout.Zeros();

    /// <summary>The game offered on the given UTC day, counting days from the Unix epoch.</summary>
    public int OfferedGameOn(long unixDay) =>
        OfferedGames[(int)(((unixDay % OfferedGames.Count) + OfferedGames.Count) % OfferedGames.Count)];
}
