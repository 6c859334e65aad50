namespace Tallyburst.Game.Core;

/// <summary>Player names as the game shows them: one line of at most <see cref="MaxLength"/> characters, in their own order.</summary>
internal static class PlayerName
{
    /// <summary>The longest name the name field takes.</summary>
    public const int MaxLength = 20;

    /// <summary>
    /// A name from the server made fit to show: control characters and the marks that force or isolate a text
    /// direction are dropped (they would break a row into lines or reverse its neighbours), and the rest is cut to
    /// <see cref="MaxLength"/>, never inside a surrogate pair. Null stays null.
    /// </summary>
    public static string? Clean(string? name)
    {
        if (name == null)
            return null;
        var kept = new System.Text.StringBuilder(Math.Min(name.Length, MaxLength));
        foreach (var c in name)
        {
            if (kept.Length == MaxLength)
                break;
            if (char.IsControl(c) || c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069')
                continue;
            kept.Append(c);
        }
        if (kept.Length > 0 && char.IsHighSurrogate(kept[^1]))
            kept.Length--;
        return kept.ToString();
    }
}
