/*
 * Checks the button with pointer input sent through the host, not by raising Clicked directly: a
 * click needs press and release on an enabled button, and holding it changes its look and scale.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Kit;

public class KitButtonTests : IDisposable
{
    private readonly GameStateFixture _session = new();

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_real_press_and_release_on_the_centre_clicks_only_an_enabled_button(bool enabled, int expected)
    {
        var clicks = 0;
        KitButton button = null!;
        var host = KitHost.With(_session.State, s =>
        {
            button = s.Add(new KitButton("PLAY", ButtonColor.Green, new Vector2(300, 100)) { Position = new Vector2(200, -100), Enabled = enabled });
            button.Clicked += () => clicks++;
        });

        host.Click(HeadlessHost.CentreOf(button));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_held_press_shows_the_pressed_look_and_dips_then_springs_back()
    {
        KitButton button = null!;
        // No position is given, so the button sits at the origin, where the pointer goes below.
        var host = KitHost.With(_session.State, s => button = s.Add(new KitButton("GO", ButtonColor.Blue)));

        host.PointerMove(Vector2.Zero);
        Assert.Equal(ButtonState.Hover, button.Look);
        host.PointerDown(Vector2.Zero);
        // The dip is animated, so time has to run before the scale falls below 0.97.
        host.Run(0.1);
        Assert.Equal(ButtonState.Pressed, button.Look);
        Assert.True(button.UniformScale < 0.97f);

        host.PointerUp(Vector2.Zero);
        host.Run(0.5);
        Assert.Equal(1, button.UniformScale, 3);
    }

    [Fact]
    public void A_release_off_the_button_does_not_click()
    {
        var clicks = 0;
        var host = KitHost.With(_session.State, s => s.Add(new KitButton("GO")).Clicked += () => clicks++);

        host.PointerDown(Vector2.Zero);
        host.Step();
        // The press began on the button, so only the place of the release, 600 units to the side,
        // can stop the click.
        host.PointerMove(new Vector2(600, 0));
        host.PointerUp(new Vector2(600, 0));
        host.Step();

        Assert.Equal(0, clicks);
    }
}
