"""Letters U to W: a unicorn, a volcano and a whale."""

import math

from svg import *
from letters_a_e import sky, cloud, seamless_hills, WATER
from letters_f_j import wave_bands


def unicorn():
    white, shade = '#FFFFFF', '#E8E2F4'
    mane = ['#FF6DC6', '#FFC83D', '#00C264', '#00A6ED', '#8D65C5']
    legs = []
    poses = [((380, 0), (470, 0), (700, 0), (790, 0)), ((380, 20), (470, -20), (700, 20), (790, -20)),
             ((380, -25), (470, 25), (700, -25), (790, 25))]
    for p, pose in enumerate(poses):
        for k, (x, turn) in enumerate(pose):
            fx = x + math.sin(math.radians(turn)) * 220
            legs.append(group(str(p * 4 + k), [line([(x, 640), (fx, 860)], white if k % 2 else shade, 56),
                                               ellipse(fx, 880, 34, 22, '#C8A0E0')], (x, 640), hidden=p != 0))
    mouths = [group(str(i), [path('M250 430 Q280 %s 310 430' % f(440 + [10, 25, 35][i]), None, stroke=INK, width=10)]
                    if i != 1 else [ellipse(280, 440, 26, 18, '#8A2A4A')], (280, 435), hidden=i != 0) for i in range(3)]
    tail = group('Tail', [path('M880 520 Q1020 560 1000 720', None, stroke=c, width=30 - i * 4) for i, c in enumerate(mane[:3])], (880, 520))
    body = group('Body', [
        tail,
        ellipse(600, 560, 300, 160, white), ellipse(600, 620, 220, 80, shade, 0.5),
        path('M380 520 Q330 380 300 300 L420 260 Q460 400 500 470Z', white),
        ellipse(300, 330, 140, 110, white), ellipse(220, 400, 90, 60, '#FBEFFF'),
        path('M330 220 L380 60 L400 230Z', '#FFD84A'), line([(345, 170), (385, 160)], '#F0B020', 8), line([(355, 120), (388, 112)], '#F0B020', 8),
        path('M400 230 L430 170 L450 250Z', white),
        [path('M%s %s Q%s %s %s %s' % (f(400 + i * 30), f(240 + i * 30), f(470 + i * 40), f(330 + i * 40), f(430 + i * 30), f(470 + i * 25)),
              None, stroke=c, width=34) for i, c in enumerate(mane)],
        circle(190, 410, 10, '#C8A0E0'), ellipse(260, 380, 30, 18, '#FF9EC0', 0.8),
        group('EyeL', [eye(270, 320, 34, look=(0.3, 0.1))], (270, 320)),
        group('EyeR', [eye(340, 315, 30, look=(-0.3, -0.1))], (340, 315)),
        group('Mouth', mouths, (280, 435)),
        group('Leg', legs, (600, 640)),
    ], (600, 640))
    svg('U/figure', 1100, 940, [group('Unicorn', [body], (600, 640))])


def place_u():
    parts = sky(4500, top='#A8D8FF', low='#FFE4F4')
    bands = ['#FF6D6D', '#FFB04D', '#FFE25C', '#7ED66B', '#5CC8FF', '#9D7AE0']
    for i, c in enumerate(bands):
        r = 1900 - i * 80
        parts.append(path('M%s 1500 A%s %s 0 0 1 %s 1500' % (f(2250 - r), f(r), f(r), f(2250 + r)), None, 0.55, c, 80))
    parts += [cloud(700, 1400, 1.6), cloud(3800, 1380, 1.6), cloud(1500, 300, 1)]
    parts.append(seamless_hills(4500, 1450, 50, 2, '#9ADB7A'))
    parts.append(rect(0, 1600, 4500, 448, '#7CCB5A'))
    parts += [circle((i * 619) % 4500, 1700 + (i * 97) % 300, 12, ['#FF6DC6', '#FFFFFF', '#FFC83D'][i % 3]) for i in range(30)]
    svg('U/place', 4500, 2048, parts)


