using Tallyburst.Engine.Audio;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// The lobby's music loop: a score rendered into a seamless loop, so it can repeat for as long as a player stays. A
/// game's own music is in its folder's clips.
/// </summary>
internal static class MusicRecipes
{
    public static ClipLibrary AddTo(ClipLibrary library) => library
        .Add("BackgroundMusic1", Lobby);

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

}
