"""The 28 places of the jigsaw, 1600 x 1100 each: a category's seven are all different places, at different times of day, so that
every picture and every part of one can be told apart. Each has its named thing big in the middle ground, a backdrop drawn in
layers that pale with distance, and props of that place spread over the rest."""

import math
import os
import random

from svg import circle, cloud, ellipse, f, grounded, hill, line, linear, path, poly, radial, rect, stock, write

W, H = 1600, 1100


class Picture:
    """The layers of one place, from the sky to the front."""

    def __init__(self, seed):
        self.defs, self.body = [], []
        self.rng = random.Random(seed)
        self.ids = 0

    def add(self, *parts):
        self.body.extend(parts)

    def gradient(self, stops, x2=0, y2=1):
        self.ids += 1
        gid = f'g{self.ids}'
        self.defs.append(linear(gid, stops, x2, y2))
        return f'url(#{gid})'

    def glow(self, color):
        self.ids += 1
        gid = f'g{self.ids}'
        self.defs.append(radial(gid, [(0, color, 0.7), (1, color, 0)]))
        return f'url(#{gid})'

    def sky(self, top, bottom, height=H):
        self.add(rect(0, 0, W, height, self.gradient([(0, top), (1, bottom)])))

    def sun(self, x, y, r, color='#FFC83D', halo='#FFE9A0'):
        self.add(circle(x, y, r * 2.2, self.glow(halo)), circle(x, y, r, color), circle(x - r * 0.3, y - r * 0.3, r * 0.35, '#FFFFFF',
                                                                                         ' opacity="0.35"'))

    def moon(self, x, y, r, sky):
        self.add(circle(x, y, r * 2, self.glow('#FFF6C8')), circle(x, y, r, '#FFF3B0'), circle(x + r * 0.45, y - r * 0.2, r * 0.85, sky))

    def stars(self, count, top=0, bottom=500):
        for _ in range(count):
            x, y, r = self.rng.uniform(20, W - 20), self.rng.uniform(top + 20, bottom), self.rng.uniform(3, 7)
            self.add(circle(x, y, r, '#FFFBE0', f' opacity="{f(self.rng.uniform(0.5, 1))}"'))

    def clouds(self, spots, fill='#FFFFFF', opacity=1):
        for x, y, w in spots:
            self.add(cloud(x, y, w, fill, opacity))

    def birds(self, spots, color='#3B2A5A'):
        for x, y, s in spots:
            self.add(path(f'M{f(x - s)} {f(y)}Q{f(x - s / 2)} {f(y - s * 0.6)} {f(x)} {f(y)}Q{f(x + s / 2)} {f(y - s * 0.6)} {f(x + s)} {f(y)}',
                          'none', f' stroke="{color}" stroke-width="{f(s / 5)}" stroke-linecap="round"'))

    def hills(self, bands):
        for y, amplitude, waves, phase, fill in bands:
            self.add(hill(y, amplitude, waves, phase, fill))

    def tufts(self, count, top, bottom, color):
        for _ in range(count):
            x, y = self.rng.uniform(0, W), self.rng.uniform(top, bottom)
            s = 10 + (y - top) / (bottom - top + 1) * 16
            self.add(line([(x - s, y - s * 1.6), (x, y), (x + s, y - s * 1.6)], color, s / 3), line([(x, y - s * 2), (x, y)], color, s / 3))

    def flowers(self, count, top, bottom, colors):
        for _ in range(count):
            x, y = self.rng.uniform(10, W - 10), self.rng.uniform(top, bottom)
            r = 6 + (y - top) / (bottom - top + 1) * 8
            color = self.rng.choice(colors)
            for k in range(5):
                a = k * 2 * math.pi / 5
                self.add(circle(x + r * math.cos(a), y + r * math.sin(a), r * 0.7, color))
            self.add(circle(x, y, r * 0.55, '#FFC83D'))

    def thing(self, name, x, y, size, flip=False):
        self.add(grounded(name, x, y, size, flip))

    def float(self, name, x, y, size, flip=False):
        """A stock picture with its middle at (x, y), with no shadow: what flies or swims."""
        self.add(stock(name, x, y + size / 2, size, flip))

    def props(self, rows):
        """Stock pictures: (name, x, y, size, mirrored, afloat) each, standing on the ground unless afloat."""
        for name, x, y, size, flip, afloat in rows:
            (self.float if afloat else self.thing)(name, x, y, size, flip)

    def kit(self, name, x, y, w, h):
        self.add(f'<image href="picture:Kit/Scenery/{name}" x="{f(x - w / 2)}" y="{f(y - h)}" width="{f(w)}" height="{f(h)}"/>')

    def save(self, out, category, number):
        write(os.path.join(out, category, 'Pictures', f'{number}.svg'), W, H, self.body, ''.join(self.defs))


# --- Things drawn for the places -------------------------------------------------------------------------------------------


def fence(p, y, x0, x1, color='#FFFBF0', shade='#D9CBB5', post=90):
    p.add(rect(x0, y - post * 0.75, x1 - x0, post * 0.12, shade, r=6), rect(x0, y - post * 0.4, x1 - x0, post * 0.12, shade, r=6))
    x = x0
    while x <= x1:
        p.add(path(f'M{f(x - 12)} {f(y)}L{f(x - 12)} {f(y - post + 12)}L{f(x)} {f(y - post)}L{f(x + 12)} {f(y - post + 12)}L{f(x + 12)} {f(y)}Z',
                   color))
        x += 56


def barn(p, x, y, w, body='#F8312F', shade='#C81E1C', roof='#7E4A3A'):
    h = w * 0.7
    p.add(ellipse(x, y, w * 0.6, w * 0.06, '#3B2A5A', ' opacity="0.15"'))
    p.add(poly([(x - w / 2, y), (x - w / 2, y - h * 0.6), (x, y - h), (x + w / 2, y - h * 0.6), (x + w / 2, y)], body))
    p.add(poly([(x + w * 0.1, y), (x + w / 2, y), (x + w / 2, y - h * 0.6), (x + w * 0.1, y - h * 0.9)], shade, ' opacity="0.5"'))
    p.add(line([(x - w / 2 - 14, y - h * 0.6 + 10), (x, y - h - 8), (x + w / 2 + 14, y - h * 0.6 + 10)], roof, w * 0.07))
    d = w * 0.36
    p.add(rect(x - d / 2, y - d * 1.05, d, d * 1.05, '#FFFBF0', r=6), rect(x - d / 2 + 10, y - d * 1.05 + 10, d - 20, d * 1.05 - 10, shade))
    p.add(line([(x - d / 2 + 10, y - d * 1.05 + 10), (x + d / 2 - 10, y)], '#FFFBF0', 12),
          line([(x + d / 2 - 10, y - d * 1.05 + 10), (x - d / 2 + 10, y)], '#FFFBF0', 12))
    p.add(circle(x, y - h * 0.7, w * 0.07, '#FFFBF0'), circle(x, y - h * 0.7, w * 0.05, '#7E4A3A'))


def haystack(p, x, y, w):
    p.add(ellipse(x, y, w * 0.55, w * 0.07, '#3B2A5A', ' opacity="0.15"'))
    p.add(path(f'M{f(x - w / 2)} {f(y)}Q{f(x - w / 2)} {f(y - w * 0.9)} {f(x)} {f(y - w * 0.9)}Q{f(x + w / 2)} {f(y - w * 0.9)} {f(x + w / 2)} {f(y)}Z',
               '#FFC83D'))
    for k in range(4):
        yy = y - w * (0.2 + 0.17 * k)
        p.add(line([(x - w * (0.42 - 0.06 * k), yy), (x + w * (0.42 - 0.06 * k), yy)], '#E0A526', 6))


def pond(p, x, y, rx, ry, water='#5CC8FF'):
    p.add(ellipse(x, y + 8, rx + 16, ry + 10, '#6CA640'), ellipse(x, y, rx, ry, water), ellipse(x - rx * 0.2, y - ry * 0.25, rx * 0.55, ry * 0.3,
                                                                                                 '#FFFFFF', ' opacity="0.3"'))


def lily(p, x, y, r):
    p.add(path(f'M{f(x)} {f(y)}L{f(x + r)} {f(y - r * 0.2)}A{f(r)} {f(r * 0.55)} 0 1 1 {f(x + r)} {f(y + r * 0.2)}Z', '#00C264'))


