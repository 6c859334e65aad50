namespace Tallyburst.Server.Protocol;

/// <summary>A request that is refused before anything is changed; the reason goes back as the reply text.</summary>
internal sealed class RequestException(int status, string reason) : Exception(reason)
{
    public int Status { get; } = status;

    public static RequestException Bad(string reason) => new(StatusCodes.Status400BadRequest, reason);
}
