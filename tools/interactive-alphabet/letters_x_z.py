"""Letters X to Z: an x-ray of a skeleton, a yeti, and the zzz of a sleeping moon."""

import math

from svg import *
from letters_a_e import sky, cloud, seamless_hills, flower

BONE = '#F4F8FF'
SCREEN = '#1C3A6A'


def skeleton():
    head = group('Head', [
        ellipse(500, 260, 150, 140, BONE), rect(420, 330, 160, 80, BONE, r=30),
        circle(440, 250, 52, SCREEN), circle(560, 250, 52, SCREEN),
        path('M485 320 L500 290 L515 320Z', SCREEN),
        group('Eyes', [circle(440, 255, 26, '#7FFFD0'), circle(560, 255, 26, '#7FFFD0'),
                       circle(432, 246, 8, WHITE), circle(552, 246, 8, WHITE)], (500, 255)),
        group('Mouth', [group('0', [line([(440, 370), (560, 370)], SCREEN, 10)] +
                              [line([(x, 355), (x, 385)], SCREEN, 6) for x in (465, 500, 535)], (500, 370)),
                        group('1', [path('M430 360 Q500 420 570 360', None, stroke=SCREEN, width=12)] +
                              [line([(x, 372), (x, 392)], SCREEN, 6) for x in (470, 500, 530)], (500, 370), hidden=True)], (500, 370)),
    ], (500, 420))
    forearm = group('Hand', [line([(310, 330), (250, 200)], BONE, 30), circle(310, 330, 22, BONE),
                             [line([(250, 200), (250 + dx, 140)], BONE, 14) for dx in (-40, -15, 10, 35)]], (310, 330))
    arm = group('Arm', [line([(390, 470), (310, 330)], BONE, 34), circle(390, 470, 24, BONE), forearm], (390, 470))
    ribs = [path('M%s %s Q500 %s %s %s' % (f(500 - w), f(y), f(y + 30), f(500 + w), f(y)), None, stroke=BONE, width=20)
            for y, w in ((500, 120), (560, 130), (620, 125), (680, 110))]
    other_arm = [line([(610, 470), (690, 620)], BONE, 34), line([(690, 620), (700, 780)], BONE, 30), circle(700, 800, 30, BONE)]
    body = group('Body', [line([(500, 430), (500, 800)], BONE, 30)] + ribs + other_arm +
                 [ellipse(500, 820, 110, 50, BONE), head, arm], (500, 820))
    legs = [line([(450, 840), (430, 1080)], BONE, 34), line([(550, 840), (570, 1080)], BONE, 34),
            ellipse(410, 1095, 50, 22, BONE), ellipse(590, 1095, 50, 22, BONE)]
    screen = [rect(0, 0, 1000, 1160, '#5A6A8A', r=40), rect(30, 30, 940, 1100, SCREEN, r=24),
              [line([(30, y), (970, y)], '#24497E', 6) for y in range(100, 1130, 120)]]
    svg('X/figure', 1000, 1160, [screen, group('Skeleton', legs + [body], (500, 820))])


def yeti():
    fur, fur_d, face = '#F2F6FF', '#C8D4EC', '#A8C8F0'
    frames = []
    for k in range(12):
        a = math.sin(k / 11 * math.pi * 3) * 40
        parts = [ellipse(500, 700, 260, 300, fur), ellipse(500, 760, 170, 200, fur_d, 0.6),
                 path('M280 560 Q%s %s %s %s' % (f(150), f(480 - a * 3), f(160), f(330 - a * 4)), None, stroke=fur, width=90),
                 path('M720 560 Q%s %s %s %s' % (f(850), f(480 + a * 3), f(840), f(330 + a * 4)), None, stroke=fur, width=90),
                 ellipse(400, 1000, 90, 50, fur_d), ellipse(600, 1000, 90, 50, fur_d),
                 circle(500, 380, 190, fur), ellipse(500, 410, 120, 110, face)]
        frames.append(group(str(k), parts, (500, 700), hidden=k != 0))
    mouths = [group(str(i), [path('M450 460 Q500 %s 550 460' % f(470 + [15, 35, 50, 30][i]), None, stroke=INK, width=12)]
                    if i % 2 == 0 else [ellipse(500, 475, 40, 26 + i * 4, '#5A2A4A'), rect(480, 452, 40, 16, WHITE)], (500, 465), hidden=i != 0)
              for i in range(4)]
    eye_open = group('Eye', [eye(440, 380, 44, look=(0, 0.1)), eye(560, 380, 44, look=(0, 0.1))], (500, 380))
    aside = group('EyeAside', [part for x in (440, 560) for part in (circle(x, 380, 44, WHITE), circle(x - 20, 386, 25, INK), circle(x - 27, 377, 8, WHITE))],
                  (500, 380), hidden=True)
    svg('Y/figure', 1000, 1060, [group('Yeti', [group('Body', frames, (500, 700)), group('Mouth', mouths, (500, 465)), eye_open, aside],
                                       (500, 700))])


