namespace Drellwick.Services.Local.Storage;

/// <summary>The game cannot start on its files. The message is written for the player, and is all they need.</summary>
public sealed class GameFilesException(string message, Exception? cause = null) : Exception(message, cause);
