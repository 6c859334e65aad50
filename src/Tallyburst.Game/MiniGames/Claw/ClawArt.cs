using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.Claw;

/// <summary>The claw machine's glass cabinet and its claw, drawn once in the box's own units.</summary>
internal static class ClawArt
{
    public const float Frame = 44;

    public static SKSize CabinetSize => new(ClawBoard.WallX * 2 + Frame * 2, ClawBoard.CeilingY - ClawBoard.FloorY + Frame * 2);

    /// <summary>The back of the box: a velvet wall under a spotlight, a gold frame with bulbs, the floor.</summary>
    public static Sprite Back() => PictureSprite.Record(CabinetSize, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var s = CabinetSize;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(s.Width, s.Height),
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(0, 0, s.Width, s.Height), 50, 50, p);
        var inner = new SKRect(Frame, Frame, s.Width - Frame, s.Height - Frame);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
            [new SKColor(0x3a, 0x0a, 0x52), new SKColor(0x5c, 0x12, 0x6e), new SKColor(0x1a, 0x04, 0x2c)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(inner, 16, 16, p);
        // Velvet folds and a spotlight from above.
        p.Shader = null;
        p.Color = new SKColor(0, 0, 0, 40);
        for (var x = inner.Left + 60; x < inner.Right; x += 120) c.DrawRect(x, inner.Top, 40, inner.Height, p);
        // Opaque paint under the spotlight's shader, so the folds' dark alpha does not dim the light itself.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(s.Width / 2, inner.Top), inner.Height * 0.9f,
            [new SKColor(0xff, 0xe8, 0xa8, 90), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(inner, p);
        p.Shader = null;
        // The rail the claw runs on.
        p.Color = new SKColor(0x20, 0x20, 0x30);
        c.DrawRect(inner.Left, inner.Top + 40, inner.Width, 14, p);
        p.Color = new SKColor(0xc8, 0xcc, 0xe0);
        c.DrawRect(inner.Left, inner.Top + 40, inner.Width, 4, p);
        for (var x = Frame + 30f; x < s.Width - Frame; x += 80)
        {
            Scenery.Bulb(c, p, x, Frame / 2);
            Scenery.Bulb(c, p, x, s.Height - Frame / 2);
        }
    }, 10);

    /// <summary>The glass over the box: sheens across the upper left and a faint edge.</summary>
    public static Sprite Glass() => PictureSprite.Record(CabinetSize, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var s = CabinetSize;
        p.Color = new SKColor(0xbf, 0xe8, 0xff, 34);
        using var sheen = new SKPathBuilder();
        sheen.MoveTo(Frame, Frame + 280);
        sheen.LineTo(Frame + 300, Frame);
        sheen.LineTo(Frame + 460, Frame);
        sheen.LineTo(Frame, Frame + 600);
        sheen.Close();
        using var path = sheen.Detach();
        c.DrawPath(path, p);
        p.Color = new SKColor(0xbf, 0xe8, 0xff, 22);
        c.DrawRect(s.Width - Frame - 160, Frame, 50, s.Height - Frame * 2, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 4;
        p.Color = new SKColor(0xbf, 0xe8, 0xff, 120);
        c.DrawRoundRect(new SKRect(Frame + 2, Frame + 2, s.Width - Frame - 2, s.Height - Frame - 2), 16, 16, p);
    });

    /// <summary>The claw's housing: a gold hub with a red lamp, hanging from its cable.</summary>
    public static Sprite Hub() => PictureSprite.Record(new SKSize(220, 110), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 100), [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(10, 30, 210, 100), 30, 30, p);
        p.Shader = null;
        p.Color = Palette.GoldInk;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 5;
        c.DrawRoundRect(new SKRect(10, 30, 210, 100), 30, 30, p);
        p.Style = SKPaintStyle.Fill;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(106, 56), 24, [new SKColor(0xff, 0xb0, 0xa8), Palette.RedBottom], SKShaderTileMode.Clamp);
        c.DrawCircle(110, 62, 18, p);
        p.Shader = null;
        p.Color = new SKColor(0x70, 0x76, 0x90);
        c.DrawRect(100, 0, 20, 32, p);
        p.Color = new SKColor(255, 255, 255, 140);
        c.DrawRoundRect(new SKRect(28, 38, 90, 48), 5, 5, p);
    });

    /// <summary>One arm, its hinge at the top middle; the hook points to +x (the right arm draws it mirrored).</summary>
    public static Sprite Arm() => PictureSprite.Record(new SKSize(ClawBoard.HookReach + ClawBoard.ArmWidth + 10, ClawBoard.ArmLength + 20), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = ClawBoard.ArmWidth;
        var x0 = 5f;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(x0, 0), new SKPoint(x0 + w, 0),
            [new SKColor(0x80, 0x86, 0xa0), SKColors.White, new SKColor(0x60, 0x66, 0x80)], SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(x0, 0, x0 + w, ClawBoard.ArmLength + 4), 8, 8, p);
        using var hook = new SKPathBuilder();
        hook.MoveTo(x0 + w, ClawBoard.ArmLength - 30);
        hook.LineTo(x0 + w / 2 + ClawBoard.HookReach, ClawBoard.ArmLength - 8);
        hook.LineTo(x0 + w / 2 + ClawBoard.HookReach, ClawBoard.ArmLength + 6);
        hook.LineTo(x0, ClawBoard.ArmLength + 6);
        hook.Close();
        using var path = hook.Detach();
        c.DrawPath(path, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = new SKColor(0x30, 0x34, 0x4a);
        c.DrawPath(path, p);
        c.DrawRoundRect(new SKRect(x0, 0, x0 + w, ClawBoard.ArmLength + 4), 8, 8, p);
    });
}
