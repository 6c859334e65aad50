using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Keno.Room02;

/// <summary>The gold vault's music: a heist groove.</summary>
internal static class Room2Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("Room2_Music", GoldVault));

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
}
