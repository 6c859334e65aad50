using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Cards;
using Tallyburst.Game.Kit.Tickets;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// What a video-poker machine's tile shows: its colours, the hand it is known for, the card that leads the fan
/// (drawn larger and raised; -1 for an even fan), the word on its bonus burst and whether stars and stripes
/// stand behind the cards.
/// </summary>
internal sealed record PokerFace(SKColor Top, SKColor Bottom, IReadOnlyList<PlayingCard> Hand, int Lead = -1, string? Burst = null, bool Stripes = false);

/// <summary>
/// What a scratch ticket's tile shows: the room whose ticket it is and the motif printed in the ticket's revealed
/// boxes, drawn at a centre and radius for box index i.
/// </summary>
internal sealed record ScratchFace(ScratchRoomSettings Room, Action<SKCanvas, SKPoint, float, int> Motif);

/// <summary>
/// The pictures of the tiles composed in code rather than drawn as files: a poker machine's fanned hand over its
/// own colours, and a scratch ticket as its room prints it, half scratched. Each is recorded once, at the size of
/// the tile pictures drawn as files, so the tile frames them alike.
/// </summary>
internal static class TilePictures
{
    public static readonly SKSize Size = new(420, 340);

    public static Sprite Poker(PokerFace face) =>
        KitArt.Get(("lobby-poker", face), static k => PictureSprite.Record(Size, c =>
        {
            using (PictureSprite.AsVectors()) PaintPoker(c, k.face);
        }));

    public static Sprite Scratch(ScratchFace face) =>
        KitArt.Get(("lobby-scratch", face), static k => PictureSprite.Record(Size, c =>
        {
            using (PictureSprite.AsVectors()) PaintScratch(c, k.face);
        }));

    private static void PaintPoker(SKCanvas c, PokerFace face)
    {
        var all = new SKRect(0, 0, Size.Width, Size.Height);
        Sky(c, all, face.Top, face.Bottom, new SKPoint(210, 118));
        if (face.Stripes) Stripes(c, face.Bottom);

        // A fan about a pivot below the picture; the lead card is drawn last, larger and raised.
        var pivot = new SKPoint(210, 330);
        var count = face.Hand.Count;
        var spread = count > 4 ? 12f : 13f;
        var order = Enumerable.Range(0, count).Where(i => i != face.Lead).Append(face.Lead).Where(i => i >= 0);
        foreach (var i in order)
        {
            var lead = i == face.Lead;
            var width = lead ? 108f : 90f;
            var height = CardArt.HeightFor(width);
            var angle = (i - (count - 1) / 2f) * spread;
            var card = SKRect.Create(pivot.X - width / 2, (lead ? 30 : 44), width, height);
            c.Save();
            c.RotateDegrees(angle, pivot.X, pivot.Y);
            if (lead) Scenery.Glow(c, new SKPoint(card.MidX, card.MidY), 90, Palette.Gold.WithAlpha(150));
            var sprite = CardArt.Face(face.Hand[i], CardFaceSet.Classic, width);
            var bleed = CardArt.Bleed(width);
            sprite.Draw(c, SKRect.Inflate(card, bleed, bleed), null);
            c.Restore();
        }
        if (face.Burst != null) Burst(c, new SKPoint(352, 62), 48, face.Burst);
        Foot(c, all, face.Bottom);
    }

    private static void PaintScratch(SKCanvas c, ScratchFace face)
    {
        var look = face.Room.Look();
        var all = new SKRect(0, 0, Size.Width, Size.Height);
        var sky = look.Backdrop;
        Sky(c, all, Tones.Lighter(sky.SkyMiddle, 0.25f), sky.SkyTop, new SKPoint(210, 110));

        // The ticket as its room lays it out, scaled into the upper part of the picture and tilted a little.
        var layout = new TicketLayout(face.Room.Kind);
        var scale = MathF.Min(372 / layout.Ticket.Width, 250 / layout.Ticket.Height);
        var box = SKRect.Create(layout.Ticket.Width, layout.Ticket.Height);
        var foil = layout.FoilRect;
        var window = SKRect.Create(foil.Left - layout.Ticket.Left, foil.Top - layout.Ticket.Top, foil.Width, foil.Height);
        c.Save();
        c.RotateDegrees(-4, 210, 120);
        c.Translate(210 - box.Width * scale / 2, 18);
        c.Scale(scale);
        look.Ticket(c, box, window);
        Revealed(c, window, face, look.CellBack);
        c.Restore();

        Motifs.Coin(c, new SKPoint(346, 210), 30);
        Motifs.ScratchSparkle(c, new SKPoint(62, 58), 14);
        Motifs.ScratchSparkle(c, new SKPoint(372, 40), 10);
        Foot(c, all, sky.SkyTop);
    }

