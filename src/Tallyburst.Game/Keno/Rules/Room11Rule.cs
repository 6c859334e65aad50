using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>Room 11: after the draw the sushi reel settles on a multiplier of the game's pay.</summary>
internal sealed class Room11Rule : KenoRule
{
    public static readonly KenoPaytable Paytable = KenoPaytable.FromRows(
        (3, 2, [2, 12]),
        (4, 2, [1, 4, 24]),
        (5, 3, [3, 12, 42]),
        (6, 3, [1, 6, 18, 54]),
        (7, 3, [1, 3, 12, 82, 160]),
        (8, 4, [2, 6, 26, 54, 280]),
        (9, 4, [1, 6, 22, 68, 420, 1500]),
        (10, 4, [1, 3, 7, 52, 192, 420, 1600]));

    public override KenoPaytable DefaultPaytable => Paytable;

    /// <summary>The multiplier is shown in the outcome's <see cref="KenoOutcome.Multiplier"/>, the reel's pictures in its layout.</summary>
    protected override KenoOutcome Settle(KenoOutcome drawn, KenoRound round, IRandom random)
    {
        var (multiplier, pictures) = SushiReel.Spin(random);
        return drawn with
        {
            Layout = pictures,
            Multiplier = multiplier,
            Pay = Cents.Times(Cents.Times(drawn.PayCell, multiplier), round.Stake),
        };
    }
}
