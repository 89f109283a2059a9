"""The dressing room's pictures: the customers' whole figures, the garments and ornaments of the three cupboards, the cupboards
themselves, the room, the six places for the photo and the gallery's wall. draw.py runs it.

Every garment is drawn in the frame of the image that shows it on her, in her own units with y up and her middle at (0, 0); the
ornaments at the size at which she wears them. The same picture stands in the cupboard.
"""

import math
import random

from draw import (svg, ellipse, circle, rect, path, stroke, stock, picture, linear, radial, star_path, heart_path, cloud_path, f, pts,
                  SKIN, SKIN_SHADE, SKIN_LIGHT, WHITE, PINK, PINK_DARK, PINK_LIGHT, PURPLE, PURPLE_LIGHT, YELLOW, ORANGE, RED, GREEN,
                  BLUE, SKY, WOOD, WOOD_DARK, PAPER, INK)

DRESS = 'SalonDress/'

# Where each picture lies on her: left, top, right, bottom in her units.
FRAMES = {
    'figure': (-420, 380, 420, -980),
    'Dress': (-380, 300, 380, -900),
    'Top': (-360, 300, 360, -300),
    'Bottom': (-320, 60, 320, -900),
    'Shoes': (-250, -790, 250, -990),
}

# Her body: the parts that clothes follow.
SHOULDER_Y = 232
WAIST_Y = 10
HIP_Y = -190
HEM_KNEE = -560
ANKLE_Y = -860

TORSO = 'M-48 262C-90 256 -150 250 -186 232C-214 218 -212 190 -196 150L-132 30C-128 -40 -170 -110 -172 -190L172 -190C170 -110 128 -40 132 30L196 150C212 190 214 218 186 232C150 250 90 256 48 262Z'


def frame_svg(name, frame, body, defs='', pivot=None):
    """A picture whose body is drawn in her units, placed in its frame."""
    left, top, right, bottom = frame
    wrapped = f'<g transform="matrix(1 0 0 -1 {f(-left)} {f(top)})">{body}</g>'
    svg(name, right - left, top - bottom, wrapped, defs=defs, pivot=pivot)


def shaded(cid, shape, fill, shade, extra=''):
    """A shape in its colour with a darker right side and a soft highlight on the left, all within the shape."""
    clip = f'<clipPath id="{cid}"><path d="{shape}"/></clipPath>'
    body = path(shape, fill) + f'<g clip-path="url(#{cid})">' + \
        path('M120 400L400 400L400 -1000L60 -1000Z', shade, ' opacity="0.35"') + \
        ellipse(-150, 120, 60, 260, WHITE, ' opacity="0.22"') + extra + '</g>'
    return clip, body


def arm(side, fill, width=68, extra=''):
    s = side
    return stroke(f'M{f(s * 182)} {f(206)}C{f(s * 222)} 110 {f(s * 236)} -30 {f(s * 256)} -240', fill, width, extra)


def leg(side, fill, extra='', top=-150, bottom=ANKLE_Y):
    s = side
    return path(f'M{f(s * 20)} {f(top)}L{f(s * 160)} {f(top)}C{f(s * 150)} -420 {f(s * 120)} -600 {f(s * 112)} {f(bottom)}'
                f'L{f(s * 46)} {f(bottom)}C{f(s * 40)} -600 {f(s * 20)} -400 {f(s * 20)} {f(top)}Z', fill, extra)


def figure():
    """Her body, the same for all three: it shows only where her clothes leave it bare."""
    parts = [
        rect(-48, 200, 96, 180, SKIN), ellipse(0, 238, 50, 24, SKIN_SHADE),
        arm(-1, SKIN, 80), arm(1, SKIN, 80), arm(1, SKIN_SHADE, 34, ' opacity="0.4"'),
        ellipse(-262, -286, 50, 56, SKIN), ellipse(262, -286, 50, 56, SKIN), circle(274, -294, 28, SKIN_SHADE, ' opacity="0.5"'),
        ellipse(-236, -258, 16, 30, SKIN, ' transform="rotate(-20 -236 -258)"'), ellipse(236, -258, 16, 30, SKIN, ' transform="rotate(20 236 -258)"'),
        leg(-1, SKIN), leg(1, SKIN), leg(1, SKIN_SHADE, ' opacity="0.4"'),
        path(TORSO, SKIN), path('M150 240C120 100 120 -80 172 -190L172 -190C170 -110 128 -40 132 30L196 150C212 190 214 218 186 232Z', SKIN_SHADE, ' opacity="0.5"'),
        ellipse(-80, -905, 66, 36, SKIN), ellipse(80, -905, 66, 36, SKIN),
    ]
    frame_svg(DRESS + 'figure', FRAMES['figure'], ''.join(parts))


# ---------------------------------------------------------------------------------------------------------------------------
# Dresses: a bodice over her torso and a skirt from her waist.

def skirt_path(width_top, width_hem, hem_y, top_y=WAIST_Y, bell=0.0, wave=0, waves=8):
    wt, wh = width_top, width_hem
    d = f'M{f(-wt)} {f(top_y)}C{f(-wt - (wh - wt) * bell)} {f(top_y - 120)} {f(-wh)} {f(hem_y + 160)} {f(-wh)} {f(hem_y)}'
    if wave:
        step = 2 * wh / waves
        for i in range(waves):
            x0 = -wh + i * step
            d += f'Q{f(x0 + step / 2)} {f(hem_y - wave)} {f(x0 + step)} {f(hem_y)}'
    else:
        d += f'Q0 {f(hem_y - 40)} {f(wh)} {f(hem_y)}'
    d += f'C{f(wh)} {f(hem_y + 160)} {f(wt + (wh - wt) * bell)} {f(top_y - 120)} {f(wt)} {f(top_y)}Z'
    return d


def bodice_path(neck_dip=50, straps=False):
    if straps:
        return ('M-150 190L-120 250L-86 250L-60 180Q0 150 60 180L86 250L120 250L150 190L132 30C130 10 130 0 130 -20L-130 -20C-130 0 -130 10 -132 30Z')
    return (f'M-60 258Q0 {f(258 - neck_dip)} 60 258C100 254 150 248 186 232C214 218 212 190 196 150L132 30L130 -20L-130 -20L-132 30L-196 150'
            f'C-212 190 -214 218 -186 232C-150 248 -100 254 -60 258Z')


def sleeve(side, fill, length=110, puff=1.0):
    s = side
    w = 62 * puff
    return path(f'M{f(s * 150)} {f(246)}C{f(s * (230 + 30 * puff))} {f(250)} {f(s * (250 + w / 2))} {f(200)} {f(s * (246 + w / 3))} {f(232 - length)}'
                f'Q{f(s * 215)} {f(232 - length - 18)} {f(s * (190 - w / 3))} {f(232 - length + 6)}L{f(s * 170)} {f(200)}Z', fill)


def dots(shape_clip, color, spacing, r, seed, box=(-380, 300, 380, -900)):
    rng = random.Random(seed)
    out = ''
    y = box[1]
    row = 0
    while y > box[3]:
        x = box[0] + (spacing / 2 if row % 2 else 0)
        while x < box[2]:
            out += circle(x + rng.uniform(-4, 4), y, r, color)
            x += spacing
        y -= spacing * 0.87
        row += 1
    return out


