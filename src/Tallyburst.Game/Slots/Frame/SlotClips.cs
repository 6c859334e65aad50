/*
 * Builds the slot machines' sound effects in code: each entry pairs a clip name with a recipe that
 * synthesises the sound from tones, sweeps, noise and instrument notes. The names are the contract
 * with the players of these clips. SlotFlow asks for several by literal string, such as
 * "slot00_score_count" while a win counts up and "Machine_Score_18" when the count ends, and takes
 * others, such as the spin clip, from the machine's theme. Renaming an entry therefore means
 * changing those strings as well, since the compiler ties neither side to the other. The recipes
 * share no state, so one can be retuned without touching its neighbours.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>Slot machines: reel stops, spins, counts, wins and the features of the three machines.</summary>
internal static class SlotClips
{
    /// <summary>
    /// Each recipe is a lambda, so adding an entry only stores how to make the sound. Order within
    /// a chain matters: a closing Reverb covers all that was mixed before it, while a filter or
    /// Decay inside a Mix argument shapes that layer alone. In "slot00_score_count" the 0.4 s of
    /// silence sets the length, and blips enter at 0.05, 0.15, 0.25 and 0.35. Played back to back,
    /// the next pass's first blip falls at 0.45, keeping the 0.1 s beat; changing the length or an
    /// offset breaks it. SlotFlow stops that clip itself when the count-up ends.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("Machine_ReelStop_02", () => Kick(0.12).Mix(Click(1300, 0.03, seed: 201), 0, 0.7).Mix(Sound.Tone(Waveform.Triangle, 220, 0.1).Decay(0.03), 0, 0.5))
        .Add("Machine_Score_05", () => Ratchet(9, 0.45, even: true).Mix(Whoosh(400, 2400, 0.4, seed: 205), 0, 0.5))
        .Add("Machine_Score_18", () => Arpeggio(Instruments.Marimba, 0.05, 0.2, Notes("E5 G5 C6")))
        .Add("Machine_Notice_07", () => Sound.Sweep(Waveform.Square, Note.Hz("A4"), Note.Hz("E4"), 0.25).LowPass(1800).Adsr(0.01, 0.05, 0.7, 0.1))
        .Add("slot00_score_count", () => Sound.Silence(0.4).Mix(Sound.Tone(Waveform.Square, 1760, 0.03).LowPass(4000).Decay(0.01), 0.05, 0.6)
            .Mix(Sound.Tone(Waveform.Square, 2093, 0.03).LowPass(4000).Decay(0.01), 0.15, 0.6)
            .Mix(Sound.Tone(Waveform.Square, 1760, 0.03).LowPass(4000).Decay(0.01), 0.25, 0.6)
            .Mix(Sound.Tone(Waveform.Square, 2349, 0.03).LowPass(4000).Decay(0.01), 0.35, 0.6))
        .Add("st00_coin_drop", () => CoinShower(18, 1.2, seed: 210))
        .Add("st00_bigwin_01", () => Arpeggio(Instruments.Brass, 0.1, 0.3, Notes("C4 E4 G4 C5")).Reverb(0.4, 0.2))
        .Add("st00_bigwin_02", () => Arpeggio(Instruments.Brass, 0.09, 0.3, Notes("D4 F#4 A4 D5 F#5")).Reverb(0.4, 0.2))
        .Add("st00_bigwin_03", () => Arpeggio(Instruments.Brass, 0.08, 0.3, Notes("E4 G#4 B4 E5 G#5 B5"))
            .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("E4 B4 E5")), 0.5).Reverb(0.5, 0.25))
        .Add("st00_bigwin_jackpot", () => SoundKit.Chord(Instruments.Brass, 0.5, Notes("C4 E4 G4"))
            .Mix(SoundKit.Chord(Instruments.Brass, 1.2, Notes("F4 A4 C5 F5")), 0.5)
            .Mix(Bell(Note.Hz("C6"), 1.2), 0.9, 0.6).Reverb(0.6, 0.3))
        .Add("st00_freespin_start", () => Whoosh(600, 3600, 0.35, seed: 212).Mix(Arpeggio(Instruments.Chime, 0.05, 0.2, Notes("G5 B5 D6")), 0.05, 0.6))
        .Add("st00_freespin_end", () => Whoosh(3000, 500, 0.3, seed: 213).Mix(Click(1600, 0.03, seed: 214), 0.25, 0.6))
        .Add("slot8_multiply_symbol", () => Sound.Sweep(Waveform.Saw, 200, 1600, 0.6).BandPass(1200, 1).Adsr(0.05, 0.1, 0.7, 0.2)
            .Mix(Arpeggio(Instruments.Chime, 0.08, 0.3, Notes("C6 E6 G6 C7")), 0.35, 0.5).Reverb(0.4, 0.2))
        .Add("st01_spin_start2", () => Whoosh(300, 1800, 0.45, seed: 220).Mix(Arpeggio(Instruments.Marimba, 0.07, 0.15, Notes("C5 E5 G5")), 0, 0.5))
        .Add("st01_bonus_title", () => Arpeggio(Instruments.Marimba, 0.09, 0.3, Notes("G4 C5 E5 G5 C6")).Mix(Whoosh(500, 2500, 0.5, seed: 221), 0, 0.4))
        .Add("st01_coconut_fall", () => Sound.Sweep(Waveform.Sine, 1200, 300, 0.35, 0.6).Decay(0.2).Then(Kick(0.15).Mix(Pop(200, 500, 0.08), 0, 0.5), -0.02))
        .Add("st01_coconut_reward", () => Arpeggio(Instruments.Marimba, 0.06, 0.25, Notes("C5 E5 G5 C6 E6")).Mix(Coin(2300), 0.3, 0.6))
        .Add("st01_bonus_empty", () => Sound.Sweep(Waveform.Triangle, 500, 180, 0.5).LowPass(1500).Tremolo(9, 0.4).Adsr(0.01, 0.1, 0.7, 0.2))
        .Add("st02_spin_start3", () => Ratchet(10, 0.5, even: true).Mix(Sound.Noise(0.5, 230).LowPass(600).Adsr(0.05, 0.1, 0.6, 0.2), 0, 0.6))
        .Add("st02_cannon_fire", () => Kick(0.35).Mix(Sound.Noise(0.5, 231).LowPass(900, 1.5).Decay(0.15), 0, 0.9).Reverb(0.3, 0.2))
        .Add("st02_bonus_title", () => SoundKit.Chord(Instruments.Brass, 0.35, Notes("A3 C#4 E4"))
            .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("D4 F#4 A4 D5")), 0.35).Reverb(0.5, 0.25))
        .Add("st02_show_treasure", () => Arpeggio(Instruments.Chime, 0.07, 0.35, Notes("D6 F#6 A6 D7")).Mix(CoinShower(8, 0.6, seed: 232), 0.2, 0.5))
        .Add("st02_man_fire", () => Sound.Sweep(Waveform.Saw, 220, 140, 0.3).BandPass(700, 3).Adsr(0.02, 0.05, 0.8, 0.1))
        .Add("st02_bonus_reward", () => CoinShower(10, 0.7, seed: 233).Mix(Arpeggio(Instruments.Marimba, 0.06, 0.2, Notes("A5 C#6 E6")), 0, 0.6))
        .Add("st02_laugh", () => SantaLaugh().Speed(1.3)));
}
