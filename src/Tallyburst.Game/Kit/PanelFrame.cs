using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The chrome every panel shares, in the lobby and over the games: a cover that dims the screen and swallows every
/// press beneath it, a gold-trimmed plate with title lettering, and a round close button in the corner. Content goes
/// into <see cref="Body"/>, whose origin is the plate's centre. Hidden until opened; it pops open and closes at once.
/// </summary>
internal class PanelFrame : Node
{
    public PanelFrame(string title, Vector2 size, string closeName, PlateMaterial material = PlateMaterial.Glass, string name = "") : base(name)
    {
        Active = false;
        Cover = Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 175)));
        Body = Add(new Node("Panel") { Size = size });
        Plate = Body.Add(new Plate(size, material, PlateShape.Panel, "Plate"));
        Body.Add(new ImageNode(PanelDecorArt.Of(new SKSize(MathF.Round(size.X), MathF.Round(size.Y))), "Decor")
        {
            Size = size + new Vector2(2 * PanelDecorArt.Bleed, 2 * PanelDecorArt.Bleed),
        });
        Title = Body.Add(new TitleText(title, new Vector2(size.X - 260, 100), 70, "Title") { Y = size.Y / 2 - PanelDecorArt.TitleDrop });
        CloseButton = Body.Add(new KitButton("X", ButtonColor.Red, new Vector2(92, 92), ButtonShape.Round, closeName)
        {
            Position = new Vector2(size.X / 2 - 40, size.Y / 2 - 40),
            FontSize = 40,
        });
    }

    public ModalCover Cover { get; }
    public Node Body { get; }
    public Plate Plate { get; }
    public TitleText Title { get; }
    public KitButton CloseButton { get; }

    /// <summary>The balance in the plate's top left corner, on a panel that covers the top bar's; null until carried.</summary>
    public CreditsPlate? Balance { get; private set; }

    private long _shownBalance = long.MinValue;

    /// <summary>
    /// Shows the player's balance in the corner opposite the close button, for a panel that lies over the top bar,
    /// so that what a goal or a purchase pays is seen to arrive. It follows the run's balance every frame and
    /// draws only when the amount changes.
    /// </summary>
    public void CarryBalance()
    {
        const float width = 400, inset = 36, clear = 24;
        var size = Body.Size;
        Balance ??= Body.Add(new CreditsPlate(new Vector2(width, 68), name: "Panel Credits")
        {
            Position = new Vector2(-size.X / 2 + inset + width / 2, size.Y / 2 - 50),
        });
        // The title keeps clear of the balance on the left, and as far from the close button on the right.
        var room = size.X - 2 * (inset + width + clear);
        if (Title.Size.X > room) Title.Size = new Vector2(room, Title.Size.Y);
    }

    protected override void Update(float dt) => FollowBalance();

    private void FollowBalance()
    {
        if (Balance == null) return;
        var cents = this.Session().m_credits;
        if (cents == _shownBalance) return;
        _shownBalance = cents;
        Balance.Amount = MoneyText.Short(cents);
    }

    public bool IsShown => Active;

    public void Show()
    {
        if (Active) return;
        BringToFront();
        // A panel opens in the middle of the screen, wherever the node that holds it stands (the friends list
        // belongs to the name area at the top left).
        if (Parent?.WorldMatrix.TryInvert(out var inverse) == true)
        {
            var centre = inverse.MapPoint(0, 0);
            Position = new Vector2(centre.X, -centre.Y);
        }
        Pop();
    }

    /// <summary>Opens the panel where it stands, popping it open.</summary>
    public void Pop()
    {
        Active = true;
        Body.UniformScale = 0.85f;
        Body.Animate(realtime: true).ScaleTo(1, 0.28f, Ease.OutBack);
    }

    public void Hide() => Active = false;
}
