using nkast.Aether.Physics2D.Dynamics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tallyburst.Game.MiniGames.CoinDrop;

/// <summary>
/// The coin drop's board, and the rule that pays: a coin sways along the top, falls through staggered pins when it
/// is dropped, and pays the cup whose zone it enters first. Plain rigid bodies stepped in fixed steps, so a release
/// point always ends in the same cup; the board is mirror-symmetric, in its own units (a physics unit is 108 of them).
/// </summary>
internal sealed class CoinDropBoard
{
    public const float UnitsPerMetre = 108;
    public const float StepSeconds = 0.02f;
    public const float CoinRadius = 30;
    public const float PinRadius = 12;
    public const float WallX = 400;
    public const float FloorY = -780;
    public const float TopY = 900;
    public const int minXLimit = -300;
    public const int maxXLimit = 300;
    public const int Cups = 5;
    public const float CupWidth = WallX * 2 / Cups;
    public const float DividerTipY = -560;
    public const float ZoneTopY = -660;

    public static readonly Vector2 coinStartPosition = new(0, 780);

    /// <summary>The ten prizes in coins that each show shuffles; the first five go into the cups.</summary>
    public static readonly int[] RewardCoinValues = [40, 50, 60, 70, 80, 90, 100, 120, 150, 200];

    /// <summary>Pin centres: rows that alternate between two staggers, none at a multiple of 10 across.</summary>
    public static readonly IReadOnlyList<Vector2> Pins = MakePins();

    private readonly World _world = new(new AVector2(0, -9.8f));
    private readonly Dictionary<Fixture, int> _zones = [];
    private readonly HashSet<Fixture> _pins = [];
    private readonly HashSet<Fixture> _touchedPins = [];
    private Body _coin = null!;
    private Fixture _coinFixture = null!;

    public CoinDropBoard()
    {
        var frame = _world.CreateBody(AVector2.Zero, 0, BodyType.Static);
        Edge(frame, new Vector2(-WallX, FloorY), new Vector2(WallX, FloorY));
        Edge(frame, new Vector2(-WallX, FloorY), new Vector2(-WallX, TopY));
        Edge(frame, new Vector2(WallX, FloorY), new Vector2(WallX, TopY));
        foreach (var pin in Pins)
        {
            var fixture = frame.CreateCircle(PinRadius / UnitsPerMetre, 0, ToWorld(pin));
            fixture.Restitution = 0.45f;
            fixture.Friction = 0.05f;
            _pins.Add(fixture);
        }
        // Dividers between the cups, with pointed tops that nothing can rest on.
        for (var k = 1; k < Cups; k++)
        {
            var x = -WallX + k * CupWidth;
            frame.CreatePolygon(new Vertices(new[]
            {
                ToWorld(new Vector2(x - 8, FloorY)), ToWorld(new Vector2(x + 8, FloorY)), ToWorld(new Vector2(x + 8, DividerTipY - 60)),
                ToWorld(new Vector2(x, DividerTipY)), ToWorld(new Vector2(x - 8, DividerTipY - 60)),
            }), 0).Friction = 0.05f;
        }
        for (var k = 0; k < Cups; k++)
        {
            var left = -WallX + k * CupWidth;
            var zone = frame.CreatePolygon(new Vertices(new[]
            {
                ToWorld(new Vector2(left, FloorY)), ToWorld(new Vector2(left + CupWidth, FloorY)),
                ToWorld(new Vector2(left + CupWidth, ZoneTopY)), ToWorld(new Vector2(left, ZoneTopY)),
            }), 0);
            zone.IsSensor = true;
            _zones[zone] = k;
        }
        NewCoin();
    }

    /// <summary>"Left" or "Right": which way the coin sways next. "Left" moves it towards +x; it carries over to the next show.</summary>
    public string moveDirection { get; private set; } = "Left";

    public bool isDrop { get; private set; }

    /// <summary>The cup the coin entered first, once it has.</summary>
    public int? collectedRewardIndex { get; private set; }

    /// <summary>The pins the coin began to touch in the last step.</summary>
    public int PinHits { get; private set; }

    public Vector2 CoinPosition => ToLocal(_coin.Position);
    public float CoinRotation => _coin.Rotation;

