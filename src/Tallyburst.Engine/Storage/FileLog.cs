using System.Globalization;
using System.Threading.Channels;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Storage;

/// <summary>
/// Appends timestamped lines to a log file. Logging only queues the line; a background writer puts it
/// in the file, so the frame never waits for the disk. Disposing writes what is queued. Nothing here
/// throws: a log that cannot be written must not take the program down with it.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly TimeProvider _time;
    private readonly Channel<string> _lines = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task _writer;

    public FileLog(string path, TimeProvider time)
    {
        _time = time;
        // Opened here, so that the program can say at once that it runs without a log.
        var file = OpenOrNull(path, out var problem);
        Problem = problem;
        _writer = Task.Run(() => WriteLinesAsync(file));
    }

    /// <summary>Why the file cannot be written, in one line, or null when it can; the lines logged are then lost.</summary>
    public string? Problem { get; }

    public void Info(string message) => Add("INFO", message);

    public void Warn(string message) => Add("WARN", message);

    public void Error(string message) => Add("ERROR", message);

    public void Dispose()
    {
        if (_lines.Writer.TryComplete())
            _writer.Wait();
    }

    private void Add(string level, string message)
    {
        var stamp = _time.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        // Continuation lines are indented so that every entry in the file starts with its stamp.
        var text = (message ?? "").ReplaceLineEndings(Environment.NewLine + "    ");
        _lines.Writer.TryWrite($"{stamp} {level} {text}");
    }

    private async Task WriteLinesAsync(StreamWriter? file)
    {
        var reader = _lines.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            try
            {
                while (reader.TryRead(out var line))
                    file?.WriteLine(line);
                // Once per batch, so that a crash loses at most the lines of the moment.
                file?.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full or failing disk loses these lines; the next batch tries again.
            }
        }
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // Everything was flushed with its batch; closing has nothing left to lose.
        }
    }

    // With nowhere to write, the lines are still taken from the queue so that it does not grow.
    private static StreamWriter? OpenOrNull(string path, out string? problem)
    {
        problem = null;
        if (Directory.Exists(path))
        {
            problem = $"The log {path} is a folder, not a file; nothing is logged.";
            return null;
        }
        try
        {
            return new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"The log {path} cannot be written ({e.Message.ReplaceLineEndings(" ")}); nothing is logged.";
            return null;
        }
    }
}
