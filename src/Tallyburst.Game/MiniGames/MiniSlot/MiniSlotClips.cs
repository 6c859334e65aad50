using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.MiniSlot;

/// <summary>The mini slot: the reels' hum in a loop without a seam, and a clack as a column stops.</summary>
internal static class MiniSlotClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("minislot_back", () => Ratchet(8, 0.8, even: true)
            .Mix(Arpeggio(Instruments.Pluck, 0.2, 0.15, Notes("C5 E5 G5 E5")), 0, 0.35))
        .Add("rl_ball_hole", () => Sound.Noise(0.06, 71).BandPass(900, 1.2).Decay(0.015)
            .Mix(Sound.Tone(Waveform.Triangle, 220, 0.12).Decay(0.03), 0, 0.7)));
}
