using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Lobby.Social;

/// <summary>
/// The signed-in player for the whole run, so that every scene can show the social name and picture; the run's
/// state keeps one (<see cref="Core.CommonMgr.Part{T}"/>).
/// </summary>
internal sealed class SocialState
{
    /// <summary>The signed-in name; empty until a login in this run.</summary>
    public string Username { get; set; } = "";

    public Sprite? UserTexture { get; set; }

    /// <summary>Friend records; none until something fills them.</summary>
    public List<IReadOnlyDictionary<string, object?>>? Friends { get; set; }

    /// <summary>Raised by <see cref="CallUIRedraw"/>; the lobby's login area listens while it exists.</summary>
    public event Action? RedrawRequested;

    public void CallUIRedraw() => RedrawRequested?.Invoke();

    /// <summary>Forgets the signed-in player, as a new run starts with none.</summary>
    internal void Clear()
    {
        Username = "";
        UserTexture = null;
        Friends = null;
    }
}
