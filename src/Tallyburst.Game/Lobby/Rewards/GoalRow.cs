using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>One goal on its plate: what it asks, a gauge, the count, and a gold star once it is cleared.</summary>
internal sealed class GoalRow : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly Label _caption;

    public GoalRow(int index, Vector2 size) : base($"Goal {index + 1}")
    {
        Size = size;
        Add(new Plate(size, PlateMaterial.Glass, PlateShape.Pill, "Plate"));
        var left = -size.X / 2;
        Add(new Label((index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 28, "Number")
        {
            Size = new Vector2(40, 40),
            X = left + 36,
            Color = Palette.TextSoft,
        });
        // The caption takes the row's width at reading size; the gauge runs as a thin line beneath it.
        var captionWidth = size.X - 230;
        _caption = Add(new Label(DailyGoals.Captions[index], 28, "Caption")
        {
            Size = new Vector2(captionWidth, 34),
            X = left + 62 + captionWidth / 2,
            Y = 5,
            Align = TextAlign.Left,
        });
        var gauge = new SKRect(left + 62, 16, left + 62 + captionWidth - 10, 24);
        Add(new DrawnNode((ctx, _) => BarFill.Draw(ctx, gauge, Fill, _paint), "Gauge"));
        ProgressLabel = Add(new Label("", 28, "Progress") { Size = new Vector2(100, 40), X = size.X / 2 - 100, Color = Palette.TextGold });
        ClearMark = Add(new ImageNode(StarArt.Star(48), "Clear Mark") { Size = new Vector2(48, 48), X = size.X / 2 - 28, Active = false });
    }

    public Label ProgressLabel { get; }
    public ImageNode ClearMark { get; }

    /// <summary>How full the gauge is, 0 to 1.</summary>
    public float Fill { get; set; }

    public void ShowCleared(bool cleared)
    {
        ClearMark.Active = cleared;
        _caption.Color = cleared ? Palette.TextGold : Palette.Text;
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
