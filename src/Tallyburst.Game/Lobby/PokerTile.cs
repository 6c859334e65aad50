using System.Numerics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// A video-poker machine's tile. Pressing it swaps its title for the hand-count choice: one hand or ten hands,
/// given to the lobby as hand index 0 or 1.
/// </summary>
internal sealed class PokerTile : GameTile
{
    public PokerTile(GameTileInfo info, Func<Sprite> art, bool comingSoon) : base(info, art, comingSoon)
    {
        HandChoice = Add(new Node("Hand Choice") { Active = false, Y = Size.Y / 2 - 226 });
        SingleButton = HandChoice.Add(new KitButton("1 HAND", ButtonColor.Green, new Vector2(160, 74), name: $"Button Poker{info.PokerTile} Single") { X = -86 });
        TenButton = HandChoice.Add(new KitButton("10 HANDS", ButtonColor.Orange, new Vector2(160, 74), name: $"Button Poker{info.PokerTile} Ten") { X = 86 });
    }

    public Node HandChoice { get; }
    public KitButton SingleButton { get; }
    public KitButton TenButton { get; }

    /// <summary>Shows the title and hides the choice, both at their own size.</summary>
    public void ShowTitle()
    {
        HandChoice.UniformScale = 1;
        HandChoice.Active = false;
        TitleNode.UniformScale = 1;
        TitleNode.Active = true;
    }

    /// <summary>Swaps the title for the choice, which springs open from a fifth of its size.</summary>
    public void ShowChoice()
    {
        TitleNode.Active = false;
        HandChoice.Active = true;
        HandChoice.Scale = new Vector2(0.2f, 0.2f);
        HandChoice.Animate().ScaleTo(new Vector2(1.2f, 1.3f), 0.15f, Engine.Timing.Ease.Linear).Then()
            .ScaleTo(new Vector2(1.1f, 1.2f), 0.04f, Engine.Timing.Ease.Linear);
    }
}
