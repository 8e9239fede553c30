using Drellwick.UiKit;

namespace Drellwick.Puzzle.Board;

/// <summary>A face of a cube, and the way that a tap on it sends the cube.</summary>
internal readonly record struct Face(Vector3 Normal, Vector3 Heading)
{
    public bool ShowsArrow => Vector3.Dot(Normal, Heading) == 0;

    /// <summary>The cube leaves by this face.</summary>
    public bool ShowsDot => Normal == Heading;

    public Sprite Picture => ShowsArrow ? Art.MarkArrow : ShowsDot ? Art.MarkDot : Art.MarkCross;

    /// <summary>Lays a picture on the face, with its right side along the heading if that lies in the face.</summary>
    public Quaternion Rotation => Directions.Facing(Normal, ShowsArrow ? Heading : Directions.Across(Normal).First());

    /// <summary>All six faces of a cube with one arrow or two. With two, they begin with one face for each.</summary>
    public static IEnumerable<Face> OfCube(IReadOnlyList<Vector3> arrows)
    {
        if (arrows is not [var first, var second])
        {
            return Directions.All.Select(normal => new Face(normal, arrows[0]));
        }

        var side = Directions.Across(first).Intersect(Directions.Across(second)).First();
        return
        [
            new(side, first), new(-first, second),
            new(-second, first), new(-side, second),
            new(first, first), new(second, second),
        ];
    }
}
