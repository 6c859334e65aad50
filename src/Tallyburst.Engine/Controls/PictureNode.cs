using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Engine.Controls;

/// <summary>A drawing that never changes, recorded once as a picture centred on its node and shown as an image.</summary>
public static class PictureNode
{
    /// <summary>
    /// An image node of the given size; <paramref name="paint"/> draws with the origin at the node's centre, y down,
    /// and may reach <paramref name="bleed"/> beyond its box (a shadow), which the node's size then includes.
    /// </summary>
    public static ImageNode Of(Vector2 size, Action<SKCanvas> paint, string name = "", float bleed = 0)
    {
        var picture = PictureSprite.Record(new SKSize(size.X, size.Y), c =>
        {
            c.Translate(size.X / 2, size.Y / 2);
            paint(c);
        }, bleed);
        return new ImageNode(picture, name) { Size = size + new Vector2(2 * bleed, 2 * bleed) };
    }
}
