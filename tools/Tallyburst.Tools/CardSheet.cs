using SkiaSharp;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Tools;

/// <summary>
/// The card pictures on one sheet at the size a table shows them: both face sets, the wild deuces, the joker, the
/// backs, and a fanned pile that shows only the top of each card, as solitaire's columns do.
/// </summary>
internal static class CardSheet
{
    public const string Name = "art-cards";
    private const float CardWidth = 150, Gap = 12;

    public static void Write(string path)
    {
        var height = CardArt.HeightFor(CardWidth);
        var across = 13;
        var rows = new List<PlayingCard?[]>();
        foreach (var set in new[] { CardFaceSet.Classic, CardFaceSet.FourColour })
            foreach (var suit in Enum.GetValues<CardSuit>())
                rows.Add([.. Enumerable.Range(1, 13).Select(r => (PlayingCard?)PlayingCard.Of(suit, r))]);
        var extras = Enum.GetValues<CardSuit>().Select(s => (PlayingCard?)PlayingCard.Of(s, 2, wild: true)).Append(PlayingCard.Joker).ToArray();
        var sheetWidth = (int)(Gap + across * (CardWidth + Gap));
        var pile = height * 0.25f;
        var sheetHeight = (int)(Gap + (rows.Count + 1) * (height + Gap) + 13 * pile + height + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(sheetWidth, sheetHeight));
        var c = surface.Canvas;
        c.Clear(new SKColor(0x0e, 0x4a, 0x2c));
        for (var row = 0; row < rows.Count; row++)
            for (var i = 0; i < across; i++)
                Draw(c, CardArt.Face(rows[row][i]!.Value, row < 4 ? CardFaceSet.Classic : CardFaceSet.FourColour, CardWidth), i, Gap + row * (height + Gap));
        var y = Gap + rows.Count * (height + Gap);
        for (var i = 0; i < extras.Length; i++) Draw(c, CardArt.Face(extras[i]!.Value, CardFaceSet.Classic, CardWidth), i, y);
        for (var i = 0; i < 4; i++) Draw(c, CardArt.Face(extras[i]!.Value, CardFaceSet.FourColour, CardWidth), 5 + i, y);
        Draw(c, CardArt.Back(CardBack.Ruby, CardWidth), 10, y);
        Draw(c, CardArt.Back(CardBack.Sapphire, CardWidth), 11, y);
        // A pile of each suit, every card covering all but the top quarter of the one beneath.
        y += height + Gap;
        for (var suit = 0; suit < 4; suit++)
            for (var r = 13; r >= 1; r--)
                Draw(c, CardArt.Face(PlayingCard.Of((CardSuit)suit, r), suit % 2 == 0 ? CardFaceSet.Classic : CardFaceSet.FourColour, CardWidth), suit, y + (13 - r) * pile);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void Draw(SKCanvas c, Tallyburst.Engine.Drawing.Sprite sprite, int column, float top)
    {
        var bleed = CardArt.Bleed(CardWidth);
        var left = Gap + column * (CardWidth + Gap);
        sprite.Draw(c, new SKRect(left - bleed, top - bleed, left + CardWidth + bleed, top + CardArt.HeightFor(CardWidth) + bleed), null);
    }
}
