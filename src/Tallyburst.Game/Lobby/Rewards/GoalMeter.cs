using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>The day's progress toward the gifts: ten star slots, lit up to the number of goals cleared.</summary>
internal sealed class GoalMeter : Node
{
    private const int Slots = 10;
    private readonly ImageNode[] _stars = new ImageNode[Slots];
    private readonly Label _caption;
    private int _index;

    public GoalMeter() : base("Goal Meter")
    {
        Size = new Vector2(760, 110);
        Add(new Plate(Size, PlateMaterial.Glass, PlateShape.Pill, "Plate"));
        for (var i = 0; i < Slots; i++)
        {
            _stars[i] = Add(new ImageNode(StarArt.Star(46), $"Star {i + 1}") { Size = new Vector2(46, 46), Position = new Vector2(-330 + i * 54, 14) });
            // The fifth and tenth slots are the gifts: they stand out by size.
            if (i is 4 or 9) _stars[i].UniformScale = 1.3f;
        }
        _caption = Add(new Label("", 30, "Caption") { Size = new Vector2(600, 36), Y = -32, Color = Palette.TextSoft });
        Active = false;
    }

    /// <summary>Which of the eleven pictures shows: 0 to 10 stars lit.</summary>
    public int Index
    {
        get => _index;
        set
        {
            _index = Math.Clamp(value, 0, Slots);
            for (var i = 0; i < Slots; i++) _stars[i].Alpha = i < _index ? 1f : 0.22f;
            _caption.Text = string.Format(CultureInfo.InvariantCulture, "{0} of 10 goals cleared today", _index);
        }
    }
}
