using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// Pictures of the kit, recorded once per look and size and shared by every node that shows them, so a screen of
/// many buttons draws images rather than vectors. The game draws on one thread; tests may run hosts on several, so
/// each thread keeps its own set rather than sharing rasters across threads.
/// </summary>
internal static class KitArt
{
    /// <summary>
    /// The most pictures kept of one kind of key. Past it the kind starts afresh: nodes keep the pictures they
    /// show, and a long run that meets ever new sizes does not keep every one of them.
    /// </summary>
    public const int MaxPerKind = 512;

    /// <summary>
    /// The picture for <paramref name="key"/>, made by <paramref name="make"/> the first time. Called as each
    /// frame draws, so it takes the key as it is, with no boxing, and a maker that captures nothing.
    /// </summary>
    public static Sprite Get<TKey>(TKey key, Func<TKey, Sprite> make) where TKey : notnull
    {
        var sprites = Store<TKey>.Sprites ??= [];
        if (sprites.TryGetValue(key, out var sprite)) return sprite;
        if (sprites.Count >= MaxPerKind) sprites.Clear();
        sprite = make(key);
        sprites[key] = sprite;
        return sprite;
    }

    /// <summary>How many pictures are kept of the kind of key <typeparamref name="TKey"/> on this thread.</summary>
    public static int Count<TKey>() where TKey : notnull => Store<TKey>.Sprites?.Count ?? 0;

    private static class Store<TKey> where TKey : notnull
    {
        [ThreadStatic] public static Dictionary<TKey, Sprite>? Sprites;
    }
}
