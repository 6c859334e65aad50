using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// Pictures of the kit, recorded once per look and size and shared by every node that shows them, so a screen of
/// many buttons draws images rather than vectors. The game draws on one thread; tests may run hosts on several, so
/// each thread keeps its own set rather than sharing rasters across threads.
/// </summary>
internal static class KitArt
{
    [ThreadStatic] private static Dictionary<object, Sprite>? _sprites;

    public static Sprite Get(object key, Func<Sprite> make)
    {
        _sprites ??= [];
        if (!_sprites.TryGetValue(key, out var sprite))
        {
            sprite = make();
            _sprites[key] = sprite;
        }
        return sprite;
    }
}
