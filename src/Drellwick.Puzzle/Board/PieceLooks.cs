/*
 * Assembles the visible part of each kind of piece from a few shared meshes, with no colliders or
 * behaviour. The skins are returned unattached, and PieceLayout hangs them under the piece's root;
 * glyphs are added to a skin that already exists. Parts made from the same mesh differ in place,
 * scale and a material of their own. Main sizes follow from Piece.CellSize, so pictures and
 * colliders scale together.
 */
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Board;

/// <summary>What the pieces look like. Each kind has a shape of its own, since colour never carries a rule.</summary>
internal static class PieceLooks
{
    /// <summary>
    /// Also the radius of the bomb's collider. The belt, the widest part round the ball, is drawn
    /// at about 0.96 of it and so stays inside.
    /// </summary>
    public const float BombRadius = 0.47f * Piece.CellSize;

    private const float CubeSize = 0.95f * Piece.CellSize;
    /// <summary>
    /// Lifts a glyph to 0.772 from the centre, against 0.76 for the surface, so that the two do not
    /// compete for the same depth.
    /// </summary>
    private const float GlyphLift = 0.012f;
    private const float GlowShare = 0.14f;

    /// <summary>The share of a double arrow's length that is body; the rest is its nose.</summary>
    private const float RocketBodyShare = 0.66f;

    private static readonly Color Iron = Color.Hex(0x35305c);
    private static readonly Color Stone = Color.Hex(0x6f7390);
    private static readonly Color Steel = Color.Hex(0xb4b9d0);
    private static readonly Color Ember = Color.Hex(0xff5a3c);

    private static readonly Mesh CubeMesh = Shapes.RoundedCube(CubeSize, 0.125f * Piece.CellSize);
    private static readonly Mesh BallMesh = Shapes.Sphere(1);
    private static readonly Mesh BlockMesh = Shapes.Box(Vector3.One);
    /// <summary>
    /// Has radius 1 and runs from -1 to 1 along y, so a part's scale reads as radius, half length,
    /// radius.
    /// </summary>
    private static readonly Mesh RodMesh = Shapes.Lathe(
        [new(0, -1), new(0.95f, -1), new(1, -0.9f), new(1, 0.9f), new(0.95f, 1), new(0, 1)], segments: 20);

    /// <summary>
    /// Stands on y = 0 with its tip at 1, so a part's place is the centre of its base and its y
    /// scale is its length.
    /// </summary>
    private static readonly Mesh NoseMesh = Shapes.Lathe(
        [new(1, 0), new(0.8f, 0.3f), new(0.14f, 0.96f), new(0, 1)], segments: 16);

    public static SceneObject Cube(Color color)
    {
        var skin = new SceneObject(CubeTint.SkinName);
        // Each cube needs its own material, because CubeTint repaints it in place. Its glow
        // multiplies this emission by 2.17, so a full channel goes from 0.14 to about 0.3.
        var paint = new Material(color) { Emission = Color.Lerp(Color.Black, color, GlowShare) };
        // The renderer must be on the skin itself, where a mark looks for it to build its tint.
        skin.Add(new MeshRenderer(CubeMesh, paint));
        return skin;
    }

    public static SpriteRenderer AddGlyph(SceneObject skin, Face face, Color cubeColor) =>
        AddGlyph(skin, face, face.Picture, CubeSize * 0.92f, cubeColor);

    /// <summary>A stubby rocket, with the arrows on the four sides of its body.</summary>
    public static (SceneObject Skin, SpriteRenderer[] Glyphs) DoubleArrow(Color color, Vector3 heading)
    {
        const float noseLength = CubeSize * (1 - RocketBodyShare);
        var skin = new SceneObject(CubeTint.SkinName);
        var body = skin.AddChild("Rocket");
        // Moving back by half the nose makes the body run from -0.76 to about 0.24 along the
        // heading, which keeps the tail at a cube's edge and leaves room in front.
        body.Transform.LocalPosition = -heading * noseLength / 2;

        var shape = body.AddChild("Shape");
        shape.Transform.LocalRotation = Directions.Along(heading);
        // Only x, the heading, is shortened. The four sides stay 0.76 from the axis, where
        // AddGlyph expects a surface.
        AddPart(shape, CubeMesh, color, Vector3.Zero, new Vector3(RocketBodyShare, 1, 1));

        // Meshes that were spun about y are laid along the rocket.
        var axle = shape.AddChild("Axle");
        // This turns y to x, which the shape's rotation then takes to the heading, so +y on the
        // axle is forwards.
        axle.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        var end = Vector3.UnitY * CubeSize * RocketBodyShare / 2;
        AddPart(axle, NoseMesh, Palette.Gold, end, new Vector3(0.7f, noseLength * 1.1f, 0.7f));
        AddPart(axle, RodMesh, Iron, -end, new Vector3(0.5f, 0.04f, 0.5f));
        Kindle(AddPart(axle, BallMesh, Palette.Gold, -end, new Vector3(0.33f, 0.16f, 0.33f)));

        // Glyphs hang from the body and not from the shape, because their faces are given in the
        // piece's axes and the shape would turn them a second time.
        return (skin, [.. Directions.Across(heading).Select(
            normal => AddGlyph(body, new Face(normal, heading), Art.MarkDouble, CubeSize * 0.72f, color))]);
    }

