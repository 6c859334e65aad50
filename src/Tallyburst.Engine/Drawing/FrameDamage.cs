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
/// <para>
/// What has stayed unchanged for a while and lies beneath everything that changes is kept as one retained layer:
/// an image of the window's size holding the backdrop and those nodes, drawn once. A redrawn region is then one copy
/// from that image plus the nodes that changed or lie over them. The layer is drawn again only when something in it
/// changed or went, or something that moves came beneath it; it goes with the bottom scene or the window's size.
/// </para>
/// </summary>
public sealed class FrameDamage : IDisposable
{
    /// <summary>Damage is counted in square tiles of this many pixels, so that scattered bits make few passes.</summary>
    private const int Tile = 16;

    /// <summary>The cells, in pixels, in which the layer tells what lies beneath a node that changes.</summary>
    private const int Cell = 16;

    /// <summary>How many frames a node stays unchanged before it may go into the retained layer.</summary>
    private const int Calm = 30;

    /// <summary>The fewest frames between two drawings of the layer, so that a mover beneath it cannot redraw it every frame.</summary>
    private const int LayerGap = 30;

    /// <summary>How long what could go into the layer stays the same before the layer is drawn again to take it in.</summary>
    private const int GrowAfter = 60;

    /// <summary>Above this share of the window the whole frame is drawn in one pass.</summary>
    private const float WholeShare = 0.6f;

    private readonly Dictionary<Node, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKRectI> _damaged = [];
    private readonly List<SKRectI> _regions = [];
    private readonly List<SKRect> _parts = [];
    private readonly HashSet<Entry> _covering = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKRectI> _covers = [];
    private readonly SKPictureRecorder _recorder = new();
    private readonly SKNoDrawCanvas _none = new(1, 1);
    private bool[] _tiles = [];
    private int _frame;
    private (int Width, int Height) _view;
    private Scene? _bottom;
    private bool _whole = true;
    private SKRectI _screen;

    // The retained layer: the image, the frame its nodes were chosen in, whether they still hold, and what could go
    // into it now (a key of the set, and for how many frames that key has held).
    private SKSurface? _layerSurface;
    private SKImage? _layerImage;
    private int _layerFrame = int.MinValue / 2;
    private bool _layerUsable;
    private bool _layerValid;
    private bool _layerPending;
    private (long Sum, int Count) _layerKey, _eligibleKey, _lastEligibleKey;
    private int _eligibleSince;
    // Since when frames have been drawn without a pause longer than an idle gap, and the last frame drawn.
    private int _busySince, _lastDrawn = int.MinValue / 2;

    /// <summary>
    /// The most frames between two drawn frames that still count as drawing on: motion that moves on every few
    /// frames (ambient motion at 15 a second) keeps a screen as busy as motion that moves every frame.
    /// </summary>
    private const int IdleGap = 8;

    private int Busy => _frame - _lastDrawn <= IdleGap ? _frame - _busySince : 0;
    private bool[] _layerTaint = [], _eligibleTaint = [];
    private int _cellColumns, _cellRows;
    private Func<SKImageInfo, SKSurface?> _makeLayer = DefaultLayer;
    private (int Width, int Height) _layerSize;
    private readonly List<SKRectI> _layerRegions = [];

    /// <summary>The device rectangles of the frame to draw again, as found by the last <see cref="Collect"/>.</summary>
    public IReadOnlyList<SKRectI> Regions => _regions;

    /// <summary>
    /// When set, every node whose drawing changed, appeared or went in a frame is added to it by
    /// <see cref="Collect"/>: for finding what keeps a screen that should rest from resting.
    /// </summary>
    public List<Node>? Changes { get; set; }

    /// <summary>Damages the whole window at the next frame (after it was uncovered, restored or lost its pixels).</summary>
    public void Forget() => _whole = true;

