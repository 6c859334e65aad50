/*
 * Adds one synthesised sound to the clip library, R5_CarBeep, the same name that Room5Mgr gives as
 * its IntroClip, so the two strings must match.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room05;

/// <summary>The race track: the car's double beep.</summary>
internal static class Room5Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("R5_CarBeep", () => Sound.Sweep(Waveform.Square, 440, 440, 0.12, 0.5).Decay(0.05).Mix(Sound.Sweep(Waveform.Square, 440, 440, 0.12, 0.5).Decay(0.05), 0.2, 1)));
}
