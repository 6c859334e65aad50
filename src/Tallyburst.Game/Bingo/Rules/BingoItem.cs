namespace Tallyburst.Game.Bingo.Rules;

/// <summary>What a square carries, and what the item panel offers: the same numbers for both.</summary>
internal enum BingoItem
{
    None = 0,
    ExtraDaub = 1,
    CoinSquare = 2,
    DoublePay = 3,
}
