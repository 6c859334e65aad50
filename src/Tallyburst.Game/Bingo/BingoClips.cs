/*
 * Builds the chime in code from two bell tones, E5 and the lower C5, mixed into one sound with
 * reverb, and registers it by name.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Bingo;

/// <summary>The clips both bingos play: the caller's two-tone chime.</summary>
internal static class BingoClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("BingoDingDong", () => Bell(Note.Hz("E5"), 0.9, 1.5).Mix(Bell(Note.Hz("C5"), 1.1, 1.5), 0.45).Reverb(0.5, 0.25)));
}
