using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests.Soak;

/// <summary>
/// A short stretch of random play in every scene of the catalogue, with the real server: no error logged, the
/// lobby reached again, the balance never below 0 and the same on both sides. A new scene joins by being registered.
/// </summary>
public class RandomPlayTests
{
    public static TheoryData<string> Scenes() => new(SoakScene.All().Select(s => s.Name));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void RandomPlayFindsNoFault(string name)
    {
        var scene = SoakScene.All().Single(s => s.Name == name);
        var result = SoakRun.Play(scene, seed: 5, gameSeconds: 12);
        Assert.True(result.Failure == null, result.Failure?.Report());
        Assert.True(result.Actions > 0, $"{name}: nothing was played");
    }

    [Fact]
    public void TheLobbyComesFirstAndPanelsOpenOverIt()
    {
        var scenes = SoakScene.All();
        Assert.Equal(GameApp.FirstScene, scenes[0].Id);
        Assert.False(scenes[0].Overlay);
        Assert.Contains(scenes, s => s.Overlay);
    }
}
