namespace Tallyburst.Game.Cards.Poker.Flow;

/// <summary>Where a video-poker table stands; which control takes a press follows from it alone.</summary>
internal enum PokerPhase
{
    Idle,
    Dealing,
    Holding,
    Drawing,
    ColourDoubleUp,
    HighCardDoubleUp,
}
