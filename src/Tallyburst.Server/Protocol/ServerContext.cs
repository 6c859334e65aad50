using Tallyburst.Server.Data;
using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Protocol;

/// <summary>What every script shares for the life of the server; <see cref="DeviceLimit"/> is null with no limit per device.</summary>
internal sealed record ServerContext(Database Database, ServerSettings Settings, TimeProvider Clock, StorageFaults StorageFaults,
    MinuteLimit? DeviceLimit);
