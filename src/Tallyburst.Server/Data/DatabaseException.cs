namespace Tallyburst.Server.Data;

/// <summary>The database file cannot be used; the message names it and why, and the server does not start.</summary>
public sealed class DatabaseException(string message, Exception? inner = null) : Exception(message, inner);
