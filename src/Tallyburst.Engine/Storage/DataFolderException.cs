namespace Tallyburst.Engine.Storage;

/// <summary>The data folder cannot be used; the message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception? innerException = null)
    : Exception(message, innerException);
