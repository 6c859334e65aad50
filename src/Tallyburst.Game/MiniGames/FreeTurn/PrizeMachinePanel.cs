using Tallyburst.Engine.Scenes;
namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// A prize machine in a window over the lobby (the claw, the coin drop, the mini slot). It stands on the fortune
/// wheel's turn: the bonus clock, "Ready!" once the server answers, the wheel's answer while the turn is not there.
/// What a turn won shows on a prize card, whose claim button has the same name in every machine.
/// </summary>
internal abstract class PrizeMachinePanel(SceneId name) : FreeGamePanel(name, FreeTurnSettings.Wheel)
{
    public const string NotReadyText = FreeTurnSettings.WheelNotReadyText;
    public const string ClaimButtonName = "Button Claim";

    public PrizePopup popupPanel { get; private set; } = null!;

    /// <summary>The prize card, hidden until a turn's result shows, over what the window holds so far.</summary>
    protected void BuildPrizeCard(string title, string claimCaption, Action claimed)
    {
        popupPanel = Frame.Content.Add(new PrizePopup(title, claimCaption, ClaimButtonName));
        popupPanel.Claim.Clicked += claimed;
    }
}
