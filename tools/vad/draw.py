"""Draws the animal family's pictures: the lobby and its three doors, the four homes of the quiz, the hungry faces of the animals,
the hay, the props that move, the two friends of spot the difference and its nineteen places. Run by hand from the repository root:

    python3 tools/vad/draw.py

It writes into Assets/Games/VAD and changes nothing when rerun.
"""

import math
import os

OUT = os.path.join('Assets', 'Games', 'VAD')
NS = 'xmlns="http://www.w3.org/2000/svg"'
W, H = 4500, 2048

INK = '#3B2A5A'
WHITE, PAPER = '#FFFFFF', '#FFFBF0'
RED, ORANGE, YELLOW, GREEN, BLUE, PURPLE, PINK = '#F8312F', '#FF822D', '#FFC83D', '#00C264', '#00A6ED', '#8D65C5', '#FF6DC6'
WOOD, WOOD_DARK, WOOD_LIGHT = '#A56953', '#7E4A3A', '#C98B6E'
SKY, GRASS, GRASS_DARK, GRASS_LIGHT = '#5CC8FF', '#6CC74A', '#4FA83A', '#8BD26A'
STRAW, STRAW_DARK, STRAW_LIGHT = '#F2C25B', '#D9A43E', '#FFE08A'
STONE, STONE_DARK, STONE_LIGHT = '#A9A3B8', '#857E96', '#C9C4D6'
SAND, SAND_DARK = '#F4C97A', '#E0AE5E'
WATER, WATER_LIGHT = '#3FB6F0', '#8EDCFF'
MOUTH, TONGUE = '#7A2438', '#FF7A93'


def f(x):
    return ('%.1f' % x).rstrip('0').rstrip('.')


def svg(name, width, height, body, pivot=None):
    path = os.path.join(OUT, name + '.svg')
    os.makedirs(os.path.dirname(path), exist_ok=True)
    extra = f' data-pivot="{f(pivot[0])} {f(pivot[1])}"' if pivot else ''
    head = f'<svg {NS} viewBox="0 0 {f(width)} {f(height)}" width="{f(width)}" height="{f(height)}"{extra}>\n'
    with open(path, 'w') as out:
        out.write(head + body + '\n</svg>\n')


def ellipse(cx, cy, rx, ry, fill, extra=''):
    return f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{fill}"{extra}/>'


def circle(cx, cy, r, fill, extra=''):
    return f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="{fill}"{extra}/>'


def rect(x, y, w, h, fill, r=0, extra=''):
    return f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(r)}" fill="{fill}"{extra}/>'


def path(d, fill, extra=''):
    return f'<path d="{d}" fill="{fill}"{extra}/>'


def line(d, color, width, extra=''):
    return (f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{f(width)}" stroke-linecap="round" '
            f'stroke-linejoin="round"{extra}/>')


def image(href, x, y, w, h, extra=''):
    return f'<image href="{href}" x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}"{extra}/>'


def kit(name, x, y, w, h, extra=''):
    return image('picture:Kit/Scenery/' + name, x, y, w, h, extra)


def stock(name, x, y, w, h=None, extra=''):
    return image('stock:' + name, x, y, w, h or w, extra)


def shadow(cx, cy, rx, ry=None):
    return ellipse(cx, cy, rx, ry or rx / 5, INK, ' opacity="0.18"')


def group(name, body, pivot=None, extra=''):
    pivot_text = f' data-pivot="{f(pivot[0])} {f(pivot[1])}"' if pivot else ''
    return f'<g id="{name}"{pivot_text}{extra}>{body}</g>'


def canvas(x, y):
    """A point of the canvas (origin in the middle, y up) in a full-canvas picture's units."""
    return x + W / 2, H / 2 - y


def planks(x, y, w, h, colours, width=180):
    out = []
    for i in range(int(math.ceil(w / width))):
        out.append(rect(x + i * width, y, min(width, w - i * width), h, colours[i % len(colours)]))
        out.append(rect(x + i * width, y, 10, h, WOOD_DARK, extra=' opacity="0.35"'))
    return ''.join(out)


# ---------------------------------------------------------------------------------------------------------------------------------
# The homes. Each is a whole canvas; the places where the animals live stand where the quiz's slots are (see the family's table of
# animals), in canvas units, so that an animal put in its slot stands in its home.

