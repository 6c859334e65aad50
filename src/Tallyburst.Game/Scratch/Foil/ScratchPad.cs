using System.Numerics;

namespace Tallyburst.Game.Scratch.Foil;

/// <summary>What a press on the screen did to the ticket.</summary>
internal enum PressOutcome
{
    /// <summary>The ticket takes no presses now.</summary>
    Ignored,

    /// <summary>The press landed on the foil of a ticket not yet bought: the player is asked to buy one.</summary>
    AskToBuy,

    /// <summary>A stroke began (on the foil, or off it, where it rubs along the foil's edge).</summary>
    Stroke,
}

/// <summary>
/// The rubbing of one ticket's foil: presses, moves and releases in screen positions become strokes of the brush
/// over a working copy of the foil, and the end of a press that was over the foil at any point runs the completion
/// test. The finish (by the test or by <see cref="Finish"/>) locks the ticket until it is reset.
/// </summary>
internal sealed class ScratchPad(FoilPixels fresh, FoilArea area, CompletionThreshold threshold)
{
    private Vector2 _last;
    private bool _pressOnFoil, _pressBought, _dialogAtPress;

    public FoilArea Area { get; } = area;
    public FoilPixels Foil { get; private set; } = fresh.Copy();

    /// <summary>The ticket has been bought and not yet paid out.</summary>
    public bool Bought { get; set; }

    /// <summary>A stroke has begun on this ticket.</summary>
    public bool Touched { get; private set; }

    /// <summary>The ticket is finished and its result is being shown.</summary>
    public bool Done { get; private set; }

    public bool InputLocked { get; set; }

    /// <summary>The foil positions that must be clear; the face sets them whenever it is laid out.</summary>
    public IReadOnlyList<Vector2> CompletionPoints { get; set; } = [];

    /// <summary>Raised with each block of the foil that a stroke rewrote.</summary>
    public event Action<FoilBlock>? Rubbed;

    /// <summary>Raised once when the ticket finishes.</summary>
    public event Action? Finished;

    /// <summary>A press at a screen point; <paramref name="dialogShown"/> says whether the room's message is up.</summary>
    public PressOutcome Press(Vector2 p, bool dialogShown)
    {
        if (InputLocked) return PressOutcome.Ignored;
        if (!Bought && Area.Touches(p)) return dialogShown ? PressOutcome.Ignored : PressOutcome.AskToBuy;
        _pressOnFoil = false;
        _pressBought = Bought;
        _dialogAtPress = dialogShown;
        // Every press strokes from its own first point, on the foil or held to its edge.
        _last = Area.ToFoilClamped(p);
        Over(p);
        return PressOutcome.Stroke;
    }

    /// <summary>
    /// The pointer moved while pressed: the brush rubs from the last point to this one. A stroke begun off the foil
    /// of an untouched ticket starts to scratch where it first comes over the foil.
    /// </summary>
    public void Move(Vector2 p)
    {
        if (InputLocked) return;
        var next = Area.ToFoilClamped(p);
        Over(p);
        if (Touched) Rub(next, _last);
        _last = next;
    }

    // A press that is over the foil of a bought ticket touches it and runs the completion test at its end.
    private void Over(Vector2 p)
    {
        if (!_pressBought || !Area.Contains(p)) return;
        _pressOnFoil = true;
        if (!Touched && !_dialogAtPress) Touched = true;
    }

    /// <summary>The press ended; one that was over the foil runs the completion test.</summary>
    public void Release()
    {
        if (InputLocked || !_pressOnFoil || Done) return;
        _pressOnFoil = false;
        if (IsClear()) Finish();
    }

    /// <summary>Whether every completion point has been rubbed clear; reads the whole foil once.</summary>
    public bool IsClear()
    {
        foreach (var point in CompletionPoints)
            if (threshold.Covers(Foil.AlphaAt((int)point.X, (int)point.Y))) return false;
        return true;
    }

    /// <summary>Finishes the ticket, whether or not its points are clear; a second finish changes nothing.</summary>
    public void Finish()
    {
        if (Done) return;
        Done = true;
        InputLocked = true;
        Finished?.Invoke();
    }

    /// <summary>A fresh foil and a ticket that takes presses again.</summary>
    public void Reset()
    {
        Foil = fresh.Copy();
        Done = Touched = InputLocked = _pressOnFoil = _pressBought = _dialogAtPress = false;
        _last = default;
    }

    private void Rub(Vector2 p1, Vector2 p2)
    {
        if (Done || !Touched) return;
        var block = FoilBrush.Rub(Foil, p1, p2);
        if (!block.IsEmpty) Rubbed?.Invoke(block);
    }
}
