"""Draws the three clocks of learn the clock's reading page, at 3:25, 8:42 and 11:55. Run from the root:

    python3 tools/learn-the-clock/draw.py

On each the number that the short hand has passed is ringed, and the minutes up to the long hand are shaded. It writes into
Assets/Games/Time/TimeLearn and changes nothing when rerun.
"""

import math
import os

OUT = os.path.join(os.path.dirname(__file__), '..', '..', 'Assets', 'Games', 'Time', 'TimeLearn')
TIMES = [(3, 25), (8, 42), (11, 55)]


def clock(hour, minute):
    out = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300">',
           f'  <!-- {hour}:{minute:02}: the number that the short hand has passed is ringed, and the minutes up to the long hand are '
           'shaded. -->',
           '  <g transform="translate(150 150) scale(0.987)">',
           '    <circle cx="0" cy="0" r="150" fill="#8D65C5"/>',
           '    <circle cx="0" cy="0" r="128" fill="#FFFBF0"/>']
    turn = math.radians(minute * 6)
    large = 1 if minute > 30 else 0
    out.append(f'    <path d="M0 0L0 -128A128 128 0 {large} 1 {128 * math.sin(turn):.1f} {-128 * math.cos(turn):.1f}Z" fill="#BFE8FF"/>')
    for number in range(1, 13):
        at = math.radians(number * 30)
        x, y = 98 * math.sin(at), -98 * math.cos(at)
        if number == hour:
            out.append(f'    <circle cx="{x:.1f}" cy="{y:.1f}" r="26" fill="#FFD0CF" stroke="#F8312F" stroke-width="5"/>')
        size = 32 if number > 9 else 36
        out.append(f'    <text x="{x:.1f}" y="{y + 12:.1f}" font-family="Andika" font-weight="bold" font-size="{size}" '
                   f'text-anchor="middle" fill="#3B2A5A">{number}</text>')
    short = math.radians((hour % 12 + minute / 60) * 30)
    out.append(f'    <path d="M0 0L{86 * math.sin(turn):.1f} {-86 * math.cos(turn):.1f}" fill="none" stroke="#00A6ED" stroke-width="12" '
               'stroke-linecap="round"/>')
    out.append(f'    <path d="M0 0L{54 * math.sin(short):.1f} {-54 * math.cos(short):.1f}" fill="none" stroke="#F8312F" '
               'stroke-width="18" stroke-linecap="round"/>')
    out.append('    <circle cx="0" cy="0" r="12" fill="#FFC83D"/>')
    out.append('  </g>')
    out.append('</svg>\n')
    return '\n'.join(out)


for n, (hour, minute) in enumerate(TIMES, start=1):
    with open(os.path.join(OUT, f'example-{n}.svg'), 'w', newline='\n') as file:
        file.write(clock(hour, minute))
