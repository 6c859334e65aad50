namespace Tallyburst.Game.Core.Popup;

/// <summary>The piggy bank panel's manager, as the global state's launcher calls it.</summary>
public interface IKenoBankPanel
{
    void ShowPopup(long bankCash, int bankStep);
}

/// <summary>The rank and rich lists' managers.</summary>
public interface IKenoRankPanel
{
    void SetRank();
}

/// <summary>The zoo panel's manager.</summary>
public interface IKenoAnimalPanel
{
    void ShowPopup();
}
