/*
 * Pins down what SettingsStore keeps, writes and survives. A change lives in memory until a write
 * takes it to a temporary file, which is then renamed over settings.json; BeforeReplace runs
 * between those two steps, and tests use it to stall or fail a write. Save asks for a write and
 * returns, Flush comes back once it has been tried, and Dispose writes what is still pending.
 * Tests that care about the disk open a second store on the same path, or read the file directly,
 * so that the first store's memory cannot answer for it.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Storage;

namespace Tallyburst.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Shared by the stores a test opens, so an assertion on its lines covers the reopened store
    /// too.
    /// </summary>
    private readonly MemoryLog _log = new();

    private string SettingsPath => _folder.File("settings.json");

    public void Dispose() => _folder.Dispose();

    private SettingsStore Open() => new(SettingsPath, _log);

    [Fact]
    public void EveryKindAndAnyUnicodeComeBackExactly()
    {
        // The four arrays run in step, ten entries each, and the loops count by this one: extra
        // entries elsewhere would go untested, and missing ones would throw.
        string[] keys = ["", " ", "CHIP_UNIT_KEY", "ключ", "鍵", "مفتاح", "🎰 spin", "a\"b\\c/d", "tab\tnew\nline\0nul", "\u2028"];
        int[] ints = [0, -1, 1, int.MinValue, int.MaxValue, 2100000001, 42, 7, -7, 99];
        float[] floats = [0.1f, -0f, float.Epsilon, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 1f / 3, 16777217f];
        string[] strings = ["", "PLAYER", "60,20,12,4,", "Ünïcödé ß", "玩家", "שחקן", "👩‍👩‍👧 family", "<&>'\"\\", "line\r\nbreak\0", "\uFEFFbom"];

        using (var store = Open())
        {
            for (var i = 0; i < keys.Length; i++)
            {
                // The prefix gives each kind its own key. Under a shared key the later setters
                // would replace the int, as a key holds one kind.
                store.SetInt("int " + keys[i], ints[i]);
                store.SetFloat("float " + keys[i], floats[i]);
                store.SetString("string " + keys[i], strings[i]);
            }
            store.Flush();
        }

        using var reopened = Open();
        for (var i = 0; i < keys.Length; i++)
        {
            Assert.Equal(ints[i], reopened.GetInt("int " + keys[i], -99));
            // Compares bits because -0f and 0f are equal as floats, while their bits read as
            // int.MinValue and 0; a lost sign would otherwise pass.
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(reopened.GetFloat("float " + keys[i], -99)));
            Assert.Equal(strings[i], reopened.GetString("string " + keys[i], "default"));
        }
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void AKeyHoldsOneKindAndOtherKindsReadAsTheDefault()
    {
        using var store = Open();
        store.SetInt("k", 5);
        Assert.Equal(2.5f, store.GetFloat("k", 2.5f));
        Assert.Equal("d", store.GetString("k", "d"));

        // Setting another kind replaces the 5, so the int now reads as the default.
        store.SetString("k", "text");
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal("text", store.GetString("k", "d"));
        Assert.True(store.HasKey("k"));
        Assert.False(store.HasKey("K"));
    }

    [Fact]
    public void DeletionsAreWritten()
    {
        using (var store = Open())
        {
            store.SetInt("gone", 1);
            store.SetInt("kept", 2);
            store.DeleteKey("gone");
            store.Flush();
            Assert.False(store.HasKey("gone"));
        }
        using (var store = Open())
        {
            Assert.False(store.HasKey("gone"));
            Assert.Equal(2, store.GetInt("kept", 0));
            store.DeleteAll();
            store.Flush();
        }
        // The key was on disk before DeleteAll, so its absence here shows that the emptied state
        // was written over it.
        using (var store = Open())
            Assert.False(store.HasKey("kept"));
    }

    [Fact]
    public void ManySavesShareAFewWritesAndNeverWaitForTheDisk()
    {
        using var store = Open();
        var writes = 0;
        var stalled = false;
        using var release = new ManualResetEventSlim();
        // The first write stalls between its temporary file and the rename, as on a slow disk.
        store.BeforeReplace = () =>
        {
            Interlocked.Increment(ref writes);
            // Wait returns false only when the ten seconds run out. If Save blocked on this write,
            // the loop could not reach release.Set and stalled would turn true.
            stalled |= !release.Wait(TimeSpan.FromSeconds(10));
        };

        for (var i = 1; i <= 500; i++)
        {
            store.SetInt("plays", i);
            store.Save();
        }
        release.Set();
        store.Flush();

        Assert.False(stalled, "Save waited for a write under way");
        // One write may be caught holding an early value; the saves made during it share a second.
        // If the first starts only after the loop, it carries 500 and is enough.
        Assert.InRange(writes, 1, 2);
        Assert.Equal(["settings.json"], _folder.Names());
        using var reopened = Open();
        Assert.Equal(500, reopened.GetInt("plays", 0));
    }

    [Fact]
    public void SaveWritesWithoutAFlushAndDisposeWritesWhatIsPending()
    {
        using (var store = Open())
        {
            store.SetString("USER_NAME_KEY", "Ada");
            store.Save();
            // Save may return before the file is written, so the test polls for the value.
            Assert.True(SpinWait.SpinUntil(() => ReadsBack("USER_NAME_KEY", "Ada"), TimeSpan.FromSeconds(10)));
            // No Save follows, which leaves this value to Dispose at the end of the block.
            store.SetString("USER_NAME_KEY", "Grace");
        }
        Assert.True(ReadsBack("USER_NAME_KEY", "Grace"));
    }

    // Reads the file itself: a second store on the same file would meddle with the first one's writes.
    private bool ReadsBack(string key, string expected) =>
        SettingsFile.Read(SettingsPath).TryGetValue(key, out var value) && value.Text == expected;

    [Fact]
    public void ChangesAfterDisposeAreRefused()
    {
        var store = Open();
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("k", 1));
        // Save is refused even though nothing is pending.
        Assert.Throws<ObjectDisposedException>(store.Save);
    }

    /// <summary>
    /// Pairs a label, used as a failure message, with the raw file content. The rows cover broken
    /// text, wrong shapes and values of the wrong kind for their section. 4294967296 is 2 to the
    /// power 32, so a read that merely dropped the high bits would give 0 instead of rejecting it.
    /// The bytes 0xFF and 0xFE never occur in valid UTF-8.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles() => new()
    {
        { "not JSON", "{\"ints\": {\"a\": 1"u8.ToArray() },
        { "truncated", "{\n  \"ints\": {\n    \"CHIP_UNIT_KEY\": 4\n  },\n  \"strings\": {\n    \"USER_NAME_KEY\": \"PLA"u8.ToArray() },
        { "empty", [] },
        { "not an object", "[1, 2]"u8.ToArray() },
        { "section not an object", "{\"ints\": 4}"u8.ToArray() },
        { "string among ints", "{\"ints\": {\"a\": \"4\"}}"u8.ToArray() },
        { "fraction among ints", "{\"ints\": {\"a\": 4.5}}"u8.ToArray() },
        { "int beyond 32 bits", "{\"ints\": {\"a\": 4294967296}}"u8.ToArray() },
        { "float not a number", "{\"floats\": {\"f\": \"fast\"}}"u8.ToArray() },
        { "number among strings", "{\"strings\": {\"s\": 1}}"u8.ToArray() },
        { "unknown section", "{\"bools\": {\"b\": true}}"u8.ToArray() },
        { "not UTF-8", [(byte)'{', (byte)'"', 0xFF, 0xFE, (byte)'"', (byte)':', (byte)'1', (byte)'}'] },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsSetAsideAndLoggedAndTheDefaultsAreUsed(string what, byte[] content)
    {
        File.WriteAllBytes(SettingsPath, content);
        // With number 1 taken, the store has to move on to .bad-2 and leave the earlier file
        // alone.
        File.WriteAllText(SettingsPath + ".bad-1", "an earlier bad file");

        using (var store = Open())
        {
            Assert.False(store.HasKey("a"), what);
            Assert.Equal(4, store.GetInt("CHIP_UNIT_KEY", 4));
            store.SetInt("CHIP_UNIT_KEY", 8);
            store.Flush();
        }

        Assert.Equal(content, File.ReadAllBytes(SettingsPath + ".bad-2"));
        Assert.Equal("an earlier bad file", File.ReadAllText(SettingsPath + ".bad-1"));
        // Exactly one line, although the store also made a change and wrote it after setting the
        // file aside.
        var line = Assert.Single(_log.Lines);
        Assert.StartsWith("ERROR", line);
        Assert.Contains(SettingsPath, line);
        Assert.Contains("settings.json.bad-2", line);
        using var reopened = Open();
        Assert.Equal(8, reopened.GetInt("CHIP_UNIT_KEY", 4));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        using var store = Open();
        store.SetInt("k", 1);
        store.Flush();
        var before = File.ReadAllBytes(SettingsPath);

        // Throws after the temporary file is written but before the rename, so settings.json still
        // holds 1.
        store.BeforeReplace = () => throw new IOException("disk full");
        store.SetInt("k", 2);
        store.Flush();
        store.Flush();

        Assert.Equal(before, File.ReadAllBytes(SettingsPath));
        Assert.Equal(["settings.json"], _folder.Names());
        // Two flushes met the failing hook, yet neither threw and the problem is logged once.
        Assert.Contains("disk full", Assert.Single(_log.Lines));

        store.BeforeReplace = null;
        // Nothing is set again before this flush, so the 2 can reach the disk only if the failed
        // write left the change pending.
        store.Flush();
        using var reopened = Open();
        Assert.Equal(2, reopened.GetInt("k", 0));
    }

    [Fact]
    public void ATemporaryFileLeftByACrashIsIgnored()
    {
        using (var store = Open())
        {
            store.SetString("name", "whole");
            store.Flush();
        }
        // Cut off inside the value: had the store read this file, it would have found broken JSON
        // and not "whole".
        File.WriteAllText(SettingsPath + ".tmp", "{\"strings\": {\"name\": \"ha");

        using (var store = Open())
            Assert.Equal("whole", store.GetString("name", ""));
        // The leftover is gone as well as unread.
        Assert.Equal(["settings.json"], _folder.Names());
        Assert.Empty(_log.Lines);
    }
}
