namespace Tallyburst.Tools;

/// <summary>A screen to photograph: its name and the play script that brings it on.</summary>
internal sealed record ScreenShot(string Name, string[] Script);

/// <summary>Every screen and panel the screenshot tool takes, idle and in play.</summary>
internal static class ScreenCatalog
{
    public static IEnumerable<ScreenShot> All()
    {
        yield return new ScreenShot("lobby", ["until $1,000 600", "wait 1.5"]);
        yield return new ScreenShot("lobby-poker", ["until $1,000 600", "wait 1.5", "click Button Video Poker", "wait 2.5"]);
        yield return new ScreenShot("kit-sheet", ["load KitSheet", "wait 1"]);
        yield return new ScreenShot("store", ["load KenoStore_Scene", "wait 1"]);
        yield return new ScreenShot("store-confirm", ["load KenoStore_Scene", "wait 1", "click Button Item3", "wait 1"]);
        yield return new ScreenShot("zoo", ["load KenoAnimalScene", "wait 1", "click Button Animal14", "wait 1"]);
        yield return new ScreenShot("bank", ["load KenoBankScene", "wait 1"]);
        yield return new ScreenShot("bank-broken", ["load KenoBankScene", "wait 1", "click Button Break", "wait 1", "click Button Ok", "wait 2"]);
    }
}
