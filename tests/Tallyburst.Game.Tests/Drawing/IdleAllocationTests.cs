using System.Numerics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;
using Tallyburst.Tools;
using Tallyburst.Tools.Bench;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests.Drawing;

/// <summary>
/// A screen left alone feeds the garbage collector nothing worth a collection: stepped and drawn whole, each
/// frame allocates under a kilobyte. A shape, paint or boxed key made afresh in a live drawing shows here.
/// </summary>
[Collection(MeasuredAlone.Name)]
public class IdleAllocationTests : IDisposable
{
    private readonly GameStateFixture _session = new();

    public void Dispose() => _session.Dispose();

    // Screens whose drawing is live each frame: the laboratory's paytable and pips, its card marked after a game,
    // the claw machine's cabinet and title once its heap has come to rest, and the heaviest of the other rooms.
    public static TheoryData<string, string[]> Screens() => new()
    {
        { "laboratory", ["load Room10_Scene", "wait 2"] },
        { "laboratory after a game", ["load Room10_Scene", "wait 1", "click Button Play", "wait 12"] },
        { "claw machine", ["overlay ClawCoinGame", "wait 8"] },
        { "aquarium", ["load Room9_Scene", "wait 2"] },
        { "75-ball bingo", ["load BingoScene", "wait 2"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public async Task An_idle_frame_allocates_under_a_kilobyte(string screen, string[] lines)
    {
        using var session = ToolSession.Start(seed: 3);
        GameCommands.Add(new PlayScript(session.Host, TextWriter.Null), session).Run([ScreenCatalog.Ready, .. lines]);
        if (session.App.Sound is { } sound) await sound.PreloadAsync();
        var perFrame = IdleFrames.BytesPerFrame(session.Host, settle: 60);
        Assert.True(perFrame < 1024, $"an idle frame of the {screen} allocated {perFrame} bytes");
    }

    [Fact]
    public void A_title_drawn_again_allocates_nothing()
    {
        var bare = KitHost.With(_session.State, _ => { });
        var titled = KitHost.With(_session.State, s => s.Add(new TitleText("CLAW MACHINE", new Vector2(760, 120), 84)));
        Assert.Equal(IdleFrames.BytesPerFrame(bare, settle: 2, frames: 20), IdleFrames.BytesPerFrame(titled, settle: 2, frames: 20));
    }
}
