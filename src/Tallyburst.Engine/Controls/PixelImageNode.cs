using Tallyburst.Engine.Drawing;

namespace Tallyburst.Engine.Controls;

/// <summary>Shows a <see cref="PixelImage"/> in its box, as an image node does, and disposes the image with itself.</summary>
public sealed class PixelImageNode(PixelImage image, string name = "") : ImageNode(image, name)
{
    public PixelImage Image { get; } = image;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Image.Dispose();
    }
}
