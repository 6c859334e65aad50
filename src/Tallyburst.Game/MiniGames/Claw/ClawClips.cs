using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.Claw;

/// <summary>The claw: its crank while a move button is held, the whir of its descent.</summary>
internal static class ClawClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("claw_crank_00", () => Ratchet(6, 0.6, even: true).LowPass(4000))
        .Add("claw_crank_down", () => Sound.Sweep(Waveform.Saw, 140, 95, 1.4).LowPass(700).Tremolo(22, 0.35)
            .Adsr(0.05, 0.1, 0.8, 0.3).Mix(Click(900, 0.03, seed: 61), 0, 0.6)));
}
