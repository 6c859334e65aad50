/*
 * Lays out the card buttons from the left edge and the ALL button at the right, and turns their
 * clicks into CardPressed, with a 0-based card, or AllPressed. A click changes no colour here; the
 * owner answers the events, then calls Highlight with the new view.
 */
using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>One button per card, lettered, and the button of the all-cards view.</summary>
internal sealed class CardButtonRow : Node
{
    public const string AllCardsName = "Button All Cards";

    private readonly KitButton[] _cards;

    public CardButtonRow(int count, float width) : base("Card Buttons")
    {
        const float allWidth = 150;
        // ALL's width and a 16 gap come off first, and the cards share the rest: width 1000 with 4
        // cards gives a pitch of 208.5, buttons capped at 200 wide and a first centre at -395.75.
        var pitch = (width - allWidth - 16) / count;
        var size = new Vector2(Math.Min(pitch - 6, 200), 58);
        var left = -width / 2;
        _cards = new KitButton[count];
        for (var i = 0; i < count; i++)
        {
            // The click handler needs its own copy, because a for loop's variable is shared and
            // would equal count by the time of a click.
            var card = i;
            var caption = count > 8 ? MultiCardSetup.Letter(i) : MultiCardSetup.Title(i);
            var button = Add(new KitButton(caption, ButtonColor.Blue, size, name: NameOf(i + 1))
            {
                Position = new Vector2(left + pitch * (i + 0.5f), 0),
                FontSize = 30,
            });
            button.Clicked += () => CardPressed?.Invoke(card);
            _cards[i] = button;
        }
        All = Add(new KitButton("ALL", ButtonColor.Orange, new Vector2(allWidth, 58), name: AllCardsName) { X = width / 2 - allWidth / 2, FontSize = 28 });
        All.Clicked += () => AllPressed?.Invoke();
    }

    /// <summary>
    /// Names count from 1, so card 0 is "Button (1)".
    /// </summary>
    public static string NameOf(int button) => $"Button ({button.ToString(CultureInfo.InvariantCulture)})";

    public event Action<int>? CardPressed;
    public event Action? AllPressed;

    public IReadOnlyList<KitButton> Cards => _cards;
    public KitButton All { get; }

    public bool Enabled
    {
        set
        {
            // A locked card button fades to half, so the row reads as out of reach during a game.
            foreach (var button in _cards.Append(All))
            {
                button.Enabled = value;
                button.Alpha = value ? 1 : 0.5f;
            }
        }
    }

    /// <summary>The shown card's button stands out from the others.</summary>
    public void Highlight(int view)
    {
        for (var i = 0; i < _cards.Length; i++) _cards[i].Color = i == view ? ButtonColor.Green : ButtonColor.Blue;
        // A negative view, such as MultiCardDeck.AllCards, matches no card, so ALL alone turns
        // green.
        All.Color = view < 0 ? ButtonColor.Green : ButtonColor.Orange;
    }
}
