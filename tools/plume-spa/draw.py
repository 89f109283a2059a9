"""Draws the salon's pictures: its three customers layer by layer, their hair looks, the tools and options of each step, the
rooms, the curtain and the lobby in the sky. Run by hand from the repository root:

    python3 tools/plume-spa/draw.py

It writes into Assets/Games/PlumeSpa and changes nothing when rerun.
"""

import math
import os
import random


OUT = os.path.join('Assets', 'Games', 'PlumeSpa')
NS = 'xmlns="http://www.w3.org/2000/svg"'

INK = '#3B2A5A'
SKIN, SKIN_SHADE, SKIN_LIGHT, SKIN_DEEP = '#FFD2B6', '#F2B594', '#FFE4D3', '#E39C7C'
WHITE, GREY, GREY_DARK = '#FFFFFF', '#D9D9D9', '#B8B8B8'
PINK, PINK_DARK, PINK_LIGHT = '#FF6DC6', '#E0489F', '#FFB3E0'
PURPLE, PURPLE_LIGHT = '#8D65C5', '#C9B2EC'
YELLOW, ORANGE, RED, GREEN, BLUE, SKY = '#FFC83D', '#FF822D', '#F8312F', '#00C264', '#00A6ED', '#5CC8FF'
WOOD, WOOD_DARK, PAPER = '#A56953', '#7E4A3A', '#FFFBF0'


def f(x):
    return ('%.1f' % x).rstrip('0').rstrip('.')


def pts(points):
    return ' '.join(f'{f(x)} {f(y)}' for x, y in points)


def svg(name, width, height, body, pivot=None, defs=''):
    path = os.path.join(OUT, name + '.svg')
    os.makedirs(os.path.dirname(path), exist_ok=True)
    extra = f' data-pivot="{f(pivot[0])} {f(pivot[1])}"' if pivot else ''
    head = f'<svg {NS} viewBox="0 0 {f(width)} {f(height)}" width="{f(width)}" height="{f(height)}"{extra}>\n'
    text = head + (f'<defs>{defs}</defs>\n' if defs else '') + body + '\n</svg>\n'
    with open(path, 'w') as out:
        out.write(text)


def ellipse(cx, cy, rx, ry, fill, extra=''):
    return f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{fill}"{extra}/>'


def circle(cx, cy, r, fill, extra=''):
    return f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="{fill}"{extra}/>'


def rect(x, y, w, h, fill, r=0, extra=''):
    return f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(r)}" fill="{fill}"{extra}/>'


def path(d, fill, extra=''):
    return f'<path d="{d}" fill="{fill}"{extra}/>'


def stroke(d, color, width, extra=''):
    return f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{f(width)}" stroke-linecap="round" stroke-linejoin="round"{extra}/>'


def stock(name, x, y, size):
    return f'<image href="stock:{name}" x="{f(x)}" y="{f(y)}" width="{f(size)}" height="{f(size)}"/>'


def picture(name, x, y, w, h=None):
    return f'<image href="picture:{name}" x="{f(x)}" y="{f(y)}" width="{f(w)}"' + (f' height="{f(h)}"' if h else '') + '/>'


def linear(gid, stops, x2=0, y2=1):
    inner = ''.join(f'<stop offset="{f(o)}" stop-color="{c}"' + (f' stop-opacity="{f(a)}"' if a != 1 else '') + '/>' for o, c, a in stops)
    return f'<linearGradient id="{gid}" x1="0" y1="0" x2="{f(x2)}" y2="{f(y2)}">{inner}</linearGradient>'


def radial(gid, stops):
    inner = ''.join(f'<stop offset="{f(o)}" stop-color="{c}"' + (f' stop-opacity="{f(a)}"' if a != 1 else '') + '/>' for o, c, a in stops)
    return f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">{inner}</radialGradient>'


def blob(cx, cy, r, bumps, seed, wobble=0.12):
    """A closed, soft shape around a centre: a cloud of foam, a smudge."""
    rng = random.Random(seed)
    n = bumps
    radii = [r * (1 + rng.uniform(-wobble, wobble)) for _ in range(n)]
    points = [(cx + radii[i] * math.cos(2 * math.pi * i / n), cy + radii[i] * math.sin(2 * math.pi * i / n)) for i in range(n)]
    d = ''
    for i in range(n):
        p0 = points[i]
        p1 = points[(i + 1) % n]
        mid = ((p0[0] + p1[0]) / 2, (p0[1] + p1[1]) / 2)
        if i == 0:
            d += f'M{f(mid[0])} {f(mid[1])}'
        nxt = points[(i + 2) % n]
        mid2 = ((p1[0] + nxt[0]) / 2, (p1[1] + nxt[1]) / 2)
        d += f'Q{f(p1[0])} {f(p1[1])} {f(mid2[0])} {f(mid2[1])}'
    return d + 'Z'


def cloud_path(cx, cy, w, h):
    """A flat-bottomed cartoon cloud."""
    x0, x1, yb = cx - w / 2, cx + w / 2, cy + h / 2
    return (f'M{f(x0 + h * 0.3)} {f(yb)}'
            f'C{f(x0 - h * 0.1)} {f(yb)} {f(x0 - h * 0.05)} {f(cy)} {f(x0 + w * 0.16)} {f(cy + h * 0.05)}'
            f'C{f(x0 + w * 0.16)} {f(cy - h * 0.55)} {f(cx - w * 0.05)} {f(cy - h * 0.6)} {f(cx - w * 0.02)} {f(cy - h * 0.2)}'
            f'C{f(cx + w * 0.05)} {f(cy - h * 0.75)} {f(x1 - w * 0.12)} {f(cy - h * 0.6)} {f(x1 - w * 0.16)} {f(cy - h * 0.05)}'
            f'C{f(x1 + h * 0.1)} {f(cy - h * 0.1)} {f(x1 + h * 0.12)} {f(yb)} {f(x1 - h * 0.3)} {f(yb)}Z')


# ---------------------------------------------------------------------------------------------------------------------------
# The customers. All three share one skin tone; each has her own face, eyes, hair and cape. A face is 960 x 1160 with its
# middle at (480, 580); the hair frame is 700 x 800, shown at twice its size, so that a point (x, y) of the stage lies at
# ((x + 700) / 2, (840 - y) / 2) in it.

GIRLS = [
    dict(hair='#9A4A22', hair_shade='#7A3514', hair_light='#C46A38', iris='#6E8B3D', iris_dark='#4B6425', cape='#FF8FC8',
         cape_dark='#E86AAE', chin=1125, nose='round', freckles=False, style='long'),
    dict(hair='#F2B648', hair_shade='#D9952A', hair_light='#FFD98A', iris='#2E8BD8', iris_dark='#1B5E9E', cape='#7FD6C2',
         cape_dark='#4FB8A2', chin=1140, nose='button', freckles=True, style='bob'),
    dict(hair='#55200A', hair_shade='#3A1405', hair_light='#7F3A1C', iris='#7A4A2A', iris_dark='#4E2C16', cape='#B89CF0',
         cape_dark='#9274D6', chin=1110, nose='small', freckles=False, style='curly'),
]

FACE_W, FACE_H = 960, 1160


def fx(x):
    return 480 + x


def fy(y):
    return 580 - y


def head_path(chin):
    return (f'M480 20C725 20 890 205 890 520C890 790 {f(705)} {f(chin - 20)} 480 {f(chin)}'
            f'C255 {f(chin - 20)} 70 790 70 520C70 205 235 20 480 20Z')


def face(c):
    g = GIRLS[c]
    defs = radial(f'cheek{c}', [(0, '#FF9E9E', 0.55), (1, '#FF9E9E', 0)])
    parts = [
        ellipse(62, 585, 62, 92, SKIN_SHADE), ellipse(898, 585, 62, 92, SKIN_SHADE),
        ellipse(66, 585, 38, 62, SKIN_DEEP, ' opacity="0.5"'), ellipse(894, 585, 38, 62, SKIN_DEEP, ' opacity="0.5"'),
        path(head_path(g['chin']), SKIN),
        # The light comes from the top left; the jaw on the right is a shade darker.
        path(f'M890 520C890 790 705 {f(g["chin"] - 20)} 480 {f(g["chin"])}C640 {f(g["chin"] - 60)} 840 820 870 560Z', SKIN_SHADE, ' opacity="0.55"'),
        ellipse(330, 250, 150, 90, SKIN_LIGHT, ' opacity="0.7"'),
        ellipse(fx(-290), fy(-170), 130, 80, f'url(#cheek{c})'), ellipse(fx(290), fy(-170), 130, 80, f'url(#cheek{c})'),
    ]
    nose = g['nose']
    if nose == 'round':
        parts += [ellipse(480, 700, 46, 34, SKIN_SHADE), ellipse(468, 690, 20, 12, SKIN_LIGHT)]
    elif nose == 'button':
        parts += [ellipse(480, 695, 34, 28, SKIN_SHADE), ellipse(471, 687, 14, 9, SKIN_LIGHT)]
    else:
        parts += [stroke('M470 640Q500 690 470 712', SKIN_DEEP, 10), ellipse(468, 706, 12, 8, SKIN_SHADE)]
    if g['freckles']:
        rng = random.Random(11)
        for side in (-1, 1):
            for _ in range(7):
                parts.append(circle(fx(side * rng.uniform(120, 260)), fy(rng.uniform(-150, -70)), rng.uniform(5, 9), '#D98A6A', ' opacity="0.7"'))
    svg(f'Girl_{c}/face', FACE_W, FACE_H, '\n'.join(parts), defs=defs)


def body(c):
    g = GIRLS[c]
    parts = [
        rect(560, -10, 180, 200, SKIN),
        path('M560 120Q650 190 740 120L740 190Q650 240 560 190Z', SKIN_SHADE),
        # The salon's cape, over both shoulders, fastened at the neck.
        path('M40 600C60 330 300 200 520 170L650 240L780 170C1000 200 1240 330 1260 600Z', g['cape']),
        path('M40 600C70 420 200 320 330 290C260 380 220 480 210 600Z', g['cape_dark'], ' opacity="0.6"'),
        path('M1260 600C1230 420 1100 320 970 290C1040 380 1080 480 1090 600Z', g['cape_dark'], ' opacity="0.6"'),
        path('M500 160Q650 300 800 160L830 200Q650 360 470 200Z', WHITE),
        circle(650, 292, 22, YELLOW), circle(644, 285, 8, '#FFE9A0'),
    ]
    svg(f'Girl_{c}/body', 1300, 600, '\n'.join(parts))


