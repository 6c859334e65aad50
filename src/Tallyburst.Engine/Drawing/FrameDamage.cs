using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// Tells which parts of the window differ from the frame drawn last: every drawn node is compared with how it was
/// drawn then (its device transform, inherited alpha and tint, clip, size, place among its siblings and its own
/// <see cref="Node.DrawState"/>), and where one changed, appeared or went, the pixels it covered before and
/// covers now are damaged. A window keeps its last frame and redraws only those regions, each pass skipping the
/// nodes that lie wholly outside it; a frame at rest has no region and is not drawn at all.
/// </summary>
public sealed class FrameDamage
{
    /// <summary>Damage is counted in square tiles of this many pixels, so that scattered bits make few passes.</summary>
    private const int Tile = 48;

    /// <summary>Above this share of the window the whole frame is drawn in one pass.</summary>
    private const float WholeShare = 0.6f;

    private readonly Dictionary<Node, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKRectI> _damaged = [];
    private readonly List<SKRectI> _regions = [];
    private readonly List<SKRect> _parts = [];
    private readonly SKPictureRecorder _recorder = new();
    private readonly SKNoDrawCanvas _none = new(1, 1);
    private bool[] _tiles = [];
    private int _frame;
    private (int Width, int Height) _view;
    private Scene? _bottom;
    private bool _whole = true;
    private SKRectI _screen;

    /// <summary>The device rectangles of the frame to draw again, as found by the last <see cref="Collect"/>.</summary>
    public IReadOnlyList<SKRectI> Regions => _regions;

    /// <summary>Damages the whole window at the next frame (after it was uncovered, restored or lost its pixels).</summary>
    public void Forget() => _whole = true;

    /// <summary>
    /// Compares the frame the stage would draw now with the one collected last, and sets <see cref="Regions"/>:
    /// empty when nothing changed, the whole window when most of it did. True when there is anything to draw.
    /// </summary>
    public bool Collect(Stage stage, int pixelWidth, int pixelHeight)
    {
        _frame++;
        _damaged.Clear();
        _regions.Clear();
        _screen = new SKRectI(0, 0, pixelWidth, pixelHeight);
        var loaded = stage.Scenes.Loaded;
        var bottom = loaded.Count > 0 && loaded[0].Active ? loaded[0] : null;
        // The backdrop and the clear colour fill the whole window: a new bottom scene or size redraws everything.
        if (_view != (pixelWidth, pixelHeight) || !ReferenceEquals(bottom, _bottom)) _whole = true;
        _view = (pixelWidth, pixelHeight);
        _bottom = bottom;

        var (scale, ox, oy) = Stage.Fit(pixelWidth, pixelHeight);
        var root = SKMatrix.CreateTranslation(ox, oy).PreConcat(SKMatrix.CreateScale(scale, scale));
        var visible = new SKRect(-ox / scale, -oy / scale, ox / scale, oy / scale);
        var ctx = new DrawContext(_none, scale, visible, Fonts.Instance);
        for (var i = 0; i < loaded.Count; i++) loaded[i].Survey(this, ctx, root, _screen, i);

        // What was drawn last time and is not drawn now has gone.
        List<Node>? gone = null;
        foreach (var (node, entry) in _entries)
        {
            if (entry.Seen == _frame) continue;
            DamageAll(entry);
            (gone ??= []).Add(node);
        }
        if (gone != null) foreach (var node in gone) _entries.Remove(node);

        if (_whole || !ToRegions())
        {
            _whole = false;
            _regions.Clear();
            _regions.Add(_screen);
        }
        return _regions.Count > 0;
    }

    /// <summary>Whether the node's subtree, as last collected, draws anything inside the device rectangle.</summary>
    internal bool Touches(Node node, SKRectI pass) =>
        !_entries.TryGetValue(node, out var entry) || entry.Seen != _frame || entry.Subtree.IntersectsWith(pass);

