namespace Tallyburst.Game.Core;

/// <summary>A game's settings: what it keeps on the device, under the keys the players' files hold, and what the server sends it.</summary>
internal interface ISettingsRecord
{
    /// <summary>The stored members, each with its key, default and load rule.</summary>
    IEnumerable<StoredSetting> Stored { get; }
}
