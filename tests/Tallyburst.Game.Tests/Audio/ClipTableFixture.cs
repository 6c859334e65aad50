using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Tests.Audio;

/// <summary>Makes every clip of the table once for all the tests that inspect them.</summary>
public sealed class ClipTableFixture
{
    public ClipTableFixture()
    {
        Library = ClipRecipes.Create();
        Clips = Library.Names.AsParallel().Select(name => Library.Create(name)!).ToDictionary(c => c.Name);
    }

    public ClipLibrary Library { get; }

    public IReadOnlyDictionary<string, AudioClip> Clips { get; }
}
