/*
 * Checks the text FileLog leaves on disk and how it behaves when it cannot write at all. The first
 * test drives the stamps with a fake clock and reads the file only after the log is disposed. The
 * second points a log at a folder and expects the reason in Problem, with no exception from later
 * calls.
 */
using Microsoft.Extensions.Time.Testing;
using Tallyburst.Engine.Storage;

namespace Tallyburst.Engine.Tests.Storage;

public sealed class FileLogTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void LinesAreStampedAndAppendedInOrder()
    {
        var path = _temp.File("tallyburst.log");
        File.WriteAllText(path, "from the last run" + Environment.NewLine);
        // The 89 is milliseconds, hence .089Z below. Time moves only through Advance, so the last
        // two entries share one stamp.
        var clock = new FakeTimeProvider(new DateTimeOffset(2025, 3, 4, 5, 6, 7, 89, TimeSpan.Zero));

        using (var log = new FileLog(path, clock))
        {
            log.Info("started");
            clock.Advance(TimeSpan.FromSeconds(1));
            log.Warn("slow");
            // The line break splits the entry: its second part is indented four spaces and carries
            // no stamp.
            log.Error("Error : timeout\nat the lobby");
        }

        Assert.Equal(
            [
                "from the last run",
                "2025-03-04 05:06:07.089Z INFO started",
                "2025-03-04 05:06:08.089Z WARN slow",
                "2025-03-04 05:06:08.089Z ERROR Error : timeout",
                "    at the lobby",
            ],
            File.ReadAllLines(path));
    }

    [Fact]
    public void ALogThatCannotBeWrittenSaysWhyInOneLineAndNeverThrows()
    {
        using (var writable = new FileLog(_temp.File("tallyburst.log"), TimeProvider.System))
            Assert.Null(writable.Problem);
        // The path is a folder, so the file can never be opened.
        var log = new FileLog(_temp.Path, TimeProvider.System);
        Assert.Equal($"The log {_temp.Path} is a folder, not a file; nothing is logged.", log.Problem);
        log.Info("lost");
        log.Dispose();
        log.Error("after the end");
        log.Dispose();
    }
}
