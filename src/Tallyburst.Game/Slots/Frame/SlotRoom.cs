using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// The one frame of every slot machine: the place and its cabinet, the reels, the title and jackpot meter, the
/// bottom controls, the centre win panel, the win banner, the pay table and the machine's feature. It is the
/// meter's ledger: the meter's credits are the player's balance, each paid spin is charged through the game frame,
/// and what a spin pays is owed from the moment it starts. The flow (<see cref="SlotFlow"/>) decides which
/// control takes a press.
/// </summary>
internal sealed class SlotRoom : GameScene, ICreditLedger
{
    private readonly SKPaint _barPaint = new() { IsAntialias = true };
    private Backdrop? _backdrop;

    private readonly int[,]? _firstResult;

    /// <param name="firstResult">The window of the first spin, for the developers' sheets that show a feature.</param>
    public SlotRoom(SlotTheme theme, SlotServices services, int[,]? firstResult = null) : base(theme.SceneName, services.Link)
    {
        Theme = theme;
        Services = services;
        _firstResult = firstResult;
    }

    public SlotTheme Theme { get; }
    public SlotServices Services { get; }
    public SlotMachine Machine { get; private set; } = null!;
    public Pots Pots { get; private set; } = null!;
    public SlotFlow Flow { get; private set; } = null!;
    public ISlotFeature Feature { get; private set; } = null!;
    public SymbolArt Symbols { get; private set; } = null!;
    public ReelWindow Reels { get; private set; } = null!;
    public Node Cabinet { get; private set; } = null!;
    public LineLamps? Lamps { get; private set; }
    public Node FeatureLayer { get; private set; } = null!;
    public JackpotMeter Jackpot { get; private set; } = null!;
    public SlotBar Bar { get; private set; } = null!;
    public Plate CentrePanel { get; private set; } = null!;
    public Label CentreWin { get; private set; } = null!;
    public WinBanner Banner { get; private set; } = null!;
    public PayTableView PayTable { get; private set; } = null!;
    public TitleText Title { get; private set; } = null!;
    public Label XpLabel { get; private set; } = null!;

    /// <summary>The level the stored XP gives, shown and never raised.</summary>
    public XpLevel Level { get; private set; }

    /// <summary>
    /// The machine's pictures (its symbols, backdrop and props, all in its own folders) are read on workers while the
    /// load's frames go on, rather than one after another in the frame of the build.
    /// </summary>
    protected override Task? BeforeBuild()
    {
        var art = Services.Art;
        var folders = Theme.Look.Symbols.Select(n => n[..(n.LastIndexOf('/') + 1)]).Distinct().ToArray();
        return art.PreloadAsync(art.Names.Where(n => folders.Any(f => n.StartsWith(f, StringComparison.Ordinal))));
    }

