using System.Text.Json;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Storage;

/// <summary>
/// A key-value store of integers, floats and strings, kept in one file. A key holds one value of one
/// kind; reading it as another kind gives the default. <see cref="Save"/> only asks for a write, which a
/// background writer carries out, so a frame that saves hundreds of times costs one or two writes
/// and never waits for the disk. <see cref="Flush"/> (at quit) writes what is pending before it returns.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private readonly string _path;
    private readonly ILog _log;

    // Guards the values and the writer's state; held only for short in-memory work.
    private readonly object _gate = new();

    // One file write at a time, each taking its snapshot inside, so that writes land in the order
    // of their snapshots and an older snapshot never overwrites a newer one.
    private readonly object _fileGate = new();

    private readonly Dictionary<string, SettingValue> _values;
    // Changes not yet written, whether or not a save was asked for; Flush writes them either way.
    private bool _pending;
    private bool _writerRunning;
    private bool _failing;
    private bool _disposed;

    /// <summary>Opens the store kept in the file at <paramref name="path"/>; a missing file gives an empty store.</summary>
    public SettingsStore(string path, ILog log)
    {
        _path = Path.GetFullPath(path);
        _log = log;
        _values = Load();
    }

    /// <summary>Runs in every write between the flushed temporary file and the rename; lets tests count or fail writes.</summary>
    internal Action? BeforeReplace { get; set; }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, SettingKind.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        TryGet(key, SettingKind.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, SettingKind.String, out var value) ? value.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, SettingValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, SettingValue.Of(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_values.Remove(key))
                _pending = true;
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _values.Clear();
            _pending = true;
        }
    }

    /// <summary>Asks for the values to be written; returns at once. Calls made while a write is under way share the next one.</summary>
    public void Save()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _pending = true;
            if (_writerRunning)
                return;
            _writerRunning = true;
        }
        _ = Task.Run(WriteInBackground);
    }

    /// <summary>Writes every change not yet written, after waiting for a write under way. Failures are logged.</summary>
    public void Flush()
    {
        lock (_fileGate)
        {
            KeyValuePair<string, SettingValue>[] snapshot;
            lock (_gate)
            {
                if (!_pending)
                    return;
                snapshot = TakeSnapshot();
            }
            WriteSnapshot(snapshot);
        }
    }

    /// <summary>Writes what is pending; the store takes no changes afterwards.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            _disposed = true;
        }
        Flush();
    }

    private bool TryGet(string key, SettingKind kind, out SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _values[key] = value;
            _pending = true;
        }
    }

    private void WriteInBackground()
    {
        while (true)
        {
            lock (_fileGate)
            {
                KeyValuePair<string, SettingValue>[] snapshot;
                lock (_gate)
                {
                    if (!_pending)
                    {
                        _writerRunning = false;
                        return;
                    }
                    snapshot = TakeSnapshot();
                }
                if (!WriteSnapshot(snapshot))
                {
                    // Retrying at once would spin on a disk that keeps failing; the next save tries again.
                    lock (_gate)
                        _writerRunning = false;
                    return;
                }
            }
        }
    }

    // Callers hold _gate.
    private KeyValuePair<string, SettingValue>[] TakeSnapshot()
    {
        _pending = false;
        return [.. _values];
    }

    // Callers hold _fileGate.
    private bool WriteSnapshot(KeyValuePair<string, SettingValue>[] snapshot)
    {
        try
        {
            SettingsFile.Write(_path, snapshot, BeforeReplace);
            if (_failing)
                _log.Info($"Settings are written to {_path} again.");
            _failing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (_gate)
                _pending = true;
            // Saves come many times a minute; one line for a run of failures is enough.
            if (!_failing)
                _log.Error($"Settings could not be written to {_path}: {e.Message}");
            _failing = true;
            return false;
        }
    }

    private Dictionary<string, SettingValue> Load()
    {
        // A temporary file left by a crash in mid-write is incomplete or superseded; the real file is whole.
        SettingsFile.TryDelete(SettingsFile.TempPath(_path));
        try
        {
            return SettingsFile.Read(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            var aside = SettingsFile.SetAside(_path);
            var where = aside is null ? "it could not be moved aside" : $"it is kept as {aside}";
            _log.Error($"Settings file {_path} could not be read ({e.Message}); {where}; the defaults are used.");
            return new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        }
    }
}
