namespace Tallyburst.Game.Core;

/// <summary>A screen to photograph: its name, the play script that brings it on, and the free game the server offers for it.</summary>
internal sealed record ScreenShot(string Name, string[] Script, int? Offer = null)
{
    /// <summary>The first step of a shot that needs the lobby's handshake done: the starting balance is shown.</summary>
    public const string Ready = "until $1,000 600";
}
