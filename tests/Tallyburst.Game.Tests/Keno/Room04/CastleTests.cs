using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room04;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room04;

/// <summary>The knight's castle played through its real controls: the eggs, their factor and their steps.</summary>
public sealed class CastleTests
{
    private static void PlayOne(KenoRoomHarness h) => h.PlayOne(c => c.Keno.Plays[4], 60);

    [Fact]
    public void A_game_chooses_unmarked_eggs_pays_the_charged_stake_times_the_egg_factor_and_shows_it()
    {
        using var h = new KenoRoomHarness(s => new Room4Mgr(s)).Open();
        var room = (Room4Mgr)h.Room;
        var stake = h.Stake;
        var credits = h.State.m_credits;
        PlayOne(h);
        var outcome = h.Game.Outcome!;
        Assert.Equal(3, outcome.Specials.Distinct().Count());
        Assert.DoesNotContain(outcome.Specials, outcome.Marks.Contains);
        var factor = Room4Rule.EggFactor(outcome.SpecialsDrawn);
        Assert.Equal(Cents.Times(outcome.PayCell * factor, stake), outcome.Pay);
        Assert.Equal(credits - stake + outcome.Pay, h.State.m_credits);
        Assert.Equal(1, h.State.Player.DailyGoals[11]);
        Assert.Equal(outcome.SpecialsDrawn, room.EggsOnBoard);
        Assert.Equal(["x2", "x3", "x5"], room.Multipliers.Select(l => l.Text));
        // Drawn eggs show as drawn a second after their orb; the others keep waiting.
        h.Host.Run(1.2);
        Assert.All(outcome.Specials, e => Assert.Equal(outcome.Numbers.Contains(e) ? EggLook.Drawn : EggLook.Waiting, room.Eggs.LookOf(e)));
    }

    [Fact]
    public void A_wipe_cancels_a_pending_egg_step_and_a_quick_pick_drops_the_factor()
    {
        // Keep only draws that catch at least one egg, so an egg step is pending as the game ends.
        using var h = new KenoRoomHarness(s => new Room4Mgr(s, new EggCatcher())).Open();
        var room = (Room4Mgr)h.Room;
        PlayOne(h);
        Assert.True(room.EggsOnBoard > 0);
        h.Click("Button Quick Pick");
        Assert.Equal(0, room.EggsOnBoard);
        h.Click("Button Wipe");
        h.Host.Run(1.5);
        Assert.All(h.Game.Outcome!.Specials, e => Assert.Equal(EggLook.None, room.Eggs.LookOf(e)));
        Assert.All(h.Game.Outcome!.Specials, e => Assert.Equal(KenoRoom.Count(e), h.Room.Card[e].Text.Text));
    }

    /// <summary>The castle's rule, keeping a draw only when its last number is an egg.</summary>
    private sealed class EggCatcher : KenoRule
    {
        private readonly Room4Rule _castle = new();

        public override KenoPaytable DefaultPaytable => _castle.DefaultPaytable;

        protected override IReadOnlyList<int> ChooseSpecials(KenoRound round, Tallyburst.Engine.Timing.IRandom random) =>
            EggNumbers.Choose(round.Card, Room4Rule.Eggs, random);

        protected override bool Accepts(KenoCandidate candidate, KenoRound round, IReadOnlyList<int> specials, Tallyburst.Engine.Timing.IRandom random) =>
            specials.Contains(candidate.Last);

        protected override int Multiplier(KenoOutcome settled) => Room4Rule.EggFactor(settled.SpecialsDrawn);
    }
}
