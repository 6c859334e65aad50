using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Timing;
using Tallyburst.Game;
using Tallyburst.Game.Core.Popup;

namespace Tallyburst.Tools.Soak;

/// <summary>
/// Finds the way back to the lobby as a player would: answer a popup (keeping the game running), press a
/// screen's exit, the back key, or play on where a game must end before it lets go. Each step is played as a
/// script line; no way back is a fault.
/// </summary>
internal sealed class LobbyReturn(HeadlessHost host, IRandom random, Action<string> play)
{
    // Enough for a card-matching game to be played out by chance.
    private const int Attempts = 200;

    // In the order tried: a screen's own way out first, a dialog's refusal last.
    private static readonly string[] ExitWords = ["Exit", "Close", "Back", "Lobby", "Home", "Menu", "Cancel"];

    public void Run()
    {
        // A panel asked for by the last press may still be on its way in.
        play("wait 0.5");
        var stuck = 0;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (AtLobby || host.Stage.QuitRequested) return;
            // With no way shown, the back key is tried twice, then the game is played on until it lets go.
            // A game over the lobby may hold the player until it is won (a puzzle mid-game): after half the tries
            // the back key's question is answered by quitting, as such a player would.
            var quit = attempt >= Attempts / 2;
            var button = Way(quit) ?? (stuck++ >= 2 && !quit ? PlayOn() : null);
            if (button != null)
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

    private bool AtLobby => host.Stage.Scenes.Loaded is [{ } only] && only.Id == GameApp.FirstScene;

    /// <summary>The popup's answer that leads back without quitting (or by quitting), else a shown exit of the topmost scene.</summary>
    private Button? Way(bool quit)
    {
        var loaded = host.Stage.Scenes.Loaded;
        if (loaded.Count == 0) return null;
        var shown = ShownInTop();
        // Over the lobby the popup's question is whether to quit; in a room it is whether to leave for the lobby.
        var answers = loaded[0].Id == GameApp.FirstScene && !quit ? [KenoPopupMgr.Cancel, KenoPopupMgr.CenterOk] : new[] { KenoPopupMgr.Ok, KenoPopupMgr.CenterOk };
        // A scene on top that shows no control leaves to the player those exits of the one beneath that a press reaches.
        var beneath = loaded.Reverse().Skip(1).SelectMany(s => s.Descendants()).OfType<Button>().Where(b => b.ActiveInHierarchy && b.Enabled && Reachable(b)).ToList();
        return answers.Select(a => shown.FirstOrDefault(b => b.Name == a))
            .Concat(ExitWords.Select(w => shown.FirstOrDefault(b => b.Name.Contains(w, StringComparison.OrdinalIgnoreCase))))
            .Concat(shown.Count > 0 ? [] : ExitWords.Select(w => beneath.FirstOrDefault(b => b.Name.Contains(w, StringComparison.OrdinalIgnoreCase))))
            .FirstOrDefault(b => b != null);
    }

    /// <summary>Any shown control of the topmost scene, for a game that has to be played to its end.</summary>
    private Button? PlayOn()
    {
        var shown = ShownInTop();
        return shown.Count == 0 ? null : shown[random.Range(0, shown.Count)];
    }

    // A control counts as shown only where a press at its centre reaches it: a window open over the screen hides
    // the exits beneath it, as it does from a player.
    private List<Button> ShownInTop() => host.Stage.Scenes.Loaded.LastOrDefault()?.Descendants().OfType<Button>()
        .Where(b => b.ActiveInHierarchy && b.Enabled && Reachable(b)).ToList() ?? [];

    private bool Reachable(Button button)
    {
        for (var hit = host.Stage.Input.HitTest(HeadlessHost.CentreOf(button)); hit != null; hit = hit.Parent)
            if (hit == button) return true;
        return false;
    }
}
