"""Draws the drag-and-drop pictures: each of the fifteen places with its eight things where they belong, a card for each place, the
lobby's hillside, and the few things that the stock pictures lack (a slide, a swing, a seesaw, a rack of test tubes). Run by hand
from the repository root:

    python3 tools/dragdrop/draw.py

It writes into Assets/Games/DragDrop and changes nothing when rerun. A place's picture has two groups: "Backdrop", the place, and
"Things", one group each, whose id is the thing's name; the game cuts the things out of it, so they lie exactly where they belong.
"""

import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'drawing'))

import shapes  # noqa: E402
from shapes import circle, ellipse, f, path, rect  # noqa: E402

OUT = os.path.join('Assets', 'Games', 'DragDrop')
W, H = 4500, 2048

INK = '#3B2A5A'
WHITE, PAPER = '#FFFFFF', '#FFFBF0'
RED, ORANGE, YELLOW, GREEN, BLUE, PURPLE, PINK = '#F8312F', '#FF822D', '#FFC83D', '#00C264', '#00A6ED', '#8D65C5', '#FF6DC6'
WOOD, WOOD_DARK, WOOD_LIGHT = '#A56953', '#7E4A3A', '#C98B6B'
SKY, GRASS = '#5CC8FF', '#6CC74A'
SHADOW = 'fill="#3B2A5A" fill-opacity="0.16"'


def write(name, width, height, body):
    shapes.write(os.path.join(OUT, name + '.svg'), width, height, [body])


def line(x1, y1, x2, y2, color, width, extra=''):
    return (f'<line x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}" stroke="{color}" stroke-width="{f(width)}" '
            f'stroke-linecap="round"{extra}/>')


def image(href, x, y, w, h=None, extra=''):
    height = f' height="{f(h)}"' if h is not None else ''
    return f'<image href="{href}" x="{f(x)}" y="{f(y)}" width="{f(w)}"{height}{extra}/>'


def kit(name, x=0, y=0, w=W, h=None, extra=''):
    return image('picture:Kit/Scenery/' + name, x, y, w, h, extra)


def shadow(cx, cy, w):
    return ellipse(cx, cy, w / 2, w / 9, '#3B2A5A', ' fill-opacity="0.16"')


# A thing is (name, what, x, y, size, shadow): what is a stock picture's name or a function drawing into the box; (x, y) is the
# box's middle; shadow puts a soft one under a thing that stands on the ground, which stays in the empty place.
def thing_svg(name, what, x, y, size):
    if callable(what):
        return f'<g id="{name}">{what(x - size / 2, y - size / 2, size)}</g>'
    return f'<g id="{name}">{image("stock:" + what, x - size / 2, y - size / 2, size, size)}</g>'


def scene(folder, backdrop, things, card):
    shadows = ''.join(shadow(x, y + size * 0.47, size * 0.8) for _, _, x, y, size, ground in things if ground)
    items = ''.join(thing_svg(name, what, x, y, size) for name, what, x, y, size, _ in things)
    body = f'<g id="Backdrop">{backdrop}{shadows}</g>\n<g id="Things">{items}</g>'
    write(f'{folder}/{folder.lower()}', W, H, body)
    cx, cy, width = card
    scale = 730 / width
    height = 820 / scale
    # The card leaves out the things that lie wholly outside it, which only cost drawing time.
    seen = ''.join(thing_svg(name, what, x, y, size) for name, what, x, y, size, _ in things
                   if abs(x - cx) < (width + size) / 2 and abs(y - cy) < (height + size) / 2)
    inside = f'<g id="Backdrop">{backdrop}{shadows}</g>\n<g id="Things">{seen}</g>'
    framed = f'<g transform="scale({f(scale)}) translate({f(-(cx - width / 2))} {f(-(cy - height / 2))})">{inside}</g>'
    write(f'DragDropMain/Cards/{folder.lower()}', 730, 820, framed)


# The things that the stock pictures lack, each drawn into its box (x, y the top left, s the side).

