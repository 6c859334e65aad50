/*
 * Checks the game's stored settings against a real file in both directions. The `Members` table
 * pairs each key with a reader of the live state, and `ReadFile` parses the same file
 * independently of the game's own loader, so the two views can be compared. Each test first makes
 * a `FixtureFolder` with its own copy of the file and then opens a `GameStateFixture` on that
 * folder, since the copy has to be there when the state loads. One test compares loaded values key
 * by key; the other clears the store, saves from memory and compares the resulting text.
 */
using System.Text.Json;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests.Core;

/// <summary>
/// A settings file with a value other than the default under every key, as players' devices hold them: it loads to
/// those values, and saving writes the same file back.
/// </summary>
public sealed class SettingsFileFixtureTests
{
    /// <summary>
    /// Built from the repository root, so both tests read the file kept beside the test source. The
    /// tests only read this path; the game works on the copy that `FixtureFolder` makes, so a save
    /// cannot alter the expected text.
    /// </summary>
    private static readonly string FixturePath = Path.Combine(Repository.Root, "tests", "Tallyburst.Game.Tests", "Core", "SettingsFileFixture.json");

    /// <summary>Every stored key and where the game holds its value.</summary>
    private static readonly (string Key, Func<CommonMgr, object?> Read)[] Members =
    [
        ("CREDITS_KEY", s => CreditsText.Encode(s.m_credits)),
        ("USER_NAME_KEY", s => s.Player.Name),
        ("CHIP_UNIT_KEY", s => s.Player.ChipUnit),
        ("CHIP_BET_CNT_KEY", s => s.Keno.BetCount),
        ("CHIP_BET1_KEY", s => s.Keno.Room5Bets[1]),
        ("CHIP_BET2_KEY", s => s.Keno.Room5Bets[2]),
        ("CHIP_BET3_KEY", s => s.Keno.Room5Bets[3]),
        ("CHIP_BET4_KEY", s => s.Keno.Room5Bets[4]),
        ("CHIP_KENO20_BET1_KEY", s => s.Keno.Room8Bets[1]),
        ("CHIP_KENO20_BET2_KEY", s => s.Keno.Room8Bets[2]),
        ("CHIP_KENO20_BET3_KEY", s => s.Keno.Room8Bets[3]),
        ("CHIP_KENO20_BET4_KEY", s => s.Keno.Room8Bets[4]),
        ("CHIP_KENO20_BET5_KEY", s => s.Keno.Room8Bets[5]),
        ("CHIP_KENO20_BET6_KEY", s => s.Keno.Room8Bets[6]),
        ("CHIP_KENO20_BET7_KEY", s => s.Keno.Room8Bets[7]),
        ("CHIP_KENO20_BET8_KEY", s => s.Keno.Room8Bets[8]),
        ("CHIP_KENO20_BET9_KEY", s => s.Keno.Room8Bets[9]),
        ("CHIP_KENO20_BET10_KEY", s => s.Keno.Room8Bets[10]),
        ("CHIP_KENO20_BET11_KEY", s => s.Keno.Room8Bets[11]),
        ("CHIP_KENO20_BET12_KEY", s => s.Keno.Room8Bets[12]),
        ("CHIP_KENO20_BET13_KEY", s => s.Keno.Room8Bets[13]),
        ("CHIP_KENO20_BET14_KEY", s => s.Keno.Room8Bets[14]),
        ("CHIP_KENO20_BET15_KEY", s => s.Keno.Room8Bets[15]),
        ("CHIP_KENO20_BET16_KEY", s => s.Keno.Room8Bets[16]),
        ("CHIP_KENO20_BET17_KEY", s => s.Keno.Room8Bets[17]),
        ("CHIP_KENO20_BET18_KEY", s => s.Keno.Room8Bets[18]),
        ("CHIP_KENO20_BET19_KEY", s => s.Keno.Room8Bets[19]),
        ("CHIP_KENO20_BET20_KEY", s => s.Keno.Room8Bets[20]),
        ("CHIP_KENO369_BET1_KEY", s => s.Keno.Room6Bets[1]),
        ("CHIP_KENO369_BET2_KEY", s => s.Keno.Room6Bets[2]),
        ("CHIP_KENO369_BET3_KEY", s => s.Keno.Room6Bets[3]),
        ("CHIP_KENO369_BET4_KEY", s => s.Keno.Room6Bets[4]),
        ("CHIP_KENO369_BET5_KEY", s => s.Keno.Room6Bets[5]),
        ("CHIP_KENO369_BET6_KEY", s => s.Keno.Room6Bets[6]),
        ("CHIP_KENO369_BET7_KEY", s => s.Keno.Room6Bets[7]),
        ("KENO_GAME_SPEED_KEY", s => s.Keno.GameSpeed),
        ("MENU_MUSIC_KEY", s => s.Player.MenuMusic),
        ("MENU_SOUND_KEY", s => s.Player.MenuSound),
        ("VIDEOPOKER_SPEED_KEY", s => s.Poker.Speed),
        ("VIDEOPOKER_CARDTYPE_KEY", s => s.Poker.CardType),
        ("VIDEOPOKER_MULTIHAND_KEY", s => s.Poker.MultiHand),
        ("VIDEOPOKER_HAND_KEY", s => s.Poker.Hand),
        ("BINGO_SPEED_KEY", s => s.Bingo.Speed),
        ("BINGO_MUSIC_KEY", s => s.Bingo.Music),
        ("BINGO_CALLER_KEY", s => s.Bingo.Caller),
        ("BINGO_TICKET_PRICE_KEY", s => s.Bingo.TicketPrice),
        ("KENO_TOTAL_PLAY01_KEY", s => s.Keno.Plays[1]),
        ("KENO_TOTAL_PLAY02_KEY", s => s.Keno.Plays[2]),
        ("KENO_TOTAL_PLAY03_KEY", s => s.Keno.Plays[3]),
        ("KENO_TOTAL_PLAY04_KEY", s => s.Keno.Plays[4]),
        ("KENO_TOTAL_PLAY05_KEY", s => s.Keno.Plays[5]),
        ("KENO_TOTAL_PLAY06_KEY", s => s.Keno.Plays[6]),
        ("KENO_TOTAL_PLAY07_KEY", s => s.Keno.Plays[7]),
        ("KENO_TOTAL_PLAY08_KEY", s => s.Keno.Plays[8]),
        ("KENO_TOTAL_PLAY09_KEY", s => s.Keno.Plays[9]),
        ("KENO_TOTAL_PLAY10_KEY", s => s.Keno.Plays[10]),
        ("KENO_TOTAL_PLAY11_KEY", s => s.Keno.Plays[11]),
        ("KENO_TOTAL_PLAY12_KEY", s => s.Keno.Plays[12]),
        ("KENO_TOTAL_PLAY13_KEY", s => s.Keno.Plays[13]),
        ("KENO_TOTAL_PLAY14_KEY", s => s.Keno.Plays[14]),
        ("KENO_TOTAL_PLAY15_KEY", s => s.Keno.Plays[15]),
        ("KENO_TOTAL_PLAY16_KEY", s => s.Keno.Plays[16]),
        ("KENO_TOTAL_PLAY17_KEY", s => s.Keno.Plays[17]),
        ("KENO_TOTAL_PLAY18_KEY", s => s.Keno.Plays[18]),
        ("SLOT_TOTAL_PLAY01_KEY", s => s.Slots.Plays[1]),
        ("SLOT_TOTAL_PLAY02_KEY", s => s.Slots.Plays[2]),
        ("SLOT_TOTAL_PLAY03_KEY", s => s.Slots.Plays[3]),
        ("SLOT_TOTAL_PLAY04_KEY", s => s.Slots.Plays[4]),
        ("SCRATCH_TOTAL_PLAY01_KEY", s => s.Scratch.Plays[1]),
        ("SCRATCH_TOTAL_PLAY02_KEY", s => s.Scratch.Plays[2]),
        ("SCRATCH_TOTAL_PLAY03_KEY", s => s.Scratch.Plays[3]),
        ("SCRATCH_TOTAL_PLAY04_KEY", s => s.Scratch.Plays[4]),
        ("VIDEOPOKER_TOTAL_PLAY01_KEY", s => s.Poker.Plays[1]),
        ("VIDEOPOKER_TOTAL_PLAY02_KEY", s => s.Poker.Plays[2]),
        ("VIDEOPOKER_TOTAL_PLAY03_KEY", s => s.Poker.Plays[3]),
        ("VIDEOPOKER_TOTAL_PLAY04_KEY", s => s.Poker.Plays[4]),
        ("KENO_SHEET_BUTTON01_KEY", s => s.Keno.Card),
        ("KENO_SHEET_BUTTON06_KEY", s => s.Keno.Room6Card),
        ("KENO_SHEET_BUTTON07_KEY", s => s.Keno.Room7Half),
        ("KENO_SHEET_BUTTON17_KEY", s => s.Keno.Room17Half),
        ("KENO_SHEET_BUTTON05_2_KEY", s => s.Keno.Room5Cards[2]),
        ("KENO_SHEET_BUTTON05_3_KEY", s => s.Keno.Room5Cards[3]),
        ("KENO_SHEET_BUTTON05_4_KEY", s => s.Keno.Room5Cards[4]),
        ("KENO_SHEET_BUTTON08_2_KEY", s => s.Keno.Room8Cards[2]),
        ("KENO_SHEET_BUTTON08_3_KEY", s => s.Keno.Room8Cards[3]),
        ("KENO_SHEET_BUTTON08_4_KEY", s => s.Keno.Room8Cards[4]),
        ("KENO_SHEET_BUTTON08_5_KEY", s => s.Keno.Room8Cards[5]),
        ("KENO_SHEET_BUTTON08_6_KEY", s => s.Keno.Room8Cards[6]),
        ("KENO_SHEET_BUTTON08_7_KEY", s => s.Keno.Room8Cards[7]),
        ("KENO_SHEET_BUTTON08_8_KEY", s => s.Keno.Room8Cards[8]),
        ("KENO_SHEET_BUTTON08_9_KEY", s => s.Keno.Room8Cards[9]),
        ("KENO_SHEET_BUTTON08_10_KEY", s => s.Keno.Room8Cards[10]),
        ("KENO_SHEET_BUTTON08_11_KEY", s => s.Keno.Room8Cards[11]),
        ("KENO_SHEET_BUTTON08_12_KEY", s => s.Keno.Room8Cards[12]),
        ("KENO_SHEET_BUTTON08_13_KEY", s => s.Keno.Room8Cards[13]),
        ("KENO_SHEET_BUTTON08_14_KEY", s => s.Keno.Room8Cards[14]),
        ("KENO_SHEET_BUTTON08_15_KEY", s => s.Keno.Room8Cards[15]),
        ("KENO_SHEET_BUTTON08_16_KEY", s => s.Keno.Room8Cards[16]),
        ("KENO_SHEET_BUTTON08_17_KEY", s => s.Keno.Room8Cards[17]),
        ("KENO_SHEET_BUTTON08_18_KEY", s => s.Keno.Room8Cards[18]),
        ("KENO_SHEET_BUTTON08_19_KEY", s => s.Keno.Room8Cards[19]),
        ("KENO_SHEET_BUTTON08_20_KEY", s => s.Keno.Room8Cards[20]),
        ("KENO_SHEET_BUTTON15_KEY", s => s.Keno.Room15Card),
        ("VP_CARD1_RECODE_DU_KEY", s => s.Poker.DoubleUpHistory[1]),
        ("VP_CARD2_RECODE_DU_KEY", s => s.Poker.DoubleUpHistory[2]),
        ("VP_CARD3_RECODE_DU_KEY", s => s.Poker.DoubleUpHistory[3]),
        ("VP_CARD4_RECODE_DU_KEY", s => s.Poker.DoubleUpHistory[4]),
        ("VP_CARD5_RECODE_DU_KEY", s => s.Poker.DoubleUpHistory[5]),
        ("ROULETTE_BET_INDEX_KEY", s => s.Player.RouletteBetIndex),
        ("BLACKJACK_TABLE_INDEX_KEY", s => s.Blackjack.TableIndex),
        ("DAY1_GOAL1_KEY", s => s.Player.DailyGoals[0]),
        ("DAY1_GOAL2_KEY", s => s.Player.DailyGoals[1]),
        ("DAY1_GOAL3_KEY", s => s.Player.DailyGoals[2]),
        ("DAY1_GOAL4_KEY", s => s.Player.DailyGoals[3]),
        ("DAY1_GOAL5_KEY", s => s.Player.DailyGoals[4]),
        ("DAY1_GOAL6_KEY", s => s.Player.DailyGoals[5]),
        ("DAY1_GOAL7_KEY", s => s.Player.DailyGoals[6]),
        ("DAY1_GOAL8_KEY", s => s.Player.DailyGoals[7]),
        ("DAY1_GOAL9_KEY", s => s.Player.DailyGoals[8]),
        ("DAY1_GOAL10_KEY", s => s.Player.DailyGoals[9]),
        ("DAY1_GOAL11_KEY", s => s.Player.DailyGoals[10]),
        ("DAY1_GOAL12_KEY", s => s.Player.DailyGoals[11]),
        ("DAY1_GOAL13_KEY", s => s.Player.DailyGoals[12]),
        ("DAY1_GOAL14_KEY", s => s.Player.DailyGoals[13]),
        ("DAY1_GOAL15_KEY", s => s.Player.DailyGoals[14]),
        ("DAY1_GOAL16_KEY", s => s.Player.DailyGoals[15]),
        ("DAY1_GOAL17_KEY", s => s.Player.DailyGoals[16]),
        ("DAY1_GOAL18_KEY", s => s.Player.DailyGoals[17]),
        ("DAY1_GOAL19_KEY", s => s.Player.DailyGoals[18]),
        ("DAY1_GIFT_5_KEY", s => s.Player.Gift5),
        ("DAY1_GIFT_10_KEY", s => s.Player.Gift10),
        ("ST00_BET_INDEX_KEY", s => s.Slots.BetIndexes[0]),
        ("ST01_BET_INDEX_KEY", s => s.Slots.BetIndexes[1]),
        ("ST02_BET_INDEX_KEY", s => s.Slots.BetIndexes[2]),
    ];

