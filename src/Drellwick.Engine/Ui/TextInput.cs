namespace Drellwick.Engine.Ui;

/// <summary>One line that the player types into, from a click on it until a press elsewhere.</summary>
public sealed class TextInput(Text label) : Control
{
    private const int LongestValue = 32;

    public string Value { get; private set; } = "";

    internal void Type(string typed)
    {
        foreach (var character in typed)
        {
            if (character == Keyboard.Backspace)
            {
                Value = Value[..Math.Max(0, Value.Length - 1)];
            }
            else if (!char.IsControl(character) && Value.Length < LongestValue)
            {
                Value += character;
            }
        }

        ShowValue();
    }

    internal void ShowValue() => label.Value = World.Ui.Focused == this ? Value + "|" : Value;

    protected override void WhenClicked() => World.Ui.Focus(this);
}