def reeds(p, x, y, count, h):
    for k in range(count):
        xx = x + k * 18
        p.add(line([(xx, y), (xx + 6 * math.sin(k), y - h * (0.7 + 0.3 * math.sin(k * 1.7) ** 2))], '#4E9A2E', 8))
        p.add(rect(xx - 7, y - h * 0.95, 14, 44, '#7E4A3A', r=7))


def furrows(p, top, bottom, color, dark):
    p.add(rect(0, top, W, bottom - top, color))
    rows = 9
    for k in range(rows):
        y = top + (bottom - top) * (k + 0.5) / rows
        p.add(path(f'M0 {f(y)}Q{f(W / 2)} {f(y - 30)} {W} {f(y)}', 'none', f' stroke="{dark}" stroke-width="{f(6 + k * 2)}" opacity="0.5"'))


def silo(p, x, y, w, h):
    p.add(rect(x - w / 2, y - h, w, h, '#D9D9D9'), rect(x, y - h, w / 2, h, '#B8B8B8'), path(f'M{f(x - w / 2)} {f(y - h)}A{f(w / 2)} {f(w / 2)} 0 0 1 {f(x + w / 2)} {f(y - h)}Z', '#F8312F'))
    for k in range(1, 5):
        p.add(rect(x - w / 2, y - h * k / 5, w, 6, '#9A9A9A'))


def henhouse(p, x, y, w):
    h = w * 0.6
    p.add(rect(x - w / 2, y - h, w, h, '#FFC83D'), rect(x + w * 0.1, y - h, w * 0.4, h, '#E8A92A'))
    p.add(poly([(x - w / 2 - 20, y - h), (x, y - h - w * 0.4), (x + w / 2 + 20, y - h)], '#00A6ED'))
    p.add(path(f'M{f(x - w * 0.15)} {f(y)}L{f(x - w * 0.15)} {f(y - h * 0.4)}A{f(w * 0.15)} {f(w * 0.15)} 0 0 1 {f(x + w * 0.15)} {f(y - h * 0.4)}L{f(x + w * 0.15)} {f(y)}Z', '#7E4A3A'))
    p.add(line([(x - w * 0.3, y + 4), (x - w * 0.6, y + 60)], '#A56953', 16))


def stone_wall(p, y, x0, x1):
    x = x0
    k = 0
    while x < x1:
        w = 60 + (k * 37) % 40
        p.add(rect(x, y - 60 - (k % 2) * 8, w, 54, '#B8B8B8', r=18), rect(x + 6, y - 56 - (k % 2) * 8, w - 12, 14, '#D9D9D9', r=7))
        x += w + 4
        k += 1


def poles(p, x, y, w):
    p.add(rect(x - w / 2, y - 160, 18, 160, '#FFFBF0'), rect(x + w / 2 - 18, y - 160, 18, 160, '#FFFBF0'))
    for k in range(5):
        color = '#F8312F' if k % 2 == 0 else '#FFFBF0'
        p.add(rect(x - w / 2 + 18 + k * (w - 36) / 5, y - 110, (w - 36) / 5, 22, color))


def road(p, top, height, color='#6E6A7A', mark='#FFFBF0'):
    p.add(rect(0, top, W, height, color), rect(0, top, W, 12, '#8E8A9A'))
    for x in range(40, W, 200):
        p.add(rect(x, top + height / 2 - 8, 110, 16, mark, r=8))


def skyline(p, base, colors, seed, tall=380, windows=True):
    rng = random.Random(seed)
    x = -20
    while x < W:
        w = rng.uniform(110, 200)
        h = rng.uniform(tall * 0.45, tall)
        color = rng.choice(colors)
        p.add(rect(x, base - h, w, h + 4, color, r=8))
        if windows:
            for wy in range(int(base - h + 30), int(base - 40), 56):
                for wx in range(int(x + 20), int(x + w - 40), 48):
                    p.add(rect(wx, wy, 24, 30, '#FFFBF0', r=4, extra=' opacity="0.55"'))
        x += w + rng.uniform(6, 24)


def rails(p, y, color='#7E4A3A'):
    for x in range(0, W + 60, 60):
        p.add(rect(x, y - 10, 30, 40, color, r=4))
    p.add(rect(0, y - 4, W, 10, '#9A9A9A'), rect(0, y + 18, W, 10, '#9A9A9A'))


def mountains(p, base, peaks, fill, snow=None):
    for x, h, w in peaks:
        p.add(poly([(x - w / 2, base), (x, base - h), (x + w / 2, base)], fill))
        if snow:
            p.add(poly([(x - w * 0.14, base - h * 0.72), (x, base - h), (x + w * 0.14, base - h * 0.72), (x + w * 0.05, base - h * 0.66),
                        (x - w * 0.04, base - h * 0.74)], snow))


def waves(p, y, color, count=12, amplitude=14, width=W):
    d = f'M0 {f(y)}'
    for k in range(count):
        x0 = width * k / count
        d += f'Q{f(x0 + width / count / 4)} {f(y - amplitude)} {f(x0 + width / count / 2)} {f(y)}T{f(x0 + width / count)} {f(y)}'
    p.add(path(d + f'L{W} {H}L0 {H}Z', color))


def rays(p, xs, color='#FFFFFF'):
    for x in xs:
        p.add(poly([(x - 40, 0), (x + 40, 0), (x + 220, H), (x + 60, H)], color, ' opacity="0.1"'))


def seaweed(p, x, y, h, color='#00C264'):
    d = f'M{f(x)} {f(y)}'
    for k in range(1, 7):
        d += f'Q{f(x + (30 if k % 2 else -30))} {f(y - h * (k - 0.5) / 6)} {f(x)} {f(y - h * k / 6)}'
    p.add(path(d, 'none', f' stroke="{color}" stroke-width="22" stroke-linecap="round"'))


def bubbles(p, spots):
    for x, y, r in spots:
        p.add(circle(x, y, r, '#FFFFFF', ' opacity="0.35"'), circle(x - r * 0.35, y - r * 0.35, r * 0.3, '#FFFFFF', ' opacity="0.7"'))


def sand(p, top, color='#FFD98A', shade='#F2C46D'):
    p.add(path(f'M0 {f(top)}Q{f(W * 0.3)} {f(top - 40)} {f(W * 0.55)} {f(top)}T{W} {f(top - 10)}L{W} {H}L0 {H}Z', color))
    for k in range(14):
        x = (k * 131) % W
        y = top + 60 + (k * 71) % (H - top - 80)
        p.add(ellipse(x, y, 26, 8, shade))


def rock(p, x, y, w, color='#8E8A9A', light='#B3AFBF'):
    p.add(path(f'M{f(x - w / 2)} {f(y)}Q{f(x - w / 2)} {f(y - w * 0.7)} {f(x)} {f(y - w * 0.62)}Q{f(x + w / 2)} {f(y - w * 0.55)} {f(x + w / 2)} {f(y)}Z', color))
    p.add(ellipse(x - w * 0.12, y - w * 0.42, w * 0.16, w * 0.08, light))


def bunting(p, y, x0, x1, colors):
    p.add(path(f'M{f(x0)} {f(y)}Q{f((x0 + x1) / 2)} {f(y + 60)} {f(x1)} {f(y)}', 'none', ' stroke="#7E4A3A" stroke-width="5"'))
    n = 12
    for k in range(n):
        t = (k + 0.5) / n
        x = x0 + (x1 - x0) * t
        yy = y + 60 * 2 * t * (1 - t) * 2 * 0.5 * 2
        p.add(poly([(x - 22, yy), (x + 22, yy), (x, yy + 50)], colors[k % len(colors)]))


def tower(p, x, y, w, h, body, top):
    p.add(rect(x - w / 2, y - h, w, h, body), rect(x - w * 0.8, y - h - w * 0.5, w * 1.6, w * 0.5, top, r=16),
          rect(x - w * 0.6, y - h - w * 0.42, w * 1.2, w * 0.3, '#5CC8FF', r=10))


