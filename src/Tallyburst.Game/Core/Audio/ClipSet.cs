using Tallyburst.Engine.Audio;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// The clips one game, or the games of one family together, bring to the table: each entry of the catalogue names
/// its sets, and a set that several entries name is added once.
/// </summary>
internal sealed class ClipSet(Func<ClipLibrary, ClipLibrary> add)
{
    public ClipLibrary AddTo(ClipLibrary library) => add(library);

    /// <summary>The names the set brings, read from a table of its own.</summary>
    public IReadOnlyCollection<string> Names => add(new ClipLibrary()).Names;
}
