"""Letters F to J: a frog, a giraffe, a hippo, an igloo and a jellyfish."""

import math

from svg import *
from letters_a_e import WATER, sky, cloud, seamless_hills, flower

FROG, FROG_D, FROG_L = '#5CC84A', '#3A9A3A', '#A8E67A'


def wave_bands(colours, width=4700, height=1150, gap=150, crest=26):
    """Bands of water with wavy tops, each a part that sways, nearest last. Each band reaches just below the top of the next, so that
    the water is painted about once, not once for every band."""
    waves = []
    for i, colour in enumerate(colours):
        y = 40 + i * gap
        bottom = height if i == len(colours) - 1 else min(height, y + gap + 2 * crest + 10)
        waves.append(group(str(i), [path(wavy(0, width, y, crest, 300, bottom), colour),
                                    path(wavy(0, width, y, crest, 300, y + 18), light(colour, 0.5), 0.6)], (width / 2, y + 300)))
    return waves


def fly(name, cx, cy):
    wing = lambda px: group(None, [ellipse(px - 30, cy - 40, 26, 44, '#E6F6FF', 0.9, rotate=-30)])
    return group(name, [ellipse(cx, cy, 34, 26, '#4A3A6A'), circle(cx - 30, cy - 6, 20, '#4A3A6A'),
                        circle(cx - 38, cy - 12, 8, '#FF6B6B'),
                        group('WingL', [wing(cx)], (cx, cy - 10)), group('WingR', [wing(cx + 16)], (cx + 16, cy - 10))], (cx, cy))


