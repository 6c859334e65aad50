using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>The dice parlour: a fruit machine's jingle climbing over a shaken cup of dice.</summary>
internal static class Room6Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("r6_keno_win", () => Arpeggio(Instruments.Brass, 0.1, 0.3, Notes("C5 E5 G5 C6"))
            .Mix(Sound.Noise(0.35, 61).BandPass(1800, 0.7).Tremolo(18, 0.8).Decay(0.12), 0, 0.4).Reverb(0.5, 0.3)));
}
