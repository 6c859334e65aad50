namespace Tallyburst.Engine.Audio;

/// <summary>Where clips sound. The host owns it and calls <see cref="Update"/> once a frame on the main loop.</summary>
public interface IAudioOutput
{
    /// <summary>False when there is no sound device; playing then still works but nothing is heard.</summary>
    bool IsReady { get; }

    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);

    void Update();
}
