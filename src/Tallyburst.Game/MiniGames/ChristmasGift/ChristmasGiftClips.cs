using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.ChristmasGift;

/// <summary>The Christmas gift: the boxes' spin under sleigh bells and Santa's laugh.</summary>
internal static class ChristmasGiftClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("p2_ChristmasSpin", () => Ratchet(26, 1.6)
            .Mix(SleighBells(1.6), 0, 0.4).Then(Instruments.Chime(Note.Hz("A5"), 0.6)))
        .Add("p2_SantaLaugh", () => SantaLaugh()));
}
