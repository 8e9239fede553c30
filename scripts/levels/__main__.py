"""Makes the game's levels from their designs, and checks them."""

import argparse
import sys
from pathlib import Path

import checker
import generator
import level_config
import level_file
import shapes
from level import Level
from rules import LEVEL_COUNT

CONTENT = Path(__file__).resolve().parents[2] / "content"
REMOTE_CONFIG = CONTENT / "remote-config.json"


def read_levels() -> dict[int, Level]:
    return {number: level_file.read(level_file.path_of(CONTENT, number)) for number in range(1, LEVEL_COUNT + 1)}


def make() -> None:
    for shape in shapes.load_all():
        level_file.write(level_file.path_of(CONTENT, shape.number), generator.generate(shape))
    level_config.write(REMOTE_CONFIG, level_config.build(read_levels()))


def check() -> list[str]:
    """Prints a line about each level, and returns the faults."""
    levels, config = read_levels(), level_config.read(REMOTE_CONFIG)
    for (number, level), limit in zip(levels.items(), config["moveLimits"]):
        print(
            f"{number:2} {level.name:16} {len(level.pieces):3} pieces  {checker.free_share(level):4.0%} free"
            f"  rate {level.rate:.2f}  {limit or 'any':>3} moves"
        )
    return list(checker.all_faults(levels, config))


def main() -> None:
    parser = argparse.ArgumentParser(prog="levels", description=__doc__)
    parser.add_argument("command", choices=["make", "check"], help="make also checks what it has written")
    command = parser.parse_args().command
    try:
        if command == "make":
            make()
        faults = check()
    except (OSError, ValueError) as error:
        faults = [str(error)]
    if faults:
        sys.exit("\n".join(faults))


main()
