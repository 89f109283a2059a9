"""Letters K to O: a koala, a ladybird, the mice and their cheese, a narwhal and an owl."""

import math

from svg import *
from letters_a_e import sky, cloud, seamless_hills

GREY, GREY_D, GREY_L = '#9AA3B5', '#6E7890', '#D4D9E4'


def koala():
    hands, mouths = [], []
    for i in range(6):
        lift = [0, 20, 45, 20, 45, 10][i]
        hands.append(group(str(i), [ellipse(760, 560 - lift * 3, 60, 110, GREY, rotate=-lift),
                                    ellipse(780, 470 - lift * 3, 50, 45, GREY_L)], (760, 560), hidden=i != 0))
        open_ = [0, 1, 0, 1, 1, 0][i]
        mouths.append(group(str(i), [ellipse(500, 470, 46, 30 if open_ else 10, '#6A3A5A')] +
                            ([ellipse(470 + i * 8, 470, 40, 16, '#5EC25A', rotate=-20)] if i in (1, 2, 3) else []),
                            (500, 470), hidden=i != 0))
    head = [
        circle(260, 260, 120, GREY), circle(740, 260, 120, GREY), circle(260, 270, 70, '#F6D4E4'), circle(740, 270, 70, '#F6D4E4'),
        ellipse(500, 380, 260, 230, GREY), ellipse(500, 470, 150, 90, GREY_L),
        ellipse(500, 400, 60, 75, '#4A4060'), ellipse(485, 375, 16, 22, WHITE, 0.5),
        ellipse(330, 450, 34, 20, '#FF9EC0', 0.8), ellipse(670, 450, 34, 20, '#FF9EC0', 0.8),
        group('Eyes', [eye(400, 320, 40, look=(0, 0.15)), eye(600, 320, 40, look=(0, 0.15))], (500, 320)),
        group('Brows', [path('M360 255 Q400 240 440 255', None, stroke=GREY_D, width=16),
                        path('M560 255 Q600 240 640 255', None, stroke=GREY_D, width=16)], (500, 250)),
        group('Mouth', mouths, (500, 470)),
    ]
    body = [ellipse(500, 760, 220, 230, GREY), ellipse(500, 800, 130, 150, GREY_L), ellipse(250, 620, 60, 110, GREY, rotate=30)]
    svg('K/figure', 1000, 1000, [group('Koala', body + head + [group('Hand', hands, (760, 560))], (500, 500))])


def place_k():
    parts = sky(4500, top='#7FD8FF', low='#E4F7FF')
    parts += [cloud(900, 300, 1.2), cloud(3300, 250, 1)]
    parts.append(seamless_hills(4500, 1350, 60, 2, '#A8DC8A'))
    parts.append(seamless_hills(4500, 1550, 40, 3, '#7CCB5A'))
    parts += [path('M2500 2048 Q2450 1200 2560 300 L2760 300 Q2820 1200 2800 2048Z', '#B07A55'),
              path('M2600 1000 Q2300 900 2000 960', None, stroke='#B07A55', width=70),
              path('M2700 700 Q3000 600 3300 660', None, stroke='#B07A55', width=60)]
    for x, y, r in ((2400, 250, 380), (2950, 200, 360), (1950, 820, 260), (3350, 580, 260), (2650, 80, 300)):
        parts += [circle(x, y, r, '#6CB84A'), circle(x - r * 0.3, y - r * 0.3, r * 0.4, '#8ED66B', 0.6)]
    svg('K/place', 4500, 2048, parts)


