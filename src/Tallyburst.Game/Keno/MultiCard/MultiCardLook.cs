using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>How a multi-card room looks: its place, lettering, cells, plates, balls, hero and legend.</summary>
internal sealed record MultiCardLook
{
    /// <summary>The place, 2400 x 1080 with the canvas in its middle.</summary>
    public required Sprite Backdrop { get; init; }
    public required SKColor Ground { get; init; }
    public required string Title { get; init; }
    public SKColor[]? TitleFill { get; init; }
    public CellLook Cells { get; init; } = CellLook.House;
    public PlateMaterial Plates { get; init; } = PlateMaterial.Glass;
    public BallColor MissBall { get; init; } = BallColor.Blue;
    public BallColor HitBall { get; init; } = BallColor.Yellow;
    public required Sprite Hero { get; init; }

    /// <summary>The room's ground under the cells, inside the card's frame, drawn at the size it is given.</summary>
    public Func<Vector2, Sprite>? Board { get; init; }

    /// <summary>The room's lining of the balls' rack, under the rest cups, drawn at the size it is given.</summary>
    public Func<Vector2, Sprite>? RackLining { get; init; }
    public required string Legend { get; init; }

    /// <summary>Where the room's plates stand.</summary>
    public MultiCardLayout Layout { get; init; } = MultiCardLayout.Standard;

    /// <summary>The room's tutorial, page by page.</summary>
    public required IReadOnlyList<string> Tutorial { get; init; }
}
