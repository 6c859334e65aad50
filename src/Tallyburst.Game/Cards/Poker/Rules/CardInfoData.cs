using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>
/// A video-poker card, passed by reference and overwritten in place: <see cref="type"/> the suit (0 none,
/// 1 spade, 2 heart, 3 diamond, 4 clover) and <see cref="number"/> the rank (1 ace to 13 king, 20 the joker,
/// -1 an emptied slot).
/// </summary>
internal sealed class CardInfoData
{
    public const int TYPE_NONE = 0, SPADE_TYPE = 1, HEART_TYPE = 2, DIAMOND_TYPE = 3, CLOVER_TYPE = 4, TYPE_COUNT = 4;

    public CardInfoData() { }

    public CardInfoData(int type, int number)
    {
        this.type = type;
        this.number = number;
    }

    public int type;
    public int number;

    public void Reset()
    {
        type = TYPE_NONE;
        number = -1;
    }

    public void SetObject(CardInfoData target)
    {
        type = target.type;
        number = target.number;
    }

    /// <summary>Makes this a random card: a suit 1 to 4 and a number 1 to <paramref name="numberCount"/>.</summary>
    public void Shuffle(int numberCount, IRandom random)
    {
        type = random.Range(1, TYPE_COUNT + 1);
        number = random.Range(1, numberCount + 1);
    }

    public bool IsTypeNone() => type < SPADE_TYPE || type > CLOVER_TYPE;

    public bool IsEqualObject(CardInfoData target) => type == target.type && number == target.number;

    public CardInfoData Copy() => new(type, number);

    public override string ToString() => $"{type}:{number}";
}
