using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Lobby.Social;

/// <summary>The signed-in player for the whole run, so that every scene can show the social name and picture.</summary>
internal static class SocialState
{
    /// <summary>The signed-in name; empty until a login in this run.</summary>
    public static string Username { get; set; } = "";

    public static Sprite? UserTexture { get; set; }

    /// <summary>Friend records; none until something fills them.</summary>
    public static List<IReadOnlyDictionary<string, object?>>? Friends { get; set; }

    /// <summary>Raised by <see cref="CallUIRedraw"/>; the lobby's login area listens while it exists.</summary>
    public static event Action? RedrawRequested;

    public static void CallUIRedraw() => RedrawRequested?.Invoke();

    /// <summary>Forgets the signed-in player, as a new run starts with none.</summary>
    internal static void Clear()
    {
        Username = "";
        UserTexture = null;
        Friends = null;
    }
}
