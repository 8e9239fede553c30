"""How a board looks from the camera: its size, its rotation and which faces show."""

import itertools
import math
from collections.abc import Collection

from level import Cell, Level
from rules import CAMERA, CELL_SIZE, DIRECTIONS

Vector = tuple[float, float, float]

# The cosine of the widest angle at which a face is still comfortable to read and to tap.
MIN_FACING = 0.5
SIGHT_STEP = 0.05

# The room between the move count and the Play button, in units for each unit of distance from the camera.
MAX_HEIGHT = 0.58
# How far a tilted piece reaches up and down, in cells.
PIECE_REACH = 0.6


def centre(cells: Collection[Cell]) -> Vector:
    return tuple(sum(values) / len(cells) for values in zip(*cells))


def radius(cells: Collection[Cell], rate: float) -> float:
    """The distance in world units from the point that the board turns about to its farthest corner."""
    middle = centre(cells)
    return CELL_SIZE * rate * max(math.hypot(*(abs(a - b) + 0.5 for a, b in zip(cell, middle))) for cell in cells)


def height(cells: Collection[Cell], rate: float, rotation: Vector) -> float:
    """How tall the board looks at a rotation, in the measure of MAX_HEIGHT."""
    middle, size = centre(cells), CELL_SIZE * rate
    slopes = []
    for cell in cells:
        x, y, z = (a - b for a, b in zip(cell, middle))
        x, y = _turn(x, y, rotation[2])
        y, z = _turn(y, z, rotation[0])
        z, x = _turn(z, x, rotation[1])
        slopes += [(y + reach) * size / (z * size - CAMERA[2]) for reach in (-PIECE_REACH, PIECE_REACH)]
    return max(slopes) - min(slopes)


def upright_rotation(tilt: float, turn: float) -> Vector:
    """The Euler angles of a board turned about its own upright axis and then tipped towards the camera.

    The game applies x before y, so using the two angles as they are would make the shape lean sideways.
    """
    pitch, yaw = math.radians(-tilt), math.radians(turn)
    x = math.asin(math.sin(pitch) * math.cos(yaw))
    y = math.atan2(math.sin(yaw), math.cos(pitch) * math.cos(yaw))
    z = math.atan2(math.sin(pitch) * math.sin(yaw), math.cos(pitch))
    return tuple(round(math.degrees(angle)) for angle in (x, y, z))


def face_shows(level: Level, cell: Cell, face: str, rotation: Vector) -> bool:
    """Whether the face looks towards the camera, with no piece in front of its middle."""
    camera = _camera_on_grid(level, rotation)
    normal = DIRECTIONS[face]
    start = [a + b / 2 for a, b in zip(cell, normal)]
    distance = math.dist(start, camera)
    sight = [(b - a) / distance for a, b in zip(start, camera)]
    if sum(a * b for a, b in zip(sight, normal)) < MIN_FACING:
        return False
    travels = itertools.takewhile(lambda travel: travel < distance, itertools.count(SIGHT_STEP, SIGHT_STEP))
    return not any(tuple(round(a + b * travel) for a, b in zip(start, sight)) in level.pieces for travel in travels)


def _camera_on_grid(level: Level, rotation: Vector) -> Vector:
    """Undoes the board's rotation (z, then x, then y), scale and centring."""
    x, y, z = CAMERA
    z, x = _turn(z, x, -rotation[1])
    y, z = _turn(y, z, -rotation[0])
    x, y = _turn(x, y, -rotation[2])
    return tuple(a / (CELL_SIZE * level.rate) + b for a, b in zip((x, y, z), centre(level.pieces)))


def _turn(a: float, b: float, degrees: float) -> tuple[float, float]:
    sin, cos = math.sin(math.radians(degrees)), math.cos(math.radians(degrees))
    return a * cos - b * sin, a * sin + b * cos
