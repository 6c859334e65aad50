using Microsoft.Data.Sqlite;
using Tallyburst.Server.Data;
using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Protocol;

/// <summary>What one script run has at hand: its form, its own connection, the settings and the time it started.</summary>
internal sealed class ScriptCall(FormFields form, SqliteConnection db, ServerSettings settings, long now, CancellationToken ct)
    : IAsyncDisposable
{
    public FormFields Form { get; } = form;
    public SqliteConnection Db { get; } = db;
    public ServerSettings Settings { get; } = settings;

    /// <summary>Unix seconds when the request arrived.</summary>
    public long Now { get; } = now;

    public CancellationToken Ct { get; } = ct;

    /// <summary>The player named by the form's device id.</summary>
    public Task<PlayerRecord> PlayerAsync(string key = "device_uid") => PlayerStore.RequireAsync(Db, Form.Device(key));

    public ValueTask DisposeAsync() => Db.DisposeAsync();
}
