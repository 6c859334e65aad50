/*
 * Switches one `PokerHandsManager` between modes and checks that title, pays and game index follow
 * the latest choice, with nothing left over from a mode set earlier.
 */
using Tallyburst.Game.Cards.Poker.Rules;

namespace Tallyburst.Game.Tests.Cards.Poker;

/// <summary>The lobby's choice of machine, through the one door the tables use.</summary>
public class PokerModeTests
{
    [Fact]
    public void Each_mode_is_judged_paid_and_titled_by_itself_whatever_was_chosen_before()
    {
        var hands = new PokerHandsManager
        {
            CurrentMode = PokerMode.DOUBLE_DEUCES_WILD_MODE,
        };
        hands.CurrentMode = PokerMode.DEUCES_WILD_MODE;
        Assert.Equal("DEUCES WILD", hands.GetModeName());
        Assert.Equal("200", hands.GetHandCategories()[1]["bet1"]);
        hands.CurrentMode = PokerMode.ALL_AMERICAN_MODE;
        hands.CurrentMode = PokerMode.JACKS_OR_BETTER_MODE;
        Assert.Equal("250", hands.GetHandCategories()[0]["bet1"]);
        // `NONE_MODE` falls back to Jacks or Better, so a manager without a chosen machine still
        // has a title and pays.
        hands.CurrentMode = PokerMode.NONE_MODE;
        Assert.Equal(("JACKS OR BETTER", 18), (hands.GetModeName(), hands.Machine.GameIndex));
    }
}
