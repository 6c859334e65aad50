using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The body of a button: soft shadow, dark lip, gradient face, gloss. The box holds face and lip; a pressed face
/// sinks onto its lip. One picture per colour, shape, size and state, shared by all buttons alike.
/// </summary>
internal static class ButtonArt
{
    /// <summary>Room around the box for the shadow and the main action's glow.</summary>
    public const float Bleed = 20;

    public static float LipOf(float height) => MathF.Round(Math.Clamp(height * 0.1f, 5, 10));

    /// <summary>How far a pressed face moves down.</summary>
    public static float PressDepth(float height) => MathF.Round(LipOf(height) * 0.7f);

    public static Sprite For(ButtonColor color, ButtonShape shape, Vector2 size, ButtonState state)
    {
        var w = MathF.Round(size.X);
        var h = MathF.Round(size.Y);
        return KitArt.Get(("button", color, shape, w, h, state),
            static k => PictureSprite.Record(new SKSize(k.w, k.h), c => Paint(c, k.color, k.shape, k.w, k.h, k.state), Bleed));
    }

    public static float RadiusOf(ButtonShape shape, float faceHeight, float width) =>
        shape == ButtonShape.Round ? Math.Min(faceHeight, width) / 2 : Math.Min(faceHeight * 0.3f, 24);

    private static void Paint(SKCanvas c, ButtonColor color, ButtonShape shape, float w, float h, ButtonState state)
    {
        var tones = ButtonTones.Of(color);
        var top = tones.Top;
        var bottom = tones.Bottom;
        var lipColor = tones.Lip;
        if (state == ButtonState.Hover)
        {
            top = Tones.Lighter(top, 0.18f);
            bottom = Tones.Lighter(bottom, 0.14f);
        }
        else if (state == ButtonState.Disabled)
        {
            top = Tones.Muted(top);
            bottom = Tones.Muted(bottom);
            lipColor = Tones.Muted(lipColor);
        }
        var lip = LipOf(h);
        var faceHeight = h - lip;
        var sunk = state == ButtonState.Pressed ? PressDepth(h) : 0;
        var radius = RadiusOf(shape, faceHeight, w);
        var face = new SKRect(0, sunk, w, sunk + faceHeight);
        var faceShape = new SKRoundRect(face, radius, radius);
        var body = new SKRoundRect(new SKRect(0, lip, w, h), radius, radius);

        if (color == ButtonColor.Green && state is ButtonState.Normal or ButtonState.Hover)
            Shading.Blur(c, new SKRoundRect(SKRect.Inflate(new SKRect(0, 0, w, h), 4, 4), radius + 4, radius + 4),
                new SKColor(0x7d, 0xff, 0x4a, state == ButtonState.Hover ? (byte)170 : (byte)130), 9);
        Shading.Blur(c, body, SKColors.Black.WithAlpha(state == ButtonState.Pressed ? (byte)90 : (byte)120), sunk > 0 ? 3 : 5, sunk > 0 ? 2 : 5);
        Shading.Fill(c, body, lipColor);
        SKColor[] colors = color == ButtonColor.Green && state != ButtonState.Disabled
            ? [top, state == ButtonState.Hover ? Tones.Lighter(Palette.Green, 0.14f) : Palette.Green, bottom]
            : [top, bottom];
        Shading.Fill(c, faceShape, Shading.Vertical(face, colors));
        // A faint dark band at the foot of the face gives it a rounded, pillowy edge.
        Shading.InnerShade(c, faceShape, Math.Max(3, faceHeight * 0.08f));
        Shading.Gloss(c, face, radius, state == ButtonState.Disabled ? 0.45f : state == ButtonState.Pressed ? 0.7f : 1);
        Shading.Stroke(c, faceShape, Tones.Darker(lipColor, 0.1f), 2);
    }
}
