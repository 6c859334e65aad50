using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game;
using Tallyburst.Game.Core.Popup;

namespace Tallyburst.Tools.Soak;

/// <summary>
/// Finds the way back to the lobby as a player would: answer a popup (keeping the game running), press a
/// screen's exit, or the back key. Each step is played as a script line; no way back is a fault.
/// </summary>
internal sealed class LobbyReturn(HeadlessHost host, Action<string> play)
{
    private const int Attempts = 10;

    // In the order tried: a screen's own way out first, a dialog's refusal last.
    private static readonly string[] ExitWords = ["Exit", "Close", "Back", "Lobby", "Home", "Cancel"];

    public void Run()
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (AtLobby || host.Stage.QuitRequested) return;
            if (Way() is { } button)
            {
                play("# way back: " + button.Name);
                play("click " + RandomActions.Point(HeadlessHost.CentreOf(button)));
            }
            else
            {
                play("key back");
            }
            play("wait 1");
        }
        if (!AtLobby && !host.Stage.QuitRequested)
            throw new SoakFault($"the lobby could not be reached again; loaded: {string.Join(", ", host.Stage.Scenes.Loaded.Select(s => s.Name))}");
    }

    private bool AtLobby => host.Stage.Scenes.Loaded is [{ Name: GameApp.FirstScene }];

    /// <summary>The popup's answer that leads back without quitting, else a shown exit of the topmost scene.</summary>
    private Button? Way()
    {
        var loaded = host.Stage.Scenes.Loaded;
        if (loaded.Count == 0) return null;
        var shown = loaded.LastOrDefault()?.Descendants().OfType<Button>().Where(b => b.ActiveInHierarchy && b.Enabled).ToList() ?? [];
        // Over the lobby the popup's question is whether to quit; in a room it is whether to leave for the lobby.
        var answers = loaded[0].Name == GameApp.FirstScene ? [KenoPopupMgr.Cancel, KenoPopupMgr.CenterOk] : new[] { KenoPopupMgr.Ok, KenoPopupMgr.CenterOk };
        return answers.Select(a => shown.FirstOrDefault(b => b.Name == a))
            .Concat(ExitWords.Select(w => shown.FirstOrDefault(b => b.Name.Contains(w, StringComparison.OrdinalIgnoreCase))))
            .FirstOrDefault(b => b != null);
    }
}
