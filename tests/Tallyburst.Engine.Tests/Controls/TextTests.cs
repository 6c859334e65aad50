/*
 * Checks text from editing to layout. The first class types into a field through the host and
 * looks at how labels fit their boxes. The second calls the shaping and measuring code directly,
 * for the display order of right-to-left lines and for joined Arabic letters.
 */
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
        // The emoji is two UTF-16 chars but one character to the user, so one Backspace must
        // remove both.
        host.Key(Key.Backspace);
        Assert.Equal("Jörg ", field.Text);
        // The caret goes to the start: the Korean letters land before the J, and Delete then
        // removes the J after them.
        host.Key(Key.Home);
        host.Type("한글");
        host.Key(Key.Delete);
        Assert.Equal("한글örg ", field.Text);
        // Six characters are in the field and the limit is 8, so two of these six letters fit. The
        // count is in text elements, not chars.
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
        // ShownFontSize is the size after fitting, smaller than the 48 asked for.
        Assert.True(money!.ShownFontSize < 48);
        // Measured afresh at the shown size; the extra half unit allows for rounding.
        Assert.True(Drawing.TextLayout.Measure(money.Text, Drawing.Fonts.Instance[money.Weight], money.ShownFontSize) <= 300.5f);
        Assert.True(wrapped!.Lines.Count >= 2);
    }
}

/// <summary>
/// Covers lines that cannot be drawn one char after another from left to right: scripts that run
/// the other way, and letters whose form depends on their neighbours.
/// </summary>
public class ShapedTextTests
{
    [Theory]
    [InlineData("Ann", false, new[] { "Ann" })]
    [InlineData("مرحبا بالعالم", true, new[] { "بالعالم", " ", "مرحبا" })]
    [InlineData("Ann مرحبا", true, new[] { "Ann ", "مرحبا" })]
    [InlineData("مرحبا Ann", true, new[] { "Ann", " ", "مرحبا" })]
    [InlineData("שלום 123 מה", true, new[] { "מה", " ", "123", " ", "שלום" })]
    public void A_line_in_a_right_to_left_script_is_laid_out_in_display_order(string line, bool shaped, string[] fromTheLeft)
    {
        Assert.Equal(shaped, Drawing.ShapedText.IsNeeded(line));
        // A line that needs no shaping has no pieces to check.
        if (!shaped) return;
        var face = Drawing.Fonts.Instance[Drawing.FontWeight.Regular];
        // Each piece is a range in the stored line, and the pieces come in order from the left of
        // the screen. Joining their slices gives the display order: for the last case the final
        // Hebrew word comes first, while 123 keeps its digits in order.
        var pieces = Drawing.ShapedText.Pieces(line, face);
        // Pieces of one level may also be cut where the typeface changes; only their order matters here.
        Assert.Equal(string.Concat(fromTheLeft), string.Concat(pieces.Select(p => line[p.Start..p.End])));
    }

    [Fact]
    public void Arabic_letters_are_joined()
    {
        var face = Drawing.Fonts.Instance[Drawing.FontWeight.Regular];
        const string word = "بببب";
        // The typeface is looked up by the word's first letter, so the unshaped width comes from a
        // font chosen for Arabic.
        using var font = new SkiaSharp.SKFont(Drawing.Fonts.Instance.For(face, word[0]), 40);
        // Joined, the letters take their narrow first and middle forms; unshaped, each would be the wide form alone.
        var joined = Drawing.TextLayout.Measure(word, face, 40);
        Assert.True(joined < 0.8f * font.MeasureText(word));
        using var blob = Drawing.TextLayout.Blob(word, face, 40);
        Assert.NotNull(blob);

        // The shaper keeps reading the font's bytes; a collection that moves memory must not change what it reads.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        // A blocking, compacting collection of the oldest generation, which also compacts the
        // large object heap as set above. The measurement after it must give exactly the same
        // width.
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        Assert.Equal(joined, Drawing.TextLayout.Measure(word, face, 40));
    }
}
