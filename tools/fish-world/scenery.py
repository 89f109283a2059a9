"""The places: the aquarium's tank and the open sea, each by day ("Day-view") and by night ("Night-view"), and the props."""

import math
import os
import random
import re
from svg import Svg, clip, dark, light, mix, moonlit, night, ellipse, rect, smooth, shaded, superellipse, eye, smile, blush, turned, moved

TILE = 2400


def tone(colour, is_night, t=0.55):
    return night(colour, t) if is_night else colour


def living(colour, is_night, t=0.3, vivid=1.0):
    """The colour of a coral or a plant of the sea: at night darker, as the rock and the sand are, but of its own hue."""
    return moonlit(colour, t, vivid) if is_night else colour


def save(root, folder, name, svg):
    path = os.path.join(root, folder)
    os.makedirs(path, exist_ok=True)
    with open(os.path.join(path, name + '.svg'), 'w') as out:
        out.write(svg.text())


def both(root, name, draw):
    save(root, 'Day-view', name, draw(False))
    save(root, 'Night-view', name, draw(True))


# The aquarium ---------------------------------------------------------------------------------------------------------------

def tank(is_night):
    svg = Svg(4500, 2048, origin=(0, 0))
    top, bottom = ('#0E3F8C', '#06204F') if is_night else ('#7FE3F5', '#1FA2D8')
    fill = svg.gradient('water', [(0, top, 1), (1, bottom, 1)])
    svg.raw('<rect x="0" y="0" width="4500" height="2048" fill="%s"/>' % fill)
    rnd = random.Random(3)
    for k in range(6):
        x = 300 + k * 800
        svg.poly(smooth([(x - 380, 2048), (x - 200, 1500), (x, 1350 + 80 * (k % 2)), (x + 220, 1480), (x + 400, 2048)], 6),
                 tone('#59B7D9', is_night, 0.6), 0.55)
    for k in range(14):
        x = 150 + k * 320 + rnd.randint(-60, 60)
        h = rnd.randint(260, 520)
        colour = tone(['#2FB88A', '#55D0A0', '#249E78'][k % 3], is_night, 0.6)
        pts = [(x + math.sin(i + k) * 30, 1760 - i * h / 5) for i in range(6)]
        svg.stroke(pts, colour, 36, 0.8)
    sand = tone('#F3D9A4', is_night, 0.55)
    svg.poly(smooth([(0, 2048), (0, 1640), (700, 1600), (1500, 1660), (2300, 1610), (3100, 1650), (3900, 1600), (4500, 1640), (4500, 2048)], 6, closed=False)
             + [(4500, 2048), (0, 2048)], sand)
    svg.poly(smooth([(0, 2048), (0, 1820), (1200, 1790), (2400, 1840), (3600, 1800), (4500, 1830), (4500, 2048)], 6, closed=False)
             + [(4500, 2048), (0, 2048)], dark(sand, 0.12))
    for k in range(40):
        x, y = rnd.randint(0, 4500), rnd.randint(1700, 2020)
        svg.oval(x, y, rnd.randint(14, 30), rnd.randint(8, 14), tone(['#FFB0A0', '#B0C8FF', '#FFFFFF', '#D8B070'][k % 4], is_night, 0.5), 0.9)
    svg.raw('<rect x="0" y="0" width="4500" height="90" fill="%s"/>' % tone('#BFF3FF', is_night, 0.5))
    svg.raw('<rect x="0" y="90" width="4500" height="24" fill="#FFFFFF" fill-opacity="0.4"/>')
    if is_night:
        for k in range(60):
            svg.circle(rnd.randint(0, 4500), rnd.randint(150, 1500), rnd.randint(3, 7), '#BFF3FF', 0.35)
    # The light through the water is part of the tank, so that no see-through layer lies over the whole screen. It hangs
    # from just above the tank's top edge.
    light = night_glow() if is_night else day_rays()
    svg.raw('<g transform="translate(0 -26)">%s</g>' % ''.join(light.parts))
    return svg


def day_rays():
    svg = Svg(4500, 1500, origin=(0, 0))
    for k in range(7):
        x = 300 + k * 640
        svg.poly([(x, 0), (x + 220, 0), (x + 520, 1500), (x + 160, 1500)], '#FFFFFF', 0.12)
    svg.circle(3900, 40, 160, '#FFF6C0', 0.35)
    return svg


def night_glow():
    svg = Svg(4500, 1500, origin=(0, 0))
    svg.circle(3800, 120, 120, '#FFF6D6', 0.9)
    svg.circle(3760, 100, 120, '#0E3F8C', 0.0)
    svg.poly([(3600, 120), (4000, 120), (4400, 1500), (3100, 1500)], '#DDEBFF', 0.08)
    rnd = random.Random(5)
    for k in range(24):
        x, y = rnd.randint(100, 4400), rnd.randint(900, 1480)
        svg.circle(x, y, 36, '#7CFFE0', 0.12)
        svg.circle(x, y, 10, '#B8FFF0', 0.8)
    return svg


def crescent(centre, radius, bite, bite_radius, n=120):
    """A moon: the circle at `centre` without the part that the circle at `bite` covers."""
    def around(c, r, facing):
        start = math.atan2(facing[1], facing[0])
        return [(c[0] + r * math.cos(start + 2 * math.pi * i / n), c[1] + r * math.sin(start + 2 * math.pi * i / n)) for i in range(n)]
    away = (centre[0] - bite[0], centre[1] - bite[1])
    towards = (-away[0], -away[1])
    outer = [p for p in around(centre, radius, towards) if math.dist(p, bite) > bite_radius]
    inner = [p for p in around(bite, bite_radius, towards) if math.dist(p, centre) < radius]
    return outer + inner[::-1]


def mode(is_night):
    svg = Svg(240, 240)
    if is_night:
        svg.poly(crescent((0, 0), 92, (42, -30), 80), '#FFE98A')
        for x, y, r in [(55, -55, 13), (98, -8, 9), (34, 14, 8)]:
            svg.circle(x, y, r, '#FFFFFF')
    else:
        for k in range(8):
            a = math.radians(k * 45)
            svg.poly([(math.cos(a - 0.2) * 70, math.sin(a - 0.2) * 70), (math.cos(a) * 112, math.sin(a) * 112), (math.cos(a + 0.2) * 70, math.sin(a + 0.2) * 70)], '#FFC83D')
        svg.circle(0, 0, 66, '#FFE066')
    return svg


def food():
    svg = Svg(260, 200)
    rnd = random.Random(9)
    for k in range(16):
        svg.circle(rnd.uniform(-100, 100), rnd.uniform(-70, 70), rnd.uniform(12, 20), ['#C07A4B', '#FF822D', '#FFC83D', '#A56953'][k % 4])
    return svg


def shaker():
    svg = Svg(300, 360)
    body = superellipse(100, 120, 5, cy=30)
    shaded(svg, body, '#FF6D4A')
    svg.poly(superellipse(110, 40, 4, cy=-120), '#FFC83D')
    for x in (-50, 0, 50):
        svg.circle(x, -128, 12, '#A56953')
    svg.poly(superellipse(70, 50, 4, cy=30), '#FFFBF0')
    for k in range(5):
        svg.circle(-40 + k * 20, 30 + (k % 2) * 16 - 8, 9, ['#C07A4B', '#FF822D', '#FFC83D'][k % 3])
    return svg


def sea_button():
    svg = Svg(240, 240)
    svg.poly(superellipse(100, 60, 2.4, cy=0), '#FFC83D')
    svg.circle(-60, 0, 26, '#7FE3F5')
    svg.circle(0, 0, 26, '#7FE3F5')
    svg.poly(superellipse(26, 30, 3, cx=20, cy=-70), '#FFC83D')
    svg.poly([(100, -20), (130, -40), (130, 40), (100, 20)], '#FF822D')
    return svg


def tank_button():
    svg = Svg(240, 240)
    svg.poly(superellipse(110, 90, 5, cy=10), '#BFF3FF')
    svg.poly(clip(superellipse(110, 90, 5, cy=10), rect(-200, 30, 200, 200)), '#F3D9A4')
    svg.poly(smooth([(-30, -10), (20, -40), (40, -10), (20, 20)], 4), '#FF822D')
    svg.poly([(-30, -10), (-60, -35), (-60, 15)], '#FF822D')
    svg.circle(18, -16, 7, '#3B2A5A')
    return svg


def how_drag():
    svg = Svg(620, 520)
    svg.poly(smooth([(-300, 260), (-300, 140), (0, 120), (300, 140), (300, 260)], 4), '#F3D9A4')
    svg.poly(superellipse(90, 70, 5, cx=40, cy=70), '#C07A4B')
    svg.poly(superellipse(96, 20, 4, cx=40, cy=0), '#A56953')
    svg.poly(superellipse(16, 18, 4, cx=40, cy=40), '#FFC83D')
    for side in (-1, 1):
        svg.poly([(40 + side * 150, -10), (40 + side * 210, -40), (40 + side * 210, 20)], '#FF822D')
    svg.raw('<image href="picture:Kit/hand" x="%d" y="%d" width="200" height="200"/>' % (330, 180))
    return svg


