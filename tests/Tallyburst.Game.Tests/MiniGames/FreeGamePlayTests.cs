/*
 * Plays the free games through a headless host with mouse clicks and drags, and checks what a turn
 * pays and when it is spent. Each test that plays creates its own FreeGameRun, which holds the
 * stage, the state and a server or, in one test, no network. Balances in m_credits are in cents
 * while the games give their prizes in dollars, hence the factors of 100. Until lets frames and
 * network replies pass until a condition holds; BONUS_TIME_LEFT_SEC above zero means the next turn
 * is still being waited for.
 */
using System.Numerics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.ChristmasGift;
using Tallyburst.Game.MiniGames.FaceGame;
using Tallyburst.Game.MiniGames.FortuneWheel;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.Match;
using Tallyburst.Game.MiniGames.Shootout;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>Each free game opened, played with the mouse against the real server, paid once, and refused a second turn.</summary>
public sealed class FreeGamePlayTests
{
    private const string NotReady = "Please, try later.";

    [Theory]
    [InlineData(0, 200)]
    [InlineData(-30, 20)]
    [InlineData(-60, 60)]
    [InlineData(-90, 140)]
    [InlineData(-120, 20)]
    [InlineData(-150, 40)]
    [InlineData(-180, 180)]
    [InlineData(-210, 20)]
    [InlineData(-240, 60)]
    [InlineData(-270, 100)]
    [InlineData(-300, 20)]
    [InlineData(-330, 40)]
    public void The_wheel_pays_the_sector_that_stands_under_the_pointer(int angle, int coins)
    {
        // The second check reaches the same sector by index: -30 gives 12 - 1 = 11, and the
        // remainder turns the 12 of angle 0 into index 0.
        Assert.Equal(coins, FortuneWheelManager.Prize(angle));
        // Read clockwise from the pointer: a turn of -a degrees brings the sector a degrees anticlockwise of it up.
        Assert.Equal(coins, FortuneWheelManager.Clockwise[(12 - -angle / 30) % 12]);
    }

    [Fact]
    public void The_wheel_turns_once_cannot_be_closed_meanwhile_and_ends_on_the_sector_it_pays()
    {
        using var run = new FreeGameRun();
        run.State.Wallet.TakeServerBalance(100000);
        var wheel = run.Open<FortuneWheelManager>(MiniGameScenes.FortuneWheel);
        Assert.Equal("$1,000", wheel.Frame.Credits.Amount);
        Assert.True(run.Host.Click(FortuneWheelManager.SpinButtonName));
        run.Until(() => wheel._isStarted, "the wheel to turn");
        // The click lands on the exit button, but the panel must stay loaded while the wheel is
        // still turning.
        Assert.True(run.Host.Click(FreeGamePanel.ExitButtonName));
        Assert.True(wheel.IsLoaded);
        run.Until(() => !wheel.IsPaying, "the prize");
        Assert.Equal(wheel._finalAngle, wheel.Circle.Rotation);
        var paid = run.State.m_credits - 100000;
        // The remainder drops the full turns and keeps the sign, so a negative final angle falls
        // on the scale the theory above uses.
        Assert.Equal(FortuneWheelManager.Prize((int)(wheel._finalAngle % 360)) * 100, paid);
        Assert.Equal(MoneyText.Short(run.State.m_credits), wheel.Frame.Credits.Amount);
        // Four hours are 14,400 seconds; the upper bound of 14,399 shows that the countdown has
        // already begun.
        Assert.InRange(run.State.BONUS_TIME_LEFT_SEC, 14390, 14399);
        Assert.True(run.Host.Click(FortuneWheelManager.SpinButtonName));
        run.Until(() => run.PopupShows(FortuneWheelManager.NotReadyText), "the not-ready notice");
        Assert.Equal(100000 + paid, run.State.m_credits);
    }

