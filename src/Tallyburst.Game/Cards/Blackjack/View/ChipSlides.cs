using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>One slide of a chip along its column: where it starts, how far it moves a step, where it stops, and what follows.</summary>
internal sealed record ChipSlide(Node Chip, float From, float Step, float To, Action? End = null);

/// <summary>
/// Moves the table's chips up and down their columns, a step every hundredth of a second. A chip has one slide at
/// a time: starting another on it stops the one under way.
/// </summary>
internal sealed class ChipSlides(Node owner)
{
    public const double Interval = 0.01;

    private readonly Dictionary<Node, IHandle> _running = [];

    public void Start(ChipSlide slide, double interval = Interval)
    {
        Stop(slide.Chip);
        var chip = slide.Chip;
        var y = slide.From;
        chip.Y = y;
        chip.Active = true;
        IHandle? handle = null;
        handle = owner.Every(interval, () =>
        {
            y += slide.Step;
            if (slide.Step > 0 ? y >= slide.To : y <= slide.To)
            {
                chip.Y = slide.To;
                handle!.Cancel();
                _running.Remove(chip);
                slide.End?.Invoke();
                return;
            }
            chip.Y = y;
        }, firstDelay: 0);
        _running[chip] = handle;
    }

    public void Stop(Node chip)
    {
        if (_running.Remove(chip, out var handle)) handle.Cancel();
    }

    public void StopAll()
    {
        foreach (var handle in _running.Values) handle.Cancel();
        _running.Clear();
    }
}
