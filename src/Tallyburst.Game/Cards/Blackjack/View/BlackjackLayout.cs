using System.Numerics;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>
/// Where things lie on the table, in canvas units (origin at the centre, y up). Card places are in card units of
/// 108 canvas units, as the hands lay their rows out.
/// </summary>
internal static class BlackjackLayout
{
    public const float Unit = 108;

    public const float DealerRow = 226;
    public const float PlayerRow = -60;

    /// <summary>The shoe's mouth, where every card starts its flight, and the discard tray the sweep takes them to.</summary>
    public static readonly Vector2 ShoePoint = new(5 * Unit, 3 * Unit);
    public static readonly Vector2 DiscardPile = new(-5.6f * Unit, 3 * Unit);

    /// <summary>How far the player's panel moves to the left in a split.</summary>
    public const float SplitShift = 170;

    /// <summary>The hands' start cards in the player's panel: split cards land on them and the rows grow leftwards.</summary>
    public const float Hand1Anchor = 0.1f;
    public const float Hand2Anchor = 3.9f;

    /// <summary>Each bet chip moves only up and down its column: the player's side, the bet spot and the dealer.</summary>
    public const float ChipPlayerSide = -407;
    public const float ChipBetSpot = -282;
    public const float ChipDealer = 500;

    /// <summary>
    /// The insurance chip's column beside the hands: the player's side, the box, the chips' place just above the box
    /// (clear of its amount), and off the top.
    /// </summary>
    public const float InsuranceColumn = -700;
    public const float InsurancePlayerSide = -460;
    public const float InsuranceBox = 0;
    public const float InsuranceChips = 112;
    public const float InsuranceDealer = 600;
    public const float InsurancePayFrom = 500;

    /// <summary>Placement x of a hand's card n (from 14 on, the same as card 13).</summary>
    private static readonly float[] PlaceX = [-0.3f, 0.3f, 0.6f, 0.7f, 0.9f, 1.0f, 1.1f, 1.2f, 1.6f, 2.0f, 2.4f, 3.0f, 3.4f, 3.8f];

    /// <summary>How far the earlier cards slide left when card n is placed in a hand that is not split, by card index.</summary>
    private static readonly float[][] Slides =
    [
        [],
        [],
        [0.3f, 0.35f],
        [0.35f, 0.4f, 0.5f],
        [0.2f, 0.2f, 0.2f, 0.3f],
        [0, 0.08f, 0.16f, 0.24f, 0.32f],
        [0, 0, 0.08f, 0.16f, 0.25f, 0.32f],
        [0, 0.091f, 0.112f, 0.113f, 0.117f, 0.138f, 0.229f],
    ];

    public static float PlacementX(int n) => PlaceX[Math.Min(n, PlaceX.Length - 1)];

    /// <summary>
    /// The slide of earlier card <paramref name="card"/> when card <paramref name="n"/> joins the hand. In a split a
    /// new card lands on the start card and the others step 0.4 to the left (the second hand's first step 0.35).
    /// </summary>
    public static float SlideOf(int n, int card, bool split, bool secondHand)
    {
        if (n >= 8) return 0;
        if (split)
        {
            if (n == 1) return secondHand ? 0.35f : 0;
            return 0.4f;
        }
        var row = Slides[n];
        return card < row.Length ? row[card] : 0;
    }
}