def slide(x, y, s):
    u = s / 100
    return (path(f'M{f(x+12*u)} {f(y+96*u)} L{f(x+22*u)} {f(y+20*u)} L{f(x+30*u)} {f(y+20*u)} L{f(x+22*u)} {f(y+96*u)}Z', '#00A6ED')
            + path(f'M{f(x+40*u)} {f(y+96*u)} L{f(x+34*u)} {f(y+20*u)} L{f(x+42*u)} {f(y+20*u)} L{f(x+50*u)} {f(y+96*u)}Z', '#0084C0')
            + ''.join(rect(x + (20 + i * 1.2) * u, y + (30 + i * 16) * u, 20 * u, 4 * u, '#FFC83D', 2 * u) for i in range(4))
            + rect(x + 16 * u, y + 14 * u, 32 * u, 8 * u, '#F8312F', 3 * u)
            + path(f'M{f(x+44*u)} {f(y+16*u)} C{f(x+60*u)} {f(y+20*u)} {f(x+66*u)} {f(y+62*u)} {f(x+80*u)} {f(y+80*u)} '
                   f'C{f(x+86*u)} {f(y+88*u)} {f(x+94*u)} {f(y+90*u)} {f(x+98*u)} {f(y+90*u)} L{f(x+98*u)} {f(y+98*u)} '
                   f'C{f(x+88*u)} {f(y+98*u)} {f(x+80*u)} {f(y+96*u)} {f(x+72*u)} {f(y+86*u)} '
                   f'C{f(x+60*u)} {f(y+70*u)} {f(x+54*u)} {f(y+32*u)} {f(x+44*u)} {f(y+26*u)}Z', '#FF822D')
            + path(f'M{f(x+46*u)} {f(y+18*u)} C{f(x+58*u)} {f(y+24*u)} {f(x+64*u)} {f(y+60*u)} {f(x+78*u)} {f(y+78*u)}',
                   'none', f' stroke="#FFB27A" stroke-width="{f(3*u)}" stroke-linecap="round"'))


def swing(x, y, s):
    u = s / 100
    frame = '#8D65C5'
    return (line(x + 8 * u, y + 98 * u, x + 24 * u, y + 8 * u, frame, 7 * u) + line(x + 40 * u, y + 98 * u, x + 24 * u, y + 8 * u, frame, 7 * u)
            + line(x + 60 * u, y + 98 * u, x + 76 * u, y + 8 * u, frame, 7 * u) + line(x + 92 * u, y + 98 * u, x + 76 * u, y + 8 * u, frame, 7 * u)
            + line(x + 20 * u, y + 8 * u, x + 80 * u, y + 8 * u, '#6E4CA8', 8 * u)
            + line(x + 40 * u, y + 10 * u, x + 40 * u, y + 70 * u, '#5B5B6E', 2 * u) + line(x + 60 * u, y + 10 * u, x + 60 * u, y + 70 * u, '#5B5B6E', 2 * u)
            + rect(x + 34 * u, y + 68 * u, 32 * u, 7 * u, '#F8312F', 3 * u) + rect(x + 34 * u, y + 73 * u, 32 * u, 3 * u, '#C42422', 1.5 * u))


def seesaw(x, y, s):
    u = s / 100
    return (path(f'M{f(x+50*u)} {f(y+60*u)} L{f(x+36*u)} {f(y+92*u)} L{f(x+64*u)} {f(y+92*u)}Z', '#FF822D')
            + circle(x + 50 * u, y + 62 * u, 5 * u, '#C9601A')
            + f'<g transform="rotate(-14 {f(x+50*u)} {f(y+60*u)})">'
            + rect(x + 2 * u, y + 54 * u, 96 * u, 9 * u, '#00C264', 4 * u) + rect(x + 2 * u, y + 60 * u, 96 * u, 3 * u, '#009A50', 1.5 * u)
            + rect(x + 10 * u, y + 44 * u, 4 * u, 12 * u, '#F8312F', 2 * u) + rect(x + 6 * u, y + 42 * u, 12 * u, 4 * u, '#F8312F', 2 * u)
            + rect(x + 86 * u, y + 44 * u, 4 * u, 12 * u, '#F8312F', 2 * u) + rect(x + 82 * u, y + 42 * u, 12 * u, 4 * u, '#F8312F', 2 * u)
            + '</g>')


