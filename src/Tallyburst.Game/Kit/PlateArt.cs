using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// Plate pictures: the body (drop shadow, gradient face, material marks, inner shade) and the trim (rim and light
/// edge). A card's trim is a separate picture so it can be drawn over the card's content.
/// </summary>
internal static class PlateArt
{
    public const float Bleed = 24;

    private readonly record struct Look(SKColor Top, SKColor Bottom, SKColor? Rim);

    // A null rim means gold.
    private static Look LookOf(PlateMaterial material) => material switch
    {
        PlateMaterial.Wood => new(new SKColor(0xd9, 0x8f, 0x4e), new SKColor(0x8a, 0x45, 0x1e), new SKColor(0x5a, 0x2a, 0x10)),
        PlateMaterial.Stone => new(new SKColor(0x9a, 0x98, 0xb0), new SKColor(0x5c, 0x5a, 0x74), new SKColor(0x34, 0x32, 0x48)),
        PlateMaterial.Coral => new(new SKColor(0xff, 0x93, 0x80), new SKColor(0xd4, 0x3f, 0x6a), new SKColor(0xff, 0xe4, 0xd6)),
        PlateMaterial.Metal => new(new SKColor(0xd6, 0xdc, 0xe6), new SKColor(0x6c, 0x77, 0x8a), new SKColor(0x39, 0x41, 0x52)),
        PlateMaterial.Neon => new(new SKColor(0x1c, 0x0c, 0x48), new SKColor(0x0a, 0x04, 0x22), new SKColor(0x4d, 0xf3, 0xff)),
        _ => new(Palette.PlateTop, Palette.PlateBottom, null),
    };

    public static float RadiusOf(PlateShape shape, SKSize size) => shape switch
    {
        PlateShape.Pill => size.Height / 2,
        PlateShape.Card => Math.Min(28, Math.Min(size.Width, size.Height) * 0.2f),
        _ => Math.Min(26, Math.Min(size.Width, size.Height) * 0.25f),
    };

    public static float RimOf(PlateShape shape) => shape switch { PlateShape.Pill => 3, PlateShape.Card => 8, _ => 6 };

    /// <summary>
    /// How far in from the plate's edge the trim draws anything: the rim with its inner light line, the corners'
    /// curve, and for neon the glow that spills onto the face.
    /// </summary>
    public static float TrimDepth(PlateMaterial material, PlateShape shape, SKSize size)
    {
        var rim = RimOf(shape);
        var band = material == PlateMaterial.Neon ? rim * 1.75f + 3 * 7 : rim + 6;
        return MathF.Ceiling(Math.Max(band, RadiusOf(shape, size))) + 2;
    }

    public static Sprite Body(PlateMaterial material, PlateShape shape, SKSize size) =>
        KitArt.Get(("plate", material, shape, size), static k => PictureSprite.Record(k.size, c => PaintBody(c, k.material, k.shape, k.size), Bleed));

    public static Sprite Trim(PlateMaterial material, PlateShape shape, SKSize size) =>
        KitArt.Get(("trim", material, shape, size), static k => PictureSprite.Record(k.size, c => PaintTrim(c, k.material, k.shape, k.size), Bleed));

    private static void PaintBody(SKCanvas c, PlateMaterial material, PlateShape shape, SKSize size)
    {
        var look = LookOf(material);
        var rect = new SKRect(0, 0, size.Width, size.Height);
        var radius = RadiusOf(shape, size);
        var outline = new SKRoundRect(rect, radius, radius);
        Shading.Blur(c, outline, SKColors.Black.WithAlpha(140), shape == PlateShape.Pill ? 4 : 10, shape == PlateShape.Pill ? 3 : 9);
        if (shape == PlateShape.Pill)
        {
            // A value well: nearly black, lit a little at the bottom as if sunk into the bar.
            Shading.Fill(c, outline, Shading.Vertical(rect, [new SKColor(0x03, 0x01, 0x10), Palette.Well, new SKColor(0x1a, 0x0c, 0x45)], [0, 0.6f, 1]));
            Shading.InnerShade(c, new SKRoundRect(SKRect.Inflate(rect, 0, 0), radius, radius), 4);
            return;
        }
        Shading.Fill(c, outline, Shading.Vertical(rect, [look.Top, look.Bottom]));
        var save = c.Save();
        c.ClipRoundRect(outline, antialias: true);
        PlateTextures.Paint(c, material, rect);
        // A soft sheen across the top third, the light of the room on a polished face.
        using (var sheen = new SKPaint { IsAntialias = true })
        {
            sheen.Shader = Shading.Vertical(rect, [SKColors.White.WithAlpha(34), SKColors.White.WithAlpha(0)], [0, 0.35f]);
            c.DrawRect(rect, sheen);
        }
        c.RestoreToCount(save);
        Shading.InnerShade(c, outline, 8);
    }

    private static void PaintTrim(SKCanvas c, PlateMaterial material, PlateShape shape, SKSize size)
    {
        var look = LookOf(material);
        var rim = RimOf(shape);
        var rect = SKRect.Inflate(new SKRect(0, 0, size.Width, size.Height), -rim / 2, -rim / 2);
        var radius = RadiusOf(shape, size) - rim / 2;
        var ring = new SKRoundRect(rect, radius, radius);
        if (material == PlateMaterial.Neon)
            Shading.Blur(c, ring, look.Rim!.Value.WithAlpha(230), 7, stroke: rim * 2.5f);
        if (look.Rim is { } color && material != PlateMaterial.Neon)
        {
            Shading.Stroke(c, ring, Shading.Vertical(rect, [Tones.Lighter(color, 0.3f), color, Tones.Darker(color, 0.25f)], [0, 0.5f, 1]), rim);
        }
        else if (look.Rim is { } neon)
        {
            Shading.Stroke(c, ring, neon, rim);
            Shading.Stroke(c, ring, SKColors.White.WithAlpha(200), rim * 0.35f);
        }
        else
        {
            // Gold: a dark edge outside, the polished band, and a bright line on its inner side.
            if (shape != PlateShape.Pill)
                Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(rect, rim / 2, rim / 2), radius + rim / 2, radius + rim / 2), Palette.GoldInk.WithAlpha(180), 1.5f);
            Shading.Stroke(c, ring, Shading.Gold(rect), rim);
        }
        if (shape == PlateShape.Pill) return;
        var inner = SKRect.Inflate(rect, -rim / 2 - 3, -rim / 2 - 3);
        var innerRadius = Math.Max(2, radius - rim / 2 - 3);
        Shading.Stroke(c, new SKRoundRect(inner, innerRadius, innerRadius),
            Shading.Vertical(inner, [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(16)]), 2);
    }
}
