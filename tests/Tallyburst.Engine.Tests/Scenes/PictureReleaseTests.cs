using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;

namespace Tallyburst.Engine.Tests.Scenes;

/// <summary>Pictures outlive the screens that show them; their images must not, but only the stage that showed one lets it go.</summary>
public class PictureReleaseTests
{
    [Fact]
    public void A_picture_left_behind_by_the_screens_lets_go_of_its_image_and_makes_it_again_when_shown()
    {
        var shared = PictureSprite.Record(new SKSize(100, 100), c => c.DrawColor(SKColors.Red));
        var (host, _) = TestStage.With(s => s.Add(new ImageNode(shared)), "Other", "Third");
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));

        host.Stage.Render(surface.Canvas, 320, 180);
        Assert.Equal(1, shared.ImageCount);
        Show(host, surface, "Other");
        Show(host, surface, "Third");
        Show(host, surface, "Other");
        Assert.Equal(0, shared.ImageCount);

        Show(host, surface, "Main");
        Assert.Equal(1, shared.ImageCount);
        using var pixels = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(160, 90));
    }

    [Fact]
    public void Another_stage_changing_its_screens_frees_nothing_a_stage_still_shows()
    {
        var shared = PictureSprite.Record(new SKSize(100, 100), c => c.DrawColor(SKColors.Red));
        var (showing, _) = TestStage.With(s => s.Add(new ImageNode(shared)));
        var (other, _) = TestStage.With(s => s.Add(new ImageNode(shared)), "Other", "Third");
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        showing.Stage.Render(surface.Canvas, 320, 180);
        other.Stage.Render(surface.Canvas, 320, 180);

        // The other stage leaves the picture behind: the one still showing it keeps its image, whose pixels a
        // frame drawn meanwhile must match.
        Show(other, surface, "Other");
        Show(other, surface, "Third");
        Show(other, surface, "Other");
        Show(other, surface, "Third");
        Assert.Equal(1, shared.ImageCount);

        // Once the showing stage has changed its screens as often without drawing it, nothing holds it.
        for (var i = 0; i < 3; i++)
        {
            showing.Stage.Scenes.Load("Main");
            showing.Step();
        }
        Assert.Equal(0, shared.ImageCount);
    }

    private static void Show(HeadlessHost host, SKSurface surface, string scene)
    {
        host.Stage.Scenes.Load(scene);
        host.Step();
        host.Stage.Render(surface.Canvas, 320, 180);
    }
}
