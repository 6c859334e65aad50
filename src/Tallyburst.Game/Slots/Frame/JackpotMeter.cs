using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// The jackpot meter above the reels, only a display: it counts from the amount it shows to the amount the new
/// bet step calls for, over 1.5 s a credit of change within the machine's bounds.
/// </summary>
internal sealed class JackpotMeter : Node
{
    private readonly Label _amount;
    private readonly (double Min, double Max) _seconds;
    private long _top;
    private long _change;
    private double _elapsed, _length;

    public JackpotMeter((double Min, double Max) seconds, Vector2 size) : base("Jackpot Meter")
    {
        _seconds = seconds;
        Size = size;
        var plate = Add(new Plate(size, PlateMaterial.Glass, PlateShape.Pill, "Jackpot Plate"));
        plate.Add(new Label("JACKPOT", 28, "Jackpot Caption") { Size = new Vector2(160, 34), X = -size.X / 2 + 105, Color = Palette.TextSoft });
        _amount = plate.Add(new Label("$0", size.Y * 0.55f, "Jackpot Amount")
        {
            Size = new Vector2(size.X - 230, size.Y * 0.8f),
            X = 70,
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 3,
        });
    }

    /// <summary>How often a running count shows its next amount, a second.</summary>
    private const int CountSteps = 15;

    /// <summary>The amount the meter aims at.</summary>
    public long Target => Cents.Plus(_top, _change);
    public string Text => _amount.Text;

    /// <summary>Moves the meter to a new amount; a count still running ends at once first.</summary>
    public void CountTo(long amount)
    {
        Finish();
        _change = amount - _top;
        _elapsed = 0;
        _length = Math.Clamp(Math.Abs((double)_change) * 1.5, _seconds.Min, _seconds.Max);
        if (_change == 0) _length = 0;
    }

    private void Finish()
    {
        _top = Cents.Plus(_top, _change);
        _change = 0;
        _length = 0;
        Show(_top);
    }

    private void Show(long value)
    {
        _amount.Text = "$" + MoneyText.Count(value);
    }

    protected override void Update(float dt)
    {
        if (_length <= 0) return;
        _elapsed += dt;
        if (_elapsed >= _length)
        {
            Finish();
            return;
        }
        // The count moves on with ambient motion, not every frame; it lands on its amount exactly above.
        if (Stage.Time.Steps(CountSteps)) Show(_top + (long)(_change * (_elapsed / _length)));
    }
}
