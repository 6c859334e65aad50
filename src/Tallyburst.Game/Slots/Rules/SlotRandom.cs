using System.Security.Cryptography;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// The one entry point of a machine's draws. The game's own source and the system's cryptographic source give
/// min to max - 1; the twister gives min to max, max only for its top output, which the reel then draws again.
/// </summary>
internal sealed class SlotRandom
{
    private readonly IRandom _game;
    private readonly Func<uint> _cryptoWord;
    private MersenneTwister? _twister;

    public SlotRandom(IRandom game, Func<uint>? cryptoWord = null)
    {
        _game = game;
        _cryptoWord = cryptoWord ?? SystemWord;
    }

    /// <summary>The twister, seeded from the game's source when first used so that a seed replays a session.</summary>
    public MersenneTwister Twister => _twister ??= new MersenneTwister((uint)_game.Range(0, int.MaxValue));

    public uint Range(SlotRandomKind kind, int min, int max) => kind switch
    {
        SlotRandomKind.Native => (uint)_game.Range(min, max),
        SlotRandomKind.MersenneTwister => Twister.NextUInt32((uint)min, (uint)max),
        SlotRandomKind.Crypto => (uint)CryptoBetween(min, max, _cryptoWord),
        _ => 0,
    };

    /// <summary>
    /// Uniform in min to max - 1 by rejection: words of 2^31 or more, and the top partial band below that, are
    /// drawn again. max must lie above min.
    /// </summary>
    public static int CryptoBetween(int min, int max, Func<uint> word)
    {
        if (max <= min) throw new ArgumentOutOfRangeException(nameof(max), "The upper bound must lie above the lower one.");
        var range = (long)max - min;
        var limit = (2147483648L / range) * range;
        uint u;
        do u = word(); while (u >= limit);
        return (int)(min + u % range);
    }

    private static uint SystemWord()
    {
        Span<byte> bytes = stackalloc byte[4];
        RandomNumberGenerator.Fill(bytes);
        return BitConverter.ToUInt32(bytes);
    }
}
