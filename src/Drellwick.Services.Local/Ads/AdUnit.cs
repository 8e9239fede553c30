namespace Drellwick.Services.Local.Ads;

internal enum UnitState
{
    Empty,
    Loading,
    Unfilled,
    Ready,
    Showing,
}

/// <summary>One ad unit that the game has asked for, and the ad that it holds.</summary>
internal sealed class AdUnit(string format, string id)
{
    public string Format => format;

    public string Id => id;

    public UnitState State { get; set; }

    public HouseAd? Ad { get; set; }
}