def iris(name, color, dark, pupil='circle', sparkle=True, size=130):
    h = size / 2
    parts = [circle(h, h, h - 2, dark), circle(h, h, h - 12, color)]
    parts.append(path(f'M{f(h - 40)} {f(h + 30)}A52 52 0 0 0 {f(h + 40)} {f(h + 30)}A60 60 0 0 1 {f(h - 40)} {f(h + 30)}Z', dark, ' opacity="0.35"'))
    if pupil == 'heart':
        parts.append(path(f'M{f(h)} {f(h + 22)}C{f(h - 40)} {f(h - 5)} {f(h - 22)} {f(h - 32)} {f(h)} {f(h - 14)}C{f(h + 22)} {f(h - 32)} {f(h + 40)} {f(h - 5)} {f(h)} {f(h + 22)}Z', INK))
    elif pupil == 'star':
        star = [(h + (26 if i % 2 == 0 else 11) * math.sin(math.pi * i / 5), h - (26 if i % 2 == 0 else 11) * math.cos(math.pi * i / 5)) for i in range(10)]
        parts.append(path('M' + pts(star) + 'Z', INK))
    else:
        parts.append(circle(h, h, 26, INK))
    parts += [circle(h - 20, h - 22, 14, WHITE), circle(h + 18, h + 16, 6, WHITE, ' opacity="0.85"')]
    if sparkle:
        parts.append(circle(h + 22, h - 26, 4, WHITE))
    svg(name, size, size, '\n'.join(parts))


EYE_WHITE = 'M8 82C40 14 196 2 232 66C206 140 48 152 8 82Z'


def eye_parts():
    svg('Customer/eye-white', 240, 160, '\n'.join([
        path(EYE_WHITE, WHITE),
        path('M8 82C60 130 190 136 232 66C206 140 48 152 8 82Z', '#E3E8F2'),
    ]))
    svg('Customer/eye-line', 240, 160, stroke('M12 80C44 18 194 6 228 66', '#4A2E40', 8, ' opacity="0.85"'))
    svg('Customer/eye-closed', 260, 180, '\n'.join([
        path('M10 92C42 18 206 6 250 72C222 154 52 168 10 92Z', SKIN),
        path('M10 92C52 58 200 44 250 72C222 154 52 168 10 92Z', SKIN_SHADE, ' opacity="0.45"'),
    ]))
    svg('Customer/lashes', 260, 120, lashes(0, '#2B1A3A'))


def lashes(kind, color):
    arc = 'M18 100C52 36 196 24 244 88'
    parts = [stroke(arc, color, 12)]
    counts = [3, 5, 7, 4, 6, 8, 9][kind]
    length = [34, 40, 30, 56, 44, 36, 28][kind]
    for i in range(counts):
        t = 0.45 + 0.55 * i / max(1, counts - 1)
        # A point on the arc and its outward normal.
        x = (1 - t) ** 3 * 18 + 3 * (1 - t) ** 2 * t * 52 + 3 * (1 - t) * t ** 2 * 196 + t ** 3 * 244
        y = (1 - t) ** 3 * 100 + 3 * (1 - t) ** 2 * t * 36 + 3 * (1 - t) * t ** 2 * 24 + t ** 3 * 88
        angle = -100 + 70 * t
        ex, ey = x + length * math.cos(math.radians(angle)), y + length * math.sin(math.radians(angle))
        parts.append(stroke(f'M{f(x)} {f(y)}Q{f(x + length * 0.2)} {f(y - length * 0.7)} {f(ex)} {f(ey)}', color, 8 if kind != 6 else 6))
    return '\n'.join(parts)


def brows():
    brow = 'M16 78C60 30 150 12 246 48C250 60 240 66 228 62C150 44 80 56 30 90C18 96 8 88 16 78Z'
    svg('Customer/brow', 260, 100, '\n'.join([path(brow, WHITE), path('M30 90C80 56 150 44 228 62C240 66 250 60 246 48C240 70 150 60 34 96Z', GREY)]))
    rng = random.Random(5)
    for layer in (1, 2, 3):
        hairs = []
        count = [26, 18, 12][layer - 1]
        spread = [30, 22, 14][layer - 1]
        for _ in range(count):
            t = rng.uniform(0.02, 0.98)
            x = 20 + 226 * t
            y = 80 - 60 * math.sin(math.pi * t * 0.9) + 8
            a = rng.uniform(-160, -20)
            L = rng.uniform(18, 18 + spread)
            hairs.append(stroke(f'M{f(x)} {f(y)}L{f(x + L * math.cos(math.radians(a)))} {f(y + L * math.sin(math.radians(a)) * (1 if rng.random() < 0.6 else -1))}',
                                WHITE if rng.random() < 0.6 else GREY, 7))
        svg(f'Customer/brow-shaggy-{layer}', 300, 140, f'<g transform="translate(20 20)">{path(brow, GREY if layer == 1 else WHITE)}{"".join(hairs)}</g>')


def mouths():
    upper = 'M10 56C40 30 80 18 104 34C114 40 126 40 136 34C160 18 200 30 230 56C180 62 60 62 10 56Z'
    lower = 'M10 56C60 62 180 62 230 56C210 100 170 116 120 116C70 116 30 100 10 56Z'
    svg('Customer/lips', 240, 120, '\n'.join([path(upper, GREY), path(lower, WHITE), ellipse(150, 86, 34, 12, WHITE, ' opacity="0.9"')]))
    svg('Customer/lips-line', 240, 120, stroke('M14 56C70 70 170 70 226 56', '#8E3550', 7, ' opacity="0.75"'))
    pressed_upper = 'M20 58C50 44 90 38 110 46C116 49 124 49 130 46C150 38 190 44 220 58C170 64 70 64 20 58Z'
    pressed_lower = 'M20 58C70 64 170 64 220 58C200 84 165 94 120 94C75 94 40 84 20 58Z'
    svg('Customer/lips-pressed', 240, 120, '\n'.join([path(pressed_upper, GREY), path(pressed_lower, WHITE)]))
    svg('Customer/lips-pressed-line', 240, 120, stroke('M24 58C80 66 160 66 216 58', '#8E3550', 7, ' opacity="0.75"'))
    ring = ('M14 50C40 20 80 14 120 26C160 14 200 20 226 50C220 120 180 160 120 160C60 160 20 120 14 50Z'
            'M44 58C70 50 170 50 196 58C186 110 160 128 120 128C80 128 54 110 44 58Z')
    svg('Customer/mouth-open', 240, 170, path(ring, WHITE, ' fill-rule="evenodd"'))
    svg('Customer/mouth-inside', 240, 170, '\n'.join([
        path('M40 56C70 46 170 46 200 56C190 116 160 134 120 134C80 134 50 116 40 56Z', '#7A1E35'),
        path('M48 58C80 52 160 52 192 58L186 76C150 70 90 70 54 76Z', WHITE),
        ellipse(120, 118, 46, 20, '#FF7A8A'),
    ]))


def dirt():
    rng = random.Random(3)
    defs = radial('d', [(0, '#A07A5C', 0.75), (0.7, '#A07A5C', 0.45), (1, '#A07A5C', 0)])
    spots = ''.join(ellipse(350 + x, 400 - y, r * 1.2, r, 'url(#d)') for (x, y, r) in
                    [(-200, 320, 60), (160, 360, 48), (-300, -80, 55), (260, -120, 62), (30, -60, 36), (-70, -330, 46), (120, 230, 36)])
    specks = ''.join(circle(350 + rng.uniform(-300, 300), 400 - rng.uniform(-380, 380), rng.uniform(5, 10), '#8C6A50', ' opacity="0.5"') for _ in range(24))
    svg('Customer/dirt-1', 700, 800, spots + specks, defs=defs)
    spots = ''.join(ellipse(350 + x, 400 - y, r * 1.2, r, 'url(#d)') for (x, y, r) in [(200, 300, 44), (-240, 200, 38), (-120, -260, 46), (300, -260, 40)])
    svg('Customer/dirt-2', 700, 800, spots, defs=defs)


def blush():
    defs = radial('blush', [(0, WHITE, 1), (0.6, WHITE, 0.7), (1, WHITE, 0)])
    svg('Customer/blush', 760, 240, ellipse(90, 120, 90, 100, 'url(#blush)') + ellipse(670, 120, 90, 100, 'url(#blush)'), defs=defs)


# The eye shadow lies on both upper lids: a crescent above each eye, 200 to either side of the middle, in a frame of 800 x 300
# whose middle is 40 above the eyes' line. The eyes are shown at 1.25 times their size. Patterns keep this size.
SHADOW_W, SHADOW_H = 800, 300


def lid(cx):
    # From the eyes' space (y up, eyes' line at 0) into the picture's.
    def p(x, y):
        return f'{f(SHADOW_W / 2 + cx + x)} {f(190 - y)}'
    return (f'M{p(-150, 4)}C{p(-110, 150)} {p(110, 176)} {p(176, 30)}C{p(140, 88)} {p(60, 98)} {p(0, 90)}'
            f'C{p(-70, 86)} {p(-120, 60)} {p(-150, 4)}Z')


def lids(fill, extra=''):
    # The left lid is the right one mirrored about the middle.
    right = lid(200)
    return (path(right, fill, extra) + f'<g transform="translate({SHADOW_W} 0) scale(-1 1)">' + path(right, fill, extra) + '</g>')


