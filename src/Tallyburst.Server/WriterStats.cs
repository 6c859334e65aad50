namespace Tallyburst.Server;

/// <summary>
/// The database writer's work so far: its groups and the posts they held, the time it spent on them and the part of
/// that spent in SQLite's commits (the sync to the disk), and the time the posts spent from being handed to it until
/// they were answered (the wait for the group before theirs included).
/// </summary>
public readonly record struct WriterStats(long Groups, long Posts, TimeSpan Busy, TimeSpan Committing, TimeSpan PostTime);