    protected override void BuildGame()
    {
        var look = Theme.Look;
        _backdrop = new Backdrop(look.Backdrop(Services.Art));
        var c = C;
        Machine = new SlotMachine(Theme.Rules.Create(Theme.WeightsFrom(c)), new SlotRandom(c.Random), Stage.Log);
        Machine.Credits.Ledger = this;
        Machine.Credits.LinesPlayed = Machine.Config.Lines.Length;
        Machine.Wins.ShowWinTime = Theme.ShowWinTime;
        Machine.Wins.DelayBetweenShowingWins = Theme.DelayBetweenWins;
        Pots = new Pots(Services.Store);
        Level = XpLevel.Of(Services.Store.GetInt(XpLevel.Key, 0));
        Symbols = new SymbolArt(Services.Art, look);

        var props = Add(new Node("Props"));
        look.Props?.Invoke(props, Services.Art, c.Random);
        props.Active = !look.Fit.HidesSideProps(ScreenFit.CanvasAspect);
        Cabinet = Add(new Node("Cabinet") { Y = look.ReelsY });
        if (look.Fit.MachineScale(ScreenFit.CanvasAspect) is { } fit) Cabinet.UniformScale = fit.Scale;
        Reels = new ReelWindow(Machine, Symbols, look, Theme.PulseBase);
        Cabinet.Add(new CabinetFrame(look, Reels.Size, Theme.Lamps != LampStyle.None ? 130 : 70));
        Cabinet.Add(Reels);
        if (Theme.Lamps != LampStyle.None) Lamps = Cabinet.Add(new LineLamps(Machine.Config.Lines.Length, Theme.Lamps == LampStyle.BothEnds, Reels.Size));
        FeatureLayer = Cabinet.Add(new Node("Feature"));
        var top = look.ReelsY + Reels.Size.Y / 2;
        Title = Add(new TitleText(Theme.Title, new Vector2(620, 110), 88, "Machine Title") { Y = Math.Min(475, top + 205), Fill = look.TitleFill, OutlineColor = look.TitleOutline });
        Jackpot = Add(new JackpotMeter(Theme.JackpotSeconds, new Vector2(560, 70)) { Y = top + 112 });
        // The XP meter: the level the stored XP gives, and the way to the next one.
        var xp = Add(new Plate(new Vector2(240, 84), PlateMaterial.Glass, PlateShape.Panel, "Level Plate") { Position = new Vector2(800, 478) });
        XpLabel = xp.Add(new Label("LEVEL " + Level.Level, 28, "Level") { Size = new Vector2(210, 34), Y = 14, Color = Palette.TextGold });
        xp.Add(new DrawnNode((ctx, _) =>
        {
            var track = new SKRect(-95, 12, 95, 30);
            _barPaint.Color = ctx.Apply(Palette.Well);
            ctx.Canvas.DrawRoundRect(track, 9, 9, _barPaint);
            BarFill.Draw(ctx, SKRect.Inflate(track, -2, -2), Level.PercentToNext, _barPaint);
        }, "Level Bar")
        { State = () => Level.PercentToNext.GetHashCode() });
        Bar = Add(new SlotBar(Theme.HasMaxBet, Add(new WayOut())));
        // The centre win panel straddles the cabinet's lower edge, so that the winning symbols stay in sight.
        CentrePanel = Cabinet.Add(new Plate(new Vector2(460, 120), PlateMaterial.Glass, PlateShape.Panel, "Centre Win") { Y = -Reels.Size.Y / 2 - 30, Active = false });
        CentrePanel.Add(new Label("WIN", 30, "Centre Caption") { Size = new Vector2(200, 34), Y = 36, Color = Palette.TextSoft });
        CentreWin = CentrePanel.Add(new Label("", 56, "Centre Amount")
        {
            Size = new Vector2(420, 66),
            Y = -14,
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 3,
        });
        Feature = Theme.Feature(this);
        Feature.Build(FeatureLayer);
        Banner = Add(new WinBanner());
        PayTable = Add(new PayTableView(Machine.Config, Symbols, look) { Active = false });
        Flow = new SlotFlow(this);
        // The machine's own lights stand over the cabinet and under everything else; they follow the flow.
        if (Theme.Lights?.Invoke(this) is { } lights) Insert(Children.ToList().IndexOf(Cabinet) + 1, lights).Active = props.Active;
        if (Services.Developer) BuildDeveloperButtons();
    }

    protected override void Started()
    {
        Flow.Open();
        if (_firstResult != null) Machine.SupplyResult(_firstResult);
    }

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop?.Draw(ctx);

    protected override void Update(float dt)
    {
        Machine.Advance(dt);
        Pots.Grow(C.Random);
        Flow.Frame();
    }

    /// <summary>The developer's credit buttons; they change the meter and the balance alike, and post.</summary>
    private void BuildDeveloperButtons()
    {
        var test = AddBefore(new KitButton("TEST CREDIT", ButtonColor.Grey, new Vector2(200, 60), name: "Button Test Credit") { Position = new Vector2(-820, 495) });
        test.Clicked += Flow.TestCredit;
        var get = AddBefore(new KitButton("GET CREDITS", ButtonColor.Grey, new Vector2(200, 60), name: "Button Get Credits") { Position = new Vector2(-600, 495) });
        get.Clicked += () => Flow.DepositCredits(100);
    }

