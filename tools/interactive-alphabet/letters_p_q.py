"""Letters P and Q: a pirate at his cannon, and a quail."""

import math

from svg import *
from letters_a_e import sky, cloud, seamless_hills


def pirate():
    skin, coat, coat_d = '#F8C8A0', '#2E5AA8', '#1E3F80'
    arm_frames = []
    for k in range(10):
        reach = [0, 0.25, 0.5, 0.75, 1, 1, 0.8, 0.55, 0.3, 0][k]
        hx, hy = 560 - reach * 260, 720 - reach * 80
        arm_frames.append(group(str(k), [line([(600, 620), (hx, hy)], coat, 60), circle(hx, hy, 38, skin),
                                         line([(hx, hy), (hx - 20, hy - 110)], '#8A5A3A', 16),
                                         circle(hx - 22, hy - 120, 22 + (k % 2) * 6, '#FF822D'),
                                         circle(hx - 22, hy - 124, 11, '#FFE27A')], (600, 620), hidden=k != 0))
    parrot = [ellipse(860, 430, 60, 80, '#F8312F'), circle(860, 350, 46, '#F8312F'), path('M820 350 l-40 14 l40 14Z', '#FFC83D'),
              ellipse(880, 460, 30, 60, '#00A6ED', rotate=20)]
    body = [ellipse(700, 900, 190, 110, '#5A3A2A'),
            path('M560 600 Q560 480 700 470 Q840 480 840 600 L860 880 L540 880Z', coat),
            path('M690 480 L710 480 L720 880 L680 880Z', '#FFC83D'),
            [circle(730, y, 12, '#FFC83D') for y in (560, 640, 720, 800)],
            line([(780, 640), (860, 760)], coat_d, 56), circle(870, 775, 36, skin),
            circle(700, 360, 150, skin), path('M560 330 Q700 150 840 330 Q700 280 560 330Z', INK),
            path('M540 320 L860 320 L830 270 L570 270Z', '#1E1830'), circle(700, 260, 26, WHITE),
            path('M600 440 Q700 520 800 440 Q700 470 600 440Z', '#7A4A30'),
            path('M650 445 Q700 470 750 445', None, stroke='#B8283A', width=10),
            circle(770, 360, 44, INK), line([(700, 300), (860, 330)], INK, 8),
            ellipse(600, 420, 28, 16, '#FF9EA0', 0.7)] + parrot + [
            group('EyeP', [eye(630, 360, 40, look=(-0.3, 0.1))], (630, 360)),
            group('EyeB', [eye(850, 345, 18, look=(-0.4, 0))], (850, 345)),
            group('Arm', arm_frames, (600, 620))]
    svg('P/figure', 1000, 1000, [group('Pirate', body, (700, 900))])


def cannon():
    flashes = []
    for k in range(8):
        parts = [line([(300, 220), (260, 150), (200, 140)], '#8A5A3A', 10)]
        if 1 <= k <= 4:
            fx, fy = [(200, 140), (230, 145), (255, 155), (285, 205)][k - 1]
            parts += [star(fx, fy, 34, '#FFC83D', 6, 0.4), circle(fx, fy, 10, WHITE)]
        if k == 5:
            parts += [star(-40, 330, 170, '#FFC83D', 8, 0.45), star(-40, 330, 100, '#FF822D', 8, 0.5), circle(-40, 330, 40, WHITE)]
        if k == 6:
            parts += [star(-40, 330, 110, '#FFE27A', 8, 0.5)]
        flashes.append(group(str(k), parts, (150, 300), hidden=k != 0))
    smokes = []
    for k in range(6):
        r = 50 + k * 22
        smokes.append(group(str(k), [circle(-60 - k * 40, 330 - k * 30, r, '#E4E0EC', 0.9 - k * 0.12),
                                     circle(-10 - k * 50, 280 - k * 45, r * 0.7, '#F4F2F8', 0.8 - k * 0.12)], (-60, 330), hidden=True))
    barrel = group('Weapon', [
        path('M60 260 L420 230 Q470 330 420 430 L60 400 Z', '#3A3A4A'), rect(20, 250, 60, 160, '#2A2A36', r=20),
        ellipse(230, 280, 120, 22, '#6A6A80', 0.6),
        circle(320, 480, 100, '#8A5A3A'), circle(320, 480, 40, '#5A3A2A'),
        group('Flash', flashes, (150, 300)),
    ], (320, 480))
    svg('P/cannon', 1100, 600, [group('Cannon', [group('Smoke', smokes, (-60, 330)), barrel], (320, 480))], pivot=(320, 480), left=-400)


