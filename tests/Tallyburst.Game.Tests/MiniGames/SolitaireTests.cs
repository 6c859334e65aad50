using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Input;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.Solitaire;
using Tallyburst.Game.Tests.Core;
using static Tallyburst.Game.Tests.MiniGames.SolitaireTables;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The solitaire table played with the pointer and its keys, against the real server.</summary>
public sealed class SolitaireTests
{
    [Fact]
    public void A_free_play_pays_its_start_then_runs_dragged_cards_laid_up_and_a_turn_up_tapped_pay_into_the_record()
    {
        using var run = new FreeGameRun();
        var game = run.Open<SolitaireGame>(MiniGameScenes.Solitaire);
        Assert.True(game.ModePanelShown);
        Assert.False(game.m_bCardMovable);
        Assert.True(run.Host.Click(SolitaireGame.FreeButtonName));
        Assert.False(game.ModePanelShown);
        Assert.True(game.m_bCardMovable);
        Assert.Equal(SolitaireGame.FreeRewardText, game.RewardText);
        Assert.Equal(10_000, run.State.m_credits);
        Assert.Equal(1, run.State.Player.DailyGoals[6]);

        Arrange(game.Table, ("PileTable1", "C8"), ("PileTable2", "d2 H9"), ("PileTable3", "sQ"), ("PileTable4", "DA"), ("PileWaste", "H7"));
        game.View.Layout();
        SolitaireMoves.Play(run.Host, game);

        Assert.Equal("d2 H9 C8 H7", Tokens(game.Table.Tables[1]));
        Assert.Empty(game.Table.Tables[0].Cards);
        Assert.Equal("DA", Tokens(game.Table.Foundations[0]));
        Assert.True(Card(game.Table, "SQ").FaceUp);
        Assert.Equal(10_500, run.State.m_credits);
        Assert.Equal(10_500, game.m_AddedReward);
        run.Until(() => game.RewardText == "You Received $105.00" && game.CreditsText == "$105.00", "the count-ups");
        // Every card lies where its pile lays it.
        foreach (var pile in game.Table.Piles)
            for (var k = 0; k < pile.Count; k++)
                Assert.Equal(SolitaireLayout.ToCanvas(SolitaireLayout.CardAt(pile, game.Table, k)), game.View.ViewOf(pile.Cards[k]).Position);

        using var server = run.Record();
        server.Run(server.Data.Get_QX_Point());
        Assert.Equal(10_500, server.State.m_credits);
        server.Run(server.Data.Get_QX_SolitaireCntAndTime());
        Assert.InRange(server.State.SOLITAIRE_TIME_LEFT_SEC, 10000, 10800);
    }

    [Fact]
    public void A_bought_pack_sets_three_plays_and_a_paid_play_takes_one_and_pays_fifteen_hundred()
    {
        using var run = new FreeGameRun();
        run.State.Solitaire_AvailableCount = 0;
        var game = run.Open<SolitaireGame>(MiniGameScenes.Solitaire);
        Assert.True(game.BuyShown);
        Assert.Null(run.Host.FindShown(SolitaireGame.PaidButtonName));
        Assert.Equal("$2.99", game.PriceText);
        Assert.True(run.Host.Click(SolitaireGame.BuyButtonName));
        run.Host.Run(0.5);
        Assert.True(run.Host.Click("Button Ok"));
        Assert.Equal(3, run.State.Solitaire_AvailableCount);
        run.Host.Run(0.6);
        Assert.False(game.BuyShown);
        Assert.StartsWith("3 ", game.CountText);

        var countdown = run.State.SOLITAIRE_TIME_LEFT_SEC;
        Assert.True(run.Host.Click(SolitaireGame.PaidButtonName));
        Assert.Equal(2, run.State.Solitaire_AvailableCount);
        Assert.Equal(150_000, run.State.m_credits);
        Assert.Equal(SolitaireGame.PaidRewardText, game.RewardText);
        Assert.Equal(1, run.State.Player.DailyGoals[6]);
        Assert.True(game.m_bCardMovable);
        Assert.InRange(run.State.SOLITAIRE_TIME_LEFT_SEC, countdown - 1, countdown);

        using var server = run.Record();
        server.Run(server.Data.Get_QX_Point());
        Assert.Equal(150_000, server.State.m_credits);
        server.Run(server.Data.Get_QX_SolitaireCntAndTime());
        Assert.Equal(2, server.State.Solitaire_AvailableCount);
    }

    [Fact]
    public void Between_the_clocks_ticks_a_table_at_rest_draws_nothing()
    {
        using var run = new FreeGameRun();
        run.Open<SolitaireGame>(MiniGameScenes.Solitaire);
        Assert.True(run.Host.Click(SolitaireGame.FreeButtonName));
        run.Host.Run(3);
        var damage = new FrameDamage();
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        var drawn = 0;
        for (var i = 0; i < 120; i++)
        {
            run.Host.Step();
            if (!damage.Collect(run.Host.Stage, 480, 270)) continue;
            drawn++;
            run.Host.Stage.Render(surface.Canvas, 480, 270, damage);
        }
        // Two seconds: the first frame, and the score and time ticking twice.
        Assert.InRange(drawn, 1, 3);
    }

