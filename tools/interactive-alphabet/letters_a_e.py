"""Letters A to E: an alligator, a bee, a car, a dog and the earth."""

import math

from svg import *

GREEN, GREEN_D, GREEN_L = '#4DB848', '#2F8F3A', '#8ED66B'
WATER = ['#7FD8FF', '#5CC8FF', '#3DB6F5', '#24A3EA', '#1590DA', '#0E7FC8']


def alligator():
    head = [
        # the back and tail above the water, behind the head
        ellipse(1250, 900, 330, 170, GREEN_D),
        [path('M%s 760 l45 -70 l45 70Z' % f(x), GREEN_D) for x in (1060, 1160, 1260, 1360)],
        group('Head', [
            # lower jaw, then the long upper jaw with its teeth
            path('M140 800 Q150 930 420 930 L1180 930 Q1260 930 1250 820 Z', GREEN_D),
            path('M420 928 Q760 890 1180 900', None, stroke='#26773A', width=14),
            path('M120 690 Q100 520 300 500 L820 470 Q1000 300 1200 420 Q1300 520 1260 820 L180 820 Q120 810 120 690Z', GREEN),
            path('M130 720 Q160 800 260 810 L1240 810 L1250 840 L200 850 Q120 840 130 720Z', GREEN_D),
            [path('M%s 812 l26 48 l26 -48Z' % f(x), WHITE) for x in range(230, 1130, 90)],
            ellipse(230, 545, 26, 16, GREEN_D), ellipse(320, 530, 26, 16, GREEN_D),
            ellipse(600, 560, 220, 40, GREEN_L, 0.55),
            [ellipse(x, y, 34, 22, GREEN_L, 0.7) for x, y in ((470, 640), (620, 680), (780, 640), (930, 690), (1080, 620))],
            path('M140 760 Q170 790 210 780', None, stroke='#26773A', width=12),
            circle(860, 400, 140, GREEN), circle(1090, 390, 140, GREEN),
            path('M730 420 A140 140 0 0 1 990 420', GREEN_L, 0.5),
            eye(860, 400, 100, look=(-0.35, 0.15), name='EyeL'),
            eye(1090, 390, 100, look=(-0.35, 0.15), name='EyeR'),
            group('Brows', [
                group('BrowL', [path('M780 250 Q860 215 940 250', None, stroke=GREEN_D, width=34)], (860, 240)),
                group('BrowR', [path('M1010 240 Q1090 205 1170 240', None, stroke=GREEN_D, width=34)], (1090, 230)),
            ]),
        ], (1100, 820)),
    ]
    drop = group('Drop', [path('M180 770 Q140 830 150 860 A32 32 0 0 0 210 860 Q220 830 180 770Z', '#7FD8FF'),
                          ellipse(168, 848, 9, 14, WHITE, 0.8)], (180, 830), hidden=True)
    svg('A/figure', 1600, 1100, [group('Body', head, (800, 1100)), drop])


def splash_frame(i, cx, cy):
    """The splash of a drop on the water: a crown that rises and falls, then rings that spread."""
    blue, pale = '#BDEBFF', WHITE
    parts = []
    if 1 <= i <= 4:
        h = [60, 130, 170, 120][i - 1]
        w = [70, 110, 140, 160][i - 1]
        parts.append(path('M%s %s Q%s %s %s %s Q%s %s %s %s Z' % (
            f(cx - w), f(cy), f(cx - w * 0.6), f(cy - h), f(cx), f(cy - h * 0.4),
            f(cx + w * 0.6), f(cy - h), f(cx + w), f(cy)), blue))
        for k, dx in enumerate((-1, -0.4, 0.4, 1)):
            up = h * (1.1 + 0.3 * (k % 2)) + (i - 1) * 25
            parts.append(circle(cx + dx * w * 0.9, cy - up, 16 - i * 2, pale))
    if 4 <= i <= 6:
        r = 80 + (i - 4) * 70
        parts.append(ellipse(cx, cy + 10, r, r * 0.25, None and blue) if False else
                     path('M%s %s A%s %s 0 1 0 %s %s A%s %s 0 1 0 %s %s' % (
                         f(cx - r), f(cy + 10), f(r), f(r * 0.25), f(cx + r), f(cy + 10), f(r), f(r * 0.25), f(cx - r), f(cy + 10)),
                         None, 1 - (i - 4) * 0.25, pale, 12))
    if not parts:
        parts.append(circle(cx, cy, 2, blue, 0.01))
    return group(str(i), parts, (cx, cy), hidden=i != 0)


