"""The fish world's creatures, each a layered picture facing right: "Body", eyes "Eye…" that blink, and "Hand…" parts on pivots."""

import math
from svg import (Svg, blob, clip, dark, light, mix, ellipse, rect, moved, scaled, turned, mirrored, bounds, smooth,
                 shaded, eye, smile, blush, superellipse)

INK = '#3B2A5A'


def top_at(outline, x):
    """The highest point of an outline near x (y points down)."""
    near = [p for p in outline if abs(p[0] - x) < 12] or outline
    return min(p[1] for p in near)


def bottom_at(outline, x):
    near = [p for p in outline if abs(p[0] - x) < 12] or outline
    return max(p[1] for p in near)


def tail_shape(kind, ax, tl, th):
    if kind == 'fan':
        pts = [(ax + 14, -th * 0.16), (ax - tl * 0.55, -th * 0.5), (ax - tl, -th * 0.46), (ax - tl * 0.78, 0),
               (ax - tl, th * 0.46), (ax - tl * 0.55, th * 0.5), (ax + 14, th * 0.16)]
    elif kind == 'fork':
        pts = [(ax + 14, -th * 0.12), (ax - tl * 0.8, -th * 0.5), (ax - tl, -th * 0.5), (ax - tl * 0.42, 0),
               (ax - tl, th * 0.5), (ax - tl * 0.8, th * 0.5), (ax + 14, th * 0.12)]
    elif kind == 'crescent':
        pts = [(ax + 14, -th * 0.1), (ax - tl * 0.5, -th * 0.3), (ax - tl, -th * 0.56), (ax - tl * 0.62, -th * 0.1),
               (ax - tl * 0.62, th * 0.1), (ax - tl, th * 0.56), (ax - tl * 0.5, th * 0.3), (ax + 14, th * 0.1)]
    elif kind == 'round':
        pts = [(ax + 14, -th * 0.18), (ax - tl * 0.3, -th * 0.45), (ax - tl * 0.85, -th * 0.42), (ax - tl, 0),
               (ax - tl * 0.85, th * 0.42), (ax - tl * 0.3, th * 0.45), (ax + 14, th * 0.18)]
    elif kind == 'veil':
        pts = [(ax + 14, -th * 0.2), (ax - tl * 0.45, -th * 0.62), (ax - tl * 1.05, -th * 0.58), (ax - tl * 1.25, -th * 0.1),
               (ax - tl * 1.1, th * 0.3), (ax - tl * 1.3, th * 0.72), (ax - tl * 0.55, th * 0.62), (ax + 14, th * 0.2)]
    elif kind == 'shark':
        pts = [(ax + 14, -th * 0.1), (ax - tl * 0.6, -th * 0.42), (ax - tl, -th * 0.62), (ax - tl * 0.72, -th * 0.02),
               (ax - tl * 0.8, th * 0.32), (ax - tl * 0.3, th * 0.2), (ax + 14, th * 0.1)]
    else:  # pointed
        pts = [(ax + 14, -th * 0.3), (ax - tl, 0), (ax + 14, th * 0.3)]
    return smooth(pts, 8)


def dorsal_shape(kind, outline, x0, x1, h):
    ya, yb = top_at(outline, x0) + 10, top_at(outline, x1) + 10
    if kind == 'sail':
        pts = [(x0, ya), (x0 + (x1 - x0) * 0.25, ya - h), (x1 - (x1 - x0) * 0.2, yb - h * 0.8), (x1, yb)]
    elif kind == 'tall':
        pts = [(x0, ya), (x0 - (x1 - x0) * 0.3, ya - h * 1.1), (x0 + (x1 - x0) * 0.2, ya - h * 0.9), (x1, yb)]
    elif kind == 'hook':
        pts = [(x0, ya), (x0 + (x1 - x0) * 0.3, ya - h * 0.6), (x0 - (x1 - x0) * 0.1, ya - h), (x1, yb)]
    elif kind == 'long':
        xs = [x0 + (x1 - x0) * i / 6 for i in range(7)]
        pts = [(xs[0], ya)] + [(x, top_at(outline, x) - h * (0.7 + 0.3 * math.sin(i))) for i, x in enumerate(xs[1:-1])] + [(xs[-1], yb)]
    elif kind == 'spiky':
        pts = [(x0, ya)]
        count = 7
        for i in range(count):
            x = x0 + (x1 - x0) * (i + 0.5) / count
            pts += [(x - 6, top_at(outline, x) - h * 0.3), (x, top_at(outline, x) - h * (1.0 - 0.05 * i)), (x + 6, top_at(outline, x) - h * 0.3)]
        pts.append((x1, yb))
        return pts
    else:  # small
        pts = [(x0, ya), (x0 + (x1 - x0) * 0.4, ya - h), (x1, yb)]
    return smooth(pts, 8, closed=True)


def fish(name, length, height, colour, *, fin=None, belly=None, tail='fan', tail_size=(0.42, 0.75), dorsal='small',
         dorsal_size=0.35, body=None, patterns=(), extras=(), eye_size=0.13, under_fin=None, pectoral=True,
         canvas=None, cheek=True, mouth=True, hands=('tail', 'top', 'side')):
    """A fish: tail and fins behind, the body with its pattern, a side fin and a big eye in front."""
    body = dict(taper=0.45, nose=0.25) | (body or {})
    outline = blob(length, height, **body)
    fin = fin or dark(colour, 0.1)
    tl, th = length * tail_size[0], height * tail_size[1]
    extra_left = tl * (1.35 if tail == 'veil' else 1.0) + 20
    extra_top = height * dorsal_size + 30 if dorsal != 'none' else 30
    extra_bottom = (height * 0.45 if under_fin or tail == 'veil' else 30) + 20
    reach_right = 40 + (length * 0.6 if 'sword' in extras else 0) + (40 if 'hammer' in extras else 0)
    w = canvas[0] if canvas else length + extra_left + reach_right
    h = canvas[1] if canvas else max(height + extra_top + extra_bottom, th + 40)
    svg = Svg(w, h, origin=(extra_left + length / 2, extra_top + height / 2 - (extra_top - extra_bottom) * 0.0))
    svg.oy = h / 2 + (extra_top - extra_bottom) / 2
    svg.pivot = (0, 0)
    ax = -length / 2 + length * 0.08

    with svg.group('HandTail' if 'tail' in hands else 'Tail', pivot=(ax, 0)):
        shape = tail_shape(tail, ax, tl, th)
        svg.poly(shape, fin)
        svg.poly(clip(shape, rect(-9999, th * 0.18, 9999, 9999)), dark(fin, 0.07))
        if tail in ('fan', 'veil', 'round'):
            for k in (-0.25, 0, 0.25):
                svg.stroke([(ax - 4, k * th * 0.2), (ax - tl * 0.55, k * th), (ax - tl * 0.8, k * th * 1.2)], light(fin, 0.25), 5, 0.6)
    if dorsal != 'none':
        x0, x1 = -length * 0.28, length * 0.16
        if dorsal in ('long', 'spiky'):
            x0, x1 = -length * 0.36, length * 0.22
        with svg.group('HandTop' if 'top' in hands else 'Top', pivot=((x0 + x1) / 2, top_at(outline, (x0 + x1) / 2) + 10)):
            shape = dorsal_shape(dorsal, outline, x0, x1, height * dorsal_size)
            svg.poly(shape, fin)
    if under_fin:
        x0, x1 = -length * 0.3, length * 0.0
        yb = bottom_at(outline, (x0 + x1) / 2) - 10
        shape = smooth([(x0, yb), ((x0 + x1) / 2 - 20, yb + height * under_fin), (x1, yb)], 8)
        svg.poly(shape, fin)

    with svg.group('Body'):
        shaded(svg, outline, colour, gloss=False)
        if belly:
            svg.poly(clip(outline, ellipse(length * 0.08, height * 0.42, length * 0.42, height * 0.32)), belly)
        for pattern in patterns:
            draw_pattern(svg, outline, length, height, pattern)
        x0, y0, x1, y1 = bounds(outline)
        svg.oval(length * 0.12, -height * 0.27, length * 0.2, height * 0.07, '#FFFFFF', 0.3)
        ex, ey = length * 0.27, -height * 0.08
        if mouth:
            mx = x1 - length * 0.06
            smile(svg, mx - 4, height * 0.1, length * 0.08, dark(colour, 0.6))
        if cheek:
            blush(svg, ex - length * 0.02, ey + height * 0.26, length * 0.05)
        for extra in extras:
            draw_extra(svg, extra, outline, length, height, colour)

    if pectoral:
        px, py = length * 0.08, height * 0.12
        with svg.group('HandSide' if 'side' in hands else 'Side', pivot=(px + 8, py)):
            shape = smooth([(px + 10, py - 8), (px - length * 0.16, py - height * 0.02), (px - length * 0.2, py + height * 0.2),
                            (px - length * 0.05, py + height * 0.16), (px + 10, py + 8)], 8)
            svg.poly(shape, light(fin, 0.15), 0.95)
    eye(svg, 'Eye', length * 0.27, -height * 0.08, max(14, height * eye_size * 1.4 if height < 160 else length * eye_size * 0.5))
    return svg