def ladybird():
    red, red_d = '#F8312F', '#C81E28'
    spots = [circle(x, y, r, INK) for x, y, r in ((420, 420, 45), (600, 400, 50), (480, 560, 40), (650, 560, 42), (540, 300, 36))]
    closed = group('0', [ellipse(540, 470, 240, 200, red), path('M540 270 L540 670', None, stroke=INK, width=14),
                         ellipse(470, 380, 90, 40, WHITE, 0.3, rotate=-20)] + spots, (540, 470))
    wing = lambda px, py, turn: ellipse(px, py, 90, 220, '#E6F6FF', 0.85, rotate=turn)
    opened = group('1', [group('WingL', [wing(430, 330, -35)], (520, 430)), group('WingR', [wing(430, 330, -35)], (560, 430)),
                         path('M540 470 L330 330 Q300 520 480 640Z', red), path('M540 470 L750 330 Q780 520 600 640Z', red)] +
                   [circle(400, 480, 36, INK), circle(680, 480, 36, INK)], (540, 470), hidden=True)
    legs = [group(str(k), [line([(x, 620), (x + (k % 2 * 2 - 1) * 30, 720)], INK, 18)], (x, 620))
            for k, x in enumerate((400, 460, 520, 580, 640, 700))]
    head = [circle(300, 470, 130, INK),
            group('Eyes', [eye(260, 440, 42, look=(-0.2, 0.1)), eye(350, 440, 42, look=(-0.2, 0.1))], (305, 440)),
            line([(260, 360), (220, 250)], INK, 12), circle(218, 246, 16, INK), line([(330, 355), (350, 245)], INK, 12),
            circle(352, 241, 16, INK),
            group('Mouth', [group('0', [path('M260 520 Q300 555 340 520', None, stroke=WHITE, width=12)], (300, 530)),
                            group('1', [ellipse(300, 530, 34, 26, '#FF7FA0')], (300, 530), hidden=True)], (300, 530))]
    body = [group('Legs', legs, (550, 620)), group('Backs', [closed, opened], (540, 470))] + head
    svg('L/figure', 1000, 800, [group('Ladybird', body, (540, 500))])


def place_l():
    parts = sky(4500, top='#62CCFF', low='#E0F6FF')
    parts += [cloud(700, 300, 1.3), cloud(2000, 200, 0.9), cloud(3700, 350, 1.2)]
    parts.append(seamless_hills(4500, 1300, 60, 2, '#A8DC8A'))
    parts.append(rect(0, 1450, 4500, 598, '#6CC74A'))
    parts += [group(None, [path('M%s 2048 Q%s 1600 %s 1350' % (f(x), f(x - 60), f(x + 40)), None, stroke='#3F9A3A', width=26),
                           ellipse(x + 40, 1420, 120, 40, '#4DB848', rotate=-30)]) for x in (300, 1200, 3300, 4100)]
    parts.append(ellipse(2250, 1620, 1300, 160, '#5EB848'))
    svg('L/place', 4500, 2048, parts)


def mouse(hands=False, wave=False, mouth=False):
    fur, ear = '#B5A8C8', '#FFB8D0'
    parts = [circle(150, 150, 90, fur), circle(450, 150, 90, fur), circle(150, 150, 55, ear), circle(450, 150, 55, ear),
             ellipse(300, 330, 200, 180, fur), ellipse(300, 430, 90, 60, '#E4DCF0'), circle(300, 400, 24, '#FF7FA0'),
             line([(200, 420), (90, 400)], GREY_D, 6), line([(200, 440), (90, 460)], GREY_D, 6),
             line([(400, 420), (510, 400)], GREY_D, 6), line([(400, 440), (510, 460)], GREY_D, 6),
             group('Eyes', [eye(235, 310, 40, look=(0, 0.15)), eye(365, 310, 40, look=(0, 0.15))], (300, 310))]
    if mouth:
        parts.append(group('Mouth', [
            group('0', [path('M260 460 Q300 490 340 460', None, stroke=INK, width=10)], (300, 470)),
            group('1', [ellipse(300, 475, 34, 30, '#8A2A4A'), rect(285, 448, 30, 26, WHITE)], (300, 470), hidden=True),
        ], (300, 470)))
    if hands:
        parts.append(group('Hands', [group('HandL', [ellipse(120, 420, 40, 80, fur), circle(120, 350, 36, '#E4DCF0')], (140, 480)),
                                     group('HandR', [ellipse(480, 420, 40, 80, fur), circle(480, 350, 36, '#E4DCF0')], (460, 480))]))
    if wave:
        parts.append(group('Wave', [ellipse(490, 420, 40, 80, fur, rotate=20), circle(505, 350, 36, '#E4DCF0')], (470, 480)))
    return parts


