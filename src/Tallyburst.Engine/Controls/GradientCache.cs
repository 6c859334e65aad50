using SkiaSharp;

namespace Tallyburst.Engine.Controls;

/// <summary>
/// The vertical gradients of a label's lines, kept while their colours and place stay the same, so that an idle
/// frame makes no new shader.
/// </summary>
internal sealed class GradientCache : IDisposable
{
    private readonly List<(SKColor Top, SKColor Bottom, float From, float To, SKShader Shader)> _shaders = [];

    public SKShader Get(SKColor top, SKColor bottom, float from, float to)
    {
        foreach (var entry in _shaders)
            if (entry.Top == top && entry.Bottom == bottom && entry.From == from && entry.To == to)
                return entry.Shader;
        // A fading or recoloured label makes a new one each frame; a handful is all an idle label needs.
        if (_shaders.Count >= 8) Dispose();
        var shader = SKShader.CreateLinearGradient(new SKPoint(0, from), new SKPoint(0, to), [top, bottom], SKShaderTileMode.Clamp);
        _shaders.Add((top, bottom, from, to, shader));
        return shader;
    }

    public void Dispose()
    {
        foreach (var entry in _shaders) entry.Shader.Dispose();
        _shaders.Clear();
    }
}
