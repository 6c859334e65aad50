using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room04;

/// <summary>The castle's hall over its wall: the knight beside the card and two torches whose flames flicker.</summary>
internal sealed class CastleProps : Node
{
    private readonly ImageNode[] _torches;

    public CastleProps(ArtLibrary art) : base("Castle Props")
    {
        Add(new ImageNode(art["keno/room04/hero"], "Knight") { Size = new Vector2(330, 408), Position = new Vector2(752, 160), PreserveAspect = true });
        _torches =
        [
            Add(new ImageNode(art["keno/room04/props-torch"], "Torch Left") { Size = new Vector2(90, 135), Position = new Vector2(-600, 330), PreserveAspect = true }),
            Add(new ImageNode(art["keno/room04/props-torch"], "Torch Right") { Size = new Vector2(90, 135), Position = new Vector2(600, 330), PreserveAspect = true }),
        ];
    }

    protected override void Update(float dt)
    {
        // The flames flicker with the other ambient motion, not every frame.
        var t = (float)Stage.Time.Stepped();
        for (var i = 0; i < _torches.Length; i++)
        {
            _torches[i].Alpha = 0.82f + 0.18f * MathF.Sin(t * 11 + i * 3) * MathF.Sin(t * 4.3f + i);
            _torches[i].Scale = new Vector2(1, 1 + 0.03f * MathF.Sin(t * 9 + i));
        }
    }
}
