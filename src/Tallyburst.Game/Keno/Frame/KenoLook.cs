using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>How a room looks: its place, its lettering, its card and plates, its win picture and its legend.</summary>
internal sealed record KenoLook
{
    public required BackdropStyle Backdrop { get; init; }
    public required string Title { get; init; }
    public SKColor[]? TitleFill { get; init; }
    public CellLook Cells { get; init; } = CellLook.House;
    public PlateMaterial Plates { get; init; } = PlateMaterial.Glass;
    public required Sprite WinPicture { get; init; }
    public Sprite? BonusWinPicture { get; init; }
    public WinPictureSteps WinSteps { get; init; } = new();

    /// <summary>A short line that explains the room's twist.</summary>
    public required string Legend { get; init; }

    /// <summary>The picture beside the legend.</summary>
    public Sprite? LegendPicture { get; init; }
}
