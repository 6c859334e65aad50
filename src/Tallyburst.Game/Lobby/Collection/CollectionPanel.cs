/*
 * Shows the fourteen item cards and answers their buttons from the session's counts and credits.
 * Opening takes two steps: ClickedCollect greys the cards and enters the collection's room, and
 * OnHoldCollection, called once the counts are in the session, fills the cards and shows the
 * panel. A buy or sell click finds its item through the button's name, checks the session and ends
 * in a popup of the host.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Menu;

namespace Tallyburst.Game.Lobby.Collection;

/// <summary>
/// The collection panel: how many of each item the player holds, as the server keeps them, and the credits. The
/// lobby forwards its collection button to <see cref="ClickedCollect"/> and calls <see cref="OnHoldCollection"/>
/// when the counts it asked for have come. Buying and selling only ask; nothing follows.
/// </summary>
internal sealed class CollectionPanel : PanelFrame, ILobbyCollection
{
    public const int EntryCode = 1108;
    public const string FullMessage = "You cann't buy more than 100";
    public const string PoorMessage = GameScene.ShortCredits;
    public const string BuyQuestion = "Do you want to buy it?";
    public const string NothingMessage = "You have nothing\nto sell";
    public const string SellQuestion = "Do you want to sell it?\nYou lose 50% for price";
    public const string QuestionTitle = "Collection_Popup";

    private readonly ILobbyHost _host;
    private readonly ItemCard[] _items = new ItemCard[CollectionItems.Count];

    public CollectionPanel(ILobbyHost host, ArtLibrary art) : base("COLLECTION", new Vector2(1700, 960), "Button Collection Exit", name: "Collection Panel")
    {
        _host = host;
        var cashPlate = Body.Add(new CreditsPlate(new Vector2(520, 76), name: "Collection Credits") { Y = 330 });
        CashInCollection = cashPlate.AmountLabel;
        for (var i = 0; i < CollectionItems.Count; i++)
        {
            // Two rows of seven: the remainder picks the column and the quotient the row. Item 9
            // is column 2 of row 1, so x = -714 + 476 = -238 and y = 110 - 350 = -240.
            var card = Body.Add(new ItemCard(i, art["collection/" + CollectionItems.Pictures[i]])
            {
                Position = new Vector2(-714 + i % 7 * 238, 110 - i / 7 * 350),
            });
            var self = card;
            card.BuyButton.Clicked += () => CT_ClickItemBuyButton(self.BuyButton);
            card.SellButton.Clicked += () => CT_ClickItemSellButton(self.SellButton);
            _items[i] = card;
        }
        CloseButton.Clicked += CT_ClickedExit;
    }

    public Label CashInCollection { get; }
    public IReadOnlyList<ItemCard> Items => _items;

    private CommonMgr C => this.Session();

    public void ClickedCollect()
    {
        _host.ShowParticles(false);
        this.Sound().PlaySoundEffect("ButtonClick");
        // Colours from an earlier visit are cleared while the answer is awaited; ShowCount sets
        // them again from the new counts. The count texts stay as they were until then.
        foreach (var item in _items) item.Background = CollectionItems.NotHeld;
        _host.EnterRoom(EntryCode);
    }

    void ILobbyCollection.ShowHoldCollection() => OnHoldCollection();

    public void CT_ClickedExit()
    {
        // Turns back on the particles that ClickedCollect turned off, so the two calls must stay
        // paired.
        _host.ShowParticles(true);
        this.Sound().PlaySoundEffect("ButtonClick");
        _host.UpdateCash();
        Hide();
    }

    /// <summary>The counts have arrived: fill the cards and show the panel, with a sound when it was already open.</summary>
    public void OnHoldCollection()
    {
        var c = C;
        CashInCollection.Text = MoneyText.Short(c.m_credits);
        _host.UpdateCash();
        // Reads a count for each card by the card's index, so Col_ItemCount must hold at least
        // fourteen entries by now.
        for (var i = 0; i < _items.Length; i++) _items[i].ShowCount(c.Col_ItemCount[i]);
        // Tested before Show, so that a first opening stays silent and a refresh of the open panel
        // is heard.
        if (IsShown) this.Sound().PlaySoundEffect("SpinCollect");
        Show();
    }

    public void CT_ClickItemBuyButton(Node button)
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        if (CollectionItems.IndexOf(button.Name, "Button_Buy_") is not { } i) return;
        var c = C;
        // The limit comes before the price: a player with 100 of an item reads that it is full,
        // even when short of credits. With 99 the purchase may still be asked for. Credits equal
        // to the price are enough, so item 0 takes 100 but not 99.
        if (c.Col_ItemCount[i] > 99)
            _host.ShowPopup(FullMessage, "NOTICE");
        else if (c.m_credits < CollectionItems.Prices[i])
        {
            _host.ShowPopup(PoorMessage, "NOTICE");
            this.Sound().PlaySoundEffect("Notice_Show");
        }
        else
            _host.ShowPopup(BuyQuestion, QuestionTitle);
    }

    public void CT_ClickItemSellButton(Node button)
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        if (CollectionItems.IndexOf(button.Name, "Button_Sell_") is not { } i) return;
        // Both choices use the same test, which keeps message and title matched: a count of 0
        // gives the plain notice, 1 or more the question under QuestionTitle.
        _host.ShowPopup(C.Col_ItemCount[i] < 1 ? NothingMessage : SellQuestion, C.Col_ItemCount[i] < 1 ? "NOTICE" : QuestionTitle);
    }
}
