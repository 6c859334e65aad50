/*
 * Builds the room's two sounds in code and gathers them in one set, each made by a function
 * registered under the name it is played by.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>The bingo hall: the countdown's ticks and the cards riffled.</summary>
internal static class Bingo75Clips
{
    /// <summary>
    /// The outer mixes place five ticks at 0, 1, 2, 3 and 4; the first three ring A5, then B5 and
    /// C#6 climb towards the end.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("BingoWaitTimeSecond", () => Sound.Silence(0)
            .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("A5"), 0.3, 1), 0, 0.4), 0)
            .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("A5"), 0.3, 1), 0, 0.4), 1)
            .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("A5"), 0.3, 1), 0, 0.4), 2)
            .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("B5"), 0.3, 1), 0, 0.4), 3)
            .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("C#6"), 0.4, 1), 0, 0.5), 4))
        .Add("BingoTicketShuffle", () => Sound.Noise(0.02, 71).BandPass(3200, 0.9).Decay(0.006).Repeat(15, 0.05)
            .Mix(Whoosh(900, 2400, 0.7), 0, 0.3)));
}