    /// <summary>
    /// Makes the surface the retained layer is drawn on, the size of the window: one the window's canvas draws from
    /// cheaply (on GL, a texture of the same context). Setting it lets the present layer go.
    /// </summary>
    public Func<SKImageInfo, SKSurface?> MakeLayer
    {
        get => _makeLayer;
        set
        {
            _makeLayer = value;
            DropLayer();
        }
    }

    /// <summary>Whether the last <see cref="Stage.Render(SKCanvas, int, int, FrameDamage)"/> drew the retained layer, whole or in part.</summary>
    public bool LayerDrawn { get; internal set; }

    /// <summary>
    /// The device rectangles of the retained layer to draw before this frame's regions: the whole window when it
    /// was chosen anew, else where something in it changed or went.
    /// </summary>
    internal IReadOnlyList<SKRectI> LayerRegions => _layerRegions;

    /// <summary>
    /// The device rectangles that nodes drawn over the retained layer this frame paint opaque: a redrawn region
    /// copies the layer only around them.
    /// </summary>
    internal IReadOnlyList<SKRectI> Covers => _covers;

    /// <summary>The retained layer as the next redrawn regions copy from it, or null when they draw everything.</summary>
    internal SKImage? Layer => _layerUsable && !_layerPending ? _layerImage : null;

    /// <summary>Whether the regions of this frame are drawn over the retained layer (drawn first if it is due).</summary>
    public bool UsesLayer => _layerUsable;

    /// <summary>Whether the layer has to be drawn, whole or in part, before the regions of this frame.</summary>
    internal bool LayerDue => _layerUsable && _layerRegions.Count > 0;

    private static SKSurface? DefaultLayer(SKImageInfo info) => SKSurface.Create(info);

    /// <summary>Draws the retained layer again with the given drawing of it; the stage calls this when it is due.</summary>
    internal void DrawLayer(Action<SKCanvas> draw)
    {
        if (_layerRegions.Count == 0) return;
        if (_layerSurface == null || _layerSize != _view)
        {
            _layerRegions.Clear();
            _layerRegions.Add(_screen);
            ReleaseLayer();
            _layerSurface = _makeLayer(new SKImageInfo(_view.Width, _view.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            _layerSize = _view;
            if (_layerSurface == null)
            {
                _layerUsable = false;
                return;
            }
        }
        // The last image of it goes first, so that the surface is drawn on in place rather than copied.
        _layerImage?.Dispose();
        _layerImage = null;
        draw(_layerSurface.Canvas);
        _layerImage = _layerSurface.Snapshot();
        _layerPending = false;
        LayerDrawn = true;
    }

    private void DropLayer()
    {
        ReleaseLayer();
        _layerUsable = false;
        _layerPending = false;
        _layerRegions.Clear();
        foreach (var entry in _entries.Values) entry.Layer = entry.LayerOver = false;
        _layerKey = default;
    }

    private void ReleaseLayer()
    {
        _layerImage?.Dispose();
        _layerImage = null;
        _layerSurface?.Dispose();
        _layerSurface = null;
    }

    public void Dispose()
    {
        ReleaseLayer();
        _recorder.Dispose();
        _none.Dispose();
    }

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
        // The backdrop and the clear colour fill the whole window: a new bottom scene or size redraws everything,
        // and the layer goes with them.
        if (_view != (pixelWidth, pixelHeight) || !ReferenceEquals(bottom, _bottom))
        {
            _whole = true;
            DropLayer();
        }
        _view = (pixelWidth, pixelHeight);
        _bottom = bottom;
        StartCells();
        _layerValid = true;
        _eligibleKey = default;
        if (!_layerPending) _layerRegions.Clear();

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
            if (entry.Layer || entry.LayerOver) _layerRegions.AddRange(entry.Parts);
            (gone ??= []).Add(node);
            Changes?.Add(node);
        }
        if (gone != null)
            foreach (var node in gone)
            {
                _covering.Remove(_entries[node]);
                _entries.Remove(node);
            }
        ChooseLayer();
        // What a node drawn over the layer paints opaque needs no copy of the layer beneath it.
        _covers.Clear();
        foreach (var entry in _covering)
            if (entry.Seen == _frame && !entry.Layer) _covers.Add(entry.Cover);

        if (_whole || !ToRegions())
        {
            _whole = false;
            _regions.Clear();
            _regions.Add(_screen);
        }
        if (_regions.Count > 0)
        {
            if (_frame - _lastDrawn > IdleGap) _busySince = _frame;
            _lastDrawn = _frame;
        }
        return _regions.Count > 0;
    }

