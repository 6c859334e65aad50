/*
 * Builds the room's sounds from synthesised tones and noise, and registers each as a function
 * under its clip name; Room1Mgr asks for r1_minigame by that name. The music is 16 beats at 120
 * bpm, so 8 seconds, and its pluck and bass lines each hold 32 half-beat notes to fill that length
 * exactly.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>The neon showroom's clips: its music, its glass ball run, its hits and misses, its coin and its mini game.</summary>
internal static class Room1Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("Room1_Music", NeonShowroom)
        .Add("r1_ball_move3", () => Rolling(1.6, seed: 41)
            .Mix(Sound.Silence(0).Mix(GlassTick(3200), 0.2).Mix(GlassTick(2900), 0.55).Mix(GlassTick(3500), 0.9), 0, 0.6))
        .Add("r1_ball_hit_00", () => Bell(Note.Hz("E6"), 0.6, 2).Mix(Bell(Note.Hz("B6"), 0.4, 1), 0.03, 0.4))
        .Add("r1_ball_nohit_00", () => GlassTick(1800).Mix(Instruments.Marimba(Note.Hz("G4"), 0.1), 0, 0.5))
        .Add("r1_get_coin", () => Coin())
        .Add("r1_minigame", () => Whoosh(500, 3000, 0.4)
            .Mix(Arpeggio(Instruments.Pluck, 0.07, 0.25, Notes("A4 C5 E5 A5 C6 E6 A6")), 0.25).Reverb(0.5, 0.25)));

    /// <summary>
    /// Low-passed noise gives the rumble and the tremolo its uneven turning. The envelope fades in
    /// over 0.15 s, holds at full level with no decay and fades out over 0.4 s, so the roll neither
    /// starts nor stops with a click.
    /// </summary>
    private static Sound Rolling(double seconds, int seed) =>
        Sound.Noise(seconds, seed).LowPass(500, 2).Tremolo(17, 0.6).Adsr(0.15, 0, 1, 0.4);

    // Synth pop under neon: driving plucked arpeggios in A minor over a four-on-the-floor kick.
    private static Sound NeonShowroom() => new Score(bpm: 120, beats: 16)
        .Line(Instruments.Pluck, 0.5,
            "A3 C4 E4 A4 E4 C4 E4 C4 F3 A3 C4 F4 C4 A3 C4 A3 C3 E3 G3 C4 G3 E3 G3 E3 G3 B3 D4 G4 D4 B3 D4 B3", 0.55)
        .Line(Instruments.Bass, 0.5, "A1 A2 A1 A2 A1 A2 A1 A2 F1 F2 F1 F2 F1 F2 F1 F2 " +
            "C2 C3 C2 C3 C2 C3 C2 C3 G1 G2 G1 G2 G1 G2 G1 G2", 0.6)
        .Line(Instruments.Lead, 2, "E5 - C5 - G5 - D5 B4", 0.25)
        .Drum(SoundKit.Kick(), 1, "x", 0.7)
        .Drum(SoundKit.Snare(), 1, ". x", 0.4)
        .Drum(SoundKit.HiHat(), 0.5, "x", 0.2)
        .Render(room: 0.5, reverbMix: 0.22);
}
