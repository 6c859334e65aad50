using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// A dark, softly rounded inset laid on a plate under words that must read on it: light stone, metal and coral
/// plates give pale lettering too little to stand against, and an outline alone still leaves the strokes pale on pale.
/// </summary>
internal sealed class TextWell : Node
{
    private static readonly SKColor Ink = Palette.Well.WithAlpha(215);

    public TextWell(Vector2 size, string name = "Text Well") : base(name) => Size = size;

    // A well never changes.
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx)
    {
        Shading.Fill(ctx.Canvas, Bounds, 14, ctx.Apply(Ink));
        Shading.Stroke(ctx.Canvas, Bounds, 14, ctx.Apply(Palette.Gold.WithAlpha(90)), 2);
    }
}