    // The left of the window scratched away to its boxes and motifs; the foil still covers the right, its edge
    // torn where the coin stopped.
    private static void Revealed(SKCanvas c, SKRect window, ScratchFace face, Action<SKCanvas, SKRect> cellBack)
    {
        const int Rows = 2;
        var columns = Math.Clamp((int)MathF.Round(window.Width / window.Height * Rows), 3, 5);
        var cellW = window.Width / columns;
        var cellH = window.Height / Rows;
        var index = 0;
        for (var row = 0; row < Rows; row++)
            for (var col = 0; col < columns; col++)
            {
                var cell = SKRect.Create(window.Left + col * cellW, window.Top + row * cellH, cellW, cellH);
                cell.Inflate(-cellW * 0.06f, -cellH * 0.08f);
                cellBack(c, cell);
                face.Motif(c, new SKPoint(cell.MidX, cell.MidY), MathF.Min(cell.Width, cell.Height) * 0.36f, index++);
            }
        var edge = window.Left + window.Width * 0.64f;
        using var b = new SKPathBuilder();
        b.MoveTo(edge, window.Top);
        const int Teeth = 7;
        for (var i = 1; i <= Teeth; i++)
        {
            var y = window.Top + window.Height * i / Teeth;
            var x = edge + (i % 2 == 0 ? 1 : -1) * window.Width * 0.04f + window.Width * 0.05f * MathF.Sin(i * 1.7f);
            b.QuadTo(x - window.Width * 0.05f, y - window.Height / Teeth / 2, x, y);
        }
        b.LineTo(window.Right, window.Bottom);
        b.LineTo(window.Right, window.Top);
        b.Close();
        using var torn = b.Detach();
        c.Save();
        c.ClipPath(torn, antialias: true);
        c.Translate(window.Left, window.Top);
        face.Room.Look().Foil(c, window.Size);
        c.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = window.Height * 0.012f, Color = SKColors.White.WithAlpha(170) };
        c.DrawPath(torn, rim);
    }

    private static void Sky(SKCanvas c, SKRect all, SKColor top, SKColor bottom, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = Shading.Vertical(all, [Tones.Lighter(top, 0.1f), top, bottom], [0, 0.35f, 1]);
        c.DrawRect(all, paint);
        paint.Shader = null;
        // Rays from behind the picture's subject.
        paint.Color = SKColors.White.WithAlpha(26);
        using var b = new SKPathBuilder();
        const int Rays = 16;
        for (var i = 0; i < Rays; i++)
        {
            var a0 = i * MathF.Tau / Rays;
            var a1 = a0 + MathF.Tau / Rays / 2.4f;
            b.MoveTo(centre);
            b.LineTo(centre.X + 460 * MathF.Cos(a0), centre.Y + 460 * MathF.Sin(a0));
            b.LineTo(centre.X + 460 * MathF.Cos(a1), centre.Y + 460 * MathF.Sin(a1));
            b.Close();
        }
        using var rays = b.Detach();
        c.DrawPath(rays, paint);
        Scenery.Glow(c, centre, 170, Tones.Lighter(top, 0.5f).WithAlpha(120));
    }

    // Red and white stripes under a blue field of stars, faint behind the hand.
    private static void Stripes(SKCanvas c, SKColor ink)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 9; i++)
        {
            paint.Color = i % 2 == 0 ? new SKColor(0xe8, 0x20, 0x3a, 150) : SKColors.White.WithAlpha(120);
            c.DrawRect(SKRect.Create(0, 96 + i * 26, Size.Width, 26), paint);
        }
        paint.Color = Tones.Darker(ink, 0.2f).WithAlpha(230);
        c.DrawRect(SKRect.Create(0, 0, Size.Width, 96), paint);
        for (var i = 0; i < 7; i++)
            CardFaces.Star(c, new SKPoint(30 + i * 60, 26 + (i % 2) * 40), 13, SKColors.White);
    }

    // A starburst badge lettered with the machine's bonus.
    private static void Burst(SKCanvas c, SKPoint at, float radius, string word)
    {
        using var b = new SKPathBuilder();
        const int Points = 14;
        for (var i = 0; i < 2 * Points; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / Points;
            var r = i % 2 == 0 ? radius : radius * 0.78f;
            var q = new SKPoint(at.X + r * MathF.Cos(a), at.Y + r * MathF.Sin(a));
            if (i == 0) b.MoveTo(q); else b.LineTo(q);
        }
        b.Close();
        using var star = b.Detach();
        using var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        c.Save();
        c.Translate(3, 5);
        c.DrawPath(star, shadow);
        c.Restore();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = Shading.Vertical(star.Bounds, [new SKColor(0xff, 0x6a, 0x3a), Palette.RedTop, Palette.RedBottom], [0, 0.5f, 1]);
        c.DrawPath(star, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Palette.GoldLight };
        c.DrawPath(star, edge);
        TicketPrint.Lettering(c, word, at, 26, SKColors.White, Palette.RedLip, radius * 1.45f);
    }

    // The foot darkens under the title and caption so that the lettering reads.
    private static void Foot(SKCanvas c, SKRect all, SKColor ink)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var foot = new SKRect(0, 200, all.Right, all.Bottom);
        paint.Shader = Shading.Vertical(foot, [Tones.Darker(ink, 0.5f).WithAlpha(0), Tones.Darker(ink, 0.5f).WithAlpha(205)]);
        c.DrawRect(foot, paint);
    }
}
