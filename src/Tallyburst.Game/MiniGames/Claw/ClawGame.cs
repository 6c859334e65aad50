/*
 * Runs one claw round from steering to payout, with the rules and physics left to the `ClawBoard`.
 * `BuildGame` makes the board, the nodes that picture it and the controls, then resets everything.
 * The move buttons pass straight to the board, while a pull first goes through the free turn calls
 * and then waits in `_pullPending` until `Update` finds the heap settled. `Update` also steps the
 * board, has `Place` copy its poses onto the nodes, and calls `RewardResults` once a result is
 * there. That fills the card and pays; `ClaimRewards` closes the card and allows the next pull.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.Claw;

/// <summary>
/// The claw machine: a glass cabinet with a claw over a heap of gold and skulls. Once per free turn the player
/// steers the claw with the held arrows and pulls; each gold coin still inside the claw at the top pays 10 coins.
/// The board decides; this window only draws it and pays.
/// </summary>
internal sealed class ClawGame() : PrizeMachinePanel(SceneName)
{
    public static readonly SceneId SceneName = new("ClawCoinGame");
    public const string LeftButtonName = "Button Left";
    public const string RightButtonName = "Button Right";
    public const string PullButtonName = "Button Pull";
    public const int CoinsPerGold = 10;
    /// <summary>
    /// Content units per board unit, so 100 board units cover 55. An offset given in content units
    /// must be multiplied by it, as `BuildGame` does with `ClawArt.Frame` when it places the box.
    /// </summary>
    public const float BoardScale = 0.55f;

    // A played board that gets the turn back is refilled first; the pull waits until the new heap has settled.
    private const int SettleFrames = 60;

    /// <summary>
    /// Kept in the order of `Board.Prizes`: `Place` adds nodes only from this list's count onward,
    /// so the list must be emptied whenever the board is refilled.
    /// </summary>
    private readonly List<(ClawPrizeBody Prize, Node Node)> _prizeNodes = [];
    private Node _box = null!;
    private Node _claw = null!;
    private Node _cable = null!;
    private Node _armL = null!, _armR = null!;
    private Sprite _gold = null!, _skull = null!;
    /// <summary>
    /// `_pullPending` holds a pull until the heap is at rest. `_resultShown` keeps `Update`, which
    /// looks at `HasResult` every time, from paying the same catch again.
    /// </summary>
    private bool _pullPending, _resultShown;

    public ClawBoard Board { get; private set; } = null!;

    public HoldButton clawMoveButtonL { get; private set; } = null!;
    public HoldButton clawMoveButtonR { get; private set; } = null!;
    public KitButton pullButton { get; private set; } = null!;

    protected override void BuildGame()
    {
        BuildFrame("CLAW MACHINE", s => Scenery.Sunburst(s, new SKColor(0x6a, 0x1a, 0x8a), new SKColor(0x14, 0x04, 0x2a)));
        Board = new ClawBoard(Random);
        var log = Stage.Log;
        _gold = MiniArt.Get(log, "gold-coin");
        _skull = MiniArt.Get(log, "skull");
        var content = Frame.Content;
        var size = ClawArt.CabinetSize;
        // The box's origin is the middle of its floor.
        _box = content.Add(new Node("Box") { UniformScale = BoardScale, Position = new Vector2(-40, -425 + ClawArt.Frame * BoardScale) });
        var middle = (ClawBoard.CeilingY + ClawBoard.FloorY) / 2;
        _box.Add(new ImageNode(ClawArt.Back(), "Cabinet") { Size = new Vector2(size.Width + 20, size.Height + 20), Y = middle });
        _cable = _box.Add(new Node("Cable"));
        // One unit high, so that the Y scale `Place` sets on the cable node is the wire's length
        // in board units.
        _cable.Add(new ImageNode(Cable(), "Wire") { Size = new Vector2(8, 1) });
        _claw = _box.Add(new Node("Claw"));
        var arm = ClawArt.Arm();
        _armL = _claw.Add(new Node("Arm L"));
        // Mirrored by the negative X scale, so the same art and the same offset serve both arms.
        _armR = _claw.Add(new Node("Arm R") { Scale = new Vector2(-1, 1) });
        // The offset puts the art's top edge at the arm node's origin, so that `Place` turns the
        // arm about its upper end and not its middle.
        foreach (var a in new[] { _armL, _armR })
            a.Add(new ImageNode(arm, "Art") { Size = new Vector2(arm.Size.Width, arm.Size.Height), Position = new Vector2(arm.Size.Width / 2 - 5 - ClawBoard.ArmWidth / 2, -arm.Size.Height / 2) });
        _claw.Add(new ImageNode(ClawArt.Hub(), "Hub") { Size = new Vector2(220, 110), Y = 10 });
        _box.Add(new ImageNode(ClawArt.Glass(), "Glass") { Size = new Vector2(size.Width, size.Height), Y = middle });

        clawMoveButtonL = content.Add(new HoldButton("◀", ButtonColor.Blue, new Vector2(130, 130), LeftButtonName) { Position = new Vector2(-600, -270) });
        clawMoveButtonR = content.Add(new HoldButton("▶", ButtonColor.Blue, new Vector2(130, 130), RightButtonName) { Position = new Vector2(-440, -270) });
        clawMoveButtonL.FontSize = clawMoveButtonR.FontSize = 60;
        clawMoveButtonL.Pressed += () => ControlButtons("Left");
        clawMoveButtonR.Pressed += () => ControlButtons("Right");
        // `HoldButton` raises `Released` even when disabled, so a button switched off while held
        // still stops the crank and the steering.
        clawMoveButtonL.Released += ControlButtonPointUp;
        clawMoveButtonR.Released += ControlButtonPointUp;
        pullButton = content.Add(new KitButton("PULL", ButtonColor.Green, new Vector2(260, 130), ButtonShape.Round, PullButtonName) { Position = new Vector2(540, -270) });
        pullButton.FontSize = 56;
        pullButton.Clicked += ClickPullButton;
        Frame.Hint("Steer, then pull!", new Vector2(-520, -150), new Vector2(330, 70), name: "Hint Steer");
        var legend = content.Add(new Plate(new Vector2(300, 200), PlateMaterial.Wood, PlateShape.Panel, "Legend") { Position = new Vector2(540, 40) });
        legend.Add(new ImageNode(_gold, "Legend Gold") { Size = new Vector2(70), Position = new Vector2(-90, 40) });
        legend.Add(new Label(MoneyText.Short(CoinsPerGold * 100L), 44, "Legend Pays") { Position = new Vector2(40, 40), Size = new Vector2(150, 60), OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        legend.Add(new ImageNode(_skull, "Legend Skull") { Size = new Vector2(70), Position = new Vector2(-90, -45) });
        legend.Add(new Label("$0", 44, "Legend Nothing") { Position = new Vector2(40, -45), Size = new Vector2(150, 60), OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });

        BuildPrizeCard("YOUR CATCH", "OK", ClaimRewards);
        // Must stay last: the reset uses the pull button, the prize card and the claw's nodes
        // built above.
        UpdateCashOnMiniClawCoinShow();
    }

    private static Sprite Cable() => PictureSprite.Record(new SKSize(8, 1), c =>
    {
        using var p = new SKPaint { Color = new SKColor(0x50, 0x54, 0x6a) };
        c.DrawRect(0, 0, 8, 1, p);
    });

    /// <summary>The show reset: the balance, the pull button on, and a fresh board.</summary>
    public void UpdateCashOnMiniClawCoinShow()
    {
        ShowCredits();
        pullButton.Enabled = true;
        ResetGame();
    }

    /// <summary>
    /// Old prize nodes go before the board is refilled, and `Place` runs last to make nodes for the
    /// new heap. With the old pairs left in, `Place` would go on drawing the former prizes.
    /// </summary>
    public void ResetGame()
    {
        popupPanel.Hide();
        popupPanel.ClearRows();
        foreach (var (_, node) in _prizeNodes) node.Destroy();
        _prizeNodes.Clear();
        Board.Reset();
        _resultShown = false;
        this.Sound().StopSoundEffect("claw_crank_00");
        Place();
    }

    public void ControlButtons(string direction)
    {
        this.Sound().PlaySoundEffect("claw_crank_00");
        Board.ControlButtons(direction);
    }

    public void ControlButtonPointUp()
    {
        this.Sound().StopSoundEffect("claw_crank_00");
        Board.ControlButtonPointUp();
    }

    public void ClickPullButton()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        RequestTurn(() =>
        {
            // Stays set through the wait, the descent and the count, until the callback given to
            // `PayCounted` clears it.
            IsPaying = true;
            // A board that has been played is refilled before the turn is used on it.
            if (Board.Phase != ClawPhase.Resting) ResetGame();
            UseTurn(PullReward);
        });
    }

    /// <summary>
    /// Only notes the request; `Update` passes it to the board. The pull button stays off until the
    /// card is claimed or the window is reset.
    /// </summary>
    public void PullReward()
    {
        pullButton.Enabled = false;
        this.Sound().StopSoundEffect("claw_crank_00");
        _pullPending = true;
    }

    protected override void Update(float dt)
    {
        base.Update(dt);
        if (_pullPending && Board.SettledFrames >= SettleFrames)
        {
            _pullPending = false;
            Board.PullReward();
            this.Sound().PlaySoundEffect("claw_crank_down");
        }
        // `Step` takes no `dt`, so the board advances one step per update. It comes before `Place`
        // so that the nodes show the positions just reached.
        Board.Step();
        Place();
        if (Board.HasResult && !_resultShown) RewardResults();
    }

    private void Place()
    {
        for (var i = _prizeNodes.Count; i < Board.Prizes.Count; i++)
        {
            // Index 2 puts a prize in front of the cabinet's back and the cable but behind the
            // claw and the glass, so adding children before those would upset the layering. The
            // picture reaches 2 units past the body on each side.
            var prize = Board.Prizes[i];
            _prizeNodes.Add((prize, _box.Insert(2, new ImageNode(prize.rewardType == RewardType.Gold ? _gold : _skull, "Prize") { Size = new Vector2(ClawBoard.PrizeRadius * 2 + 4) })));
        }
        foreach (var (prize, node) in _prizeNodes)
        {
            node.Position = prize.Position;
            node.Rotation = prize.Degrees;
        }
        _claw.Position = Board.ClawPosition;
        var top = ClawBoard.CeilingY - 40;
        // The wire is stretched about its centre, hence the midpoint: with the claw 300 units
        // below `top`, the centre lies 150 below and the scale is 300. The floor of 1 keeps the
        // scale from reaching zero or turning negative.
        _cable.Position = new Vector2(Board.ClawPosition.X, (top + Board.ClawPosition.Y) / 2);
        _cable.Scale = new Vector2(1, Math.Max(1, top - Board.ClawPosition.Y));
        var l = Board.ArmPose(-1);
        var r = Board.ArmPose(1);
        _armL.Position = l.Position;
        _armL.Rotation = l.Degrees;
        _armR.Position = r.Position;
        _armR.Rotation = r.Degrees;
        clawMoveButtonL.Enabled = clawMoveButtonR.Enabled = Board.ControlsOn;
    }

    /// <summary>The catch's sum: gold coins times ten, in dollars, for what it pays is money.</summary>
    public static string PayLine(int gold) => " x 10 = " + (gold > 0 ? MoneyText.Short(Cents.Times(gold * CoinsPerGold, 100)) : "0");

    public void RewardResults()
    {
        _resultShown = true;
        popupPanel.ClearRows();
        for (var i = 0; i < Board.Rewards.Count; i++)
            if (Board.rewardAmount[i] > 0)
                popupPanel.AddRow(Board.Rewards[i].rewardType == RewardType.Gold ? _gold : _skull, Board.rewardAmount[i].ToString(CultureInfo.InvariantCulture));
        this.Sound().StopSoundEffect("claw_crank_down");
        this.Sound().PlaySoundEffect("Scratch_win");
        var n = Board.PaidCount;
        popupPanel.PayLine.Text = PayLine(n);
        // Called with 0 for an empty catch too, since its callback is what clears `IsPaying`.
        PayCounted(n > 0 ? Cents.Times(n * CoinsPerGold, 100) : 0, () => IsPaying = false);
        popupPanel.Show(confetti: n > 0);
    }

    /// <summary>
    /// Pays nothing, as `RewardResults` has done that. The played heap stays in view until the next
    /// pull refills it.
    /// </summary>
    public void ClaimRewards()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        pullButton.Enabled = true;
        popupPanel.Hide();
    }

    /// <summary>
    /// The window may close while a move button is held or the claw is descending, so both clips
    /// are stopped here.
    /// </summary>
    protected override void OnExit()
    {
        this.Sound().StopSoundEffect("claw_crank_00");
        this.Sound().StopSoundEffect("claw_crank_down");
    }
}
