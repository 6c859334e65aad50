using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room12;

/// <summary>The sea around the card: the diver beside it, a clownfish that swims to and fro, shells and a starfish on the sand.</summary>
internal sealed class UnderSeaProps : Node
{
    private readonly ImageNode _fish;
    private readonly ImageNode[] _bubbles = new ImageNode[4];

    public UnderSeaProps(ArtLibrary art) : base("Under Sea Props")
    {
        Add(new ImageNode(art["keno/room12/hero"], "Hero") { Size = new Vector2(300, 372), Position = new Vector2(770, -60), PreserveAspect = true });
        _fish = Add(new ImageNode(art["keno/room12/props-clownfish"], "Clownfish") { Size = new Vector2(140, 94), Position = new Vector2(0, 365), PreserveAspect = true });
        Add(new ImageNode(art["keno/room12/props-shell"], "Shell") { Size = new Vector2(90, 70), Position = new Vector2(620, -480), PreserveAspect = true });
        Add(new ImageNode(art["keno/room12/props-starfish"], "Starfish") { Size = new Vector2(90, 90), Position = new Vector2(-560, -480), PreserveAspect = true });
        for (var i = 0; i < _bubbles.Length; i++)
        {
            _bubbles[i] = Add(new ImageNode(art["keno/room12/props-bubble"], "Bubble") { Size = new Vector2(36, 36), PreserveAspect = true });
        }
    }

    // The fish swims in the open water above the card and bubbles drift up beside it, each on its own beat.
    protected override void Update(float dt)
    {
        // The fish and the bubbles move on with the other ambient motion: both travel slowly enough for its steps.
        var t = (float)Stage.Time.Stepped();
        _fish.X = 110 * MathF.Sin(t * 0.5f);
        _fish.Y = 365 + 8 * MathF.Sin(t * 1.7f);
        _fish.Scale = new Vector2(MathF.Cos(t * 0.5f) >= 0 ? 1 : -1, 1);
        for (var i = 0; i < _bubbles.Length; i++)
        {
            var phase = (t * 0.18f + i * 0.25f) % 1;
            _bubbles[i].Position = new Vector2(-600 + i * 14 + 10 * MathF.Sin(t * 2 + i), -500 + phase * 900);
            _bubbles[i].Alpha = 1 - phase;
        }
    }
}
