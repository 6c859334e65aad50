namespace Tallyburst.Server.Settings;

/// <summary>A setting of <c>server.json</c> is unusable; the message names it, and the server does not start.</summary>
public sealed class ServerSettingsException(string message) : Exception(message);
