/*
 * Handles one cell of a card, from tap to stored mark. BingoCardView creates it, calls Initialize
 * once, then listens to Marked and Unmarked; a tap runs OnClicked, which plays the stamp and calls
 * Mark or Unmark. The cell does not know whether its number was called.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>One number of a hand-daubed card: a tap marks it with the dauber's splash, a second tap wipes it off.</summary>
internal sealed class CardNumberView : Button
{
    /// <summary>
    /// The distance between cell centres; the cell itself is 4 smaller, so neighbours stand 4
    /// apart.
    /// </summary>
    public const float Pitch = 76;
    private readonly ImageNode _mark;
    private readonly Label _text;
    private bool _initialized;

    public CardNumberView(string name) : base(name)
    {
        Size = new Vector2(Pitch - 4, Pitch - 4);
        Add(new ImageNode(DaubArt.Spot(70), "Spot") { Size = new Vector2(70, 70) });
        _mark = Add(new ImageNode(DaubArt.Mark(68), "Mark") { Size = new Vector2(68, 68), Active = false });
        _text = Add(new Label("", 36, "Number") { Size = new Vector2(64, 44), Color = DaubArt.Ink });
        Clicked += OnClicked;
    }

    public BingoLetter Letter { get; private set; }
    public int Row { get; private set; }
    public int Number { get; private set; }
    public bool IsMarked { get; private set; }

    public event Action<CardNumberView>? Marked, Unmarked;

    /// <summary>
    /// Letter, Row and Number are what the card's handlers use to find the entry to change, so they
    /// are fixed by the first call and a second one throws.
    /// </summary>
    public void Initialize(BingoLetter letter, int row, int number)
    {
        if (_initialized) throw new InvalidOperationException("CardNumberView already initialzied");
        (Letter, Row, Number) = (letter, row, number);
        _text.Text = number.ToString(CultureInfo.InvariantCulture);
        _initialized = true;
    }

    /// <summary>
    /// State and looks change before the event, so a listener already sees the cell as marked.
    /// Called directly, it makes no sound.
    /// </summary>
    public void Mark()
    {
        IsMarked = true;
        _mark.Active = true;
        _text.Color = new SKColor(0x2a, 0x06, 0x5a);
        Marked?.Invoke(this);
    }

    public void Unmark()
    {
        IsMarked = false;
        _mark.Active = false;
        _text.Color = DaubArt.Ink;
        Unmarked?.Invoke(this);
    }

    private void OnClicked()
    {
        this.Sound().PlaySoundEffect("DaubMark");
        if (IsMarked) Unmark();
        else Mark();
    }
}
