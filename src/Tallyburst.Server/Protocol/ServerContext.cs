using Tallyburst.Server.Data;
using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Protocol;

/// <summary>What every script shares for the life of the server.</summary>
internal sealed record ServerContext(Database Database, ServerSettings Settings, TimeProvider Clock);