    /// <summary>Whether the node's subtree, as last collected, draws anything inside the device rectangle.</summary>
    internal bool Touches(Node node, SKRectI pass) =>
        !_entries.TryGetValue(node, out var entry) || entry.Seen != _frame || entry.Subtree.IntersectsWith(pass);

    internal static SKRectI Join(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>
    /// How a pass draws the node: whether it skips the whole subtree, and whether it draws the node's own drawing
    /// beneath its children and over them (a pass over the retained layer leaves out what the layer holds; the
    /// layer's own drawing, all the rest).
    /// </summary>
    internal (bool Skip, bool Under, bool Over) Filter(Node node, DrawContext ctx)
    {
        if (ctx.Layering == Layering.All) return (!Touches(node, ctx.Pass), true, true);
        var seen = _entries.TryGetValue(node, out var entry) && entry.Seen == _frame;
        if (ctx.Layering == Layering.Layer)
            return seen ? (!entry!.LayerSubtree.IntersectsWith(ctx.Pass), entry.Layer, entry.LayerOver) : (true, false, false);
        if (!seen) return (false, true, true);
        return (!entry!.Live.IntersectsWith(ctx.Pass), !entry.Layer, !entry.LayerOver);
    }

    internal Entry Visit(Node node, DrawContext ctx, SKMatrix matrix, SKRect clip, int index)
    {
        var state = node.DrawState;
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, node, out var known);
        var entry = slot ??= new Entry();
        entry.Seen = _frame;
        if (known && state != null && entry.State == state && SamePlace(entry, node, ctx, matrix, clip, index))
        {
            Sort(node, entry);
            return entry;
        }
        entry.Changed = _frame;
        Changes?.Add(node);
        if (known && state != null && state != entry.State && ChangedInPlace(node, ctx, matrix, clip, index, entry))
        {
            entry.State = state;
            Sort(node, entry);
            return entry;
        }
        if (!known)
        {
            entry.Layer = entry.LayerOver = false;
            entry.DrawsOver = Node.DrawsOver(node.GetType());
        }
        if (known) DamageAll(entry);
        // A node of the layer that changed is drawn again there, where it was and where it is.
        if (entry.Layer || entry.LayerOver) _layerRegions.AddRange(entry.Parts);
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
        if (entry.Layer || entry.LayerOver) _layerRegions.AddRange(entry.Parts);
        Sort(node, entry);
        return entry;
    }

    // ----- the retained layer -----

    private void StartCells()
    {
        _cellColumns = (_screen.Width + Cell - 1) / Cell;
        _cellRows = (_screen.Height + Cell - 1) / Cell;
        var cells = _cellColumns * _cellRows;
        if (_layerTaint.Length < cells)
        {
            _layerTaint = new bool[cells];
            _eligibleTaint = new bool[cells];
        }
        else
        {
            Array.Clear(_layerTaint);
            Array.Clear(_eligibleTaint);
        }
    }

    private bool Tainted(bool[] cells, SKRectI rect)
    {
        if (rect.IsEmpty) return false;
        for (var y = rect.Top / Cell; y <= (rect.Bottom - 1) / Cell; y++)
            for (var x = rect.Left / Cell; x <= (rect.Right - 1) / Cell; x++)
                if (cells[y * _cellColumns + x]) return true;
        return false;
    }