def lighthouse(p, x, y, w, h):
    p.add(poly([(x - w / 2, y), (x - w * 0.32, y - h), (x + w * 0.32, y - h), (x + w / 2, y)], '#FFFBF0'))
    for k in range(3):
        a, b = y - h * (0.15 + 0.3 * k), y - h * (0.3 + 0.3 * k)
        p.add(poly([(x - w * (0.5 - 0.18 * (0.15 + 0.3 * k)), a), (x - w * (0.5 - 0.18 * (0.3 + 0.3 * k)), b),
                    (x + w * (0.5 - 0.18 * (0.3 + 0.3 * k)), b), (x + w * (0.5 - 0.18 * (0.15 + 0.3 * k)), a)], '#F8312F'))
    p.add(rect(x - w * 0.36, y - h - w * 0.5, w * 0.72, w * 0.5, '#FFC83D', r=8), poly([(x - w * 0.45, y - h - w * 0.5), (x, y - h - w),
                                                                                         (x + w * 0.45, y - h - w * 0.5)], '#3B2A5A'))


def helipad(p, x, y, w):
    p.add(ellipse(x, y, w / 2, w * 0.16, '#6E6A7A'), ellipse(x, y, w * 0.42, w * 0.13, '#FFC83D'), ellipse(x, y, w * 0.36, w * 0.11, '#6E6A7A'))
    s = w * 0.06
    p.add(rect(x - 2 * s, y - s, s * 0.8, 2 * s, '#FFFBF0', r=4), rect(x + 1.2 * s, y - s, s * 0.8, 2 * s, '#FFFBF0', r=4),
          rect(x - 2 * s, y - s * 0.2, 4 * s, s * 0.4, '#FFFBF0', r=4))


def tent(p, x, y, w, colors=('#F8312F', '#FFFBF0')):
    h = w * 0.75
    stripes = 8
    for k in range(stripes):
        x0 = x - w / 2 + w * k / stripes
        x1 = x0 + w / stripes
        p.add(poly([(x0, y), (x + (x0 - x) * 0.08, y - h), (x + (x1 - x) * 0.08, y - h), (x1, y)], colors[k % 2]))
    p.add(path(f'M{f(x - w / 2 - 20)} {f(y - h * 0.45)}Q{f(x)} {f(y - h * 1.1)} {f(x + w / 2 + 20)} {f(y - h * 0.45)}Z', colors[0]))
    p.add(rect(x - 6, y - h * 1.05, 12, h * 0.3, '#7E4A3A'), poly([(x + 6, y - h * 1.05), (x + 70, y - h * 0.98), (x + 6, y - h * 0.9)], '#FFC83D'))
    p.add(path(f'M{f(x - w * 0.12)} {f(y)}L{f(x - w * 0.12)} {f(y - h * 0.3)}Q{f(x)} {f(y - h * 0.42)} {f(x + w * 0.12)} {f(y - h * 0.3)}L{f(x + w * 0.12)} {f(y)}Z', '#3B2A5A'))


def bulbs(p, points, color='#FFE066'):
    for x, y in points:
        p.add(circle(x, y, 22, p.glow(color)), circle(x, y, 8, color))


def park_bench(p, x, y, w):
    p.add(rect(x - w / 2, y - 70, w, 16, '#A56953', r=6), rect(x - w / 2, y - 110, w, 16, '#A56953', r=6),
          rect(x - w / 2, y - 44, w, 16, '#7E4A3A', r=6), rect(x - w / 2 + 20, y - 44, 14, 44, '#3B2A5A'), rect(x + w / 2 - 34, y - 44, 14, 44, '#3B2A5A'))


def swing(p, x, y, w, h):
    p.add(line([(x - w / 2, y), (x - w / 2 + 40, y - h), (x + w / 2 - 40, y - h), (x + w / 2, y)], '#F8312F', 18))
    for dx in (-w / 4, w / 6):
        p.add(line([(x + dx, y - h), (x + dx + 20, y - h * 0.3)], '#6E6A7A', 5), line([(x + dx + 60, y - h), (x + dx + 80, y - h * 0.3)], '#6E6A7A', 5),
              rect(x + dx, y - h * 0.3, 100, 16, '#00A6ED', r=6))


def slide(p, x, y, h):
    p.add(rect(x, y - h, 14, h, '#6E6A7A'), rect(x + 70, y - h, 14, h, '#6E6A7A'))
    for k in range(1, 6):
        p.add(rect(x, y - h * k / 6, 84, 10, '#6E6A7A'))
    p.add(path(f'M{f(x + 84)} {f(y - h)}Q{f(x + 200)} {f(y - h)} {f(x + 240)} {f(y - h * 0.4)}Q{f(x + 280)} {f(y)} {f(x + 360)} {f(y)}',
               'none', ' stroke="#FFC83D" stroke-width="40" stroke-linecap="round"'))


def zebra(p, y, x0, x1):
    for x in range(int(x0), int(x1), 70):
        p.add(rect(x, y, 44, 90, '#FFFBF0', r=4))


def viaduct(p, y, color='#C08A70', shade='#A56953'):
    p.add(rect(0, y, W, 50, color))
    for k in range(5):
        x = 80 + k * 360
        p.add(path(f'M{f(x)} {H}L{f(x)} {f(y + 200)}A{f(120)} {f(140)} 0 0 1 {f(x + 240)} {f(y + 200)}L{f(x + 240)} {H}L{f(x + 300)} {H}'
                   f'L{f(x + 300)} {f(y + 50)}L{f(x - 60)} {f(y + 50)}L{f(x - 60)} {H}Z', shade))


def runway(p, y, h):
    p.add(poly([(300, H), (700, y), (900, y), (1300, H)], '#6E6A7A'))
    for k in range(5):
        t0, t1 = k / 5 + 0.04, k / 5 + 0.14
        ya, yb = y + (H - y) * t0, y + (H - y) * t1
        p.add(poly([(800 - 8 - 10 * t0 * 4, ya), (800 + 8 + 10 * t0 * 4, ya), (800 + 8 + 10 * t1 * 4, yb), (800 - 8 - 10 * t1 * 4, yb)], '#FFFBF0'))


def station(p, x, y, w):
    h = w * 0.55
    p.add(rect(x - w / 2, y - h, w, h, '#F8312F'), rect(x - w / 2 - 20, y - h - 50, w + 40, 60, '#C81E1C', r=10))
    for k in range(3):
        dx = x - w / 2 + 30 + k * (w - 60) / 3
        p.add(rect(dx, y - h + 70, (w - 60) / 3 - 20, h - 70, '#FFFBF0', r=10), rect(dx + 10, y - h + 80, (w - 60) / 3 - 40, h - 80, '#B8B8B8', r=6))
        for r in range(1, 4):
            p.add(rect(dx + 10, y - h + 80 + r * (h - 80) / 4, (w - 60) / 3 - 40, 6, '#9A9A9A'))
    p.add(circle(x, y - h - 20, 26, '#FFFBF0'), circle(x, y - h - 20, 18, '#FFC83D'))


def hydrant(p, x, y):
    p.add(rect(x - 26, y - 110, 52, 110, '#F8312F', r=14), rect(x - 40, y - 80, 80, 22, '#C81E1C', r=11), circle(x, y - 112, 26, '#C81E1C'))


def path_way(p, color='#E8D2A8'):
    p.add(path(f'M300 {H}C420 950 900 900 860 760C830 660 1120 640 1600 650L1600 740C1200 720 980 760 1020 820C1080 940 700 1020 760 {H}Z', color))


def islands(p, y):
    p.add(ellipse(1250, y + 6, 170, 40, '#FFD98A'), path(f'M1160 {f(y)}Q1250 {f(y - 120)} 1340 {f(y)}Z', '#00C264'))


def wreck(p, x, y, w):
    h = w * 0.35
    p.add(path(f'M{f(x - w / 2)} {f(y - h)}L{f(x + w / 2)} {f(y - h * 0.6)}L{f(x + w * 0.36)} {f(y)}L{f(x - w * 0.4)} {f(y)}Z', '#5B4A6E'))
    p.add(rect(x - w * 0.05, y - h * 2.4, 18, h * 1.7, '#5B4A6E', extra=f' transform="rotate(12 {f(x)} {f(y)})"'))
    for k in range(3):
        p.add(circle(x - w * 0.25 + k * w * 0.22, y - h * 0.55, 16, '#3B2A5A'))


