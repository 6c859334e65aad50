namespace Tallyburst.Game.Lobby;

/// <summary>The families of games in the lobby's strip; the jump buttons go to the first keno and the first poker tile.</summary>
internal enum GameKind { Keno, Poker, Slot, Scratch, Blackjack, Bingo }
