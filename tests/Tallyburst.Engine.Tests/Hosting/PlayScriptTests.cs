/*
 * Runs small text scripts against a headless host and checks their output, their commands and
 * their error messages. A script acts on the host line by line, so a wait lets the stage's timers
 * run before the next line.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;

namespace Tallyburst.Engine.Tests.Hosting;

public class PlayScriptTests
{
    [Fact]
    public void AScriptClicksWaitsAndPrintsWhatIsShown()
    {
        var (host, _) = TestStage.With(s =>
        {
            var label = s.Add(new Label("idle") { Size = new Vector2(400, 60), Position = new Vector2(0, 300) });
            var button = s.Add(new Button("Go") { Size = new Vector2(200, 100) });
            // The text changes a second after the click, so the script's until has to let time
            // pass to see it.
            button.Clicked += () => s.After(1, () => label.Text = "done");
        });
        var output = new StringWriter();
        new PlayScript(host, output).Run(["# a comment", "click Go", "until done 5", "texts", "controls"]);
        // Line ends are made equal across platforms. The comment line and the click print nothing.
        Assert.Equal("text done\ncontrol Go\n", output.ToString().Replace("\r", ""));
    }

    [Fact]
    public void AHostsOwnCommandGetsTheRestOfItsLine()
    {
        var (host, _) = TestStage.With();
        var seen = new List<string>();
        var script = new PlayScript(host, TextWriter.Null);
        // The handler receives what follows the command name as one string, spaces included, and
        // the name matches in any case.
        script.Commands["credits"] = seen.Add;
        script.Run(["credits 12 345", "CREDITS 0"]);
        Assert.Equal(["12 345", "0"], seen);
    }

    [Theory]
    [InlineData("click Nowhere", "line 2: click Nowhere: no shown control is named 'Nowhere'")]
    [InlineData("wait soon", "line 2: wait soon: 'soon' is not a number")]
    [InlineData("jump", "line 2: jump: unknown command 'jump'")]
    [InlineData("until never 0.5", "line 2: until never 0.5: 'never' was not shown within 0.5 s")]
    public void AFailingLineIsNamed(string line, string message)
    {
        var (host, _) = TestStage.With();
        var ex = Assert.Throws<ScriptException>(() => new PlayScript(host, TextWriter.Null).Run(["wait 0.1", line]));
        Assert.Equal(message, ex.Message);
    }
}
