using Tallyburst.Game.Core;

namespace Tallyburst.Game.Slots;

/// <summary>
/// What the slot machines keep on the device (each machine's bet step) and what the server sends them (the reel
/// weights, the picks' raise factors and multipliers), numbered by machine: 0 the retro, 1 the beach, 2 the pirate.
/// </summary>
internal sealed class SlotSettings : ISettingsRecord
{
    /// <summary>Kept for the players' files; no machine counts into them.</summary>
    public Numbered<int> Plays { get; } = new(1, 4, 0);

    /// <summary>The bet step each machine opens on.</summary>
    public Numbered<int> BetIndexes { get; } = new(0, 2, 0);

    /// <summary>The server's weights of each machine's symbols; all zeros leave the machine on its own.</summary>
    public Numbered<int[]> Weights { get; } = new(0, 2, machine => new int[machine == 0 ? 9 : 10]);

    /// <summary>The server's raise factors of the pick features.</summary>
    public int[] PickRaises { get; } = new int[10];

    /// <summary>The server's pick multipliers of the beach (1) and pirate (2) machines.</summary>
    public Numbered<int[]> PickMultipliers { get; } = new(1, 2, _ => new int[12]);

    public IEnumerable<StoredSetting> Stored =>
    [
        .. StoredSetting.Ints(Plays, n => $"SLOT_TOTAL_PLAY{n:00}_KEY", 0, playCount: true),
        .. StoredSetting.Ints(BetIndexes, n => $"ST{n:00}_BET_INDEX_KEY", 0),
    ];
}
