using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Cards.Poker;

/// <summary>The lobby's choice of machine, through the one door the tables use; it shares the run's chosen machine with the lobby tests.</summary>
[Collection(LobbyCollection.Name)]
public class PokerModeTests
{
    [Fact]
    public void Each_mode_is_judged_paid_and_titled_by_itself_whatever_was_chosen_before()
    {
        var before = PokerHandsManager.CurrentMode;
        try
        {
            PokerHandsManager.CurrentMode = PokerMode.DOUBLE_DEUCES_WILD_MODE;
            PokerHandsManager.CurrentMode = PokerMode.DEUCES_WILD_MODE;
            Assert.Equal("DEUCES WILD", PokerHandsManager.GetModeName());
            Assert.Equal("200", PokerHandsManager.GetHandCategories()[1]["bet1"]);
            PokerHandsManager.CurrentMode = PokerMode.ALL_AMERICAN_MODE;
            PokerHandsManager.CurrentMode = PokerMode.JACKS_OR_BETTER_MODE;
            Assert.Equal("250", PokerHandsManager.GetHandCategories()[0]["bet1"]);
            PokerHandsManager.CurrentMode = PokerMode.NONE_MODE;
            Assert.Equal(("JACKS OR BETTER", 18), (PokerHandsManager.GetModeName(), PokerHandsManager.Machine.GameIndex));
        }
        finally
        {
            PokerHandsManager.CurrentMode = before;
        }
    }
}
