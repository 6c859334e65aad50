using System.Buffers.Binary;

namespace Tallyburst.Engine.Audio;

/// <summary>
/// Reads a mono WAV file of 16-bit samples or of 4-bit IMA ADPCM blocks into samples at
/// <see cref="AudioClip.SampleRate"/>, so that recorded clips can be kept small and still play like made ones.
/// </summary>
public static class WavReader
{
    private const int Pcm = 1, ImaAdpcm = 0x11;

    private static readonly int[] StepSizes =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97,
        107, 118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796,
        876, 963, 1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871,
        5358, 5894, 6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623,
        27086, 29794, 32767,
    ];

    private static readonly int[] IndexSteps = [-1, -1, -1, -1, 2, 4, 6, 8];

    public static float[] Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");
        int format = 0, channels = 0, rate = 0, blockAlign = 0, bits = 0;
        var frames = -1;
        ReadOnlySpan<byte> data = default;
        var found = false;
        for (var at = 12; at + 8 <= file.Length;)
        {
            var id = file.Slice(at, 4);
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(at + 4, 4)), (uint)(file.Length - at - 8));
            var body = file.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("fact"u8) && size >= 4) frames = BinaryPrimitives.ReadInt32LittleEndian(body);
            else if (id.SequenceEqual("data"u8))
            {
                data = body;
                found = true;
            }
            at += 8 + size + (size & 1);
        }
        if (!found || channels != 1 || rate <= 0)
            throw new InvalidDataException("A clip must be a mono WAV file with a data chunk.");
        var samples = format switch
        {
            Pcm when bits == 16 => Pcm16(data),
            ImaAdpcm when bits == 4 && blockAlign > 4 => Adpcm(data, blockAlign),
            _ => throw new InvalidDataException($"WAV format {format} with {bits}-bit samples cannot be read."),
        };
        if (frames >= 0 && frames < samples.Length) samples = samples[..frames];
        return Resample(samples, rate);
    }

    private static float[] Pcm16(ReadOnlySpan<byte> data)
    {
        var samples = new float[data.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f;
        return samples;
    }

    // Each block starts from a stored sample and step index, then holds two 4-bit codes a byte, low nibble first.
    private static float[] Adpcm(ReadOnlySpan<byte> data, int blockAlign)
    {
        var samples = new List<float>(data.Length * 2);
        for (var block = 0; block + 4 <= data.Length; block += blockAlign)
        {
            var bytes = data.Slice(block, Math.Min(blockAlign, data.Length - block));
            int predictor = BinaryPrimitives.ReadInt16LittleEndian(bytes);
            var index = Math.Clamp((int)bytes[2], 0, StepSizes.Length - 1);
            samples.Add(predictor / 32768f);
            foreach (var b in bytes[4..])
            {
                for (var half = 0; half < 2; half++)
                {
                    var code = half == 0 ? b & 0x0f : b >> 4;
                    var step = StepSizes[index];
                    var diff = step >> 3;
                    if ((code & 4) != 0) diff += step;
                    if ((code & 2) != 0) diff += step >> 1;
                    if ((code & 1) != 0) diff += step >> 2;
                    predictor = Math.Clamp((code & 8) != 0 ? predictor - diff : predictor + diff, short.MinValue, short.MaxValue);
                    index = Math.Clamp(index + IndexSteps[code & 7], 0, StepSizes.Length - 1);
                    samples.Add(predictor / 32768f);
                }
            }
        }
        return samples.ToArray();
    }

    // Straight-line steps between the stored samples: the speech clips hold little above a few kilohertz.
    private static float[] Resample(float[] samples, int rate)
    {
        if (rate == AudioClip.SampleRate || samples.Length < 2) return samples;
        var length = (int)((long)samples.Length * AudioClip.SampleRate / rate);
        var result = new float[length];
        var ratio = (double)rate / AudioClip.SampleRate;
        for (var i = 0; i < length; i++)
        {
            var at = i * ratio;
            var left = Math.Min((int)at, samples.Length - 2);
            var t = (float)(at - left);
            result[i] = samples[left] + (samples[left + 1] - samples[left]) * t;
        }
        return result;
    }
}
