using System.CommandLine;

namespace Tallyburst.Tools;

/// <summary>The tools' <c>--offer N</c>: their server offers free game N every day.</summary>
internal static class OfferOption
{
    public static Option<int?> Create() => new("--offer")
    {
        Description = "The free game the server offers every day (its rate2_by_day number, 0 to 100; see the server's README).",
    };

    public static bool TryRead(ParseResult parsed, Option<int?> option, string tool, out int? offer)
    {
        offer = parsed.GetValue(option);
        if (offer is null or (>= 0 and <= 100)) return true;
        Console.Error.WriteLine($"{tool}: --offer takes 0 to 100");
        return false;
    }
}
