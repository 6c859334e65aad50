using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Engine.Tests.Scenes;

/// <summary>
/// Pictures outlive the screens that show them; their images must not. The count of screens is the run's own, so
/// this runs alone, with no other test changing screens meanwhile.
/// </summary>
[Collection(Name)]
public class PictureReleaseTests
{
    public const string Name = "Screens counted alone";

    [Fact]
    public void A_picture_left_behind_by_the_screens_lets_go_of_its_image_and_makes_it_again_when_shown()
    {
        var shared = PictureSprite.Record(new SKSize(100, 100), c => c.DrawColor(SKColors.Red));
        var (host, _) = TestStage.With(s => s.Add(new ImageNode(shared)), "Other", "Third");
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        void Show(string scene)
        {
            host.Stage.Scenes.Load(scene);
            host.Step();
            host.Stage.Render(surface.Canvas, 320, 180);
        }

        host.Stage.Render(surface.Canvas, 320, 180);
        Assert.Equal(1, shared.ImageCount);
        Show("Other");
        Show("Third");
        Show("Other");
        Assert.Equal(0, shared.ImageCount);

        Show("Main");
        Assert.Equal(1, shared.ImageCount);
        using var pixels = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(160, 90));
    }
}

[CollectionDefinition(PictureReleaseTests.Name, DisableParallelization = true)]
public sealed class ScreensCountedAloneCollection;
