using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room16;

/// <summary>
/// The snack bar: each game lays three food pairs on numbers the player left free, and a pair whose two
/// foods are both drawn multiplies the pay by 2, 3 or 4. The balls hide behind a wall of bricks that
/// break one after the other.
/// </summary>
internal sealed class Room16Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room16_Scene");

    /// <summary>The balls start 1.4 s after the charge: the foods are laid and the castle shuffles first.</summary>
    public static readonly PopInTiming BrickTiming = new(1.4, 0.4, 0.3, 0.2, 0.3, 0.8);

    /// <summary>When each pair's foods are laid after the charge, and when the castle shuffles.</summary>
    private static readonly double[] FoodTimes = [0.1, 0.3, 0.5];
    private const double ShuffleTime = 0.9;

    private readonly KenoRule _rule;
    private FoodPictures _foods = null!;
    private SnackBarProps _props = null!;
    private int _shownFactor = 1;

    public Room16Mgr(KenoServices services) : this(services, new Room16Rule()) { }

    /// <summary>The bar on another rule, for checks that need a given kind of draw.</summary>
    internal Room16Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public FoodCells Foods { get; private set; } = null!;

    public FoodPairBoard Pairs { get; private set; } = null!;

    public BrickWall Wall { get; private set; } = null!;

    /// <summary>The bare count of hits, shown from the first hit of a game.</summary>
    public Label HitCount { get; private set; } = null!;

    protected internal override int RowFactor => _shownFactor;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        WinLabelStays = true,
        Room = 16,
        EndClip = null,
        Timings = new RoomTimings { UnlockAfterWin = 0.7, NextAutoAfterLoss = 1.2, NextAutoAfterWin = 0.7 + 1.2, WinPictureDelay = 0.3 },
        Ticker = ["WELCOME TO DUNMARCH", "GOOD LUCK"],
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => SnackBarArt.Look(Services.Art);

    protected override IBallShow CreateBalls() =>
        new PopInBalls(SnackBarProps.BallPlaces, BrickTiming, "r16_ball_hit", "r16_brick_break", fireOnHits: false, clipOf: ClipOf);

    protected override void BuildScenery(Node layer)
    {
        _foods = new FoodPictures(Services.Art);
        _props = layer.Add(new SnackBarProps(Services.Art));
    }

    protected override void BuildGame()
    {
        base.BuildGame();
        Foods = Card.Add(new FoodCells(Card, _foods));
        Wall = Add(new BrickWall(SnackBarProps.BallPlaces));
        Pairs = Add(new FoodPairBoard(_foods) { Position = new Vector2(0, 356) });
        // The castle's middle tower carries the count of hits like a scoreboard.
        HitCount = Add(new Label("0", 40, "Payout Hit Count")
        {
            Size = new Vector2(70, 50),
            Position = SnackBarProps.Scoreboard,
            Color = SnackBarArt.Mustard,
            OutlineColor = new SKColor(0x4a, 0x10, 0x00),
            OutlineWidth = 5,
            Active = false,
        });
    }

    protected override void Started()
    {
        base.Started();
        this.Sound().PlaySoundEffect(C.Random.Range(0, 2) == 0 ? "WitchLaugh1" : "WitchLaugh2");
    }

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        ClearFeature();
        Pairs.ResetCaptions();
        Foods.Clear();
        Wall.Rebuild();
        var quiet = C.m_bBallSpeedTest;
        for (var pair = 0; pair < outcome.Specials.Count / 2; pair++)
        {
            var p = pair;
            if (quiet) LayPair(outcome, p, quiet);
            else After(FoodTimes[p], () => LayPair(outcome, p, quiet));
        }
        if (!quiet) After(ShuffleTime, _props.ShakeCastle);
    }

    protected internal override void SlotShown(KenoOutcome outcome, int slot)
    {
        var number = outcome.Numbers[slot];
        Wall.Break(slot);
        Foods.Reveal(number);
        var hits = outcome.HitsThrough(slot);
        if (hits > 0)
        {
            HitCount.Text = hits.ToString(CultureInfo.InvariantCulture);
            HitCount.Active = true;
        }
        var factor = Room16Rule.FactorThrough(outcome, slot);
        for (var pair = 0; pair < outcome.Specials.Count / 2; pair++)
        {
            if (PairDrawn(outcome, pair, slot)) Pairs.PairCounts(pair);
        }
        if (factor == _shownFactor) return;
        _shownFactor = factor;
        Pairs.ShowTotal(factor);
        Game.UpdateRows();
    }

    protected internal override void Wiped()
    {
        Foods.Clear();
        ClearFeature();
    }

    protected internal override void QuickPicking() => Wiped();

    /// <summary>Between games a bet change shows the plain pays; the multiplier's label stays until the next game or a wipe.</summary>
    protected internal override void BetChanged() => _shownFactor = 1;

    private void ClearFeature()
    {
        _shownFactor = 1;
        Pairs.HideTotal();
        HitCount.Active = false;
        Game.UpdateRows();
    }

    private void LayPair(KenoOutcome outcome, int pair, bool quiet)
    {
        if (Game.Outcome != outcome) return;
        if (!quiet) this.Sound().PlaySoundEffect("R3_ExtraBall_Show");
        Foods.Lay(outcome.Specials[2 * pair], 2 * pair);
        Foods.Lay(outcome.Specials[2 * pair + 1], 2 * pair + 1);
    }

    private static bool PairDrawn(KenoOutcome outcome, int pair, int slot)
    {
        var revealed = outcome.Numbers.Take(slot + 1);
        return revealed.Contains(outcome.Specials[2 * pair]) && revealed.Contains(outcome.Specials[2 * pair + 1]);
    }

    /// <summary>A food number sounds its own bell, whatever the hit or miss.</summary>
    private static string ClipOf(KenoOutcome outcome, int slot) =>
        outcome.Specials.Contains(outcome.Numbers[slot]) ? "Ball_Win_2" : outcome.IsHit(slot) ? "r16_ball_hit" : "r16_brick_break";
}
