using System.Globalization;
using Tallyburst.Engine.Audio;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// The bingo caller's voice: the numbers 1 to 75, each after its column's letter, and the two claim calls, a man's
/// and a woman's. They are recordings from the speech script in the tools, carried inside the game, and are finished
/// like every other clip (trimmed, faded, brought to the common level).
/// </summary>
internal static class SpokenClips
{
    public const string ManClaim = "bingo_man", WomanClaim = "bingo_woman";

    private const string Folder = "assets/sounds/speech/";

    public static IEnumerable<string> Names =>
        Enumerable.Range(1, 75).Select(n => n.ToString(CultureInfo.InvariantCulture)).Append(ManClaim).Append(WomanClaim);

    public static ClipLibrary AddTo(ClipLibrary library)
    {
        foreach (var name in Names)
            library.Add(name, () => Sound.Recorded(WavReader.Read(Bytes(name))));
        return library;
    }

    private static byte[] Bytes(string name)
    {
        using var stream = typeof(SpokenClips).Assembly.GetManifestResourceStream(Folder + name + ".wav")
            ?? throw new FileNotFoundException("The game carries no recording named " + name);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
