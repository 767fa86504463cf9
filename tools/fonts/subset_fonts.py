#!/usr/bin/env python3
"""Regenerates the shipped font subsets from the language packs.

Reads every string of src/Lagoon.Game/content/Language/*.json (when present), of
GameData/Language_data.json and the committed
extra-chars.txt beside the fonts, then cuts the two source faces down to those characters:
the rounded Latin face keeps printable ASCII plus every Latin character used; the Chinese face
keeps everything else used plus ASCII and common full-width punctuation. The families are renamed
(the Latin face's licence reserves its name for unmodified copies) and the licence records kept.

Needs Debian's python3-fonttools, fonts-quicksand and fonts-noto-cjk:
    apt-get install -y python3-fonttools fonts-quicksand fonts-noto-cjk
    python3 tools/fonts/subset_fonts.py
"""
import glob
import json
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
CONTENT = os.path.join(ROOT, "src", "Lagoon.Game", "content")
FONTS = os.path.join(CONTENT, "Fonts")
LATIN_SOURCE = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf"
CJK_SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
CJK_FACE = "Noto Sans CJK SC"
LATIN_OUT = ("LagoonRound-Bold.ttf", "Lagoon Round")
CJK_OUT = ("LagoonSansSC-Bold.otf", "Lagoon Sans SC")
ASCII = {chr(c) for c in range(0x20, 0x7F)}
FULL_WIDTH = set("，。！？：；、（）《》【】“”‘’…—·～％＋－")


def strings(node):
    if isinstance(node, str):
        yield node
    elif isinstance(node, dict):
        for key, value in node.items():
            yield key
            yield from strings(value)
    elif isinstance(node, list):
        for value in node:
            yield from strings(value)


def wanted_characters():
    chars = set()
    # The language list names each language in its own script (the settings popup shows them).
    sources = sorted(glob.glob(os.path.join(CONTENT, "Language", "*.json")))
    sources.append(os.path.join(CONTENT, "GameData", "Language_data.json"))
    for path in sources:
        with open(path, encoding="utf-8") as f:
            for s in strings(json.load(f)):
                chars.update(s)
    with open(os.path.join(FONTS, "extra-chars.txt"), encoding="utf-8") as f:
        chars.update(f.read())
    return {c for c in chars if c >= " "}


def rename(font, family):
    names = font["name"]
    postscript = family.replace(" ", "") + "-Bold"
    for record in list(names.names):
        if record.nameID in (1, 16):
            record.string = family
        elif record.nameID in (2, 17):
            record.string = "Bold"
        elif record.nameID in (3, 4):
            record.string = family + " Bold"
        elif record.nameID == 6:
            record.string = postscript
    if "CFF " in font:
        cff = font["CFF "].cff
        cff.fontNames = [postscript]
        top = cff.topDictIndex[0]
        top.FullName = family + " Bold"
        top.FamilyName = family


def cut(font, chars, out_name, family):
    options = subset.Options()
    options.layout_features = ["*"]
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.hinting = True
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=sorted(ord(c) for c in chars))
    subsetter.subset(font)
    rename(font, family)
    font.save(os.path.join(FONTS, out_name))


def main():
    chars = wanted_characters()
    latin = TTFont(LATIN_SOURCE)
    latin_cmap = latin.getBestCmap()
    latin_chars = {c for c in chars | ASCII if ord(c) in latin_cmap}
    cut(latin, latin_chars, *LATIN_OUT)

    collection = TTCollection(CJK_SOURCE)
    cjk = next(f for f in collection.fonts if f["name"].getDebugName(1) == CJK_FACE)
    cjk_cmap = cjk.getBestCmap()
    cjk_wanted = (chars - latin_chars) | ASCII | FULL_WIDTH
    missing = sorted(c for c in chars - latin_chars if ord(c) not in cjk_cmap)
    cut(cjk, {c for c in cjk_wanted if ord(c) in cjk_cmap}, *CJK_OUT)
    print(f"{len(latin_chars)} Latin and {len(cjk_wanted)} Chinese characters kept")
    if missing:
        print("no shipped face has: " + "".join(missing), file=sys.stderr)
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main())
