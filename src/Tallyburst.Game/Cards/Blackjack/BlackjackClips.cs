/*
 * Defines the blackjack table's sound effects as synthesised recipes, layering tones, noise and
 * shared house sounds, and registers each under the name used to play it.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Cards.Blackjack;

/// <summary>The blackjack table: cards slid and dropped, the chips, the wins.</summary>
internal static class BlackjackClips
{
    /// <summary>
    /// The names are lookup keys, odd spelling included: BlackjackGame plays bj_blakjack00,
    /// bj_fiche_collect and bj_player_win by these exact strings, so renaming one here means
    /// changing its callers too.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("bj_slide", () => Whoosh(2400, 900, 0.22, seed: 31).Mix(Sound.Noise(0.05, 32).BandPass(3200, 1).Decay(0.012), 0.17, 0.5))
        .Add("bj_blakjack00", () => Arpeggio(Instruments.Brass, 0.09, 0.25, Notes("G4 C5 E5 G5"))
            .Mix(SoundKit.Chord(Instruments.Brass, 1, Notes("C5 E5 G5 C6")), 0.36)
            .Mix(CoinShower(18, 0.9, seed: 35), 0.4, 0.4).Reverb(0.4, 0.2))
        .Add("bj_fiche_collect", () => Ratchet(9, 0.5).Mix(Click(1100, 0.05, seed: 36), 0.5, 0.8))
        .Add("8bit_sample03", () => Sound.Tone(Waveform.Square, Note.Hz("C6"), 0.12).LowPass(4000).Decay(0.05))
        .Add("bj_player_win", () => Arpeggio(Instruments.Marimba, 0.07, 0.35, Notes("E5 G5 C6 E6"))
            .Mix(CoinShower(10, 0.6, seed: 37), 0.2, 0.45)));
}