def testtubes(x, y, s):
    u = s / 100
    tubes = ''
    for i, color in enumerate(['#00C264', '#FF6DC6', '#00A6ED', '#FFC83D']):
        tx = x + (14 + i * 20) * u
        level = (40, 30, 48, 36)[i]
        tubes += rect(tx, y + 10 * u, 12 * u, 70 * u, '#E4F4FF', 6 * u, ' stroke="#9CC8E6" stroke-width="3"')
        tubes += rect(tx + 1.5 * u, y + (10 + level) * u, 9 * u, (68 - level) * u, color, 4.5 * u)
        tubes += rect(tx + 2.5 * u, y + 14 * u, 2.5 * u, 30 * u, WHITE, 1.2 * u, ' fill-opacity="0.7"')
    return (rect(x + 4 * u, y + 84 * u, 92 * u, 12 * u, WOOD, 4 * u) + rect(x + 4 * u, y + 92 * u, 92 * u, 4 * u, WOOD_DARK, 2 * u)
            + rect(x + 8 * u, y + 40 * u, 6 * u, 48 * u, WOOD_DARK, 2 * u) + rect(x + 86 * u, y + 40 * u, 6 * u, 48 * u, WOOD_DARK, 2 * u)
            + tubes + rect(x + 6 * u, y + 44 * u, 88 * u, 8 * u, WOOD_LIGHT, 3 * u))


# Backdrops, back to front, each a place with layers that pale with distance.

def room(wall, stripe, floor, floor_line, wainscot='#9ADCCB'):
    stripes = ''.join(rect(x, 0, 110, 1400, stripe) for x in range(55, W, 220))
    boards = ''.join(line(0, y, W, y, floor_line, 8) for y in (1560, 1700, 1860))
    joints = ''.join(line(x + (y % 3) * 160, y, x + (y % 3) * 160, y + 140, floor_line, 6)
                     for y in (1560, 1700) for x in range(200, W, 620))
    return (rect(0, 0, W, 1400, wall) + stripes + rect(0, 1380, W, 120, wainscot) + rect(0, 1380, W, 18, WHITE, extra=' fill-opacity="0.6"')
            + rect(0, 1480, W, 568, floor) + rect(0, 1480, W, 20, floor_line) + boards + joints)


def sky_land(ground='#8FD16A', far='#C5EBB0', near='#A8DE88'):
    return (kit('sky') + kit('hills', 0, 900, W, 1100)
            + path(f'M0 1300 C900 1180 1800 1260 2600 1200 C3400 1140 4000 1220 {W} 1180 L{W} {H} L0 {H}Z', near)
            + path(f'M0 1420 C1200 1360 2400 1440 3400 1380 C3900 1350 4200 1370 {W} 1360 L{W} {H} L0 {H}Z', ground))


def living_room():
    return (room('#FFE9C7', '#FFDFB0', '#D99B6C', '#C4845A')
            + kit('window', 2250, 260, 640, 596)
            + rect(1000, 620, 600, 26, WOOD_DARK, 10) + rect(2980, 980, 520, 26, WOOD_DARK, 10)
            + kit('rug', 900, 1640, 2300, 368)
            + rect(2000, 1280, 700, 260, WOOD, 24) + rect(2000, 1500, 700, 40, WOOD_DARK, 12) + rect(2050, 1530, 40, 60, WOOD_DARK)
            + rect(2610, 1530, 40, 60, WOOD_DARK) + rect(2060, 1320, 270, 150, WOOD_LIGHT, 14) + rect(2370, 1320, 270, 150, WOOD_LIGHT, 14))


def farm():
    barn = (rect(2700, 520, 800, 700, '#E0483F') + path('M2640 540 L3100 250 L3560 540Z', '#B8322B')
            + rect(2960, 860, 280, 360, '#F6E3C8') + line(2960, 860, 3240, 1220, '#E0483F', 22) + line(3240, 860, 2960, 1220, '#E0483F', 22)
            + rect(3020, 600, 160, 130, '#F6E3C8', 10))
    fence = ''.join(kit('fence', x, 1150, 640, 260) for x in range(-200, W, 600))
    return (sky_land() + kit('tree-far', 700, 700, 300, 400) + kit('tree-far', 1900, 760, 240, 320) + barn
            + kit('tree-apple', 3620, 420, 600, 800) + fence
            + ellipse(1900, 1800, 520, 90, '#A9D98A') + ''.join(kit('grass', 500 + i * 530, 1880 - (i % 2) * 60, 140, 110) for i in range(7)))


def classroom():
    board = (rect(1000, 200, 1900, 820, WOOD_DARK, 30) + rect(1040, 240, 1820, 740, '#2E6B57', 18)
             + f'<text x="1300" y="560" font-family="Andika" font-size="260" fill="{WHITE}" fill-opacity="0.85">A b c</text>'
             + f'<text x="1300" y="880" font-family="Andika" font-size="220" fill="#FFE08A" fill-opacity="0.85">1 2 3</text>'
             + rect(1200, 1000, 1500, 40, WOOD, 12) + rect(1500, 985, 120, 22, WHITE, 8) + rect(1700, 985, 90, 22, '#FFB3E0', 8))
    desk = lambda x: (rect(x, 1450, 900, 60, WOOD, 20) + rect(x + 40, 1500, 50, 330, WOOD_DARK, 12)
                      + rect(x + 810, 1500, 50, 330, WOOD_DARK, 12))
    return (room('#DDF3E4', '#CDEBD8', '#E3B07C', '#C98F5A', '#FFD98A') + board + rect(3050, 600, 520, 28, WOOD_DARK, 10) + desk(700) + desk(2050))


