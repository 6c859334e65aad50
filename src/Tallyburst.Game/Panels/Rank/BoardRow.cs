using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>What the rows of both leader lists share: a glass strip with the place at its left end.</summary>
internal abstract class BoardRow : Node
{
    public const float Width = 1420, Height = 76;

    protected BoardRow(string name) : base(name)
    {
        Size = new Vector2(Width, Height);
        Background = Add(new Plate(Size, PlateMaterial.Glass, PlateShape.Pill, "Background"));
        Rank = Add(new Label("", 34, "Rank") { Size = new Vector2(100, 56), X = -Width / 2 + 66, Color = Palette.TextGold });
    }

    public Plate Background { get; }
    public Label Rank { get; }

    /// <summary>A cell of the row: a coloured back named for the list's art, with a label inside.</summary>
    protected Label Cell(string backName, string labelName, float x, float width, TextAlign align = TextAlign.Center)
    {
        var back = Add(new BandBack(new Vector2(width, Height - 16), backName) { X = x });
        return back.Add(new Label("", 30, labelName) { Size = new Vector2(width - 36, Height - 24), Align = align });
    }

    /// <summary>Colours every back of the row.</summary>
    public void Colour(SkiaSharp.SKColor color)
    {
        foreach (var back in Children.OfType<BandBack>())
            back.Color = color;
    }

    protected void ShowRank(int rank) => Rank.Text = rank.ToString(CultureInfo.InvariantCulture) + ".";
}
