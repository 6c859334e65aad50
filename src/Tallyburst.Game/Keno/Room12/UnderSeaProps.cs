using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room12;

/// <summary>The sea around the card: the diver beside it, a clownfish that swims to and fro, shells and a starfish on the sand.</summary>
internal sealed class UnderSeaProps : Node
{
    private readonly ImageNode _fish;
    private readonly ImageNode[] _bubbles = new ImageNode[4];

    public UnderSeaProps(ArtLibrary art) : base("Under Sea Props")
    {
        Add(PictureNode.Of(new Vector2(1920, 1080), PaintSunShafts, "Sun Shafts"));
        Add(new ImageNode(art["keno/room12/hero"], "Hero") { Size = new Vector2(300, 372), Position = new Vector2(770, -60), PreserveAspect = true });
        _fish = Add(new ImageNode(art["keno/room12/props-clownfish"], "Clownfish") { Size = new Vector2(140, 94), Position = new Vector2(0, 365), PreserveAspect = true });
        Add(new ImageNode(art["keno/room12/props-shell"], "Shell") { Size = new Vector2(90, 70), Position = new Vector2(620, -480), PreserveAspect = true });
        Add(new ImageNode(art["keno/room12/props-starfish"], "Starfish") { Size = new Vector2(90, 90), Position = new Vector2(-560, -480), PreserveAspect = true });
        for (var i = 0; i < _bubbles.Length; i++)
        {
            _bubbles[i] = Add(new ImageNode(art["keno/room12/props-bubble"], "Bubble") { Size = new Vector2(36, 36), PreserveAspect = true });
        }
    }

    /// <summary>
    /// Daylight reaching down through the water in slanting shafts, brightest under the surface and gone before the
    /// sand, with a rippling glint where the surface meets the top of the sea (drawing frame: y down, centred).
    /// </summary>
    private static void PaintSunShafts(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18) };
        foreach (var (x, width, alpha) in new[] { (-420f, 90f, 90), (-170f, 150f, 70), (120f, 70f, 96), (380f, 130f, 76), (700f, 110f, 86), (-820f, 120f, 60) })
        {
            using var shaft = new SKPathBuilder();
            shaft.MoveTo(x, -560);
            shaft.LineTo(x + width, -560);
            shaft.LineTo(x + width * 1.8f - 260, 260);
            shaft.LineTo(x - 300, 260);
            shaft.Close();
            using var path = shaft.Detach();
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -560), new SKPoint(0, 260),
                [new SKColor(0xe8, 0xff, 0xff, (byte)alpha), new SKColor(0xb8, 0xf0, 0xff, (byte)(alpha / 3)), new SKColor(0xb8, 0xf0, 0xff, 0)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
        }
        paint.Shader = null;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = new SKColor(0xe8, 0xff, 0xff, 110);
        for (var row = 0; row < 3; row++)
        {
            using var wave = new SKPathBuilder();
            var y = -430 + row * 16;
            wave.MoveTo(-960, y);
            for (var x = -960f; x < 960; x += 60) wave.QuadTo(x + 30, y + (row % 2 == 0 ? -7 : 7), x + 60, y);
            using var path = wave.Detach();
            c.DrawPath(path, paint);
        }
    }

    // The fish swims in the open water above the card and bubbles drift up beside it, each on its own beat.
    protected override void Update(float dt)
    {
        // The fish and the bubbles move on with the other ambient motion: both travel slowly enough for its steps.
        var t = (float)Stage.Time.Stepped();
        _fish.X = 110 * MathF.Sin(t * 0.5f);
        _fish.Y = 365 + 8 * MathF.Sin(t * 1.7f);
        _fish.Scale = new Vector2(MathF.Cos(t * 0.5f) >= 0 ? 1 : -1, 1);
        for (var i = 0; i < _bubbles.Length; i++)
        {
            var phase = (t * 0.18f + i * 0.25f) % 1;
            _bubbles[i].Position = new Vector2(-600 + i * 14 + 10 * MathF.Sin(t * 2 + i), -500 + phase * 900);
            _bubbles[i].Alpha = 1 - phase;
        }
    }
}