def mice():
    svg('M/mouse', 600, 560, [group('Mouse', mouse(hands=True, mouth=True), (300, 300))])
    svg('M/mouse-wave', 600, 560, [group('Mouse', mouse(wave=True), (300, 300))])
    svg('M/figure', 600, 560, [group('Mouse', mouse(), (300, 300))])


def place_m():
    parts = [rect(0, 0, 4500, 2048, '#FFE3B8')] + [rect(x, 0, 120, 1400, '#FFD39A') for x in range(0, 4500, 240)]
    parts += [rect(0, 1300, 4500, 40, WHITE), rect(0, 1340, 4500, 708, '#C98B5A')]
    parts += [line([(0, y), (4500, y)], '#B07848', 6) for y in (1500, 1700, 1900)]
    parts += [path('M3500 1300 L3500 1100 A160 160 0 0 1 3820 1100 L3820 1300Z', '#5A3A2A'),
              path('M600 1300 L600 1180 A100 100 0 0 1 800 1180 L800 1300Z', '#5A3A2A')]
    svg('M/place', 4500, 2048, parts)


def narwhal():
    blue, blue_d, belly = '#6AA8E8', '#4A84C8', '#D6ECFF'
    mouths = [group(str(i), [path('M280 520 Q330 %s 380 520' % f(540 + [10, 30, 50, 30, 10, 40][i]), None, stroke=INK, width=12)]
                    if i not in (2, 5) else [ellipse(330, 530, 36, 26, '#8A2A4A')], (330, 525), hidden=i != 0) for i in range(6)]
    bubbles = []
    for i in range(8):
        rise = i * 60
        bubbles.append(group(str(i), [circle(180 - k * 30, 380 - rise - k * 90, 26 - k * 6, '#E6F6FF', 0.8) for k in range(min(i, 3))] +
                             [circle(0, 0, 1, WHITE, 0.01)], (180, 380), hidden=i != 0))
    hands = group('Hand', [group('FinL', [ellipse(520, 640, 90, 36, blue_d, rotate=30)], (480, 600)),
                           group('FinR', [ellipse(700, 650, 90, 36, blue_d, rotate=-20)], (660, 610))])
    body = group('Fish', [
        path('M960 480 Q1120 380 1160 300 Q1150 460 1060 520 Q1170 580 1180 720 Q1100 640 960 580Z', blue_d),
        ellipse(600, 520, 420, 190, blue), ellipse(580, 600, 300, 90, belly),
        path('M250 440 L20 330 L250 480Z', '#FFF3D6'),
        [line([(250 - k * 70, 445 - k * 25), (230 - k * 70, 470 - k * 25)], '#E0D0A8', 8) for k in range(4)],
        [circle(x, y, 18, blue_d) for x, y in ((700, 420), (800, 470), (640, 380), (880, 400))],
        ellipse(420, 560, 30, 18, '#FF9EC0', 0.8),
        group('Eyes', [eye(380, 460, 44, look=(-0.2, 0.1))], (380, 460)),
        group('Mouth', mouths, (330, 525)),
        hands,
        group('Bubbles', bubbles, (180, 380)),
    ], (600, 520))
    svg('N/figure', 1300, 900, [body], pivot=(600, 520))


