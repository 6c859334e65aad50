using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;
using KenoSizes = Tallyburst.Game.Keno.Rules.Keno;

namespace Tallyburst.Game.Keno.Balls;

/// <summary>
/// Balls that appear in their own places one after another, each with a pop and its sound; a hit may burn
/// with a flame behind it. The developer's rate test shows nothing and reports every slot at once, in order.
/// </summary>
internal sealed class PopInBalls : BallShow
{
    public const float Diameter = 54;

    private readonly IReadOnlyList<Vector2> _places;
    private readonly PopInTiming _timing;
    private readonly string _hitClip;
    private readonly string _missClip;
    private readonly Func<KenoOutcome, int, string>? _clipOf;
    private readonly Ball[] _balls = new Ball[KenoSizes.Drawn];
    private readonly BallFlame[] _flames = new BallFlame[KenoSizes.Drawn];

    /// <param name="places">Where each slot's ball appears, in canvas units.</param>
    /// <param name="fireOnHits">A hit ball burns; otherwise it only turns gold.</param>
    /// <param name="clipOf">Chooses a slot's clip where hit and miss alone do not; null plays the hit or miss clip.</param>
    public PopInBalls(IReadOnlyList<Vector2> places, PopInTiming timing, string hitClip, string missClip, bool fireOnHits, string name = "Pop-in Balls",
        Func<KenoOutcome, int, string>? clipOf = null)
        : base(name)
    {
        _clipOf = clipOf;
        if (places.Count != KenoSizes.Drawn) throw new ArgumentException("a place for each of the 20 balls is needed", nameof(places));
        _places = places;
        _timing = timing;
        _hitClip = hitClip;
        _missClip = missClip;
        Size = new Vector2(1920, 1080);
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            var label = slot.ToString(CultureInfo.InvariantCulture);
            _flames[slot] = Add(new BallFlame(Diameter * 1.7f) { Position = places[slot], Active = false, Enabled = fireOnHits });
            _balls[slot] = Add(new Ball(BallColor.Blue, Diameter, "", $"Ball ({label})") { Position = places[slot], Active = false });
        }
    }

    public IReadOnlyList<Ball> ShownBalls => _balls;

    public IReadOnlyList<Vector2> Places => _places;

    // The balls stay in their places until the next game puts them away; nothing has to fall.
    protected override void PutAway()
    {
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            _balls[slot].Active = false;
            _flames[slot].Active = false;
        }
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        if (stage.Quiet)
        {
            ReportInOrder(_balls.Length);
            return;
        }
        AtEachSlot(_balls.Length, slot => _timing.SlotAt(slot, stage.Speed), Appear);
    }

    protected override void Finish(KenoOutcome outcome)
    {
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            if (IsCounted(slot)) continue;
            Place(slot, pop: false);
            Report(slot);
        }
    }

    private void Appear(int slot)
    {
        if (Outcome is not { } outcome || IsCounted(slot)) return;
        Place(slot, pop: true);
        Play(_clipOf?.Invoke(outcome, slot) ?? (outcome.IsHit(slot) ? _hitClip : _missClip));
        Report(slot);
    }

    private void Place(int slot, bool pop)
    {
        var outcome = Outcome!;
        var ball = _balls[slot];
        var hit = outcome.IsHit(slot);
        ball.Color = hit ? (outcome.IsFreeGame ? BallColor.Green : BallColor.Yellow) : BallColor.Blue;
        ball.Text = outcome.Numbers[slot].ToString(CultureInfo.InvariantCulture);
        ball.Active = true;
        _flames[slot].Active = hit && _flames[slot].Enabled;
        if (!pop) return;
        ball.UniformScale = 0.2f;
        ball.Animate().ScaleTo(Vector2.One, 0.22f, Ease.OutBack);
    }
}
