using SkiaSharp;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>
/// The zoo plate keeps one place in every room, inside the control bar, clear of the room's hero and of every button;
/// and the bar cuts nothing above it: the room's legend is read whole.
/// </summary>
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
        // The name and the share, whatever their length, keep off the zoo button and the picture.
        foreach (var label in new[] { plate.NameText, plate.PointText })
            foreach (var other in new[] { zoo, plate.Find("Animal Image")! })
                Assert.False(Rect(label).IntersectsWith(Rect(other)), $"{shot}: {label.Name} {Rect(label)} runs under {other.Name} {Rect(other)}");
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_legend_ends_above_the_bar_at_every_window_shape(string shot)
    {
        using var session = CatalogShot.Play(shot);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            // The bar keeps to the window's foot, so its place on the canvas follows the window's shape.
            session.Host.Snapshot(width, height).Dispose();
            var nodes = session.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants()).Where(n => n.ActiveInHierarchy).ToList();
            var bar = Rect(Assert.Single(nodes.OfType<BottomBar>()));
            foreach (var legend in nodes.OfType<Plate>().Where(n => n.Name == "Legend"))
                Assert.True(Rect(legend).Bottom <= bar.Top, $"{shot} at {width}x{height}: the legend {Rect(legend)} runs under the bar {bar}");
        }
    }

    private static SKRect Rect(Node node) => node.WorldMatrix.MapRect(node.Bounds);
}
