/*
 * Registers two synthesised sounds by name, built by factory lambdas; ShootoutGame starts and
 * stops "stadium_4" and SocBall plays "ball_shot_1", so a renamed key must change there too.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;
using static Tallyburst.Engine.Audio.SoundKit;
using static Tallyburst.Game.Core.Audio.HouseSounds;

namespace Tallyburst.Game.MiniGames.Shootout;

/// <summary>The shootout: the stadium's crowd and the kick.</summary>
internal static class ShootoutClips
{
    public static ClipSet Set { get; } = new(library => library
        .Add("stadium_4", () => Crowd(4, seed: 21, excitement: 1))
        .Add("ball_shot_1", () => Kick(0.18).Mix(Sound.Noise(0.05, 31).BandPass(1200, 0.8).Decay(0.01), 0, 0.8)
            .Mix(Whoosh(1500, 500, 0.35), 0.03, 0.5)));
}