def barn():
    body = [rect(0, 0, W, H, WOOD_LIGHT)]
    body.append(planks(0, 0, W, 1300, [WOOD_LIGHT, '#C4866A', '#CF9275'], 230))
    body.append(rect(0, 0, W, 260, WOOD_DARK))
    for x in range(0, W, 560):
        body.append(path(f'M{x} 260 L{x + 280} 40 L{x + 560} 260 Z', WOOD, ' opacity="0.55"'))
    body.append(rect(0, 250, W, 40, WOOD_DARK))
    body.append(rect(0, 1300, W, H - 1300, STRAW))
    body.append(rect(0, 1300, W, 50, STRAW_DARK))
    for i in range(60):
        x = (i * 397) % W
        y = 1400 + (i * 211) % 600
        body.append(line(f'M{x} {y} l{60 + i % 3 * 20} -{18 + i % 4 * 6}', STRAW_DARK, 10, ' opacity="0.7"'))
    # A window with the sun outside, high in the middle
    body.append(rect(1950, 420, 600, 420, PAPER, 30))
    body.append(rect(1985, 455, 530, 350, SKY, 16))
    body.append(kit('hills', 1985, 650, 530, 155))
    body.append(kit('sun', 2330, 480, 140, 140))
    body.append(rect(2240, 455, 22, 350, PAPER))
    body.append(rect(1985, 620, 530, 22, PAPER))
    # The cow's stall: a partition, a hay rack full of hay
    cx, cy = canvas(-1400, -380)
    body.append(rect(cx - 420, cy - 520, 840, 40, WOOD_DARK, 12))
    body.append(rect(cx - 400, cy - 480, 800, 200, '#8E563F', 10))
    for i in range(9):
        body.append(rect(cx - 380 + i * 92, cy - 470, 22, 180, WOOD_DARK))
    body.append(path(f'M{cx - 380} {cy - 480} q90 -110 190 -40 q100 -90 200 -10 q110 -80 200 0 q90 -70 180 30 Z', STRAW))
    body.append(rect(cx - 560, cy - 560, 60, 880, WOOD, 14))
    body.append(rect(cx + 500, cy - 560, 60, 880, WOOD, 14))
    body.append(rect(cx - 560, cy - 200, 220, 44, WOOD_DARK, 14))
    body.append(rect(cx + 340, cy - 200, 220, 44, WOOD_DARK, 14))
    # The horse's stable: a half door and a horseshoe above
    cx, cy = canvas(-500, -300)
    body.append(rect(cx - 360, cy - 520, 720, 840, '#6E4133', 24))
    body.append(rect(cx - 320, cy - 480, 640, 800, '#5A3529', 18))
    body.append(rect(cx - 380, cy + 80, 760, 260, WOOD, 14))
    body.append(line(f'M{cx - 360} {cy + 100} L{cx + 360} {cy + 320} M{cx + 360} {cy + 100} L{cx - 360} {cy + 320}',
                     WOOD_DARK, 26))
    body.append(line(f'M{cx - 70} {cy - 650} a70 80 0 1 0 140 0', '#B8B8C8', 34))
    body.append(circle(cx - 70, cy - 650, 12, '#857E96'))
    body.append(circle(cx + 70, cy - 650, 12, '#857E96'))
    # The mouse's hole in the bottom of the wall
    cx, cy = canvas(280, -560)
    body.append(rect(cx - 340, 1230, 680, 70, WOOD_DARK))
    body.append(path(f'M{cx - 150} 1300 V1170 a150 150 0 0 1 300 0 V1300 Z', '#3B2230'))
    body.append(path(f'M{cx - 150} 1300 V1170 a150 150 0 0 1 300 0 V1300 Z', 'none',
                     f' stroke="{WOOD_DARK}" stroke-width="20"'))
    body.append(stock('cheese-wedge', cx + 170, 1190, 120))
    # The cat's basket with a cushion
    cx, cy = canvas(900, -520)
    body.append(shadow(cx, cy + 250, 420, 60))
    body.append(path(f'M{cx - 400} {cy + 20} Q{cx - 380} {cy + 260} {cx - 200} {cy + 260} H{cx + 200} '
                     f'Q{cx + 380} {cy + 260} {cx + 400} {cy + 20} Z', '#C98B3E'))
    for i in range(7):
        body.append(line(f'M{cx - 380 + i * 15} {cy + 60 + i * 30} H{cx + 380 - i * 15}', '#A86F2C', 14))
    body.append(ellipse(cx, cy + 20, 400, 80, '#A86F2C'))
    body.append(ellipse(cx, cy + 10, 360, 60, PINK))
    body.append(ellipse(cx - 60, cy - 5, 180, 25, '#FFB3E0'))
    # Tools on the wall
    body.append(line('M3550 500 V1000', WOOD_DARK, 24))
    body.append(line('M3480 500 H3620', WOOD_DARK, 30))
    body.append(line('M3800 520 l-60 420 M3800 520 l60 420 M3740 940 h120', '#B8B8C8', 16))
    for x in (1250, 2900):
        body.append(line(f'M{x} 290 V420', INK, 8))
        body.append(path(f'M{x - 50} 430 h100 l-14 130 h-72 Z', '#FFE08A'))
        body.append(ellipse(x, 500, 26, 40, '#FFB020'))
        body.append(rect(x - 60, 410, 120, 30, '#4A4058', 10) + rect(x - 44, 556, 88, 24, '#4A4058', 8))
        body.append(circle(x, 495, 120, '#FFE08A', ' opacity="0.18"'))
    body.append(stock('ladder', 3380, 560, 420, 760))
    body.append(hay_bale(480, 1760))
    body.append(hay_bale(700, 1840, 300, 190))
    body.append(hay_bale(3600, 1660))
    body.append(stock('bucket', 2150, 1720, 180))
    return body


def far_barn(x, y):
    """A little red barn far off on the hills."""
    return (rect(x, y - 110, 200, 110, '#D9534A', 6) + path(f'M{x - 20} {y - 100} L{x + 100} {y - 190} L{x + 220} {y - 100} Z', '#A8362F')
            + rect(x + 70, y - 70, 60, 70, '#8A2A25', 4) + line(f'M{x + 70} {y - 70} l60 70 M{x + 130} {y - 70} l-60 70', PAPER, 6))


def windmill(x, y):
    """A windmill far off, its sails still."""
    sails = ''.join(line(f'M{x} {y - 250} l{f(150 * math.cos(math.radians(a)))} {f(150 * math.sin(math.radians(a)))}', PAPER, 18)
                    for a in (30, 120, 210, 300))
    return path(f'M{x - 45} {y} L{x - 25} {y - 250} H{x + 25} L{x + 45} {y} Z', '#E8E0D0') + sails + circle(x, y - 250, 16, WOOD_DARK)


def hay_bale(x, y, w=260, h=170, colour='#E3A43A'):
    """A round-edged bale of hay, its string and straws."""
    straws = ''.join(line(f'M{x + 20 + i * w / 7} {y + 30 + (i % 2) * 40} l30 -14', STRAW_DARK, 8) for i in range(6))
    return (shadow(x + w / 2, y + h, w * 0.6, 24) + rect(x, y, w, h, colour, 40) + rect(x, y, w, 40, STRAW_LIGHT, 20, ' opacity="0.7"')
            + straws + line(f'M{x + w * 0.3} {y} V{y + h} M{x + w * 0.7} {y} V{y + h}', '#B9802E', 10))


