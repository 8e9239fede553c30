namespace Drellwick.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void WhenClicked() => Clicked?.Invoke();
}
