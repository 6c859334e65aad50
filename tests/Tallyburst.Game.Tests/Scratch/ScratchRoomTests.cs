/*
 * Plays a scratch room through its buttons and foil in the headless harness, from purchase through
 * result to payout. A test usually queues the draw, clicks Buy, then clears the ticket with Open
 * or by hand and waits for the phase it needs. The draw has to be queued before Buy, since dealing
 * the ticket uses it up: 0 loses and 700 or more wins. Other tests cover messages, price limits,
 * redrawing, the pays panel and leaving by the back key. Amounts are in cents.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rooms;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Scratch;

public sealed class ScratchRoomTests
{
    /// <summary>
    /// The order is Buy, Open, Exit, price up, price down. Open is false even here, because with no
    /// ticket bought there is nothing to open.
    /// </summary>
    private static readonly (bool, bool, bool, bool, bool) AllOn = (true, false, true, true, true);
    private static readonly (bool, bool, bool, bool, bool) AllOff = (false, false, false, false, false);

    [Fact]
    public void The_buttons_follow_the_ticket_from_purchase_to_payout()
    {
        using var h = new ScratchRoomHarness(credits: 10_000);
        Assert.Equal(("$1", AllOn), (h.Room.PriceText.Text, h.Buttons));
        h.Random.Next(0);
        h.Click("Button Buy");
        Assert.Equal((false, true, false, false, false), h.Buttons);
        Assert.Equal(ScratchPhase.Bought, h.Room.Phase);
        // A first stroke keeps Open on; Open itself takes everything off until the ticket has been paid out.
        h.Host.Drag(h.CanvasOf(new Vector2(100, 100)), h.CanvasOf(new Vector2(140, 100)), frames: 3);
        // One short stroke changes the phase but doesn't finish the ticket. Buy stays off so a
        // second ticket can't be bought over this one.
        Assert.Equal((ScratchPhase.Scratching, false, true), (h.Room.Phase, h.Buttons.Buy, h.Buttons.Open));
        h.Click("Button Open");
        Assert.Equal(AllOff, h.Buttons);
        h.Until(() => h.Room.Phase == ScratchPhase.ShowingResult);
        Assert.Equal(AllOff, h.Buttons);
        Assert.Contains("Sorry, Try Again.", h.Host.VisibleTexts());
        h.UntilSettled();
        Assert.Equal(AllOn, h.Buttons);
        Assert.Equal(1, h.State.Scratch.Plays[1]);
        // The $1 ticket costs 100 and the draw of 0 pays nothing: 10,000 - 100 = 9,900.
        Assert.Equal(9_900, h.State.m_credits);
    }

    [Fact]
    public void A_finished_ticket_stays_uncovered_to_be_read_until_the_next_purchase()
    {
        using var h = new ScratchRoomHarness(credits: 10_000);
        h.Random.Next(0);
        h.Click("Button Buy");
        h.ScratchThroughCompletionPoints();
        h.UntilSettled();
        var number = h.Room.Ticket.Number;
        // Running on after the payout gives any delayed reset the chance to show itself. The
        // number must stay the same too, so the player still sees the ticket that was played.
        h.Host.Run(20);
        Assert.True(h.Room.Ticket.Pad.IsClear(), "the scratched face was covered again before the next purchase");
        Assert.Equal((number, AllOn), (h.Room.Ticket.Number, h.Buttons));
        h.Click("Button Buy");
        // The purchase is what brings the fresh foil, so the ticket is no longer clear.
        Assert.False(h.Room.Ticket.Pad.IsClear());
        Assert.Equal(ScratchPhase.Bought, h.Room.Phase);
    }

    [Fact]
    public void A_press_on_the_foil_before_a_purchase_asks_to_buy_once_and_closing_brings_the_buttons_back()
    {
        using var h = new ScratchRoomHarness();
        // Near the foil's lower left, clear of the message that opens over the middle.
        var foil = h.CanvasOf(new Vector2(60, 40));
        // No ticket has been bought, so this press must bring up the message and take all five
        // buttons off.
        h.Host.Click(foil);
        Assert.Equal((TicketDialog.PleaseBuy, AllOff, ScratchPhase.DialogUp), (h.Room.Dialog.Text, h.Buttons, h.Room.Phase));
        // Off the foil the press asks nothing; on it while the message is up, nothing more happens.
        h.Host.Click(foil + new Vector2(0, -300));
        h.Host.Click(foil + new Vector2(40, 0));
        Assert.Equal(TicketDialog.PleaseBuy, h.Room.Dialog.Text);
        Assert.False(h.Room.Ticket.Pad.Touched);
        // The message lies over the middle of the foil; pressing it closes it.
        h.Click("Ticket Dialog");
        // Closing the message must also give the buttons back, or the room would be stuck with
        // nothing to press.
        Assert.Equal((false, AllOn), (h.Room.Dialog.IsShown, h.Buttons));
    }

    [Theory]
    // Credits, price steps up (+) and down (-) from $1, then the price shown and whether Buy is refused.
    [InlineData(99, "+", "$1", true)]
    [InlineData(99, "-", "$1", true)]
    [InlineData(250, "++", "$3", true)]
    [InlineData(250, "+++", "$3", true)]
    [InlineData(1_000, "++", "$5", false)]
    [InlineData(1_000, "+++", "$10", false)]
    [InlineData(100_000, "+++-", "$5", false)]
    [InlineData(100_000, "-", "$1", false)]
    public void The_price_steps_are_held_to_the_credits(long credits, string steps, string price, bool refused)
    {
        // A step up is refused when the price now shown is already more than the credits. With 250
        // the first step goes from $1 to $3, the next stays at $3 because 300 is over 250, and Buy
        // is then refused.
        using var h = new ScratchRoomHarness(credits: credits);
        foreach (var step in steps)
        {
            h.Click(step == '+' ? "Button Bet Up" : "Button Bet Down");
            // Below the lowest price of 100, a step in either direction brings the minimum price
            // message and leaves the price at $1.
            if (credits < 100)
            {
                Assert.Equal(TicketDialog.MinimumPrice, h.Room.Dialog.Text);
                // The message leaves the buttons as they were.
                Assert.Equal(AllOn, h.Buttons);
                h.Click("Ticket Dialog");
            }
        }
        Assert.Equal(price, h.Room.PriceText.Text);
        // The ticket keeps a price of its own, which must follow the room's or the prize would be
        // reckoned from the wrong amount.
        Assert.Equal(h.Room.Price, h.Room.Ticket.Price);
        h.Click("Button Buy");
        Assert.Equal(refused, h.Room.Dialog.IsShown && h.Room.Dialog.Text == TicketDialog.NotEnoughCash);
        if (refused)
        {
            // A refused purchase must leave the credits untouched.
            Assert.Equal((credits, AllOn), (h.State.m_credits, h.Buttons));
            // A price change closes the message (below a dollar it only says the minimum again).
            h.Click("Button Bet Down");
            Assert.Equal(credits < 100, h.Room.Dialog.IsShown);
        }
        else
        {
            // The price is taken at the moment of purchase, before anything is scratched.
            Assert.Equal(credits - h.Room.Price, h.State.m_credits);
        }
    }

    [Fact]
    public void A_ten_dollar_ticket_bought_with_exactly_ten_dollars_leaves_nothing()
    {
        using var h = new ScratchRoomHarness(credits: 1_000);
        // Three steps lead from $1 through $3 and $5 to $10.
        h.Click("Button Bet Up");
        h.Click("Button Bet Up");
        h.Click("Button Bet Up");
        h.Click("Button Buy");
        // Credits equal to the price are enough: the balance reaches zero and the purchase isn't
        // refused.
        Assert.Equal((0L, "$0.00"), (h.State.m_credits, h.Room.Credits.Amount));
    }

    [Fact]
    public void A_win_is_counted_up_after_the_result_in_shrinking_steps()
    {
        using var h = new ScratchRoomHarness(credits: 5_000);
        h.Click("Button Bet Up");
        h.Random.Next(925); // level 2 of the $3 table: five times the price
        h.Click("Button Buy");
        // The label drops with the charge at once, 5,000 - 300 = 4,700; only the win is counted
        // up.
        Assert.Equal((4_700L, "$47.00"), (h.State.m_credits, h.Room.Credits.Amount));
        h.Click("Button Open");
        var shown = new List<string>();
        // The condition is also used as a probe: it notes the balance label whenever it has
        // changed, until the room is idle.
        h.Until(() =>
        {
            if (shown.Count == 0 || shown[^1] != h.Room.Credits.Amount) shown.Add(h.Room.Credits.Amount);
            return h.Room.Phase == ScratchPhase.Idle;
        });
        h.UntilSettled();
        Assert.Equal(6_200, h.State.m_credits);
        Assert.Contains("$15", h.Room.Ticket.Board.Text);
        // The label stays on the charged balance until the fades end, then runs 150, 135, 121 ... up to the win;
        // a frame may show more than one step, so each label is one of the run's values.
        var run = new List<long> { 4_700 };
        // Rebuilds the labels the count may show, using the same pace as the room. With 1,500 left
        // the step is 150, then 1,350 gives 135 and 1,215 gives 121. The loop ends when no step
        // above zero remains, and the final balance is added after it.
        for (var left = 1_500L; CountUpPace.Scratch.StepFor(left) is > 0 and var step;)
        {
            run.Add(run[^1] + step);
            left -= step;
        }
        run.Add(6_200);
        Assert.Equal([4_850, 4_985, 5_106], run.Skip(1).Take(3));
        // The first label noted is still the charged balance, so the win hasn't leaked onto the
        // screen before the result.
        Assert.Equal("$47.00", shown[0]);
        Assert.All(shown, text => Assert.Contains(text, run.Select(MoneyText.Full)));
        // More than ten different labels show a real count, not a jump to the total.
        Assert.True(shown.Count > 10);
        Assert.Equal("$62.00", h.Room.Credits.Amount);
    }

    [Fact]
    public void A_purchase_while_a_win_still_counts_up_leaves_the_label_on_the_real_balance()
    {
        using var h = new ScratchRoomHarness(credits: 200_000);
        h.Click("Button Bet Up");
        h.Click("Button Bet Up");
        h.Click("Button Bet Up");
        h.Random.Next(999); // the top prize: a hundred times $10
        h.Click("Button Buy");
        h.Click("Button Open");
        h.Until(() => h.Room.Phase == ScratchPhase.Idle);
        // This guards the test's own setup: if the count had already ended, the purchase below
        // would prove nothing.
        Assert.True(h.Room.CountUp.IsRunning, "the top prize should still be counting when Buy comes back");
        h.Random.Next(0);
        h.Click("Button Buy");
        // Time is allowed to pass after the purchase, so a count that was still alive would
        // overwrite the label and be noticed.
        h.Host.Run(1);
        // The first ticket costs 1,000 and wins 100 x 1,000; the second costs 1,000 and loses,
        // which leaves 298,000.
        Assert.Equal(200_000 - 1_000 + 100_000 - 1_000, h.State.m_credits);
        Assert.Equal(MoneyText.Full(h.State.m_credits), h.Room.Credits.Amount);
    }

    [Fact]
    public void A_manual_finish_during_the_sweep_finishes_once()
    {
        using var h = new ScratchRoomHarness();
        h.Random.Next(0);
        h.Click("Button Buy");
        h.Click("Button Open");
        // The sweep runs while the player rubs every point clear and lifts the finger.
        h.Host.Step(5);
        h.ScratchThroughCompletionPoints();
        // The hand strokes end the ticket while Open's sweep is under way, so both could try to
        // finish it.
        Assert.True(h.Room.Ticket.Pad.Done);
        h.UntilSettled();
        // The extra running time lets a late second finish arrive, which would raise the play
        // count to 2.
        h.Host.Run(2);
        Assert.Equal(1, h.State.Scratch.Plays[1]);
    }

    [Fact]
    public void A_stroke_sends_the_screen_only_the_tiles_it_crossed()
    {
        using var h = new ScratchRoomHarness();
        h.Random.Next(0);
        h.Click("Button Buy");
        // A snapshot makes the room draw, so the fresh foil of the purchase is sent before
        // counting starts. Without it the whole foil would be charged to the stroke.
        using (h.Host.Snapshot()) { }
        var foil = h.Room.Ticket.FoilView;
        var before = foil.PixelsSent;
        h.Host.Drag(h.CanvasOf(new Vector2(200, 150)), h.CanvasOf(new Vector2(230, 150)), frames: 2);
        using (h.Host.Snapshot()) { }
        var sent = foil.PixelsSent - before;
        // A block of 130 x 100 foil pixels touches at most 6 x 5 tiles of 32; the whole foil is 528 x 295.
        Assert.InRange(sent, 1, 6 * 5 * 32 * 32);
    }

    [Fact]
    public void A_stroke_redraws_the_window_only_around_what_it_rubbed()
    {
        using var h = new ScratchRoomHarness();
        h.Random.Next(0);
        h.Click("Button Buy");
        using var damage = new FrameDamage();
        var stage = h.Host.Stage;
        // Steps 90 frames and collects the damage after each, so that fades and other leftovers
        // are used up and not counted with the stroke.
        void Settle()
        {
            for (var i = 0; i < 90; i++)
            {
                h.Host.Step();
                damage.Collect(stage, 1920, 1080);
            }
        }
        // A first stroke, far off, takes the hint away; then the screen settles.
        Settle();
        h.Host.Drag(h.CanvasOf(new Vector2(450, 60)), h.CanvasOf(new Vector2(470, 60)), frames: 2);
        h.Host.PointerUp(h.CanvasOf(new Vector2(470, 60)));
        Settle();
        h.Host.Drag(h.CanvasOf(new Vector2(200, 150)), h.CanvasOf(new Vector2(230, 150)), frames: 2);
        // Changes is emptied just before the collection that matters, so the failure text names
        // the nodes behind this stroke's redraw.
        damage.Changes = [];
        Assert.True(damage.Collect(stage, 1920, 1080));
        var (corner, far) = (h.CanvasOf(Vector2.Zero), h.CanvasOf(new Vector2(528, 295)));
        // The absolute value is needed because foil rows count upwards while canvas y grows
        // downwards, which makes one difference negative.
        var foilArea = Math.Abs((far.X - corner.X) * (far.Y - corner.Y));
        var drawn = damage.Regions.Sum(r => (double)r.Width * r.Height);
        // The rubbed block is 130 x 100 of the foil's 528 x 295 pixels: about a twelfth of its box, with the tiles round it.
        Assert.True(drawn > 0 && drawn <= foilArea / 4,
            $"{drawn} pixels drawn of the foil's {foilArea}, by {string.Join(", ", damage.Changes.Select(n => n.Name))}");
    }

    [Fact]
    public void The_pays_panel_opens_and_any_of_its_rows_closes_it()
    {
        using var h = new ScratchRoomHarness();
        h.Click("Button Auto Play Panel");
        Assert.True(h.Room.Panel.Active);
        // x300 is the top multiple of the $1 table, so the panel must show the prizes of the price
        // now chosen.
        Assert.Contains(h.Host.VisibleTexts(), t => t.Contains("x300"));
        // Every line of it stands inside the plate, clear of its rim.
        var plate = h.Room.Panel.Children.OfType<Plate>().Single();
        // The plate and its labels are compared in world coordinates, since their own bounds are
        // each relative to a different node.
        var inside = plate.WorldMatrix.MapRect(plate.Bounds);
        inside.Inflate(-24, -24);
        // Labels without text are skipped, as they have nothing that could run past the rim.
        foreach (var label in h.Room.Panel.Descendants().OfType<Label>().Where(l => l.Text.Length > 0))
        {
            var r = label.WorldMatrix.MapRect(label.Bounds);
            Assert.True(inside.Contains(r), $"\"{label.Text}\" at {r} runs past {inside}");
        }
        h.Click("Button Count 3");
        Assert.False(h.Room.Panel.Active);
    }

    [Fact]
    public void The_back_key_asks_to_go_to_the_lobby_and_goes_there()
    {
        using var h = new ScratchRoomHarness();
        h.Host.Key(Key.Back);
        // The question is a scene of its own, so a few frames are given for it to load before it
        // is looked for.
        h.Host.Step(3);
        Assert.True(h.Host.Stage.Scenes.IsLoaded(KenoPopupMgr.SceneName));
        Assert.Contains(GameNotice.LeaveQuestion, h.Host.VisibleTexts());
        // The scene being loaded doesn't mean that its button can be pressed yet, so the test
        // waits until OK is shown.
        h.Until(() => h.Host.FindShown(KenoPopupMgr.Ok) != null);
        h.Click(KenoPopupMgr.Ok);
        h.Until(() => h.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene));
        // Back from a room must lead to the lobby and not end the game.
        Assert.False(h.Host.Stage.QuitRequested);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_room_finishes_a_ticket_by_its_completion_points_alone(int room)
    {
        using var h = new ScratchRoomHarness(ScratchRooms.All[room - 1]);
        for (var i = 0; i < 2; i++)
        {
            // The first ticket loses and the second wins, so finishing by the points is tried with
            // both results. The second round also shows that the points work again on a fresh
            // foil.
            h.Random.Next(i == 0 ? 0 : 990);
            h.Click("Button Buy");
            h.ScratchThroughCompletionPoints();
            Assert.True(h.Room.Ticket.Pad.Done, "the ticket did not finish when its points were clear");
            h.UntilSettled();
        }
        // Plays are read through the room's own settings, because each room counts its tickets
        // separately.
        Assert.Equal(2, h.Room.Settings.Plays(h.State.Scratch));
    }
}