def how_feed():
    svg = Svg(620, 520)
    svg.raw('<image href="picture:GameRewards/Aquarium/shaker" x="120" y="20" width="220" height="260" transform="rotate(40 230 150)"/>')
    for k in range(7):
        svg.circle(-60 + (k % 3) * 40, 40 + k * 24, 12, ['#C07A4B', '#FF822D', '#FFC83D'][k % 3])
    svg.raw('<image href="picture:GameRewards/Presents/goldfish" x="30" y="300" width="300" height="200"/>')
    return svg


def how_light():
    svg = Svg(620, 520)
    svg.raw('<image href="picture:GameRewards/Day-view/mode" x="40" y="120" width="260" height="260"/>')
    svg.raw('<image href="picture:GameRewards/Night-view/mode" x="330" y="120" width="260" height="260"/>')
    return svg


def locked_sea():
    svg = Svg(1500, 700)
    svg.raw('<rect x="0" y="0" width="1500" height="700" rx="80" fill="#1FA2D8"/>')
    svg.raw('<image href="picture:GameRewards/Undersea/submarine" x="500" y="180" width="520" height="300"/>')
    svg.raw('<image href="picture:Main/Reward/present" x="100" y="240" width="260" height="260"/>')
    svg.raw('<image href="picture:GameRewards/Presents/orca" x="1080" y="140" width="360" height="200"/>')
    svg.raw('<image href="picture:GameRewards/Presents/moon-jelly-pink" x="1150" y="360" width="200" height="300"/>')
    return svg


# The open sea -------------------------------------------------------------------------------------------------------------------

# The sky, the waves and the sand run the whole sea once, as the near reef does, so that none of their shapes comes back as the
# submarine travels: the sky as a band of its colours that the sea stretches across, with its sun or moon and its clouds or stars
# laid over it one picture each, the waves and the sand in strips.
SEA_WIDTH = 3 * TILE
# By day the sun, two islands, the near clouds and the far ones; at night the moon, the islands, a few dim clouds and as many
# stretches of stars as make up the rest. The gulls fly by day, a picture for each beat of their wings.
SKY_NEAR, SKY_FAR, SKY_DIM = 11, 12, 5
SKY_PIECES = 3 + SKY_NEAR + SKY_FAR
WAVES_PIECE = 1200
SAND_PIECE = 1200


def sky(is_night):
    """The sky's colours from its top to the surface. They change only from top to bottom, so it is a narrow strip."""
    svg = Svg(4, SKY_HEIGHT, origin=(0, 0))
    stops = [(offset, colour, 1) for offset, colour in SKY_NIGHT if is_night] or [(offset, colour, 1) for offset, colour in SKY_DAY]
    svg.raw('<rect x="0" y="0" width="4" height="%d" fill="%s"/>' % (SKY_HEIGHT, svg.gradient('sky', stops)))
    return svg


# The sky's colours from its top, 7 units above the surface, down to the horizon: deep at the top and pale where it meets the sea,
# by night with a glow along the horizon.
SKY_HEIGHT = 700
SKY_DAY = [(0, '#4FBEFA'), (0.45, '#8AD8FF'), (1, '#DDF4FF')]
SKY_NIGHT = [(0, '#0A1848'), (0.5, '#1C357E'), (1, '#3F5DAE')]


def sky_at(is_night, y):
    """The sky's colour at height y of its picture, for what should look as far off as the air about it."""
    stops = SKY_NIGHT if is_night else SKY_DAY
    t = min(1.0, max(0.0, y / SKY_HEIGHT))
    for (a, ca), (b, cb) in zip(stops, stops[1:]):
        if t <= b:
            return mix(ca, cb, (t - a) / (b - a))
    return stops[-1][1]


def cloud(svg, rnd, x, y, size, body='#FFFFFF', shade='#DCEFFF'):
    """A cloud as the house draws one: round puffs on a flat, rounded foot, with one paler shade along its bottom; long and low,
    or short and tall, one puff or another the highest, never twice the same. (x, y) is the middle of its foot's bottom."""
    length = size * rnd.uniform(2.4, 3.8)
    foot = size * rnd.uniform(0.5, 0.7)
    shapes = [superellipse(length / 2, foot / 2, 4, n=64, cx=x, cy=y - foot / 2)]
    puffs = rnd.randint(2, 4)
    top = rnd.randrange(puffs)
    for k in range(puffs):
        t = (k + 0.5) / puffs
        r = size * (rnd.uniform(0.85, 1.05) if k == top else rnd.uniform(0.5, 0.75))
        cx = x - length / 2 + length * (0.12 + 0.76 * t) + rnd.uniform(-0.05, 0.05) * length
        # A puff stands on the foot and never hangs below it.
        cy = min(y - foot * 0.55 - r * rnd.uniform(0.3, 0.55), y - r)
        shapes.append(ellipse(cx, cy, r, r, 48))
    for shape in shapes:
        svg.poly(shape, body)
    line = y - foot * rnd.uniform(0.3, 0.42)
    tilt = rnd.uniform(-0.04, 0.04) * length
    below = [(x - length, line - tilt), (x + length, line + tilt), (x + length, y + size), (x - length, y + size)]
    for shape in shapes:
        svg.poly(clip(shape, below), shade)


# A gull's wings from the top of their beat to the bottom: how high the elbow and the tip stand over the body, as shares of a
# wing's length. The sea plays them there and back.
GULL_BEAT = [(0.75, 0.42), (0.42, 0.14), (0.2, -0.08), (0.02, -0.34)]


def gull(pose):
    """A gull far off, two curved wings over a small body, of a soft ink that the sky pales; pose counts down the beat."""
    s = 40
    svg = Svg(2 * s + 16, 2 * s)
    colour = mix('#3B2A5A', sky_at(False, 370), 0.35)
    elbow, tip = GULL_BEAT[pose]
    for side in (-1, 1):
        svg.stroke([(side * s * 0.08, 0), (side * s * 0.5, -s * elbow), (side * s, -s * tip)], colour, s * 0.17)
    svg.oval(0, s * 0.06, s * 0.17, s * 0.11, colour)
    return svg


def twinkle(svg, x, y, r, colour, opacity):
    """A star of four points with curved sides."""
    pts = []
    for i in range(32):
        a = 2 * math.pi * i / 32
        c, s = math.cos(a), math.sin(a)
        pts.append((x + r * math.copysign(abs(c) ** 2.6, c), y + r * math.copysign(abs(s) ** 2.6, s)))
    svg.poly(pts, colour, opacity)


def stars(svg, rnd, left, right, top, bottom):
    """The stars of one stretch of the night sky: many small and dim, a few bright ones that twinkle, fewer near the horizon."""
    count = rnd.randint(14, 20)
    glow = svg.radial('glow', [(0, '#FFF6C9', 0.3), (0.5, '#FFF6C9', 0.12), (1, '#FFF6C9', 0)])
    for _ in range(count):
        sx = rnd.uniform(left, right)
        # More of them high up, where the sky is darkest.
        sy = top + (bottom - top) * rnd.random() ** 1.6
        roll = rnd.random()
        if roll < 0.12:
            r = rnd.uniform(14, 20)
            svg.circle(sx, sy, r * 1.8, glow)
            twinkle(svg, sx, sy, r, '#FFF6C9', 0.95)
        elif roll < 0.35:
            twinkle(svg, sx, sy, rnd.uniform(7, 12), '#FFF6C9', rnd.choice([0.55, 0.8]))
        else:
            svg.circle(sx, sy, rnd.choice([2.5, 3, 4, 5]), '#FFFBE0', rnd.choice([0.45, 0.65, 0.9]))


def sun(svg, x, y):
    """The sun: a soft halo, a ring of short rays with round tips and a warm disc with one highlight."""
    svg.circle(x, y, 210, svg.radial('halo', [(0, '#FFF3B0', 0.6), (0.55, '#FFF3B0', 0.35), (1, '#FFF3B0', 0)]))
    for k in range(12):
        a = math.radians(k * 30 + 8)
        tip = 158 if k % 2 == 0 else 138
        svg.line([(x + math.cos(a) * 100, y + math.sin(a) * 100), (x + math.cos(a) * tip, y + math.sin(a) * tip)], '#FFB02E', 30)
    svg.circle(x, y, 112, '#FFC83D')
    svg.circle(x - 6, y - 6, 100, '#FFD84D')
    svg.oval(x - 42, y - 48, 30, 18, '#FFFFFF', 0.35, angle=-35)


def moon(svg, x, y):
    """The moon: a wide pale halo, the disc and its soft grey-gold seas."""
    svg.circle(x, y, 200, svg.radial('halo', [(0, '#FFF6C9', 0.45), (0.55, '#FFF6C9', 0.2), (1, '#FFF6C9', 0)]))
    svg.circle(x, y, 96, '#FFF3BF')
    for dx, dy, r in [(-34, -26, 24), (30, 20, 17), (-10, 44, 13), (40, -34, 10)]:
        svg.circle(x + dx, y + dy, r, '#F0DEA0')
    svg.oval(x - 30, y - 52, 22, 10, '#FFFFFF', 0.5, angle=-30)


