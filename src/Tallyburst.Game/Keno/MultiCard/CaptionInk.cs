using SkiaSharp;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// Gives the room's buttons its own caption colour. The kit sets its caption colours on every frame, so this
/// node sits after the buttons and inks them again before they are drawn; a disabled button keeps the kit's look.
/// </summary>
internal sealed class CaptionInk(SKColor ink, IReadOnlyList<KitButton> buttons) : Node("Caption Ink")
{
    // Dark captions need a light rim to stay clear of the button's own dark lip.
    private static readonly SKColor LightRim = new(255, 255, 255, 150);

    public SKColor Ink => ink;

    protected override void Update(float dt)
    {
        var dark = ink.Red + ink.Green + ink.Blue < 3 * 128;
        foreach (var button in buttons)
        {
            if (!button.Active || button.Look == Engine.Controls.ButtonState.Disabled) continue;
            button.CaptionLabel.Color = ink;
            if (!dark) continue;
            button.CaptionLabel.OutlineColor = LightRim;
            button.CaptionLabel.ShadowColor = SKColors.Transparent;
        }
    }
}