def transport():
    sea = (rect(0, 1060, W, 260, '#7FD3F7') + rect(0, 1060, W, 16, WHITE, extra=' fill-opacity="0.7"')
           + ''.join(path(f'M{x} 1180 q40 -24 80 0', 'none', ' stroke="#FFFFFF" stroke-width="10" stroke-opacity="0.6"') for x in range(300, W, 700)))
    rails = (rect(0, 1400, W, 30, '#8A7866') + ''.join(rect(x, 1390, 40, 60, WOOD_DARK, 6) for x in range(0, W, 150))
             + rect(0, 1395, W, 12, '#C9C9D6') + rect(0, 1430, W, 12, '#C9C9D6'))
    road = (rect(0, 1560, W, 488, '#8D8DA0') + rect(0, 1560, W, 24, '#B8B8C8')
            + ''.join(rect(x, 1790, 220, 30, WHITE, 12) for x in range(100, W, 500)))
    return (kit('sky') + kit('cloud', 900, 160, 500, 250) + kit('cloud-long', 2200, 300, 700, 219) + kit('hills', 0, 420, W, 1100)
            + sea + rect(0, 1320, W, 80, '#9BD47C') + rails + rect(0, 1450, W, 110, '#8FD16A') + road)


def playground():
    sand = ellipse(1900, 1780, 1700, 260, '#F6D89A') + ellipse(1900, 1780, 1500, 200, '#FBE3B0')
    return (sky_land() + kit('tree', 300, 620, 600, 800) + kit('tree-blossom', 3500, 640, 560, 746) + kit('bush', 2900, 1280, 520, 280)
            + kit('fence', 0, 1300, 640, 260) + kit('fence', 3800, 1300, 640, 260) + sand
            + ''.join(kit(f'flower-{c}', 700 + i * 640, 1900 - (i % 2) * 40, 90, 135) for i, c in
                      enumerate(['pink', 'yellow', 'white', 'pink', 'yellow'])))


def bedroom():
    return (room('#DCE6FF', '#CFDBFA', '#C99A7A', '#AE7F60', '#B9A3E8')
            + kit('window', 2450, 240, 620, 578) + rect(960, 560, 560, 26, WOOD_DARK, 10)
            + kit('rug', 1200, 1700, 2000, 320) + rect(2400, 1120, 360, 400, WOOD, 24) + rect(2430, 1180, 300, 140, WOOD_LIGHT, 14)
            + rect(2430, 1350, 300, 140, WOOD_LIGHT, 14) + circle(2580, 1250, 16, WOOD_DARK) + circle(2580, 1420, 16, WOOD_DARK)
            + ''.join(circle(x, y, 10, '#FFF3A8') for x, y in ((1300, 200), (1700, 320), (3400, 180), (3800, 360), (700, 300))))


def kitchen():
    tiles = ''.join(rect(x + 4, y + 4, 152, 152, '#E8F6FF', 10) for x in range(0, W, 160) for y in range(0, 1120, 160))
    cupboards = ''.join(rect(x, 60, 420, 420, '#8ED1B5', 24) + circle(x + 210, 440, 14, '#4F9C7E') for x in (900, 1360, 2800, 3260))
    counter = (rect(0, 1120, W, 70, WOOD, 10) + rect(0, 1180, W, 868, '#8ED1B5') + rect(0, 1180, W, 26, '#6DB89A')
               + ''.join(rect(x, 1300, 500, 600, '#A3DCC4', 30) + rect(x + 190, 1340, 120, 24, '#4F9C7E', 12) for x in range(160, W, 620)))
    return (rect(0, 0, W, 1120, '#F4FBFF') + tiles + cupboards + kit('window', 1900, 240, 680, 634) + counter)


def ocean():
    return (kit('underwater') + kit('seaweed', 400, 1250, 260, 620) + kit('coral', 3500, 1480, 400, 400)
            + kit('seaweed', 3950, 1200, 240, 572) + ''.join(circle(x, y, r, WHITE, ' fill-opacity="0.35"')
                                                              for x, y, r in ((1200, 500, 24), (1240, 420, 14), (2600, 300, 20), (3100, 700, 16))))


