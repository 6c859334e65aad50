using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// A drawn number's pulse: its cell grows by 0.05 a frame to 1.3 and shrinks back the same way. It counts
/// frames, not time, and a new pulse begins again from full size.
/// </summary>
internal sealed class CellPulse : Node
{
    private const float Step = 0.05f, Peak = 0.3f;
    private int _phase;
    private float _amount;

    public CellPulse() : base("Pulse") { }

    public bool IsRunning => _phase != 0;

    public void Start()
    {
        _phase = 1;
        _amount = 0;
        SetScale(1);
    }

    public void Stop()
    {
        _phase = 0;
        SetScale(1);
    }

    protected override void Update(float dt)
    {
        if (_phase == 0) return;
        _amount += Step;
        if (_amount >= Peak - 1e-4f)
        {
            _amount = 0;
            SetScale(_phase == 1 ? 1 + Peak : 1);
            _phase = _phase == 1 ? 2 : 0;
            return;
        }
        SetScale(_phase == 1 ? 1 + _amount : 1 + Peak - _amount);
    }

    private void SetScale(float scale)
    {
        if (Parent != null) Parent.UniformScale = scale;
    }
}
