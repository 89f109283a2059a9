"""Draws the skies of three letters-in-space games from the first game's sky: the same stars in colours of each game's own, and a
sight of its own. Run from the root:

    python3 tools/letters-in-space/draw.py

It writes into Assets/Games/ROVAzirud/Game_DazuInSpace/Shared and changes nothing when rerun.
"""

import math
import os

SHARED = os.path.join(os.path.dirname(__file__), '..', '..', 'Assets', 'Games', 'ROVAzirud', 'Game_DazuInSpace', 'Shared')


def variant(base, name, colours, sight):
    for old, new in colours.items():
        base = base.replace(old, new)
    with open(os.path.join(SHARED, name + '.svg'), 'w', newline='\n') as file:
        file.write(base.replace('</svg>', sight + '\n</svg>'))


def spiral():
    """Two arms of a galaxy, each a soft wide glow under a bright thin line."""
    arms = []
    for arm in range(2):
        points = []
        for i in range(60):
            turn, radius = i / 59 * 3.2 * math.pi + arm * math.pi, 40 + i * 11
            points.append(f'{2250 + radius * math.cos(turn):.0f} {1000 + 0.55 * radius * math.sin(turn):.0f}')
        line = 'M' + ' L'.join(points)
        arms.append(f'<path d="{line}" fill="none" stroke="#FFE9A8" stroke-width="70" stroke-linecap="round" opacity="0.28"/>')
        arms.append(f'<path d="{line}" fill="none" stroke="#FFFFFF" stroke-width="22" stroke-linecap="round" opacity="0.35"/>')
    return arms


with open(os.path.join(SHARED, 'space.svg')) as file:
    BASE = file.read()

# The maze: a green and teal nebula, with a comet crossing it.
variant(BASE, 'space-nebula', {'#17103A': '#0B2A3A', '#2B1E5C': '#114A5C', '#4A2F7A': '#1E6E6A', '#FF6DC6': '#00D26A',
                               '#8D65C5': '#26C9C0', '#5B3F8F': '#1E7A6E'}, '''  <g id="Comet" opacity="0.9">
    <path d="M3900 260 L2700 760 L2760 840Z" fill="#BFF5EC" opacity="0.35"/>
    <path d="M3900 260 L3000 700 L3040 760Z" fill="#FFFFFF" opacity="0.4"/>
    <circle cx="3900" cy="260" r="70" fill="#FFFFFF"/><circle cx="3900" cy="260" r="110" fill="#BFF5EC" opacity="0.35"/>
  </g>''')

# Picking stars: a deep blue sky with a great spiral galaxy.
variant(BASE, 'space-galaxy', {'#17103A': '#0A1440', '#2B1E5C': '#15236B', '#4A2F7A': '#2A3A8C', '#FF6DC6': '#FFB02E',
                               '#8D65C5': '#5C6BC0', '#5B3F8F': '#3A4A9C'},
        '  <g id="Galaxy">\n    ' + '\n    '.join(spiral()) +
        '\n    <ellipse cx="2250" cy="1000" rx="220" ry="130" fill="#FFE9A8" opacity="0.6"/>'
        '\n    <ellipse cx="2250" cy="1000" rx="110" ry="64" fill="#FFFFFF" opacity="0.8"/>\n  </g>')

# Matching the cases: seen from near the Earth, whose blue edge fills the bottom.
variant(BASE, 'space-earth', {'#17103A': '#0D0B26', '#2B1E5C': '#1B1645', '#4A2F7A': '#2B2262', '#FF6DC6': '#5CC8FF',
                              '#5B3F8F': '#2B2262'}, '''  <g id="Earth">
    <circle cx="2250" cy="4500" r="3020" fill="#5CC8FF" opacity="0.35"/>
    <circle cx="2250" cy="4500" r="2920" fill="#1C8FE0"/>
    <path d="M1000 2048 Q1100 1800 1500 1760 T2300 1640 Q2700 1700 2600 1900 T2300 2048Z" fill="#3FAF6A"/>
    <path d="M3100 2048 Q3200 1850 3600 1860 T4200 1960 L4300 2048Z" fill="#3FAF6A"/>
    <ellipse cx="1900" cy="1780" rx="260" ry="50" fill="#FFFFFF" opacity="0.75"/>
    <ellipse cx="3300" cy="1900" rx="220" ry="44" fill="#FFFFFF" opacity="0.75"/>
  </g>''')
