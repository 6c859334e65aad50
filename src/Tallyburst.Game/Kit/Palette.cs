using SkiaSharp;

namespace Tallyburst.Game.Kit;

/// <summary>The house colours: a deep purple casino night, gold trim and candy-bright buttons.</summary>
internal static class Palette
{
    // The night sky, from the top of the window to the floor.
    public static readonly SKColor NightTop = new(0x12, 0x06, 0x3a);
    public static readonly SKColor NightMiddle = new(0x43, 0x10, 0x7a);
    public static readonly SKColor NightBottom = new(0xa3, 0x24, 0x8a);
    public static readonly SKColor Skyline = new(0x3a, 0x0f, 0x6b);
    public static readonly SKColor SkylineNear = new(0x1d, 0x08, 0x47);
    public static readonly SKColor WindowLight = new(0xff, 0xd7, 0x6b);
    public static readonly SKColor Vignette = new(0x05, 0x01, 0x1a);

    // Gold trim, light to dark and back, as polished metal catches the light.
    public static readonly SKColor GoldLight = new(0xff, 0xf6, 0xc2);
    public static readonly SKColor Gold = new(0xff, 0xd2, 0x3f);
    public static readonly SKColor GoldDeep = new(0xe0, 0x8a, 0x0b);
    public static readonly SKColor GoldEdge = new(0xff, 0xcf, 0x55);
    public static readonly SKColor GoldInk = new(0x9a, 0x4d, 0x00);

    // Plates: the dark glass behind tables, counters and bars.
    public static readonly SKColor PlateTop = new(0x26, 0x12, 0x5c);
    public static readonly SKColor PlateBottom = new(0x12, 0x07, 0x34);
    public static readonly SKColor Well = new(0x07, 0x02, 0x1f);
    public static readonly SKColor Glass = new(0x9f, 0xd8, 0xff);
    public static readonly SKColor GlassEdge = new(0xbf, 0xe8, 0xff);
    public static readonly SKColor TitleOutline = new(0x4a, 0x0d, 0x3f);

    // Buttons: top of the face, bottom of the face, and the dark lip beneath.
    public static readonly SKColor GreenTop = new(0x9b, 0xf0, 0x4a);
    public static readonly SKColor Green = new(0x35, 0xb3, 0x1c);
    public static readonly SKColor GreenBottom = new(0x1f, 0x8a, 0x14);
    public static readonly SKColor GreenLip = new(0x0f, 0x5a, 0x0c);
    public static readonly SKColor BlueTop = new(0x4d, 0x8d, 0xff);
    public static readonly SKColor BlueBottom = new(0x1f, 0x45, 0xc4);
    public static readonly SKColor BlueLip = new(0x10, 0x1f, 0x73);
    public static readonly SKColor PurpleTop = new(0xa8, 0x6b, 0xff);
    public static readonly SKColor PurpleBottom = new(0x5f, 0x27, 0xc9);
    public static readonly SKColor PurpleLip = new(0x31, 0x10, 0x6f);
    public static readonly SKColor PinkTop = new(0xff, 0x7a, 0xc8);
    public static readonly SKColor PinkBottom = new(0xd8, 0x1b, 0x84);
    public static readonly SKColor PinkLip = new(0x7a, 0x0a, 0x49);
    public static readonly SKColor OrangeTop = new(0xff, 0xe0, 0x66);
    public static readonly SKColor OrangeBottom = new(0xff, 0x9a, 0x12);
    public static readonly SKColor OrangeLip = GoldInk;
    public static readonly SKColor RedTop = new(0xff, 0x7a, 0x59);
    public static readonly SKColor RedBottom = new(0xd3, 0x20, 0x2e);
    public static readonly SKColor RedLip = new(0x7a, 0x0d, 0x16);
    public static readonly SKColor GreyTop = new(0xb4, 0xb2, 0xcc);
    public static readonly SKColor GreyBottom = new(0x6c, 0x69, 0x8c);
    public static readonly SKColor GreyLip = new(0x35, 0x32, 0x52);

    // Text.
    public static readonly SKColor Text = SKColors.White;
    public static readonly SKColor TextGold = new(0xff, 0xe2, 0x7a);
    public static readonly SKColor TextSoft = new(0xcd, 0xb8, 0xff);
    public static readonly SKColor TextInk = new(0x1b, 0x14, 0x50);
    public static readonly SKColor TextWin = new(0xc4, 0x00, 0x1a);

    // Card cells: open, marked, hit, and the ring of a drawn number that was not marked.
    public static readonly SKColor CellTop = BlueTop;
    public static readonly SKColor CellBottom = BlueBottom;
    public static readonly SKColor CellMarkedTop = PinkTop;
    public static readonly SKColor CellMarkedBottom = PinkBottom;
    public static readonly SKColor CellHitTop = OrangeTop;
    public static readonly SKColor CellHitBottom = OrangeBottom;
    public static readonly SKColor CellDim = new(0x23, 0x1a, 0x5e);
    public static readonly SKColor CellDrawnRing = new(0x7f, 0xd4, 0xff);
}
