namespace Tallyburst.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
