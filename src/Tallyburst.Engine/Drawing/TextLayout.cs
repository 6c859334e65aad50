using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// Measures and draws one line of text, switching to a fallback typeface for characters the chosen one lacks.
/// A line in a script that must be shaped goes through <see cref="ShapedText"/>.
/// </summary>
public static class TextLayout
{
    [ThreadStatic] private static SKFont? _font;

    public static float Measure(string text, SKTypeface face, float size)
    {
        var font = FontFor(face, size);
        if (ShapedText.IsNeeded(text)) return ShapedText.Measure(text, face, size, font);
        var total = 0f;
        for (var start = 0; start < text.Length;)
        {
            var end = RunEnd(text, start, face, out var runFace);
            font.Typeface = runFace;
            total += font.MeasureText(text.AsSpan(start, end - start));
            start = end;
        }
        return total;
    }

    /// <summary>Draws a line whose left end of the baseline is at (x, y).</summary>
    public static void Draw(SKCanvas canvas, string text, float x, float y, SKTypeface face, float size, SKPaint paint)
    {
        var font = FontFor(face, size);
        if (ShapedText.IsNeeded(text))
        {
            using var shaped = ShapedText.Blob(text, face, size, font);
            if (shaped != null) canvas.DrawText(shaped, x, y, paint);
            return;
        }
        for (var start = 0; start < text.Length;)
        {
            var end = RunEnd(text, start, face, out var runFace);
            font.Typeface = runFace;
            // Text in one typeface, the common case, is drawn as it is: no piece of it is copied each frame.
            var run = start == 0 && end == text.Length ? text : text[start..end];
            canvas.DrawText(run, x, y, SKTextAlign.Left, font, paint);
            x += font.MeasureText(run);
            start = end;
        }
    }

    /// <summary>
    /// The line made once into a blob, each run in its typeface, to be drawn again and again with its baseline's
    /// left end at the point it is drawn at; null for an empty line.
    /// </summary>
    public static SKTextBlob? Blob(string text, SKTypeface face, float size)
    {
        if (text.Length == 0) return null;
        var font = FontFor(face, size);
        if (ShapedText.IsNeeded(text)) return ShapedText.Blob(text, face, size, font);
        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        for (var start = 0; start < text.Length;)
        {
            var end = RunEnd(text, start, face, out var runFace);
            font.Typeface = runFace;
            var run = text.AsSpan(start, end - start);
            builder.AddRun(font.GetGlyphs(run), font, new SKPoint(x, 0));
            x += font.MeasureText(run);
            start = end;
        }
        return builder.Build();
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

    /// <summary>Where the run of characters from <paramref name="start"/> that one typeface draws ends, and that typeface.</summary>
    private static int RunEnd(string text, int start, SKTypeface face, out SKTypeface runFace)
    {
        var fonts = Fonts.Instance;
        runFace = fonts.For(face, CodePoint(text, start, out var step));
        var i = start + step;
        while (i < text.Length)
        {
            if (!ReferenceEquals(fonts.For(face, CodePoint(text, i, out step)), runFace)) break;
            i += step;
        }
        return i;
    }

    internal static int CodePoint(string text, int i, out int step)
    {
        var pair = char.IsSurrogatePair(text, i);
        step = pair ? 2 : 1;
        return pair ? char.ConvertToUtf32(text, i) : text[i];
    }
}
