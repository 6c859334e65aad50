/*
 * Lays out one drawing of two foods and one caption per pair over a painted board, with a hidden
 * total at the right end. Room16Mgr drives it through a game: HideTotal and ResetCaptions at the
 * start, then PairCounts and ShowTotal as the balls are shown. A caption's colour is also the
 * record that its pair has counted, so nothing else needs resetting between games.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room16;

/// <summary>
/// The menu board over the card: the three food pairs with what each is worth, its caption turning red once
/// both its foods are drawn, and the game's multiplier beside them while it is two or more.
/// </summary>
internal sealed class FoodPairBoard : Node
{
    /// <summary>
    /// These two colours double as the state of a pair: PairCounts compares a caption with Counting
    /// to tell whether it has already reacted.
    /// </summary>
    public static readonly SKColor Waiting = SKColors.White;
    public static readonly SKColor Counting = new(0xff, 0x30, 0x30);

    private readonly Label[] _captions = new Label[Room16Rule.Pairs];

    public FoodPairBoard(FoodPictures foods) : base("Food Pair Board")
    {
        Size = new Vector2(1060, 92);
        // The bleed leaves room for the shadow and the outer frame line, which are painted past
        // the board's bounds.
        Add(PictureNode.Of(Size, c => PaintBoard(c, Bounds), "Menu Board", bleed: 40));
        for (var pair = 0; pair < Room16Rule.Pairs; pair++)
        {
            // The drawing delegate runs after the loop has ended, so it needs its own copy; the
            // loop variable would by then hold the end value for all of them.
            var p = pair;
            // Gives -380, -80 and 220 for the first three pairs, the same 300 spacing as the chalk
            // lines in PaintBoard; move both together.
            var x = -380 + pair * 300;
            Add(new DrawnNode((ctx, _) =>
            {
                // Pair p owns foods 2p and 2p + 1, the numbering Room16Mgr lays them by. The two
                // 64-wide boxes meet at -36 and end at 28, left of the caption centred at 90.
                foods.Paint(ctx.Canvas, 2 * p, new SKRect(-100, -32, -36, 32), (byte)(255 * ctx.Alpha));
                foods.Paint(ctx.Canvas, 2 * p + 1, new SKRect(-36, -32, 28, 32), (byte)(255 * ctx.Alpha));
            }, "Pair Foods")
            { Size = new Vector2(130, 70), X = x, State = static () => 0 });
            _captions[pair] = Add(new Label(CaptionOf(pair), 34, "Multi Text " + (pair + 1).ToString(CultureInfo.InvariantCulture))
            {
                Size = new Vector2(110, 50),
                X = x + 90,
                Color = Waiting,
                OutlineColor = new SKColor(0x3a, 0x10, 0x00),
                OutlineWidth = 5,
            });
        }
        // Stands right of the last chalk line at 370 and stays inactive until ShowTotal has given
        // it a text.
        Total = Add(new Label("", 44, "Payout Total Multi")
        {
            Size = new Vector2(120, 60),
            X = 470,
            Color = new SKColor(0xff, 0xe8, 0x40),
            OutlineColor = new SKColor(0x6a, 0x10, 0x00),
            OutlineWidth = 6,
            Active = false,
        });
    }

    public IReadOnlyList<Label> Captions => _captions;

    /// <summary>"x{0}" of the game's multiplier, shown once it is two or more.</summary>
    public Label Total { get; }

    /// <summary>
    /// A caption carries its own pair's factor, while the total carries the factor of the whole
    /// draw: 2, 3 and 4 on the captions make 24 in all.
    /// </summary>
    public static string CaptionOf(int pair) => "x" + Room16Rule.PairFactor(pair).ToString(CultureInfo.InvariantCulture);

    public void ResetCaptions()
    {
        foreach (var caption in _captions) caption.Color = Waiting;
    }

    public void HideTotal() => Total.Active = false;

    /// <summary>
    /// SlotShown calls this again on each later ball for a pair that is already complete, so the
    /// colour check keeps the pulse to the first call.
    /// </summary>
    public void PairCounts(int pair)
    {
        if (_captions[pair].Color == Counting) return;
        _captions[pair].Color = Counting;
        _captions[pair].Animate().ScaleTo(1.35f, 0.12f).Then().ScaleTo(1f, 0.25f, Tallyburst.Engine.Timing.Ease.OutBack);
    }

    /// <summary>
    /// A factor of 1 leaves the label as it was; hiding it is HideTotal's work.
    /// </summary>
    public void ShowTotal(int factor)
    {
        if (factor < 2) return;
        Total.Text = "x" + factor.ToString(CultureInfo.InvariantCulture);
        Total.Active = true;
        Total.Animate().ScaleTo(1.3f, 0.12f).Then().ScaleTo(1f, 0.25f, Tallyburst.Engine.Timing.Ease.OutBack);
    }

    private static void PaintBoard(SKCanvas c, SKRect rect)
    {
        // A chalk menu board in a diner's red-painted wooden frame, three slots marked off by chalk lines, the slate
        // clouded where old prices were wiped away.
        var board = new SKRoundRect(rect, 18);
        Shading.Blur(c, board, new SKColor(0, 0, 0, 150), 10, 8);
        Shading.Fill(c, board, Shading.Vertical(rect, [new SKColor(0x2e, 0x40, 0x34), new SKColor(0x1c, 0x2a, 0x20), new SKColor(0x12, 0x1c, 0x16)]));

        // The clip keeps the blurred dust inside the rounded corners. It must be lifted before the
        // frame is drawn, or the outer half of the frame's stroke would be cut off.
        var save = c.Save();
        c.ClipRoundRect(board, antialias: true);
        using (var dust = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) })
        {
            // Each entry is a smear's centre, its width and its alpha out of 255.
            foreach (var (x, y, w, a) in new[] { (-420f, 10f, 150f, 26), (-120f, -14f, 190f, 20), (180f, 16f, 170f, 24), (430f, -8f, 120f, 18) })
            {
                dust.Color = SKColors.White.WithAlpha((byte)a);
                c.DrawOval(new SKRect(x - w / 2, y - 18, x + w / 2, y + 18), dust);
            }
        }
        Shading.InnerShade(c, board, 10);
        c.RestoreToCount(save);

        using var chalk = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(80), StrokeWidth = 2, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        foreach (var x in (ReadOnlySpan<float>)[-230f, 70f, 370f]) c.DrawLine(x, rect.Top + 14, x, rect.Bottom - 14, chalk);

        // The frame: wood under red enamel, worn pale along its upper edge, with a brass tack at each end.
        using (var enamel = Shading.Vertical(rect, [new SKColor(0xff, 0x6a, 0x50), new SKColor(0xd0, 0x28, 0x1a), new SKColor(0x8a, 0x12, 0x0a)]))
            Shading.Stroke(c, board, enamel, 9);
        // The 9-wide frame reaches 4.5 to each side of the board's edge, so these thin dark lines,
        // 5 inside and 4 outside, border it.
        Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(rect, -5, -5), 14), new SKColor(0x3a, 0x0a, 0x04, 200), 1.5f);
        Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(rect, 4, 4), 22), new SKColor(0x4a, 0x0c, 0x04), 1.5f);
        foreach (var x in new[] { rect.Left + 4, rect.Right - 4 })
        {
            // The sphere shading is built around a fixed centre, so each tack needs a shader of
            // its own.
            var centre = new SKPoint(x, rect.MidY);
            using var sphere = Shading.Sphere(centre, 5, new SKColor(0xff, 0xf4, 0xc0), new SKColor(0xd8, 0xa8, 0x40), new SKColor(0x6a, 0x44, 0x0c));
            using var tack = new SKPaint { IsAntialias = true, Shader = sphere };
            c.DrawCircle(centre, 5, tack);
        }
    }
}
