using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The sushi room's reel result: a game multiplier of x1 to x4 and the three pictures it stops on. Three
/// of picture 3 mean x2, of 8 x3 and of 1 x4.
/// </summary>
internal static class SushiReel
{
    public const int Pictures = 10;

    /// <summary>Draws three pictures, then the percent that decides the multiplier; returns the multiplier and the pictures.</summary>
    public static (int Multiplier, int[] Pictures) Spin(IRandom random)
    {
        int[] pictures = [Picture(random), Picture(random), Picture(random)];
        var multiplier = random.Range(0, 100) switch
        {
            >= 97 => 4,
            >= 90 => 3,
            >= 84 => 2,
            _ => 1,
        };
        if (multiplier > 1)
        {
            Array.Fill(pictures, PictureOf(multiplier));
            return (multiplier, pictures);
        }
        // Three alike pictures of a multiplier would show a prize that is not paid, so a plain result
        // draws its pictures again; the multiplier's odds stay as they are.
        while (pictures[0] == pictures[1] && pictures[1] == pictures[2] && MultiplierOf(pictures[0]) > 1)
        {
            pictures = [Picture(random), Picture(random), Picture(random)];
        }
        return (1, pictures);
    }

    /// <summary>The multiplier three alike pictures stand for; 1 for any other picture.</summary>
    public static int MultiplierOf(int picture) => picture switch
    {
        3 => 2,
        8 => 3,
        1 => 4,
        _ => 1,
    };

    private static int PictureOf(int multiplier) => multiplier switch
    {
        2 => 3,
        3 => 8,
        _ => 1,
    };

    private static int Picture(IRandom random) => random.Range(0, Pictures);
}