def island(svg, rnd, x, is_night, lighthouse):
    """An island far off on the horizon, as pale as the air about it: a low hill with a beach and palms, or a rock with a
    lighthouse, whose lamp shines at night."""
    horizon = SKY_HEIGHT
    air = sky_at(is_night, horizon - 60)
    far = (lambda colour, t=0.55: mix(night(colour, 0.7), air, t * 0.4)) if is_night else (lambda colour, t=0.55: mix(colour, air, t))
    width = rnd.uniform(320, 460)
    rise = rnd.uniform(70, 100)
    hill = smooth([(x - width / 2, horizon + 10), (x - width * 0.3, horizon - rise * 0.55), (x - width * 0.05, horizon - rise),
                   (x + width * 0.25, horizon - rise * 0.7), (x + width / 2, horizon + 10)], 6, closed=False)
    if lighthouse:
        svg.poly(hill, far('#7A78B8'))
        svg.poly(clip(hill, rect(x + width * 0.05, horizon - 200, x + width, horizon + 20)), far(dark('#7A78B8', 0.15)))
        base, h = horizon - rise * 0.9, 150
        tower = [(x - 24, base), (x - 16, base - h), (x + 16, base - h), (x + 24, base)]
        svg.poly(tower, far('#FFFBF0', 0.45))
        for k in (0.25, 0.62):
            svg.poly(clip(tower, rect(x - 40, base - h * (k + 0.16), x + 40, base - h * k)), far('#F8312F', 0.45))
        svg.poly(rect(x - 20, base - h - 26, x + 20, base - h), far('#FFE98A', 0.3) if not is_night else '#FFE98A')
        svg.poly([(x - 26, base - h - 26), (x, base - h - 50), (x + 26, base - h - 26)], far('#F8312F', 0.45))
        if is_night:
            lamp = (x, base - h - 13)
            svg.circle(lamp[0], lamp[1], 70, '#FFE98A', 0.16)
            svg.circle(lamp[0], lamp[1], 34, '#FFE98A', 0.3)
        return
    svg.poly(smooth([(x - width * 0.62, horizon + 10), (x - width * 0.45, horizon - 18), (x + width * 0.45, horizon - 14),
                     (x + width * 0.62, horizon + 10)], 5, closed=False), far('#F3D9A4', 0.5))
    svg.poly(hill, far('#6CC74A'))
    svg.poly(clip(hill, rect(x + width * 0.02, horizon - 200, x + width, horizon + 20)), far(dark('#6CC74A', 0.15)))
    for k in range(rnd.randint(2, 3)):
        px = x + rnd.uniform(-0.3, 0.25) * width
        foot = min(hill, key=lambda p: abs(p[0] - px))[1] + 6
        lean = rnd.uniform(-30, 30)
        h = rnd.uniform(90, 130)
        crown = (px + lean, foot - h)
        svg.stroke([(px, foot), (px + lean * 0.3, foot - h * 0.55), crown], far('#A56953'), 9)
        for a in (-160, -125, -55, -20, -90):
            r = math.radians(a)
            tip = (crown[0] + math.cos(r) * 58, crown[1] + math.sin(r) * 40 + 26)
            mid = (crown[0] + math.cos(r) * 32, crown[1] + math.sin(r) * 30 - 4)
            svg.stroke([crown, mid, tip], far('#3E9B3A'), 13)


def uneven(rnd, count, left, right):
    """count places from left to right at uneven distances, the widest gap about three times the narrowest."""
    gaps = [rnd.uniform(1, 3) for _ in range(count)]
    xs, at = [], 0.0
    for gap in gaps:
        xs.append(at)
        at += gap
    span = xs[-1] or 1
    return [left + (right - left) * x / span for x in xs]


# Where the sun or the moon stands in the sky's picture.
SUN = (4350, 330)


def heavens(is_night):
    """What the sky holds across the whole sea, one picture each. By day the sun, big clouds high up, smaller paler ones low over
    the horizon and two islands far off; at night the moon, the same islands with the lighthouse lit, a few dim
    clouds low down and stars over all of it, many and faint, a few that twinkle. Everything lies at uneven distances, so that
    no stretch of sky looks like another."""
    width, height = SEA_WIDTH, SKY_HEIGHT
    rnd = random.Random(12 if is_night else 11)
    shapes = random.Random(14)
    islands = [(1500, False), (5650, True)]
    pieces = []

    def piece():
        svg = Svg(width, height, origin=(0, 0))
        pieces.append(svg)
        return svg

    # The first is the sun or the moon, a little right of the middle, where the submarine first rises.
    (moon if is_night else sun)(piece(), *SUN)
    for x, lighthouse in islands:
        island(piece(), shapes, x, is_night, lighthouse)
    if not is_night:
        for x in uneven(rnd, SKY_NEAR, 300, width - 300):
            # Clear of the sun, so that a cloud hides at most the edge of its halo.
            x = x if abs(x - SUN[0]) > 330 else SUN[0] + math.copysign(330, x - SUN[0])
            svg, y, size = piece(), rnd.uniform(360, 500), rnd.uniform(95, 150)
            cloud(svg, rnd, x, y, size)
            if rnd.random() < 0.45:
                # A smaller cloud drifting in front of it, a little lower.
                side = rnd.choice([-1, 1])
                cloud(svg, rnd, x + side * size * rnd.uniform(1.3, 1.9), y + size * rnd.uniform(0.15, 0.35), size * rnd.uniform(0.45, 0.65))
        for x in uneven(rnd, SKY_FAR, 200, width - 200):
            y = rnd.uniform(560, 655)
            cloud(piece(), rnd, x, y, rnd.uniform(32, 55), mix('#FFFFFF', sky_at(False, y), 0.3), mix('#DCEFFF', sky_at(False, y), 0.45))
    else:
        for x in uneven(rnd, SKY_DIM, 500, width - 500):
            y = rnd.uniform(560, 640)
            cloud(piece(), rnd, x, y, rnd.uniform(30, 48), mix(sky_at(True, y), '#DDEBFF', 0.2), mix(sky_at(True, y), '#DDEBFF', 0.1))
        fields = SKY_PIECES - len(pieces)
        for k in range(fields):
            left, right = k * width / fields, (k + 1) * width / fields
            stars(piece(), rnd, left + 10, right - 10, 165, 520)
    assert len(pieces) == SKY_PIECES, len(pieces)
    return [cropped(piece, painted(piece.parts)) for piece in pieces]


def waves(is_night):
    """The surface across the whole sea: the swell grows longer and shorter, higher and lower as it goes, and a crest here and
    there breaks into a little foam."""
    width = SEA_WIDTH
    svg = Svg(width, 160, origin=(0, 60))
    colour = '#9FE8FF' if not is_night else '#5A8FD8'
    rnd = random.Random(13)
    pts, phase = [], 0.0
    for x in range(0, width + 1, 20):
        u = x / width * 2 * math.pi
        length = 300 * (1 + 0.3 * math.sin(u * 5 + 1.3) + 0.12 * math.sin(u * 13 + 0.4))
        high = 16 * (0.8 + 0.3 * math.sin(u * 3 + 0.4) * math.sin(u * 7 + 2.0))
        pts.append((x, high * (math.sin(phase) + 0.22 * math.sin(2 * phase + 0.9))))
        phase += 2 * math.pi * 20 / length
    svg.poly(pts + [(width, 60), (0, 60)], colour, 0.55)
    svg.line(pts, '#FFFFFF', 10, 0.8)
    for (x0, y0), (x1, y1), (x2, y2) in zip(pts, pts[1:], pts[2:]):
        if y1 < y0 and y1 <= y2 and y1 < -12 and rnd.random() < 0.45:
            for k in range(rnd.randint(1, 3)):
                svg.circle(x1 + rnd.uniform(-30, 30), y1 - rnd.uniform(4, 12), rnd.uniform(4, 8), '#FFFFFF', 0.85)
    return svg


# The far layers are as wide as one and a half tiles and lie twice side by side, so that no view, however wide, holds the same
# shapes twice.
FAR_TILE = 3600


def ridge(rnd, width, height, low, high, step=(140, 420), swells=(3, 2)):
    """A line of hills of uneven width and height across a layer, whose ends meet when it is laid beside itself. The hills rise
    and fall in two slow swells, which come round as many times across the layer as swells says."""
    xs = [0.0]
    while xs[-1] < width - step[1]:
        xs.append(xs[-1] + rnd.uniform(*step))
    xs.append(float(width))
    ys = []
    for k, x in enumerate(xs):
        swell = 0.5 + 0.5 * math.sin(x / width * 2 * math.pi * swells[0] + 0.7) * math.sin(x / width * 2 * math.pi * swells[1] + 2.1)
        peak = rnd.uniform(0.3, 1) ** 0.7 if rnd.random() < 0.55 else rnd.uniform(0, 0.25)
        ys.append(height * (low - (low - high) * (0.4 * swell + 0.6 * peak)))
    ys[-1] = ys[0]
    points = list(zip(xs, ys))
    # Carry the slope over the seam: the points on either side come round from the other end.
    before = (points[-2][0] - width, points[-2][1])
    after = (points[1][0] + width, points[1][1])
    return smooth([before] + points + [after], 6, closed=False)[6:-6] + [(width, ys[0])]


