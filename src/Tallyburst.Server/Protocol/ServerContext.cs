using System.Threading.RateLimiting;
using Tallyburst.Server.Data;
using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Protocol;

/// <summary>What every script shares for the life of the server; <see cref="DeviceLimiter"/> is null with no limit per device.</summary>
internal sealed record ServerContext(Database Database, ServerSettings Settings, TimeProvider Clock, StorageFaults StorageFaults,
    PartitionedRateLimiter<string>? DeviceLimiter);
