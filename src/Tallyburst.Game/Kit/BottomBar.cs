using System.Numerics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>The strip along the bottom of a screen that holds its controls: a dark band under a gold rule.</summary>
internal sealed class BottomBar : Node
{
    public const float Height = 136;

    public BottomBar(string name = "Bottom Bar") : base(name)
    {
        Size = new Vector2(1920, Height);
        Y = -540 + Height / 2;
        Anchor = EdgeAnchor.Bottom;
    }

    private readonly BarBand _band = new(ruleOnTop: true);

    // Drawn from its size alone.
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx) => _band.Draw(ctx, this);

    protected override void OnDestroyed() => _band.Dispose();
}