def banner(name, heights, picture, open_):
    frames = []
    for k, h in enumerate(heights):
        parts = [rect(0, 0, 420, 40, '#8A5A3A', r=20)]
        if h > 0:
            parts += [rect(20, 40, 380, h, '#FFF3D6'), rect(20, 40 + h - 20, 380, 20, '#E8D8B0')]
            if h > 300:
                parts += picture
        parts.append(rect(0, 40 + h, 420, 40, '#8A5A3A', r=20))
        frames.append(group(str(k), parts, (210, 20), hidden=k != 0))
    return frames


def posters():
    paw = [ellipse(210, 300, 70, 90, '#6A8AB8'), circle(150, 200, 24, '#6A8AB8'), circle(200, 180, 24, '#6A8AB8'),
           circle(250, 190, 24, '#6A8AB8'), circle(280, 230, 22, '#6A8AB8')]
    flake = [line([(210, 300 - 100 * math.cos(a)), (210 + 0, 300)], '#5CC8FF', 1) for a in ()] + \
            [line([(210 - 90 * math.sin(a), 300 - 90 * math.cos(a)), (210 + 90 * math.sin(a), 300 + 90 * math.cos(a))], '#5CC8FF', 18)
             for a in (0, math.pi / 3, 2 * math.pi / 3)]
    closing = [460 - k * 40 for k in range(12)]
    opening = [k * 42 for k in range(12)]
    svg('Y/poster-close', 420, 560, [group('Poster', banner('Close', closing, flake, False), (210, 20))], pivot=(210, 20))
    svg('Y/poster-open', 420, 560, [group('Poster', banner('Open', opening, paw, True), (210, 20))], pivot=(210, 20))


def butterfly():
    frames = []
    for k in range(8):
        x, y = 100 + k * 150, 300 - math.sin(k / 7 * math.pi) * 220
        open_ = k % 2 == 0
        w = 60 if open_ else 24
        frames.append(group(str(k), [ellipse(x - w / 2 - 6, y - 10, w / 2 + 6, 44, '#FF6DC6'), ellipse(x + w / 2 + 6, y - 10, w / 2 + 6, 44, '#FF6DC6'),
                                     ellipse(x - w / 2, y + 24, w / 3 + 4, 26, '#FFC83D'), ellipse(x + w / 2, y + 24, w / 3 + 4, 26, '#FFC83D'),
                                     ellipse(x, y, 10, 40, INK)], (x, y), hidden=k != 0))
    svg('Y/butterfly', 1300, 420, [group('Butterfly', frames, (650, 210))], pivot=(650, 210))


def place_y():
    parts = sky(4500, top='#8ED4FF', low='#E8F6FF')
    parts += [path('M0 1300 L700 500 L1100 900 L1700 300 L2400 1100 L3000 600 L3600 1000 L4100 450 L4500 800 L4500 1300Z', '#C8DCF0')]
    parts += [path('M1500 520 L1700 300 L1900 520 L1800 480 L1700 560 L1600 480Z', WHITE),
              path('M3950 620 L4100 450 L4250 620 L4150 590 L4100 640 L4030 590Z', WHITE)]
    parts.append(seamless_hills(4500, 1400, 60, 2, '#EEF6FF'))
    parts.append(rect(0, 1550, 4500, 498, WHITE))
    parts += [image('picture:Kit/Scenery/pine', x, 1000, 320) for x in (150, 3500, 4000)]
    parts += [circle((i * 733) % 4500, (i * 397) % 1500, 8, WHITE, 0.8) for i in range(50)]
    svg('Y/place', 4500, 2048, parts)


