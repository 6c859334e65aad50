using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>A keno room at rest, with its balls falling and with its game at an end, and whatever more it shows.</summary>
internal static class KenoScreens
{
    /// <param name="play">The presses after the room opens, and the wait into its balls' fall.</param>
    /// <param name="end">The presses after the room opens, and the wait to the game's end.</param>
    /// <param name="more">The room's other screens: the end of each one's name and its presses after the room opens.</param>
    public static IReadOnlyList<ScreenShot> Of(int room, SceneId scene, string[] play, string[] end, params (string Name, string[] Steps)[] more)
    {
        var name = $"keno-room{room}";
        string[] open = [Ready, $"load {scene}"];
        return
        [
            new(name, [.. open, "wait 2"]),
            new(name + "-play", [.. open, "wait 1", .. play]),
            new(name + "-end", [.. open, "wait 1", .. end]),
            .. more.Select(m => new ScreenShot($"{name}-{m.Name}", [.. open, "wait 1", .. m.Steps])),
        ];
    }

    /// <summary>PLAY pressed after the given presses, and the wait after it.</summary>
    public static string[] Play(string wait, params string[] first) => [.. first, "click Button Play", $"wait {wait}"];

    /// <summary>PLAY on a card that the quick pick filled.</summary>
    public static string[] QuickPlay(string wait) => Play(wait, "click Button Quick Pick");
}