    /// <summary>
    /// Adding a stored key means adding it to the JSON file and to `Members` together, or the key
    /// comparison fails. The file's value should differ from the default, because a key that is
    /// never loaded would otherwise still compare equal.
    /// </summary>
    [Fact]
    public void Every_key_of_the_file_loads_into_its_member()
    {
        // Parsed from the source file, not through the game's store, so a mistake in the game's
        // loading cannot hide itself by shaping the expected values too.
        var file = ReadFile();
        // Both key lists are sorted ordinally because their order does not matter here, only their
        // content. The dictionary's keys are unique, so a key missing from either side, or listed
        // twice in `Members`, makes the sequences differ. This also has to pass before the lookup
        // `file[m.Key]` below can be relied on to find each key.
        Assert.Equal(file.Keys.Order(StringComparer.Ordinal), Members.Select(m => m.Key).Order(StringComparer.Ordinal));
        // Declared before the state fixture because `using` declarations are disposed in reverse
        // order: the state is closed first and its folder deleted afterwards.
        using var folder = new FixtureFolder();
        using var f = new GameStateFixture(folder.Path);
        // The key stands on both sides of the comparison merely so that a failure names the
        // setting. The values are compared as boxed objects, which also compares their types: an
        // int 3 in the file does not equal a long 3 from a reader. That is why the credits reader
        // encodes the balance back into its stored text instead of returning the number.
        Assert.All(Members, m => Assert.Equal((m.Key, file[m.Key]), (m.Key, m.Read(f.State))));
    }

