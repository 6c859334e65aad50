using SkiaSharp;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The free games a paid game can earn: the panel slides in, the games play one after another on the card
/// and stake of the game that earned them, and the panel slides out again. Nothing is charged and no level
/// points or daily goal are added; each free game is credited, logged and counted like a paid one.
/// </summary>
internal sealed class BonusTime(KenoRoom room, KenoGame game)
{
    public static readonly SKColor WinColor = new(100, 200, 100);
    public static readonly SKColor NormalWinColor = new(255, 0, 0);

    private IHandle? _slide;

    public bool Running { get; private set; }

    /// <summary>Free games started so far.</summary>
    public int Played { get; private set; }

    public long Total { get; private set; }

    private bool Test => room.Session().m_bBallSpeedTest;
    private BonusPanel Panel => room.BonusPanel;
    private int Games => room.Rule.BonusGames;

    /// <summary>Called at the end of the paid game that earned the free games.</summary>
    public void Begin() => room.After(Test ? 0 : 2, Start);

    private void Start()
    {
        if (!Test) room.Sound().PlaySoundEffect("BonusStage_Show");
        Panel.Active = true;
        Panel.Offset = 0;
        room.TickerOnBonus = true;
        Total = 0;
        Played = 0;
        Running = true;
        Panel.Total.Text = "0";
        Panel.Left.Text = KenoRoom.Count(Games);
        room.Paytable.WinColor = WinColor;
        room.Paytable.ClearHighlight();
        game.ApplyControls();
        _slide = room.Every(0.01, SlideIn, firstDelay: 0);
    }

    private void SlideIn()
    {
        Panel.Offset = Math.Min(BonusPanel.Travel, Panel.Offset + (Test ? BonusPanel.Travel : 5));
        if (Panel.Offset < BonusPanel.Travel) return;
        _slide?.Cancel();
        room.After(1.5, () =>
        {
            Panel.Character.Active = false;
            Panel.Character.Active = true;
            Panel.Character.UniformScale = 0.6f;
            Panel.Character.Animate().ScaleTo(1, 0.4f, Ease.OutBack);
        });
        game.UpdateRows();
        room.After(Test ? 0.01 : 4.4, PlayNext);
    }

    private void PlayNext()
    {
        room.WinPicture.Hide();
        Panel.Left.Text = KenoRoom.Count(Games - 1 - Played);
        Played++;
        if (game.PaidRound is { } paid) game.RunGame(paid.AsFreeGame());
    }

    public void AddToTotal(long win)
    {
        Total = Cents.Plus(Total, win);
        Panel.Total.Text = KenoRoom.Money(Total);
    }

    /// <summary>A free game has ended: the next one follows, or the free games close.</summary>
    public void GameEnded(double wait)
    {
        if (Played < Games)
        {
            room.After(Test ? 0.001 : wait, PlayNext);
            return;
        }
        room.After(Test ? 0 : 1, () =>
        {
            Running = false;
            room.After(Test ? 0 : 1, SlideOut);
        });
    }

    private void SlideOut()
    {
        room.Paytable.ClearHighlight();
        _slide = room.Every(0.01, () =>
        {
            Panel.Offset = Math.Max(0, Panel.Offset - (Test ? BonusPanel.Travel : 5));
            if (Panel.Offset > 0) return;
            _slide?.Cancel();
            game.UpdateRows();
            room.After(Test ? 0 : 1, Finish);
        }, firstDelay: 0);
    }

    private void Finish()
    {
        Panel.Offset = BonusPanel.Travel;
        Panel.Active = false;
        room.Paytable.WinColor = NormalWinColor;
        room.TickerOnBonus = false;
        game.UpdateRows();
        if (game.AutoRunning)
        {
            // The paid game that earned the free games counts off the series only now.
            game.Auto.CountOff(Test ? 0.05 : 0.6);
            return;
        }
        game.SetPhase(KenoPhase.Idle);
    }
}
