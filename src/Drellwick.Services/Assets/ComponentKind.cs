namespace Drellwick.Services.Assets;

/// <summary>Adds a component to an object of a layout, once all of that layout's objects exist.</summary>
public delegate void ComponentKind(SceneObject target, IComponentSettings settings);

/// <summary>What a layout says about one component. A setting of the wrong shape fails the asset's load.</summary>
public interface IComponentSettings
{
    float Number(string name, float fallback);

    bool Flag(string name, bool fallback);

    /// <summary>The object of the same layout whose name the setting gives, or null if it is left out.</summary>
    SceneObject? Object(string name);

    /// <summary>The layout that the setting holds, or null if it is left out.</summary>
    Template? Template(string name);
}
