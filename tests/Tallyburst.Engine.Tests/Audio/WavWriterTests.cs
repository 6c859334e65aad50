/*
 * Writes a four-sample clip to memory and checks the WAV header fields and the little-endian
 * samples behind it.
 */
using System.Buffers.Binary;
using Tallyburst.Engine.Audio;

namespace Tallyburst.Engine.Tests.Audio;

public sealed class WavWriterTests
{
    [Fact]
    public void Writes_a_16_bit_mono_file_that_keeps_the_samples()
    {
        var clip = new AudioClip("ramp", [0f, 0.5f, -1f, 1.5f], loopable: false);
        using var stream = new MemoryStream();
        WavWriter.Write(stream, clip);
        var bytes = stream.ToArray().AsSpan();

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes[..4]));
        // A 44-byte header, then four samples of two bytes each.
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal(AudioClip.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]));
        // 0.5 * 32767 is 16383.5, stored as 16384; -1 maps to -32767, and 1.5 is held at 32767.
        short[] expected = [0, 16384, -32767, 32767]; // out-of-range samples are held at full scale
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], BinaryPrimitives.ReadInt16LittleEndian(bytes[(44 + i * 2)..]));
    }
}
