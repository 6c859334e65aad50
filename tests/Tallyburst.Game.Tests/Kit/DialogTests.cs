/*
 * Checks the dialog through a headless host, pressing by position or by button name. An open
 * dialog blocks clicks to what lies beneath, and a press reports its answer, fades the dialog out
 * and raises Closed. Time is run between the steps because the fade needs it. A long message has
 * to fit the plate by wrapping and shrinking together.
 */
using System.Numerics;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Kit;

public class DialogTests : IDisposable
{
    private readonly GameStateFixture _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void The_cover_swallows_a_click_meant_for_a_button_beneath()
    {
        var clicks = 0;
        var beneath = new Vector2(-800, 400);
        var host = KitHost.With(_session.State, s =>
        {
            s.Add(new KitButton("BEHIND") { Position = beneath }).Clicked += () => clicks++;
            s.Add(new Dialog("NOTICE", "Something happened.")).Open();
        });

        host.Click(beneath);

        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(null, "Button CenterOk", true)]
    [InlineData("Cancel", "Button Ok", true)]
    [InlineData("Cancel", "Button Cancel", false)]
    public void A_button_answers_and_the_dialog_fades_away(string? cancel, string press, bool expected)
    {
        // Starts as null, so a press that raised no answer can't pass for Cancel's false.
        bool? answer = null;
        var closed = false;
        Dialog dialog = null!;
        var host = KitHost.With(_session.State, s =>
        {
            dialog = s.Add(new Dialog("QUIT", "Leave the game?", "OK", cancel));
            dialog.Answered += ok => answer = ok;
            dialog.Closed += () => closed = true;
            dialog.Open();
        });
        host.Run(0.5);

        Assert.True(host.Click(press));
        host.Run(0.5);

        Assert.Equal(expected, answer);
        Assert.True(closed);
        Assert.False(dialog.Active);
    }

    [Fact]
    public void A_long_message_wraps_and_shrinks_inside_the_plate()
    {
        Dialog dialog = null!;
        KitHost.With(_session.State, s => dialog = s.Add(new Dialog("NOTICE", string.Join(" ", Enumerable.Repeat("The connection to the game server was lost.", 8)))));

        var label = dialog.MessageLabel;
        Assert.True(label.Lines.Count > 1);
        Assert.True(label.ShownFontSize < label.FontSize);
        // The height is one line pitch per gap plus 1.2 of the font size for a line itself: three
        // lines at size 20 and spacing 1.5 would need 60 + 24 = 84.
        Assert.True((label.Lines.Count - 1) * label.ShownFontSize * label.LineSpacing + label.ShownFontSize * 1.2f <= label.Size.Y + 0.5f);
    }
}
