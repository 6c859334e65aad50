using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// The reels as the player sees them: each column of cells in a recessed drum, shaded top and bottom so that it
/// curves away, moving as the rules move it, clipped to the window. Winning cells get their glowing box and,
/// on machines that pulse, grow and shrink.
/// </summary>
internal sealed class ReelWindow : Node
{
    private readonly SlotMachine _slot;
    private readonly SymbolArt _art;
    private readonly SlotLook _look;
    private readonly float _pulseBase;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly HashSet<(int Reel, int Position)> _winCells = [];
    private Sprite? _drums;
    private float _pulse;
    private int _pulseDirection = 1;

    public ReelWindow(SlotMachine slot, SymbolArt art, SlotLook look, float pulseBase) : base("Reels")
    {
        _slot = slot;
        _art = art;
        _look = look;
        _pulseBase = pulseBase;
        var c = slot.Config;
        Size = new Vector2(look.Cell.Width * c.NumberOfReels, look.Cell.Height * c.VisibleRows);
        ClipChildren = true;
    }

    /// <summary>The symbols' alpha, for the pick's fade.</summary>
    public float SymbolAlpha { get; set; } = 1;

    /// <summary>The win on show, or none.</summary>
    public SlotWin? Shown { get; private set; }

    public void ShowWin(SlotWin? win)
    {
        Shown = win;
        _winCells.Clear();
        if (win != null) foreach (var cell in win.Cells) _winCells.Add(cell);
        _pulse = 0;
        _pulseDirection = 1;
    }

    /// <summary>The canvas point (relative to this node) of a cell's centre, by reel from 0 and visible row from the top.</summary>
    public Vector2 CellCentre(int reel, int row)
    {
        var cell = _look.Cell;
        return new Vector2((reel - (_slot.Config.NumberOfReels - 1) / 2f) * cell.Width, ((_slot.Config.VisibleRows - 1) / 2f - row) * cell.Height);
    }

    protected override void Update(float dt)
    {
        if (_pulseBase <= 0 || _winCells.Count == 0) return;
        // Grows to 0.07 above its base in steps of 0.005, then shrinks back, and again; it shows on 30 times a
        // second, which is smooth for so small a swell.
        _pulseOwed += dt;
        if (!Stage.Time.Steps(PulseSteps)) return;
        _pulse += _pulseDirection * 0.005f * _pulseOwed / 0.03f;
        _pulseOwed = 0;
        if (_pulse >= 0.07f) { _pulse = 0.07f; _pulseDirection = -1; }
        if (_pulse <= 0) { _pulse = 0; _pulseDirection = 1; }
    }

    private const int PulseSteps = 30;
    private float _pulseOwed;

    /// <summary>Where every reel stands and what it holds, the win on show and its swell: all the window draws from.</summary>
    protected override int? DrawState
    {
        get
        {
            var shown = Shows();
            var hash = new HashCode();
            for (var r = 0; r < shown.Length; r++)
            {
                var reel = shown[r];
                hash.Add(reel.Move);
                hash.Add(reel.Progress);
                hash.Add(reel.Blurred);
                for (var p = 0; p < reel.Count; p++) hash.Add(reel.Symbols[p]);
            }
            hash.Add(_winCells.Count);
            foreach (var cell in _winCells) hash.Add(cell);
            hash.Add(_pulse);
            hash.Add(SymbolAlpha);
            hash.Add(Shown);
            return hash.ToHashCode();
        }
    }

    /// <summary>Whether the cells go down as pictures of drum and symbol together (with the window at full alpha).</summary>
    private bool Tiled => SymbolAlpha >= 1 && _winCells.Count == 0 && AnyMoving(Shows());

    /// <summary>Tiled, the cells and the pieces of drum between them fill the whole window, opaque.</summary>
    protected override bool PaintsBounds => Tiled;

    /// <summary>What the window draws this frame, as its state; a change is a frame to present.</summary>
    internal int Showing => DrawState ?? 0;