def owl():
    brown, brown_d, cream = '#A06A48', '#7A4A30', '#F8E4C4'
    frames = []
    for k in range(35):
        phase = k % 10
        lift = (phase if phase <= 5 else 10 - phase) * 9
        wings = [path('M%s 560 Q%s %s %s %s Q%s 800 %s 840Z' % (f(330), f(200 - lift), f(600 - lift * 2), f(230 - lift * 1.5),
                                                             f(700 - lift * 3), f(240), f(330)), brown_d),
                 path('M%s 560 Q%s %s %s %s Q%s 800 %s 840Z' % (f(670), f(800 + lift), f(600 - lift * 2), f(770 + lift * 1.5),
                                                             f(700 - lift * 3), f(760), f(670)), brown_d)]
        frames.append(group(str(k), wings + [circle(0, 0, 1, WHITE, 0.01)], (500, 560), hidden=k != 0))
    parts = [
        shadow(500, 990, 260, 40),
        ellipse(500, 700, 230, 280, brown), ellipse(500, 760, 150, 190, cream),
        [path('M%s %s q20 24 40 0' % (f(440 + (k % 3) * 60), f(680 + (k // 3) * 70)), None, stroke='#D8B890', width=10) for k in range(6)],
        path('M430 960 l-30 40 M470 960 l0 45 M530 960 l0 45 M570 960 l30 40', None, stroke='#FF9E2D', width=20),
        group('Head', frames, (500, 560)),
        path('M280 260 L330 120 L400 240Z', brown_d), path('M720 260 L670 120 L600 240Z', brown_d),
        ellipse(500, 360, 260, 210, brown),
        circle(400, 360, 110, cream), circle(600, 360, 110, cream),
        path('M470 430 L500 490 L530 430Z', '#FF9E2D'),
        group('Eyes', [group('EyeL', [eye(400, 360, 75, look=(0.3, 0.1))], (400, 360)),
                       group('EyeR', [eye(600, 360, 75, look=(0.3, 0.1))], (600, 360))], (500, 360)),
        group('BrowL', [path('M320 240 Q400 200 470 250', None, stroke=brown_d, width=26)], (400, 230)),
        group('BrowR', [path('M530 250 Q600 200 680 240', None, stroke=brown_d, width=26)], (600, 230)),
    ]
    svg('O/figure', 1000, 1020, [group('Owl', parts, (500, 510))])


def place_o():
    parts = [rect(0, 0, 4500, 2048, '#2A2466'), rect(0, 1000, 4500, 1048, '#342C78')]
    parts += [star((i * 733) % 4500, (i * 397) % 1100, 12 + (i % 3) * 6, WHITE, 4, 0.4) for i in range(60)]
    parts += [circle(3700, 380, 200, '#FFF3C4'), circle(3640, 340, 40, '#F0E0A0'), circle(3760, 440, 30, '#F0E0A0')]
    parts += [path('M0 2048 L0 1500 Q900 1400 2000 1560 L4500 1450 L4500 2048Z', '#1E3A30')]
    parts += [path('M2300 2048 Q2250 1400 2380 900 L2560 900 Q2680 1400 2640 2048Z', '#6A4A38'),
              path('M2400 1240 Q2100 1200 1750 1250 L1750 1300 Q2100 1260 2420 1300Z', '#6A4A38')]
    for x, y, r in ((2470, 700, 420), (2150, 900, 300), (2800, 880, 320)):
        parts += [circle(x, y, r, '#2E5A3C'), circle(x - r * 0.3, y - r * 0.3, r * 0.35, '#3E7A4C', 0.6)]
    svg('O/place', 4500, 2048, parts)


def place_n():
    parts = [rect(0, 0, 4500, 1100, '#BFE8FF'), rect(0, 0, 4500, 400, '#9ED8FF')]
    parts += [cloud(900, 250, 1.2), cloud(3400, 320, 1)]
    parts += [path('M200 1100 L500 700 L700 820 L900 620 L1250 1100Z', WHITE), path('M700 820 L900 620 L950 1100 L760 1100Z', '#DDEFFF'),
              path('M3300 1100 L3600 760 L3900 900 L4300 1100Z', WHITE), path('M3600 760 L3700 1100 L3450 1100Z', '#DDEFFF')]
    parts += [rect(0, 1100, 4500, 948, '#2E8ED8'), rect(0, 1100, 4500, 60, '#6EC0F5'), rect(0, 1500, 4500, 548, '#2478C0'),
              rect(0, 1850, 4500, 198, '#1C66A8')]
    parts += [ellipse(x, 1120, 260, 30, WHITE, 0.9) for x in (1700, 2600)]
    parts += [circle((i * 577) % 4500, 1300 + (i * 211) % 700, 10 + i % 3 * 6, '#CFEFFF', 0.5) for i in range(30)]
    svg('N/place', 4500, 2048, parts)


def draw():
    place_n()
    koala(); place_k(); ladybird(); place_l(); mice(); place_m(); narwhal(); owl(); place_o()
