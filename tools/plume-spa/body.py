"""The body spa's pictures: the customer lying face down on a spa bed, her head in a towel, every layer that the tools put on
and take off her back, the marks that they heal, the tools, the hot stones and the room. Called by draw.py."""

import re

from draw import (INK, SKIN, SKIN_SHADE, SKIN_LIGHT, SKIN_DEEP, WHITE, PINK, PINK_DARK, PINK_LIGHT, YELLOW, WOOD, WOOD_DARK,
                  svg, rect, circle, ellipse, path, stroke, stock, linear, radial, blob, cloud_path)

# Her back, in its own frame of 1500 x 760: the layers are clipped to it.
BACK_W, BACK_H = 1500, 760
# Her back from the shoulders to the hips, as the customer's picture has it (moved by the back's place on her): broad at the
# shoulders, a little narrower at the waist.
TORSO = ('M520 215C650 185 800 190 900 195C1150 205 1400 240 1560 240C1750 240 1950 225 2060 225L2060 755C1950 755 1750 740 1560 740'
         'C1400 740 1150 775 900 785C800 790 650 795 520 765C440 700 440 280 520 215Z')
BACK_AT = (490, 115)


def moved(d, dx, dy):
    """A path of absolute commands whose numbers come in x y pairs, moved."""
    numbers = re.findall(r'[A-Za-z]|-?\d+(?:\.\d+)?', d)
    out, pair = '', []
    for token in numbers:
        if token.isalpha():
            out += token
            continue
        pair.append(float(token))
        if len(pair) == 2:
            out += ('' if out[-1].isalpha() else ' ') + f'{pair[0] + dx:g} {pair[1] + dy:g}'
            pair = []
    return out


BACK = moved(TORSO, -BACK_AT[0], -BACK_AT[1])


def layer(name, body, clip=True):
    defs = f'<clipPath id="b"><path d="{BACK}"/></clipPath>' if clip else ''
    svg(f'SalonBody/{name}', BACK_W, BACK_H, f'<g clip-path="url(#b)">{body}</g>' if clip else body, defs=defs)


def customer():
    # From above: her head in a towel at the left, her arms along her sides with the hands flat on the bed, her back with its
    # shoulder blades and spine, and a towel from her hips to her feet.
    body = ellipse(450, 490, 90, 130, SKIN_SHADE)
    for sign in (1, -1):
        def y(v):
            return 490 + sign * (v - 490)
        arm = f'M600 {y(175)}C800 {y(135)} 1000 {y(128)} 1150 {y(132)}L1700 {y(126)}'
        body += stroke(arm, SKIN_SHADE, 118) + stroke(arm, SKIN, 100)
        body += stroke(f'M1150 {y(100)}C1160 {y(118)} 1160 {y(146)} 1150 {y(164)}', SKIN_SHADE, 8, ' opacity="0.6"')
        body += ellipse(1790, y(126), 92, 62, SKIN_SHADE) + ellipse(1786, y(126), 84, 54, SKIN) + ''.join(
            stroke(f'M{1820 + k * 4} {y(96 + k * 20)}L{1866 + k * 2} {y(98 + k * 20)}', SKIN_SHADE, 7) for k in range(4))
    body += path(TORSO, SKIN) + path(TORSO, 'none', f' stroke="{SKIN_SHADE}" stroke-width="10"')
    for sign in (1, -1):
        def y(v):
            return 490 + sign * (v - 490)
        body += path(f'M700 {y(300)}C820 {y(262)} 940 {y(300)} 970 {y(392)}', 'none',
                     f' stroke="{SKIN_SHADE}" stroke-width="12" stroke-linecap="round" opacity="0.55"')
        body += path(f'M600 {y(250)}C700 {y(232)} 820 {y(228)} 900 {y(236)}', 'none', f' stroke="{SKIN_LIGHT}" stroke-width="22" stroke-linecap="round"')
        body += path(f'M1250 {y(700)}C1400 {y(690)} 1500 {y(700)} 1600 {y(712)}', 'none',
                     f' stroke="{SKIN_SHADE}" stroke-width="14" stroke-linecap="round" opacity="0.35"')
    body += path('M620 490C900 484 1300 494 1560 490C1750 487 1900 491 2010 490', 'none',
                 f' stroke="{SKIN_SHADE}" stroke-width="10" stroke-linecap="round" opacity="0.5"')
    # The towel on her head, and the one over her hips and legs.
    body += ellipse(300, 480, 220, 230, '#8FE3CF') + path('M140 380C200 300 420 300 470 400C420 360 220 360 140 420Z', '#6CCFB6') + \
        ''.join(stroke(f'M{150 + i * 60} {340 + i * 20}C{220 + i * 60} {420 + i * 10} {220 + i * 60} {540} {160 + i * 60} {620 - i * 20}', '#6CCFB6', 14) for i in range(4)) + \
        ellipse(230, 400, 60, 30, WHITE, ' opacity="0.35"')
    body += path('M2000 180L3100 200C3180 300 3180 700 3100 780L2000 800C2060 600 2060 380 2000 180Z', '#FFB3DA') + \
        ''.join(stroke(f'M{x} 200L{x} 790', '#FF9ACB', 20) for x in range(2150, 3100, 160)) + \
        path('M2000 180L2060 182C2110 380 2110 600 2060 798L2000 800C2060 600 2060 380 2000 180Z', '#FF8CCB')
    svg('SalonBody/customer', 3200, 980, body)
    svg('SalonBody/bed', 3700, 1150, rect(0, 60, 3700, 1000, '#A56953', 120) + rect(40, 0, 3620, 1000, '#FFFFFF', 110) +
        rect(40, 860, 3620, 140, '#E6F2F8', 60) + rect(100, 1040, 120, 110, '#7E4A3A', 30) + rect(3480, 1040, 120, 110, '#7E4A3A', 30) +
        rect(120, 60, 3460, 60, '#EEF7FB', 30))


