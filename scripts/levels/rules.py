"""What the game does with a level, as far as its maker needs to know."""

LEVEL_COUNT = 50

# x grows to the right, y upwards and z away from the camera.
DIRECTIONS = {"l": (-1, 0, 0), "r": (1, 0, 0), "u": (0, 1, 0), "d": (0, -1, 0), "f": (0, 0, -1), "b": (0, 0, 1)}
OPPOSITE = {"l": "r", "r": "l", "u": "d", "d": "u", "f": "b", "b": "f"}

COLOURS = {
    "p": "pink", "y": "yellow", "g": "green", "b": "blue", "v": "violet",
    "r": "red", "o": "orange", "n": "brown", "w": "white", "t": "teal", "k": "dark",
}

# World units. A cell is CELL_SIZE times the level's rate across.
CELL_SIZE = 1.6
CAMERA = (0.0, 0.0, -17.2)
VIEW_RADIUS = 5.2  # The game keeps to the same radius when it re-centres a board.
MAX_RATE = 1.25

# Between these rates a blast (1.6 units, against bodies of 0.9 cell) takes the 26 cells around the bomb and no other.
MIN_BOMB_RATE = 0.7
MAX_BOMB_RATE = 1.0

# Levels are numbered as the player sees them, from 1.
FIRST_LIMITED_LEVEL = 6
FIRST_PUZZLE_LEVEL = 8
TWO_ARROW_LESSON = 12
BOMB_LESSON = 17
DOUBLE_ARROW_LESSON = 21

# The game plays this level once more after the last, with a move limit and a reward of its own.
ENCORE_LEVEL = 18

MAX_FREE_SHARE = 0.4
MIN_SPARE_MOVES = 3
