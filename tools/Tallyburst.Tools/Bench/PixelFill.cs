using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// How many screens of pixels a frame fills, as the window draws it: each frame's changed regions drawn onto a
/// canvas that counts every pixel touched by every draw (the retained layer's drawing, in a frame that drew it
/// again, included), plus the one copy of the kept frame to the window.
/// </summary>
internal static class PixelFill
{
    public const int Width = 1280, Height = 720;

    /// <summary>The mean screens filled over the drawn frames of the given number of logic frames, and how many drew.</summary>
    /// <param name="changes">When given, gets each node that changed in a drawn frame, once a frame.</param>
    public static (double Screens, int Drawn) Measure(HeadlessHost host, int frames, List<Engine.Scenes.Node>? changes = null)
    {
        using var damage = new FrameDamage();
        using var counts = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using var target = new SKCanvas(counts);
        // The first frame is whole.
        damage.Collect(host.Stage, Width, Height);
        double total = 0;
        var drawn = 0;
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            damage.Changes = changes;
            var changed = damage.Collect(host.Stage, Width, Height);
            damage.Changes = null;
            if (!changed) continue;
            counts.Erase(SKColors.Transparent);
            using (var overdraw = new SKOverdrawCanvas(target))
            {
                host.Stage.Render(overdraw, Width, Height, damage);
                // A frame that drew the retained layer again pays for that too.
                if (damage.LayerDrawn) host.Stage.DrawLayer(overdraw, Width, Height, damage);
            }
            total += Sum(counts) / (double)(Width * Height) + 1;
            drawn++;
        }
        return (drawn == 0 ? 0 : total / drawn, drawn);
    }

    private static long Sum(SKBitmap counts)
    {
        long sum = 0;
        foreach (var b in counts.GetPixelSpan()) sum += b;
        return sum;
    }
}
