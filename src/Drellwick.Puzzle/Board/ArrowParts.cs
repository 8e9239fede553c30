namespace Drellwick.Puzzle.Board;

/// <summary>The objects that an arrow works with.</summary>
/// <param name="Heading">Where the arrow points, along one of the board's own axes.</param>
/// <param name="Mark">The object that takes the taps.</param>
/// <param name="controlObj">The origin of the arrow's ray, with its right axis along the arrow.</param>
/// <param name="markControl">The part of the arrow that is no longer needed once the cube is on its way.</param>
/// <param name="forceControl">A point ahead of the cube; its distance sets the speed of the flight.</param>
public sealed record ArrowParts(
    Vector3 Heading,
    SceneObject Mark,
    SceneObject controlObj,
    SceneObject markControl,
    SceneObject forceControl,
    mainCube mainCube);