def far_coral_head(svg, rnd, x, y, colour, size):
    """One of several shapes of coral, seen far off: a branching tree, a fan, a round head or a cluster of tubes."""
    kind = rnd.randrange(4)
    if kind == 0:
        for k in range(rnd.randint(3, 5)):
            a = math.radians(rnd.uniform(-50, 50))
            tip = (x + math.sin(a) * size * 1.3, y - math.cos(a) * size * rnd.uniform(1.2, 1.9))
            svg.stroke([(x, y), ((x + tip[0]) / 2 + rnd.uniform(-10, 10), (y + tip[1]) / 2), tip], colour, size * 0.22)
            svg.circle(tip[0], tip[1], size * 0.16, light(colour, 0.15))
    elif kind == 1:
        fan = [(x, y)] + [(x + math.cos(math.radians(a)) * size * 1.4, y - math.sin(math.radians(a)) * size * 1.5)
                          for a in range(20, 161, 14)]
        svg.poly(smooth(fan, 4), colour)
        svg.poly(smooth([(x, y)] + fan[3:7], 4), light(colour, 0.15), 0.8)
    elif kind == 2:
        svg.poly(superellipse(size, size * 0.75, 2.2, n=48, cx=x, cy=y - size * 0.6), colour)
        svg.circle(x - size * 0.35, y - size * 0.95, size * 0.22, light(colour, 0.25), 0.7)
    else:
        for k in range(rnd.randint(3, 6)):
            dx = rnd.uniform(-size, size)
            h = size * rnd.uniform(0.8, 2.0)
            w = size * rnd.uniform(0.18, 0.3)
            svg.poly(superellipse(w, h / 2, 3, n=48, cx=x + dx, cy=y - h / 2), colour)
            svg.oval(x + dx, y - h, w * 0.8, w * 0.35, dark(colour, 0.15))


# The far reef's top edge, in the sea's units: the sea lays the picture, 8 units tall, with its middle at -7.5.
FAR_REEF_TOP = -3.5

# A far layer runs on this many pixels past its width, repeating its first ones, so that two laid side by side overlap: a seam
# between see-through edges shows as a thin line.
SEAM = 2


def over_water(svg, ident, is_night, colour, opacity, top, height):
    """An opaque fill that looks as the colour at that opacity would over the water behind it, for a picture of that height whose
    top edge lies at the sea's height top. Opaque, two copies can overlap without a line where they meet."""
    stops = []
    for k in range(9):
        o = k / 8
        t = max(0.0, (WATER_TOP - (top - o * height / 100)) * 100 / SHADE_HEIGHT)
        stops.append('<stop offset="%.3f" stop-color="%s"/>' % (o, mix(water(is_night, t), colour, opacity)))
    svg.raw('<defs><linearGradient id="%s" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="0" y2="%d">%s</linearGradient></defs>'
            % (ident, height, ''.join(stops)))
    return 'url(#%s)' % ident


def far_reef(is_night):
    """The palest layer: a long ridge of hills with corals of many shapes, in clumps and gaps."""
    width, height = FAR_TILE, 800
    svg = Svg(width + SEAM, height, origin=(0, 0))
    rnd = random.Random(22)
    base = over_water(svg, 'front', is_night, tone(mix('#6A9FD8', '#A6F6FF', 0.4), is_night, 0.5), 0.85, FAR_REEF_TOP, height)
    back = over_water(svg, 'back', is_night, tone(mix('#8AB8E8', '#A6F6FF', 0.55), is_night, 0.5), 0.6, FAR_REEF_TOP, height)
    hills = ridge(random.Random(23), width, height, 0.65, 0.0, (240, 560)) + [(width, height), (0, height)]
    front = ridge(rnd, width, height, 0.85, 0.1, (180, 480))
    for fill, outline in [(back, hills), (base, front + [(width, height), (0, height)])]:
        svg.poly(outline, fill)
        svg.poly(moved(outline, width), fill)
    colours = ['#9ED8F0', '#B8C8F5', '#A8E0E8', '#E8B8E0', '#C8E8B8', '#F0D0A8']

    def ground(x):
        """The height of the front ridge at x, so that a coral stands on it."""
        return min(front, key=lambda point: abs(point[0] - x))[1]

    x = 200
    while x < width - 200:
        for _ in range(rnd.choice([1, 2, 2, 3])):
            # Pale and far off, under the light of the water: at night a pale colour dims little and grows more vivid, since
            # under that light a darker one would look grey.
            colour = living(colours[rnd.randrange(len(colours))], is_night, 0.12, 1.4)
            colour = colour if is_night else mix(colour, '#A6F6FF', 0.2)
            at = x + rnd.uniform(-50, 50)
            far_coral_head(svg, rnd, at, ground(at) + rnd.uniform(20, 90), colour, rnd.uniform(40, 85))
        x += rnd.choice([120, 180, 240, 340, 480])
    return svg


def near_coral(svg, rnd, x, y, colour, r, kind, is_night):
    """A coral of the near reef standing at (x, y), about r across: a bell, a branching tree, a cluster of tubes, a round head
    or a fan, each with one darker shade and one highlight. At night the shades keep the coral's hue, as its colour does."""
    deeper = (lambda t: moonlit(colour, t * 0.8)) if is_night else (lambda t: dark(colour, t))
    shade, shine = deeper(0.15), light(colour, 0.3)
    if kind == 0:
        bell = smooth([(x - r, y), (x - r * 0.8, y - r * 1.4), (x, y - r * 2), (x + r * 0.8, y - r * 1.4), (x + r, y)], 5)
        svg.poly(bell, colour)
        svg.poly(clip(bell, rect(x + r * 0.3, y - 3 * r, x + 2 * r, y)), shade)
        svg.circle(x - r * 0.3, y - r * 1.3, r * 0.2, shine, 0.6)
    elif kind == 1:
        for k in range(rnd.randint(3, 5)):
            a = math.radians(-55 + k * 110 / 4 + rnd.uniform(-8, 8))
            tip = (x + math.sin(a) * r * 1.4, y - math.cos(a) * r * rnd.uniform(1.6, 2.4))
            bend = ((x + tip[0]) / 2 + rnd.uniform(-r, r) * 0.2, (y + tip[1]) / 2)
            svg.stroke([(x, y), bend, tip], shade if k % 2 else colour, r * 0.34)
            svg.circle(tip[0], tip[1], r * 0.2, shine)
    elif kind == 2:
        for k in range(rnd.randint(3, 6)):
            dx = rnd.uniform(-r, r)
            h = r * rnd.uniform(1.0, 2.4)
            w = r * rnd.uniform(0.22, 0.34)
            svg.poly(superellipse(w, h / 2, 3, n=48, cx=x + dx, cy=y - h / 2), colour if k % 2 else shade)
            svg.oval(x + dx, y - h, w * 0.8, w * 0.35, deeper(0.35))
    elif kind == 3:
        head = superellipse(r * 1.1, r * 0.8, 2.2, n=48, cx=x, cy=y - r * 0.6)
        svg.poly(head, colour)
        for k in range(3):
            svg.stroke([(x - r * 0.8, y - r * (0.3 + k * 0.35)), (x, y - r * (0.45 + k * 0.35)), (x + r * 0.8, y - r * (0.3 + k * 0.35))],
                       shade, r * 0.09)
        svg.circle(x - r * 0.4, y - r * 1.0, r * 0.18, shine, 0.7)
    else:
        fan = [(x, y)] + [(x + math.cos(math.radians(a)) * r * 1.5, y - math.sin(math.radians(a)) * r * 1.8) for a in range(15, 166, 15)]
        svg.poly(smooth(fan, 4), colour)
        for a in range(35, 150, 25):
            svg.line([(x, y), (x + math.cos(math.radians(a)) * r * 1.35, y - math.sin(math.radians(a)) * r * 1.6)], shade, r * 0.07)
    return (x, y - r * 1.4)


def near_reef(is_night):
    """The nearest reef behind the sand: a dark ridge set with corals of five kinds in bright colours, in clumps and gaps. It
    runs the whole sea once, so that no stretch of it comes back as the submarine travels; its hills rise and fall in swells
    some 8 and 14 units long."""
    width, height = NEAR_WIDTH, 600
    svg = Svg(width, height, origin=(0, 0))
    rnd = random.Random(21)
    base = tone('#4A7FC0', is_night, 0.5)
    front = ridge(rnd, width, height, 0.72, 0.12, (120, 460), swells=(9, 5))
    svg.poly(front + [(width, height), (0, height)], base)
    colours = ['#FF8FB8', '#FFB03D', '#8D65C5', '#4AD8C8', '#FF6D8E']

    def ground(x):
        return min(front, key=lambda point: abs(point[0] - x))[1]

    x, k = 90, 0
    while x < width - 90:
        for _ in range(rnd.choice([1, 2, 2, 3])):
            at = x + rnd.uniform(-40, 40)
            r = rnd.randint(44, 84)
            colour = living(colours[rnd.randrange(len(colours))], is_night, 0.25)
            top = near_coral(svg, rnd, at, max(ground(at) + r * 1.2, height * 0.55) + rnd.uniform(0, 60), colour, r, rnd.randrange(5),
                             is_night)
            if is_night and k % 3 == 0:
                svg.circle(top[0], top[1], 14, '#9CFFE8', 0.9)
                svg.circle(top[0], top[1], 36, '#9CFFE8', 0.25)
            k += 1
        x += rnd.choice([60, 100, 140, 200, 320])
    return svg