    internal static SKRectI Join(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    internal Entry Visit(Node node, DrawContext ctx, SKMatrix matrix, SKRect clip, int index)
    {
        var state = node.DrawState;
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, node, out var known);
        var entry = slot ??= new Entry();
        entry.Seen = _frame;
        if (known && state != null && entry.State == state && entry.Matrix == matrix && entry.Alpha == ctx.Alpha && entry.Tint == ctx.Tint
            && entry.Clip == clip && entry.Size == node.Size && entry.Index == index && ReferenceEquals(entry.Parent, node.Parent))
            return entry;
        if (known) DamageAll(entry);
        entry.State = state;
        entry.Matrix = matrix;
        entry.Alpha = ctx.Alpha;
        entry.Tint = ctx.Tint;
        entry.Clip = clip;
        entry.Size = node.Size;
        entry.Index = index;
        entry.Parent = node.Parent;
        Measure(node, ctx, matrix, clip, entry);
        DamageAll(entry);
        return entry;
    }

    // Where the node's own drawing lands on the device: its drawing recorded with its transform and bounded by
    // Skia, or the parts it names.
    private void Measure(Node node, DrawContext ctx, SKMatrix matrix, SKRect clip, Entry entry)
    {
        entry.Parts.Clear();
        _parts.Clear();
        if (node.DrawnParts(_parts))
        {
            var own = SKRectI.Empty;
            foreach (var part in _parts)
            {
                var rect = Device(matrix.MapRect(part), clip);
                if (rect.IsEmpty) continue;
                entry.Parts.Add(rect);
                own = Join(own, rect);
            }
            entry.Own = own;
            return;
        }
        var canvas = _recorder.BeginRecording(new SKRect(-1e6f, -1e6f, 1e6f, 1e6f), true);
        canvas.SetMatrix(matrix);
        node.DrawOwn(ctx.On(canvas));
        using var picture = _recorder.EndRecording();
        entry.Own = Device(picture.CullRect, clip);
        if (!entry.Own.IsEmpty) entry.Parts.Add(entry.Own);
    }

    private SKRectI Device(SKRect bounds, SKRect clip)
    {
        if (bounds.IsEmpty || !bounds.IntersectsWith(clip)) return SKRectI.Empty;
        bounds.Intersect(clip);
        // A pixel either side for antialiased edges.
        var rect = SKRectI.Round(SKRect.Inflate(bounds, 1.5f, 1.5f));
        return rect.IntersectsWith(_screen) ? SKRectI.Intersect(rect, _screen) : SKRectI.Empty;
    }

    private void DamageAll(Entry entry)
    {
        if (_whole) return;
        foreach (var part in entry.Parts) _damaged.Add(part);
    }

    // The damaged tiles as rectangles: runs of tiles in a row, joined with the rows below that have the same run.
    // False when they cover most of the window.
    private bool ToRegions()
    {
        var columns = (_screen.Width + Tile - 1) / Tile;
        var rows = (_screen.Height + Tile - 1) / Tile;
        if (_tiles.Length < columns * rows) _tiles = new bool[columns * rows];
        else Array.Clear(_tiles);
        var count = 0;
        foreach (var r in _damaged)
            for (var y = r.Top / Tile; y <= (r.Bottom - 1) / Tile; y++)
                for (var x = r.Left / Tile; x <= (r.Right - 1) / Tile; x++)
                {
                    ref var tile = ref _tiles[y * columns + x];
                    if (tile) continue;
                    tile = true;
                    count++;
                }
        if (count > WholeShare * columns * rows) return false;
        var open = new List<(int From, int To, int Top)>();
        for (var y = 0; y <= rows; y++)
        {
            var runs = new List<(int From, int To)>();
            for (var x = 0; y < rows && x < columns; x++)
            {
                if (!_tiles[y * columns + x]) continue;
                var from = x;
                while (x + 1 < columns && _tiles[y * columns + x + 1]) x++;
                runs.Add((from, x));
            }
            // A run that goes on below stays open; the others end above this row.
            for (var i = open.Count - 1; i >= 0; i--)
            {
                var (from, to, top) = open[i];
                if (runs.Remove((from, to))) continue;
                _regions.Add(SKRectI.Intersect(new SKRectI(from * Tile, top * Tile, (to + 1) * Tile, y * Tile), _screen));
                open.RemoveAt(i);
            }
            foreach (var (from, to) in runs) open.Add((from, to, y));
        }
        return true;
    }

    internal sealed class Entry
    {
        public int Seen;
        public int? State;
        public SKMatrix Matrix;
        public float Alpha;
        public SKColor Tint;
        public SKRect Clip;
        public Vector2 Size;
        public int Index;
        public Node? Parent;
        public SKRectI Own;
        public SKRectI Subtree;
        public readonly List<SKRectI> Parts = [];
    }
}