def draw_pattern(svg, outline, length, height, pattern):
    kind = pattern[0]
    if kind == 'stripes':  # ('stripes', colour, [x fractions], width fraction, edge colour)
        _, colour, xs, width = pattern[:4]
        edge = pattern[4] if len(pattern) > 4 else None
        for fx in xs:
            band = ellipse(fx * length, 0, width * length / 2, height * 0.75)
            if edge:
                svg.poly(clip(outline, scaled(band, 1.35, 1.0, fx * length, 0)), edge)
            svg.poly(clip(outline, band), colour)
    elif kind == 'spots':  # ('spots', colour, [(x, y, r) fractions])
        for fx, fy, fr in pattern[2]:
            svg.poly(clip(outline, ellipse(fx * length, fy * height, fr * length, fr * length, 28)), pattern[1])
    elif kind == 'back':  # ('back', colour, y fraction): a darker back above a line
        svg.poly(clip(outline, rect(-9999, -9999, 9999, pattern[2] * height)), pattern[1])
    elif kind == 'band':  # ('band', colour, y fraction, thickness fraction): a stripe along the body
        y, t = pattern[2] * height, pattern[3] * height
        svg.poly(clip(outline, ellipse(0, y, length * 0.62, t / 2)), pattern[1])
    elif kind == 'face':  # ('face', colour, from x fraction): the front of the fish another colour
        svg.poly(clip(outline, rect(pattern[2] * length, -9999, 9999, 9999)), pattern[1])
    elif kind == 'rear':
        svg.poly(clip(outline, rect(-9999, -9999, pattern[2] * length, 9999)), pattern[1])
    elif kind == 'scales':
        for i in range(-3, 3):
            for j in range(-1, 2):
                x, y = i * length * 0.1 + (j % 2) * length * 0.05, j * height * 0.22
                svg.poly(clip(outline, ellipse(x, y, length * 0.04, height * 0.06, 20)), pattern[1], 0.5)
    elif kind == 'waves':
        for k in range(-2, 3):
            points = [(x, k * height * 0.16 + math.sin(x / length * 18) * height * 0.04) for x in
                      [(-0.45 + i * 0.05) * length for i in range(19)]]
            inside = [p for p in points if min(q[1] for q in outline if abs(q[0] - p[0]) < 10) + 12 < p[1] <
                      max(q[1] for q in outline if abs(q[0] - p[0]) < 10) - 12]
            if len(inside) > 2:
                svg.stroke(inside, pattern[1], height * 0.05, 0.9, n=4)


def draw_extra(svg, extra, outline, length, height, colour):
    x0, y0, x1, y1 = bounds(outline)
    if extra == 'sword':
        svg.poly([(x1 - 30, -height * 0.08), (x1 + length * 0.6, -height * 0.02), (x1 - 30, height * 0.06)], dark(colour, 0.25))
    elif extra == 'lure':
        svg.stroke([(length * 0.22, y0 + 20), (length * 0.32, y0 - height * 0.35), (length * 0.52, y0 - height * 0.22)], dark(colour, 0.3), 7)
        svg.circle(length * 0.52, y0 - height * 0.2, height * 0.12, '#FFF6A0', 0.5)
        svg.circle(length * 0.52, y0 - height * 0.2, height * 0.07, '#FFE95C')
    elif extra == 'spikes':
        for i in range(14):
            a = 2 * math.pi * i / 14
            px, py = (x1 - x0) / 2 * math.cos(a) * 0.98, (y1 - y0) / 2 * math.sin(a) * 0.98
            sx, sy = px * 1.14, py * 1.14
            svg.poly([(px - 8 * math.sin(a), py + 8 * math.cos(a)), (sx, sy), (px + 8 * math.sin(a), py - 8 * math.cos(a))], dark(colour, 0.25))
    elif extra == 'hammer':
        svg.oval(x1 - 16, -height * 0.1, 34, height * 0.5, colour)
        svg.oval(x1 - 16, -height * 0.1 + height * 0.3, 30, height * 0.14, dark(colour, 0.15))
    elif extra == 'streamer':
        svg.stroke([(-length * 0.05, y0 + 10), (-length * 0.2, y0 - height * 0.45), (-length * 0.55, y0 - height * 0.55)], '#FFFFFF', 10)
    elif extra == 'snout':
        svg.poly(smooth([(x1 - 20, -height * 0.12), (x1 + length * 0.14, -height * 0.02), (x1 + length * 0.14, height * 0.04), (x1 - 20, height * 0.12)], 6), colour)
    elif extra == 'beak':
        svg.poly(smooth([(x1 - 24, -height * 0.02), (x1 + length * 0.1, height * 0.06), (x1 + length * 0.1, height * 0.14), (x1 - 24, height * 0.2)], 6), light(colour, 0.2))
    elif extra == 'gills':
        for k in range(3):
            gx = length * (0.14 - k * 0.04)
            svg.stroke([(gx, -height * 0.12), (gx - 8, 0), (gx, height * 0.12)], dark(colour, 0.3), 5, 0.6)


# Whales, dolphins and their kin: a long round body, flukes that rise behind, a flipper and a white belly.
def whale(name, length, height, colour, belly, *, dorsal='hook', extras=(), spots=False, tusk=False, melon=False, eye_r=None):
    outline = blob(length, height, taper=0.62, nose=0.15 if not melon else 0.02, top=1.0, bottom=0.9)
    w, h = length * (1.8 if tusk else 1.45 if 'beak' in extras else 1.35) + 40, height * 2.1
    svg = Svg(w, h, origin=(length * 0.3 + length / 2 + 20, h * 0.56))
    svg.pivot = (0, 0)
    ax = -length / 2 + length * 0.1
    with svg.group('HandTail', pivot=(ax, 0)):
        svg.stroke([(ax + 40, -height * 0.02), (ax - length * 0.08, -height * 0.08), (ax - length * 0.16, -height * 0.3),
                    (ax - length * 0.19, -height * 0.6)], dark(colour, 0.06), height * 0.22, n=8)
        fluke_at = (ax - length * 0.19, -height * 0.66)
        fluke = smooth([(fluke_at[0] + length * 0.02, fluke_at[1] + 10), (fluke_at[0] - length * 0.16, fluke_at[1] - height * 0.2),
                        (fluke_at[0] - length * 0.09, fluke_at[1] - height * 0.06), (fluke_at[0], fluke_at[1] - height * 0.08),
                        (fluke_at[0] + length * 0.1, fluke_at[1] - height * 0.3), (fluke_at[0] + length * 0.08, fluke_at[1] + height * 0.02)], 6)
        svg.poly(fluke, dark(colour, 0.12))
    if dorsal != 'none':
        x0, x1 = -length * 0.12, length * 0.04
        with svg.group('HandTop', pivot=((x0 + x1) / 2, top_at(outline, (x0 + x1) / 2) + 10)):
            svg.poly(dorsal_shape(dorsal, outline, x0, x1, height * (0.55 if dorsal == 'tall' else 0.3)), dark(colour, 0.1))
    with svg.group('Body'):
        shaded(svg, outline, colour, gloss=False)
        svg.poly(clip(outline, ellipse(length * 0.12, height * 0.46, length * 0.46, height * 0.3)), belly)
        if 'orca' in extras:
            svg.poly(clip(outline, ellipse(length * 0.22, -height * 0.1, length * 0.08, height * 0.1)), '#FFFFFF')
        if 'grooves' in extras:
            for k in range(4):
                svg.stroke([(length * 0.05, height * (0.24 + k * 0.05)), (length * 0.4, height * (0.18 + k * 0.05))], dark(belly, 0.12), 5)
        if spots:
            for (fx, fy) in [(-0.3, -0.2), (-0.15, -0.3), (0.0, -0.2), (-0.05, -0.05), (0.15, -0.28), (-0.25, -0.02), (0.1, -0.1), (-0.38, -0.1)]:
                svg.circle(fx * length, fy * height, height * 0.05, '#FFFFFF', 0.85)
        svg.oval(length * 0.05, -height * 0.3, length * 0.2, height * 0.07, '#FFFFFF', 0.3)
        x0, y0, x1, y1 = bounds(outline)
        smile(svg, x1 - length * 0.1, height * 0.14, length * 0.1, dark(colour, 0.55))
        blush(svg, length * 0.3, height * 0.12, length * 0.04)
        if 'beak' in extras:
            draw_extra(svg, 'beak', outline, length, height, colour)
        if tusk:
            svg.poly([(x1 - 20, -height * 0.1), (x1 + length * 0.45, -height * 0.3), (x1 - 16, height * 0.02)], '#FFF4D6')
            for k in range(5):
                tx = x1 + length * 0.08 * k
                svg.stroke([(tx, -height * 0.12 - k * height * 0.04), (tx + 10, -height * 0.02 - k * height * 0.045)], '#D8C9A0', 3)
    with svg.group('HandSide', pivot=(length * 0.1, height * 0.2)):
        svg.poly(smooth([(length * 0.14, height * 0.16), (length * 0.0, height * 0.5), (length * -0.08, height * 0.54), (length * 0.06, height * 0.2)], 6), dark(colour, 0.15))
    eye(svg, 'Eye', length * 0.28, -height * 0.02, eye_r or max(14, height * 0.12))
    return svg


