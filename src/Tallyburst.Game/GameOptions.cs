namespace Tallyburst.Game;

/// <summary>How the program was started: where its files live, which server it talks to, and developer extras.</summary>
public sealed record GameOptions(string DataDirectory, Uri? ServerUrl = null, bool Developer = false, bool ServerIsEmbedded = false);