def yard():
    body = [kit('sky', 0, 0, W, H), kit('hills', 0, 560, W, 1100), far_barn(980, 1010), windmill(3350, 1000)]
    body.append(path('M0 1180 C900 1120 1600 1150 2250 1140 C3000 1130 3700 1110 4500 1170 V2048 H0Z', GRASS_LIGHT))
    body.append(path('M0 1420 C1000 1360 1700 1400 2250 1390 C3000 1380 3600 1350 4500 1420 V2048 H0Z', GRASS))
    body.append(kit('cloud', 400, 120, 500, 250))
    body.append(kit('cloud-long', 2900, 200, 700, 220))
    body.append(kit('tree-apple', 1500, 420, 460, 620))
    body.append(kit('fence', 2050, 900, 640, 260))
    body.append(kit('fence', 2690, 900, 640, 260))
    for i, x in enumerate((2180, 2400, 2950, 3200)):
        body.append(stock('sunflower', x, 800 + (i % 2) * 40, 170))
    body.append(path('M1620 2048 C1700 1850 1760 1720 1800 1690 H1880 C1900 1720 1960 1850 2060 2048 Z', '#C9A06A'))
    body.append(path('M1700 2048 C1760 1880 1800 1760 1830 1700 H1850 C1870 1760 1920 1880 1980 2048 Z', '#D8B27E'))
    # The hen's house on stilts, with its ramp and a nest at the door
    cx, cy = canvas(-1400, -300)
    body.append(shadow(cx, cy + 300, 480, 60))
    body.append(rect(cx - 330, cy + 60, 40, 250, WOOD_DARK))
    body.append(rect(cx + 290, cy + 60, 40, 250, WOOD_DARK))
    body.append(rect(cx - 380, cy - 360, 760, 440, '#E0453A', 20))
    body.append(path(f'M{cx - 450} {cy - 340} L{cx} {cy - 640} L{cx + 450} {cy - 340} Z', '#B3302A'))
    body.append(path(f'M{cx - 240} {cy + 80} V{cy - 200} a240 180 0 0 1 480 0 V{cy + 80} Z', '#5A2A22'))
    body.append(ellipse(cx, cy + 60, 260, 60, STRAW))
    body.append(ellipse(cx, cy + 40, 220, 40, STRAW_LIGHT))
    body.append(path(f'M{cx + 300} {cy + 70} L{cx + 560} {cy + 300} L{cx + 610} {cy + 260} L{cx + 370} {cy + 40} Z', WOOD))
    # The dog's kennel with a bowl
    cx, cy = canvas(-450, -360)
    body.append(shadow(cx, cy + 300, 460, 60))
    body.append(rect(cx - 360, cy - 260, 720, 560, '#00A6ED', 16))
    body.append(path(f'M{cx - 430} {cy - 230} L{cx} {cy - 560} L{cx + 430} {cy - 230} Z', '#0084C0'))
    body.append(path(f'M{cx - 230} {cy + 300} V{cy - 30} a230 230 0 0 1 460 0 V{cy + 300} Z', '#27304A'))
    body.append(rect(cx - 150, cy - 400, 300, 90, PAPER, 45))
    body.append(stock('bone', cx - 60, cy - 415, 120))
    body.append(ellipse(cx + 480, cy + 280, 120, 40, RED))
    body.append(ellipse(cx + 480, cy + 262, 100, 22, '#B3302A'))
    # The rabbit's hutch: a box on legs behind wire
    cx, cy = canvas(320, -420)
    body.append(shadow(cx, cy + 330, 440, 55))
    body.append(rect(cx - 400, cy + 200, 40, 130, WOOD_DARK))
    body.append(rect(cx + 360, cy + 200, 40, 130, WOOD_DARK))
    body.append(rect(cx - 420, cy - 330, 840, 540, WOOD, 20))
    body.append(rect(cx - 460, cy - 380, 920, 80, WOOD_DARK, 20))
    body.append(rect(cx - 370, cy - 270, 740, 430, '#5A3529', 12))
    body.append(ellipse(cx, cy + 150, 340, 30, STRAW))
    for i in range(1, 8):
        body.append(line(f'M{cx - 370 + i * 92} {cy - 270} V{cy + 160}', '#D9D9E0', 6, ' opacity="0.5"'))
    body.append(stock('carrot', cx + 250, cy + 60, 120))
    # The pig's muddy pen
    cx, cy = canvas(850, -540)
    body.append(ellipse(cx, cy + 220, 470, 110, '#8A5A3A'))
    body.append(ellipse(cx - 60, cy + 200, 320, 60, '#A0704A'))
    body.append(ellipse(cx + 150, cy + 230, 90, 20, '#C08A60'))
    for x in (cx - 520, cx + 480):
        body.append(rect(x, cy - 120, 40, 380, WOOD_DARK, 10))
    body.append(rect(cx - 540, cy - 60, 1080, 40, WOOD, 12))
    body.append(rect(cx - 540, cy + 60, 1080, 40, WOOD, 12))
    body.append(kit('grass', 120, 1650, 160, 120))
    body.append(kit('flower-yellow', 3550, 1500, 110, 170))
    body.append(kit('flower-pink', 3700, 1540, 100, 150))
    body.append(hay_bale(520, 1700))
    body.append(kit('bush', 2200, 1690, 300, 200))
    for i, x in enumerate((900, 1200, 1450, 2350, 2700, 3000, 3350)):
        body.append(kit(('flower-yellow', 'flower-white', 'flower-pink')[i % 3], x, 1830 + (i % 2) * 60, 80, 120))
        body.append(kit('grass', x + 120, 1880 - (i % 2) * 40, 120, 90))
    return body


def fern(x, y, s=1.0, colour='#3C9A3A'):
    """A fern of five fronds, fanned out from its foot."""
    fronds = ''.join(path(f'M{x} {y} q{f(s * dx * 0.4)} {f(-s * 160)} {f(s * dx)} {f(-s * dy)} q{f(-s * dx * 0.3)} {f(s * 40)} '
                          f'{f(-s * dx)} {f(s * dy)} Z', colour) for dx, dy in ((-190, 120), (-110, 230), (0, 280), (110, 230), (190, 120)))
    return fronds + line(f'M{x} {y} v-{f(s * 60)}', '#2E7A30', 10)


def stump(x, y):
    """An old stump with its rings."""
    return (shadow(x, y + 10, 150, 26) + path(f'M{x - 120} {y} L{x - 100} {y - 160} H{x + 100} L{x + 120} {y} Z', '#8E563F')
            + ellipse(x, y - 160, 100, 30, '#E0B07A') + ellipse(x, y - 160, 60, 17, 'none', ' stroke="#B9804A" stroke-width="6"'))


