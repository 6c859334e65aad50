using System.Numerics;
using Tallyburst.Engine;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.Ducks;

/// <summary>
/// A tin duck on its stick, drawn where its rule says: along its row, bobbing on the waves, risen or sunk behind
/// the water, and knocked back when hit. It faces the way it travels.
/// </summary>
internal sealed class DuckTargetView : ImageNode
{
    public static readonly Vector2 ArtSize = new(150, 188);

    /// <summary>The sprite's centre above the row's line when the duck stands: its body on the line's height.</summary>
    private const float StandHeight = DuckGallery.BodyHeight * Stage.UnitsPerWorld - 19;

    /// <summary>How far a duck sinks to hide wholly behind its row's water.</summary>
    private const float SinkDepth = 190;

    public DuckTargetView(GalleryTarget target, Sprite art, string name) : base(art, name)
    {
        Target = target;
        Size = ArtSize;
        Sync();
    }

    public GalleryTarget Target { get; }

    /// <summary>Where the duck stands, as a canvas point; shots aimed here hit it.</summary>
    public Vector2 CanvasPoint => new(Target.X * Stage.UnitsPerWorld,
        (DuckGallery.RowY[Target.Row] + Target.Bob + DuckGallery.BodyHeight) * Stage.UnitsPerWorld);

    public void Sync()
    {
        var t = Target;
        var knock = t.Knock;
        Position = new Vector2(t.X * Stage.UnitsPerWorld,
            (DuckGallery.RowY[t.Row] + t.Bob) * Stage.UnitsPerWorld + StandHeight - (1 - t.Raise) * SinkDepth);
        // Knocked back: it tips away and flattens as a tin plate falling over.
        Scale = new Vector2(t.MovesRight ? 1 : -1, 1 - 0.55f * knock);
        Rotation = (t.MovesRight ? 1 : -1) * 24 * knock;
        var shade = (byte)(255 - 90 * knock);
        Tint = new SkiaSharp.SKColor(shade, shade, shade);
        Active = t.Raise > 0;
    }
}