    /// <summary>
    /// Covers what the key-by-key test cannot see: the section a value is written to, the order of
    /// entries and the layout of the text. Any change to these in the saving code shows here as a
    /// difference from the fixture.
    /// </summary>
    [Fact]
    public void Saving_the_loaded_values_writes_the_file_back_unchanged()
    {
        using var folder = new FixtureFolder();
        // A block rather than a declaration, so that the state is disposed before the saved file
        // is read below, while the folder still exists until the method ends.
        using (var f = new GameStateFixture(folder.Path))
        {
            // Emptying the store after the load leaves the values only in the state's memory.
            // Without this step, a key that saving forgot would still be present from the copied
            // file and the comparison would pass.
            f.Store.DeleteAll();
            f.State.SaveAllDatas();
        }
        // Compares the whole text, so white space, line ends and entry order count as well as the
        // values.
        Assert.Equal(File.ReadAllText(FixturePath), File.ReadAllText(Path.Combine(folder.Path, "settings.json")));
    }

    /// <summary>
    /// Flattens the file's two sections into one dictionary, with ints boxed as `int` and texts as
    /// `string`, to match what the readers in `Members` return. A missing section, or a number
    /// outside the int range, throws and fails the test.
    /// </summary>
    private static Dictionary<string, object?> ReadFile()
    {
        // The document can be disposed on return because the values taken from it are plain ints
        // and strings that do not refer back to its buffer.
        using var document = JsonDocument.Parse(File.ReadAllText(FixturePath));
        var values = new Dictionary<string, object?>();
        foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
            values[entry.Name] = entry.Value.GetInt32();
        // Runs after the ints and writes through the indexer, so a name present in both sections
        // would keep its text value.
        foreach (var entry in document.RootElement.GetProperty("strings").EnumerateObject())
            values[entry.Name] = entry.Value.GetString();
        return values;
    }

    /// <summary>A folder of its own holding a copy of the file, deleted at the end.</summary>
    private sealed class FixtureFolder : IDisposable
    {
        /// <summary>
        /// The fresh GUID gives each instance its own folder, so tests running side by side do not
        /// share a settings file. `System.IO.Path` is written in full because this property hides
        /// the class name `Path` inside the type.
        /// </summary>
        public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tallyburst-fixture-" + Guid.NewGuid().ToString("N"));

        public FixtureFolder()
        {
            // The folder must exist before the copy, as `File.Copy` does not create directories.
            // The copy takes the name settings.json, which is also the name read back after
            // saving.
            Directory.CreateDirectory(Path);
            File.Copy(FixturePath, System.IO.Path.Combine(Path, "settings.json"));
        }

        public void Dispose() => TempFolder.Delete(Path);
    }
}