# The water darkens with depth over the camera's own colour. The sea was one see-through shade over the whole screen; now the shade
# is laid over that colour here, so that the water is opaque: the part above the reefs in the rays, the rest in the depth below.
WATER_TOP = 7.7          # the height in the sea of the shade's top edge
SHADE_HEIGHT = 2300      # the shade's height, in pixels
RAYS_TOP, RAYS_HEIGHT, RAYS_REPEAT = 8.0, 1100, 800


def water(is_night, t):
    """The water at a fraction t of the shade's height: the camera's colour under the shade."""
    base, colour = ((2, 72, 159), '#02204F') if is_night else ((166, 246, 255), '#1478C8')
    mid, deep = (0.2, 0.5) if is_night else (0.12, 0.42)
    alpha = mid * t / 0.45 if t <= 0.45 else mid + (deep - mid) * (t - 0.45) / 0.55
    shade = [int(colour[i:i + 2], 16) for i in (1, 3, 5)]
    return '#%02X%02X%02X' % tuple(round(b * (1 - alpha) + c * alpha) for b, c in zip(base, shade))


def water_fill(svg, ident, is_night, top, height):
    """An opaque rectangle of the water between rows top and top + height of the shade, in pixels."""
    stops = sorted({0.0, 1.0} | {(edge - top) / height for edge in (0, 0.45 * SHADE_HEIGHT) if 0 < edge - top < height})
    body = ''.join('<stop offset="%.4f" stop-color="%s"/>' % (o, water(is_night, max(0.0, (top + o * height) / SHADE_HEIGHT))) for o in stops)
    svg.raw('<defs><linearGradient id="%s" x1="0" y1="0" x2="0" y2="1">%s</linearGradient></defs>' % (ident, body))
    svg.raw('<rect x="0" y="0" width="%d" height="%d" fill="url(#%s)"/>' % (svg.width, height, ident))


def depth(is_night):
    """The water below the rays, down to the sand. It changes only from top to bottom, and the sea stretches it across, so it
    is a narrow strip: stretched far, a picture is made at the detail of its longer stretch."""
    top = round((WATER_TOP - (RAYS_TOP - RAYS_HEIGHT / 100)) * 100)
    svg = Svg(4, SHADE_HEIGHT - top, origin=(0, 0))
    water_fill(svg, 'depth', is_night, top, SHADE_HEIGHT - top)
    return svg


# How many pillars the towers have, each a picture of its own, and how wide each strip of the far and the near reef is; the sea's
# scene lays as many of each (TowerPillars, FarReefStrips, NearReefStrips).
TOWERS = 7
REEF_PIECE = 600
NEAR_REEF_PIECE = 1200

# The near reef is as wide as the whole sea, three tiles.
NEAR_WIDTH = 3 * TILE


def painted(parts, left=-math.inf, right=math.inf):
    """The box (x0, y0, x1, y1) in whole pixels that the flat shapes among parts paint between the columns left and right, with
    room for their soft edges; None if they paint nothing there."""
    found = []
    for part in parts:
        tag = re.match(r'<(\w+)', part).group(1)
        number = lambda name: float(re.search(r' %s="([-\d.]+)"' % name, part).group(1))
        if tag == 'circle' or tag == 'ellipse':
            rx, ry = (number('r'), number('r')) if tag == 'circle' else (number('rx'), number('ry'))
            reach = max(rx, ry)
            cx, cy = number('cx'), number('cy')
            if cx + reach >= left and cx - reach <= right:
                found.append((max(cx - reach, left), cy - reach, min(cx + reach, right), cy + reach))
        elif tag == 'path':
            values = [float(v) for v in re.findall(r'-?\d+\.?\d*', re.search(r' d="([^"]+)"', part).group(1))]
            points = list(zip(values[0::2], values[1::2]))
            half = number('stroke-width') / 2 if 'stroke-width' in part else 0
            edges = list(zip(points, points[1:] + points[:1] if 'Z"' in part else points[1:])) or [(points[0], points[0])]
            for (x1, y1), (x2, y2) in edges:
                a, b = max(min(x1, x2), left - half), min(max(x1, x2), right + half)
                if a > b:
                    continue
                at = lambda x: y1 if x1 == x2 else y1 + (y2 - y1) * (x - x1) / (x2 - x1)
                ys = (y1, y2) if x1 == x2 else (at(a), at(b))
                found.append((max(a - half, left), min(ys) - half, min(b + half, right), max(ys) + half))
    if not found:
        return None
    edge = 2
    return (math.floor(min(box[0] for box in found) - edge), math.floor(min(box[1] for box in found) - edge),
            math.ceil(max(box[2] for box in found) + edge), math.ceil(max(box[3] for box in found) + edge))


def cropped(svg, box):
    """The part of a picture inside box, in the picture's own pixels, with the pivot where the picture's was: laid where the whole
    picture would lie, it shows the same, but its pixels cover only what shows."""
    x0, y0 = max(box[0], 0), max(box[1], 0)
    x1, y1 = min(box[2], round(svg.width)), min(box[3], round(svg.height))
    px, py = (svg.pivot[0] + svg.ox, svg.pivot[1] + svg.oy) if svg.pivot is not None else (svg.width / 2, svg.height / 2)
    out = Svg(x1 - x0, y1 - y0, origin=(0, 0), pivot=(px - x0, py - y0))
    out.raw('<g transform="translate(%d %d)">%s</g>' % (-x0, -y0, ''.join(svg.parts)))
    return out


def trimmed(draw):
    """A picture cropped to what it paints, with its pivot kept, so that it lies as before."""
    def build(is_night):
        svg = draw(is_night)
        return cropped(svg, painted(svg.parts))
    return build


def terse(part, left=-math.inf, right=math.inf):
    """A shape of a layer as little as it can be written for its strip: a filled outline cut off a little beyond the strip's edges,
    and every point in whole pixels, so that a strip is read quickly and holds no more than it shows."""
    if not part.startswith('<path'):
        return part
    d = re.search(r' d="([^"]+)"', part).group(1)
    if 'Z' in d and (left > -math.inf or right < math.inf):
        values = [float(v) for v in re.findall(r'-?\d+\.?\d*', d)]
        points = clip(list(zip(values[0::2], values[1::2])), rect(left - 4, -1e5, right + 4, 1e5))
        if len(points) < 3:
            return None
        d = 'M' + ' L'.join('%.1f %.1f' % point for point in points) + 'Z'
    d = re.sub(r'-?\d+\.\d+', lambda number: '%d' % round(float(number.group(0))), d)
    return re.sub(r' d="[^"]+"', lambda _: ' d="%s"' % d, part, count=1)


def strips(svg, piece, seam=SEAM, below=False):
    """A layer in strips side by side, each piece wide and overlapping the next by the seam, cropped to below the highest shape in
    it, since the water above a ridge is empty, and, below, to the lowest if it is a layer that paints no ground. Each strip holds
    only the shapes that reach into it. A see-through layer takes no seam: where two strips overlapped it would show twice."""
    width, height = round(svg.width), round(svg.height)
    pieces = []
    for left in range(0, width - seam, piece):
        right = min(left + piece + seam, width)
        shapes = [part if part.startswith('<defs') else terse(part, left, right)
                  for part in svg.parts if part.startswith('<defs') or painted([part], left, right)]
        shapes = [part for part in shapes if part]
        box = painted(shapes, left, right)
        layer = Svg(svg.width, svg.height, origin=(svg.ox, svg.oy), pivot=svg.pivot)
        layer.parts = shapes
        pieces.append(cropped(layer, (left, box[1], right, box[3] if below else height)))
    return pieces


def towers(is_night):
    """Rock pillars and coral heads that rise from the floor between the far reef and the near one: tall and short, narrow and
    broad, some leaning, some with two tops, at uneven distances."""
    width, height = FAR_TILE, 1000
    pillars = []
    rnd = random.Random(61)
    x = 160
    k = 0
    while x < width - 200:
        svg = Svg(width, height, origin=(0, 0))
        pillars.append(svg)
        h = rnd.choice([rnd.randint(260, 420), rnd.randint(480, 700), rnd.randint(720, 960)])
        w = rnd.randint(80, 200) if h > 600 else rnd.randint(130, 280)
        w = min(w, x - 20, width - 20 - x)
        lean = rnd.uniform(-0.3, 0.3) * w
        rock = tone(mix(['#6A7FC0', '#7A78B8', '#5F8AC4'][k % 3], '#A6F6FF', 0.25), is_night, 0.5)
        shape = rnd.random()
        if shape < 0.3:
            top = [(x - w * 0.4 + lean, height - h), (x - w * 0.05 + lean, height - h * 0.8), (x + w * 0.35 + lean, height - h * 0.92)]
        elif shape < 0.55:
            top = [(x - w * 0.35 + lean, height - h * 0.98), (x + lean * 1.1, height - h), (x + w * 0.35 + lean, height - h * 0.96)]
        elif shape < 0.75:
            top = [(x - w * 0.6 + lean, height - h * 0.97), (x + w * 0.6 + lean, height - h)]
        else:
            top = [(x - w * 0.4 + lean, height - h), (x + w * 0.5 + lean, height - h * 0.95)]
        pillar = smooth([(x - w, height), (x - w * 0.8 + lean * 0.4, height - h * 0.6)] + top
                        + [(x + w * 0.85 + lean * 0.4, height - h * 0.5), (x + w, height)], 5, closed=False) + [(x + w, height)]
        svg.poly(pillar, rock)
        svg.poly(clip(pillar, rect(x + lean * 0.5, 0, x + 2 * w, height)), dark(rock, 0.1))
        for j in range(rnd.randint(2, 6)):
            cx, cy = x + rnd.randint(-w + 40, w - 40) + lean * 0.5, height - rnd.randint(60, int(h * 0.8))
            colour = living(['#FF8FB8', '#FFB03D', '#B08DF0', '#4AD8C8', '#FF6D8E'][(k + j) % 5], is_night, 0.25)
            r = rnd.randint(24, 58)
            svg.poly(superellipse(r, r * 0.7, 2.2, n=48, cx=cx, cy=cy), colour)
            svg.circle(cx - r * 0.3, cy - r * 0.3, r * 0.25, light(colour, 0.35), 0.7)
            if is_night and j % 2 == 0:
                svg.circle(cx, cy - r * 0.2, r * 0.9, '#9CFFE8', 0.18)
                svg.circle(cx, cy - r * 0.2, 9, '#C8FFF2', 0.95)
        x += w + rnd.choice([40, 140, 260, 420, 640])
        k += 1
    assert len(pillars) == TOWERS, len(pillars)
    for pillar in pillars:
        pillar.parts = [terse(part) for part in pillar.parts]
    return [cropped(pillar, painted(pillar.parts)) for pillar in pillars]


