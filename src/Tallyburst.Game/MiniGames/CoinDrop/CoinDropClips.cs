/*
 * Synthesises the tap that CoinDropGame plays after a board step in which the coin began touching
 * a pin.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.CoinDrop;

/// <summary>The coin drop: a bright tap on each pin.</summary>
internal static class CoinDropClips
{
    /// <summary>
    /// The name must match the string CoinDropGame.Update plays. 4100 is no whole multiple of 2600,
    /// so the mix sounds struck rather than sung.
    /// </summary>
    public static ClipSet Set { get; } = new(library => library
        .Add("Minigame_coindrop_pin", () => Sound.Tone(Waveform.Sine, 2600, 0.09).Decay(0.015)
            .Mix(Sound.Tone(Waveform.Sine, 4100, 0.05).Decay(0.008), 0, 0.35)));
}
