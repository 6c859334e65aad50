using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The player's balance, name and level at the top of the lobby, and the name edit: a name of 1 to 20
/// characters is shown, kept and sent to the server.
/// </summary>
internal sealed class CreditsBar
{
    public const int NameLimit = PlayerName.MaxLength;

    private readonly LobbyView _view;

    public CreditsBar(LobbyView view)
    {
        _view = view;
        view.NameField.Submitted += _ => ConfirmName();
    }

    /// <summary>Whose name the name area shows; a signed-in social player's own name is left alone.</summary>
    public ILobbySocial? Social { get; set; }

    /// <summary>Raised with each accepted name, for the server to be told.</summary>
    public event Action? NameSaved;

    /// <summary>Raised with the text of a popup that turns a name down.</summary>
    public event Action<string>? NameRefused;

    public static string ConvertCashToCent(long cash) => MoneyText.Short(cash);

    public void UpdateCash()
    {
        var c = _view.Top.Session();
        _view.Top.Credits.Amount = ConvertCashToCent(c.m_credits);
        ShowName();
        SetMyLevel();
    }

    /// <summary>The name as the state holds it, unless a signed-in social player's own name stands there.</summary>
    public void ShowName()
    {
        if (Social is not { IsSignedIn: true })
            _view.NameText.Text = _view.Top.Session().Player.Name ?? "";
    }

    public void SetMyLevel()
    {
        var reading = LevelReading.Take(_view.Top.Session());
        _view.Top.Gauge.Show(reading.Fill, reading.Level);
    }

    /// <summary>Opens the name field over the name, with the name to edit.</summary>
    public void ChangeNameAfterInternet()
    {
        _view.NameText.Active = false;
        _view.NameField.Active = true;
        _view.NameField.Text = _view.NameText.Text;
        _view.NameField.Stage.Input.SetFocus(_view.NameField);
    }

    public void ConfirmName()
    {
        var name = _view.NameField.Text;
        if (name.Length == 0)
        {
            NameRefused?.Invoke("Nickname is empty. Please input again.");
            return;
        }
        if (name.Length > NameLimit)
        {
            NameRefused?.Invoke("Nickname exceed more than 20 character.");
            return;
        }
        // Shown at once as the server will keep it, without what draws nothing or breaks a line.
        name = PlayerName.Clean(name)!;
        _view.NameField.Active = false;
        _view.NameText.Active = true;
        _view.NameText.Text = name;
        _view.Top.Session().Player.Name = name;
        NameSaved?.Invoke();
    }
}
