using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.Memory;

/// <summary>Memory tiles: a right and a wrong tile, a level done and the reward.</summary>
internal static class MemoryClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("memory_correct", () => Arpeggio(Instruments.Marimba, 0.05, 0.25, Notes("E6 B6")))
        .Add("memory_wrong", () => Sound.Sweep(Waveform.Square, 300, 150, 0.35, 0.4).LowPass(1400).Adsr(0.01, 0.05, 0.7, 0.15))
        .Add("memory_level_complete", () => Arpeggio(Instruments.Chime, 0.07, 0.4, Notes("C6 E6 G6 C7")))
        .Add("rewarded", () => Arpeggio(Instruments.Brass, 0.1, 0.35, Notes("G4 C5 E5 G5 C6")).Mix(CoinShower(10, 0.6, seed: 13), 0.2, 0.5)));
}
