/*
 * Builds the nodes of one hand once, in the constructor, and afterwards only switches, relabels
 * and recolours them. Marks, plate, chips and arrow start inactive; ShowBet and ShowMark bring up
 * the plate and the marks, while the chips and the arrow are exposed for callers to show and move.
 * The mark nodes live in a dictionary that ShowMark, MarkShown and HideMarks share. Reset puts the
 * hand back to an empty state for the next round.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using L = Tallyburst.Game.Cards.Blackjack.View.BlackjackLayout;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>
/// Everything of one of the player's hands on the felt: its row of cards and sum, its bet spot with the resting and
/// the travelling chip, its bet label, its five result marks, its split arrow and its sparkle. Hand 1 and hand 2 are
/// two of these, side by side in the player's panel.
/// </summary>
internal sealed class HandSpot : Node
{
    /// <summary>
    /// The sizes of both chip nodes and the sprites that ShowBet puts in them derive from this one
    /// value, so they stay in proportion.
    /// </summary>
    private const float ChipDiameter = 96;
    private readonly Dictionary<MarkKind, Node> _marks = [];
    private readonly Label _betText;
    private readonly Node _betPlate;

    public HandSpot(int number, float anchor) : base("Hand " + number)
    {
        // The anchor comes in card units and is scaled here to canvas units; the row below still
        // takes the unscaled anchor as its StartCard.
        Column = anchor * L.Unit;
        BetSpot = Add(PictureNodeOf(FeltArt.BetSpot(150), "Bet Spot " + number, new Vector2(Column, L.ChipBetSpot), new Vector2(150, 150)));
        // The vector is a point 130 left of the column at the height of the bet spot. The row's
        // own Y is subtracted because the point is given relative to the row.
        Row = Add(new HandRow("Hand Row " + number, new Vector2(Column - 130, L.ChipBetSpot - L.PlayerRow)) { Y = L.PlayerRow, StartCard = anchor });
        // Under the spot, wide enough for the largest stakes at a readable size.
        _betPlate = Add(new Plate(new Vector2(370, 52), PlateMaterial.Glass, PlateShape.Pill, "Bet Plate " + number) { Position = new Vector2(Column, L.ChipBetSpot - 90), Active = false });
        _betText = _betPlate.Add(new Label("", 30, "Bet Text " + number) { Size = new Vector2(344, 38), Color = Palette.TextGold });
        // The size comes to 120 by about 118 (96 * 0.8 + 96 * 0.18 + 24) and stays fixed, as
        // ShowBet swaps only the sprite.
        RestingChip = Add(new ImageNode(ChipArt.Stack(0, ChipDiameter, 3), "Resting Chip " + number)
        {
            Position = new Vector2(Column, L.ChipBetSpot + 8),
            Size = new Vector2(ChipDiameter + 24, ChipDiameter * 0.8f + ChipDiameter * 0.18f + 24),
            Active = false,
        });
        TravellingChip = Add(new ImageNode(ChipArt.Chip(0, ChipDiameter), "Travelling Chip " + number)
        {
            Position = new Vector2(Column, L.ChipPlayerSide),
            Size = new Vector2(ChipDiameter + 20, ChipDiameter + 20),
            Active = false,
        });
        // One node for each enum value, so a lookup by any declared kind succeeds. All share one
        // position, so two marks shown together would lie on top of each other.
        foreach (var kind in Enum.GetValues<MarkKind>())
        {
            var mark = Add(new Node("Mark " + MarkArt.Word(kind) + " " + number) { Position = new Vector2(Column + 40, L.PlayerRow - 92), Active = false });
            // The extra 28 is 14 on each side, the same 14 that MarkArt.Mark hands to Record.
            mark.Add(new ImageNode(MarkArt.Mark(kind)) { Size = new Vector2(MarkArt.MarkSize.Width + 28, MarkArt.MarkSize.Height + 28) });
            mark.Add(new Label(MarkArt.Word(kind), 40, "Mark Text")
            {
                Size = new Vector2(kind is MarkKind.Blackjack ? 200 : 150, 50),
                OutlineColor = MarkArt.LipOf(kind),
                OutlineWidth = 4,
                ShadowColor = MarkArt.LipOf(kind),
            });
            _marks[kind] = mark;
        }
        // PictureNodeOf leaves a node active, so the arrow has to be switched off separately.
        SplitArrow = Add(PictureNodeOf(ArrowArt(), "Split Arrow " + number, new Vector2(Column - 20, L.PlayerRow + 150), new Vector2(70, 70)));
        SplitArrow.Active = false;
    }

    public float Column { get; }
    public ImageNode BetSpot { get; }
    public HandRow Row { get; }
    public ImageNode RestingChip { get; }
    public ImageNode TravellingChip { get; }
    public Node SplitArrow { get; }

    /// <summary>The amount the bet label shows; 0 leaves it empty.</summary>
    public long BetShown { get; private set; }

    /// <summary>
    /// Stores the amount and refreshes plate, text and both chip sprites from it. For 25,000 cents
    /// the plate shows and the chips take kind 1; for 0 the plate hides, the text empties and the
    /// chips fall back to kind 0. Whether the chips themselves are visible is left alone.
    /// </summary>
    public void ShowBet(long cents)
    {
        BetShown = cents;
        _betPlate.Active = cents > 0;
        _betText.Text = cents > 0 ? MoneyText.Count(cents) : "";
        // One kind feeds both sprites, so the chip that travels matches the stack that rests.
        var kind = ChipKindFor(cents);
        RestingChip.Sprite = ChipArt.Stack(kind, ChipDiameter, 3);
        TravellingChip.Sprite = ChipArt.Chip(kind, ChipDiameter);
    }

    public bool MarkShown(MarkKind kind) => _marks[kind].Active;

    /// <summary>
    /// Pops the mark up from 0.4 of its size; OutBack overshoots full size a little before
    /// settling. Marks already showing stay, so a change of result needs HideMarks first.
    /// </summary>
    public void ShowMark(MarkKind kind)
    {
        var mark = _marks[kind];
        mark.Active = true;
        mark.UniformScale = 0.4f;
        mark.Animate().ScaleTo(1, 0.3f, Tallyburst.Engine.Timing.Ease.OutBack);
    }

    public void HideMarks()
    {
        foreach (var mark in _marks.Values) mark.Active = false;
    }

    /// <summary>Gold stars burst from the hand's start card for a few seconds.</summary>
    public void Sparkle()
    {
        // Each call adds an emitter of its own, so overlapping sparkles do not disturb each other.
        // The anchor point is relative to the row, hence the row's position is added to reach this
        // node's coordinates.
        var sparkle = Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = StarArt.Star(40),
            Color = new SKColor(0xff, 0xf0, 0xa0),
            Life = (0.6f, 1.3f),
            Speed = (160, 420),
            Size = (18, 40),
            Gravity = -300,
            EmitArea = new Vector2(160, 60),
        }, "Sparkles")
        { Position = Row.Position + Row.AnchorPoint - new Vector2(0, 20) });
        sparkle.Burst(36);
        sparkle.After(0.5, () => sparkle.Burst(24));
        // The second burst comes at 0.5 and a star lives at most 1.3, so the last is gone by 1.8,
        // well before the emitter is removed at 3.
        sparkle.After(3, sparkle.Destroy);
    }

    /// <summary>
    /// ShowBet(0) clears the label and the chip colour but not the chips' visibility, so they are
    /// switched off here along with the arrow. Positions are not restored, and a running sparkle
    /// ends by its own timer.
    /// </summary>
    public void Reset()
    {
        Row.Clear();
        HideMarks();
        ShowBet(0);
        RestingChip.Active = TravellingChip.Active = SplitArrow.Active = false;
    }

    /// <summary>The colour of the largest chip a stake holds.</summary>
    public static int ChipKindFor(long cents) => cents switch
    {
        >= 100_000_000 => 3,
        >= 1_000_000 => 2,
        >= 10_000 => 1,
        _ => 0,
    };

    private static ImageNode PictureNodeOf(Tallyburst.Engine.Drawing.Sprite sprite, string name, Vector2 at, Vector2 size) =>
        new(sprite, name) { Position = at, Size = size };

    private static Tallyburst.Engine.Drawing.Sprite ArrowArt() => KitArt.Get("bj-arrow", static _ => Tallyburst.Engine.Drawing.PictureSprite.Record(new SKSize(70, 70), c =>
    {
        using var b = new SKPathBuilder();
        // A shaft 30 wide runs from y 4 to 34, then a head 62 wide narrows to its tip at (35, 66).
        // Skia's y grows downwards, so the arrow points down.
        b.MoveTo(20, 4);
        b.LineTo(50, 4);
        b.LineTo(50, 34);
        b.LineTo(66, 34);
        b.LineTo(35, 66);
        b.LineTo(4, 34);
        b.LineTo(20, 34);
        b.Close();
        using var path = b.Detach();
        using var paint = new SKPaint { IsAntialias = true, Shader = Shading.Gold(new SKRect(0, 0, 70, 70)) };
        c.DrawPath(path, paint);
        // A shader takes precedence over the paint's colour, so it must go before the outline can
        // be drawn in ink.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = Palette.GoldInk;
        c.DrawPath(path, paint);
    }, 4));
}
