namespace Drellwick.Engine.Ui;

/// <summary>Answers clicks on the blocking graphics at and below its object.</summary>
public abstract class Control : PassiveComponent
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered => World.Ui.Hovered == this;

    public bool IsPressed => World.Ui.Pressed == this && IsHovered;

    internal void ReceiveClick() => WhenClicked();

    /// <summary>The pointer went down on this control and came up on it again.</summary>
    protected abstract void WhenClicked();
}