    /// <summary>An iron ball with a bright belt and a lit fuse.</summary>
    public static SceneObject Bomb()
    {
        const float ball = BombRadius * 0.94f;
        var bomb = new SceneObject("Bomb");
        bomb.Transform.LocalEulerAngles = new Vector3(-30, 0, -38);
        AddPart(bomb, BallMesh, Iron, Vector3.Zero, new Vector3(ball));
        AddPart(bomb, RodMesh, Ember, Vector3.Zero, new Vector3(ball * 1.02f, 0.11f, ball * 1.02f));
        AddPart(bomb, RodMesh, Steel, Vector3.UnitY * ball, new Vector3(0.21f, 0.11f, 0.21f));
        // The fuse begins 0.06 above the top of the ball and the cap ends at 0.11, so they overlap
        // and leave no gap.
        AddPart(bomb, RodMesh, Palette.PaperLip, Vector3.UnitY * (ball + 0.18f), new Vector3(0.05f, 0.12f, 0.05f));
        Kindle(AddPart(bomb, BallMesh, Palette.Gold, Vector3.UnitY * (ball + 0.34f), new Vector3(0.12f)));
        return bomb;
    }

    /// <summary>A sharp-edged block with steel corners.</summary>
    public static SceneObject Obstacle()
    {
        const float corner = CubeSize * 0.3f;
        var block = new SceneObject("Block");
        AddPart(block, BlockMesh, Stone, Vector3.Zero, new Vector3(CubeSize * 0.88f));
        int[] signs = [-1, 1];
        foreach (var way in from x in signs from y in signs from z in signs select new Vector3(x, y, z))
        {
            // The outer sides of a corner lie at 0.532 + 0.228 = 0.76, a cube's half size, while
            // the stone ends at about 0.67, so the corners stand out.
            AddPart(block, BlockMesh, Steel, way * (CubeSize - corner) / 2, new Vector3(corner));
        }

        return block;
    }

    private static SpriteRenderer AddGlyph(SceneObject parent, Face face, Sprite picture, float size, Color cubeColor)
    {
        var glyph = parent.AddChild("Glyph");
        glyph.Transform.LocalPosition = face.Normal * ((CubeSize / 2) + GlyphLift);
        glyph.Transform.LocalRotation = face.Rotation;
        return glyph.Add(new SpriteRenderer(picture, size) { Color = GlyphColor(face, cubeColor) });
    }

    /// <summary>Arrows and dots stand out and crosses recede, on the palest and on the darkest cube too.</summary>
    private static Color GlyphColor(Face face, Color cube)
    {
        // The plain mean of the channels decides. At 0.9 an arrow is violet and a cross ink; at
        // 0.5 the arrow is white; below 0.4 the cross is white too, but still faint.
        var lightness = (cube.R + cube.G + cube.B) / 3;
        return face.ShowsArrow || face.ShowsDot
            ? lightness > 0.85f ? Palette.Violet.Lip : Color.White
            : (lightness < 0.4f ? Color.White : Palette.Ink).WithAlpha(0.35f);
    }

    /// <summary>
    /// Lights this part alone, since AddPart gives each part its own material.
    /// </summary>
    private static void Kindle(MeshRenderer part) => (part.Material.Emission, part.Material.IsEmissive) = (Ember, true);

    private static MeshRenderer AddPart(SceneObject parent, Mesh mesh, Color color, Vector3 place, Vector3 scale)
    {
        var part = parent.AddChild("Part");
        (part.Transform.LocalPosition, part.Transform.LocalScale) = (place, scale);
        return part.Add(new MeshRenderer(mesh, new Material(color)));
    }
}