def shadows():
    for c in range(3):
        svg(f'Girl_{c}/eyeshadow_default_skin', SHADOW_W, SHADOW_H, lids(SKIN))
    looks = [
        ('lin0', [(0, '#FF9AD5', 1), (1, '#C86BFF', 1)], None),
        ('lin1', [(0, '#7FD8FF', 1), (1, '#3A7BFF', 1)], None),
        ('lin2', [(0, '#FFE07A', 1), (1, '#FF8A3D', 1)], None),
        ('lin3', [(0, '#9BF2B0', 1), (1, '#18A86A', 1)], None),
        ('lin4', [(0, '#FFB3C1', 1), (1, '#FF4F7B', 1)], 'dots'),
        ('lin5', [(0, '#D9B8FF', 1), (1, '#7A4BD6', 1)], 'stars'),
        ('lin6', [(0, '#FF6DC6', 1), (0.5, '#FFC83D', 1), (1, '#00A6ED', 1)], None),
        ('lin7', [(0, '#E8D9C8', 1), (1, '#B07A5A', 1)], 'shine'),
    ]
    for i, (gid, stops, extra) in enumerate(looks):
        defs = linear(gid, stops, x2=0, y2=1)
        body_ = lids(f'url(#{gid})')
        if extra:
            marks = []
            rng = random.Random(i)
            for side in (-1, 1):
                cx = SHADOW_W / 2 + side * 200
                for _ in range(9):
                    x, y = cx + rng.uniform(-100, 100), rng.uniform(50, 90)
                    if extra == 'dots':
                        marks.append(circle(x, y, rng.uniform(5, 9), WHITE, ' opacity="0.85"'))
                    elif extra == 'stars':
                        marks.append(path(star_path(x, y, 10, 4), '#FFF3A0'))
                    else:
                        marks.append(circle(x, y, 4, WHITE, ' opacity="0.9"'))
            body_ += ''.join(marks)
        svg(f'SalonMakeUp/Shadow/pattern-{i}', SHADOW_W, SHADOW_H, body_, defs=defs)
    # Decorations over the shadow: gems at the outer corners, stars, hearts, pearls.
    decos = [
        lambda x, s: stock('gem-stone', x - 40, 110, 80),
        lambda x, s: path(star_path(x, 130, 38, 15), YELLOW) + path(star_path(x - s * 44, 84, 18, 7), '#FFF3A0'),
        lambda x, s: path(heart_path(x, 136, 32), PINK) + path(heart_path(x - s * 46, 90, 16), PINK_LIGHT),
        lambda x, s: ''.join(circle(x - s * k * 28, 160 - k * 22, 13, WHITE) + circle(x - s * k * 28 - 4, 156 - k * 22, 4, '#E8F0FF') for k in range(4)),
        lambda x, s: stock('sparkles', x - 46, 96, 92),
        lambda x, s: stock('cherry-blossom', x - 42, 100, 84),
    ]
    for i, deco in enumerate(decos):
        # Both outer corners: the right one at the picture's right, the left one mirrored.
        right = deco(SHADOW_W / 2 + 370, 1)
        svg(f'SalonMakeUp/Shadow/deco-{i}', SHADOW_W, SHADOW_H,
            right + f'<g transform="translate({SHADOW_W} 0) scale(-1 1)">{right}</g>')


def star_path(cx, cy, r, inner):
    p = [(cx + (r if i % 2 == 0 else inner) * math.sin(math.pi * i / 5), cy - (r if i % 2 == 0 else inner) * math.cos(math.pi * i / 5)) for i in range(10)]
    return 'M' + pts(p) + 'Z'


def heart_path(cx, cy, r):
    return (f'M{f(cx)} {f(cy + r)}C{f(cx - r * 1.6)} {f(cy)} {f(cx - r)} {f(cy - r * 1.2)} {f(cx)} {f(cy - r * 0.45)}'
            f'C{f(cx + r)} {f(cy - r * 1.2)} {f(cx + r * 1.6)} {f(cy)} {f(cx)} {f(cy + r)}Z')


def customers():
    eye_parts()
    brows()
    mouths()
    dirt()
    blush()
    shadows()
    for c, g in enumerate(GIRLS):
        face(c)
        body(c)
        iris(f'Girl_{c}/eye_default', g['iris'], g['iris_dark'])


# ---------------------------------------------------------------------------------------------------------------------------
# Hair, in its frame of 700 x 800. Bases are behind the face, fringes in front of the forehead; a top layer lies over its base
# and says, by its opacity, where the hair shines.

HAIR_W, HAIR_H = 700, 800


def circles(blobs):
    return ''.join(circle(x, y, r, 'X') for x, y, r in blobs)


def base_shape(style):
    """The outline of a hairdo behind the head: a path, or circles for curls and buns."""
    if style == 'long':
        return ('M350 96C530 96 616 222 606 388C598 530 626 650 648 774C590 792 520 792 466 778C494 650 484 560 472 470L228 470'
                'C216 560 206 650 234 778C180 792 110 792 52 774C74 650 102 530 94 388C84 222 170 96 350 96Z')
    if style == 'bob':
        return ('M350 96C546 96 626 232 614 402C608 478 628 524 604 548C562 572 516 556 496 528L204 528C184 556 138 572 96 548'
                'C72 524 92 478 86 402C74 232 154 96 350 96Z')
    if style == 'curly':
        rng = random.Random(21)
        blobs = [(350, 330, 250)]
        for i in range(20):
            a = math.pi * (0.05 + 0.9 * i / 19) + math.pi
            blobs.append((350 + 268 * math.cos(a) * 1.02, 360 + 250 * math.sin(a) * 1.0, rng.uniform(62, 84)))
        for side in (-1, 1):
            for k in range(4):
                blobs.append((350 + side * (250 + rng.uniform(-10, 20)), 420 + k * 62, rng.uniform(58, 72)))
        return blobs
    if style == 'ponytail':
        return ('M350 100C520 100 600 220 596 380C594 460 580 500 560 520L140 520C120 500 106 460 104 380C100 220 180 100 350 100Z'
                'M560 200C660 190 700 300 676 430C660 520 620 600 560 640C590 540 596 440 560 360Z')
    if style == 'buns':
        return [(350, 330, 240), (176, 130, 96), (524, 130, 96)]
    if style == 'braids':
        blobs = [(350, 320, 240)]
        for side in (-1, 1):
            for k in range(6):
                blobs.append((350 + side * 250 + side * k * 6, 460 + k * 56, 40 - k * 2))
        return blobs
    raise ValueError(style)


def shape_svg(shape, fill, extra=''):
    if isinstance(shape, str):
        return path(shape, fill, extra)
    return ''.join(circle(x, y, r, fill, extra) for x, y, r in shape)


def fringe_shape(style):
    if style == 'long':
        return ('M132 262C140 124 296 82 424 104C548 126 590 222 578 338C528 246 446 204 332 234C262 252 204 302 162 366'
                'C138 330 128 300 132 262Z')
    if style == 'bob':
        return ('M140 236C156 112 544 112 560 236L566 306C536 292 512 306 486 292C458 306 432 292 404 306C378 292 352 306 324 292'
                'C298 306 270 292 244 306C218 292 190 306 164 292C150 300 140 304 134 300Z')
    if style == 'curly':
        return [(190, 250, 62), (260, 212, 66), (340, 196, 68), (420, 208, 66), (494, 240, 62), (548, 290, 48), (150, 300, 46)]
    if style == 'parted':
        return ('M140 300C130 160 250 100 350 118C450 100 570 160 560 300C520 250 430 190 356 150C352 200 350 220 350 220'
                'C348 220 346 200 344 150C270 190 180 250 140 300Z')
    if style == 'spiky':
        return ('M150 260C160 140 540 140 550 260L530 330L494 262L460 334L424 264L388 338L350 266L312 338L276 264L240 334'
                'L206 262L170 330Z')
    raise ValueError(style)


def strands(style, fringe=False, fill=WHITE, extra=''):
    """Where the hair shines: a few soft bands that follow it, as markup in the given colour."""
    if fringe:
        if style == 'curly':
            return ''.join(circle(x - r * 0.25, y - r * 0.3, r * 0.38, fill, extra) for x, y, r in fringe_shape('curly'))
        return path('M200 230C260 160 380 140 470 160L470 182C390 166 280 178 214 250Z'
                    'M420 130C480 140 530 180 540 230L526 236C514 196 476 160 416 148Z', fill, extra)
    if style in ('curly', 'buns', 'braids'):
        return ''.join(circle(x - r * 0.3, y - r * 0.35, r * 0.35, fill, extra) for x, y, r in base_shape(style)[1:] if y < 420) + \
            path('M220 170C280 130 420 130 480 170L470 190C410 160 290 160 230 190Z', fill, extra)
    return path('M190 190C250 130 350 118 420 128L418 150C350 142 262 160 204 212Z'
                'M500 170C560 230 574 330 566 430L548 428C552 340 536 250 486 186Z'
                'M140 300C128 380 130 470 146 560L130 566C112 470 112 380 124 296Z', fill, extra)


def clipped(clip_id, shape):
    return f'<clipPath id="{clip_id}">{shape_svg(shape, "#000")}</clipPath>'


