using Tallyburst.Game.Scratch.Foil;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>The four kinds of ticket.</summary>
public enum TicketKindId { MatchThree, SymbolPair, LuckyNumber, WinningSymbol }

/// <summary>
/// What sets one kind of ticket apart: its face, where its foil lies on its ticket (in reference units, relative
/// to the ticket's centre), its scale, its completion threshold and its automatic path. Everything else is shared.
/// </summary>
internal sealed record TicketKind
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

    /// <summary>How far across the ticket, as a share of its width, the result board may reach where it has to stand
    /// beside the number: a ticket that prints a caption at the far end of its foot keeps the board short of it.</summary>
    public float BoardReach { get; init; } = 1;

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

    public static readonly TicketKind SymbolPair = Wide(TicketKindId.SymbolPair, () => new SymbolPairFace(), 240, -17, 398, 441,
        1.1f, 0, new(1 - Math.Pow(2, -24)), AutoPath.Rows) with
    { Recolours = false };

    public static readonly TicketKind LuckyNumber = Wide(TicketKindId.LuckyNumber, () => new LuckyNumberFace(), 0, 94, 912, 201,
        1.05f, 23.5f, new(0.9999996, InDouble: true), AutoPath.Numbers) with
    { BoardReach = 0.72f };

    public static readonly TicketKind WinningSymbol = Wide(TicketKindId.WinningSymbol, () => new WinningSymbolFace(), 175, 27, 530, 297,
        1.05f, 23.5f, new(1 - 8 * Math.Pow(2, -24)), AutoPath.Grid(firstGap: 0.15));

    public static readonly IReadOnlyList<TicketKind> All = [MatchThree, SymbolPair, LuckyNumber, WinningSymbol];

    // The three kinds on the wide ticket picture share its size and their scale.
    private static TicketKind Wide(TicketKindId id, Func<TicketFace> face, float x, float y, int width, int height,
        float ratio, float shift, CompletionThreshold threshold, AutoPath path) => new()
        {
            Id = id,
            CreateFace = face,
            AreaX = x,
            AreaY = y,
            FoilWidth = width,
            FoilHeight = height,
            TicketWidth = 960,
            TicketHeight = 560,
            ScaleWidth = 960,
            ScaleHeight = 640,
            NarrowFactor = 0.85f,
            RatioFactor = ratio,
            ShiftFactor = shift,
            Threshold = threshold,
            AutoPath = path,
        };
}
