using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// How a called ball arrives: the new ball grows at the top of the chute, half a second later the oldest shrinks
/// away, and then the column falls one place. Its steps run on the game's step node, so leaving ends them.
/// </summary>
internal sealed class BallAnimation(BallColumn column)
{
    private IHandle? _step;

    /// <summary>Runs the arrival on <paramref name="owner"/> and calls <paramref name="landed"/> when the fall ends.</summary>
    public void Start(Node owner, Action landed)
    {
        column.Fall(0);
        var scale = 0f;
        column.SetScale(0, 0);
        _step = owner.Every(0.01, () =>
        {
            scale += 0.05f;
            column.SetScale(0, Math.Min(scale, 1));
            if (scale < 1) return;
            _step?.Cancel();
            owner.After(0.5, () => Shrink(owner, landed));
        }, firstDelay: 0.01);
    }

    private void Shrink(Node owner, Action landed)
    {
        var t = 0f;
        _step = owner.Every(0.02, () =>
        {
            t += 0.1f;
            column.SetScale(5, 1 - t);
            if (t < 1 - 1e-4f) return;
            _step?.Cancel();
            owner.After(0.01, () => Fall(owner, landed));
        });
    }

    private void Fall(Node owner, Action landed)
    {
        var fall = 0f;
        _step = owner.Every(0.01, () =>
        {
            fall += 5;
            column.Fall(fall);
            if (fall < BallColumn.Spacing) return;
            _step?.Cancel();
            landed();
        });
    }
}
