using System.Numerics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Tests.Scratch;

/// <summary>Strokes over a room's foil with real pointer events.</summary>
internal static class ScratchStrokes
{
    /// <summary>The canvas point over a foil position of the room's ticket.</summary>
    public static Vector2 CanvasOf(ScratchRoom room, Vector2 foil)
    {
        var area = room.Ticket.Layout.Foil;
        return Canvas.FromScreen(new Vector2(area.X + foil.X * area.Ratio, area.Y + area.Height - foil.Y * area.Ratio));
    }

    /// <summary>One press, a move a frame through every completion point, and the release.</summary>
    public static void ThroughCompletionPoints(HeadlessHost host, ScratchRoom room)
    {
        var points = room.Ticket.Pad.CompletionPoints.Select(p => CanvasOf(room, p + new Vector2(0.5f, 0.5f))).ToList();
        host.PointerDown(points[0]);
        host.Step();
        foreach (var p in points.Skip(1).Append(points[0] + new Vector2(20, 0)))
        {
            host.PointerMove(p);
            host.Step();
        }
        host.PointerUp(points[^1]);
        host.Step();
    }
}
