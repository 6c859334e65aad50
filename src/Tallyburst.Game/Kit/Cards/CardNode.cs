using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit.Cards;

/// <summary>
/// One card on the table, face up or down, at its node's width. It is a button, so a game may let a press on it
/// mean something (a hold); it takes presses only when <see cref="Interactive"/> is set.
/// </summary>
internal sealed class CardNode : Button
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public CardNode(float width, string name = "") : base(name)
    {
        Size = new Vector2(width, CardArt.HeightFor(width));
        Interactive = false;
    }

    public PlayingCard? Card { get; set; }
    public CardFaceSet FaceSet { get; set; } = CardFaceSet.Classic;
    public CardBack Back { get; set; } = CardBack.Ruby;
    public bool FaceUp { get; set; }

    /// <summary>Shows the card, face up, at once.</summary>
    public void Show(PlayingCard card)
    {
        Card = card;
        FaceUp = true;
    }

    /// <summary>Turns the card over about its upright axis, changing face at the half; returns the tween.</summary>
    public Tween Flip(bool faceUp, float seconds = 0.24f)
    {
        // Back to full width at the end, even when a flip starts while another is under way.
        return Animate()
            .ScaleTo(new Vector2(0, 1), seconds / 2, Ease.InQuad)
            .Then().Call(() => FaceUp = faceUp)
            .ScaleTo(Vector2.One, seconds / 2, Ease.OutQuad)
            .Tween;
    }

    protected override int? DrawState => HashCode.Combine(Card, FaceSet, Back, FaceUp, Size);

    protected override void Draw(DrawContext ctx)
    {
        var width = Size.X;
        var sprite = FaceUp && Card is { } card ? CardArt.Face(card, FaceSet, width) : CardArt.Back(Back, width);
        var bleed = CardArt.Bleed(width);
        var dest = Bounds;
        dest.Inflate(bleed, bleed);
        sprite.Draw(ctx.Canvas, dest, ctx.ImagePaint(_paint));
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
