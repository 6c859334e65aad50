/*
 * Builds one shared set of named sound recipes, synthesized from instruments, sweeps, noise and
 * bells rather than read from recordings. Each name is paired with a lambda, so the code that
 * makes a sound runs when that lambda is called, not when the pair is written down.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The clips that several keno rooms play: the frame's wins and bonus stage, the common ball hit and miss, and the extra balls and extra stage that more than one room shows.</summary>
internal static class KenoClips
{
    /// <summary>
    /// The initializer runs once, so all users share this instance. Game code asks for sounds by
    /// string, so renaming a key here also means changing the text that requests it. Order within a
    /// chain matters: in keno_win00 the closing Reverb takes in the arpeggio, the chord and the
    /// coins, while a layer mixed in after it would stay dry. The recipes take only constants, the
    /// coin shower's seed included, so nothing in them depends on game state.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("BonusStage_Show", () => Whoosh(300, 4000, 0.6)
            .Mix(SoundKit.Chord(Instruments.Brass, 0.3, Notes("D4 F#4 A4")), 0.55)
            .Mix(SoundKit.Chord(Instruments.Brass, 0.9, Notes("G4 B4 D5 G5")), 0.85).Reverb(0.5, 0.25))
        .Add("r1_game_end", () => SoundKit.Chord(Instruments.Chime, 0.5, Notes("C5 G5 C6")))
        .Add("r3_minibonus_selectball", () => Pop(300, 800, 0.08).Mix(Bell(Note.Hz("A5"), 0.5, 1.5), 0.04, 0.6))
        .Add("keno_win00", () => Arpeggio(Instruments.Marimba, 0.09, 0.4, Notes("C5 E5 G5 B5 C6"))
            .Mix(SoundKit.Chord(Instruments.Chime, 0.8, Notes("C6 E6 G6")), 0.45, 0.6)
            .Mix(CoinShower(20, 1.0, seed: 13), 0.4, 0.4).Reverb(0.4, 0.2))
        .Add("R3_ExtraBall_Show", () => Arpeggio(Instruments.Marimba, 0.07, 0.3, Notes("C6 E6 G6 C7 E7")).Mix(Pop(400, 1200, 0.06), 0, 0.5))
        .Add("Ball_Win_2", () => Pop(600, 1800, 0.07).Mix(Bell(Note.Hz("G6"), 0.5, 1.5), 0.02, 0.6).Mix(Bell(Note.Hz("D7"), 0.4, 1), 0.1, 0.4))
        .Add("Ball_Win", () => Coin(1500).Mix(Bell(Note.Hz("G5"), 0.4, 1), 0, 0.5))
        .Add("Ball_Fail", () => Sound.Sweep(Waveform.Sine, 220, 110, 0.14, 0.6).Decay(0.04)
            .Mix(Sound.Noise(0.03, 51).LowPass(900).Decay(0.008), 0, 0.5))
        .Add("R3_ExtraStart", () => Arpeggio(Instruments.Organ, 0.14, 0.13, Notes("G4 C5 E5 G5"))
            .Then(SoundKit.Chord(Instruments.Organ, 0.5, Notes("C5 E5 G5")), 0.06).Reverb(0.6, 0.25)));
}
