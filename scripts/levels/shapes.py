"""Reads the hand-drawn shapes in designs/. The README describes how they are written."""

import re
from dataclasses import dataclass
from pathlib import Path

from level import BOMB, OBSTACLE, Cell
from level_file import EMPTY
from rules import COLOURS

DESIGNS = Path(__file__).parent / "designs"

_HEADING = re.compile(r"(\d+) (.+) \| (bonus|easy|medium|hard) \| tilt (-?\d+) turn (-?\d+)")


@dataclass(frozen=True)
class Shape:
    """A level before it has arrows. Each cell holds the character that it was drawn with."""

    number: int
    name: str
    difficulty: str
    tilt: int
    turn: int
    cells: dict[Cell, str]


def load_all() -> list[Shape]:
    return [
        parse(block)
        for path in sorted(DESIGNS.glob("*.txt"))
        for block in path.read_text(encoding="utf-8").strip().split("\n\n")
    ]


def parse(block: str) -> Shape:
    heading, *lines = block.splitlines()
    match = _HEADING.fullmatch(heading)
    if not match:
        raise ValueError(f'"{heading}" is not the heading of a shape')
    rows = [line.split() for line in reversed(lines)]
    if len({(len(row), len(layer)) for row in rows for layer in row}) != 1:
        raise ValueError(f"{heading}: the layers differ in size")
    cells = {
        (x, y, z): character
        for y, row in enumerate(rows)
        for z, layer in enumerate(row)
        for x, character in enumerate(layer)
        if character != EMPTY
    }
    for character in cells.values():
        if character.lower() not in (*COLOURS, BOMB, OBSTACLE):
            raise ValueError(f'{heading}: "{character}" is neither a colour nor a piece')
    number, name, difficulty, tilt, turn = match.groups()
    return Shape(int(number), name, difficulty, int(tilt), int(turn), cells)
