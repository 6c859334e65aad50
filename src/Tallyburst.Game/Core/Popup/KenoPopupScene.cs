using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Core.Popup;

/// <summary>The scene of the shared popup, loaded additively over any screen; each copy is one popup.</summary>
internal sealed class KenoPopupScene() : Scene(KenoPopupMgr.SceneName)
{
    protected override void Build()
    {
        var view = Add(new KenoPopupView());
        // The manager is a sibling of what it shows: it is switched off while its popup is up.
        Add(new KenoPopupMgr(view));
    }

    protected override bool OnBackKey() => true;
}
