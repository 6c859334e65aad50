using System.CommandLine;

namespace Tallyburst.Tools.CommandLine;

/// <summary>The tools' <c>--seed N</c>, 1 when it is not given, so that a run can be played again.</summary>
internal static class SeedOption
{
    public static Option<int> Create(string description = "Seed of the random source.") =>
        NumberOption.Create("--seed", int.MinValue, int.MaxValue, 1, description);
}