def forest():
    body = [kit('forest', 0, 0, W, H)]
    # The bear's cave in a rock
    cx, cy = canvas(-1350, -280)
    body.append(path(f'M{cx - 700} {cy + 330} C{cx - 700} {cy - 300} {cx - 380} {cy - 700} {cx} {cy - 700} '
                     f'C{cx + 420} {cy - 700} {cx + 700} {cy - 300} {cx + 700} {cy + 330} Z', STONE))
    body.append(path(f'M{cx + 200} {cy - 680} C{cx + 480} {cy - 600} {cx + 700} {cy - 300} {cx + 700} {cy + 330} '
                     f'H{cx + 420} C{cx + 460} {cy - 200} {cx + 380} {cy - 500} {cx + 200} {cy - 680} Z', STONE_DARK))
    body.append(path(f'M{cx - 380} {cy + 330} V{cy - 80} a380 360 0 0 1 760 0 V{cy + 330} Z', '#3E3450'))
    body.append(ellipse(cx - 250, cy - 520, 110, 26, STONE_LIGHT))
    body.append(ellipse(cx, cy + 320, 520, 40, INK, ' opacity="0.2"'))
    # The squirrel's tree with a hollow; the bird's nest on its branch
    tx = canvas(-250, 0)[0]
    body.append(path(f'M{tx - 190} 1450 C{tx - 160} 900 {tx - 150} 400 {tx - 120} 0 H{tx + 120} C{tx + 150} 400 {tx + 160} 900 '
                     f'{tx + 190} 1450 Z', '#8E563F'))
    body.append(path(f'M{tx + 40} 0 H{tx + 120} C{tx + 150} 400 {tx + 160} 900 {tx + 190} 1450 H{tx + 90} '
                     f'C{tx + 90} 900 {tx + 70} 400 {tx + 40} 0 Z', WOOD_DARK))
    body.append(ellipse(tx, 1470, 300, 40, INK, ' opacity="0.18"'))
    hx, hy = canvas(-250, 260)
    body.append(ellipse(hx, hy + 30, 150, 190, '#4A2A20'))
    body.append(ellipse(hx, hy + 30, 150, 190, 'none', f' stroke="{WOOD_DARK}" stroke-width="24"'))
    body.append(path(f'M{tx + 100} 470 C{tx + 400} 430 {tx + 700} 380 {tx + 1020} 420 L{tx + 1020} 470 '
                     f'C{tx + 700} 440 {tx + 400} 490 {tx + 100} 530 Z', '#8E563F'))
    body.append(ellipse(tx - 20, 120, 520, 260, '#3C9A3A'))
    body.append(ellipse(tx + 700, 260, 420, 200, '#46A843'))
    body.append(ellipse(tx - 140, 60, 260, 110, '#5CB95A'))
    nx, ny = canvas(500, 360)
    body.append(path(f'M{nx - 220} {ny + 60} Q{nx} {ny + 260} {nx + 220} {ny + 60} Z', '#A0703A'))
    for i in range(5):
        body.append(line(f'M{nx - 210 + i * 20} {ny + 70 + i * 30} Q{nx} {ny + 110 + i * 30} {nx + 210 - i * 20} '
                         f'{ny + 70 + i * 30}', '#7E5228', 12))
    body.append(ellipse(nx, ny + 60, 220, 40, '#7E5228'))
    # The frog's pond with a lily pad
    cx, cy = canvas(900, -620)
    body.append(ellipse(cx, cy + 120, 560, 170, '#2C9AD6'))
    body.append(ellipse(cx, cy + 110, 520, 140, WATER))
    body.append(ellipse(cx - 200, cy + 80, 140, 25, WATER_LIGHT))
    body.append(path(f'M{cx + 20} {cy + 150} m-230 0 a230 70 0 1 0 460 0 a230 70 0 1 0 -460 0 Z M{cx + 20} {cy + 150} '
                     f'l200 -40 l10 40 Z', '#3FB24A'))
    body.append(ellipse(cx + 20, cy + 140, 200, 50, '#58C85E'))
    for x in (cx - 560, cx + 520):
        body.append(line(f'M{x} {cy + 140} q-20 -220 10 -380', '#3C8A3A', 18))
        body.append(ellipse(x + 8, cy - 250, 22, 70, WOOD))
    for dx, r in ((-420, 40), (-330, 28), (380, 36), (460, 26)):
        body.append(ellipse(cx + dx, cy + 260 - r / 2, r * 1.4, r, STONE))
        body.append(ellipse(cx + dx - r * 0.3, cy + 250 - r * 0.8, r * 0.6, r * 0.3, STONE_LIGHT))
    body.append(fern(1480, 1470, 1.0))
    body.append(fern(250, 1440, 1.1, '#46A843'))
    body.append(fern(2420, 1500, 0.8, '#46A843'))
    body.append(stump(2650, 1520))
    for i, x in enumerate((1320, 1390, 2250, 2320)):
        body.append(kit('mushroom', x, 1440 + (i % 2) * 30, 90 - (i % 2) * 20, 90 - (i % 2) * 20))
    body.append(path('M600 1860 h560 a50 50 0 0 1 0 100 h-560 Z', '#8E563F'))
    body.append(ellipse(600, 1910, 40, 50, '#E0B07A'))
    body.append(ellipse(600, 1910, 22, 28, 'none', ' stroke="#B9804A" stroke-width="6"'))
    body.append(kit('grass', 1200, 1830, 150, 110))
    return body


def acacia(x, y, s=1.0, colour='#B9785A', extra=''):
    """A flat-topped tree, far off."""
    return (line(f'M{x} {y} v{f(-s * 150)} l{f(-s * 60)} {f(-s * 50)} M{x} {f(y - s * 150)} l{f(s * 70)} {f(-s * 45)}', colour, s * 14,
                 extra) + ellipse(x, y - s * 205, s * 170, s * 34, colour, extra))


def dry_tuft(x, y, colour='#C8963E'):
    return line(f'M{x} {y} q-10 -70 -40 -110 M{x} {y} q0 -80 10 -130 M{x} {y} q20 -60 50 -95', colour, 10)


