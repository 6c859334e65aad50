using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Core;
using Tallyburst.Tools;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests.Kit;

/// <summary>
/// The largest balance the game keeps, in every scene a player reaches: wherever it is shown it fits its box and
/// stays at least 22 canvas units high, as drawn, with the scale of everything it sits in.
/// </summary>
public class LargestBalanceTests
{
    private const float Readable = 22;

    public static TheoryData<string> Scenes() => new(SoakScene.All().Select(s => s.Name));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_largest_balance_fits_its_plate_and_stays_readable(string name)
    {
        var scene = SoakScene.All().Single(s => s.Name == name);
        using var session = ToolSession.Start(seed: 3);
        var script = GameCommands.Add(new PlayScript(session.Host, TextWriter.Null), session);
        script.Run(ShotsCommand.WithBalance([scene.OpenLine, "wait 1.5"], DataMgr.CreditCap));

        // Dollars alone in some places, with the cents in others: both begin with these.
        var amount = MoneyText.Short(DataMgr.CreditCap);
        var shown = session.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants())
            .OfType<Label>().Where(l => l.ActiveInHierarchy && l.Text.Contains(amount, StringComparison.Ordinal));
        Assert.All(shown, label =>
        {
            var m = label.WorldMatrix;
            var scale = MathF.Sqrt(m.ScaleY * m.ScaleY + m.SkewX * m.SkewX);
            Assert.True(label.ShownFontSize * scale >= Readable - 0.5f, $"{label} shows the balance {label.ShownFontSize * scale:0.0} units high");
            var width = label.Lines.Max(line => TextLayout.Measure(line, Fonts.Instance[label.Weight], label.ShownFontSize));
            Assert.True(width <= label.Size.X + 0.5f, $"{label} is {width:0} wide in a box of {label.Size.X:0}");
        });
    }
}
