/*
 * Turns a list of page blocks into nodes under Content and keeps a scroll bar and a bottom shade
 * in step with the scroll offset. Show drops the old nodes and walks the blocks with a running y,
 * counted downward from the content's top. Each Add method places its nodes at the negated y,
 * since up is positive here, and returns the height it used. The sum becomes ContentSize, which
 * PlaceBar reads together with the offset to size and move the thumb. The static methods at the
 * end only paint, called back by the nodes that were given them.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>
/// A page's blocks laid out top to bottom in a scrolling window: lettered headings, wrapped text, banded tables.
/// A page longer than the window shows a bar whose thumb tells where the reader is, and a shade over the bottom
/// edge while more lies below.
/// </summary>
internal sealed class PageView : ScrollView
{
    /// <summary>
    /// Margin at the content's top, bottom and sides. The bar takes the rightmost 16 units (its
    /// width and a gap of 6), so a margin of 30 keeps text from running under it.
    /// </summary>
    private const float Pad = 30;
    private const float TextSize = 28;
    private const float RowHeight = 52;
    private const float BarWidth = 10;
    private const float ShadeHeight = 90;

    private readonly DrawnNode _track;
    private readonly DrawnNode _thumb;
    private readonly DrawnNode _shade;

    /// <summary>
    /// The shade and the bar are added to the view and not to Content, so they stay put while the
    /// page scrolls and outlive the clearing in Show. The track comes before the thumb, which
    /// copies its X.
    /// </summary>
    public PageView(Vector2 size) : base(size, horizontal: false, name: "Page View")
    {
        _shade = Add(new DrawnNode((ctx, n) => Shade(ctx, n.Bounds), "More Below") { Size = new Vector2(size.X, ShadeHeight), Y = -size.Y / 2 + ShadeHeight / 2 });
        _track = Add(new DrawnNode((ctx, n) => Bar(ctx, n.Bounds, Palette.Well.WithAlpha(200)), "Scroll Track")
        {
            Size = new Vector2(BarWidth, size.Y - 24),
            X = size.X / 2 - BarWidth / 2 - 6,
        });
        _thumb = Add(new DrawnNode((ctx, n) => Bar(ctx, n.Bounds, Palette.GoldLight), "Scroll Thumb") { X = _track.X });
        PlaceBar();
    }

    /// <summary>Whether the page runs past the window's bottom, so that the bar and the shade are shown.</summary>
    public bool Scrolls => MaxOffset > 0;

    /// <summary>
    /// Replaces whatever was shown and returns to the top. An empty list clears the page and leaves
    /// a content height of 60, the two margins.
    /// </summary>
    public void Show(IReadOnlyList<PageBlock> blocks)
    {
        // Loops over a copy, because destroying a child may change the list being walked.
        foreach (var child in Content.Children.ToArray()) child.Destroy();
        var width = Size.X - 2 * Pad;
        var y = Pad;
        // The frame around the page carries its title, so a page's own first heading would say it twice.
        var skip = blocks.Count > 0 && blocks[0] is PageHeading { Level: 1 } ? 1 : 0;
        foreach (var block in blocks.Skip(skip))
        {
            y += block switch
            {
                PageHeading h => AddHeading(h, y, width),
                PageText t => AddText(t.Text, y, width),
                PageTable t => AddTable(t, y, width),
                _ => 0,
            };
            // The gap follows the last block too, so a page ends 48 units below its last block.
            y += 18;
        }
        ContentSize = new Vector2(Size.X, y + Pad);
        Offset = 0;
        // Comes after the new size and offset are set, as the bar is worked out from both.
        PlaceBar();
    }

    protected override void Update(float dt)
    {
        base.Update(dt);
        // Runs after the base update, so the bar follows the offset as that update left it.
        PlaceBar();
    }

    private void PlaceBar()
    {
        var scrolls = Scrolls;
        _track.Active = scrolls;
        _thumb.Active = scrolls;
        // One unit of slack hides the shade just short of the end, so a tiny remainder does not
        // keep it on.
        _shade.Active = scrolls && Offset < MaxOffset - 1;
        if (!scrolls) return;
        // The thumb is to the track as the window is to the page, but at least 60 long. With a
        // window of 600 and a page of 1800, the track is 576, the thumb 192 and the travel 384, so
        // the thumb's centre runs from 192 down to -192.
        var length = Math.Max(60, _track.Size.Y * Size.Y / ContentSize.Y);
        var travel = _track.Size.Y - length;
        _thumb.Size = new Vector2(BarWidth, length);
        _thumb.Y = _track.Size.Y / 2 - length / 2 - NormalizedOffset * travel;
    }

    private float AddHeading(PageHeading heading, float y, float width)
    {
        if (heading.Level == 1)
        {
            Content.Add(new TitleText(heading.Text, new Vector2(width, 80), 58, "Heading") { Position = new Vector2(Size.X / 2, -(y + 40)) });
            Content.Add(new DrawnNode((ctx, n) => Rule(ctx, n.Bounds), "Heading Rule") { Size = new Vector2(Math.Min(width, 520), 16), Position = new Vector2(Size.X / 2, -(y + 92)) });
            // The title fills 0 to 80 and the rule 84 to 100, which leaves 4 to spare.
            return 104;
        }
        // Level 2 takes 56 units of height; levels 3 to 6 look alike and take 47.6.
        var size = heading.Level == 2 ? 40f : 34f;
        Content.Add(new Label(heading.Text, size, "Heading")
        {
            Size = new Vector2(width, size * 1.4f),
            Position = new Vector2(Size.X / 2, -(y + size * 0.7f)),
            Align = TextAlign.Left,
            Color = Palette.TextGold,
            OutlineColor = Palette.TitleOutline,
            OutlineWidth = 2,
        });
        return size * 1.4f;
    }

    private float AddText(string text, float y, float width)
    {
        // Each paragraph lies on a raised band of its own, lit from above, so the page reads as sheets, not a void;
        // the text keeps clear of the band's edges.
        const float inset = 24;
        // Must measure with the same font weight, size and width as the label below, or the band
        // would not fit the wrapped lines. Three lines give a height of 117.2 and a band of 141.2.
        var lines = TextLayout.Wrap(text, Fonts.Instance[FontWeight.Medium], TextSize, width - 2 * inset).Count;
        var height = Math.Max(1, lines) * TextSize * 1.3f + 8;
        var band = height + inset;
        Content.Add(new DrawnNode((ctx, n) => Sheet(ctx, n.Bounds), "Text Band")
        {
            Size = new Vector2(width, band),
            Position = new Vector2(Size.X / 2, -(y + band / 2)),
        });
        Content.Add(new Label(text, TextSize, "Text")
        {
            Size = new Vector2(width - 2 * inset, height),
            Position = new Vector2(Size.X / 2, -(y + band / 2)),
            Wrap = true,
            Align = TextAlign.Left,
            Weight = FontWeight.Medium,
            LineSpacing = 1.3f,
            Color = Palette.Text,
        });
        return band;
    }

    private float AddTable(PageTable table, float y, float width)
    {
        // The widest row sets the columns, and shorter rows leave their right end blank. The table
        // needs at least one row with a cell, which PageDocument sees to by dropping empty rows
        // and tables.
        var columns = table.Rows.Max(r => r.Count);
        var cell = width / columns;
        for (var r = 0; r < table.Rows.Count; r++)
        {
            // Declared inside the loop so that each row's drawing callback keeps its own header
            // flag and colour.
            var header = r == 0 && table.HasHeader;
            var band = r % 2 == 0 ? Palette.PlateTop : Palette.PlateBottom;
            var row = Content.Add(new DrawnNode((ctx, n) => Band(ctx, n, header ? Palette.GoldInk : band), "Table Row")
            {
                Size = new Vector2(width, RowHeight - 4),
                Position = new Vector2(Size.X / 2, -(y + r * RowHeight + RowHeight / 2)),
            });
            for (var c = 0; c < table.Rows[r].Count; c++)
            {
                // Cells are children of the row, so X counts from the row's middle: three columns
                // in a width of 600 sit at -200, 0 and 200.
                row.Add(new Label(table.Rows[r][c], 29, "Cell")
                {
                    Size = new Vector2(cell - 20, RowHeight - 10),
                    X = -width / 2 + cell * c + cell / 2,
                    Color = header ? Palette.GoldLight : Palette.Text,
                    Weight = header ? FontWeight.Bold : FontWeight.Medium,
                });
            }
        }
        return table.Rows.Count * RowHeight;
    }

    private static void Bar(DrawContext ctx, SKRect b, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ctx.Apply(color) };
        ctx.Canvas.DrawRoundRect(b, b.Width / 2, b.Width / 2, paint);
    }

    /// <summary>The page fading into the well at the bottom edge, with a chevron pointing to what lies below.</summary>
    private static void Shade(DrawContext ctx, SKRect b)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [ctx.Apply(Palette.Well.WithAlpha(0)), ctx.Apply(Palette.Well.WithAlpha(245))], SKShaderTileMode.Clamp);
        ctx.Canvas.DrawRect(b, paint);
        // The gradient must go before the chevron is drawn, since a paint with a shader takes its
        // colours from that.
        paint.Shader = null;
        paint.Color = ctx.Apply(Palette.GoldLight);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var chevron = new SKPathBuilder();
        chevron.MoveTo(b.MidX - 22, b.Bottom - 34);
        chevron.LineTo(b.MidX, b.Bottom - 16);
        chevron.LineTo(b.MidX + 22, b.Bottom - 34);
        using var path = chevron.Detach();
        ctx.Canvas.DrawPath(path, paint);
    }

    private static void Sheet(DrawContext ctx, SKRect b)
    {
        var shape = new SKRoundRect(b, 16);
        // The order matters: the shadow lies under the fill, and the gloss and edge go over it.
        Shading.Blur(ctx.Canvas, shape, ctx.Apply(SKColors.Black.WithAlpha(120)), 6, 4);
        Shading.Fill(ctx.Canvas, shape, Shading.Vertical(b, [ctx.Apply(Palette.PlateTop), ctx.Apply(Palette.PlateBottom)]));
        Shading.Gloss(ctx.Canvas, b, 16, 0.25f);
        Shading.Stroke(ctx.Canvas, shape, ctx.Apply(Palette.GoldDeep.WithAlpha(160)), 2);
    }

    /// <summary>A gold rule under the page's title: a bar fading at both ends with a diamond at its middle.</summary>
    private static void Rule(DrawContext ctx, SKRect b)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
            [ctx.Apply(Palette.Gold.WithAlpha(0)), ctx.Apply(Palette.Gold), ctx.Apply(Palette.Gold.WithAlpha(0))], SKShaderTileMode.Clamp);
        ctx.Canvas.DrawRect(SKRect.Create(b.Left, b.MidY - 2, b.Width, 4), p);
        p.Shader = null;
        p.Color = ctx.Apply(Palette.GoldLight);
        using var diamond = new SKPathBuilder();
        diamond.MoveTo(b.MidX, b.Top);
        diamond.LineTo(b.MidX + 12, b.MidY);
        diamond.LineTo(b.MidX, b.Bottom);
        diamond.LineTo(b.MidX - 12, b.MidY);
        diamond.Close();
        using var path = diamond.Detach();
        ctx.Canvas.DrawPath(path, p);
    }

    private static void Band(DrawContext ctx, Node node, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ctx.Apply(color) };
        ctx.Canvas.DrawRoundRect(node.Bounds, 10, 10, paint);
    }
}
