namespace Drellwick.Engine.Ui;

/// <summary>Fades everything at and below its object, or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : PassiveComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls within still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Shows the group and lets it be used, or hides it and lets the pointer through.</summary>
    public void SetShown(bool isShown) => (Alpha, Interactable, BlocksPointer) = (isShown ? 1 : 0, isShown, isShown);
}
