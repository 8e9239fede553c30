namespace Drellwick.Services.Analytics;

/// <summary>A named text, 64-bit integer or double that travels with an event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
