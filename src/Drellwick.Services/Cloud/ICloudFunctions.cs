namespace Drellwick.Services.Cloud;

/// <summary>
/// Calls one function. Its arguments and its answer are trees of maps, lists, texts and numbers. A call that fails,
/// fails its task.
/// </summary>
public delegate Task<object?> CloudFunction(IReadOnlyDictionary<string, object?> arguments);

/// <summary>Code that runs on a backend and is called by name.</summary>
public interface ICloudFunctions
{
    /// <summary>Whether a function of that name exists shows only when it is called.</summary>
    CloudFunction Named(string name);
}
