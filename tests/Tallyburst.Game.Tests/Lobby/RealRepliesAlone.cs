namespace Tallyburst.Game.Tests.Lobby;

/// <summary>
/// Tests that walk many of the lobby's panels in a row, each opened by a real server's reply within a real-time wait.
/// Beside the whole suite's other servers one of those replies was seen to miss its wait now and then, so these run
/// with no test beside them until that is understood.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealRepliesAlone
{
    public const string Name = "real replies alone";
}