def ray(name, size, colour, belly, *, spots=None, manta=False):
    w, h = size * 2.3, size * 1.6
    svg = Svg(w, h, origin=(w * 0.58, h / 2))
    svg.pivot = (0, 0)
    with svg.group('HandTail', pivot=(-size * 0.35, 0)):
        svg.poly([(-size * 0.3, -10), (-size * 1.2, 0), (-size * 0.3, 10)], dark(colour, 0.2))
    with svg.group('HandWingTop', pivot=(0, 0)):
        wing = smooth([(size * 0.4, -size * 0.05), (size * 0.05, -size * 0.5), (-size * 0.2, -size * 0.62), (-size * 0.2, -size * 0.4), (-size * 0.35, -size * 0.05)], 6)
        shaded(svg, wing, dark(colour, 0.08), gloss=False)
    with svg.group('Body'):
        core = ellipse(0, 0, size * 0.48, size * 0.22)
        shaded(svg, core, colour, gloss=False)
        svg.poly(clip(core, ellipse(0, size * 0.12, size * 0.42, size * 0.12)), belly)
        if spots:
            for fx, fy in [(-0.2, -0.08), (0.0, -0.1), (-0.1, 0.02), (0.12, -0.04)]:
                svg.circle(fx * size, fy * size, size * 0.035, spots)
        if manta:
            svg.poly(smooth([(size * 0.42, -size * 0.12), (size * 0.66, -size * 0.14), (size * 0.6, -size * 0.06), (size * 0.44, -size * 0.04)], 5), dark(colour, 0.15))
            svg.poly(smooth([(size * 0.42, size * 0.06), (size * 0.64, size * 0.1), (size * 0.58, size * 0.14), (size * 0.44, size * 0.12)], 5), dark(colour, 0.15))
        smile(svg, size * 0.4, size * 0.06, size * 0.1, dark(colour, 0.6))
        blush(svg, size * 0.28, size * 0.08, size * 0.05)
        svg.oval(0, -size * 0.12, size * 0.2, size * 0.04, '#FFFFFF', 0.3)
    with svg.group('HandWingBottom', pivot=(0, 0)):
        wing = smooth([(size * 0.4, size * 0.05), (size * 0.05, size * 0.52), (-size * 0.22, size * 0.6), (-size * 0.2, size * 0.38), (-size * 0.35, size * 0.05)], 6)
        shaded(svg, wing, colour, gloss=False)
        svg.poly(clip(wing, ellipse(0, size * 0.4, size * 0.3, size * 0.2)), belly, 0.5)
    eye(svg, 'Eye', size * 0.3, -size * 0.06, size * 0.07)
    return svg


def turtle(name, size, shell, skin, pattern):
    w, h = size * 2.0, size * 1.3
    svg = Svg(w, h, origin=(w * 0.46, h * 0.52))
    svg.pivot = (0, 0)
    with svg.group('HandBack', pivot=(-size * 0.4, size * 0.15)):
        svg.poly(smooth([(-size * 0.35, size * 0.1), (-size * 0.75, size * 0.35), (-size * 0.62, size * 0.42), (-size * 0.3, size * 0.25)], 6), dark(skin, 0.1))
    with svg.group('HandFront', pivot=(size * 0.3, size * 0.12)):
        svg.poly(smooth([(size * 0.3, size * 0.08), (size * 0.1, size * 0.5), (size * -0.05, size * 0.58), (size * 0.0, size * 0.4), (size * 0.2, size * 0.1)], 6), dark(skin, 0.15))
    with svg.group('Body'):
        head = ellipse(size * 0.62, -size * 0.02, size * 0.2, size * 0.16)
        shaded(svg, head, skin)
        smile(svg, size * 0.74, size * 0.06, size * 0.08, dark(skin, 0.6))
        blush(svg, size * 0.64, size * 0.06, size * 0.04)
        dome = clip(ellipse(0, size * 0.05, size * 0.56, size * 0.44), rect(-9999, -9999, 9999, size * 0.16))
        shaded(svg, dome, shell, gloss=False)
        svg.poly(clip(ellipse(0, size * 0.14, size * 0.58, size * 0.08), rect(-9999, -9999, 9999, 9999)), light(skin, 0.2))
        for cx, cy in [(-size * 0.25, -size * 0.05), (0, -size * 0.18), (size * 0.25, -size * 0.05), (0, size * 0.04), (-size * 0.05, -size * 0.3)]:
            svg.poly(clip(dome, ellipse(cx, cy, size * 0.11, size * 0.09, 6)), pattern)
        svg.oval(-size * 0.08, -size * 0.26, size * 0.2, size * 0.05, '#FFFFFF', 0.3)
    eye(svg, 'Eye', size * 0.66, -size * 0.06, size * 0.07)
    return svg


def seahorse(name, size, colour, fin):
    w, h = size * 0.95, size * 1.35
    svg = Svg(w, h, origin=(w * 0.45, h * 0.48))
    svg.pivot = (0, 0)
    s = size
    with svg.group('HandFin', pivot=(-s * 0.16, s * 0.02)):
        svg.poly(smooth([(-s * 0.12, -s * 0.1), (-s * 0.34, -s * 0.06), (-s * 0.36, s * 0.1), (-s * 0.14, s * 0.12)], 6), fin, 0.9)
    with svg.group('Body'):
        outline = smooth([(s * 0.0, -s * 0.56), (s * 0.14, -s * 0.56), (s * 0.22, -s * 0.47), (s * 0.42, -s * 0.43), (s * 0.43, -s * 0.37), (s * 0.2, -s * 0.35),
                          (s * 0.16, -s * 0.22), (s * 0.2, -s * 0.02), (s * 0.12, s * 0.2), (-s * 0.02, s * 0.36), (-s * 0.02, s * 0.5),
                          (s * 0.12, s * 0.56), (s * 0.14, s * 0.46), (s * 0.06, s * 0.5), (s * 0.04, s * 0.44), (-s * 0.12, s * 0.34),
                          (-s * 0.14, s * 0.1), (-s * 0.12, -s * 0.12), (-s * 0.04, -s * 0.34)], 6)
        shaded(svg, outline, colour, gloss=False)
        for k in range(6):
            y = -s * 0.18 + k * s * 0.08
            svg.stroke([(-s * 0.1 + k * 0.01 * s, y), (s * 0.14 - k * 0.02 * s, y + s * 0.02)], dark(colour, 0.15), 5, 0.6)
        svg.poly([(-s * 0.02, -s * 0.5), (s * 0.04, -s * 0.62), (s * 0.1, -s * 0.5)], dark(colour, 0.1))
        blush(svg, s * 0.12, -s * 0.32, s * 0.04)
        svg.oval(-s * 0.02, -s * 0.2, s * 0.04, s * 0.1, '#FFFFFF', 0.3)
    eye(svg, 'Eye', s * 0.15, -s * 0.42, s * 0.07)
    return svg


def squid(name, size, colour, spots):
    w, h = size * 2.1, size * 1.0
    svg = Svg(w, h, origin=(w * 0.4, h / 2))
    svg.pivot = (0, 0)
    s = size
    for i, dy in enumerate((-0.14, -0.04, 0.06, 0.16)):
        with svg.group('HandArm%d' % i, pivot=(-s * 0.3, dy * s)):
            svg.stroke([(-s * 0.3, dy * s), (-s * 0.55, dy * s * 1.4 + s * 0.03), (-s * 0.75, dy * s * 1.6 - s * 0.03), (-s * 0.9, dy * s * 2)],
                       dark(colour, 0.1), s * 0.06)
    with svg.group('Body'):
        mantle = smooth([(-s * 0.32, -s * 0.16), (s * 0.2, -s * 0.2), (s * 0.7, -s * 0.05), (s * 0.78, 0), (s * 0.7, s * 0.05), (s * 0.2, s * 0.2), (-s * 0.32, s * 0.16)], 6)
        fins = smooth([(s * 0.5, -s * 0.08), (s * 0.72, -s * 0.3), (s * 0.8, -s * 0.02), (s * 0.72, s * 0.3), (s * 0.5, s * 0.08)], 6)
        svg.poly(fins, dark(colour, 0.12))
        shaded(svg, mantle, colour, gloss=False)
        head = ellipse(-s * 0.3, 0, s * 0.14, s * 0.16)
        shaded(svg, head, light(colour, 0.1), gloss=False)
        for fx, fy in [(0.0, -0.08), (0.2, 0.04), (0.4, -0.04), (0.1, 0.1), (0.3, 0.1)]:
            svg.circle(fx * s, fy * s, s * 0.03, spots)
        svg.oval(s * 0.2, -s * 0.12, s * 0.22, s * 0.03, '#FFFFFF', 0.3)
        blush(svg, -s * 0.34, s * 0.08, s * 0.04)
    eye(svg, 'Eye', -s * 0.3, -s * 0.04, s * 0.08, look=(-1, 0))
    return svg


