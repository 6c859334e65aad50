/*
 * Defines the sounds that OddOneOutGame plays by name; the names here must match the strings
 * passed to its sound source and sound switch.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.OddOneOut;

/// <summary>Odd one out: the pick, right and wrong, the level, the time up, the end and the victory.</summary>
internal static class OddOneOutClips
{
    /// <summary>
    /// Each entry hands over a function and not a finished sound, so adding it to the library does
    /// not synthesise anything by itself.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("odd_select", () => Click(2200, 0.03, seed: 8))
        .Add("odd_correct", () => Arpeggio(Instruments.Marimba, 0.06, 0.3, Notes("C6 G6 C7")))
        .Add("odd_wrong", () => Sound.Sweep(Waveform.Triangle, 260, 200, 0.18, 0.5).Decay(0.06))
        .Add("odd_level_up", () => Whoosh(600, 3200, 0.35))
        .Add("odd_time_up", () => Bell(Note.Hz("A5"), 0.6, 2).Mix(Bell(Note.Hz("A5"), 0.6, 2), 0.25, 0.8))
        .Add("odd_game_over", () => Arpeggio(Instruments.Organ, 0.16, 0.3, Notes("G4 E4 C4")))
        .Add("odd_victory", () => Arpeggio(Instruments.Brass, 0.09, 0.4, Notes("C5 E5 G5 C6 E6 G6"))));
}