    /// <summary>
    /// How often a reel in its blurred run is shown moved on, a second: its symbols are streaks, and a streak
    /// half a cell further on each step reads as the same spin. The wind-up and the landing show every frame.
    /// </summary>
    private const int SpinSteps = 30;

    /// <summary>A reel as the window shows it this frame.</summary>
    private struct ShownReel
    {
        public ReelMove Move;
        public float Progress;
        public bool Blurred, Moving;
        public int Count;
        public int[] Symbols;
    }

    private ShownReel[] _shown = [];
    private long _shownFrame = -1;

    // Takes each reel as it stands, once a frame; a reel in its blurred run only on the steps of its rate, so that
    // the frames between draw it where the step left it.
    private ShownReel[] Shows()
    {
        var reels = _slot.Reels;
        var time = OwnerScene?.Stage.Time;
        var frame = time?.FrameCount ?? -1;
        if (frame == _shownFrame && frame >= 0 && _shown.Length == reels.Count) return _shown;
        _shownFrame = frame;
        var steps = time?.Steps(SpinSteps) ?? true;
        if (_shown.Length != reels.Count) _shown = new ShownReel[reels.Count];
        for (var r = 0; r < reels.Count; r++)
        {
            var reel = reels[r];
            ref var shown = ref _shown[r];
            var running = reel.Move == ReelMove.Step && reel.Blurred;
            if (running && shown.Move == ReelMove.Step && shown.Blurred && !steps) continue;
            shown.Move = reel.Move;
            shown.Progress = reel.MoveProgress;
            shown.Blurred = reel.Blurred;
            shown.Moving = reel.IsMoving;
            var symbols = reel.Symbols;
            if (shown.Symbols == null || shown.Symbols.Length < symbols.Count) shown.Symbols = new int[symbols.Count];
            shown.Count = symbols.Count;
            for (var p = 0; p < symbols.Count; p++) shown.Symbols[p] = symbols[p];
        }
        return _shown;
    }

    protected override void Draw(DrawContext ctx)
    {
        var canvas = ctx.Canvas;
        var c = _slot.Config;
        var cell = _look.Cell;
        var left = -Size.X / 2;
        if (canvas is SKNoDrawCanvas) PrepareTiles(canvas, new SKRect(left, -Size.Y / 2, left + cell.Width, -Size.Y / 2 + cell.Height));
        var symbolPaint = _symbolPaint;
        var alpha = (byte)(255 * Math.Clamp(SymbolAlpha * ctx.Alpha, 0, 1));
        symbolPaint.Color = SKColors.White.WithAlpha(alpha);
        var reels = Shows();
        // While the reels move, each cell is one picture of its drum and its symbol: a frame of the spin draws a
        // handful of images and not the drums beneath them as well. At rest (a win's swell, the pick's fade) the
        // drums and the symbols go down apart.
        var tiled = alpha == 255 && ctx.Alpha >= 1 && Tiled;
        if (!tiled)
        {
            _drums ??= Drums();
            _drums.Draw(canvas, Bounds, ctx.ImagePaint(_paint));
        }
        for (var r = 0; r < c.NumberOfReels && r < reels.Length; r++)
        {
            ref readonly var reel = ref reels[r];
            var mirrored = c.IsMirrored(r + 1);
            var shift = Shift(reel.Move, reel.Progress) * cell.Height;
            var x = left + r * cell.Width;
            // Where the column's cells reach; a landing that swings past its stop leaves drum showing beyond them.
            float covered = float.MaxValue, coveredBottom = float.MinValue;
            for (var p = 0; p < reel.Count; p++)
            {
                // List position p sits p rows below the top hidden row (above the bottom one on a mirrored reel).
                var row = mirrored ? c.ReelHeight - 1 - p : p;
                var top = (row - c.ReelIndent) * cell.Height - Size.Y / 2 + (mirrored ? -shift : shift);
                var dest = new SKRect(x, top, x + cell.Width, top + cell.Height);
                if (dest.Bottom < -Size.Y / 2 || dest.Top > Size.Y / 2) continue;
                var symbol = reel.Symbols[p];
                if (tiled)
                {
                    Tile(symbol, reel.Blurred && reel.Moving).Draw(canvas, dest, _tilePaint);
                    covered = Math.Min(covered, dest.Top);
                    coveredBottom = Math.Max(coveredBottom, dest.Bottom);
                    continue;
                }
                var win = !reel.Moving && _winCells.Contains((r, p));
                var sprite = reel.Blurred && reel.Moving ? _art.Blurred(symbol) : _art.Plain(symbol);
                var scale = win && _pulseBase > 0 ? 1 + _pulse / _pulseBase : 1;
                var inset = SKRect.Inflate(dest, -cell.Width * 0.06f, -cell.Height * 0.06f);
                var shown = Scaled(inset, scale);
                sprite.Draw(canvas, shown, symbolPaint);
                if (win) _art.Box(symbol).Draw(canvas, SKRect.Inflate(dest, 10, 10), null);
            }
            if (!tiled) continue;
            // The drum is shaded only across, so a piece of it stretched to fit is the drum there.
            if (covered > -Size.Y / 2) Tile(-1, false).Draw(canvas, new SKRect(x, -Size.Y / 2, x + cell.Width, Math.Min(covered, Size.Y / 2)), _tilePaint);
            if (coveredBottom < Size.Y / 2) Tile(-1, false).Draw(canvas, new SKRect(x, Math.Max(coveredBottom, -Size.Y / 2), x + cell.Width, Size.Y / 2), _tilePaint);
        }
        if (Shown is { LineNumber: >= 0 } line && !_slot.IsSpinning) DrawLine(canvas, line.LineNumber);
    }

