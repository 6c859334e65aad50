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
