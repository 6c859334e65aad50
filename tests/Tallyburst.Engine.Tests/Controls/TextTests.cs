using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Input;

namespace Tallyburst.Engine.Tests.Controls;

public class TextTests
{
    [Fact]
    public void TextFieldEditsWholeCharactersOfAnyScriptAndKeepsItsLimit()
    {
        TextField? field = null;
        var (host, _) = TestStage.With(s => field = s.Add(new TextField("Name") { Size = new Vector2(600, 80), MaxLength = 8 }));
        host.Click("Name");
        host.Type("Jörg 😀");
        Assert.Equal("Jörg 😀", field!.Text);
        host.Key(Key.Backspace);
        Assert.Equal("Jörg ", field.Text);
        host.Key(Key.Home);
        host.Type("한글");
        host.Key(Key.Delete);
        Assert.Equal("한글örg ", field.Text);
        host.Type("abcdef");
        Assert.Equal(8, new System.Globalization.StringInfo(field.Text).LengthInTextElements);
        host.Click(new Vector2(800, 400));
        host.Type("x");
        Assert.DoesNotContain("x", field.Text);
    }

    [Fact]
    public void LabelShrinksToFitItsBoxAndWraps()
    {
        Label? money = null, wrapped = null;
        TestStage.With(s =>
        {
            money = s.Add(new Label("$18,000,000,000,000.00", 48) { Size = new Vector2(300, 60) });
            wrapped = s.Add(new Label("Win with the last ball: 12 free games at double pay", 40) { Size = new Vector2(400, 200), Wrap = true });
        });
        Assert.True(money!.ShownFontSize < 48);
        Assert.True(Drawing.TextLayout.Measure(money.Text, Drawing.Fonts.Instance[money.Weight], money.ShownFontSize) <= 300.5f);
        Assert.True(wrapped!.Lines.Count >= 2);
    }
}
