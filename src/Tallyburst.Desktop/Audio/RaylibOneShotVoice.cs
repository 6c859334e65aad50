using Tallyburst.Engine.Audio;

namespace Tallyburst.Desktop.Audio;

/// <summary>A one-shot on one slot of a clip's sounds; it controls the slot only while it still owns it.</summary>
internal sealed class RaylibOneShotVoice(RaylibSoundSlots slots, int slot) : IVoice
{
    private float _volume;
    private float _pitch = 1;

    public bool IsPlaying => slots.IsPlaying(this, slot);

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            slots.SetVolume(this, slot, value);
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            slots.SetPitch(this, slot, value);
        }
    }

    public void Stop() => slots.Stop(this, slot);
}
