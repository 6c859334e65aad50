namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>One card of a multi-card game: hits and pay count only for a card in play.</summary>
internal sealed record CardResult(IReadOnlyList<int> Marks, int Bet, int Hits, int PayCell, long Pay)
{
    public bool InPlay => Bet > 0;
}
