using SkiaSharp;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Zoo;

/// <summary>
/// The zoo's own scenery behind the animals: jungle leaves growing in from the panel's corners, a warm patch of
/// sun, and a wooden shelf under each row that the cards stand on and the chosen card's badge hangs from.
/// </summary>
internal static class ZooArt
{
    private static readonly SKColor LeafLight = new(0x6c, 0xd0, 0x5a);
    private static readonly SKColor LeafDark = new(0x1e, 0x6a, 0x36);
    private static readonly SKColor LeafInk = new(0x10, 0x3a, 0x22);
    private static readonly SKColor WoodLight = new(0xe0, 0x98, 0x54);
    private static readonly SKColor WoodDark = new(0x96, 0x52, 0x22);
    private static readonly SKColor WoodInk = new(0x3e, 0x1e, 0x0a);

    /// <summary>Paints the scenery of a face of <paramref name="face"/> (origin at its centre, y down) with shelves at the given heights.</summary>
    public static void Paint(SKCanvas c, SKRect face, IReadOnlyList<float> shelfTops, float shelfWidth)
    {
        var save = c.Save();
        c.ClipRoundRect(new SKRoundRect(face, 20), antialias: true);
        Sun(c, face);
        Corner(c, new SKPoint(face.Left, face.Bottom), 1, -1);
        Corner(c, new SKPoint(face.Right, face.Bottom), -1, -1);
        Corner(c, new SKPoint(face.Left, face.Top + 40), 1, 1, 0.7f);
        Corner(c, new SKPoint(face.Right, face.Top + 40), -1, 1, 0.7f);
        c.RestoreToCount(save);
        foreach (var top in shelfTops) Shelf(c, new SKRect(-shelfWidth / 2, top, shelfWidth / 2, top + 28));
    }

    private static void Sun(SKCanvas c, SKRect face)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(face.Right - face.Width * 0.2f, face.Top + face.Height * 0.2f), face.Width * 0.5f,
            [new SKColor(0xff, 0xe0, 0x90, 40), new SKColor(0x80, 0xe0, 0x90, 14), SKColors.Transparent], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(face, p);
    }

    // A fan of leaves from a corner: sx and sy point into the face.
    private static void Corner(SKCanvas c, SKPoint root, float sx, float sy, float scale = 1)
    {
        float[] angles = [8, 26, 44, 62, 80];
        float[] lengths = [230, 280, 250, 290, 210];
        for (var i = 0; i < angles.Length; i++)
        {
            var a = angles[i] * MathF.PI / 180;
            var dir = new SKPoint(MathF.Cos(a) * sx, -MathF.Sin(a) * -sy);
            Leaf(c, root, dir, lengths[i] * scale, 62 * scale, i % 2 == 0);
        }
    }

    private static void Leaf(SKCanvas c, SKPoint root, SKPoint dir, float length, float width, bool light)
    {
        var tip = new SKPoint(root.X + dir.X * length, root.Y + dir.Y * length);
        var normal = new SKPoint(-dir.Y, dir.X);
        var mid = new SKPoint(root.X + dir.X * length * 0.45f, root.Y + dir.Y * length * 0.45f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(root);
        builder.QuadTo(mid.X + normal.X * width, mid.Y + normal.Y * width, tip.X, tip.Y);
        builder.QuadTo(mid.X - normal.X * width, mid.Y - normal.Y * width, root.X, root.Y);
        builder.Close();
        using var path = builder.Detach();
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(root, tip,
            [Tones.Darker(light ? LeafLight : LeafDark, 0.2f).WithAlpha(235), (light ? LeafLight : LeafDark).WithAlpha(215)], SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = LeafInk.WithAlpha(130);
        c.DrawPath(path, p);
        p.StrokeWidth = 2;
        p.Color = SKColors.White.WithAlpha(50);
        c.DrawLine(root, new SKPoint(root.X + dir.X * length * 0.85f, root.Y + dir.Y * length * 0.85f), p);
    }

    // A plank with a lit top, a dark front lip and a shadow on the face below.
    private static void Shelf(SKCanvas c, SKRect r)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(110);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        c.DrawRoundRect(SKRect.Create(r.Left + 6, r.Top + 8, r.Width - 12, r.Height), 8, 8, p);
        p.MaskFilter = null;
        p.Color = SKColors.White;
        p.Shader = Shading.Vertical(r, [Tones.Lighter(WoodLight, 0.2f), WoodLight, WoodDark], [0, 0.35f, 1]);
        c.DrawRoundRect(r, 7, 7, p);
        p.Shader = null;
        // Grain along the plank.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.5f;
        p.Color = WoodInk.WithAlpha(70);
        for (var x = r.Left + 40; x < r.Right - 40; x += 170)
            c.DrawLine(x, r.Top + r.Height * 0.55f, x + 90, r.Top + r.Height * 0.62f, p);
        p.Color = WoodInk;
        p.StrokeWidth = 2;
        c.DrawRoundRect(r, 7, 7, p);
        p.Color = SKColors.White.WithAlpha(90);
        c.DrawLine(r.Left + 8, r.Top + 2.5f, r.Right - 8, r.Top + 2.5f, p);
    }
}