def savannah():
    body = [kit('sky-sunset', 0, 0, W, H)]
    body.append(circle(3600, 520, 320, '#FFE3A0', ' opacity="0.45"'))
    body.append(circle(3600, 520, 220, '#FFD27A'))
    for x, y in ((1450, 330), (1540, 380), (1620, 320), (2750, 260), (2830, 300)):
        body.append(line(f'M{x - 30} {y - 14} q15 -16 30 0 q15 -16 30 0', '#7A4A6A', 8))
    body.append(path('M0 1010 L300 880 L520 960 L820 820 L1150 970 L1500 900 L1900 990 L2600 940 L3000 850 L3350 950 L3800 870 '
                     'L4200 960 L4500 900 V1100 H0Z', '#D9A08A', ' opacity="0.6"'))
    body.append(path('M0 1000 C700 960 1400 1010 2250 980 C3100 950 3800 990 4500 960 V2048 H0Z', '#E8B86A'))
    for x, s in ((700, 0.8), (1700, 0.6), (2450, 0.7), (3900, 0.9)):
        body.append(acacia(x, 1010, s, '#B9785A', ' opacity="0.7"'))
    body.append(path('M0 1200 C900 1150 1700 1190 2250 1180 C3000 1170 3700 1140 4500 1200 V2048 H0Z', SAND))
    body.append(path('M0 1500 C1000 1440 1800 1480 2250 1470 C3100 1460 3700 1430 4500 1500 V2048 H0Z', '#EBBE6C'))
    for i in range(10):
        x = 300 + i * 430
        body.append(line(f'M{x} {1600 + (i % 3) * 90} q10 -60 30 -90 M{x + 30} {1600 + (i % 3) * 90} q10 -50 40 -70',
                         '#C8963E', 10))
    # The lion's big rock
    cx, cy = canvas(-1350, -250)
    body.append(path(f'M{cx - 720} {cy + 400} L{cx - 620} {cy + 120} L{cx - 560} {cy + 230} L{cx - 480} {cy - 120} '
                     f'L{cx + 480} {cy - 80} L{cx + 560} {cy + 120} L{cx + 700} {cy + 400} Z', '#B07A55'))
    body.append(path(f'M{cx - 480} {cy - 120} L{cx + 480} {cy - 80} L{cx + 470} {cy + 10} L{cx - 470} {cy - 30} Z',
                     '#C9916A'))
    body.append(path(f'M{cx + 480} {cy - 80} L{cx + 560} {cy + 120} L{cx + 700} {cy + 400} H{cx + 480} Z', '#8F5F42'))
    body.append(ellipse(cx, cy + 400, 760, 50, INK, ' opacity="0.18"'))
    # The monkey's tree, with a branch to sit on and a vine
    tx, ty = canvas(-350, 0)
    body.append(path(f'M{tx - 120} 1500 C{tx - 100} 1100 {tx - 90} 800 {tx - 60} 700 H{tx + 60} C{tx + 90} 800 {tx + 100} '
                     f'1100 {tx + 120} 1500 Z', '#8E563F'))
    body.append(path(f'M{tx} 780 C{tx + 200} 760 {tx + 380} 800 {tx + 520} 790 L{tx + 520} 840 C{tx + 380} 850 {tx + 200} 820 '
                     f'{tx} 840 Z', '#8E563F'))
    body.append(ellipse(tx + 60, 520, 560, 240, '#5E9A3A'))
    body.append(ellipse(tx - 140, 440, 300, 140, '#74B44A'))
    body.append(line(f'M{tx + 420} 620 q40 300 -20 560', '#3C8A3A', 16))
    body.append(ellipse(tx, 1500, 280, 36, INK, ' opacity="0.18"'))
    # The elephant's water hole
    cx, cy = canvas(350, -470)
    body.append(ellipse(cx, cy + 300, 620, 150, '#2C9AD6'))
    body.append(ellipse(cx, cy + 290, 580, 120, WATER))
    body.append(ellipse(cx + 180, cy + 270, 160, 26, WATER_LIGHT))
    for x in (cx - 640, cx + 610):
        body.append(line(f'M{x} {cy + 300} q-10 -160 20 -260 M{x + 20} {cy + 300} q20 -140 60 -200', '#7FA63A', 14))
    # The giraffe's tall tree, leaves up high
    tx, ty = canvas(1050, 0)
    body.append(path(f'M{tx - 40} 1560 C{tx - 30} 1100 {tx - 20} 700 {tx + 10} 420 H{tx + 70} C{tx + 60} 700 {tx + 50} 1100 '
                     f'{tx + 60} 1560 Z', '#7E4A3A'))
    body.append(line(f'M{tx + 30} 520 q-200 -80 -380 -100 M{tx + 40} 480 q200 -60 380 -60', '#7E4A3A', 30))
    body.append(ellipse(tx + 30, 330, 620, 110, '#4F8A2E'))
    body.append(ellipse(tx - 120, 300, 320, 70, '#67A63E'))
    body.append(ellipse(tx + 30, 1560, 300, 36, INK, ' opacity="0.18"'))
    # A termite mound, bushes and rocks about the plain, and dry tufts in front
    body.append(shadow(1730, 1330, 130, 22))
    body.append(path('M1620 1330 C1640 1200 1660 1120 1700 1060 C1720 1030 1745 1050 1750 1080 C1770 1130 1800 1220 1840 1330 Z',
                     '#C27A4E'))
    body.append(path('M1700 1060 C1720 1030 1745 1050 1750 1080 C1760 1160 1790 1250 1840 1330 H1790 C1760 1240 1740 1150 1700 1060 Z',
                     '#A5623C'))
    body.append(kit('bush', 3300, 1520, 260, 170))
    body.append(kit('rock', 1450, 1660, 240, 150))
    body.append(kit('rock', 2000, 1850, 180, 110))
    def off_the_water(x, y):
        return ((x - cx) / 700) ** 2 + ((y - cy - 300) / 230) ** 2 > 1

    cx, cy = canvas(350, -470)
    for i, x in enumerate((560, 980, 1250, 1700, 2250, 2850, 3450, 3800)):
        if off_the_water(x, 1900 + (i % 3) * 45):
            body.append(dry_tuft(x, 1900 + (i % 3) * 45, ('#C8963E', '#B8863A', '#D8A84E')[i % 3]))
    for i in range(14):
        x, y = 500 + i * 260 + (i % 3) * 40, 1780 + (i * 37) % 200
        if off_the_water(x, y):
            body.append(ellipse(x, y, 16 + i % 3 * 6, 9 + i % 2 * 4, '#D9A65A'))
    return body


def homes():
    for name, drawing in (('FarmIn', barn), ('FarmOut', yard), ('Forest', forest), ('Savannah', savannah)):
        svg('Habitats/' + name, W, H, '\n'.join(drawing()))


# ---------------------------------------------------------------------------------------------------------------------------------
# The animals as they wait for their food: the stock animal, lifted a little, with its mouth wide open. "Mouth" marks where the
# food goes.

MOUTHS = {
    'cow': ('cow', 30, 104, 22), 'horse': ('horse', 26, 98, 18), 'mouse': ('mouse', 24, 110, 13), 'cat': ('cat', 30, 118, 16),
    'hen': ('rooster', 20, 74, 14), 'dog': ('dog', 30, 108, 16), 'rabbit': ('rabbit', 26, 140, 15), 'pig': ('pig', 36, 160, 18),
    'bear': ('bear', 128, 184, 30), 'squirrel': ('chipmunk', 30, 116, 14), 'bird': ('bird', 42, 86, 14),
    'frog': ('frog', 128, 162, 46), 'lion': ('lion', 128, 182, 32), 'monkey': ('monkey', 100, 106, 16),
    'elephant': ('elephant', 64, 144, 18), 'giraffe': ('giraffe', 32, 54, 10),
}


def hungry():
    for name, (picture, mx, my, r) in MOUTHS.items():
        body = [f'<g transform="rotate(-6 128 230) translate(0 -8)">', stock(picture, 0, 0, 256)]
        body.append(ellipse(mx, my, r * 1.1, r, MOUTH))
        body.append(ellipse(mx, my + r * 0.45, r * 0.7, r * 0.45, TONGUE))
        body.append(ellipse(mx - r * 0.35, my - r * 0.5, r * 0.35, r * 0.18, WHITE, ' opacity="0.6"'))
        body.append(group('Mouth', circle(mx, my, r, 'none')))
        body.append('</g>')
        svg('Animals/' + name, 256, 256, '\n'.join(body))


def hay():
    body = [shadow(128, 230, 110, 18)]
    body.append(rect(22, 70, 212, 160, STRAW, 36))
    body.append(rect(22, 70, 212, 40, STRAW_LIGHT, 30))
    for i in range(9):
        x = 36 + i * 23
        body.append(line(f'M{x} {90 + i % 3 * 6} l8 120', STRAW_DARK, 6))
    body.append(rect(22, 112, 212, 18, '#C0392B', 6))
    body.append(rect(22, 176, 212, 18, '#C0392B', 6))
    for i in range(7):
        body.append(line(f'M{60 + i * 24} 72 q-6 -30 6 -52', STRAW_DARK if i % 2 else STRAW, 7))
    svg('Food/hay', 256, 256, '\n'.join(body))


# ---------------------------------------------------------------------------------------------------------------------------------
# The lobby: a meadow at the edge of the wood, with three ways in

