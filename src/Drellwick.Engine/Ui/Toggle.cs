/*
 * Flips its state on each click, then hands listeners the new one.
 */
namespace Drellwick.Engine.Ui;

public sealed class Toggle(bool isOn) : Control
{
    public event Action<bool>? Changed;

    public bool IsOn { get; private set; } = isOn;

    protected override void WhenClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
