using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The house's event for a win, scaled to it: every win rings the count-up's sound, a good one throws coins over
/// the card, and a big one brings the banner. The room's own win picture comes on top of this where the room has
/// one. It decides no money; the win is already in the credits.
/// </summary>
internal sealed class WinEvent : Node
{
    /// <summary>Wins of at least so many stakes throw coins, and of at least so many bring the banner.</summary>
    public const int GoodWin = WinScale.GoodWin, BigWin = WinScale.BigWin, MegaWin = WinScale.MegaWin;

    private readonly ParticleEmitter _coins;

    public WinEvent(string name = "Win Event") : base(name)
    {
        _coins = Add(new ParticleEmitter(CoinShower.Settings(new Vector2(260, 30)), "Coins")
        { Random = new SeededRandom(21) });
        Banner = Add(new WinBanner("Big Win Banner") { Y = 40 });
        Banner.Find<ParticleEmitter>("Coins")!.Random = new SeededRandom(22);
    }

    public WinBanner Banner { get; }

    /// <summary>What a win of so much on a stake of so much brings: 0 sound alone, 1 coins, 2 the banner.</summary>
    public static int Grade(long win, long stake)
    {
        if (win <= 0) return -1;
        var stakes = stake <= 0 ? GoodWin : win / stake;
        return stakes >= BigWin ? 2 : stakes >= GoodWin ? 1 : 0;
    }

    public void Celebrate(long win, long stake, string amount)
    {
        var size = Grade(win, stake);
        if (size < 0) return;
        this.Sound().PlaySoundEffect("R13_CreditAdd");
        if (size >= 1) _coins.Burst((int)Math.Clamp(win / Math.Max(1, stake) * 2, 20, 80));
        if (size < 2) return;
        this.Sound().PlaySoundEffect("Slot2_FreeSpinStart");
        Banner.Show(stake > 0 && win / stake >= MegaWin ? "MEGA WIN" : "BIG WIN", amount, seconds: 2.5f);
    }

    public void Hide() => Banner.Hide();
}