def octopus(name, size, colour, spots, walking=False):
    w, h = size * 1.6, size * 1.6
    pivot_y = 0
    svg = Svg(w, h, origin=(w / 2, h * 0.36))
    # A walking octopus lives on the ledge: its feet reach 3 units below where it stands.
    svg.pivot = (0, size * 0.64 - 300) if walking else (0, pivot_y)
    s = size
    arms = [(-0.3, 0.2), (-0.12, 0.26), (0.08, 0.26), (0.26, 0.2)]
    for i, (fx, fy) in enumerate(arms):
        with svg.group('HandArm%d' % i, pivot=(fx * s, fy * s)):
            if walking:
                points = [(fx * s, fy * s), (fx * s * 1.6, fy * s + s * 0.3), (fx * s * 2.2, s * 0.62), (fx * s * 2.5 + s * 0.08, s * 0.64)]
            else:
                points = [(fx * s, fy * s), (fx * s - s * 0.25, fy * s + s * 0.25), (fx * s - s * 0.45, fy * s + s * 0.35), (fx * s - s * 0.6, fy * s + s * 0.28)]
            svg.stroke(points, dark(colour, 0.08), s * 0.11)
            svg.stroke(points[1:], light(colour, 0.25), s * 0.03, 0.7)
    with svg.group('Body'):
        head = smooth([(0, -s * 0.42), (s * 0.3, -s * 0.3), (s * 0.36, 0), (s * 0.26, s * 0.24), (-s * 0.26, s * 0.24), (-s * 0.36, 0), (-s * 0.3, -s * 0.3)], 8)
        if not walking:
            head = turned(head, 15)
        shaded(svg, head, colour, gloss=False)
        for fx, fy, fr in [(-0.12, -0.22, 0.04), (0.1, -0.28, 0.03), (0.16, -0.1, 0.035), (-0.2, -0.05, 0.03)]:
            svg.circle(fx * s, fy * s, fr * s, spots)
        svg.oval(-s * 0.06, -s * 0.3, s * 0.12, s * 0.05, '#FFFFFF', 0.35)
        smile(svg, s * 0.06, s * 0.14, s * 0.1, dark(colour, 0.6))
        blush(svg, -s * 0.16, s * 0.1, s * 0.045)
        blush(svg, s * 0.24, s * 0.1, s * 0.045)
    eye(svg, 'Eye1', -s * 0.06, s * 0.0, s * 0.08)
    eye(svg, 'Eye2', s * 0.16, s * 0.0, s * 0.08)
    return svg


def jelly(name, size, colour, *, style='moon', tentacle='#FFFFFF'):
    w, h = size * 1.3, size * 1.9
    svg = Svg(w, h, origin=(w / 2, h * 0.3))
    svg.pivot = (0, 0)
    s = size
    count = 5 if style != 'box' else 4
    for i in range(count):
        x = (-0.32 + 0.64 * i / (count - 1)) * s
        with svg.group('HandTentacle%d' % i, pivot=(x, s * 0.18)):
            points = [(x, s * 0.18)] + [(x + math.sin(k * 1.3 + i) * s * 0.06, s * 0.18 + k * s * (0.2 if style != 'lion' else 0.26)) for k in range(1, 6)]
            svg.stroke(points, tentacle if style != 'lion' else light(colour, 0.2), s * (0.035 if style != 'lion' else 0.05), 0.85)
    if style in ('moon', 'striped', 'lion', 'egg'):
        with svg.group('HandArms', pivot=(0, s * 0.2)):
            svg.stroke([(-s * 0.06, s * 0.2), (-s * 0.12, s * 0.5), (-s * 0.04, s * 0.8)], light(colour, 0.3), s * 0.08, 0.8)
            svg.stroke([(s * 0.06, s * 0.2), (s * 0.12, s * 0.55), (s * 0.06, s * 0.85)], light(colour, 0.2), s * 0.08, 0.8)
    with svg.group('Body'):
        if style == 'box':
            bell = smooth([(-s * 0.4, s * 0.2), (-s * 0.42, -s * 0.2), (-s * 0.3, -s * 0.36), (s * 0.3, -s * 0.36), (s * 0.42, -s * 0.2), (s * 0.4, s * 0.2)], 6)
        else:
            bell = clip(ellipse(0, s * 0.12, s * 0.5, s * 0.5), rect(-9999, -9999, 9999, s * 0.12))
            wave = [(x * s / 10, s * 0.12 + (s * 0.05 if i % 2 else 0)) for i, x in enumerate(range(5, -6, -1))]
            bell = bell + wave
        svg.poly(bell, colour, 0.92)
        svg.poly(clip(bell, ellipse(0, -s * 0.35, s * 0.5, s * 0.4)), light(colour, 0.25), 0.9)
        if style == 'moon':
            for dx in (-0.16, 0, 0.16):
                svg.oval(dx * s, -s * 0.08, s * 0.07, s * 0.09, light(colour, 0.55), 0.8)
        elif style == 'striped':
            for dx in (-0.3, -0.15, 0, 0.15, 0.3):
                svg.poly(clip(bell, ellipse(dx * s, -s * 0.1, s * 0.03, s * 0.5)), dark(colour, 0.25))
        elif style == 'egg':
            svg.oval(0, -s * 0.12, s * 0.22, s * 0.16, '#FFC83D')
        elif style == 'comb':
            for k, c in enumerate(['#FF6DC6', '#FFC83D', '#00C264', '#00A6ED']):
                x = (-0.3 + k * 0.2) * s
                svg.poly(clip(bell, rect(x - 5, -9999, x + 5, 9999)), c, 0.9)
        svg.oval(-s * 0.16, -s * 0.22, s * 0.12, s * 0.06, '#FFFFFF', 0.5)
        smile(svg, 0, s * 0.06, s * 0.12, dark(colour, 0.6))
        blush(svg, -s * 0.2, s * 0.03, s * 0.05)
        blush(svg, s * 0.2, s * 0.03, s * 0.05)
    eye(svg, 'Eye1', -s * 0.12, -s * 0.04, s * 0.07, look=(0, 0.4))
    eye(svg, 'Eye2', s * 0.12, -s * 0.04, s * 0.07, look=(0, 0.4))
    return svg


def crab(name, size, colour, *, hermit=None, spider=False, lift=0):
    """A crab standing on its feet (the pivot), claws raised; a hermit crab carries its shell; a spider crab stands tall."""
    s = size
    leg = s * (0.9 if spider else 0.28)
    w, h = s * (1.9 if spider else 1.5), max(s * 0.9 + leg, lift + 20)
    svg = Svg(w, h, origin=(w / 2, h - 10))
    svg.pivot = (0, -lift)
    body_y = -leg - s * 0.12
    for side in (-1, 1):
        for k in range(3):
            x0 = side * s * (0.12 + k * 0.1)
            svg.stroke([(x0, body_y), (x0 + side * s * (0.25 + k * 0.06), body_y - s * 0.1 if not spider else body_y - s * 0.3),
                        (x0 + side * s * (0.32 + k * 0.08), 0)], dark(colour, 0.15), s * 0.05)
    if hermit:
        with svg.group('Shell'):
            shell = ellipse(-s * 0.18, body_y - s * 0.18, s * 0.36, s * 0.3)
            shaded(svg, shell, hermit)
            for r in (0.26, 0.16, 0.07):
                svg.circle(-s * 0.12, body_y - s * 0.2, s * r, light(hermit, 0.1 + r), 0.5)
    for i, side in enumerate((-1, 1)):
        cx, cy = side * s * 0.42, body_y - s * 0.28
        with svg.group('HandClaw%d' % i, pivot=(side * s * 0.2, body_y)):
            svg.stroke([(side * s * 0.2, body_y), (side * s * 0.36, body_y - s * 0.12), (cx, cy)], dark(colour, 0.1), s * 0.07)
            claw = ellipse(cx, cy, s * 0.14, s * 0.11)
            shaded(svg, claw, colour)
            svg.poly([(cx - side * s * 0.02, cy - s * 0.02), (cx + side * s * 0.16, cy - s * 0.12), (cx + side * s * 0.12, cy + s * 0.02)], dark(colour, 0.35))
    with svg.group('Body'):
        if hermit:
            body = ellipse(s * 0.12, body_y, s * 0.22, s * 0.16)
        else:
            body = superellipse(s * 0.36, s * 0.2, 2.6, cy=body_y)
        shaded(svg, body, colour)
        for side in (-1, 1):
            svg.stroke([(side * s * 0.1 + (s * 0.12 if hermit else 0), body_y - s * 0.12), (side * s * 0.12 + (s * 0.12 if hermit else 0), body_y - s * 0.3)], dark(colour, 0.1), s * 0.04)
        smile(svg, s * 0.12 if hermit else 0, body_y + s * 0.04, s * 0.12, dark(colour, 0.6))
        blush(svg, (s * 0.12 if hermit else 0) - s * 0.16, body_y + s * 0.02, s * 0.04)
        blush(svg, (s * 0.12 if hermit else 0) + s * 0.16, body_y + s * 0.02, s * 0.04)
    dx = s * 0.12 if hermit else 0
    eye(svg, 'Eye1', dx - s * 0.12, body_y - s * 0.32, s * 0.07, look=(0, -0.2))
    eye(svg, 'Eye2', dx + s * 0.12, body_y - s * 0.32, s * 0.07, look=(0, -0.2))
    return svg


