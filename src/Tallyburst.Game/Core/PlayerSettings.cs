namespace Tallyburst.Game.Core;

/// <summary>
/// What the player keeps across games on the device: the name, the chosen bet unit, the lobby's music and sound
/// switches, the day's goals and gifts, and the credits, which the <see cref="Wallet"/> holds.
/// </summary>
internal sealed class PlayerSettings(Wallet wallet) : ISettingsRecord
{
    /// <summary>The key of the cached credits.</summary>
    public const string CreditsKey = "CREDITS_KEY";

    /// <summary>A reply may leave it absent (null); it is stored as empty text.</summary>
    public string? Name = "";

    /// <summary>The bet unit that the keno rooms and video poker open on, as a step of the bet ladder.</summary>
    public int ChipUnit = 4;

    /// <summary>1 plays the music, 0 keeps it off.</summary>
    public int MenuMusic;

    /// <summary>1 plays the sound effects, 0 keeps them off.</summary>
    public int MenuSound = 1;

    /// <summary>Kept for the players' files; no game reads it.</summary>
    public int RouletteBetIndex;

    /// <summary>Progress of daily goal N at index N - 1; its target is the same entry of <see cref="CommonMgr.g_Day1GoalMax"/>.</summary>
    public int[] DailyGoals { get; } = new int[19];

    /// <summary>1 once the first gift of the day was taken.</summary>
    public int Gift5;

    /// <summary>1 once the second gift of the day was taken.</summary>
    public int Gift10;

    public IEnumerable<StoredSetting> Stored =>
    [
        StoredSetting.Text("USER_NAME_KEY", "PLAYER", () => Name, v => Name = v),
        StoredSetting.Credits(CreditsKey, wallet),
        StoredSetting.Int("CHIP_UNIT_KEY", 4, () => ChipUnit, v => ChipUnit = v),
        StoredSetting.Int("MENU_MUSIC_KEY", 0, () => MenuMusic, v => MenuMusic = v),
        StoredSetting.Int("MENU_SOUND_KEY", 1, () => MenuSound, v => MenuSound = v),
        StoredSetting.Int("ROULETTE_BET_INDEX_KEY", 0, () => RouletteBetIndex, v => RouletteBetIndex = v),
        .. Enumerable.Range(0, DailyGoals.Length).Select(i =>
            StoredSetting.Int($"DAY1_GOAL{i + 1}_KEY", 0, () => DailyGoals[i], v => DailyGoals[i] = v)),
        StoredSetting.Int("DAY1_GIFT_5_KEY", 0, () => Gift5, v => Gift5 = v),
        StoredSetting.Int("DAY1_GIFT_10_KEY", 0, () => Gift10, v => Gift10 = v),
    ];
}
