using Tallyburst.Game.Scratch.Foil;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>The four kinds of ticket.</summary>
public enum TicketKindId { MatchThree, SymbolPair, LuckyNumber, WinningSymbol }

/// <summary>
/// What sets one kind of ticket apart: its face, where its foil lies on its ticket (in reference units, relative
/// to the ticket's centre), its scale, its completion threshold and its automatic path. Everything else is shared.
/// </summary>
public sealed record TicketKind
{
    public required TicketKindId Id { get; init; }
    public required Func<TicketFace> CreateFace { get; init; }

    /// <summary>The foil's offset from the ticket's centre and its size in foil pixels.</summary>
    public required float AreaX { get; init; }
    public required float AreaY { get; init; }
    public required int FoilWidth { get; init; }
    public required int FoilHeight { get; init; }

    /// <summary>The ticket's picture in reference units.</summary>
    public required float TicketWidth { get; init; }
    public required float TicketHeight { get; init; }

    /// <summary>The reference size the scale is taken against, and the share of it a wide screen loses.</summary>
    public required float ScaleWidth { get; init; }
    public required float ScaleHeight { get; init; }
    public float NarrowFactor { get; init; } = 1;

    /// <summary>Screen units per foil pixel, per unit of scale.</summary>
    public required float RatioFactor { get; init; }

    /// <summary>How far the ticket sits below the screen's centre, per unit of scale.</summary>
    public required float ShiftFactor { get; init; }

    public required CompletionThreshold Threshold { get; init; }
    public required AutoPath AutoPath { get; init; }

    /// <summary>Whether the hint to scratch is shown on an untouched ticket.</summary>
    public bool ShowsHint { get; init; }

    /// <summary>Whether the reset picks a new colour for the amounts.</summary>
    public bool Recolours { get; init; } = true;

    /// <summary>Whether the reset restarts the result board's blinking.</summary>
    public bool RestartsBlink { get; init; }

    public static readonly TicketKind MatchThree = new()
    {
        Id = TicketKindId.MatchThree,
        CreateFace = () => new MatchThreeFace(),
        AreaX = 0,
        AreaY = 30,
        FoilWidth = 528,
        FoilHeight = 295,
        TicketWidth = 636,
        TicketHeight = 560,
        ScaleWidth = 636,
        ScaleHeight = 560,
        RatioFactor = 0.73f,
        ShiftFactor = 28,
        Threshold = new(1 - 839 * Math.Pow(2, -24)),
        AutoPath = AutoPath.Grid(),
        ShowsHint = true,
        RestartsBlink = true,
    };

    public static readonly TicketKind SymbolPair = Wide with
    {
        Id = TicketKindId.SymbolPair,
        CreateFace = () => new SymbolPairFace(),
        AreaX = 240,
        AreaY = -17,
        FoilWidth = 398,
        FoilHeight = 441,
        RatioFactor = 1.1f,
        ShiftFactor = 0,
        Threshold = new(1 - Math.Pow(2, -24)),
        AutoPath = AutoPath.Rows,
        Recolours = false,
    };

    public static readonly TicketKind LuckyNumber = Wide with
    {
        Id = TicketKindId.LuckyNumber,
        CreateFace = () => new LuckyNumberFace(),
        AreaX = 0,
        AreaY = 94,
        FoilWidth = 912,
        FoilHeight = 201,
        Threshold = new(0.9999996, InDouble: true),
        AutoPath = AutoPath.Numbers,
    };

    public static readonly TicketKind WinningSymbol = Wide with
    {
        Id = TicketKindId.WinningSymbol,
        CreateFace = () => new WinningSymbolFace(),
        AreaX = 175,
        AreaY = 27,
        FoilWidth = 530,
        FoilHeight = 297,
        Threshold = new(1 - 8 * Math.Pow(2, -24)),
        AutoPath = AutoPath.Grid(firstGap: 0.15),
    };

    public static readonly IReadOnlyList<TicketKind> All = [MatchThree, SymbolPair, LuckyNumber, WinningSymbol];

    // The three kinds on the wide ticket picture share their scale.
    private static TicketKind Wide => new()
    {
        Id = TicketKindId.SymbolPair,
        CreateFace = () => new SymbolPairFace(),
        AreaX = 0,
        AreaY = 0,
        FoilWidth = 1,
        FoilHeight = 1,
        TicketWidth = 960,
        TicketHeight = 560,
        ScaleWidth = 960,
        ScaleHeight = 640,
        NarrowFactor = 0.85f,
        RatioFactor = 1.05f,
        ShiftFactor = 23.5f,
        Threshold = new(1),
        AutoPath = AutoPath.Rows,
    };
}
