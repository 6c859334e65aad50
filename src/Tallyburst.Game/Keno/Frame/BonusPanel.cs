/*
 * Builds the free games' display and exposes its two figures and character for BonusTime to
 * update. Movement comes from outside: BonusTime sets Offset in small steps, and the panel only
 * turns that into a height relative to its home position.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The free games' panel: it slides up into view with the games left, the total won and a character.</summary>
internal sealed class BonusPanel : Node
{
    /// <summary>
    /// BonusTime uses this as the end of its slide too; at 5 units a step the full way takes 24
    /// steps.
    /// </summary>
    public const float Travel = 120;

    /// <summary>
    /// The fully raised position, which equals an Offset of 120, not 0.
    /// </summary>
    private readonly Vector2 _home;

    public BonusPanel(Vector2 home, Sprite? character) : base("Bonus Panel")
    {
        _home = home;
        Position = home;
        Active = false;
        ClipChildren = false;
        Add(new Plate(new Vector2(560, 130), PlateMaterial.Neon, PlateShape.Panel, "Bonus Plate"));
        Add(new TitleText("BONUS TIME", new Vector2(300, 60), 40, "Bonus Title") { Position = new Vector2(-70, 30) });
        Add(new Label("GAMES LEFT", 22, "Bonus Left Caption") { Size = new Vector2(150, 26), Position = new Vector2(-150, -22), Color = Palette.TextSoft });
        Left = Add(new Label("12", 34, "Bonus Left") { Size = new Vector2(80, 40), Position = new Vector2(-150, -48), Color = Palette.TextGold });
        Add(new Label("TOTAL WON", 22, "Bonus Total Caption") { Size = new Vector2(170, 26), Position = new Vector2(20, -22), Color = Palette.TextSoft });
        Total = Add(new Label("0", 34, "Bonus Total") { Size = new Vector2(200, 40), Position = new Vector2(20, -48), Color = Palette.TextGold });
        Character = Add(new ImageNode(character, "Bonus Character") { Size = new Vector2(130, 130), Position = new Vector2(215, 10), PreserveAspect = true });
    }

    public Label Left { get; }
    public Label Total { get; }
    public ImageNode Character { get; }

    /// <summary>How far above its base the panel stands, 0 to 120.</summary>
    public float Offset
    {
        // With a home Y of -300, Offset 0 puts Y at -420 and Offset 120 at -300. The setter does
        // not clamp; the caller keeps the range.
        get => Y - (_home.Y - Travel);
        set => Y = _home.Y - Travel + value;
    }
}
