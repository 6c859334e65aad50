using Microsoft.Data.Sqlite;
using Tallyburst.Server.Data;
using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// What one script run has at hand before it touches the database: its form, the settings and the time it
/// started. A script reads and checks its fields here and returns the <see cref="DbStep"/> that uses them, so
/// that the one writer only runs prepared statements.
/// </summary>
internal sealed class ScriptCall(FormFields form, ServerSettings settings, long now)
{
    public FormFields Form { get; } = form;
    public ServerSettings Settings { get; } = settings;

    /// <summary>Unix seconds when the request arrived.</summary>
    public long Now { get; } = now;

    /// <summary>The stored key of the device named by the form, hashed here rather than on the writer.</summary>
    public string DeviceKey(string field = "device_uid") => Data.DeviceKey.Of(Form.Device(field));
}

/// <summary>
/// A script's work on the database. A post's connection is the writer's, already inside a transaction that is
/// committed after the step; a listing reads on a connection of its own.
/// </summary>
internal delegate Task<IResult> DbStep(SqliteConnection db);