def lobby():
    body = [kit('meadow', 0, 0, W, H)]
    body.append(path('M0 1650 C1000 1600 1800 1640 2250 1630 C3000 1620 3700 1590 4500 1650 V2048 H0Z', GRASS, ' opacity="0.6"'))
    svg('Lobby/meadow', W, H, '\n'.join(body))

    # A burrow in a grassy mound with a rabbit peeping out: where does the animal live?
    b = [shadow(450, 780, 420, 50)]
    b.append(path('M40 780 C60 380 260 180 450 180 C640 180 840 380 860 780 Z', GRASS_DARK))
    b.append(path('M120 780 C140 450 300 270 450 270 C600 270 760 450 780 780 Z', GRASS))
    b.append(path('M250 780 V640 a200 200 0 0 1 400 0 V780 Z', '#5A3529'))
    b.append(stock('rabbit', 300, 470, 300))
    b.append(path('M230 780 C300 730 600 730 670 780 Z', '#7E4A3A'))
    b.append(kit('flower-yellow', 110, 560, 90, 140))
    b.append(kit('flower-pink', 720, 580, 80, 120))
    b.append(stock('house', 360, 20, 180))
    svg('Lobby/burrow', 900, 820, '\n'.join(b))

    # A bowl of food with a hungry dog: feed the animal
    b = [shadow(450, 780, 400, 50)]
    b.append(stock('dog', 40, 180, 440))
    b.append(path('M420 560 H860 Q840 780 640 780 Q440 780 420 560 Z', RED))
    b.append(ellipse(640, 560, 220, 50, '#B3302A'))
    b.append(stock('bone', 520, 440, 150))
    b.append(stock('carrot', 640, 420, 150))
    b.append(path('M470 640 H810', 'none', f' stroke="{WHITE}" stroke-width="18" opacity="0.5"'))
    b.append(stock('red-apple', 560, 40, 160))
    svg('Lobby/bowl', 900, 820, '\n'.join(b))

    # Two framed pictures side by side, one with a bird missing: spot the difference
    b = [shadow(450, 780, 420, 40)]
    for i, x in enumerate((30, 470)):
        b.append(rect(x, 170, 400, 520, WOOD, 26))
        b.append(rect(x + 30, 200, 340, 460, SKY, 12))
        b.append(rect(x + 30, 520, 340, 140, GRASS, 0))
        b.append(kit('tree', x + 40, 300, 170, 260))
        b.append(kit('sun', x + 240, 220, 110, 110))
        b.append(kit('flower-pink', x + 250, 520, 70, 110))
        if i == 1:
            b.append(stock('bird', x + 200, 360, 130))
    b.append(stock('magnifying-glass-tilted-left', 600, 540, 250))
    svg('Lobby/frames', 900, 820, '\n'.join(b))


# ---------------------------------------------------------------------------------------------------------------------------------
# Spot the difference: nineteen places, each a whole picture without its things, which the game lays over it

PW, PH = 1600, 1150


def slice_of(name, extra=''):
    return kit(name, 0, 0, PW, PH, ' preserveAspectRatio="xMidYMid slice"' + extra)


def ground(y, colour, wave=40):
    return path(f'M0 {y} C{PW * 0.3} {y - wave} {PW * 0.6} {y + wave} {PW} {y - wave / 2} V{PH} H0Z', colour)


def hills_far(y, colour):
    return path(f'M0 {y} C200 {y - 160} 400 {y - 160} 600 {y} C800 {y - 200} 1100 {y - 220} 1300 {y - 40} C1400 {y - 120} '
                f'1500 {y - 120} {PW} {y - 20} V{PH} H0Z', colour)


def room(wall, stripe, floor):
    out = [rect(0, 0, PW, PH, wall)]
    for x in range(0, PW, 120):
        out.append(rect(x, 0, 50, 800, stripe, extra=' opacity="0.45"'))
    out.append(rect(0, 780, PW, 40, WHITE))
    out.append(rect(0, 820, PW, PH - 820, floor))
    for x in range(0, PW, 200):
        out.append(rect(x, 820, 8, PH - 820, WOOD_DARK, extra=' opacity="0.3"'))
    return out


def places():
    sky = slice_of('sky')
    pics = {
        '00': [sky, hills_far(700, '#A8DDA0'), ground(760, GRASS_LIGHT), ground(900, GRASS),
               kit('tree', 40, 260, 330, 440), kit('fence', 1000, 650, 560, 220), kit('bush', 700, 760, 260, 140)],
        '01': [slice_of('beach')],
        '02': [slice_of('underwater')],
        '03': [slice_of('forest')],
        '04': [slice_of('playroom')],
        '05': [slice_of('sky-night'), hills_far(720, '#2E4A6A'), ground(800, '#2F6A3A'), ground(940, '#3A7D45'),
               kit('tree', 1250, 330, 300, 400, ' opacity="0.8"'), kit('bush', 80, 820, 260, 140, ' opacity="0.85"')],
        '06': [rect(0, 0, PW, PH, '#CDEBFF'), hills_far(700, '#F2F8FF'), ground(780, WHITE), ground(940, '#E8F2FA'),
               kit('pine', 60, 320, 260, 420), kit('pine', 1300, 360, 240, 390), kit('cloud', 500, 60, 380, 190)],
        '07': [sky, ground(640, GRASS_LIGHT), ground(820, GRASS), path('M700 1150 C760 900 900 760 1000 640 H1080 '
               'C1000 780 900 940 900 1150 Z', SAND), ellipse(300, 900, 240, 70, WATER), kit('tree-blossom', 1180, 250, 300, 400),
               rect(1200, 780, 300, 30, WOOD, 10), rect(1220, 810, 20, 70, WOOD_DARK), rect(1460, 810, 20, 70, WOOD_DARK)],
        '08': room('#FFF1D6', '#FFE0A8', '#E0B48A') + [rect(0, 760, PW, 60, WOOD, 8),
               kit('shelf', 200, 220, 520, 230), kit('window', 950, 120, 440, 410)],
        '09': [slice_of('sky-sunset'), path('M0 700 C300 600 500 620 800 700 C1000 620 1300 600 1600 690 V1150 H0Z', SAND_DARK),
               ground(820, SAND), path('M1050 700 L1250 430 L1450 700 Z', '#E0AE5E'), path('M1250 430 L1450 700 H1300 Z', '#C8963E')],
        '11': [sky, kit('fence', 0, 560, 800, 260), kit('fence', 800, 560, 800, 260), ground(760, GRASS),
               ellipse(400, 980, 330, 80, '#8A5A3A'), ellipse(1200, 980, 330, 80, '#8A5A3A')],
        '12': [sky, path('M0 620 L300 300 L520 520 L800 200 L1100 560 L1300 360 L1600 600 V1150 H0Z', '#9FB4D8'),
               path('M800 200 L880 290 L760 300 Z', WHITE), ground(640, GRASS_LIGHT), rect(0, 720, PW, 260, WATER),
               rect(0, 720, PW, 30, WATER_LIGHT), ground(980, GRASS)],
        '13': room('#E8E0FF', '#D4C8FF', '#C9A07E') + [kit('window', 560, 100, 480, 440), kit('rug', 300, 930, 1000, 160)],
        '14': [slice_of('sky-sunset'), ground(700, '#E8A94A'), ground(860, '#C98B3E'), kit('tree-autumn', 40, 200, 380, 500),
               kit('tree-autumn', 1200, 240, 340, 450)],
        '15': [slice_of('sky-sunset'), ground(640, '#E8B86A'), ground(800, SAND), line('M1300 820 V420', '#7E4A3A', 34),
               ellipse(1300, 400, 260, 60, '#4F8A2E')],
        '16': [sky, ground(600, GRASS_LIGHT), ground(760, GRASS), ellipse(800, 900, 640, 190, '#2C9AD6'),
               ellipse(800, 890, 600, 160, WATER), kit('grass', 120, 760, 140, 110), kit('grass', 1380, 780, 140, 110)],
        '17': [sky, ground(700, GRASS_LIGHT), ground(880, GRASS), kit('tree', 60, 120, 440, 600), kit('tree', 580, 100, 440, 600),
               kit('tree', 1100, 120, 440, 600)],
        '18': [slice_of('sky-night'), circle(1300, 260, 150, '#3FB6F0'), path('M1200 200 q60 -60 120 0 q40 60 -20 100 Z', GREEN),
               ground(900, STONE), circle(300, 1000, 60, STONE_DARK), circle(1100, 1060, 80, STONE_DARK)],
        '19': room('#E1F3E8', '#C4E8D2', '#C9A07E') + [rect(300, 150, 1000, 520, '#2F5D4A', 20),
               rect(300, 150, 1000, 520, 'none', 20, f' stroke="{WOOD}" stroke-width="30"'),
               line('M420 300 q80 -60 160 0 M700 260 h200 M720 360 h160', WHITE, 12)],
    }
    for number, body in pics.items():
        svg('SpotDiff/Places/' + number, PW, PH, '\n'.join(body))