def water():
    waves = []
    for i, colour in enumerate(WATER):
        y = 40 + i * 150
        band = path(wavy(0, 4700, y, 26, 300, 1150 if i == len(WATER) - 1 else y + 212), colour)
        crest = path(wavy(0, 4700, y, 26, 300, y + 18), light(colour, 0.5), 0.6)
        waves.append(group(str(i), [band, crest], (2350, y + 300)))
    lilies = [group(None, [ellipse(x, y, 110, 34, '#5EC25A'), path('M%s %s l60 -20 l10 24Z' % (f(x), f(y)), WATER[i % 6]),
                           circle(x - 30, y - 22, 26, '#FF8FD0'), circle(x - 30, y - 26, 12, '#FFD34D')])
              for i, (x, y) in enumerate(((600, 330), (3700, 260), (4200, 520)))]
    splash = group('Splash', [splash_frame(i, 2180, 40) for i in range(8)], (2180, 40))
    svg('A/water', 4700, 1150, [waves, lilies, splash])


def place_a():
    svg('A/place', 4500, 2048, [image('picture:Kit/Scenery/forest', 0, 0, 4500, 2048),
                                rect(0, 1250, 4500, 798, '#2FA0E0')])




YELLOW, YELLOW_D = '#FFC83D', '#F0A020'
SKY_TOP, SKY_LOW = '#5CC8FF', '#BFEAFF'


def sky(width, height=2048, top=SKY_TOP, low=SKY_LOW, bands=6):
    """A sky that pales towards the horizon, in flat bands."""
    return [rect(0, i * height / bands, width, height / bands + 2, mix(top, low, i / (bands - 1))) for i in range(bands)]


def cloud(cx, cy, s, colour=WHITE):
    return group(None, [ellipse(cx, cy + 20 * s, 150 * s, 50 * s, colour), circle(cx - 60 * s, cy, 60 * s, colour),
                        circle(cx + 20 * s, cy - 25 * s, 80 * s, colour), circle(cx + 95 * s, cy + 5 * s, 55 * s, colour),
                        ellipse(cx, cy + 50 * s, 140 * s, 18 * s, '#DDEFFF')])


def flower(x, y, s, petal):
    return group(None, [line([(x, y), (x, y + 70 * s)], '#3F9A3A', 10 * s)] +
                 [circle(x + 22 * s * math.cos(a), y + 22 * s * math.sin(a), 16 * s, petal) for a in
                  [i * math.pi * 2 / 5 for i in range(5)]] + [circle(x, y, 13 * s, '#FFB020')])


def seamless_hills(width, y, amplitude, waves, colour, bottom=2048):
    d = 'M0 %s' % f(bottom)
    steps = 90
    for i in range(steps + 1):
        x = width * i / steps
        d += ' L%s %s' % (f(x), f(y - amplitude * math.sin(2 * math.pi * waves * x / width)))
    d += ' L%s %s Z' % (f(width), f(bottom))
    return path(d, colour)


def bee_panel():
    """One stage-wide piece of the bee's meadow, whose two edges meet seamlessly."""
    parts = sky(4500)
    parts += [cloud(600, 380, 1.3), cloud(2100, 260, 1), cloud(3500, 420, 1.5)]
    parts.append(seamless_hills(4500, 1250, 70, 2, '#BDE6A8'))
    parts.append(seamless_hills(4500, 1450, 60, 3, '#8FD46B'))
    parts.append(seamless_hills(4500, 1650, 40, 4, '#6CC74A'))
    colours = ['#FF6DC6', '#FFFFFF', '#FFC83D', '#FF822D', '#8D65C5']
    for i in range(14):
        x = 160 + i * 315
        parts.append(flower(x, 1700 + (i * 137) % 200, 1.6 + (i % 3) * 0.3, colours[i % 5]))
    svg('B/panel', 4500, 2048, parts)


def bee():
    wing = lambda px, py: [ellipse(px - 90, py - 120, 95, 150, '#E6F6FF', 0.92, rotate=-25),
                           ellipse(px - 100, py - 130, 55, 95, WHITE, 0.8, rotate=-25)]
    body = [
        path('M720 470 L830 500 L720 540Z', INK),
        ellipse(540, 500, 230, 180, YELLOW),
        path('M470 340 Q440 500 470 660 L560 668 Q530 500 560 330Z', INK),
        path('M630 350 Q610 500 630 650 L700 620 Q690 500 700 380Z', INK),
        ellipse(560, 430, 150, 50, WHITE, 0.35),
        circle(330, 420, 165, YELLOW), circle(330, 420, 165, YELLOW_D, 0.0),
        path('M260 270 Q220 150 170 120', None, stroke=INK, width=14), circle(168, 118, 22, INK),
        path('M360 265 Q380 150 430 110', None, stroke=INK, width=14), circle(432, 108, 22, INK),
        ellipse(240, 500, 38, 22, '#FF8FB0', 0.8), ellipse(420, 500, 38, 22, '#FF8FB0', 0.8),
        path('M285 510 Q330 555 375 510', None, stroke=INK, width=14),
        eye(280, 420, 55, look=(-0.25, 0.1), name='EyeL'), eye(390, 415, 55, look=(-0.25, 0.1), name='EyeR'),
        group('Wings', [group('WingL', wing(470, 330), (470, 330)), group('WingR', wing(600, 330), (600, 330))]),
    ]
    svg('B/figure', 900, 800, [group('Bee', [group('Body', body, (520, 500))], (450, 400))])