def hair_pictures(c):
    g = GIRLS[c]
    style = g['style']
    base, fringe = base_shape(style), fringe_shape(style)
    folder = f'Girl_{c}/Default_Hair/'

    def two_tone(shape, color, shade, name, fringe_):
        defs = clipped('c', shape)
        body_ = shape_svg(shape, color) + f'<g clip-path="url(#c)">' + path('M0 560L700 560L700 800L0 800Z', shade, ' opacity="0.55"') + \
            strands(style, fringe_, g['hair_light'], ' opacity="0.9"') + '</g>'
        svg(name, HAIR_W, HAIR_H, body_, defs=defs)

    # Her own hair, as she comes in, and wet after the rinse: darker and flatter.
    two_tone(base, g['hair'], g['hair_shade'], folder + 'hair_own', False)
    two_tone(fringe, g['hair'], g['hair_shade'], folder + 'fringe_own', True)
    defs = clipped('c', base)
    svg(folder + 'hair_wet', HAIR_W, HAIR_H, shape_svg(base, g['hair_shade']) + '<g clip-path="url(#c)">' +
        ''.join(stroke(f'M{x} 150Q{x + 20} 400 {x - 10} 780', g['hair'], 14, ' opacity="0.7"') for x in range(150, 600, 70)) + '</g>' +
        ''.join(ellipse(x, y, 9, 14, '#BFE8FF', ' opacity="0.9"') for x, y in [(160, 520), (540, 560), (300, 140), (470, 200)]), defs=defs)
    defs = clipped('c', fringe)
    svg(folder + 'fringe_wet', HAIR_W, HAIR_H, shape_svg(fringe, g['hair_shade']) + '<g clip-path="url(#c)">' +
        ''.join(stroke(f'M{x} 120Q{x + 14} 220 {x - 6} 340', g['hair'], 12, ' opacity="0.7"') for x in range(170, 560, 60)) + '</g>', defs=defs)

    # Foam over the hair, and the tousled strands the dryer leaves.
    rng = random.Random(40 + c)
    foam = ''.join(circle(rng.uniform(130, 570), rng.uniform(110, 420), rng.uniform(44, 80), WHITE) for _ in range(40))
    foam += ''.join(circle(rng.uniform(140, 560), rng.uniform(110, 420), rng.uniform(10, 24), '#DDF3FF') for _ in range(20))
    defs = '<clipPath id="c"><ellipse cx="350" cy="290" rx="250" ry="200"/></clipPath>'
    svg(folder + 'hair_foam', HAIR_W, HAIR_H, f'<g clip-path="url(#c)">{foam}</g>', defs=defs)
    foam = ''.join(circle(rng.uniform(160, 540), rng.uniform(150, 300), rng.uniform(30, 50), WHITE) for _ in range(18))
    svg(folder + 'fringe_foam', HAIR_W, HAIR_H, foam + ''.join(circle(rng.uniform(170, 530), rng.uniform(150, 290), 10, '#DDF3FF') for _ in range(8)))
    messy = ''.join(stroke(f'M{f(x)} {f(y)}q{f(rng.uniform(-40, 40))} {f(rng.uniform(-60, -20))} {f(rng.uniform(-60, 60))} {f(rng.uniform(-80, -30))}',
                           g['hair_light'] if i % 2 else g['hair'], 12) for i, (x, y) in enumerate((rng.uniform(160, 540), rng.uniform(130, 260)) for _ in range(26)))
    svg(folder + 'hair_tousled', HAIR_W, HAIR_H, messy)
    messy = ''.join(stroke(f'M{f(x)} {f(y)}q{f(rng.uniform(-30, 30))} {f(rng.uniform(-50, -20))} {f(rng.uniform(-40, 40))} {f(rng.uniform(-60, -20))}',
                           g['hair_light'] if i % 2 else g['hair'], 10) for i, (x, y) in enumerate((rng.uniform(180, 520), rng.uniform(180, 280)) for _ in range(14)))
    svg(folder + 'fringe_tousled', HAIR_W, HAIR_H, messy)

    # Finished and default looks are tinted by the scene: drawn in grey, with white where they shine.
    for name, shape, is_fringe in (('hair', base, False), ('fringe', fringe, True)):
        defs = clipped('c', shape)
        svg(folder + f'{name}_finished', HAIR_W, HAIR_H, shape_svg(shape, WHITE) + '<g clip-path="url(#c)">' +
            path('M0 600L700 600L700 800L0 800Z', GREY, ' opacity="0.7"') + '</g>', defs=defs)
        svg(folder + f'{name}_finished_top', HAIR_W, HAIR_H, f'<g clip-path="url(#c)">{strands(style, is_fringe)}</g>', defs=defs)
        svg(folder + f'style_{name}', HAIR_W, HAIR_H, shape_svg(shape, WHITE))
        svg(folder + f'style_{name}_top', HAIR_W, HAIR_H, f'<g clip-path="url(#c)">{strands(style, is_fringe)}'
            + path('M0 0L700 0L700 130L0 130Z', WHITE, ' opacity="0.5"') + '</g>', defs=defs)


def hair_options():
    """The style step's options, shared by every customer and tinted with her colour."""
    for i, style in enumerate(['long', 'bob', 'curly', 'ponytail', 'buns', 'braids']):
        shape = base_shape(style)
        defs = clipped('c', shape)
        svg(f'SalonHair/Style/base-{i}', HAIR_W, HAIR_H, shape_svg(shape, WHITE) + '<g clip-path="url(#c)">' +
            path('M0 600L700 600L700 800L0 800Z', GREY, ' opacity="0.7"') + '</g>', defs=defs)
    # Tops lie within the crown, which every base covers.
    crown = '<clipPath id="c"><ellipse cx="350" cy="250" rx="215" ry="150"/></clipPath>'
    tops = [
        'M190 230C250 150 350 130 450 150L446 176C350 160 262 178 206 250Z M470 170C520 200 540 250 540 300L520 300C518 256 500 214 460 190Z',
        ''.join(f'M{x} 120C{x - 30} 200 {x + 30} 280 {x} 380L{x + 16} 380C{x + 46} 280 {x - 14} 200 {x + 16} 120Z' for x in range(170, 540, 60)),
        ''.join(f'M{x} 130L{x + 30} 190L{x} 250L{x + 30} 310L{x + 44} 310L{x + 14} 250L{x + 44} 190L{x + 14} 130Z' for x in range(180, 520, 70)),
        'M180 250C240 160 460 160 520 250C460 200 240 200 180 250Z M220 300C270 240 430 240 480 300C430 270 270 270 220 300Z',
    ]
    for i, top in enumerate(tops):
        svg(f'SalonHair/Style/top-{i}', HAIR_W, HAIR_H, f'<g clip-path="url(#c)">{path(top, WHITE)}</g>', defs=crown)
    for i, style in enumerate(['long', 'bob', 'curly', 'parted', 'spiky']):
        shape = fringe_shape(style)
        defs = clipped('c', shape)
        svg(f'SalonHair/Style/fringe-{i}', HAIR_W, HAIR_H, shape_svg(shape, WHITE) + '<g clip-path="url(#c)">' +
            path('M0 270L700 270L700 800L0 800Z', GREY, ' opacity="0.6"') + '</g>', defs=defs)
        shine = strands(style, fringe=True) if style in ('long', 'bob', 'curly') else path(
            'M180 250C230 190 300 170 340 170L340 190C300 192 240 214 194 266Z M520 250C470 190 400 170 360 170L360 190C400 192 460 214 506 266Z'
            if style == 'parted' else 'M180 200C260 170 440 170 520 200L516 220C440 196 260 196 184 220Z', WHITE)
        svg(f'SalonHair/Style/fringe-top-{i}', HAIR_W, HAIR_H, f'<g clip-path="url(#c)">{shine}</g>', defs=defs)


def band_hair(c):
    """The make-up scene's hair: her own, held back from her face by a band."""
    g = GIRLS[c]
    base = base_shape(g['style'])
    defs = clipped('c', base)
    body_ = shape_svg(base, g['hair']) + '<g clip-path="url(#c)">' + path('M0 560L700 560L700 800L0 800Z', g['hair_shade'], ' opacity="0.55"') + \
        strands(g['style'], False, g['hair_light'], ' opacity="0.9"') + '</g>'
    body_ += stroke('M128 300C150 150 550 150 572 300', '#FFFFFF', 44) + stroke('M128 300C150 150 550 150 572 300', PINK, 30)
    body_ += path(heart_path(520, 178, 30), PINK) + circle(512, 168, 8, PINK_LIGHT)
    svg(f'Girl_{c}/hair', HAIR_W, HAIR_H, body_, defs=defs)


# ---------------------------------------------------------------------------------------------------------------------------
# The face wash, the masks and the trimmer.

FACE_OVAL = 'M410 40C640 40 790 200 790 470C790 720 620 940 410 950C200 940 30 720 30 470C30 200 180 40 410 40Z'


def face_holes():
    # Eyes and mouth, where a mask leaves the face bare: in a frame of 820 x 980 whose middle is the face's (0, -40).
    def hole(cx, cy, rx, ry):
        return f'M{f(cx - rx)} {f(cy)}A{f(rx)} {f(ry)} 0 1 0 {f(cx + rx)} {f(cy)}A{f(rx)} {f(ry)} 0 1 0 {f(cx - rx)} {f(cy)}Z'
    return hole(410 - 200, 490 - 80, 130, 80) + hole(410 + 200, 490 - 80, 130, 80) + hole(410, 490 + 260, 130, 70)


def clean_pictures():
    rng = random.Random(7)
    foam = ''.join(circle(rng.uniform(120, 700), rng.uniform(140, 860), rng.uniform(50, 95), WHITE) for _ in range(70))
    foam += ''.join(circle(rng.uniform(120, 700), rng.uniform(140, 860), rng.uniform(12, 30), '#D9F1FF') for _ in range(40))
    defs = f'<clipPath id="c"><path d="{FACE_OVAL}{face_holes()}" clip-rule="evenodd"/></clipPath>'
    svg('SalonMakeUp/Clean/foam', 820, 980, f'<g clip-path="url(#c)">{foam}</g>', defs=defs)
    # A few bubbles and a star on her forehead, small so that its blinking redraws little of the screen.
    bubbles = [(70, 100, 46), (150, 70, 56), (235, 105, 40)]
    hint = ''.join(circle(x, y, r, '#E8F7FF', ' opacity="0.8"') + circle(x, y, r, 'none', f' stroke="{WHITE}" stroke-width="8"') +
                   circle(x - r * 0.35, y - r * 0.35, r * 0.22, WHITE) for x, y, r in bubbles)
    svg('SalonMakeUp/Clean/hint', 300, 170, hint + path(star_path(262, 40, 30, 12), YELLOW))
    wet = path(FACE_OVAL + face_holes(), '#9FDcFF', ' fill-rule="evenodd" opacity="0.35"')
    wet += ''.join(ellipse(rng.uniform(120, 700), rng.uniform(160, 860), 12, 18, '#E8F8FF', ' opacity="0.95"') for _ in range(26))
    svg('SalonMakeUp/Clean/wet', 820, 980, wet)
    for k in range(2):
        drops = ''.join(ellipse(40 + (k * 8 - 4) * (i % 2), 30 + i * 58, 16 - i, 26 - i, '#7FD3FF', ' opacity="0.9"') for i in range(5))
        svg(f'SalonMakeUp/Clean/water-{k}', 80, 320, stroke('M40 10L40 300', '#BDEBFF', 12, ' opacity="0.8"') + drops)
    svg('SalonMakeUp/Clean/bubble', 64, 64, circle(32, 32, 28, '#E8F7FF', ' opacity="0.7"') + circle(32, 32, 28, 'none', ' stroke="#FFFFFF" stroke-width="4"')
        + circle(22, 22, 7, WHITE))
    svg('SalonMakeUp/Clean/tray', 440, 140, ellipse(220, 90, 210, 46, '#E0C3F5') + ellipse(220, 76, 196, 40, '#F3E6FF') + ellipse(220, 120, 170, 14, '#000', ' opacity="0.08"'))
    shower_head()
    svg('SalonMakeUp/Clean/towel', 380, 280, towel('#FF9ACB', '#F06AAE'))


