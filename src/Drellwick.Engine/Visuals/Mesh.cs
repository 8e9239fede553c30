namespace Drellwick.Engine.Visuals;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal);

/// <summary>Triangles, each wound so that the cross product of (b - a) and (c - a) points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public ushort[] Indices { get; } = indices;
}
