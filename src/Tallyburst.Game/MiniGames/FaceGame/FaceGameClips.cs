/*
 * Defines the face game's two sounds, each registered by name with a function that builds it from
 * synthesised pieces.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.FaceGame;

/// <summary>The face game: a shape popping in and dropping out.</summary>
internal static class FaceGameClips
{
    /// <summary>
    /// Coming in, the pop climbs from 500 to 1600; dropping out, the sweep falls from 420 to 180.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("face_shape_in", () => Pop(500, 1600, 0.08).Mix(Arpeggio(Instruments.Marimba, 0.06, 0.25, Notes("G5 C6 E6")), 0.03, 0.7))
        .Add("face_shape_out", () => Sound.Sweep(Waveform.Triangle, 420, 180, 0.22).LowPass(2000).Adsr(0.01, 0.04, 0.7, 0.1)
            .Mix(Pop(200, 120, 0.08), 0, 0.6)));
}
