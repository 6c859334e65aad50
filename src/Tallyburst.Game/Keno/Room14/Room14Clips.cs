/*
 * Registers the room's crow call under the key "Slot1Crow", which Room14Mgr.Started plays half a
 * second in.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room14;

/// <summary>The haunted manor: the crow over the graveyard's wind.</summary>
internal static class Room14Clips
{
    /// <summary>
    /// Repeat comes before the wind is mixed in, so only the caw is doubled; the reverb comes last
    /// and covers both.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("Slot1Crow", () => Sound.Noise(0.35, 96).BandPass(1300, 3).Adsr(0.02, 0.05, 0.8, 0.15)
            .Mix(Sound.Sweep(Waveform.Saw, 620, 480, 0.35).BandPass(1100, 2).Adsr(0.02, 0.05, 0.8, 0.15), 0, 0.6)
            .Repeat(2, 0.5).Mix(Sound.Noise(1.6, 97).LowPass(300).Adsr(0.4, 0, 1, 0.6), 0, 0.3).Reverb(0.7, 0.35)));
}
