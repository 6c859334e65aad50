namespace Tallyburst.Engine.Audio;

/// <summary>
/// Music written as lines of steps and rendered into a seamless loop. A line is words split by spaces, one word a
/// step: a note ("E4"), a chord ("C4+E4+G4"), "-" to hold the step before, or "." for a rest. A line shorter than the
/// piece repeats until the piece is full.
/// </summary>
public sealed class Score
{
    private readonly double _beats;
    private Sound _mix = Sound.Silence(0);

    public Score(double bpm, double beats)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bpm);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(beats);
        BeatSeconds = 60 / bpm;
        _beats = beats;
    }

    public double BeatSeconds { get; }

    public double Seconds => _beats * BeatSeconds;

    /// <summary>Lays a line of notes; each step lasts <paramref name="stepBeats"/> beats.</summary>
    public Score Line(Instrument instrument, double stepBeats, string steps, double gain = 1)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        var words = Words(steps);
        var count = (int)Math.Round(_beats / stepBeats);
        for (var n = 0; n < count; n++)
        {
            var word = words[n % words.Length];
            if (word is "-" or ".")
                continue;
            var held = 1;
            while (n + held < count && words[(n + held) % words.Length] == "-")
                held++;
            var seconds = held * stepBeats * BeatSeconds;
            var notes = word.Split('+');
            var sound = SoundKit.Chord(instrument, seconds, [.. notes.Select(Note.Hz)]).Gain(Math.Sqrt(notes.Length));
            _mix = _mix.Mix(sound, n * stepBeats * BeatSeconds, gain);
        }
        return this;
    }

    /// <summary>Lays a drum line: "x" strikes the sound, anything else is a rest.</summary>
    public Score Drum(Sound hit, double stepBeats, string steps, double gain = 1)
    {
        ArgumentNullException.ThrowIfNull(hit);
        var words = Words(steps);
        var count = (int)Math.Round(_beats / stepBeats);
        for (var n = 0; n < count; n++)
        {
            if (words[n % words.Length] == "x")
                _mix = _mix.Mix(hit, n * stepBeats * BeatSeconds, gain);
        }
        return this;
    }

    /// <summary>The whole piece in a room, folded into a loop of exactly its length.</summary>
    public Sound Render(double room = 0.4, double reverbMix = 0.2) =>
        _mix.Mix(Sound.Silence(Seconds)).Reverb(room, reverbMix).Loop(Seconds);

    private static string[] Words(string steps)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(steps);
        return steps.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }
}
