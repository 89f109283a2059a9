"""The nail bar's pictures: the customer's hands finger by finger, her nails as they come in and in every shape, the clipper, the
brushes, the polishes and the room. Called by draw.py."""

from draw import (INK, SKIN, SKIN_SHADE, SKIN_LIGHT, WHITE, PINK, PINK_DARK, PINK_LIGHT, PURPLE, YELLOW, WOOD, WOOD_DARK,
                  svg, rect, circle, ellipse, path, stroke, stock, linear, radial, blob, cloud_path, star_path, heart_path)

# The box of a fingernail and of a thumbnail: the nail as it grows fills its lower part, longer shapes reach the top.
FINGER_BOX = (60, 96)
THUMB_BOX = (72, 104)
NAIL_PINK, NAIL_DEEP, NAIL_MOON = '#FFC4C9', '#F4A3AE', '#FFE6E4'

# The polishes of the rack, in the order of the colour buttons.
POLISHES = ['#F8312F', '#FF6F61', '#FF822D', '#FFC83D', '#9BE15D', '#00C264', '#1FC7C1', '#00A6ED', '#8D65C5', '#C9A0FF', '#FF6DC6',
            '#FFB199']


def nail_outline(w, h, top, kind):
    """A nail's outline in a box w x h whose free edge reaches the height `top` (smaller is longer)."""
    base = h - 4
    l, r = 6, w - 6
    mid = w / 2
    if kind == 'round':
        return f'M{l} {base - 16}L{l} {top + 16}C{l} {top - 2} {r} {top - 2} {r} {top + 16}L{r} {base - 16}C{r} {base + 4} {l} {base + 4} {l} {base - 16}Z'
    if kind == 'square':
        return f'M{l} {base - 16}L{l} {top + 5}Q{l} {top} {l + 5} {top}L{r - 5} {top}Q{r} {top} {r} {top + 5}L{r} {base - 16}C{r} {base + 4} {l} {base + 4} {l} {base - 16}Z'
    if kind == 'oval':
        return f'M{l} {base - 16}L{l} {top + 24}C{l} {top - 4} {r} {top - 4} {r} {top + 24}L{r} {base - 16}C{r} {base + 4} {l} {base + 4} {l} {base - 16}Z'
    if kind == 'almond':
        return f'M{l} {base - 16}L{l} {top + 34}C{l + 2} {top + 12} {mid - 6} {top} {mid} {top}C{mid + 6} {top} {r - 2} {top + 12} {r} {top + 34}L{r} {base - 16}C{r} {base + 4} {l} {base + 4} {l} {base - 16}Z'
    if kind == 'coffin':
        return f'M{l} {base - 16}L{l} {top + 30}L{mid - 12} {top}L{mid + 12} {top}L{r} {top + 30}L{r} {base - 16}C{r} {base + 4} {l} {base + 4} {l} {base - 16}Z'
    raise ValueError(kind)


SHAPES = [('round', 24), ('square', 10), ('oval', 4), ('almond', 2), ('coffin', 6)]


def nail(name, box, top, kind, fill=NAIL_PINK, moon=True):
    w, h = box
    body = path(nail_outline(w, h, top, kind), fill)
    if moon:
        body += ellipse(w / 2, h - 14, w / 2 - 14, 8, NAIL_MOON, ' opacity="0.8"')
    body += path(f'M{w * 0.28} {h - 14}C{w * 0.24} {top + 40} {w * 0.3} {top + 20} {w * 0.36} {top + 14}', 'none',
                 f' stroke="{WHITE}" stroke-width="{w * 0.09:.0f}" stroke-linecap="round" opacity="0.55"')
    svg(name, w, h, body)


def hand_pictures():
    # A finger is drawn upright, its nail's box centred 34 below its tip; the palm has the wrist and a cuff below it.
    svg('SalonNail/finger', 80, 300, rect(0, 0, 80, 320, SKIN, 40) + rect(58, 30, 14, 250, SKIN_SHADE, 7, ' opacity="0.7"') +
        path('M20 200C34 206 46 206 60 200', 'none', f' stroke="{SKIN_SHADE}" stroke-width="5" stroke-linecap="round"') +
        path('M22 130C34 135 46 135 58 130', 'none', f' stroke="{SKIN_SHADE}" stroke-width="4" stroke-linecap="round" opacity="0.7"'))
    svg('SalonNail/thumb', 96, 240, rect(0, 0, 96, 260, SKIN, 48) + rect(70, 36, 16, 180, SKIN_SHADE, 8, ' opacity="0.7"') +
        path('M26 150C40 156 56 156 70 150', 'none', f' stroke="{SKIN_SHADE}" stroke-width="5" stroke-linecap="round"'))
    palm = path('M36 110C36 40 90 18 180 18C270 18 318 40 322 100C340 130 356 170 348 220C340 270 300 300 290 340L290 470L70 470L70 340'
                'C44 300 36 240 36 110Z', SKIN)
    palm += path('M290 340C300 300 340 270 348 220C352 250 340 300 300 350Z', SKIN_SHADE, ' opacity="0.8"')
    palm += ellipse(150, 130, 70, 40, SKIN_LIGHT, ' opacity="0.6"')
    palm += ''.join(ellipse(x, 34, 16, 8, SKIN_SHADE, ' opacity="0.5"') for x in (88, 152, 218))
    palm += rect(52, 440, 256, 80, '#FF9ACB', 30) + ''.join(rect(x, 450, 14, 64, '#F27DB8', 7) for x in range(70, 300, 34))
    svg('SalonNail/palm', 360, 520, palm)


