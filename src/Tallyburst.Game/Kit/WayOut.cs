using System.Numerics;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The way out and the balance, side by side in the top left corner: the same button and plate in every game,
/// and the left part of the <see cref="TopBar"/>. On its own it keeps to the window's top edge.
/// </summary>
internal sealed class WayOut : Node
{
    public const string Exit = "EXIT";

    /// <summary>The corner it takes on the canvas, from the left edge of the button to the right end of the plate.</summary>
    public static readonly Vector2 Area = new(616, 72);

    /// <summary>Where it stands on the canvas on its own (its centre); nothing else of a game is put over this box.</summary>
    public static readonly Vector2 Place = new(-960 + 24 + Area.X / 2, 540 - TopBar.Height / 2 + 1);

    public WayOut(string buttonName = "Button Exit", string creditsName = "Credits", string caption = Exit, string name = "Way Out") : base(name)
    {
        Size = Area;
        Position = Place;
        Anchor = EdgeAnchor.Top;
        Button = Add(new KitButton(caption, ButtonColor.Purple, new Vector2(150, 71), name: buttonName) { X = -Area.X / 2 + 75 });
        Credits = Add(new CreditsPlate(new Vector2(440, 72), name: creditsName) { X = Area.X / 2 - 220 });
    }

    public KitButton Button { get; }
    public CreditsPlate Credits { get; }

    private Core.GameScene? _game;

    /// <summary>Shows the game's balance as it changes, for a game that shows no count of its own.</summary>
    public WayOut Following(Core.GameScene game)
    {
        _game = game;
        Show(game.Balance);
        game.BalanceChanged += Show;
        return this;
    }

    /// <summary>Leaves the button out, where a screen only shows the balance; the plate keeps its place.</summary>
    public WayOut BalanceOnly()
    {
        Button.Active = false;
        return this;
    }

    // The game tells the balance it had before a change; the plate shows the one it has now.
    private void Show(long _) => Credits.Amount = Core.MoneyText.Full(_game!.Balance);

    protected override void OnDestroyed()
    {
        if (_game != null) _game.BalanceChanged -= Show;
    }
}
