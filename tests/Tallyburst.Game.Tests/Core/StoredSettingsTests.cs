/*
 * Covers the table of stored settings and the state it fills: defaults on a first start, the keys
 * and their order, and what survives a save and restart. The tests change the state or write raw
 * values to the store, then use `Restart` to load them into a second state. Values that are not in
 * the table are expected to fall back to their defaults.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Tests.Core;

public sealed class StoredSettingsTests
{
    [Fact]
    public void First_start_takes_every_default()
    {
        using var f = new GameStateFixture();
        var s = f.State;
        Assert.Equal(("PLAYER", 0L, 4, 1, 0, 1), (s.Player.Name, s.m_credits, s.Player.ChipUnit, s.Keno.GameSpeed, s.Player.MenuMusic, s.Player.MenuSound));
        Assert.Equal((9, 2), (s.Poker.Hand, s.Bingo.TicketPrice));
        Assert.Equal([0, 0, 0, 0, 0], new[] { s.Poker.DoubleUpHistory[1], s.Poker.DoubleUpHistory[2], s.Poker.DoubleUpHistory[3], s.Poker.DoubleUpHistory[4], s.Poker.DoubleUpHistory[5] });
        Assert.Equal(KenoSettings.DefaultCard, s.Keno.Card);
        Assert.Equal("14,18,25,26,31,36,43,44,50,60,", s.Keno.Room8Cards[18]);
        Assert.Equal(1, s.Keno.Room17Half);
        Assert.All(s.Player.DailyGoals, goal => Assert.Equal(0, goal));
        Assert.Equal(0, s.Keno.Plays[18]);
    }

    [Fact]
    public void A_first_save_writes_each_default_of_the_table()
    {
        using var f = new GameStateFixture();
        f.State.SaveAllDatas();
        foreach (var setting in StoredSettings.Of(f.State))
        {
            // The arms have no common type, so each is boxed as its own: int, string or long. The
            // default must be boxed in the same type to compare equal. An unwritten int or text
            // key shows up as int.MinValue or "missing", and credits are decoded first because
            // they are stored as text.
            object stored = setting.Kind switch
            {
                StoredKind.Int => f.Store.GetInt(setting.Key, int.MinValue),
                StoredKind.Text => f.Store.GetString(setting.Key, "missing"),
                _ => CreditsText.Decode(f.Store.GetString(setting.Key, "missing")),
            };
            Assert.Equal(setting.DefaultValue, stored);
        }
    }

    [Fact]
    public void Table_holds_134_distinct_keys_and_the_piano_speed_is_not_among_them()
    {
        using var f = new GameStateFixture();
        var keys = StoredSettings.Of(f.State).Select(k => k.Key).ToList();
        Assert.Equal(134, keys.Distinct().Count());
        Assert.All(keys, k => Assert.EndsWith("_KEY", k));
        Assert.DoesNotContain("PIANOGAME_SPEED_KEY", keys);
        // Position matters as well as presence: the name comes first, the credits second and the
        // last slot bet index at the end.
        Assert.Equal(["USER_NAME_KEY", "CREDITS_KEY"], keys.Take(2));
        Assert.Equal("ST02_BET_INDEX_KEY", keys[^1]);
    }

    [Fact]
    public void Every_field_survives_a_restart()
    {
        using var f = new GameStateFixture();
        var s = f.State;
        s.Player.Name = "Ada";
        // Lies far outside the int range and is negative, so a balance cut to 32 bits or stripped
        // of its sign would not come back equal.
        s.Wallet.TakeServerBalance(-123456789012);
        s.Player.ChipUnit = 11;
        s.Keno.Room8Bets[20] = 5;
        s.Keno.Room8Cards[2] = "1,2,3,";
        s.Keno.Room7Half = 2;
        s.Player.DailyGoals[18] = 7;
        s.Slots.BetIndexes[2] = 3;
        // Set and saved like the rest, yet expected back as 0 with no key in the store, because it
        // is not a stored setting.
        s.m_PianoGameSpeed = 2;
        s.SaveAllDatas();

        using var again = f.Restart();
        var t = again.State;
        Assert.NotSame(s, t);
        Assert.Equal(("Ada", -123456789012L, 11, 5), (t.Player.Name, t.m_credits, t.Player.ChipUnit, t.Keno.Room8Bets[20]));
        Assert.Equal(("1,2,3,", 2, 7, 3), (t.Keno.Room8Cards[2], t.Keno.Room7Half, t.Player.DailyGoals[18], t.Slots.BetIndexes[2]));
        Assert.Equal(0, t.m_PianoGameSpeed);
        Assert.False(again.Store.HasKey("PIANOGAME_SPEED_KEY"));
    }

    [Theory]
    [InlineData(2100000001, 0)]
    [InlineData(2100000000, 2100000000)]
    [InlineData(-5, -5)]
    public void Play_counters_past_the_limit_start_again(int stored, int loaded)
    {
        using var f = new GameStateFixture();
        f.Store.SetInt("KENO_TOTAL_PLAY07_KEY", stored);
        f.Store.SetInt("SCRATCH_TOTAL_PLAY04_KEY", stored);
        f.Store.SetInt("CHIP_UNIT_KEY", stored);
        using var again = f.Restart();
        // The limit itself is kept and one more becomes 0, while negative counts pass through. The
        // chip unit holds the same number unchanged, which shows that the reset applies to play
        // counters and not to every int.
        Assert.Equal((loaded, loaded, stored), (again.State.Keno.Plays[7], again.State.Scratch.Plays[4], again.State.Player.ChipUnit));
    }

    [Fact]
    public void An_absent_name_from_a_reply_is_stored_as_empty_text()
    {
        using var f = new GameStateFixture();
        f.State.Player.Name = null;
        f.State.SaveAllDatas();
        // The fallback "x" tells a stored empty text apart from a key that was not written.
        Assert.Equal("", f.Store.GetString("USER_NAME_KEY", "x"));
    }
}