def spot_pieces():
    svg('SpotDiff/sky', W, H, '\n'.join([kit('sky', 0, 0, W, H), kit('hills', 0, 800, W, 1100), rect(0, 1500, W, 548, GRASS),
                                         path('M0 1560 C1200 1500 3300 1520 4500 1560 V2048 H0Z', GRASS_DARK, ' opacity="0.35"')]))
    svg('SpotDiff/frame', PW + 80, PH + 80, rect(0, 0, PW + 80, PH + 80, WOOD, 46) + rect(14, 14, PW + 52, PH + 52, WOOD_LIGHT, 36)
        + rect(30, 30, PW + 20, PH + 20, WOOD_DARK, 20), pivot=((PW + 80) / 2, (PH + 80) / 2))
    svg('SpotDiff/found', 300, 300, circle(150, 150, 130, 'none', f' stroke="{WHITE}" stroke-width="30"')
        + circle(150, 150, 130, 'none', f' stroke="{GREEN}" stroke-width="18"'))
    svg('SpotDiff/hint', 300, 300, circle(150, 150, 128, YELLOW, ' opacity="0.35"')
        + circle(150, 150, 128, 'none', f' stroke="{ORANGE}" stroke-width="16" stroke-dasharray="40 24"'))
    svg('SpotDiff/mark', 200, 200, circle(100, 100, 80, GREEN) + circle(100, 100, 80, 'none', f' stroke="{WHITE}" stroke-width="14"')
        + line('M62 102 L90 130 L140 72', WHITE, 22))
    # The hillock under a row of mushrooms
    svg('SpotDiff/hillock', 2000, 300, ellipse(1000, 220, 980, 120, GRASS_DARK) + ellipse(1000, 200, 940, 100, GRASS)
        + ellipse(700, 150, 300, 30, GRASS_LIGHT, ' opacity="0.7"'))


def friend(name, fur, dark, face, ears, tail=None):
    """The bear or the monkey: body, arms that swing, a head that nods, eyes open and shut."""
    body = []
    if tail:
        body.append(line(tail, dark, 30))
    body.append(ellipse(230, 560, 150, 40, INK, ' opacity="0.18"'))
    legs = rect(150, 440, 70, 120, dark, 30) + rect(240, 440, 70, 120, dark, 30)
    trunk = ellipse(230, 380, 140, 150, fur) + ellipse(230, 410, 90, 100, face)
    arm_left = group('ArmLeft', rect(60, 300, 70, 180, dark, 35), pivot=(110, 310))
    arm_right = group('ArmRight', rect(330, 300, 70, 180, dark, 35) + stock('basket', 300, 400, 150), pivot=(350, 310))
    ear = ''.join(circle(x, 95, 48, dark) + circle(x, 95, 26, ears) for x in (130, 330)) if name == 'bear' else \
        ''.join(circle(x, 190, 50, dark) + circle(x, 190, 30, ears) for x in (95, 365))
    head = (ear + circle(230, 190, 135, fur) + ellipse(230, 245, 75, 55, face)
            + ellipse(230, 215, 22, 16, INK) + line('M200 262 q30 22 60 0', INK, 8)
            + ellipse(170, 240, 20, 12, PINK, ' opacity="0.5"') + ellipse(290, 240, 20, 12, PINK, ' opacity="0.5"'))
    eyes_open = ''.join(circle(x, 165, 24, WHITE) + circle(x + 3, 168, 15, INK) + circle(x + 8, 161, 6, WHITE) for x in (180, 280))
    eyes_shut = line('M160 168 q20 14 40 0 M260 168 q20 14 40 0', INK, 9)
    head_group = group('Head', head + group('EyesShut', eyes_shut, extra=' display="none"') + group('EyesOpen', eyes_open),
                       pivot=(230, 300))
    body.append(group('Body', legs + trunk + arm_left + head_group + arm_right, pivot=(230, 560)))
    svg('SpotDiff/' + name, 460, 600, '\n'.join(body), pivot=(230, 560))


def friends():
    friend('bear', '#A0674B', '#7E4A3A', '#E8B48A', '#E8B48A')
    friend('monkey', '#8A5A3A', '#6A4028', '#F2C8A0', '#F2A88A', tail='M330 480 C480 480 470 300 420 280')


def fade_props():
    """Two flower patches that fade in at the bottom corners when the game opens."""
    for name, colours in (('flowers-left', ('flower-pink', 'flower-yellow')), ('flowers-right', ('flower-white', 'flower-pink'))):
        left = kit('grass', 0, 170, 160, 130) + kit(colours[0], 40, 60, 110, 170)
        right = kit('grass', 160, 180, 150, 120) + kit(colours[1], 190, 80, 100, 150)
        svg('SpotDiff/' + name, 320, 300, group('Left', left) + group('Right', right))


