namespace Tallyburst.Game.Core.Net;

/// <summary>How a request ended: the reply text, or the error text of a request that got no usable reply.</summary>
internal readonly record struct ServerReply(string Text, string? Error)
{
    public bool Failed => Error is not null;

    public static ServerReply Success(string text) => new(text, null);

    public static ServerReply Failure(string error) => new("", error);
}
