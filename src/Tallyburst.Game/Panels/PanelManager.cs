using System.Collections;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Panels;

/// <summary>The object that runs a shared panel: it builds the panel when its scene starts and unloads the scene to close it.</summary>
internal abstract class PanelManager(string name) : Node(name)
{
    /// <summary>The name of every shared panel's close button.</summary>
    public const string ExitButtonName = "Button Exit";

    /// <summary>Whether the panel's scene is still up; a purchase may finish after it has gone.</summary>
    public bool IsOpen => OwnerScene is { IsLoaded: true } && !IsDestroyed;

    protected ILog Log => OwnerScene?.Stage.Log ?? NullLog.Instance;

    protected Sprite Picture(string name) => PanelArt.Library(Log)[name];

    /// <summary>Builds the panel; runs once, when its scene starts.</summary>
    protected internal abstract void Open();

    /// <summary>Starts reading what <see cref="Open"/> will need (see <see cref="Engine.Scenes.Scene.BeforeBuild"/>); null when nothing.</summary>
    protected internal virtual Task? ReadAhead(ILog log) => null;

    protected void Click() => this.Sound().PlaySoundEffect("ButtonClick");

    /// <summary>
    /// Sends a request to the game server. It goes out now and its reply is handled whatever becomes of the
    /// panel, so a grant made after the panel closed is still posted.
    /// </summary>
    protected void Send(Func<DataMgr, IEnumerator> operation)
    {
        if (this.Session().Data is { } data)
            DataMgr.Begin(operation(data));
        else
            Log.Warn("No connection to the game server; a panel's post was not sent.");
    }

    /// <summary>Unloads the panel's own scene.</summary>
    protected void Close()
    {
        if (OwnerScene is { IsLoaded: true } scene)
            scene.Stage.Scenes.Unload(scene);
    }
}
