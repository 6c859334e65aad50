namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>The shared hand tests a machine tries in its own order; each has the code it stands for on a machine.</summary>
internal enum HandPredicate
{
    RoyalStraightFlush,
    WildRoyalStraightFlush,
    StraightFlush,
    Straight,
    FiveKind,
    FourKind,
    ThreeKind,
    FullHouse,
    Flush,
    TwoPair,
    JacksOrBetter,
    KingsOrBetter,
    FiveKindWith1Deuce,
    FiveAces,
    Five3Thru5,
    Five6ThruKing,
    FourDeuces,
    FourDeucesWithAce,
    FourAces,
    Four2s3s4s,
    Four5sThruKings,
    FourJsQsKs,
    Four2sThru10s,
    FourAcesWith234,
    Four2s3s4sWithAce234,
}

/// <summary>What is wild on a machine.</summary>
internal enum WildKind { None, Deuces, Joker }
