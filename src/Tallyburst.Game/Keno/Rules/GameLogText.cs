using System.Globalization;
using System.Text;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>The texts a keno game sends to the server's game log.</summary>
internal static class GameLogText
{
    /// <summary>The number of marks, "-", then each mark followed by a comma in marking order: "3-5,17,42,".</summary>
    public static string Selection(KenoOutcome outcome) => Join(outcome.Marks.Count, outcome.Marks);

    /// <summary>The hits, "-", then each revealed number followed by a comma in reveal order.</summary>
    public static string Draw(KenoOutcome outcome) => Join(outcome.Hits, outcome.Numbers);

    /// <summary>The number of marks alone, for rooms whose card has one fixed shape: "40".</summary>
    public static string MarkCount(KenoOutcome outcome) => outcome.Marks.Count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number of hits alone, for the same rooms: "12".</summary>
    public static string HitCount(KenoOutcome outcome) => outcome.Hits.ToString(CultureInfo.InvariantCulture);

    private static string Join(int count, IReadOnlyList<int> numbers)
    {
        var text = new StringBuilder().Append(count.ToString(CultureInfo.InvariantCulture)).Append('-');
        foreach (var number in numbers) text.Append(number.ToString(CultureInfo.InvariantCulture)).Append(',');
        return text.ToString();
    }
}