# The sand's picture is as tall as the camera ever shows of it: below the sea's bottom edge it would be pixels that nobody sees.
SAND_HEIGHT = 200


def stone(svg, rnd, x, y, w, colour, sand, sunk):
    """A pebble lying at (x, y), w across: round, flat or egg-shaped, tilted a little, with a darker shade along its bottom, one
    soft highlight and a soft shadow on the sand. A sunk one shows only its top, with the sand heaped against it."""
    # No taller than the picture has room for above it.
    h = min(w * rnd.choice([0.45, 0.55, 0.65, 0.8]), (y - 4) / 1.1)
    tilt = rnd.uniform(-12, 12)
    # A little lumpy: each point of the outline a little nearer or further, but never concave enough to look bitten.
    lumps = [rnd.uniform(0.93, 1.05) for _ in range(7)]
    outline = []
    for i in range(42):
        a = 2 * math.pi * i / 42
        f = lumps[int(i / 6) % 7] * (1 - (i % 6) / 6) + lumps[(int(i / 6) + 1) % 7] * ((i % 6) / 6)
        c, s = math.cos(a), math.sin(a)
        outline.append((x + w / 2 * f * math.copysign(abs(c) ** 0.8, c), y - h / 2 + h / 2 * f * math.copysign(abs(s) ** 0.8, s)))
    outline = turned(outline, tilt, x, y - h / 2)
    top = y - h * sunk
    if not sunk:
        svg.oval(x + w * 0.06, y - 1, w * 0.55, h * 0.16, dark(sand, 0.09))
    body = clip(outline, rect(x - w, y - 2 * h, x + w, top + 1)) if sunk else outline
    svg.poly(body, dark(colour, 0.18))
    svg.poly(clip(body, ellipse(x - w * 0.08, y - h * 0.62, w * 0.5, h * 0.5, 32)), colour)
    svg.oval(x - w * 0.18, y - h * 0.78, w * 0.14, h * 0.09, light(colour, 0.3))
    if sunk:
        # The sand heaped against it in a low mound, of the sand's own colour, so that it shows only as the curve of the cut.
        mound = max(4.0, h * 0.16)
        svg.oval(x, top + mound * 0.7, w * 0.58, mound, sand)
    return h


def shell(svg, rnd, x, y, size, sand, is_night):
    """A little thing that the sea has left on the sand: a scallop, a spiral shell, a starfish or a cowrie, in the house's soft
    colours, small beside the creatures that the child can touch. At night they keep their hue, as the corals do."""
    kind = rnd.randrange(4)
    if kind == 0:
        colour = living(rnd.choice(['#FFB0A0', '#FFC8A0', '#FFD0E0', '#FFE09A']), is_night, 0.35)
        fan = [(x, y)] + [(x + math.cos(math.radians(a)) * size * 0.6, y - size * 0.15 - math.sin(math.radians(a)) * size * 0.55)
                          for a in range(0, 181, 15)]
        svg.oval(x, y, size * 0.5, size * 0.1, dark(sand, 0.09))
        svg.poly(smooth(fan, 4), colour)
        for a in range(25, 160, 26):
            svg.line([(x, y - size * 0.05), (x + math.cos(math.radians(a)) * size * 0.5, y - size * 0.15 - math.sin(math.radians(a)) * size * 0.46)],
                     dark(colour, 0.15), max(2, size * 0.05))
        svg.poly(rect(x - size * 0.16, y - size * 0.14, x + size * 0.16, y), dark(colour, 0.1))
    elif kind == 1:
        colour = living(rnd.choice(['#FFE6C0', '#FFD08A', '#F8C8B8']), is_night, 0.35)
        side = rnd.choice([-1, 1])
        cone = smooth([(x - side * size * 0.55, y - size * 0.15), (x, y - size * 0.5), (x + side * size * 0.55, y - size * 0.2),
                       (x + side * size * 0.2, y), (x - side * size * 0.4, y)], 4)
        svg.oval(x, y, size * 0.5, size * 0.08, dark(sand, 0.09))
        svg.poly(cone, colour)
        for k in range(3):
            t = 0.25 + k * 0.22
            svg.line([(x - side * size * (0.5 - t * 0.6), y - size * (0.1 + t * 0.35)), (x - side * size * (0.35 - t * 0.6), y - size * 0.05)],
                     dark(colour, 0.25), max(2, size * 0.05))
        svg.circle(x + side * size * 0.18, y - size * 0.16, size * 0.1, living('#FF9CC4', is_night, 0.35))
    elif kind == 2:
        colour = living(rnd.choice(['#FF9A5A', '#FF8FB8', '#FFC05A']), is_night, 0.35)
        turn = rnd.uniform(0, 72)
        star = []
        for i in range(10):
            a = math.radians(turn + i * 36 - 90)
            r = size * (0.5 if i % 2 == 0 else 0.22)
            star.append((x + math.cos(a) * r, y - size * 0.22 + math.sin(a) * r * 0.45))
        svg.poly(smooth(star, 3), dark(colour, 0.2))
        svg.poly(smooth(moved(star, 0, -2), 3), colour)
        svg.circle(x, y - size * 0.24, size * 0.06, light(colour, 0.4))
    else:
        colour = living(rnd.choice(['#FFF1E0', '#F2D8C0', '#E8C8E8']), is_night, 0.35)
        svg.oval(x, y, size * 0.4, size * 0.08, dark(sand, 0.09))
        svg.oval(x, y - size * 0.16, size * 0.36, size * 0.18, colour)
        svg.line([(x - size * 0.22, y - size * 0.12), (x + size * 0.22, y - size * 0.14)], dark(colour, 0.3), max(2, size * 0.05))
        svg.oval(x - size * 0.1, y - size * 0.24, size * 0.1, size * 0.04, light(colour, 0.5))


