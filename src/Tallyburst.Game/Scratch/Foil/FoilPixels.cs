namespace Tallyburst.Game.Scratch.Foil;

/// <summary>
/// The working copy of a ticket's foil: premultiplied RGBA bytes, four to a pixel. Foil positions count from the
/// lower left with y up; the bytes are held top row first, as an image holds them.
/// </summary>
internal sealed class FoilPixels
{
    public FoilPixels(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A foil needs pixels.");
        if (rgba.Length != width * height * 4) throw new ArgumentException($"A {width} x {height} foil takes {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        Width = width;
        Height = height;
        Bytes = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels, top row first.</summary>
    public byte[] Bytes { get; }

    /// <summary>The byte offset of a pixel given in foil positions (row 0 at the bottom).</summary>
    public int OffsetOf(int x, int y) => ((Height - 1 - y) * Width + x) * 4;

    public byte AlphaAt(int x, int y) => Bytes[OffsetOf(x, y) + 3];

    public FoilPixels Copy() => new(Width, Height, (byte[])Bytes.Clone());

    /// <summary>A foil of one opaque colour, for tests and as a stand-in.</summary>
    public static FoilPixels Solid(int width, int height, byte r = 192, byte g = 192, byte b = 200)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            bytes[i] = r;
            bytes[i + 1] = g;
            bytes[i + 2] = b;
            bytes[i + 3] = 255;
        }
        return new FoilPixels(width, height, bytes);
    }
}
