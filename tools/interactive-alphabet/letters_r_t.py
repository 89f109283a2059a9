"""Letters R to T: a dancing robot under a mirror ball, a snowman with its snowball, and a turtle with a periscope.
Their parts are placed by the letters' timelines; each is drawn around its own pivot."""

import math

from svg import *
from letters_a_e import sky, cloud, seamless_hills

METAL, METAL_D, METAL_L = '#8FB4E0', '#5E86C0', '#C8DCF4'


def robot():
    arm = lambda name, x, y0=700: group(name, [group('0', [rect(x - 25, y0, 50, 150, METAL, r=25), circle(x, y0, 32, METAL_D),
                                                   group('0', [rect(x - 22, y0 + 150, 44, 150, METAL_L, r=22), circle(x, y0 + 150, 28, METAL_D),
                                                               group('0', [path('M%s %s L%s %s L%s %s Z' % (f(x - 14), f(y0 + 300), f(x + 14), f(y0 + 300), f(x + 6), f(y0 + 370)), '#FFC83D')], (x, y0 + 300)),
                                                               group('1', [path('M%s %s L%s %s L%s %s Z' % (f(x - 14), f(y0 + 300), f(x + 14), f(y0 + 300), f(x + 10), f(y0 + 230)), '#FFC83D')], (x, y0 + 300))],
                                                         (x, y0 + 150))], (x, y0))], (x, y0))
    leg = lambda name, x, y0=1080: group(name, [group('0', [rect(x - 28, y0, 56, 140, METAL, r=28), circle(x, y0, 32, METAL_D),
                                                   group('0', [rect(x - 26, y0 + 140, 52, 130, METAL_L, r=26), circle(x, y0 + 140, 30, METAL_D),
                                                               group('0', [ellipse(x + 20, y0 + 285, 60, 28, METAL_D)], (x, y0 + 270))], (x, y0 + 140))],
                                             (x, y0))], (x, y0))
    head = group('head', [
        rect(680, 300, 40, 80, METAL_D), line([(700, 300), (700, 200)], METAL_D, 10), circle(700, 190, 24, '#F8312F'),
        rect(540, 60 + 300, 320, 260, METAL, r=60), rect(570, 100 + 300, 260, 160, '#2A3A6A', r=40),
        group('eyeLeft', [circle(640, 480, 44, '#7FFFD0'), circle(655, 470, 18, WHITE)], (640, 480)),
        group('eyeRight', [circle(760, 480, 44, '#7FFFD0'), circle(775, 470, 18, WHITE)], (760, 480)),
        group('mouth', [rect(640, 560, 120, 24, '#7FFFD0', r=12)], (700, 572)),
    ], (700, 620))
    torso = [rect(520, 640, 360, 420, METAL, r=70), rect(570, 700, 260, 220, METAL_L, r=40),
             circle(630, 760, 26, '#F8312F'), circle(700, 760, 26, '#FFC83D'), circle(770, 760, 26, '#00C264'),
             rect(600, 830, 200, 40, '#5E86C0', r=20), rect(600, 1040, 200, 60, METAL_D, r=20)]
    body = group('body', torso + [head, arm('lefthand', 510), arm('righthand', 890), leg('leftleg', 630), leg('rightleg', 770)], (700, 1080))
    ball = [image('stock:mirror-ball', 520, -80, 360, 360)]
    beam = group('0', [path('M700 260 L630 400 L770 400Z', '#FFF3A0', 0.6), star(700, 300, 60, WHITE, 4, 0.3)], (700, 260))
    disco = group('disco', ball + [beam], (700, 100))
    svg('R/figure', 1400, 1700, [group('wholebody', [body], (700, 1080)), disco], pivot=(700, 900), left=0, top=0)


def place_r():
    parts = [rect(0, 0, 4500, 2048, '#2A1E5A'), rect(0, 0, 4500, 300, '#20184A')]
    parts += [ellipse(700 + i * 780, 200, 260, 80, ['#FF6DC6', '#00A6ED', '#FFC83D', '#00C264', '#8D65C5', '#FF822D'][i], 0.25) for i in range(5)]
    tiles = ['#FF6DC6', '#00A6ED', '#FFC83D', '#00C264', '#8D65C5']
    for row in range(4):
        for col in range(16):
            x, y = col * 300 - (row % 2) * 150, 1500 + row * 140
            parts.append(rect(x, y, 296, 136, tiles[(row * 3 + col) % 5], opacity=0.55 + 0.1 * row))
    parts += [rect(0, 1480, 4500, 24, '#F4E8FF', 0.5)]
    parts += [star((i * 577) % 4500, 350 + (i * 263) % 1000, 10 + (i % 3) * 5, WHITE, 4, 0.4) for i in range(40)]
    svg('R/place', 4500, 2048, parts)


