using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.Keno.Room12;

/// <summary>Bubbles under the sea: the brighter blip of one of the player's numbers, and the bubble of a miss.</summary>
internal static class Room12Clips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("R12_bubble01", () => Sound.Sweep(Waveform.Sine, 600, 1400, 0.14, 0.6).Decay(0.06))
        .Add("R12_NoHitBubble", () => Sound.Sweep(Waveform.Sine, 250, 900, 0.3, 0.5).Decay(0.15)
            .Then(Sound.Sweep(Waveform.Sine, 400, 1300, 0.25, 0.4).Decay(0.12), -0.1)));
}
