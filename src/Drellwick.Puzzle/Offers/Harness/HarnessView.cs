namespace Drellwick.Puzzle.Offers.Harness;

/// <summary>The parts of the overlay that the harness works with, as laid out for one size of window.</summary>
internal sealed record HarnessView(
    Vector2 WindowSize,
    SceneObject Root,
    SceneObject Panel,
    Text Sdk,
    Text Readiness,
    Button ShowOffer,
    Button Refresh,
    Button GrantCoins,
    LogView Log,
    Button Open);
