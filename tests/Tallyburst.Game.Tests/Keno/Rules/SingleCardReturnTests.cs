using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class SingleCardReturnTests
{
    // Returns at rate 0 worked out from the odds of the draw: room 7 on a half, the others on 3 marks
    // (the eggs, the colour layout, the reel's 1.29 mean multiplier; room 12 earns no extra draw on 3).
    [Theory]
    [InlineData(7, 85.68)]
    [InlineData(9, 74.15)]
    [InlineData(10, 64.36)]
    [InlineData(11, 57.28)]
    [InlineData(12, 66.60)]
    public void Rooms_return_what_their_odds_say(int room, double expected)
    {
        var rule = KenoRules.ForRoom(room)!;
        var card = room == 7 ? Room7Rule.Halves.Load(2) : new KenoCard([7, 33, 61]);

        var result = ReturnSimulation.Run(rule, card, rule.DefaultPaytable, 0, 300_000, new SeededRandom(room), NullLog.Instance);

        Assert.InRange((double)result.ReturnPercent, expected - 2.5, expected + 2.5);
    }
}
