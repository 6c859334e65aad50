namespace Tallyburst.Game.Keno.Rules.Halves;

/// <summary>Room 17: LEFT or RIGHT, the card's first or last five columns; 0 or 20 hits pay 12500 times the bet.</summary>
internal sealed class Room17Rule : HalfCardRule
{
    public static readonly KenoPaytable Paytable = TableOf(12500, 720, 158, 78, 25, 10, 4, 2, 1);

    public static CardHalves Halves => CardHalves.LeftRight;

    public override KenoPaytable DefaultPaytable => Paytable;
}
