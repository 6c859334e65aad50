namespace Tallyburst.Game.Core.Popup;

/// <summary>The piggy bank panel's manager, as the global state's launcher calls it.</summary>
internal interface IKenoBankPanel
{
    void ShowPopup(long bankCash, int bankStep);
}

/// <summary>The rank and rich lists' managers.</summary>
internal interface IKenoRankPanel
{
    void SetRank();
}

/// <summary>The zoo panel's manager.</summary>
internal interface IKenoAnimalPanel
{
    void ShowPopup();
}
