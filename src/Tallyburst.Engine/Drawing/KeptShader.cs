using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// A shader for a drawing that runs every frame, made again only when what it is made from changes, so that an
/// idle frame makes no shader. The key holds everything the shader depends on; the maker should capture nothing.
/// </summary>
public sealed class KeptShader<TKey> : IDisposable where TKey : struct, IEquatable<TKey>
{
    private TKey _key;
    private SKShader? _shader;

    public SKShader Get(TKey key, Func<TKey, SKShader> make)
    {
        if (_shader != null && _key.Equals(key)) return _shader;
        _shader?.Dispose();
        _shader = make(key);
        _key = key;
        return _shader;
    }

    public void Dispose()
    {
        _shader?.Dispose();
        _shader = null;
    }
}
