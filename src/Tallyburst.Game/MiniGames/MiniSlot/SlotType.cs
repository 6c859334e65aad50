namespace Tallyburst.Game.MiniGames.MiniSlot;

/// <summary>What a mini-slot symbol gives.</summary>
internal enum RewardCategory { None, Coin, Diamond }

/// <summary>
/// One symbol of the mini slot, shown on one row of every column: what it pays, and the threshold a forced pull's
/// draw of 0 to 99 is compared with (the first symbol whose threshold reaches the draw is chosen).
/// </summary>
internal sealed record SlotType(RewardCategory rewardCategory, int rewardValue, int rewardChance);
