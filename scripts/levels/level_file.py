"""Reads and writes the game's level files."""

import json
from pathlib import Path

from level import BOMB, OBSTACLE, Level, Piece
from rules import COLOURS, DIRECTIONS, OPPOSITE

EMPTY = "."

_SYMBOLS = {
    BOMB,
    OBSTACLE,
    *DIRECTIONS,
    *(arrow.upper() for arrow in DIRECTIONS),
    *(first + second for first in DIRECTIONS for second in DIRECTIONS if second not in (first, OPPOSITE[first])),
}


def path_of(content: Path, number: int) -> Path:
    return content / "levels" / f"{number:02}.json"


def read(path: Path) -> Level:
    """Raises ValueError, naming the file and the fault, for a level that the game could not read."""
    try:
        return parse(json.loads(path.read_text(encoding="utf-8")))
    except (KeyError, ValueError) as error:
        raise ValueError(f"{path.name}: {error}") from error


def parse(document: dict) -> Level:
    layers = [[row.split() for row in layer] for layer in document["layers"]]
    if len({(len(layer), len(row)) for layer in layers for row in layer}) != 1:
        raise ValueError("the layers differ in their rows or columns")
    pieces = {
        (x, y, z): _parse_piece(text)
        for z, layer in enumerate(layers)
        for y, row in enumerate(reversed(layer))
        for x, text in enumerate(row)
        if text != EMPTY
    }
    return Level(document["name"], document["rate"], tuple(document["rotation"]), document["bonus"], pieces)


def write(path: Path, level: Level) -> None:
    """Lines the columns up, so that the shape can be made out in the file."""
    width, height, depth = (max(values) + 1 for values in zip(*level.pieces))
    texts = {cell: _piece_text(piece) for cell, piece in level.pieces.items()}
    column_widths = [max(len(text) for cell, text in texts.items() if cell[0] == x) for x in range(width)]

    def row(y: int, z: int) -> str:
        return " ".join(texts.get((x, y, z), EMPTY).ljust(column_widths[x]) for x in range(width)).rstrip()

    document = {
        "name": level.name,
        "rate": level.rate,
        "rotation": level.rotation,
        "bonus": level.bonus,
    }
    header = "".join(f'  "{key}": {json.dumps(value)},\n' for key, value in document.items())
    layers = json.dumps([[row(y, z) for y in reversed(range(height))] for z in range(depth)], indent=2)
    body = layers.replace("\n", "\n  ")
    path.write_text(f'{{\n{header}  "layers": {body}\n}}\n', encoding="utf-8", newline="\n")


def _parse_piece(text: str) -> Piece:
    symbol, *notes = text.split(":")
    colour = notes.pop(0) if notes and notes[0] in COLOURS.values() else ""
    step = notes.pop(0) if notes and notes[0].startswith("tut_") else ""
    if symbol not in _SYMBOLS or notes:
        raise ValueError(f'"{text}" is not a piece')
    return Piece(symbol, colour, step)


def _piece_text(piece: Piece) -> str:
    return ":".join(part for part in (piece.symbol, piece.colour, piece.step) if part)
