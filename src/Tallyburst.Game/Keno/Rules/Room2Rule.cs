namespace Tallyburst.Game.Keno.Rules;

/// <summary>The second room: a win whose 20th number hits pays four times.</summary>
internal sealed class Room2Rule : KenoRule
{
    public const int LastBallFactor = 4;

    public override KenoPaytable DefaultPaytable => DefaultPaytables.Room2;

    protected override int Multiplier(KenoOutcome settled) =>
        settled.Won && settled.LastBallHit ? LastBallFactor : 1;
}
