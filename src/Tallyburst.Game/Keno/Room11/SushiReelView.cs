using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room11;

/// <summary>
/// The three reel windows on their lacquer board and, under them, the rows that three alike pieces light:
/// x2, x3 and x4. A row lights from the pictures the reel shows.
/// </summary>
internal sealed class SushiReelView : Node
{
    public static readonly SKColor RowColor = new(111, 60, 0);
    /// <summary>The lit row's red, light enough to read on its dark light.</summary>
    public static readonly SKColor LitColor = new(255, 84, 84);
    public const float Pitch = 124;

    private static readonly int[] RowPicture = [3, 8, 1];

    private readonly ImageNode[] _windows = new ImageNode[3];
    private readonly Label[] _rows = new Label[3];
    private readonly Plate[] _lights = new Plate[3];

    public SushiReelView() : base("Sushi Reel")
    {
        Size = new Vector2(400, 270);
        Add(new Plate(Size, PlateMaterial.Wood, PlateShape.Panel, "Reel Board"));
        for (var i = 0; i < 3; i++)
        {
            Add(new Plate(new Vector2(116, 116), PlateMaterial.Glass, PlateShape.Panel, $"Reel Window {i + 1}") { Position = new Vector2((i - 1) * Pitch, 58) });
            _windows[i] = Add(new ImageNode(SushiPictures.Of(i), $"Sushi Img {i + 1}") { Size = new Vector2(SushiPictures.Side, SushiPictures.Side), Position = new Vector2((i - 1) * Pitch, 58) });
        }
        for (var r = 0; r < 3; r++)
        {
            // Rows tall enough for words of 20 pixels or more in a window of 1280 x 720.
            var y = -24 - r * 40f;
            // A paper tag under each row's words: the brown ink reads on it, where on the lacquer it would not.
            Add(new DrawnNode((ctx, n) => DrawTag(ctx, n), $"Sushi Row Tag {r + 1}") { Position = new Vector2(60, y), Size = new Vector2(170, 36), State = static () => 0 });
            _lights[r] = Add(new Plate(new Vector2(370, 38), PlateMaterial.Glass, PlateShape.Pill, $"Sushi Hit Panel {r + 1}") { Position = new Vector2(0, y), Active = false });
            for (var k = 0; k < 3; k++)
            {
                Add(new ImageNode(SushiPictures.Of(RowPicture[r]), $"Row {r + 1} Piece {k + 1}") { Size = new Vector2(34, 34), Position = new Vector2(-150 + k * 35, y) });
            }
            _rows[r] = Add(new Label($"PAYS x{SushiReel.MultiplierOf(RowPicture[r])}", 30.5f, $"Sushi Multi Text {r + 1}")
            {
                Size = new Vector2(160, 37),
                Position = new Vector2(60, y),
                Color = RowColor,
            });
        }
    }

    /// <summary>The row labels, x2 first.</summary>
    public IReadOnlyList<Label> Rows => _rows;

    /// <summary>The pictures the windows show.</summary>
    public int[] Shown { get; } = [0, 1, 2];

    public void Show(IReadOnlyList<int> pictures)
    {
        for (var i = 0; i < 3; i++)
        {
            Shown[i] = pictures[i];
            _windows[i].Sprite = SushiPictures.Of(pictures[i]);
        }
    }

    /// <summary>Lights the row that three alike pictures name, if any; nothing else decides it.</summary>
    public void LightFromPictures()
    {
        if (Shown[0] != Shown[1] || Shown[1] != Shown[2]) return;
        var row = Array.IndexOf(RowPicture, Shown[0]);
        if (row < 0) return;
        _rows[row].Color = LitColor;
        _lights[row].Active = true;
    }

    public bool IsLit(int row) => _lights[row].Active;

    private readonly SKPaint _tagPaint = new() { IsAntialias = true };

    private void DrawTag(DrawContext ctx, Node n)
    {
        var rect = new SKRoundRect(n.Bounds, n.Size.Y / 2);
        _tagPaint.Style = SKPaintStyle.Fill;
        _tagPaint.Color = new SKColor(0xfb, 0xee, 0xd2);
        ctx.Canvas.DrawRoundRect(rect, _tagPaint);
        _tagPaint.Style = SKPaintStyle.Stroke;
        _tagPaint.StrokeWidth = 2;
        _tagPaint.Color = new SKColor(0x5a, 0x30, 0x08);
        ctx.Canvas.DrawRoundRect(rect, _tagPaint);
    }

    protected override void OnDestroyed() => _tagPaint.Dispose();

    public void Unlight()
    {
        for (var r = 0; r < 3; r++)
        {
            _rows[r].Color = RowColor;
            _lights[r].Active = false;
        }
    }
}
