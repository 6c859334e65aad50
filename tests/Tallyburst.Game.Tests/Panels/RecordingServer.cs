/*
 * SendAsync splits a request into script name and form fields and queues them before it answers,
 * so a caller that has its reply is already on record. Requests can arrive off the test's thread,
 * hence the concurrent queue, which Requests copies and To filters.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Web;

namespace Tallyburst.Game.Tests.Panels;

/// <summary>Stands in for the game server's network: records every request's script and form, and answers "[]".</summary>
internal sealed class RecordingServer : HttpMessageHandler
{
    private readonly ConcurrentQueue<(string Script, Dictionary<string, string> Form)> _requests = new();

    public IReadOnlyList<(string Script, Dictionary<string, string> Form)> Requests => [.. _requests];

    public IEnumerable<Dictionary<string, string>> To(string script) => Requests.Where(r => r.Script == script).Select(r => r.Form);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        var form = HttpUtility.ParseQueryString(body);
        var fields = form.AllKeys.Where(k => k != null).ToDictionary(k => k!, k => form[k] ?? "");
        // The last path segment is the script name, so a path ending in "/zpd_save_buy.php" is
        // found by To("zpd_save_buy.php").
        _requests.Enqueue((request.RequestUri!.Segments[^1], fields));
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("[]") };
    }
}