def science_lab():
    shelves = ''.join(rect(2950, y, 700, 30, WOOD_DARK, 10) for y in (380, 700))
    jars = ''.join(rect(x, y - 150, 90, 150, c, 20, ' fill-opacity="0.7"') for x, y, c in
                   ((3000, 380, '#9FE3C3'), (3130, 380, '#FFC4E4'), (3260, 380, '#BDE6FF'), (3390, 380, '#FFE7A0'),
                    (3050, 700, '#C9B2EC'), (3220, 700, '#9FE3C3'), (3400, 700, '#FFC4E4')))
    bench = (rect(0, 1230, W, 80, '#D6DCE8', 14) + rect(0, 1300, W, 748, '#7C8DB5') + rect(0, 1300, W, 24, '#66779E')
             + ''.join(rect(x, 1400, 560, 560, '#93A3C7', 30) + rect(x + 220, 1440, 120, 24, '#66779E', 12) for x in range(180, W, 700)))
    poster = (rect(1050, 220, 520, 640, WHITE, 20) + circle(1310, 500, 150, '#FFE7A0') + circle(1310, 500, 50, '#F8312F')
              + ''.join(ellipse(1310, 500, 150, 50, 'none', f' stroke="#00A6ED" stroke-width="10" transform="rotate({a} 1310 500)"')
                        for a in (0, 60, 120)))
    return (rect(0, 0, W, 1230, '#E6F0FF') + rect(0, 1000, W, 230, '#D3E2FA') + poster + shelves + jars
            + kit('window', 1900, 180, 620, 578) + bench)


def space():
    ground = (path(f'M0 1500 C800 1420 1600 1540 2400 1470 C3200 1400 3900 1480 {W} 1440 L{W} {H} L0 {H}Z', '#B7B2CC')
              + path(f'M0 1680 C1000 1620 2200 1700 3300 1640 C3800 1610 4200 1640 {W} 1630 L{W} {H} L0 {H}Z', '#9E98B8')
              + ''.join(ellipse(x, y, rx, rx * 0.32, '#8A84A6') for x, y, rx in ((700, 1780, 160), (1900, 1600, 110), (2900, 1850, 200),
                                                                                  (3700, 1700, 130), (1300, 1950, 90))))
    return (kit('sky-night') + circle(3900, 420, 150, '#FFD1A1', ' fill-opacity="0.5"') + ground)


def amusement_park():
    path_ = path(f'M1200 {H} C1500 1700 2500 1700 2900 {H}Z', '#F6D89A')
    stalls = (rect(3250, 1100, 560, 420, '#FFF3D6', 20) + path('M3220 1120 L3530 980 L3840 1120Z', PINK)
              + ''.join(rect(3250 + i * 112, 1100, 56, 90, '#FF6DC6' if i % 2 else '#FFFFFF') for i in range(5)))
    return (kit('sky') + kit('hills', 0, 520, W, 1100) + kit('bunting', 0, 0, 1500, 260) + kit('bunting', 1500, 0, 1500, 260)
            + kit('bunting', 3000, 0, 1500, 260) + path(f'M0 1350 C1200 1300 3000 1380 {W} 1320 L{W} {H} L0 {H}Z', '#8FD16A')
            + stalls + path_)


def bugs():
    grass = ''.join(path(f'M{x} {H} C{x+30} {y+200} {x+50} {y+80} {x+80} {y} C{x+90} {y+120} {x+110} {y+260} {x+140} {H}Z',
                         c) for x, y, c in ((100, 1000, '#5DB840'), (600, 1150, '#78CF55'), (1500, 1250, '#5DB840'), (2600, 1100, '#78CF55'),
                                            (3300, 1000, '#5DB840'), (3900, 1180, '#78CF55'), (4300, 1050, '#5DB840')))
    leaf = path('M1000 1500 C1300 1250 1800 1300 2000 1500 C1800 1620 1300 1660 1000 1500Z', '#4FAE3A')
    flowers = (circle(3000, 700, 170, '#FFB3E0') + circle(3000, 700, 70, YELLOW) + line(3000, 870, 3050, 1500, '#4FAE3A', 30)
               + circle(800, 600, 130, WHITE) + circle(800, 600, 55, YELLOW) + line(800, 730, 760, 1400, '#4FAE3A', 26))
    return (kit('forest') + rect(0, 0, W, H, WHITE, extra=' fill-opacity="0.35"')
            + path(f'M0 1350 C1200 1280 3000 1400 {W} 1330 L{W} {H} L0 {H}Z', '#8FD16A') + flowers + leaf + grass
            + kit('mushroom', 3500, 1500, 300, 300) + kit('rock', 2100, 1680, 420, 250))


