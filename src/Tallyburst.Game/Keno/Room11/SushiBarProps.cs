using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room11;

/// <summary>
/// The bar around the card: the chef beside it, lanterns that sway over the counter, plates of sushi on the
/// counter and the belt's lacquered track under the two rows of balls.
/// </summary>
internal sealed class SushiBarProps : Node
{
    private readonly List<ImageNode> _lanterns = [];

    public SushiBarProps(ArtLibrary art) : base("Sushi Bar Props")
    {
        Add(new ImageNode(art["keno/room11/hero"], "Chef") { Size = new Vector2(300, 372), Position = new Vector2(770, -60), PreserveAspect = true });
        foreach (var x in new[] { -870f, 870f })
        {
            _lanterns.Add(Add(new ImageNode(art["keno/room11/props-lantern"], "Lantern") { Size = new Vector2(96, 132), Position = new Vector2(x, 470), PreserveAspect = true }));
        }
        Add(new ImageNode(art["keno/room11/props-sushi-plate"], "Sushi Plate") { Size = new Vector2(150, 100), Position = new Vector2(640, -470), PreserveAspect = true });
        Add(new ImageNode(art["keno/room11/props-nigiri"], "Nigiri") { Size = new Vector2(90, 70), Position = new Vector2(900, -470), PreserveAspect = true });
        Add(new ImageNode(art["keno/room11/props-maki"], "Maki") { Size = new Vector2(80, 80), Position = new Vector2(-560, -470), PreserveAspect = true });
        var track = Add(new Plate(new Vector2(SushiConveyor.BeltWidth + 24, 132), PlateMaterial.Metal, PlateShape.Pill, "Belt Track")
        {
            Position = new Vector2(0, (SushiConveyor.TopRowY + SushiConveyor.BottomRowY) / 2),
        });
        track.Alpha = 0.92f;
    }

    // The lanterns sway a little in the draught from the door, out of step with each other.
    protected override void Update(float dt)
    {
        // A slow sway: it moves on with the other ambient motion, not every frame.
        var t = (float)Stage.Time.Stepped();
        for (var i = 0; i < _lanterns.Count; i++) _lanterns[i].Rotation = 4 * MathF.Sin(t * 1.9f + i * 1.3f);
    }
}
