/*
 * Synthesises the game's three sound effects from tones, sweeps and noise, and files each recipe
 * under a name. BallRunGame plays them by those same strings, so a name changed here must change
 * there too.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.BallRun;

/// <summary>The crate dash: its clicks, a crate hit and the game's end.</summary>
internal static class BallRunClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("BallRun_Click", () => Click(1800, 0.03, seed: 5).Mix(Pop(600, 1000, 0.04), 0.003, 0.6))
        .Add("BallRun_CrateHit", () => Sound.Noise(0.14, 71).BandPass(450, 0.7).Decay(0.035).Mix(Kick(0.12), 0, 0.8))
        .Add("BallRun_GameOver", () => Sound.Sweep(Waveform.Square, 440, 110, 0.7, 0.35).LowPass(1200).Adsr(0.01, 0.1, 0.6, 0.3)));
}
