using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The bar across the top of a screen: the way out and the balance on the left (<see cref="WayOut"/>), the title
/// lettering, the level gauge and the pink "BANK" button, over a dark band with a gold rule beneath.
/// It sits at the top of the canvas; its band reaches across the whole window.
/// </summary>
internal sealed class TopBar : Node
{
    public const float Height = 104;

    public TopBar(string leftCaption = "MENU", string title = "TALLYBURST", string name = "Top Bar") : base(name)
    {
        Size = new Vector2(1920, Height);
        Y = 540 - Height / 2;
        Anchor = EdgeAnchor.Top;
        var left = Add(new WayOut("Button Menu", caption: leftCaption) { Anchor = EdgeAnchor.None, Y = WayOut.Place.Y - Y });
        LeftButton = left.Button;
        Credits = left.Credits;
        Title = Add(new TitleText(title, new Vector2(620, 96), 66, "Title") { Position = new Vector2(5, 0) });
        Gauge = Add(new LevelGauge(new Vector2(386, 90)) { Position = new Vector2(517, 4) });
        BankButton = Add(new KitButton("BANK", ButtonColor.Pink, new Vector2(176, 71), name: "Button Bank") { Position = new Vector2(848, 1) });
    }

    public KitButton LeftButton { get; }
    public CreditsPlate Credits { get; }
    public TitleText Title { get; }
    public LevelGauge Gauge { get; }
    public KitButton BankButton { get; }

    private readonly BarBand _band = new(ruleOnTop: false);

    // Drawn from its size alone.
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx) => _band.Draw(ctx, this);

    protected override void OnDestroyed() => _band.Dispose();
}