def beach():
    return kit('beach') + ellipse(2600, 1650, 1300, 140, '#F9DFA5') + kit('rock', 1200, 1560, 320, 190)


def musical_instruments():
    curtains = (rect(0, 0, 520, 1500, '#C2185B') + rect(3980, 0, 520, 1500, '#C2185B')
                + ''.join(rect(x, 0, 40, 1500, '#A0144B') for x in (100, 260, 420, 4060, 4220, 4380))
                + rect(0, 0, W, 200, '#A0144B') + ''.join(circle(x, 200, 60, '#A0144B') for x in range(0, W, 120)))
    stage = (rect(0, 1300, W, 748, '#C98B6B') + rect(0, 1300, W, 30, '#E0A884')
             + ''.join(line(0, y, W, y, '#B07556', 8) for y in (1480, 1680, 1880)) + rect(0, 1980, W, 68, '#7E4A3A'))
    lights = ''.join(path(f'M{x} 200 L{x-360} 1500 L{x+360} 1500Z', '#FFF3C4', ' fill-opacity="0.35"') for x in (1300, 2250, 3200))
    return rect(0, 0, W, 1300, '#3E2F6B') + rect(0, 900, W, 400, '#4A3A7A') + lights + stage + curtains


def safari():
    acacia = lambda x, y, s: (rect(x - 18 * s, y, 36 * s, 300 * s, '#7E4A3A', 8 * s) + line(x, y + 60 * s, x - 120 * s, y - 20 * s, '#7E4A3A', 22 * s)
                              + line(x, y + 60 * s, x + 130 * s, y - 10 * s, '#7E4A3A', 22 * s)
                              + ellipse(x, y - 40 * s, 330 * s, 80 * s, '#6FA53A') + ellipse(x - 40 * s, y - 80 * s, 230 * s, 60 * s, '#82B848'))
    return (kit('sky-sunset') + circle(3400, 640, 220, '#FFD36B', ' fill-opacity="0.8"')
            + path(f'M0 1000 L600 760 L1100 980 L1700 700 L2400 1000 L3200 820 L3900 1000 L{W} 900 L{W} 1200 L0 1200Z', '#E3A96B', ' fill-opacity="0.6"')
            + path(f'M0 1120 C1000 1060 2200 1140 3200 1080 C3800 1050 4200 1080 {W} 1070 L{W} {H} L0 {H}Z', '#E9C46A')
            + acacia(900, 820, 1.3) + acacia(3700, 880, 1.1)
            + path(f'M0 1400 C1200 1340 3000 1430 {W} 1360 L{W} {H} L0 {H}Z', '#D8B04E')
            + ellipse(2200, 1820, 620, 150, '#7FC8E8') + ellipse(2200, 1800, 540, 110, '#9ED8F0'))


S = True  # it stands on the ground

# A card shows the middle of its place at the place's full height, where most of its things are.
CARD = (1950, H / 2, H * 730 / 820)

