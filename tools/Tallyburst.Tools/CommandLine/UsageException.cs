namespace Tallyburst.Tools.CommandLine;

/// <summary>A value, an option or a mix of them that the command cannot take; the tool exits with 2.</summary>
internal sealed class UsageException(string message) : Exception(message);