def car_panel():
    parts = sky(4500)
    parts += [cloud(900, 300, 1.2), cloud(2800, 420, 1.4), cloud(4000, 250, 0.9)]
    parts.append(seamless_hills(4500, 1150, 60, 2, '#BDE6A8'))
    houses = ['#FF822D', '#FF6DC6', '#00A6ED', '#FFC83D', '#8D65C5']
    for i in range(6):
        x = 200 + i * 750
        c = houses[i % 5]
        parts += [rect(x, 1000, 300, 300, c), poly([(x - 30, 1000), (x + 150, 860), (x + 330, 1000)], dark(c, 0.35)),
                  rect(x + 50, 1060, 80, 80, '#BFEAFF'), rect(x + 170, 1160, 80, 140, dark(c, 0.3))]
        parts += [rect(x + 500, 1150, 30, 150, '#A56953'), circle(x + 515, 1110, 90, '#4DB848')]
    parts.append(rect(0, 1300, 4500, 748, '#8FD46B'))
    parts.append(rect(0, 1420, 4500, 420, '#6B6F80'))
    parts += [rect(80 + i * 450, 1615, 240, 30, WHITE) for i in range(10)]
    parts.append(rect(0, 1840, 4500, 208, '#6CC74A'))
    svg('C/panel', 4500, 2048, parts)


def car():
    red, red_d = '#F8312F', '#C81E28'
    wheel = lambda cx, name: group(name, [circle(cx, 640, 120, INK), circle(cx, 640, 60, '#D8D4E6'),
                                          rect(cx - 12, 530, 24, 220, '#8A84A0'), rect(cx - 110, 628, 220, 24, '#8A84A0'),
                                          circle(cx, 640, 24, INK)], (cx, 640))
    top = group('Top', [rect(380, 110, 14, 140, INK), path('M394 110 L500 140 L394 175Z', '#FFC83D')], (387, 250))
    body = group('Body', [
        shadow(600, 760, 460, 40),
        path('M120 620 Q100 470 240 440 L330 440 Q380 250 520 240 L760 240 Q880 250 940 440 L1020 450 Q1110 470 1100 620 Z', red),
        path('M120 600 L1100 600 L1100 640 L120 640Z', red_d),
        path('M370 430 Q410 290 520 285 L740 285 Q840 295 880 430Z', '#BFEAFF'),
        path('M560 285 L620 285 L560 430 L500 430Z', WHITE, 0.5),
        ellipse(1070, 510, 40, 35, '#FFE27A'), ellipse(150, 520, 30, 30, '#FF9E7A'),
        path('M560 520 Q630 570 700 520', None, stroke=INK, width=16),
        group('Eyes', [eye(560, 370, 48, look=(0.3, 0.15)), eye(700, 370, 48, look=(0.3, 0.15))], (630, 370)),
        group('Brows', [path('M510 300 Q560 280 610 300', None, stroke=INK, width=16),
                        path('M650 300 Q700 280 750 300', None, stroke=INK, width=16)], (630, 290)),
        top,
    ], (610, 600))
    svg('C/figure', 1200, 800, [group('Car', [body, group('Spins', [wheel(330, 'Back'), wheel(900, 'Front')])], (600, 760))])


