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
    public IReadOnlyList<int> OfferedGames { get; init; } = [1, 2, 3, 4, 6, 8, 12, 13, 14];

    public int Sale1 { get; init; }
    public DateTimeOffset? Sale1End { get; init; }

    /// <summary>"krate1" to "krate18": the redraw percentage of each keno room, at index room - 1.</summary>
    public IReadOnlyList<int> KenoRates { get; init; } = new int[KenoRooms];

    /// <summary>Requests a minute from one client address, and posts a minute for one device; 0 sets no limit.</summary>
    public int LimitPerAddress { get; init; } = DefaultLimitPerAddress;

    public int LimitPerDevice { get; init; } = DefaultLimitPerDevice;

    /// <summary>Connections open at once in all (held below the descriptors the process has left) and from one client.</summary>
    public int ConnectionLimit { get; init; } = DefaultConnectionLimit;

    public int ConnectionLimitPerAddress { get; init; } = DefaultConnectionLimitPerAddress;

    /// <summary>
    /// A game opens a connection for each request it has under way, some tens while the lobby fetches its pictures;
    /// the cap in all leaves room for hundreds of players.
    /// </summary>
    public const int DefaultConnectionLimit = 1000, DefaultConnectionLimitPerAddress = 128;

    /// <summary>
    /// Ten times what one game asks at most: in a soak of three hours of random play the busiest minute held 32
    /// requests; a shared server's game adds 12 probes a minute and up to 34 pictures, which carry no device.
    /// </summary>
    public const int DefaultLimitPerAddress = 800, DefaultLimitPerDevice = 320;

    /// <summary>The lists of <see cref="PaytableLayout.Lists"/>, in that order.</summary>
    public IReadOnlyList<int[]> Paytables { get; init; } = PaytableLayout.Zeros();

    /// <summary>The game offered on the given UTC day, counting days from the Unix epoch.</summary>
    public int OfferedGameOn(long unixDay) =>
        OfferedGames[(int)(((unixDay % OfferedGames.Count) + OfferedGames.Count) % OfferedGames.Count)];
}
