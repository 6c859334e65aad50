/*
 * Registers one clip, a short synthesized pop, under the name Match_Pop1, the string MatchGame
 * passes to PlaySoundEffect when a card is turned.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.Match;

/// <summary>The match game: a card's pop.</summary>
internal static class MatchClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("Match_Pop1", () => Pop(420, 1300, 0.07)));
}