SCENES = [
    ('LivingRoom', living_room, [
        ('sofa', 'couch-and-lamp', 1200, 1420, 700, S), ('television', 'television', 2350, 1010, 460, False),
        ('plant', 'potted-plant', 3000, 1500, 420, S), ('picture', 'framed-picture', 1350, 400, 440, False),
        ('clock', 'mantelpiece-clock', 2950, 760, 360, False), ('radio', 'radio', 1900, 1500, 330, S),
        ('cat', 'cat', 1800, 1840, 320, S), ('dog', 'dog', 2450, 1720, 430, S)], CARD),
    ('Farm', farm, [
        ('cow', 'cow', 1250, 1600, 560, S), ('pig', 'pig', 2350, 1720, 420, S), ('sheep', 'ewe', 1750, 1080, 420, S),
        ('horse', 'horse', 1050, 900, 520, S), ('rooster', 'rooster', 2950, 1640, 400, S), ('goat', 'goat', 2400, 1060, 420, S),
        ('duck', 'duck', 1800, 1720, 320, S), ('tractor', 'tractor', 2980, 1040, 480, S)], CARD),
    ('Classroom', classroom, [
        ('books', 'books', 3050, 420, 380, False), ('backpack', 'backpack', 1750, 1740, 440, S),
        ('globe', 'globe-showing-europe-africa', 2450, 1230, 400, False), ('abacus', 'abacus', 1000, 1240, 400, False),
        ('scissors', 'scissors', 1500, 1320, 300, False), ('ruler', 'straight-ruler', 2950, 1300, 330, False),
        ('crayon', 'crayon', 900, 1760, 340, False), ('pencil', 'pencil', 2700, 1760, 360, False)], CARD),
    ('Transport', transport, [
        ('bus', 'bus', 1100, 1760, 480, S), ('car', 'automobile', 2000, 1800, 420, S), ('bicycle', 'bicycle', 2850, 1770, 420, S),
        ('airplane', 'airplane', 1450, 430, 500, False), ('train', 'locomotive', 2200, 1230, 460, False),
        ('ship', 'ship', 2950, 1000, 430, False), ('helicopter', 'helicopter', 2600, 450, 460, False),
        ('fireengine', 'fire-engine', 1200, 1200, 440, False)], CARD),
    ('Playground', playground, [
        ('slide', slide, 1150, 1300, 700, S), ('swing', swing, 2150, 1200, 620, S), ('seesaw', seesaw, 2900, 1420, 560, S),
        ('kite', 'kite', 1600, 400, 420, False), ('ball', 'soccer-ball', 1500, 1870, 270, S),
        ('skateboard', 'skateboard', 2480, 1880, 300, False), ('balloon', 'balloon', 2700, 480, 400, False),
        ('frisbee', 'flying-disc', 900, 1840, 280, False)], CARD),
    ('Bedroom', bedroom, [
        ('bed', 'bed', 1500, 1400, 780, S), ('alarmclock', 'alarm-clock', 2580, 960, 300, False),
        ('teddy', 'teddy-bear', 3000, 1600, 440, S), ('dolls', 'nesting-dolls', 1240, 420, 330, False),
        ('tshirt', 't-shirt', 3000, 820, 400, False), ('socks', 'socks', 2150, 1820, 300, False), ('robot', 'robot', 800, 1660, 380, S),
        ('puzzle', 'puzzle-piece', 2550, 1760, 280, False)], CARD),
    ('Kitchen', kitchen, [
        ('teapot', 'teapot', 850, 960, 380, False), ('pan', 'cooking', 1450, 1000, 380, False),
        ('pot', 'pot-of-food', 2050, 960, 390, False), ('bread', 'bread', 2650, 1000, 360, False),
        ('milk', 'glass-of-milk', 3080, 960, 330, False), ('cheese', 'cheese-wedge', 1150, 520, 330, False),
        ('apple', 'red-apple', 2950, 560, 300, False), ('carrot', 'carrot', 2350, 560, 330, False)], CARD),
    ('Ocean', ocean, [
        ('whale', 'spouting-whale', 1300, 560, 580, False), ('dolphin', 'dolphin', 2300, 500, 480, False),
        ('octopus', 'octopus', 950, 1450, 440, False), ('fish', 'tropical-fish', 2000, 1150, 340, False),
        ('crab', 'crab', 2100, 1800, 340, False), ('shark', 'shark', 2950, 1080, 480, False),
        ('jellyfish', 'jellyfish', 1450, 1150, 340, False), ('turtle', 'turtle', 2950, 1700, 420, False)], CARD),
    ('ScienceLab', science_lab, [
        ('testtubes', testtubes, 900, 1000, 420, False), ('microscope', 'microscope', 1550, 1000, 440, False),
        ('magnet', 'magnet', 2200, 1080, 320, False), ('magnifier', 'magnifying-glass-tilted-left', 2750, 1060, 360, False),
        ('petridish', 'petri-dish', 1200, 1700, 360, False), ('battery', 'battery', 2000, 1700, 340, False),
        ('lightbulb', 'light-bulb', 3050, 520, 330, False), ('goggles', 'goggles', 2800, 1700, 360, False)], CARD),
    ('Space', space, [
        ('rocket', 'rocket', 1050, 1250, 560, False), ('planet', 'ringed-planet', 2750, 480, 480, False),
        ('astronaut', 'astronaut', 2000, 1520, 480, S), ('satellite', 'satellite', 1650, 480, 400, False),
        ('ufo', 'flying-saucer', 2950, 1250, 440, False), ('comet', 'comet', 2150, 860, 380, False),
        ('moon', 'crescent-moon', 1150, 600, 320, False), ('star', 'glowing-star', 2800, 1800, 300, False)], CARD),
    ('AmusementPark', amusement_park, [
        ('ferriswheel', 'ferris-wheel', 1250, 900, 760, S), ('rollercoaster', 'roller-coaster', 2350, 620, 620, False),
        ('carousel', 'carousel-horse', 2950, 1150, 420, False), ('tent', 'circus-tent', 2100, 1420, 520, S),
        ('lollipop', 'lollipop', 850, 1780, 300, False), ('ticket', 'ticket', 2750, 1820, 280, False),
        ('popcorn', 'popcorn', 3050, 1650, 320, S), ('icecream', 'soft-ice-cream', 1500, 1780, 300, False)], CARD),
    ('Bugs', bugs, [
        ('ladybug', 'lady-beetle', 1500, 1400, 340, False), ('butterfly', 'butterfly', 1850, 500, 420, False),
        ('snail', 'snail', 2350, 1560, 380, S), ('ant', 'ant', 950, 1780, 320, False), ('bee', 'honeybee', 2700, 700, 360, False),
        ('spider', 'spider', 1100, 780, 380, False), ('caterpillar', 'bug', 3000, 1560, 360, False),
        ('beetle', 'beetle', 1750, 1850, 300, False)], CARD),
    ('Beach', beach, [
        ('umbrella', 'umbrella-on-ground', 1250, 1200, 620, False), ('sunglasses', 'sunglasses', 2050, 1820, 320, False),
        ('sailboat', 'sailboat', 2500, 760, 440, False), ('shell', 'spiral-shell', 850, 1820, 280, False),
        ('sandals', 'thong-sandal', 2650, 1800, 300, False), ('bucket', 'bucket', 3050, 1450, 340, S),
        ('swimsuit', 'one-piece-swimsuit', 1450, 1780, 320, False), ('ball', 'volleyball', 2150, 1350, 320, S)], CARD),
    ('MusicalInstruments', musical_instruments, [
        ('drum', 'drum', 2250, 1400, 480, S), ('guitar', 'guitar', 950, 1250, 500, False), ('trumpet', 'trumpet', 1500, 640, 400, False),
        ('violin', 'violin', 2900, 700, 420, False), ('saxophone', 'saxophone', 1550, 1450, 460, False),
        ('accordion', 'accordion', 2950, 1500, 440, S), ('banjo', 'banjo', 2200, 620, 420, False),
        ('keyboard', 'musical-keyboard', 1100, 1820, 340, False)], CARD),
    ('Safari', safari, [
        ('lion', 'lion', 1500, 1500, 460, S), ('elephant', 'elephant', 2750, 1130, 560, S), ('giraffe', 'giraffe', 900, 1080, 600, S),
        ('zebra', 'zebra', 2000, 1100, 460, S), ('hippo', 'hippopotamus', 2200, 1760, 400, False), ('rhino', 'rhinoceros', 2950, 1700, 440, S),
        ('monkey', 'monkey', 3000, 450, 340, False), ('leopard', 'leopard', 950, 1800, 360, S)], CARD),
]


