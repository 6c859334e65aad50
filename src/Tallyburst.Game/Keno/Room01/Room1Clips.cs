using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>The neon showroom's clips: its glass ball run, its hits and misses, its coin and its mini game.</summary>
internal static class Room1Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("r1_ball_move3", () => Rolling(1.6, seed: 41)
            .Mix(Sound.Silence(0).Mix(GlassTick(3200), 0.2).Mix(GlassTick(2900), 0.55).Mix(GlassTick(3500), 0.9), 0, 0.6))
        .Add("r1_ball_hit_00", () => Bell(Note.Hz("E6"), 0.6, 2).Mix(Bell(Note.Hz("B6"), 0.4, 1), 0.03, 0.4))
        .Add("r1_ball_nohit_00", () => GlassTick(1800).Mix(Instruments.Marimba(Note.Hz("G4"), 0.1), 0, 0.5))
        .Add("r1_get_coin", () => Coin())
        .Add("r1_minigame", () => Whoosh(500, 3000, 0.4)
            .Mix(Arpeggio(Instruments.Pluck, 0.07, 0.25, Notes("A4 C5 E5 A5 C6 E6 A6")), 0.25).Reverb(0.5, 0.25)));

    private static Sound Rolling(double seconds, int seed) =>
        Sound.Noise(seconds, seed).LowPass(500, 2).Tremolo(17, 0.6).Adsr(0.15, 0, 1, 0.4);
}