def shower_head(name='SalonMakeUp/Clean/shower'):
    body_ = (stroke('M250 330C300 260 300 180 220 140', '#B8C4D6', 34) + stroke('M250 330C300 260 300 180 220 140', '#DDE5F0', 20) +
             path('M60 150C60 60 230 40 250 120L230 170C180 150 110 170 80 210Z', '#9AA8BC') +
             path('M40 170C40 120 100 100 150 110C200 120 240 140 236 180C200 250 80 260 40 170Z', '#C9D4E3') +
             ''.join(circle(80 + 30 * i, 190 + (i % 2) * 10, 7, '#7E8BA0') for i in range(5)))
    svg(name, 320, 340, body_)
    spray = ''.join(stroke(f'M{130 + i * 12} 10L{40 + i * 36} 350', '#7FD3FF', 10, ' opacity="0.75"') for i in range(6))
    spray += ''.join(ellipse(40 + i * 36, 350, 10, 14, '#BDEBFF') for i in range(6))
    svg(name.replace('shower', 'spray'), 260, 370, spray)


def towel(color, shade):
    return (rect(20, 40, 340, 200, color, 40) + rect(20, 150, 340, 90, shade, 40) + rect(20, 60, 340, 24, WHITE, 8, ' opacity="0.6"') +
            ''.join(rect(40 + i * 50, 230, 20, 40, WHITE, 8, ' opacity="0.8"') for i in range(7)))


MASKS = [('#9FE3A4', '#5FC76B', 'cucumber'), ('#FFB6D5', '#FF7DB7', 'dots'), ('#FFD66B', '#F2B33D', 'honey'),
         ('#9FD8FF', '#4FB0F0', 'bubbles'), ('#C8B4F0', '#9B7FD8', 'stars'), ('#F4F4F4', '#D4D4D4', 'sheet')]


def mask_pictures():
    rng = random.Random(9)
    for i, (color, shade, kind) in enumerate(MASKS):
        marks = ''
        if kind == 'cucumber':
            marks = ''.join(circle(rng.uniform(140, 680), rng.uniform(150, 880), rng.uniform(8, 14), shade) for _ in range(30))
        elif kind == 'dots':
            marks = ''.join(circle(x, y, 16, WHITE, ' opacity="0.6"') for x in range(120, 720, 90) for y in range(140, 900, 90))
        elif kind == 'honey':
            marks = ''.join(path(f'M{x} {y}l30 17v34l-30 17l-30-17v-34Z', 'none', f' stroke="{shade}" stroke-width="6"') for x in range(130, 720, 70) for y in range(120, 900, 100))
        elif kind == 'bubbles':
            marks = ''.join(circle(rng.uniform(140, 680), rng.uniform(150, 880), rng.uniform(14, 34), WHITE, ' opacity="0.5"') for _ in range(24))
        elif kind == 'stars':
            marks = ''.join(path(star_path(rng.uniform(140, 680), rng.uniform(150, 880), 22, 9), '#FFF3A0') for _ in range(16))
        else:
            marks = stroke('M280 640Q410 700 540 640', '#F3A3C3', 12) + ellipse(200, 560, 50, 30, '#FFC3D8') + ellipse(620, 560, 50, 30, '#FFC3D8')
        defs = f'<clipPath id="c"><path d="{FACE_OVAL}{face_holes()}" clip-rule="evenodd"/></clipPath>'
        body_ = path(FACE_OVAL + face_holes(), color, ' fill-rule="evenodd"') + f'<g clip-path="url(#c)">{marks}' + \
            path('M0 700L820 700L820 980L0 980Z', shade, ' opacity="0.35"') + '</g>'
        svg(f'SalonMakeUp/Mask/face-{i}', 820, 980, body_, defs=defs)
    crack = ''.join(stroke(f'M{f(x)} {f(y)}l{f(rng.uniform(-40, 40))} {f(rng.uniform(20, 50))}l{f(rng.uniform(-40, 40))} {f(rng.uniform(20, 50))}',
                           WHITE, 5, ' opacity="0.9"') for x, y in ((rng.uniform(140, 680), rng.uniform(150, 820)) for _ in range(40)))
    defs = f'<clipPath id="c"><path d="{FACE_OVAL}{face_holes()}" clip-rule="evenodd"/></clipPath>'
    svg('SalonMakeUp/Mask/dry', 820, 980, f'<g clip-path="url(#c)">' + path(FACE_OVAL, WHITE, ' opacity="0.3"') + crack + '</g>', defs=defs)
    # Eye masks: two pads, 200 to either side of the middle of a frame of 760 x 220.
    pads = [
        lambda x: circle(x, 110, 96, '#7CCB6E') + circle(x, 110, 82, '#D8F5B8') + ''.join(ellipse(x + 46 * math.cos(a), 110 + 46 * math.sin(a), 9, 14, '#F4FFE6') for a in [k * math.pi / 3 for k in range(6)]),
        lambda x: path(f'M{x - 110} 90Q{x} 200 {x + 110} 90Q{x} 150 {x - 110} 90Z', '#FF9AC8') + path(f'M{x - 90} 100Q{x} 170 {x + 90} 100', 'none', ' stroke="#FFD3E8" stroke-width="10"'),
        lambda x: path(heart_path(x, 100, 80), '#FF6DC6') + path(heart_path(x - 20, 80, 24), '#FFB3E0'),
        lambda x: path(star_path(x, 110, 104, 50), '#FFC83D') + path(star_path(x, 110, 60, 28), '#FFE48A'),
    ]
    for i, pad in enumerate(pads):
        svg(f'SalonMakeUp/Mask/eyes-{i}', 760, 220, pad(180) + pad(580))


def trim_pictures():
    defs = radial('g', [(0, WHITE, 0.95), (1, WHITE, 0)])
    svg('SalonMakeUp/Trim/hint', 320, 170, ellipse(160, 85, 160, 85, 'url(#g)'), defs=defs)
    body_ = (rect(30, 60, 120, 320, '#8D65C5', 56) + rect(30, 250, 120, 130, '#6F4AA8', 56) + rect(45, 80, 26, 200, WHITE, 13, ' opacity="0.35"') +
             rect(20, 14, 140, 70, '#D7DEE9', 20) + ''.join(rect(30 + i * 22, 0, 12, 30, '#AEB8C8', 5) for i in range(6)) +
             circle(90, 180, 22, '#FFC83D'))
    svg('SalonMakeUp/Trim/trimmer', 180, 400, body_)


# ---------------------------------------------------------------------------------------------------------------------------
# Eyes, liners, lashes, brushes and lipstick.

EYES = [('#2E8BD8', '#1B5E9E', 'circle'), ('#6E8B3D', '#4B6425', 'circle'), ('#8D65C5', '#5E3E96', 'star'), ('#FF6DC6', '#C23D8E', 'heart'),
        ('#7A4A2A', '#4E2C16', 'circle'), ('#00C2B0', '#00897C', 'star'), ('#FFB020', '#C77A00', 'circle'), ('#5CC8FF', '#2E86C8', 'heart')]
LINERS = [INK, '#1B5E9E', '#8D65C5', '#00A36C', '#E0489F', '#7A4A2A']


def style_pictures():
    for i, (color, dark, pupil) in enumerate(EYES):
        iris(f'SalonMakeUp/Style/eye-{i}', color, dark, pupil)
    arc = 'M16 100C52 36 196 24 244 88'
    for i, color in enumerate(LINERS):
        wing = [f'L258 60', 'L262 70', 'L254 52', 'L266 64', 'L250 60', 'L262 48'][i]
        width = [14, 18, 12, 20, 16, 22][i]
        svg(f'SalonMakeUp/Style/liner-{i}', 270, 120, path(f'M14 104C50 30 196 16 246 84{wing}Z', color) + stroke(arc, color, width))
    lash_colors = ['#2B1A3A', '#2B1A3A', '#3B2A5A', '#1B3E7E', '#5E3E96', '#2B1A3A']
    for i in range(6):
        svg(f'SalonMakeUp/Style/lashes-{i}', 260, 120, lashes(i + 1, lash_colors[i]))
    svg('SalonMakeUp/Style/pen', 320, 400, stroke('M22 22L300 380', '#8D65C5', 44) + stroke('M22 22L90 110', INK, 30) + stroke('M22 22L40 46', INK, 10) +
        stroke('M150 190L300 380', '#6F4AA8', 44) + stroke('M60 70L240 300', WHITE, 8, ' opacity="0.35"'))
    svg('SalonMakeUp/Style/wand', 220, 420, stroke('M203 407L60 100', '#FF6DC6', 34) + stroke('M203 407L150 292', '#E0489F', 34) +
        ''.join(stroke(f'M{f(60 - 14 * k / 8 * 3)} {f(100 - 86 * k / 8)}l-18 -6M{f(60 - 14 * k / 8 * 3)} {f(100 - 86 * k / 8)}l18 6', INK, 7) for k in range(9)) +
        stroke('M60 100L20 14', INK, 14))
    svg('SalonMakeUp/Style/category-eyes', 200, 200, path('M10 100C50 40 150 40 190 100C150 160 50 160 10 100Z', WHITE) + circle(100, 100, 34, '#FF6DC6') + circle(100, 100, 14, INK))
    svg('SalonMakeUp/Style/category-liner', 200, 200, stroke('M30 170L150 50', WHITE, 36) + stroke('M150 50L176 24', WHITE, 14) + stroke('M24 150C70 110 130 110 176 140', WHITE, 10, ' opacity="0.8"'))
    svg('SalonMakeUp/Style/category-lashes', 200, 200, stroke('M20 140C60 90 140 90 180 140', WHITE, 14) +
        ''.join(stroke(f'M{x} {y}l{dx} -44', WHITE, 10) for x, y, dx in [(46, 112, -10), (80, 100, -4), (120, 100, 4), (154, 112, 10)]))


