using Tallyburst.Engine.Audio;
using Tallyburst.Game.Lobby;

namespace Tallyburst.Game.Tests.Audio;

/// <summary>Makes every clip of the table once for all the tests that inspect them.</summary>
public sealed class ClipTableFixture
{
    public ClipTableFixture()
    {
        Library = GameCatalogue.Clips();
        Clips = Library.Names.AsParallel().Select(name => Library.Create(name)!).ToDictionary(c => c.Name);
    }

    public ClipLibrary Library { get; }

    public IReadOnlyDictionary<string, AudioClip> Clips { get; }
}
