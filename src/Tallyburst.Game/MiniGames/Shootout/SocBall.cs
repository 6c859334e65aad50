using System.Globalization;
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Physics;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Tallyburst.Game.MiniGames.Shootout;

/// <summary>
/// One of the five balls on the penalty line: a rigid body that waits weightless until it is kicked, then rises
/// off towards the goal, spinning. Once kicked it has no body to kick any more.
/// </summary>
internal sealed class SocBall : Button
{
    public const float Radius = 0.5f;

    // 2 units of mass: the kicks of 520 to 800 send a ball across the window in well under a second.
    private const float Density = 2f / (MathF.PI * Radius * Radius);

    private static readonly Vector2[] Places = [new(-360, -120), new(-200, -200), new(0, -300), new(200, -200), new(360, -120)];

    /// <summary>Where the five balls rest before they are kicked, from the middle of the pitch.</summary>
    public static IReadOnlyList<Vector2> Spots => Places;

    private readonly ShootoutGame _lobby;
    private readonly Body _body;

    public SocBall(ShootoutGame lobby, PhysicsWorld world, Sprite art, int number) : base(string.Format(CultureInfo.InvariantCulture, "Soc Ball ({0})", number))
    {
        _lobby = lobby;
        Size = new Vector2(Radius * 2 * Engine.Stage.UnitsPerWorld);
        Add(new ImageNode(art, "Art") { Size = Size });
        _body = world.World.CreateCircle(Radius, Density, PhysicsWorld.ToWorld(Vector2.Zero), BodyType.Dynamic);
        _body.LinearDamping = 0.3f;
        _body.AngularDamping = 0.2f;
        world.Link(_body, this);
    }

    public int m_nBallIndex { get; private set; }

    /// <summary>The body while the ball can still be kicked; null once it has been.</summary>
    public Body? rig { get; private set; }

    /// <summary>The ball may be kicked: the free turn is there.</summary>
    public bool m_socReady { get; set; }

    public Body Body => _body;

    /// <summary>Puts the ball on its spot for a new game, at rest: a ball kicked in an earlier game does not fly on.</summary>
    public void Init(int nBallIndex)
    {
        m_socReady = false;
        m_nBallIndex = nBallIndex;
        rig = _body;
        _body.LinearVelocity = AVector2.Zero;
        _body.AngularVelocity = 0;
        _body.SetTransform(PhysicsWorld.ToWorld(Places[nBallIndex]), 0);
        _body.IgnoreGravity = true;
        Position = Places[nBallIndex];
        Rotation = 0;
    }

    public static int GetSelectedButtonIndex(string name)
    {
        for (var n = 1; n <= 5; n++)
            if (name == string.Format(CultureInfo.InvariantCulture, "Soc Ball ({0})", n)) return n;
        return 0;
    }

    protected override void Click() => SocBallButton(this);

    public void SocBallButton(Engine.Scenes.Node obj)
    {
        if (!m_socReady)
        {
            _lobby.BallNotReady();
            return;
        }
        this.Sound().PlaySoundEffect("ball_shot_1");
        // A ball already on its way only answers with the sound.
        if (rig == null) return;
        ShootBall(GetSelectedButtonIndex(obj.Name));
    }

    /// <summary>The kick for button number <paramref name="nIndex"/>: sideways, then upwards, then a spin.</summary>
    public void ShootBall(int nIndex)
    {
        if (nIndex is >= 1 and <= 5 && rig is { } body)
        {
            var random = _lobby.Dice;
            body.IgnoreGravity = false;
            var (right, upSpread) = nIndex switch
            {
                1 => (1, 100),
                2 => (1, 200),
                3 => (1, 100),
                4 => (-1, 200),
                _ => (-1, 100),
            };
            var side = nIndex switch { 1 or 5 => 500, 2 or 4 => 300, _ => 100 };
            body.ApplyForce(new AVector2(right * (side + random.Range(20, 100)), 0));
            body.ApplyForce(new AVector2(0, 500 + random.Range(20, upSpread)));
            body.ApplyTorque(30 + random.Range(10, 50));
            rig = null;
        }
        _lobby.Soc_MiniGameSelect(m_nBallIndex);
    }
}
