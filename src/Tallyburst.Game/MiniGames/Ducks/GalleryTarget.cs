namespace Tallyburst.Game.MiniGames.Ducks;

internal enum TargetState
{
    /// <summary>Down behind the water, or on its way down.</summary>
    Hidden,

    /// <summary>Rising; it cannot be hit until it stands.</summary>
    Showing,

    /// <summary>Standing, counting down to its hide.</summary>
    Up,

    /// <summary>Knocked over; down again once the hit has played.</summary>
    Hit,
}

/// <summary>
/// One tin duck on its row: where it travels, and its round of rising, standing and going down again. Times are
/// the lengths of the pictures' own movements, so that what is shown and what can be hit agree.
/// </summary>
internal sealed class GalleryTarget(int row, float x, bool movesRight)
{
    public const float ShowSeconds = 0.35f, HitSeconds = 0.5f, HideSeconds = 0.3f;

    /// <summary>How far the ducks bob as they travel, and how often.</summary>
    public const float BobHeight = 0.3f, BobSpeed = 3f;

    /// <summary>Half the size of the duck's body, which a shot must touch, in world units.</summary>
    public const float HalfWidth = 0.62f, HalfHeight = 0.55f;

    private float _clock;

    public int Row { get; } = row;

    public float X { get; set; } = x;

    /// <summary>Travels right (faces right); otherwise left, mirrored.</summary>
    public bool MovesRight { get; } = movesRight;

    public TargetState State { get; private set; }

    /// <summary>Time left before a standing duck goes down.</summary>
    public float HideDelay { get; private set; }

    /// <summary>How far up the duck stands, 0 (down) to 1, for the picture.</summary>
    public float Raise => State switch
    {
        TargetState.Showing => Math.Clamp(_clock / ShowSeconds, 0, 1),
        TargetState.Up or TargetState.Hit => 1,
        _ => Math.Clamp(1 - _clock / HideSeconds, 0, 1) * _lowering,
    };

    /// <summary>How far the hit has knocked the duck back, 0 to 1.</summary>
    public float Knock => State == TargetState.Hit ? Math.Clamp(_clock / (HitSeconds * 0.6f), 0, 1) : _knocked;

    private float _lowering, _knocked;

    /// <summary>The bob of the duck's travel: it rides the waves.</summary>
    public float Bob => MathF.Sin(X * BobSpeed) * BobHeight;

    /// <summary>Starts rising, when down; one that is rising, standing or hit is left as it is.</summary>
    public void Show(float standFor)
    {
        if (State != TargetState.Hidden) return;
        State = TargetState.Showing;
        HideDelay = standFor;
        _clock = 0;
    }

    /// <summary>Goes down at once (the picture sinks on its own time).</summary>
    public void Hide()
    {
        _lowering = Raise;
        _knocked = 0;
        State = TargetState.Hidden;
        _clock = 0;
    }

    /// <summary>Knocks the duck over; true when it stood and had not been hit, the only hit that counts.</summary>
    public bool TryHit()
    {
        if (State != TargetState.Up) return false;
        State = TargetState.Hit;
        _clock = 0;
        return true;
    }

    /// <summary>Moves along the row and runs the duck's round by one frame of game time.</summary>
    public void Tick(float dt)
    {
        _clock += dt;
        switch (State)
        {
            case TargetState.Showing when _clock >= ShowSeconds:
                State = TargetState.Up;
                _clock = 0;
                break;
            case TargetState.Up when HideDelay > 0:
                HideDelay -= dt;
                if (HideDelay <= 0) Hide();
                break;
            case TargetState.Hit when _clock >= HitSeconds:
                // Knocked flat, it goes down from where it lies.
                Hide();
                _knocked = 1;
                break;
        }
    }

    /// <summary>Whether a point (world units, relative to the row's line) lies on the duck's body as it stands now.</summary>
    public bool Covers(float x, float yAboveRow) =>
        MathF.Abs(x - X) <= HalfWidth && MathF.Abs(yAboveRow - (Bob + DuckGallery.BodyHeight)) <= HalfHeight;
}
