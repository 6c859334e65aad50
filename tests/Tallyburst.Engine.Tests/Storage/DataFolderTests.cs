/*
 * Checks how DataFolder.Open lays out a data folder, keeps a second opener out and words its
 * refusals. Failures must surface as a DataFolderException whose message tells a folder in use
 * from one that cannot be written or created. xUnit makes a new instance of the class for each
 * test and disposes it afterwards, so no lock or stray file carries over through _temp.
 */
using System.Net.Sockets;
using Tallyburst.Engine.Storage;

namespace Tallyburst.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void OpenCreatesTheFolderAndNamesItsFilesInside()
    {
        var path = _temp.File(Path.Combine("new", "data"));
        using var folder = DataFolder.Open(path);

        Assert.True(Directory.Exists(path));
        string[] files = [folder.SettingsPath, folder.LogPath, folder.DeviceIdPath, folder.DatabasePath];
        Assert.All(files, f => Assert.Equal(Path.GetFullPath(path), Path.GetDirectoryName(f)));
        Assert.Equal(files.Length, files.Distinct().Count());
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstLetsGo()
    {
        var first = DataFolder.Open(_temp.Path);

        // Both opens happen in this one process, so the hold belongs to the open DataFolder and
        // not to the process.
        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Open(_temp.Path));
        Assert.Equal($"The data folder {_temp.Path} is in use by another running copy of Tallyburst.", refused.Message);

        first.Dispose();
        using var second = DataFolder.Open(_temp.Path);
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedIsReportedAsTheSystemSaidNotAsInUse()
    {
        // A socket where the lock file stands exists and cannot be opened, as a read-only disk's file cannot.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding creates the entry on disk, so it must come before Open, and under the very name
        // Open locks, or nothing would stand in its way.
        socket.Bind(new UnixDomainSocketEndPoint(_temp.File("tallyburst.lock")));

        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Open(_temp.Path));

        Assert.DoesNotContain("in use", refused.Message);
        Assert.StartsWith($"The data folder {_temp.Path} cannot be written: ", refused.Message);
        // The cast also demands that the cause is kept as an IOException.
        Assert.Contains(((IOException)refused.InnerException!).Message, refused.Message);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefusedInOneLine()
    {
        // A folder below a plain file can never be made, whatever the user's rights.
        File.WriteAllText(_temp.File("plain"), "");
        var path = Path.Combine(_temp.File("plain"), "data");

        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Open(path));

        Assert.StartsWith($"The data folder {path} cannot be created", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
    }
}
