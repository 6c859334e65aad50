using System.Collections.Concurrent;
using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// Lines in scripts whose letters join or run right to left (Arabic, Hebrew, the Indic scripts): each run is
/// shaped by HarfBuzz and the runs are put in display order, so that a player's name in such a script reads as
/// it is written. Every other line keeps the plain path of <see cref="TextLayout"/>.
/// </summary>
internal static class ShapedText
{
    // HarfBuzz works in whole units; the font is scaled to this many units an em and the result scaled to the size.
    private const int UnitsPerEm = 1 << 12;

    private static readonly ConcurrentDictionary<SKTypeface, HarfBuzzSharp.Font> ShapingFonts = new();

    /// <summary>Whether the line holds a character that plain drawing would show wrongly.</summary>
    public static bool IsNeeded(string text)
    {
        foreach (var c in text)
            if (c is >= '\u0590' and <= '\u0DFF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF')
                return true;
        return false;
    }

    public static float Measure(string text, SKTypeface face, float size, SKFont font)
    {
        var width = 0f;
        foreach (var run in Runs(text, face, size, font))
            width += run.Width;
        return width;
    }

    /// <summary>The line as one blob, its baseline's left end at (0, 0).</summary>
    public static SKTextBlob? Blob(string text, SKTypeface face, float size, SKFont font)
    {
        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        foreach (var run in Runs(text, face, size, font))
        {
            font.Typeface = run.Face;
            var buffer = builder.AllocatePositionedRun(font, run.Glyphs.Length);
            var glyphs = buffer.Glyphs;
            var points = buffer.Positions;
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                glyphs[i] = run.Glyphs[i];
                points[i] = new SKPoint(x + run.Positions[i].X, run.Positions[i].Y);
            }
            x += run.Width;
        }
        return builder.Build();
    }

    private readonly record struct Run(SKTypeface Face, ushort[] Glyphs, SKPoint[] Positions, float Width);

    /// <summary>The line's runs in display order, each shaped in its own direction.</summary>
    private static List<Run> Runs(string text, SKTypeface face, float size, SKFont font)
    {
        var pieces = Pieces(text, face);
        var runs = new List<Run>(pieces.Count);
        foreach (var (start, end, level, runFace) in pieces)
            runs.Add(Shape(text, start, end, level % 2 == 1, runFace, size, font));
        return runs;
    }

    /// <summary>The line cut where its level or its typeface changes, the pieces in display order from the left.</summary>
    internal static List<(int Start, int End, int Level, SKTypeface Face)> Pieces(string text, SKTypeface face)
    {
        var levels = Levels(text);
        var pieces = new List<(int Start, int End, int Level, SKTypeface Face)>();
        var fonts = Fonts.Instance;
        for (var i = 0; i < text.Length;)
        {
            var start = i;
            var runFace = fonts.For(face, TextLayout.CodePoint(text, i, out var step));
            i += step;
            while (i < text.Length && levels[i] == levels[start] && ReferenceEquals(fonts.For(face, TextLayout.CodePoint(text, i, out step)), runFace))
                i += step;
            pieces.Add((start, i, levels[start], runFace));
        }
        // From the highest level down to the lowest odd one, every stretch at that level or above turns round.
        var highest = pieces.Max(p => p.Level);
        var lowestOdd = pieces.Where(p => p.Level % 2 == 1).Select(p => p.Level).DefaultIfEmpty(highest + 1).Min();
        for (var level = highest; level >= lowestOdd; level--)
            for (var i = 0; i < pieces.Count;)
            {
                if (pieces[i].Level < level) { i++; continue; }
                var end = i;
                while (end < pieces.Count && pieces[end].Level >= level) end++;
                pieces.Reverse(i, end - i);
                i = end;
            }
        return pieces;
    }

    private static Run Shape(string text, int start, int end, bool rightToLeft, SKTypeface face, float size, SKFont font)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text.AsSpan(start, end - start));
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        ShapingFonts.GetOrAdd(face, NewShapingFont).Shape(buffer);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        var scale = size / UnitsPerEm;
        var glyphs = new ushort[infos.Length];
        var points = new SKPoint[infos.Length];
        var x = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            points[i] = new SKPoint(x + positions[i].XOffset * scale, -positions[i].YOffset * scale);
            x += positions[i].XAdvance * scale;
        }
        font.Typeface = face;
        return new Run(face, glyphs, points, x);
    }

    private static HarfBuzzSharp.Font NewShapingFont(SKTypeface face)
    {
        using var stream = face.OpenStream(out var index);
        // The font's bytes stay in native memory that HarfBuzz reads for as long as it holds them: a managed
        // copy would be moved by the collector under it.
        var data = SKData.Create(stream);
        using var blob = new HarfBuzzSharp.Blob(data.Data, (int)data.Size, HarfBuzzSharp.MemoryMode.ReadOnly, data.Dispose);
        using var hbFace = new HarfBuzzSharp.Face(blob, index);
        var shaping = new HarfBuzzSharp.Font(hbFace);
        shaping.SetScale(UnitsPerEm, UnitsPerEm);
        return shaping;
    }

    /// <summary>
    /// Embedding levels, enough for a line of text: right-to-left letters are odd, other letters even, and spaces,
    /// signs and pictures take the direction of the letters on both sides, else that of the line, which is the
    /// direction of its first letter.
    /// </summary>
    private static int[] Levels(string text)
    {
        var strong = new int[text.Length]; // 1 right to left, -1 left to right, 0 neutral
        var lineRtl = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            strong[i] = c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF' ? 1
                : char.IsLetterOrDigit(c) || char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLetter(text, i) ? -1 : 0;
            if (lineRtl == 0) lineRtl = strong[i];
        }
        var rtl = lineRtl == 1;
        var levels = new int[text.Length];
        var before = rtl ? 1 : -1;
        for (var i = 0; i < text.Length;)
        {
            if (strong[i] != 0)
            {
                before = strong[i];
                levels[i] = Level(strong[i], rtl);
                i++;
                continue;
            }
            var end = i;
            while (end < text.Length && strong[end] == 0) end++;
            var after = end < text.Length ? strong[end] : rtl ? 1 : -1;
            var level = Level(before == after ? before : rtl ? 1 : -1, rtl);
            for (var k = i; k < end; k++) levels[k] = level;
            i = end;
        }
        // A surrogate pair keeps one level, that of its first half.
        for (var i = 1; i < text.Length; i++)
            if (char.IsLowSurrogate(text[i])) levels[i] = levels[i - 1];
        return levels;
    }

    private static int Level(int direction, bool rtlLine) => direction == 1 ? 1 : rtlLine ? 2 : 0;
}
