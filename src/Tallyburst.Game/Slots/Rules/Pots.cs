using Tallyburst.Engine.Storage;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// Three progressive pots shared by the machines, kept on the device: they grow by chance while a machine is
/// open and pay a "Jackpot" win of 5, 6 or 7 matches in place of its table pay, then start again.
/// </summary>
internal sealed class Pots
{
    public const string JackpotSet = "Jackpot";
    public static readonly string[] Keys = ["Scatter5", "Scatter6", "Scatter7"];
    public static readonly int[] Resets = [1000, 10000, 100000];

    private readonly int[] _pots = (int[])Resets.Clone();
    private readonly SettingsStore? _store;

    /// <summary>Pots at their restart amounts, kept nowhere; for simulations.</summary>
    public Pots() { }

    /// <summary>Pots read from the device; one stored below its restart amount is read as that amount.</summary>
    public Pots(SettingsStore store)
    {
        _store = store;
        for (var i = 0; i < 3; i++) _pots[i] = Math.Max(Resets[i], store.GetInt(Keys[i], Resets[i]));
    }

    public int this[int i] => _pots[i];

    /// <summary>One frame of growth: about one frame in 200 adds a credit to one pot.</summary>
    public void Grow(IRandom random)
    {
        if (random.Range(1, 10000) <= 9950) return;
        var i = random.Range(0, 3);
        if (_pots[i] < int.MaxValue) _pots[i]++;
        Save();
    }

    /// <summary>A computed win: a jackpot of 5 to 7 matches takes its pot, which starts again.</summary>
    public bool Pay(SlotWin win)
    {
        if (win.SetName != JackpotSet || win.Matches is < 5 or > 7) return false;
        var i = win.Matches - 5;
        win.SetPaid(_pots[i]);
        _pots[i] = Resets[i];
        Save();
        return true;
    }

    private void Save()
    {
        if (_store == null) return;
        for (var i = 0; i < 3; i++) _store.SetInt(Keys[i], _pots[i]);
    }
}