def cave(p, x, y, w):
    p.add(path(f'M{f(x - w / 2)} {f(y)}Q{f(x - w / 2)} {f(y - w * 0.9)} {f(x)} {f(y - w * 0.9)}Q{f(x + w / 2)} {f(y - w * 0.9)} {f(x + w / 2)} {f(y)}Z', '#5B4A6E'))
    p.add(path(f'M{f(x - w * 0.3)} {f(y)}Q{f(x - w * 0.3)} {f(y - w * 0.55)} {f(x)} {f(y - w * 0.55)}Q{f(x + w * 0.3)} {f(y - w * 0.55)} {f(x + w * 0.3)} {f(y)}Z', '#2E2147'))


def stand(p, x, y, w, top='#FF6DC6'):
    p.add(rect(x - w / 2, y - w * 0.6, w, w * 0.6, '#FFFBF0'), rect(x - w / 2, y - w * 0.6, w, w * 0.14, '#F5B8D8'))
    for k in range(5):
        p.add(path(f'M{f(x - w / 2 - 10 + k * (w + 20) / 5)} {f(y - w * 0.75)}l{f((w + 20) / 5)} 0l0 {f(w * 0.12)}a{f((w + 20) / 10)} {f((w + 20) / 10)} 0 0 1 {f(-(w + 20) / 5)} 0Z',
                   top if k % 2 == 0 else '#FFFBF0'))


# --- The places -------------------------------------------------------------------------------------------------------------


def farm(out):
    # 0 the cow, in the morning pasture before the red barn
    p = Picture(100)
    p.sky('#5CC8FF', '#D6F1FF', 700)
    p.sun(1380, 160, 80)
    p.clouds([(300, 150, 260), (820, 110, 200)])
    p.birds([(600, 230, 22), (660, 260, 16)])
    p.hills([(560, 60, 3, 0.4, '#A8DE8A'), (660, 50, 2, 1.2, '#86CF62'), (760, 30, 1.5, 0.2, '#6CC74A')])
    barn(p, 330, 720, 380)
    haystack(p, 600, 720, 150)
    fence(p, 790, 860, 1600)
    p.tufts(40, 780, 1080, '#4E9A2E')
    p.flowers(16, 820, 1080, ['#FFFFFF', '#FF6DC6'])
    p.props([
        ('cow', 850, 990, 520, False, False),
        ('sunflower', 1420, 960, 230, False, False),
        ('sunflower', 1520, 1000, 190, False, False),
        ('butterfly', 1230, 640, 110, False, True),
        ('herb', 150, 1070, 150, False, False),
    ])
    p.clouds([(1060, 300, 170), (560, 360, 120)])
    p.birds([(250, 330, 18), (300, 350, 14)])
    p.save(out, 'Jigsaw_Farm', 0)

    # 1 the pig, in its muddy pen under a warm midday sky
    p = Picture(101)
    p.sky('#FFE6A8', '#FFF6DA', 640)
    p.sun(240, 150, 70)
    p.clouds([(900, 130, 230), (1350, 200, 180)], opacity=0.9)
    p.hills([(520, 40, 2, 0.8, '#C8E6A0'), (640, 40, 2.5, 0.1, '#A0D678')])
    p.add(rect(0, 640, W, 460, '#8CCB5E'))
    p.kit('tree-apple', 1350, 700, 360, 420)
    p.add(ellipse(760, 930, 520, 130, '#A56953'), ellipse(700, 905, 300, 60, '#C08A70'), ellipse(980, 960, 140, 30, '#7E4A3A'))
    fence(p, 740, 0, 1180, '#C08A70', '#A56953', post=110)
    p.add(rect(1080, 930, 300, 70, '#7E4A3A', r=12), rect(1095, 918, 270, 26, '#C08A70', r=10), ellipse(1230, 930, 120, 12, '#FFC83D'))
    p.props([
        ('pig', 700, 990, 500, False, False),
        ('red-apple', 1240, 922, 90, False, False),
        ('mouse', 1480, 1060, 150, True, False),
    ])
    p.tufts(20, 660, 760, '#4E9A2E')
    p.props([
        ('ear-of-corn', 150, 1060, 180, False, False),
        ('honeybee', 420, 560, 90, False, True),
    ])
    p.clouds([(560, 300, 150), (1180, 340, 130)], opacity=0.9)
    p.birds([(880, 290, 20), (930, 310, 15)], '#7E4A3A')
    p.save(out, 'Jigsaw_Farm', 1)

    # 2 the horse, in the paddock at sunset, over the jumping poles
    p = Picture(102)
    p.sky('#FF9A5C', '#FFD7A0', 700)
    p.sun(800, 560, 110, '#FFB347', '#FFD08A')
    p.clouds([(260, 160, 240), (1300, 120, 300)], '#FFE0E8', 0.85)
    p.hills([(560, 70, 2, 0.6, '#C98BB0'), (650, 50, 3, 0.3, '#A5B86A'), (740, 20, 1, 0.1, '#7FB84E')])
    p.add(rect(0, 740, W, 360, '#7FB84E'))
    p.kit('pine', 120, 720, 170, 260)
    p.kit('pine', 230, 700, 130, 200)
    poles(p, 1230, 900, 330)
    fence(p, 770, 0, 700, '#FFFBF0', '#D9CBB5')
    p.props([
        ('horse', 760, 1010, 520, False, False),
        ('carrot', 1450, 1050, 140, True, False),
        ('tulip', 200, 1020, 130, False, False),
    ])
    p.tufts(24, 760, 1090, '#5E9A38')
    p.birds([(1100, 330, 24), (1150, 360, 18), (480, 300, 20)], '#7E4A3A')
    p.clouds([(160, 330, 150), (560, 380, 130)], '#FFE0E8', 0.85)
    p.save(out, 'Jigsaw_Farm', 2)

    # 3 the sheep, high on the hills with a stone wall and the sheepdog
    p = Picture(103)
    p.sky('#00A6ED', '#A8E4FF', 600)
    mountains(p, 560, [(300, 300, 600), (700, 380, 700), (1250, 320, 640)], '#9FB7D9', '#FFFFFF')
    p.clouds([(200, 120, 200), (560, 200, 170), (980, 100, 240), (1420, 180, 200)])
    p.hills([(560, 60, 2, 0.3, '#B5E08F'), (700, 80, 1.6, 1.4, '#8FD46A'), (820, 40, 1, 0.6, '#6CC74A')])
    stone_wall(p, 860, 0, 1600)
    p.props([
        ('ewe', 760, 1010, 460, False, False),
        ('ram', 300, 960, 300, True, False),
        ('dog', 1300, 1030, 280, True, False),
        ('four-leaf-clover', 1530, 1080, 110, False, False),
    ])
    p.tufts(30, 880, 1090, '#4E9A2E')
    p.flowers(10, 880, 1080, ['#FFFFFF', '#FFC83D'])
    p.save(out, 'Jigsaw_Farm', 3)

    # 4 the rooster, on the fence at dawn beside the henhouse
    p = Picture(104)
    p.sky('#FFB3C8', '#FFF1C4', 640)
    p.sun(1200, 600, 150, '#FFC83D', '#FFE3A0')
    p.clouds([(400, 180, 260), (900, 110, 200)], '#FFFFFF', 0.8)
    p.stars(6, 0, 160)
    p.hills([(600, 50, 2, 1.0, '#B9D9A0'), (660, 40, 2.6, 0.3, '#9BCF78')])
    p.add(rect(0, 660, W, 440, '#8ACB5C'))
    henhouse(p, 300, 830, 340)
    fence(p, 840, 500, 1600, '#C08A70', '#A56953', post=140)
    p.props([
        ('rooster', 980, 760, 400, False, False),
        ('chicken', 620, 1020, 240, False, False),
        ('baby-chick', 1250, 1050, 150, False, False),
        ('hatching-chick', 1430, 1040, 170, False, False),
        ('egg', 440, 1060, 90, False, False),
    ])
    p.tufts(30, 860, 1090, '#4E9A2E')
    p.birds([(180, 320, 20), (240, 300, 15)], '#7E4A3A')
    p.clouds([(620, 330, 150)], '#FFFFFF', 0.8)
    p.save(out, 'Jigsaw_Farm', 4)

    # 5 the duck, on the pond among reeds and lily pads
    p = Picture(105)
    p.sky('#7FD7FF', '#E0F6FF', 560)
    p.clouds([(250, 120, 220), (1250, 160, 260)])
    p.sun(700, 150, 60)
    p.hills([(480, 40, 2, 0.5, '#A9DB8D'), (560, 30, 3, 0.2, '#8ED06B')])
    p.add(rect(0, 560, W, 540, '#7CC552'))
    p.kit('tree-blossom', 1400, 640, 320, 380)
    p.kit('bush', 150, 640, 260, 150)
    pond(p, 760, 850, 600, 200)
    lily(p, 420, 880, 50)
    lily(p, 1100, 800, 44)
    lily(p, 1180, 920, 56)
    reeds(p, 170, 880, 6, 220)
    reeds(p, 1330, 920, 5, 200)
    p.props([
        ('lotus', 1180, 880, 90, False, True),
        ('duck', 760, 930, 380, False, False),
        ('frog', 420, 870, 130, False, False),
        ('lady-beetle', 1500, 1020, 90, False, True),
    ])
    p.flowers(8, 1000, 1090, ['#FF6DC6', '#FFFFFF'])
    p.clouds([(980, 320, 150)])
    p.float('butterfly', 260, 350, 90)
    p.save(out, 'Jigsaw_Farm', 5)

    # 6 the tractor, in the golden wheat field by the silo in the afternoon
    p = Picture(106)
    p.sky('#8ED8FF', '#FFF3CF', 620)
    p.sun(1450, 140, 70)
    p.clouds([(500, 130, 280), (950, 220, 180)])
    p.birds([(300, 260, 20), (350, 230, 16), (1150, 300, 18)])
    p.hills([(540, 40, 2, 0.2, '#B8DB8C'), (620, 30, 2.4, 0.9, '#9CCB66')])
    silo(p, 250, 640, 130, 360)
    barn(p, 470, 640, 260, '#00A6ED', '#0083C0', '#3B2A5A')
    furrows(p, 640, H, '#FFC83D', '#D99A16')
    p.props([
        ('tractor', 900, 980, 520, False, False),
        ('sheaf-of-rice', 240, 1040, 200, False, False),
        ('ear-of-corn', 1400, 1000, 170, False, False),
        ('bird', 1520, 820, 110, True, False),
    ])
    p.clouds([(760, 340, 160)])
    p.birds([(1180, 330, 18), (1230, 350, 14)])
    p.props([('rabbit', 620, 1080, 140, False, False), ('mouse', 1250, 1090, 110, True, False)])
    p.save(out, 'Jigsaw_Farm', 6)


