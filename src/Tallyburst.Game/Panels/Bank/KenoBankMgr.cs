using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Panels.Services;

namespace Tallyburst.Game.Panels.Bank;

/// <summary>
/// The piggy bank: the credits the server has gathered for the player, and one purchase, dearer with each bank
/// step, that breaks the pig and moves the whole bank into the credits. The pig breaks at most once per opening.
/// </summary>
internal sealed class KenoBankMgr() : PanelManager(ObjectName), IPurchaseListener, IKenoBankPanel
{
    public const string ObjectName = "KenoBank Manager Object";

    private IPurchaseService? _service;
    private bool _initialized;
    private bool _broken;

    public PanelFrame Frame { get; private set; } = null!;
    public KitButton m_ButtonExit => Frame.CloseButton;
    public KitButton m_ButtonOpen { get; private set; } = null!;
    public Node m_ImgBottomCash { get; private set; } = null!;
    public PadLock m_ImgLock { get; private set; } = null!;
    public CreditsPlate m_CashText { get; private set; } = null!;
    public Label m_BagCashText { get; private set; } = null!;

    /// <summary>The break price; it is the caption of the break button.</summary>
    public Label m_PriceText => m_ButtonOpen.CaptionLabel;

    public bool m_validItem { get; private set; }

    protected internal override void Open()
    {
        Build();
        m_PriceText.Text = "not sale";
        m_validItem = false;
        ShowPopup(this.Session().BankCash, this.Session().BankStep);
        if (!_initialized)
            InitializePurchasing();
        else
        {
            m_validItem = true;
            ShowPrice();
        }
        Frame.Pop();
    }

    private PigCrack m_Crack = null!;
    private Plate m_Paid = null!;
    private Label m_PaidText = null!;
    private WinBanner m_Banner = null!;
    private Node m_Empty = null!;

