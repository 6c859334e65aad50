using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>The wall in the mountains: a temple gong that hangs in the valley air.</summary>
internal static class Room18Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("GreatWall_Gong", () => Sound.Fm(Note.Hz("A2"), 1.41, 3, 3.2, 0.9).Decay(0.9)
            .Mix(Sound.Tone(Waveform.Sine, Note.Hz("A2") * 2.76, 2.5).Decay(0.6), 0, 0.3).Reverb(0.8, 0.4)));
}
