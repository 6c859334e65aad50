using System.Collections;
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.CoinDrop;

/// <summary>
/// The coin drop: a coin sways over a lit pin board; once per free turn the player drops it, and the cup it falls
/// into pays its value in coins. The board decides; this window only draws it and pays.
/// </summary>
internal sealed class CoinDropGame() : PrizeMachinePanel(SceneName)
{
    public static readonly SceneId SceneName = new("CoinDropGame");
    public const string DropButtonName = "Button Drop";
    public const float coinSpeedTime = 0.03f;
    public const float waitTime = 0.1f;
    public const float BoardScale = 0.47f;
    public const int dropCost = 0;

    private readonly Node[] _cups = new Node[CoinDropBoard.Cups];
    private readonly Label[] _cupValues = new Label[CoinDropBoard.Cups];
    private Node _board = null!;
    private Node _coin = null!;
    private Node _glint = null!;
    private float _accumulator;
    private IHandle? _sway;
    private bool _paid;
    private Label _hint = null!;

    public const string HintText = "Drop the coin!\nIts cup pays", StuckText = "The coin got stuck.\nNo harm done!";

    public CoinDropBoard Board { get; } = new();

    /// <summary>The ten values of this show; the first five are in the cups.</summary>
    public int[] m_nRewardCoinValue { get; private set; } = CoinDropBoard.RewardCoinValues.ToArray();

    public KitButton DropButton { get; private set; } = null!;
    public Label dropCostText { get; private set; } = null!;

    private static readonly Vector2 ValuePlate = new(140, 112);

    // One size for every cup, the one at which three digits fill the pill, so that 40 and 150 read alike.
    private static readonly float ValueFont = Math.Min(100, (ValuePlate.X - 36) / Engine.Drawing.TextLayout.Measure("000", Engine.Drawing.Fonts.Instance[Engine.Drawing.FontWeight.Bold], 1));

    public static string CostText(long dollars) => dollars == 0 ? "FREE DROP" : "COST " + MoneyText.Short(dollars * 100);

    /// <summary>The five cups' values as they stand on the board.</summary>
    public IEnumerable<string> CupTexts => _cupValues.Select(l => l.Text);

    protected override string Money(long cents) => MoneyText.Full(cents);

