/*
 * Checks that button changes queued in `PointerButtons` between frames are replayed to the scene's
 * input in order, each at its own position. A second test checks that the packaged Linux library
 * still exports the window functions looked up by name.
 */
using System.Numerics;
using Tallyburst.Desktop;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;

namespace Tallyburst.Game.Tests.Desktop;

/// <summary>Button changes that the window reports between two frames reach the scene whole and in order.</summary>
public sealed class PointerButtonsTests : IDisposable
{
    private readonly GameStateFixture _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_each_reach_the_button_they_were_made_on()
    {
        KitButton left = null!, right = null!;
        var host = KitHost.With(_session.State, scene =>
        {
            left = scene.Add(new KitButton("LEFT", ButtonColor.Green, new Vector2(200, 90)) { Position = new Vector2(-300, 0) });
            right = scene.Add(new KitButton("RIGHT", ButtonColor.Blue, new Vector2(200, 90)) { Position = new Vector2(300, 0) });
        });
        var input = host.Stage.Input;
        var clicks = new List<string>();
        left.Clicked += () => clicks.Add("left");
        right.Clicked += () => clicks.Add("right");
        var buttons = new PointerButtons();
        // NaN equals no position, so the value checked later must have been set by `Deliver`.
        var last = new Vector2(float.NaN);

        // Two quick clicks, on the left button and then on the right one, all before the next frame.
        buttons.Add(true, new Vector2(-300, 0));
        buttons.Add(false, new Vector2(-300, 0));
        buttons.Add(true, new Vector2(300, 0));
        buttons.Add(false, new Vector2(300, 0));
        // The identity mapping passes positions on as scene coordinates. Both clicks are delivered
        // in this one call; looking only at the button's final state would see no press at all.
        buttons.Deliver(input, p => p, ref last);

        Assert.Equal(["left", "right"], clicks);
        Assert.False(input.IsPressed);
        Assert.Equal(new Vector2(300, 0), last);
        // Handed on once: the next frame has nothing more to give.
        buttons.Deliver(input, p => p, ref last);
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void The_packaged_window_library_keeps_the_functions_that_hear_each_button_change()
    {
        // On other systems the test passes without checking anything, as it reads the linux-x64
        // library.
        if (!OperatingSystem.IsLinux()) return;
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var symbols = ElfSymbols.Read(File.ReadAllBytes(path));
        Assert.NotNull(symbols);
        // The pattern also fails on null, so a name that is absent and one with a zero value are
        // both reported by name.
        foreach (var name in new[] { "InitWindow", "CloseWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback" })
            Assert.True(symbols.Function(name) is > 0, name);
        Assert.Null(symbols.Function("noSuchFunction"));
        // Bytes that are not an ELF file give null instead of an exception.
        Assert.Null(ElfSymbols.Read("not a shared object at all, only text"u8));
    }
}