def seabed(is_night):
    """The sand across the whole sea: a low swell of dunes over a deeper band, and on it pebbles of a few sizes and shapes, some
    half sunk, with shells and starfish, in clusters and long empty stretches, the nearer ones lower and larger; here and there
    the ripples that the current has left. Nothing on it is see-through, so that where two strips overlap nothing shows twice."""
    width, height = SEA_WIDTH, SAND_HEIGHT
    svg = Svg(width, height, origin=(0, 0))
    sand = tone('#F3D9A4', is_night, 0.55)
    # The dunes were drawn for a picture 320 pixels tall; the sea shows only its top.
    top = ridge(random.Random(32), width, 320, 0.21, 0.1, (260, 640), swells=(7, 4))
    svg.poly(top + [(width, height), (0, height)], sand)
    deep = ridge(random.Random(33), width, 320, 0.5, 0.36, (300, 700), swells=(5, 3))
    deeper = dark(sand, 0.1)
    svg.poly(deep + [(width, height), (0, height)], deeper)

    def level(line, x):
        return min(line, key=lambda point: abs(point[0] - x))[1]

    def sand_at(x, y):
        return deeper if y > level(deep, x) else sand

    rnd = random.Random(31)
    # Grains and ripples, strewn all along but unevenly.
    x = 30
    while x < width - 30:
        for _ in range(rnd.choice([0, 1, 2, 3])):
            px, py = x + rnd.uniform(-50, 50), rnd.uniform(level(top, x) + 30, height - 6)
            svg.oval(px, py, rnd.randint(5, 12), rnd.randint(3, 6), mix(sand_at(px, py), tone(rnd.choice(['#FFB0A0', '#FFFFFF', '#D8B070', '#B0C8FF']), is_night, 0.5), 0.8))
        if rnd.random() < 0.2:
            rx, ry = x + rnd.uniform(-40, 40), rnd.uniform(level(top, x) + 40, height - 30)
            span = rnd.uniform(50, 90)
            for k in range(rnd.randint(2, 3)):
                svg.stroke([(rx - span, ry + k * 14), (rx, ry + k * 14 - 7), (rx + span, ry + k * 14)], dark(sand_at(rx, ry), 0.1), 4)
        x += rnd.choice([40, 70, 110, 160, 240])

    # The pebbles and shells lie in clusters: a big stone with smaller ones about it, a line of a few, a lone one, with gaps
    # between them from a hand's width to most of a screen, so that the eye finds no rhythm.
    stones = ['#9A8FC0', '#8E9AC8', '#A89AB8', '#B4A8C8', '#C0A898', '#8FA8B8', '#B89AB0']
    things = []
    x = rnd.uniform(60, 200)
    while x < width - 60:
        cluster = rnd.choice(['lone', 'pair', 'heap', 'heap', 'strew', 'shells', 'boulder'])
        count = {'lone': 1, 'pair': 2, 'heap': rnd.randint(3, 6), 'strew': rnd.randint(3, 5), 'shells': rnd.randint(1, 3),
                 'boulder': rnd.randint(1, 3)}[cluster]
        spread = {'lone': 0, 'pair': 50, 'heap': 90, 'strew': 200, 'shells': 100, 'boulder': 120}[cluster]
        # How near the cluster lies: 0 at the far edge of the sand, 1 at the bottom of the screen. A boulder lies far off, at
        # the foot of the reef, half sunk.
        near = 0.0 if cluster == 'boulder' else rnd.random() ** 1.3
        for k in range(count):
            at = x + rnd.uniform(-spread, spread)
            if not 20 < at < width - 20:
                continue
            nearness = min(1.0, max(0.0, near + rnd.uniform(-0.2, 0.2)))
            ground = level(top, at) + 6
            y = ground + (height - 26 - ground) * nearness
            grow = 0.8 + 0.4 * nearness
            if cluster == 'shells' or (cluster == 'strew' and rnd.random() < 0.3) or rnd.random() < 0.08:
                things.append((y, 'shell', at, rnd.uniform(44, 66) * grow, 0))
            elif k == 0 and cluster == 'boulder':
                things.append((ground - 2, 'stone', x, rnd.uniform(130, 180), rnd.choice([0.3, 0.4])))
            else:
                big = k == 0 and cluster in ('lone', 'heap')
                size = (rnd.uniform(96, 150) if big else rnd.choice([rnd.uniform(26, 42), rnd.uniform(42, 64), rnd.uniform(60, 90)])) * grow
                things.append((y, 'stone', at, size, rnd.choice([0, 0, 0, 0.3, 0.45])))
        x += rnd.choice([60, 110, 180, 280, 420, 600, 850])
    for y, kind, at, size, sunk in sorted(things):
        if kind == 'shell':
            shell(svg, rnd, at, y, size, sand_at(at, y), is_night)
        else:
            colour = tone(rnd.choice(stones), is_night, 0.5)
            stone(svg, rnd, at, y, size, colour, sand_at(at, y), sunk)
    return svg


def rays(is_night):
    # One repeat of the pattern, which the sea lays side by side; the rays that lean out of the repeat before come in on the left.
    svg = Svg(RAYS_REPEAT, RAYS_HEIGHT, origin=(0, 0))
    water_fill(svg, 'water', is_night, round((WATER_TOP - RAYS_TOP) * 100), RAYS_HEIGHT)
    colour, alpha = ('#CFE4FF', 0.16) if is_night else ('#FFFFFF', 0.3)
    fade = svg.gradient('fade', [(0, colour, alpha), (0.6, colour, alpha * 0.4), (1, colour, 0)])
    for period in (-1, 0):
        x = period * RAYS_REPEAT
        for dx, w in [(80, 120), (360, 80), (560, 150)]:
            svg.raw('<path d="M%d 0 L%d 0 L%d 1100 L%d 1100Z" fill="%s"/>' % (x + dx, x + dx + w, x + dx + w + 300, x + dx + 140, fade))
    return svg


PLANKTON_REPEAT = 600


def plankton(is_night):
    # One repeat of the pattern, which the sea lays side by side; a speck on an edge shows again on the other.
    svg = Svg(PLANKTON_REPEAT, 800, origin=(0, 0))
    rnd = random.Random(41)
    dots = [(rnd.uniform(0, 600), rnd.uniform(20, 780), rnd.uniform(3, 7)) for _ in range(26)]
    for period in (-1, 0, 1):
        for x, y, r in dots:
            if is_night:
                svg.circle(x + period * 600, y, r * 2.5, '#9CFFE8', 0.2)
                svg.circle(x + period * 600, y, r, '#C8FFF2', 0.9)
            else:
                svg.circle(x + period * 600, y, r, '#FFFFFF', 0.55)
    return svg


def shoal(number):
    def draw(is_night):
        colours = ['#FFB03D', '#8FC8FF', '#FF8FB8', '#B8E07A']
        colour = tone(mix(colours[number - 1], '#A6F6FF', 0.35), is_night, 0.55)
        svg = Svg(520, 300)
        rnd = random.Random(50 + number)
        for k in range(7 + number):
            x, y = rnd.uniform(-200, 200), rnd.uniform(-100, 100)
            size = rnd.uniform(0.7, 1.1) * (40 if number != 3 else 56)
            body = ellipse(x, y, size, size * 0.45, 24)
            svg.poly([(x - size * 0.8, y), (x - size * 1.5, y - size * 0.5), (x - size * 1.5, y + size * 0.5)], dark(colour, 0.1))
            svg.poly(body, colour)
            svg.circle(x + size * 0.5, y - size * 0.08, size * 0.12, '#3B2A5A' if not is_night else '#DDEBFF')
        return svg
    return draw


def far_coral(number):
    def draw(is_night):
        svg = Svg(500, 1000, origin=(250, 990))
        svg.pivot = (0, -700)
        # Pale with distance, so at night more vivid, lest it look grey.
        colour = living(mix(['#FF8FB8', '#8D65C5'][number - 1], '#A6F6FF', 0.5), is_night, 0.2, 1.6)
        if number == 1:
            # Fingers that spread from one foot.
            for k in range(5):
                a = -60 + k * 30
                tip = (math.sin(math.radians(a)) * 220, -math.cos(math.radians(a)) * 300)
                svg.stroke([(0, 0), (tip[0] * 0.5 + 10, tip[1] * 0.5), tip], colour, 40)
                svg.circle(tip[0], tip[1], 30, light(colour, 0.2))
            return svg
        # A tree that forks twice, leaning a little, with a knob at each tip.
        fork = (-20, -150)
        svg.stroke([(0, 0), (-14, -80), fork], colour, 44)
        for a, reach in [(-48, 150), (4, 170), (44, 140)]:
            mid = (fork[0] + math.sin(math.radians(a)) * reach, fork[1] - math.cos(math.radians(a)) * reach)
            svg.stroke([fork, ((fork[0] + mid[0]) / 2, (fork[1] + mid[1]) / 2 - 10), mid], colour, 32)
            for b in (a - 22, a + 22):
                tip = (mid[0] + math.sin(math.radians(b)) * 90, mid[1] - math.cos(math.radians(b)) * 90)
                svg.stroke([mid, tip], colour, 24)
                svg.circle(tip[0], tip[1], 22, light(colour, 0.2))
        return svg
    return draw


def plant(kind):
    def draw(is_night):
        if kind == 'kelp':
            svg = Svg(360, 900, origin=(180, 890))
            svg.pivot = (0, 0)
            colour = living('#8FBF3A', is_night)
            pts = [(math.sin(i * 0.8) * 40, -i * 140) for i in range(7)]
            svg.stroke(pts, dark(colour, 0.1), 30)
            for i, (x, y) in enumerate(pts[1:], 1):
                side = 1 if i % 2 else -1
                svg.poly(smooth([(x, y), (x + side * 80, y - 60), (x + side * 130, y - 10), (x + side * 60, y + 20)], 5), colour)
                svg.circle(x + side * 20, y - 10, 14, living('#FFC83D', is_night))
            return svg
        if kind.startswith('seaweed'):
            svg = Svg(300, 600, origin=(150, 590))
            svg.pivot = (0, 0)
            palette = ['#2FB88A', '#00C264', '#55D0A0'] if kind == 'seaweed-1' else ['#FF8FB8', '#FF6D8E', '#FFB0C8']
            for k, (x, h) in enumerate([(-70, 420), (0, 540), (70, 380)]):
                colour = living(palette[k], is_night)
                svg.stroke([(x + math.sin(i + k) * 24, -i * h / 5) for i in range(6)], colour, 34)
            if is_night:
                svg.circle(0, -540, 16, '#9CFFE8', 0.9)
                svg.circle(0, -540, 40, '#9CFFE8', 0.25)
            return svg
        svg = Svg(480, 480, origin=(240, 470))
        svg.pivot = (0, 0)
        colour = living('#FF6D4A' if kind == 'coral-fan' else '#8D65C5', is_night)
        fan = [(0, 0)] + [(math.cos(math.radians(a)) * 220, -math.sin(math.radians(a)) * 400) for a in range(20, 161, 10)]
        svg.poly(smooth(fan, 4), colour, 0.9)
        for a in range(30, 160, 15):
            svg.stroke([(0, 0), (math.cos(math.radians(a)) * 200, -math.sin(math.radians(a)) * 370)], light(colour, 0.3), 8, 0.7)
        svg.stroke([(0, 0), (0, -40)], dark(colour, 0.2), 24)
        return svg
    return draw


