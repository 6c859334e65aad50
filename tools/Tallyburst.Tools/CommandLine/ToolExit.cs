namespace Tallyburst.Tools.CommandLine;

/// <summary>
/// How the tools end when they cannot do what was asked: one line on standard error under one prefix, and an exit
/// code that tells a script which kind of trouble it was, 2 for a command line the tool cannot take and 1 for work
/// that was begun and failed.
/// </summary>
internal static class ToolExit
{
    public const string Prefix = "tools";
    public const int Failed = 1;
    public const int BadUsage = 2;

    /// <summary>Writes one line of trouble under the tools' prefix, to standard error.</summary>
    public static void Say(string message) => Say(Console.Error, message);

    public static void Say(TextWriter error, string message) => error.WriteLine($"{Prefix}: {message}");
}
