namespace Tallyburst.Game.Core.Net;

/// <summary>A request in flight; <see cref="IsHandled"/> turns true once its reply handler has run on the game thread.</summary>
internal sealed class PendingReply
{
    public bool IsHandled { get; internal set; }
}
