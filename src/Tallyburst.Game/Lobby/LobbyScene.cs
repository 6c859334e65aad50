using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Lobby;

/// <summary>The lobby: the first screen, from which every game is entered.</summary>
public sealed class LobbyScene() : Scene("LobbyScene")
{
    protected override void Build()
    {
        Add(new Label("TALLYBURST", 120) { Name = "Title", Color = new SKColor(255, 226, 110), GradientBottom = new SKColor(255, 140, 30), OutlineColor = new SKColor(70, 20, 40), OutlineWidth = 8, Size = new(1200, 200) });
    }

    protected override void DrawBackdrop(DrawContext ctx)
    {
        using var paint = new SKPaint();
        var r = ctx.VisibleCanvas;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
            [new SKColor(40, 14, 90), new SKColor(14, 6, 36)], SKShaderTileMode.Clamp);
        ctx.Canvas.DrawRect(r, paint);
    }

    protected override bool OnBackKey()
    {
        JSAudioManager.PlaySoundEffect("Notice_Show");
        StartRoutine(CommonMgr.Instance.ShowKenoPopupCoroutine("Do you want to quit?", "KENO"));
        return true;
    }
}
