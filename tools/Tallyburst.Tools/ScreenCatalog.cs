namespace Tallyburst.Tools;

/// <summary>A screen to photograph: its name and the play script that brings it on.</summary>
internal sealed record ScreenShot(string Name, string[] Script);

/// <summary>Every screen and panel the screenshot tool takes, idle and in play.</summary>
internal static class ScreenCatalog
{
    public static IEnumerable<ScreenShot> All()
    {
        yield return new ScreenShot("lobby", ["wait 1"]);
        yield return new ScreenShot("kit-sheet", ["load KitSheet", "wait 1"]);
        yield return new ScreenShot("keno-room1", ["load Room1_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room1-play", ["load Room1_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 4.2"]);
        yield return new ScreenShot("keno-room1-end", ["load Room1_Scene", "wait 1", "click Button Play", "wait 12"]);
    }
}
