using Raylib_cs;
using Tallyburst.Engine.Audio;
using Sound = Raylib_cs.Sound;

namespace Tallyburst.Desktop.Audio;

/// <summary>
/// One clip loaded as a raylib sound plus aliases that share its samples, so up to <see cref="MaxSlots"/> copies can
/// sound at once. When all are busy the one started longest ago is taken over.
/// </summary>
internal sealed unsafe class RaylibSoundSlots
{
    private const int MaxSlots = 8;

    private readonly List<Sound> _slots = [];
    private readonly List<RaylibOneShotVoice?> _owners = [];
    private int _oldest;

    public RaylibSoundSlots(AudioClip clip)
    {
        fixed (short* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = AudioClip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // raylib copies the samples into its own buffer, so the pin can end here.
            _slots.Add(Raylib.LoadSoundFromWave(wave));
        }
        _owners.Add(null);
    }

    public RaylibOneShotVoice Play(float volume, float pitch)
    {
        var slot = FreeSlot();
        var voice = new RaylibOneShotVoice(this, slot);
        _owners[slot] = voice;
        var sound = _slots[slot];
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.PlaySound(sound);
        return voice;
    }

    public bool IsPlaying(RaylibOneShotVoice voice, int slot) => Owns(voice, slot) && Raylib.IsSoundPlaying(_slots[slot]);

    public void SetVolume(RaylibOneShotVoice voice, int slot, float volume)
    {
        if (Owns(voice, slot))
            Raylib.SetSoundVolume(_slots[slot], volume);
    }

    public void SetPitch(RaylibOneShotVoice voice, int slot, float pitch)
    {
        if (Owns(voice, slot))
            Raylib.SetSoundPitch(_slots[slot], pitch);
    }

    public void Stop(RaylibOneShotVoice voice, int slot)
    {
        if (Owns(voice, slot))
            Raylib.StopSound(_slots[slot]);
    }

    public void Unload()
    {
        // Aliases first: they point into the first sound's samples.
        for (var i = _slots.Count - 1; i > 0; i--)
            Raylib.UnloadSoundAlias(_slots[i]);
        Raylib.UnloadSound(_slots[0]);
        _slots.Clear();
        _owners.Clear();
    }

    // A voice whose slot was taken over by a newer play no longer controls it.
    private bool Owns(RaylibOneShotVoice voice, int slot) => slot < _owners.Count && ReferenceEquals(_owners[slot], voice);

    private int FreeSlot()
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            if (!Raylib.IsSoundPlaying(_slots[i]))
                return i;
        }
        if (_slots.Count < MaxSlots)
        {
            _slots.Add(Raylib.LoadSoundAlias(_slots[0]));
            _owners.Add(null);
            return _slots.Count - 1;
        }
        var taken = _oldest;
        _oldest = (_oldest + 1) % MaxSlots;
        Raylib.StopSound(_slots[taken]);
        return taken;
    }
}
