using SkiaSharp;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Slots.Features;

/// <summary>What the treasure pick and the coconut pick do differently; the pick itself is one.</summary>
internal sealed record PickStyle
{
    public required string Title { get; init; }
    public required Func<SlotSettings, int[]> Multipliers { get; init; }
    public required int RaiseIndex { get; init; }
    public required double TitleAfterNoWin { get; init; }
    public required string[] TitleClips { get; init; }
    public required string[] PickClips { get; init; }
    public required string RewardClip { get; init; }
    public required string EmptyClip { get; init; }
    public required string EmptyText { get; init; }

    /// <summary>What the running total's plate asks before the first box is opened.</summary>
    public string Prompt { get; init; } = "PICK ONE TO OPEN";

    /// <summary>What the pick says when its first box held nothing.</summary>
    public string EmptyTitle { get; init; } = "NOTHING THIS TIME";
    public required SKColor RewardColor { get; init; }
    public required string ShowOthersClip { get; init; }
    public required double ShowOthersDelay { get; init; }
    public required double FadeInAfter { get; init; }

    /// <summary>The reels fade out for the pick (the pirate); otherwise a picture fades in over them (the beach).</summary>
    public required bool FadesReels { get; init; }

    /// <summary>Pictures of a box: closed, opened with a multiplier, opened empty, and the picture that fades in.</summary>
    public required string Closed { get; init; }
    public required string Full { get; init; }
    public required string Empty { get; init; }
    public string? CentrePicture { get; init; }
}