    private void Taint(bool[] cells, List<SKRectI> parts)
    {
        foreach (var rect in parts)
            for (var y = rect.Top / Cell; y <= (rect.Bottom - 1) / Cell; y++)
                for (var x = rect.Left / Cell; x <= (rect.Right - 1) / Cell; x++)
                    cells[y * _cellColumns + x] = true;
    }

    // In drawing order, before the node's children: whether the layer as drawn still holds for this node, and
    // whether the node could go into a layer drawn now. A node may lie in the layer only when nothing drawn
    // outside the layer lies beneath it, so every cell that something outside it covers is marked as it comes.
    private void Sort(Node node, Entry entry)
    {
        if (entry.Layer)
        {
            if (Tainted(_layerTaint, entry.Own)) _layerValid = false;
        }
        else Taint(_layerTaint, entry.Parts);
        entry.Eligible = _frame - entry.Changed >= Calm && !Tainted(_eligibleTaint, entry.Own);
        if (!entry.Eligible) Taint(_eligibleTaint, entry.Parts);
    }

    /// <summary>
    /// After the node's children: for a node that also draws over its children, whether that part lies over
    /// nothing drawn outside the layer; then what its subtree draws outside the layer and inside it.
    /// </summary>
    internal void Leave(Node node, Entry entry)
    {
        if (entry.DrawsOver)
        {
            if (entry.LayerOver)
            {
                if (Tainted(_layerTaint, entry.Own)) _layerValid = false;
            }
            else Taint(_layerTaint, entry.Parts);
            entry.EligibleOver = _frame - entry.Changed >= Calm && !Tainted(_eligibleTaint, entry.Own);
            if (!entry.EligibleOver) Taint(_eligibleTaint, entry.Parts);
        }
        else entry.EligibleOver = entry.Eligible;
        var live = entry.Layer && entry.LayerOver ? SKRectI.Empty : entry.Own;
        var held = entry.Layer || entry.LayerOver ? entry.Own : SKRectI.Empty;
        var liveNow = entry.Eligible && entry.EligibleOver ? SKRectI.Empty : entry.Own;
        var heldNow = entry.Eligible || entry.EligibleOver ? entry.Own : SKRectI.Empty;
        foreach (var child in node.Children)
        {
            if (!_entries.TryGetValue(child, out var c) || c.Seen != _frame) continue;
            live = Join(live, c.Live);
            held = Join(held, c.LayerSubtree);
            liveNow = Join(liveNow, c.LiveIfChosen);
            heldNow = Join(heldNow, c.LayerIfChosen);
        }
        entry.Live = live;
        entry.LayerSubtree = held;
        entry.LiveIfChosen = liveNow;
        entry.LayerIfChosen = heldNow;
        var id = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(node);
        if (entry.Eligible) _eligibleKey = (_eligibleKey.Sum + id, _eligibleKey.Count + 1);
        if (entry.EligibleOver) _eligibleKey = (_eligibleKey.Sum + 3L * id, _eligibleKey.Count + 1);
    }

    // Keeps the layer while it holds; otherwise, or once more could go in and has stayed so a while, chooses what
    // goes in now, to be drawn before this frame's regions.
    private void ChooseLayer()
    {
        if (!_layerValid)
        {
            _layerUsable = false;
            _layerRegions.Clear();
        }
        if (_eligibleKey != _lastEligibleKey)
        {
            _lastEligibleKey = _eligibleKey;
            _eligibleSince = _frame;
        }
        // A layer pays only where something is drawn frame after frame: a screen that changes now and then draws
        // its few changes at less than the cost of drawing the layer whole.
        if (_eligibleKey.Count == 0 || _frame - _layerFrame < LayerGap || Busy < Calm) return;
        if (_layerUsable && (_eligibleKey == _layerKey || _frame - _eligibleSince < GrowAfter)) return;
        foreach (var entry in _entries.Values)
        {
            if (entry.Seen != _frame) continue;
            entry.Layer = entry.Eligible;
            entry.LayerOver = entry.EligibleOver;
            entry.Live = entry.LiveIfChosen;
            entry.LayerSubtree = entry.LayerIfChosen;
        }
        _layerKey = _eligibleKey;
        _layerFrame = _frame;
        _layerUsable = true;
        _layerPending = true;
        _layerRegions.Clear();
        _layerRegions.Add(_screen);
    }

