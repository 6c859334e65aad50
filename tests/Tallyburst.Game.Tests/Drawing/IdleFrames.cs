/*
 * Steps and draws a hosted stage frame by frame on one surface, first unmeasured for the settling
 * frames, then measured, and averages the bytes the calling thread allocated.
 */
using SkiaSharp;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Tests.Drawing;

/// <summary>What a screen left alone allocates a frame, stepped and drawn whole at 1280 x 720.</summary>
internal static class IdleFrames
{
    public static long BytesPerFrame(HeadlessHost host, int settle, int frames = 120)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        void Frame()
        {
            host.Clock.Advance(TimeSpan.FromSeconds(FrameTime.FrameSeconds));
            host.Stage.Step();
            host.Stage.Render(surface.Canvas, 1280, 720);
        }
        for (var i = 0; i < settle; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) Frame();
        // Whole-number division drops the remainder: 119 bytes over 120 frames reads as 0.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
