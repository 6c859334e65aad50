namespace Tallyburst.Tools.Soak;

/// <summary>What went wrong in a scene, with the play script that replays it from the start and its seed.</summary>
public sealed record SoakFailure(string Scene, int Seed, string Message, IReadOnlyList<string> Script, int? Offer = null)
{
    public string Report() => string.Join(Environment.NewLine,
    [
        $"# soak: {Scene} failed: {Message}",
        $"# replay: dotnet run -c Release --project tools/Tallyburst.Tools -- play FILE --seed {Seed}{(Offer is { } n ? $" --offer {n}" : "")}",
        .. Script,
    ]);
}
