/*
 * Puts together a jelly's soft body, its skin and its response to touches; the body is made first
 * because the other two are handed it.
 */
namespace Drellwick.Puzzle.Finale;

/// <summary>Builds a jelly cube: a bone towards each corner, and one shared mesh that is fitted to them.</summary>
public static class JellyLayout
{
    /// <summary>
    /// FinishCube compares this tag to tell another jelly from the bowl.
    /// </summary>
    public const string Tag = "finishCube";

    private const float Size = 1.08f;
    private const float CornerRadius = 0.26f;
    private const float BoneRadius = 0.3f;
    private const float BoneOffset = 0.27f;
    private const float SpringFrequency = 7.5f;
    private const float MostSpin = 3;

    private static readonly Mesh Skin = Shapes.RoundedCube(Size, CornerRadius);

    /// <summary>
    /// The bits of i choose the signs of x, y and z: 6 gives (-0.27, 0.27, 0.27). Body and skin get
    /// this same array, so their bones agree in order.
    /// </summary>
    private static readonly Vector3[] Corners =
    [
        .. Enumerable.Range(0, 8).Select(i => ((new Vector3(i % 2, i / 2 % 2, i / 4) * 2) - Vector3.One) * BoneOffset),
    ];

    public static SceneObject Build(Material material)
    {
        var cube = new SceneObject("Jelly") { Tag = Tag };
        var body = cube.Add(new SoftBody(Corners, BoneRadius)
        {
            SpringFrequency = SpringFrequency,
            Spin = new(AnySpin(), AnySpin(), AnySpin()),
        });
        cube.Add(new jelly(body, Corners, cube.AddChild("Skin").Add(new MeshRenderer(Skin, material))));
        cube.Add(new FinishCube(body));
        return cube;
    }

    /// <summary>
    /// Needs a current world, whose random numbers it draws on.
    /// </summary>
    private static float AnySpin() => float.Lerp(-MostSpin, MostSpin, World.Current.Random.NextSingle());
}