def places(out):
    # 0 the house, on a sunny street with its garden
    p = Picture(200)
    p.sky('#5CC8FF', '#CFF0FF', 720)
    p.sun(180, 150, 70)
    p.clouds([(700, 140, 240), (1300, 100, 200)])
    p.hills([(600, 40, 2, 0.3, '#A8DE8A')])
    p.kit('tree-apple', 1380, 780, 300, 380)
    p.kit('pine', 120, 760, 150, 280)
    p.add(rect(0, 760, W, 160, '#7CC552'))
    fence(p, 880, 0, 1600)
    road(p, 910, 190)
    p.props([
        ('house', 730, 840, 560, False, False),
        ('dog', 1100, 880, 200, True, False),
        ('potted-plant', 440, 870, 150, False, False),
        ('tulip', 340, 880, 110, False, False),
        ('automobile', 1300, 1090, 230, False, False),
        ('bicycle', 260, 1080, 200, False, False),
    ])
    p.clouds([(420, 320, 150)])
    p.float('kite', 1050, 330, 110)
    p.save(out, 'Jigsaw_Place', 0)

    # 1 the castle, on its hill at dusk, with the moat and the moon
    p = Picture(201)
    sky = '#3B2A7A'
    p.sky(sky, '#C27BC7', 800)
    p.stars(40, 0, 520)
    p.moon(1330, 170, 70, sky)
    p.hills([(620, 60, 2, 0.7, '#6C5AA8'), (760, 140, 1, 0.5, '#4E8C5A'), (860, 30, 2, 0.3, '#3F7A4A')])
    p.kit('pine', 200, 860, 160, 300)
    p.kit('pine', 320, 880, 120, 220)
    p.kit('pine', 1420, 870, 150, 280)
    p.add(ellipse(800, 960, 700, 90, '#3A8AC8'), ellipse(700, 950, 320, 24, '#7FD0FF', ' opacity="0.4"'))
    p.add(rect(0, 1040, W, 60, '#2F6A3C'))
    p.thing('castle', 800, 820, 540)
    p.add(poly([(745, 812), (855, 812), (880, 1000), (720, 1000)], '#A56953'))
    for k in range(1, 6):
        p.add(rect(728 + k * 2, 812 + k * 32, 144 - k * 4, 6, '#7E4A3A'))
    p.props([
        ('dragon', 1250, 1080, 260, True, False),
        ('crown', 260, 1070, 130, False, False),
        ('owl', 250, 430, 120, False, True),
        ('bat', 1050, 280, 90, False, True),
    ])
    p.save(out, 'Jigsaw_Place', 1)

    # 2 the school, its yard with the swings and the slide
    p = Picture(202)
    p.sky('#6ED0FF', '#E6F8FF', 640)
    p.clouds([(250, 130, 230), (1200, 170, 260)])
    p.sun(760, 110, 60)
    p.add(rect(0, 640, W, 460, '#F2C46D'))
    p.kit('tree-autumn', 150, 700, 280, 340)
    p.thing('school', 800, 760, 520)
    swing(p, 1300, 960, 420, 300)
    slide(p, 110, 1010, 260)
    p.add(rect(0, 1030, W, 70, '#E0A852'))
    p.props([
        ('person-running', 560, 1040, 230, False, False),
        ('person-bouncing-ball', 1020, 1050, 230, True, False),
        ('soccer-ball', 800, 1080, 110, False, False),
        ('backpack', 1520, 1080, 140, False, False),
        ('kite', 1400, 260, 160, False, True),
    ])
    p.clouds([(250, 340, 140), (1000, 330, 150)])
    p.save(out, 'Jigsaw_Place', 2)

    # 3 the circus, its tent under the lights at night
    p = Picture(203)
    sky = '#1E1A4A'
    p.sky(sky, '#4A2E7A', 800)
    p.stars(50, 0, 620)
    p.moon(200, 150, 60, sky)
    p.add(poly([(300, 1100), (560, 0), (660, 0), (500, 1100)], '#FFF6C8', ' opacity="0.12"'),
          poly([(1300, 1100), (1000, 0), (1100, 0), (1480, 1100)], '#FFF6C8', ' opacity="0.12"'))
    p.add(rect(0, 820, W, 280, '#3F6E3A'))
    bunting(p, 380, 0, 1600, ['#F8312F', '#FFC83D', '#00A6ED', '#00C264', '#FF6DC6'])
    tent(p, 800, 900, 720)
    bulbs(p, [(440 + k * 80, 560 + abs(k - 4.5) * 14) for k in range(10)])
    p.props([
        ('popcorn', 240, 1040, 200, False, False),
        ('ticket', 1380, 1060, 170, False, False),
        ('balloon', 1500, 860, 200, False, False),
        ('performing-arts', 1230, 1080, 150, False, False),
        ('lion', 460, 1080, 220, False, False),
    ])
    p.save(out, 'Jigsaw_Place', 3)

    # 4 the big wheel, at the funfair at sunset
    p = Picture(204)
    p.sky('#FF7A8A', '#FFD08A', 760)
    p.sun(280, 620, 120, '#FFB347', '#FFD08A')
    p.clouds([(900, 150, 300), (1400, 240, 200)], '#FFE3EA', 0.8)
    skyline(p, 760, ['#B0708E', '#C98BA8', '#9E6384'], 7, 300, windows=False)
    p.add(rect(0, 760, W, 340, '#6E6A7A'), rect(0, 760, W, 20, '#8E8A9A'))
    p.props([
        ('ferris-wheel', 760, 900, 620, False, False),
        ('roller-coaster', 1330, 900, 360, False, False),
    ])
    stand(p, 230, 960, 240)
    p.props([
        ('lollipop', 230, 850, 100, False, False),
        ('carousel-horse', 1200, 1070, 220, False, False),
        ('balloon', 480, 1060, 180, False, False),
        ('teddy-bear', 1480, 1080, 150, False, False),
    ])
    bulbs(p, [(60 + k * 160, 790) for k in range(10)])
    p.clouds([(330, 330, 150)], '#FFE3EA', 0.8)
    p.float('balloon', 1460, 420, 110)
    p.save(out, 'Jigsaw_Place', 4)

    # 5 the hospital, in town, with the ambulance at its door
    p = Picture(205)
    p.sky('#8FDBFF', '#F0FAFF', 700)
    p.clouds([(220, 200, 200), (1000, 100, 260), (1450, 220, 180)])
    skyline(p, 700, ['#CFE4F2', '#B8D6EA', '#DDEBF5'], 11, 320)
    p.add(rect(0, 700, W, 160, '#7CC552'))
    p.kit('tree-blossom', 170, 760, 260, 320)
    p.kit('bush', 1420, 760, 240, 140)
    p.thing('hospital', 760, 820, 560)
    road(p, 850, 250)
    zebra(p, 860, 300, 620)
    p.props([
        ('ambulance', 1150, 1080, 320, True, False),
        ('health-worker', 420, 840, 180, False, False),
        ('adhesive-bandage', 1500, 700, 120, False, False),
        ('helicopter', 1350, 300, 150, True, True),
    ])
    p.clouds([(500, 330, 150)])
    p.birds([(950, 330, 18), (1000, 350, 14)])
    p.save(out, 'Jigsaw_Place', 5)

    # 6 the fountain, in the park with benches and pigeons
    p = Picture(206)
    p.sky('#A6E3FF', '#EAF9FF', 620)
    p.sun(1300, 140, 60)
    p.clouds([(400, 150, 260), (850, 90, 180)])
    p.hills([(560, 40, 2, 0.4, '#AEDC90')])
    p.add(rect(0, 600, W, 500, '#86CF62'))
    p.kit('tree-apple', 160, 680, 280, 360)
    p.kit('tree-blossom', 1450, 690, 280, 360)
    p.kit('pine', 380, 650, 120, 220)
    p.add(ellipse(800, 930, 760, 150, '#E8D2A8'))
    park_bench(p, 330, 860, 260)
    park_bench(p, 1270, 860, 260)
    p.props([
        ('fountain', 800, 960, 500, False, False),
        ('dove', 560, 1040, 130, False, False),
        ('dove', 1070, 1060, 110, True, False),
        ('soft-ice-cream', 1470, 1060, 150, False, False),
        ('person-walking', 150, 1060, 200, False, False),
    ])
    p.flowers(14, 640, 760, ['#FF6DC6', '#FFC83D', '#FFFFFF'])
    p.clouds([(1060, 330, 150)])
    p.float('butterfly', 300, 340, 90)
    p.save(out, 'Jigsaw_Place', 6)


