"""Plays a level knowing nothing of how it was made.

It counts only on what no order or timing of taps can take away. A piece that leaves never blocks another, so whatever
this cautious player can finish from the start can be finished from every position that play reaches:

- A double arrow clears only its own cell, since a board that shifts under its flight can make it miss.
- A bomb clears the obstacles around it but no cubes, which may be away on a bump at that moment.
- A bomb next to another clears nothing, since the other's blast would destroy it unspent.
- Neither can be tapped until a straight line to it is open.
"""

from level import Cell, Piece
from rules import DIRECTIONS

Board = dict[Cell, Piece]


def stuck_cells(start: Board) -> list[Cell]:
    """The pieces, obstacles aside, that might never leave. Empty for a sound level."""
    board = dict(start)
    while playable := [cell for cell in board if can_leave(board, cell)]:
        for cell in playable:
            if board.pop(cell).is_bomb and not any(start[other].is_bomb for other in _around(start, cell)):
                for other in _around(board, cell):
                    if board[other].is_obstacle:
                        del board[other]
    return [cell for cell, piece in board.items() if not piece.is_obstacle]


def can_leave(board: Board, cell: Cell) -> bool:
    piece = board[cell]
    ways = piece.symbol if piece.is_cube else DIRECTIONS
    return not piece.is_obstacle and any(is_open(board, cell, way) for way in ways)


def is_open(board: Board, cell: Cell, way: str) -> bool:
    return not any(_lies_ahead(cell, other, DIRECTIONS[way]) for other in board)


def _lies_ahead(cell: Cell, other: Cell, direction: Cell) -> bool:
    return all((b > a) - (b < a) == sign for a, b, sign in zip(cell, other, direction))


def _around(board: Board, cell: Cell) -> list[Cell]:
    return [other for other in board if max(abs(a - b) for a, b in zip(cell, other)) == 1]
