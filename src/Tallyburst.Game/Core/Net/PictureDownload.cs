using SkiaSharp;

namespace Tallyburst.Game.Core.Net;

/// <summary>A picture fetched from the game's server; null when it cannot be fetched or read.</summary>
internal static class PictureDownload
{
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(10) };

    public static async Task<SKImage?> Get(string? url)
    {
        if (string.IsNullOrEmpty(url)) return null;
        try
        {
            var bytes = await Http.GetByteArrayAsync(url).ConfigureAwait(false);
            return SKImage.FromEncodedData(bytes);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            return null;
        }
    }
}
