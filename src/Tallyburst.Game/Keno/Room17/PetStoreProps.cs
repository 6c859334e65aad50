using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>
/// The shop floor: the puppy beside the card, a fish bowl on the shelf whose fish sways, a bone on the floor,
/// and a tennis ball that bounces along the front of the counter.
/// </summary>
internal sealed class PetStoreProps : Node
{
    private const float From = -1150, To = 1150, RollSpeed = 180, Floor = -470;
    private readonly ImageNode _tennisBall;
    private readonly ImageNode _bowl;
    private readonly ImageNode _hero;
    private float _owed;

    public PetStoreProps(ArtLibrary art) : base("Pet Store Props")
    {
        _hero = Add(new ImageNode(art["keno/room17/hero"], "Puppy") { Size = new Vector2(300, 372), Position = new Vector2(772, 96), PreserveAspect = true });
        _bowl = Add(new ImageNode(art["keno/room17/props-fish-bowl"], "Fish Bowl") { Size = new Vector2(150, 150), Position = new Vector2(-1030, 310), PreserveAspect = true });
        Add(new ImageNode(art["keno/room17/props-bone"], "Bone") { Size = new Vector2(150, 96), Position = new Vector2(1070, -290), Rotation = -14, PreserveAspect = true });
        Add(new ImageNode(art["keno/room17/props-paw-print"], "Floor Paw 1") { Size = new Vector2(70, 70), Position = new Vector2(-1060, -120), Rotation = 20, PreserveAspect = true, Alpha = 0.6f });
        Add(new ImageNode(art["keno/room17/props-paw-print"], "Floor Paw 2") { Size = new Vector2(70, 70), Position = new Vector2(-990, -200), Rotation = -8, PreserveAspect = true, Alpha = 0.6f });
        _tennisBall = Add(new ImageNode(art["keno/room17/props-tennis-ball"], "Tennis Ball") { Size = new Vector2(70, 70), Position = new Vector2(From, Floor), PreserveAspect = true });
    }

    private const int SwaySteps = FrameTime.AmbientRate;

    protected override void Update(float dt)
    {
        // The ball rolls on with the other ambient motion, the frames between made up at each step.
        _owed += dt;
        if (!Stage.Time.Steps(SwaySteps)) return;
        dt = _owed;
        _owed = 0;
        var x = _tennisBall.X + RollSpeed * dt;
        _tennisBall.X = x > To ? From : x;
        _tennisBall.Rotation -= RollSpeed * dt / 35 * 180 / MathF.PI;
        _tennisBall.Y = Floor + MathF.Abs(MathF.Sin(x / 70)) * 60;
        // The bowl's sway and the puppy's wag are small and move on at the same steps.
        var sway = (float)Stage.Time.Stepped(SwaySteps);
        _bowl.Rotation = MathF.Sin(sway * 1.3f) * 3;
        // The puppy's tail end wags the whole pup a little.
        _hero.Rotation = MathF.Sin(sway * 5) * 1.5f;
    }
}