    [Fact]
    public void A_gift_pays_the_amount_under_the_tapped_box_once_and_the_turn_still_counts_down_after_a_restart()
    {
        using var run = new FreeGameRun();
        var game = run.Open<ChristmasGiftGame>(MiniGameScenes.ChristmasGift);
        Assert.True(run.Host.Click("Xmas Box 3"));
        run.Until(() => game.Boxes[2].AmountShown, "the boxes to open");
        Assert.Contains(game.Boxes[2].Amount.Text, new[] { "$20", "$50", "$100", "$200" });
        // The range [1..] drops the dollar sign: "$50" becomes 50, and 5,000 cents in the balance.
        Assert.Equal(long.Parse(game.Boxes[2].Amount.Text[1..]) * 100, run.State.m_credits);
        Assert.True(run.Host.Click("Xmas Box 1"));
        run.Host.Step(120);
        Assert.Equal(long.Parse(game.Boxes[2].Amount.Text[1..]) * 100, run.State.m_credits);
        Assert.True(run.Host.Click(FreeGamePanel.ExitButtonName));
        Assert.False(game.IsLoaded);
        // The turn must have reached the server before a second client asks for it, or the time
        // left could read as unused.
        run.Drain();

        // The server keeps the moment of the turn: a new run of the game asks for it and is still waiting.
        using var data = new GameRun(new Uri(run.Link.Client.ScriptBase.GetLeftPart(UriPartial.Authority)), Path.Combine(run.Folder, "game"));
        data.Run(data.Data.Get_QX_BonusTime());
        Assert.InRange(data.State.BONUS_TIME_LEFT_SEC, 14000, 14400);
    }

    [Fact]
    public void Five_kicks_use_the_turn_and_a_ball_already_kicked_counts_once()
    {
        using var run = new FreeGameRun();
        run.State.BONUS_TIME_LEFT_SEC = 5;
        var game = run.Open<ShootoutGame>(MiniGameScenes.Shootout);
        Assert.True(run.Host.Click("Soc Ball (1)"));
        run.Until(() => run.PopupShows(ShootoutGame.NotReadyText), "the not-ready notice");
        Assert.False(game.IsKicked(0));
        // With the notice unloaded and the wait cleared, the same ball can be kicked for real.
        run.Host.Stage.Scenes.Unload(KenoPopupName);
        run.State.BONUS_TIME_LEFT_SEC = 0;
        run.Host.Step();
        var start = game.m_SocBallObj[2].Position;
        for (var n = 1; n <= 4; n++) Assert.True(run.Host.Click($"Soc Ball ({n})"));
        run.Host.Step(60);
        Assert.True(game.m_SocBallObj[2].Position.Y - start.Y > 300, "a kicked ball flies off within a second");
        // Four kicks neither pay nor start the wait; the prize comes with the fifth.
        Assert.Equal(0, run.State.m_credits);
        Assert.Equal(0, run.State.BONUS_TIME_LEFT_SEC);
        Assert.True(run.Host.Click("Soc Ball (5)"));
        run.Until(() => game.ResultShown, "the prize");
        Assert.Equal(game.m_nSocMiniGame_Win * 100L, run.State.m_credits);
        Assert.Equal("$" + game.m_nSocMiniGame_Win, game.m_TextSocResult);
        Assert.Equal("Congraturations!", game.Soc_TextInfoBottom);
        // Making the fifth ball ready again and calling its handler directly goes round the click,
        // and the balance must still hold a single prize.
        game.m_SocBallObj[4].m_socReady = true;
        game.m_SocBallObj[4].SocBallButton(game.m_SocBallObj[4]);
        run.Host.Step(150);
        Assert.Equal(game.m_nSocMiniGame_Win * 100L, run.State.m_credits);

        // A new game places the balls at rest, however they flew before.
        game.Soc_MiniGameShow();
        Assert.Equal(0, game.m_SocBallObj[0].Body.LinearVelocity.Length());
        Assert.Equal(0, game.m_SocBallObj[0].Body.AngularVelocity);
    }

    private static readonly SceneId KenoPopupName = Tallyburst.Game.Core.Popup.KenoPopupMgr.SceneName;

    [Fact]
    public void A_picture_that_cannot_be_downloaded_deals_nothing_and_says_the_network_is_needed()
    {
        using var run = new FreeGameRun(network: false);
        var game = (MatchGame)run.Host.Stage.Scenes.LoadAdditive(MiniGameScenes.Match)!;
        run.Until(() => run.PopupShows(FreeTurnSettings.NoNetworkText), "the network notice");
        // The game has to close itself; nothing here clicks its exit button.
        run.Host.Step(3);
        Assert.False(game.IsDealt);
        Assert.False(game.IsLoaded);
    }

