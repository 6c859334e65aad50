/*
 * Draws the shooter for BulletShow: a sheriff picture and two revolvers set at the points where
 * bullets start. One number, the pose, drives all three. BulletShow sets it at each shot and
 * returns it to 0 when the last bullet lands or the show is finished or put away; the setter turns
 * the sheriff at once, while the revolvers read the shared field as they draw.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room07;

/// <summary>
/// The gunman: the sheriff beside the card and his two revolvers under it. At rest both barrels are cold; a shot
/// from either side flashes that barrel and leans the sheriff toward it.
/// </summary>
internal sealed class Gunman : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

    private readonly ImageNode _sheriff;
    private readonly DrawnNode[] _guns = new DrawnNode[2];
    private int _pose;

    public Gunman(Sprite hero, Vector2 cardCentre) : base("Gunman")
    {
        _sheriff = Add(new ImageNode(hero, "Gunman Picture") { Size = new Vector2(300, 372), Position = new Vector2(772, 96), PreserveAspect = true });
        for (var side = 0; side < 2; side++)
        {
            var muzzle = cardCentre + (side == 1 ? BulletShow.RightMuzzle : BulletShow.LeftMuzzle);
            // Pose 1 belongs to side 0 and pose 2 to side 1, the pairing BulletShow.Fire uses. The
            // local is new in each pass, so each gun's closures keep their own number.
            var firing = side + 1;
            // At half scale the barrel's top, 58 up in PaintGun, stands 29 above the node's
            // centre; with the node 26 below the muzzle, it ends about 3 past the bullets' start.
            _guns[side] = Add(new DrawnNode((ctx, n) => DrawGun(ctx, _pose == firing, side == 1), $"Revolver {side}")
            {
                Size = new Vector2(90, 120),
                Position = muzzle + new Vector2(0, -26),
                UniformScale = 0.5f,
                State = () => _pose == firing ? 1 : 0,
            });
        }
    }

    public int Pose
    {
        get => _pose;
        set
        {
            _pose = value;
            // Positive angles turn counterclockwise, as in BulletShow.Fire, so 4 leans him left
            // and -4 right.
            _sheriff.Rotation = value switch { 1 => 4, 2 => -4, _ => 0 };
        }
    }

    /// <summary>A revolver seen from behind, barrel up, with a muzzle flash while it fires.</summary>
    private static readonly SKRect GunBox = new(-60, -120, 60, 80);

    /// <summary>A revolver, at rest or firing, in either hand: four pictures recorded once.</summary>
    private void DrawGun(DrawContext ctx, bool firing, bool right)
    {
        // The static recipe sees only its key, so whatever changes the picture must be in that
        // key.
        var gun = KitArt.Get(("room07-gun", firing, right), static k => PictureSprite.Record(GunBox.Size, c =>
        {
            c.Translate(-GunBox.Left, -GunBox.Top);
            PaintGun(c, k.firing, k.right);
        }));
        gun.Draw(ctx.Canvas, GunBox, ctx.ImagePaint(_paint));
    }

    private static void PaintGun(SKCanvas c, bool firing, bool right)
    {
        var tilt = right ? 6f : -6f;
        c.Save();
        c.RotateDegrees(tilt);
        using var steel = new SKPaint { IsAntialias = true };
        steel.Shader = SKShader.CreateLinearGradient(new SKPoint(-14, 0), new SKPoint(14, 0),
            [new SKColor(0x4a, 0x4e, 0x58), new SKColor(0xc8, 0xcc, 0xd4), new SKColor(0x30, 0x32, 0x3a)], SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(-9, -58, 9, 6), 4, 4, steel);
        c.DrawCircle(0, 8, 20, steel);
        using var grip = new SKPaint { IsAntialias = true, Color = new SKColor(0x7a, 0x42, 0x1c) };
        c.DrawRoundRect(new SKRect(-16, 20, 16, 60), 8, 8, grip);
        using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0x1a, 0x10, 0x08) };
        c.DrawRoundRect(new SKRect(-9, -58, 9, 6), 4, 4, ink);
        c.DrawCircle(0, 8, 20, ink);
        if (firing)
        {
            using var flash = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xd2, 0x4a, 230), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            c.DrawCircle(0, -66, 22, flash);
            // With the blur gone, the white core keeps a sharp edge inside the glow.
            flash.MaskFilter = null;
            flash.Color = SKColors.White;
            c.DrawCircle(0, -64, 9, flash);
        }
        c.Restore();
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
