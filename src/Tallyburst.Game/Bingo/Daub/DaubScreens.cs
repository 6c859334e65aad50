/*
 * Lists scripted screenshots of the room, each a name and its steps. Clicks find nodes by the
 * names their constructors give them. Cards take input only after the count-in, and the result
 * needs a claim from both cards, hence the waits and the two Bingo clicks.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>The hand-daubed bingo: the choice of cards, a game daubed, four cards and the result.</summary>
internal static class DaubScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("daub-dialog", [Ready, "load QuillmoorScene", "wait 1"]),
        new("daub-play", [Ready, "load QuillmoorScene", "wait 1", "click Daub Cards 3", "wait 25", "click Daub 1 Cell 11", "click Daub 2 Cell 33", "click Daub 3 Cell 52", "wait 0.5"]),
        new("daub-four", [Ready, "load QuillmoorScene", "wait 1", "click Daub Cards 4", "wait 12"]),
        new("daub-result", [Ready, "load QuillmoorScene", "wait 1", "click Daub Cards 2", "wait 10", "click Daub 1 Cell 11", "click Daub 1 Bingo", "click Daub 2 Bingo", "wait 1.5"]),
    ];
}
