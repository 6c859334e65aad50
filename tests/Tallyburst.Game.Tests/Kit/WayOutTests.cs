/*
 * Opens each full-window game from a connected lobby run and checks its top-left corner against
 * fixed canvas positions. The exit button and the balance must sit at the same centres in every
 * listed scene, and no other visible button, label or title may overlap the box they share. Only
 * the button's node name differs from game to game, so it is passed beside the scene name.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Kit;

/// <summary>The way out and the balance stand in the same corner, with the same caption, in every full-window game.</summary>
public sealed class WayOutTests : LoopbackServer
{
    [Theory]
    [InlineData("slot_retro_3reel_scene", "Button Exit")]
    [InlineData("Pirate_5x3_scene", "Button Exit")]
    [InlineData("BingoScene", "Buy Leave")]
    [InlineData("QuillmoorScene", "Daub Lobby")]
    [InlineData("ScratchRoom2_Scene", "Button Exit")]
    [InlineData("GameMobile_Blackjack", "Button Exit")]
    [InlineData("Room1_Scene", "Button Menu")]
    [InlineData("BallRun_Scene", "Button Menu Exit")]
    [InlineData("DuckMenu", "Button Duck Menu Exit")]
    [InlineData("SolitaireGame", "Button Exit")]
    [InlineData("Level01", "Button Exit")]
    [InlineData("SlidePuzzleGame", "Button Leave")]
    [InlineData("OddOneOutGame", "Button Odd Exit")]
    [InlineData("RunGame", "Button Exit")]
    public void The_corner_holds_the_way_out_and_the_balance_and_nothing_else(string sceneName, string buttonName)
    {
        using var run = new LobbyRun(Server).Connected();
        run.Host.Stage.Scenes.Load(sceneName);
        run.Host.Step(30);
        var scene = run.Host.Stage.Scenes.Loaded.Single(s => s.Name == sceneName);
        // Single makes this a check as well: a scene with no visible way out, or with two, fails
        // here.
        var wayOut = scene.Descendants().OfType<WayOut>().Single(w => w.ActiveInHierarchy && w.Button.ActiveInHierarchy);

        Assert.Equal(buttonName, wayOut.Button.Name);
        Assert.Equal(WayOut.Exit, wayOut.Button.Caption);
        Assert.Equal(new Vector2(-861, 489), HeadlessHost.CentreOf(wayOut.Button));
        Assert.Equal(new Vector2(-540, 489), HeadlessHost.CentreOf(wayOut.Credits));
        Assert.NotEqual("", wayOut.Credits.Amount);

        var corner = WorldBox(wayOut);
        // The type pattern groups before the &&, so the ancestry test applies to buttons, labels
        // and titles alike. Nodes without width are passed over, and the rest are compared by
        // their boxes in world space.
        var intruders = scene.Descendants()
            .Where(n => n.ActiveInHierarchy && n is Button or Label or TitleText && !IsWithin(n, wayOut))
            .Where(n => n.Size.X > 0 && WorldBox(n).IntersectsWith(corner))
            .Select(n => n.Name)
            .ToList();
        Assert.Empty(intruders);
    }

    /// <summary>
    /// The walk starts at the node itself, so the ancestor counts as being within itself.
    /// </summary>
    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var p = node; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>
    /// The mapped rectangle is upright even when the node is turned, so a rotated node is judged by
    /// its enclosing box.
    /// </summary>
    private static SKRect WorldBox(Node node) => node.WorldMatrix.MapRect(node.Bounds);
}