def back_layers():
    layer('dirt', ''.join(path(blob(x, y, r, 9, seed, 0.3), '#A8876C', ' opacity="0.55"') for x, y, r, seed in
                          [(400, 300, 60, 1), (800, 450, 75, 2), (1150, 260, 55, 3), (620, 560, 50, 4), (1250, 520, 60, 5), (980, 200, 45, 6)]) +
          ''.join(circle(x, y, 10, '#8B6A52', ' opacity="0.8"') for x, y in [(300, 420), (520, 220), (700, 330), (900, 600), (1100, 400), (1300, 330), (450, 580)]))
    layer('foam', ''.join(path(blob(x, y, r, 10, seed, 0.15), WHITE) for x, y, r, seed in
                          [(380, 320, 170, 11), (760, 420, 210, 12), (1150, 330, 180, 13), (560, 560, 150, 14), (1240, 560, 140, 15)]))
    svg('SalonBody/bubble', 90, 90, circle(45, 45, 40, '#E6F7FF') + circle(45, 45, 40, 'none', ' stroke="#9FDCFF" stroke-width="5"') + circle(31, 30, 10, WHITE))
    layer('wet', path(BACK, '#BDEBFF', ' opacity="0.3"') + ''.join(
        ellipse(x, y, 14, 20, '#BDEBFF') + ellipse(x - 4, y - 6, 4, 6, WHITE) for x, y in
        [(300, 300), (520, 420), (700, 250), (880, 520), (1050, 340), (1250, 460), (420, 580), (1150, 200), (640, 620), (980, 640)]))
    layer('scrub', ''.join(path(blob(x, y, r, 12, seed, 0.2), '#F2C6A0') for x, y, r, seed in
                           [(420, 330, 200, 21), (800, 400, 240, 22), (1180, 360, 200, 23), (600, 560, 170, 24), (1100, 580, 160, 25)]) +
          ''.join(circle(x, y, 7, '#D8A070') for x in range(200, 1400, 70) for y in range(160, 680, 60) if (x + y) % 3 == 0))
    layer('water', path(BACK, '#8FDDF7', ' opacity="0.35"') + ''.join(
        path(f'M{x} {y}C{x + 60} {y - 30} {x + 120} {y + 30} {x + 180} {y}', 'none', ' stroke="#FFFFFF" stroke-width="10" stroke-linecap="round" opacity="0.6"')
        for x, y in [(250, 250), (600, 350), (950, 260), (400, 500), (800, 560), (1100, 470)]))
    layer('redness', ''.join(path(blob(x, y, r, 10, seed, 0.25), '#FF7C8A', ' opacity="0.45"') for x, y, r, seed in
                             [(520, 300, 130, 31), (980, 420, 160, 32), (760, 580, 110, 33)]))
    layer('oil', path(BACK, '#FFD66B', ' opacity="0.45"') + ''.join(
        ellipse(x, y, 60, 20, '#FFF3C4', ' opacity="0.8"') for x, y in [(400, 300), (800, 250), (1150, 350), (600, 520), (1000, 560)]))
    layer('bruise', ''.join(path(blob(x, y, r, 10, seed, 0.2), '#9D7BC9', ' opacity="0.55"') + path(blob(x, y, r * 0.6, 8, seed + 5, 0.2), '#7F5DB0', ' opacity="0.5"')
                            for x, y, r, seed in [(640, 360, 90, 41), (1080, 300, 80, 42)]))
    defs = radial('g', [(0, '#FFF4C9', 1), (1, '#FFF4C9', 0)])
    svg('SalonBody/finish', BACK_W, BACK_H, f'<g clip-path="url(#b)">' + ellipse(750, 380, 700, 360, 'url(#g)') +
        ''.join(path(f'M{x} {y - 30}L{x + 8} {y - 8}L{x + 30} {y}L{x + 8} {y + 8}L{x} {y + 30}L{x - 8} {y + 8}L{x - 30} {y}L{x - 8} {y - 8}Z', WHITE)
                for x, y in [(400, 260), (900, 200), (1200, 450), (650, 560)]) + '</g>',
        defs=defs + f'<clipPath id="b"><path d="{BACK}"/></clipPath>')


