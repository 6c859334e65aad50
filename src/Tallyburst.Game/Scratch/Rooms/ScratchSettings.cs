using Tallyburst.Game.Core;

namespace Tallyburst.Game.Scratch.Rooms;

/// <summary>What the scratch rooms keep on the device: each room's count of tickets played.</summary>
internal sealed class ScratchSettings : ISettingsRecord
{
    public Numbered<int> Plays { get; } = new(1, 4, 0);

    public IEnumerable<StoredSetting> Stored => StoredSetting.Ints(Plays, n => $"SCRATCH_TOTAL_PLAY{n:00}_KEY", 0, playCount: true);
}
