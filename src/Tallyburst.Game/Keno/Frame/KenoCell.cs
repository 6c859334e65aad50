using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// One number of the card. Its face shows its state; "Ani01_fire_weapon" glows on a hit of a paid game,
/// "Face_Image" smiles on a hit of a free game, and the hit effect rings out when the number is reported.
/// </summary>
internal sealed class KenoCell : Button
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _effect = new() { IsAntialias = true };
    private readonly SKPaint _glowPaint = new() { IsAntialias = true };
    private readonly CellLook _look;
    private Vector2 _rest;

    public KenoCell(int number, CellLook look, Vector2 size) : base(NameOf(number))
    {
        Number = number;
        _look = look;
        Size = size;
        DragTolerance = 60;
        Fire = Add(new DrawnNode((ctx, _) => DrawFire(ctx), "Ani01_fire_weapon") { Active = false, State = () => FireStep });
        Face = Add(new DrawnNode((ctx, _) => DrawFace(ctx), "Face_Image") { Active = false });
        Text = Add(new Label(number.ToString(CultureInfo.InvariantCulture), size.Y * 0.48f, "Text")
        {
            Size = new Vector2(size.X * 0.8f, size.Y * 0.7f),
            Y = size.Y * 0.04f,
            Color = look.Text,
            OutlineColor = look.Outline,
            OutlineWidth = 2,
        });
        HitEffect = Add(new DrawnNode((ctx, n) => DrawRing(ctx, n), "Hit Effect") { Active = false });
    }

    public static string NameOf(int number) => $"Sheet1 Button ({number.ToString(CultureInfo.InvariantCulture)})";

    public int Number { get; }
    public CellState CellState { get; private set; }
    public DrawnNode Fire { get; }
    public DrawnNode Face { get; }
    public Label Text { get; }
    public DrawnNode HitEffect { get; }

    /// <summary>Where the cell sits on the card; the last ball's bump lifts it and puts it back here.</summary>
    public Vector2 RestPosition
    {
        get => _rest;
        set
        {
            _rest = value;
            Position = value;
        }
    }

    public void Show(CellState state)
    {
        CellState = state;
        var ink = InkFor(_look, state);
        Text.Color = ink;
        Text.OutlineColor = OutlineFor(_look, state, ink);
        Text.OutlineWidth = state == CellState.Hit ? 0 : 2;
        Text.X = NumberAside ? Size.X * 0.22f : 0;
        Fire.Active = state == CellState.Hit;
        Face.Active = state == CellState.BonusHit;
        Text.Active = state != CellState.BonusHit;
    }

    /// <summary>
    /// The ink of the number in a state: the look's own where it reads on every tone of the face behind it, else
    /// light or dark ink, whichever reads better there. A hit's number is dark on the light burst behind it, the
    /// clearest number on the card.
    /// </summary>
    public static SKColor InkFor(CellLook look, CellState state) => state switch
    {
        CellState.Drawn => Contrast.InkOn([look.Drawn], look.Text),
        CellState.Hit => Contrast.DarkInk,
        CellState.BonusHit => Contrast.InkOn(CellArt.Seen(CellArt.Readable(look.BonusHit, look.HitText)), look.HitText),
        CellState.Marked => Contrast.InkOn(CellArt.Seen(CellArt.Readable(look.Marked, look.Text)), look.Text),
        _ => Contrast.InkOn(CellArt.Seen(CellArt.Readable(look.Normal, look.Text)), look.Text),
    };

    /// <summary>
    /// The look's own outline round its own ink; round light ink a dark halo; dark ink goes without, so that no
    /// outline fills the holes of its digits or lightens the ground it reads against.
    /// </summary>
    private static SKColor OutlineFor(CellLook look, CellState state, SKColor ink) =>
        state is CellState.Normal or CellState.Marked && ink == look.Text ? look.Outline
        : Contrast.Luminance(ink) > 0.4 ? Contrast.Outline
        : SKColors.Transparent;

    /// <summary>
    /// Puts a room's emblem (a coin, an egg, a dish) on the cell at <see cref="EmblemSpot"/>, beneath the number:
    /// while it shows, the number stands aside on the right, so that no emblem ever lies on a digit.
    /// </summary>
    public T AddEmblem<T>(T emblem) where T : Node
    {
        var under = 0;
        while (under < Children.Count && Children[under] != Text) under++;
        emblem.Position = EmblemSpot;
        return Insert(under, emblem);
    }

    /// <summary>The centre of an emblem: the left part of the cell, clear of the number beside it.</summary>
    public Vector2 EmblemSpot => new(-Size.X / 2 + Size.X * 0.07f + EmblemSize / 2, Size.Y * 0.04f);

    /// <summary>The height an emblem may take at <see cref="EmblemSpot"/>.</summary>
    public float EmblemSize => Math.Min(Size.Y * 0.7f, Size.X * 0.4f);

    /// <summary>Whether one of the room's emblems shows on the cell: its number then stands aside.</summary>
    public bool EmblemShown
    {
        get => _emblemShown;
        set
        {
            _emblemShown = value;
            Show(CellState);
        }
    }

    /// <summary>Whether the room's emblem shows on a hit alone (a coin for each hit), so that a hit's number stands aside.</summary>
    public bool EmblemOnHit
    {
        get => _emblemOnHit;
        set
        {
            _emblemOnHit = value;
            Show(CellState);
        }
    }

    private bool _emblemOnHit;

    private bool NumberAside => _emblemShown || (_emblemOnHit && CellState == CellState.Hit);

    private bool _emblemShown;

    /// <summary>The clean look between games: marked or not, with every effect put away.</summary>
    public void Reset(bool marked)
    {
        Show(marked ? CellState.Marked : CellState.Normal);
        HideHitEffect();
        Position = _rest;
    }

    public void RingHitEffect()
    {
        HitEffect.Active = true;
        HitEffect.Alpha = 1;
        HitEffect.UniformScale = 0.6f;
        HitEffect.Animate().ScaleTo(1.5f, 0.5f, Ease.OutCubic).FadeTo(0, 0.5f).Then().Call(() => HitEffect.Active = false);
    }

    public void HideHitEffect() => HitEffect.Active = false;

    protected override int? DrawState => HashCode.Combine(CellState, Enabled, State == ButtonState.Hover);

    protected override void Draw(DrawContext ctx)
    {
        var size = new SKSize(MathF.Round(Size.X), MathF.Round(Size.Y));
        var sprite = CellArt.For(_look, CellState, size);
        var dest = SKRect.Inflate(Bounds, CellArt.Bleed, CellArt.Bleed);
        // Disabled between PLAY and the end of a game; dimmed a little only when the number plays no part.
        _paint.Color = SKColors.White.WithAlpha(Enabled || CellState != CellState.Normal ? (byte)255 : (byte)215);
        sprite.Draw(ctx.Canvas, dest, ctx.ImagePaint(_paint));
        if (State == ButtonState.Hover && CellState == CellState.Normal)
        {
            using var hover = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(40) };
            ctx.Canvas.DrawRoundRect(Bounds, Size.Y * 0.2f, Size.Y * 0.2f, hover);
        }
    }

    /// <summary>The glow's strength moves on 30 times a second, every other frame, where no eye tells it from 60.</summary>
    private const double FireSteps = 30;

    private int FireStep => (int)Math.Floor((OwnerScene?.Stage.Time.Time ?? 0) * FireSteps);

    private void DrawFire(DrawContext ctx)
    {
        // A flickering glow round the hit: its strength follows the game clock, so it moves while the cell rests.
        // The blurred ring is made once for the cell's size and drawn at the strength of the moment.
        var t = (float)(FireStep / FireSteps);
        var pulse = 0.6f + 0.4f * MathF.Sin(t * 9 + Number);
        var ring = KitArt.Get(("keno-fire", Size.X, Size.Y), static k => PictureSprite.Record(new SKSize(k.X, k.Y), c => PaintFire(c, k.X, k.Y), FireBleed));
        GlowArt.Draw(ctx, ring, SKRect.Inflate(Bounds, FireBleed, FireBleed), (byte)(255 * pulse), _glowPaint);
    }

    /// <summary>How far the glow reaches past the cell: its ring's offset and half its stroke, and three times its blur.</summary>
    private const float FireBleed = 3 + 2 + 3 * 5 + 2;

    /// <summary>The hit's glow at full strength, in a box of the cell's size (origin top left).</summary>
    private static void PaintFire(SKCanvas c, float width, float height)
    {
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = FireColour, MaskFilter = Glow };
        c.DrawRoundRect(SKRect.Inflate(new SKRect(0, 0, width, height), 3, 3), height * 0.24f, height * 0.24f, glow);
    }

    private static readonly SKColor FireColour = new(0xff, 0xf0, 0x80);

    private void DrawFace(DrawContext ctx)
    {
        var r = Size.Y * 0.3f;
        var paint = Effect(SKPaintStyle.Fill, 0, ctx.Apply(new SKColor(0xff, 0xe2, 0x5a)));
        ctx.Canvas.DrawCircle(0, 0, r, paint);
        paint.Color = ctx.Apply(new SKColor(0x5a, 0x2a, 0x00));
        ctx.Canvas.DrawCircle(-r * 0.36f, -r * 0.2f, r * 0.12f, paint);
        ctx.Canvas.DrawCircle(r * 0.36f, -r * 0.2f, r * 0.12f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.14f;
        paint.StrokeCap = SKStrokeCap.Round;
        ctx.Canvas.DrawArc(new SKRect(-r * 0.55f, -r * 0.35f, r * 0.55f, r * 0.55f), 20, 140, false, paint);
    }

    private void DrawRing(DrawContext ctx, DrawnNode node)
    {
        var ring = Effect(SKPaintStyle.Stroke, 6, ctx.Apply(new SKColor(0xff, 0xf6, 0xc2)));
        var r = (node.Parent?.Size.Y ?? 60) * 0.55f;
        ctx.Canvas.DrawCircle(0, 0, r, ring);
    }

    /// <summary>The glow of a hit, shared by every cell.</summary>
    private static readonly SKMaskFilter Glow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);

    /// <summary>The cell's one paint for its effects, set afresh for each, so that a shown effect makes no paint a frame.</summary>
    private SKPaint Effect(SKPaintStyle style, float width, SKColor color)
    {
        _effect.Style = style;
        _effect.StrokeWidth = width;
        _effect.StrokeCap = SKStrokeCap.Butt;
        _effect.MaskFilter = null;
        _effect.Color = color;
        return _effect;
    }

    protected override void OnDestroyed()
    {
        _paint.Dispose();
        _effect.Dispose();
        _glowPaint.Dispose();
    }
}
