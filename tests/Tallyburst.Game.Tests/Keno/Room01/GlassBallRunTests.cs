using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room01;

public class GlassBallRunTests
{
    /// <summary>At the end of a game the twenty balls rest in the rack, each number at least 22 units tall as drawn.</summary>
    [Fact]
    public void The_racked_balls_show_their_numbers_large_enough_to_read()
    {
        using var session = CatalogShot.Play("keno-room1-end");
        var balls = session.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants()).OfType<Ball>()
            .Where(b => b.ActiveInHierarchy && int.TryParse(b.Text, out _)).ToList();
        Assert.Equal(20, balls.Count);
        Assert.All(balls, ball =>
        {
            var m = ball.NumberLabel.WorldMatrix;
            var height = ball.NumberLabel.ShownFontSize * MathF.Sqrt(m.ScaleY * m.ScaleY + m.SkewX * m.SkewX);
            Assert.True(height >= 22 - 0.5f, $"ball {ball.Text} shows its number {height:0.0} units high");
        });
    }
}
