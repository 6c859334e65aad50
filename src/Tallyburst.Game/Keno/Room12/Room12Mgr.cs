using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room12;

/// <summary>
/// Under the sea: a paid game of 8 to 10 marks that hits none of them earns, 2 s later, a free extra draw of
/// more balls on the same card and stake that always pays. The room runs until the extra draw's result.
/// </summary>
internal sealed class Room12Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room12_Scene");
    public const double ExtraDrawWait = 2, TooltipSeconds = 6, IntroDelay = 0.5;

    public static readonly string[] TooltipTexts = ["No Hit!", "Extra Draw!", "Extra Balls!"];

    private readonly KenoRule _rule;

    public Room12Mgr(KenoServices services) : this(services, new Room12Rule()) { }

    /// <summary>The sea on another rule, for checks that need a given kind of draw.</summary>
    internal Room12Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public ExtraDrawBoard Board { get; private set; } = null!;
    public Plate Tooltip { get; private set; } = null!;
    public Label TooltipText { get; private set; } = null!;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        WinLabelStays = true,
        Room = 12,
        EndClip = null,
        Ticker = ["WELCOME TO DUNMARCH", "GOOD LUCK"],
        Timings = new RoomTimings
        {
            PlayDelayWithOldBalls = 0.4,
            UnlockAfterWin = 0.7,
            NextAutoAfterLoss = 2.5,
            NextAutoAfterWin = 0.7 + 2.5,
            WinPictureDelay = 0.3,
        },
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => UnderSeaArt.LookWith(Services.Art);

    protected override IBallShow CreateBalls()
    {
        Board = Add(new ExtraDrawBoard { Position = new Vector2(760, 220) });
        Tooltip = Add(new Plate(new Vector2(420, 90), PlateMaterial.Coral, PlateShape.Pill, "No Hit Tooltip") { Position = new Vector2(0, 0), Active = false });
        TooltipText = Tooltip.Add(new Label("", 44, "No Hit Tooltip Text") { Size = new Vector2(380, 60), Color = new SKColor(0xff, 0xf0, 0x8a) });
        return new SeaFloorRise();
    }

    protected override void BuildScenery(Node layer) => layer.Add(new UnderSeaProps(Services.Art));

    protected override void Started()
    {
        base.Started();
        After(IntroDelay, () => this.Sound().PlaySoundEffect("R12_NoHitBubble"));
    }

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        if (!outcome.IsFreeGame) Board.Unlight();
    }

    /// <summary>The extra draw: the board lights the card's row, and 2 s later the draw plays on the paid game's stake.</summary>
    protected internal override bool BeginFreeGames(KenoOutcome settled)
    {
        Board.Light(settled.Marks.Count);
        var test = C.m_bBallSpeedTest;
        if (test)
        {
            PlayExtraDraw();
            return true;
        }
        if (C.Random.Range(0, 10) <= 6) ShowTooltip(TooltipTexts[C.Random.Range(0, TooltipTexts.Length)]);
        this.Sound().PlaySoundEffect("R3_ExtraStart");
        After(ExtraDrawWait, PlayExtraDraw);
        return true;
    }

    private void ShowTooltip(string text)
    {
        TooltipText.Text = text;
        Tooltip.Active = true;
        After(TooltipSeconds, () => Tooltip.Active = false);
    }

    private void PlayExtraDraw()
    {
        if (Game.PaidRound is not { } paid) return;
        WinPicture.Hide();
        WinAmount.Active = false;
        Settings.Records.CountPlay(C.Keno);
        Game.RunGame(paid.AsFreeGame());
    }
}
