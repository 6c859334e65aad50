using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Tests.Drawing;

/// <summary>What the tests that read a screen's text ask of a node: whether it shows, how large, and whether in the window.</summary>
internal static class ShownNodes
{
    /// <summary>No node on the way up is faded below half.</summary>
    public static bool Shown(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (n.Alpha < 0.5f) return false;
        return true;
    }

    /// <summary>The scale at which the node is drawn in the design's units.</summary>
    public static float WorldScale(Node node)
    {
        var m = node.WorldMatrix;
        return MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
    }

    /// <summary>Some of the node lies within the 1920 x 1080 design window.</summary>
    public static bool InWindow(Node node)
    {
        var r = node.WorldMatrix.MapRect(node.Bounds);
        return r.Right > -960 && r.Left < 960 && r.Bottom > -540 && r.Top < 540;
    }
}