def nail_pictures():
    for box, prefix in ((FINGER_BOX, 'nail'), (THUMB_BOX, 'thumbnail')):
        w, h = box
        nail(f'SalonNail/{prefix}', box, 26, 'round')
        # The overgrown edge, a third at a time, above the nail's own.
        grown = nail_outline(w, h, 2, 'round')
        for i, (x0, x1) in enumerate(((0, w / 3), (w / 3, 2 * w / 3), (2 * w / 3, w))):
            clip = f'<clipPath id="c"><rect x="{x0:.1f}" y="0" width="{x1 - x0:.1f}" height="34"/></clipPath>'
            body = f'<g clip-path="url(#c)">' + path(grown, '#FFF4EC') + path(f'M6 33L{w - 6} 33L{w - 6} 40L6 40Z', '#F4DCD2') + \
                path(f'M{w * 0.3} 10C{w * 0.4} 6 {w * 0.6} 6 {w * 0.7} 10', 'none', ' stroke="#EBD3C8" stroke-width="3"') + '</g>'
            svg(f'SalonNail/{prefix}-grown-{i}', w, h, body, defs=clip)
        dirt = ''.join(path(blob(cx, cy, r, 9, seed, 0.3), '#9C6B4E', ' opacity="0.85"')
                       for cx, cy, r, seed in ((w * 0.35, h * 0.55, w * 0.16, 1), (w * 0.64, h * 0.7, w * 0.13, 2), (w * 0.5, h * 0.38, w * 0.1, 3)))
        dirt += ''.join(circle(cx, cy, 2.5, '#7A4E36') for cx, cy in ((w * 0.25, h * 0.75), (w * 0.72, h * 0.45), (w * 0.45, h * 0.85)))
        svg(f'SalonNail/{prefix}-dirt', w, h, dirt)
        for k, (kind, top) in enumerate(SHAPES):
            nail(f'SalonNail/Shape/{k}-{prefix}', box, top, kind, fill='#FFD9DC', moon=False)
    # The shapes' buttons show each shape upright and large.
    for k, (kind, top) in enumerate(SHAPES):
        svg(f'SalonNail/Shape/{k}-button', 120, 190, rect(20, 110, 80, 90, SKIN, 40) +
            path(nail_outline(60, 96, top, kind), '#FF9AC8', ' transform="translate(30 40)"'))


def tool_pictures():
    svg('SalonNail/hint', 160, 160, circle(80, 80, 66, 'none', f' stroke="{WHITE}" stroke-width="12" stroke-dasharray="30 18"') +
        path(star_path(80, 14, 16, 7), YELLOW) + path(star_path(146, 80, 12, 5), YELLOW))
    jaw = '#C9D2E3'
    svg('SalonNail/clipper-open', 320, 180, path('M20 110L300 60L300 84L40 126Z', jaw) + path('M20 110L300 140L300 164L30 130Z', '#AEB8CC') +
        path('M120 40L300 60L300 70L130 56Z', PINK) + rect(10, 96, 40, 40, '#8D97AD', 20) + circle(30, 116, 10, WHITE, ' opacity="0.6"'))
    svg('SalonNail/clipper-closed', 320, 180, path('M20 110L300 92L300 112L40 126Z', jaw) + path('M20 110L300 116L300 136L30 130Z', '#AEB8CC') +
        path('M120 70L300 86L300 96L130 84Z', PINK) + rect(10, 96, 40, 40, '#8D97AD', 20) + circle(30, 116, 10, WHITE, ' opacity="0.6"'))
    svg('SalonNail/clipping', 40, 20, path('M2 14C12 2 28 2 38 14L34 18C26 10 14 10 6 18Z', '#FFF4EC'))
    bristles = ''.join(rect(40 + i * 24, 130, 14, 70, '#FFFFFF' if i % 2 else '#E8F4FF', 7) for i in range(10))
    svg('SalonNail/nailbrush', 320, 210, bristles + rect(20, 60, 280, 90, '#5CC8FF', 45) + rect(40, 72, 200, 22, WHITE, 11, ' opacity="0.45"') +
        path(heart_path(240, 100, 18), '#FF6DC6'))
    svg('SalonNail/brush', 120, 460, rect(30, 0, 60, 260, '#3B2A5A', 24) + rect(42, 16, 14, 200, WHITE, 7, ' opacity="0.3"') +
        rect(50, 250, 20, 110, '#D8CDE8', 6), pivot=(60, 450))
    svg('SalonNail/brush-tip', 120, 460, path('M44 340C44 330 76 330 76 340L80 420C80 450 40 450 40 420Z', WHITE), pivot=(60, 450))
    svg('SalonNail/stamp', 64, 64, circle(32, 32, 31, WHITE))
    svg('SalonNail/shine', 20, 50, rect(3, 3, 12, 44, WHITE, 6, ' opacity="0.55"') + circle(15, 8, 3, WHITE, ' opacity="0.8"'))
    svg('SalonNail/polish-glass', 170, 200, rect(30, 70, 110, 124, WHITE, 34) + rect(60, 44, 50, 34, WHITE, 8))
    svg('SalonNail/polish-cap', 170, 200, rect(58, 0, 54, 54, INK, 14) + rect(66, 8, 12, 38, WHITE, 6, ' opacity="0.35"') +
        rect(44, 92, 22, 80, WHITE, 11, ' opacity="0.5"'))
    svg('SalonNail/tab-shape', 200, 200, ''.join(path(nail_outline(60, 96, top, kind), '#FF9AC8', f' transform="translate({x} {y})"')
                                                for (kind, top), x, y in ((SHAPES[0], 10, 60), (SHAPES[3], 70, 30), (SHAPES[4], 130, 60))))


