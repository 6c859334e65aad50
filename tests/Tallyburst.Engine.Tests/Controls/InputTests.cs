/*
 * Drives pointer input through a headless host and checks which node receives it. The click tests
 * count a button's Clicked events while it is transformed, disabled, hidden, covered or clipped.
 * The last test moves the pointer without pressing and checks that a node tracks it through its
 * parent's transform, and that the cursor is hidden only while its scene is the top one.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Tests.Controls;

public class InputTests
{
    /// <summary>
    /// Puts a 200 x 100 button in a holder that carries the transform, so the hit test has to go
    /// through a parent. The count is returned as a function because the clicks come later; a plain
    /// int would be copied while still zero.
    /// </summary>
    private static (HeadlessHost Host, Button Button, Func<int> Clicks) ButtonAt(Vector2 at, float rotation = 0, float scale = 1)
    {
        Button? button = null;
        var clicks = 0;
        var (host, _) = TestStage.With(s =>
        {
            var holder = s.Add(new Node { Position = at, Rotation = rotation, UniformScale = scale });
            button = holder.Add(new Button("Play") { Size = new Vector2(200, 100) });
            button.Clicked += () => clicks++;
        }, "Cover");
        return (host, button!, () => clicks);
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(300, -200, 45, 1)]
    [InlineData(-500, 300, 0, 2)]
    public void AClickOnTheButtonReachesItWhereverItIsTransformed(float x, float y, float rotation, float scale)
    {
        var (host, _, clicks) = ButtonAt(new Vector2(x, y), rotation, scale);
        Assert.True(host.Click("Play"));
        Assert.Equal(1, clicks());
        // A miss: 400 units each way, times the scale, is well beyond the button's half diagonal
        // of about 112, whatever the rotation.
        host.Click(new Vector2(x + 400 * scale, y + 400 * scale));
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void HiddenDisabledCoveredOrDraggedAwayButtonsDoNotClick()
    {
        var (host, button, clicks) = ButtonAt(Vector2.Zero);
        // Each obstacle is lifted before the next is tried, so one reason at a time keeps the
        // click away.
        button.Enabled = false;
        host.Click(Vector2.Zero);
        button.Enabled = true;
        button.Parent!.Active = false;
        host.Click(Vector2.Zero);
        button.Parent.Active = true;
        // The press lands on the button, but the release is 600 to the right, past its edge at
        // 100.
        host.Drag(Vector2.Zero, new Vector2(600, 0));
        Assert.Equal(0, clicks());

        var cover = host.Stage.Scenes.LoadAdditive("Cover")!;
        cover.Add(new ModalCover(new SKColor(0, 0, 0, 128)));
        host.Click(Vector2.Zero);
        Assert.Equal(0, clicks());
        host.Stage.Scenes.Unload(cover);
        // With the cover gone the same click counts, which shows that the zeros above came from
        // the obstacles and not from a dead button.
        host.Click(Vector2.Zero);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void ClippedPartsOfAChildCannotBePressed()
    {
        var clicks = 0;
        var (host, _) = TestStage.With(s =>
        {
            // The window spans -50 to 50 and its child -500 to 500. A press at x = 300 is inside
            // the button but outside the clip; x = 20 is inside both.
            var window = s.Add(new Node { Size = new Vector2(100, 100), ClipChildren = true });
            var b = window.Add(new Button("Wide") { Size = new Vector2(1000, 100) });
            b.Clicked += () => clicks++;
        });
        host.Click(new Vector2(300, 0));
        Assert.Equal(0, clicks);
        host.Click(new Vector2(20, 0));
        Assert.Equal(1, clicks);
    }

    private sealed class Crosshair : Node
    {
        /// <summary>
        /// Position is relative to the parent, so the pointer's canvas position is converted into
        /// the parent's space first.
        /// </summary>
        protected override void Update(float dt) => Position = Parent!.ToLocal(Stage.Input.PointerPosition);
    }

    [Fact]
    public void ACrosshairFollowsThePointerWithoutAPressAndHidesTheCursorOnlyWhileItsSceneIsOnTop()
    {
        Node? cross = null;
        var (host, scene) = TestStage.With(s =>
        {
            // Moved, turned and scaled, so that copying the pointer position unconverted would put
            // the crosshair in the wrong place.
            var field = s.Add(new Node { Position = new Vector2(100, 50), Rotation = 30, UniformScale = 2 });
            cross = field.Add(new Crosshair());
        }, "Popup");
        scene.HidesCursor = true;
        host.PointerMove(new Vector2(300, -200));
        // The crosshair moves in its Update, so a step must run before its place is read.
        host.Step();
        Assert.False(host.Stage.Input.IsPressed);
        var shown = HeadlessHost.CentreOf(cross!);
        Assert.Equal(300, shown.X, 2);
        Assert.Equal(-200, shown.Y, 2);
        Assert.True(host.Stage.Input.CursorHidden);

        var popup = host.Stage.Scenes.LoadAdditive("Popup")!;
        Assert.False(host.Stage.Input.CursorHidden);
        host.Stage.Scenes.Unload(popup);
        Assert.True(host.Stage.Input.CursorHidden);
    }
}
