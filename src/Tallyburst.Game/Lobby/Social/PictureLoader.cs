using System.Collections;
using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Lobby.Social;

/// <summary>
/// Loads pictures by address for profiles and list rows: web addresses by a plain GET, and the inline
/// "data:" pictures of the local profile. A download runs on the stage, not on a scene, so it outlives a scene change.
/// </summary>
internal sealed class PictureLoader(Stage stage, WebFetcher fetcher, ILog log)
{
    private const string InlinePng = "data:image/png;base64,";

    /// <summary>The address at "picture" → "data" → "url" of a record, or null.</summary>
    public static string? DeserializePictureURL(IReadOnlyDictionary<string, object?> record) =>
        record.TryGetValue("picture", out var picture) && picture is IReadOnlyDictionary<string, object?> p
        && p.TryGetValue("data", out var data) && data is IReadOnlyDictionary<string, object?> d
        && d.TryGetValue("url", out var url) ? url as string : null;

    /// <summary>Downloads a picture and hands it on; no address asks for nothing, and a failure is only logged.</summary>
    public void LoadImgFromURL(string? address, Action<Sprite?> callback)
    {
        if (string.IsNullOrEmpty(address)) return;
        // The runner belongs to no node, so no scene's end cancels it.
        stage.Scheduler.Start(new object(), Load(address, callback));
    }

    private IEnumerator Load(string address, Action<Sprite?> callback)
    {
        byte[]? bytes;
        if (address.StartsWith(InlinePng, StringComparison.Ordinal))
            bytes = Inline(address);
        else
        {
            var fetch = fetcher.GetAsync(address);
            while (!fetch.IsCompleted) yield return null;
            bytes = fetch.Result;
        }
        if (bytes is null)
        {
            log.Error("The picture could not be loaded.");
            yield break;
        }
        var image = SKImage.FromEncodedData(bytes);
        callback(image is null ? null : new ImageSprite(image));
    }

    private static byte[]? Inline(string address)
    {
        var text = address[InlinePng.Length..];
        var bytes = new byte[text.Length * 3 / 4 + 3];
        return Convert.TryFromBase64String(text, bytes, out var written) ? bytes[..written] : null;
    }
}
