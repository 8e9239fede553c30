/*
 * Turns a plan into a wired piece: a root under the board that carries colliders and tap handling,
 * with the visible skin as a separate child. Build makes the root and its Piece, then the plan's
 * kind picks the builder. Cubes and double arrows get their body first, since each aim registers
 * its mark with that body and keeps a reference to it. PieceLooks supplies the skins.
 */
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Board;

/// <summary>Builds and wires the objects of one piece, as a child of its board.</summary>
internal sealed class PieceLayout
{
    /// <summary>Smaller than a cell, so that what passes along one line touches nothing in the next.</summary>
    private const float BodySize = 0.9f * Piece.CellSize;

    /// <summary>Just outside the body, so that a tap meets the mark first.</summary>
    private const float MarkReach = 0.98f * Piece.CellSize;

    /// <summary>
    /// With this, a cube's mark fills the space from 0.47 to 0.49 of a cell from the centre. The
    /// body ends at 0.45, so the two never share a surface.
    /// </summary>
    private const float MarkThickness = 0.02f * Piece.CellSize;
    private const float ForceDistance = 2;

    private readonly turnableObject _board;
    private readonly PiecePlan _plan;
    private readonly Piece _piece;

    private PieceLayout(turnableObject board, PiecePlan plan, Vector3 place)
    {
        (_board, _plan) = (board, plan);
        _piece = board.Object.AddChild(plan.Name).Add(new Piece(board, place));
        _piece.Transform.LocalPosition = place;
    }

    private SceneObject Root => _piece.Object;

    public static Piece Build(turnableObject board, PiecePlan plan, Vector3 place)
    {
        var layout = new PieceLayout(board, plan, place);
        switch (plan.Kind)
        {
            case PieceKind.Cube: layout.BuildCube(); break;
            case PieceKind.DoubleArrow: layout.BuildDoubleArrow(); break;
            case PieceKind.Bomb: layout.BuildBomb(); break;
            case PieceKind.Obstacle: layout.BuildObstacle(); break;
        }

        return layout._piece;
    }

    private void BuildCube()
    {
        var skin = PieceLooks.Cube(_plan.Color);
        var body = AddBody(skin);
        // Each face gets a holder of its own, because a cube that flies off destroys the parents
        // of its other marks and must keep the one in flight.
        foreach (var face in Face.OfCube(_plan.Arrows))
        {
            var aim = AddAim(face.Heading, body);
            var mark = aim.Mark.Add(new mark
            {
                turnableObj = _board,
                levelCube = _piece,
                Aim = aim,
                Glyphs = [PieceLooks.AddGlyph(skin, face, _plan.Color)],
            });
            // The mark looks for its ray on the control object in its first frame, so it has to be
            // added there.
            aim.controlObj.Add(new canMove(mark));

            // The holder's x is the heading, so the board's normal is turned back into the
            // holder's frame. With heading and normal both up, the result is (1, 0, 0).
            var normal = Vector3.Transform(face.Normal, Quaternion.Conjugate(Directions.Along(face.Heading)));
            var width = MarkReach - MarkThickness;
            mark.Transform.LocalPosition = normal * width / 2;
            // Thin along the normal and wide along the other two axes: for (1, 0, 0) it is 0.02 by
            // 0.96 by 0.96 of a cell.
            mark.Object.Add(new BoxCollider(new Vector3(width) - (Vector3.Abs(normal) * (width - MarkThickness))));
        }

        Root.AddChild(skin);
    }

    private void BuildDoubleArrow()
    {
        var (skin, glyphs) = PieceLooks.DoubleArrow(_plan.Color, _plan.Arrows[0]);
        var body = AddBody(skin);
        // DoubleArrowMark.OfBody checks this tag and then takes the first of the body's sprites,
        // which the single AddAim call below provides.
        body.Object.Tag = Tags.TwoArrowMark;
        var aim = AddAim(_plan.Arrows[0], body);
        var trail = Root.AddChild(Effects.Trail());
        trail.SetActive(false);
        aim.Mark.Add(new DoubleArrowMark(trail)
        {
            turnableObj = _board,
            levelCube = _piece,
            Aim = aim,
            Glyphs = glyphs,
        });
        aim.Mark.Add(new BoxCollider(new Vector3(MarkReach)));
        Root.AddChild(skin);
    }

    private void BuildBomb()
    {
        Root.Layer = Layers.Boom;
        // A tap counts only if the collider's object is the tappable's own, so both sit on the
        // root.
        Root.Add(new SphereCollider(PieceLooks.BombRadius));
        Root.Add(new BoomCube
        {
            turnableObj = _board,
            levelCube = _piece,
            boomParticle = Effects.Blast,
            obstacleParticle = Effects.ObstacleBurst,
        });
        Root.AddChild(PieceLooks.Bomb());
    }

    private void BuildObstacle()
    {
        Root.Layer = Layers.Obstacle;
        Root.Add(new BoxCollider(new Vector3(BodySize)));
        Root.Add(new Obstacle(_piece, Effects.ObstacleBurst));
        Root.AddChild(PieceLooks.Obstacle());
    }

    private mainCube AddBody(SceneObject skin)
    {
        var body = Root.AddChild("Body holder").AddChild("Body");
        body.Layer = Layers.Cube;
        body.Add(new BoxCollider(new Vector3(BodySize)));
        body.Add(new CubeAnimator(skin));
        return body.Add(new mainCube(_piece, Effects.CubeBurst(_plan.Color)));
    }

    private ArrowParts AddAim(Vector3 heading, mainCube body)
    {
        var holder = Root.AddChild("Mark holder");
        holder.Transform.LocalRotation = Directions.Along(heading);
        var mark = holder.AddChild("Mark");
        mark.Layer = Layers.Mark;
        body.sprites.Add(mark);

        var control = holder.AddChild("Control");
        var markControl = holder.AddChild("Mark control");
        var force = markControl.AddChild("Force point");
        // The holder's x is the heading, so this point lies ahead of the piece, well past the
        // body's half size of 0.72.
        force.Transform.LocalPosition = Vector3.UnitX * ForceDistance;
        return new ArrowParts(heading, mark, control, markControl, force, body);
    }
}
