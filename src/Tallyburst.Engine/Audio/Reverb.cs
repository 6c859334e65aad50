/*
 * Turns a dry buffer into a longer one that ends in a decaying tail. Each comb reads the dry input
 * and adds its echoes to one shared wet buffer; the all-pass stages then rewrite that buffer in
 * place, so they must follow the last comb. Dry and wet are blended at the end.
 */
namespace Tallyburst.Engine.Audio;

/// <summary>
/// A small room: four damped feedback combs in parallel, then two all-pass stages to smear the echoes into a tail.
/// </summary>
internal static class Reverb
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassDelays = [556, 441];

    /// <param name="room">0..1: larger rooms ring longer.</param>
    /// <param name="mix">0..1: share of the reverberated signal.</param>
    public static float[] Apply(float[] input, double room, double mix)
    {
        room = Math.Clamp(room, 0, 1);
        // Feedback stays at or below 0.98, so echoes die away. The tail grows with it: room 0 adds
        // 0.4 s (17640 samples), room 1 adds 3 s.
        var feedback = 0.7 + 0.28 * room;
        var tail = Oscillator.SampleCount(0.4 + 2.6 * room);
        var length = input.Length + tail;
        var wet = new double[length];
        foreach (var delay in CombDelays)
            Comb(input, wet, delay, feedback, damping: 0.25);
        foreach (var delay in AllPassDelays)
            AllPass(wet, delay, 0.5);

        var output = new float[length];
        for (var i = 0; i < length; i++)
        {
            var dry = i < input.Length ? input[i] : 0;
            // The 0.25 averages the four combs summed into the wet buffer.
            output[i] = (float)(dry * (1 - mix) + wet[i] * mix * 0.25);
        }
        return output;
    }

    private static void Comb(float[] input, double[] sum, int delay, double feedback, double damping)
    {
        var buffer = new double[delay];
        double low = 0;
        for (var i = 0; i < sum.Length; i++)
        {
            var slot = i % delay;
            // Read before the slot is overwritten: it holds what was stored one delay ago, or zero
            // on the first round.
            var delayed = buffer[slot];
            // A one-pole low-pass inside the loop, so treble fades faster than bass with each
            // echo.
            low = delayed * (1 - damping) + low * damping;
            var x = i < input.Length ? input[i] : 0;
            buffer[slot] = x + low * feedback;
            sum[i] += delayed;
        }
    }

    private static void AllPass(double[] signal, int delay, double gain)
    {
        var buffer = new double[delay];
        for (var i = 0; i < signal.Length; i++)
        {
            var slot = i % delay;
            var delayed = buffer[slot];
            var x = signal[i];
            buffer[slot] = x + delayed * gain;
            signal[i] = delayed - x * gain;
        }
    }
}
