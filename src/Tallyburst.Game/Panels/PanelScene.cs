using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels;

/// <summary>
/// A shared panel: a scene of its own, loaded over the current one, that holds the panel's manager object and
/// closes by unloading itself. The manager's frame dims the screen beneath and swallows its presses.
/// </summary>
internal sealed class PanelScene(SceneId name, Func<PanelManager> manager) : Scene(name)
{
    // Only drawn when nothing lies beneath the panel, as on its own in a screenshot.
    private static readonly Backdrop HouseBackdrop = new();

    private PanelManager? _manager;

    protected override Task? BeforeBuild()
    {
        _manager = manager();
        return _manager.ReadAhead(Stage.Log);
    }

    protected override void Build() => Add(_manager ?? manager()).Open();

    protected override void DrawBackdrop(DrawContext ctx) => HouseBackdrop.Draw(ctx);

    // The back key reaches nothing beneath a panel.
    protected override bool OnBackKey() => true;
}
