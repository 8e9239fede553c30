namespace Drellwick.Engine.Visuals;

/// <summary>
/// Builds meshes around the origin. They are frugal, since a software renderer pays for every triangle.
/// </summary>
public static class Shapes
{
    private static readonly Vector3[] FaceNormals =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A box with flat faces, of 12 triangles.</summary>
    public static Mesh Box(Vector3 size) => FromFaces([-1, 1], (point, normal) => new Vertex(point * size / 2, normal));

    /// <summary>A cube with rounded edges, of 108 triangles.</summary>
    public static Mesh RoundedCube(float size, float radius)
    {
        var half = size / 2;
        var flat = half - radius;
        return FromFaces([-1, -flat / half, flat / half, 1], (point, _) =>
        {
            var core = Vector3.Clamp(point * half, new Vector3(-flat), new Vector3(flat));
            var normal = Vector3.Normalize((point * half) - core);
            return new Vertex(core + (normal * radius), normal);
        });
    }

    public static Mesh Sphere(float radius) => FromFaces(
        [-1, -0.6f, -0.2f, 0.2f, 0.6f, 1],
        (point, _) => new Vertex(Vector3.Normalize(point) * radius, Vector3.Normalize(point)));

    /// <summary>Spins an outline of (radius, height) points about the y axis; going up, it faces outwards.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> outline, int segments)
    {
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        AddGrid(vertices, indices, outline.Count, segments + 1, (ring, segment) =>
        {
            var along = outline[Math.Min(ring + 1, outline.Count - 1)] - outline[Math.Max(ring - 1, 0)];
            var (sin, cos) = MathF.SinCos(MathF.Tau * segment / segments);
            return new Vertex(
                new Vector3(outline[ring].X * cos, outline[ring].Y, outline[ring].X * sin),
                Vector3.Normalize(new Vector3(along.Y * cos, -along.X, along.Y * sin)));
        });
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Cuts each face of the cube from -1 to 1 along the same lines, and reshapes every crossing.</summary>
    private static Mesh FromFaces(float[] cuts, Func<Vector3, Vector3, Vertex> reshape)
    {
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        foreach (var normal in FaceNormals)
        {
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var along = Vector3.Cross(normal, across);
            AddGrid(vertices, indices, cuts.Length, cuts.Length,
                (i, j) => reshape(normal + (across * cuts[i]) + (along * cuts[j]), normal));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static void AddGrid(
        List<Vertex> vertices, List<ushort> indices, int rows, int columns, Func<int, int, Vertex> at)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = vertices.Count;
                vertices.Add(at(row, column));
                if (row + 1 < rows && column + 1 < columns)
                {
                    int[] quad = [0, columns, columns + 1, 0, columns + 1, 1];
                    indices.AddRange(quad.Select(offset => (ushort)(corner + offset)));
                }
            }
        }
    }
}
