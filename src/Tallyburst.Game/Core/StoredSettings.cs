using Tallyburst.Engine.Storage;

namespace Tallyburst.Game.Core;

/// <summary>
/// Every stored setting of the run: each game's settings record lists its own keys, defaults and load rules, and
/// this walks them, with the few that the state itself still holds.
/// </summary>
internal static class StoredSettings
{
    /// <summary>A play counter above this is taken for a damaged value and starts again from 0.</summary>
    public const int PlayCountLimit = StoredSetting.PlayCountLimit;

    /// <summary>The key of the cached credits.</summary>
    public const string CreditsKey = "CREDITS_KEY";

    /// <summary>Every stored setting of the run, record by record, in the order in which they are loaded and saved.</summary>
    public static IEnumerable<StoredSetting> Of(CommonMgr s) =>
    [
        StoredSetting.Text("USER_NAME_KEY", "PLAYER", () => s.USER_NAME, v => s.USER_NAME = v),
        StoredSetting.Credits(CreditsKey, s.Wallet),
        StoredSetting.Int("CHIP_UNIT_KEY", 4, () => s.m_chipUnit, v => s.m_chipUnit = v),
        StoredSetting.Int("MENU_MUSIC_KEY", 0, () => s.m_MenuMusic, v => s.m_MenuMusic = v),
        StoredSetting.Int("MENU_SOUND_KEY", 1, () => s.m_MenuSound, v => s.m_MenuSound = v),
        StoredSetting.Int("ROULETTE_BET_INDEX_KEY", 0, () => s.m_RouletteBetIndex, v => s.m_RouletteBetIndex = v),
        StoredSetting.Int("DAY1_GOAL1_KEY", 0, () => s.m_DAY1_GOAL[0], v => s.m_DAY1_GOAL[0] = v),
        StoredSetting.Int("DAY1_GOAL2_KEY", 0, () => s.m_DAY1_GOAL[1], v => s.m_DAY1_GOAL[1] = v),
        StoredSetting.Int("DAY1_GOAL3_KEY", 0, () => s.m_DAY1_GOAL[2], v => s.m_DAY1_GOAL[2] = v),
        StoredSetting.Int("DAY1_GOAL4_KEY", 0, () => s.m_DAY1_GOAL[3], v => s.m_DAY1_GOAL[3] = v),
        StoredSetting.Int("DAY1_GOAL5_KEY", 0, () => s.m_DAY1_GOAL[4], v => s.m_DAY1_GOAL[4] = v),
        StoredSetting.Int("DAY1_GOAL6_KEY", 0, () => s.m_DAY1_GOAL[5], v => s.m_DAY1_GOAL[5] = v),
        StoredSetting.Int("DAY1_GOAL7_KEY", 0, () => s.m_DAY1_GOAL[6], v => s.m_DAY1_GOAL[6] = v),
        StoredSetting.Int("DAY1_GOAL8_KEY", 0, () => s.m_DAY1_GOAL[7], v => s.m_DAY1_GOAL[7] = v),
        StoredSetting.Int("DAY1_GOAL9_KEY", 0, () => s.m_DAY1_GOAL[8], v => s.m_DAY1_GOAL[8] = v),
        StoredSetting.Int("DAY1_GOAL10_KEY", 0, () => s.m_DAY1_GOAL[9], v => s.m_DAY1_GOAL[9] = v),
        StoredSetting.Int("DAY1_GOAL11_KEY", 0, () => s.m_DAY1_GOAL[10], v => s.m_DAY1_GOAL[10] = v),
        StoredSetting.Int("DAY1_GOAL12_KEY", 0, () => s.m_DAY1_GOAL[11], v => s.m_DAY1_GOAL[11] = v),
        StoredSetting.Int("DAY1_GOAL13_KEY", 0, () => s.m_DAY1_GOAL[12], v => s.m_DAY1_GOAL[12] = v),
        StoredSetting.Int("DAY1_GOAL14_KEY", 0, () => s.m_DAY1_GOAL[13], v => s.m_DAY1_GOAL[13] = v),
        StoredSetting.Int("DAY1_GOAL15_KEY", 0, () => s.m_DAY1_GOAL[14], v => s.m_DAY1_GOAL[14] = v),
        StoredSetting.Int("DAY1_GOAL16_KEY", 0, () => s.m_DAY1_GOAL[15], v => s.m_DAY1_GOAL[15] = v),
        StoredSetting.Int("DAY1_GOAL17_KEY", 0, () => s.m_DAY1_GOAL[16], v => s.m_DAY1_GOAL[16] = v),
        StoredSetting.Int("DAY1_GOAL18_KEY", 0, () => s.m_DAY1_GOAL[17], v => s.m_DAY1_GOAL[17] = v),
        StoredSetting.Int("DAY1_GOAL19_KEY", 0, () => s.m_DAY1_GOAL[18], v => s.m_DAY1_GOAL[18] = v),
        StoredSetting.Int("DAY1_GIFT_5_KEY", 0, () => s.m_DAY1_GIFT_5, v => s.m_DAY1_GIFT_5 = v),
        StoredSetting.Int("DAY1_GIFT_10_KEY", 0, () => s.m_DAY1_GIFT_10, v => s.m_DAY1_GIFT_10 = v),
        .. s.Keno.Stored,
        .. s.Poker.Stored,
        .. s.Bingo.Stored,
        .. s.Scratch.Stored,
        .. s.Blackjack.Stored,
        .. s.Slots.Stored,
    ];

    public static void LoadAll(IEnumerable<StoredSetting> settings, SettingsStore store)
    {
        foreach (var setting in settings)
            setting.Load(store);
    }

    public static void SaveAll(IEnumerable<StoredSetting> settings, SettingsStore store)
    {
        foreach (var setting in settings)
            setting.Save(store);
        store.Save();
    }
}
