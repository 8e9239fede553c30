"""A level in memory."""

from dataclasses import dataclass

Cell = tuple[int, int, int]

BOMB = "*"
OBSTACLE = "#"


@dataclass(frozen=True)
class Piece:
    """What stands on a cell. The symbol is the one a level file uses: "r", "ru", "R", "*" or "#"."""

    symbol: str
    colour: str = ""
    step: str = ""

    @property
    def is_cube(self) -> bool:
        """A cube with one arrow or two: the only piece that costs a move."""
        return self.symbol.islower()

    @property
    def has_two_arrows(self) -> bool:
        return len(self.symbol) == 2

    @property
    def is_double_arrow(self) -> bool:
        return self.symbol.isupper()

    @property
    def is_bomb(self) -> bool:
        return self.symbol == BOMB

    @property
    def is_obstacle(self) -> bool:
        return self.symbol == OBSTACLE


@dataclass(frozen=True)
class Level:
    name: str
    rate: float
    rotation: tuple[float, float, float]
    bonus: bool
    pieces: dict[Cell, Piece]

    @property
    def cube_count(self) -> int:
        return sum(piece.is_cube for piece in self.pieces.values())
