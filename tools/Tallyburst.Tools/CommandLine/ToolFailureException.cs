namespace Tallyburst.Tools.CommandLine;

/// <summary>Work that was begun and could not be done; the tool exits with 1.</summary>
internal sealed class ToolFailureException(string message) : Exception(message);
