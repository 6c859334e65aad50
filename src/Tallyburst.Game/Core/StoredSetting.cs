using Tallyburst.Engine.Storage;

namespace Tallyburst.Game.Core;

internal enum StoredKind
{
    Int,
    Text,

    /// <summary>A text holding the Base64 of the eight little-endian bytes of a cent count.</summary>
    Credits,
}

/// <summary>One stored setting: its key, how it is stored, its default, and the member of a settings record that holds it.</summary>
internal sealed class StoredSetting
{
    /// <summary>A play counter above this is taken for a damaged value and starts again from 0.</summary>
    public const int PlayCountLimit = 2100000000;

    private readonly Action<SettingsStore> _load;
    private readonly Action<SettingsStore> _save;

    private StoredSetting(string key, StoredKind kind, object defaultValue, Action<SettingsStore> load, Action<SettingsStore> save)
    {
        Key = key;
        Kind = kind;
        DefaultValue = defaultValue;
        _load = load;
        _save = save;
    }

    public string Key { get; }
    public StoredKind Kind { get; }

    /// <summary>What a store without the key gives: an int, a string or a long of cents, by <see cref="Kind"/>.</summary>
    public object DefaultValue { get; }

    internal void Load(SettingsStore store) => _load(store);

    internal void Save(SettingsStore store) => _save(store);

    /// <summary>A whole number; a play count (<paramref name="playCount"/>) past <see cref="PlayCountLimit"/> loads as 0.</summary>
    public static StoredSetting Int(string key, int fallback, Func<int> get, Action<int> set, bool playCount = false) =>
        new(key, StoredKind.Int, fallback,
            store =>
            {
                var value = store.HasKey(key) ? store.GetInt(key, fallback) : fallback;
                set(playCount && value > PlayCountLimit ? 0 : value);
            },
            store => store.SetInt(key, get()));

    public static StoredSetting Text(string key, string fallback, Func<string?> get, Action<string?> set) =>
        new(key, StoredKind.Text, fallback,
            store => set(store.HasKey(key) ? store.GetString(key, fallback) : fallback),
            // A reply may leave a text absent; it is kept as empty text.
            store => store.SetString(key, get() ?? ""));

    /// <summary>The wallet's balance, kept as a text so that every cent of a long survives.</summary>
    public static StoredSetting Credits(string key, Wallet wallet) =>
        new(key, StoredKind.Credits, CommonMgr.DEFAULT_CREDITS,
            store => wallet.Restore(store.HasKey(key) ? CreditsText.Decode(store.GetString(key, "")) : CommonMgr.DEFAULT_CREDITS),
            store => store.SetString(key, CreditsText.Encode(wallet.Balance)));

    /// <summary>Each member of a numbered family under the key <paramref name="key"/>(N).</summary>
    public static IEnumerable<StoredSetting> Ints(Numbered<int> family, Func<int, string> key, int fallback, bool playCount = false) =>
        family.Numbers.Select(n => Int(key(n), fallback, () => family[n], v => family[n] = v, playCount));

    /// <summary>Each member of a numbered family of texts under the key <paramref name="key"/>(N), with its own default.</summary>
    public static IEnumerable<StoredSetting> Texts(Numbered<string?> family, Func<int, string> key, Func<int, string> fallback) =>
        family.Numbers.Select(n => Text(key(n), fallback(n), () => family[n], v => family[n] = v));
}