def brush_pictures():
    # Each brush is held at its handle; its tip is at the top of the picture.
    svg('SalonMakeUp/Shadow/brush', 90, 440, rect(30, 90, 30, 340, '#A56953', 15) + rect(24, 60, 42, 60, '#D7DEE9', 10) + rect(36, 120, 8, 280, WHITE, 4, ' opacity="0.3"'))
    svg('SalonMakeUp/Shadow/brush-tip', 100, 120, path('M50 4C90 30 96 90 80 116L20 116C4 90 10 30 50 4Z', WHITE))
    svg('SalonMakeUp/Shadow/stamp', 60, 60, circle(30, 30, 29, WHITE))
    svg('SalonMakeUp/Blush/brush', 120, 520, rect(40, 130, 40, 380, '#FF6DC6', 20) + rect(32, 96, 56, 60, '#FFC83D', 12) + rect(50, 160, 10, 320, WHITE, 5, ' opacity="0.3"'))
    svg('SalonMakeUp/Blush/brush-tip', 220, 200, path('M110 6C190 20 214 120 180 196L40 196C6 120 30 20 110 6Z', WHITE) +
        path('M110 6C150 16 176 60 176 100', 'none', ' stroke="#F0F0F0" stroke-width="10"'))
    defs = radial('g', [(0, WHITE, 1), (0.55, WHITE, 0.8), (1, WHITE, 0)])
    svg('SalonMakeUp/Blush/cheek', 240, 160, ellipse(120, 80, 120, 80, 'url(#g)'), defs=defs)
    # A dashed ring on either cheek, no taller than it must be: the hint fades in and out, and what it covers is drawn again.
    svg('SalonMakeUp/Blush/hint', 796, 150, ''.join(ellipse(x, 75, 100, 62, 'none', ' stroke="#FFFFFF" stroke-width="12" stroke-dasharray="30 24"') for x in (108, 688)) +
        ''.join(path(star_path(x, y, 20, 8), YELLOW) for x, y in [(24, 24), (190, 128), (606, 24), (772, 126)]))
    svg('SalonMakeUp/Blush/swatch', 180, 180, circle(90, 90, 84, GREY) + circle(90, 90, 70, WHITE) + ellipse(66, 62, 22, 14, WHITE, ' opacity="0.9"'))
    # The lipstick's case, and its colour, which the scene tints.
    svg('SalonMakeUp/Lips/lipstick', 110, 330, rect(10, 150, 90, 170, '#FFC83D', 14) + rect(10, 150, 90, 30, '#F0A81E', 10) + rect(22, 190, 14, 110, WHITE, 7, ' opacity="0.4"') +
        rect(20, 100, 70, 60, '#E6E6E6', 8))
    svg('SalonMakeUp/Lips/bullet', 70, 110, path('M4 108L4 40C4 20 30 6 66 2L66 108Z', WHITE) + path('M4 108L4 40C4 20 30 6 66 2L66 30C40 34 24 50 24 108Z', GREY, ' opacity="0.6"'))
    svg('SalonMakeUp/Lips/swatch', 180, 180, path('M20 100C30 50 70 40 90 60C110 40 150 50 160 100C130 150 50 150 20 100Z', WHITE) +
        path('M24 100C60 112 120 112 156 100', 'none', ' stroke="#D0D0D0" stroke-width="8"'))


# ---------------------------------------------------------------------------------------------------------------------------
# The frame: the curtain and the alarm clock.

def frame_pictures():
    defs = linear('v', [(0, '#E0489F', 1), (0.5, '#FF6DC6', 1), (1, '#E0489F', 1)], x2=1, y2=0)
    folds = ''.join(rect(60 + i * 300, 0, 150, 2048, 'url(#v)') + rect(210 + i * 300, 0, 150, 2048, '#D23C90') for i in range(8))
    fringe = ''.join(circle(40 + i * 60, 2020, 24, YELLOW) for i in range(40))
    svg('Frame/drape', 2400, 2048, rect(0, 0, 2400, 2048, '#E85AAE') + folds + rect(0, 1960, 2400, 50, '#F0A81E') + fringe, defs=defs)
    scallops = ''.join(path(f'M{x} 250Q{x + 115} 420 {x + 230} 250Z', '#C8327F') + path(f'M{x} 250Q{x + 115} 400 {x + 230} 250Z', '#E0489F') for x in range(0, 4600, 230))
    tassels = ''.join(circle(x + 115, 345, 20, YELLOW) for x in range(0, 4600, 230))
    svg('Frame/valance', 4600, 420, rect(0, 0, 4600, 260, '#E0489F') + rect(0, 200, 4600, 50, '#C8327F') + rect(0, 40, 4600, 30, '#FFC83D') + scallops + tassels)
    svg('Frame/clock-face', 300, 300, circle(150, 150, 146, '#F8312F') + circle(150, 150, 120, PAPER) + circle(150, 158, 120, '#000', ' opacity="0.05"') +
        ''.join(rect(146 + 100 * math.sin(math.radians(a)) - 4, 150 - 100 * math.cos(math.radians(a)) - 10, 8, 20, INK, 4,
                     f' transform="rotate({a} {f(150 + 100 * math.sin(math.radians(a)))} {f(150 - 100 * math.cos(math.radians(a)))})"') for a in range(0, 360, 30)) +
        circle(150, 150, 14, INK) + path('M150 150L206 118', 'none', f' stroke="{INK}" stroke-width="12" stroke-linecap="round"'))
    svg('Frame/clock-hand', 24, 120, rect(4, 0, 16, 120, '#00A6ED', 8))
    svg('Frame/clock-bell', 130, 110, path('M10 100C10 30 50 6 80 6C110 6 124 40 124 100Z', '#F8312F') + rect(0, 92, 130, 18, '#C8201E', 8) + ellipse(50, 40, 14, 22, WHITE, ' opacity="0.4"'))
    svg('Frame/clock-leg', 60, 90, path('M40 0L56 80L10 86L20 0Z', '#C8201E'))


# ---------------------------------------------------------------------------------------------------------------------------
# Rooms. The stage is 4500 x 2048; play stays within 1820 of the middle.

def vanity_bulbs(x, y, w, h):
    out = rect(x, y, w, h, '#FFF3D6', 60) + rect(x + 40, y + 40, w - 80, h - 80, '#CDEBFF', 40) + rect(x + 60, y + 60, w - 260, 60, WHITE, 30, ' opacity="0.5"')
    for i in range(6):
        for (bx, by) in ((x + 20, y + 60 + i * (h - 120) / 5), (x + w - 20, y + 60 + i * (h - 120) / 5)):
            out += circle(bx, by, 30, '#FFE48A') + circle(bx - 8, by - 8, 10, WHITE)
    return out


def makeup_backdrop():
    defs = linear('wall', [(0, '#FFE3F1', 1), (1, '#FFC9E4', 1)])
    stripes = ''.join(rect(x, 0, 90, 1500, '#FFD6EA', 0, ' opacity="0.7"') for x in range(0, 4500, 180))
    body_ = rect(0, 0, 4500, 2048, 'url(#wall)') + stripes
    # A window with the sky, far away and pale; shelves with bottles; plants; the vanity's lit mirror behind her.
    body_ += rect(300, 300, 700, 800, '#FFF6FB', 40) + rect(340, 340, 620, 720, '#BFE8FF', 24) + path(cloud_path(560, 560, 300, 120), WHITE) + \
        rect(640, 340, 20, 720, '#FFF6FB') + rect(340, 690, 620, 20, '#FFF6FB') + ellipse(820, 480, 60, 60, '#FFE48A')
    body_ += vanity_bulbs(1450, 180, 1600, 1480)
    for sx in (3450,):
        body_ += rect(sx, 520, 800, 40, WOOD, 14) + rect(sx, 920, 800, 40, WOOD, 14)
        body_ += stock('lotion-bottle', sx + 40, 330, 200) + stock('nail-polish', sx + 270, 360, 170) + stock('lipstick', sx + 470, 360, 170) + stock('sponge', sx + 620, 400, 140)
        body_ += stock('potted-plant', sx + 60, 690, 240) + stock('soap', sx + 330, 790, 150) + stock('mirror', sx + 520, 720, 220)
    body_ += stock('potted-plant', 120, 1150, 380) + stock('tulip', 1080, 1050, 200)
    body_ += rect(0, 1500, 4500, 548, '#E7B8D6') + rect(0, 1500, 4500, 26, '#F6D2E8')
    svg('SalonMakeUp/backdrop', 4500, 2048, body_, defs=defs)
    counter()


def counter(name='SalonMakeUp/counter', top='#FFF3E6', front='#F5B8D8'):
    body_ = rect(0, 60, 4500, 90, top) + rect(0, 130, 4500, 30, '#000', 0, ' opacity="0.06"') + rect(0, 150, 4500, 270, front) + \
        ''.join(rect(x, 190, 500, 190, '#F9CFE5', 30) + circle(x + 250, 285, 18, YELLOW) for x in range(150, 4500, 700))
    body_ += stock('lotion-bottle', 420, 0, 110) + stock('herb', 3960, -10, 120)
    svg(name, 4500, 420, body_)


# ---------------------------------------------------------------------------------------------------------------------------
# The lobby: a sky, a twisting ribbon that climbs it, and a floating station for each level.

