"""Holds finished levels to the game's rules. It shares no logic with the generator."""

from collections.abc import Iterator

import lessons
import rules
import solver
import view
from level import Level

LARGEST_LEVEL_SIZES = range(110, 151)
MAX_LEVELS_WITHOUT_A_PIECE = 4

# Each special piece, and the first level that may hold one.
_DEBUTS = (
    ("cube with two arrows", lambda piece: piece.has_two_arrows, rules.TWO_ARROW_LESSON),
    ("bomb", lambda piece: piece.is_bomb, rules.BOMB_LESSON),
    ("obstacle", lambda piece: piece.is_obstacle, rules.BOMB_LESSON + 1),
    ("double arrow", lambda piece: piece.is_double_arrow, rules.DOUBLE_ARROW_LESSON),
)


def all_faults(levels: dict[int, Level], config: dict[str, list[int]]) -> Iterator[str]:
    for number, level in levels.items():
        yield from (f"level {number} ({level.name}): {fault}" for fault in level_faults(number, level))
    yield from _series_faults(levels)
    yield from _config_faults(levels, config)


def level_faults(number: int, level: Level) -> Iterator[str]:
    if stuck := solver.stuck_cells(level.pieces):
        yield f"the pieces at {stuck} may never leave"
    if view.radius(level.pieces, level.rate) > rules.VIEW_RADIUS:
        yield "does not fit the view"
    has_bomb = any(piece.is_bomb for piece in level.pieces.values())
    if has_bomb and not rules.MIN_BOMB_RATE <= level.rate <= rules.MAX_BOMB_RATE:
        yield f"a blast takes the wrong cells at rate {level.rate}"
    if number >= rules.FIRST_PUZZLE_LEVEL and not level.bonus and free_share(level) > rules.MAX_FREE_SHARE:
        yield f"{free_share(level):.0%} of the cubes are free at the start"
    for name, matches, debut in _DEBUTS:
        if number < debut and any(map(matches, level.pieces.values())):
            yield f"no {name} is due before level {debut}"
    yield from lessons.faults(number, level)


def free_share(level: Level) -> float:
    """The share of cubes, double arrows among them, that can leave at the start."""
    cubes = [cell for cell, piece in level.pieces.items() if piece.is_cube or piece.is_double_arrow]
    return sum(solver.can_leave(level.pieces, cell) for cell in cubes) / len(cubes)


def _series_faults(levels: dict[int, Level]) -> Iterator[str]:
    if len({frozenset(level.pieces) for level in levels.values()}) < len(levels):
        yield "two levels have the same shape"
    largest = max(len(level.pieces) for level in levels.values())
    if largest not in LARGEST_LEVEL_SIZES:
        yield f"the largest level has {largest} pieces"
    for name, matches, debut in _DEBUTS:
        seen = [number for number, level in levels.items() if any(map(matches, level.pieces.values()))]
        for before, after in zip([debut, *seen], [*seen, len(levels) + 1]):
            if after - before - 1 > MAX_LEVELS_WITHOUT_A_PIECE:
                yield f"no {name} appears between levels {before} and {after}"


def _config_faults(levels: dict[int, Level], config: dict[str, list[int]]) -> Iterator[str]:
    played = [*levels.values(), levels[rules.ENCORE_LEVEL]]
    for key in ("moveLimits", "coinsCount"):
        if len(config[key]) != len(played):
            yield f"{key} has {len(config[key])} entries for {len(played)} levels"
    for number, (level, limit) in enumerate(zip(played, config["moveLimits"]), start=1):
        if limit != 0 and number < rules.FIRST_LIMITED_LEVEL:
            yield f"level {number} is too early for a move limit"
        elif limit != 0 and limit < level.cube_count + rules.MIN_SPARE_MOVES:
            yield f"level {number} has {limit} moves for {level.cube_count} cubes"