def volcano():
    rock, rock_d = '#8A6A5A', '#6A4E42'
    lava_c, lava_l = '#FF5A1F', '#FFC83D'
    lava = []
    for k in range(14):
        h = min(k, 7) / 7
        parts = []
        if k < 7:
            parts += [path('M560 260 Q600 %s 640 260Z' % f(260 - 300 * h), lava_c), circle(600, 260 - 300 * h, 30 + 30 * h, lava_l)]
            parts += [circle(600 + dx * 120 * h, 200 - 240 * h + abs(dx) * 60, 22, lava_c) for dx in (-1, -0.5, 0.5, 1)]
        flow = min(1, max(0, (k - 4) / 9))
        if flow > 0:
            parts += [path('M560 280 Q520 %s %s %s L%s %s Q560 %s 590 280Z' % (f(400), f(470 - 120 * flow), f(300 + 500 * flow),
                                                                              f(520 - 120 * flow), f(300 + 500 * flow), f(450)), lava_c),
                      path('M640 280 Q700 %s %s %s L%s %s Q660 %s 620 280Z' % (f(420), f(740 + 140 * flow), f(300 + 520 * flow),
                                                                              f(680 + 140 * flow), f(300 + 520 * flow), f(460)), lava_c)]
        lava.append(group(str(k), parts + [circle(600, 270, 2, lava_l, 0.01)], (600, 270), hidden=True))
    mouths = [group(str(i), [path('M540 560 Q600 %s 660 560' % f(570 + [10, 30, 50, 30][i]), None, stroke=INK, width=14)]
                    if i % 2 == 0 else [ellipse(600, 575, 44, 30 + i * 4, '#5A1E1E')], (600, 570), hidden=i != 0) for i in range(4)]
    body = [path('M80 1000 L480 260 L720 260 L1120 1000Z', rock), path('M600 260 L720 260 L1120 1000 L800 1000Z', rock_d, 0.5),
            ellipse(600, 262, 120, 26, '#4A3028'), ellipse(440, 520, 40, 24, '#FF9E9E', 0.7), ellipse(760, 520, 40, 24, '#FF9E9E', 0.7),
            group('EyeL', [eye(520, 460, 46, look=(0, 0.1))], (520, 460)),
            group('EyeR', [eye(680, 460, 46, look=(0, 0.1))], (680, 460)),
            group('Mouth', mouths, (600, 570)),
            group('Lava', lava, (600, 270))]
    svg('V/figure', 1200, 1000, [group('Volcano', body, (600, 1000))])


def place_v():
    parts = sky(4500, top='#FF9E6A', low='#FFE0B8')
    parts += [cloud(800, 300, 1.2, '#FFF0E0'), cloud(3600, 380, 1.1, '#FFF0E0')]
    parts.append(seamless_hills(4500, 1350, 80, 2, '#C89A6A'))
    parts.append(seamless_hills(4500, 1550, 40, 3, '#B08058'))
    parts.append(rect(0, 1650, 4500, 398, '#9A6E4A'))
    parts += [ellipse(x, 1800, 150, 40, '#8A5E3E') for x in (500, 1600, 3100, 4100)]
    svg('V/place', 4500, 2048, parts)


def whale():
    blue, blue_d, belly = '#3A86D8', '#2A66B0', '#CFE8FF'
    spouts = []
    for k in range(3):
        h = [0, 140, 260][k]
        parts = [circle(470, 300, 3, WHITE, 0.01)]
        if h:
            parts += [path('M450 300 Q430 %s 470 %s Q510 %s 490 300Z' % (f(300 - h * 0.6), f(300 - h), f(300 - h * 0.6)), '#BFEAFF', 0.9)]
            parts += [circle(470 + dx * h * 0.5, 300 - h + abs(dx) * 40, 26, '#BFEAFF', 0.9) for dx in (-1, -0.5, 0.5, 1)]
        spouts.append(group(str(k), parts, (470, 300), hidden=k != 0))
    mouths = [group(str(i), [path('M200 560 Q330 %s 460 580' % f([600, 640, 680][i]), None, stroke=blue_d, width=16)] +
                    ([ellipse(330, 600, 60, 30, '#8A2A4A')] if i == 2 else []), (330, 580), hidden=i != 0) for i in range(3)]
    body = group('Body', [
        path('M1000 520 Q1150 420 1200 320 Q1220 460 1120 560 Q1230 620 1240 760 Q1140 680 1000 620Z', blue_d),
        ellipse(620, 560, 450, 250, blue), ellipse(560, 680, 360, 110, belly),
        [line([(300 + k * 80, 640), (300 + k * 80, 760)], '#A8CCF0', 10) for k in range(6)],
        group('Hand', [ellipse(700, 760, 120, 46, blue_d, rotate=25)], (640, 720)),
        ellipse(280, 600, 40, 24, '#FF9EC0', 0.8),
        group('EyeLeft', [eye(360, 460, 50, look=(-0.2, 0.1))], (360, 460)),
        group('EyeRight', [eye(520, 450, 44, look=(-0.2, 0.1))], (520, 450)),
        group('LidUpL', [ellipse(360, 390, 62, 34, blue)], (360, 390)), group('LidUpR', [ellipse(520, 382, 56, 32, blue)], (520, 382)),
        group('LidDownL', [ellipse(360, 530, 62, 30, blue)], (360, 530)), group('LidDownR', [ellipse(520, 518, 56, 28, blue)], (520, 518)),
        group('BrowL', [path('M310 370 Q360 345 410 370', None, stroke=blue_d, width=16)], (360, 360)),
        group('BrowR', [path('M475 362 Q520 340 565 362', None, stroke=blue_d, width=16)], (520, 352)),
        group('Mouth', mouths, (330, 580)),
        group('Spout', spouts, (470, 300)),
    ], (620, 560))
    svg('W/figure', 1300, 900, [body], pivot=(620, 560))
    svg('W/sea', 4700, 900, wave_bands([light(c, 0.05) for c in WATER[1:5]], height=900, gap=160))
    starfish = group('Spin', [star(0, 0, 90, '#FF822D', 5, 0.5), star(0, 0, 50, '#FFB04D', 5, 0.5), circle(-18, -10, 9, INK), circle(18, -10, 9, INK)], (0, 0))
    svg('W/starfish', 200, 200, [starfish], left=-100, top=-100)


def draw():
    unicorn(); place_u(); volcano(); place_v(); whale()
