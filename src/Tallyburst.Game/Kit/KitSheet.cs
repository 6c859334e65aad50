/*
 * Lays live controls out at fixed canvas positions, as samples rather than as a working screen.
 * Register gives the catalogue a factory, and Build adds the top bar and then calls one method for
 * each group, from the buttons down to the bottom bar. Samples that would otherwise follow the
 * pointer or run up to a value are held by PinnedState and Jump, while the dialog, loading cover
 * and win banner sit in clipped regions under a scaled holder. The groups pass nothing to each
 * other, but their coordinates are chosen together, so moving one means checking its neighbours.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The kit's contact sheet: every piece in its colours, materials and states on one screen, so the whole look can be
/// judged at a glance and kept consistent.
/// </summary>
internal sealed class KitSheet : Scene
{
    public static readonly SceneId SceneName = new("KitSheet");

    /// <summary>
    /// One row of buttons each, top to bottom in this order; AddButtons takes the row's label,
    /// pinned look and enabled flag from the entry.
    /// </summary>
    private static readonly (ButtonState State, string Caption)[] States =
        [(ButtonState.Normal, "NORMAL"), (ButtonState.Hover, "HOVER"), (ButtonState.Pressed, "PRESSED"), (ButtonState.Disabled, "DISABLED")];

    private readonly Backdrop _backdrop = new();

    public KitSheet() : base(SceneName) { }

    /// <summary>
    /// Registers a factory, not an instance, so each call of it builds a fresh sheet under the same
    /// id the constructor passes to its base.
    /// </summary>
    public static void Register(SceneCatalog catalog) => catalog.Register(SceneName, () => new KitSheet());

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop.Draw(ctx);

    protected override void Build()
    {
        var top = Add(new TopBar("MENU"));
        // A 22-character amount, long enough to put the plate's shrink-to-fit to the test.
        top.Credits.Amount = "$18,000,000,000,000.00";
        top.Gauge.Level = 12;
        // Jump sets the shown share along with the target, so the gauge reads 64.0% from the first
        // frame instead of climbing to it.
        top.Gauge.Jump(0.64f);
        AddButtons();
        AddBalls();
        AddPlates();
        AddDialog();
        AddLoadingCover();
        AddWinBanner();
        AddBottomBar();
    }

    private void AddButtons()
    {
        var colors = Enum.GetValues<ButtonColor>();
        for (var row = 0; row < States.Length; row++)
        {
            // Rows are 82 apart and buttons 70 high, which leaves 12 between rows: centres fall at
            // 150, 232, 314 and 396.
            var y = 150 + row * 82;
            Add(new Label(States[row].Caption, 22) { Color = Palette.TextSoft, Align = TextAlign.Left, Size = new Vector2(130, 30), Position = CanvasPoint.FromTopLeft(95, y) });
            for (var i = 0; i < colors.Length; i++)
            {
                // Columns step by 142 for a width of 134, a gap of 8. The seventh colour ends at x
                // 1149; an eighth would reach 1291 and run into the balls, which start at 1225.
                var button = Add(new KitButton(colors[i].ToString().ToUpperInvariant(), colors[i], new Vector2(134, 70),
                    name: $"Sample {colors[i]} {States[row].State}")
                { Position = CanvasPoint.FromTopLeft(230 + i * 142, y) });
                // Look prefers the pinned state to the real one, so the sample keeps its face
                // whatever the pointer does.
                button.PinnedState = States[row].State;
                // Pinning alters only the look. The disabled sample must be disabled as well, or a
                // press would still make it dip in scale.
                button.Enabled = States[row].State != ButtonState.Disabled;
            }
        }
    }

    private void AddBalls()
    {
        var colors = Enum.GetValues<BallColor>();
        for (var i = 0; i < colors.Length; i++)
        {
            Add(new Ball(colors[i], 70, 7 + i * 11) { Position = CanvasPoint.FromTopLeft(1260 + i * 88, 150) });
            // The second row passes text instead of a number: "?" for the first ball, then 13, 26
            // and so on.
            Add(new Ball(colors[i], 62, i == 0 ? "?" : (i * 13).ToString(System.Globalization.CultureInfo.InvariantCulture)) { Position = CanvasPoint.FromTopLeft(1260 + i * 88, 235) });
        }
        // FontSize is set after construction because the constructor holds its own choice between
        // 22 and 30, too small for a lone sign.
        Add(new KitButton("−", ButtonColor.Orange, new Vector2(84, 84), ButtonShape.Round) { FontSize = 48, Position = CanvasPoint.FromTopLeft(1260, 330) });
        Add(new KitButton("+", ButtonColor.Orange, new Vector2(84, 84), ButtonShape.Round) { FontSize = 48, Position = CanvasPoint.FromTopLeft(1360, 330) });
        // With an empty caption the icon moves to the middle of the face; the STORE button below
        // shows it to the left of the words.
        Add(new KitButton("", ButtonColor.Blue, new Vector2(84, 84), ButtonShape.Round) { Icon = BallArt.Coin(64), Position = CanvasPoint.FromTopLeft(1460, 330) });
        Add(new KitButton("STORE", ButtonColor.Orange, new Vector2(230, 84)) { Icon = BallArt.Coin(64), Position = CanvasPoint.FromTopLeft(1630, 330) });
    }

    private void AddPlates()
    {
        var kinds = new (PlateMaterial Material, PlateShape Shape, string Caption)[]
        {
            (PlateMaterial.Glass, PlateShape.Panel, "GLASS"), (PlateMaterial.Glass, PlateShape.Card, "CARD"),
            (PlateMaterial.Wood, PlateShape.Panel, "WOOD"), (PlateMaterial.Stone, PlateShape.Panel, "STONE"),
            (PlateMaterial.Coral, PlateShape.Panel, "CORAL"), (PlateMaterial.Metal, PlateShape.Panel, "METAL"),
            (PlateMaterial.Neon, PlateShape.Panel, "NEON"), (PlateMaterial.Glass, PlateShape.Pill, "VALUE"),
        };
        for (var i = 0; i < kinds.Length; i++)
        {
            var (material, shape, caption) = kinds[i];
            // The pill is shown at the height of a value field, 76 against 140; both share a
            // width, so the step of 235 leaves 23 between plates.
            var size = shape == PlateShape.Pill ? new Vector2(212, 76) : new Vector2(212, 140);
            var plate = Add(new Plate(size, material, shape) { Position = CanvasPoint.FromTopLeft(136 + i * 235, 500) });
            plate.Add(new Label(caption, 30)
            {
                Size = new Vector2(180, 44),
                Color = shape == PlateShape.Pill ? Palette.TextGold : Palette.Text,
                OutlineColor = Palette.Well.WithAlpha(200),
                OutlineWidth = 2.5f,
            });
        }
    }

    private void AddDialog()
    {
        // Clipping keeps the dialog's cover, meant to dim a whole window, inside this sample's
        // box.
        var region = Add(new Node("Dialog Sample") { Size = new Vector2(600, 340), ClipChildren = true, Position = CanvasPoint.FromTopLeft(330, 760) });
        // The scale sits on a holder because opening animates the dialog's own panel scale. At 0.7
        // the 760 by 440 plate becomes 532 by 308 and fits the region.
        var holder = region.Add(new Node { UniformScale = 0.7f });
        var dialog = holder.Add(new Dialog("CONNECTION", "The game server could not be reached. Try again?", "RETRY", "Cancel"));
        // A dialog starts inactive, so without this call the region would stay empty. Nothing here
        // opens it again once one of its buttons has closed it.
        dialog.Open();
    }

    private void AddLoadingCover()
    {
        var region = Add(new Node("Loading Sample") { Size = new Vector2(540, 340), ClipChildren = true, Position = CanvasPoint.FromTopLeft(930, 760) });
        var holder = region.Add(new Node { UniformScale = 0.7f });
        // Setting Progress to a value is what reveals the bar; left null, the cover would show
        // only its ring and caption.
        var cover = holder.Add(new LoadingCover("Loading the room…") { Progress = 0.4f });
        cover.Show();
    }

    private void AddWinBanner()
    {
        var region = Add(new Node("Win Sample") { Size = new Vector2(640, 340), ClipChildren = true, Position = CanvasPoint.FromTopLeft(1560, 760) });
        var holder = region.Add(new Node { UniformScale = 0.6f });
        // Asks for 3600 seconds, an hour, so that the sample is not gone after a moment.
        holder.Add(new WinBanner()).Show("BIG WIN", "$2,000.00", seconds: 3600);
    }

    private void AddBottomBar()
    {
        var bar = Add(new BottomBar());
        bar.Add(new KitButton("WIPE CARD", ButtonColor.Blue, new Vector2(220, 87)) { Position = new Vector2(-814, 0) });
        // Positions from here on are in the bar's own frame, with the origin at its centre and y
        // upwards: BET at 20 stands above the amount at -10.
        var bet = bar.Add(new Plate(new Vector2(320, 78), PlateMaterial.Glass, PlateShape.Pill) { Position = new Vector2(-400, 0) });
        bet.Add(new Label("BET", 22) { Color = Palette.TextSoft, Size = new Vector2(120, 26), Y = 20 });
        bet.Add(new Label("$1.00", 38) { Color = Palette.TextGold, Size = new Vector2(180, 44), Y = -10 });
        // Spans -600 to -516, over the plate's left end at -560. The plus button overlaps the
        // right end in the same way, so both are added after the plate.
        bar.Add(new KitButton("−", ButtonColor.Orange, new Vector2(84, 87)) { FontSize = 50, Position = new Vector2(-558, 0) });
        bar.Add(new KitButton("+", ButtonColor.Orange, new Vector2(84, 87)) { FontSize = 50, Position = new Vector2(-242, 0) });
        bar.Add(new LevelGauge(new Vector2(330, 76)) { X = -20 }).Jump(0.25f);
        bar.Add(new KitButton("AUTO OFF", ButtonColor.Purple, new Vector2(220, 87)) { Position = new Vector2(314, 0) });
        bar.Add(new KitButton("PLAY", ButtonColor.Green, new Vector2(410, 112), ButtonShape.Round) { FontSize = 62, Position = new Vector2(715, 0) });
    }
}
