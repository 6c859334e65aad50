using System.Buffers.Binary;

namespace Tallyburst.Engine.Audio;

/// <summary>Writes clips as 16-bit mono WAV files, so a developer can listen to them outside the game.</summary>
public static class WavWriter
{
    public static void Write(Stream stream, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(clip);
        var dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioClip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < clip.Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], clip.Samples[i]);
        stream.Write(bytes);
    }

    /// <summary>Makes every clip of the library and writes it to "name.wav" in the folder; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(IClipLibrary library, string folder)
    {
        ArgumentNullException.ThrowIfNull(library);
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (var name in library.Names)
        {
            var clip = library.Create(name);
            if (clip is null)
                continue;
            var path = Path.Combine(folder, name + ".wav");
            using (var file = File.Create(path))
                Write(file, clip);
            written.Add(path);
        }
        return written;
    }
}
