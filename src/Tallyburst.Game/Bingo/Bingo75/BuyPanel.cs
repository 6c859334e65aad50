/*
 * Builds the buy panel once, in its constructor, from fixed positions measured from the panel's
 * centre with Y growing upwards. It holds no price, count or credit logic: the labels for price,
 * payouts, total and items start empty, and the owner writes to them through the properties. The
 * buttons and card choices are exposed the same way, and nothing here reacts to a press. After
 * construction the panel's own code only switches the controls on and off, through SetEnabled.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// Where a visit starts: the card price with its arrows, one to four cards, what that costs, the payouts at this
/// price, and the buttons to play and to buy credits; the way out and the credits stand in the top left corner.
/// </summary>
internal sealed class BuyPanel : Node
{
    private static readonly Vector2 PanelSize = new(1240, 860);
    /// <summary>
    /// One amount label per count, in the order single, double, triple, mega; the constructor fills
    /// the slots and Payouts hands them out.
    /// </summary>
    private readonly Label[] _payouts = new Label[4];

    public BuyPanel() : base("Buy Panel")
    {
        Size = PanelSize;
        Add(new Plate(PanelSize, PlateMaterial.Wood, PlateShape.Panel, "Buy Plate"));
        // Centred 10 above the plate's top edge: half of 860 is 430, so the 110-high title runs
        // from 385 to 495 and straddles the rim.
        Add(new TitleText("BINGO 75", new Vector2(620, 110), 84, "Buy Title") { Y = PanelSize.Y / 2 + 10 });
        // Price row.
        var priceY = 300f;
        Add(new Label("CARD PRICE", 30, "Price Caption") { Position = new Vector2(-330, priceY + 62), Size = new Vector2(300, 36), Color = Palette.GoldLight, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        PriceDown = Add(new KitButton("<", ButtonColor.Orange, new Vector2(90, 90), ButtonShape.Round, "Price Down") { Position = new Vector2(-480, priceY - 10), FontSize = 46 });
        var pricePlate = Add(new Plate(new Vector2(200, 84), PlateMaterial.Glass, PlateShape.Pill, "Price Plate") { Position = new Vector2(-330, priceY - 10) });
        Price = pricePlate.Add(new Label("", 48, "m_txtOneTicketPrice") { Size = new Vector2(170, 60), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        PriceUp = Add(new KitButton(">", ButtonColor.Orange, new Vector2(90, 90), ButtonShape.Round, "Price Up") { Position = new Vector2(-180, priceY - 10), FontSize = 46 });
        // Payouts at this price.
        var pay = Add(new Plate(new Vector2(520, 250), PlateMaterial.Glass, PlateShape.Panel, "Payout Plate") { Position = new Vector2(300, 250) });
        pay.Add(new Label("PAYS PER CARD", 30, "Payout Caption") { Y = 96, Size = new Vector2(460, 36), Color = Palette.TextSoft });
        // Names and tones are read with the same index, so they must stay in step. The tones equal
        // the ones CardView.ShowCount gives the same counts, so a change of colour belongs in both
        // places.
        string[] names = ["SINGLE", "DOUBLE", "TRIPLE", "MEGA each"];
        SKColor[] tones = [new(255, 78, 252), new(162, 255, 0), new(6, 232, 255), new(253, 229, 91)];
        for (var i = 0; i < 4; i++)
        {
            // Rows step down by 44 from 50: 50, 6, -38 and -82, which keeps the last one inside
            // the 250-high plate.
            var y = 50 - i * 44;
            pay.Add(new Label(names[i], 28, "Payout Name") { Position = new Vector2(-110, y), Size = new Vector2(220, 36), Align = TextAlign.Left, Color = tones[i], OutlineColor = new SKColor(0x10, 0x04, 0x30), OutlineWidth = 2 });
            _payouts[i] = pay.Add(new Label("", 30, $"m_txtBG75BingoReward{i + 1}") { Position = new Vector2(130, y), Size = new Vector2(200, 38), Align = TextAlign.Right, Color = Palette.TextGold });
        }
        // Card counts.
        Choices = new CardCountChoice[4];
        // Slot i stands for i + 1 cards, so a count must be lowered by one to index Choices. The
        // centres fall at -345, -115, 115 and 345; with tiles 200 wide that leaves gaps of 30.
        for (var i = 0; i < 4; i++)
            Choices[i] = Add(new CardCountChoice(i + 1) { Position = new Vector2(-345 + i * 230, -20) });
        // Totals.
        var totals = Add(new Plate(new Vector2(1100, 90), PlateMaterial.Glass, PlateShape.Pill, "Totals Plate") { Position = new Vector2(0, -205) });
        totals.Add(new Label("TOTAL", 30, "Total Caption") { Position = new Vector2(-380, 0), Size = new Vector2(130, 36), Color = Palette.TextSoft });
        Total = totals.Add(new Label("", 40, "m_txtSelectTicketPrice") { Position = new Vector2(-190, 0), Size = new Vector2(220, 50), Color = Palette.GoldLight });
        // The picture is fixed to the Extra Daub, whatever Items beside it says.
        totals.Add(new ImageNode(BingoArt.Item(Rules.BingoItem.ExtraDaub, 50), "Items Picture") { Position = new Vector2(170, 0), Size = new Vector2(50, 50) });
        Items = totals.Add(new Label("", 34, "m_txtItemOnSelectCard") { Position = new Vector2(250, 0), Size = new Vector2(110, 44), Color = Palette.Text });
        // Actions.
        Store = Add(new KitButton("STORE", ButtonColor.Blue, new Vector2(260, 96), name: "Buy Store") { Position = new Vector2(-330, -340) });
        var wayOut = Add(new WayOut("Buy Leave", "Buy Credits"));
        Lobby = wayOut.Button;
        Credits = wayOut.Credits;
        Start = Add(new KitButton("PLAY", ButtonColor.Green, new Vector2(420, 120), name: "Buy Start") { Position = new Vector2(330, -335), FontSize = 56 });
    }

    public KitButton PriceDown { get; }
    public KitButton PriceUp { get; }
    public Label Price { get; }
    public CardCountChoice[] Choices { get; }
    public Label Total { get; }
    public Label Items { get; }
    public CreditsPlate Credits { get; }
    public KitButton Lobby { get; }
    public KitButton Store { get; }
    public KitButton Start { get; }

    /// <summary>
    /// The list can't be changed through this view, but the labels in it can: set their text to
    /// show new amounts.
    /// </summary>
    public IReadOnlyList<Label> Payouts => _payouts;

    public void SetEnabled(bool enabled)
    {
        // Covers the five buttons here and, below, the four choices. Which choice is ticked or
        // greyed stays as it was, so switching off and on again loses no selection.
        PriceDown.Enabled = PriceUp.Enabled = Lobby.Enabled = Store.Enabled = Start.Enabled = enabled;
        foreach (var c in Choices) c.Enabled = enabled;
    }
}
