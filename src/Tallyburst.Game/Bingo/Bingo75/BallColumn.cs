using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// The six called-ball views in their glass chute: view 0 the newest at the top, 1 to 5 the ones before it, 160 units
/// apart, so that a fall of 160 brings each onto the next one's place while the oldest shrinks away.
/// </summary>
internal sealed class BallColumn : Node
{
    public const int Views = 6;
    public const float Spacing = 160, Diameter = 136;
    private readonly Ball[] _balls = new Ball[Views];
    private readonly Label[] _letters = new Label[Views];
    private readonly List<Label> _chuteLetters = [];

    public BallColumn() : base("Ball Column")
    {
        Size = new Vector2(Diameter + 20, Spacing * (Views - 1) + Diameter + 30);
        var size = Size;
        Add(PictureNode.Of(size, c =>
        {
            c.Translate(-size.X / 2, -size.Y / 2);
            PaintChute(c, size);
        }, "Chute", 12));
        // The chute's own lettering, seen while it waits for its first balls.
        for (var l = 0; l < 5; l++)
            _chuteLetters.Add(Add(new Label(BingoLetterCaster.BingoLetterToString((BingoLetter)l), 64, "Chute Letter")
            {
                Y = Spacing * 2 - l * Spacing,
                Size = new Vector2(90, 80),
                Color = BingoArt.ColumnTones[l].WithAlpha(150),
                OutlineColor = new SKColor(0x10, 0x02, 0x20, 150),
                OutlineWidth = 3,
            }));
        for (var v = 0; v < Views; v++)
        {
            var ball = Add(new Ball(BallColor.Yellow, Diameter, "", "Ball View " + v.ToString(CultureInfo.InvariantCulture)) { Active = false });
            ball.NumberLabel.Y = -9;
            ball.NumberLabel.FontSize = 40;
            _letters[v] = ball.Add(new Label("", 24, "Letter") { Y = 25, Size = new Vector2(50, 28), Color = BingoArt.Ink });
            _balls[v] = ball;
        }
        Rest();
    }

    public float Top => Spacing * (Views - 1) / 2;

    public Ball View(int v) => _balls[v];

    /// <summary>The number a view shows, or null when it is hidden.</summary>
    public int? NumberOf(int v) => _balls[v].Active ? int.Parse(_balls[v].Text, CultureInfo.InvariantCulture) : null;

    public void SetBall(int v, int number)
    {
        var ball = _balls[v];
        ball.Text = number.ToString(CultureInfo.InvariantCulture);
        var letter = BingoNumbersRanges.LetterOf(number);
        ball.Color = BingoArt.ColumnBalls[(int)letter];
        _letters[v].Text = BingoLetterCaster.BingoLetterToString(letter);
        _letters[v].Color = Darker(BingoArt.ColumnTones[(int)letter]);
        ball.Active = true;
        ShowChuteLetters();
    }

    public void Hide(int v)
    {
        _balls[v].Active = false;
        ShowChuteLetters();
    }

    public void HideAll()
    {
        for (var v = 0; v < Views; v++) _balls[v].Active = false;
        ShowChuteLetters();
    }

    // The chute's lettering shows only while it holds no ball, so that no letter peeks out between the balls.
    private void ShowChuteLetters()
    {
        var empty = _balls.All(b => !b.Active);
        foreach (var letter in _chuteLetters) letter.Active = empty;
    }

    public void SetScale(int v, float scale) => _balls[v].UniformScale = Math.Max(0, scale);

    /// <summary>Views 0 to 4 lowered by the fall below their rest places; view 5 keeps its place.</summary>
    public void Fall(float fall)
    {
        for (var v = 0; v < Views - 1; v++) _balls[v].Y = Top - v * Spacing - fall;
    }

    public void Rest()
    {
        for (var v = 0; v < Views; v++)
        {
            _balls[v].Y = Top - v * Spacing;
            _balls[v].UniformScale = 1;
        }
    }

    private static SKColor Darker(SKColor c) => new((byte)(c.Red * 0.55f), (byte)(c.Green * 0.55f), (byte)(c.Blue * 0.55f));

    private static void PaintChute(SKCanvas c, Vector2 size)
    {
        var r = new SKRoundRect(new SKRect(4, 4, size.X - 4, size.Y - 4), (size.X - 8) / 2);
        Shading.Blur(c, r, SKColors.Black.WithAlpha(120), 10, 6);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, [new SKColor(0x2a, 0x0c, 0x5a, 220), new SKColor(0x10, 0x04, 0x2c, 230)]));
        Shading.Gloss(c, r.Rect, r.Radii[0].X, 0.5f);
        Shading.Stroke(c, r, Palette.GoldEdge, 5);
    }
}
