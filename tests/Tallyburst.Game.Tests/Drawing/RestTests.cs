using Tallyburst.Tools.Bench;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests.Drawing;

/// <summary>
/// A screen left to itself changes a pixel only when something on it moves, and its ambient motion moves on at 15
/// steps a second: a node that cannot tell what it draws, or a sway stepped every frame, shows here as a
/// screen that would be drawn and presented at the display's full rate.
/// </summary>
public class RestTests
{
    // The most of the two seconds' 120 frames each may change: ambient motion at 15 a second (and a lamp's change
    // twice a second) on the lobby and the slots, whose resting must stay within 40 frames in two seconds in the
    // window; nothing but a notice now and then on the tables, the scratch rooms and the bingo; 15 a second on the
    // keno rooms, those whose props travel among them, and 30 a second on room 18 while its wall fades in.
    public static TheoryData<string, int> Screens() => new()
    {
        { "LobbyScene", 34 }, { "slot_retro_3reel_scene", 40 }, { "BeachSlot", 40 }, { "Pirate_5x3_scene", 40 },
        { "ScratchRoom1_Scene", 4 }, { "BingoScene", 4 }, { "PokerRoom1_Scene", 4 }, { "GameMobile_Blackjack", 4 },
        { "Room4_Scene", 34 }, { "Room6_Scene", 34 }, { "Room7_Scene", 34 }, { "Room9_Scene", 34 }, { "Room12_Scene", 34 },
        { "Room13_Scene", 34 }, { "Room14_Scene", 34 }, { "Room17_Scene", 34 }, { "Room18_Scene", 64 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_at_rest_changes_only_on_the_steps_of_what_moves(string name, int most)
    {
        var rest = RestFigures.Measure(SoakScene.All().Single(s => s.Name == name));
        var movers = string.Join("; ", rest.Movers.Select(m => $"{m.Node} ({m.Frames})"));
        Assert.True(rest.Presented <= most, $"{name} changed on {rest.Presented} of {RestFigures.Frames} frames at rest: {movers}");
    }
}
