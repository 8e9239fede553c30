namespace Drellwick.Desktop.Windowing;

/// <summary>The window cannot be opened. The message is written for the player.</summary>
internal sealed class WindowException(string message) : Exception(message);