def place_p():
    parts = sky(4500, top='#5CC8FF', low='#FFE7B8')
    parts += [cloud(700, 260, 1.1), cloud(2200, 380, 1.3), cloud(3700, 240, 1)]
    parts += [rect(0, 1100, 4500, 500, '#2E9BE0'), rect(0, 1100, 4500, 30, '#7FD0FF')]
    parts += [path(wavy(0, 4500, 1180 + k * 90, 12, 240, 1180 + k * 90 + 24), '#7FD0FF', 0.6) for k in range(4)]
    parts += [path('M0 1500 L4500 1500 L4500 2048 L0 2048Z', '#A0683E')] + [line([(0, y), (4500, y)], '#7A4A2A', 8) for y in (1640, 1780, 1920)]
    parts += [rect(0, 1440, 4500, 70, '#7A4A2A')] + [rect(x, 1300, 40, 160, '#7A4A2A') for x in range(100, 4500, 400)]
    parts += [path('M3700 1100 L3800 700 L4100 700 L4200 1100Z', '#7A4A2A'), path('M3950 700 L3950 300', None, stroke='#5A3A2A', width=30),
              path('M3960 320 L4220 420 L3960 520Z', '#1E1830'), circle(4060, 420, 26, WHITE)]
    svg('P/place', 4500, 2048, parts)


def quail():
    brown, brown_d, cream = '#B88A5A', '#8A5E3A', '#F2DDB8'
    frames = []
    for k in range(19):
        bob = math.sin(k / 18 * math.pi * 4) * 18 if k > 0 else 0
        flap = abs(math.sin(k / 18 * math.pi * 6)) * 40 if k > 1 else 0
        plume = math.sin(k / 18 * math.pi * 5) * 20
        parts = [ellipse(520, 620 + bob, 280, 220, brown),
                 ellipse(540, 690 + bob, 190, 120, cream),
                 [circle(430 + (i % 4) * 60, 560 + (i // 4) * 50 + bob, 12, brown_d) for i in range(8)],
                 path('M780 560 Q900 %s 860 680Z' % f(500 + bob), brown_d),
                 ellipse(600, 600 + bob - flap, 150, 80, brown_d, rotate=-10 - flap / 2),
                 circle(330, 400 + bob, 130, brown),
                 path('M330 280 Q%s %s %s %s' % (f(300 + plume), f(180), f(360 + plume * 2), f(150)), None, stroke=INK, width=16),
                 circle(360 + plume * 2, 150, 22, INK),
                 ellipse(300, 450 + bob, 60, 36, cream)]
        frames.append(group(str(k), parts, (520, 620), hidden=k != 0))
    legs = [group('LegL', [line([(460, 820), (440, 960)], '#E08A3A', 20), line([(440, 960), (400, 980)], '#E08A3A', 14)], (460, 820)),
            group('LegR', [line([(580, 820), (600, 960)], '#E08A3A', 20), line([(600, 960), (640, 980)], '#E08A3A', 14)], (580, 820))]
    head = [path('M200 390 L130 405 L200 420Z', '#E0A030'),
            group('Tongue', [path('M200 420 L140 428 L200 440Z', '#C88A20')], (200, 425)),
            group('Eyes', [eye(290, 380, 36, look=(-0.3, 0.1))], (290, 380))]
    svg('Q/figure', 1000, 1000, [group('Quail', [legs, group('Body', frames, (520, 620)), head], (520, 620))])


def place_q():
    parts = sky(4500, top='#7FD8FF', low='#FFF3D6')
    parts += [cloud(900, 300, 1.1), cloud(3300, 260, 1.3)]
    parts.append(seamless_hills(4500, 1150, 60, 2, '#D8E89A'))
    parts.append(seamless_hills(4500, 1350, 40, 3, '#C8DC78'))
    parts.append(rect(0, 1450, 4500, 598, '#B8D068'))
    parts += [group(None, [line([(x + dx, 1600), (x + dx * 2, 1300)], '#D8B860', 10) for dx in (-20, 0, 20)]) for x in range(150, 4500, 380)]
    parts += [ellipse(x, 1800, 120, 26, '#A0B850') for x in (600, 1900, 3600)]
    svg('Q/place', 4500, 2048, parts)


def draw():
    pirate(); cannon(); place_p(); quail(); place_q()
