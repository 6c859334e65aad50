namespace Tallyburst.Game.Lobby.Social;

/// <summary>The lobby's name area as the social login changes it: the name, its editor and the rank button.</summary>
internal interface INameArea
{
    /// <summary>Hides the placeholder that stands in the name area until the name is known.</summary>
    void HideLoadingText();

    /// <summary>Writes the name into the name text and shows it.</summary>
    void ShowName(string? name);

    void ShowChangeName(bool shown);

    void ShowNameInput(bool shown);

    void ShowRank(bool shown);
}
