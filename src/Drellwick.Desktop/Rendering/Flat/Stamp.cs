namespace Drellwick.Desktop.Rendering.Flat;

/// <summary>Where a painted look lies on a page, in pixels from the page's top left.</summary>
/// <param name="Origin">The graphic's centre, from <paramref name="Corner"/>.</param>
internal sealed record Stamp(StampPage Page, Vector2 Corner, Vector2 Size, Vector2 Origin);