def dog():
    brown, brown_d, cream = '#C8844E', '#9A5B30', '#FBE3C2'
    tail = group('Tail', [path('M720 780 Q860 720 880 600', None, stroke=brown, width=60)], (720, 780))
    body = [shadow(520, 1010, 300, 40), tail,
            ellipse(520, 820, 230, 200, brown), ellipse(520, 860, 140, 150, cream),
            ellipse(400, 990, 80, 40, brown_d), ellipse(640, 990, 80, 40, brown_d)]
    eye_aside = lambda cx, name: group(name, [circle(cx, 0, 44, WHITE), circle(cx - 18, 0, 26, INK), circle(cx - 24, -8, 9, WHITE)],
                                       hidden=True)
    head = group('Head', [
        ellipse(300, 380, 90, 170, brown_d, rotate=20), ellipse(740, 380, 90, 170, brown_d, rotate=-20),
        circle(520, 400, 230, brown),
        ellipse(520, 470, 150, 110, cream),
        group('Mouth', [path('M450 500 Q520 640 590 500Z', '#C81E28'), ellipse(520, 575, 40, 45, '#FF7FA0')], (520, 560)),
        path('M430 510 Q475 560 520 510 Q565 560 610 510 L610 470 L430 470Z', cream),
        ellipse(520, 455, 50, 36, INK), ellipse(505, 445, 15, 9, WHITE, 0.7),
        group('EyeLeft', [eye(440, 360, 44, look=(0, 0.15), name='Ball')], (440, 360)),
        group('EyeRight', [eye(600, 360, 44, look=(0, 0.15), name='Ball')], (600, 360)),
        group('Brows', [path('M400 290 Q440 270 480 290', None, stroke=brown_d, width=18),
                        path('M560 290 Q600 270 640 290', None, stroke=brown_d, width=18)], (520, 280)),
        group('Aside', [group('AsideLeft', [circle(440, 360, 44, WHITE), circle(418, 366, 26, INK), circle(412, 356, 9, WHITE)], (440, 360)),
                        group('AsideRight', [circle(600, 360, 44, WHITE), circle(622, 366, 26, INK), circle(616, 356, 9, WHITE)], (600, 360))],
              hidden=True),
    ], (520, 560))
    svg('D/figure', 1000, 1060, [group('Dog', [body, head], (520, 1000))])


def earth_space():
    width = 8300
    parts = [rect(0, 0, width, 2048, '#1E1850'), rect(0, 1200, width, 848, '#2A2270')]
    for i in range(160):
        x = (i * 977) % width
        y = (i * 613) % 2000
        parts.append(circle(x, y, 4 + (i % 4) * 2, WHITE, 0.5 + (i % 3) * 0.2))
    for x, y, r, c in ((900, 500, 150, '#FF822D'), (3000, 1500, 90, '#8D65C5'), (5200, 400, 200, '#FFC83D'), (7400, 1400, 130, '#FF6DC6')):
        parts += [circle(x, y, r, c), circle(x - r * 0.3, y - r * 0.3, r * 0.3, WHITE, 0.35)]
    parts.append(ellipse(5200, 400, 330, 60, '#FFE9A8', 0.7))
    svg('E/space', width, 2048, parts)


def earth():
    sea, land = '#1FA2F0', '#4DC04A'
    hand = lambda px, py: [line([(px, py), (px - 150, py - 90)], '#1FA2F0', 44), circle(px - 165, py - 100, 50, '#FFD8B0')]
    face = group('Face', [
        eye(390, 440, 62, look=(0, 0.15), name='EyeL'), eye(610, 440, 62, look=(0, 0.15), name='EyeR'),
        group('Mouth', [path('M420 600 Q500 690 580 600Z', '#C81E28'), ellipse(500, 650, 40, 22, '#FF7FA0')], (500, 620)),
        group('Laugh', [path('M400 590 Q500 740 600 590Z', '#C81E28'), path('M410 592 L590 592 L585 615 L415 615Z', WHITE),
                        ellipse(500, 690, 50, 24, '#FF7FA0')], (500, 620), hidden=True),
        group('UpperLid', [rect(310, 240, 160, 138, sea), rect(530, 240, 160, 138, sea)], (500, 378)),
        group('LowerLid', [rect(310, 502, 160, 100, sea), rect(530, 502, 160, 100, sea)], (500, 502)),
    ], (500, 500))
    body = group('Globe', [
        circle(500, 500, 420, sea),
        path('M170 300 Q260 160 420 190 Q470 260 380 300 Q300 320 270 420 Q190 430 170 300Z', land),
        path('M640 150 Q800 180 860 320 Q800 360 760 300 Q700 260 640 150Z', land),
        path('M720 700 Q840 650 880 560 Q900 700 780 820 Q700 840 720 700Z', land),
        path('M200 650 Q300 720 360 840 Q250 820 180 720Z', land),
        path('M160 420 A400 400 0 0 0 840 720 A420 420 0 0 1 160 420Z', '#1680C8', 0.35),
        ellipse(330, 250, 120, 50, WHITE, 0.3, rotate=-30),
        ellipse(260, 560, 36, 22, '#FF8FB0', 0.8), ellipse(740, 560, 36, 22, '#FF8FB0', 0.8),
        face,
    ], (500, 500))
    hands = group('Hands', [group('HandL', hand(120, 560), (120, 560)), group('HandR', hand(880, 560), (880, 560))])
    svg('E/figure', 1000, 1000, [group('Earth', [hands, body], (500, 500))])


def draw_b_e():
    bee_panel(); bee(); car_panel(); car(); dog(); earth_space(); earth()


def draw():
    alligator()
    water()
    place_a()
    draw_b_e()
