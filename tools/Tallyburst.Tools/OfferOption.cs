using System.CommandLine;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>The tools' <c>--offer N</c>: their server offers free game N every day.</summary>
internal static class OfferOption
{
    public static Option<int?> Create() => NumberOption.Optional("--offer", 0, 100,
        "The free game the server offers every day (its rate2_by_day number, 0 to 100; see the server's README).");
}
