namespace Tallyburst.Game.MiniGames.Claw;

/// <summary>What lies in the claw machine's box.</summary>
internal enum RewardType { None, Gold, Skull }

/// <summary>
/// One kind of prize in the box: how many of it to put in (from <paramref name="minCount"/> to below
/// <paramref name="maxCount"/>). Only the first kind of the list pays.
/// </summary>
internal sealed record ClawReward(RewardType rewardType, int minCount, int maxCount);
