using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>The mountain pass: the guard beside the card, pines at the edges, lanterns that sway and flags that flutter on the towers.</summary>
internal sealed class GreatWallProps : Node
{
    private readonly ImageNode[] _lanterns = new ImageNode[2];
    private readonly ImageNode[] _flags = new ImageNode[2];

    public GreatWallProps(ArtLibrary art) : base("Great Wall Props")
    {
        Add(new ImageNode(art["keno/room18/props-pine-tree"], "Pine Left") { Size = new Vector2(200, 256), Position = new Vector2(-1040, -300), PreserveAspect = true });
        Add(new ImageNode(art["keno/room18/props-pine-tree"], "Pine Right") { Size = new Vector2(160, 205), Position = new Vector2(1050, -320), PreserveAspect = true });
        Add(new ImageNode(art["keno/room18/hero"], "Guard") { Size = new Vector2(300, 372), Position = new Vector2(772, 96), PreserveAspect = true });
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? -1 : 1;
            _flags[i] = Add(new ImageNode(art["keno/room18/props-flag"], $"Flag {i}") { Size = new Vector2(96, 135), Position = new Vector2(side * 1060, 300), PreserveAspect = true });
            _lanterns[i] = Add(new ImageNode(art["keno/room18/props-lantern"], $"Lantern {i}") { Size = new Vector2(90, 124), Position = new Vector2(side * 590, 420), PreserveAspect = true });
        }
    }

    protected override void Update(float dt)
    {
        // Slow sways: they move on with the other ambient motion, not every frame.
        var t = (float)Stage.Time.Stepped();
        for (var i = 0; i < 2; i++)
        {
            _lanterns[i].Rotation = MathF.Sin(t * 1.6f + i * 1.4f) * 6;
            _flags[i].Scale = new Vector2(1 + MathF.Sin(t * 4 + i) * 0.06f, 1);
        }
    }
}
