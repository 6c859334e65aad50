using Tallyburst.Game.Lobby.Social;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>The lobby as its panels see it: its loading panel, gate, credits bar, popup, particles and name area.</summary>
internal sealed class LobbyBridge(LobbyMgr lobby) : ILobbyHost, INameArea
{
    public void ShowLoading() => lobby.ShowLoading();

    public void CloseLoadingPanel() => lobby.CloseLoadingPanel();

    /// <summary>The collection asks through the probe gate; every other entry through the plain one.</summary>
    public void EnterRoom(int code)
    {
        if (code == RoomCodes.Collection)
        {
            lobby.StartRoutine(lobby.Entry.InternetPopup(code, 2));
            return;
        }
        lobby.ShowLoading();
        lobby.Entry.CheckNetwork(code);
    }

    public void UpdateCash() => lobby.Credits.UpdateCash();

    public void ShowPopup(string message, string title) => lobby.Popup(message, title);

    public void ShowParticles(bool shown)
    {
        if (shown) lobby.Decorations.ShowBottomParticles();
    }

    public void HideLoadingText() { }

    public void ShowName(string? name)
    {
        lobby.View.NameText.Text = name ?? "";
        lobby.View.NameText.Active = true;
    }

    public void ShowChangeName(bool shown) => lobby.View.ChangeName.Active = shown;

    public void ShowNameInput(bool shown) => lobby.View.NameField.Active = shown;

    public void ShowRank(bool shown) => lobby.View.Rank.Active = shown;
}
