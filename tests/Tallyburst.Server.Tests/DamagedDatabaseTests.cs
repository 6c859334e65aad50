using Microsoft.Data.Sqlite;
using Tallyburst.Server.Data;

namespace Tallyburst.Server.Tests;

public sealed class DamagedDatabaseTests
{
    public static TheoryData<string> Damages => ["not a database", "a damaged page", "from a newer server", "emptied"];

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_damaged_database_stops_the_start_with_one_clear_line_and_is_left_as_it_is(string damage)
    {
        await using var test = await TestServer.StartAsync();
        var device = await test.RegisterAsync("Ann");
        await test.SaveCreditsAsync(device, 123_456);
        await test.StopAsync();
        var path = Path.Combine(test.DataDirectory, "tallyburst.db");
        Damage(path, damage);
        var before = await File.ReadAllBytesAsync(path);

        var error = await Assert.ThrowsAsync<DatabaseException>(test.StartServerAsync);

        Assert.Contains(path, error.Message);
        Assert.Contains("left as it is", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(before, await File.ReadAllBytesAsync(path));
    }

    [Fact]
    public async Task An_empty_database_in_a_folder_where_no_player_was_made_yet_starts_afresh()
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-emptydb-").FullName;
        try
        {
            await File.WriteAllBytesAsync(Path.Combine(folder, "tallyburst.db"), []);
            await using (await GameServer.StartAsync(new ServerOptions { DataDirectory = folder, FolderIsNew = true }, CancellationToken.None)) { }
            Assert.NotEqual(0, new FileInfo(Path.Combine(folder, "tallyburst.db")).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A whole database on a full disk of its own: a 1 MB tmpfs in a mount namespace of the server's own, which goes
    /// with it, filled before the server starts there.
    /// </summary>
    [Fact]
    public async Task A_whole_database_on_a_full_disk_is_told_from_a_damaged_one_with_its_own_exit_code()
    {
        Assert.True(OperatingSystem.IsLinux(), "The full disk is a tmpfs in a mount namespace.");
        await RequireOwnMountAsync();
        await using var test = await TestServer.StartAsync();
        var device = await test.RegisterAsync("Ann");
        await test.SaveCreditsAsync(device, 123_456);
        await test.StopAsync();
        var database = Path.Combine(test.DataDirectory, "tallyburst.db");
        var disk = Directory.CreateTempSubdirectory("tallyburst-fulldisk-").FullName;
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo("unshare") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[]
                     {
                         "-rm", "sh", "-c",
                         """
                         mount -t tmpfs -o size=1m tmpfs "$1" && cp "$2" "$1/" || exit 99
                         dd if=/dev/zero of="$1/filler" bs=4k 2>/dev/null
                         dotnet "$3" --urls http://127.0.0.1:0 --data-dir "$1" >/dev/null; code=$?
                         cmp -s "$2" "$1/tallyburst.db" && echo unchanged
                         exit $code
                         """,
                         "sh", disk, database, Path.Combine(AppContext.BaseDirectory, "Tallyburst.Server.dll"),
                     })
                start.ArgumentList.Add(arg);
            using var server = System.Diagnostics.Process.Start(start)!;
            var output = server.StandardOutput.ReadToEndAsync();
            var error = await server.StandardError.ReadToEndAsync();
            await server.WaitForExitAsync();

            Assert.True(server.ExitCode == 3, $"exit {server.ExitCode}: {error}");
            var line = error.TrimEnd();
            Assert.DoesNotContain('\n', line);
            Assert.StartsWith($"The database {disk}/tallyburst.db reads whole, but the disk has no space left (", line);
            Assert.DoesNotContain("move it away", line);
            Assert.Equal("unchanged", (await output).Trim());
        }
        finally
        {
            Directory.Delete(disk, recursive: true);
        }
    }

    /// <summary>
    /// Fails with what stands in the way where this machine gives the test no tmpfs of its own: no <c>unshare</c>, or a
    /// system (a container, a locked-down kernel) that lets no process make a user or mount namespace, or mount in one.
    /// </summary>
    private static async Task RequireOwnMountAsync()
    {
        var disk = Directory.CreateTempSubdirectory("tallyburst-mountcheck-").FullName;
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo("unshare") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { "-rm", "mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", disk })
                start.ArgumentList.Add(arg);
            System.Diagnostics.Process check;
            try
            {
                check = System.Diagnostics.Process.Start(start)!;
            }
            catch (System.ComponentModel.Win32Exception e)
            {
                throw new Xunit.Sdk.XunitException($"This test needs unshare (util-linux) to mount a 1 MB tmpfs of its own, and it cannot be run: {e.Message}.");
            }
            using (check)
            {
                var error = await check.StandardError.ReadToEndAsync();
                await check.WaitForExitAsync();
                Assert.True(check.ExitCode == 0,
                    $"This test mounts a 1 MB tmpfs in a user and mount namespace of its own (unshare -rm), which this machine does not allow: {error.Trim()}");
            }
        }
        finally
        {
            Directory.Delete(disk, recursive: true);
        }
    }

    private static void Damage(string path, string damage)
    {
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = damage == "from a newer server"
                ? "UPDATE schema_version SET version = 99; PRAGMA wal_checkpoint(TRUNCATE);"
                : "PRAGMA wal_checkpoint(TRUNCATE);";
            command.ExecuteNonQuery();
            command.CommandText = "PRAGMA page_size;";
            var pageSize = Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
            command.CommandText = "SELECT rootpage FROM sqlite_master WHERE name = 'player';";
            var playerPage = Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
            connection.Close();
            if (damage == "from a newer server")
                return;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
            if (damage == "emptied")
            {
                file.SetLength(0);
                return;
            }
            // The whole file, header and all, for one; only the players' page for the other.
            file.Position = damage == "not a database" ? 0 : (long)(playerPage - 1) * pageSize;
            var junk = new byte[damage == "not a database" ? file.Length : pageSize];
            new Random(7).NextBytes(junk);
            file.Write(junk);
        }
    }
}
