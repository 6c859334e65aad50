/*
 * Supplies what sets the speedway apart from other multi-card rooms, while the base class runs the
 * game. One override hands over the storage, colours and limits, another the look, and a third
 * fills the scenery layer with props and a sunlight picture. The card and rack surfaces come from
 * SpeedwayArt as functions of size, and the pictures from the art library in Services. The room
 * keeps no changing state of its own.
 */
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.MultiCard;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room05;

/// <summary>The motor speedway: four cards race on one draw, each paid on its own bets.</summary>
internal sealed class Room5Mgr(KenoServices services) : MultiCardRoom(SceneName, services)
{
    /// <summary>
    /// Static because the constructor passes it to the base class before the instance is ready.
    /// </summary>
    public static readonly SceneId SceneName = new("Room5_Scene");

    /// <summary>
    /// The first card's marks live in keno.Card and those of cards 2 to 4 in Room5Cards, while all
    /// four bets come from Room5Bets. The order of the entries ties a stored field to its card, so
    /// reordering them would show saved marks on the wrong one.
    /// </summary>
    protected override MultiCardSetup CreateSetup() => new()
    {
        Room = 5,
        LetterColours = [new SKColor(30, 70, 255), new SKColor(60, 160, 0), new SKColor(195, 117, 0), new SKColor(180, 48, 193)],
        HeaderColours = [new SKColor(18, 67, 166), new SKColor(60, 159, 2), new SKColor(195, 117, 0), new SKColor(179, 48, 193)],
        StoredCards =
        [
            new(keno => keno.Card, (keno, v) => keno.Card = v),
            .. StoredField<string?>.Family(2, 4, keno => keno.Room5Cards),
        ],
        StoredBets = StoredField<int>.Family(1, 4, keno => keno.Room5Bets),
        IntroClip = "R5_CarBeep",
        CaptionInk = SKColors.Black,
        BankTooltip = true,
        TestCredits = 400,
    };

    /// <summary>
    /// Track and PitBoard are passed as methods, not pictures, so each is drawn for the size it is
    /// asked for. The limits in the legend and tutorial are plain text and must be edited by hand
    /// if the rules change.
    /// </summary>
    protected override MultiCardLook CreateLook() => new()
    {
        Backdrop = Services.Art["keno/room05/backdrop"],
        Ground = new SKColor(0x1c, 0x1e, 0x26),
        Title = "MOTOR SPEEDWAY",
        TitleFill = [SKColors.White, new SKColor(0xff, 0xe0, 0x40), new SKColor(0xff, 0x60, 0x20), new SKColor(0xb0, 0x10, 0x10)],
        Cells = SpeedwayCells,
        Plates = PlateMaterial.Metal,
        MissBall = BallColor.Blue,
        HitBall = BallColor.Yellow,
        Hero = Services.Art["keno/room05/hero"],
        Board = SpeedwayArt.Track,
        RackLining = SpeedwayArt.PitBoard,
        Legend = "Four cards, one draw: bet each 0 to 10 times",
        Tutorial =
        [
            "Pick a card with its button, CARD A to CARD D, and mark 3 to 10 numbers on it. QUICK PICK fills the shown card; WIPE CARD clears it.",
            "The bet buttons give the shown card 0 to 10 bets. In the ALL view they raise the card with the fewest bets, or lower the one with the most.",
            "PLAY charges one bet unit for every bet on every card. Twenty balls fall; each card in play is paid by its own marks and hits, times its bets.",
        ],
    };

    /// <summary>
    /// Positions count from the centre with y upwards, so the flag at (-600, 420) hangs upper left.
    /// The tire reaches 902 + 50 = 952, just inside the 1920 canvas's half width of 960.
    /// </summary>
    protected override void BuildScenery(Node layer)
    {
        var art = Services.Art;
        layer.Add(new ImageNode(art["keno/room05/props-checkered-flag"], "Flag") { Size = new System.Numerics.Vector2(180, 180), Position = new System.Numerics.Vector2(-600, 420), PreserveAspect = true });
        layer.Add(new ImageNode(art["keno/room05/props-traffic-cone"], "Cone") { Size = new System.Numerics.Vector2(110, 110), Position = new System.Numerics.Vector2(590, -430), PreserveAspect = true });
        layer.Add(new ImageNode(art["keno/room05/props-tire"], "Tire") { Size = new System.Numerics.Vector2(100, 100), Position = new System.Numerics.Vector2(902, -250), PreserveAspect = true });
        // A bright race day: sunlight pours over the stands from the upper left in soft shafts.
        layer.Add(new ImageNode(Sunlight(), "Sunlight") { Size = new System.Numerics.Vector2(1920, 1080) });
    }