    /// <summary>The coin fell and lies still, whether or not it reached a cup.</summary>
    public bool CoinAtRest => isDrop && (collectedRewardIndex != null || !_coin.Awake);

    /// <summary>The ten prizes shuffled as each show does: ten swaps of two places drawn at random.</summary>
    public static int[] DrawValues(IRandom random)
    {
        var values = RewardCoinValues.ToArray();
        SwapShuffle.Shuffle(values.AsSpan(), random, 10);
        return values;
    }

    /// <summary>A new coin at the top, held still for the sway; the sway keeps its direction.</summary>
    public void NewCoin()
    {
        if (_coin != null) _world.Remove(_coin);
        _coin = _world.CreateBody(ToWorld(coinStartPosition), 0, BodyType.Kinematic);
        _coinFixture = _coin.CreateCircle(CoinRadius / UnitsPerMetre, 1);
        _coinFixture.Restitution = 0.45f;
        _coinFixture.Friction = 0.1f;
        _coin.IsBullet = true;
        isDrop = false;
        collectedRewardIndex = null;
        _touchedPins.Clear();
        PinHits = 0;
    }

    /// <summary>One step of the sway: 10 units the current way, or a turn at a limit without moving.</summary>
    public void SwayStep()
    {
        if (isDrop) return;
        var x = (int)MathF.Round(CoinPosition.X);
        if (moveDirection == "Left")
        {
            if (x < maxXLimit) MoveCoinTo(x + 10);
            else moveDirection = "Right";
        }
        else
        {
            if (x > minXLimit) MoveCoinTo(x - 10);
            else moveDirection = "Left";
        }
    }

    /// <summary>Puts the swaying coin at a release point (for the tools and tests).</summary>
    public void MoveCoinTo(int x)
    {
        if (isDrop) return;
        _coin.SetTransform(ToWorld(new Vector2(x, coinStartPosition.Y)), 0);
    }

    public void DropAfterInternet()
    {
        if (isDrop) return;
        isDrop = true;
        _coin.BodyType = BodyType.Dynamic;
        _coin.Awake = true;
    }

    /// <summary>One fixed step. The coin is stopped after the step in which it first enters a cup.</summary>
    public void Step()
    {
        _world.Step(StepSeconds);
        PinHits = 0;
        if (!isDrop || collectedRewardIndex != null) return;
        var touching = new HashSet<Fixture>();
        int? entered = null;
        foreach (var contact in _world.ContactList)
        {
            if (!contact.IsTouching) continue;
            var other = contact.FixtureA == _coinFixture ? contact.FixtureB : contact.FixtureB == _coinFixture ? contact.FixtureA : null;
            if (other == null) continue;
            if (_pins.Contains(other)) touching.Add(other);
            else if (_zones.TryGetValue(other, out var cup)) entered ??= cup;
        }
        foreach (var pin in touching)
            if (!_touchedPins.Contains(pin)) PinHits++;
        _touchedPins.Clear();
        _touchedPins.UnionWith(touching);
        if (entered is not { } k) return;
        collectedRewardIndex = k;
        _coin.BodyType = BodyType.Static;
    }

    /// <summary>Drops from a release point and steps until the coin reaches a cup or stops; null if it stops on the way.</summary>
    public int? RunDrop(int x, int maxSteps = 3000)
    {
        MoveCoinTo(x);
        DropAfterInternet();
        for (var i = 0; i < maxSteps && !CoinAtRest; i++) Step();
        return collectedRewardIndex;
    }

    public static AVector2 ToWorld(Vector2 local) => new(local.X / UnitsPerMetre, local.Y / UnitsPerMetre);
    public static Vector2 ToLocal(AVector2 world) => new(world.X * UnitsPerMetre, world.Y * UnitsPerMetre);

    private static void Edge(Body body, Vector2 a, Vector2 b) => body.CreateEdge(ToWorld(a), ToWorld(b)).Friction = 0.05f;

    private static List<Vector2> MakePins()
    {
        float[] wide = [55, 175, 295];
        float[] narrow = [115, 235];
        var pins = new List<Vector2>();
        for (var row = 0; row < 11; row++)
        {
            var y = 560 - row * 100;
            foreach (var x in row % 2 == 0 ? wide : narrow)
            {
                pins.Add(new Vector2(-x, y));
                pins.Add(new Vector2(x, y));
            }
        }
        return pins;
    }
}
