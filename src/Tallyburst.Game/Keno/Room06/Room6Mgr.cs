using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Ways;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>
/// The neon dice parlour: nine marks in three fruit groups, bets on seven ways that all pay on the same draw,
/// and twenty dice that roll in place and stop one by one on the drawn numbers. A game charges one bet unit per
/// bet; the level counts the unit once.
/// </summary>
internal sealed class Room6Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room6_Scene");
    public const string NeedNine = "You need select 9 spots.";
    public const string NeedBet = "At least you need 1 bet or more.";
    public const string CardFull = "Up to 9 spots may be marked.";

    public static readonly Vector2 RackCentre = new(752, 118);

    private readonly Room6Rule _rule = new();
    private readonly WaysState _ways = new();
    private readonly bool[] _checked = new bool[DiceShow.Slots];
    private ImageNode[] _cellFruits = [];
    private CellPulse[] _pulses = [];
    private Sprite[] _fruits = [];
    private DiceShow _dice = null!;

    public Room6Mgr(KenoServices services) : base(SceneName, services) { }

    public WaysState Ways => _ways;
    public WaysPanel WaysPanel { get; private set; } = null!;
    public NeonLamps Lamps { get; private set; } = null!;
    public DiceShow Dice => _dice;

    /// <summary>The game being shown, with its groups and ways; null before the first game.</summary>
    public WaysOutcome? LastGame { get; private set; }

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 6,
        // The ways' paytable is read by the room itself; the frame's stays empty.
        ServerPaytable = _ => [],
        LoadCard = keno => keno.Room6Card,
        StoreCard = (keno, text) => keno.Room6Card = StoredCard.Format(StoredCard.Parse(text, WaysCard.Marks), WaysCard.Marks),
        EndClip = null,
        CardFull = CardFull,
        Timings = new RoomTimings
        {
            PlayDelayWithOldBalls = 0.4,
            UnlockAfterWin = 0.2,
            UnlockAfterLoss = 0.2,
            NextAutoAfterLoss = 1.5,
            NextAutoAfterWin = 1.5,
            WinPicture = false,
        },
        Ticker = ["3 - 6 - 9 WAYS", "SEVEN WAYS, ONE DRAW", "ALL NINE PAY x140"],
    };

    protected override KenoRule CreateRule() => new WaysFrameRule();

    /// <summary>The seven ways, each with its fruits, bets, hits and win, need the wide table.</summary>
    protected override KenoLayout CreateLayout() => KenoLayout.WideTable with
    {
        Ticker = new Vector2(-696, 392),
        Paytable = new Vector2(-696, 112),
        PaytableSize = new Vector2(480, 480),
        WinAmount = new Vector2(-696, -172),
        Legend = new Vector2(-696, -304),
        LegendSize = new Vector2(480, 188),
        Card = new Vector2(64, -22),
    };

    protected override KenoLook CreateLook() => DiceArt.Look(Services.Art);

    protected override IBallShow CreateBalls()
    {
        _dice = new DiceShow(RackCentre);
        _dice.Checked += DieChecked;
        return _dice;
    }

    protected override void BuildScenery(Node layer)
    {
        _fruits = DiceArt.Fruits(Services.Art);
        layer.Add(new DiceProps(Services.Art));
        layer.Add(new Plate(new Vector2(372, 452), PlateMaterial.Neon, PlateShape.Panel, "Dice Rack") { Position = RackCentre });
        // The parlour's host stands whole beneath the rack, between the dice and the control bar.
        layer.Add(new ImageNode(Services.Art["keno/room06/hero"], "Hero") { Size = new Vector2(236, 292), Position = new Vector2(RackCentre.X, -256), PreserveAspect = true });
    }

    protected override void BuildControls(ControlBar controls)
    {
        // The bet ways take the paytable's place.
        Paytable.Active = false;
        WaysPanel = Add(new WaysPanel(Layout.PaytableSize, _fruits) { Position = Layout.Paytable });
        Lamps = Add(new NeonLamps(Layout.CardPlateSize.X / 2 + 18, Layout.Card.Y + 288, 48) { Position = new Vector2(Layout.Card.X, 0) });
        // Auto play belongs to the developer's rate test here.
        controls.Auto.Active = false;
        // The fruit rides the cell's top right corner, clear of a two-digit number on the wide table's narrower cells.
        _cellFruits = [.. Card.Cells.Select(cell => cell.Add(new ImageNode(null, "Image Fruit")
        {
            Size = new Vector2(24, 24), Position = new Vector2(Layout.CellSize.X / 2 - 10, Layout.CellSize.Y / 2 - 10), PreserveAspect = true, Active = false,
        }))];
        _pulses = [.. Card.Cells.Select(cell => cell.Add(new CellPulse()))];
    }

    protected override void Started()
    {
        _ways.Open(C, _rule);
        base.Started();
        Lamps.Play();
        ShowWays(false);
    }

    protected internal override KenoOutcome PlayRound(KenoRound round)
    {
        _ways.Follow(Game.Card);
        LastGame = _rule.Play(new WaysRound(_ways.Card, _ways.Bets, round.Stake, round.Rate, _ways.Paytable), C.Random);
        return LastGame.Game;
    }

    protected internal override long ChargeFor(long unitStake) => Cents.Times(unitStake, _ways.TotalBets);

    protected internal override string? PlayRefusal() =>
        Game.Card.Count != WaysCard.Marks ? NeedNine : _ways.TotalBets == 0 ? NeedBet : null;

    protected internal override bool StepBet(int step)
    {
        _ways.Step(step, C);
        ShowWays(false);
        return true;
    }

    protected internal override string BetText => Money(ChargeFor(Game.Bet.Stake));

    protected internal override void QuickPicking() => _ways.Clear();

    protected internal override void Wiped() => _ways.Clear();

    protected internal override void ControlsApplied(bool free)
    {
        _ways.Follow(Game.Card);
        for (var number = 1; number <= KenoBoard.Numbers; number++)
        {
            var group = _ways.Card.GroupOf(number);
            var fruit = _cellFruits[number - 1];
            fruit.Active = group >= 0;
            if (group >= 0) fruit.Sprite = _fruits[group];
        }
        Controls.BetUnit.Find<Label>("Bet Caption")!.Text = Bets(_ways.TotalBets);
    }

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        Array.Clear(_checked);
        ShowWays(true);
        Lamps.Play();
    }

    protected internal override void GameEnded(KenoOutcome outcome)
    {
        if (outcome.Pay <= 0 || C.m_bBallSpeedTest) return;
        Lamps.Win();
        After(0.4, () => this.Sound().PlaySoundEffect("r6_keno_win"));
    }

    private void DieChecked(int slot)
    {
        if (LastGame is not { } game) return;
        _checked[slot] = true;
        var number = game.Game.Numbers[slot];
        if (!C.m_bBallSpeedTest) this.Sound().PlaySoundEffect(game.Game.IsHit(slot) ? "Ball_Win" : "Ball_Fail");
        _pulses[number - 1].Start();
        ShowWays(true);
    }

    /// <summary>The ways' rows, with the hits of the dice stopped so far or with none.</summary>
    private void ShowWays(bool withHits)
    {
        var hits = new int[3];
        if (withHits && LastGame is { } game)
        {
            for (var slot = 0; slot < _checked.Length; slot++)
            {
                var group = _checked[slot] ? GroupOfSlot(game, slot) : -1;
                if (group >= 0) hits[group]++;
            }
        }
        WaysPanel.Show(_ways.Bets, hits, _ways.Paytable);
    }

    private static int GroupOfSlot(WaysOutcome game, int slot)
    {
        var at = game.Slots.ToList().IndexOf(game.Game.Numbers[slot]);
        return at < 0 ? -1 : at / WaysCard.GroupSize;
    }
}
