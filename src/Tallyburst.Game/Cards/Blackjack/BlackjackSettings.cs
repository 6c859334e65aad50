using Tallyburst.Game.Core;

namespace Tallyburst.Game.Cards.Blackjack;

/// <summary>What blackjack keeps on the device.</summary>
internal sealed class BlackjackSettings : ISettingsRecord
{
    /// <summary>Kept for the players' files; the table does not read it.</summary>
    public int TableIndex;

    public IEnumerable<StoredSetting> Stored =>
    [
        StoredSetting.Int("BLACKJACK_TABLE_INDEX_KEY", 0, () => TableIndex, v => TableIndex = v),
    ];
}
