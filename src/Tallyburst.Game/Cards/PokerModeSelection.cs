namespace Tallyburst.Game.Cards;

/// <summary>
/// The machine the video-poker scenes open with. The lobby sets it before it loads a poker scene; the poker tables
/// read it when they start and play by that machine's hand rules.
/// </summary>
public static partial class PokerHandsManager
{
    public static PokerMode CurrentMode { get; set; } = PokerMode.NONE_MODE;
}