def lobster(name, size, colour, shrimp=False):
    s = size
    w, h = s * 2.3, s * 0.9
    svg = Svg(w, h, origin=(s * 1.12, h - 10))
    svg.pivot = (0, 0)
    y = -s * 0.22
    for k in range(4):
        x = -s * 0.05 + k * s * 0.12
        svg.stroke([(x, y), (x + s * 0.02, -s * 0.1), (x + s * 0.05, 0)], dark(colour, 0.2), s * 0.035)
    with svg.group('Body'):
        segments = []
        for k in range(5):
            x = -s * 0.2 - k * s * 0.14
            segments.append(ellipse(x, y + k * s * 0.015, s * 0.1, s * (0.13 - k * 0.012)))
        fan = smooth([(-s * 0.86, y), (-s * 1.0, y - s * 0.14), (-s * 1.04, y), (-s * 1.0, y + s * 0.14)], 5)
        svg.poly(fan, dark(colour, 0.1))
        for seg in segments[::-1]:
            shaded(svg, seg, colour, gloss=False)
        head = ellipse(s * 0.16, y, s * 0.32, s * 0.16)
        shaded(svg, head, colour)
        svg.stroke([(s * 0.44, y - s * 0.06), (s * 0.7, y - s * 0.4), (s * 0.9, y - s * 0.46)], dark(colour, 0.2), 5)
        svg.stroke([(s * 0.44, y - s * 0.04), (s * 0.8, y - s * 0.24), (s * 0.95, y - s * 0.2)], dark(colour, 0.2), 5)
        smile(svg, s * 0.38, y + s * 0.06, s * 0.08, dark(colour, 0.6))
        blush(svg, s * 0.28, y + s * 0.04, s * 0.04)
    for i, lift in enumerate((0.0, 0.12)):
        with svg.group('HandClaw%d' % i, pivot=(s * 0.3, y + s * 0.06)):
            cx, cy = s * (0.62 + lift), y - s * (0.02 + lift)
            svg.stroke([(s * 0.3, y + s * 0.06), (s * 0.46, y), (cx, cy)], dark(colour, 0.1 + lift), s * 0.05)
            if not shrimp:
                claw = ellipse(cx + s * 0.06, cy, s * 0.14, s * 0.08)
                shaded(svg, claw, dark(colour, lift), gloss=False)
                svg.poly([(cx + s * 0.08, cy), (cx + s * 0.24, cy - s * 0.06), (cx + s * 0.22, cy + s * 0.02)], dark(colour, 0.35))
    eye(svg, 'Eye', s * 0.3, y - s * 0.12, s * 0.06)
    return svg


def snail(name, size, colour, shell):
    s = size
    w, h = s * 1.5, s * 1.1
    svg = Svg(w, h, origin=(w * 0.5, h - 10))
    svg.pivot = (0, 0)
    for i, dx in enumerate((0.34, 0.46)):
        with svg.group('HandStalk%d' % i, pivot=(s * 0.38, -s * 0.14)):
            svg.stroke([(s * 0.38, -s * 0.14), (s * dx, -s * 0.38)], dark(colour, 0.05), s * 0.05)
            eye(svg, 'Eye%d' % i, s * dx, -s * 0.4, s * 0.06)
    with svg.group('Body'):
        foot = smooth([(-s * 0.6, -s * 0.02), (-s * 0.4, -s * 0.12), (s * 0.34, -s * 0.2), (s * 0.5, -s * 0.1), (s * 0.46, 0), (-s * 0.5, 0)], 6)
        shaded(svg, foot, colour)
        shell_shape = ellipse(-s * 0.08, -s * 0.38, s * 0.36, s * 0.32)
        shaded(svg, shell_shape, shell, gloss=False)
        spiral = [(-s * 0.08 + math.cos(a) * s * 0.3 * (1 - a / 14), -s * 0.38 + math.sin(a) * s * 0.27 * (1 - a / 14)) for a in [k * 0.3 for k in range(40)]]
        svg.line(spiral, dark(shell, 0.25), s * 0.04, 0.8)
        svg.oval(-s * 0.16, -s * 0.56, s * 0.12, s * 0.05, '#FFFFFF', 0.35)
        smile(svg, s * 0.42, -s * 0.1, s * 0.08, dark(colour, 0.6))
    return svg


def starfish(name, size, colour, dots):
    s = size
    w, h = s * 1.2, s * 1.15
    svg = Svg(w, h, origin=(w / 2, h - 10))
    svg.pivot = (0, 0)
    cy = -s * 0.44
    arm = lambda angle: turned(smooth([(-s * 0.11, 0), (0, -s * 0.5), (s * 0.11, 0)], 6), angle, 0, 0)
    with svg.group('Body'):
        # It stands on two arms and waves the two beside its head.
        for angle in (0, 144, 216):
            shape = moved(arm(angle), 0, cy)
            shaded(svg, shape, colour, gloss=False)
        core = ellipse(0, cy, s * 0.2, s * 0.2)
        shaded(svg, core, colour, gloss=False)
        for a in range(0, 360, 72):
            for r in (0.1, 0.22, 0.34):
                svg.circle(math.sin(math.radians(a)) * s * r, cy - math.cos(math.radians(a)) * s * r, s * 0.025, dots)
        smile(svg, 0, cy + s * 0.08, s * 0.1, dark(colour, 0.6))
        blush(svg, -s * 0.12, cy + s * 0.05, s * 0.04)
        blush(svg, s * 0.12, cy + s * 0.05, s * 0.04)
    for i, angle in enumerate((288, 72)):
        with svg.group('HandArm%d' % i, pivot=(0, cy)):
            shape = moved(arm(angle), 0, cy)
            shaded(svg, shape, colour, gloss=False)
            tip = moved(turned([(0, -s * 0.36)], angle), 0, cy)[0]
            svg.circle(tip[0], tip[1], s * 0.025, dots)
    eye(svg, 'Eye1', -s * 0.07, cy - s * 0.04, s * 0.05)
    eye(svg, 'Eye2', s * 0.07, cy - s * 0.04, s * 0.05)
    return svg


def cucumber(name, size, colour, bumps):
    s = size
    w, h = s * 1.6, s * 0.65
    svg = Svg(w, h, origin=(w / 2, h - 10))
    svg.pivot = (0, 0)
    y = -s * 0.17
    with svg.group('HandTuftBack', pivot=(-s * 0.55, y)):
        for k in (-1, 0, 1):
            svg.stroke([(-s * 0.55, y), (-s * 0.68, y + k * s * 0.08 - s * 0.04)], light(colour, 0.3), s * 0.04)
    with svg.group('HandTuft', pivot=(s * 0.55, y)):
        for k in (-2, -1, 0, 1, 2):
            tip = (s * 0.72, y + k * s * 0.06 - s * 0.08)
            svg.stroke([(s * 0.55, y), tip], light(colour, 0.4), s * 0.035)
            svg.circle(tip[0], tip[1], s * 0.03, bumps)
    with svg.group('Body'):
        body = smooth([(-s * 0.58, y), (-s * 0.5, y - s * 0.15), (-s * 0.1, y - s * 0.19), (s * 0.3, y - s * 0.15), (s * 0.58, y - s * 0.06),
                       (s * 0.58, y + s * 0.08), (s * 0.2, y + s * 0.16), (-s * 0.3, y + s * 0.15), (-s * 0.56, y + s * 0.08)], 8)
        shaded(svg, body, colour)
        for k in range(8):
            x = -s * 0.46 + k * s * 0.13
            svg.circle(x, y - s * 0.13 + (k % 2) * s * 0.04, s * 0.032, bumps)
        for k in range(9):
            svg.circle(-s * 0.44 + k * s * 0.11, y + s * 0.15, s * 0.022, dark(colour, 0.2))
        smile(svg, s * 0.44, y + s * 0.04, s * 0.08, dark(colour, 0.6))
        blush(svg, s * 0.32, y + s * 0.05, s * 0.035)
    eye(svg, 'Eye', s * 0.36, y - s * 0.04, s * 0.06)
    return svg


def urchin(name, size, colour):
    s = size
    w, h = s * 1.2, s * 1.1
    svg = Svg(w, h, origin=(w / 2, h - 10))
    svg.pivot = (0, 0)
    cy = -s * 0.36
    for i, side in enumerate((-1, 1)):
        with svg.group('HandSpines%d' % i, pivot=(0, cy)):
            for k in range(8):
                a = math.radians(-80 + k * 20) * side + (0 if side > 0 else math.pi)
                a = math.radians(side * (10 + k * 20) - 90)
                svg.stroke([(math.cos(a) * s * 0.2, cy + math.sin(a) * s * 0.2), (math.cos(a) * s * 0.52, cy + math.sin(a) * s * 0.52)], dark(colour, 0.2), s * 0.03)
    with svg.group('Body'):
        ball = ellipse(0, cy, s * 0.32, s * 0.3)
        shaded(svg, ball, colour)
        smile(svg, 0, cy + s * 0.1, s * 0.1, dark(colour, 0.6))
        blush(svg, -s * 0.16, cy + s * 0.06, s * 0.04)
        blush(svg, s * 0.16, cy + s * 0.06, s * 0.04)
    eye(svg, 'Eye1', -s * 0.1, cy - s * 0.04, s * 0.07)
    eye(svg, 'Eye2', s * 0.1, cy - s * 0.04, s * 0.07)
    return svg


def horseshoe(name, size, colour):
    s = size
    w, h = s * 1.7, s * 0.62
    svg = Svg(w, h, origin=(w * 0.42, h - 10))
    svg.pivot = (0, 0)
    for i, x in enumerate((-0.05, 0.2)):
        with svg.group('HandLeg%d' % i, pivot=(x * s, -s * 0.06)):
            svg.stroke([(x * s, -s * 0.06), (x * s + s * 0.06, 0)], dark(colour, 0.35), s * 0.045)
    with svg.group('Body'):
        svg.stroke([(-s * 0.3, -s * 0.1), (-s * 0.6, -s * 0.12), (-s * 0.86, -s * 0.06)], dark(colour, 0.15), s * 0.045)
        back = clip(ellipse(-s * 0.16, -s * 0.04, s * 0.22, s * 0.2), rect(-9999, -9999, 9999, -s * 0.04))
        shaded(svg, back, dark(colour, 0.08), gloss=False)
        for k in range(3):
            x = -s * (0.26 - k * 0.07)
            svg.stroke([(x, -s * 0.05), (x - s * 0.02, -s * 0.16)], light(colour, 0.2), 4, 0.7)
        shield = clip(ellipse(s * 0.16, -s * 0.04, s * 0.36, s * 0.3), rect(-9999, -9999, 9999, -s * 0.04))
        shaded(svg, shield, colour, gloss=False)
        svg.poly(clip(shield, ellipse(s * 0.16, -s * 0.04, s * 0.28, s * 0.22)), light(colour, 0.15))
        svg.stroke([(s * 0.16, -s * 0.06), (s * 0.16, -s * 0.3)], dark(colour, 0.2), 5, 0.6)
        svg.oval(s * 0.06, -s * 0.24, s * 0.12, s * 0.035, '#FFFFFF', 0.35)
        smile(svg, s * 0.4, -s * 0.08, s * 0.06, dark(colour, 0.6))
        blush(svg, s * 0.34, -s * 0.1, s * 0.035)
    eye(svg, 'Eye1', s * 0.08, -s * 0.16, s * 0.05)
    eye(svg, 'Eye2', s * 0.28, -s * 0.16, s * 0.05)
    return svg


