using Tallyburst.Engine.Audio;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// A game's own sound source beside the shared manager: its clips, its muting and its music, which it stops when the
/// game ends, so that nothing of it plays on into the lobby.
/// </summary>
internal sealed class GameSoundSource(SoundPlayer player)
{
    private const float ClipVolume = 0.5f;
    private readonly List<SoundHandle> _clips = [];
    private SoundHandle _music;

    public bool Muted { get; set; }

    /// <summary>The source's own volume, 0 to 1, under the clip's.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The music now playing; empty when none.</summary>
    public string Music { get; private set; } = "";

    private SoundPlayer Player => player;

    /// <summary>Plays a clip once at a share of full volume, at a pitch (1: as recorded); a muted source plays nothing.</summary>
    public void Play(string clip, float volume = 1, float pitch = 1)
    {
        if (Muted || Volume <= 0) return;
        _clips.RemoveAll(h => !Player.IsPlaying(h));
        var handle = Player.PlayOneShot(clip, ClipVolume * Math.Clamp(volume * Volume, 0, 1), pitch);
        if (!handle.IsNone) _clips.Add(handle);
    }

    public void PlayMusic(string clip)
    {
        StopMusic();
        if (Muted) return;
        _music = Player.PlayLoop(clip, ClipVolume);
        Music = clip;
    }

    public void StopMusic()
    {
        if (!_music.IsNone) Player.Stop(_music);
        _music = SoundHandle.None;
        Music = "";
    }

    /// <summary>Stops the music and every clip still sounding.</summary>
    public void StopAll()
    {
        StopMusic();
        foreach (var clip in _clips) Player.Stop(clip);
        _clips.Clear();
    }
}
