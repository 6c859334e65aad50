using Tallyburst.Game.Core;

namespace Tallyburst.Game.Panels.Zoo;

/// <summary>The text on an animal's price badge: what the player must win to collect it.</summary>
internal static class AnimalBadges
{
    /// <summary>"WIN " and the collection target in whole dollars, from the target in cents.</summary>
    public static string TextOf(int targetCents) => "WIN " + MoneyText.Count(targetCents / 100);
}