def ocean(out):
    # 0 the whale, spouting at the surface of the open sea
    p = Picture(300)
    p.sky('#5CC8FF', '#D0F2FF', 420)
    p.sun(230, 130, 70)
    p.clouds([(800, 110, 240), (1350, 170, 200)])
    p.birds([(520, 220, 22), (580, 250, 16), (1100, 260, 20)])
    p.add(rect(0, 400, W, 700, p.gradient([(0, '#26A8E0'), (1, '#0A5FA0')])))
    waves(p, 410, '#4CC0F0', 14, 16)
    p.add(path('M1180 395L1230 360L1280 395Z', '#FFFBF0'), rect(1200, 330, 8, 60, '#7E4A3A'))
    p.props([
        ('spouting-whale', 800, 780, 620, False, False),
        ('fish', 260, 820, 130, False, True),
        ('jellyfish', 1380, 880, 160, False, True),
        ('fish', 1250, 640, 100, True, True),
    ])
    bubbles(p, [(450, 950, 18), (480, 900, 12), (1100, 1000, 20), (200, 640, 14)])
    sand(p, 1030)
    seaweed(p, 330, 1100, 200, '#2FB060')
    seaweed(p, 1560, 1100, 180, '#54CC7A')
    p.props([('tropical-fish', 1460, 560, 120, True, True), ('blowfish', 800, 1000, 120, False, True), ('spiral-shell', 1150, 1095, 80, False, False)])
    p.save(out, 'Jigsaw_Ocean', 0)

    # 1 the octopus, before its cave in the reef
    p = Picture(301)
    p.sky('#3EC1F0', '#1276B8')
    rays(p, [200, 700, 1200])
    p.add(path(f'M0 820Q400 760 800 820T1600 800L1600 {H}L0 {H}Z', '#F2D28A'))
    cave(p, 1250, 900, 600)
    rock(p, 180, 930, 260)
    seaweed(p, 90, 1000, 380)
    seaweed(p, 380, 950, 300, '#4BD68A')
    p.kit('coral', 560, 960, 220, 200)
    p.props([
        ('octopus', 780, 1000, 500, False, False),
        ('spiral-shell', 1080, 1060, 120, False, False),
        ('shrimp', 1450, 1060, 140, True, False),
        ('tropical-fish', 300, 300, 150, False, True),
        ('blowfish', 1300, 250, 140, True, True),
    ])
    bubbles(p, [(900, 420, 20), (930, 360, 14), (960, 300, 10), (600, 200, 16)])
    p.save(out, 'Jigsaw_Ocean', 1)

    # 2 the crab, on the beach at low tide
    p = Picture(302)
    p.sky('#70D2FF', '#E6F8FF', 360)
    p.sun(1400, 110, 70)
    p.clouds([(300, 110, 220), (850, 170, 180)])
    p.add(rect(0, 330, W, 160, '#1E9BDB'))
    waves(p, 340, '#4CC0F0', 10, 12)
    p.add(path(f'M0 460Q400 420 800 470T1600 450L1600 {H}L0 {H}Z', '#9BDCF5'))
    sand(p, 520)
    p.props([
        ('palm-tree', 1400, 780, 380, False, False),
        ('crab', 760, 960, 460, False, False),
        ('spiral-shell', 300, 1010, 130, False, False),
        ('umbrella-on-ground', 250, 760, 300, False, False),
        ('sailboat', 520, 420, 150, False, False),
        ('sandwich', 1480, 1060, 110, False, False),
        ('bird', 1000, 240, 90, False, True),
    ])
    p.add(path('M1050 1040q30 -40 60 0t60 0', 'none', ' stroke="#E0A852" stroke-width="10" stroke-linecap="round"'))
    p.save(out, 'Jigsaw_Ocean', 2)

    # 3 the fish, in the bright coral reef
    p = Picture(303)
    p.sky('#00C2E0', '#0A7FC0')
    rays(p, [150, 900])
    p.add(path(f'M0 880Q400 840 800 880T1600 860L1600 {H}L0 {H}Z', '#FFD98A'))
    for x, w in [(120, 240), (420, 200), (1180, 260), (1480, 220)]:
        p.kit('coral', x, 960, w, w * 0.9)
    seaweed(p, 650, 1000, 260, '#FF6DC6')
    seaweed(p, 980, 1000, 300, '#FF822D')
    p.props([
        ('tropical-fish', 800, 560, 480, False, True),
        ('fish', 250, 300, 130, False, True),
        ('fish', 1350, 330, 110, True, True),
        ('blowfish', 1250, 760, 150, True, True),
        ('tropical-fish', 330, 720, 130, True, True),
        ('lobster', 820, 1060, 180, False, False),
    ])
    bubbles(p, [(560, 200, 18), (600, 150, 12), (1100, 120, 16), (1500, 560, 14)])
    p.props([('fish', 700, 330, 100, False, True), ('tropical-fish', 1460, 420, 110, True, True), ('jellyfish', 120, 470, 120, False, True)])
    p.save(out, 'Jigsaw_Ocean', 3)

    # 4 the dolphin, leaping out of the sea at sunset
    p = Picture(304)
    p.sky('#FF8A70', '#FFD39A', 560)
    p.sun(420, 520, 120, '#FFB347', '#FFD08A')
    p.clouds([(1000, 140, 300), (1450, 240, 180)], '#FFE3EA', 0.8)
    islands(p, 560)
    p.add(rect(0, 560, W, 540, p.gradient([(0, '#3C7FC8'), (1, '#1A4E8E')])))
    p.add(rect(300, 580, 240, 18, '#FFB347', r=9, extra=' opacity="0.7"'), rect(340, 620, 160, 14, '#FFB347', r=7, extra=' opacity="0.6"'))
    waves(p, 600, '#4F8FD6', 12, 14)
    p.props([
        ('dolphin', 840, 560, 480, False, True),
        ('dolphin', 1330, 860, 200, True, True),
        ('sailboat', 160, 640, 180, False, False),
        ('bird', 700, 220, 80, False, True),
        ('fish', 420, 940, 120, False, True),
    ])
    waves(p, 960, '#2A66AE', 9, 18)
    p.props([('jellyfish', 1000, 880, 110, False, True), ('tropical-fish', 620, 1020, 110, False, True), ('blowfish', 1460, 1030, 100, True, True), ('fish', 150, 760, 90, True, True)])
    bubbles(p, [(800, 860, 14), (820, 820, 10), (300, 1000, 16)])
    p.save(out, 'Jigsaw_Ocean', 4)

    # 5 the turtle, gliding over the seagrass with the jellyfish
    p = Picture(305)
    p.sky('#39D0C8', '#0E8E9E')
    rays(p, [400, 1100], '#FFFFDD')
    p.add(path(f'M0 900Q500 860 900 900T1600 880L1600 {H}L0 {H}Z', '#E8D29A'))
    for k in range(22):
        x = 40 + k * 72
        seaweed(p, x, 1080, 120 + (k * 53) % 110, '#2FB060' if k % 2 else '#54CC7A')
    rock(p, 1400, 960, 240, '#7E7A8A', '#A8A4B4')
    p.props([
        ('turtle', 780, 560, 520, False, True),
        ('jellyfish', 240, 300, 180, False, True),
        ('jellyfish', 1380, 240, 140, False, True),
        ('fish', 1300, 700, 120, True, True),
        ('spiral-shell', 300, 1060, 120, False, False),
    ])
    bubbles(p, [(1000, 300, 16), (1030, 250, 12), (200, 700, 14)])
    p.props([('tropical-fish', 200, 620, 120, False, True), ('fish', 1460, 520, 100, True, True), ('shrimp', 1000, 300, 90, False, True)])
    p.save(out, 'Jigsaw_Ocean', 5)

    # 6 the shark, in the deep blue by the sunken ship
    p = Picture(306)
    p.sky('#1C5FA8', '#0A2A5E')
    rays(p, [300], '#A8D8FF')
    p.add(path(f'M0 920Q400 880 800 920T1600 900L1600 {H}L0 {H}Z', '#5E6E9A'))
    wreck(p, 1230, 960, 560)
    for x, h in [(60, 300), (140, 220), (1540, 280)]:
        seaweed(p, x, 1080, h, '#2E8A6A')
    rock(p, 520, 960, 200, '#4A4A7A', '#6A6A9A')
    p.props([
        ('jellyfish', 1150, 140, 110, False, True),
        ('tropical-fish', 220, 160, 120, False, True),
        ('anchor', 300, 1040, 200, False, False),
        ('gem-stone', 720, 1070, 100, False, False),
        ('squid', 170, 700, 200, False, False),
        ('shark', 760, 480, 560, False, True),
        ('fish', 1400, 260, 110, True, True),
        ('blowfish', 1350, 640, 120, False, True),
    ])
    bubbles(p, [(500, 300, 18), (520, 240, 12), (1050, 820, 16), (1080, 770, 10)])
    p.props([('fish', 460, 650, 90, False, True), ('jellyfish', 1500, 500, 100, False, True)])
    p.save(out, 'Jigsaw_Ocean', 6)