def clam(name, size, colour, pearl=True, kind='clam'):
    s = size
    w, h = s * 1.3, s * 1.0
    svg = Svg(w, h, origin=(w / 2, h - 10))
    svg.pivot = (0, 0)
    hinge = (-s * 0.42, -s * 0.18)
    with svg.group('Body'):
        svg.oval(0, -s * 0.16, s * 0.44, s * 0.1, dark(colour, 0.45))
        mantle = ellipse(0, -s * 0.2, s * 0.36, s * 0.1)
        svg.poly(mantle, '#FF9CC4')
        if pearl:
            svg.circle(s * 0.06, -s * 0.26, s * 0.09, '#FFFBF0')
            svg.circle(s * 0.03, -s * 0.29, s * 0.03, '#FFFFFF')
    with svg.group('HandLow', pivot=hinge):
        low = clip(ellipse(0, -s * 0.16, s * 0.5, s * 0.16), rect(-9999, -s * 0.16, 9999, 9999))
        shaded(svg, low, dark(colour, 0.1), gloss=False)
    with svg.group('HandTop', pivot=hinge):
        top = clip(ellipse(0, -s * 0.22, s * 0.5, s * 0.42), rect(-9999, -9999, 9999, -s * 0.22)) if kind == 'clam' else \
            clip(ellipse(0, -s * 0.16, s * 0.5, s * 0.22), rect(-9999, -9999, 9999, -s * 0.16))
        shaded(svg, top, colour, gloss=False)
        for k in range(-3, 4):
            svg.stroke([(k * s * 0.02, -s * 0.22 if kind == 'clam' else -s * 0.16), (k * s * 0.12, -s * 0.56 if kind == 'clam' else -s * 0.34)], light(colour, 0.25), s * 0.03, 0.7)
        smile(svg, 0, -s * 0.3, s * 0.1, dark(colour, 0.6))
        eye(svg, 'Eye1', -s * 0.12, -s * 0.42 if kind == 'clam' else -s * 0.26, s * 0.06)
        eye(svg, 'Eye2', s * 0.12, -s * 0.42 if kind == 'clam' else -s * 0.26, s * 0.06)
    return svg


def anemone(name, size, colour, tips, sponge=False):
    s = size
    w, h = s * 1.2, s * 1.2
    svg = Svg(w, h, origin=(w / 2, h - 10))
    svg.pivot = (0, 0)
    with svg.group('Body'):
        if sponge:
            for k, (x, tall) in enumerate([(-0.22, 0.7), (0.02, 0.95), (0.26, 0.6)]):
                tube = superellipse(s * 0.12, s * tall / 2, 3, cx=x * s, cy=-s * tall / 2)
                shaded(svg, tube, colour)
                svg.oval(x * s, -s * tall + s * 0.04, s * 0.08, s * 0.03, dark(colour, 0.4))
            face_y = -s * 0.42
            eye(svg, 'Eye1', -s * 0.04, face_y, s * 0.05)
            eye(svg, 'Eye2', s * 0.08, face_y, s * 0.05)
            smile(svg, s * 0.02, face_y + s * 0.1, s * 0.08, dark(colour, 0.6))
            return svg
        for k in range(11):
            a = math.radians(-160 + k * 14)
            base = (math.cos(a) * s * 0.16, -s * 0.44 + math.sin(a) * s * 0.05)
            tip = (math.cos(a) * s * 0.46, -s * 0.44 + math.sin(a) * s * 0.46)
            svg.stroke([base, ((base[0] + tip[0]) / 2 + s * 0.04 * math.sin(k), (base[1] + tip[1]) / 2), tip], colour, s * 0.08)
            svg.circle(tip[0], tip[1], s * 0.05, tips)
        column = superellipse(s * 0.2, s * 0.24, 3, cy=-s * 0.24)
        shaded(svg, column, dark(colour, 0.15))
        smile(svg, 0, -s * 0.16, s * 0.08, dark(colour, 0.6))
        blush(svg, -s * 0.12, -s * 0.18, s * 0.035)
        blush(svg, s * 0.12, -s * 0.18, s * 0.035)
        eye(svg, 'Eye1', -s * 0.07, -s * 0.28, s * 0.05)
        eye(svg, 'Eye2', s * 0.07, -s * 0.28, s * 0.05)
    return svg


def eel(name, size, colour, spots):
    s = size
    w, h = s * 2.2, s * 0.7
    svg = Svg(w, h, origin=(w / 2, h / 2))
    svg.pivot = (0, 0)
    with svg.group('HandTail', pivot=(-s * 0.3, 0)):
        tail = smooth([(-s * 0.3, -s * 0.08), (-s * 0.6, -s * 0.14), (-s * 0.9, -s * 0.04), (-s * 1.05, 0), (-s * 0.9, s * 0.02), (-s * 0.6, -s * 0.02), (-s * 0.3, s * 0.08)], 6)
        shaded(svg, tail, dark(colour, 0.05), gloss=False)
    with svg.group('Body'):
        body = smooth([(-s * 0.34, -s * 0.09), (0, -s * 0.16), (s * 0.5, -s * 0.14), (s * 0.8, -s * 0.06), (s * 0.84, s * 0.04), (s * 0.5, s * 0.12), (0, s * 0.12), (-s * 0.34, s * 0.08)], 6)
        svg.poly(smooth([(-s * 0.3, -s * 0.1), (0, -s * 0.22), (s * 0.5, -s * 0.18), (s * 0.6, -s * 0.12)], 6, closed=True), dark(colour, 0.12))
        shaded(svg, body, colour, gloss=False)
        for fx, fy in [(-0.2, -0.04), (0.0, 0.02), (0.2, -0.06), (0.4, 0.02), (-0.1, -0.08), (0.3, -0.02)]:
            if spots:
                svg.circle(fx * s, fy * s, s * 0.03, spots)
        svg.oval(s * 0.2, -s * 0.1, s * 0.2, s * 0.025, '#FFFFFF', 0.3)
        smile(svg, s * 0.74, s * 0.04, s * 0.08, dark(colour, 0.6))
        blush(svg, s * 0.6, s * 0.05, s * 0.04)
    eye(svg, 'Eye', s * 0.64, -s * 0.05, s * 0.06)
    return svg


def seal(name, size, colour):
    s = size
    w, h = s * 1.7, s * 0.9
    svg = Svg(w, h, origin=(w * 0.52, h / 2))
    svg.pivot = (0, 0)
    with svg.group('HandTail', pivot=(-s * 0.5, 0)):
        for dy in (-1, 1):
            svg.poly(smooth([(-s * 0.48, dy * s * 0.01), (-s * 0.72, dy * s * 0.1), (-s * 0.8, dy * s * 0.2), (-s * 0.66, dy * s * 0.16), (-s * 0.5, dy * s * 0.08)], 5), dark(colour, 0.18 if dy > 0 else 0.1))
    with svg.group('Body'):
        body = smooth([(s * 0.64, s * 0.04), (s * 0.56, -s * 0.12), (s * 0.42, -s * 0.18), (s * 0.26, -s * 0.13), (0, -s * 0.19),
                       (-s * 0.36, -s * 0.12), (-s * 0.54, -s * 0.02), (-s * 0.4, s * 0.1), (0, s * 0.2), (s * 0.36, s * 0.15), (s * 0.56, s * 0.1)], 8)
        shaded(svg, body, colour, gloss=False)
        svg.poly(clip(body, ellipse(s * 0.08, s * 0.2, s * 0.5, s * 0.12)), light(colour, 0.35))
        for fx, fy in [(-0.2, -0.1), (0.0, -0.13), (-0.32, -0.04), (0.12, -0.08)]:
            svg.circle(fx * s, fy * s, s * 0.02, dark(colour, 0.2))
        svg.oval(s * 0.58, s * 0.05, s * 0.07, s * 0.05, light(colour, 0.45))
        svg.circle(s * 0.64, s * 0.01, s * 0.028, '#3B2A5A')
        for k in (-1, 0, 1):
            svg.stroke([(s * 0.58, s * 0.06), (s * 0.72, s * 0.06 + k * s * 0.04)], '#FFFFFF', 3, 0.8)
        svg.oval(s * 0.1, -s * 0.13, s * 0.2, s * 0.035, '#FFFFFF', 0.3)
        blush(svg, s * 0.46, s * 0.08, s * 0.04)
    with svg.group('HandSide', pivot=(s * 0.2, s * 0.12)):
        svg.poly(smooth([(s * 0.24, s * 0.1), (s * 0.08, s * 0.34), (s * 0.0, s * 0.32), (s * 0.14, s * 0.1)], 5), dark(colour, 0.15))
    eye(svg, 'Eye', s * 0.46, -s * 0.06, s * 0.075)
    return svg


