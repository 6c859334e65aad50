namespace Tallyburst.Engine.Audio;

/// <summary>A few voices for melodies and music.</summary>
public static class Instruments
{
    /// <summary>Plucked and bright, fading fast: a harp or a toy piano.</summary>
    public static Sound Pluck(double hz, double seconds) =>
        Sound.Tone(Waveform.Saw, hz, seconds + 0.3).LowPassSweep(hz * 8, hz * 1.5).Decay(0.12 + seconds * 0.3)
            .Adsr(0.003, 0, 1, 0.05);

    /// <summary>Wooden mallet: a sine with a quiet fourth harmonic.</summary>
    public static Sound Marimba(double hz, double seconds) => Sound.Layer(
            Sound.Tone(Waveform.Sine, hz, seconds + 0.4),
            Sound.Tone(Waveform.Sine, hz * 4, seconds + 0.4).Decay(0.03).Gain(0.3))
        .Decay(0.15).Adsr(0.002, 0, 1, 0.05);

    /// <summary>Round bass with a soft edge.</summary>
    public static Sound Bass(double hz, double seconds) =>
        Sound.Tone(Waveform.Triangle, hz, seconds).Mix(Sound.Tone(Waveform.Square, hz, seconds).LowPass(hz * 3), 0, 0.3)
            .Adsr(0.005, 0.1, 0.7, 0.06);

    /// <summary>Soft chords under everything: two slightly detuned saws, darkened.</summary>
    public static Sound Pad(double hz, double seconds) => Sound.Layer(
            Sound.Tone(Waveform.Saw, hz * 0.997, seconds),
            Sound.Tone(Waveform.Saw, hz * 1.003, seconds))
        .LowPass(hz * 3).Adsr(seconds * 0.2, seconds * 0.2, 0.8, seconds * 0.3).Gain(0.5);

    /// <summary>A brassy call for fanfares: a saw whose filter opens as it is blown.</summary>
    public static Sound Brass(double hz, double seconds) =>
        Sound.Tone(Waveform.Saw, hz, seconds).LowPassSweep(hz * 1.5, hz * 6).Adsr(0.03, 0.08, 0.8, 0.08);

    /// <summary>A clear lead for melodies: square with a little wobble.</summary>
    public static Sound Lead(double hz, double seconds) =>
        Sound.Tone(Waveform.Square, hz, seconds).LowPass(hz * 4).Tremolo(5.5, 0.15).Adsr(0.01, 0.05, 0.7, 0.05);

    /// <summary>A drawbar organ: the first four harmonics, with a slow swirl.</summary>
    public static Sound Organ(double hz, double seconds) => Sound.Layer(
            Sound.Tone(Waveform.Sine, hz, seconds),
            Sound.Tone(Waveform.Sine, hz * 2, seconds).Gain(0.5),
            Sound.Tone(Waveform.Sine, hz * 3, seconds).Gain(0.3),
            Sound.Tone(Waveform.Sine, hz * 4, seconds).Gain(0.2))
        .Tremolo(6, 0.12).Adsr(0.01, 0, 1, 0.04);

    /// <summary>A soft chime for sparkle on top.</summary>
    public static Sound Chime(double hz, double seconds) => SoundKit.Bell(hz, 0.6 + seconds, 1.5).Gain(0.7);
}
