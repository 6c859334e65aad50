namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>Why a multi-card PLAY is refused; the notice names the card concerned.</summary>
internal enum MultiCardRefusal
{
    /// <summary>No card has a bet: the first card ready to play without one, else the first card.</summary>
    NeedsBet,

    /// <summary>A card in play has too few marks.</summary>
    NeedsMarks,
}