    /// <summary>The winning line traced through its cells, a glow under a bright core, past both ends.</summary>
    private void DrawLine(SKCanvas canvas, int lineNumber)
    {
        var c = _slot.Config;
        var cell = _look.Cell;
        var positions = c.Lines[lineNumber];
        using var path = new SKPathBuilder();
        for (var r = 0; r < positions.Length; r++)
        {
            var row = c.IsMirrored(r + 1) ? c.ReelHeight - 1 - positions[r] : positions[r];
            var y = (row - c.ReelIndent + 0.5f) * cell.Height - Size.Y / 2;
            var x = -Size.X / 2 + (r + 0.5f) * cell.Width;
            if (r == 0) path.MoveTo(x - cell.Width / 2, y);
            path.LineTo(x, y);
            if (r == positions.Length - 1) path.LineTo(x + cell.Width / 2, y);
        }
        using var shape = path.Detach();
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        paint.StrokeWidth = 16;
        paint.Color = _look.Trim.WithAlpha(150);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        canvas.DrawPath(shape, paint);
        paint.MaskFilter = null;
        paint.StrokeWidth = 6;
        paint.Color = SKColors.White.WithAlpha(230);
        canvas.DrawPath(shape, paint);
    }

    protected override void DrawOver(DrawContext ctx)
    {
        // The drum's curve: the rows fall into shadow at the top and the bottom of the window.
        var b = Bounds;
        _curve.Shader ??= SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [new SKColor(0, 0, 0, 150), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 150)], [0, CurveBand, 1 - CurveBand, 1], SKShaderTileMode.Clamp);
        // Only the two shaded bands: the middle of the gradient is clear.
        ctx.Canvas.DrawRect(new SKRect(b.Left, b.Top, b.Right, b.Top + b.Height * CurveBand), _curve);
        ctx.Canvas.DrawRect(new SKRect(b.Left, b.Bottom - b.Height * CurveBand, b.Right, b.Bottom), _curve);
    }

    /// <summary>The share of the window's height that each of the curve's shaded bands takes, top and bottom.</summary>
    private const float CurveBand = 0.18f;

    // Kept, so that a frame makes no paints: the symbols' (its alpha set each frame) and the curve's.
    private readonly SKPaint _symbolPaint = new() { IsAntialias = true };
    private readonly SKPaint _curve = new() { IsAntialias = true };

    /// <summary>How far the column has moved through its movement, in cells.</summary>
    private float Shift(ReelMove move, float t)
    {
        return move switch
        {
            // The wind-up swings back before it goes; the landing moves as the machine's look says.
            ReelMove.WindUp => Easing.Apply(Ease.InBack, t, 3),
            ReelMove.Step => t,
            ReelMove.Landing => _look.LandingEase.Apply(t),
            _ => 0,
        };
    }

    private static SKRect Scaled(SKRect r, float scale)
    {
        if (scale == 1) return r;
        var w = r.Width * scale / 2;
        var h = r.Height * scale / 2;
        return new SKRect(r.MidX - w, r.MidY - h, r.MidX + w, r.MidY + h);
    }

    private Sprite Drums() => PictureSprite.Record(new SKSize(Size.X, Size.Y), c =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var r = 0; r < _slot.Config.NumberOfReels; r++) Drum(c, paint, r * _look.Cell.Width, Size.Y);
    });

    /// <summary>One reel's drum, shaded across so that it curves, between its dividers.</summary>
    private void Drum(SKCanvas c, SKPaint paint, float x, float height)
    {
        var width = _look.Cell.Width;
        var drum = new SKRect(x + 3, 0, x + width - 3, height);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(drum.Left, 0), new SKPoint(drum.Right, 0),
            [_look.ReelBottom, _look.ReelTop, _look.ReelTop, _look.ReelBottom], [0, 0.3f, 0.7f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(drum, paint);
        paint.Shader?.Dispose();
        paint.Shader = null;
        paint.Color = _look.ReelDivider;
        c.DrawRect(new SKRect(x, 0, x + 3, height), paint);
        c.DrawRect(new SKRect(x + width - 3, 0, x + width, height), paint);
    }

    // A cell of a moving reel as one picture, by symbol: its piece of the drum with the symbol, plain or streaked,
    // standing in it as the window places it. Drawn without smoothing its edges, so that cells meet without a seam.
    private Sprite?[] _tiles = [];
    private readonly SKPaint _tilePaint = new();

    /// <param name="symbol">The symbol, or -1 for the drum alone.</param>
    private Sprite Tile(int symbol, bool blurred)
    {
        symbol = Math.Clamp(symbol, -1, _art.Count - 1);
        if (_tiles.Length == 0) _tiles = new Sprite?[2 * _art.Count + 1];
        ref var tile = ref _tiles[symbol < 0 ? 2 * _art.Count : 2 * symbol + (blurred ? 1 : 0)];
        return tile ??= PictureSprite.Record(_look.Cell, c =>
        {
            var cell = _look.Cell;
            using (var paint = new SKPaint { IsAntialias = true }) Drum(c, paint, 0, cell.Height);
            if (symbol < 0) return;
            var inset = SKRect.Inflate(new SKRect(0, 0, cell.Width, cell.Height), -cell.Width * 0.06f, -cell.Height * 0.06f);
            using (PictureSprite.AsVectors()) (blurred ? _art.Blurred(symbol) : _art.Plain(symbol)).Draw(c, inset, null);
        });
    }

    // A drawing that only looks for the pictures to make (a screen's load) meets the cells of moving reels as well,
    // plain and streaked, so that a first spin makes none of them in its frames.
    private void PrepareTiles(SKCanvas canvas, SKRect cell)
    {
        Tile(-1, false).Draw(canvas, cell, _tilePaint);
        for (var symbol = 0; symbol < _art.Count; symbol++)
        {
            Tile(symbol, false).Draw(canvas, cell, _tilePaint);
            Tile(symbol, true).Draw(canvas, cell, _tilePaint);
        }
    }

    private static bool AnyMoving(ShownReel[] reels)
    {
        foreach (var reel in reels) if (reel.Moving) return true;
        return false;
    }

    protected override void OnDestroyed()
    {
        _paint.Dispose();
        _symbolPaint.Dispose();
        _tilePaint.Dispose();
        _curve.Shader?.Dispose();
        _curve.Dispose();
    }
}