def snowman():
    snow, snow_d = '#FFFFFF', '#DCE8F6'
    stick = '#8A5A3A'
    arm = lambda name, length, turn: group(name, [line([(0, 0), (length * math.sin(math.radians(turn)), -length * math.cos(math.radians(turn)))], stick, 16),
                                                 circle(length * math.sin(math.radians(turn)), -length * math.cos(math.radians(turn)), 22, '#F8312F')], (0, 0))
    hands = group('hand', [
        group('0', [line([(-150, 0), (-300, -90)], stick, 16), circle(-310, -95, 26, '#F8312F')], (-150, 0)),
        group('1', [line([(0, 0), (150, -90)], stick, 16), circle(160, -95, 26, '#F8312F')], (0, 0)),
        group('2', [line([(0, 0), (180, 30)], stick, 16), circle(190, 32, 26, '#F8312F')], (0, 0), hidden=True),
        group('3', [line([(0, 0), (0, -200)], stick, 16), circle(0, -210, 26, '#F8312F')], (0, 0), hidden=True),
        group('4', [line([(0, 0), (0, -200)], stick, 16), circle(0, -210, 26, '#F8312F')], (0, 0), hidden=True),
    ], (0, 0))
    head = [circle(0, -330, 150, snow), ellipse(-40, -380, 60, 30, snow_d, 0.6), rect(-110, -520, 220, 40, INK, r=10),
            rect(-80, -640, 160, 130, INK, r=14), rect(-80, -550, 160, 24, '#F8312F'),
            path('M0 -320 L110 -300 L0 -290Z', '#FF822D'),
            group('eyeLeft', [circle(-50, -360, 22, INK), circle(-56, -366, 7, WHITE)], (-50, -360)),
            group('eyeRight', [circle(50, -360, 22, INK), circle(44, -366, 7, WHITE)], (50, -360)),
            group('eyebrown1', [line([(-80, -410), (-20, -400)], INK, 10)], (-50, -405)),
            group('eyebrown2', [line([(20, -400), (80, -410)], INK, 10)], (50, -405)),
            group('mouth', [group(str(k), [path('M-50 -250 Q0 %s 50 -250' % f(-250 + [20, 35, 50, 30][k]), None, stroke=INK, width=10)]
                                  if k != 2 else [ellipse(0, -240, 30, 20, '#5A2A4A')], (0, -245), hidden=k != 0) for k in range(4)], (0, -245))]
    body = group('body', [shadow(0, 450, 300, 50), circle(0, 250, 240, snow), circle(0, 0, 190, snow),
                          ellipse(-60, 160, 80, 40, snow_d, 0.5), circle(0, -60, 18, INK), circle(0, 10, 18, INK), circle(0, 80, 18, INK),
                          path('M-130 -160 Q0 -100 130 -160 L150 -120 Q0 -60 -150 -120Z', '#F8312F')] + head, (0, 0))
    ball = lambda name, r: group(name, [circle(0, 0, r + 8, '#9CC4EC'), circle(0, 0, r, snow), ellipse(-r * 0.3, -r * 0.3, r * 0.4, r * 0.25, WHITE),
                                        path('M%s 0 A%s %s 0 0 0 %s 0' % (f(-r), f(r), f(r), f(r)), '#C4DCF4', 0.8)], (0, 0), hidden=True)
    block = group('block', [ball('0', 60), ball('1', 80), ball('2', 100)], (0, 0))
    cubes = group('cube', [group(str(k), [rect(-26, -26, 52, 52, '#E8F4FF', r=10)], (0, 0), hidden=True) for k in range(3)], (0, 0))
    puff = lambda name: group(name, [circle(0, 0, 70, '#F4F8FF', 0.9), circle(60, 20, 50, '#F4F8FF', 0.8), circle(-60, 20, 50, '#F4F8FF', 0.8)], (0, 0), hidden=True)
    smoke = group('smoke1', [puff('0'), puff('1')], (0, 0))
    svg('S/figure', 1200, 1300, [body, hands, block, cubes, smoke], pivot=(0, 0), left=-600, top=-700)


def place_s():
    parts = sky(4500, top='#9ED8FF', low='#EEF8FF')
    parts += [cloud(900, 280, 1.2), cloud(3500, 330, 1.1)]
    parts.append(seamless_hills(4500, 1250, 70, 2, '#F2F8FF'))
    parts += [image('picture:Kit/Scenery/pine', x, 720, 360) for x in (300, 800, 3700)]
    parts.append(seamless_hills(4500, 1450, 40, 3, WHITE))
    parts.append(rect(0, 1550, 4500, 498, '#FAFDFF'))
    parts += [circle((i * 613) % 4500, (i * 331) % 1500, 9, WHITE, 0.9) for i in range(60)]
    svg('S/place', 4500, 2048, parts)


