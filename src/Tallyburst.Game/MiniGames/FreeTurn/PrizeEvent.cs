using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// A free game's prize as an event, sized to it: the banner with its coins and a chime, and for a prize of at
/// least <paramref name="big"/> cents the fanfare and a longer stay. A prize of nothing brings no celebration;
/// the game says so kindly in its own words.
/// </summary>
internal static class PrizeEvent
{
    public static bool Show(WinBanner banner, long cents, long big, string title, string bigTitle)
    {
        if (cents <= 0) return false;
        var large = cents >= big;
        banner.Sound().PlaySoundEffect(large ? "Slot2_FreeSpinStart" : "R13_CreditAdd");
        banner.Show(large ? bigTitle : title, MoneyText.Full(cents), seconds: large ? 3.5f : 2.2f);
        return true;
    }
}