    private void Build()
    {
        Frame = Add(new PanelFrame("PIGGY BANK", new Vector2(1180, 900), ExitButtonName, name: "Panel Frame"));
        Frame.CloseButton.Clicked += ClickExitButton;
        var body = Frame.Body;
        m_CashText = body.Add(new CreditsPlate(new Vector2(520, 76), name: "m_CashText") { Y = 294 });
        body.Add(PictureNode.Of(new Vector2(460, 96), PaintDais, "Dais", 20)).Y = -114;
        body.Add(new ImageNode(Picture("lobby/piggy-bank"), "Pig") { Size = new Vector2(480, 400), Y = 40, PreserveAspect = true });
        m_Crack = body.Add(new PigCrack { Y = 40, Active = false });
        m_ImgBottomCash = body.Add(new Node("m_ImgBottomCash") { Y = -120, Active = false });
        for (var i = 0; i < 7; i++)
            m_ImgBottomCash.Add(new ImageNode(BallArt.Coin(70), "Coin") { Position = new Vector2((i - 3) * 62, MathF.Abs(i - 3) * -6) });
        m_ImgLock = body.Add(new PadLock("m_ImgLock") { Position = new Vector2(0, -20) });
        var bag = body.Add(new Plate(new Vector2(560, 92), PlateMaterial.Glass, PlateShape.Pill, "Bag") { Y = -200 });
        m_BagCashText = bag.Add(new Label("", 52, "m_BagCashText") { Size = new Vector2(500, 74), Color = Palette.TextGold });
        m_ButtonOpen = body.Add(new KitButton("", ButtonColor.Green, new Vector2(520, 104), name: "Button Break") { Y = -330, FontSize = 34 });
        m_ButtonOpen.Clicked += ClickBreakButton;
        // Where the button stood, the broken bank shows what it paid.
        m_Paid = body.Add(new Plate(new Vector2(560, 104), PlateMaterial.Glass, PlateShape.Pill, "Paid") { Y = -330, Active = false });
        m_PaidText = m_Paid.Add(new Label("", 60, "m_PaidText") { Size = new Vector2(500, 84), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        m_Empty = body.Add(BuildEmptyNote());
        m_Banner = Frame.Add(new WinBanner("Break Banner") { Y = 20 });
    }

    /// <summary>
    /// What an empty pig says, in the break button's place under the cracked pig, which stays in sight: a plate
    /// with soft lettering and a line of comfort, with no rays and no coins.
    /// </summary>
    private static Node BuildEmptyNote()
    {
        var note = new Node("Empty Note") { Y = -330, Active = false };
        note.Add(new Plate(new Vector2(760, 150), PlateMaterial.Glass, PlateShape.Panel, "Empty Plate"));
        note.Add(new TitleText(EmptyTitle, new Vector2(680, 70), 52, "Empty Title")
        {
            Y = 26,
            Tilt = 0,
            Fill = [SKColors.White, new SKColor(0xe4, 0xd8, 0xff), new SKColor(0xb0, 0x9a, 0xf0)],
            OutlineColor = new SKColor(0x2a, 0x14, 0x5a),
        });
        note.Add(new Label(EmptyLine, 30, "Empty Line") { Size = new Vector2(680, 44), Y = -38, Color = Palette.TextSoft });
        return note;
    }

    public const string EmptyTitle = "THE PIG WAS EMPTY";
    public const string EmptyLine = "Play on and it fills again.";

    /// <summary>The round dais the pig stands on: a gold-rimmed drum, lit from above, with its shadow on the panel.</summary>
    private static void PaintDais(SKCanvas c)
    {
        var top = SKRect.Create(-220, -40, 440, 56);
        var side = SKRect.Create(-220, -22, 440, 56);
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(120);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        c.DrawOval(SKRect.Inflate(side, 10, 0), p);
        p.MaskFilter = null;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(side.Left, 0), new SKPoint(side.Right, 0),
            [Palette.GoldDeep, Palette.GoldLight, Palette.Gold, Palette.GoldDeep], [0, 0.3f, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawOval(side, p);
        c.DrawRect(SKRect.Create(side.Left, top.MidY, side.Width, side.MidY - top.MidY), p);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(top.MidX - 60, top.MidY - 10), top.Width * 0.6f,
            [new SKColor(0xb0, 0x8a, 0xff), new SKColor(0x6a, 0x3a, 0xc8), new SKColor(0x3a, 0x1a, 0x8a)], SKShaderTileMode.Clamp);
        c.DrawOval(top, p);
        Shading.Stroke(c, new SKRoundRect(top, top.Width / 2, top.Height / 2), Palette.GoldLight, 3);
    }

    /// <summary>Shows the bank and the credits; the arguments are not needed, the labels read the game state.</summary>
    public void ShowPopup(long bankCash, int bankStep)
    {
        var state = this.Session();
        m_BagCashText.Text = MoneyText.Full(state.BankCash);
        m_CashText.Amount = MoneyText.Full(state.m_credits);
    }

    private void ShowPrice()
    {
        // A step the server sent below 0 has no price and cannot be broken; the button says so by going grey.
        if (BankBreak.ForStep(this.Session().BankStep) is { } price)
            m_PriceText.Text = price.PriceText;
        else
            m_ButtonOpen.Enabled = false;
    }

    private void InitializePurchasing()
    {
        _service = Purchases.For(Stage);
        m_PriceText.Text = "Not on sale";
        _service.Initialize(this, [.. BankBreak.All.Select(b => new ProductOffer(b.ProductId, "Breaking the piggy bank", b.PriceText["BREAK PIG for ".Length..]))]);
    }

    public void OnInitialized()
    {
        Log.Info("OnInitialized: PASS");
        _initialized = true;
        m_validItem = true;
        if (IsOpen)
            ShowPrice();
    }

    public void OnInitializeFailed(string reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public void ClickBreakButton()
    {
        Click();
        if (!m_validItem)
        {
            PanelNotice.Show(this, "Item is not on sale.\nPlease, try later.");
            return;
        }
        // One break per opening, and none for a step without a price: the exit stays usable either way.
        if (_broken || BankBreak.ForStep(this.Session().BankStep) is not { } product)
            return;
        m_ButtonExit.Enabled = false;
        BuyProductID(product.ProductId);
    }

    public void BuyProductID(string productId)
    {
        if (_initialized && _service != null && _service.IsAvailable(productId))
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Purchasing product asychronously: '{0}'", productId));
            _service.Buy(productId);
        }
        else
            PanelNotice.Show(this, "Try, again.");
        m_ButtonExit.Enabled = true;
    }

    /// <summary>Breaks the pig. It may arrive after the panel has closed; the credits move the same then.</summary>
    public void ProcessPurchase(Purchase purchase)
    {
        var state = this.Session();
        var bought = BankBreak.ByProduct(purchase.ProductId);
        var moved = bought != null ? state.BankCash : 0;
        _broken = true;
        state.Wallet.BreakBank(state.BankStep, moved);
        if (state.m_bPurchaseLog && bought != null)
            Send(data => data.Save_QX_BuyItem(bought.RecordName, bought.RecordText(moved)));
        state.SaveAllDatas();
        if (!IsOpen)
        {
            state.Replies.Credits.Raise();
            return;
        }
        ShowBreak(moved);
        After(0.5, ReflashCash);
    }

    /// <summary>The broken pig: its coins, what it paid, and the break as an event; an empty pig is said kindly.</summary>
    private void ShowBreak(long moved)
    {
        m_ButtonOpen.Active = false;
        m_ImgBottomCash.Active = moved > 0;
        m_ImgLock.Active = false;
        m_Crack.Active = true;
        if (moved > 0)
        {
            m_PaidText.Text = "+" + MoneyText.Full(moved);
            m_Paid.Active = true;
            this.Sound().PlaySoundEffect("Slot2_FreeSpinStart");
            m_Banner.Celebrate(moved, 0, MoneyText.Full, "PIG BROKEN!", 3);
            return;
        }
        m_Empty.Active = true;
        m_Empty.UniformScale = 0.85f;
        m_Empty.Animate(realtime: true).ScaleTo(1, 0.3f, Ease.OutCubic);
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", productId, reason));
        if (IsOpen)
            m_ButtonExit.Enabled = true;
    }

    public void ReflashCash()
    {
        this.Sound().PlaySoundEffect("SpinCollect");
        m_BagCashText.Text = "0";
        m_CashText.Amount = MoneyText.Full(this.Session().m_credits);
        m_ButtonExit.Enabled = true;
        this.Session().Replies.Credits.Raise();
    }

    public void ClickExitButton()
    {
        Click();
        Close();
    }
}
