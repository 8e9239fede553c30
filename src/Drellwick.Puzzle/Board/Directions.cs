namespace Drellwick.Puzzle.Board;

/// <summary>The six ways along the board's axes, which are also the normals of a cube's faces.</summary>
public static class Directions
{
    public static readonly Vector3 Left = new(-1, 0, 0);
    public static readonly Vector3 Right = new(1, 0, 0);
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Down = new(0, -1, 0);
    public static readonly Vector3 Front = new(0, 0, -1);
    public static readonly Vector3 Back = new(0, 0, 1);

    public static readonly IReadOnlyList<Vector3> All = [Front, Back, Up, Down, Left, Right];

    /// <summary>The four directions at right angles to one, in the order of <see cref="All"/>.</summary>
    public static IEnumerable<Vector3> Across(Vector3 direction) =>
        All.Where(each => Vector3.Dot(each, direction) == 0);

    /// <summary>
    /// The rotation that takes x to <paramref name="right"/> and the front to <paramref name="front"/>.
    /// </summary>
    public static Quaternion Facing(Vector3 front, Vector3 right) => Quaternion.CreateFromRotationMatrix(
        Matrix4x4.CreateWorld(Vector3.Zero, front, Vector3.Cross(right, front)));

    /// <summary>A rotation that takes x to a direction, and every other axis to an axis.</summary>
    public static Quaternion Along(Vector3 direction) => Facing(Across(direction).First(), direction);
}
