using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room04;

/// <summary>
/// The dragon eggs on the card. An egg number's cell hides its number under the egg and shows one of three
/// states: "Knight_sward02" flashes as the egg is revealed and again as it is drawn, "Knight_sward00" waits,
/// and "Knight_sward01" shows a drawn egg a second after its ball arrived.
/// </summary>
internal sealed class EggCells : Node
{
    public const string Flash = "Knight_sward02", Waiting = "Knight_sward00", Drawn = "Knight_sward01";
    public const double DrawnDelay = 1.0;

    private readonly CardView _card;
    private readonly Sprite[] _eggs;
    private readonly EggLook[] _looks = new EggLook[KenoBoard.Numbers];
    private readonly int[] _eggOf = new int[KenoBoard.Numbers];

    public EggCells(CardView card, ArtLibrary art) : base("Egg Cells")
    {
        _card = card;
        _eggs = [art["keno/room04/props-egg-red"], art["keno/room04/props-egg-blue"], art["keno/room04/props-egg-green"]];
        for (var n = 1; n <= KenoBoard.Numbers; n++)
        {
            var number = n;
            var cell = card[n];
            cell.AddEmblem(new DrawnNode((ctx, _) => DrawEgg(ctx, cell, number, EggLook.Waiting), Waiting) { Active = false });
            cell.AddEmblem(new DrawnNode((ctx, _) => DrawEgg(ctx, cell, number, EggLook.Drawn), Drawn) { Active = false });
            cell.AddEmblem(new DrawnNode((ctx, _) => DrawEgg(ctx, cell, number, EggLook.Flash), Flash) { Active = false });
        }
    }

    public EggLook LookOf(int number) => _looks[number - 1];

    /// <summary>Puts the egg (0 to 2, its picture) on a number's cell in the given look; the number rides on it.</summary>
    public void Show(int number, int egg, EggLook look)
    {
        var cell = _card[number];
        _looks[number - 1] = look;
        _eggOf[number - 1] = egg;
        cell.Find(Flash)!.Active = look == EggLook.Flash;
        cell.Find(Waiting)!.Active = look == EggLook.Waiting;
        cell.Find(Drawn)!.Active = look == EggLook.Drawn;
        cell.EmblemShown = look != EggLook.None;
    }

    /// <summary>The egg's ball arrived: it flashes now and shows as drawn a second later, unless the eggs are cleared first.</summary>
    public void Hatch(int number, int egg)
    {
        Show(number, egg, EggLook.Flash);
        After(DrawnDelay, () =>
        {
            if (_looks[number - 1] != EggLook.None) Show(number, egg, EggLook.Drawn);
        });
    }

    /// <summary>Every egg off the card and every pending egg step cancelled; their numbers stand alone again.</summary>
    public void Clear()
    {
        Stage.Scheduler.CancelOwner(this);
        for (var n = 1; n <= KenoBoard.Numbers; n++)
        {
            if (_looks[n - 1] != EggLook.None) Show(n, 0, EggLook.None);
        }
    }

    private void DrawEgg(DrawContext ctx, KenoCell cell, int number, EggLook look)
    {
        var c = ctx.Canvas;
        var h = cell.EmblemSize;
        var w = h * 160 / 192;
        var box = new SKRect(-w / 2, -h / 2, w / 2, h / 2);
        using var paint = new SKPaint { IsAntialias = true };
        if (look == EggLook.Flash)
        {
            var t = (float)(OwnerScene?.Stage.Time.Time ?? 0);
            paint.Color = ctx.Apply(new SKColor(0xff, 0xf4, 0xb0, (byte)(160 + 90 * MathF.Sin(t * 20))));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            c.DrawOval(SKRect.Inflate(box, 8, 6), paint);
            paint.MaskFilter = null;
        }
        if (look == EggLook.Drawn)
        {
            // A drawn egg glows gold in a ring of flame: it multiplies the pay.
            paint.Color = ctx.Apply(new SKColor(0xff, 0x8a, 0x1a, 200));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
            c.DrawOval(SKRect.Inflate(box, 10, 4), paint);
            paint.MaskFilter = null;
        }
        using var image = new SKPaint();
        _eggs[_eggOf[number - 1] % _eggs.Length].Draw(c, box, ctx.ImagePaint(image));
        if (look == EggLook.Drawn)
        {
            paint.Color = ctx.Apply(Palette.GoldLight);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            c.DrawOval(SKRect.Inflate(box, 3, 2), paint);
        }
    }
}
