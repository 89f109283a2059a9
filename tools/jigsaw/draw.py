"""Draws the jigsaw's pictures: the 28 places that are cut into pieces, seven a category, and the game's tray. Run by hand from
the repository root:

    python3 tools/jigsaw/draw.py

It writes into Assets/Games/Jigsaw and changes nothing when rerun.
"""

import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'drawing'))

from svg import rect, write  # noqa: E402

OUT = os.path.join('Assets', 'Games', 'Jigsaw')
PAPER, WOOD = '#FFFBF0', '#A56953'


def tray():
    """The tray's back, 1300 x 1600, and the mat of one of its two columns of slots, 560 x 1540."""
    write(os.path.join(OUT, 'Game', 'tray.svg'), 1300, 1600, [
        rect(0, 24, 1300, 1576, '#7E4A3A', r=90),
        rect(0, 0, 1300, 1576, WOOD, r=90),
        rect(26, 22, 1248, 40, '#C08A70', r=20, extra=' opacity="0.6"'),
    ])
    write(os.path.join(OUT, 'Game', 'mat.svg'), 560, 1540, [
        rect(0, 0, 560, 1540, '#8A5443', r=60),
        rect(8, 12, 544, 1520, '#F6E7D2', r=54),
        rect(40, 40, 480, 24, PAPER, r=12, extra=' opacity="0.8"'),
    ])


def main():
    tray()
    if len(sys.argv) < 2 or sys.argv[1] != '--tray':
        import places
        places.draw_all(OUT)


if __name__ == '__main__':
    main()
