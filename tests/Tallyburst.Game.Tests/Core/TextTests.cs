/*
 * Pins down the text forms of numbers: lenient int parsing, money in its full, short, count and
 * compact forms, and the stored text of the credits. Amounts are whole cents held in a long, and
 * the rows include both ends of its range. Unreadable text is expected to give 0 and not to throw.
 */
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests.Core;

public sealed class TextTests
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("42", 42)]
    [InlineData("  -17 ", -17)]
    [InlineData("+8", 8)]
    [InlineData("12.5", 0)]
    [InlineData("x", 0)]
    [InlineData("1,000", 0)]
    [InlineData("2147483647", 2147483647)]
    [InlineData("2147483648", 0)]
    [InlineData("-2147483648", -2147483648)]
    public void ToInt_reads_leniently(string? text, int expected) => Assert.Equal(expected, text.ToInt());

    /// <summary>
    /// The short form drops the cents only when they are zero: 100000 gives $1,000, but 250 stays
    /// $2.50 and not $2.5. The count form groups the raw number of cents without a decimal point.
    /// The `long.MinValue` row matters because its positive counterpart does not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(0, "$0.00", "$0", "0")]
    [InlineData(5, "$0.05", "$0.05", "5")]
    [InlineData(250, "$2.50", "$2.50", "250")]
    [InlineData(1050, "$10.50", "$10.50", "1,050")]
    [InlineData(100000, "$1,000.00", "$1,000", "100,000")]
    [InlineData(123456, "$1,234.56", "$1,234.56", "123,456")]
    [InlineData(1800000000000000, "$18,000,000,000,000.00", "$18,000,000,000,000", "1,800,000,000,000,000")]
    [InlineData(-250, "-$2.50", "-$2.50", "-250")]
    [InlineData(-100, "-$1.00", "-$1", "-100")]
    [InlineData(long.MaxValue, "$92,233,720,368,547,758.07", "$92,233,720,368,547,758.07", "9,223,372,036,854,775,807")]
    [InlineData(long.MinValue, "-$92,233,720,368,547,758.08", "-$92,233,720,368,547,758.08", "-9,223,372,036,854,775,808")]
    public void Money_text_in_each_form(long cents, string full, string shortForm, string count)
    {
        Assert.Equal(full, MoneyText.Full(cents));
        Assert.Equal(shortForm, MoneyText.Short(cents));
        Assert.Equal(count, MoneyText.Count(cents));
    }

    /// <summary>
    /// 150000 cents is $1,500 and becomes $1.5K, while $1,250 stays, as $1.25K is no shorter. No
    /// expected text has more than two decimals before its suffix, so $12,345,000,000,000 reads
    /// $12,345B and not $12.345T.
    /// </summary>
    [Theory]
    [InlineData(150000, "$1.5K")]
    [InlineData(100000, "$1K")]
    [InlineData(125000, "$1,250")]
    [InlineData(120050, "$1,200.50")]
    [InlineData(72000, "$720")]
    [InlineData(205000000, "$2.05M")]
    [InlineData(250000000000, "$2.5B")]
    [InlineData(175000000000000, "$1.75T")]
    [InlineData(1234500000000000, "$12,345B")]
    [InlineData(-350000, "-$3.5K")]
    [InlineData(long.MinValue, "-$92,233,720,368,547,758.08")]
    public void Compact_money_is_shorter_only_where_it_stays_exact(long cents, string expected)
    {
        Assert.Equal(expected, MoneyText.Compact(cents));
    }

    [Fact]
    public void Money_text_ignores_the_current_culture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // Cloned because the invariant culture is read-only. With these signs, culture-bound
            // code would print $1.234,56 and look for ~ as the minus sign.
            var commaDecimal = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
            commaDecimal.NumberFormat.NumberDecimalSeparator = ",";
            commaDecimal.NumberFormat.NumberGroupSeparator = ".";
            commaDecimal.NumberFormat.NegativeSign = "~";
            System.Globalization.CultureInfo.CurrentCulture = commaDecimal;
            Assert.Equal("$1,234.56", MoneyText.Full(123456));
            Assert.Equal(-3, " -3".ToInt());
        }
        finally
        {
            // Restored even when an assertion fails, so the altered culture does not reach other
            // code.
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData(100000)]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void Credits_text_is_twelve_Base64_characters_that_read_back(long cents)
    {
        var text = CreditsText.Encode(cents);
        // Eight bytes, the size of a long, take twelve Base64 characters, the last being one
        // padding sign.
        Assert.Equal(12, text.Length);
        Assert.EndsWith("=", text);
        Assert.Equal(cents, CreditsText.Decode(text));
    }

    /// <summary>
    /// The last two rows are valid Base64 of the wrong length: AAAA holds three bytes, and twelve
    /// characters ending in two padding signs hold seven.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("oIYBAAAAAA==")]
    public void Malformed_credits_text_reads_as_zero(string text)
    {
        Assert.Equal(0, CreditsText.Decode(text));
        // A well-formed text still decodes, so the zeros above do not come from a decoder that
        // returns 0 for everything.
        Assert.Equal(100000, CreditsText.Decode("oIYBAAAAAAA="));
    }
}
