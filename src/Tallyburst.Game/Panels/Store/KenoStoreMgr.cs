/*
 * Sells credit packs through a purchase service that answers by calling back. Open lays out the
 * cards, then either restores the real prices or asks the service to initialize; OnInitialized
 * sets the flags that let a press go from ClickItem through BuyProductID to the service. The
 * outcome returns through ProcessPurchase or OnPurchaseFailed, and either may find the panel
 * closed. BuildShelf has to run first in Open, since it creates the cards, texts and loading cover
 * that the other methods write to.
 */
using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Panels.Services;

namespace Tallyburst.Game.Panels.Store;

/// <summary>
/// The credit store: six packs of play credits. It connects to the purchase service each time it opens, buys a
/// pack when its button is pressed, and on success adds the pack's credits, posts them and records the purchase.
/// While it is open it also counts the store sale's remaining time down.
/// </summary>
internal sealed class KenoStoreMgr() : PanelManager(ObjectName), IPurchaseListener
{
    public const string ObjectName = "KenoStore Manager Object";

    /// <summary>
    /// Position i holds the card for CashPacks.All[i]. SetPrices relies on the two orders matching.
    /// </summary>
    private readonly PackCard[] _cards = new PackCard[6];
    private IPurchaseService? _service;
    /// <summary>
    /// Set by OnInitialized and not cleared here, so a later Open of this object skips the service
    /// request and shows the prices at once.
    /// </summary>
    private bool _initialized;
    private bool _initializing;

    public PanelFrame Frame { get; private set; } = null!;
    public CreditsPlate m_CashText { get; private set; } = null!;
    public Label m_LevelText { get; private set; } = null!;
    public LoadingCover m_LoadingPanel { get; private set; } = null!;
    public bool m_validItem { get; private set; }

    /// <summary>Time gathered toward the next second of the sale countdown.</summary>
    public float m_elapsed { get; private set; } = 1.0f;

    public IReadOnlyList<PackCard> Cards => _cards;

    protected internal override void Open()
    {
        BuildShelf();
        SetPrices("not sale");
        m_validItem = false;
        if (_initialized)
        {
            m_validItem = true;
            SetPrices(null);
        }
        else
            InitializePurchasing();
        var state = this.Session();
        m_CashText.Amount = MoneyText.Full(state.m_credits);
        m_LevelText.Text = string.Format(CultureInfo.InvariantCulture, "${0}", CashPack.Level(state));
        // Exactly one of the two amounts shows on each card. The choice is made at opening; the
        // countdown in Update does not revisit it.
        foreach (var card in _cards)
        {
            card.Sale.Active = state.ShopSaleValue == 1;
            card.NotSale.Active = state.ShopSaleValue != 1;
        }
        Frame.Pop();
    }

    private void BuildShelf()
    {
        Frame = Add(new PanelFrame("CREDIT STORE", new Vector2(1680, 980), ExitButtonName, name: "Panel Frame"));
        Frame.CloseButton.Clicked += ClickExit;
        m_CashText = Frame.Body.Add(new CreditsPlate(new Vector2(520, 76), name: "m_CashText") { Position = new Vector2(-450, 330) });
        var level = Frame.Body.Add(new Plate(new Vector2(300, 66), PlateMaterial.Glass, PlateShape.Pill, "Level") { Position = new Vector2(520, 330) });
        level.Add(new Label("LEVEL", 28, "Level Caption") { X = -66, Size = new Vector2(130, 40), Color = Palette.TextSoft });
        m_LevelText = level.Add(new Label("", 36, "m_LevelText") { X = 60, Size = new Vector2(140, 50), Color = Palette.TextGold });
        for (var i = 0; i < _cards.Length; i++)
        {
            var pack = CashPacks.All[i];
            var card = Frame.Body.Add(new PackCard(pack, Picture($"lobby/pack-{pack.Number}")));
            // Cards stand 520 apart across and 360 down. For i = 4 the column is 4 % 3 - 1 = 0 and
            // the row is 4 / 3 = 1, which gives (0, -255).
            card.Position = new Vector2((i % 3 - 1) * (PackCard.CardSize.X + 40), 105 - i / 3 * (PackCard.CardSize.Y + 30));
            card.Price.Clicked += () => ClickItem(card.Price);
            _cards[i] = card;
        }
        m_LoadingPanel = Add(new LoadingCover("", "m_LoadingPanel"));
    }

