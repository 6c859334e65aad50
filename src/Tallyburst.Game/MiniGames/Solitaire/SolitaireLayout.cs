using System.Numerics;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>
/// Where the piles lie, in table units: the foundations, waste and deck in the top row, the seven table piles 1.2
/// apart beneath. A table unit is 1.2 world units, so that the cards fill the felt and their corners read at a
/// glance; the table is shifted left on the canvas so that the right side holds the reward, the score and the clock,
/// and its top row stands clear of the corner with the way out.
/// </summary>
internal static class SolitaireLayout
{
    public const float Unit = Engine.Stage.UnitsPerWorld * 1.2f;

    /// <summary>The steps down a table pile, and a dragged run's after a face-up and a face-down card.</summary>
    public const float RunStep = 0.25f, DragStepUp = 0.26f, DragStepDown = 0.09f;

    /// <summary>
    /// A card is 0.72 wide, so that its corner index (rank over suit) lies within the 0.25 that a pile shows of a
    /// covered card.
    /// </summary>
    public const float CardWidth = 0.72f * Unit;

    public static readonly float CardHeight = CardArt.HeightFor(CardWidth);

    private const float TopRow = 1.9850f, TableRow = 0.4046f;
    private static readonly Vector2 Shift = new(-2.05f, 0.6385f);
    private static readonly float[] Columns = [-4.0779f, -2.8779f, -1.6779f, -0.4779f, 0.7221f, 1.9221f, 3.1221f];

    public static Vector2 ToCanvas(Vector2 world) => (world + Shift) * Unit;

    /// <summary>The world position of a pile's frame, by its place on the table.</summary>
    public static Vector2 PileAt(SolitairePile pile, KlondikeTable table) => pile.Kind switch
    {
        PileKind.Deck => new Vector2(2.9221f, TopRow),
        PileKind.Waste => new Vector2(1.6221f, TopRow),
        PileKind.Table => new Vector2(Columns[IndexOf(table.Tables, pile)], TableRow),
        _ => new Vector2(Columns[IndexOf(table.Foundations, pile)], TopRow),
    };

    private static int IndexOf(IReadOnlyList<SolitairePile> piles, SolitairePile pile)
    {
        for (var i = 0; i < piles.Count; i++)
            if (piles[i] == pile) return i;
        throw new ArgumentException($"'{pile.Name}' is not one of these piles.", nameof(pile));
    }

    /// <summary>The world position of the k-th card (0 at the bottom) of a pile at rest.</summary>
    public static Vector2 CardAt(SolitairePile pile, KlondikeTable table, int k)
    {
        var at = PileAt(pile, table);
        return pile.Kind switch
        {
            PileKind.Table => at - new Vector2(0, RunStep * k),
            // The deck shows its thickness: each card a little above and left of the one beneath.
            PileKind.Deck => at + new Vector2(-0.004f, 0.004f) * k,
            _ => at,
        };
    }
}
