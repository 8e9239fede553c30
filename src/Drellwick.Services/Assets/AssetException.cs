namespace Drellwick.Services.Assets;

/// <summary>A catalog or an asset cannot be had or cannot be used. The message never holds a request header.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