def sky_things():
    sun_rays = group('Rays', [poly([(0, -330), (40, -220), (-40, -220)], '#FFD84A') for _ in range(1)] +
                     [path('M0 -330 L45 -215 L-45 -215Z', '#FFD84A', extra='') for _ in range(0)], (0, 0))
    rays = [poly([(math.cos(a) * 330, math.sin(a) * 330), (math.cos(a + 0.18) * 220, math.sin(a + 0.18) * 220),
                  (math.cos(a - 0.18) * 220, math.sin(a - 0.18) * 220)], '#FFB020') for a in [i * math.pi / 6 for i in range(12)]]
    svg('Z/sun-rays', 700, 700, [group('SunBG', rays, (0, 0))], left=-350, top=-350)
    sun = [circle(0, 0, 210, '#FFC83D'), circle(-60, -70, 60, '#FFE27A', 0.6), ellipse(-110, 50, 34, 20, '#FF9E6A', 0.8),
           ellipse(110, 50, 34, 20, '#FF9E6A', 0.8),
           group('Eyes', [eye(-70, -20, 34, look=(0, 0.1)), eye(70, -20, 34, look=(0, 0.1))], (0, -20)),
           group('Mouth', [path('M-60 60 Q0 100 60 60', None, stroke=INK, width=14)], (0, 70)),
           group('Smile', [path('M-70 50 Q0 140 70 50Z', '#B8283A'), ellipse(0, 100, 30, 14, '#FF7FA0')], (0, 70), hidden=True)]
    svg('Z/sun', 460, 460, [group('Sun', sun, (0, 0))], left=-230, top=-230)
    halo = [circle(0, 0, 300, '#3A4A9A', 0.6)] + [circle(math.cos(a) * 260, math.sin(a) * 260, 22, '#FFF3C4', 0.6)
                                                for a in [i * math.pi / 5 for i in range(10)]]
    svg('Z/moon-halo', 640, 640, [group('MoonBG', [group('Ring', halo, (0, 0)), group('Glow', [circle(0, 0, 200, '#5A6ABA', 0.4)], (0, 0))], (0, 0))],
        left=-320, top=-320)
    lids = []
    for k in range(5):
        open_ = [1, 0.6, 0.3, 0.1, 0][k]
        parts = []
        for x in (-60, 60):
            if open_ > 0.05:
                parts += [ellipse(x, -10, 30, 30 * open_, WHITE), circle(x, -10 + 4, 16 * max(0.4, open_), INK)]
            parts.append(path('M%s -10 Q%s %s %s -10' % (f(x - 32), f(x), f(6 + 10 * (1 - open_)), f(x + 32)), None, stroke='#8A7A40', width=8))
        lids.append(group(str(k), parts, (0, -10), hidden=k != 0))
    moon = [circle(0, 0, 180, '#FFF3C4'), circle(-60, 60, 34, '#F0E0A0'), circle(70, -80, 24, '#F0E0A0'),
            group('Eyes', [ellipse(-60, -10, 30, 24, WHITE, 0.01), ellipse(60, -10, 30, 24, WHITE, 0.01)], (0, -10)),
            group('MoonEye', lids, (0, -10)),
            group('Mouth', [path('M-40 60 Q0 80 40 60', None, stroke='#8A7A40', width=10)], (0, 65)),
            group('Smile', [path('M-50 50 Q0 110 50 50Z', '#B8283A')], (0, 65), hidden=True)]
    svg('Z/moon', 400, 400, [group('Moon', moon, (0, 0))], left=-200, top=-200)
    zzz = [group(None, [path('M%s %s l%s 0 l%s %s l%s 0' % (f(x), f(y), f(s), f(-s), f(s), f(s)), None, stroke='#BFD4FF', width=s / 5)])
           for x, y, s in ((0, 200, 70), (110, 100, 90), (240, 0, 110))]
    svg('Z/zzz', 420, 300, zzz)


def place_z():
    parts = sky(4500, top='#62CCFF', low='#DDF5FF')
    parts += [cloud(1500, 500, 1.1), cloud(2900, 300, 1.3)]
    parts.append(seamless_hills(4500, 1300, 60, 2, '#A8DC8A'))
    parts += [image('picture:Kit/Scenery/tree', x, 850, 460) for x in (300, 3900)]
    parts += [image('picture:Kit/Scenery/bush', x, 1280, 420) for x in (1200, 2600, 3300)]
    parts.append(rect(0, 1500, 4500, 548, '#7CCB5A'))
    colours = ['#FF6DC6', '#FFFFFF', '#FFC83D', '#FF822D', '#8D65C5']
    parts += [flower(260 + i * 340, 1640 + (i * 149) % 260, 1.3 + (i % 3) * 0.3, colours[i % 5]) for i in range(13)]
    svg('Z/place', 4500, 2048, parts)
    night = [rect(0, 0, 4500, 2048, '#1E1A5A'), rect(0, 1300, 4500, 748, '#1A2A40', 0.9)]
    night += [path('M0 2048 L0 1400 Q1200 1300 2250 1420 T4500 1380 L4500 2048Z', '#14283A')]
    svg('Z/night', 4500, 2048, night)
    glow_eyes = group('Eyes', [circle(-30, 0, 20, '#FFE27A'), circle(30, 0, 20, '#FFE27A'), circle(-30, 0, 8, INK), circle(30, 0, 8, INK)], (0, 0))
    svg('Z/eyes', 120, 60, [glow_eyes], left=-60, top=-30)


def draw():
    skeleton(); yeti(); posters(); butterfly(); place_y(); sky_things(); place_z()
