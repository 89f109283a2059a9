"""What every place of the runner races shares: the sky's gradient, the road tile with its soil and verge, and a writer."""

import os
import re

ROOT = os.path.join(os.path.dirname(__file__), '..', '..', 'Assets', 'Games', 'TotRacer')


def write(path, text):
    full = os.path.join(ROOT, path)
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, 'w', newline='\n') as out:
        out.write(text)


def across(d, fill, width, indent='    '):
    """A band of ground drawn from x 0 to 3000 and again every 3000 units up to the width. Each copy reaches a few units into
    the next, so that their soft edges meet over solid ground and leave no seam."""
    d = re.sub(r' 3000 (\d+) V(\d+)Z$', r' 3000 \1 H3004 V\2Z', d)
    return [f'{indent}<path transform="translate({x} 0)" d="{d}" fill="{fill}"/>' for x in range(0, width, 3000)]


def sky(top, middle, bottom):
    return f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4500 1060">
  <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="0.5" stop-color="{middle}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
  <rect x="0" y="0" width="4500" height="1060" fill="url(#sky)"/>
</svg>
'''


def road(soil, soil2, soil3, verge, verge2, lane, lane_top, marks, lane_height=196, pebbles=3):
    """A tile of the road: the lane on top, a scalloped verge below it and the soil underneath, with pebbles in it."""
    stones = [(160, 620, 240, 112), (1020, 380, 170, 80), (820, 1000, 280, 130)]
    if pebbles == 2:
        stones = [stones[0], stones[2]]
    pebble_lines = ''.join(f'    <image href="picture:TotRacer/Props/pebbles" x="{x}" y="{y}" width="{w}" height="{h}"/>\n'
                           for x, y, w, h in stones)
    scallops = 'a80 64 0 0 0 160 0 ' * 10
    return f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1600 1300">
  <g id="Soil">
    <rect x="0" y="100" width="1600" height="1200" fill="{soil}"/>
    <path d="M0 560 q200 -70 400 0 t400 0 t400 0 t400 0 V1300 H0Z" fill="{soil2}"/>
    <path d="M0 900 q200 80 400 0 t400 0 t400 0 t400 0 V1300 H0Z" fill="{soil3}"/>
{pebble_lines}  </g>
  <g id="Verge">
    <path d="M0 100 V296 {scallops}V100Z" fill="{verge}"/>
    <path d="M0 100 V266 {scallops}V100Z" fill="{verge2}"/>
  </g>
  <g id="Lane">
    <rect x="0" y="8" width="1600" height="{lane_height}" fill="{lane}"/>
    <rect x="0" y="8" width="1600" height="24" fill="{lane_top}"/>
{marks}
  </g>
</svg>
'''