def marks():
    svg('SalonBody/scrape', 170, 110, ''.join(stroke(f'M{20 + i * 20} {90 - i * 6}L{130 + i * 12} {20 + i * 8}', '#E84A5F', 10) for i in range(3)) +
        ellipse(85, 55, 80, 48, '#FF9AA8', ' opacity="0.35"'))
    svg('SalonBody/cream', 190, 150, path(blob(95, 75, 74, 12, 51, 0.12), WHITE) +
        path('M60 70C80 36 130 46 124 80C120 104 84 106 78 86', 'none', ' stroke="#E6EEF5" stroke-width="12" stroke-linecap="round"'))
    svg('SalonBody/pimple', 70, 70, circle(35, 35, 30, '#FF9AA8', ' opacity="0.6"') + circle(35, 35, 17, '#F25C6E') + circle(30, 29, 6, '#FFD3D9'))
    svg('SalonBody/bite', 110, 110, circle(55, 55, 48, '#FF9AA8', ' opacity="0.55"') + circle(55, 55, 24, '#F47C8A') + circle(48, 46, 7, '#FFD3D9'))
    svg('SalonBody/spot', 260, 200, ellipse(130, 100, 120, 88, 'none', ' stroke="#FFFFFF" stroke-width="12" stroke-dasharray="34 20"'))
    svg('SalonBody/stone', 240, 180, ellipse(120, 100, 112, 76, '#3F3A44') + ellipse(120, 86, 100, 62, '#5A5462') +
        ellipse(90, 66, 40, 16, WHITE, ' opacity="0.3"') + path('M80 20C70 0 90 -10 86 -30', 'none', ' stroke="#FFFFFF" stroke-width="8" opacity="0.4"'))
    svg('SalonBody/hand', 300, 360, path('M70 340C40 260 40 200 50 150L60 60C62 40 92 40 94 60L100 140L110 40C112 18 144 18 146 40L150 140L164 50C166 28 198 28 200 50'
                                         'L198 150L222 80C228 60 258 64 254 86L236 210C230 280 210 320 180 345Z', SKIN) +
        path('M60 200C40 170 20 150 12 120C6 100 30 90 44 110L70 160Z', SKIN) + ellipse(150, 250, 60, 50, SKIN_LIGHT, ' opacity="0.5"'))
    svg('SalonBody/drop', 60, 90, path('M30 4C44 34 56 52 56 64C56 80 44 88 30 88C16 88 4 80 4 64C4 52 16 34 30 4Z', '#FFC83D') +
        ellipse(22, 62, 8, 12, WHITE, ' opacity="0.7"'))


