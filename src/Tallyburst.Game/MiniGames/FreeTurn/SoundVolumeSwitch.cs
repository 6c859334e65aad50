using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// The sound switch of the games that keep their own volume: the volume of their sound source, stored under
/// "SoundVolume", turned full or off by a button that says which and shows half faded when off.
/// </summary>
internal sealed class SoundVolumeSwitch
{
    public const string Key = "SoundVolume";
    private readonly GameSoundSource _sounds;
    private readonly KitButton _button;
    private readonly string _click;

    /// <param name="click">The clip the switch plays once the new volume is set, so it is heard only when turned on.</param>
    public SoundVolumeSwitch(GameSoundSource sounds, KitButton button, string click)
    {
        _sounds = sounds;
        _button = button;
        _click = click;
        _sounds.Volume = button.Session().Store.GetFloat(Key, 1);
        button.Clicked += Toggle;
        Show();
    }

    public bool On => _sounds.Volume > 0;

    public void Toggle()
    {
        _sounds.Volume = On ? 0 : 1;
        _button.Session().Store.SetFloat(Key, _sounds.Volume);
        _sounds.Play(_click);
        Show();
    }

    private void Show()
    {
        _button.Caption = On ? "SOUND ON" : "SOUND OFF";
        _button.Alpha = On ? 1 : 0.5f;
    }
}