def lobby_pictures():
    defs = linear('sky', [(0, '#7FD3FF', 1), (0.6, '#C7ECFF', 1), (1, '#FFE3F1', 1)])
    body_ = rect(0, 0, 4500, 2048, 'url(#sky)')
    body_ += ''.join(path(cloud_path(x, y, w, w * 0.4), WHITE, ' opacity="0.55"') for x, y, w in [(400, 400, 600), (1500, 260, 500), (3300, 380, 700), (4100, 1500, 520), (700, 1650, 640)])
    body_ += circle(3900, 300, 140, '#FFE48A', ' opacity="0.9"') + circle(3900, 300, 200, '#FFE48A', ' opacity="0.25"')
    svg('SalonMain/sky', 4500, 2048, body_, defs=defs)
    # The ribbon climbs from the dress-up at the bottom to the salon's door at the top.
    d = 'M450 10600' + ''.join(f'C{750 if k % 2 else 150} {10600 - k * 1000 - 330} {750 if k % 2 else 150} {10600 - k * 1000 - 660} 450 {10600 - (k + 1) * 1000}' for k in range(11))
    svg('SalonMain/stalk', 900, 10600, stroke(d, '#FFB3E0', 110) + stroke(d, '#FF6DC6', 60) + stroke(d, '#FFFFFF', 14, ' stroke-dasharray="40 80" opacity="0.8"'))
    # The drifting clouds are small: each redraws what lies under it in every frame.
    for i, (w, h) in enumerate([(320, 130), (400, 150), (260, 115)]):
        svg(f'SalonMain/cloud-{i}', w, h, path(cloud_path(w / 2, h / 2 + 10, w * 0.92, h * 0.8), WHITE) + path(cloud_path(w / 2, h / 2 + 30, w * 0.8, h * 0.5), '#E8F4FF', ' opacity="0.8"'))
    svg('SalonMain/island', 2300, 560, path(cloud_path(1150, 300, 2200, 440), WHITE) + path('M200 300Q1150 420 2100 300Q1150 560 200 300Z', '#DDEFFF') +
        rect(250, 210, 1800, 60, '#FFF3F9', 30))
    svg('SalonMain/frame', 700, 860, rect(10, 10, 680, 840, '#FFE3F1', 80) + rect(10, 10, 680, 840, 'none', 80, ' stroke="#FFFFFF" stroke-width="20"'))
    svg('SalonMain/frame-chosen', 700, 860, rect(10, 10, 680, 840, '#FFF3C4', 80) + rect(10, 10, 680, 840, 'none', 80, ' stroke="#FFC83D" stroke-width="26"') +
        ''.join(path(star_path(x, y, 46, 18), YELLOW) for x, y in [(70, 70), (630, 70), (70, 790), (630, 790)]))
    svg('SalonMain/play-new', 200, 200, path('M60 30L170 100L60 170Z', WHITE) + path(star_path(160, 40, 34, 14), '#FFE48A'))
    stations()


def station(name, body_):
    svg(f'SalonMain/station-{name}', 2000, 1100, body_)


def arch(color, light):
    """A rounded wall behind a station's things, with a window of sky, so that each is a little room in the clouds."""
    return (path('M160 1060L160 420C160 120 520 10 1000 10C1480 10 1840 120 1840 420L1840 1060Z', color) +
            path('M1840 420C1840 120 1480 10 1000 10C1300 60 1600 200 1640 460L1640 1060L1840 1060Z', '#000', ' opacity="0.06"') +
            path('M300 1060L300 460C300 230 600 130 1000 130C700 160 420 260 400 480L400 1060Z', light, ' opacity="0.5"'))


def stations():
    floor = ellipse(1000, 1060, 820, 36, '#000', ' opacity="0.08"')
    # The salon's front door, for a new visit.
    house = (rect(400, 300, 1200, 760, '#FFD6EA', 30) + path('M330 330L1000 40L1670 330Z', '#FF6DC6') + rect(860, 620, 280, 440, '#A56953', 20) +
             circle(1100, 850, 16, YELLOW) + rect(500, 450, 260, 240, '#BFE8FF', 20) + rect(1240, 450, 260, 240, '#BFE8FF', 20) +
             ''.join(path(f'M{420 + i * 145} 330L{420 + i * 145 + 145} 330L{420 + i * 145 + 130} 420Q{420 + i * 145 + 72} 450 {420 + i * 145 + 15} 420Z',
                          PINK if i % 2 == 0 else WHITE) for i in range(8)) +
             path(heart_path(1000, 210, 70), YELLOW) + stock('potted-plant', 250, 800, 260) + stock('potted-plant', 1500, 800, 260) + stock('sparkles', 1450, 80, 200))
    house += rect(1240, 450, 260, 240, 'none', 20, ' stroke="#FFFFFF" stroke-width="16"') + rect(500, 450, 260, 240, 'none', 20, ' stroke="#FFFFFF" stroke-width="16"')
    house += path('M1600 300L1600 1060L1480 1060L1480 330Z', '#000', ' opacity="0.06"')
    house += circle(1000, 560, 0, WHITE) + rect(470, 690, 320, 60, '#8D65C5', 16) + rect(1210, 690, 320, 60, '#8D65C5', 16) + \
        ''.join(stock(name, x, 630, 90) for name, x in [('tulip', 480), ('blossom', 580), ('tulip', 680), ('hibiscus', 1220), ('tulip', 1320), ('blossom', 1420)])
    station('visit', floor + house)
    makeup = (floor + arch('#FFD6EA', WHITE) + vanity_bulbs(600, 60, 800, 760) + rect(350, 780, 1300, 90, '#FFF3E6', 20) + rect(420, 860, 1160, 200, '#F5B8D8', 20) +
              stock('lipstick', 480, 620, 190) + stock('nail-polish', 700, 640, 170) + stock('lotion-bottle', 1200, 600, 200) + stock('sponge', 1380, 660, 140))
    station('makeup', makeup)
    hair = (floor + arch('#D6F0FF', WHITE) + rect(560, 80, 880, 640, '#FFF3D6', 60) + rect(620, 140, 760, 520, '#CDEBFF', 40) +
            path('M700 560Q1000 460 1300 560L1300 900L700 900Z', '#8D65C5') + rect(660, 880, 680, 80, '#6F4AA8', 30) + rect(960, 960, 80, 80, '#B8C4D6') +
            rect(780, 1020, 440, 40, '#B8C4D6', 20) + path('M1450 300C1450 150 1750 150 1750 300L1750 420L1450 420Z', '#FFB3E0') + rect(1580, 420, 40, 560, '#B8C4D6') +
            stock('scissors', 250, 500, 220) + stock('hair-pick', 260, 760, 200) + stock('barber-pole', 1700, 600, 240))
    station('hair', hair)
    nails = (floor + arch('#E9DDFF', WHITE) + rect(350, 700, 1300, 80, '#FFF3E6', 20) + rect(450, 780, 80, 280, WOOD) + rect(1470, 780, 80, 280, WOOD) +
             ellipse(1000, 660, 260, 70, '#FFB3E0') + stock('hand-with-fingers-splayed', 880, 420, 240) +
             ''.join(stock('nail-polish', 430 + i * 170, 520, 160) for i in range(3)) + ''.join(stock('nail-polish', 1180 + i * 160, 520, 150) for i in range(3)) +
             stock('sparkles', 860, 150, 260))
    station('nails', nails)
    foot = (floor + arch('#D8F5E8', WHITE) + ellipse(1000, 860, 520, 170, '#7FD3FF') + ellipse(1000, 800, 460, 120, '#BFE8FF') + rect(480, 800, 1040, 200, '#7FD3FF', 60) +
            ''.join(circle(700 + i * 90, 760 - (i % 3) * 30, 40 + (i % 2) * 16, WHITE) for i in range(7)) + stock('foot', 820, 500, 300) +
            stock('duck', 1330, 620, 160) + stock('sponge', 300, 820, 180) + towel_svg(1580, 800))
    station('foot', foot)
    body_spa = (floor + arch('#FFF0D6', WHITE) + rect(300, 640, 1400, 140, '#FFFFFF', 50) + rect(300, 700, 1400, 80, '#E6F4FF', 40) + rect(380, 780, 60, 280, WOOD) + rect(1560, 780, 60, 280, WOOD) +
                ellipse(520, 600, 170, 80, '#FFB3E0') + ''.join(ellipse(850 + i * 180, 610, 80, 44, '#6B6F80') for i in range(4)) +
                stock('candle', 120, 700, 200) + stock('lotus', 1680, 660, 220) + stock('lotion-bottle', 1200, 300, 200) + stock('herb', 600, 300, 200))
    station('body', body_spa)
    dress = (floor + arch('#FFE3F1', WHITE) + rect(500, 60, 1000, 1000, '#A56953', 40) + rect(540, 100, 920, 920, '#FFE9D6', 30) + rect(540, 200, 920, 24, '#7E4A3A') +
             stock('dress', 580, 220, 280) + stock('kimono', 860, 220, 280) + stock('bikini', 1140, 240, 260) + stock('high-heeled-shoe', 600, 800, 200) +
             stock('handbag', 900, 780, 220) + stock('crown', 1200, 800, 200) + stock('mirror', 1600, 560, 320))
    station('dress', dress)


def towel_svg(x, y):
    return f'<g transform="translate({x - 190} {y - 140})">{towel("#FFC83D", "#F0A81E")}</g>'


def portrait(c):
    g = GIRLS[c]
    # Her pictures, at a third of their size, framed from the top of her hair to her shoulders.
    scale = 0.4
    ox, oy = 280, 410
    def place(name, cx, cy, w, h):
        return picture(f'PlumeSpa/{name}', ox + (cx - w / 2) * scale, oy - (cy + h / 2) * scale, w * scale, h * scale)
    body_ = (place(f'Girl_{c}/Default_Hair/hair_own', 0, 40, 1400, 1600) + place(f'Girl_{c}/body', 0, -790, 1300, 600) +
             place(f'Girl_{c}/face', 0, -60, 960, 1160))
    for side in (-1, 1):
        ex, ey = ox + side * 200 * scale, oy - (-60 + 40) * scale
        body_ += ellipse(ex, ey, 46, 32, WHITE) + circle(ex + side * 2, ey - 6, 22, g['iris']) + circle(ex + side * 2, ey - 6, 10, INK) + circle(ex - 6, ey - 14, 6, WHITE)
        body_ += stroke(f'M{f(ex - 48)} {f(ey - 14)}C{f(ex - 30)} {f(ey - 40)} {f(ex + 30)} {f(ey - 42)} {f(ex + 50)} {f(ey - 18)}', INK, 6)
        brow = ['#75340F', '#F2B648', '#551F04'][c]
        body_ += stroke(f'M{f(ex - 44)} {f(ey - 66)}Q{f(ex)} {f(ey - 86)} {f(ex + 44)} {f(ey - 70)}', brow, 12)
    my = oy - (-60 - 300) * scale
    body_ += path(f'M{f(ox - 46)} {f(my - 4)}Q{f(ox)} {f(my + 36)} {f(ox + 46)} {f(my - 4)}Q{f(ox)} {f(my + 10)} {f(ox - 46)} {f(my - 4)}Z', '#F56A8E')
    body_ += place(f'Girl_{c}/Default_Hair/fringe_own', 0, 40, 1400, 1600)
    svg(f'Girl_{c}/portrait', 560, 700, f'<g>{body_}</g>')


