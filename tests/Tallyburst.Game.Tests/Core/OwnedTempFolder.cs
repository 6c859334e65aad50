namespace Tallyburst.Game.Tests.Core;

/// <summary>A temporary folder of a test's own, deleted with all in it when the test disposes of it.</summary>
internal sealed class OwnedTempFolder(string prefix) : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public void Dispose() => TempFolder.Delete(Path);
}