def angelfish(name, colour, stripe, fin=None, head=None):
    """A tall, flat angelfish: a round body between a dorsal and an anal fin that sweep back into long points, two thin
    filaments that trail below, and dark bands that run on across the fins."""
    s = 200
    fin = fin or mix(colour, '#FFFFFF', 0.25)
    svg = Svg(s * 2.0, s * 2.3, origin=(s * 1.08, s * 1.15))
    svg.pivot = (0, 0)
    body = blob(s * 0.86, s * 0.9, taper=0.35, nose=0.55)
    bands = [0.16, -0.06, -0.28]

    def banded(shape, base, inner=()):
        svg.poly(shape, base)
        svg.poly(clip(shape, rect(-9999, s * 0.05, 9999, 9999)), dark(base, 0.06))
        for area, tint, alpha in inner:
            svg.poly(clip(shape, area), tint, alpha)
        for fx in bands:
            band = ellipse(fx * s, 0, s * 0.045, s * 1.6, 24)
            svg.poly(clip(shape, band), stripe, 0.9)

    with svg.group('HandTail', pivot=(-s * 0.36, 0)):
        tail = smooth([(-s * 0.34, -s * 0.1), (-s * 0.62, -s * 0.3), (-s * 0.78, -s * 0.34), (-s * 0.7, 0),
                       (-s * 0.78, s * 0.34), (-s * 0.62, s * 0.3), (-s * 0.34, s * 0.1)], 8)
        svg.poly(tail, light(fin, 0.3), 0.85)
        for k in (-1, 1):
            svg.stroke([(-s * 0.7, k * s * 0.3), (-s * 0.86, k * s * 0.46)], light(fin, 0.2), 5, 0.8)
        for k in (-0.2, 0, 0.2):
            svg.stroke([(-s * 0.38, k * s * 0.1), (-s * 0.66, k * s * 0.9)], '#FFFFFF', 3, 0.45)
    with svg.group('HandTop', pivot=(-s * 0.02, -s * 0.38)):
        top = smooth([(s * 0.16, -s * 0.4), (-s * 0.06, -s * 0.66), (-s * 0.34, -s * 0.94), (-s * 0.56, -s * 1.05),
                       (-s * 0.44, -s * 0.72), (-s * 0.32, -s * 0.36), (-s * 0.1, -s * 0.3)], 8)
        banded(top, fin)
        svg.stroke([(s * 0.1, -s * 0.42), (-s * 0.2, -s * 0.74), (-s * 0.52, -s * 1.0)], light(fin, 0.45), 4, 0.7)
    with svg.group('HandBottom', pivot=(-s * 0.02, s * 0.38)):
        low = smooth([(s * 0.1, s * 0.4), (-s * 0.08, s * 0.66), (-s * 0.34, s * 0.92), (-s * 0.54, s * 1.02),
                      (-s * 0.44, s * 0.7), (-s * 0.32, s * 0.34), (-s * 0.1, s * 0.3)], 8)
        banded(low, fin)
    with svg.group('Body'):
        inner = [(ellipse(s * 0.05, s * 0.3, s * 0.4, s * 0.14), light(colour, 0.35), 0.8)]
        if head:
            inner.append((ellipse(s * 0.4, -s * 0.16, s * 0.24, s * 0.2), head, 0.8))
        banded(body, colour, inner)
        svg.oval(s * 0.02, -s * 0.26, s * 0.18, s * 0.05, '#FFFFFF', 0.4, angle=-12)
        smile(svg, s * 0.36, s * 0.06, s * 0.08, dark(colour, 0.6))
        blush(svg, s * 0.22, s * 0.1, s * 0.045)
    with svg.group('HandSide', pivot=(s * 0.1, s * 0.08)):
        for k, length in ((0, 0.62), (1, 0.56)):
            svg.stroke([(s * 0.08 - k * 8, s * 0.36), (s * 0.02 - k * 10, s * 0.7), (-s * 0.1 - k * 12, s * length + s * 0.4)],
                       light(fin, 0.1), 5, 0.9)
        svg.poly(smooth([(s * 0.12, s * 0.04), (-s * 0.06, s * 0.08), (-s * 0.1, s * 0.16), (s * 0.08, s * 0.12)], 6), light(fin, 0.4), 0.9)
    eye(svg, 'Eye', s * 0.24, -s * 0.06, s * 0.085)
    return svg


def sunfish(name, colour, belly):
    """The ocean sunfish: a tall round disc with no tail but a scalloped fringe behind, a tall fin above and one below that it
    sculls with, a small round mouth and a big eye."""
    s = 300
    svg = Svg(s * 1.3, s * 1.9, origin=(s * 0.62, s * 0.95))
    svg.pivot = (0, 0)
    body = blob(s * 0.9, s * 0.82, taper=0.12, nose=0.35)
    fin = dark(colour, 0.12)
    with svg.group('HandTail', pivot=(-s * 0.4, 0)):
        fringe = [(-s * 0.36, -s * 0.32)]
        for k in range(9):
            y = -s * 0.32 + s * 0.64 * (k + 0.5) / 9
            fringe.append((-s * 0.5 - s * 0.04 * math.cos(k * 1.1), y))
        fringe.append((-s * 0.36, s * 0.32))
        shape = smooth(fringe, 6)
        svg.poly(shape, fin)
        for k in range(9):
            y = -s * 0.3 + s * 0.6 * (k + 0.5) / 9
            svg.circle(-s * 0.43 - s * 0.04 * math.cos(k * 1.1), y, s * 0.025, light(fin, 0.25), 0.8)
    with svg.group('HandTop', pivot=(-s * 0.18, -s * 0.34)):
        top = smooth([(-s * 0.04, -s * 0.36), (-s * 0.1, -s * 0.64), (-s * 0.2, -s * 0.9), (-s * 0.3, -s * 0.86),
                      (-s * 0.32, -s * 0.6), (-s * 0.3, -s * 0.3)], 8)
        shaded(svg, top, fin, gloss=False)
        svg.stroke([(-s * 0.1, -s * 0.4), (-s * 0.2, -s * 0.82)], light(fin, 0.3), 5, 0.6)
    with svg.group('HandBottom', pivot=(-s * 0.18, s * 0.34)):
        low = smooth([(-s * 0.04, s * 0.36), (-s * 0.1, s * 0.64), (-s * 0.22, s * 0.88), (-s * 0.32, s * 0.82),
                      (-s * 0.32, s * 0.58), (-s * 0.3, s * 0.3)], 8)
        shaded(svg, low, dark(fin, 0.06), gloss=False)
    with svg.group('Body'):
        shaded(svg, body, colour, gloss=False)
        svg.poly(clip(body, ellipse(-s * 0.02, -s * 0.5, s * 0.56, s * 0.36)), mix(colour, '#5B6FA8', 0.25))
        svg.poly(clip(body, ellipse(s * 0.04, s * 0.34, s * 0.46, s * 0.22)), belly)
        for fx, fy, fr in [(-0.22, -0.2, 0.035), (-0.08, -0.26, 0.028), (-0.26, 0.02, 0.03), (0.0, -0.12, 0.025),
                           (-0.14, 0.14, 0.03), (-0.3, -0.1, 0.022)]:
            svg.circle(fx * s, fy * s, fr * s, light(colour, 0.35), 0.7)
        svg.oval(-s * 0.04, -s * 0.28, s * 0.2, s * 0.045, '#FFFFFF', 0.35, angle=-8)
        svg.oval(s * 0.43, s * 0.08, s * 0.035, s * 0.045, dark(colour, 0.55))
        svg.oval(s * 0.43, s * 0.075, s * 0.018, s * 0.025, '#FF9CC4')
        blush(svg, s * 0.3, s * 0.13, s * 0.045)
    with svg.group('HandSide', pivot=(s * 0.14, 0)):
        svg.poly(smooth([(s * 0.16, -s * 0.04), (s * 0.02, -s * 0.1), (-s * 0.04, -s * 0.02), (s * 0.02, s * 0.04), (s * 0.16, s * 0.03)], 6),
                 light(fin, 0.2), 0.95)
    eye(svg, 'Eye', s * 0.27, -s * 0.06, s * 0.075)
    return svg


def jointed_leg(svg, hip, knee, foot, colour, width):
    """A crab's leg: up to the knee, then down to a pointed foot, with a darker joint."""
    svg.stroke([hip, ((hip[0] + knee[0]) / 2, (hip[1] + knee[1]) / 2 - width * 0.4), knee], colour, width, n=4)
    svg.stroke([knee, ((knee[0] + foot[0]) / 2 + (foot[0] - knee[0]) * 0.08, (knee[1] + foot[1]) / 2), foot], colour, width * 0.8, n=4)
    svg.circle(knee[0], knee[1], width * 0.55, dark(colour, 0.18))
    svg.circle(foot[0], foot[1], width * 0.32, dark(colour, 0.3))


