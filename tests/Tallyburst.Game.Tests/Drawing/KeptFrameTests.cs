using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Drawing;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests.Drawing;

/// <summary>
/// The window keeps its last frame and redraws only where the scene changed. Under random play in real scenes,
/// that kept frame must match a whole frame drawn afresh at every step: a node whose drawing
/// changed without the tracker seeing it would leave a stale patch here, and so would a retained layer beneath
/// the movers that kept what changed in it or went, or that something moving slid beneath.
/// </summary>
public abstract class KeptFrameTests
{
    // The lobby, rooms (among them those whose dice, bet ways, card badges and bubbles say what they draw, one whose
    // sign hums apart from the props beneath it and one whose beam and lamps are nodes of their own), a panel over
    // the lobby, a scratch room, whose foil is written by code, and the solitaire, whose cards move by the pointer.
    // Those that keep something moving frame after frame, or every few frames, draw most of their frames over the
    // retained layer; the others change now and then, which costs less than drawing a layer, and take none. A scratch
    // room changes only where a stroke rubs, so it draws few frames, and those in part. The pirate slot's reels draw
    // their cells as pictures while they move, and its cannons' smoke and flashes damage boxes of their own.
    private static readonly (string Name, bool Layered)[] Scenes =
    [
        ("LobbyScene", true), ("Room1_Scene", false), ("Room2_Scene", false), ("Room4_Scene", true), ("Room6_Scene", true), ("Room8_Scene", false),
        ("Room9_Scene", true), ("Room10_Scene", false), ("Room13_Scene", false), ("Room14_Scene", false), ("Room15_Scene", false), ("Room16_Scene", false), ("Room18_Scene", true), ("KenoRankScene", true), (Tallyburst.Game.Scratch.Rooms.ScratchRooms.Gems.SceneName.Name, false),
        ("SolitaireGame", false), ("Pirate_5x3_scene", false),
    ];

    // Each scene plays for seconds; in five shares, each a class of its own, they run side by side.
    private const int Shares = 5;

    public static TheoryData<string, bool> Share(int share)
    {
        var data = new TheoryData<string, bool>();
        for (var i = share; i < Scenes.Length; i += Shares) data.Add(Scenes[i].Name, Scenes[i].Layered);
        return data;
    }

    private static void Check(string name, bool layered)
    {
        var scene = SoakScene.All().Single(s => s.Name == name);
        using var run = new SoakEpisode(scene, seed: 11, new SoakOptions());
        using var check = new KeptFrame(run.Host.Stage);
        var pump = run.Host.Pump;
        run.Host.Pump = () =>
        {
            pump?.Invoke();
            check.Compare();
        };
        var failure = run.Run(6);
        Assert.True(failure == null, failure?.Report());
        Assert.True(check.Mismatch == null, check.Mismatch);
        Assert.True(check.Partial > 10, $"only {check.Partial} of {check.Frames} frames were drawn in part");
        if (layered) Assert.True(check.Layered > 5, $"only {check.Layered} of {check.Frames} frames were drawn over the retained layer");
    }

    public sealed class Share0 : KeptFrameTests
    {
        [Theory]
        [MemberData(nameof(Share), 0, MemberType = typeof(KeptFrameTests))]
        public void AFrameRedrawnWhereItChangedMatchesAWholeFrame(string name, bool layered) => Check(name, layered);
    }

    public sealed class Share1 : KeptFrameTests
    {
        [Theory]
        [MemberData(nameof(Share), 1, MemberType = typeof(KeptFrameTests))]
        public void AFrameRedrawnWhereItChangedMatchesAWholeFrame(string name, bool layered) => Check(name, layered);
    }

    public sealed class Share2 : KeptFrameTests
    {
        [Theory]
        [MemberData(nameof(Share), 2, MemberType = typeof(KeptFrameTests))]
        public void AFrameRedrawnWhereItChangedMatchesAWholeFrame(string name, bool layered) => Check(name, layered);
    }

    public sealed class Share3 : KeptFrameTests
    {
        [Theory]
        [MemberData(nameof(Share), 3, MemberType = typeof(KeptFrameTests))]
        public void AFrameRedrawnWhereItChangedMatchesAWholeFrame(string name, bool layered) => Check(name, layered);
    }

    public sealed class Share4 : KeptFrameTests
    {
        [Theory]
        [MemberData(nameof(Share), 4, MemberType = typeof(KeptFrameTests))]
        public void AFrameRedrawnWhereItChangedMatchesAWholeFrame(string name, bool layered) => Check(name, layered);
    }

    private sealed class KeptFrame(Stage stage) : IDisposable
    {
        // The size the random play draws its own frames at, so that both draw from the same images of each picture.
        private const int Width = 480, Height = 270;
        private readonly FrameDamage _damage = new();
        private readonly SKSurface _kept = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        private readonly SKSurface _whole = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));

        // Enough frames to open the screen and play in it; the rest of the run goes unchecked.
        private const int MostFrames = 1500;

        public int Frames { get; private set; }
        public int Partial { get; private set; }
        public int Layered { get; private set; }
        public string? Mismatch { get; private set; }

        public void Compare()
        {
            if (Mismatch != null || Frames >= MostFrames || stage.Scenes.Loaded.Count == 0) return;
            Frames++;
            if (_damage.Collect(stage, Width, Height))
            {
                if (_damage.Regions.Count > 1 || _damage.Regions[0].Width * _damage.Regions[0].Height < Width * Height) Partial++;
                stage.Render(_kept.Canvas, Width, Height, _damage);
                if (_damage.UsesLayer) Layered++;
            }
            stage.Render(_whole.Canvas, Width, Height);
            using var kept = _kept.Snapshot();
            using var whole = _whole.Snapshot();
            var a = kept.PeekPixels().GetPixelSpan();
            var b = whole.PeekPixels().GetPixelSpan();
            var at = FirstDifference(a, b);
            if (at < 0) return;
            var scenes = string.Join(", ", stage.Scenes.Loaded.Select(s => s.Name));
            Mismatch = $"frame {Frames} ({scenes}): the kept frame differs at pixel ({at % Width}, {at / Width})";
        }

        // The software rasteriser antialiases a path cut by a clip a little differently from the same path drawn
        // whole, so a kept frame drawn in pieces may differ slightly along such edges; a stale patch, where a change
        // went unseen, differs by far more.
        private const int Leeway = 64;

        private static int FirstDifference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
        {
            for (var i = a.CommonPrefixLength(b); i < a.Length; i++)
                if (Math.Abs(a[i] - b[i]) > Leeway) return i / 4;
            return -1;
        }

        public void Dispose()
        {
            _damage.Dispose();
            _kept.Dispose();
            _whole.Dispose();
        }
    }
}
