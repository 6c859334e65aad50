using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The nodes of the lobby screen: the top bar, the name and jump row with the mini games, the strip of games, the
/// bottom bar with the rewards, the free game and the shared panels, the name field and the loading cover.
/// </summary>
internal sealed class LobbyView
{
    public static readonly (int Code, string Caption)[] MiniGames =
        [(400, "PUZZLE"), (401, "MEMORY"), (402, "SOLITAIRE"), (403, "MOUSE"), (404, "DUCKS")];

    public LobbyView(Scene scene, ArtLibrary art, Func<GameTileInfo, bool> comingSoon)
    {
        Top = scene.Add(new TopBar("MENU", "TALLYBURST"));
        BuildHeaderRow(scene);
        Strip = scene.Add(new GameStrip(new Vector2(1920, 716), LobbyGames.All, art, comingSoon) { Position = CanvasPoint.FromTopLeft(960, 561) });
        var bottom = scene.Add(new BottomBar());
        Goals = bottom.Add(Button("GOALS", ButtonColor.Blue, 170, 115, "Button Goals"));
        GoalsBadge = Goals.Add(new CountBadge("Goals Left") { Position = new Vector2(74, 34) });
        Day7 = bottom.Add(Button("DAY 1", ButtonColor.Blue, 170, 300, "Button Day7"));
        Collection = bottom.Add(Button("COLLECTION", ButtonColor.Purple, 220, 520, "Button Collection"));
        FreeGame = bottom.Add(new FreeGameButton(art) { Position = new Vector2(0, -4) });
        Zoo = bottom.Add(Button("ZOO", ButtonColor.Blue, 150, 1260, "Button Zoo"));
        Rank = bottom.Add(Button("RANK", ButtonColor.Purple, 150, 1430, "Button Rank"));
        Rich = bottom.Add(Button("RICH", ButtonColor.Pink, 150, 1600, "Button Rich"));
        Store = bottom.Add(Button("STORE", ButtonColor.Orange, 190, 1800, "Button Store"));
        Store.Icon = BallArt.Coin(46);
        SaleBadge = Store.Add(new SaleBadge { Position = new Vector2(78, 36), Active = false });
        Loading = scene.Add(new LoadingCover("", "Loading Panel"));
    }

    public TopBar Top { get; }
    public Plate NamePlate { get; private set; } = null!;
    public Label NameText { get; private set; } = null!;
    public TextField NameField { get; private set; } = null!;
    public KitButton ChangeName { get; private set; } = null!;
    public KitButton JumpKeno { get; private set; } = null!;
    public KitButton JumpPoker { get; private set; } = null!;
    public IReadOnlyList<KitButton> MiniGameButtons { get; private set; } = [];
    public GameStrip Strip { get; }
    public KitButton Goals { get; }
    public CountBadge GoalsBadge { get; }
    public KitButton Day7 { get; }
    public KitButton Collection { get; }
    public FreeGameButton FreeGame { get; }
    public KitButton Zoo { get; }
    public KitButton Rank { get; }
    public KitButton Rich { get; }
    public KitButton Store { get; }
    public SaleBadge SaleBadge { get; }
    public LoadingCover Loading { get; }

    /// <summary>The row under the top bar keeps to it, so that a taller window's height goes to the strip below.</summary>
    private const float MiniFont = 28;

    private void BuildHeaderRow(Scene scene)
    {
        const float y = 152;
        NamePlate = scene.Add(new Plate(new Vector2(270, 60), PlateMaterial.Glass, PlateShape.Pill, "Name Plate") { Position = CanvasPoint.FromTopLeft(165, y), Anchor = EdgeAnchor.Top });
        NameText = NamePlate.Add(new Label("", 28, "Name") { Size = new Vector2(240, 40), Color = Palette.TextGold });
        NameField = NamePlate.Add(new TextField("Name Field") { Size = new Vector2(250, 50), FontSize = 28, MaxLength = 64, Placeholder = "Your name", Active = false });
        ChangeName = scene.Add(new KitButton("NAME", ButtonColor.Blue, new Vector2(130, 60), name: "Button Name") { Position = CanvasPoint.FromTopLeft(380, y), FontSize = 30, Anchor = EdgeAnchor.Top });
        // Each free game's button is as wide as its name needs at the house's button size, so that the row's
        // captions read as large as the tabs beside them. The row ends at the bar's right edge; the two tabs of
        // the strip stand just before it, clear of the sign-in buttons that may follow the name. The free games'
        // names are a size under the tabs', and still read at 14 pixels on a 1280 x 720 window.
        using var font = new SKFont(Fonts.Instance[FontWeight.Bold], MiniFont);
        var widths = MiniGames.Select(g => MathF.Ceiling(font.MeasureText(g.Caption)) + 30).ToArray();
        var left = 1902 - widths.Sum() - 6 * (widths.Length - 1);
        JumpPoker = scene.Add(new KitButton("VIDEO POKER", ButtonColor.Purple, new Vector2(236, 60), name: "Button Video Poker") { Position = CanvasPoint.FromTopLeft(left - 12 - 118, y), FontSize = 30, Anchor = EdgeAnchor.Top });
        JumpKeno = scene.Add(new KitButton("KENO", ButtonColor.Orange, new Vector2(140, 60), name: "Button Keno") { Position = CanvasPoint.FromTopLeft(left - 12 - 236 - 6 - 70, y), FontSize = 30, Anchor = EdgeAnchor.Top });
        var minis = new List<KitButton>();
        for (var i = 0; i < MiniGames.Length; i++)
        {
            var (code, caption) = MiniGames[i];
            minis.Add(scene.Add(new KitButton(caption, ButtonColor.Blue, new Vector2(widths[i], 60), name: $"Button Mini {code}")
            { Position = CanvasPoint.FromTopLeft(left + widths[i] / 2, y), FontSize = MiniFont, Anchor = EdgeAnchor.Top }));
            left += widths[i] + 6;
        }
        MiniGameButtons = minis;
    }

    private static KitButton Button(string caption, ButtonColor color, float width, float centreX, string name) =>
        new(caption, color, new Vector2(width, 76), name: name) { X = centreX - 960, Y = -4 };
}
