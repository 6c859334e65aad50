using Microsoft.Net.Http.Headers;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// The charsets a form is read in: UTF-8, which the game sends, and US-ASCII, its subset. A form in any other is
/// refused rather than read as UTF-8, which would keep a Latin-1 name as replacement marks.
/// </summary>
internal static class FormCharset
{
    /// <summary>
    /// Refuses a form in a charset other than UTF-8 and US-ASCII, naming it. A US-ASCII form is read as UTF-8, so
    /// that a byte past ASCII shows as such and is refused, where reading it as US-ASCII would keep a '?' for it.
    /// </summary>
    /// <returns>Whether the form must hold ASCII only.</returns>
    public static bool Check(HttpRequest request)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type) || type.Charset is not { Length: > 0 } quoted)
            return false;
        var charset = HeaderUtilities.RemoveQuotes(quoted).ToString();
        if (charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase))
            return false;
        if (!charset.Equals("us-ascii", StringComparison.OrdinalIgnoreCase))
            throw RequestException.Bad($"unsupported charset '{Printable(charset)}'");
        type.Charset = "utf-8";
        request.ContentType = type.ToString();
        return true;
    }

    /// <summary>
    /// Whether a URL-encoded body escapes only ASCII bytes. A byte past ASCII that is not UTF-8 would otherwise be
    /// kept as its escape, "%EB", which the reader leaves as it is. The body is small (the host caps it) and is read
    /// again by the form reader.
    /// </summary>
    public static async Task<bool> EscapesAreAsciiAsync(HttpRequest request, CancellationToken ct)
    {
        if (!request.HasFormContentType || request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
            return true;
        request.EnableBuffering();
        using var copy = new MemoryStream();
        await request.Body.CopyToAsync(copy, ct);
        request.Body.Position = 0;
        var body = copy.GetBuffer().AsSpan(0, (int)copy.Length);
        for (var i = 0; i < body.Length; i++)
        {
            if (body[i] >= 0x80) return false;
            if (body[i] == '%' && i + 1 < body.Length && body[i + 1] is (byte)'8' or (byte)'9' or (>= (byte)'A' and <= (byte)'F') or (>= (byte)'a' and <= (byte)'f'))
                return false;
        }
        return true;
    }

    public static bool IsAscii(IFormCollection form) =>
        form.All(field => System.Text.Ascii.IsValid(field.Key) && field.Value.All(value => System.Text.Ascii.IsValid(value ?? "")));

    /// <summary>A charset is a short token; anything else in it is not echoed back.</summary>
    private static string Printable(string charset) =>
        charset.Length <= 32 && charset.All(c => c is > ' ' and <= '~') ? charset : "?";
}
