using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>The parlour's props: the fruit machine's fruits bobbing at the edges and a big die that rocks on its corner.</summary>
internal sealed class DiceProps : Node
{
    private readonly ImageNode[] _bobbing;
    private readonly ImageNode _die;

    public DiceProps(ArtLibrary art) : base("Dice Props")
    {
        _bobbing =
        [
            Add(new ImageNode(art["keno/room06/props-cherries"], "Cherries") { Size = new Vector2(150, 150), Position = new Vector2(-1040, 250), PreserveAspect = true }),
            Add(new ImageNode(art["keno/room06/props-lemon"], "Lemon") { Size = new Vector2(130, 130), Position = new Vector2(1040, 250), PreserveAspect = true }),
            Add(new ImageNode(art["keno/room06/props-watermelon"], "Watermelon") { Size = new Vector2(170, 170), Position = new Vector2(-1040, -300), PreserveAspect = true }),
        ];
        _die = Add(new ImageNode(art["keno/room06/props-die"], "Big Die") { Size = new Vector2(150, 150), Position = new Vector2(1040, -300), PreserveAspect = true });
    }

    protected override void Update(float dt)
    {
        // Slow sways: they move on with the other ambient motion, not every frame.
        var t = (float)Stage.Time.Stepped();
        for (var i = 0; i < _bobbing.Length; i++) _bobbing[i].Rotation = MathF.Sin(t * 1.3f + i * 2) * 6;
        _die.Rotation = MathF.Sin(t * 0.9f) * 12;
    }
}