    [Fact]
    public void The_clock_counts_the_score_down_P_pauses_and_Space_deals_again_from_the_pause_with_the_pause_card_gone()
    {
        using var run = new FreeGameRun();
        var game = run.Open<SolitaireGame>(MiniGameScenes.Solitaire);
        // Half a second has gone with the opening; the clock runs from the scene's start, play or not.
        run.Host.Run(9.6);
        Assert.Equal("Score: -10", game.ScoreText);
        Assert.Equal("Time: 10s", game.TimeText);

        run.Host.Key(Key.P);
        Assert.Equal(SolitaireGame.GameState.Pausing, game.gameState);
        Assert.True(game.PauseShown);
        Assert.Equal(0, run.Host.Stage.Time.TimeScale);
        run.Host.Run(2);
        Assert.Equal("Time: 10s", game.TimeText);

        var waste = game.Table.Waste.Cards.ToList();
        run.Host.Key(Key.Space);
        Assert.Equal(SolitaireGame.GameState.Playing, game.gameState);
        Assert.False(game.PauseShown);
        Assert.Equal(1, run.Host.Stage.Time.TimeScale);
        Assert.Equal("Score: 0", game.ScoreText);
        Assert.Equal(22, game.Table.Deck.Count);
        Assert.NotEqual(waste, game.Table.Waste.Cards);
        run.Host.Key(Key.P);
        Assert.True(game.PauseShown);
        run.Host.Key(Key.P);
        Assert.False(game.PauseShown);
        Assert.Equal(0, run.State.m_credits);

        // The back key asks before it leaves for the lobby.
        run.Host.Key(Key.Back);
        run.Until(() => run.PopupShows(Game.Core.Popup.GameNotice.LeaveQuestion), "the lobby question");
        Assert.Equal(Game.Core.Popup.PopupKind.LeaveQuestion, run.Host.Stage.Scenes.Loaded.Select(s => s.Find<Game.Core.Popup.KenoPopupMgr>(Game.Core.Popup.KenoPopupMgr.ObjectName)).Last(p => p != null)!.Kind);
    }

    [Fact]
    public void The_last_card_home_wins_without_pay_fireworks_follow_every_four_seconds_and_a_card_moved_after_is_laid_back()
    {
        using var run = new FreeGameRun();
        var game = run.Open<SolitaireGame>(MiniGameScenes.Solitaire);
        Assert.True(run.Host.Click(SolitaireGame.FreeButtonName));
        var suits = "DHSC".Select(s => string.Join(' ', new[] { "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K" }.Select(r => s + r))).ToArray();
        Arrange(game.Table, ("PileDiamond", suits[0]), ("PileHeart", suits[1]), ("PileSpade", suits[2]), ("PileClub", suits[3].Replace(" CK", "")), ("PileWaste", "CK"));
        game.View.Layout();
        var king = game.View.ViewOf(Card(game.Table, "CK"));
        run.Host.Drag(HeadlessHost.CentreOf(king), HeadlessHost.CentreOf(game.View.FrameOf(game.Table.Foundations[3])));
        run.Host.Step();
        Assert.Equal(SolitaireGame.GameState.GameWon, game.gameState);
        Assert.Equal(10_100, run.State.m_credits);
        // The banner shows the play's whole take, the last card's dollar with it; the win itself adds nothing.
        Assert.True(game.WonBanner.IsShowing);
        Assert.Equal("$101.00", game.WonBanner.Amount);
        run.Host.Step();
        Assert.Equal(4, game.FireworksShown);
        run.Host.Run(4.1);
        Assert.Equal(8, game.FireworksShown);
        run.Host.Run(2.5);
        Assert.Equal(4, game.FireworksShown);

        // The cards stay movable after the win: a card dropped on the felt goes back onto its pile.
        var queen = game.View.ViewOf(Card(game.Table, "HK"));
        var home = queen.Position;
        run.Host.Drag(HeadlessHost.CentreOf(queen), new Vector2(-300, -300));
        run.Host.Step();
        Assert.Equal(home, queen.Position);
        Assert.Equal(SolitaireGame.GameState.GameWon, game.gameState);
        Assert.Equal(10_100, run.State.m_credits);

        // Q shows the fireworks without paying; Space deals again and plays on.
        run.Host.Key(Key.Space);
        Assert.Equal(SolitaireGame.GameState.Playing, game.gameState);
        Assert.False(game.WonBanner.IsShowing);
        run.Host.Key(Key.Q);
        Assert.Equal(SolitaireGame.GameState.GameWon, game.gameState);
        run.Host.Step();
        Assert.Equal(10_100, run.State.m_credits);
    }
}

/// <summary>The moves both solitaire plays make on the table laid out for them, with the real pointer.</summary>
internal static class SolitaireMoves
{
    /// <summary>
    /// On "C8" / "d2 H9" / "sQ" / "DA" with "H7" on the waste: the seven onto the eight, the run of two onto the nine,
    /// the queen turned up by a tap ($3), the ace up to its foundation ($2), and an illegal drop that goes back.
    /// </summary>
    public static void Play(HeadlessHost host, SolitaireGame game)
    {
        var table = game.Table;
        var view = game.View;
        Vector2 At(string card) => HeadlessHost.CentreOf(view.ViewOf(Card(table, card)));
        host.Drag(At("H7"), At("C8"));
        host.Step();
        // The eight is covered but for its top strip, where the run is taken.
        host.Drag(At("C8") + new Vector2(0, SolitaireLayout.CardHeight / 2 - 8), At("H9"));
        host.Step();
        host.Click(At("SQ"));
        host.Step();
        host.Drag(At("DA"), HeadlessHost.CentreOf(view.FrameOf(table.Foundations[0])));
        host.Step();
        host.Drag(At("H7"), At("SQ"));
        host.Step();
    }
}
