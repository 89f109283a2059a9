"""The foot spa's pictures: her legs and feet with every layer that the tools wash, heal and paint, the toenails in each polish,
the chair, the pail, the tools and the room. Called by draw.py."""

from draw import (INK, SKIN, SKIN_SHADE, SKIN_LIGHT, WHITE, PINK, PINK_DARK, PINK_LIGHT, YELLOW, WOOD, WOOD_DARK,
                  svg, rect, circle, ellipse, path, stroke, stock, linear, radial, blob, cloud_path)
from nails import POLISHES

# The foot is drawn as the left one, its big toe towards the middle; the right foot is its mirror image.
FOOT_W, FOOT_H = 440, 640
FOOT_BODY = 'M130 0L310 0C330 120 360 260 390 380C410 450 400 520 340 540L110 530C60 505 55 430 80 360C100 260 120 120 130 0Z'

# The toes from the little one to the big one: centre and radius, and the size of the nail on it.
TOES = [((92, 548), 34, (26, 22)), ((152, 582), 38, (32, 27)), ((216, 600), 42, (36, 31)), ((286, 604), 47, (42, 36)),
        ((364, 590), 60, (60, 50))]

# The toenails' polishes: the nail bar's, and two more.
TOE_POLISHES = POLISHES + ['#FFD54A', '#6FE3C6']


def inside(body):
    return f'<clipPath id="f"><path d="{FOOT_BODY}"/></clipPath>', f'<g clip-path="url(#f)">{body}</g>'


def overlay(name, body, clip=True):
    defs, clipped = inside(body) if clip else ('', body)
    svg(f'SalonFoot/{name}', FOOT_W, FOOT_H, clipped, defs=defs)


