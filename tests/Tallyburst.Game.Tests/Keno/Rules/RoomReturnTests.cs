using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class RoomReturnTests
{
    private static KenoCard CardFor(int room) => room switch
    {
        15 => PairCard.Parse(PairCard.DefaultStored),
        17 => Room17Rule.Halves.Card(CardHalf.First),
        18 => Room18Rule.EdgeCard(),
        _ => new KenoCard([7, 33, 61]),
    };

    // The returns at rate 0 worked out from the odds of the draw: three marks in rooms 13, 14 and 16.
    // Rooms 17 and 18 pay rare large prizes, so they play more games for the same closeness.
    [Theory]
    [InlineData(13, 65.21, 200_000)]
    [InlineData(14, 87.69, 200_000)]
    [InlineData(15, 92.89, 200_000)]
    [InlineData(16, 58.78, 200_000)]
    [InlineData(17, 85.76, 400_000)]
    [InlineData(18, 73.70, 400_000)]
    public void Rooms_return_what_their_odds_say(int room, double expected, int games)
    {
        var rule = KenoRules.ForRoom(room)!;

        var result = ReturnSimulation.Run(rule, CardFor(room), rule.DefaultPaytable, 0, games, new SeededRandom(room), NullLog.Instance);

        Assert.Equal(games, result.GamesByHits.Sum());
        Assert.InRange((double)result.ReturnPercent, expected - 3, expected + 3);
    }

    // Rate 100 keeps no draw of the weak band; rate 0 keeps the draws as they come, the weak band included.
    [Theory]
    [InlineData(13, 0, 1)]
    [InlineData(14, 0, 1)]
    [InlineData(15, 0, 2)]
    [InlineData(16, 0, 1)]
    [InlineData(17, 8, 11)]
    [InlineData(18, 7, 10)]
    public void The_rate_decides_whether_the_weak_band_is_drawn_again(int room, int weakFrom, int weakTo)
    {
        var rule = KenoRules.ForRoom(room)!;
        long WeakGames(int rate)
        {
            var result = ReturnSimulation.Run(rule, CardFor(room), rule.DefaultPaytable, rate, 2_000, new SeededRandom(7), NullLog.Instance);
            return result.GamesByHits.Skip(weakFrom).Take(weakTo - weakFrom + 1).Sum();
        }

        Assert.Equal(0, WeakGames(100));
        Assert.InRange(WeakGames(0), 200, 2_000);
    }
}