def tools():
    svg('SalonBody/pimple-tool', 200, 300, rect(88, 40, 24, 250, '#5CC8FF', 12) + ellipse(100, 40, 34, 40, WHITE) + ellipse(100, 290, 30, 30, WHITE) +
        ellipse(92, 30, 10, 12, '#E6F7FF'))
    svg('SalonBody/ointment', 300, 300, rect(40, 110, 200, 90, '#00C264', 40, ' transform="rotate(-40 150 150)"') +
        rect(200, 40, 50, 70, WHITE, 12, ' transform="rotate(-40 150 150)"') + rect(60, 130, 120, 26, WHITE, 13, ' opacity="0.4" transform="rotate(-40 150 150)"') +
        path('M60 120L30 180L90 150Z', '#009E51'))
    svg('SalonBody/jar', 300, 300, rect(50, 110, 200, 170, '#FFB199', 50) + rect(40, 70, 220, 70, '#FF822D', 30) + rect(80, 150, 140, 80, WHITE, 30, ' opacity="0.6"') +
        ''.join(circle(x, 190, 9, '#F2A47A') for x in (120, 150, 180)))
    svg('SalonBody/jug', 300, 300, path('M70 60L230 60L250 270C250 286 236 290 220 290L80 290C64 290 50 286 50 270Z', '#00A6ED') +
        path('M230 100C300 110 300 220 240 230', 'none', ' stroke="#0086C2" stroke-width="24"') + path('M60 60L20 30L100 40Z', '#0086C2') +
        rect(80, 130, 140, 110, '#7FD3FF', 30, ' opacity="0.6"'))
    svg('SalonBody/oil', 300, 300, rect(100, 20, 100, 60, '#A56953', 16) + rect(120, 70, 60, 40, '#7E4A3A', 10) +
        path('M60 300C60 170 110 110 150 110C190 110 240 170 240 300Z', '#FFC83D') + ellipse(120, 200, 20, 50, WHITE, ' opacity="0.45"'))
    defs = linear('wall', [(0, '#FFF1DE', 1), (1, '#F6DDC0', 1)])
    room = rect(0, 0, 4500, 2048, 'url(#wall)') + ''.join(rect(x, 0, 30, 1500, '#F2D2AE', 0, ' opacity="0.6"') for x in range(100, 4500, 300))
    room += ''.join(rect(140 + i * 60, 200, 26, 1300, '#9BC27A', 13) + ''.join(ellipse(150 + i * 60 + 30, y, 40, 14, '#7DAA5C') for y in range(300, 1400, 260)) for i in range(4))
    room += rect(3500, 700, 760, 40, WOOD, 14) + stock('candle', 3530, 520, 190) + stock('candle', 3760, 540, 170) + stock('potted-plant', 3950, 470, 240)
    room += stock('potted-plant', 4040, 1100, 380) + stock('lotus', 700, 1180, 300) + stock('candle', 3100, 1250, 200)
    room += rect(1300, 200, 1800, 700, '#FFFFFF', 60, ' opacity="0.6"') + path(cloud_path(2200, 500, 500, 180), WHITE)
    room += rect(0, 1500, 4500, 548, '#D8B48E') + rect(0, 1500, 4500, 26, '#EBCDAE')
    svg('SalonBody/backdrop', 4500, 2048, room, defs=defs)


def main():
    customer()
    back_layers()
    marks()
    tools()