def foot_pictures():
    # Each toe grows out from under the front of the foot, whose edge is the crease at the toes' roots; its tip is outlined and lit.
    body = ''.join(ellipse(x, y - r * 0.35, r * 0.92 + 5, r * 1.4 + 5, SKIN_SHADE) + ellipse(x, y - r * 0.35, r * 0.92, r * 1.4, SKIN)
                   for (x, y), r, _ in TOES)
    body += path(FOOT_BODY, 'none', f' stroke="{SKIN_SHADE}" stroke-width="10"') + path(FOOT_BODY, SKIN)
    body += path('M310 0C330 120 360 260 390 380C400 420 398 470 380 500C370 420 330 300 290 160Z', SKIN_SHADE, ' opacity="0.7"')
    # The bones of the ankle on either side and the arch's light.
    body += ellipse(118, 70, 22, 34, SKIN_SHADE, ' opacity="0.55"') + ellipse(322, 84, 24, 36, SKIN_SHADE, ' opacity="0.45"')
    body += ellipse(230, 330, 80, 120, SKIN_LIGHT, ' opacity="0.45"') + ellipse(160, 250, 30, 80, SKIN_LIGHT, ' opacity="0.35"')
    body += ''.join(ellipse(x - r * 0.3, y + r * 0.2, r * 0.28, r * 0.2, SKIN_LIGHT, ' opacity="0.8"') for (x, y), r, _ in TOES)
    svg('SalonFoot/foot', FOOT_W, FOOT_H, body)
    svg('SalonFoot/leg', 260, 1000, path('M10 0L250 0L225 1000L35 1000Z', SKIN) + path('M200 0L250 0L225 1000L190 1000Z', SKIN_SHADE, ' opacity="0.6"') +
        stroke('M14 0L37 1000', SKIN_SHADE, 8) + stroke('M246 0L223 1000', SKIN_SHADE, 8) +
        ellipse(110, 420, 50, 120, SKIN_LIGHT, ' opacity="0.4"') + stroke('M80 200C70 320 80 460 100 560', SKIN_SHADE, 7, ' opacity="0.4"'))
    # The layers, each in the foot's own frame; the washing tools take them off and put them on.
    overlay('dust', ''.join(circle(x, y, r, '#A49A94', ' opacity="0.75"') for x, y, r in
                            [(150, 200, 14), (240, 260, 18), (200, 380, 16), (300, 420, 20), (120, 450, 15), (260, 150, 12), (330, 520, 14),
                             (180, 520, 12), (90, 380, 10), (280, 340, 10), (220, 470, 9), (340, 300, 11)]) +
            path(blob(220, 330, 130, 10, 7, 0.25), '#BDB3AB', ' opacity="0.45"'))
    overlay('mud', ''.join(path(blob(x, y, r, 9, seed, 0.3), '#8B5A3C') for x, y, r, seed in
                           [(170, 300, 34, 1), (290, 430, 40, 2), (150, 500, 28, 3), (250, 190, 24, 5)]) +
            ''.join(circle(x, y, 8, '#6E4329') for x, y in [(220, 360), (120, 420), (320, 480), (200, 540)]))
    overlay('sand', ''.join(circle(x, y, 6, '#E9C27A') for x in range(80, 400, 28) for y in range(260, 620, 30) if (x * 7 + y * 3) % 5 < 2) +
            ''.join(circle(x, y, 4, '#C99A4E') for x in range(95, 400, 40) for y in range(275, 620, 44)))
    overlay('wet', path(FOOT_BODY, '#8FD8FF', ' opacity="0.35"') + ''.join(
        path(f'M{x} {y - 18}C{x + 9} {y - 4} {x + 12} {y + 4} {x + 12} {y + 8}C{x + 12} {y + 16} {x + 6} {y + 20} {x} {y + 20}C{x - 6} {y + 20} {x - 12} {y + 16} {x - 12} {y + 8}C{x - 12} {y + 4} {x - 9} {y - 4} {x} {y - 18}Z', '#BDEBFF')
        for x, y in [(160, 180), (260, 240), (200, 360), (310, 400), (130, 460), (240, 500), (340, 560), (180, 580)]), clip=False)
    overlay('grime', path(blob(230, 380, 170, 12, 9, 0.2), '#A8A88A', ' opacity="0.35"') +
            ''.join(path(blob(x, y, r, 8, seed, 0.3), '#7E7E5C', ' opacity="0.45"') for x, y, r, seed in [(180, 300, 40, 11), (300, 480, 46, 12), (140, 520, 30, 13)]))
    overlay('foam', ''.join(path(blob(x, y, r, 10, seed, 0.15), WHITE) for x, y, r, seed in
                            [(200, 300, 110, 21), (300, 420, 100, 22), (150, 480, 90, 23), (250, 560, 80, 24)]), clip=False)
    svg('SalonFoot/bubble', 80, 80, circle(40, 40, 36, '#E6F7FF') + circle(40, 40, 36, 'none', ' stroke="#9FDCFF" stroke-width="5"') +
        circle(28, 26, 9, WHITE))
    overlay('cracks', ''.join(stroke(d, '#B07A5A', 6) for d in
                              ['M150 120L170 170L150 210L180 260', 'M290 140L270 190L300 230', 'M120 330L160 360L140 410L170 450',
                               'M330 330L300 370L330 420', 'M220 200L230 250L210 300']) +
            ''.join(path(blob(x, y, 40, 8, seed, 0.3), '#F2E2D0', ' opacity="0.6"') for x, y, seed in [(160, 190, 31), (290, 190, 32), (150, 400, 33), (320, 380, 34)]))
    # Scratches, dry patches and what heals them.
    svg('SalonFoot/scratch', 140, 100, ''.join(stroke(f'M{20 + i * 16} {80 - i * 4}L{100 + i * 14} {18 + i * 6}', '#E84A5F', 9)
                                              for i in range(3)) + ellipse(70, 50, 64, 44, '#FF9AA8', ' opacity="0.35"'))
    svg('SalonFoot/patch', 150, 120, path(blob(75, 60, 58, 11, 41, 0.25), '#F4E1CF') +
        ''.join(stroke(d, '#D9BBA0', 4) for d in ['M40 50L70 40L90 60', 'M60 80L90 76L110 90', 'M50 30L60 20']))
    svg('SalonFoot/cream', 160, 130, path(blob(80, 66, 62, 12, 51, 0.12), WHITE) + path('M50 60C70 30 110 40 106 70C102 90 70 92 66 74', 'none',
                                                                                     ' stroke="#E6EEF5" stroke-width="10" stroke-linecap="round"'))
    for k, (_, r, (nw, nh)) in enumerate(TOES):
        w, h = nw + 10, nh + 26
        svg(f'SalonFoot/badnail-{k}', w, h, path(f'M5 {h - 4}L5 10L{w * 0.25:.0f} 0L{w * 0.45:.0f} 8L{w * 0.65:.0f} 1L{w * 0.85:.0f} 9L{w - 5} 4L{w - 5} {h - 4}Z', '#F2E6B8') +
            path(f'M10 {h * 0.4:.0f}L{w - 10} {h * 0.35:.0f}', 'none', ' stroke="#D8C78E" stroke-width="3"'))
        for foot in range(2):
            for p, color in enumerate(TOE_POLISHES):
                shine = (nw * (0.3 if foot == 0 else 0.7))
                svg(f'SalonFoot/Toenail/{foot * 5 + k}-{p}', nw, nh, ellipse(nw / 2, nh / 2, nw / 2 - 1, nh / 2 - 1, color) +
                    ellipse(shine, nh * 0.35, nw * 0.12, nh * 0.18, WHITE, ' opacity="0.55"'))
        svg(f'SalonFoot/toenail-{k}', nw, nh, ellipse(nw / 2, nh / 2, nw / 2 - 1, nh / 2 - 1, '#FFD7D3') + ellipse(nw * 0.35, nh * 0.4, nw * 0.12, nh * 0.16, WHITE, ' opacity="0.6"'))


