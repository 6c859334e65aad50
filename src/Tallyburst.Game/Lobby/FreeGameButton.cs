using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The offered free game: the screen's big green button with a prize wheel on its left end. It reads "Ready!" once
/// the free turn is there and counts the time down until then; a small line beneath names the game.
/// </summary>
public sealed class FreeGameButton : KitButton
{
    private readonly Label _time;
    private readonly Label _game;

    // The button's own caption stays empty: the countdown and the game's name share the face as two lines.
    public FreeGameButton() : base("", ButtonColor.Green, new Vector2(400, 92), ButtonShape.Round, "Button Free Game")
    {
        _time = Add(new Label(FreeTurnCountdown.ReadyText, 40, "Countdown") { Size = new Vector2(260, 46), X = 52, Y = 12, OutlineColor = Palette.GreenLip, OutlineWidth = 3 });
        Add(new ImageNode(WheelArt(), "Wheel") { Size = new Vector2(124, 124), X = -Size.X / 2 + 40, Y = 2 });
        _game = Add(new Label("", 22, "Game Name") { Size = new Vector2(240, 26), X = 52, Y = -26, Color = Palette.TextGold, OutlineColor = Palette.GreenLip, OutlineWidth = 2.5f });
    }

    /// <summary>"Ready!" or the time left until the free turn.</summary>
    public string Countdown
    {
        get => _time.Text;
        set => _time.Text = value;
    }

    /// <summary>Which game the button offers, shown small beneath the countdown.</summary>
    public string GameName
    {
        get => _game.Text;
        set => _game.Text = value;
    }

    private static PictureSprite WheelArt() => PictureSprite.Record(new SKSize(124, 124), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(62, 62);
        p.Color = SKColors.Black.WithAlpha(110);
        c.DrawCircle(62, 66, 58, p);
        p.Shader = Shading.Gold(new SKRect(0, 0, 124, 124));
        c.DrawCircle(centre, 58, p);
        p.Shader = null;
        SKColor[] wedges = [Palette.PinkBottom, Palette.GlassEdge, Palette.BlueTop, Palette.OrangeTop];
        var oval = SKRect.Create(12, 12, 100, 100);
        for (var i = 0; i < 12; i++)
        {
            p.Color = wedges[i % wedges.Length];
            c.DrawArc(oval, i * 30 - 90, 30, true, p);
        }
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        p.Color = SKColors.White.WithAlpha(170);
        for (var i = 0; i < 12; i++)
        {
            var a = (i * 30 - 90) * MathF.PI / 180;
            c.DrawLine(centre, new SKPoint(62 + 50 * MathF.Cos(a), 62 + 50 * MathF.Sin(a)), p);
        }
        p.Style = SKPaintStyle.Fill;
        p.Shader = Shading.Sphere(new SKPoint(56, 56), 16, Palette.GoldLight, Palette.Gold, Palette.GoldDeep);
        c.DrawCircle(centre, 13, p);
    });
}
