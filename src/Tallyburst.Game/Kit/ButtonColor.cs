using SkiaSharp;

namespace Tallyburst.Game.Kit;

/// <summary>Button colours. Green is kept for the one main action of a screen.</summary>
internal enum ButtonColor { Green, Blue, Purple, Pink, Orange, Red, Grey }

/// <summary>Rounded is the ordinary button; Round makes a pill, or a circle when the button is square.</summary>
internal enum ButtonShape { Rounded, Round }

/// <summary>The three tones of a button colour: face top, face bottom and the dark lip (also its text outline).</summary>
internal readonly record struct ButtonTones(SKColor Top, SKColor Bottom, SKColor Lip)
{
    public static ButtonTones Of(ButtonColor color) => color switch
    {
        ButtonColor.Green => new(Palette.GreenTop, Palette.GreenBottom, Palette.GreenLip),
        ButtonColor.Blue => new(Palette.BlueTop, Palette.BlueBottom, Palette.BlueLip),
        ButtonColor.Purple => new(Palette.PurpleTop, Palette.PurpleBottom, Palette.PurpleLip),
        ButtonColor.Pink => new(Palette.PinkTop, Palette.PinkBottom, Palette.PinkLip),
        ButtonColor.Orange => new(Palette.OrangeTop, Palette.OrangeBottom, Palette.OrangeLip),
        ButtonColor.Red => new(Palette.RedTop, Palette.RedBottom, Palette.RedLip),
        _ => new(Palette.GreyTop, Palette.GreyBottom, Palette.GreyLip),
    };
}
