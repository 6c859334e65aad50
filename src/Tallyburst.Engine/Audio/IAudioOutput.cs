namespace Tallyburst.Engine.Audio;

/// <summary>A sound device, or none.</summary>
public interface IAudioOutput
{
    bool IsReady { get; }
    void Update();
}

public sealed class SilentAudioOutput : IAudioOutput
{
    public bool IsReady => false;
    public void Update() { }
}
