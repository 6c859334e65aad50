namespace Tallyburst.Engine.Storage;

/// <summary>
/// The folder that holds the settings, device id, database and log, held for this run of the program.
/// A lock file kept open without sharing stops a second copy from using the same folder at once;
/// the operating system lets go of it when the program ends, however it ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "tallyburst.lock";
    private const string WriteCheckFileName = "write-check.tmp";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        _lock = lockFile;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    public string SettingsPath => Combine("settings.json");

    public string LogPath => Combine("tallyburst.log");

    public string DeviceIdPath => Combine("device-id");

    public string DatabasePath => Combine("tallyburst.db");

    /// <summary>The user's application data folder followed by "Tallyburst" (on Linux, under ~/.config).</summary>
    /// <exception cref="DataFolderException">The system names no application data folder.</exception>
    public static string DefaultPath()
    {
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (appData.Length == 0)
            throw new DataFolderException("This system names no application data folder; choose a data folder.");
        return System.IO.Path.Combine(appData, "Tallyburst");
    }

    /// <summary>Creates the folder if it is missing, checks that it can be written and takes it for this run.</summary>
    /// <exception cref="DataFolderException">The folder cannot be created or written, or another copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        string full;
        try
        {
            full = System.IO.Path.GetFullPath(path);
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new DataFolderException($"The data folder {path} cannot be created: {OneLine(e.Message)}", e);
        }
        var lockFile = TakeLock(full);
        try
        {
            CheckWritable(full);
        }
        catch
        {
            lockFile.Dispose();
            throw;
        }
        return new DataFolder(full, lockFile);
    }

    /// <summary>Moves a damaged file of the folder aside as "NAME.bad-N", as a damaged settings file is.</summary>
    /// <returns>The new name, or null when the file could not be moved.</returns>
    public static string? SetAside(string path) => SettingsFile.SetAside(path);

    /// <summary>Lets go of the folder, so that another copy may use it.</summary>
    public void Dispose() => _lock.Dispose();

    private static FileStream TakeLock(string folder)
    {
        var lockPath = System.IO.Path.Combine(folder, LockFileName);
        try
        {
            // The file stays after the program ends: deleting it would let two copies each lock a different file.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {OneLine(e.Message)}", e);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new DataFolderException($"The data folder {folder} is in use by another running copy of Tallyburst.", e);
        }
        catch (IOException e)
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {OneLine(e.Message)}", e);
        }
    }

    /// <summary>
    /// Whether the lock file could not be taken because another process holds it, rather than for any other reason
    /// (a read-only file system, a failing disk), which is reported as the system gave it.
    /// </summary>
    private static bool IsHeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        // ERROR_SHARING_VIOLATION, ERROR_LOCK_VIOLATION.
        ? e.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        // EWOULDBLOCK from the exclusive lock: 11 on Linux, 35 on macOS and the BSDs.
        : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    // The lock file may exist from an earlier run, so opening it proves nothing about writing new files.
    private static void CheckWritable(string folder)
    {
        var probe = System.IO.Path.Combine(folder, WriteCheckFileName);
        try
        {
            using var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            stream.WriteByte(0);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {OneLine(e.Message)}", e);
        }
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    private string Combine(string name) => System.IO.Path.Combine(Path, name);
}
