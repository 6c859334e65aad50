using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// Measures and draws one line of text, switching to a fallback typeface for characters the chosen one lacks.
/// </summary>
public static class TextLayout
{
    [ThreadStatic] private static SKFont? _font;

    public static float Measure(string text, SKTypeface face, float size)
    {
        var font = FontFor(face, size);
        var total = 0f;
        foreach (var (run, runFace) in Runs(text, face))
        {
            font.Typeface = runFace;
            total += font.MeasureText(run);
        }
        return total;
    }

    /// <summary>Draws a line whose left end of the baseline is at (x, y).</summary>
    public static void Draw(SKCanvas canvas, string text, float x, float y, SKTypeface face, float size, SKPaint paint)
    {
        var font = FontFor(face, size);
        foreach (var (run, runFace) in Runs(text, face))
        {
            font.Typeface = runFace;
            canvas.DrawText(run, x, y, SKTextAlign.Left, font, paint);
            x += font.MeasureText(run);
        }
    }

    public static (float Ascent, float Descent) Metrics(SKTypeface face, float size)
    {
        var font = FontFor(face, size);
        font.GetFontMetrics(out var m);
        return (-m.Ascent, m.Descent);
    }

    /// <summary>Splits text into lines no wider than maxWidth, breaking at spaces (or anywhere in a long word).</summary>
    public static List<string> Wrap(string text, SKTypeface face, float size, float maxWidth)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (Measure(candidate, face, size) <= maxWidth || line.Length == 0 && word.Length <= 1)
                {
                    line = candidate;
                    continue;
                }
                if (line.Length > 0) lines.Add(line);
                line = word;
                while (line.Length > 1 && Measure(line, face, size) > maxWidth)
                {
                    var cut = line.Length - 1;
                    while (cut > 1 && Measure(line[..cut], face, size) > maxWidth) cut--;
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    private static SKFont FontFor(SKTypeface face, float size)
    {
        _font ??= new SKFont { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
        _font.Typeface = face;
        _font.Size = size;
        return _font;
    }

    private static IEnumerable<(string Run, SKTypeface Face)> Runs(string text, SKTypeface face)
    {
        var fonts = Fonts.Instance;
        var start = 0;
        SKTypeface? current = null;
        var i = 0;
        while (i < text.Length)
        {
            var pair = char.IsSurrogatePair(text, i);
            var cp = pair ? char.ConvertToUtf32(text, i) : text[i];
            var step = pair ? 2 : 1;
            var f = fonts.For(face, cp);
            if (current == null) current = f;
            else if (!ReferenceEquals(f, current))
            {
                yield return (text[start..i], current);
                start = i;
                current = f;
            }
            i += step;
        }
        if (current != null) yield return (text[start..], current);
    }
}
