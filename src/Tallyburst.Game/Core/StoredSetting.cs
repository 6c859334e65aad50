using Tallyburst.Engine.Storage;

namespace Tallyburst.Game.Core;

internal enum StoredKind
{
    Int,
    Text,

    /// <summary>A text holding the Base64 of the eight little-endian bytes of a cent count.</summary>
    Credits,
}

/// <summary>One stored setting of the game state and the field that holds it.</summary>
internal sealed class StoredSetting
{
    private readonly Action<CommonMgr, SettingsStore> _load;
    private readonly Action<CommonMgr, SettingsStore> _save;

    internal StoredSetting(string key, StoredKind kind, object defaultValue, Action<CommonMgr, SettingsStore> load, Action<CommonMgr, SettingsStore> save)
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

    internal void Load(CommonMgr state, SettingsStore store) => _load(state, store);

    internal void Save(CommonMgr state, SettingsStore store) => _save(state, store);
}