    /// <summary>The sun's glow and its shafts over the whole canvas, recorded once.</summary>
    private static Sprite Sunlight() => KitArt.Get("room05-sunlight", static _ => PictureSprite.Record(new SKSize(1920, 1080), c =>
    {
        // Picture coordinates start at the top left with y downwards, so the sun sits 60 above the
        // visible edge and only its light shows.
        var sun = new SKPoint(260, -60);
        // The alpha falls from 120 at the sun to 40 at 405 (0.45 of 900) and 0 at 900. Clamp keeps
        // it at 0 beyond that, so filling the whole canvas leaves the far side untouched.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(sun, 900, [new SKColor(0xff, 0xf4, 0xd0, 120), new SKColor(0xff, 0xe8, 0xa0, 40), new SKColor(0xff, 0xe8, 0xa0, 0)], [0, 0.45f, 1], SKShaderTileMode.Clamp),
        };
        c.DrawRect(new SKRect(0, 0, 1920, 1080), glow);
        // Screen can only lighten, so a shaft never dulls what it crosses.
        using var shaft = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        // Angles are degrees clockwise from the right, but Width is half the spread in radians: 18
        // with 0.05 runs from about 15.1 to 20.9 degrees.
        foreach (var (angle, width, alpha) in ((float Angle, float Width, byte Alpha)[])[(18, 0.05f, 34), (30, 0.035f, 26), (44, 0.06f, 30), (58, 0.03f, 22)])
        {
            var a = angle * MathF.PI / 180;
            // The farthest corner, (1920, 1080), is about 2014 from the sun, so 2200 carries each
            // shaft past the canvas.
            var far = 2200f;
            using var beam = new SKPathBuilder();
            beam.MoveTo(sun);
            beam.LineTo(sun.X + far * MathF.Cos(a - width), sun.Y + far * MathF.Sin(a - width));
            beam.LineTo(sun.X + far * MathF.Cos(a + width), sun.Y + far * MathF.Sin(a + width));
            beam.Close();
            using var path = beam.Detach();
            // Set anew for each shaft because the alpha differs; it fades to nothing at the far
            // end, which hides the straight edge there.
            shaft.Shader = SKShader.CreateRadialGradient(sun, far, [new SKColor(0xff, 0xf8, 0xe0, alpha), new SKColor(0xff, 0xf8, 0xe0, 0)], SKShaderTileMode.Clamp);
            c.DrawPath(path, shaft);
        }
    }));

    /// <summary>
    /// Each pair runs from a lighter to a darker tone of one hue: grey, red, amber, green. Keep the
    /// hues apart, since they tell the cell states from one another.
    /// </summary>
    private static readonly Frame.CellLook SpeedwayCells = new()
    {
        Normal = [new SKColor(0xf4, 0xf4, 0xf0), new SKColor(0xb8, 0xbc, 0xc4)],
        Marked = [new SKColor(0xff, 0x6a, 0x3a), new SKColor(0xc8, 0x20, 0x10)],
        Hit = [new SKColor(0xff, 0xe8, 0x6a), new SKColor(0xff, 0x96, 0x10)],
        BonusHit = [new SKColor(0xa8, 0xff, 0x9a), new SKColor(0x1c, 0xb0, 0x5a)],
        Drawn = new SKColor(0x30, 0x34, 0x40),
        DrawnRing = new SKColor(0xff, 0xd0, 0x20),
        Outline = new SKColor(0x20, 0x20, 0x28),
        Text = new SKColor(0x18, 0x18, 0x20),
    };
}
