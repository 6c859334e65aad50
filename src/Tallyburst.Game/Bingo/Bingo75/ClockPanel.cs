using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>A panel with a clock: the countdown before the first ball, and the wait for the result.</summary>
internal sealed class ClockPanel : Node
{
    public ClockPanel(Vector2 size, string caption, string note, string name) : base(name)
    {
        Size = size;
        Add(new Plate(size, PlateMaterial.Glass, PlateShape.Panel, "Clock Plate"));
        Add(new Label(caption, 28, "Clock Caption") { Y = size.Y / 2 - 36, Size = new Vector2(size.X - 40, 36), Color = Palette.TextSoft });
        Clock = Add(new Label("WAIT", 84, name + " Clock")
        {
            Y = 0,
            Size = new Vector2(size.X - 60, 100),
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 4,
        });
        Note = Add(new Label(note, 30, "Clock Note") { Y = -size.Y / 2 + 36, Size = new Vector2(size.X - 40, 36), Color = Palette.Text });
    }

    public Label Clock { get; }

    /// <summary>The line under the clock: what the player may do while it runs.</summary>
    public Label Note { get; }

    /// <summary>Minutes and seconds as the clocks read them: "0:05", the seconds rounded to the nearest.</summary>
    public static string Format(double seconds, out int minutes, out int secs)
    {
        minutes = (int)Math.Floor(seconds / 60);
        secs = (int)Math.Round(seconds % 60, MidpointRounding.AwayFromZero);
        return minutes.ToString("0", CultureInfo.InvariantCulture) + ":" + secs.ToString("00", CultureInfo.InvariantCulture);
    }
}
