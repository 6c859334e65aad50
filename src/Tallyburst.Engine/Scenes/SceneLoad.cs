namespace Tallyburst.Engine.Scenes;

/// <summary>
/// An asynchronous load. Progress runs to 0.9 while the scene is built and stops there until
/// <see cref="AllowActivation"/> is set; it is 1 and <see cref="IsDone"/> once the scene is active.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive)
    {
        Name = name;
        Additive = additive;
    }

    public string Name { get; }
    public bool Additive { get; }
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    /// <summary>The scene, once built; null when the name is unknown.</summary>
    public Scene? Scene { get; internal set; }

    internal bool Failed { get; set; }
    internal int Step { get; set; }
    internal Task? Reading { get; set; }
    internal Drawing.ArtWarmup? Warmup { get; set; }
    internal int WarmupPasses { get; set; }

    /// <summary>Whether the scene has been drawn once on the device while its pictures were made.</summary>
    internal bool Sketched { get; set; }

    /// <summary>
    /// For a first screen started while its pictures were made, the panels that were on their way at its start;
    /// null for a scene not started so.
    /// </summary>
    internal SceneLoad[]? OverlaysBefore { get; set; }

    /// <summary>Frames the scene, its pictures made, has stayed off screen because its start still waited.</summary>
    internal int HeldFrames { get; set; }
}
