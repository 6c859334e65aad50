namespace Tallyburst.Tools.Bench;

/// <summary>One measured figure beside its baseline from the same run, and whether it reaches its target.</summary>
public sealed record Figure(string What, string Measured, string Baseline, string Target, bool Met)
{
    public static string Table(IEnumerable<Figure> figures) => string.Join(Environment.NewLine,
    [
        "| what | measured | baseline | must reach | |",
        "|---|---|---|---|---|",
        .. figures.Select(f => $"| {f.What} | {f.Measured} | {f.Baseline} | {f.Target} | {(f.Met ? "met" : "MISSED")} |"),
    ]);
}
