/*
 * Synthesizes the duck gallery's sounds from tones, noise and clicks instead of loading
 * recordings. DuckGameController plays them by name, such as duck_shot, through its
 * GameSoundSource, so a clip renamed here must be renamed there too.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.Ducks;

/// <summary>The duck gallery: the start's fanfare, the cork gun's pop, the ping of a tin duck, its rise, the reload.</summary>
internal static class DuckClips
{
    /// <summary>
    /// The initializer runs once, so readers share one set. Each entry hands over a function and
    /// not a finished sound.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("DuckStart", () => Arpeggio(Instruments.Brass, 0.08, 0.35, Notes("G4 C5 E5 G5")).Mix(Whoosh(500, 2600, 0.3), 0, 0.35))
        .Add("duck_shot", () => Sound.Noise(0.1, 91).BandPass(1600, 0.6).Decay(0.022).Mix(Pop(320, 110, 0.07), 0, 0.7))
        .Add("duck_hit", () => Bell(Note.Hz("B6"), 0.35, 4).Mix(Click(3400, 0.02, seed: 92), 0, 0.6))
        .Add("duck_show", () => Pop(260, 620, 0.07).Mix(Click(1100, 0.02, seed: 95), 0.05, 0.4))
        .Add("duck_reload", () => Click(1300, 0.03, seed: 93).Mix(Click(850, 0.035, seed: 94), 0.14, 0.9))
        .Add("duck_game_over", () => Bell(Note.Hz("E5"), 0.5, 2).Mix(Arpeggio(Instruments.Chime, 0.12, 0.4, Notes("G5 E5 C5 G4")), 0.2, 0.8))
        .Add("duck_victory", () => Arpeggio(Instruments.Brass, 0.09, 0.4, Notes("C5 G5 C6 E6 G6"))));
}
