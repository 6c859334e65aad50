using Tallyburst.Game.Core;

namespace Tallyburst.Game.Cards.Poker;

/// <summary>
/// What video poker keeps on the device (speed, card back, table, hand, plays, the double-up's history) and the
/// ten-hand assist percentages the server sends.
/// </summary>
internal sealed class PokerSettings : ISettingsRecord
{
    /// <summary>0 deals at the slow pace, anything else at the fast one.</summary>
    public int Speed = 1;

    /// <summary>Kept for the players' files; the tables read the chosen machine from the run instead.</summary>
    public int CardType;

    /// <summary>0 opens the single-hand table, anything else the ten-hand one.</summary>
    public int MultiHand;

    /// <summary>Kept for the players' files; no table reads it.</summary>
    public int Hand = 9;

    /// <summary>Kept for the players' files; no table counts into them.</summary>
    public Numbered<int> Plays { get; } = new(1, 4, 0);

    /// <summary>
    /// The double-up's last five cards, oldest first; it starts empty: a place shows a card only once one was dealt
    /// there (0).
    /// </summary>
    public Numbered<int> DoubleUpHistory { get; } = new(1, 5, 0);

    /// <summary>The ten-hand assist of the three machines that have one, as the server last sent it.</summary>
    public Numbered<int> AssistRates { get; } = new(1, 3, 0);

    public IEnumerable<StoredSetting> Stored =>
    [
        StoredSetting.Int("VIDEOPOKER_SPEED_KEY", 1, () => Speed, v => Speed = v),
        StoredSetting.Int("VIDEOPOKER_CARDTYPE_KEY", 0, () => CardType, v => CardType = v),
        StoredSetting.Int("VIDEOPOKER_MULTIHAND_KEY", 0, () => MultiHand, v => MultiHand = v),
        StoredSetting.Int("VIDEOPOKER_HAND_KEY", 9, () => Hand, v => Hand = v),
        .. StoredSetting.Ints(Plays, n => $"VIDEOPOKER_TOTAL_PLAY{n:00}_KEY", 0, playCount: true),
        .. StoredSetting.Ints(DoubleUpHistory, n => $"VP_CARD{n}_RECODE_DU_KEY", 0),
    ];
}
