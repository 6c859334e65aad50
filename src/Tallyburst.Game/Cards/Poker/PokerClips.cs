/*
 * Synthesises video poker's sound effects in code and registers each under a string name. One
 * ClipSet receives a callback that chains name and builder pairs onto a library, and the builders
 * layer noise, clicks, sweeps and arpeggios from the statically imported helpers.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Cards.Poker;

/// <summary>Video poker: the cards' flips and holds, the hands' wins and the double-ups.</summary>
internal static class PokerClips
{
    /// <summary>
    /// Each sound is a lambda, so adding a name does not itself build the sound. The seeds run from
    /// 71 to 77 with none shared; a new noisy layer keeps that pattern by taking the next number.
    /// Both sweeps of the fail sound fall a fifth.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("card_flip1", () => Sound.Noise(0.06, 71).BandPass(2400, 0.9).Decay(0.02).Mix(Click(3200, 0.02, seed: 72), 0.01, 0.4))
        .Add("poker_card", () => Sound.Noise(0.09, 73).BandPass(1600, 0.7).Decay(0.03).Mix(Pop(500, 900, 0.05), 0.02, 0.5))
        .Add("poker_held", () => Click(1800, 0.03, seed: 74).Mix(Instruments.Marimba(Note.Hz("E5"), 0.14), 0.01, 0.7))
        .Add("poker_held_2", () => Click(2100, 0.03, seed: 75).Mix(Instruments.Marimba(Note.Hz("A5"), 0.14), 0.01, 0.7))
        .Add("vp_hand_win", () => Arpeggio(Instruments.Chime, 0.05, 0.2, Notes("G5 C6")))
        .Add("card_half_win", () => Arpeggio(Instruments.Marimba, 0.07, 0.3, Notes("E5 G5 C6 E6")).Mix(CoinShower(12, 0.6, seed: 76), 0.2, 0.4))
        .Add("poker_retro_win", () => Arpeggio(Instruments.Pluck, 0.09, 0.25, Notes("C5 E5 G5 C6 G5 C6 E6"))
            .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("C4 G4 C5 E5")), 0.62, 0.6).Mix(CoinShower(24, 1.2, seed: 77), 0.5, 0.4))
        .Add("p1_DoubleUpFail", () => Sound.Sweep(Waveform.Triangle, Note.Hz("E4"), Note.Hz("A3"), 0.5).LowPass(1800).Adsr(0.01, 0.08, 0.7, 0.2)
            .Mix(Sound.Sweep(Waveform.Triangle, Note.Hz("C4"), Note.Hz("F3"), 0.5).LowPass(1400).Adsr(0.01, 0.08, 0.7, 0.2), 0.05, 0.6)));
}
