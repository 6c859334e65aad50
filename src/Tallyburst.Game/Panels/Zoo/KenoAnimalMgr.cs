using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Zoo;

/// <summary>
/// The zoo: the player's 48 animals, owned ones in full colour with their count, and the choice of the animal
/// whose collection the keno rooms show. A tap writes the choice at once; leaving tells the rooms when it changed.
/// </summary>
internal sealed class KenoAnimalMgr() : PanelManager(ObjectName), IKenoAnimalPanel
{
    public const string ObjectName = "Animal Manager Object";

    public const int AnimalCount = 48;

    private const int Columns = 12;

    /// <summary>The height of the top row's middle above the panel's.</summary>
    private const float Top = 280;

    private readonly AnimalCard[] _cards = new AnimalCard[AnimalCount];

    public PanelFrame Frame { get; private set; } = null!;

    public TitleText textZooTitle => Frame.Title;

    public IReadOnlyList<AnimalCard> Cards => _cards;

    /// <summary>The target animal when the panel opened.</summary>
    public int m_nOldSelectAnimal { get; private set; }

    protected internal override Task? ReadAhead(ILog log) => PanelArt.ReadSet(log, "animals");

    protected internal override void Open()
    {
        var state = this.Session();
        Frame = Add(new PanelFrame("", new Vector2(1720, 960), ExitButtonName, name: "Panel Frame"));
        Frame.Title.Text = string.Format(CultureInfo.InvariantCulture, "WELCOME TO [{0}]'s ZOO", state.Player.Name);
        Frame.CarryBalance();
        Frame.CloseButton.Clicked += ClickExitButton;
        m_nOldSelectAnimal = state.AnimalCollectIndex;
        var pitch = new Vector2(AnimalCard.CardSize.X + 10, AnimalCard.CardSize.Y + AnimalCard.BadgeHeight + 16);
        // The scenery lies on the plate, under the title, the balance and the cards.
        var size = Frame.Body.Size;
        var face = new SKRect(-size.X / 2 + 14, -size.Y / 2 + 14, size.X / 2 - 14, size.Y / 2 - 14);
        var shelves = Enumerable.Range(0, AnimalCount / Columns).Select(row => -(Top - row * pitch.Y) + AnimalCard.CardSize.Y / 2 - 4).ToList();
        Frame.Body.Insert(2, PictureNode.Of(size, c => ZooArt.Paint(c, face, shelves, Columns * pitch.X + 24), "Scenery"));
        for (var i = 0; i < AnimalCount; i++)
        {
            var card = Frame.Body.Add(new AnimalCard(i, PanelArt.Numbered(Log, "animals", i)));
            var column = i % Columns;
            var row = i / Columns;
            card.X = (column - (Columns - 1) / 2f) * pitch.X;
            card.HomeY = Top - row * pitch.Y;
            var index = i;
            card.Clicked += () => HideAllBackColor(index);
            var owned = state.AnimalItem[i] >= 1;
            card.ImgAnimal_A.Active = owned;
            card.ImgAnimal.Active = !owned;
            card.TxAnimalCnt.Active = owned;
            card.TxAnimalCnt.Text = owned ? state.AnimalItem[i].ToString(CultureInfo.InvariantCulture) : "";
            card.ImgAnimalPrice.Active = false;
            // Every badge follows the animal's target, so a badge cannot promise another amount than the room counts.
            card.TxAnimalPrice.Text = AnimalBadges.TextOf(state.AnimalPoint[i]);
            _cards[i] = card;
        }
        HideAllBackColor(state.AnimalCollectIndex);
        Frame.Pop();
    }

    /// <summary>Does nothing: the panel is ready once its scene has started.</summary>
    public void ShowPopup()
    {
    }

    /// <summary>Chooses animal <paramref name="nSelectIndex"/> as the target.</summary>
    public void HideAllBackColor(int nSelectIndex)
    {
        Click();
        this.Session().AnimalCollectIndex = nSelectIndex;
        foreach (var card in _cards)
            card.Show(card.Index == nSelectIndex);
    }

    public void ClickExitButton()
    {
        Click();
        var state = this.Session();
        if (state.AnimalCollectIndex != m_nOldSelectAnimal)
            state.Replies.RoomAnimal.Raise();
        Close();
    }
}