def turtle():
    green, green_d, shell, shell_d = '#7AC85A', '#4E9A3A', '#C8843E', '#9A5E2A'
    legs = [group('Leg%d' % k, [ellipse(0, 0, 60, 90, green), ellipse(0, 60, 50, 26, green_d)], (0, 0)) for k in range(4)]
    smoke1 = group('smoke1', [group(str(k), [circle(0, 0, 50 + k * 6, '#F0ECE4')], (0, 0)) for k in range(6)], (0, 0), hidden=True)
    smoke2 = group('smoke2', [group(str(k), [circle(0, 0, 60, '#F0ECE4')], (0, 0)) for k in range(2)], (0, 0), hidden=True)
    mouths = [group(str(k), [path('M-50 0 Q0 %s 50 0' % f([25, 10, 40, 45][k]), None, stroke=INK, width=12)]
                    if k != 1 else [ellipse(0, 8, 26, 18, '#5A2A4A')], (0, 0), hidden=k != 0) for k in range(4)]
    head = [ellipse(0, 0, 190, 160, green), ellipse(-70, 60, 30, 18, '#FF9EC0', 0.7), ellipse(70, 60, 30, 18, '#FF9EC0', 0.7)]
    svg('T/head', 400, 340, [group('Head', head, (0, 0))], left=-200, top=-170)
    svg('T/eye', 120, 120, [group('Eye', [eye(0, 0, 44, look=(0, 0.1))], (0, 0))], left=-60, top=-60)
    svg('T/brow', 140, 40, [group('Brow', [line([(-50, 0), (50, -8)], green_d, 14)], (0, 0))], left=-70, top=-20)
    svg('T/mouth', 160, 80, [group('Mouth', mouths, (0, 0))], left=-80, top=-30)
    svg('T/shell', 900, 520, [group('Shell', [path('M-420 120 Q-400 -330 0 -340 Q400 -330 420 120Z', shell),
                                               [path('M%s %s l80 -60 l80 60 l-40 90 l-80 0Z' % (f(x), f(y)), shell_d) for x, y in ((-240, -80), (-80, -200), (80, -80), (-80, 20))]],
                                     (0, 0))], left=-450, top=-360)
    svg('T/bottom', 900, 200, [group('Bottom', [ellipse(0, 0, 430, 70, '#F2D08A'), ellipse(0, 10, 360, 40, '#E0B870')], (0, 0))], left=-450, top=-100)
    svg('T/cover', 280, 130, [group('Cover', [path('M0 0 Q6 -100 120 -105 Q234 -100 240 0Z', shell_d), ellipse(120, -45, 50, 22, '#7A4A20')], (0, 0))],
        left=-20, top=-115)
    svg('T/leg', 180, 260, [legs[0]], left=-90, top=-100)
    svg('T/neck', 120, 700, [group('Neck', [rect(-40, -700, 80, 700, '#9AA3B5', r=30), rect(-40, -700, 80, 40, '#6E7890')], (0, 0))], left=-60, top=-700)
    svg('T/scope', 300, 200, [group('Scope', [rect(-40, -60, 200, 110, '#9AA3B5', r=30), circle(150, -5, 46, '#2A3A6A'), circle(160, -15, 14, WHITE)], (0, 0))],
        left=-100, top=-100)
    svg('T/hat', 360, 260, [group('Hat', [ellipse(0, 0, 170, 36, '#2E5AA8'), path('M-100 0 Q-100 -200 0 -210 Q100 -200 100 0Z', '#3A6AC0'),
                                          rect(-100, -40, 200, 30, '#FFC83D')], (0, 0))], left=-180, top=-230)
    svg('T/puff', 160, 160, [group('Puff', [circle(0, 0, 60, '#F0ECE4'), circle(30, -20, 40, WHITE, 0.8)], (0, 0))], left=-80, top=-80)
    svg('T/spark', 200, 200, [group('Spark', [star(0, 0, 90, '#FFE27A', 8, 0.35), circle(0, 0, 20, WHITE)], (0, 0))], left=-100, top=-100)


def place_t():
    parts = sky(4500, top='#5CC8FF', low='#E8F8FF')
    parts += [cloud(800, 300, 1.2), cloud(2500, 220, 1), cloud(3900, 360, 1.3)]
    parts.append(seamless_hills(4500, 1250, 60, 2, '#A8DC8A'))
    parts += [image('picture:Kit/Scenery/bush', x, 1180, 380) for x in (200, 3600)]
    parts.append(rect(0, 1400, 4500, 648, '#F2D890'))
    parts += [ellipse(x, 1700 + (x % 300), 120, 30, '#E0C070') for x in (400, 1500, 2700, 3900)]
    parts += [ellipse(x, 1600, 60, 40, '#FF9EC0') for x in (3300,)]
    svg('T/place', 4500, 2048, parts)


def draw():
    robot(); place_r(); snowman(); place_s(); turtle(); place_t(); turtle_portrait()


def turtle_portrait():
    """The turtle as the lobby shows it, put together from its pieces."""
    parts = [image('picture:InteractiveAlphabet/T/leg', x, 640, 180, 260) for x in (90, 290, 530, 730)]
    parts += [image('picture:InteractiveAlphabet/T/head', 300, 120, 400, 340),
              image('picture:InteractiveAlphabet/T/eye', 240 + 130 - 60, 250 - 60, 120, 120),
              image('picture:InteractiveAlphabet/T/eye', 240 + 390 - 60, 250 - 60, 120, 120),
              image('picture:InteractiveAlphabet/T/hat', 320, -60, 360, 260),
              image('picture:InteractiveAlphabet/T/shell', 50, 300, 900, 520)]
    svg('T/figure', 1000, 960, parts, top=-60)
