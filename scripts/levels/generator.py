"""Gives a shape its arrows, working back from the solution.

The order in which the pieces leave is settled first, one piece at a time, and each cube gets an arrow along a line that
is open by its turn. So there is always a way through, and what is left to choose is how well it hides.
"""

import math
import random
from collections import Counter

import view
from level import BOMB, OBSTACLE, Cell, Level, Piece
from rules import COLOURS, DIRECTIONS, MAX_BOMB_RATE, MAX_RATE, OPPOSITE, TWO_ARROW_LESSON, VIEW_RADIUS
from shapes import Shape

# The share of cubes that can leave at the start.
FREE_SHARES = {"bonus": 0.6, "easy": 0.34, "medium": 0.26, "hard": 0.18}
TWO_ARROW_SHARE = 0.08
ATTEMPTS = 12

# Odds of a move against an ordinary one. A row that all points one way is cleared without a thought, while a cube that
# the last move has just freed gives the player a trail to follow.
SAME_WAY_ODDS = 0.3
TRAIL_ODDS = 4.0

Move = tuple[Cell, str]


def generate(shape: Shape) -> Level:
    """The same shape always gives the same level."""
    chance = random.Random(shape.name)
    lines = {(cell, way): _line(shape, cell, way) for cell in shape.cells for way in DIRECTIONS}
    plans = [_Plan(shape, lines, chance) for _ in range(ATTEMPTS)]
    plan = min(plans, key=_Plan.flaws)
    if shape.number > TWO_ARROW_LESSON:
        plan.add_second_arrows()

    pieces = {}
    for cell, character in shape.cells.items():
        if character in (BOMB, OBSTACLE):
            pieces[cell] = Piece(character)
        elif character.isupper():
            longest = max(DIRECTIONS, key=lambda way: len(lines[cell, way]))
            pieces[cell] = Piece(longest.upper(), COLOURS[character.lower()])
        else:
            pieces[cell] = Piece(plan.arrows[cell], COLOURS[character])
    rotation = view.upright_rotation(shape.tilt, shape.turn)
    return Level(shape.name, _largest_rate(shape, rotation), rotation, shape.difficulty == "bonus", pieces)


class _Plan:
    """One way of taking a shape apart, and the arrows that it calls for."""

    def __init__(self, shape: Shape, lines: dict[Move, list[Cell]], chance: random.Random):
        self.arrows: dict[Cell, str] = {}
        self._shape = shape
        self._lines = lines
        self._chance = chance
        self._standing = dict(shape.cells)
        self._last_gone: Cell | None = None
        cube_count = sum(character.islower() for character in shape.cells.values())
        self._free_cubes_owed = round(cube_count * FREE_SHARES[shape.difficulty])
        while any(character != OBSTACLE for character in self._standing.values()):
            self._play(*self._choose_move())

    def flaws(self) -> tuple[int, int]:
        """How far the plan is from the wanted number of free cubes, and then how much it favours one direction."""
        return abs(self._free_cubes_owed), max(Counter(self.arrows.values()).values())

    def add_second_arrows(self) -> None:
        """A second arrow is always blocked at the start, so the number of free cubes stays as planned."""
        spare_ways = {
            cell: [way for way in DIRECTIONS if way not in (first, OPPOSITE[first]) and self._lines[cell, way]]
            for cell, first in self.arrows.items()
        }
        cells = [cell for cell, ways in spare_ways.items() if ways]
        for cell in self._chance.sample(cells, math.ceil(len(cells) * TWO_ARROW_SHARE)):
            pair = [self.arrows[cell], self._chance.choice(spare_ways[cell])]
            self._chance.shuffle(pair)
            self.arrows[cell] = "".join(pair)

    def _choose_move(self) -> Move:
        moves = [
            (cell, way)
            for cell, character in self._standing.items()
            if character != OBSTACLE
            for way in DIRECTIONS
            if not any(other in self._standing for other in self._lines[cell, way])
        ]
        if not moves:
            raise ValueError(f"{self._shape.name}: obstacles wall a piece in")
        wants_free = self._free_cubes_owed > 0
        moves = [move for move in moves if self._is_free_cube(*move) == wants_free] or moves
        return self._chance.choices(moves, [self._odds(*move) for move in moves])[0]

    def _is_free_cube(self, cell: Cell, way: str) -> bool:
        return self._shape.cells[cell].islower() and not self._lines[cell, way]

    def _odds(self, cell: Cell, way: str) -> float:
        line = self._lines[cell, way]
        if line and self.arrows.get(line[0]) == way:
            return SAME_WAY_ODDS
        return TRAIL_ODDS if self._last_gone in line else 1.0

    def _play(self, cell: Cell, way: str) -> None:
        self._free_cubes_owed -= self._is_free_cube(cell, way)
        self._last_gone = cell
        character = self._standing.pop(cell)
        if character.islower():
            self.arrows[cell] = way
        elif character == BOMB:
            self._standing = {
                other: kind for other, kind in self._standing.items() if kind != OBSTACLE or math.dist(cell, other) >= 2
            }


def _line(shape: Shape, cell: Cell, way: str) -> list[Cell]:
    """The shape's cells that lie that way from the cell, nearest first."""
    reach = max(map(max, shape.cells))
    ahead = (tuple(a + b * steps for a, b in zip(cell, DIRECTIONS[way])) for steps in range(1, reach + 1))
    return [other for other in ahead if other in shape.cells]


def _largest_rate(shape: Shape, rotation: view.Vector) -> float:
    percent = math.floor(100 * VIEW_RADIUS / view.radius(shape.cells, 1))
    while view.height(shape.cells, percent / 100, rotation) > view.MAX_HEIGHT:
        percent -= 1
    return min(percent / 100, MAX_BOMB_RATE if BOMB in shape.cells.values() else MAX_RATE)
