namespace Tallyburst.Game.Scratch.Foil;

/// <summary>A block of foil pixels: its lower-left pixel and its size, in foil positions.</summary>
internal readonly record struct FoilBlock(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public int Right => X + Width;
    public int Top => Y + Height;
}
