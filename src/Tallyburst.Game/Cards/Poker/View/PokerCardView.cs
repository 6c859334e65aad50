using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.Cards.Poker.View;

/// <summary>
/// One card on the poker table: its face or its back, the hold mark (which also marks a winning card) and the
/// short pulse of a hold. A press toggles the hold only while the face is up, holding is allowed and no pulse runs.
/// </summary>
internal sealed class PokerCardView : Node
{
    private readonly CardNode _card;
    private readonly Node _hold;

    public PokerCardView(float width, string name, bool pressable) : base(name)
    {
        _card = Add(new CardNode(width, name + " Card") { Interactive = pressable });
        Size = _card.Size;
        _hold = Add(HoldMark(width));
        _hold.Active = false;
        if (pressable) _card.Clicked += CardObjectPressed;
    }

    /// <summary>The card shown; its own record, only ever overwritten by copying.</summary>
    public CardInfoData Data { get; } = new();

    public bool IsShowFront { get; private set; }
    public bool IsHoldActive { get; private set; }
    public bool IsHoldAnimation { get; private set; }

    /// <summary>The player may toggle the hold; set by the deal, cleared by the draw.</summary>
    public bool EnableHold { get; set; }

    /// <summary>The hold was toggled by a press; the table then copies it to the small hands.</summary>
    public event Action<PokerCardView>? HoldToggled;

    public CardNode Card => _card;

    /// <summary>Takes a card's face; a record with no suit keeps the face shown before.</summary>
    public void SetCardInfoData(CardInfoData target, bool wildDeuce)
    {
        Data.SetObject(target);
        if (target.number == HandCode.JOKER_NUMBER)
            _card.Card = PlayingCard.Joker;
        else if (!target.IsTypeNone() && target.number is >= 1 and <= 13)
            _card.Card = PlayingCard.Of(SuitOf(target.type), target.number, wild: wildDeuce && target.number == HandCode.WILD_CARD_NUMBER);
    }

    public static CardSuit SuitOf(int type) => type switch
    {
        CardInfoData.HEART_TYPE => CardSuit.Heart,
        CardInfoData.DIAMOND_TYPE => CardSuit.Diamond,
        CardInfoData.CLOVER_TYPE => CardSuit.Club,
        _ => CardSuit.Spade,
    };

    public void ShowFront()
    {
        Flip();
        _card.FaceUp = true;
        _hold.Active = false;
        IsShowFront = true;
        IsHoldAnimation = false;
    }

    /// <summary>A small hand's card turns up held.</summary>
    public void ShowFrontSmallCard()
    {
        Flip();
        ShowFrontSmallCardFast();
    }

    public void ShowFrontSmallCardFast()
    {
        _card.FaceUp = true;
        IsShowFront = true;
        IsHoldAnimation = false;
        SetHoldActive(true, false);
    }

    public void ShowBack()
    {
        _card.FaceUp = false;
        _card.Rotation = 0;
        IsShowFront = false;
        SetHoldActive(false, false);
    }

    /// <summary>The double-up card turns over about its upright axis.</summary>
    public void ShowFrontDoubleUpCard()
    {
        _hold.Active = false;
        IsHoldActive = false;
        IsHoldAnimation = false;
        IsShowFront = true;
        _card.Flip(true, 0.3f);
    }

    public void SetHoldActive(bool active, bool animated)
    {
        IsHoldActive = active;
        _hold.Active = active;
        if (!animated) return;
        IsHoldAnimation = true;
        _card.Animate().ScaleTo(0.9f, 0.08f, Ease.Linear).Then().ScaleTo(1f, 0.12f, Ease.Linear).OnComplete(() => IsHoldAnimation = false);
    }

    public void SetWinningMarkActive(bool active) => SetHoldActive(active, false);

    public void CardObjectPressed()
    {
        if (!IsShowFront || !EnableHold || IsHoldAnimation) return;
        SetHoldActive(!IsHoldActive, true);
        this.Sound().PlaySoundEffect(this.Session().Part<PokerHandsManager>().CurrentMode == PokerMode.JACKS_OR_BETTER_MODE ? "poker_held_2" : "poker_held");
        HoldToggled?.Invoke(this);
    }

    private void Flip()
    {
        // Quick reveals restart the sound rather than piling it up.
        this.Sound().StopSoundEffect("card_flip1");
        this.Sound().PlaySoundEffect("card_flip1");
    }

    /// <summary>
    /// "HELD" on a ribbon across the card just above its lower corner index, so that the word reads large and
    /// both indexes stay uncovered; a small hand's card, too small for the word, wears a gold frame instead.
    /// </summary>
    private static Node HoldMark(float width)
    {
        var height = CardArt.HeightFor(width);
        if (width < 120)
            return new DrawnNode((ctx, node) =>
            {
                using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = ctx.Apply(Palette.Gold) };
                ctx.Canvas.DrawRoundRect(new SKRoundRect(node.Bounds, width * 0.08f), paint);
            }, "Hold Mark")
            { Size = new Vector2(width + 4, height + 4) };
        var band = new Vector2(Math.Max(96, width * 0.56f), Math.Max(44, width * 0.24f));
        var indexFoot = (CardLayout.IndexSuitTop + CardLayout.IndexSuitSize) * width / CardLayout.Width;
        var plate = new Plate(band, PlateMaterial.Metal, PlateShape.Pill, "Hold Mark") { Y = -height / 2 + indexFoot + band.Y / 2 + 6 };
        plate.Add(new Label("HELD", band.Y * 0.68f, "Hold Text")
        {
            Size = band - new Vector2(16, 6),
            Color = Palette.TextGold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 3,
        });
        return plate;
    }
}