def lobby():
    clouds = kit('cloud', 600, 160, 560, 280) + kit('cloud-long', 3200, 240, 760, 238) + kit('cloud', 2100, 80, 420, 210)
    bunting = kit('bunting', 0, 0, 1500, 260) + kit('bunting', 1500, 0, 1500, 260) + kit('bunting', 3000, 0, 1500, 260)
    return (kit('sky') + clouds + bunting + kit('hills', 0, 800, W, 1100)
            + path(f'M0 1500 C1200 1420 3000 1540 {W} 1460 L{W} {H} L0 {H}Z', '#8FD16A')
            + ''.join(kit(f'flower-{c}', 300 + i * 560, 1880 - (i % 2) * 50, 100, 150) for i, c in
                      enumerate(['pink', 'yellow', 'white', 'pink', 'yellow', 'white', 'pink', 'yellow'])))


def main():
    for folder, backdrop, things, card in SCENES:
        scene(folder, backdrop(), things, card)
    write('DragDropMain/lobby', W, H, lobby())
    # The flash that widens over the whole picture: white, softening towards its edge.
    glow = ('<defs><radialGradient id="g"><stop offset="0" stop-color="#FFFFFF"/><stop offset="0.55" stop-color="#FFFFFF" '
            'stop-opacity="0.85"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient></defs>')
    write('Game/white', 100, 100, glow + circle(50, 50, 50, 'url(#g)'))


main()