def boat(is_night):
    svg = Svg(520, 420, origin=(260, 300))
    svg.pivot = (0, 60)
    hull = tone('#F8312F', is_night, 0.45)
    svg.poly(smooth([(-240, -40), (240, -40), (180, 60), (-180, 60)], 3), hull)
    svg.poly(clip(smooth([(-240, -40), (240, -40), (180, 60), (-180, 60)], 3), rect(-300, -40, 300, -10)), '#FFFBF0' if not is_night else '#8FA0C8')
    svg.stroke([(20, -40), (20, -280)], tone('#A56953', is_night, 0.45), 14)
    svg.poly([(30, -270), (200, -60), (30, -60)], tone('#FFFBF0', is_night, 0.45))
    svg.poly([(10, -250), (-160, -60), (10, -60)], tone('#FFC83D', is_night, 0.45))
    svg.poly([(20, -280), (90, -265), (20, -250)], tone('#00A6ED', is_night, 0.45))
    for x in (-140, -60, 100):
        svg.circle(x, 10, 16, '#3B2A5A' if not is_night else '#FFE98A')
    return svg


def submarine():
    svg = Svg(480, 300, origin=(240, 160))
    svg.pivot = (0, 0)
    yellow = '#FFC83D'
    with svg.group('Propeller', pivot=(232, 0)):
        svg.oval(232, -30, 16, 36, '#7D8DB5')
        svg.oval(232, 30, 16, 36, dark('#7D8DB5', 0.15))
    with svg.group('Body'):
        svg.poly([(170, -10), (216, -22), (216, 22), (170, 10)], dark(yellow, 0.25))
        hull = superellipse(190, 90, 2.3, cy=10)
        shaded(svg, hull, yellow)
        svg.poly(superellipse(60, 50, 3, cx=20, cy=-100), yellow)
        svg.poly(clip(superellipse(60, 50, 3, cx=20, cy=-100), rect(-200, -110, 200, 0)), dark(yellow, 0.1))
        svg.stroke([(40, -150), (40, -190), (0, -190)], '#7D8DB5', 12)
        for x in (-100, -10, 80):
            svg.circle(x, 10, 34, '#E3A02D')
            svg.circle(x, 10, 26, '#7FE3F5')
            svg.oval(x - 8, 0, 10, 6, '#FFFFFF', 0.7)
        svg.oval(-40, -50, 80, 16, '#FFFFFF', 0.3)
        svg.poly([(-10, 80), (60, 80), (40, 110), (-10, 110)], dark(yellow, 0.2))
        svg.circle(-176, 0, 22, '#FFF6C0')
    return svg


def beam():
    """The lamp's light in the water: warm, brightest at the lamp and fading as it spreads, with soft edges and a few motes that
    it catches. The sea reckons what it lights by the outer cone, from the pivot at the lamp 8.8 units ahead."""
    svg = Svg(900, 400, origin=(880, 200))
    svg.pivot = (0, 0)
    cones = [(28, 196, 880, '#FFC870', 0.22), (22, 150, 860, '#FFD47E', 0.2), (16, 104, 800, '#FFE29A', 0.24), (10, 58, 680, '#FFF0C4', 0.3)]
    for k, (start, end, length, colour, alpha) in enumerate(cones):
        # Offset 0 is the far end, on the left; the light is strongest at the lamp.
        fill = svg.gradient('cone%d' % k, [(0, colour, 0), (0.55, colour, alpha * 0.55), (1, colour, alpha)], vertical=False)
        svg.poly([(0, -start), (-length, -end), (-length, end), (0, start)], fill)
    rnd = random.Random(41)
    for k in range(18):
        along = rnd.uniform(80, 760)
        across = rnd.uniform(-1, 1) * (22 + along * 0.19) * 0.8
        svg.circle(-along, across, rnd.choice([3, 4, 5, 6]), '#FFF6D6', 0.55 * (1 - along / 900))
    svg.circle(0, 0, 60, svg.radial('lamp', [(0, '#FFF8DC', 0.9), (0.4, '#FFE7A0', 0.45), (1, '#FFD27A', 0)]))
    return svg


def halo():
    """The soft light around a creature in the night sea, white so that the sea can tint it: moonlit far from any light, warm in
    the lamp's beam."""
    svg = Svg(200, 200)
    svg.circle(0, 0, 100, svg.radial('halo', [(0, '#FFFFFF', 0.75), (0.45, '#FFFFFF', 0.45), (1, '#FFFFFF', 0)]))
    return svg


def glow(radius, colour):
    def draw():
        svg = Svg(radius * 2, radius * 2)
        for k, a in enumerate((0.1, 0.16, 0.3)):
            svg.circle(0, 0, radius * (1 - k * 0.3), colour, a)
        svg.circle(0, 0, radius * 0.12, light(colour, 0.6), 0.9)
        return svg
    return draw


def pad():
    svg = Svg(500, 500)
    ring = ellipse(0, 0, 230, 230)
    svg.line(ring + ring[:1], '#FFFFFF', 10, 0.35)
    return svg


def knob():
    svg = Svg(120, 120)
    svg.circle(0, 0, 56, '#FFFFFF', 0.35)
    svg.circle(0, 0, 34, '#FF6DC6', 0.9)
    svg.circle(-10, -10, 10, '#FFFFFF', 0.8)
    return svg


def star():
    svg = Svg(500, 500)
    pts = []
    for k in range(10):
        a = math.radians(-90 + k * 36)
        r = 240 if k % 2 == 0 else 110
        pts.append((math.cos(a) * r, math.sin(a) * r))
    svg.poly(pts, '#FFC83D', 0.9)
    svg.poly([(x * 0.6, y * 0.6) for x, y in pts], '#FFF6C0', 0.9)
    return svg


def landmark(draw, scale):
    """A decoration drawn large for the sea floor, standing on its foot; at night its colours darken like the rest of the sea."""
    def build(is_night):
        inner = draw()
        text = inner.text()
        body = text[text.index('>') + 1:text.rindex('</svg>')]
        if is_night:
            body = re.sub(r'#[0-9A-Fa-f]{6}', lambda m: night(m.group(0), 0.5), body)
        svg = Svg(inner.width * scale, inner.height * scale, origin=(inner.ox * scale, inner.oy * scale))
        svg.pivot = (0, 0)
        svg.raw('<g transform="scale(%.2f)">%s</g>' % (scale, body))
        return svg
    return build


def main(root):
    both(root, 'tank', tank)
    both(root, 'mode', mode)
    for name, draw in [('food', food), ('shaker', shaker), ('sea-button', sea_button),
                       ('tank-button', tank_button), ('how-drag', how_drag), ('how-feed', how_feed), ('how-light', how_light),
                       ('locked-sea', locked_sea)]:
        save(root, 'Aquarium', name, draw())
    both(root, 'sky', sky)
    for number, piece in enumerate(zip(heavens(False), heavens(True)), 1):
        both(root, 'sky-%d' % number, lambda is_night: piece[is_night])
    for number, piece in enumerate(zip(strips(waves(False), WAVES_PIECE, 0, True), strips(waves(True), WAVES_PIECE, 0, True)), 1):
        both(root, 'waves-%d' % number, lambda is_night: piece[is_night])
    for number, piece in enumerate(zip(strips(far_reef(False), REEF_PIECE), strips(far_reef(True), REEF_PIECE)), 1):
        both(root, 'reef-far-%d' % number, lambda is_night: piece[is_night])
    for number, piece in enumerate(zip(strips(near_reef(False), NEAR_REEF_PIECE), strips(near_reef(True), NEAR_REEF_PIECE)), 1):
        both(root, 'reef-near-%d' % number, lambda is_night: piece[is_night])
    for number, piece in enumerate(zip(strips(seabed(False), SAND_PIECE), strips(seabed(True), SAND_PIECE)), 1):
        both(root, 'seabed-%d' % number, lambda is_night: piece[is_night])
    both(root, 'depth', depth)
    for number, pillar in enumerate(zip(towers(False), towers(True)), 1):
        both(root, 'towers-%d' % number, lambda is_night: pillar[is_night])
    both(root, 'rays', rays)
    both(root, 'plankton', plankton)
    for n in range(1, 5):
        both(root, 'shoal-%d' % n, shoal(n))
    for n in (1, 2):
        both(root, 'far-coral-%d' % n, trimmed(far_coral(n)))
    for name in ('kelp', 'seaweed-1', 'seaweed-2', 'coral-fan', 'coral-fan-2'):
        both(root, name, plant(name))
    both(root, 'boat', boat)
    import decorations
    for name, draw, scale in [('wreck', decorations.shipwreck, 2.4), ('anchor', decorations.anchor, 1.5), ('chest', decorations.chest, 1.3),
                              ('arch', decorations.rock_arch, 2.2), ('amphora', decorations.amphora, 1.1)]:
        both(root, 'landmark-' + name, landmark(draw, scale))
    for name, draw in [('submarine', submarine), ('beam', beam), ('halo', halo), ('lantern-glow', glow(120, '#FFE98A')), ('glow-1', glow(140, '#9CFFE8')),
                       ('glow-2', glow(120, '#FF9CE8')), ('glow-3', glow(160, '#B8A8FF')), ('pad', pad), ('knob', knob), ('new-star', star)]:
        save(root, 'Undersea', name, draw())
    for pose in range(len(GULL_BEAT)):
        save(root, 'Undersea', 'gull-%d' % (pose + 1), gull(pose))
