using SkiaSharp;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>The zoo plate keeps one place in every room, inside the control bar, clear of the room's hero and of every button.</summary>
public class ZooPlateTests
{
    public static TheoryData<string> Rooms() => CatalogShot.Rooms("");

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_zoo_plate_stands_in_the_bar_and_covers_nothing(string shot)
    {
        using var session = CatalogShot.Play(shot);

        var nodes = session.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants()).Where(n => n.ActiveInHierarchy).ToList();
        var plate = Assert.Single(nodes.OfType<AnimalTarget>());
        var bar = Assert.Single(nodes.OfType<BottomBar>());
        var place = Rect(plate.Find("Animal Well")!);
        Assert.True(Rect(bar).Contains(place), $"{shot}: the zoo plate {place} leaves the bar {Rect(bar)}");

        var zoo = plate.Find("Button Zoo")!;
        var covered = nodes
            .Where(n => n.Name == "Hero" || (n is KitButton && n != zoo))
            .Where(n => Rect(n).IntersectsWith(place))
            .Select(n => n.Name)
            .ToList();
        Assert.True(covered.Count == 0, $"{shot}: the zoo plate covers {string.Join(", ", covered)}");
    }

    private static SKRect Rect(Node node) => node.WorldMatrix.MapRect(node.Bounds);
}
