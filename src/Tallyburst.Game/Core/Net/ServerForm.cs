using System.Globalization;

namespace Tallyburst.Game.Core.Net;

/// <summary>The fields of a form post, in the order they are sent; numbers go as plain invariant decimal text.</summary>
internal sealed class ServerForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public ServerForm(string key, string? value) => Add(key, value);

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    // An absent text (a name that a reply left out) is sent as empty text.
    public ServerForm Add(string key, string? value)
    {
        _fields.Add(new(key, value ?? ""));
        return this;
    }

    public ServerForm Add(string key, long value) => Add(key, value.ToString(CultureInfo.InvariantCulture));
}