    // Under the banner and the pay table (the frame lays the loading cover over them once the game is built).
    private T AddBefore<T>(T node) where T : Node => Insert(Children.Count - 2, node);

    /// <summary>The spin under way lands, its count-up ends and the feature plays out with no animation.</summary>
    protected override void FinishPlay() => Flow.FinishPlay();

    protected override void ChargeRefused(ChargeRefusal refusal) => Flow.ChargeRefused();

    protected override void Closed() => _barPaint.Dispose();

    long ICreditLedger.Balance => Balance;

    /// <summary>A paid spin counts toward the machine's day goal and the server's count of its spins.</summary>
    bool ICreditLedger.TryCharge(long cents) => TryCharge(cents, play: SpinTally);

    /// <summary>What a spin counts toward: the machine's day goal and the server's count of its spins, free spins included.</summary>
    public PlayTally SpinTally => new(Theme.GoalIndex, Theme.PlayCounter);

    /// <summary>
    /// A win reaches the meter: what its spin owed since it started is paid now, and a win decided only now (the
    /// pick's) is paid as it is.
    /// </summary>
    void ICreditLedger.Pay(long cents)
    {
        var owed = Owed;
        PayOwed();
        if (cents > owed) Pay(cents - owed);
    }
}

/// <summary>The cabinet around the reels: a deep frame of the machine's colours with a gold trim and a lit rim.</summary>
internal sealed class CabinetFrame : Node
{
    private readonly SlotLook look;
    private Sprite? _sprite;

    public CabinetFrame(SlotLook look, Vector2 reels, float side) : base("Cabinet Frame")
    {
        this.look = look;
        _side = side;
        Size = reels + new Vector2(2 * side, 120);
    }

    private readonly float _side;

    /// <summary>The frame is one picture that never changes.</summary>
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx)
    {
        _sprite ??= PictureSprite.Record(new SKSize(Size.X + 60, Size.Y + 60), Paint);
        _sprite.Draw(ctx.Canvas, SKRect.Inflate(Bounds, 30, 30), null);
    }

    private void Paint(SKCanvas c)
    {
        var outer = new SKRect(30, 30, Size.X + 30, Size.Y + 30);
        using var paint = new SKPaint { IsAntialias = true };
        // The shadow on the place behind.
        paint.Color = new SKColor(0, 0, 0, 140);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
        c.DrawRoundRect(SKRect.Inflate(outer, 4, -4), 48, 48, paint);
        paint.MaskFilter = null;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, outer.Top), new SKPoint(0, outer.Bottom), [look.CabinetTop, look.CabinetBottom], SKShaderTileMode.Clamp);
        c.DrawRoundRect(outer, 44, 44, paint);
        paint.Shader = null;
        // The gold trim, light from the upper left.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 10;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(outer.Left, outer.Top), new SKPoint(outer.Right, outer.Bottom),
            [Palette.GoldLight, look.Trim, Palette.GoldInk], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(SKRect.Inflate(outer, -5, -5), 40, 40, paint);
        paint.Shader = null;
        // The window's lip: a dark recess with a thin lit edge below it.
        var window = new SKRect(outer.Left + _side, outer.Top + 60, outer.Right - _side, outer.Bottom - 60);
        paint.StrokeWidth = 16;
        paint.Color = new SKColor(0, 0, 0, 160);
        c.DrawRoundRect(SKRect.Inflate(window, 8, 8), 18, 18, paint);
        paint.StrokeWidth = 3;
        paint.Color = SKColors.White.WithAlpha(110);
        c.DrawRoundRect(SKRect.Inflate(window, 17, 17), 24, 24, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(36);
        c.DrawRoundRect(new SKRect(outer.Left + 20, outer.Top + 12, outer.Right - 20, outer.Top + 44), 20, 20, paint);
    }
}
