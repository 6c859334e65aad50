using System.Numerics;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// Where a multi-card room's plates stand on the 1920 x 1080 canvas (origin at the centre, y up): the table of
/// the cards on the left over the legend, the card in the middle, the balls' rack and the hero on the right.
/// </summary>
internal sealed record MultiCardLayout
{
    public Vector2 Panel { get; init; } = new(-752, 90);
    public Vector2 PanelSize { get; init; } = new(336, 640);
    // The legend ends a little above the control bar's top edge (-404), which a 16:9 window brings closest.
    public Vector2 Legend { get; init; } = new(-752, -319);
    public Vector2 LegendSize { get; init; } = new(336, 158);
    public Vector2 Card { get; init; } = new(0, -40);
    public Vector2 CardPlateSize { get; init; } = new(1070, 640);
    public Vector2 CellSize { get; init; } = new(94, 64);
    public Vector2 CellPitch { get; init; } = new(102, 74);
    public Vector2 Rack { get; init; } = new(752, 174);

    /// <summary>Four cards: a narrow table of one lane a card beside a wide card.</summary>
    public static readonly MultiCardLayout Standard = new();

    /// <summary>
    /// Twenty cards: the table of five columns and twenty rows takes the width and height its figures need to
    /// read at a glance, over a shorter, wider legend; the card, on slightly narrower cells, moves right to give it.
    /// </summary>
    public static readonly MultiCardLayout TwentyCards = Standard with
    {
        Panel = new Vector2(-694, 82),
        PanelSize = new Vector2(460, 676),
        Legend = new Vector2(-694, -330),
        LegendSize = new Vector2(460, 136),
        Card = new Vector2(62, -40),
        CardPlateSize = new Vector2(980, 640),
        CellSize = new Vector2(88, 64),
        CellPitch = new Vector2(94, 74),
    };

    /// <summary>The twenty rest places: a rack of four columns and five rows beside the sheet.</summary>
    public IReadOnlyList<Vector2> RestPlaces() =>
        [.. Enumerable.Range(0, 20).Select(i => new Vector2(Rack.X + (i % 4 - 1.5f) * 80, Rack.Y + 156 - i / 4 * 78))];
}
