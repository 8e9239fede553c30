using System.Globalization;
using System.Text.Json;
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>
/// The members of one object or component of a layout, each held within bounds that are safe to draw.
/// </summary>
/// <param name="objects">The objects of the tree that is being built.</param>
internal sealed class LayoutSettings(JsonElement json, AssetLayout layout, IReadOnlyList<SceneObject> objects)
    : IComponentSettings
{
    private const float MaxNumber = 10_000;
    private const int MaxTextLength = 500;

    public float Number(string name, float fallback) => json.Member(name) is { } value ? Bounded(value) : fallback;

    public bool Flag(string name, bool fallback) => json.Member(name)?.GetBoolean() ?? fallback;

    public SceneObject? Object(string name) => Text(name) is { Length: > 0 } wanted
        ? objects.FirstOrDefault(each => each.Name == wanted) ?? throw Bad(name)
        : null;

    public Template? Template(string name) => json.Member(name) is { } root ? layout.Read(root) : null;

    /// <summary>Empty if it is left out.</summary>
    public string Text(string name) =>
        (json.Member(name)?.Text() ?? "") is { Length: <= MaxTextLength } text ? text : throw Bad(name);

    public Vector2? Pair(string name) => json.Member(name) is not { } pair ? null
        : pair.GetArrayLength() == 2 ? new Vector2(Bounded(pair[0]), Bounded(pair[1]))
        : throw Bad(name);

    /// <summary>Written as "#rrggbb".</summary>
    public Color? Color(string name) => Text(name) switch
    {
        "" => null,
        ['#', .. { Length: 6 } digits] =>
            Engine.Visuals.Color.Hex(uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture)),
        _ => throw Bad(name),
    };

    public Sprite? Art(string name) => Text(name) is { Length: > 0 } file ? layout.Art(file) : null;

    private static float Bounded(JsonElement value) => Math.Clamp(value.GetSingle(), -MaxNumber, MaxNumber);

    private static AssetException Bad(string name) => new($"The value of \"{name}\" cannot be used.");
}
