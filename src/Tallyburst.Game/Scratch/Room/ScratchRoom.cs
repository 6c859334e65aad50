/*
 * Turns the room's clicks into calls on one ticket, and answers the calls the ticket makes back
 * through ITicketRoom. BuildGame makes the nodes and wires the clicks before Started fills in the
 * price and balance; Phase and the handlers rely on those nodes. Phase is not stored but worked
 * out from the ticket's flags and _askedToBuy, and ApplyControls turns it into enabled buttons on
 * every update. Money is held in C.m_credits, while the balance label is a display of its own that
 * changes only through ShowCredits.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Scratch.Rules;
using Tallyburst.Game.Scratch.Ticket;

namespace Tallyburst.Game.Scratch.Room;

/// <summary>
/// A scratch room: the ticket on its stand, the credits, the price and its steps, Buy, Open and Exit, the room's
/// message and the panel that tells how the ticket pays. The price is taken at the purchase and the final balance
/// posted at once; the win reaches the balance label only once the result has been shown.
/// </summary>
internal sealed class ScratchRoom : GameScene, ITicketRoom
{

    private readonly IRandom? _random;
    private Backdrop? _backdrop;
    /// <summary>
    /// Set by AskToBuy and cleared whenever the message is closed. The price and cash messages do
    /// not set it, so they leave the phase, and with it the buttons, as it was.
    /// </summary>
    private bool _askedToBuy;

    /// <param name="random">The source of every draw of the room's tickets; the game's own one unless a host hands in another.</param>
    public ScratchRoom(ScratchRoomSettings settings, Func<ServerLink?> link, IRandom? random = null) : base(settings.SceneName, link)
    {
        Settings = settings;
        _random = random;
    }

    public ScratchRoomSettings Settings { get; }

    /// <summary>Every ticket bought counts toward the day's goal "Play 10 scratch tickets".</summary>
    private static readonly PlayTally Tally = new(1);
    public TicketBase Ticket { get; private set; } = null!;
    public TicketDialog Dialog { get; private set; } = null!;
    public InfoPanel Panel { get; private set; } = null!;
    public CreditsPlate Credits { get; private set; } = null!;
    public Label PriceText { get; private set; } = null!;
    public KitButton BuyButton { get; private set; } = null!;
    public KitButton OpenButton { get; private set; } = null!;
    public KitButton ExitButton { get; private set; } = null!;
    public KitButton PriceUp { get; private set; } = null!;
    public KitButton PriceDown { get; private set; } = null!;
    public KitButton InfoButton { get; private set; } = null!;
    public CountUp CountUp { get; private set; } = null!;

    /// <summary>The price step, 0 to 3; every visit starts at $1.</summary>
    public int PriceIndex { get; private set; }
    /// <summary>
    /// Follows PriceIndex, so a new step changes the price here at once; the label and the ticket
    /// must still be told, as ClickedBet does.
    /// </summary>
    public int Price => PrizeTables.Prices[PriceIndex];


    /// <summary>
    /// The order of the checks matters because the ticket's flags overlap. A ticket that is Bought,
    /// Touched and Done gives ShowingResult, since Done is read before Touched; once Paying is set
    /// as well it gives Paying.
    /// </summary>
    public ScratchPhase Phase
    {
        get
        {
            if (_askedToBuy) return ScratchPhase.DialogUp;
            if (!Ticket.Bought) return ScratchPhase.Idle;
            if (Ticket.Paying) return ScratchPhase.Paying;
            if (Ticket.Pad.Done) return ScratchPhase.ShowingResult;
            if (Ticket.Opening) return ScratchPhase.AutoScratching;
            return Ticket.Pad.Touched ? ScratchPhase.Scratching : ScratchPhase.Bought;
        }
    }

    /// <summary>
    /// True for any of the room's messages, whereas DialogUp stands only for the request to buy.
    /// </summary>
    public bool DialogShown => Dialog.IsShown;

    protected override void BuildGame()
    {
        var look = Settings.Look();
        var at = Settings.Controls;
        _backdrop = new Backdrop(look.Backdrop);
        // The ticket gets the room itself to call back, and the game's own random source when none
        // was handed in.
        Ticket = Add(new TicketBase(Settings.Kind, look, this, _random ?? C.Random));
        foreach (var (standAt, standSize) in at.Stands)
            Add(new Plate(standSize, PlateMaterial.Glass, PlateShape.Panel, "Stand") { Position = standAt });
        var title = Add(new TitleText(look.Title, at.TitleSize, at.TitleSize.Y * 0.8f, "Room Title") { Position = at.Title, OutlineColor = look.TitleOutline });
        if (look.TitleFill != null) title.Fill = look.TitleFill;

        var wayOut = Add(new WayOut("Button Exit"));
        Credits = wayOut.Credits;
        var price = Add(new Plate(new Vector2(360, 96), PlateMaterial.Glass, PlateShape.Pill, "Price Plate") { Position = at.Price });
        price.Add(new Label("PRICE", 30, "Price Caption") { Size = new Vector2(160, 36), Y = 24, Color = Palette.TextSoft });
        PriceText = price.Add(new Label("", 44, "Price") { Size = new Vector2(180, 52), Y = -10, Color = Palette.TextGold });
        PriceDown = price.Add(new KitButton("-", ButtonColor.Orange, new Vector2(90, 90), ButtonShape.Round, "Button Bet Down") { X = -170, FontSize = 46 });
        PriceUp = price.Add(new KitButton("+", ButtonColor.Orange, new Vector2(90, 90), ButtonShape.Round, "Button Bet Up") { X = 170, FontSize = 46 });
        BuyButton = Add(new KitButton("BUY", ButtonColor.Green, at.BuySize, name: "Button Buy") { Position = at.Buy, FontSize = 58 });
        OpenButton = Add(new KitButton("OPEN", ButtonColor.Blue, new Vector2(230, 96), name: "Button Open") { Position = at.Open, FontSize = 36 });
        ExitButton = wayOut.Button;
        InfoButton = Add(new KitButton("PAYS", ButtonColor.Pink, new Vector2(160, 76), name: "Button Auto Play Panel") { Position = at.Info });

        // The message and the panel are added after the controls so that they lie over them when
        // shown.
        Dialog = Add(new TicketDialog());
        Panel = Add(new InfoPanel(look.Title, look.HowToWin));
        // The count-up writes its amounts through ShowCredits, so it moves the label and not the
        // balance itself.
        CountUp = new CountUp(this, ShowCredits, CountUpPace.Scratch);

        PriceUp.Clicked += () => ClickedBet(+1);
        PriceDown.Clicked += () => ClickedBet(-1);
        BuyButton.Clicked += ClickedBuy;
        OpenButton.Clicked += ClickedOpen;
        ExitButton.Clicked += ClickedExit;
        InfoButton.Clicked += ClickedAutoPlayPanel;
        Dialog.Clicked += ClickedDialog;
        foreach (var row in Panel.CountButtons) row.Clicked += ClickedCountButton;
    }

    protected override void Started()
    {
        // The index is reset before the label is written, because Price reads it.
        PriceIndex = 0;
        PriceText.Text = PriceLabel(Price);
        ShowCredits(C.m_credits);
        ApplyControls();
    }

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop?.Draw(ctx);

    protected override void Update(float dt) => ApplyControls();

    /// <summary>Which buttons take a press, from the phase alone.</summary>
    private void ApplyControls()
    {
        // The phase is read once so that all the buttons are set from the same answer. InfoButton
        // is not among them: this method leaves it alone in every phase.
        var phase = Phase;
        var idle = phase == ScratchPhase.Idle;
        BuyButton.Enabled = idle;
        ExitButton.Enabled = idle;
        PriceUp.Enabled = PriceDown.Enabled = idle;
        // Open works before the first rub and during rubbing, but not in AutoScratching, so a
        // second press cannot start another sweep.
        OpenButton.Enabled = phase is ScratchPhase.Bought or ScratchPhase.Scratching;
    }

    public void ShowCredits(long cents) => Credits.Amount = MoneyText.Full(cents);

    /// <summary>The price as its label reads: whole dollars.</summary>
    public static string PriceLabel(long cents) => "$" + MoneyText.Count(cents / 100);

    private void ClickedBet(int direction)
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        // A null step means the move was refused for this index, direction and balance; the price
        // then stays as it is and only the message appears.
        if (PriceSteps.Step(PriceIndex, direction, C.m_credits) is not { } step)
        {
            Dialog.Show(TicketDialog.MinimumPrice);
            return;
        }
        PriceIndex = step;
        PriceText.Text = PriceLabel(Price);
        Ticket.SetBetCash(Price);
        // An open panel shows amounts worked out from the old price, so it is rewritten; a closed
        // one is filled when it opens.
        if (Panel.Active) Panel.ShowPrices(Price, Ticket.Table);
    }

    private void ClickedBuy()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        // A count-up still running ends at its target first, so the purchase comes off the balance it shows.
        CountUp.FinishIfRunning();
        // A balance equal to the price is enough: 500 buys a ticket at 500, 499 does not.
        if (C.m_credits < Price)
        {
            Dialog.Show(TicketDialog.NotEnoughCash);
            return;
        }
        // The charge comes before the ticket is bought, and a refused charge ends here with the
        // ticket and the label untouched.
        if (!TryCharge(Price, play: Tally)) return;
        ShowCredits(C.m_credits);
        Ticket.BuyTicket();
    }

    private void ClickedOpen()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Ticket.OpenTicket();
    }

    private void ClickedExit() => LeaveToLobby();

    private void ClickedAutoPlayPanel()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        // The rows are written before the panel appears, so it opens with the present price.
        Panel.ShowPrices(Price, Ticket.Table);
        Panel.Active = true;
    }

    private void ClickedCountButton()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Panel.Active = false;
    }

    private void ClickedDialog()
    {
        Dialog.Hide();
        _askedToBuy = false;
    }

    // ----- what the ticket asks of the room -----

    public void AskToBuy()
    {
        Dialog.Show(TicketDialog.PleaseBuy);
        // This flag moves Phase to DialogUp, and the next update disables Buy, Open, Exit and the
        // price steps until the message is closed.
        _askedToBuy = true;
        this.Sound().PlaySoundEffect("Notice_Show");
    }

    public void HideDialog()
    {
        Dialog.Hide();
        // The flag must fall together with the message; left set, it would hold the phase at
        // DialogUp with nothing on screen to press.
        _askedToBuy = false;
    }

    /// <summary>
    /// Sets the buttons at once instead of waiting for the next update.
    /// </summary>
    public void TicketFinished() => ApplyControls();

    public void TicketReset() => ApplyControls();

    public void PayWin()
    {
        // PayOwed runs before C.m_credits is read again, so the difference is the amount to count.
        // With 1000 returned and a balance of 1500, the label counts from 1000 by 500.
        var from = PayOwed();
        CountUp.Start(from, C.m_credits - from);
    }

    public void CountPlay()
    {
        // The total is read and written through the settings' own pair of functions, so each room
        // keeps its own count, and it is raised before the save so that the save includes it.
        Settings.SetPlays(C.Scratch, Settings.Plays(C.Scratch) + 1);
        C.SaveAllDatas();
    }
}
