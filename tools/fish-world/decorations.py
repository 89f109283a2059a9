"""The aquarium's fifteen decorations, each standing on the sand at its pivot, bottom centre."""

import math
from svg import Svg, clip, dark, light, ellipse, rect, smooth, shaded, superellipse, moved, turned

SAND = '#F3D9A4'


def base(width, height):
    svg = Svg(width, height, origin=(width / 2, height - 6))
    svg.pivot = (0, 0)
    return svg


def shadow(svg, w):
    svg.oval(0, -6, w / 2, 14, '#3B2A5A', 0.18)


def castle():
    svg = base(320, 370)
    shadow(svg, 300)
    stone, roof = '#C9B8F0', '#FF6DC6'
    for x, w, h in [(-100, 70, 230), (100, 70, 230)]:
        shaded(svg, superellipse(w / 2, h / 2, 6, cx=x, cy=-h / 2), stone)
        svg.poly([(x - w / 2 - 10, -h + 4), (x, -h - 80), (x + w / 2 + 10, -h + 4)], roof)
        svg.poly([(x, -h - 80), (x + w / 2 + 10, -h + 4), (x, -h + 4)], dark(roof, 0.15))
        svg.oval(x, -h + 60, 12, 18, '#3B2A5A')
    shaded(svg, superellipse(90, 85, 6, cy=-85), light(stone, 0.1))
    for k in range(5):
        svg.poly(superellipse(12, 14, 4, cx=-72 + k * 36, cy=-176), light(stone, 0.1))
    svg.poly(clip(ellipse(0, -50, 36, 56), rect(-99, -200, 99, 0)), '#6B4A8A')
    svg.oval(-40, -120, 12, 16, '#3B2A5A')
    svg.oval(40, -120, 12, 16, '#3B2A5A')
    svg.stroke([(100, -310), (100, -340)], '#A56953', 5)
    svg.poly([(100, -340), (140, -330), (100, -320)], '#FFC83D')
    return svg


def chest():
    svg = base(320, 260)
    shadow(svg, 300)
    wood, gold = '#C07A4B', '#FFC83D'
    box = superellipse(130, 60, 6, cy=-62)
    shaded(svg, box, wood)
    for x in (-90, 90):
        svg.poly(superellipse(12, 60, 6, cx=x, cy=-62), gold)
    for k in range(6):
        svg.circle(-70 + k * 28, -138 - (k % 2) * 10, 20, gold)
        svg.circle(-70 + k * 28, -140 - (k % 2) * 10, 12, light(gold, 0.4))
    svg.circle(30, -165, 16, '#FF6DC6')
    svg.circle(-20, -160, 14, '#00A6ED')
    lid = turned(superellipse(132, 34, 4, cy=-150), -18, -130, -122)
    shaded(svg, lid, dark(wood, 0.05))
    svg.poly(superellipse(18, 22, 4, cy=-88), gold)
    svg.circle(0, -88, 6, '#3B2A5A')
    return svg


def anchor():
    svg = base(260, 320)
    shadow(svg, 220)
    iron = '#7D8DB5'
    svg.stroke([(0, -40), (0, -260)], iron, 34)
    svg.stroke([(-100, -110), (-90, -60), (-40, -30), (0, -26), (40, -30), (90, -60), (100, -110)], iron, 30)
    for x in (-100, 100):
        svg.poly([(x - 26, -100), (x, -140), (x + 26, -100)], iron)
    svg.stroke([(-60, -220), (60, -220)], dark(iron, 0.1), 28)
    svg.circle(0, -285, 30, iron)
    svg.circle(0, -285, 14, '#CFE9F5')
    svg.stroke([(-10, -250), (-10, -60)], light(iron, 0.4), 8, 0.6)
    return svg


def helmet():
    svg = base(300, 320)
    shadow(svg, 280)
    brass = '#F2A93B'
    shaded(svg, superellipse(120, 40, 4, cy=-40), dark(brass, 0.1))
    shaded(svg, ellipse(0, -170, 125, 125), brass)
    svg.circle(0, -160, 62, dark(brass, 0.3))
    svg.circle(0, -160, 50, '#7FD3F5')
    svg.oval(-16, -176, 20, 12, '#FFFFFF', 0.6)
    for x in (-98, 98):
        svg.circle(x, -170, 26, dark(brass, 0.3))
        svg.circle(x, -170, 18, '#7FD3F5')
    for k in range(8):
        a = 2 * math.pi * k / 8
        svg.circle(math.cos(a) * 62, -160 + math.sin(a) * 62, 6, light(brass, 0.3))
    svg.oval(-50, -250, 40, 14, '#FFFFFF', 0.35)
    return svg


