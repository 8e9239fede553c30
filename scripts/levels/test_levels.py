"""The checker must refuse bad levels, and the shipped files must be what the designs give."""

import json
import tempfile
import unittest
from pathlib import Path

import checker
import generator
import level_config
import level_file
import shapes
import solver
from level import Level

CONTENT = Path(__file__).resolve().parents[2] / "content"


def level(*layers: str, rate: float = 0.8) -> Level:
    """A level seen from the front, with a slash between the rows of each layer."""
    rows = [layer.split("/") for layer in layers]
    return level_file.parse({"name": "Test", "rate": rate, "rotation": [0, 0, 0], "bonus": False, "layers": rows})


class LevelToolTests(unittest.TestCase):
    def test_the_solver_counts_only_on_what_play_cannot_spoil(self):
        cases = [
            ("a queue", ["r r u"], True),
            ("a head-on pair across a gap", ["r . l"], False),
            ("a second arrow is a way out", ["ru l"], True),
            ("the first row is the top", ["u / #"], True),
            ("the first layer is the front", ["b", "#"], False),
            ("a bomb takes the obstacle at its corner", ["r . # / . * ."], True),
            ("but none farther off", ["r . # / * . ."], False),
            ("a bomb may be lost in another's blast", ["r # * *"], False),
            ("a double arrow may miss", ["r # L"], False),
            ("a walled-in bomb cannot be tapped", [". . . / . b . / . . .", ". d . / r * l / . u .",
                                                   ". . . / . f . / . . ."], False),
        ]
        for name, layers, sound in cases:
            with self.subTest(name):
                self.assertEqual(sound, not solver.stuck_cells(level(*layers).pieces))

    def test_the_checker_names_each_fault(self):
        cases = [
            (5, level("l l l l l l l l l"), "does not fit"),
            (30, level("l l l *", rate=0.6), "wrong cells"),
            (8, level("l l r r"), "50% of the cubes are free"),
            (16, level("l l l *"), "no bomb is due"),
            (1, level("l r"), "tutorial steps should be"),
            (1, level("l:tut_0", "r"), "out of view"),
            (2, level("u r:tut_1_3 u:tut_1_1"), "only free one"),
            (12, level("ru:tut_11 . l l"), "on the next cell"),
            (17, level("l l *:tut_16 *"), "only bomb"),
        ]
        for number, faulty, expected in cases:
            with self.subTest(expected):
                self.assertIn(expected, "\n".join(checker.level_faults(number, faulty)))

    def test_the_shipped_levels_match_their_designs(self):
        for shape in shapes.load_all():
            with self.subTest(shape.name):
                self.assertEqual(generator.generate(shape), level_file.read(level_file.path_of(CONTENT, shape.number)))

    def test_writing_the_config_leaves_other_keys_as_they_are(self):
        before, after = '{\n  "a": [1,  2],\n  "level_config": ', ',\n  "z": { "b": "}" }\n}\n'
        with tempfile.TemporaryDirectory() as folder:
            path = Path(folder) / "remote-config.json"
            path.write_text(before + '{"moveLimits": [9]}' + after, encoding="utf-8")
            level_config.write(path, {"moveLimits": [0, 12]})
            text = path.read_text(encoding="utf-8")
        self.assertEqual({"moveLimits": [0, 12]}, json.loads(text.removeprefix(before).removesuffix(after)))