def furniture():
    svg('SalonFoot/robe', 1800, 520, path('M0 0L1800 0L1800 380C1500 470 1200 430 900 470C600 430 300 470 0 380Z', '#FFFFFF') +
        path('M0 340C300 430 600 390 900 430C1200 390 1500 430 1800 340L1800 380C1500 470 1200 430 900 470C600 430 300 470 0 380Z', '#DCEFF7') +
        ''.join(stroke(f'M{x} 20C{x + 20} 200 {x - 10} 300 {x + 10} 400', '#E8F4FA', 18) for x in range(150, 1800, 260)))
    svg('SalonFoot/footrest', 820, 240, rect(10, 40, 800, 180, '#B07A5A', 60) + rect(30, 0, 760, 170, '#7FD8C2', 70) +
        rect(60, 20, 700, 40, WHITE, 20, ' opacity="0.35"') + ''.join(circle(x, 90, 10, '#5FBFA8') for x in range(140, 720, 140)))
    svg('SalonFoot/pail-back', 1300, 700, path('M40 80C40 20 1260 20 1260 80L1180 680L120 680Z', '#6FBAE0') +
        ellipse(650, 90, 600, 70, '#4FA4D0') + ellipse(650, 110, 560, 56, '#8FDDF7'))
    body = path('M40 140L1260 140L1190 560C1180 620 1120 640 1060 640L240 640C180 640 120 620 110 560Z', '#00A6ED') + \
        path('M40 140L1260 140L1250 200L50 200Z', '#0090CF') + rect(0, 100, 1300, 60, '#5CC8FF', 30) + \
        path('M60 40C200 0 380 60 520 20C680 -10 820 60 980 20C1100 0 1200 30 1250 50L1260 120L40 120Z', '#8FDDF7', ' opacity="0.85"') + \
        ''.join(circle(x, 380, 26, WHITE, ' opacity="0.5"') for x in range(220, 1100, 170)) + rect(180, 240, 60, 300, WHITE, 30, ' opacity="0.25"')
    svg('SalonFoot/pail-front', 1300, 640, body)
    defs = linear('wall', [(0, '#DDF6EE', 1), (1, '#C4EDE0', 1)])
    room = rect(0, 0, 4500, 2048, 'url(#wall)') + ''.join(rect(x, y, 230, 230, WHITE, 20, ' opacity="0.3"') for x in range(20, 4500, 250) for y in range(20, 1300, 250))
    room += rect(300, 300, 700, 800, '#FFFFFF', 40) + rect(340, 340, 620, 720, '#BFE8FF', 24) + path(cloud_path(600, 560, 300, 120), WHITE) + \
        rect(640, 340, 20, 720, '#FFFFFF') + rect(340, 690, 620, 20, '#FFFFFF')
    for sx in (3450,):
        for y in (560, 960):
            room += rect(sx, y, 820, 40, WOOD, 14)
        room += stock('lotion-bottle', sx + 40, 360, 200) + stock('soap', sx + 280, 420, 150) + stock('candle', sx + 470, 380, 180) + stock('sponge', sx + 650, 420, 140)
        room += stock('potted-plant', sx + 40, 720, 250) + stock('bubbles', sx + 320, 800, 170) + stock('candle', sx + 560, 780, 180)
    room += stock('potted-plant', 80, 1100, 380) + stock('herb', 1150, 1200, 220) + stock('potted-plant', 4060, 1100, 380)
    room += rect(0, 1500, 4500, 548, '#C79B7C') + ''.join(rect(x, 1500, 12, 548, '#B5886A') for x in range(0, 4500, 300)) + rect(0, 1500, 4500, 26, '#E0B899')
    svg('SalonFoot/backdrop', 4500, 2048, room, defs=defs)


