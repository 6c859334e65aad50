/*
 * Registers the synthesised Dog_Bark clip, which Room17Mgr plays by that name in Started.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>The pet store: a puppy's double yap.</summary>
internal static class Room17Clips
{
    /// <summary>
    /// Reverb comes after Repeat, so both yaps, tone and noise together, share one tail.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("Dog_Bark", () => Sound.Sweep(Waveform.Saw, 520, 300, 0.13).BandPass(1000, 1.2).Adsr(0.005, 0.03, 0.7, 0.05)
            .Mix(Sound.Noise(0.13, 171).BandPass(1600, 2).Decay(0.04), 0, 0.35).Repeat(2, 0.24).Reverb(0.25, 0.15)));
}
