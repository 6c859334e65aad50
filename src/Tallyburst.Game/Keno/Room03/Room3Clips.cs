using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room03;

/// <summary>The ball park at night: the organ's waltz, the crack of the bat, the crowd, the organ, and the strike balls that count up a scale.</summary>
internal static class Room3Clips
{
    public static ClipSet Set { get; } = new(library => Strikes(library
        .Add("Room3_Music", BallPark)
        .Add("R3_BallWin01", () => BatCrack().Mix(Whoosh(800, 2500, 0.6), 0.03, 0.6))
        .Add("R3_KenoWin", () => Crowd(2.2, seed: 22, excitement: 1)
            .Mix(SoundKit.Chord(Instruments.Organ, 0.8, Notes("F4 A4 C5 F5")), 0.05, 1.2))
        .Add("r3_minibonus", () => Arpeggio(Instruments.Organ, 0.1, 0.1, Notes("C5 D5 E5 G5 A5 C6")).Reverb(0.6, 0.25))
        .Add("R3_Intro_Crowd", () => Crowd(3, seed: 23, excitement: 0.4))
        .Add("room3_strike_glove", () => Kick(0.12).Mix(Sound.Noise(0.06, 61).BandPass(700, 1).Decay(0.015), 0, 0.7))));

    // Strike balls count up a scale: the later the strike, the higher the call.
    private static ClipLibrary Strikes(ClipLibrary library)
    {
        var scale = Notes("C5 D5 E5 F5 G5 A5 B5 C6 D6 E6");
        for (var n = 1; n <= scale.Length; n++)
        {
            var hz = scale[n - 1];
            library.Add($"room3_strike{n}", () => Instruments.Organ(hz, 0.18).Mix(Instruments.Organ(hz * 1.5, 0.18), 0, 0.5)
                .Reverb(0.5, 0.2));
        }
        return library;
    }

    private static Sound BatCrack() =>
        Sound.Noise(0.08, 33).HighPass(1500).Decay(0.012).Mix(Sound.Tone(Waveform.Triangle, 900, 0.07).Decay(0.015), 0, 0.7);

    // The ball park's organ at night: a bouncy waltz in F with hand claps on the after-beats.
    private static Sound BallPark() => new Score(bpm: 132, beats: 24)
        .Line(Instruments.Organ, 1, "F4 A4 C5 F5 - D5 C5 - A4 C5 - - Bb4 D5 F5 E5 - C5 D5 - E5 F5 - -", 0.5)
        .Line(Instruments.Bass, 1, "F2 . . C3 . . F2 . . C3 . . Bb2 . . C3 . . C3 . . F2 . .", 0.7)
        .Line(Instruments.Organ, 1, ". A3+C4 A3+C4 . A3+C4 A3+C4 . A3+C4 A3+C4 . G3+C4 G3+C4 " +
            ". Bb3+D4 Bb3+D4 . G3+C4 G3+C4 . G3+Bb3 G3+Bb3 . A3+C4 A3+C4", 0.2)
        .Drum(SoundKit.Snare(seed: 9, seconds: 0.12), 1, ". x x", 0.25)
        .Render(room: 0.75, reverbMix: 0.3);
}
