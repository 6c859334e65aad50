using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rooms;
using Tallyburst.Game.Scratch.Rules;
using Tallyburst.Tools.CommandLine;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// A scratch room's frame while the pointer rubs its foil, beside the same room's idle frame: the stroke writes
/// the block under the brush each frame, and only its tiles reach the screen.
/// </summary>
internal static class StrokeFigures
{
    private const int Width = 1280, Height = 720;

    /// <summary>Opens the first scratch room in a session, buys a ticket and returns the room.</summary>
    public static ScratchRoom Prepare(ToolSession session)
    {
        GameCommands.Add(new PlayScript(session.Host, TextWriter.Null), session)
            .Run([ScreenCatalog.Ready, "load " + ScratchRooms.Gems.SceneName, "wait 1", "click Button Buy", "wait 0.2"]);
        return session.Host.Stage.Scenes.Loaded.OfType<ScratchRoom>().Single();
    }

    /// <summary>Presses on the foil; each later call moves the pointer a frame further along a zigzag over it.</summary>
    public static Action<int> Rub(Stage stage, ScratchRoom room)
    {
        var area = room.Ticket.Layout.Foil;
        Vector2 At(int frame)
        {
            // Across and back every 40 frames, down and up every 300, inside the foil's edges.
            var fx = 0.1f + 0.8f * MathF.Abs((frame % 80) / 40f - 1);
            var fy = 0.1f + 0.8f * MathF.Abs((frame % 600) / 300f - 1);
            return Canvas.FromScreen(area.At(fx, fy));
        }
        stage.Input.PointerDown(At(0));
        return frame => stage.Input.PointerMove(At(frame + 1));
    }

    /// <summary>Mean frame times off screen (step and draw), idle then rubbing.</summary>
    public static (double IdleMs, double StrokeMs) Offscreen(int frames)
    {
        using var session = ToolSession.Start(seed: 3);
        var room = Prepare(session);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var host = session.Host;
        var idle = Frames(host, surface, frames, null);
        var rub = Rub(host.Stage, room);
        var stroke = Frames(host, surface, frames, rub);
        if (room.Ticket.Pad.Done) ToolExit.Say("the ticket finished during the stroke; the figure is short of its frames");
        return (idle, stroke);
    }

    private static double Frames(HeadlessHost host, SKSurface surface, int frames, Action<int>? each)
    {
        // A few frames first, so that the pictures are made before the clock runs.
        for (var i = 0; i < 10; i++) Frame(host, surface, null, i);
        var time = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame(host, surface, each, i);
        surface.Flush();
        return time.Elapsed.TotalMilliseconds / frames;
    }

    private static void Frame(HeadlessHost host, SKSurface surface, Action<int>? each, int i)
    {
        each?.Invoke(i);
        host.Clock.Advance(TimeSpan.FromSeconds(FrameTime.FrameSeconds));
        host.Stage.Step();
        host.Stage.Render(surface.Canvas, Width, Height);
    }
}
