/*
 * Builds the room's sound effects from synthesised noise, sweeps and a marimba note, each
 * registered under a name with a delegate that makes it. Room16Mgr refers to them by those same
 * strings.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room16;

/// <summary>The snack bar, its bricks and its witch (its foods are laid and rung with the keno family's extra-ball clips).</summary>
internal static class Room16Clips
{
    /// <summary>
    /// Renaming a clip means changing Room16Mgr too: it gives the ball and brick names to
    /// PopInBalls and ClipOf, and Started picks one of the two laughs at random.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("r16_ball_hit", () => Sound.Noise(0.12, 161).BandPass(700, 1.2).Decay(0.03)
            .Mix(Instruments.Marimba(Note.Hz("A5"), 0.25), 0.02, 0.8))
        .Add("r16_brick_break", () => Sound.Noise(0.18, 162).BandPass(450, 1).Decay(0.04)
            .Mix(Sound.Noise(0.1, 163).BandPass(1800, 2).Decay(0.02), 0.04, 0.4))
        .Add("WitchLaugh1", () => Sound.Sweep(Waveform.Saw, 720, 520, 0.18).BandPass(1200, 2).Adsr(0.01, 0.03, 0.8, 0.06)
            .Repeat(5, 0.2).Tremolo(9, 0.3).Reverb(0.6, 0.3))
        .Add("WitchLaugh2", () => Sound.Sweep(Waveform.Saw, 900, 600, 0.14).BandPass(1400, 2).Adsr(0.01, 0.03, 0.8, 0.05)
            .Repeat(6, 0.17).Then(Sound.Sweep(Waveform.Saw, 700, 300, 0.5).BandPass(1000, 2).Decay(0.2), 0.05).Reverb(0.6, 0.3)));
}
