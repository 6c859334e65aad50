using System.Text.Json;
using Tallyburst.Engine.Storage;

namespace Tallyburst.Game.Lobby.Social;

/// <summary>
/// The stand-in for a social network, which this game does not have: a login signs in a local profile under the
/// player's name, with a picture drawn here, and is remembered in the settings so the next run signs in by itself.
/// It has no friends and sends nothing anywhere.
/// </summary>
internal sealed class LocalSocialService(SettingsStore settings, Func<string?> playerName) : ISocialService
{
    public const string LoginKey = "SOCIAL_LOCAL_LOGIN";
    public const string NameKey = "SOCIAL_LOCAL_NAME";
    public const string UserId = "local-profile";

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => settings.GetInt(LoginKey) == 1;

    public void Init(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> done)
    {
        var name = playerName();
        settings.SetInt(LoginKey, 1);
        settings.SetString(NameKey, string.IsNullOrWhiteSpace(name) ? "Player" : name.Trim());
        settings.Save();
        done(new SocialLoginResult(true, UserId, readPermissions, null));
    }

    public void GetPlayerInfo(int pictureSize, Action<SocialAnswer> done)
    {
        if (!IsLoggedIn)
        {
            done(new SocialAnswer(null, "Not signed in", ""));
            return;
        }
        var name = settings.GetString(NameKey, "Player");
        var picture = "data:image/png;base64," + Convert.ToBase64String(ProfilePicture.Png(name, pictureSize));
        var map = new Dictionary<string, object?>
        {
            ["id"] = UserId,
            ["first_name"] = name.Split(' ')[0],
            ["name"] = name,
            ["picture"] = new Dictionary<string, object?> { ["data"] = new Dictionary<string, object?> { ["url"] = picture } },
        };
        done(new SocialAnswer(map, null, JsonSerializer.Serialize(new { id = UserId, name })));
    }

    public void AppRequest(string message, string recipients, Action<string> done) => done("{\"to\":[]}");

    public void LaunchEvent() { }
}