def amphora():
    svg = base(220, 320)
    shadow(svg, 160)
    clay, paint = '#E0794A', '#FFF1D6'
    body = smooth([(-20, -300), (20, -300), (24, -250), (90, -180), (80, -60), (30, -8), (-30, -8), (-80, -60), (-90, -180), (-24, -250)], 8)
    shaded(svg, body, clay)
    for side in (-1, 1):
        svg.stroke([(side * 22, -270), (side * 70, -262), (side * 60, -200)], dark(clay, 0.1), 16)
    svg.poly(clip(body, rect(-200, -170, 200, -140)), paint)
    for k in range(5):
        svg.circle(-60 + k * 30, -110, 9, paint)
    svg.oval(-30, -210, 16, 40, '#FFFFFF', 0.3)
    return svg


def pineapple():
    svg = base(260, 360)
    shadow(svg, 220)
    skin, leaf = '#FFC83D', '#00C264'
    for k, a in enumerate((-40, -15, 10, 35)):
        svg.poly(turned([(-18, -230), (0, -350 + abs(a)), (18, -230)], a, 0, -230), leaf if k % 2 else dark(leaf, 0.15))
    body = superellipse(105, 120, 2.4, cy=-120)
    shaded(svg, body, skin)
    for k in range(-3, 4):
        for slope in (1, -1):
            a, b = (k * 40 - 60 * slope, -40), (k * 40 + 60 * slope, -200)
            quad = [(a[0] - 3, a[1]), (a[0] + 3, a[1]), (b[0] + 3, b[1]), (b[0] - 3, b[1])]
            svg.poly(clip(body, quad), dark(skin, 0.15), 0.6)
    svg.poly(clip(body, superellipse(32, 50, 4, cy=-50)), '#A56953')
    svg.circle(-55, -150, 22, '#5CC8FF')
    svg.circle(55, -150, 22, '#5CC8FF')
    svg.circle(-55, -150, 10, '#FFFFFF', 0.6)
    return svg


def coral_tree(colour='#FF6D8E'):
    svg = base(300, 340)
    shadow(svg, 200)
    def branch(x, y, angle, length, width, depth):
        ex, ey = x + math.sin(math.radians(angle)) * length, y - math.cos(math.radians(angle)) * length
        svg.stroke([(x, y), ((x + ex) / 2 + 6, (y + ey) / 2), (ex, ey)], colour if depth % 2 else dark(colour, 0.1), width)
        if depth > 0:
            branch(ex, ey, angle - 28, length * 0.72, width * 0.72, depth - 1)
            branch(ex, ey, angle + 30, length * 0.7, width * 0.72, depth - 1)
        else:
            svg.circle(ex, ey, width * 0.7, light(colour, 0.3))
    branch(0, -10, 0, 110, 38, 3)
    return svg


def seaweed():
    svg = base(280, 400)
    for k, (x, colour, h) in enumerate([(-70, '#2FB88A', 300), (0, '#00C264', 350), (70, '#55D0A0', 260)]):
        pts = [(x + math.sin(i * 0.9 + k) * 22, -10 - i * h / 6) for i in range(7)]
        svg.stroke(pts, colour, 34)
        for i in range(1, 6):
            px, py = pts[i]
            svg.oval(px + (18 if i % 2 else -18), py, 22, 10, light(colour, 0.2), angle=(30 if i % 2 else -30))
    return svg


def rock_arch():
    svg = base(360, 280)
    shadow(svg, 340)
    stone = '#9A8FC0'
    arch = smooth([(-170, -6), (-160, -160), (-90, -250), (20, -265), (130, -220), (172, -120), (170, -6), (90, -6), (80, -110),
                   (20, -150), (-50, -140), (-85, -70), (-90, -6)], 6)
    shaded(svg, arch, stone)
    svg.oval(-90, -200, 30, 18, light(stone, 0.2))
    svg.oval(110, -170, 22, 14, light(stone, 0.2))
    for x in (-150, -110, 120, 150):
        svg.circle(x, -20, 16, '#6CC74A')
    return svg


def shipwreck():
    svg = base(380, 300)
    shadow(svg, 340)
    wood = '#A56953'
    hull = turned(smooth([(-180, -120), (180, -150), (150, -40), (-140, -20)], 6), -6, 0, -60)
    shaded(svg, hull, wood)
    for k in range(4):
        svg.stroke(turned([(-160, -100 + k * 22), (160, -130 + k * 22)], -6, 0, -60), dark(wood, 0.2), 5, 0.6)
    svg.stroke([(20, -140), (40, -290)], dark(wood, 0.1), 16)
    svg.poly([(40, -280), (130, -230), (38, -190)], '#FFFBF0', 0.85)
    for x, y in [(-80, -90), (0, -98), (80, -106)]:
        svg.circle(x, y, 14, '#3B2A5A')
    return svg


