using Tallyburst.Game.Core;

namespace Tallyburst.Game.Bingo;

/// <summary>What the bingo halls keep on the device.</summary>
internal sealed class BingoSettings : ISettingsRecord
{
    /// <summary>Kept for the players' files, with <see cref="Music"/> and <see cref="Caller"/>; no hall reads them.</summary>
    public int Speed = 1;

    public int Music;

    public int Caller;

    /// <summary>The price step the 75-ball hall opens on.</summary>
    public int TicketPrice = 2;

    public IEnumerable<StoredSetting> Stored =>
    [
        StoredSetting.Int("BINGO_SPEED_KEY", 1, () => Speed, v => Speed = v),
        StoredSetting.Int("BINGO_MUSIC_KEY", 0, () => Music, v => Music = v),
        StoredSetting.Int("BINGO_CALLER_KEY", 0, () => Caller, v => Caller = v),
        StoredSetting.Int("BINGO_TICKET_PRICE_KEY", 2, () => TicketPrice, v => TicketPrice = v),
    ];
}