def rack(name='SalonNail/rack'):
    body = rect(0, 0, 900, 1150, '#C98466', 70) + rect(40, 40, 820, 1070, '#FFE9D6', 40)
    for row in range(3):
        y = 110 + row * 340
        body += rect(40, y + 250, 820, 34, WOOD, 10)
        for col in range(4):
            x = 90 + col * 190
            color = POLISHES[row * 4 + col]
            body += rect(x + 20, y + 110, 120, 140, color, 36) + rect(x + 52, y + 84, 56, 34, color, 8) + rect(x + 56, y + 6, 48, 84, INK, 14) + \
                rect(x + 36, y + 130, 22, 90, WHITE, 11, ' opacity="0.45"')
    svg(name, 900, 1150, body)


def room():
    defs = linear('wall', [(0, '#EDE3FF', 1), (1, '#D9CBFA', 1)])
    body = rect(0, 0, 4500, 2048, 'url(#wall)') + ''.join(circle(x, y, 16, WHITE, ' opacity="0.45"')
                                                          for x in range(90, 4500, 260) for y in range(120, 1500, 300))
    # A window with the sky, a lamp over the table, a plant, and a shelf of bottles and towels on each side.
    body += rect(1500, 150, 1500, 720, '#FFFFFF', 50) + rect(1550, 200, 1400, 620, '#C7ECFF', 30) + path(cloud_path(1900, 430, 360, 130), WHITE) + \
        path(cloud_path(2600, 580, 300, 110), WHITE, ' opacity="0.8"') + rect(2240, 200, 20, 620, WHITE)
    body += path('M2250 0L2250 90', 'none', ' stroke="#8D65C5" stroke-width="14"') + path('M2060 250C2060 140 2440 140 2440 250Z', '#FFB3E0') + \
        ellipse(2250, 250, 190, 24, '#FF8CCB')
    for sx in (200, 3450):
        for y in (560, 960):
            body += rect(sx, y, 850, 40, WOOD, 14)
        body += stock('nail-polish', sx + 40, 380, 190) + stock('lotion-bottle', sx + 260, 360, 200) + stock('soap', sx + 500, 420, 150) + \
            stock('nail-polish', sx + 660, 390, 180)
        body += stock('sponge', sx + 60, 820, 150) + stock('potted-plant', sx + 280, 720, 250) + stock('ribbon', sx + 560, 800, 170)
    body += stock('potted-plant', 80, 1100, 380) + stock('potted-plant', 4040, 1100, 380)
    body += rect(0, 1500, 4500, 548, '#C6B3EE') + rect(0, 1500, 4500, 26, '#E2D6FA')
    svg('SalonNail/backdrop', 4500, 2048, body, defs=defs)
    top, front = '#FFF6FB', '#B99BEA'
    counter = rect(0, 60, 4500, 90, top) + rect(0, 130, 4500, 30, '#000', 0, ' opacity="0.06"') + rect(0, 150, 4500, 270, front) + \
        ''.join(rect(x, 190, 500, 190, '#C9B2F0', 30) + circle(x + 250, 285, 18, YELLOW) for x in range(150, 4500, 700))
    svg('SalonNail/counter', 4500, 420, counter)
    mat = rect(0, 40, 2800, 700, '#FFB3DA', 120) + rect(60, 90, 2680, 600, '#FFC7E4', 90) + \
        ''.join(rect(x, 40, 26, 700, WHITE, 0, ' opacity="0.25"') for x in range(140, 2700, 180)) + rect(0, 0, 2800, 60, '#000', 30, ' opacity="0.05"')
    svg('SalonNail/mat', 2800, 740, mat)


def main():
    hand_pictures()
    nail_pictures()
    tool_pictures()
    rack()
    room()
