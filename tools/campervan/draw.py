"""Draws the campervan's pictures: the twenty countryside roads from the van's parking place to a campsite, the van heading each
way at rest and in two driving frames, its puffs of smoke, the arrow cards and their marks, the campsite and the first trip's
place. Each road is the polyline "Road" of the level's group "Marks", from which the game takes its waypoints. Run from the root:

    python3 tools/campervan/draw.py

It writes into Assets/Games/Campervan and changes nothing when rerun.
"""

import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import pieces  # noqa: E402
import roads  # noqa: E402

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', 'Assets', 'Games', 'Campervan')


def write(folder, name, svg):
    path = os.path.join(ROOT, folder)
    os.makedirs(path, exist_ok=True)
    with open(os.path.join(path, name + '.svg'), 'w') as out:
        out.write(svg)


def main():
    for level in range(1, 21):
        rnd = random.Random(level * 7919)
        write('New/Levels', f'level-{level:02}', roads.level(level, rnd))
    for name, svg in pieces.van():
        write('Van', name, svg)
    for name, svg in pieces.cards():
        write('Cards', name, svg)
    write('Camp', 'campsite', pieces.campsite())
    write('Scenes', 'strip', roads.strip(random.Random(4242)))
    write('Scenes', 'tutorial', roads.tutorial(random.Random(77)))
    write('Scenes', 'ring', pieces.ring())
    write('Scenes', 'sign', pieces.sign())


main()
