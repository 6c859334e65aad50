/*
 * Checks how a marked card is turned into the comma-separated text it is stored as, and back.
 * Reading must cope with null, empty and damaged text without throwing, and a bad entry costs only
 * itself. Writing has one exact form, so the text is compared letter for letter.
 */
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class StoredCardTests
{
    [Theory]
    [InlineData(StoredCard.Default, new[] { 60, 20, 12, 4, 38, 42, 64, 22, 75, 56 })]
    [InlineData("3,9,27,0,0,0,0,0,0,0,", new[] { 3, 9, 27 })]
    [InlineData("0,0,0,0,0,0,0,0,0,0,", new int[0])]
    [InlineData("", new int[0])]
    [InlineData(null, new int[0])]
    // Repeated, non-numeric and out-of-range entries are skipped, not trusted.
    [InlineData("5,5,17,x,,81,-3,42,0,0,", new[] { 5, 17, 42 })]
    [InlineData("garbage", new int[0])]
    [InlineData("7, 8 ,9", new[] { 7, 8, 9 })]
    // Only the ten places of the format are read.
    [InlineData("1,2,3,4,5,6,7,8,9,10,11,12,", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData("0,0,0,0,0,0,0,0,0,0,44,", new int[0])]
    [InlineData("99999999999999,12,", new[] { 12 })]
    public void Parse_reads_marks_in_order_and_skips_bad_entries(string? text, int[] marks)
    {
        Assert.Equal(marks, StoredCard.Parse(text).Marks);
    }

    [Theory]
    [InlineData(new[] { 5, 17, 42 }, "5,17,42,0,0,0,0,0,0,0,")]
    [InlineData(new int[0], "0,0,0,0,0,0,0,0,0,0,")]
    [InlineData(new[] { 60, 20, 12, 4, 38, 42, 64, 22, 75, 56 }, StoredCard.Default)]
    public void Format_pads_to_ten_entries_and_round_trips(int[] marks, string text)
    {
        var card = new KenoCard(marks);
        // The zero padding and the trailing comma count here: three marks leave seven zeros. The
        // round trip then shows that the padding is read back as no mark.
        Assert.Equal(text, StoredCard.Format(card));
        Assert.Equal(marks, StoredCard.Parse(StoredCard.Format(card)).Marks);
    }
}
