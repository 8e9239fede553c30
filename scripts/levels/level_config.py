"""The move limits and rewards: the "level_config" key of the remote configuration."""

import json
import re
import textwrap
from pathlib import Path

from level import Level
from rules import ENCORE_LEVEL, FIRST_LIMITED_LEVEL, LEVEL_COUNT

KEY = "level_config"

# Moves to spare, falling evenly from the first limited level to the last level.
FIRST_SPARE_MOVES = 14
LAST_SPARE_MOVES = 5

FIRST_REWARD = 20
REWARD_RISE = 5
LEVELS_PER_RISE = 5
BONUS_REWARD_FACTOR = 3

LINE_WIDTH = 100


def build(levels: dict[int, Level]) -> dict[str, list[int]]:
    played = list(enumerate([*levels.values(), levels[ENCORE_LEVEL]], start=1))
    return {
        "moveLimits": [_move_limit(number, level) for number, level in played],
        "coinsCount": [_reward(number, level) for number, level in played],
    }


def read(path: Path) -> dict[str, list[int]]:
    return json.loads(path.read_text(encoding="utf-8"))[KEY]


def write(path: Path, config: dict[str, list[int]]) -> None:
    """Replaces the key's value and leaves the rest of the file as it is, layout included."""
    text = path.read_text(encoding="utf-8")
    key = re.search(rf'"{KEY}"\s*:\s*', text)
    if not key:
        raise ValueError(f'{path.name} has no "{KEY}" to replace')
    _, end = json.JSONDecoder().raw_decode(text, key.end())
    members = ",\n".join(f'    "{name}": [\n{_wrapped(numbers)}\n    ]' for name, numbers in config.items())
    path.write_text(f"{text[:key.end()]}{{\n{members}\n  }}{text[end:]}", encoding="utf-8", newline="\n")


def _move_limit(number: int, level: Level) -> int:
    if number < FIRST_LIMITED_LEVEL or level.bonus:
        return 0
    progress = min(1, (number - FIRST_LIMITED_LEVEL) / (LEVEL_COUNT - FIRST_LIMITED_LEVEL))
    return level.cube_count + round(FIRST_SPARE_MOVES + (LAST_SPARE_MOVES - FIRST_SPARE_MOVES) * progress)


def _reward(number: int, level: Level) -> int:
    coins = FIRST_REWARD + REWARD_RISE * ((number - 1) // LEVELS_PER_RISE)
    return coins * BONUS_REWARD_FACTOR if level.bonus else coins


def _wrapped(numbers: list[int]) -> str:
    return textwrap.indent(textwrap.fill(", ".join(map(str, numbers)), LINE_WIDTH), " " * 6)