    /// <summary>
    /// A null text gives each card its own pack's price; any other text goes on all the cards
    /// alike.
    /// </summary>
    private void SetPrices(string? text)
    {
        for (var i = 0; i < _cards.Length; i++)
            _cards[i].Price.Caption = text ?? CashPacks.All[i].PriceText;
    }

    private void InitializePurchasing()
    {
        _service = Purchases.For(Stage);
        SetPrices("Not on sale");
        // Raised before the call because the service may answer inside Initialize. OnInitialized
        // then clears it and the cover stays hidden; raised afterwards, it would put up a cover
        // with no answer left to remove it.
        _initializing = true;
        _service.Initialize(this, [.. CashPacks.All.Select(p => new ProductOffer(p.ProductId, MoneyText.Short(p.Amount(this.Session().ShopSaleValue)) + " play credits", p.PriceText))]);
        // A service that answers at once needs no loading panel; one that takes its time gets it until it answers.
        if (_initializing)
            m_LoadingPanel.Show();
    }

    public void OnInitialized()
    {
        _initialized = true;
        _initializing = false;
        m_validItem = true;
        SetPrices(null);
        m_LoadingPanel.Hide();
        Log.Info("OnInitialized: PASS");
    }

    /// <summary>
    /// Leaves _initialized and m_validItem false, so the captions stay at "Not on sale", presses
    /// bring the notice, and the next Open asks the service again.
    /// </summary>
    public void OnInitializeFailed(string reason)
    {
        Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);
        _initializing = false;
        m_LoadingPanel.Hide();
    }

    public void ClickItem(Engine.Scenes.Node item)
    {
        Click();
        if (!m_validItem)
        {
            PanelNotice.Show(this, "Item is not on sale.\nPlease, try later.");
            return;
        }
        // The button's node name is the key, as PackCard names it after the pack. A name with no
        // pack buys nothing.
        if (CashPacks.ByButton(item.Name) is { } pack)
            BuyProductID(pack.ProductId);
    }

    public void BuyProductID(string productId)
    {
        if (!_initialized || _service == null)
            PanelNotice.Show(this, "Try222, again");
        else if (!_service.IsAvailable(productId))
            PanelNotice.Show(this, "Try111, again.");
        else
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Purchasing product asychronously: '{0}'", productId));
            _service.Buy(productId);
        }
    }

    /// <summary>Grants a bought pack. It may arrive after the store has closed; the grant is the same then.</summary>
    public void ProcessPurchase(Purchase purchase)
    {
        var state = this.Session();
        // Read once, so that the record and the granted credits use the same level.
        var level = CashPack.Level(state);
        long granted = 0;
        if (CashPacks.ByProduct(purchase.ProductId) is { } pack)
        {
            // The record goes first, so that it carries the credits from before the pack.
            Send(data => data.Save_QX_BuyItem(pack.RecordName, pack.RecordText(state.ShopSaleValue, level)));
            granted = pack.Credits(state.ShopSaleValue, level);
        }
        state.Wallet.Grant(granted);
        state.Replies.Credits.Raise();
        state.SaveAllDatas();
        // The grant is made and the save requested by now. Only the balance text and the sound
        // need the open panel.
        if (!IsOpen)
            return;
        m_CashText.Amount = MoneyText.Full(state.m_credits);
        After(0.5, ReflashCash);
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", productId, reason));
        if (IsOpen)
            m_LoadingPanel.Hide();
    }

    /// <summary>
    /// Plays the sound only; ProcessPurchase has already set the balance text.
    /// </summary>
    private void ReflashCash() => this.Sound().PlaySoundEffect("SpinCollect");

    public void ClickExit()
    {
        Click();
        Close();
    }

    protected override void Update(float dt)
    {
        var state = this.Session();
        if (state.SALE1_TIME_LEFT_SEC <= 0)
            return;
        m_elapsed += dt;
        if (m_elapsed < 1.0f)
            return;
        // Carries over the part beyond the whole second. As m_elapsed starts at 1, a first update
        // of 0.25 makes 1.25, takes a second off at once and keeps 0.25.
        m_elapsed %= 1.0f;
        state.SALE1_TIME_LEFT_SEC--;
    }
}