def pincer(svg, at, size, colour, side, angle=0):
    """An open claw: a round palm with a fixed finger and a moving one, pointing away from the body."""
    cx, cy = at
    palm = turned(ellipse(cx, cy, size, size * 0.72), angle, cx, cy)
    shaded(svg, palm, colour)
    upper = turned(smooth([(cx + side * size * 0.4, cy - size * 0.5), (cx + side * size * 1.5, cy - size * 0.9),
                           (cx + side * size * 1.3, cy - size * 0.25), (cx + side * size * 0.6, cy - size * 0.05)], 5), angle, cx, cy)
    lower = turned(smooth([(cx + side * size * 0.5, cy + size * 0.2), (cx + side * size * 1.45, cy + size * 0.1),
                           (cx + side * size * 1.2, cy + size * 0.5), (cx + side * size * 0.4, cy + size * 0.6)], 5), angle, cx, cy)
    svg.poly(upper, colour)
    svg.poly(lower, dark(colour, 0.15))
    svg.oval(cx - side * size * 0.2, cy - size * 0.3, size * 0.35, size * 0.16, '#FFFFFF', 0.35)


def spider_crab(name, size, colour, lift):
    """A spider crab stands tall on long jointed legs under a small, knobbly, pear-shaped shell, its long thin claws raised."""
    s = size
    w, h = s * 2.2, lift + s * 0.86
    svg = Svg(w, h, origin=(w / 2, h - 10))
    svg.pivot = (0, -lift)
    body_y = -lift + s * 0.02
    leg_colour = dark(colour, 0.12)
    for side in (-1, 1):
        for k in range(4):
            hip = (side * s * (0.1 + k * 0.05), body_y + s * 0.08 + k * s * 0.03)
            knee = (side * s * (0.5 + k * 0.14), body_y - s * (0.36 - k * 0.08))
            foot = (side * s * (0.62 + k * 0.2), -2)
            jointed_leg(svg, hip, knee, foot, leg_colour if k % 2 else colour, s * 0.055)
    for i, side in enumerate((-1, 1)):
        shoulder = (side * s * 0.24, body_y - s * 0.1)
        elbow = (side * s * 0.54, body_y - s * 0.32)
        hand = (side * s * 0.62, body_y - s * 0.64)
        with svg.group('HandClaw%d' % i, pivot=shoulder):
            svg.stroke([shoulder, elbow], colour, s * 0.06, n=4)
            svg.stroke([elbow, hand], colour, s * 0.05, n=4)
            svg.circle(elbow[0], elbow[1], s * 0.035, dark(colour, 0.18))
            pincer(svg, hand, s * 0.085, light(colour, 0.08), side, angle=-side * 60)
    with svg.group('Body'):
        k = 1.35
        shell = smooth([(0, body_y - s * 0.36 * k), (s * 0.16 * k, body_y - s * 0.28 * k), (s * 0.24 * k, body_y - s * 0.06 * k),
                        (s * 0.18 * k, body_y + s * 0.14 * k), (0, body_y + s * 0.2 * k), (-s * 0.18 * k, body_y + s * 0.14 * k),
                        (-s * 0.24 * k, body_y - s * 0.06 * k), (-s * 0.16 * k, body_y - s * 0.28 * k)], 8)
        centre = body_y - s * 0.06 * k
        for n in range(12):
            a = math.pi * 2 * n / 12
            px, py = s * 0.21 * k * math.cos(a), centre + s * 0.25 * k * math.sin(a)
            svg.poly([(px - s * 0.03, py), (px * 1.2, centre + (py - centre) * 1.2), (px + s * 0.03, py)], dark(colour, 0.2))
        shaded(svg, shell, colour)
        for fx, fy in [(-0.08, -0.2), (0.08, -0.22), (0.0, -0.3), (-0.14, -0.06), (0.14, -0.08), (-0.07, 0.12), (0.09, 0.13)]:
            svg.circle(fx * s * k, body_y + fy * s * k, s * 0.026, light(colour, 0.4), 0.8)
        top = body_y - s * 0.34 * k
        svg.stroke([(-s * 0.05, top), (-s * 0.1, top - s * 0.14)], dark(colour, 0.1), s * 0.03)
        svg.stroke([(s * 0.05, top), (s * 0.1, top - s * 0.14)], dark(colour, 0.1), s * 0.03)
        smile(svg, 0, body_y + s * 0.08, s * 0.12, dark(colour, 0.6))
        blush(svg, -s * 0.16, body_y + s * 0.04, s * 0.045)
        blush(svg, s * 0.16, body_y + s * 0.04, s * 0.045)
    eye(svg, 'Eye1', -s * 0.11, body_y - s * 0.62, s * 0.075, look=(0, -0.2))
    eye(svg, 'Eye2', s * 0.11, body_y - s * 0.62, s * 0.075, look=(0, -0.2))
    return svg


def hermit_crab(name, size, colour, shell, *, coiled=False):
    """A hermit crab that carries a borrowed shell on its back and looks out of its mouth: eyes on stalks, one big claw and
    one small, and jointed legs. One shell is a tall turban with bands; the other a flat coil."""
    s = size
    w, h = s * 1.7, s * 1.35
    svg = Svg(w, h, origin=(w * 0.56, h - 10))
    svg.pivot = (0, 0)
    base_y = -s * 0.2
    for k in range(3):
        hip = (s * (0.12 + k * 0.06), base_y - s * 0.02)
        knee = (s * (0.26 + k * 0.1), base_y - s * 0.1)
        foot = (s * (0.3 + k * 0.14), -2)
        jointed_leg(svg, hip, knee, foot, dark(colour, 0.1 * (2 - k)), s * 0.05)
    with svg.group('Shell'):
        if coiled:
            cx, cy, r = -s * 0.2, -s * 0.5, s * 0.42
            outline = ellipse(cx, cy, r, r * 0.92)
            shaded(svg, outline, shell)
            spiral = [(cx + math.cos(a) * r * 0.9 * (1 - a / 16), cy + math.sin(a) * r * 0.82 * (1 - a / 16)) for a in [k * 0.25 for k in range(60)]]
            svg.line(spiral, dark(shell, 0.25), s * 0.05, 0.85)
            svg.line(spiral[6:], light(shell, 0.35), s * 0.018, 0.7)
            for k in range(7):
                a = k * 0.9
                x, y = cx + math.cos(a) * r * 0.7 * (1 - a / 16), cy + math.sin(a) * r * 0.62 * (1 - a / 16)
                svg.circle(x, y, s * 0.03, light(shell, 0.45), 0.8)
        else:
            turban = smooth([(-s * 0.62, base_y), (-s * 0.52, -s * 0.52), (-s * 0.3, -s * 0.8), (-s * 0.16, -s * 1.08), (-s * 0.06, -s * 0.84),
                             (s * 0.12, -s * 0.6), (s * 0.22, -s * 0.3), (s * 0.16, base_y + s * 0.04)], 8)
            shaded(svg, turban, shell)
            for k in range(4):
                y = -s * (0.3 + k * 0.17)
                band = turned(ellipse(-s * 0.2, y, s * 0.9, s * (0.03 - k * 0.004), 36), 20, -s * 0.2, y)
                svg.poly(clip(turban, band), dark(shell, 0.2), 0.9)
            svg.circle(-s * 0.15, -s * 1.04, s * 0.04, light(shell, 0.4))
            for fx, fy in [(-0.4, -0.42), (-0.16, -0.52), (0.02, -0.4), (-0.3, -0.7), (-0.1, -0.78)]:
                svg.circle(fx * s, fy * s, s * 0.025, light(shell, 0.5), 0.8)
        mouth = ellipse(s * 0.06, base_y - s * 0.12, s * 0.2, s * 0.18)
        svg.poly(mouth, dark(shell, 0.55))
        svg.poly(clip(mouth, ellipse(s * 0.1, base_y - s * 0.08, s * 0.14, s * 0.13)), dark(shell, 0.75))
    with svg.group('HandClaw0', pivot=(s * 0.12, base_y - s * 0.1)):
        svg.stroke([(s * 0.12, base_y - s * 0.1), (s * 0.28, base_y - s * 0.16)], colour, s * 0.08, n=4)
        pincer(svg, (s * 0.38, base_y - s * 0.2), s * 0.12, colour, 1, angle=-20)
    with svg.group('Body'):
        head = ellipse(s * 0.14, base_y - s * 0.2, s * 0.16, s * 0.12)
        shaded(svg, head, colour)
        for dx in (0.08, 0.2):
            svg.stroke([(s * dx, base_y - s * 0.28), (s * (dx + 0.02), base_y - s * 0.46)], dark(colour, 0.1), s * 0.035)
        svg.stroke([(s * 0.24, base_y - s * 0.26), (s * 0.46, base_y - s * 0.56), (s * 0.6, base_y - s * 0.58)], dark(colour, 0.2), 4)
        svg.stroke([(s * 0.26, base_y - s * 0.24), (s * 0.5, base_y - s * 0.44), (s * 0.64, base_y - s * 0.42)], dark(colour, 0.2), 4)
        smile(svg, s * 0.2, base_y - s * 0.16, s * 0.07, dark(colour, 0.6))
        blush(svg, s * 0.08, base_y - s * 0.16, s * 0.03)
    with svg.group('HandClaw1', pivot=(s * 0.18, base_y - s * 0.04)):
        svg.stroke([(s * 0.18, base_y - s * 0.04), (s * 0.32, base_y + s * 0.02)], dark(colour, 0.08), s * 0.05, n=4)
        pincer(svg, (s * 0.38, base_y + s * 0.02), s * 0.07, dark(colour, 0.05), 1, angle=10)
    eye(svg, 'Eye1', s * 0.1, base_y - s * 0.48, s * 0.055, look=(0.5, 0))
    eye(svg, 'Eye2', s * 0.22, base_y - s * 0.48, s * 0.055, look=(0.5, 0))
    return svg