def tools():
    svg('SalonFoot/duster', 300, 300, rect(130, 10, 40, 150, WOOD, 20) + path('M60 300C40 220 80 150 150 150C220 150 260 220 240 300Z', '#FFC83D') +
        ''.join(stroke(f'M{x} 170L{x + (x - 150) * 0.2:.0f} 290', '#F2A81E', 8) for x in range(90, 220, 26)) + rect(120, 140, 60, 30, '#A56953', 10))
    svg('SalonFoot/file', 300, 300, rect(40, 120, 230, 70, '#FF9ACB', 35, ' transform="rotate(-35 150 150)"') +
        ''.join(circle(80 + i * 30, 210 - i * 21, 5, '#E86AAE') for i in range(6)) + rect(210, 40, 60, 80, '#8D65C5', 24, ' transform="rotate(-35 150 150)"'))
    svg('SalonFoot/drops', 160, 260, ''.join(
        path(f'M{x} {y}C{x + 10} {y + 16} {x + 14} {y + 26} {x + 14} {y + 32}C{x + 14} {y + 42} {x + 7} {y + 48} {x} {y + 48}C{x - 7} {y + 48} {x - 14} {y + 42} {x - 14} {y + 32}C{x - 14} {y + 26} {x - 10} {y + 16} {x} {y}Z', '#7FD3FF')
        for x, y in [(40, 20), (100, 60), (60, 130), (120, 170), (30, 200)]))
    svg('SalonFoot/arrow', 160, 160, path('M110 20L40 80L110 140Z', WHITE))


STICKERS = ['star', 'red-heart', 'butterfly', 'blossom', 'rainbow', 'sparkles', 'cherry-blossom', 'four-leaf-clover', 'strawberry',
            'lady-beetle', 'crown', 'gem-stone']


def stickers():
    # A sticker is a stock picture at the size at which it sits on a foot.
    for name in STICKERS:
        svg(f'SalonFoot/Sticker/{name}', 150, 150, stock(name, 0, 0, 150))


def main():
    foot_pictures()
    furniture()
    tools()
    stickers()
