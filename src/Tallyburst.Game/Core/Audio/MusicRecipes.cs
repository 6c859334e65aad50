using Tallyburst.Engine.Audio;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// The music loops: the lobby's and one for each keno room, each in the mood of its place. All are scores rendered
/// into seamless loops, so they can repeat for as long as a player stays.
/// </summary>
internal static class MusicRecipes
{
    public static ClipLibrary AddTo(ClipLibrary library) => library
        .Add("BackgroundMusic1", Lobby)
        .Add("Room1_Music", NeonShowroom)
        .Add("Room2_Music", GoldVault)
        .Add("Room3_Music", BallPark)
        .Add("Room4_Music", Castle)
        .Add("memory_background", MemoryHall);

    // A warm lounge groove: major sevenths, marimba tune, brushed off-beat hats.
    private static Sound Lobby() => new Score(bpm: 100, beats: 32)
        .Line(Instruments.Pad, 4, "C4+E4+G4+B4 A3+C4+E4+G4 D4+F4+A4+C5 G3+B3+D4+F4", 0.5)
        .Line(Instruments.Bass, 1, "C2 C2 G2 C3 A1 A1 E2 A2 D2 D2 A2 D3 G1 G1 D2 G2", 0.7)
        .Line(Instruments.Marimba, 0.5,
            "E5 . G5 B5 - . A5 G5 E5 - C5 . E5 . G5 . F5 . A5 C6 - . A5 F5 D5 - B4 . D5 F5 G5 . " +
            "E5 . G5 B5 - . C6 B5 A5 - E5 . C5 . E5 . F5 . A5 C6 - . D6 C6 B5 - G5 . F5 D5 B4 .", 0.6)
        .Drum(SoundKit.HiHat(), 0.5, ". x", 0.25)
        .Drum(SoundKit.Kick(0.25), 2, "x", 0.5)
        .Render(room: 0.45, reverbMix: 0.2);

    // The memory board's hall: a calm pulse of soft chords and a twinkling line that leaves room to think.
    private static Sound MemoryHall() => new Score(bpm: 90, beats: 16)
        .Line(Instruments.Pad, 4, "D4+F4+A4 B3+D4+F4 G3+B3+D4 A3+C#4+E4", 0.4)
        .Line(Instruments.Chime, 1, "A5 . F5 . D6 . A5 . G5 . D5 . E5 . C#6 .", 0.3)
        .Line(Instruments.Bass, 2, "D2 D2 B1 B1 G1 G1 A1 A1", 0.5)
        .Drum(SoundKit.HiHat(), 1, ". x", 0.15)
        .Render(room: 0.6, reverbMix: 0.3);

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

    // A heist groove in the vault: syncopated bass, brass stabs and a cool marimba line in E minor.
    private static Sound GoldVault() => new Score(bpm: 96, beats: 16)
        .Line(Instruments.Bass, 0.5, "E2 . E3 E2 . G2 A2 B2 E2 . E3 E2 . D3 B2 G2", 0.75)
        .Line(Instruments.Brass, 0.5, ". . . . E4+G4+B4 . . . . . . . D4+F#4+A4 . . .", 0.35)
        .Line(Instruments.Marimba, 0.5,
            "B4 . G4 . E5 . D5 B4 . . A4 . G4 . E4 . B4 . G4 . E5 . F#5 G5 . . F#5 . D5 . B4 .", 0.5)
        .Drum(SoundKit.Kick(), 1, "x . . x x . . .", 0.6)
        .Drum(SoundKit.Snare(), 1, ". x . x", 0.35)
        .Drum(SoundKit.HiHat(), 0.5, "x x x .", 0.2)
        .Render(room: 0.4, reverbMix: 0.18);

    // The ball park's organ at night: a bouncy waltz in F with hand claps on the after-beats.
    private static Sound BallPark() => new Score(bpm: 132, beats: 24)
        .Line(Instruments.Organ, 1, "F4 A4 C5 F5 - D5 C5 - A4 C5 - - Bb4 D5 F5 E5 - C5 D5 - E5 F5 - -", 0.5)
        .Line(Instruments.Bass, 1, "F2 . . C3 . . F2 . . C3 . . Bb2 . . C3 . . C3 . . F2 . .", 0.7)
        .Line(Instruments.Organ, 1, ". A3+C4 A3+C4 . A3+C4 A3+C4 . A3+C4 A3+C4 . G3+C4 G3+C4 " +
            ". Bb3+D4 Bb3+D4 . G3+C4 G3+C4 . G3+Bb3 G3+Bb3 . A3+C4 A3+C4", 0.2)
        .Drum(SoundKit.Snare(seed: 9, seconds: 0.12), 1, ". x x", 0.25)
        .Render(room: 0.75, reverbMix: 0.3);

    // The knight's hall: a lute over a drone in D dorian, slow drum steps echoing off stone.
    private static Sound Castle() => new Score(bpm: 84, beats: 16)
        .Line(Instruments.Pad, 1, "D3+A3 - - - C3+G3 - - - D3+A3 - - - A2+E3 - - -", 0.5)
        .Line(Instruments.Pluck, 0.5,
            "D4 F4 A4 D5 C5 A4 G4 A4 E4 G4 C5 E5 D5 C5 A4 G4 F4 A4 D5 F5 E5 D5 C5 A4 E4 A4 C#5 E5 D5 - - .", 0.55)
        .Drum(SoundKit.Kick(0.4), 1, "x . . x . x . .", 0.6)
        .Render(room: 0.85, reverbMix: 0.35);
}
