/*
 * Checks how DeviceId.LoadOrCreate treats what it finds at its path: a readable id, a damaged one,
 * a folder or nothing. Padding around a whole id is ignored and the file stays as it is, while a
 * damaged file is moved aside and replaced. Every test works on a device-id path inside a
 * temporary folder of its own.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Storage;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Tests.Core;

public sealed class DeviceIdTests : IDisposable
{
    private const string Id = "0123456789abcdef0123456789abcdef";

    private readonly string _folder = Directory.CreateTempSubdirectory("tallyburst-deviceid-").FullName;

    private string PathOf => Path.Combine(_folder, "device-id");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(Id + "\0")]
    [InlineData(Id + "\r\n")]
    [InlineData("\uFEFF" + Id + "\n")]
    [InlineData("\0\0 " + Id + " \t\0")]
    public void Blanks_line_ends_nuls_and_a_byte_order_mark_around_the_id_are_passed_over(string text)
    {
        File.WriteAllText(PathOf, text);
        // The bytes are compared afterwards because reading a padded id must not rewrite the file.
        var before = File.ReadAllBytes(PathOf);
        var log = new MemoryLog();

        Assert.Equal(Id, DeviceId.LoadOrCreate(PathOf, log));
        Assert.Equal(before, File.ReadAllBytes(PathOf));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// A NUL at the ends is padding, but one inside the text is damage: neither the text after a
    /// whole id nor two halves split by a NUL may be cut or joined into an id.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0123456789ab")]
    [InlineData(Id + "\0garbage")]
    [InlineData("0123456789abcdef\u00000123456789abcdef")]
    public void A_damaged_id_is_kept_beside_and_logged_before_a_new_one_is_made(string text)
    {
        File.WriteAllText(PathOf, text);
        var log = new MemoryLog();

        var made = DeviceId.LoadOrCreate(PathOf, log);

        Assert.Matches("^[0-9a-f]{32}$", made);
        Assert.Equal(made, File.ReadAllText(PathOf));
        // The damaged text must survive unchanged under the .bad-1 name, so that the old id can
        // still be recovered by hand.
        Assert.Equal(text, File.ReadAllText(PathOf + ".bad-1"));
        var line = Assert.Single(log.Lines);
        Assert.StartsWith("ERROR ", line);
        Assert.Contains(PathOf + ".bad-1", line);
        // The log may name the file but not quote the damaged id. The length check spares the
        // empty row, which has no first eight characters to slice.
        if (text.Length > 0) Assert.DoesNotContain(text[..8], line);
        // A second load must return the id just made, which shows that it was stored and reads
        // back as valid.
        Assert.Equal(made, DeviceId.LoadOrCreate(PathOf, log));
    }

    [Fact]
    public void A_folder_in_place_of_the_id_stops_with_one_line_and_is_left_alone()
    {
        Directory.CreateDirectory(PathOf);

        // A folder can't be read or replaced as an id file, so the call must throw instead of
        // handing out an id that it could not keep.
        var refused = Assert.Throws<DataFolderException>(() => DeviceId.LoadOrCreate(PathOf));

        Assert.Contains(PathOf, refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        Assert.True(Directory.Exists(PathOf));
    }

    [Fact]
    public void Without_a_file_an_id_is_made_and_kept()
    {
        var made = DeviceId.LoadOrCreate(PathOf);
        Assert.Matches("^[0-9a-f]{32}$", made);
        Assert.Equal(made, DeviceId.LoadOrCreate(PathOf));
    }
}
