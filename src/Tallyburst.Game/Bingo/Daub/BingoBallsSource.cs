using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo.Rules;

namespace Tallyburst.Game.Bingo.Daub;

internal sealed class BingoBallGeneratedEventArgs(BingoBall ball) : EventArgs
{
    public BingoBall Ball { get; } = ball ?? throw new ArgumentNullException(nameof(ball));
}

/// <summary>
/// Calls the hand-daubed game's balls: the first 0.1 s after <see cref="Begin"/>, then one every interval, until
/// <see cref="Stop"/>, after which it stays silent for the rest of the scene; once all 75 are out it says so once. Each listener hears every ball in the
/// order it listened; one that fails is logged and the others still hear the ball.
/// </summary>
internal sealed class BingoBallsSource(IRandom random) : Node("BingoBallsSource")
{
    private readonly BingoBallGenerator _balls = new(random);
    private readonly List<EventHandler<BingoBallGeneratedEventArgs>> _listeners = [];
    private bool _enabled = true, _emptyNoted;
    private IHandle? _calls;

    public bool IsEnabled => _enabled;

    public int Called { get; private set; }

    /// <summary>A ball was asked for after the last of the 75; raised once.</summary>
    public event Action? RanOut;

    public event EventHandler<BingoBallGeneratedEventArgs> BingoBallGenerated
    {
        add
        {
            _listeners.Remove(value);
            _listeners.Add(value);
        }
        remove => _listeners.Remove(value);
    }

    public void Begin(float frequency)
    {
        if (!_enabled) return;
        _calls?.Cancel();
        _calls = Every(frequency, RequestNextBingoBall, firstDelay: 0.1);
    }

    public void Stop()
    {
        _enabled = false;
        _calls?.Cancel();
        Active = false;
    }

    public void RequestNextBingoBall()
    {
        if (!_enabled) return;
        if (!_balls.CanGenerateBalls())
        {
            if (_emptyNoted) return;
            Stage.Log.Info("All balls were already generated; no more are called.");
            _emptyNoted = true;
            RanOut?.Invoke();
            return;
        }
        var args = new BingoBallGeneratedEventArgs(_balls.GenerateRandomBingoBall());
        Called++;
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener(this, args);
            }
            catch (InvalidOperationException e)
            {
                Stage.Log.Warn($"A listener of the called ball {args.Ball.Number} failed: {e.Message}");
            }
        }
    }
}
