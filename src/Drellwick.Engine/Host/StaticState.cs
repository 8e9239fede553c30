namespace Drellwick.Engine.Host;

/// <summary>The one mechanism by which a new world starts without the static state of the last.</summary>
public static class StaticState
{
    private static Action? _resets;

    /// <summary>Call it from the static constructor of a type that keeps game state in static members.</summary>
    public static void ResetWithWorld(Action reset) => _resets += reset;

    internal static void Reset() => _resets?.Invoke();
}
