/*
 * Sets up a keno room of twenty cards by filling in the three overrides that MultiCardRoom leaves
 * to it. CreateSetup binds the cards to their stored marks, bets and colours, CreateLook supplies
 * art, wording and layout, and BuildScenery adds loose props. No play logic or changing state
 * lives here; the card data comes from SalonCards and the cloth from SalonArt.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.MultiCard;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room08;

/// <summary>The card salon: twenty cards on one draw, a paying card's row lit in gold and framed.</summary>
internal sealed class Room8Mgr(KenoServices services) : MultiCardRoom(SceneName, services)
{
    /// <summary>
    /// Static because the primary constructor hands it to the base before any instance member can
    /// be used.
    /// </summary>
    public static readonly SceneId SceneName = new("Room8_Scene");

    /// <summary>
    /// Colours, stored marks and stored bets are parallel lists in card order, so adding or
    /// dropping a card means changing them together with the layout and the A to T wording. The
    /// first card's marks sit in keno.Card, the others' in Room8Cards.
    /// </summary>
    protected override MultiCardSetup CreateSetup() => new()
    {
        Room = 8,
        LetterColours = SalonCards.Colours,
        HeaderColours = SalonCards.Colours,
        StoredCards = SalonCards.Stored,
        StoredBets = SalonCards.Bets,
        Ticker = ["WELCOME TO THE CARD SALON", "GOOD LUCK"],
        WholeRowWins = true,
        PulseStep = 0.05f,
        PulsePeak = 1.3f,
    };

    /// <summary>
    /// Board and RackLining receive methods, not sprites, so nothing is recorded until a size is
    /// asked for. The limits in Tutorial are plain text and don't follow the rules if those change.
    /// </summary>
    protected override MultiCardLook CreateLook() => new()
    {
        Backdrop = Services.Art["keno/room08/backdrop"],
        Ground = new SKColor(0x10, 0x2a, 0x1c),
        Title = "CARD SALON",
        TitleFill = [new SKColor(0xff, 0xf6, 0xd8), new SKColor(0xf0, 0xc8, 0x60), new SKColor(0xb0, 0x80, 0x20), new SKColor(0x60, 0x3a, 0x08)],
        Cells = SalonCells,
        Plates = PlateMaterial.Wood,
        MissBall = BallColor.Green,
        HitBall = BallColor.Red,
        Hero = Services.Art["keno/room08/hero"],
        Board = SalonArt.Baize,
        RackLining = SalonArt.Tray,
        Legend = "Cards A to T, one draw: every card in play pays",
        Layout = MultiCardLayout.TwentyCards,
        Tutorial =
        [
            "Twenty cards, A to T. Press a letter to show that card and mark 3 to 10 numbers on it; QUICK PICK and WIPE CARD act on the shown card.",
            "Each card takes 0 to 10 bets. In the ALL view the bet buttons raise the card with the fewest bets, or lower the one with the most.",
            "PLAY charges one bet unit for every bet on every card. A card that pays lights its row in the table and gets a gold frame.",
        ],
    };

    protected override void BuildScenery(Node layer)
    {
        var art = Services.Art;
        // Positions are centres with y upwards. The red chip ends at -356 + 40 = -316 and the
        // black one starts at -230 - 40 = -270 lower edge, leaving 46 units between them.
        layer.Add(new ImageNode(art["keno/room08/props-playing-card"], "Playing Card") { Size = new Vector2(110, 110), Position = new Vector2(596, -334), Rotation = -12, PreserveAspect = true });
        layer.Add(new ImageNode(art["keno/room08/props-chip-red"], "Red Chip") { Size = new Vector2(80, 80), Position = new Vector2(900, -356), PreserveAspect = true });
        layer.Add(new ImageNode(art["keno/room08/props-chip-black"], "Black Chip") { Size = new Vector2(80, 80), Position = new Vector2(905, -230), PreserveAspect = true });
    }

    /// <summary>
    /// DrawnRing repeats the second gold of TitleFill as its own literal, so a new gold has to be
    /// entered in both.
    /// </summary>
    private static readonly CellLook SalonCells = new()
    {
        Normal = [new SKColor(0xfc, 0xf6, 0xe6), new SKColor(0xe0, 0xd2, 0xae)],
        // Red lacquer, so a marked number stands out from the green cloth it lies on.
        Marked = [new SKColor(0xc4, 0x32, 0x40), new SKColor(0x6a, 0x0c, 0x1c)],
        Hit = [new SKColor(0xff, 0xe0, 0x60), new SKColor(0xd0, 0x90, 0x10)],
        Drawn = new SKColor(0x3a, 0x24, 0x18),
        DrawnRing = new SKColor(0xf0, 0xc8, 0x60),
        Outline = new SKColor(0x3a, 0x24, 0x10),
        Text = new SKColor(0x2a, 0x16, 0x08),
    };
}
