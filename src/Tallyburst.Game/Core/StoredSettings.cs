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
    public const string CreditsKey = PlayerSettings.CreditsKey;

    /// <summary>Every stored setting of the run, record by record, in the order in which they are loaded and saved.</summary>
    public static IEnumerable<StoredSetting> Of(CommonMgr s) =>
    [
        .. s.Player.Stored,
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
