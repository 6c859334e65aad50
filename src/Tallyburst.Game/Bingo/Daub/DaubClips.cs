/*
 * Registers the room's synthesised sounds by name. Each is a lambda, so adding it does not yet
 * build the sound. The names must match the strings the cells, tube balls and cards pass to
 * PlaySoundEffect. In "DaubWin" the chord's 0.36 is four times the arpeggio's 0.09, one step for
 * each of its four notes.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>The hand-daubed bingo: a dauber's soft stamp, a ball landing in the glass tube, the count-in, the claims.</summary>
internal static class DaubClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("DaubMark", () => Sound.Noise(0.06, 91).LowPass(900).Decay(0.02).Mix(Pop(220, 140, 0.06), 0, 0.8))
        .Add("DaubBallLand", () => GlassTick(2600).Mix(Instruments.Marimba(Note.Hz("E5"), 0.15), 0.01, 0.5))
        .Add("DaubCount", () => Instruments.Marimba(Note.Hz("G5"), 0.3).Mix(Click(2400, 0.03, seed: 9), 0, 0.5))
        .Add("DaubWin", () => Arpeggio(Instruments.Brass, 0.09, 0.3, Notes("G4 C5 E5 G5"))
            .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("C5 E5 G5 C6")), 0.36).Reverb(0.4, 0.2))
        .Add("DaubBad", () => Sound.Sweep(Waveform.Saw, 196, 150, 0.5).LowPass(1200).Adsr(0.01, 0.05, 0.8, 0.15)
            .Mix(Sound.Sweep(Waveform.Saw, 185, 140, 0.5).LowPass(1100).Adsr(0.01, 0.05, 0.8, 0.15), 0, 0.6)));
}
