/*
 * Groups the art library's names by the text before their first slash and renders each group as a
 * captioned PNG grid, then hands the card sheet to CardSheet. Write is a lazy iterator: a sheet is
 * drawn only when the caller enumerates to it, and its path is yielded once the file is written.
 * An empty filter selects every sheet; otherwise names match without regard to case.
 */
using SkiaSharp;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game;

namespace Tallyburst.Tools;

/// <summary>Contact sheets of the pictures: one sheet per top folder of assets/, each picture with its name, and the cards.</summary>
internal static class ArtSheets
{
    public static IEnumerable<string> Write(string outDir, IReadOnlyCollection<string> only)
    {
        var art = new ArtLibrary(typeof(GameApp).Assembly, NullLog.Instance);
        foreach (var group in art.Names.GroupBy(n => n.Split('/')[0]).OrderBy(g => g.Key))
        {
            var sheet = $"art-{group.Key}";
            if (only.Count > 0 && !only.Contains(sheet, StringComparer.OrdinalIgnoreCase)) continue;
            var path = Path.Combine(outDir, sheet + ".png");
            Draw(art, group.OrderBy(n => n, StringComparer.Ordinal).ToList(), path);
            yield return path;
        }
        if (only.Count == 0 || only.Contains(CardSheet.Name, StringComparer.OrdinalIgnoreCase))
        {
            var cards = Path.Combine(outDir, CardSheet.Name + ".png");
            CardSheet.Write(cards);
            yield return cards;
        }
    }

    private static void Draw(ArtLibrary art, List<string> names, string path)
    {
        const int cell = 300, pad = 14, caption = 30, across = 6;
        // Rounds up so a partly filled last row gets its space: 7 names give (7 + 5) / 6 = 2 rows.
        var rows = (names.Count + across - 1) / across;
        using var surface = SKSurface.Create(new SKImageInfo(across * (cell + pad) + pad, rows * (cell + caption + pad) + pad));
        var c = surface.Canvas;
        c.Clear(new SKColor(52, 46, 70));
        using var font = new SKFont(Fonts.Instance[FontWeight.SemiBold], 18);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var back = new SKPaint { Color = new SKColor(72, 66, 92) };
        for (var i = 0; i < names.Count; i++)
        {
            var x = pad + i % across * (cell + pad);
            var y = pad + i / across * (cell + caption + pad);
            c.DrawRect(x, y, cell, cell, back);
            var sprite = art[names[i]];
            // The tighter side sets one scale for both, so proportions hold and small pictures
            // grow: 150 x 100 gives min(2, 3) = 2, drawn 300 x 200 and centred. The floor of 1
            // prevents division by zero.
            var s = Math.Min(cell / Math.Max(1, sprite.Size.Width), cell / Math.Max(1, sprite.Size.Height));
            var w = sprite.Size.Width * s;
            var h = sprite.Size.Height * s;
            sprite.Draw(c, new SKRect(x + (cell - w) / 2, y + (cell - h) / 2, x + (cell + w) / 2, y + (cell + h) / 2), null);
            // Keeps the end of a long name, where the picture's own name stands; the ellipsis plus
            // 29 characters makes 30.
            var label = names[i].Length > 30 ? "…" + names[i][^29..] : names[i];
            c.DrawText(label, x, y + cell + 22, SKTextAlign.Left, font, text);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
