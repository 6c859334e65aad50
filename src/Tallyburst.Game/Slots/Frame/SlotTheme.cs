using SkiaSharp;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Machines;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// What one machine brings to the frame: its rules, where it keeps its bet step, goal and play counter, how
/// its labels read, its waits and sounds, its feature and its look. Everything else is the frame's.
/// </summary>
internal sealed record SlotTheme
{
    public required SceneId SceneName { get; init; }
    public required string Title { get; init; }
    public required MachineRules Rules { get; init; }
    public required Func<SlotSettings, int> BetIndex { get; init; }
    public required Action<SlotSettings, int> StoreBetIndex { get; init; }
    public required Func<SlotSettings, int[]> ServerWeights { get; init; }
    /// <summary>The daily goal that the machine's spins raise (an index into the goals).</summary>
    public required int GoalIndex { get; init; }
    public required int PlayCounter { get; init; }

    /// <summary>The screens the shots take of the machine.</summary>
    public IReadOnlyList<ScreenShot> Screens { get; init; } = [];

    /// <summary>The small win label's form: "$" in front or none.</summary>
    public string SmallWinPrefix { get; init; } = "";

    /// <summary>The bet label's form: "$" in front or none.</summary>
    public string BetPrefix { get; init; } = "$";

    /// <summary>The jackpot meter's count lasts 1.5 s a credit of change, within these bounds.</summary>
    public (double Min, double Max) JackpotSeconds { get; init; } = (2, 5);

    /// <summary>Waits before auto play's next spin: after no win, after a win, after a win effect, after the jackpot.</summary>
    public double AutoAfterNoWin { get; init; } = 1.2;
    public double AutoAfterWin { get; init; } = 1.5;
    public double AutoAfterEffect { get; init; } = 3.5;
    public double AutoAfterJackpot { get; init; } = 5.5;

    public required string SpinClip { get; init; }

    /// <summary>The spin clip is cut off when the spin is done, rather than left to play out.</summary>
    public bool SpinClipEndsWithSpin { get; init; }

    /// <summary>The landing clip of a reel (counted from 1), or null for none.</summary>
    public required Func<int, string?> LandingClip { get; init; }

    /// <summary>What a snap stops and plays.</summary>
    public string? SnapStops { get; init; }
    public required string SnapPlays { get; init; }

    public double ShowWinTime { get; init; } = 0.5;
    public double DelayBetweenWins { get; init; } = 0.25;

    /// <summary>Winning symbols pulse around this base scale; 0 for none.</summary>
    public float PulseBase { get; init; }

    /// <summary>The developer's test credit, in whole credits.</summary>
    public long TestCredit { get; init; } = 1000;
    public bool HasMaxBet { get; init; }

    /// <summary>Numbered lamps of the lines beside the reels: none, at both ends (the beach), or shared by the two sides (the pirate).</summary>
    public LampStyle Lamps { get; init; }

    /// <summary>The pay table hides the centre panel and lays the grey cover over the controls.</summary>
    public bool PayTableCovers { get; init; }

    /// <summary>Lights of the machine's own that follow its state, laid with the props; none by default.</summary>
    public Func<SlotRoom, Tallyburst.Engine.Scenes.Node>? Lights { get; init; }

    /// <summary>The machine's feature: its free spins or its pick.</summary>
    public required Func<SlotRoom, ISlotFeature> Feature { get; init; }
    public required SlotLook Look { get; init; }

    /// <summary>The weights in force: the server's table when it is usable, the machine's defaults otherwise.</summary>
    public int[] WeightsFrom(CommonMgr c)
    {
        var table = ServerWeights(c.Slots);
        return SlotTables.Usable(table) ? (int[])table.Clone() : (int[])Rules.DefaultWeights.Clone();
    }
}

internal enum LampStyle { None, BothEnds, Shared }

/// <summary>How a machine looks: its place, its cabinet, its symbols' pictures and its colours.</summary>
internal sealed record SlotLook
{
    public required Func<Tallyburst.Engine.Drawing.ArtLibrary, BackdropStyle> Backdrop { get; init; }

    /// <summary>Picture names of the symbols, by symbol index.</summary>
    public required string[] Symbols { get; init; }

    /// <summary>The glow of each symbol's win box, by symbol index.</summary>
    public required SKColor[] WinGlow { get; init; }
    public required SKColor[] TitleFill { get; init; }
    public SKColor TitleOutline { get; init; } = Palette.TitleOutline;

    /// <summary>The cabinet around the reels: its face, its trim and the reels' own background.</summary>
    public required SKColor CabinetTop { get; init; }
    public required SKColor CabinetBottom { get; init; }
    public required SKColor Trim { get; init; }
    public required SKColor ReelTop { get; init; }
    public required SKColor ReelBottom { get; init; }
    public required SKColor ReelDivider { get; init; }

    /// <summary>Size of one cell of the reels on the canvas.</summary>
    public required SKSize Cell { get; init; }

    /// <summary>Where the reel window's centre stands.</summary>
    public float ReelsY { get; init; } = 20;

    /// <summary>How a reel's landing moves: by default it overshoots and settles.</summary>
    public EaseCurve LandingEase { get; init; } = Easing.OutBack(3.5f);

    /// <summary>How the machine fits screens of other shapes than the canvas.</summary>
    public ScreenFit Fit { get; init; } = new();

    /// <summary>Props of the place beside the cabinet, built once.</summary>
    public Action<Tallyburst.Engine.Scenes.Node, Tallyburst.Engine.Drawing.ArtLibrary, IRandom>? Props { get; init; }
}
