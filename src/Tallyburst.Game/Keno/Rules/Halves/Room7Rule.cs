namespace Tallyburst.Game.Keno.Rules.Halves;

/// <summary>
/// Room 7: the card is a whole half, TOP (1 to 40) or BOTTOM (41 to 80), and the pay depends only on how many
/// drawn numbers fall in it; 12 hits pay but 8 do not. The server's nine values replace its rows.
/// </summary>
internal sealed class Room7Rule : HalfCardRule
{
    public static readonly KenoPaytable Paytable = TableOf(2500, 720, 158, 78, 25, 10, 4, 2, 1);

    public static CardHalves Halves => CardHalves.TopBottom;

    public override KenoPaytable DefaultPaytable => Paytable;
}
