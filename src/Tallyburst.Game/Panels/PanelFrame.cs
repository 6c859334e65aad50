using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels;

/// <summary>
/// The body every shared panel wears: a cover that dims the screen and swallows every press beneath it, a
/// gold-trimmed plate with title lettering on a ribbon, and a round red close button on the top right corner.
/// The panel's content goes into <see cref="Body"/>, whose origin is the plate's centre.
/// </summary>
internal sealed class PanelFrame : Node
{
    public PanelFrame(Vector2 size, string title, PlateMaterial material = PlateMaterial.Glass, string name = "Panel Frame") : base(name)
    {
        Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 190)));
        Body = Add(new Node("Panel") { Size = size });
        Plate = Body.Add(new Plate(size, material, PlateShape.Panel, "Plate"));
        Title = Body.Add(new TitleText(title, new Vector2(size.X - 360, 96), 64, "Title") { Y = size.Y / 2 - 62 });
        ExitButton = Body.Add(new KitButton("", ButtonColor.Red, new Vector2(92, 92), ButtonShape.Round, "Button Exit")
        {
            Position = new Vector2(size.X / 2 - 28, size.Y / 2 - 28),
        });
        var cross = ExitButton.Add(PictureNode.Of(new Vector2(40, 40), c => DrawCross(c, 20), "Cross"));
        cross.Y = 5;
    }

    /// <summary>Where the panel's content goes; centred on the plate.</summary>
    public Node Body { get; }

    public Plate Plate { get; }
    public TitleText Title { get; }
    public KitButton ExitButton { get; }

    /// <summary>The panel pops open over the screen.</summary>
    public void Pop()
    {
        Body.UniformScale = 0.85f;
        Body.Animate(realtime: true).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    private static void DrawCross(SKCanvas canvas, float r)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        foreach (var (width, color) in new[] { (15f, Palette.RedLip), (9f, Palette.Text) })
        {
            paint.StrokeWidth = width;
            paint.Color = color;
            canvas.DrawLine(-r * 0.6f, -r * 0.6f, r * 0.6f, r * 0.6f, paint);
            canvas.DrawLine(-r * 0.6f, r * 0.6f, r * 0.6f, -r * 0.6f, paint);
        }
    }
}
