using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.Memory;

/// <summary>Memory tiles: the hall's music, a right and a wrong tile, a level done and the reward.</summary>
internal static class MemoryClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("memory_background", MemoryHall)
        .Add("memory_correct", () => Arpeggio(Instruments.Marimba, 0.05, 0.25, Notes("E6 B6")))
        .Add("memory_wrong", () => Sound.Sweep(Waveform.Square, 300, 150, 0.35, 0.4).LowPass(1400).Adsr(0.01, 0.05, 0.7, 0.15))
        .Add("memory_level_complete", () => Arpeggio(Instruments.Chime, 0.07, 0.4, Notes("C6 E6 G6 C7")))
        .Add("rewarded", () => Arpeggio(Instruments.Brass, 0.1, 0.35, Notes("G4 C5 E5 G5 C6")).Mix(CoinShower(10, 0.6, seed: 13), 0.2, 0.5)));

    // The memory board's hall: a calm pulse of soft chords and a twinkling line that leaves room to think.
    private static Sound MemoryHall() => new Score(bpm: 90, beats: 16)
        .Line(Instruments.Pad, 4, "D4+F4+A4 B3+D4+F4 G3+B3+D4 A3+C#4+E4", 0.4)
        .Line(Instruments.Chime, 1, "A5 . F5 . D6 . A5 . G5 . D5 . E5 . C#6 .", 0.3)
        .Line(Instruments.Bass, 2, "D2 D2 B1 B1 G1 G1 A1 A1", 0.5)
        .Drum(SoundKit.HiHat(), 1, ". x", 0.15)
        .Render(room: 0.6, reverbMix: 0.3);
}
