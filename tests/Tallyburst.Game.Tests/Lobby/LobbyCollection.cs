namespace Tallyburst.Game.Tests.Lobby;

/// <summary>
/// The lobby runs the whole game: its state, its sound manager and its server link are one per process, so these
/// tests run on their own, after the others, rather than beside tests that use the same globals.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LobbyCollection
{
    public const string Name = "lobby";
}
