using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>The volt laboratory: a zap for a hit, a dull relay click for a miss, a hum down at the end.</summary>
internal static class Room10Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("r10_ball_hit", () => Sound.Sweep(Waveform.Square, 1800, 600, 0.12, 0.35).LowPass(4000).Decay(0.05).Mix(Bell(Note.Hz("A6"), 0.4, 1), 0.02, 0.5))
        .Add("r10_ball_nohit", () => Sound.Noise(0.04, 61).BandPass(700, 0.6).Decay(0.012).Mix(Sound.Sweep(Waveform.Sine, 300, 160, 0.08, 0.4).Decay(0.03), 0, 0.6))
        .Add("r10_game_end", () => Sound.Sweep(Waveform.Saw, 220, 70, 0.6, 0.3).LowPass(900).Adsr(0.01, 0.1, 0.6, 0.3)));
}
