namespace Drellwick.Desktop.Rendering.Solid;

/// <summary>One copy of a mesh, as the shaders read it.</summary>
/// <param name="ToView">Takes the mesh's points to the camera's own space.</param>
internal readonly record struct Instance(Matrix4x4 ToView, Color Color, Color Emission);
