namespace Drellwick.Engine.Scenes;

/// <summary>
/// A named set of objects. <paramref name="Build"/> adds them to the root it is given and wires them.
/// </summary>
public sealed record Scene(string Name, Action<SceneObject> Build);

/// <summary>Builds a ready-made object, whole and wired, that belongs to no scene yet.</summary>
public delegate SceneObject Template();