# ---------------------------------------------------------------------------------------------------------------------------------
# The props that move by themselves: each group "P0", "P1"... is a part that the ambience bobs, tilts or pulses about its pivot

def tuft(x, y, h, colour=GRASS_DARK):
    return path(f'M{x - h * 0.35} {y} Q{x - h * 0.3} {y - h * 0.6} {x - h * 0.55} {y - h} Q{x - h * 0.05} {y - h * 0.55} {x} {y - h * 1.1} '
                f'Q{x + h * 0.1} {y - h * 0.5} {x + h * 0.55} {y - h * 0.95} Q{x + h * 0.3} {y - h * 0.55} {x + h * 0.35} {y} Z', colour)


def flower(x, y, h, petal, centre=YELLOW):
    out = line(f'M{x} {y} Q{x + 8} {y - h * 0.5} {x} {y - h}', GREEN, 10) + ellipse(x + 22, y - h * 0.45, 22, 10, GREEN)
    for a in range(0, 360, 72):
        r = math.radians(a)
        out += circle(x + math.cos(r) * 24, y - h + math.sin(r) * 24, 20, petal)
    return out + circle(x, y - h, 15, centre)


def cattail(x, y, h):
    return line(f'M{x} {y} Q{x - 6} {y - h * 0.5} {x} {y - h}', '#3C8A3A', 10) + ellipse(x, y - h + 30, 16, 44, WOOD)


def props():
    p = lambda i, body, pivot: group(f'P{i}', body, pivot=pivot)
    svg('Props/rays', 1600, 1600, p(0, ''.join(path(f'M800 800 L{f(800 + 800 * math.cos(math.radians(a - 6)))} '
        f'{f(800 + 800 * math.sin(math.radians(a - 6)))} L{f(800 + 800 * math.cos(math.radians(a + 6)))} '
        f'{f(800 + 800 * math.sin(math.radians(a + 6)))} Z', YELLOW, ' opacity="0.35"') for a in range(0, 360, 30)), (800, 800)))
    svg('Props/bee', 200, 200, p(0, stock('honeybee', 20, 20, 160), (100, 100)))
    svg('Props/fly', 160, 160, p(0, stock('fly', 20, 20, 120), (80, 80)))
    svg('Props/butterfly-flower', 260, 420, p(0, stock('butterfly', 60, 10, 150), (135, 85))
        + p(1, flower(130, 420, 200, PINK), (130, 420)))
    svg('Props/tulips-ladybug', 360, 360, p(0, stock('lady-beetle', 130, 20, 100), (180, 70))
        + p(1, line('M100 360 V200', GREEN, 12) + stock('tulip', 40, 110, 120), (100, 360))
        + p(2, line('M260 360 V200', GREEN, 12) + stock('tulip', 200, 110, 120), (260, 360)))
    svg('Props/lilies', 520, 360, p(0, stock('lotus', 60, 200, 120), (120, 260)) + p(1, stock('lotus', 300, 230, 110), (355, 285))
        + p(2, cattail(40, 360, 300), (40, 360)) + p(3, cattail(480, 360, 260), (480, 360)))
    svg('Props/bubbles', 400, 200, p(0, circle(120, 150, 26, '#C08A60') + circle(112, 140, 8, '#E0B090'), (120, 150))
        + p(1, circle(260, 160, 20, '#C08A60') + circle(254, 152, 6, '#E0B090'), (260, 160))
        + p(2, tuft(40, 200, 120), (40, 200)) + p(3, tuft(360, 200, 110), (360, 200)))
    svg('Props/grass-butterfly', 420, 320, p(0, tuft(90, 320, 170), (90, 320)) + p(1, tuft(330, 320, 150), (330, 320))
        + p(2, stock('butterfly', 150, 20, 120), (210, 80)))
    svg('Props/mole', 300, 300, p(0, ellipse(150, 200, 80, 90, '#5A4038') + ellipse(150, 230, 40, 26, '#FF9EAE')
        + circle(120, 180, 10, INK) + circle(180, 180, 10, INK) + circle(123, 176, 3, WHITE) + circle(183, 176, 3, WHITE), (150, 200)))
    svg('Props/molehill', 300, 160, path('M0 160 Q150 -40 300 160 Z', '#8A5A3A') + ellipse(150, 150, 150, 14, INK, ' opacity="0.2"'))
    svg('Props/pot-flower', 240, 360, rect(60, 250, 120, 110, '#E0704A', 18) + rect(50, 240, 140, 30, '#C0583A', 10)
        + p(0, ellipse(80, 200, 50, 20, GREEN, ' transform="rotate(-30 80 200)"'), (115, 240))
        + p(1, ellipse(160, 200, 50, 20, GREEN, ' transform="rotate(30 160 200)"'), (125, 240))
        + p(2, line('M120 240 V110', GREEN, 10) + stock('hibiscus', 50, 10, 140), (120, 80)))
    svg('Props/tufts-bee', 360, 330, p(0, tuft(90, 330, 150), (90, 330)) + p(1, tuft(270, 330, 140), (270, 330))
        + p(2, stock('honeybee', 130, 10, 100), (180, 60)))
    svg('Props/vines', 360, 420, p(0, line('M60 0 q40 200 -10 400', '#3C8A3A', 16) + ellipse(40, 200, 30, 16, GREEN), (60, 0))
        + p(1, line('M300 0 q-40 180 10 360', '#3C8A3A', 16) + ellipse(320, 180, 30, 16, GREEN), (300, 0))
        + p(2, stock('bird', 130, 150, 110), (185, 205)))
    svg('Props/flowers3', 420, 300, p(0, flower(70, 300, 160, PINK), (70, 300)) + p(1, flower(210, 300, 200, WHITE), (210, 300))
        + p(2, flower(350, 300, 150, YELLOW, ORANGE), (350, 300)))
    svg('Props/grass2', 320, 200, p(0, tuft(90, 200, 150, GRASS), (90, 200)) + p(1, tuft(230, 200, 170, GRASS_DARK), (230, 200)))
    svg('Props/straw2', 320, 200, p(0, tuft(90, 200, 150, STRAW_DARK), (90, 200)) + p(1, tuft(230, 200, 170, STRAW), (230, 200)))
    svg('Props/sapling', 360, 520, p(0, rect(165, 250, 30, 270, WOOD_DARK, 10) + circle(180, 190, 130, '#4FA83A')
        + circle(140, 150, 60, '#6CC74A'), (180, 520)) + p(1, line('M250 240 V420 M300 240 V420', '#C98B6E', 6)
        + rect(240, 410, 70, 18, WOOD, 6), (275, 240)) + p(2, stock('bird', 130, 0, 100), (180, 90)))


def main():
    homes()
    hungry()
    hay()
    lobby()
    places()
    spot_pieces()
    friends()
    fade_props()
    props()


if __name__ == '__main__':
    main()
