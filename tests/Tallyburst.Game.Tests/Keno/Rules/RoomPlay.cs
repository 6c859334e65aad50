using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

/// <summary>Plays one scripted game of a room and checks the script was used up.</summary>
internal static class RoomPlay
{
    /// <summary>The range values that draw 1 to 20 in order.</summary>
    public static readonly int[] OneToTwenty = [.. ScriptedRandom.Numbers(1, 20)];

    public static KenoOutcome Play(KenoRule rule, KenoCard card, int rate, int[] script, long stake = 100, IReadOnlyList<int>? serverCells = null)
    {
        var random = new ScriptedRandom(script);
        var outcome = rule.Play(new KenoRound(card, stake, rate, rule.PaytableFor(serverCells)), random);
        Assert.Equal(0, random.Left);
        return outcome;
    }

    public static KenoOutcome Play(KenoRule rule, int[] marks, int rate, int[] script, long stake = 100) =>
        Play(rule, new KenoCard(marks), rate, script, stake);
}
