using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The offered free game: the screen's big green button with the day's game pictured on its left end. It reads
/// "Ready!" once the free turn is there and counts the time down until then; a small line beneath names the game.
/// </summary>
internal sealed class FreeGameButton : KitButton
{
    // The button's own: lobbies are built side by side (two runs in one process), and a shared cache was written by both at once.
    private readonly Dictionary<string, Sprite> _badges = [];
    private readonly ArtLibrary _art;
    private readonly Label _time;
    private readonly Label _game;
    private readonly ImageNode _icon;

    // The button's own caption stays empty: the countdown and the game's name share the face as two lines.
    public FreeGameButton(ArtLibrary art) : base("", ButtonColor.Green, new Vector2(400, 92), ButtonShape.Round, "Button Free Game")
    {
        _art = art;
        _time = Add(new Label(FreeTurnCountdown.ReadyText, 40, "Countdown") { Size = new Vector2(260, 46), X = 52, Y = 16, OutlineColor = Palette.GreenLip, OutlineWidth = 3 });
        _icon = Add(new ImageNode(IconOf(OfferedGame.For(1)), "Free Game Icon") { Size = new Vector2(124, 124), X = -Size.X / 2 + 40, Y = 2 });
        _game = Add(new Label("", 30, "Game Name") { Size = new Vector2(250, 34), X = 52, Y = -24, Color = Palette.TextGold, OutlineColor = Palette.GreenLip, OutlineWidth = 2.5f });
    }

    /// <summary>"Ready!" or the time left until the free turn.</summary>
    public string Countdown
    {
        get => _time.Text;
        set => _time.Text = value;
    }

    /// <summary>Which game the button offers, shown small beneath the countdown.</summary>
    public string GameName => _game.Text;

    /// <summary>The picture on the button's left end.</summary>
    public Sprite? GameIcon => _icon.Sprite;

    /// <summary>Names and pictures the game of the day.</summary>
    public void Offer(OfferedGame offered)
    {
        _game.Text = offered.Caption;
        _icon.Sprite = IconOf(offered);
    }

    /// <summary>
    /// The picture of an offered game: the prize wheel for the wheel, else the game's emblem on a gold-rimmed disc.
    /// A scene this build lacks shows the trophy.
    /// </summary>
    public Sprite IconOf(OfferedGame offered)
    {
        var (key, disc, emblems) = offered.Game switch
        {
            FreeGame.FortuneWheel => ("wheel", default, Array.Empty<(string, SKRect)>()),
            FreeGame.ChristmasGift => ("gift", Palette.BlueTop, [("minigames/gift-box-red", new SKRect(36, 54, 88, 94)), ("minigames/gift-lid-red", new SKRect(32, 34, 92, 62))]),
            FreeGame.Shootout => ("shootout", Palette.GreenBottom, [("minigames/soccer-ball", new SKRect(30, 30, 94, 94))]),
            FreeGame.Match => ("match", Palette.PinkBottom, [("minigames/card-back", new SKRect(39, 28, 85, 96))]),
            FreeGame.MiniSlot => ("mini-slot", Palette.PurpleBottom, [("slots/retro/seven", new SKRect(30, 30, 94, 94))]),
            FreeGame.CoinDrop => ("coin-drop", Palette.RedBottom, [("minigames/gold-coin", new SKRect(32, 32, 92, 92))]),
            FreeGame.ClawCoin => ("claw", Palette.BlueBottom, [("lobby/free-claw", new SKRect(26, 22, 98, 102))]),
            _ => offered.Scene switch
            {
                var face when face == MiniGames.MiniGameScenes.FaceGame => ("faces", Palette.PurpleBottom, [("minigames/shapes/star", new SKRect(32, 30, 92, 90))]),
                var odd when odd == MiniGames.MiniGameScenes.OddOneOut => ("odd-one-out", Palette.GreenBottom, [("lobby/free-odd-one-out", new SKRect(34, 34, 90, 90))]),
                _ => ("trophy", Palette.PinkBottom, new[] { ("minigames/trophy", new SKRect(34, 28, 90, 96)) }),
            },
        };
        if (_badges.TryGetValue(key, out var made)) return made;
        var sprite = key == "wheel" ? WheelArt() : Badge(disc, emblems.Select(e => (_art[e.Item1], e.Item2)).ToArray());
        _badges[key] = sprite;
        return sprite;
    }

    private static PictureSprite Badge(SKColor disc, (Sprite Art, SKRect At)[] emblems) => PictureSprite.Record(new SKSize(124, 124), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(110);
        c.DrawCircle(62, 66, 58, p);
        // A shader takes the paint's alpha: the shadow's would dull the rim and the disc.
        p.Color = SKColors.White;
        p.Shader = Shading.Gold(new SKRect(0, 0, 124, 124));
        c.DrawCircle(62, 62, 58, p);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(50, 44), 60, [Lighter(disc), disc, Darker(disc)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(62, 62, 49, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2.5f;
        p.Color = Palette.GoldDeep;
        c.DrawCircle(62, 62, 49, p);
        foreach (var (art, at) in emblems) art.Draw(c, at, null);
        // The house's gloss over the top of the disc.
        p.Style = SKPaintStyle.Fill;
        p.Color = SKColors.White.WithAlpha(64);
        using var gloss = SKPath.ParseSvgPathData("M23 50A41 41 0 0 1 101 50Q62 35 23 50Z");
        c.DrawPath(gloss, p);
    });

    private static SKColor Lighter(SKColor c) => new((byte)(c.Red + (255 - c.Red) / 2), (byte)(c.Green + (255 - c.Green) / 2), (byte)(c.Blue + (255 - c.Blue) / 2));

    private static SKColor Darker(SKColor c) => new((byte)(c.Red * 0.6f), (byte)(c.Green * 0.6f), (byte)(c.Blue * 0.6f));

    private static PictureSprite WheelArt() => PictureSprite.Record(new SKSize(124, 124), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(62, 62);
        p.Color = SKColors.Black.WithAlpha(110);
        c.DrawCircle(62, 66, 58, p);
        p.Color = SKColors.White;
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