def transport(out):
    # 0 the bus, in the city street at its stop
    p = Picture(400)
    p.sky('#7FD3FF', '#E6F7FF', 700)
    p.clouds([(300, 120, 220), (1200, 160, 260)])
    p.sun(800, 120, 60)
    skyline(p, 720, ['#FFB38A', '#FFD27A', '#9FD2F0', '#C9B2EC'], 3, 420)
    p.add(rect(0, 700, W, 140, '#D9D9D9'), rect(0, 700, W, 14, '#B8B8B8'))
    road(p, 830, 270)
    p.props([
        ('bus', 760, 1040, 520, False, False),
        ('bus-stop', 250, 830, 260, False, False),
        ('taxi', 1380, 1080, 240, True, False),
        ('vertical-traffic-light', 1250, 820, 220, False, False),
        ('potted-plant', 1500, 820, 120, False, False),
        ('man-walking', 420, 830, 170, False, False),
    ])
    p.save(out, 'Jigsaw_Transport', 0)

    # 1 the train, crossing the viaduct below the snowy mountains
    p = Picture(401)
    p.sky('#6AC8FF', '#DDF4FF', 700)
    p.clouds([(250, 160, 220), (1350, 120, 240)])
    mountains(p, 700, [(250, 360, 600), (750, 470, 760), (1300, 400, 700)], '#8FA8D6', '#FFFFFF')
    p.hills([(640, 50, 2, 0.6, '#8FD46A')])
    p.kit('pine', 100, 700, 140, 240)
    p.kit('pine', 1500, 710, 150, 250)
    p.add(rect(0, 760, W, 340, p.gradient([(0, '#5CC8FF'), (1, '#2E9AD8')])))
    viaduct(p, 700)
    rails(p, 690)
    p.props([
        ('locomotive', 560, 700, 380, False, False),
        ('railway-car', 900, 700, 300, False, False),
        ('railway-car', 1200, 700, 300, False, False),
        ('eagle', 900, 220, 140, False, True),
        ('canoe', 1200, 1000, 200, False, False),
    ])
    p.clouds([(820, 300, 160)])
    p.props([('motor-boat', 650, 1040, 160, False, False), ('swan', 300, 1010, 110, False, False)])
    p.save(out, 'Jigsaw_Transport', 1)

    # 2 the airplane, high among the clouds over the airport
    p = Picture(402)
    p.sky('#2E9AE8', '#BDEBFF', 800)
    p.sun(1420, 150, 70)
    p.clouds([(200, 220, 300), (700, 120, 200), (1150, 300, 340), (400, 560, 260), (1350, 600, 220)])
    p.add(rect(0, 800, W, 300, '#8ACB5C'))
    runway(p, 800, 300)
    tower(p, 200, 820, 70, 260, '#D9D9D9', '#6E6A7A')
    p.props([
        ('airplane', 820, 420, 560, False, True),
        ('small-airplane', 300, 360, 140, False, True),
        ('parachute', 1400, 440, 150, False, True),
        ('airplane-departure', 1300, 1000, 220, False, False),
        ('articulated-lorry', 1450, 1090, 160, False, False),
    ])
    p.save(out, 'Jigsaw_Transport', 2)

    # 3 the fire engine, at the fire station in the evening
    p = Picture(403)
    p.sky('#FF9E7A', '#FFE0B8', 660)
    p.clouds([(350, 150, 240), (1200, 120, 260)], '#FFF0E6', 0.9)
    p.sun(1420, 560, 90, '#FFB347', '#FFD08A')
    skyline(p, 660, ['#D9A3A0', '#E6B9A6', '#C98F8A'], 5, 280, windows=False)
    station(p, 420, 820, 620)
    p.add(rect(0, 820, W, 280, '#B8B8B8'), rect(0, 820, W, 12, '#9A9A9A'))
    p.thing('fire-engine', 1000, 1040, 520, flip=True)
    hydrant(p, 180, 1030)
    p.props([
        ('firefighter', 330, 1060, 220, False, False),
        ('fire-extinguisher', 1500, 1070, 130, False, False),
        ('dog', 620, 1080, 170, False, False),
    ])
    p.clouds([(640, 330, 160)], '#FFF0E6', 0.9)
    p.birds([(250, 330, 20), (300, 310, 15)], '#7E4A3A')
    p.save(out, 'Jigsaw_Transport', 3)

    # 4 the sailboat, on the lake by the lighthouse
    p = Picture(404)
    p.sky('#8ADDFF', '#EAF9FF', 600)
    p.sun(300, 140, 60)
    p.clouds([(800, 130, 260), (1350, 190, 200)])
    mountains(p, 600, [(1100, 220, 600), (1450, 260, 520)], '#9FC7A8')
    p.hills([(600, 40, 2, 0.9, '#7CC552')])
    p.kit('pine', 140, 620, 120, 220)
    p.kit('pine', 240, 630, 100, 180)
    lighthouse(p, 1320, 640, 110, 300)
    p.add(rect(0, 620, W, 480, p.gradient([(0, '#48BFF5'), (1, '#1A8CD0')])))
    waves(p, 640, '#6ED0FA', 16, 10)
    p.props([
        ('sailboat', 760, 960, 520, False, False),
        ('canoe', 1300, 950, 220, False, False),
        ('duck', 260, 900, 140, False, False),
        ('motor-boat', 300, 1060, 220, True, False),
    ])
    waves(p, 1010, '#2E9AD8', 10, 14)
    p.props([('swan', 1050, 1075, 150, True, False), ('person-rowing-boat', 1500, 800, 150, True, False)])
    p.save(out, 'Jigsaw_Transport', 4)

    # 5 the helicopter, landing on a rooftop among the towers
    p = Picture(405)
    p.sky('#4FB6F0', '#D8F1FF', 1100)
    p.clouds([(220, 170, 240), (980, 100, 200), (1420, 250, 220)])
    p.sun(620, 130, 60)
    skyline(p, 1100, ['#9FB7D9', '#B8C8E6', '#8FA8CC'], 13, 700)
    p.add(rect(380, 820, 840, 300, '#C9B2EC'), rect(360, 800, 880, 40, '#8E8A9A', r=10))
    for wx in range(420, 1180, 110):
        p.add(rect(wx, 1010, 60, 70, '#FFFBF0', r=8, extra=' opacity="0.7"'))
    p.add(rect(420, 840, 760, 150, '#6E6A7A', r=14))
    helipad(p, 800, 915, 600)
    for px in range(380, 1230, 60):
        p.add(rect(px, 760, 8, 44, '#6E6A7A'))
    p.add(rect(370, 756, 860, 10, '#6E6A7A', r=5))
    p.add(rect(1100, 690, 80, 110, '#A56953', r=10), rect(1090, 680, 100, 20, '#7E4A3A', r=8))
    p.props([
        ('helicopter', 800, 520, 460, False, True),
        ('dove', 250, 420, 110, False, True),
        ('balloon', 1380, 460, 170, False, True),
        ('satellite-antenna', 470, 810, 150, False, False),
    ])
    p.save(out, 'Jigsaw_Transport', 5)

    # 6 the bicycle, on the winding path through the autumn park
    p = Picture(406)
    p.sky('#9ADCFF', '#FFF0D6', 600)
    p.sun(1250, 140, 60)
    p.clouds([(300, 140, 220), (800, 200, 200)])
    p.hills([(540, 50, 2, 0.5, '#E6C37A'), (620, 40, 3, 0.1, '#C8D66A')])
    p.add(rect(0, 620, W, 480, '#A8C850'))
    for x, w in [(120, 280), (420, 220), (1180, 260), (1480, 300)]:
        p.kit('tree-autumn', x, 700, w, w * 1.2)
    path_way(p)
    p.props([
        ('bicycle', 760, 1000, 460, False, False),
        ('person-biking', 1300, 720, 220, True, False),
        ('kick-scooter', 1450, 1050, 180, False, False),
        ('maple-leaf', 260, 1040, 110, False, False),
        ('fallen-leaf', 1100, 1080, 90, False, False),
        ('hedgehog', 330, 860, 140, False, False),
        ('butterfly', 600, 560, 100, False, True),
    ])
    p.clouds([(1000, 330, 160)])
    p.float('kite', 250, 330, 120)
    p.save(out, 'Jigsaw_Transport', 6)


