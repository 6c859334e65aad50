using System.Numerics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.MiniGames.Ducks;

/// <summary>
/// The shooting gallery's rules, with no scene: rows of tin ducks travelling across the booth, volleys that raise
/// a few of them at a time, the magazine, the clock and the pay of each hit, which grows with every further hit of
/// the same volley. Positions are world units with the booth's centre at 0; time is the game's scaled time.
/// </summary>
internal sealed class DuckGallery
{
    public const float StartDelay = 1, BaseTime = 30, ShowDelay = 3, HideDelay = 2, ShowArea = 4, Edge = 7;
    public const float ShotLife = 0.1f, AimSpeed = 15;
    public const int FirstAmmo = 6, HitTargetBonus = 10, TargetsPerRow = 4;

    /// <summary>Each row's water line, from the back row to the front one.</summary>
    public static readonly float[] RowY = [1.25f, -0.5f, -2.25f];

    /// <summary>The duck's body centre above its row's line, when it stands.</summary>
    public const float BodyHeight = 0.95f;

    private readonly List<GalleryTarget> _targets = [];
    private readonly List<Shot> _shots = [];

    public DuckGallery(DuckLevel level)
    {
        Level = level;
        // The rows travel in turn right and left, their ducks evenly apart, so that about half stand in the
        // raise area at any time.
        var spacing = 2 * Edge / TargetsPerRow;
        for (var row = 0; row < RowY.Length; row++)
            for (var i = 0; i < TargetsPerRow; i++)
                _targets.Add(new GalleryTarget(row, -Edge + spacing * (i + 0.5f + row * 0.33f) % (2 * Edge), row % 2 == 0));
        MaximumTargets = level.MaximumTargets;
        MovingSpeed = level.MovingSpeed;
        TimeLeft = BaseTime + level.TimeBonus;
        // The first magazine is the gallery's own; every reload takes the level's.
        AmmoLeft = FirstAmmo;
        Ammo = level.Ammo;
    }

    public DuckLevel Level { get; }

    public IReadOnlyList<GalleryTarget> Targets => _targets;

    public float StartDelayLeft { get; private set; } = StartDelay;

    public bool Started => StartDelayLeft <= 0;

    public float TimeLeft { get; private set; }

    /// <summary>Time to the next volley.</summary>
    public float ShowDelayCount { get; private set; }

    public int MaximumTargets { get; }

    public float MovingSpeed { get; }

    /// <summary>The magazine a reload fills.</summary>
    public int Ammo { get; }

    public int AmmoLeft { get; private set; }

    /// <summary>Place of the next hit in this volley.</summary>
    public int Streak { get; private set; } = 1;

    /// <summary>Dollars won in this game.</summary>
    public int Score { get; private set; }

    public bool IsGameOver { get; private set; }

    /// <summary>A duck was hit: the duck, and the dollars it pays.</summary>
    public event Action<GalleryTarget, int>? TargetHit;

    /// <summary>A volley raised this duck.</summary>
    public event Action<GalleryTarget>? TargetShown;

    /// <summary>
    /// One frame. The ducks travel and run their rounds; once the start delay is over the clock runs and a volley
    /// comes every few seconds, until the clock runs out. Returns true on the frame the time is up.
    /// </summary>
    public bool Tick(float dt, IRandom random)
    {
        foreach (var target in _targets) target.Tick(dt);
        TickShots(dt);
        if (StartDelayLeft > 0)
        {
            StartDelayLeft -= dt;
            return false;
        }
        Travel(dt);
        if (IsGameOver) return false;
        var over = false;
        if (TimeLeft > 0)
        {
            TimeLeft -= dt;
            over = TimeLeft <= 0;
        }
        if (ShowDelayCount > 0) ShowDelayCount -= dt;
        else
        {
            ShowDelayCount = ShowDelay;
            ShowTargets(MaximumTargets, random);
        }
        if (over) IsGameOver = true;
        return over;
    }

    private void Travel(float dt)
    {
        foreach (var target in _targets)
        {
            if (target.MovesRight)
            {
                target.X += MovingSpeed * dt;
                if (target.X > Edge) target.X = -Edge;
            }
            else
            {
                target.X -= MovingSpeed * dt;
                if (target.X < -Edge) target.X = Edge;
            }
        }
    }

    /// <summary>
    /// Raises up to <paramref name="count"/> ducks: five draws for each owed, a draw outside the raise area spent
    /// for nothing, so a volley may raise fewer. The streak starts again.
    /// </summary>
    public void ShowTargets(int count, IRandom random)
    {
        for (var attempt = 0; attempt < count * 5 && count > 0; attempt++)
        {
            var target = _targets[random.Range(0, _targets.Count)];
            if (MathF.Abs(target.X) >= ShowArea) continue;
            if (target.State == TargetState.Hidden) TargetShown?.Invoke(target);
            target.Show(HideDelay);
            count--;
        }
        Streak = 1;
    }

    /// <summary>
    /// A shot at a point; false when none goes off (the start delay, an empty magazine). A shot lives a tenth of a
    /// second and hits every standing duck it touches in that time, once each.
    /// </summary>
    public bool Shoot(Vector2 aim)
    {
        if (!Started || AmmoLeft <= 0) return false;
        AmmoLeft--;
        var shot = new Shot(aim);
        _shots.Add(shot);
        Touch(shot);
        return true;
    }

    public void Reload() => AmmoLeft = Ammo;

    private void TickShots(float dt)
    {
        foreach (var shot in _shots)
        {
            shot.Life -= dt;
            if (shot.Life > 0) Touch(shot);
        }
        _shots.RemoveAll(s => s.Life <= 0);
    }

    private void Touch(Shot shot)
    {
        foreach (var target in _targets)
        {
            if (shot.Touched.Contains(target)) continue;
            if (!target.Covers(shot.Aim.X, shot.Aim.Y - RowY[target.Row])) continue;
            // A duck is met once by a shot: one that was still rising when it was touched stays unhit.
            shot.Touched.Add(target);
            if (target.TryHit()) Hit(target);
        }
    }

    private void Hit(GalleryTarget target)
    {
        var dollars = HitTargetBonus * Streak;
        Score += dollars;
        Streak++;
        TargetHit?.Invoke(target, dollars);
    }

    private sealed class Shot(Vector2 aim)
    {
        public Vector2 Aim { get; } = aim;
        public float Life { get; set; } = ShotLife;
        public HashSet<GalleryTarget> Touched { get; } = [];
    }
}
