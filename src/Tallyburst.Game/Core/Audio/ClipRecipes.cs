/*
 * Builds the library of clips that the game plays by name, pairing each name with a function that
 * synthesises its sound. Create gathers them in one chained expression, drawing on the engine's
 * SoundKit and Instruments, on HouseSounds and on the two private builders, which lay many short
 * sounds on one timeline. Noise and scattered sounds take fixed seeds, so changing a seed changes
 * how the clip sounds.
 */
using Tallyburst.Engine.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// The house's clips, by the name their callers use, with the recipe that makes each: the controls, the panels and the
/// lobby, and the clips that games of more than one family play. A game's own clips are in its folder, named by its
/// entry in the catalogue; the tests check every clip for level, fades and seams.
/// </summary>
internal static class ClipRecipes
{
    /// <summary>
    /// The calls run from the inside out: the clips below enter the new library first, then
    /// SpokenClips adds the caller's recordings and MusicRecipes the lobby loop. In a Mix, the
    /// second argument is the start in seconds and the third the strength: Button_Bet's second
    /// click starts at 0.045, just after the first, 0.04 long, has ended.
    /// </summary>
    public static ClipLibrary Create() => MusicRecipes.AddTo(SpokenClips.AddTo(new ClipLibrary()
        // Shared controls and panels.
        .Add("ButtonClick", () => Click(2600, 0.035).Mix(Pop(900, 1400, 0.03), 0.004, 0.5))
        .Add("Button_Bet", () => Click(1500, 0.04, seed: 2).Mix(Click(1900, 0.04, seed: 3), 0.045, 0.8))
        .Add("Notice_Show", () => Arpeggio(Instruments.Chime, 0.09, 0.35, Notes("B5 E6")))
        .Add("SpinCollect", () => CoinShower(14, 0.7, seed: 11)
            .Mix(Arpeggio(Instruments.Marimba, 0.06, 0.2, Notes("C6 E6 G6 C7")), 0, 0.6))
        .Add("Scratch_win", () => Arpeggio(Instruments.Marimba, 0.08, 0.3, Notes("C5 E5 G5 C6 E6"))
            .Mix(Instruments.Chime(Note.Hz("G6"), 0.5), 0.4, 0.5))
        .Add("Match_Fail", () => Sound.Sweep(Waveform.Square, Note.Hz("G4"), Note.Hz("F#4"), 0.3).LowPass(1600)
            .Adsr(0.01, 0.05, 0.8, 0.08)
            .Then(Sound.Sweep(Waveform.Square, Note.Hz("F4"), Note.Hz("D4"), 0.55).LowPass(1200)
                .Tremolo(7, 0.3).Adsr(0.01, 0.1, 0.8, 0.25), 0.04))
        .Add("vp_final_win", () => Arpeggio(Instruments.Brass, 0.11, 0.25, Notes("C4 E4 G4"))
            .Mix(SoundKit.Chord(Instruments.Brass, 0.9, Notes("C4 E4 G4 C5")), 0.33)
            .Mix(CoinShower(30, 1.3, seed: 12), 0.3, 0.5).Reverb(0.4, 0.2))
        .Add("RedeemCash", () => Coin(1300).Mix(Coin(1700), 0.08, 0.8).Mix(Whoosh(600, 2400, 0.25), 0, 0.3))
        .Add("carddrop", () => Click(1300, 0.03, seed: 33).Mix(Sound.Noise(0.04, 34).BandPass(900, 1.2).Decay(0.01), 0.005, 0.7))
        .Add("coin_add", () => CoinShower(10, 0.6, seed: 15).Mix(Coin(2300), 0.55, 0.7))
        .Add("HandClap", () => Applause(1.6, seed: 81))
        // Heard in games of more than one family.
        .Add("R13_CreditAdd", () => CountUp(14, 0.055, Note.Hz("C6")))
        .Add("Slot2_FreeSpinStart", () => Whoosh(400, 5000, 0.5)
            .Mix(CoinShower(40, 1.5, seed: 14, baseHz: 1500), 0.35, 0.7)
            .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("E4 G#4 B4 E5")), 0.45).Reverb(0.4, 0.2))
        .Add("R13_JungleCall", () => Sound.Sweep(Waveform.Sine, 600, 1500, 0.25, 0.7).Adsr(0.03, 0.05, 0.8, 0.08).Tremolo(18, 0.35)
            .Then(Sound.Sweep(Waveform.Sine, 1500, 700, 0.35).Adsr(0.02, 0.05, 0.8, 0.15).Tremolo(18, 0.35), 0.02)
            .Mix(Sound.Noise(1.4, 93).BandPass(2400, 2).Tremolo(6, 0.7).Adsr(0.3, 0, 1, 0.5), 0, 0.12).Reverb(0.6, 0.3))
        .Add("Scratch_scratch", () => Sound.Noise(1, 81).Loop(1).BandPass(2500, 0.8).Tremolo(12, 0.7))
        .Add("R12_bubble00", () => Sound.Sweep(Waveform.Sine, 300, 700, 0.12, 0.5).Decay(0.05))
        // The lobby.
        .Add("p2_ChristmasIntro", () => SleighBells(2.2)
            .Mix(Arpeggio(Instruments.Chime, 0.2, 0.3, Notes("E5 E5 E5 E5 E5 E5 E5 G5 C5 D5 E5")), 0.05, 0.8)
            .Reverb(0.4, 0.2))));

    /// <summary>
    /// Scatters copies of one short clap at random moments, so that they blur into a crowd; the
    /// same length and seed give the same applause.
    /// </summary>
    private static Sound Applause(double seconds, int seed)
    {
        var clap = Sound.Noise(0.03, seed).BandPass(1400, 0.7).Decay(0.008);
        // Starts empty and grows as claps are mixed in, so a clap that begins just before the end
        // rings on past it.
        var result = Sound.Silence(0);
        var random = new Tallyburst.Engine.Timing.SeededRandom(seed);
        // Each pass draws speed, then strength, then the gap to the next clap; reordering the
        // draws changes the clip. Gaps run from 0.018 to 0.048 seconds, so 1.6 seconds holds
        // roughly fifty claps.
        for (var t = 0.0; t < seconds; t += 0.018 + random.NextDouble() * 0.03)
            result = result.Mix(clap.Speed(0.8 + random.NextDouble() * 0.5), t, 0.4 + random.NextDouble() * 0.6);
        // The fade-out scales with the length: 0.64 seconds for a clip of 1.6.
        return result.Adsr(0.05, 0, 1, seconds * 0.4);
    }

    private static Sound CountUp(int ticks, double every, double hz)
    {
        var result = Sound.Silence(0);
        // The shift cycles through 0, 2, 4 and 6, since % and * bind left to right. With 14 ticks
        // 0.055 apart, the last has n = 13, a shift of 2 and a start at 0.715 seconds.
        for (var n = 0; n < ticks; n++)
            result = result.Mix(Sound.Tone(Waveform.Square, Note.Shift(hz, n % 4 * 2), 0.04).LowPass(5000).Decay(0.012), n * every);
        return result.Then(Coin(2100), 0.02);
    }
}