def pattern(kind, color, seed):
    rng = random.Random(seed)
    if kind == 'dots':
        return dots(None, color, 78, 14, seed)
    if kind == 'stripes':
        return ''.join(rect(-400, y, 800, 34, color) for y in range(-920, 320, 90))
    if kind == 'hearts':
        return ''.join(path(heart_path(x + (45 if (y // 130) % 2 else 0), y, 18), color) for y in range(-900, 300, 130) for x in range(-380, 400, 110))
    if kind == 'stars':
        return ''.join(path(star_path(rng.uniform(-340, 340), rng.uniform(-880, 260), rng.uniform(12, 22), 7), color) for _ in range(44))
    if kind == 'flowers':
        out = ''
        for y in range(-880, 300, 150):
            for x in range(-360, 400, 140):
                cx, cy = x + (70 if (y // 150) % 2 else 0), y
                out += ''.join(circle(cx + 16 * math.cos(a), cy + 16 * math.sin(a), 12, color) for a in [k * math.pi * 2 / 5 for k in range(5)])
                out += circle(cx, cy, 9, YELLOW)
        return out
    if kind == 'snow':
        out = ''
        for _ in range(26):
            cx, cy, r = rng.uniform(-340, 340), rng.uniform(-880, 260), rng.uniform(12, 20)
            out += ''.join(stroke(f'M{f(cx - r * math.cos(a))} {f(cy - r * math.sin(a))}L{f(cx + r * math.cos(a))} {f(cy + r * math.sin(a))}', color, 5)
                           for a in (0, math.pi / 3, 2 * math.pi / 3))
        return out
    return ''


DRESSES = [
    # colour, shade, light, skirt top, hem width, hem y, bell, wave, neck, sleeves (length, puff), pattern, pattern colour, extras
    dict(fill='#FF8FC8', shade='#E0489F', hem=330, hem_y=-840, bell=0.5, wave=26, sleeve=(80, 1.5), pattern='hearts', pcolor='#FFD0EA', extra='bow'),
    dict(fill='#FFD65C', shade='#F0A81E', hem=250, hem_y=-500, bell=0.2, wave=0, straps=True, pattern='dots', pcolor=WHITE),
    dict(fill='#4A90E2', shade='#2E6CC0', hem=240, hem_y=-480, bell=0.1, wave=14, waves=12, sleeve=(90, 1.0), pattern='', extra='sailor'),
    dict(fill='#B79BEA', shade='#8D65C5', hem=290, hem_y=-470, bell=0.6, wave=40, waves=9, straps=True, pattern='stars', pcolor='#FFF3A8', extra='tutu'),
    dict(fill='#F8312F', shade='#C01E1C', hem=260, hem_y=-460, bell=0.4, wave=0, sleeve=(70, 1.2), pattern='', extra='belt'),
    dict(fill='#7ED67A', shade='#3FA85B', hem=250, hem_y=-520, bell=0.2, wave=0, sleeve=(60, 1.0), pattern='flowers', pcolor=WHITE, extra='collar'),
    dict(fill='#FF9A4A', shade='#E8731E', hem=200, hem_y=-430, bell=0.0, wave=0, sleeve=(120, 1.0), pattern='stripes', pcolor='#FFE3C4'),
    dict(fill='#9FE2FF', shade='#5CC8FF', hem=320, hem_y=-860, bell=0.3, wave=0, straps=True, pattern='snow', pcolor=WHITE, extra='cape'),
]


def dress(i, d):
    bod = bodice_path(straps=d.get('straps', False))
    sk = skirt_path(132, d['hem'], d['hem_y'], top_y=0, bell=d['bell'], wave=d['wave'], waves=d.get('waves', 8))
    shape = bod + sk
    parts = ''
    if d.get('extra') == 'cape':
        parts += path('M-150 220C-330 -100 -360 -500 -330 -820L330 -820C360 -500 330 -100 150 220Z', '#E8F8FF', ' opacity="0.75"')
    if 'sleeve' in d:
        length, puff = d['sleeve']
        parts += sleeve(-1, d['fill'], length, puff) + sleeve(1, d['shade'], length, puff)
    clip, body = shaded('s', shape, d['fill'], d['shade'], pattern(d['pattern'], d.get('pcolor', WHITE), i) if d['pattern'] else '')
    parts += body
    extra = d.get('extra')
    if extra == 'tutu':
        for k, (w, y, c) in enumerate([(300, -300, '#D9C8F5'), (320, -380, '#C9B2EC'), (290, -450, '#B79BEA')]):
            parts += path(skirt_path(140, w, y, top_y=-40, bell=0.9, wave=36, waves=10), c, ' opacity="0.85"')
        parts += path(star_path(0, 150, 30, 12), YELLOW)
    if extra == 'bow':
        parts += path('M0 10L-70 50L-70 -30Z', '#FFD0EA') + path('M0 10L70 50L70 -30Z', '#FFD0EA') + circle(0, 10, 20, '#FFB3E0')
        parts += stroke(f'M{-d["hem"] + 30} {d["hem_y"] + 60}Q0 {d["hem_y"] + 10} {d["hem"] - 30} {d["hem_y"] + 60}', WHITE, 14, ' opacity="0.8"')
    if extra == 'sailor':
        parts += path('M-120 250L0 120L120 250L170 236L130 150L0 60L-130 150L-170 236Z', WHITE)
        parts += stroke('M-130 150L0 60L130 150', '#2E6CC0', 10) + path('M0 80L-50 20L-20 10L0 40L20 10L50 20Z', RED) + circle(0, 80, 14, '#C01E1C')
        parts += stroke(f'M-238 -400Q0 -430 238 -400', WHITE, 14)
    if extra == 'belt':
        parts += rect(-136, -30, 272, 50, '#FFC83D', 10) + path('M0 -5L-60 30L-60 -40Z', '#FFE48A') + path('M0 -5L60 30L60 -40Z', '#FFE48A') + circle(0, -5, 16, '#F0A81E')
    if extra == 'collar':
        parts += path('M-70 258Q-90 200 -20 190Q0 210 0 230Q0 210 20 190Q90 200 70 258Q0 236 -70 258Z', WHITE)
        parts += ''.join(circle(0, y, 10, '#3FA85B') for y in (140, 80))
    if extra == 'cape':
        parts += path(star_path(0, 150, 34, 14), WHITE) + circle(0, 150, 8, SKY)
    frame_svg(DRESS + f'Dress/dress-{i}', FRAMES['Dress'], parts, defs=clip)


# ---------------------------------------------------------------------------------------------------------------------------
# Tops, down to her hips, and bottoms, from her waist.

TOPS = [
    dict(fill='#FF6DC6', shade='#E0489F', sleeve=(100, 1.0), decor='heart'),
    dict(fill=WHITE, shade='#C9DDF2', sleeve=(110, 1.0), decor='stripes'),
    dict(fill='#FFE48A', shade='#F0A81E', sleeve=(80, 1.4), decor='blouse'),
    dict(fill='#4FD18B', shade='#00A35A', sleeve=(360, 1.0), decor='hoodie'),
    dict(fill='#B79BEA', shade='#8D65C5', sleeve=None, decor='star'),
    dict(fill='#F8312F', shade='#C01E1C', sleeve=(380, 1.1), decor='sweater'),
]

TOP_SHAPE = ('M-60 258Q0 212 60 258C100 254 150 248 186 232C214 218 212 190 196 150L132 30C130 -60 160 -150 176 -250'
             'Q0 -276 -176 -250C-160 -150 -130 -60 -132 30L-196 150C-212 190 -214 218 -186 232C-150 248 -100 254 -60 258Z')
TANK_SHAPE = ('M-150 190L-120 252L-80 252L-56 200Q0 170 56 200L80 252L120 252L150 190L132 30C130 -60 160 -150 176 -250'
              'Q0 -276 -176 -250C-160 -150 -130 -60 -132 30Z')


def long_sleeve(side, fill, shade_opacity=0):
    s = side
    return stroke(f'M{f(s * 180)} {f(214)}C{f(s * 222)} 110 {f(s * 236)} -30 {f(s * 254)} -200', fill, 92) + \
        stroke(f'M{f(s * 250)} -190L{f(s * 256)} -222', fill, 100)


def top(i, t):
    shape = TANK_SHAPE if t['sleeve'] is None else TOP_SHAPE
    parts = ''
    if t['sleeve']:
        length, puff = t['sleeve']
        if length > 300:
            parts += long_sleeve(-1, t['fill']) + long_sleeve(1, t['shade'])
        else:
            parts += sleeve(-1, t['fill'], length, puff) + sleeve(1, t['shade'], length, puff)
    decor = t['decor']
    inner = ''
    if decor == 'stripes':
        inner = ''.join(rect(-400, y, 800, 30, '#4A90E2') for y in range(-280, 300, 80))
    clip, body = shaded('s', shape, t['fill'], t['shade'], inner)
    parts += body
    if decor == 'heart':
        parts += path(heart_path(0, 90, 56), WHITE) + path(heart_path(0, 96, 40), '#FFB3E0')
    if decor == 'stripes':
        parts += stroke('M-60 256Q0 214 60 256', '#4A90E2', 14)
    if decor == 'blouse':
        parts += path('M-70 258Q-95 196 -14 188Q0 210 0 232Q0 210 14 188Q95 196 70 258Q0 230 -70 258Z', WHITE)
        parts += ''.join(circle(0, y, 11, '#FF6DC6') for y in (130, 50, -30, -110))
        parts += path('M-176 -250Q0 -276 176 -250L178 -220Q0 -246 -178 -220Z', WHITE, ' opacity="0.8"')
    if decor == 'hoodie':
        parts += path('M-120 262C-140 330 140 330 120 262Q0 230 -120 262Z', '#00A35A')
        parts += stroke('M-24 230L-34 120', WHITE, 8) + stroke('M24 230L34 120', WHITE, 8) + circle(-34, 116, 10, WHITE) + circle(34, 116, 10, WHITE)
        parts += path('M-110 -60L110 -60L130 -190L-130 -190Z', '#00A35A', ' opacity="0.7"')
        parts += rect(-192, -240, 384, 26, '#00A35A', 12) + rect(-300, -222, 96, 24, '#00A35A', 12) + rect(204, -222, 96, 24, '#00A35A', 12)
    if decor == 'star':
        parts += path(star_path(0, 60, 70, 30), YELLOW) + path(star_path(-8, 52, 30, 13), '#FFF3A8')
    if decor == 'sweater':
        parts += rect(-182, -262, 364, 40, '#C01E1C', 16) + stroke('M-60 256Q0 214 60 256', '#C01E1C', 20)
        parts += ''.join(path(f'M{x} 40L{x + 26} 0L{x} -40L{x - 26} 0Z', WHITE, ' opacity="0.85"') for x in (-80, 0, 80))
        parts += rect(-298, -236, 90, 30, '#C01E1C', 12) + rect(208, -236, 90, 30, '#C01E1C', 12)
    frame_svg(DRESS + f'Top/top-{i}', FRAMES['Top'], parts, defs=clip)


def trousers_path(hem_y=-860, flare=0):
    return (f'M-138 40L138 40C150 -60 166 -140 170 -190C160 -420 130 -600 {f(122 + flare)} {f(hem_y)}L{f(40 - flare / 3)} {f(hem_y)}'
            f'C36 -600 24 -380 4 -230L-4 -230C-24 -380 -36 -600 {f(-40 + flare / 3)} {f(hem_y)}L{f(-122 - flare)} {f(hem_y)}'
            f'C-130 -600 -160 -420 -170 -190C-166 -140 -150 -60 -138 40Z')


BOTTOMS = [
    dict(kind='trousers', fill='#4A7FD0', shade='#2E5CA8', decor='jeans'),
    dict(kind='tutu', fill='#FFB3E0', shade='#FF6DC6'),
    dict(kind='shorts', fill='#F8312F', shade='#C01E1C'),
    dict(kind='pleats', fill='#8D65C5', shade='#6B48A8'),
    dict(kind='flares', fill='#FFFBF0', shade='#E8D9C0', decor='flowers'),
    dict(kind='long', fill='#FFC83D', shade='#F0A81E', decor='rainbow'),
]


def bottom(i, b):
    kind = b['kind']
    inner = ''
    if kind == 'trousers':
        shape = trousers_path()
    elif kind == 'flares':
        shape = trousers_path(flare=40)
        inner = pattern('flowers', '#FF8FC8', i)
    elif kind == 'shorts':
        shape = 'M-138 40L138 40C150 -60 166 -140 176 -200L190 -360L24 -380L4 -240L-4 -240L-24 -380L-190 -360L-176 -200C-166 -140 -150 -60 -138 40Z'
        inner = rect(-400, -372, 800, 40, '#C01E1C')
    elif kind == 'tutu':
        shape = skirt_path(150, 300, -470, top_y=40, bell=1.0, wave=34, waves=11)
    elif kind == 'pleats':
        shape = skirt_path(148, 250, -500, top_y=40, bell=0.3, wave=0)
        inner = ''.join(stroke(f'M{x * 0.5} 20L{x} -500', '#6B48A8', 8, ' opacity="0.7"') for x in range(-220, 240, 55))
    else:
        shape = skirt_path(148, 270, -860, top_y=40, bell=0.2, wave=0)
        inner = ''.join(rect(-400, y, 800, 62, c) for y, c in zip(range(-300, -900, -100), ['#FF822D', '#F8312F', '#FF6DC6', '#8D65C5', '#00A6ED', '#00C264']))
    clip, body = shaded('s', shape, b['fill'], b['shade'], inner)
    parts = body
    if kind == 'tutu':
        parts += path(skirt_path(150, 280, -400, top_y=40, bell=1.0, wave=30, waves=10), '#FFD0EA', ' opacity="0.8"')
        parts += ''.join(path(star_path(x, y, 14, 6), WHITE) for x, y in [(-150, -200), (60, -300), (170, -150), (-40, -120), (-200, -360)])
    parts += rect(-142, 10, 284, 40, b['shade'], 14)
    if b.get('decor') == 'jeans':
        parts += stroke('M-100 -20Q-60 -70 -20 -40', '#FFC83D', 6) + stroke('M100 -20Q60 -70 20 -40', '#FFC83D', 6)
        parts += stroke('M4 40L4 -190', '#2E5CA8', 8) + circle(0, 30, 10, '#FFC83D')
        parts += rect(-128, -820, 96, 30, '#8FB4EA', 8) + rect(32, -820, 96, 30, '#8FB4EA', 8)
    if kind == 'shorts':
        parts += path(heart_path(-90, -180, 26), WHITE)
    if kind == 'pleats':
        parts += rect(-120, 20, 50, 28, '#FFC83D', 6)
    frame_svg(DRESS + f'Bottom/bottom-{i}', FRAMES['Bottom'], parts, defs=clip)


# ---------------------------------------------------------------------------------------------------------------------------
# Shoes: a pair, on her two feet.

SHOES = [
    dict(kind='mary', fill='#F8312F', shade='#C01E1C'),
    dict(kind='ballet', fill='#FFB3E0', shade='#FF6DC6'),
    dict(kind='sneaker', fill=WHITE, shade='#C9DDF2', trim='#00A6ED'),
    dict(kind='boot', fill='#FFC83D', shade='#F0A81E'),
    dict(kind='boot', fill='#A56953', shade='#7E4A3A', trim='#FFC83D'),
    dict(kind='heel', fill='#8D65C5', shade='#6B48A8'),
    dict(kind='sandal', fill='#00C264', shade='#00A35A'),
    dict(kind='slipper', fill='#5CC8FF', shade='#00A6ED'),
]


def shoe(side, s):
    x = side * 80
    kind = s['kind']
    out = ''
    toe = x + side * 40
    if kind == 'boot':
        out += path(f'M{f(x - 62)} -800L{f(x + 62)} -800L{f(x + side * 60)} -900C{f(x + side * 110)} -900 {f(x + side * 120)} -920 {f(x + side * 116)} -952'
                    f'L{f(x - side * 70)} -952L{f(x - side * 62)} -800Z', s['fill'])
        sole_left = min(x - side * 72, x + side * 120)
        out += rect(x - 66, -830, 132, 40, s['shade'], 12) + rect(sole_left, -966, 192, 24, s['shade'], 10)
        if 'trim' in s:
            out += path(star_path(x, -860, 20, 8), s['trim'])
        return out
    if kind == 'sandal':
        out += ellipse(toe, -935, 80, 22, s['shade'])
        out += stroke(f'M{f(x - 40)} -905L{f(x + 40)} -925', s['fill'], 20) + stroke(f'M{f(toe - 30)} -910L{f(toe + 30)} -925', s['fill'], 20)
        out += stroke(f'M{f(x - 44)} -880Q{f(x)} -850 {f(x + 44)} -880', s['fill'], 16) + circle(toe, -918, 14, '#FFC83D')
        return out
    body = f'M{f(x - 60)} -880C{f(x - 40)} -870 {f(x + 30)} -872 {f(x + side * 70)} -890C{f(x + side * 130)} -900 {f(x + side * 126)} -952 {f(x + side * 90)} -956L{f(x - side * 70)} -956C{f(x - side * 80)} -930 {f(x - side * 76)} -890 {f(x - 60)} -880Z'
    if kind == 'heel':
        out += rect(x - side * 66 - 14, -986, 28, 50, s['shade'], 6)
    if kind == 'slipper':
        body = f'M{f(x - side * 76)} -900C{f(x - side * 70)} -860 {f(x + side * 80)} -850 {f(x + side * 110)} -900C{f(x + side * 140)} -940 {f(x + side * 110)} -966 {f(x + side * 60)} -966L{f(x - side * 70)} -966C{f(x - side * 90)} -950 {f(x - side * 84)} -920 {f(x - side * 76)} -900Z'
    out += path(body, s['fill'])
    out += path(f'M{f(x - side * 76)} -948L{f(x + side * 100)} -948L{f(x + side * 92)} -962L{f(x - side * 72)} -962Z', s['shade'])
    if kind == 'mary':
        out += stroke(f'M{f(x - 50)} -874L{f(x + 40)} -872', s['shade'], 16) + circle(x + side * 30, -873, 10, '#FFC83D')
        out += ellipse(toe + side * 10, -912, 22, 12, WHITE, ' opacity="0.45"')
    if kind == 'ballet':
        out += stroke(f'M{f(x - 36)} -880L{f(x - 50)} -800', s['shade'], 10) + stroke(f'M{f(x + 36)} -880L{f(x + 50)} -800', s['shade'], 10)
        out += path(heart_path(toe, -900, 14), WHITE)
    if kind == 'sneaker':
        out += path(f'M{f(x - side * 76)} -930L{f(x + side * 116)} -930L{f(x + side * 112)} -962L{f(x - side * 72)} -962Z', s['trim'])
        out += stroke(f'M{f(x - 20)} -880L{f(x + side * 40)} -900', s['trim'], 12) + stroke(f'M{f(x - 30)} -900L{f(x + side * 30)} -916', s['trim'], 12)
    if kind == 'heel':
        out += path(star_path(toe, -912, 18, 7), '#FFE48A')
    if kind == 'slipper':
        out += circle(x + side * 30, -880, 30, WHITE) + circle(x + side * 22, -872, 12, '#E8F7FF')
    return out


def shoes(i, s):
    frame_svg(DRESS + f'Shoes/shoes-{i}', FRAMES['Shoes'], shoe(-1, s) + shoe(1, s))


# ---------------------------------------------------------------------------------------------------------------------------
# Ornaments, at the size she wears them, centred on their place.

def head_pieces():
    w, h = 420, 260
    gold, gold_dark = '#FFC83D', '#F0A81E'
    crown = path('M60 230L40 70L130 140L210 30L290 140L380 70L360 230Z', gold) + rect(52, 200, 316, 44, gold_dark, 14) + \
        circle(210, 30, 20, RED) + circle(40, 70, 14, BLUE) + circle(380, 70, 14, BLUE) + circle(210, 170, 22, '#FF6DC6') + circle(120, 190, 14, GREEN) + circle(300, 190, 14, GREEN) + \
        path('M80 200L70 110L120 150Z', '#FFE48A', ' opacity="0.7"')
    wreath = stroke('M30 200Q210 120 390 200', '#3FA85B', 26)
    for k, x in enumerate(range(40, 400, 60)):
        y = 200 - 80 * math.sin(math.pi * (x - 30) / 360)
        col = [PINK, YELLOW, '#FFFFFF', '#B79BEA', ORANGE, PINK][k % 6]
        wreath += ellipse(x - 20, y + 18, 18, 10, '#3FA85B') + ''.join(circle(x + 22 * math.cos(a), y + 22 * math.sin(a), 17, col) for a in [j * math.pi * 2 / 5 for j in range(5)]) + circle(x, y, 12, '#FFE48A')
    bow = path('M210 140C150 40 40 40 50 140C40 240 150 240 210 140Z', '#FF6DC6') + path('M210 140C270 40 380 40 370 140C380 240 270 240 210 140Z', '#E0489F') + \
        ellipse(100, 110, 30, 18, WHITE, ' opacity="0.35"') + circle(210, 140, 40, '#FF8FC8') + path('M190 170L150 250L200 230Z', '#E0489F') + path('M230 170L270 250L220 230Z', '#E0489F')
    hat = ellipse(210, 200, 208, 52, '#F5D889') + path('M100 200C100 40 320 40 320 200Z', '#FFE4A0') + rect(100, 156, 220, 40, '#FF6DC6') + \
        ellipse(200, 210, 190, 30, '#E8C46A', ' opacity="0.5"') + circle(300, 170, 26, '#F8312F') + circle(276, 160, 18, '#FFC83D') + ellipse(150, 90, 30, 16, WHITE, ' opacity="0.4"')
    ears = stroke('M40 250Q210 60 380 250', '#3B2A5A', 26) + path('M70 190L90 40L170 130Z', '#3B2A5A') + path('M350 190L330 40L250 130Z', '#3B2A5A') + \
        path('M96 160L104 80L144 130Z', '#FF8FC8') + path('M324 160L316 80L276 130Z', '#FF8FC8')
    tiara = stroke('M30 240Q210 150 390 240', '#C9D6E8', 20)
    for x, r in [(90, 26), (150, 40), (210, 60), (270, 40), (330, 26)]:
        y = 196 - 0.7 * (60 - abs(x - 210) / 3)
        tiara += path(f'M{x} {f(y - r * 1.3)}L{f(x + r * 0.5)} {f(y)}L{x} {f(y + 10)}L{f(x - r * 0.5)} {f(y)}Z', '#E3ECF7')
    tiara += path('M210 70L236 120L210 150L184 120Z', '#00A6ED') + circle(150, 150, 14, '#FF6DC6') + circle(270, 150, 14, '#FF6DC6') + path(star_path(204, 100, 10, 4), WHITE)
    for i, body in enumerate([crown, wreath, bow, hat, ears, tiara]):
        svg(DRESS + f'Head/head-{i}', w, h, body)


EAR_W, EAR_H, EAR_X = 400, 170, 159


def earrings():
    def pair(draw):
        return draw(200 - EAR_X) + draw(200 + EAR_X)
    gold = '#FFC83D'
    kinds = [
        lambda x: circle(x, 30, 24, '#D9D2F0') + circle(x - 2, 28, 21, '#FBF8FF') + circle(x - 8, 22, 7, WHITE),
        lambda x: circle(x, 60, 40, 'none', f' stroke="{gold}" stroke-width="12"') + circle(x - 20, 40, 5, '#FFE48A'),
        lambda x: stroke(f'M{x} 14L{x} 60', gold, 6) + path(heart_path(x, 86, 30), '#FF6DC6') + circle(x - 10, 80, 6, WHITE, ' opacity="0.7"'),
        lambda x: stroke(f'M{x} 14L{x} 50', gold, 6) + path(star_path(x, 90, 38, 16), gold) + path(star_path(x - 4, 86, 14, 6), '#FFF3A8'),
        lambda x: stroke(f'M{x} 14Q{x + 30} 60 {x + 22} 96', '#3FA85B', 6) + stroke(f'M{x} 14Q{x - 24} 60 {x - 24} 110', '#3FA85B', 6) +
        circle(x + 22, 110, 22, RED) + circle(x - 24, 126, 22, RED) + circle(x + 15, 103, 6, WHITE, ' opacity="0.7"'),
        lambda x: stroke(f'M{x} 14L{x} 50', '#C9D6E8', 6) + path(f'M{x} 50L{x + 26} 96L{x} 150L{x - 26} 96Z', '#00A6ED') + path(f'M{x} 56L{x - 14} 96L{x} 96Z', '#9FE2FF'),
    ]
    for i, kind in enumerate(kinds):
        svg(DRESS + f'Earrings/earrings-{i}', EAR_W, EAR_H, pair(kind))


NECK_W, NECK_H = 300, 240


def necklaces():
    def chain(beads, r, colors, sag=120):
        out = ''
        for k in range(beads):
            t = k / (beads - 1)
            a = math.pi * (0.08 + 0.84 * t)
            x, y = 150 - 120 * math.cos(a), 24 + sag * math.sin(a)
            out += circle(x, y, r, colors[k % len(colors)])
        return out
    line = stroke('M30 20Q150 200 270 20', '#FFC83D', 7)
    pieces = [
        chain(17, 14, ['#D9D2F0']) + chain(17, 11, ['#FBF8FF']) + ''.join(circle(150 - 120 * math.cos(math.pi * (0.08 + 0.84 * k / 16)) - 4, 24 + 120 * math.sin(math.pi * (0.08 + 0.84 * k / 16)) - 4, 4, WHITE) for k in range(17)),
        line + path(heart_path(150, 170, 40), '#FFC83D') + path(heart_path(150, 174, 26), '#FF6DC6') + circle(138, 162, 6, WHITE, ' opacity="0.7"'),
        chain(15, 15, [RED, ORANGE, YELLOW, GREEN, BLUE, PURPLE, PINK]),
        chain(9, 0, [WHITE]) + ''.join(
            ''.join(circle(x + 14 * math.cos(a), y + 14 * math.sin(a), 11, WHITE) for a in [j * math.pi * 2 / 5 for j in range(5)]) + circle(x, y, 9, YELLOW)
            for x, y in [(150 - 120 * math.cos(math.pi * (0.08 + 0.84 * k / 6)), 24 + 120 * math.sin(math.pi * (0.08 + 0.84 * k / 6))) for k in range(7)]),
        stroke('M30 20Q150 180 270 20', '#C9D6E8', 6) + path('M150 130L186 176L150 226L114 176Z', '#F8312F') + path('M150 140L128 176L150 176Z', '#FF9E9E'),
        stroke('M30 20Q150 190 270 20', '#A56953', 6) + ''.join(path(f'M{x} {y}C{x - 24} {y + 20} {x - 16} {y + 44} {x} {y + 46}C{x + 16} {y + 44} {x + 24} {y + 20} {x} {y}Z', c)
                                                                  for x, y, c in [(92, 82, '#FFB3A8'), (150, 104, '#FFE4C4'), (208, 82, '#FFB3A8')]),
    ]
    for i, body in enumerate(pieces):
        svg(DRESS + f'Necklace/necklace-{i}', NECK_W, NECK_H, body)


# ---------------------------------------------------------------------------------------------------------------------------
# Each customer's own plain clothes, in the colours of her cape.

PLAIN = [
    dict(top='#FFFFFF', top_shade='#F2D4E6', stripe='#FF8FC8', bottom='#6FA8E8', bottom_shade='#4A7FD0', shoe='#FF6DC6'),
    dict(top='#FFFFFF', top_shade='#CDEEE6', stripe='#4FB8A2', bottom='#FFC83D', bottom_shade='#F0A81E', shoe='#4FB8A2'),
    dict(top='#FFFFFF', top_shade='#DED3F5', stripe='#9274D6', bottom='#FF8FA8', bottom_shade='#E85A7E', shoe='#9274D6'),
]


def plain_clothes():
    for c, p in enumerate(PLAIN):
        clip, body = shaded('s', TOP_SHAPE, p['top'], p['top_shade'], ''.join(rect(-400, y, 800, 26, p['stripe']) for y in range(-260, 300, 90)))
        frame_svg(f'Girl_{c}/top_plain', FRAMES['Top'], sleeve(-1, p['top'], 90) + sleeve(1, p['top_shade'], 90) + body, defs=clip)
        clip, body = shaded('s', skirt_path(148, 240, -470, top_y=40, bell=0.3), p['bottom'], p['bottom_shade'])
        frame_svg(f'Girl_{c}/bottom_plain', FRAMES['Bottom'], body + rect(-142, 10, 284, 40, p['bottom_shade'], 14), defs=clip)
        frame_svg(f'Girl_{c}/shoes_plain', FRAMES['Shoes'], shoe(-1, dict(kind='ballet', fill=p['shoe'], shade=p['bottom_shade'])) +
                  shoe(1, dict(kind='ballet', fill=p['shoe'], shade=p['bottom_shade'])))


# ---------------------------------------------------------------------------------------------------------------------------
# The cupboards, the room and its mirror and lamp.

CUPBOARD_W, CUPBOARD_H = 1900, 1900


def cupboards():
    for name, wood, light, inner in [('wardrobe', '#E58FB8', '#F5B8D8', '#FFF1F8'), ('shoe-rack', '#7FD6C2', '#B8EBDD', '#F0FFF9'),
                                      ('jewellery', '#B79BEA', '#D9C8F5', '#7A56B8')]:
        body = rect(20, 60, 1860, 1820, '#000', 70, ' opacity="0.08"')
        body += rect(0, 0, 1900, 1860, wood, 80) + rect(60, 160, 1780, 1640, inner, 40)
        body += path('M0 80Q950 -60 1900 80L1900 170L0 170Z', light) + rect(0, 130, 1900, 50, wood)
        body += ''.join(circle(x, 90, 22, WHITE, ' opacity="0.7"') for x in (200, 950, 1700))
        if name == 'wardrobe':
            body += rect(100, 230, 1700, 18, '#C98466', 9)
            body += rect(100, 1000, 1700, 18, '#C98466', 9)
        elif name == 'shoe-rack':
            for y in (670, 1170, 1670):
                body += rect(80, y, 1740, 34, '#4FB8A2', 12) + rect(80, y + 34, 1740, 16, '#000', 6, ' opacity="0.08"')
        else:
            body += ''.join(circle(x, y, 5, '#9274D6') for x in range(120, 1800, 80) for y in range(220, 1760, 80))
            for y in (730, 1260):
                body += rect(80, y - 20, 1740, 44, '#D9C8F5', 20) + rect(80, y - 20, 1740, 12, WHITE, 6, ' opacity="0.5"')
        body += rect(0, 1780, 1900, 80, wood, 40) + rect(120, 1840, 120, 60, WOOD_DARK, 20) + rect(1660, 1840, 120, 60, WOOD_DARK, 20)
        svg(DRESS + f'cupboard-{name}', CUPBOARD_W, CUPBOARD_H + 40, body)
    svg(DRESS + 'hanger', 200, 90, stroke('M100 30Q100 4 120 10', '#9AA8BC', 8) + stroke('M14 80L100 30L186 80', '#9AA8BC', 10))


def room():
    defs = linear('wall', [(0, '#FFF0F7', 1), (1, '#FFE0EF', 1)]) + linear('floor', [(0, '#E8B896', 1), (1, '#D49C78', 1)])
    body = rect(0, 0, 4500, 2048, 'url(#wall)')
    body += ''.join(rect(x, 0, 70, 1560, '#FFD6EA', 0, ' opacity="0.6"') for x in range(40, 4500, 220))
    body += ''.join(path(star_path(x + 35, y, 16, 7), WHITE, ' opacity="0.7"') for x in range(40, 4500, 440) for y in (300, 900))
    body += rect(0, 1200, 4500, 360, '#FFC2DF') + rect(0, 1200, 4500, 26, '#FFFFFF', 0, ' opacity="0.7"')
    # A window with its curtains on the far left, a shelf of hat boxes on the far right.
    body += rect(180, 240, 560, 700, '#FFFFFF', 40) + rect(210, 270, 500, 640, '#BDE7FF', 24) + rect(450, 270, 20, 640, WHITE) + rect(210, 580, 500, 20, WHITE)
    body += path(cloud_path(360, 420, 180, 80), WHITE) + path('M130 220Q240 600 160 980L100 980L100 220Z', '#FF8FC8') + path('M790 220Q680 600 760 980L820 980L820 220Z', '#FF8FC8')
    body += rect(3780, 620, 620, 36, WOOD, 12) + ''.join(rect(x, 470, 150, 150, c, 20) + rect(x - 10, 456, 170, 30, c, 12) for x, c in ((3810, '#B79BEA'), (4010, '#7FD6C2'), (4210, '#FFC83D')))
    body += rect(0, 1560, 4500, 488, 'url(#floor)') + rect(0, 1560, 4500, 24, '#C98466')
    body += ''.join(rect(0, y, 4500, 6, '#C98466', 0, ' opacity="0.5"') for y in (1700, 1860, 2000))
    # A round rug where she stands.
    body += ellipse(2250, 1880, 900, 150, '#FF9ACB') + ellipse(2250, 1870, 760, 118, '#FFB3DA') + ellipse(2250, 1866, 560, 80, '#FF9ACB', ' opacity="0.5"')
    svg(DRESS + 'room', 4500, 2048, body, defs=defs)

    # The mirror and the lamp, drawn as one layer that slides with her: the mirror stands to her left, the lamp to her right.
    defs = linear('glass', [(0, '#E8F8FF', 1), (1, '#BDE7FF', 1)], x2=1, y2=1)
    deco = ellipse(700, 1880, 420, 50, '#000', ' opacity="0.12"')
    deco += rect(330, 200, 740, 1640, '#FFC83D', 370) + rect(380, 250, 640, 1540, 'url(#glass)', 320)
    deco += path('M520 420L700 330L480 900Z', WHITE, ' opacity="0.55"') + path('M880 1400L950 1330L920 1600Z', WHITE, ' opacity="0.45"')
    deco += rect(470, 1800, 60, 90, '#F0A81E', 20) + rect(870, 1800, 60, 90, '#F0A81E', 20)
    deco += path(heart_path(700, 210, 60), '#FF6DC6') + circle(680, 190, 12, '#FFB3E0')
    lamp_x = 3600
    deco += ellipse(lamp_x, 1880, 220, 34, '#000', ' opacity="0.12"') + rect(lamp_x - 20, 720, 40, 1150, '#B8C4D6', 20) + ellipse(lamp_x, 1870, 170, 34, '#9AA8BC')
    deco += path(f'M{lamp_x - 150} 720L{lamp_x + 150} 720L{lamp_x + 90} 420L{lamp_x - 90} 420Z', '#FFE48A') + \
        path(f'M{lamp_x + 20} 720L{lamp_x + 150} 720L{lamp_x + 90} 420L{lamp_x + 40} 420Z', '#FFC83D', ' opacity="0.6"') + ellipse(lamp_x, 740, 130, 30, '#FFF7D6', ' opacity="0.8"')
    svg(DRESS + 'deco', 4500, 2048, deco, defs=defs)


# ---------------------------------------------------------------------------------------------------------------------------
# The places for her photo. Each is a whole stage wide; the photo takes the middle 2048.

def places():
    rng = random.Random(7)
    # The garden: a lawn, a hedge, a flower arch and beds of tulips.
    defs = linear('sky', [(0, '#7FD3FF', 1), (1, '#D6F2FF', 1)])
    g = rect(0, 0, 4500, 2048, 'url(#sky)') + path(cloud_path(800, 300, 600, 200), WHITE) + path(cloud_path(3700, 380, 700, 220), WHITE)
    g += path('M0 1100Q1100 900 2250 1060Q3400 1220 4500 1000L4500 2048L0 2048Z', '#A8E08A') + rect(0, 1200, 4500, 300, '#3FA85B')
    g += ''.join(circle(x, 1200, 120, '#4FB86A') for x in range(0, 4600, 180))
    g += rect(0, 1480, 4500, 568, '#6CC74A') + ''.join(ellipse(x, rng.uniform(1560, 2000), 40, 10, '#5BB43D') for x in range(0, 4500, 120))
    g += stroke('M1250 1500L1250 600Q2250 -60 3250 600L3250 1500', '#FFFFFF', 60) + stroke('M1250 1500L1250 600Q2250 -60 3250 600L3250 1500', '#E8F2FF', 20)
    for k in range(26):
        t = k / 25
        x = 1250 + 2000 * t
        y = 600 - 660 * math.sin(math.pi * t) if 0.0 < t < 1.0 else 600
        g += circle(x, y + 20, 46, ['#FF6DC6', '#FFB3E0', '#FFFFFF', '#FFC83D'][k % 4]) + ellipse(x + 40, y + 60, 30, 14, '#3FA85B')
    for x in list(range(120, 1100, 110)) + list(range(3420, 4420, 110)):
        y = 1640 + rng.uniform(-30, 30)
        c = [RED, YELLOW, PINK, ORANGE, PURPLE][int(x / 110) % 5]
        g += stroke(f'M{x} {y}L{x} {y + 140}', '#3FA85B', 12) + path(f'M{x - 34} {y}Q{x - 40} {y - 70} {x} {y - 76}Q{x + 40} {y - 70} {x + 34} {y}Q{x} {y + 30} {x - 34} {y}Z', c)
    svg(DRESS + 'Places/garden', 4500, 2048, g, defs=defs)

    # The beach: the sea, the sand, a parasol and shells.
    defs = linear('sky', [(0, '#5CC8FF', 1), (1, '#CDEFFF', 1)]) + linear('sea', [(0, '#1FB5E8', 1), (1, '#7FDCF5', 1)])
    b = rect(0, 0, 4500, 2048, 'url(#sky)') + circle(3800, 330, 160, '#FFE48A') + circle(3800, 330, 120, '#FFC83D')
    b += path(cloud_path(900, 330, 700, 200), WHITE) + rect(0, 1000, 4500, 500, 'url(#sea)')
    b += ''.join(stroke(f'M{x} {y}q40 -24 80 0', WHITE, 10, ' opacity="0.7"') for x, y in [(rng.uniform(0, 4400), rng.uniform(1060, 1400)) for _ in range(26)])
    b += path('M0 1400Q1200 1320 2250 1420Q3300 1520 4500 1380L4500 2048L0 2048Z', '#FFE2A8') + path('M0 1400Q1200 1320 2250 1420Q3300 1520 4500 1380L4500 1440Q3300 1580 2250 1480Q1200 1380 0 1460Z', WHITE, ' opacity="0.7"')
    b += stroke('M560 1900L700 1040', '#A56953', 24) + path('M300 1140Q700 700 1100 940Q700 860 300 1140Z', RED) + path('M300 1140Q700 700 1100 940L700 1040Z', '#FF6DC6')
    b += ''.join(path(f'M{x} {y}l30 -50l30 50z', c) for x, y, c in [(3500, 1800, '#FFB3A8'), (3900, 1700, '#FF9ACB'), (1200, 1900, '#FFC83D')])
    b += stock('crab', 3950, 1800, 200) + stock('spiral-shell', 1400, 1780, 150)
    svg(DRESS + 'Places/beach', 4500, 2048, b, defs=defs)

    # The stage: red curtains, spotlights and footlights.
    defs = radial('spot', [(0, '#FFF7D6', 0.9), (1, '#FFF7D6', 0)])
    s = rect(0, 0, 4500, 2048, '#4A2370') + ''.join(rect(x, 0, 90, 1500, '#5A2D86') for x in range(0, 4500, 180))
    s += ellipse(2250, 1100, 1100, 900, 'url(#spot)') + ellipse(1000, 900, 500, 700, 'url(#spot)', ' opacity="0.5"') + ellipse(3500, 900, 500, 700, 'url(#spot)', ' opacity="0.5"')
    for side in (0, 1):
        x0 = 0 if side == 0 else 4500
        sg = 1 if side == 0 else -1
        s += path(f'M{x0} 0L{x0 + sg * 1000} 0Q{x0 + sg * 800} 600 {x0 + sg * 700} 1600L{x0} 1600Z', '#D62828')
        s += ''.join(stroke(f'M{x0 + sg * x} 0Q{x0 + sg * (x - 120)} 800 {x0 + sg * (x - 200)} 1600', '#A81E1E', 20) for x in (250, 500, 750))
        s += circle(x0 + sg * 720, 1000, 40, '#FFC83D')
    s += path('M0 0L4500 0L4500 220Q2250 340 0 220Z', '#D62828') + ''.join(path(f'M{x} 220q90 90 180 0', '#FFC83D') for x in range(0, 4500, 180))
    s += rect(0, 1560, 4500, 488, '#B5713E') + rect(0, 1560, 4500, 40, '#E0A060') + ''.join(rect(0, y, 4500, 6, '#8C5230') for y in (1700, 1850, 2000))
    s += ''.join(ellipse(x, 1580, 40, 20, '#FFF7D6') for x in range(150, 4500, 300))
    svg(DRESS + 'Places/stage', 4500, 2048, s, defs=defs)

    # The castle hall: stone arches, banners, a chandelier and a red carpet.
    c = rect(0, 0, 4500, 2048, '#D9D2F0')
    for x in range(0, 4500, 750):
        c += rect(x, 200, 200, 1400, '#C4BAE6') + path(f'M{x + 200} 1500L{x + 200} 700Q{x + 375} 420 {x + 550} 700L{x + 550} 1500Z', '#9F8FD6')
        c += path(f'M{x + 240} 1500L{x + 240} 720Q{x + 375} 500 {x + 510} 720L{x + 510} 1500Z', '#3B2A5A', ' opacity="0.7"')
        c += ''.join(path(star_path(x + 300 + 60 * k, 800 + 80 * (k % 2), 10, 4), '#FFF3A8') for k in range(4))
    for x, col in [(1100, '#F8312F'), (3400, '#00A6ED')]:
        c += rect(x - 120, 260, 240, 640, col) + path(f'M{x - 120} 900L{x} 1000L{x + 120} 900Z', col) + path(star_path(x, 520, 70, 30), '#FFC83D')
    c += stroke('M2250 0L2250 200', '#B8860B', 12) + path('M1950 260Q2250 420 2550 260L2480 200L2020 200Z', '#FFC83D') + ''.join(
        circle(x, 200, 22, '#FFF7D6') + path(f'M{x} 150q-14 30 0 40q14 -10 0 -40z', '#FF822D') for x in range(2020, 2500, 80))
    c += rect(0, 1500, 4500, 548, '#B8ADD8') + ''.join(rect(x, 1500, 6, 548, '#A094C8') for x in range(0, 4500, 300))
    c += path('M1700 1500L2800 1500L3300 2048L1200 2048Z', '#D62828') + path('M1760 1500L2740 1500L3200 2048L1300 2048Z', '#E84040')
    c += stroke('M1760 1500L1300 2048', '#FFC83D', 16) + stroke('M2740 1500L3200 2048', '#FFC83D', 16)
    svg(DRESS + 'Places/castle', 4500, 2048, c)

    # The night sky: a moon, stars and hills with a little house.
    defs = linear('night', [(0, '#1B1450', 1), (1, '#4A3A9A', 1)])
    n = rect(0, 0, 4500, 2048, 'url(#night)') + circle(3600, 400, 200, '#FFF3C4') + circle(3680, 360, 180, '#2A2070')
    n += ''.join(path(star_path(x, y, r, r * 0.45), '#FFF3A8') for x, y, r in [(rng.uniform(0, 4500), rng.uniform(50, 1200), rng.uniform(10, 30)) for _ in range(70)])
    n += path('M0 1300Q800 1000 1600 1250Q2600 1500 3400 1200Q4000 1000 4500 1200L4500 2048L0 2048Z', '#2E6B5A') + path('M0 1550Q1200 1380 2250 1560Q3400 1700 4500 1500L4500 2048L0 2048Z', '#3F8A6A')
    n += rect(3800, 1060, 260, 200, '#FFD6A8') + path('M3770 1070L3930 930L4090 1070Z', '#D62828') + rect(3900, 1120, 70, 70, '#FFE48A')
    n += ''.join(circle(x, rng.uniform(1600, 2000), 10, '#FFE48A', ' opacity="0.7"') for x in range(150, 4500, 400))
    svg(DRESS + 'Places/night', 4500, 2048, n, defs=defs)

    # The snowy park: snow on the ground and the trees, a bench and a snowman.
    defs = linear('winter', [(0, '#A8D8F5', 1), (1, '#E8F6FF', 1)])
    w = rect(0, 0, 4500, 2048, 'url(#winter)') + path(cloud_path(1200, 300, 700, 220), WHITE) + path(cloud_path(3400, 260, 600, 180), WHITE)
    w += path('M0 1200Q1100 1000 2250 1160Q3400 1320 4500 1100L4500 2048L0 2048Z', '#F2FAFF') + path('M0 1400Q1400 1280 2250 1420Q3300 1560 4500 1380L4500 2048L0 2048Z', WHITE)
    for x, h in [(300, 900), (700, 700), (3800, 850), (4250, 700)]:
        base = 1500
        w += rect(x - 30, base - 80, 60, 120, '#7E4A3A') + path(f'M{x} {base - h}L{x + 260} {base - 60}L{x - 260} {base - 60}Z', '#2E8B57') + \
            path(f'M{x} {base - h}L{x + 120} {base - h + 300}Q{x} {base - h + 250} {x - 120} {base - h + 300}Z', WHITE) + \
            path(f'M{x - 200} {base - 200}Q{x} {base - 260} {x + 200} {base - 200}L{x + 260} {base - 60}L{x - 260} {base - 60}Z', WHITE, ' opacity="0.8"')
    w += stock('snowman', 1050, 1200, 420)
    w += rect(3200, 1500, 420, 30, '#A56953', 10) + rect(3200, 1420, 420, 30, '#A56953', 10) + rect(3220, 1500, 20, 120, '#7E4A3A') + rect(3580, 1500, 20, 120, '#7E4A3A') + rect(3200, 1410, 420, 20, WHITE, 10)
    w += ''.join(circle(rng.uniform(0, 4500), rng.uniform(0, 1300), rng.uniform(6, 14), WHITE, ' opacity="0.9"') for _ in range(80))
    svg(DRESS + 'Places/snow', 4500, 2048, w, defs=defs)


def gallery_wall():
    """The gallery's wall: a room with a picture rail, frames of light and a bench."""
    defs = linear('wall', [(0, '#FFF6E8', 1), (1, '#FFE9D0', 1)])
    body = rect(0, 0, 4500, 2048, 'url(#wall)') + ''.join(rect(x, 0, 100, 1620, '#FFEFD8') for x in range(0, 4500, 300))
    body += rect(0, 160, 4500, 30, WOOD) + rect(0, 1620, 4500, 428, '#C98466') + rect(0, 1620, 4500, 30, '#A56953')
    body += ''.join(rect(0, y, 4500, 6, '#A56953', 0, ' opacity="0.5"') for y in (1760, 1900))
    body += ''.join(path(heart_path(x, 100, 24), '#FF9ACB') for x in range(150, 4500, 300))
    # Bunting along the rail, a window on each side, and a bench and plants on the floor.
    body += stroke('M0 200Q1125 330 2250 200Q3375 330 4500 200', '#E8B896', 6)
    for k, x in enumerate(range(60, 4500, 150)):
        y = 200 + 130 * math.sin(math.pi * ((x % 2250) / 2250)) * 0.5
        body += path(f'M{x - 50} {f(y)}L{x + 50} {f(y)}L{x} {f(y + 90)}Z', [PINK, YELLOW, SKY, GREEN, PURPLE][k % 5])
    for x in (180, 3900):
        body += rect(x, 480, 420, 620, WHITE, 30) + rect(x + 30, 510, 360, 560, '#BDE7FF', 16) + rect(x + 200, 510, 20, 560, WHITE) + \
            rect(x + 30, 780, 360, 20, WHITE) + path(cloud_path(x + 140, 620, 150, 60), WHITE)
    body += rect(440, 1500, 560, 40, WOOD, 14) + rect(470, 1540, 30, 110, WOOD_DARK) + rect(940, 1540, 30, 110, WOOD_DARK) + rect(440, 1400, 560, 36, WOOD, 14)
    body += stock('potted-plant', 3560, 1260, 380) + stock('teddy-bear', 560, 1230, 240) + stock('balloon', 4080, 1150, 260)
    svg(DRESS + 'wall', 4500, 2048, body, defs=defs)
    svg(DRESS + 'photo-frame', 560, 560, rect(0, 0, 560, 560, '#FFFFFF', 30) + rect(0, 0, 560, 560, 'none', 30, ' stroke="#FFC83D" stroke-width="16"') +
        rect(30, 30, 500, 500, '#F3EEFF', 6))
    svg(DRESS + 'photo-empty', 300, 300, rect(0, 0, 300, 300, '#F3EEFF', 20) + path('M40 240L120 140L180 200L220 160L270 240Z', '#D9C8F5') + circle(220, 90, 30, '#FFE48A'))


def main():
    figure()
    for i, d in enumerate(DRESSES):
        dress(i, d)
    for i, t in enumerate(TOPS):
        top(i, t)
    for i, b in enumerate(BOTTOMS):
        bottom(i, b)
    for i, s in enumerate(SHOES):
        shoes(i, s)
    head_pieces()
    earrings()
    necklaces()
    plain_clothes()
    cupboards()
    room()
    places()
    gallery_wall()
