using Microsoft.Extensions.Logging;

namespace Tallyburst.Server;

/// <summary>How a game server is started: where its record lives, where it listens and whose clock it reads.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder holding the database and the optional <c>server.json</c>; created when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Addresses to listen on. The default takes a free loopback port, so an embedded server needs no set-up.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    /// <summary>
    /// Whether no player has been made from this data folder yet. An empty database file is then one whose first
    /// start was cut short, and is made afresh; anywhere else an empty file has lost every record and is refused as
    /// damaged.
    /// </summary>
    public bool FolderIsNew { get; init; }

    /// <summary>Every clock read of the server goes through this, so tests can move time.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Holds the database at its size when set (SQLite's page limit), so that a test meets a full disk's failure
    /// without filling a disk.
    /// </summary>
    internal bool HoldDatabaseSize { get; init; }

    /// <summary>When set, the free games offered in turn in place of those of <c>server.json</c> ("rate2_by_day").</summary>
    public IReadOnlyList<int>? OfferedGames { get; init; }

    /// <summary>Replaces the default console logging when set.</summary>
    public Action<ILoggingBuilder>? ConfigureLogging { get; init; }
}
