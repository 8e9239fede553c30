namespace Drellwick.Engine.Visuals;

/// <summary>The colours of a backdrop, from the top of the window to its bottom.</summary>
public sealed record Sky(Color Top, Color Bottom);

/// <summary>What fills the window behind everything else.</summary>
public sealed class Backdrop(Sky sky) : PassiveComponent
{
    public Sky Sky { get; set; } = sky;

    protected override void WhenEnabled() => World.Stage.Backdrop = this;

    protected override void WhenDisabled()
    {
        if (World.Stage.Backdrop == this)
        {
            World.Stage.Backdrop = null;
        }
    }
}
