namespace Tallyburst.Server.Data;

/// <summary>
/// The database file cannot be used; the message names it and why, and the server does not start.
/// <see cref="NoSpace"/> tells a whole file on a full disk from a damaged one: making room is all it needs.
/// </summary>
public sealed class DatabaseException(string message, Exception? inner = null, bool noSpace = false) : Exception(message, inner)
{
    public bool NoSpace { get; } = noSpace;
}