    // Where the node's own drawing lands on the device: its drawing recorded with its transform and bounded by
    // Skia, or the parts it names.
    /// <summary>
    /// Where nothing but the node's state changed and it tells which parts of its drawing did, damages those parts
    /// alone; its drawn box stays as measured.
    /// </summary>
    private bool ChangedInPlace(Node node, DrawContext ctx, SKMatrix matrix, SKRect clip, int index, Entry entry)
    {
        _parts.Clear();
        // A node that paints its box opaque, now or as last measured, is measured again: what it covers may have changed.
        if (!node.ChangedParts(_parts) || !SamePlace(entry, node, ctx, matrix, clip, index) || node.PaintsBounds || !entry.Cover.IsEmpty) return false;
        foreach (var part in _parts)
        {
            var rect = Device(matrix.MapRect(part), clip);
            if (rect.IsEmpty) continue;
            if (!_whole) _damaged.Add(rect);
            if (entry.Layer || entry.LayerOver) _layerRegions.Add(rect);
        }
        return true;
    }

    /// <summary>Whether the node is drawn where, how and in the order it was when last seen.</summary>
    private static bool SamePlace(Entry entry, Node node, DrawContext ctx, SKMatrix matrix, SKRect clip, int index) =>
        entry.Matrix == matrix && entry.Alpha == ctx.Alpha && entry.Tint == ctx.Tint && entry.Clip == clip
        && entry.Size == node.Size && entry.Index == index && ReferenceEquals(entry.Parent, node.Parent);

    private void Measure(Node node, DrawContext ctx, SKMatrix matrix, SKRect clip, Entry entry)
    {
        entry.Cover = node.PaintsBounds && ctx.Alpha >= 1 && ctx.Tint == SKColors.White ? Inside(matrix, node.Bounds, clip) : SKRectI.Empty;
        if (entry.Cover.IsEmpty) _covering.Remove(entry);
        else _covering.Add(entry);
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

    // The device pixels wholly inside the rectangle as the matrix puts it, within the clip; none where it turns.
    private SKRectI Inside(SKMatrix matrix, SKRect rect, SKRect clip)
    {
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0) return SKRectI.Empty;
        var mapped = matrix.MapRect(rect);
        if (!mapped.IntersectsWith(clip)) return SKRectI.Empty;
        mapped.Intersect(clip);
        var inside = new SKRectI((int)MathF.Ceiling(mapped.Left), (int)MathF.Ceiling(mapped.Top), (int)MathF.Floor(mapped.Right), (int)MathF.Floor(mapped.Bottom));
        return inside.Width > 0 && inside.Height > 0 && inside.IntersectsWith(_screen) ? SKRectI.Intersect(inside, _screen) : SKRectI.Empty;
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

        /// <summary>The whole device pixels its own drawing paints opaque, or empty.</summary>
        public SKRectI Cover;
        public readonly List<SKRectI> Parts = [];

        /// <summary>The frame in which the node's drawing last changed.</summary>
        public int Changed;

        /// <summary>Whether the node's own drawing, beneath its children and over them, is in the retained layer.</summary>
        public bool Layer, LayerOver;

        /// <summary>Whether each could go into a layer drawn now.</summary>
        public bool Eligible, EligibleOver;

        /// <summary>Whether the node also draws over its children.</summary>
        public bool DrawsOver;

        /// <summary>Where its subtree draws outside the layer, and inside it; the same were the layer chosen now.</summary>
        public SKRectI Live, LayerSubtree, LiveIfChosen, LayerIfChosen;
    }
}
