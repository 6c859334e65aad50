using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.FortuneWheel;

/// <summary>The fortune wheel's ticking as it turns, played in a loop: even clicks with silence at both ends.</summary>
internal static class FortuneWheelClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("SpinWheel", () => Ratchet(12, 1.2, even: true).Mix(Instruments.Chime(Note.Hz("E6"), 0.3), 0.6, 0.15)));
}
