using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.MiniGames.FaceGame;

/// <summary>
/// A picture piece of the face game, dragged with the mouse by its centre. Dropped within half a world unit of its
/// outline in both directions it snaps in and lights the outline; anywhere else it goes back to its start place.
/// </summary>
internal sealed class Shape01 : Node
{
    /// <summary>How far from its outline, in canvas units, a shape may be dropped and still be placed.</summary>
    public const float Reach = 0.5f * Engine.Stage.UnitsPerWorld;

    private readonly FaceGameMgr _manager;
    private readonly ImageNode _picture, _shadow;
    private readonly Sprite _art, _hole;

    public Shape01(FaceGameMgr manager, Sprite art, ImageNode outline, string name) : base(name)
    {
        _manager = manager;
        WinZoneShape = outline;
        _art = art;
        _hole = ShapeBoardArt.Hole(art);
        Interactive = true;
        _shadow = Add(new ImageNode(art, "Shadow") { Tint = SKColors.Black, Alpha = 0.35f, Position = new Vector2(8, -10) });
        _picture = Add(new ImageNode(art, "Picture"));
    }

    /// <summary>The outline this shape belongs on; drawn as an empty hole until the shape is placed.</summary>
    public ImageNode WinZoneShape { get; }

    /// <summary>Where the shape returns after a miss; set by each deal.</summary>
    public Vector2 intialPosition { get; set; }

    public Vector2 mousePosition { get; private set; }

    public bool IsPlaced { get; private set; }

    /// <summary>Sets the shape's size across, in canvas units; its picture and hit box follow.</summary>
    public void SetSpan(float span)
    {
        Size = new Vector2(span);
        _picture.Size = _shadow.Size = Size;
    }

    public void InitShape()
    {
        IsPlaced = false;
        Interactive = true;
        _picture.Active = _shadow.Active = true;
        WinZoneShape.Sprite = _hole;
    }

    // The shape is held by its centre, so a press does not need the grab offset.
    protected override void OnPointerDown(PointerEvent e) => BringToFront();

    protected override void OnPointerDrag(PointerEvent e)
    {
        mousePosition = e.CanvasPosition / Engine.Stage.UnitsPerWorld;
        Position = ToParent(e.CanvasPosition);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (MathF.Abs(Position.X - WinZoneShape.Position.X) <= Reach && MathF.Abs(Position.Y - WinZoneShape.Position.Y) <= Reach)
        {
            ShapeInWinZone();
            return;
        }
        this.Sound().PlaySoundEffect("face_shape_out");
        Position = intialPosition;
    }

    public void ShapeInWinZone()
    {
        Position = WinZoneShape.Position;
        this.Sound().PlaySoundEffect("face_shape_in");
        IsPlaced = true;
        Interactive = false;
        _picture.Active = _shadow.Active = false;
        WinZoneShape.Sprite = _art;
        WinZoneShape.Animate().ScaleTo(WinZoneShape.Scale * 1.15f, 0.1f).Then().ScaleTo(WinZoneShape.Scale, 0.15f);
        _manager.ShapePlaced();
    }

    private Vector2 ToParent(Vector2 canvas)
    {
        var parent = Parent!.WorldMatrix;
        if (!parent.TryInvert(out var inverse)) return canvas;
        var p = inverse.MapPoint(canvas.X, -canvas.Y);
        return new Vector2(p.X, -p.Y);
    }
}
