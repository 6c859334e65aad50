using System.Numerics;
using Tallyburst.Engine.Controls;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The house's shower of gold coins for a win: thrown up and out from a strip, spinning, falling back and fading,
/// the same wherever a win is celebrated. Only the strip differs, as wide as what the coins spring from.
/// </summary>
internal static class CoinShower
{
    public static ParticleSettings Settings(Vector2 strip) => new()
    {
        Sprite = BallArt.Coin(64),
        Life = (1.3f, 2.1f),
        Speed = (650, 1150),
        Direction = 90,
        Spread = 62,
        Size = (34, 60),
        Spin = (-260, 260),
        Gravity = -1500,
        Drag = 0.3f,
        EndScale = 0.9f,
        FadeFrom = 0.75f,
        EmitArea = strip,
    };
}
