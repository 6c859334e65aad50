/*
 * Draws the lobby's poker and scratch tiles into small bitmaps and compares their pixels, so a
 * blank picture or two tiles sharing one fail by title. A second check holds the scratch tiles to
 * the titles of the rooms, in the same order.
 */
using SkiaSharp;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Scratch.Rooms;

namespace Tallyburst.Game.Tests.Lobby;

public sealed class TilePictureTests
{
    [Fact]
    public void Each_poker_machine_and_scratch_ticket_shows_a_picture_of_its_own()
    {
        var composed = LobbyGames.All.Where(t => t.Kind is GameKind.Poker or GameKind.Scratch).ToList();
        // The fixed count also keeps the checks below from passing on an empty list.
        Assert.Equal(18, composed.Count);
        Assert.All(composed, t => Assert.NotNull(t.Picture));

        var seen = new Dictionary<string, string>();
        foreach (var tile in composed)
        {
            // The bitmap has 140 x 112 = 15,680 pixels, of which more than 200 must differ in
            // colour.
            var pixels = Render(tile.Picture!());
            // A picture that came out blank or as one flat colour shows nothing of its game.
            Assert.True(pixels.Distinct().Count() > 200, $"{tile.Title} is nearly blank");
            // Arrays compare by reference, so a hash of the pixel bytes serves as the key by
            // content.
            var key = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan())));
            Assert.False(seen.TryGetValue(key, out var twin), $"{tile.Title} shows the same picture as {twin}");
            seen[key] = tile.Title;
        }
    }

    [Fact]
    public void A_scratch_tile_is_lettered_with_its_room_title()
    {
        var titles = LobbyGames.All.Where(t => t.Kind == GameKind.Scratch).Select(t => t.Title);
        Assert.Equal(ScratchRooms.All.Select(r => r.Look().Title), titles);
    }

    private static uint[] Render(Engine.Drawing.Sprite picture)
    {
        using var bitmap = new SKBitmap(140, 112, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            // A black ground gives transparent parts the same colour in all the pictures.
            canvas.Clear(SKColors.Black);
            picture.Draw(canvas, new SKRect(0, 0, bitmap.Width, bitmap.Height), null);
        }
        return [.. bitmap.Pixels.Select(p => (uint)p)];
    }
}