def lighthouse():
    svg = base(220, 380)
    shadow(svg, 180)
    tower = smooth([(-60, -6), (-40, -280), (40, -280), (60, -6)], 2)
    shaded(svg, tower, '#FFFBF0')
    for y0 in (-90, -190):
        svg.poly(clip(tower, rect(-99, y0 - 40, 99, y0)), '#F8312F')
    svg.poly(superellipse(50, 14, 4, cy=-284), '#3B2A5A')
    svg.poly(superellipse(34, 34, 4, cy=-322), '#FFE98A')
    svg.poly([(-44, -352), (0, -380), (44, -352)], '#F8312F')
    svg.oval(0, -150, 14, 20, '#3B2A5A')
    return svg


def volcano():
    svg = base(320, 300)
    shadow(svg, 300)
    rock = '#7A6A9E'
    hill = smooth([(-155, -6), (-60, -200), (-30, -214), (30, -214), (60, -200), (155, -6)], 4)
    shaded(svg, hill, rock)
    svg.poly(clip(hill, rect(-60, -230, 60, -150)), '#FF822D')
    svg.oval(0, -212, 34, 10, '#FFC83D')
    for k, (x, y, r) in enumerate([(0, -240, 16), (14, -268, 12), (-6, -292, 9)]):
        svg.circle(x, y, r, '#FFFFFF', 0.6)
    svg.oval(-50, -120, 30, 14, light(rock, 0.2))
    return svg


def scallop():
    svg = base(300, 260)
    shadow(svg, 260)
    shell = '#FF9CC4'
    fan = [(0, -10)] + [(math.cos(math.radians(a)) * 140, -30 - math.sin(math.radians(a)) * 200) for a in range(200, -21, -10)]
    fan = [(0, -20)] + [(math.cos(math.radians(a)) * 140, -20 - math.sin(math.radians(a)) * 200) for a in range(10, 171, 8)][::-1]
    shaded(svg, smooth(fan, 3), shell)
    for a in range(20, 161, 20):
        svg.stroke([(0, -24), (math.cos(math.radians(a)) * 130, -24 - math.sin(math.radians(a)) * 185)], light(shell, 0.35), 8, 0.8)
    svg.poly([(-30, -6), (0, -40), (30, -6)], dark(shell, 0.15))
    return svg


def wheel():
    svg = base(350, 350)
    shadow(svg, 200)
    wood = '#C07A4B'
    cx, cy = 0, -172
    for k in range(8):
        a = 2 * math.pi * k / 8
        svg.stroke([(cx, cy), (cx + math.cos(a) * 150, cy + math.sin(a) * 150)], dark(wood, 0.1), 18)
        svg.circle(cx + math.cos(a) * 150, cy + math.sin(a) * 150, 14, wood)
    ring = ellipse(cx, cy, 110, 110)
    svg.line(ring + ring[:1], wood, 26)
    svg.circle(cx, cy, 34, '#FFC83D')
    svg.circle(cx, cy, 14, dark(wood, 0.3))
    return svg


def barrel():
    svg = base(240, 320)
    shadow(svg, 200)
    wood = '#B8794F'
    body = superellipse(90, 125, 2.5, cy=-130)
    shaded(svg, body, wood)
    for y in (-220, -130, -40):
        svg.poly(clip(body, rect(-200, y - 10, 200, y + 10)), '#7D8DB5')
    for x in (-45, 0, 45):
        svg.stroke([(x, -245), (x, -15)], dark(wood, 0.15), 4, 0.5)
    svg.oval(-40, -190, 14, 40, '#FFFFFF', 0.25)
    svg.oval(0, -252, 70, 14, dark(wood, 0.25))
    for x, y in [(20, -258), (-30, -262), (48, -252), (-4, -270)]:
        svg.circle(x, y, 14, '#FFC83D')
        svg.circle(x - 4, y - 4, 5, '#FFF1B8')
    return svg


DECORATIONS = [
    ('castle', castle), ('treasure-chest', chest), ('anchor', anchor), ('diving-helmet', helmet), ('amphora', amphora),
    ('pineapple-house', pineapple), ('coral-tree', coral_tree), ('seaweed', seaweed), ('rock-arch', rock_arch),
    ('shipwreck', shipwreck), ('lighthouse', lighthouse), ('volcano', volcano), ('scallop', scallop), ('ship-wheel', wheel),
    ('barrel', barrel),
]
