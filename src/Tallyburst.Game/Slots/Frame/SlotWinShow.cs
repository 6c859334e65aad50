using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// How a counted-up win is celebrated. The meter's effect types (big, super, mega, jackpot) keep their titles and
/// sounds; a win past the meter's top band, a pot or a pick's pay, which the meter leaves without a type, is sized
/// against the stake like every other game's win, so the biggest wins never pass with a counter alone.
/// </summary>
internal static class SlotWinShow
{
    /// <summary>The title a win brings: the meter's type first, then a pot, then the win's size on the stake.</summary>
    public static string? Title(int type, long win, long stake, bool pot) => type switch
    {
        1 => "BIG WIN",
        2 => "SUPER WIN",
        3 => "MEGA WIN",
        4 => "JACKPOT",
        _ when pot && win > 0 => "JACKPOT",
        _ => WinScale.Title(WinScale.Of(win, stake)),
    };

    /// <summary>Whether the spin's computed wins took a pot.</summary>
    public static bool TookPot(SlotRoom room) =>
        room.Machine.Compute.Results.Any(r => r.SetName == Pots.JackpotSet && r.Matches is >= 5 and <= 7);

    /// <summary>Whether a win brings the banner, rather than the count-up alone or coins.</summary>
    public static bool BringsBanner(SlotRoom room, int type, long win) =>
        Title(type, win, room.Machine.Credits.TotalBet, TookPot(room)) != null;

    /// <summary>Celebrates a win; the banner reads in dollars, as the centre panel beneath it does.</summary>
    public static void Show(SlotRoom room, int type, long win, long stake)
    {
        var pot = TookPot(room);
        var title = Title(type, win, stake, pot);
        static string Amount(long shown) => "$" + MoneyText.Count(shown);
        if (title == null)
        {
            // A good win below the banner still throws coins.
            room.Banner.Celebrate(win, stake, Amount);
            return;
        }
        var grand = type == 4 || pot;
        room.Sound().PlaySoundEffect("st00_coin_drop", grand);
        room.Sound().PlaySoundEffect(grand ? "st00_bigwin_jackpot" : "st00_bigwin_0" + (type is >= 1 and <= 3 ? type : 3));
        room.Banner.Celebrate(win, stake, Amount, title, 3);
        room.After(3, () => room.Sound().StopSoundEffect("st00_coin_drop"));
    }
}
