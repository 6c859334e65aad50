namespace Tallyburst.Engine.Diagnostics;

/// <summary>Where the engine and the games write what happened. Failures are logged, not thrown.</summary>
public interface ILog
{
    void Info(string message);
    void Warn(string message);
    void Error(string message);
}

/// <summary>Drops everything; for hosts and tests that do not care.</summary>
public sealed class NullLog : ILog
{
    public static readonly NullLog Instance = new();
    public void Info(string message) { }
    public void Warn(string message) { }
    public void Error(string message) { }
}

/// <summary>Keeps lines in memory so tests can read what was logged.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = [];
    public IReadOnlyList<string> Lines { get { lock (_lines) return _lines.ToArray(); } }
    public void Info(string message) => Add("INFO " + message);
    public void Warn(string message) => Add("WARN " + message);
    public void Error(string message) => Add("ERROR " + message);
    private void Add(string line) { lock (_lines) _lines.Add(line); }
}
