namespace Tallyburst.Game.Core.Audio;

/// <summary>The stored music and effects switches, read once when the sound manager is set up.</summary>
internal interface IAudioSettings
{
    bool MusicOn { get; }

    bool EffectsOn { get; }
}
