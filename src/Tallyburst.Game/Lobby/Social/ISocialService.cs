namespace Tallyburst.Game.Lobby.Social;

/// <summary>The outcome of a login: the user's id and the permissions granted, or the error.</summary>
internal sealed record SocialLoginResult(bool LoggedIn, string? UserId, IReadOnlyList<string> Permissions, string? Error);

/// <summary>An answer of a profile query: the profile as a string-keyed map, or the error; with the raw text for the log.</summary>
internal sealed record SocialAnswer(IReadOnlyDictionary<string, object?>? Map, string? Error, string Raw);

/// <summary>The social network as the lobby uses it: sign-in, the signed-in player's profile, app requests and events.</summary>
internal interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Whether a user is signed in; a login is remembered between runs.</summary>
    bool IsLoggedIn { get; }

    void Init(Action done);

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> done);

    /// <summary>The signed-in player's id, first name, name and a picture of the given size.</summary>
    void GetPlayerInfo(int pictureSize, Action<SocialAnswer> done);

    /// <summary>Sends an app request to the players that the filter names; gives the raw result.</summary>
    void AppRequest(string message, string recipients, Action<string> done);

    /// <summary>Tells the network the app was started.</summary>
    void LaunchEvent();
}
