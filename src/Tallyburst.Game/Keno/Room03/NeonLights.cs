/*
 * Draws a row of bulbs centred on the node, spaced by a fixed step. Callers switch bulbs through
 * Alternate, All or the Lit array itself; DrawState turns the pattern into a number, and Draw
 * paints from the same array. The paints live as long as the node and are disposed with it.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room03;

/// <summary>A line of round neon bulbs, each lit or dark.</summary>
internal sealed class NeonLights : Node
{
    private readonly Vector2 _step;
    private readonly float _radius;
    private readonly SKPaint _glow = new() { IsAntialias = true, Color = BallParkArt.LightOn.WithAlpha(140), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7) };
    private readonly SKPaint _on = new() { IsAntialias = true, Color = BallParkArt.LightOn };
    private readonly SKPaint _off = new() { IsAntialias = true, Color = BallParkArt.LightOff };
    private readonly SKPaint _rim = new() { IsAntialias = true, Color = new SKColor(0x10, 0x10, 0x18), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };

    public NeonLights(int count, Vector2 step, string name, float radius = 7) : base(name)
    {
        _step = step;
        _radius = radius;
        Lit = new bool[count];
        // Leaves a margin for the bulbs and their glow: 22 bulbs 50 apart give 1130 by 30.
        Size = new Vector2(Math.Abs(step.X) * count + 30, Math.Abs(step.Y) * count + 30);
    }

    public bool[] Lit { get; }

    /// <summary>Lights the bulbs whose index parity matches, darkens the others.</summary>
    public void Alternate(bool evenLit)
    {
        // With evenLit false the odd bulbs light, so flipping the flag swaps the two halves.
        for (var i = 0; i < Lit.Length; i++) Lit[i] = (i % 2 == 0) == evenLit;
    }

    public void All(bool lit) => Array.Fill(Lit, lit);

    /// <summary>Which bulbs are lit.</summary>
    protected override int? DrawState
    {
        get
        {
            var hash = new HashCode();
            // Order counts in the hash, so swapping odd and even gives a different state although
            // as many bulbs may be lit.
            for (var i = 0; i < Lit.Length; i++) hash.Add(Lit[i]);
            return hash.ToHashCode();
        }
    }

    protected override void Draw(DrawContext ctx)
    {
        var c = ctx.Canvas;
        // Half the row's length back from the centre: 22 bulbs 50 apart run from -525 to 525, and
        // a single bulb sits at 0.
        var first = -_step * (Lit.Length - 1) / 2;
        var (glow, on, off, rim) = (_glow, _on, _off, _rim);
        for (var i = 0; i < Lit.Length; i++)
        {
            // Drawing frame: y down.
            var p = first + _step * i;
            var at = new SKPoint(p.X, -p.Y);
            // The glow goes down first so that the bulb and its rim stay sharp on top.
            if (Lit[i]) c.DrawCircle(at, _radius * 1.9f, glow);
            c.DrawCircle(at, _radius, Lit[i] ? on : off);
            c.DrawCircle(at, _radius, rim);
        }
    }

    protected override void OnDestroyed()
    {
        _glow.Dispose();
        _on.Dispose();
        _off.Dispose();
        _rim.Dispose();
    }
}
