using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room04;

/// <summary>The knight's castle with the dragon eggs: the lute's music, swords, the dragon's fire, the hits and misses, the fanfare.</summary>
internal static class Room4Clips
{
    /// <summary>
    /// The names are plain strings repeated at the callers, so a rename must be made in both
    /// places. RevealEgg plays r4_sword; Arrive picks r4_sword2 for an egg's number, otherwise
    /// r4_ball_hit or r4_ball_nohit.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("Room4_Music", Castle)
        .Add("r4_sword", () => Sound.Noise(0.45, 71).HighPass(3000).BandPassSweep(3000, 9000, 1.5)
            .Adsr(0.05, 0.1, 0.6, 0.25).Mix(Sound.Fm(1760, 1.41, 2, 0.8, 0.2).Decay(0.2), 0.2, 0.4))
        .Add("r4_sword2", () => Sound.Fm(980, 2.71, 4, 0.9, 0.08).Decay(0.15)
            .Mix(Sound.Noise(0.05, 72).HighPass(2000).Decay(0.01), 0, 0.8)
            .Mix(Sound.Fm(1310, 2.71, 3, 0.7, 0.08).Decay(0.12), 0.01, 0.6))
        .Add("r4_fire_burst", () => Sound.Noise(1.3, 73).LowPassSweep(300, 3500, 1.2).Adsr(0.08, 0.3, 0.7, 0.7)
            .Mix(Sound.Sweep(Waveform.Saw, 60, 40, 1.2).LowPass(200).Adsr(0.05, 0.2, 0.8, 0.6), 0, 0.7))
        .Add("r4_ball_hit", () => Click(2600, 0.03, seed: 74).Mix(Bell(Note.Hz("D6"), 0.6, 2), 0.015, 0.8))
        .Add("r4_ball_nohit", () => Sound.Noise(0.06, 75).BandPass(500, 1.2).Decay(0.012)
            .Mix(Sound.Tone(Waveform.Triangle, 180, 0.08).Decay(0.02), 0, 0.7))
        .Add("r4_minibonus", () => Arpeggio(Instruments.Brass, 0.22, 0.35, Notes("D4 A4 D5"))
            .Then(Instruments.Brass(Note.Hz("F#5"), 0.6), -0.12).Reverb(0.7, 0.3)));

    // The knight's hall: a lute over a drone in D dorian, slow drum steps echoing off stone.
    private static Sound Castle() => new Score(bpm: 84, beats: 16)
        .Line(Instruments.Pad, 1, "D3+A3 - - - C3+G3 - - - D3+A3 - - - A2+E3 - - -", 0.5)
        .Line(Instruments.Pluck, 0.5,
            "D4 F4 A4 D5 C5 A4 G4 A4 E4 G4 C5 E5 D5 C5 A4 G4 F4 A4 D5 F5 E5 D5 C5 A4 E4 A4 C#5 E5 D5 - - .", 0.55)
        .Drum(SoundKit.Kick(0.4), 1, "x . . x . x . .", 0.6)
        .Render(room: 0.85, reverbMix: 0.35);
}
