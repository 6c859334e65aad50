/*
 * Covers the ways out of a room, by the back key with its question and by the menu button, and the
 * speed button's cycle.
 */
using Tallyburst.Engine.Input;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

public sealed class LeavingTests
{
    [Fact]
    public void The_back_key_mid_game_asks_first_and_leaving_keeps_the_charge()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s)).Open();
        h.Click("Button Play");
        h.Host.Run(1);
        var charged = h.State.m_credits;
        Assert.Equal(100_000 - h.Stake, charged);
        h.Host.Key(Key.Back);
        h.Until(() => h.PopupShows(GameNotice.LeaveQuestion), 2);
        Assert.Equal(PopupKind.LeaveQuestion, h.Host.Stage.Scenes.Loaded.Select(s => s.Find<KenoPopupMgr>(KenoPopupMgr.ObjectName)).Last(p => p != null)!.Kind);
        h.Host.Run(0.5);
        h.Click("Button Ok");
        h.Host.Step(2);
        Assert.True(h.Host.Stage.Scenes.IsLoaded(KenoRoom.Lobby));
        // Ten more seconds give any late refund or payment time to show. The equality also needs a
        // game that pays nothing, since leaving pays a win.
        h.Host.Run(10);
        Assert.Equal(charged, h.State.m_credits);
    }

    [Fact]
    public void Exit_goes_to_the_lobby_behind_the_loading_cover()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s)).Open();
        h.Click("Button Menu");
        Assert.True(h.Room.Loading.IsShown);
        h.Until(() => h.Host.Stage.Scenes.IsLoaded(KenoRoom.Lobby), 5);
    }

    [Fact]
    public void The_speed_button_cycles_and_is_stored()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s)).Open();
        var seen = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            h.Click("Button Speed");
            seen.Add(h.Room.Controls.Speed.Caption + h.State.Keno.GameSpeed);
        }
        // Each entry joins the caption to the stored speed: 2 shows three arrows, then the cycle
        // wraps to 0 with one and goes on to 1 with two.
        Assert.Equal([">>>2", ">0", ">>1"], seen);
    }
}