    protected override void BuildGame()
    {
        BuildFrame("COIN DROP", s => Scenery.Sunburst(s, new SKColor(0x1f, 0x4f, 0xb8), new SKColor(0x06, 0x0a, 0x38)));
        var log = Stage.Log;
        var content = Frame.Content;
        var art = CoinDropArt.Size;
        // The board's own origin is the middle of its floor line; its picture is centred on its frame.
        _board = content.Add(new Node("Board") { UniformScale = BoardScale, Position = new Vector2(0, -432 + (CoinDropArt.Rim + 4) * BoardScale - CoinDropBoard.FloorY * BoardScale) });
        _board.Add(new ImageNode(CoinDropArt.Board(), "Pins") { Size = new Vector2(art.Width, art.Height), Y = (CoinDropBoard.TopY + CoinDropBoard.FloorY) / 2 });
        for (var k = 0; k < CoinDropBoard.Cups; k++)
        {
            var anchor = _board.Add(new Node($"Cup {k + 1}") { Position = new Vector2(-CoinDropBoard.WallX + (k + 0.5f) * CoinDropBoard.CupWidth, CoinDropBoard.FloorY + 60) });
            _cups[k] = anchor.Add(new Node("Reward"));
            // Nearly as wide as a cup between its dividers, so that the value reads at the smallest window, with a
            // gap to the next cup's, and the value kept inside the pill's rounded ends.
            var plate = _cups[k].Add(new Plate(ValuePlate, PlateMaterial.Glass, PlateShape.Pill, "Value Plate"));
            _cupValues[k] = plate.Add(new Label("", ValueFont, "Value") { Size = new Vector2(ValuePlate.X - 34, ValuePlate.Y - 18), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        }
        _coin = _board.Add(new Node("Coin"));
        _coin.Add(new ImageNode(CoinDropArt.Glow(CoinDropBoard.CoinRadius * 5), "Coin Glow") { Size = new Vector2(CoinDropBoard.CoinRadius * 5) });
        _coin.Add(new ImageNode(CoinDropArt.CoinDress(CoinDropBoard.CoinRadius), "Coin Dress") { Size = new Vector2(CoinDropBoard.CoinRadius * 4) });
        _coin.Add(new ImageNode(MiniArt.Get(log, "gold-coin"), "Coin Face") { Size = new Vector2(CoinDropBoard.CoinRadius * 2) });
        _glint = _board.Add(new ImageNode(CoinDropArt.Glint(34), "Coin Glint") { Size = new Vector2(34) });
        DropButton = content.Add(new KitButton("DROP", ButtonColor.Green, new Vector2(300, 130), ButtonShape.Round, DropButtonName) { Position = new Vector2(470, -260) });
        DropButton.FontSize = 56;
        DropButton.Clicked += DropCoin;
        var cost = content.Add(new Plate(new Vector2(300, 70), PlateMaterial.Glass, PlateShape.Pill, "Cost Plate") { Position = new Vector2(470, -120) });
        // Nothing is charged for a drop, and the label says so rather than showing a price of nothing.
        dropCostText = cost.Add(new Label(CostText(dropCost), 36, "Drop Cost") { Size = new Vector2(270, 56), Color = Palette.TextGold });
        _hint = Frame.Hint(HintText, new Vector2(-480, -200), new Vector2(380, 130));
        // The coin waiting its turn shines in a halo of its own, so the empty side of the window has its light.
        content.Add(new ImageNode(CoinDropArt.Glow(420), "Hero Glow") { Size = new Vector2(420), Position = new Vector2(-480, 60) });
        content.Add(new ImageNode(MiniArt.Get(log, "gold-coin"), "Hero Coin") { Size = new Vector2(180), Position = new Vector2(-480, 60) })
            .Animate().ScaleTo(1.06f, 0.9f, Ease.InOutQuad).Then().ScaleTo(1, 0.9f, Ease.InOutQuad).Loop();
        BuildPrizeCard("YOU WIN!", "OK", ClaimReward);
        UpdateCashOnMiniCoinDropShow();
    }

    /// <summary>The show reset: the balance, a new coin swaying, new cup values placed one by one.</summary>
    public void UpdateCashOnMiniCoinDropShow()
    {
        ShowCredits();
        popupPanel.Hide();
        _paid = false;
        if (_hint != null) _hint.Text = HintText;
        Board.NewCoin();
        PlaceCoin();
        _sway?.Cancel();
        _sway = Every(coinSpeedTime, () =>
        {
            Board.SwayStep();
            PlaceCoin();
        });
        m_nRewardCoinValue = CoinDropBoard.DrawValues(Random);
        foreach (var cup in _cups)
        {
            cup.Active = false;
            cup.Position = Vector2.Zero;
            cup.UniformScale = 1;
        }
        StartRoutine(PlaceSlots());
    }

    private IEnumerator PlaceSlots()
    {
        for (var r = 0; r < CoinDropBoard.Cups; r++)
        {
            _cupValues[r].Text = m_nRewardCoinValue[r].ToString(CultureInfo.InvariantCulture);
            _cups[r].Active = true;
            _cups[r].UniformScale = 0.3f;
            _cups[r].Animate().ScaleTo(1, 0.25f, Easing.OutBack(2.5f));
            yield return Wait.Seconds(waitTime);
        }
    }

    public void DropCoin()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        RequestTurn(() =>
        {
            IsPaying = true;
            // A board already played starts afresh, so that the turn drops a coin that can still pay.
            if (Board.isDrop) UpdateCashOnMiniCoinDropShow();
            UseTurn(DropAfterInternet);
        });
    }

    public void DropAfterInternet()
    {
        _sway?.Cancel();
        Board.DropAfterInternet();
    }

    protected override void Update(float dt)
    {
        base.Update(dt);
        if (!Board.isDrop || _paid) return;
        _accumulator += dt;
        while (_accumulator >= CoinDropBoard.StepSeconds - 1e-6f)
        {
            _accumulator -= CoinDropBoard.StepSeconds;
            Board.Step();
            if (Board.PinHits > 0) this.Sound().PlaySoundEffect("Minigame_coindrop_pin");
            if (Board.collectedRewardIndex is { } k)
            {
                this.Sound().PlaySoundEffect("R12_bubble00");
                RewardResults(k);
                break;
            }
            if (Board.CoinAtRest)
            {
                // Lodged on the way: nothing pays, and the window may close.
                _paid = true;
                _hint.Text = StuckText;
                IsPaying = false;
                break;
            }
        }
        PlaceCoin();
    }

    private void PlaceCoin()
    {
        _coin.Position = Board.CoinPosition;
        _coin.Rotation = Board.CoinRotation * 180 / MathF.PI;
        // The glint keeps to the coin's upper left however the coin turns: the light stays where it is.
        _glint.Position = Board.CoinPosition + new Vector2(-CoinDropBoard.CoinRadius * 0.45f, CoinDropBoard.CoinRadius * 0.5f);
    }

    public void RewardResults(int k)
    {
        _paid = true;
        var value = m_nRewardCoinValue[k];
        // The cup's value leaps up and glows.
        _cups[k].Animate().MoveTo(new Vector2(0, 160), 0.35f, Ease.OutQuad).ScaleTo(1.4f, 0.35f, Easing.OutBack(2))
            .Then().MoveTo(new Vector2(0, 120), 0.3f, Ease.InOutQuad);
        popupPanel.ClearRows();
        popupPanel.AddRow(MiniArt.Get(Stage.Log, "gold-coin"), value.ToString(CultureInfo.InvariantCulture));
        popupPanel.PayLine.Text = MoneyText.Full(value * 100L);
        this.Sound().PlaySoundEffect("Scratch_win");
        PayCounted(Cents.Times(value, 100), () => IsPaying = false);
        popupPanel.Show(confetti: true);
    }

    public void ClaimReward()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        popupPanel.Hide();
    }
}
