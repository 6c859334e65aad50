using System.Text.RegularExpressions;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Lobby;

namespace Tallyburst.Game.Tests.Audio;

/// <summary>
/// Every picture and every clip that the game's code names, read from its sources, exists: a name put together at
/// run time (a literal followed by "+", or a template with holes) must match at least one. A name that slips past
/// this shows up when played: a missing picture or clip is logged as an error, which the random play fails on.
/// </summary>
public sealed partial class NamedAssetsTests
{
    private static readonly string[] Sources = Directory.GetFiles(Path.Combine(Repository.Root, "src", "Tallyburst.Game"), "*.cs", SearchOption.AllDirectories)
        .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
        .ToArray();

    [Fact]
    public void Every_picture_the_code_names_exists()
    {
        var pictures = new ArtLibrary(typeof(GameApp).Assembly, NullLog.Instance).Names.ToList();
        var folders = pictures.Select(p => p[..p.IndexOf('/')]).ToHashSet();
        var named = Sources.SelectMany(f => PictureLiteral().Matches(File.ReadAllText(f)))
            .Where(m => folders.Contains(m.Groups["folder"].Value))
            .Select(m => m.Value)
            .Distinct().ToList();

        Assert.True(named.Count > 50, $"only {named.Count} picture names were found in the code");
        Assert.All(named, name => Assert.True(pictures.Any(Pattern(name).IsMatch), $"no picture is named {name}"));
    }

    [Fact]
    public void Every_clip_the_code_names_exists()
    {
        var clips = GameCatalogue.Clips().Names;
        var named = Sources.SelectMany(File.ReadLines)
            .Where(line => ClipLine().IsMatch(line) && !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            .SelectMany(line => Literal().Matches(line).Select(m => m.Value))
            .Distinct().ToList();

        Assert.True(named.Count > 50, $"only {named.Count} clip names were found in the code");
        Assert.All(named, name => Assert.True(clips.Any(Pattern(name).IsMatch), $"no clip is named {name}"));
    }

    // A literal as a whole name; one that ends in "{...}" holes or is followed by " +" is the start of one.
    private static Regex Pattern(string literal)
    {
        var open = literal.EndsWith('+');
        var text = literal.TrimEnd('+', ' ').Trim('$', '"');
        var body = string.Join(".+", Regex.Split(text, @"\{[^}]*\}").Select(Regex.Escape));
        return new Regex("^" + body + (open ? ".*" : "") + "$", RegexOptions.CultureInvariant);
    }

    [GeneratedRegex("""\$?"(?<name>(?<folder>[a-z]+)/[a-z0-9/{}:_-]+)"(\s*\+)?""")]
    private static partial Regex PictureLiteral();

    // Lines that play a clip or name one in a room's settings.
    [GeneratedRegex(@"PlaySoundEffect\(|PlayBGM\(|PlayMusic\(|Clips?\s*(=|:|\?\?)\s")]
    private static partial Regex ClipLine();

    [GeneratedRegex("""\$?"[^"]*"(\s*\+)?""")]
    private static partial Regex Literal();
}
