/*
 * Checks card art by painting sprites into bitmaps and reading the pixels back. Render paints a
 * sprite on white and Luma reduces a pixel to its brightness, so faces are compared by light and
 * dark alone. The remaining checks need no pixels: ranks are bounded, and equal requests give the
 * same sprite object.
 */
using SkiaSharp;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.Tests.Kit;

public class CardArtTests
{
    private const float Width = 150;

    [Fact]
    public void A_wild_deuce_differs_from_the_plain_one_in_brightness_not_only_in_colour()
    {
        foreach (var suit in Enum.GetValues<CardSuit>())
        {
            using var plain = Render(CardArt.Face(PlayingCard.Of(suit, 2), CardFaceSet.Classic, Width));
            using var wild = Render(CardArt.Face(PlayingCard.Of(suit, 2, wild: true), CardFaceSet.Classic, Width));
            var changed = 0;
            for (var y = 0; y < plain.Height; y++)
                for (var x = 0; x < plain.Width; x++)
                    if (Math.Abs(Luma(plain.GetPixel(x, y)) - Luma(wild.GetPixel(x, y))) > 40) changed++;
            // A pixel counts when its brightness moves by more than 40 of 255, and over a tenth of
            // the bitmap has to, so a mere change of hue would not pass.
            Assert.True(changed > plain.Width * plain.Height / 10, $"{suit}: only {changed} pixels differ in brightness");
        }
    }

    [Fact]
    public void Rank_and_suit_show_in_the_top_quarter_so_a_covered_card_still_reads()
    {
        // Cards of one suit whose top quarters differ: the index alone tells them apart.
        var tops = new HashSet<string>();
        foreach (var set in Enum.GetValues<CardFaceSet>())
            for (var rank = 1; rank <= 13; rank++)
            {
                using var bitmap = Render(CardArt.Face(PlayingCard.Of(CardSuit.Heart, rank), set, Width));
                var bleed = (int)CardArt.Bleed(Width);
                var quarter = (int)(CardArt.HeightFor(Width) / 4);
                // Turns the left 40 pixels of the top quarter into text, sampling every other
                // pixel and writing '#' where it is dark, so that the hash set can find two ranks
                // that look alike.
                var key = new System.Text.StringBuilder();
                for (var y = bleed; y < bleed + quarter; y += 2)
                    for (var x = bleed; x < bleed + 40; x += 2)
                        key.Append(Luma(bitmap.GetPixel(x, y)) < 160 ? '#' : '.');
                Assert.True(tops.Add($"{set}{key}"), $"{set} {rank}: its top corner looks like another rank's");
            }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public void A_rank_outside_ace_to_king_is_refused(int rank) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayingCard.Of(CardSuit.Club, rank));

    [Fact]
    public void Every_face_and_back_is_drawn_and_shared_by_size()
    {
        foreach (var set in Enum.GetValues<CardFaceSet>())
            foreach (var suit in Enum.GetValues<CardSuit>())
                for (var rank = 1; rank <= 13; rank++)
                    Assert.Same(CardArt.Face(PlayingCard.Of(suit, rank), set, Width), CardArt.Face(PlayingCard.Of(suit, rank), set, Width));
        Assert.NotSame(CardArt.Back(CardBack.Ruby, Width), CardArt.Back(CardBack.Sapphire, Width));
        using var joker = Render(CardArt.Face(PlayingCard.Joker, CardFaceSet.Classic, Width));
        // Render starts from white, which has a brightness of 255, so a darker centre means the
        // joker has a picture there.
        Assert.True(Luma(joker.GetPixel(joker.Width / 2, joker.Height / 2)) < 250);
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it; transparent parts of the sprite come out
    /// white.
    /// </summary>
    private static SKBitmap Render(Tallyburst.Engine.Drawing.Sprite sprite)
    {
        var bitmap = new SKBitmap((int)sprite.Size.Width, (int)sprite.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        sprite.Draw(canvas, new SKRect(0, 0, sprite.Size.Width, sprite.Size.Height), null);
        return bitmap;
    }

    /// <summary>
    /// The weights add up to 1, so results run from 0 to 255; pure red gives about 54 and so counts
    /// as dark in the corner test.
    /// </summary>
    private static double Luma(SKColor c) => 0.2126 * c.Red + 0.7152 * c.Green + 0.0722 * c.Blue;
}