def draw_all(out):
    backgrounds(out)
    farm(out)
    places(out)
    ocean(out)
    transport(out)


def backgrounds(out):
    """The game's background for each category, 4500 x 2048: a quiet form of its places, busy only at the edges, where the board
    and the tray leave it to be seen."""
    bw, bh = 4500, 2048

    def save(p, category):
        write(os.path.join(out, category, 'Background.svg'), bw, bh, p.body, ''.join(p.defs))

    def flowers(p, spots, colors):
        for k, (x, y, r) in enumerate(spots):
            for a in range(5):
                t = a * 2 * math.pi / 5
                p.add(circle(x + r * math.cos(t), y + r * math.sin(t), r * 0.7, colors[k % len(colors)]))
            p.add(circle(x, y, r * 0.55, '#FFC83D'))

    p = Picture(500)
    p.add(rect(0, 0, bw, bh, p.gradient([(0, '#5CC8FF'), (1, '#E0F6FF')])))
    p.clouds([(500, 180, 420), (1700, 120, 360), (2900, 170, 400), (4000, 130, 380)])
    p.add(hill(1250, 120, 3, 0.4, '#A8DE8A', bw, bh), hill(1450, 90, 2, 1.1, '#86CF62', bw, bh), hill(1650, 40, 1.5, 0.3, '#6CC74A', bw, bh))
    barn(p, 700, 1500, 420)
    p.add(grounded('sunflower', 3900, 1800, 300), grounded('chicken', 3650, 1950, 220, flip=True), grounded('tulip', 1000, 1950, 160))
    flowers(p, [(900, 1950, 14), (1500, 1990, 12), (2300, 1960, 14), (3100, 1995, 12), (3700, 1950, 14)], ['#FFFFFF', '#FF6DC6'])
    save(p, 'Jigsaw_Farm')

    p = Picture(501)
    p.add(rect(0, 0, bw, bh, p.gradient([(0, '#7FD3FF'), (1, '#F0FAFF')])))
    p.clouds([(700, 160, 400), (2300, 110, 360), (3800, 170, 420)])
    rng = random.Random(7)
    x = 0
    while x < bw:
        w, h = rng.uniform(220, 380), rng.uniform(300, 700)
        p.add(rect(x, 1500 - h, w, h + 4, rng.choice(['#CFE4F2', '#DDEBF5', '#F2DCCF', '#E6DDF2']), r=16))
        x += w + rng.uniform(20, 60)
    p.add(rect(0, 1500, bw, 548, '#86CF62'), rect(0, 1760, bw, 288, '#E8D2A8'))
    p.kit('tree-apple', 700, 1600, 420, 520)
    p.kit('tree-blossom', 3800, 1600, 420, 520)
    p.add(grounded('fountain', 3500, 2000, 300), grounded('dove', 900, 2000, 160))
    save(p, 'Jigsaw_Place')

    p = Picture(502)
    p.add(rect(0, 0, bw, bh, p.gradient([(0, '#3EC1F0'), (1, '#0E6FB0')])))
    for x in (600, 1900, 3300):
        p.add(poly([(x - 90, 0), (x + 90, 0), (x + 500, bh), (x + 150, bh)], '#FFFFFF', ' opacity="0.08"'))
    p.add(path(f'M0 1800Q1100 1720 2250 1800T4500 1780L4500 {bh}L0 {bh}Z', '#F2D28A'))
    for x, h, color in [(520, 600, '#00C264'), (700, 460, '#4BD68A'), (3800, 560, '#00C264'), (3980, 420, '#4BD68A')]:
        seaweed(p, x, 1950, h, color)
    p.kit('coral', 950, 1900, 320, 290)
    p.kit('coral', 3500, 1900, 320, 290)
    bubbles(p, [(520, 900, 30), (560, 800, 20), (4000, 1100, 28), (4040, 1000, 18), (2250, 120, 24)])
    p.add(grounded('spiral-shell', 1400, 1990, 140), grounded('crab', 3200, 2000, 180))
    save(p, 'Jigsaw_Ocean')

    p = Picture(503)
    p.add(rect(0, 0, bw, bh, p.gradient([(0, '#6AC8FF'), (1, '#E6F7FF')])))
    p.clouds([(600, 150, 420), (2000, 110, 380), (3500, 160, 400)])
    p.add(hill(1500, 80, 2, 0.6, '#A8DE8A', bw, bh))
    p.add(rect(0, 1500, bw, 548, '#7CC552'), rect(0, 1720, bw, 328, '#6E6A7A'), rect(0, 1720, bw, 18, '#8E8A9A'))
    for x in range(60, bw, 320):
        p.add(rect(x, 1875, 180, 22, '#FFFBF0', r=11))
    p.add(grounded('vertical-traffic-light', 650, 1720, 360), grounded('bus-stop', 3850, 1720, 380))
    p.add(stock('airplane', 3700, 560, 260))
    save(p, 'Jigsaw_Transport')
