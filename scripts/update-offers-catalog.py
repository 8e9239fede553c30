#!/usr/bin/env python3
"""Brings the offers catalog up to date with the files beside it.

The catalog's "assets" say which layout each address has; that part is written by hand. The art of each asset, and
the location, size and digest of every file, are worked out here.
"""

import hashlib
import json
from pathlib import Path

FOLDER = Path(__file__).resolve().parent.parent / "content/offers/Drellwick/Android"
CATALOG = FOLDER / "catalog_live.json"
PLACEHOLDER_HOST = "https://offer-assets.invalid/"


def art_of(layout):
    names = set()

    def note(members):
        if "art" in members:
            names.add(members["art"])

    json.loads((FOLDER / layout).read_bytes(), object_hook=note)
    return sorted(names)


def describe(name):
    content = (FOLDER / name).read_bytes()
    return {"location": PLACEHOLDER_HOST + name, "size": len(content), "sha256": hashlib.sha256(content).hexdigest()}


def main():
    layouts = {address: asset["layout"] for address, asset in json.loads(CATALOG.read_bytes())["assets"].items()}
    assets = {address: {"layout": layout, "art": art_of(layout)} for address, layout in layouts.items()}
    names = sorted({name for asset in assets.values() for name in [asset["layout"], *asset["art"]]})
    catalog = {"assets": assets, "files": {name: describe(name) for name in names}}
    CATALOG.write_text(json.dumps(catalog, indent=2) + "\n", newline="\n")


if __name__ == "__main__":
    main()
