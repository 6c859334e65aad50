namespace Tallyburst.Game.Tests;

/// <summary>Where the repository's files lie, for tests that read its sources and documents.</summary>
internal static class Repository
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Tallyburst.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the tests run outside the repository");
    }
}