# ---------------------------------------------------------------------------------------------------------------------------
# The hair salon: its room, the wash's tools, the dye and the cupboard of decorations.

def hair_backdrop():
    defs = linear('wall', [(0, '#E3F4FF', 1), (1, '#CBE9FA', 1)])
    body_ = rect(0, 0, 4500, 2048, 'url(#wall)') + ''.join(rect(x, 0, 24, 1500, WHITE, 0, ' opacity="0.5"') for x in range(60, 4500, 240))
    # The big mirror behind her, with its frame; a hood dryer and a plant on the left, shelves of bottles on the right.
    body_ += rect(1400, 140, 1700, 1500, '#FFC83D', 120) + rect(1460, 200, 1580, 1380, '#D6F0FF', 90) + \
        path('M1560 300L1760 300L1500 700Z', WHITE, ' opacity="0.45"') + path('M2800 1300L2980 1300L2980 1100Z', WHITE, ' opacity="0.35"')
    body_ += path('M380 560C380 360 820 360 820 560L820 700L380 700Z', '#FF9ACB') + rect(420, 700, 360, 50, '#E86AAE', 20) + \
        rect(570, 750, 60, 700, '#B8C4D6') + rect(460, 1420, 280, 50, '#9AA8BC', 25)
    body_ += stock('potted-plant', 60, 1100, 360) + stock('barber-pole', 1060, 520, 240)
    for y in (520, 920):
        body_ += rect(3450, y, 820, 40, WOOD, 14)
    body_ += stock('lotion-bottle', 3480, 330, 200) + stock('lotion-bottle', 3680, 340, 190) + stock('soap', 3900, 390, 150) + stock('sponge', 4080, 400, 140)
    body_ += stock('scissors', 3500, 760, 180) + stock('hair-pick', 3720, 740, 190) + stock('ribbon', 3950, 760, 170) + stock('crown', 4120, 770, 150)
    body_ += rect(0, 1500, 4500, 548, '#B9DDF2') + rect(0, 1500, 4500, 26, '#DDF1FC')
    svg('SalonHair/backdrop', 4500, 2048, body_, defs=defs)
    counter('SalonHair/counter', '#FFFFFF', '#9FD3F0')


def hair_tools():
    svg('SalonHair/Clean/drop', 60, 90, path('M30 4C44 34 56 52 56 64C56 80 44 88 30 88C16 88 4 80 4 64C4 52 16 34 30 4Z', '#7FD3FF') + ellipse(22, 62, 8, 12, WHITE, ' opacity="0.8"'))
    svg('SalonHair/Clean/wrap', 1200, 700, path('M80 560C60 300 300 60 600 60C900 60 1140 300 1120 560C900 660 300 660 80 560Z', '#FF9ACB') +
        path('M80 560C300 640 900 640 1120 560L1100 620C900 700 300 700 100 620Z', '#F06AAE') +
        ''.join(stroke(f'M{x} 120C{x + 60} 300 {x + 40} 450 {x + 20} 600', '#FFB3DA', 26) for x in range(260, 1000, 160)) +
        path('M860 140C1000 60 1120 120 1100 260C1060 200 960 180 880 220Z', '#F06AAE'))
    svg('SalonHair/Clean/dryer', 420, 380, path('M40 60C40 20 300 0 360 60C400 110 400 170 360 210C300 260 40 250 40 210Z', '#8D65C5') +
        ellipse(60, 135, 40, 80, '#6F4AA8') + ellipse(60, 135, 24, 56, '#3B2A5A') + rect(210, 200, 90, 170, '#6F4AA8', 30) + circle(255, 260, 16, YELLOW) +
        path('M120 70C200 50 300 60 340 90', 'none', ' stroke="#FFFFFF" stroke-width="16" stroke-linecap="round" opacity="0.35"'))
    svg('SalonHair/Clean/air', 420, 260, ''.join(stroke(f'M400 {y}C300 {y - 30} 200 {y + 30} 20 {y}', '#BDEBFF', 16, ' opacity="0.85"') for y in (60, 130, 200)))
    svg('SalonHair/Clean/comb', 420, 160, rect(10, 20, 400, 60, '#FF6DC6', 30) + ''.join(rect(30 + i * 26, 70, 14, 80, '#FF6DC6', 7) for i in range(14)) +
        rect(30, 32, 300, 14, WHITE, 7, ' opacity="0.4"'))
    svg('SalonHair/Clean/comb-hint', 1100, 700, ''.join(stroke(f'M{x} 80L{x} 620', WHITE, 16, ' stroke-dasharray="30 30" opacity="0.7"') for x in range(200, 1000, 150)) +
        ''.join(path(f'M{x - 30} 600L{x} 660L{x + 30} 600Z', WHITE, ' opacity="0.7"') for x in range(200, 1000, 150)))
    svg('SalonHair/Clean/squirt', 60, 200, path('M30 0C40 60 48 120 48 160C48 184 40 196 30 196C20 196 12 184 12 160C12 120 20 60 30 0Z', '#FF9ACB'))
    svg('SalonHair/Clean/shampoo', 200, 320, rect(30, 20, 140, 260, '#00C2B0', 50, ' transform="rotate(180 100 160)"') + rect(70, 270, 60, 50, '#00897C', 10) +
        rect(50, 80, 100, 120, WHITE, 20, ' opacity="0.85"') + path(heart_path(100, 140, 26), '#FF6DC6'))
    svg('SalonHair/Clean/shampoo-blob', 220, 160, path(blob(110, 86, 70, 10, 4, 0.15), '#FFB3DA') + circle(84, 66, 16, WHITE, ' opacity="0.8"'))
    svg('SalonHair/Clean/spot', 220, 220, circle(110, 110, 96, 'none', ' stroke="#FFFFFF" stroke-width="14" stroke-dasharray="34 22"') + path(star_path(110, 110, 40, 16), '#FFE48A'))
    svg('SalonHair/Clean/foam-bubble', 140, 140, circle(70, 70, 62, WHITE) + circle(96, 50, 22, '#D9F1FF') + circle(46, 44, 12, WHITE))
    svg('SalonHair/Clean/foam-done', 420, 320, ''.join(circle(x, y, r, WHITE) for x, y, r in [(120, 180, 100), (220, 140, 120), (310, 190, 95), (200, 230, 90)]) +
        ''.join(circle(x, y, r, '#D9F1FF') for x, y, r in [(180, 120, 20), (290, 160, 14), (120, 220, 16)]))
    svg('SalonHair/Style/no-fringe', 200, 200, circle(100, 100, 80, 'none', ' stroke="#F8312F" stroke-width="22"') + stroke('M44 156L156 44', '#F8312F', 22) +
        path('M50 110C60 60 140 60 150 110Z', '#A56953', ' opacity="0.8"'))
    svg('SalonHair/Color/bottle', 440, 320, rect(120, 90, 300, 220, WHITE, 60) + rect(120, 90, 300, 220, 'none', 60, ' stroke="#D9D9D9" stroke-width="12"') +
        path('M30 60L150 40L170 130L40 120Z', '#8D65C5') + rect(150, 20, 90, 100, '#6F4AA8', 16) + path('M220 90L200 200L250 200Z', '#6F4AA8'))
    svg('SalonHair/Color/liquid', 280, 160, rect(10, 20, 260, 130, WHITE, 40))
    svg('SalonHair/Color/cloud', 320, 320, ''.join(circle(160 + 90 * math.cos(a), 160 + 90 * math.sin(a), 70, WHITE, ' opacity="0.75"') for a in [k * math.pi / 3 for k in range(6)]) +
        circle(160, 160, 90, WHITE))
    svg('SalonHair/Color/swatch', 180, 180, path('M90 10C140 60 160 100 160 120C160 160 128 176 90 176C52 176 20 160 20 120C20 100 40 60 90 10Z', WHITE) +
        ellipse(64, 118, 14, 22, '#E8E8E8'))
    defs = radial('s', [(0, WHITE, 1), (0.75, WHITE, 1), (1, WHITE, 0)])
    svg("SalonHair/Color/spray-brush", 110, 110, circle(55, 55, 54, "url(#s)"), defs=defs)
    shelves = rect(0, 0, 1500, 1700, '#C98466', 80) + rect(50, 50, 1400, 1600, '#FFE9D6', 50)
    for y in (420, 760, 1100, 1440):
        shelves += rect(50, y, 1400, 40, '#A56953', 10)
    shelves += path('M0 0L200 120L200 1580L0 1700Z', '#A56953') + path('M1500 0L1300 120L1300 1580L1500 1700Z', '#A56953')
    svg('SalonHair/Deco/cupboard', 1500, 1700, shelves)
    defs = radial('n', [(0, '#FF8FA8', 1), (1, '#F56A8E', 1)])
    svg('Customer/lips-natural', 240, 120, path('M10 56C40 30 80 18 104 34C114 40 126 40 136 34C160 18 200 30 230 56C180 62 60 62 10 56Z', '#E85A7E') +
        path('M10 56C60 62 180 62 230 56C210 100 170 116 120 116C70 116 30 100 10 56Z', 'url(#n)') + ellipse(150, 86, 34, 12, WHITE, ' opacity="0.5"'), defs=defs)


def main():
    import body
    import feet
    import nails

    customers()
    for c in range(3):
        band_hair(c)
        hair_pictures(c)
        portrait(c)
    hair_options()
    clean_pictures()
    mask_pictures()
    trim_pictures()
    style_pictures()
    brush_pictures()
    frame_pictures()
    makeup_backdrop()
    hair_backdrop()
    hair_tools()
    lobby_pictures()
    nails.main()
    feet.main()
    body.main()
    dress.main()


# The dressing room's pictures take their tools from here, so they are imported once all of it is defined.
import dress  # noqa: E402


if __name__ == '__main__':
    main()
