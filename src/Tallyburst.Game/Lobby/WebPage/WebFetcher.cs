/*
 * Downloads the bytes behind a web address through one HttpClient kept for the life of the object.
 * GetAsync turns an address down before any request goes out if LinkCheck refuses it, and its
 * caller gets null for that, for a status outside 200 to 299 and for a request that fails or times
 * out.
 */
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>Plain GETs for the lobby's pictures and pages. A failure gives null and is logged.</summary>
internal sealed class WebFetcher : IDisposable
{
    public const string UserAgent = "Tallyburst/1105";

    private readonly HttpClient _http;
    private readonly ILog _log;

    public WebFetcher(ILog log, HttpMessageHandler? handler = null)
    {
        _log = log;
        _http = handler is null ? new HttpClient() : new HttpClient(handler);
        // Running past this limit surfaces as a TaskCanceledException, which GetAsync catches
        // along with HttpRequestException.
        _http.Timeout = TimeSpan.FromSeconds(10);
        _http.DefaultRequestHeaders.UserAgent.ParseAdd(UserAgent);
    }

    public async Task<byte[]?> GetAsync(string address)
    {
        if (!LinkCheck.IsWebAddress(address))
        {
            _log.Warn("Only web addresses are fetched.");
            return null;
        }
        try
        {
            using var response = await _http.GetAsync(new Uri(address, UriKind.Absolute)).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                _log.Error($"Fetch failed: {(int)response.StatusCode} {address}");
                return null;
            }
            return await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            _log.Error($"Fetch failed: {e.Message} {address}");
            return null;
        }
    }

    public void Dispose() => _http.Dispose();
}
