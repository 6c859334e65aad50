using Tallyburst.Game;

namespace Tallyburst.Desktop;

/// <summary>What the program tells the terminal as it quits, beyond the window: a game that gave up on its server.</summary>
public static class QuitReport
{
    /// <summary>The exit code of a game whose server did not answer; the popup has told the player, this tells a script.</summary>
    public const int ServerUnanswered = 6;

    /// <summary>The exit code and, when something went wrong, the line for standard error.</summary>
    public static (int Code, string? Line) For(GameApp app, Uri server) => app.ServerUnanswered
        ? (ServerUnanswered, $"tallyburst: the game server at {server.AbsoluteUri} did not answer.")
        : (0, null);
}
