/*
 * Runs a three-reel slot from pull to payment. The button and the handle both call CheckResults,
 * which obtains a turn and goes on to SpinAfterInternet; there the rule fixes the result before
 * the reels move. Update then waits until the columns have stopped and either frees the controls
 * or opens the prize card, whose claim leads through ClaimReward to GiveReward. IsPaying and the
 * disabled controls span that whole path, and LastSpin carries the result along it.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.MiniSlot;

/// <summary>
/// The mini slot: a lacquered cabinet with three reels and a pull handle. Once per free turn the player pulls;
/// three in a row win that symbol's coins, paid when the prize card is claimed.
/// </summary>
internal sealed class MiniSlotGame() : PrizeMachinePanel(SceneName)
{
    public static readonly SceneId SceneName = new("MiniSlotGame");
    public const string PullButtonName = "Button Pull";
    public const string HandleName = "Pull Handle";

    private static readonly Vector2 ReelSize = new(190, 330);
    /// <summary>
    /// Filled by BuildGame; until then the entries are null, so no spin may start before the scene
    /// is built.
    /// </summary>
    private readonly MiniSlotColumn[] _rows = new MiniSlotColumn[MiniSlotRule.Columns];
    private Node _handle = null!;

    public MiniSlotRule Rule { get; } = new();

    public KitButton pullButton { get; private set; } = null!;
    public Button pullHandle { get; private set; } = null!;
    public IReadOnlyList<MiniSlotColumn> rows => _rows;

    /// <summary>
    /// True from the start of a spin until Update has handled its end, which makes that handling
    /// happen once per pull.
    /// </summary>
    public bool gameStarted { get; private set; }

    /// <summary>The pull now shown, with the symbol it won if any.</summary>
    public MiniSlotSpin? LastSpin { get; private set; }

    protected override void BuildGame()
    {
        BuildFrame("MINI SLOT", s => Scenery.Sunburst(s, new SKColor(0x8a, 0x12, 0x3a), new SKColor(0x1c, 0x02, 0x18)));
        var log = Stage.Log;
        var gold = MiniArt.Get(log, "gold-coin");
        var diamond = MiniArt.Get(log, "diamond");
        var content = Frame.Content;
        var reels = new SKRect(0, 0, ReelSize.X * 3 + 40, ReelSize.Y);
        var cabinetSize = new SKSize(760, 720);
        // The reels are 3 × 190 + 40 = 610 wide, so they start at (760 - 610) / 2 = 75 from the
        // left and 170 from the top of the cabinet picture.
        reels.Offset((cabinetSize.Width - reels.Width) / 2, 170);
        var cabinet = content.Add(new Node("Cabinet") { Y = -60 });
        // The extra 40 is twice the margin of 20 that Cabinet records with, and the rod's extra 8
        // below is twice Handle's margin of 4. Change them together, or the picture is scaled out
        // of line with the reels.
        cabinet.Add(new ImageNode(MiniSlotArt.Cabinet(cabinetSize, reels), "Body") { Size = new Vector2(cabinetSize.Width + 40, cabinetSize.Height + 40) });
        // Turns the picture's downward Y into the node's upward Y from the centre: 360 - 335 = 25.
        // The columns and the win line both use it, so they stay over the painted slot.
        var reelsY = cabinetSize.Height / 2 - reels.MidY;
        for (var c = 0; c < MiniSlotRule.Columns; c++)
            _rows[c] = cabinet.Add(new MiniSlotColumn(Rule.SlotTypes, gold, diamond, ReelSize, $"Column {c}") { Position = new Vector2((c - 1) * (ReelSize.X + 20), reelsY) });
        // The win line across the middle row, with an arrow at each end.
        cabinet.Add(new ImageNode(WinLine(reels.Width + 60), "Win Line") { Size = new Vector2(reels.Width + 60, 24), Y = reelsY });
        cabinet.Add(new TitleText("FREE PULL", new Vector2(380, 70), 50, "Crown") { Y = cabinetSize.Height / 2 - 62 });
        pullButton = cabinet.Add(new KitButton("PULL", ButtonColor.Green, new Vector2(300, 110), ButtonShape.Rounded, PullButtonName) { Y = -230 });
        pullButton.FontSize = 56;
        pullButton.Clicked += CheckResults;

        pullHandle = content.Add(new Button(HandleName) { Position = new Vector2(470, 10), Size = new Vector2(110, 380) });
        // The lever node sits near the rod's foot and the rod is raised by the same 150, so
        // scaling the lever swings the ball about the foot rather than about the middle.
        _handle = pullHandle.Add(new Node("Lever") { Y = -150 });
        _handle.Add(new ImageNode(MiniSlotArt.Handle(new SKSize(100, 340)), "Rod") { Size = new Vector2(108, 348), Y = 150 });
        pullHandle.Clicked += CheckResults;

        BuildPaytable(content, gold);
        BuildCurrencyBar(content, gold);
        Frame.Hint("Pull!\nThree alike win", new Vector2(470, -250), new Vector2(300, 130));
        BuildPrizeCard("YOU WIN!", "CLAIM", ClaimReward);
        UpdateCashOnMiniSlotShow();
    }

    private void BuildPaytable(Node content, Engine.Drawing.Sprite gold)
    {
        var types = Rule.SlotTypes;
        var plate = content.Add(new Plate(new Vector2(300, 96 + types.Count * 70), PlateMaterial.Wood, PlateShape.Panel, "Paytable") { Position = new Vector2(-570, -85) });
        plate.Add(new Label("3 IN A ROW", 34, "Paytable Title") { Y = (types.Count * 70) / 2f + 10, Size = new Vector2(260, 44), Color = Palette.TextGold, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        // Dearest at the top.
        for (var i = 0; i < types.Count; i++)
        {
            var type = types[types.Count - 1 - i];
            // Rows are 70 apart and the type list is read backwards. With seven symbols the last
            // type stands at 245 - 50 = 195 and the first at -225.
            var y = (types.Count * 70) / 2f - 50 - i * 70;
            for (var k = 0; k < 3; k++)
                plate.Add(new ImageNode(gold, "Paytable Coin") { Size = new Vector2(40), Position = new Vector2(-110 + k * 30, y) });
            var text = type.rewardCategory == RewardCategory.Coin ? MoneyText.Short(type.rewardValue * 100L) : "-";
            plate.Add(new Label(text, 36, $"Pays {i}") { Position = new Vector2(50, y), Size = new Vector2(160, 50), Align = TextAlign.Right, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        }
    }

    // The kinds of prize the slot gives, shown as the rule says above the paytable.
    private void BuildCurrencyBar(Node content, Engine.Drawing.Sprite gold)
    {
        RewardCategory[] elements = [RewardCategory.Coin];
        var shown = Rule.CurrencyBar(elements);
        var bar = content.Add(new Plate(new Vector2(300, 70), PlateMaterial.Glass, PlateShape.Pill, "Currency Bar") { Position = new Vector2(-570, 268) });
        var element = bar.Add(new Node("Currency Coin") { Active = shown[0] });
        element.Add(new ImageNode(gold, "Icon") { Size = new Vector2(50), X = -95 });
        element.Add(new Label("GOLD PRIZES", 28, "Caption") { X = 25, Size = new Vector2(200, 40), Color = Palette.TextGold });
    }

    /// <summary>
    /// Draws two arrowheads only, 26 long and pointing inwards with their tips at half the height
    /// of 24. As the picture is 60 wider than the reels, each tip ends 4 short of them.
    /// </summary>
    private static Engine.Drawing.Sprite WinLine(float width) => Engine.Drawing.PictureSprite.Record(new SKSize(width, 24), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = Palette.Gold.WithAlpha(200) };
        using var left = new SKPathBuilder();
        left.MoveTo(0, 0); left.LineTo(26, 12); left.LineTo(0, 24); left.Close();
        using var l = left.Detach();
        c.DrawPath(l, p);
        using var right = new SKPathBuilder();
        right.MoveTo(width, 0); right.LineTo(width - 26, 12); right.LineTo(width, 24); right.Close();
        using var r = right.Detach();
        c.DrawPath(r, p);
    });

    /// <summary>The balance shown afresh as the window opens.</summary>
    public void UpdateCashOnMiniSlotShow() => ShowCredits();

    public void CheckResults()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        RequestTurn(() =>
        {
            // Marked before the turn is used and cleared only when a losing spin has stopped or
            // the payment is finished.
            IsPaying = true;
            UseTurn(SpinAfterInternet);
        });
    }

    public void SpinAfterInternet()
    {
        // The reels turn only from rest; a spin still running holds the window and ends it as usual.
        if (_rows.Any(r => !r.columnStopped)) return;
        this.Sound().PlaySoundEffect("minislot_back", loop: true);
        ActivatePullButtons(false);
        // The outcome is settled here and the reels merely act it out, each rolling the number of
        // steps the rule gave. LastSpin has to be set before the columns start, since they take
        // their steps from it.
        LastSpin = Rule.Pull(Random);
        gameStarted = true;
        for (var c = 0; c < _rows.Length; c++) _rows[c].StartRotating(LastSpin.Steps[c]);
        // The negative Y scale flips the lever below its foot, slightly shortened, as if pulled
        // towards the player; the second step springs it back.
        _handle.Animate().ScaleTo(new Vector2(1, -0.2f), 0.18f, Ease.InQuad).Then().ScaleTo(1, 0.35f, Easing.OutBack(2));
    }

    protected override void Update(float dt)
    {
        base.Update(dt);
        // The spin ends with the slowest column; a column given no steps counts as stopped from
        // the start.
        if (!gameStarted || _rows.Any(r => !r.columnStopped)) return;
        gameStarted = false;
        this.Sound().StopSoundEffect("minislot_back");
        // Null means no win, while symbol 0 is a win like the others, so this must stay a null
        // test. After a win the controls remain locked until the prize has been paid.
        if (LastSpin?.Won is { } won) After(0.1, () => RewardPopup(won));
        else
        {
            ActivatePullButtons(true);
            IsPaying = false;
        }
    }

    public void RewardPopup(int symbol)
    {
        this.Sound().PlaySoundEffect("SpinCollect");
        var type = Rule.SlotTypes[symbol];
        popupPanel.ClearRows();
        popupPanel.AddRow(MiniArt.Get(Stage.Log, type.rewardCategory == RewardCategory.Diamond ? "diamond" : "gold-coin"), type.rewardValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        popupPanel.PayLine.Text = MoneyText.Short(Rule.PayOf(symbol));
        popupPanel.Show(confetti: true);
    }

    public void ClaimReward()
    {
        this.Sound().PlaySoundEffect("RedeemCash");
        popupPanel.Hide();
        GiveReward();
    }

    /// <summary>
    /// Works the pay out again from LastSpin rather than from the card, which holds because the
    /// locked controls allow no new pull in between. Without a win it pays 0, and the controls are
    /// freed only in the callback.
    /// </summary>
    public void GiveReward()
    {
        var pay = LastSpin?.Won is { } won ? Rule.PayOf(won) : 0;
        PayCounted(pay, () =>
        {
            ActivatePullButtons(true);
            IsPaying = false;
        });
    }

    /// <summary>
    /// Both controls start the same pull, so they are switched together; one left enabled would let
    /// a second pull begin during a spin.
    /// </summary>
    public void ActivatePullButtons(bool on)
    {
        pullButton.Enabled = on;
        pullHandle.Enabled = on;
    }

    /// <summary>
    /// Leaving in the middle of a spin means Update never reaches its own stop, and the looping hum
    /// would play on.
    /// </summary>
    protected override void OnExit() => this.Sound().StopSoundEffect("minislot_back");
}