    [Fact]
    public void The_pairs_cost_twenty_dollars_each_wrong_turn_and_the_prize_is_paid_when_the_last_pair_is_gone()
    {
        using var run = new FreeGameRun();
        var game = (MatchGame)run.Host.Stage.Scenes.LoadAdditive(MiniGameScenes.Match)!;
        run.Until(() => game.IsDealt, "the deal");
        run.Host.Step(30);
        Assert.Equal("$200", game.Match_TextGetCash);
        // Sorted, the ten cards must show five faces exactly twice, whatever order the deal put
        // them in.
        Assert.Equal(new[] { 0, 0, 1, 1, 2, 2, 3, 3, 4, 4 }, game.m_MatchCardIndex.Order());
        Assert.True(run.Host.Click(MatchGame.StartButtonName));
        run.Until(() => game.Cards[0].Enabled, "the turn");
        // One wrong pair first, then every pair in order.
        var wrong = Array.FindIndex(game.m_MatchCardIndex, f => f != game.m_MatchCardIndex[0]);
        // Card 0 and the first card with another face make a certain mismatch, which takes $20 off
        // the $200.
        Turn(run, game, 0, wrong);
        Assert.Equal("$180", game.Match_TextGetCash);
        for (var face = 0; face < 5; face++)
        {
            var pair = Enumerable.Range(0, 10).Where(i => game.m_MatchCardIndex[i] == face).ToArray();
            Turn(run, game, pair[0], pair[1]);
        }
        // $200 less the one wrong turn is $180, or 18,000 cents; the five right pairs cost
        // nothing.
        Assert.Equal(18000, run.State.m_credits);
        run.Host.Step(60);
        Assert.True(run.Host.Click(FreeGamePanel.ExitButtonName));
        Assert.False(game.IsLoaded);
    }

    /// <summary>
    /// Turns two cards by their index and returns when the game has settled the pair. The second
    /// card is clicked only once it is enabled, and by then the first must no longer take a click.
    /// </summary>
    private static void Turn(FreeGameRun run, MatchGame game, int first, int second)
    {
        run.Host.Click(HeadlessHost.CentreOf(game.Cards[first]));
        run.Until(() => game.Cards[second].Enabled, "the first card");
        Assert.False(game.Cards[first].Enabled);
        run.Host.Click(HeadlessHost.CentreOf(game.Cards[second]));
        // Only active cards count: a wrong pair must be face down and enabled again, while matched
        // cards drop out. After the last pair none are active, and All on an empty sequence is
        // true, so the wait still ends.
        run.Until(() => game.Cards.Where(c => c.Active).All(c => c.Enabled) && game.Cards.Where(c => c.Active).All(c => !c.ShowsFace), "the pair");
    }

    [Fact]
    public void Shapes_dragged_onto_their_outlines_pay_the_score_and_a_late_new_deal_still_pays_twenty()
    {
        using var run = new FreeGameRun();
        run.Host.Stage.Scenes.Load(MiniGameScenes.FaceGame);
        run.Host.Step();
        var game = (FaceGameMgr)run.Host.Stage.Scenes.Loaded[0];
        Assert.True(run.Host.Click(FaceGameMgr.StartButtonName));
        Assert.True(game.TimerStop);
        // This game spends the turn at its start, not when the prize is paid.
        Assert.InRange(run.State.BONUS_TIME_LEFT_SEC, 14399, 14400);
        var dealt = game.Shapes.Where(s => s.ActiveInHierarchy).ToList();
        Assert.Equal(dealt.Count, game.numberofshapes);
        Assert.Equal(dealt.Count, dealt.Select(s => s.intialPosition).Distinct().Count());

        // A miss by 0.51 world units goes back; exactly 0.5 is in.
        var first = dealt[0];
        var target = first.WinZoneShape.Position;
        run.Host.Drag(HeadlessHost.CentreOf(first), target + new Vector2(Shape01.Reach + 0.01f * 108, 0));
        Assert.Equal(first.intialPosition, first.Position);
        // Off by the full reach on both axes, the shape is about 0.71 world units from the target
        // and still goes in, so each axis is measured by itself.
        run.Host.Drag(HeadlessHost.CentreOf(first), target + new Vector2(Shape01.Reach, -Shape01.Reach));
        Assert.True(first.IsPlaced);

        run.Host.Run(81);
        Assert.Equal("20", game.txtGameScore);
        // The shuffle deals again with the score at 20, and placing the shapes must still pay that
        // $20 as 2,000 cents.
        Assert.True(run.Host.Click(FaceGameMgr.ShuffleButtonName));
        foreach (var shape in game.Shapes.Where(s => s.ActiveInHierarchy).ToList())
            run.Host.Drag(HeadlessHost.CentreOf(shape), shape.WinZoneShape.Position, frames: 3);
        run.Host.Step();
        Assert.True(game.ResultShown);
        Assert.Equal(2000, run.State.m_credits);
        Assert.True(run.Host.Click(FaceGameMgr.StartButtonName) is false);
    }
}
