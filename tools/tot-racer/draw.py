"""Draws the places of the runner races that have one of their own: the tractor's farm, the ninja's bamboo grove, the rocket's moon
and the skier's slopes, with the props that only they use. Run from the root:

    python3 tools/tot-racer/draw.py

It writes into Assets/Games/TotRacer and changes nothing when rerun.
"""

import os
import sys

sys.path.insert(0, os.path.dirname(__file__))

import bamboo
import farm
import slopes
import space

for place in (farm, bamboo, space, slopes):
    place.draw()
