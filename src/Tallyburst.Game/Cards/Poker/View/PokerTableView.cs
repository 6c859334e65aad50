/*
 * Builds every node of a poker table once, in the constructor, and adds it to the host scene;
 * afterwards the flow works through the properties and the show and hide methods. One of two
 * layouts fills the same set of properties, so the flow can treat both tables alike, apart from
 * the members that exist on only one of them and are null on the other. The controls and the
 * double-up panels are built after the layout because they depend on it. The only state that
 * changes in the class itself is the notice's timing, which StepNotice advances.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.Cards.Poker.View;

/// <summary>
/// The nodes of a poker table, laid out on the canvas: the top bar with the machine's title, the paytable, the
/// main hand (and on the ten-hand table the nine small hands with their covers and banners), the labels, the
/// control bar, the unit window and the two double-up panels. It shows; the flow decides.
/// </summary>
internal sealed class PokerTableView
{
    /// <summary>
    /// Serves twice: as the wait after a game before the notice returns, and as the time between
    /// two changes of its text.
    /// </summary>
    public const float NoticeSeconds = 2;

    private readonly bool _multi;
    /// <summary>
    /// Picks the text of the next change, not the one showing: true means "BET 5 CREDITS" comes
    /// next.
    /// </summary>
    private bool _noticeToggle;
    /// <summary>
    /// Seconds since the notice's text was last set.
    /// </summary>
    private float _noticeChange;

    /// <summary>
    /// The order matters. Top and Cards come first because the layouts add to Cards and GameButtons
    /// includes the exit button. BuildHighPanel comes after the layout because it reads the
    /// positions and sizes of the main cards.
    /// </summary>
    public PokerTableView(GameScene host, bool multi)
    {
        Host = host;
        _multi = multi;
        Top = host.Add(new TopBar("EXIT", "", "Top Bar"));
        Top.LeftButton.Name = "Button Exit";
        Cards = host.Add(new Node("Cards Panel"));
        if (multi) BuildTenHands(); else BuildOneHand();
        BuildControls();
        Celebration = host.Add(new WinBanner("Big Win") { Position = new Vector2(multi ? 280 : 0, -190), UniformScale = multi ? 0.7f : 0.85f });
        UnitWindow = host.Add(new UnitWindow());
        ColourPanel = host.Add(new ColourPanel());
        HighPanel = host.Add(BuildHighPanel());
        Loading = host.Loading;
    }

    public Scene Host { get; }
    public TopBar Top { get; }
    public Node Cards { get; }
    /// <summary>
    /// This and the other properties marked null! are filled by the build methods the constructor
    /// calls, so they are set once it returns.
    /// </summary>
    public PaytablePanel Paytable { get; private set; } = null!;
    public PokerCardView[] Main { get; } = new PokerCardView[5];
    /// <summary>
    /// The nine rows exist on both tables, but on the single-hand table their entries stay null. Go
    /// through SmallCards rather than reading this directly. Small hand k is at index k - 1.
    /// </summary>
    public PokerCardView[][] Small { get; } = [.. Enumerable.Range(0, 9).Select(_ => new PokerCardView[5])];
    /// <summary>
    /// Indexed like Small, by k - 1, and left null on the single-hand table.
    /// </summary>
    public Node[] Covers { get; } = new Node[9];

    /// <summary>The main hand's banner first, then small hands 1 to 9.</summary>
    public HandBanner[] Banners { get; } = new HandBanner[10];
    public Node HandName { get; private set; } = null!;
    public Label HandNameText { get; private set; } = null!;
    public Node WinPlate { get; private set; } = null!;
    public Label WinText { get; private set; } = null!;
    public Label CreditLabel { get; private set; } = null!;
    public Label BetLabel { get; private set; } = null!;
    /// <summary>
    /// The notice exists on the single-hand table only; the notice methods do nothing when it is
    /// null.
    /// </summary>
    public Node? NoticeBox { get; private set; }
    public Label? NoticeLabel { get; private set; }

    public KitButton DealButton { get; private set; } = null!;
    public KitButton DrawButton { get; private set; } = null!;
    public KitButton BetButton { get; private set; } = null!;
    public KitButton BetMaxButton { get; private set; } = null!;
    public KitButton ChipsButton { get; private set; } = null!;
    public KitButton SpeedButton { get; private set; } = null!;
    public KitButton? HandButton { get; private set; }
    public KitButton DoubleUpButton { get; private set; } = null!;
    public Label UnitLabel => ChipsButton.CaptionLabel;
    public Label SpeedLabel => SpeedButton.CaptionLabel;
    /// <summary>
    /// The single-hand table has no hand button, so there this is the same label as BetLabel, and
    /// text written to it replaces the bet count.
    /// </summary>
    public Label HandCountLabel => HandButton?.CaptionLabel ?? BetLabel;

    /// <summary>The buttons a game disables from the deal to the judge.</summary>
    public IReadOnlyList<KitButton> GameButtons { get; private set; } = [];

    /// <summary>The banner of a big win, over the cards; it takes no press.</summary>
    public WinBanner Celebration { get; }

    public UnitWindow UnitWindow { get; }
    public ColourPanel ColourPanel { get; }
    public Node HighPanel { get; }
    public KitButton[] HighPicks { get; } = new KitButton[4];
    public LoadingCover Loading { get; }

    /// <summary>
    /// On the single-hand table the filter drops all nine rows, so the null entries are never
    /// handed out.
    /// </summary>
    public IEnumerable<PokerCardView> SmallCards => Small.Where(_ => _multi).SelectMany(h => h);
    /// <summary>
    /// The five main cards come first, then the small hands in order from 1 to 9.
    /// </summary>
    public IEnumerable<PokerCardView> AllCards => Main.Concat(SmallCards);

    /// <summary>Time since the last game ended while the notice is hidden.</summary>
    public float NoticeAfterGame { get; set; }

    /// <summary>Money as the double-up's labels write it: the amount without its dollar sign.</summary>
    public static string Money(long cents) => MoneyText.Full(cents)[1..];

    // ----- shown by the flow -----

    public void ShowHandName(string text)
    {
        HandNameText.Text = text;
        HandName.Active = true;
    }

    /// <summary>
    /// The text is shown as given after "WIN ". No method here hides the plate again; the flow does
    /// that through WinPlate.Active, and likewise for HandName.
    /// </summary>
    public void ShowWin(string units)
    {
        WinText.Text = "WIN " + units;
        WinPlate.Active = true;
    }

    /// <summary>
    /// Hand 0 is the main hand and 1 to 9 are the small ones. On the single-hand table every index
    /// reaches the same banner.
    /// </summary>
    public void ShowBanner(int hand, int row, string text) => Banners[hand].Show(row, text);

    public void HideBanners()
    {
        foreach (var banner in Banners)
            banner?.Hide();
    }

    /// <summary>
    /// The panel and the cards take turns. Hiding Cards also hides what the ten-hand layout puts in
    /// it: the small hands, their covers and all ten banners.
    /// </summary>
    public void ShowColourPanel(bool shown)
    {
        ColourPanel.Active = shown;
        Cards.Active = !shown;
    }

    public void ShowNotice()
    {
        if (NoticeBox == null || NoticeLabel == null) return;
        NoticeBox.Active = true;
        // Because the toggle starts false, the first change, after 2 s, writes "GOOD LUCK!" again,
        // and "BET 5 CREDITS" first appears after 4 s.
        _noticeToggle = false;
        _noticeChange = 0;
        NoticeLabel.Text = "GOOD LUCK!";
    }

    public void HideNotice()
    {
        if (NoticeBox != null) NoticeBox.Active = false;
    }

    /// <summary>The single-hand table's notice: back 2 s after a game, then "BET 5 CREDITS" and "GOOD LUCK!" by turns.</summary>
    public void StepNotice(float dt, bool playing)
    {
        if (NoticeBox == null || NoticeLabel == null) return;
        if (!NoticeBox.Active)
        {
            // A game in progress keeps a hidden notice hidden and its wait does not advance. A
            // visible notice keeps changing whatever the value of playing, so the flow has to call
            // HideNotice when a game starts.
            if (playing) return;
            // Nothing in this class sets this time back to zero. If the flow does not reset it
            // after a game, the notice returns on the first step after play ends.
            NoticeAfterGame += dt;
            if (NoticeAfterGame >= NoticeSeconds) ShowNotice();
            return;
        }
        _noticeChange += dt;
        if (_noticeChange < NoticeSeconds) return;
        // Reset to zero rather than reduced by 2, so any overshoot is dropped and a long step
        // makes one change at most.
        _noticeChange = 0;
        NoticeLabel.Text = _noticeToggle ? "BET 5 CREDITS" : "GOOD LUCK!";
        _noticeToggle = !_noticeToggle;
    }

    // ----- layout -----

    private void BuildOneHand()
    {
        Paytable = Host.Add(new PaytablePanel(new Vector2(1500, 470), compact: false) { Position = new Vector2(0, 195) });
        // The cards land at x -472, -236, 0, 236 and 472. Width, spacing and centre must stay
        // equal to those the parlour passes to CardBeds, where y is +238 because that frame runs
        // downwards.
        for (var i = 0; i < 5; i++)
            Main[i] = Cards.Add(new PokerCardView(184, $"Card {i + 1}", pressable: true) { Position = new Vector2(-472 + i * 236, -238) });
        HandName = Host.Add(new Plate(new Vector2(760, 54), PlateMaterial.Glass, PlateShape.Pill, "Hand Name") { Y = -73, Active = false });
        HandNameText = HandName.Add(new Label("", 34, "Win Category Name") { Size = new Vector2(720, 44), Color = Palette.TextGold, OutlineColor = Palette.Well, OutlineWidth = 3 });
        SidePlates(new Vector2(-772, -120), new Vector2(772, -120), 280);
        NoticeBox = Host.Add(new Plate(new Vector2(280, 80), PlateMaterial.Neon, PlateShape.Pill, "Notice Box") { Position = new Vector2(772, -290) });
        NoticeLabel = NoticeBox.Add(new Label("GOOD LUCK!", 30, "Notice Text") { Size = new Vector2(250, 44), Color = Palette.Text, OutlineColor = Palette.Well, OutlineWidth = 3 });
        // One banner fills all ten slots, so ShowBanner and HideBanners can index the array on
        // this table as on the other.
        Banners[0] = Host.Add(new HandBanner(new Vector2(10, 10), "Unused Banner"));
        for (var k = 1; k < 10; k++) Banners[k] = Banners[0];
    }

    private void BuildTenHands()
    {
        Paytable = Host.Add(new PaytablePanel(new Vector2(560, 820), compact: true) { Position = new Vector2(-672, 16) });
        const float small = 76, pitch = 80;
        for (var k = 1; k < 10; k++)
        {
            // The hands fill a grid from left to right and then downwards: hand 1 is at (-165,
            // 366), hand 5 at (280, 242) and hand 9 at (725, 118). The steps of 445 and 124 leave
            // 25 and 6 between plates of 420 by 118.
            var column = (k - 1) % 3;
            var row = (k - 1) / 3;
            var centre = new Vector2(-165 + column * 445, 366 - row * 124);
            var hand = Cards.Add(new Node($"Hand {k}") { Position = centre });
            Cards.Add(new Plate(new Vector2(pitch * 5 + 20, 118), PlateMaterial.Glass, PlateShape.Panel, $"Hand {k} Felt") { Position = centre }).BringToFront();
            // Raised after its felt plate, so that the cards lie on the plate and not under it.
            // The cover and the banner are added to Cards afterwards and take the grid centre
            // themselves, while the cards are placed relative to this node.
            hand.BringToFront();
            for (var i = 0; i < 5; i++)
                Small[k - 1][i] = hand.Add(new PokerCardView(small, $"Hand {k} Card {i + 1}", pressable: false) { X = (i - 2) * pitch });
            Covers[k - 1] = Cards.Add(Cover(new Vector2(pitch * 5 + 20, 118), $"Dead Hand Cover {k}", centre));
            Banners[k] = Cards.Add(new HandBanner(new Vector2(330, 52), $"Hand {k} Win") { Position = centre + new Vector2(0, -2) });
        }
        // The cards run from x -64 to 624 about 280. The lounge's CardBeds call repeats the width
        // 156, the spacing 172 and the centre.
        for (var i = 0; i < 5; i++)
            Main[i] = Cards.Add(new PokerCardView(156, $"Card {i + 1}", pressable: true) { Position = new Vector2(280 + (i - 2) * 172, -206) });
        Banners[0] = Cards.Add(new HandBanner(new Vector2(520, 50), "Main Hand Win") { Position = new Vector2(280, -40) });
        HandName = Host.Add(new Plate(new Vector2(236, 58), PlateMaterial.Glass, PlateShape.Pill, "Hand Name") { Position = new Vector2(832, 4), Active = false });
        HandNameText = HandName.Add(new Label("", 30, "Win Category Name") { Size = new Vector2(212, 44), Color = Palette.TextGold, OutlineColor = Palette.Well, OutlineWidth = 3 });
        SidePlates(new Vector2(832, -96), new Vector2(832, -300), 236);
        // The lucky cards stay as their reset leaves them: two backs with their marks.
        var lucky = Host.Add(new Node("Lucky Cards") { Position = new Vector2(832, -198) });
        for (var i = 0; i < 2; i++)
            lucky.Add(new CardNode(52, $"Lucky Card {i + 1}") { X = -34 + i * 68, Back = CardBack.Sapphire });
    }

    /// <summary>
    /// Starts inactive. It has the size and centre of the hand's felt plate, so when the flow
    /// switches it on it covers the whole hand.
    /// </summary>
    private static Node Cover(Vector2 size, string name, Vector2 at)
    {
        var cover = new Plate(size, PlateMaterial.Stone, PlateShape.Panel, name) { Position = at, Active = false };
        cover.Add(new Label("NOT IN PLAY", 32, name + " Text") { Size = size - new Vector2(30, 20), Color = Palette.TextSoft, OutlineColor = Palette.Well, OutlineWidth = 3 });
        return cover;
    }

    /// <summary>The credit and bet counts on one plate, the win on another.</summary>
    private void SidePlates(Vector2 counts, Vector2 win, float width)
    {
        // Both layouts share this and differ only in the positions and the width. The labels are
        // 30 narrower than their plate, which leaves 15 free on each side.
        var plate = Host.Add(new Plate(new Vector2(width, 150), PlateMaterial.Glass, PlateShape.Panel, "Counts Plate") { Position = counts });
        CreditLabel = plate.Add(new Label("CREDIT 0", 30, "Room Credit") { Size = new Vector2(width - 30, 44), Y = 30, Color = Palette.Text, OutlineColor = Palette.Well, OutlineWidth = 3 });
        BetLabel = plate.Add(new Label("BET 1", 30, "Bet Count") { Size = new Vector2(width - 30, 44), Y = -30, Color = Palette.TextGold, OutlineColor = Palette.Well, OutlineWidth = 3 });
        WinPlate = Host.Add(new Plate(new Vector2(width, 84), PlateMaterial.Metal, PlateShape.Pill, "Win Plate") { Position = win, Active = false });
        WinText = WinPlate.Add(new Label("", 38, "Total Win Amount") { Size = new Vector2(width - 30, 50), Color = Palette.TextGold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
    }

    private void BuildControls()
    {
        var bar = Host.Add(new BottomBar());
        SpeedButton = bar.Add(new KitButton("FAST", ButtonColor.Purple, new Vector2(170, 87), name: "Button Speed") { X = -840 });
        // Built for the ten-hand table only; on the single-hand table the place at x -650 stays
        // empty.
        if (_multi) HandButton = bar.Add(new KitButton("HAND 10", ButtonColor.Purple, new Vector2(190, 87), name: "Button Hand") { X = -650 });
        BetButton = bar.Add(new KitButton("BET ONE", ButtonColor.Orange, new Vector2(190, 87), name: "Button Bet") { X = -440 });
        BetMaxButton = bar.Add(new KitButton("BET MAX", ButtonColor.Orange, new Vector2(190, 87), name: "Button Bet Max") { X = -236 });
        ChipsButton = bar.Add(new KitButton("1c", ButtonColor.Blue, new Vector2(170, 87), name: "Button Chips") { X = -40 });
        DoubleUpButton = bar.Add(new KitButton("DOUBLE UP", ButtonColor.Pink, new Vector2(250, 87), name: "Button Double Up") { X = 190 });
        DealButton = bar.Add(new KitButton("DEAL", ButtonColor.Green, new Vector2(440, 112), ButtonShape.Round, "Button Deal") { X = 650, FontSize = 62 });
        // Lies exactly over the deal button and starts inactive. The flow must switch the two over
        // together, since only one of them can be used at a time in that place.
        DrawButton = bar.Add(new KitButton("DRAW", ButtonColor.Green, new Vector2(440, 112), ButtonShape.Round, "Button Draw") { X = 650, FontSize = 62, Active = false });
        // DEAL, DRAW and DOUBLE UP are not in the list, so disabling the list leaves them as they
        // are and the flow has to handle them separately.
        GameButtons = HandButton == null
            ? [BetButton, BetMaxButton, ChipsButton, Top.LeftButton, SpeedButton]
            : [BetButton, BetMaxButton, ChipsButton, Top.LeftButton, SpeedButton, HandButton];
    }

    /// <summary>The high-card game plays on the main cards: a cover swallows the rest, four picks lie on cards 2 to 5.</summary>
    private Node BuildHighPanel()
    {
        var panel = new Node("Double Up High Panel") { Active = false };
        // Added before the hint, the mark and the picks so that they lie above it and the picks
        // can still be pressed.
        panel.Add(new ModalCover(SKColors.Transparent, "High Card Cover"));
        // The main cards' positions are relative to Cards but are used here in a panel of the
        // host. They agree because Cards is given no position of its own; moving it would part the
        // hint, the mark and the picks from the cards.
        var hint = panel.Add(new Plate(new Vector2(720, 66), PlateMaterial.Neon, PlateShape.Pill, "High Card Hint") { Position = new Vector2(Main[2].Position.X, Main[0].Position.Y + 170) });
        hint.Add(new Label("PICK A CARD HIGHER THAN THE DEALER'S", 32, "High Card Hint Text") { Size = new Vector2(680, 46), Color = Palette.Text, OutlineColor = Palette.Well, OutlineWidth = 3 });
        var dealer = panel.Add(new Plate(new Vector2(180, 52), PlateMaterial.Metal, PlateShape.Pill, "Dealer Mark") { Position = Main[0].Position + new Vector2(0, -Main[0].Size.Y / 2 - 30) });
        dealer.Add(new Label("DEALER", 31, "Dealer Text") { Size = new Vector2(160, 40), Color = Palette.TextGold, OutlineColor = Palette.GoldInk, OutlineWidth = 2 });
        for (var i = 0; i < 4; i++)
        {
            // Pick i belongs to main card i + 1, since card 0 is the dealer's. The button is 60
            // high with its centre 34 below the card's lower edge, so it starts 4 below the card
            // and leaves the face uncovered.
            var card = Main[i + 1];
            HighPicks[i] = panel.Add(new KitButton("PICK", ButtonColor.Green, new Vector2(card.Size.X - 10, 60), ButtonShape.Round, $"Button High Card {i + 1}")
            {
                Position = card.Position + new Vector2(0, -card.Size.Y / 2 - 34),
                FontSize = 32,
            });
        }
        return panel;
    }
}
