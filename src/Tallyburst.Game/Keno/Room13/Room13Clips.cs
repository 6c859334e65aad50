/*
 * Builds the jungle's ball and win sounds from synthesised noise, sweeps and instruments. Set
 * registers each recipe as a function under the name that Room13Mgr hands to its ball show or
 * lists in WinClips, so a renamed clip must be renamed there too.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room13;

/// <summary>The jungle with its monkey: wooden hits and misses, the monkey's chatter and the lion's roar.</summary>
internal static class Room13Clips
{
    /// <summary>
    /// The lion's brass chord enters at 0.8, before the 1.1 of the roar is over.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("Ball_WinR13", () => Instruments.Marimba(Note.Hz("G5"), 0.25).Mix(Instruments.Marimba(Note.Hz("D6"), 0.3), 0.07)
            .Mix(Sound.Noise(0.25, 91).BandPass(900, 1).Adsr(0.02, 0.05, 0.5, 0.12), 0, 0.25))
        .Add("Ball_FailR13", () => Sound.Noise(0.09, 92).BandPass(380, 1.4).Decay(0.02)
            .Mix(Instruments.Marimba(Note.Hz("C4"), 0.12), 0, 0.6))
        .Add("R13_WinMonkey", () => MonkeyChatter().Mix(CoinShower(16, 0.9, seed: 94), 0.25, 0.5).Reverb(0.3, 0.15))
        .Add("R13_WinLion", () => Sound.Noise(1.1, 95).LowPassSweep(250, 900, 1).Adsr(0.15, 0.2, 0.7, 0.5)
            .Mix(Sound.Sweep(Waveform.Saw, 95, 70, 1.1).LowPass(400).Adsr(0.12, 0.2, 0.7, 0.5), 0, 0.7)
            .Mix(SoundKit.Chord(Instruments.Brass, 0.7, Notes("C4 E4 G4")), 0.8, 0.6).Reverb(0.4, 0.2)));

    /// <summary>
    /// Five rising chirps, starting 0.11 apart, from 0 to 0.44.
    /// </summary>
    private static Sound MonkeyChatter()
    {
        var chatter = Sound.Silence(0);
        for (var n = 0; n < 5; n++)
        {
            // The start pitch runs 900, 1160, 1420, 900, 1160, and each chirp climbs to 1.6 times
            // its own, so the first goes from 900 to 1440.
            var hz = 900 + n % 3 * 260;
            chatter = chatter.Mix(Sound.Sweep(Waveform.Triangle, hz, hz * 1.6, 0.09, 0.6).Adsr(0.01, 0.02, 0.8, 0.04), n * 0.11);
        }
        return chatter;
    }
}
