using Microsoft.Data.Sqlite;
using Tallyburst.Server.Data;
using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// What one script run has at hand: its form, the connection it runs on, the settings and the time it started.
/// A post's connection is the writer's, already inside a transaction that is committed after the script.
/// </summary>
internal sealed class ScriptCall(FormFields form, SqliteConnection db, ServerSettings settings, long now)
{
    public FormFields Form { get; } = form;
    public SqliteConnection Db { get; } = db;
    public ServerSettings Settings { get; } = settings;

    /// <summary>Unix seconds when the request arrived.</summary>
    public long Now { get; } = now;

    /// <summary>The player named by the form's device id.</summary>
    public Task<PlayerRecord> PlayerAsync(string key = "device_uid") => PlayerStore.RequireAsync(Db, Form.Device(key));
}