def mouth_frame(i, mx, my, targets):
    closed = path('M%s %s Q%s %s %s %s' % (f(mx - 150), f(my), f(mx), f(my + 70), f(mx + 150), f(my)), None, stroke=FROG_D, width=18)
    opened = [path('M%s %s Q%s %s %s %s Q%s %s %s %s Z' % (f(mx - 140), f(my), f(mx), f(my + 20), f(mx + 140), f(my),
                                                         f(mx), f(my + 160), f(mx - 140), f(my)), '#B8283A'),
              ellipse(mx, my + 90, 60, 30, '#FF7FA0')]
    phase = i % 4
    fly_number = min(i // 4, 2)
    parts = []
    if i == 0 or i == 12:
        parts.append(closed)
        if i == 12:
            parts.append(ellipse(mx - 200, my - 20, 40, 24, '#FF8FB0', 0.8))
    elif phase == 0:
        parts += [closed, ellipse(mx, my + 30, 70, 30, FROG_D, 0.5)]
    elif phase == 1:
        parts += opened
    else:
        tx, ty = targets[fly_number]
        reach = 1 if phase == 3 else 0.55
        ex, ey = mx + (tx - mx) * reach, my + (ty - my) * reach
        parts += opened + [line([(mx, my + 40), (ex, ey)], '#FF6F91', 34), circle(ex, ey, 30, '#FF6F91')]
    return group(str(i), parts, (mx, my), hidden=i != 0)


def frog():
    targets = [(250, 210), (700, 110), (1150, 230)]
    mx, my = 700, 560
    head = group('Head', [
        ellipse(700, 560, 330, 210, FROG),
        circle(530, 380, 120, FROG), circle(870, 380, 120, FROG),
        ellipse(700, 640, 250, 90, FROG_L, 0.5),
        ellipse(470, 570, 40, 24, '#FF8FB0', 0.8), ellipse(930, 570, 40, 24, '#FF8FB0', 0.8),
        circle(670, 500, 8, FROG_D), circle(730, 500, 8, FROG_D),
        group('Eyes', [eye(530, 370, 85, look=(0, 0.1)), eye(870, 370, 85, look=(0, 0.1))], (700, 370)),
        group('Mouth', [mouth_frame(i, mx, my, targets) for i in range(13)], (mx, my)),
    ], (700, 760))
    body = [ellipse(700, 1010, 460, 90, '#4FB848'), path('M700 1010 l300 -30 l40 40Z', '#7FD8FF'),
            ellipse(700, 860, 280, 200, FROG), ellipse(700, 900, 170, 140, FROG_L),
            ellipse(460, 980, 130, 60, FROG_D), ellipse(940, 980, 130, 60, FROG_D), head]
    flies = group('Flies', [fly(str(k), x, y) for k, (x, y) in enumerate(targets)], (700, 200))
    svg('F/figure', 1400, 1100, [group('Frog', body, (700, 1000)), flies])
    svg('F/water', 4700, 900, wave_bands([light(c, 0.1) for c in WATER], height=900, gap=130))


def place_f():
    parts = sky(4500)
    parts += [cloud(800, 350, 1.2), cloud(3600, 300, 1)]
    parts.append(seamless_hills(4500, 1050, 60, 2, '#BDE6A8'))
    parts += [image('picture:Kit/Scenery/tree-far', x, 780, 260) for x in (300, 700, 3400, 3900)]
    parts.append(seamless_hills(4500, 1200, 40, 3, '#8FD46B'))
    parts += [group(None, [line([(x, 1400), (x + 14, 1000)], '#5A9A3A', 20), ellipse(x + 14, 1040, 24, 80, '#8A5A3A')])
              for x in (180, 240, 320, 4150, 4230, 4320)]
    parts.append(rect(0, 1300, 4500, 748, '#49B7F0'))
    svg('F/place', 4500, 2048, parts)


def giraffe():
    fur, spot, dark_fur = '#FFC44A', '#D9822B', '#B8661E'
    mouth_frames = []
    for i in range(8):
        open_ = i % 2 == 1
        parts = [ellipse(215, 470, 50, 24 if not open_ else 40, '#8A4A2A' if open_ else dark_fur)]
        if 1 <= i <= 5:
            parts.append(ellipse(170, 470 + (8 if open_ else 0), 46, 20, '#5EC25A', rotate=-20))
        if i == 7:
            parts = [path('M170 465 Q215 500 260 465', None, stroke=dark_fur, width=12)]
        mouth_frames.append(group(str(i), parts, (215, 470), hidden=i != 0))
    head = group('Head', [
        group('Top', [rect(330, 130, 26, 120, dark_fur), circle(343, 125, 28, spot), rect(400, 120, 26, 120, dark_fur),
                      circle(413, 115, 28, spot)], (380, 250)),
        group('Ear', [ellipse(500, 260, 80, 36, fur, rotate=-30), ellipse(505, 262, 50, 18, '#FF9E7A', rotate=-30)], (450, 290)),
        path('M180 400 Q160 300 300 240 Q460 200 500 320 Q520 420 420 470 L260 500 Q180 500 180 400Z', fur),
        ellipse(200, 440, 90, 70, '#F5D08A'), circle(170, 420, 10, dark_fur), circle(215, 410, 10, dark_fur),
        circle(410, 330, 30, spot, 0.7), ellipse(290, 420, 30, 18, '#FF8FB0', 0.8),
        group('Eyes', [eye(340, 330, 52, look=(-0.3, 0.1))], (340, 330)),
        group('Mouth', mouth_frames, (215, 470)),
    ], (440, 430))
    neck = [path('M380 420 L520 420 L760 1250 L560 1250Z', fur)] + [
        circle(460 + k * 48, 560 + k * 150, 40 + (k % 2) * 8, spot) for k in range(5)]
    body = [ellipse(760, 1350, 300, 200, fur)] + [circle(x, y, r, spot) for x, y, r in
                                                   ((640, 1300, 50), (800, 1280, 60), (900, 1400, 45), (720, 1430, 40))]
    legs = [rect(x, 1450, 60, 560, fur) for x in (560, 660, 860, 960)]
    throat = group('Throat', [ellipse(480, 560, 70, 55, '#F0B23A')], (480, 560))
    svg('G/figure', 1300, 2000, [group('Giraffe', [legs, body, neck, throat, head], (700, 2000))])


def place_g():
    parts = sky(4500, top='#6AD0FF', low='#FFE7B8')
    parts += [cloud(1000, 300, 1.1), cloud(3000, 400, 1.4)]
    parts.append(seamless_hills(4500, 1200, 50, 2, '#F2D38A'))
    parts += [group(None, [rect(x, 980, 30, 240, '#8A5A3A'), ellipse(x + 15, 970, 160, 50, '#6CB84A')]) for x in (500, 3700)]
    parts.append(seamless_hills(4500, 1450, 40, 3, '#E8C070'))
    parts.append(rect(0, 1550, 4500, 498, '#D9B060'))
    parts += [ellipse(x, 1700 + (x % 200), 60, 20, '#C89A50') for x in range(200, 4400, 600)]
    svg('G/place', 4500, 2048, parts)


def hippo():
    skin, skin_d, belly = '#A98BD9', '#7E63B8', '#D6C4F2'
    bx, by = 820, 230
    bird = group('Bird', [
        ellipse(bx, by, 70, 50, '#FF822D'), circle(bx - 55, by - 30, 40, '#FF822D'),
        path('M%s %s l-40 10 l40 12Z' % (f(bx - 95), f(by - 30)), '#FFC83D'),
        circle(bx - 62, by - 38, 10, INK), circle(bx - 64, by - 41, 3, WHITE),
        group('WingL', [ellipse(bx + 10, by - 50, 30, 60, '#E0661E', rotate=-30)], (bx + 20, by - 20)),
        group('WingR', [ellipse(bx + 40, by - 50, 30, 60, '#F07A30', rotate=30)], (bx + 30, by - 20)),
    ], (bx, by))
    head = group('Head', [
        group('Ear', [ellipse(700, 300, 46, 56, skin_d), ellipse(700, 305, 24, 30, '#FF9EC0')], (700, 340)),
        ellipse(480, 470, 330, 230, skin),
        ellipse(330, 540, 230, 170, skin),
        circle(250, 470, 24, skin_d), circle(380, 470, 24, skin_d),
        path('M150 600 Q320 700 500 600', None, stroke=skin_d, width=16),
        path('M200 605 l25 50 l25 -44Z', WHITE), path('M420 605 l25 44 l25 -50Z', WHITE),
        ellipse(560, 560, 40, 24, '#FF8FB0', 0.8),
        group('Eyes', [eye(560, 360, 70, look=(-0.3, 0.1))], (560, 360)),
        group('Brows', [group('BrowL', [path('M500 260 Q560 235 620 265', None, stroke=skin_d, width=22)], (560, 255))]),
    ], (640, 620))
    body = [ellipse(900, 700, 420, 250, skin), ellipse(850, 780, 300, 140, belly), head]
    svg('H/figure', 1400, 1000, [group('Hippo', body, (700, 1000)), bird])


def place_h():
    parts = sky(4500, top='#5CC8FF', low='#D8F4FF')
    parts += [cloud(700, 320, 1.3), cloud(2500, 220, 1), cloud(3800, 380, 1.2)]
    parts.append(seamless_hills(4500, 1100, 70, 2, '#9ADB7A'))
    parts += [image('picture:Kit/Scenery/tree', x, 600, 420) for x in (200, 3800)]
    parts += [image('picture:Kit/Scenery/bush', x, 1080, 360) for x in (900, 3100)]
    parts.append(rect(0, 1250, 4500, 798, '#3DB6F5'))
    svg('H/place', 4500, 2048, parts)


def bear(name, cx, cy):
    fur, shade = '#FFFFFF', '#DDE4F0'
    return group(name, [
        circle(cx - 120, cy - 150, 50, fur), circle(cx + 120, cy - 150, 50, fur),
        circle(cx - 120, cy - 150, 26, '#FFC8D8'), circle(cx + 120, cy - 150, 26, '#FFC8D8'),
        ellipse(cx, cy, 190, 170, fur), ellipse(cx, cy + 140, 220, 120, shade),
        ellipse(cx, cy + 50, 90, 60, '#F2F4FA'),
        group('Eyes', [eye(cx - 65, cy - 40, 30, look=(0, 0.1)), eye(cx + 65, cy - 40, 30, look=(0, 0.1))], (cx, cy - 40)),
        group('Nose', [ellipse(cx, cy + 30, 34, 24, INK), ellipse(cx - 8, cy + 22, 10, 6, WHITE, 0.7)], (cx, cy + 30)),
        path('M%s %s Q%s %s %s %s' % (f(cx - 40), f(cy + 80), f(cx), f(cy + 110), f(cx + 40), f(cy + 80)), None, stroke=INK, width=10),
        ellipse(cx - 120, cy + 40, 26, 16, '#FFB0C8', 0.8), ellipse(cx + 120, cy + 40, 26, 16, '#FFB0C8', 0.8),
    ], (cx, cy))


def igloo():
    ice, ice_d = '#F4FBFF', '#C6E2F5'
    dome = [path('M100 1000 A600 560 0 0 1 1300 1000Z', ice)]
    for k in range(1, 5):
        y = 1000 - k * 110
        half = math.sqrt(max(0, 1 - ((1000 - y) / 560) ** 2)) * 600
        dome.append(line([(700 - half, y), (700 + half, y)], ice_d, 10))
    dome += [line([(700 + dx, 1000 - k * 110), (700 + dx, 1000 - (k + 1) * 110)], ice_d, 10)
             for k in range(4) for dx in ((-150, 150) if k % 2 == 0 else (-300, 0, 300))]
    door = [path('M500 1000 L500 820 A200 180 0 0 1 900 820 L900 1000Z', ice), path('M560 1000 L560 840 A140 130 0 0 1 840 840 L840 1000Z', '#3A5A8A')]
    svg('I/igloo', 1400, 1040, dome + door)
    svg('I/bear', 500, 520, [bear('Bear', 250, 280)])


def sky_disc():
    r = 2700
    parts = [circle(r, r, r, '#14306A')]
    for band, colour in enumerate(('#1E4A8A', '#2A6AA8', '#3F8FC0')):
        parts.append(circle(r, r, r - 700 - band * 500, colour))
    for i in range(140):
        a = i * 2.399
        d = 300 + (i * 617) % (r - 350)
        parts.append(star(r + d * math.cos(a), r + d * math.sin(a), 14 + (i % 4) * 6, '#FFFFFF' if i % 3 else '#FFE88A', 4, 0.4))
    for a in range(0, 360, 45):
        rad = math.radians(a)
        parts.append(ellipse(r + 1600 * math.cos(rad), r + 1600 * math.sin(rad), 420, 70, '#7FFFD0', 0.25, rotate=a + 90))
    svg('I/sky', 2 * r, 2 * r, parts)


def place_i():
    parts = [seamless_hills(4500, 1300, 80, 2, '#E6F3FF', bottom=2048), seamless_hills(4500, 1500, 50, 3, '#FFFFFF')]
    parts += [ellipse(x, 1750, 180, 30, '#D4E8F8') for x in (400, 1700, 3300, 4200)]
    svg('I/snow', 4500, 2048, parts)


def jellyfish():
    pink, pink_d, pink_l = '#FF8FD0', '#E05AAE', '#FFC2E6'
    faces = []
    for i in range(6):
        smile = [30, 50, 70, 50, 30, 60][i]
        parts = [path('M440 400 Q500 %s 560 400' % f(400 + smile), None, stroke=INK, width=14)]
        if i in (2, 5):
            parts = [path('M440 400 Q500 %s 560 400Z' % f(400 + smile + 30), '#B8283A')]
        faces.append(group(str(i), parts, (500, 420), hidden=i != 0))
    legs = [group(str(k), [path('M%s 560 Q%s 760 %s 900 Q%s 1040 %s 1120' % (
        f(x), f(x - 40), f(x), f(x + 40), f(x)), None, stroke=pink_d if k % 2 else pink, width=36)], (x, 560))
        for k, x in enumerate((310, 420, 580, 690))]
    body = group('Body', [
        path('M180 560 Q180 160 500 150 Q820 160 820 560 Q740 610 660 560 Q580 610 500 560 Q420 610 340 560 Q260 610 180 560Z', pink),
        path('M260 300 Q320 200 440 190', None, stroke=pink_l, width=40),
        ellipse(330, 440, 44, 26, '#FF5FA8', 0.8), ellipse(670, 440, 44, 26, '#FF5FA8', 0.8),
        group('Eyes', [eye(400, 330, 62, look=(0, 0.1)), eye(600, 330, 62, look=(0, 0.1))], (500, 330)),
        group('Face', faces, (500, 420)),
    ], (500, 560))
    svg('J/figure', 1000, 1200, [group('Jelly', [group('Legs', legs, (500, 560)), body], (500, 600))])


def draw():
    frog(); place_f(); giraffe(); place_g(); hippo(); place_h(); igloo(); sky_disc(); place_i(); jellyfish(); igloo_portrait()


def igloo_portrait():
    """The igloo as the lobby shows it, with a bear peeking over it."""
    svg('I/figure', 1400, 1300, [image('picture:InteractiveAlphabet/I/bear', 450, 240, 500, 520),
                                 rect(0, 1180, 1400, 120, '#DCEBF8', r=60),
                                 image('picture:InteractiveAlphabet/I/igloo', 0, 260, 1400, 1040)])
