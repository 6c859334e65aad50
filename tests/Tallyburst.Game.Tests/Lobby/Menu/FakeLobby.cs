/*
 * Stands in for the lobby behind three interfaces, so a test can hand the same object to a panel
 * for more than one role. A call changes nothing but the properties here: the lists keep calls in
 * order, while the single values keep the latest one.
 */
using Tallyburst.Game.Lobby.Menu;
using Tallyburst.Game.Lobby.Social;
using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Tests.Lobby.Menu;

/// <summary>The lobby's side of the panels, recording what they ask of it.</summary>
internal sealed class FakeLobby : ILobbyHost, INameArea, IUrlOpener
{
    public List<int> Entries { get; } = [];
    public List<(string Message, string Title)> Popups { get; } = [];
    public List<string> Opened { get; } = [];
    public bool LoadingShown { get; private set; }

    /// <summary>Whether an address handed to it opens, or fails as it does where the system has no opener.</summary>
    public bool Opens { get; set; } = true;
    public int CashUpdates { get; private set; }
    /// <summary>
    /// Null until the first call, so a test can tell "told to hide" from "never told"; the other
    /// nullable values work alike.
    /// </summary>
    public bool? Particles { get; private set; }
    public string? Name { get; private set; }
    public bool? ChangeName { get; private set; }
    public bool? NameInput { get; private set; }
    public bool? Rank { get; private set; }

    public void ShowLoading() => LoadingShown = true;
    public void CloseLoadingPanel() => LoadingShown = false;
    /// <summary>
    /// Records the code and loads nothing, so whatever the real lobby does for that code does not
    /// follow.
    /// </summary>
    public void EnterRoom(int code) => Entries.Add(code);
    public void UpdateCash() => CashUpdates++;
    public void ShowPopup(string message, string title) => Popups.Add((message, title));
    public void ShowParticles(bool shown) => Particles = shown;
    public void HideLoadingText() { }
    public void ShowName(string? name) => Name = name;
    public void ShowChangeName(bool shown) => ChangeName = shown;
    public void ShowNameInput(bool shown) => NameInput = shown;
    public void ShowRank(bool shown) => Rank = shown;

    public bool Open(string url)
    {
        // Recorded before the result is given, so an address that fails to open still counts as a
        // try.
        Opened.Add(url);
        return Opens;
    }
}
