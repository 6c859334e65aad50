using System.Globalization;

namespace Tallyburst.Engine.Audio;

/// <summary>Equal-tempered pitches by name, such as "A4" (440 Hz), "C#5" or "Bb3".</summary>
public static class Note
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G above C

    public static double Hz(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var letter = char.ToUpperInvariant(name[0]) - 'A';
        if (letter is < 0 or > 6)
            throw new ArgumentException($"Not a note: {name}", nameof(name));
        var semitone = Semitones[letter];
        var rest = name.AsSpan(1);
        for (; !rest.IsEmpty && rest[0] is '#' or 'b'; rest = rest[1..])
            semitone += rest[0] == '#' ? 1 : -1;
        var octave = int.Parse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture);
        var midi = (octave + 1) * 12 + semitone;
        return Shift(440, midi - 69);
    }

    public static double Shift(double hz, double semitones) => hz * Math.Pow(2, semitones / 12);
}
