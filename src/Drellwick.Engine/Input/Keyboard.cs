namespace Drellwick.Engine.Input;

/// <summary>What the player typed for this frame.</summary>
public sealed class Keyboard
{
    /// <summary>Stands in <see cref="Typed"/> for a press of the backspace key.</summary>
    public const char Backspace = '\b';

    private string _reported = "";

    public string Typed { get; private set; } = "";

    /// <summary>Whether the key of a letter was pressed, in either case.</summary>
    public bool WasPressed(char letter) => Typed.Contains(letter, StringComparison.OrdinalIgnoreCase);

    public void ReportTyped(string text) => _reported += text;

    internal void Advance() => (Typed, _reported) = (_reported, "");
}
