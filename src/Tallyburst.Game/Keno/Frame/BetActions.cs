/*
 * Carries presses of the bet, speed and test buttons, and the bet panel's events, into the stake
 * and the stored settings, once Wire has attached the handlers. A step up or down clears the last
 * win, then goes to the room or to BetHolder, which keeps the stake within the credits. Show then
 * refreshes the label and rows. During the rate test, the bet-up and speed buttons hand out test
 * credits instead.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The bet controls, the bet panel and the game speed, and what they do in the developer's rate test.</summary>
internal sealed class BetActions(KenoRoom room, KenoGame game)
{
    private CommonMgr C => room.Session();
    private bool Test => C.m_bBallSpeedTest;

    public void Wire()
    {
        var controls = room.Controls;
        controls.BetDown.Clicked += Down;
        controls.BetUp.Clicked += Up;
        controls.BetUnit.Clicked += OpenPanel;
        controls.Speed.Clicked += CycleSpeed;
        controls.Test.Clicked += StartRateTest;
        room.BetPanel.Picked += Pick;
        room.BetPanel.CloseRequested += CloseByButton;
    }

    public void Down()
    {
        room.Sound().PlaySoundEffect("Button_Bet");
        room.ClearWin();
        room.Paytable.ClearHighlight();
        // A room that takes the step itself returns true, and the shared unit then stays as it is.
        if (!room.StepBet(-1)) game.Bet.Down(C);
        Show();
    }

    public void Up()
    {
        room.Sound().PlaySoundEffect("Button_Bet");
        room.ClearWin();
        room.Paytable.ClearHighlight();
        if (Test)
        {
            GiveTestCredits(10000);
            return;
        }
        // BetHolder is asked only when the room did not take the step; if neither changed
        // anything, the label and rows need no refresh.
        if (room.StepBet(1) || game.Bet.Up(C)) Show();
    }

    public void OpenPanel()
    {
        room.Sound().PlaySoundEffect("ButtonClick");
        room.ClearWin();
        game.Panel = KenoPanel.Bet;
        room.BetPanel.Open(C.m_credits);
        game.ApplyControls();
    }

    public void Pick(int unit)
    {
        room.Sound().PlaySoundEffect("ButtonClick");
        ClosePanel();
        game.Bet.Pick(unit, C);
        Show();
        room.ShowCredits(C.m_credits);
    }

    public void CloseByButton()
    {
        room.Sound().PlaySoundEffect("ButtonClick");
        ClosePanel();
        C.SaveAllDatas();
    }

    public void ClosePanel()
    {
        room.BetPanel.Close();
        // Only the Bet state is reset, so a call made while another panel is open leaves that
        // panel's state alone.
        if (game.Panel == KenoPanel.Bet) game.Panel = KenoPanel.None;
        game.ApplyControls();
    }

    public void Show()
    {
        room.Controls.BetText.Text = room.BetText;
        room.BetChanged();
        game.UpdateRows();
    }

    /// <summary>New credits reached the room: the label follows, and a stake of 0 is taken again from the unit.</summary>
    public void CreditsArrived()
    {
        // A running count-up keeps the credit label to itself; writing the balance here would cut
        // across its figures.
        if (!game.CountUp.IsRunning) room.ShowCredits(C.m_credits);
        // Waits for Idle so that the stake cannot change under a game in play.
        if (game.Bet.Stake == 0 && C.m_credits > 0 && game.Phase == KenoPhase.Idle)
        {
            game.Bet.Take(C.Player.ChipUnit, C.m_credits);
            Show();
        }
    }

    public void CycleSpeed()
    {
        if (Test)
        {
            GiveTestCredits(100);
            return;
        }
        room.Sound().PlaySoundEffect("ButtonClick");
        // Runs 0, 1, 2 and back to 0, since (2 + 1) % 3 = 0.
        C.Keno.GameSpeed = (C.Keno.GameSpeed + 1) % 3;
        UpdateSpeedLabel();
        C.SaveAllDatas();
    }

    public void UpdateSpeedLabel()
    {
        // A stored speed outside 0 to 2 gives null and leaves the caption as it was.
        var label = C.Keno.GameSpeed switch { 0 => ">", 1 => ">>", 2 => ">>>", _ => null };
        if (label != null) room.Controls.Speed.Caption = label;
    }

    public void StartRateTest()
    {
        // Must be set before Choose, which reads it to pick the series lengths: choice 2 then
        // means 10000 games, not 100.
        C.m_bBallSpeedTest = true;
        GiveTestCredits(10000);
        game.Auto.Choose(2);
    }

    private void GiveTestCredits(long cents)
    {
        room.SetTestCredits(cents);
        C.Replies.Credits.Raise();
        game.CountUp.Set(cents);
    }
}
