using SkiaSharp;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// Double or nothing on the last win. From the press of the offer until the panel is left no game can start;
/// the stake is the win as it was at the press, taken from the credits when the panel opens, and a doubled
/// prize is posted as soon as it is paid.
/// </summary>
internal sealed class MiniBonus(KenoRoom room)
{
    private static readonly SKColor Grey = new(96, 96, 96);

    private MiniBonusDeal? _deal;
    private CountUp? _amount;
    private int _picked = -1;
    private IHandle? _anim;

    public long Stake { get; private set; }
    public MiniBonusDeal? Deal => _deal;
    private KenoGame Game => room.Game;
    private MiniBonusPanel Panel => room.MiniBonusPanel;
    private CommonMgr C => room.Session();

    public void Wire()
    {
        _amount = new CountUp(room, cents => Panel.Amount.Text = KenoRoom.Money(cents));
        room.MiniBonusOffer.Clicked += Pressed;
        Panel.Picked += Pick;
        Panel.ExitPressed += Exit;
    }

    private void Pressed()
    {
        if (Game.Phase != KenoPhase.Idle || Game.LastWin <= 0) return;
        Stake = Game.LastWin;
        room.MiniBonusOffer.Active = false;
        Game.SetPhase(KenoPhase.MiniBonus);
        if (!room.CanCharge(Stake))
        {
            Game.SetPhase(KenoPhase.Idle);
            // Says why: the notice for a short balance, the lobby for a server out of reach.
            room.TryCharge(Stake);
            return;
        }
        room.Sound().PlaySoundEffect("ButtonClick");
        room.WinPicture.Hide();
        room.After(0.6, Open);
    }

    private void Open()
    {
        if (!room.TryCharge(Stake))
        {
            Game.SetPhase(KenoPhase.Idle);
            return;
        }
        room.Sound().PlaySoundEffect(room.Settings.MiniBonusClip ?? "ButtonClick");
        Panel.Active = true;
        Panel.Body.UniformScale = 0.5f;
        Panel.Exit.Active = false;
        _picked = -1;
        for (var i = 0; i < 2; i++)
        {
            Panel.Balls[i].Enabled = false;
            Panel.Balls[i].Tint = SKColors.White;
            Panel.Balls[i].UniformScale = 1;
            Panel.Results[i].Active = false;
            Panel.Results[i].Text = "?";
        }
        _amount!.Set(Stake);
        _deal = new MiniBonusDeal(Stake, C.Random);
        room.ShowCredits(C.m_credits);
        room.MiniBonusOpened(Panel);
        if (room.Settings.MiniBonusQuestionDelay is { } wait)
        {
            Panel.Body.UniformScale = 1;
            room.After(wait, ShowQuestion);
            return;
        }
        var grow = 0f;
        _anim = room.Every(0.02, () =>
        {
            grow = Math.Min(0.6f, grow + 0.05f);
            Panel.Body.UniformScale = 0.5f + grow;
            if (grow < 0.6f) return;
            _anim?.Cancel();
            _anim = room.Every(0.02, () =>
            {
                grow = Math.Max(0.5f, grow - 0.05f);
                Panel.Body.UniformScale = 0.5f + grow;
                if (grow > 0.5f) return;
                _anim?.Cancel();
                room.After(1, ShowQuestion);
            });
        });
    }

    private void ShowQuestion()
    {
        for (var i = 0; i < 2; i++)
        {
            Panel.Balls[i].Enabled = true;
            Panel.Results[i].Active = true;
            Panel.Results[i].Text = "?";
        }
    }

    private void Pick(int index)
    {
        if (_deal == null || _picked >= 0) return;
        room.Sound().PlaySoundEffect("r3_minibonus_selectball");
        _picked = index;
        room.Owe(_deal.PayFor(index));
        foreach (var ball in Panel.Balls) ball.Enabled = false;
        room.MiniBonusPicked(Panel, index);
        room.After(0.5, Reveal);
    }

    private void Reveal()
    {
        Panel.Balls[1 - _picked].Tint = Grey;
        Panel.Balls[_picked].Animate().ScaleTo(1.2f, 0.2f, Ease.OutBack).Then().Delay(0.4f).Call(() =>
        {
            for (var i = 0; i < 2; i++) Panel.Results[i].Text = "x" + KenoRoom.Count(_deal!.Multipliers[i]);
        });
        room.After(1, Result);
    }

    private void Result()
    {
        var deal = _deal!;
        room.PayOwed();
        if (deal.Multipliers[_picked] == 2)
        {
            room.Sound().PlaySoundEffect("vp_final_win");
            _amount!.Start(Stake, Stake);
        }
        else
        {
            _amount!.Set(0);
            room.Sound().PlaySoundEffect("Match_Fail");
        }
        Panel.Exit.Active = true;
    }

    /// <summary>
    /// Ends a double-or-nothing that is under way, with no animation: a ball not yet picked is picked automatically
    /// (the first), so that what it pays is owed before the room goes.
    /// </summary>
    public void Finish()
    {
        if (_deal == null || _picked >= 0) return;
        _picked = 0;
        room.Owe(_deal.PayFor(0));
    }

    private void Exit()
    {
        if (_deal == null) return;
        if (room.Settings.MiniBonusExitClip is { } clip) room.Sound().PlaySoundEffect(clip);
        _amount!.Finish();
        room.ShowCredits(C.m_credits);
        var paid = _deal.PayFor(_picked);
        room.WinAmount.Active = true;
        room.WinAmountText.Text = KenoRoom.Money(paid);
        Panel.Active = false;
        room.MiniBonusClosed(Panel);
        _deal = null;
        Game.SetPhase(KenoPhase.Idle);
    }
}
