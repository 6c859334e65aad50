using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room07;

/// <summary>The western street: a revolver crack and its echo off the false fronts.</summary>
internal static class Room7Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("r7_gunshot", () => Sound.Noise(0.3, 77).LowPass(3200).Decay(0.045)
            .Mix(Sound.Sweep(Waveform.Sine, 160, 50, 0.18).Decay(0.05), 0, 0.8).Reverb(0.35, 0.25)));
}
