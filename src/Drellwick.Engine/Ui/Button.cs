namespace Drellwick.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Adds or removes a listener, so that one list of them serves for both.</summary>
    public void Bind(Action listener, bool isBound) => Clicked = isBound ? Clicked + listener : Clicked - listener;

    public void RemoveAllListeners() => Clicked = null;

    protected override void WhenClicked() => Clicked?.Invoke();
}
