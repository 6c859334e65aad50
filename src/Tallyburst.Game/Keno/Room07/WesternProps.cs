using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room07;

/// <summary>The street's props: cacti at the edges, a hat on the hitching post, and a tumbleweed that rolls past now and then.</summary>
internal sealed class WesternProps : Node
{
    private const float From = -1150, To = 1150, RollSpeed = 260;
    private readonly ImageNode _tumbleweed;

    public WesternProps(ArtLibrary art) : base("Western Props")
    {
        Add(new ImageNode(art["keno/room07/props-cactus"], "Cactus Left") { Size = new Vector2(150, 240), Position = new Vector2(-1020, -250), PreserveAspect = true });
        Add(new ImageNode(art["keno/room07/props-cactus"], "Cactus Right") { Size = new Vector2(120, 192), Position = new Vector2(1010, -270), PreserveAspect = true });
        Add(new ImageNode(art["keno/room07/props-cowboy-hat"], "Hat") { Size = new Vector2(150, 110), Position = new Vector2(-600, 330), Rotation = 8, PreserveAspect = true });
        _tumbleweed = Add(new ImageNode(art["keno/room07/props-tumbleweed"], "Tumbleweed") { Size = new Vector2(110, 110), Position = new Vector2(From, -410), PreserveAspect = true });
    }

    private float _owed;

    protected override void Update(float dt)
    {
        // It rolls on with the other ambient motion, the frames between made up at each step.
        _owed += dt;
        if (!Stage.Time.Steps()) return;
        dt = _owed;
        _owed = 0;
        var x = _tumbleweed.X + RollSpeed * dt;
        _tumbleweed.X = x > To ? From : x;
        _tumbleweed.Rotation -= RollSpeed * dt / 55 * 180 / MathF.PI;
        // A little hop as it rolls.
        _tumbleweed.Y = -410 + MathF.Abs(MathF.Sin(x / 90)) * 26;
    }
}
