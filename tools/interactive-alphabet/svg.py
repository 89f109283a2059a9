"""Drawing words for the alphabet's pictures: flat shapes with one darker shade and one soft highlight, written as lean SVG."""

import math
import os

NS = 'xmlns="http://www.w3.org/2000/svg"'
OUT = os.path.join('Assets', 'Games', 'InteractiveAlphabet')

INK = '#3B2A5A'
WHITE = '#FFFFFF'


def f(x):
    return ('%.1f' % x).rstrip('0').rstrip('.')


def hexrgb(colour):
    colour = colour.lstrip('#')
    return tuple(int(colour[i:i + 2], 16) for i in (0, 2, 4))


def mix(a, b, t):
    ra, rb = hexrgb(a), hexrgb(b)
    return '#%02X%02X%02X' % tuple(max(0, min(255, round(x + (y - x) * t))) for x, y in zip(ra, rb))


def dark(colour, t=0.2):
    return mix(colour, '#2A1850', t)


def light(colour, t=0.4):
    return mix(colour, '#FFFFFF', t)


def attrs(fill=None, opacity=None, extra=''):
    out = ''
    if fill:
        out += ' fill="%s"' % fill
    if opacity is not None:
        out += ' opacity="%s"' % f(opacity)
    return out + extra


def circle(cx, cy, r, fill, opacity=None):
    return '<circle cx="%s" cy="%s" r="%s"%s/>' % (f(cx), f(cy), f(r), attrs(fill, opacity))


def ellipse(cx, cy, rx, ry, fill, opacity=None, rotate=0):
    turn = ' transform="rotate(%s %s %s)"' % (f(rotate), f(cx), f(cy)) if rotate else ''
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s"%s/>' % (f(cx), f(cy), f(rx), f(ry), attrs(fill, opacity, turn))


def rect(x, y, w, h, fill, r=0, opacity=None):
    corner = ' rx="%s"' % f(r) if r else ''
    return '<rect x="%s" y="%s" width="%s" height="%s"%s%s/>' % (f(x), f(y), f(w), f(h), corner, attrs(fill, opacity))


def path(d, fill, opacity=None, stroke=None, width=0, cap='round'):
    line = ''
    if stroke:
        line = ' stroke="%s" stroke-width="%s" stroke-linecap="%s" stroke-linejoin="round"' % (stroke, f(width), cap)
        if fill is None:
            fill = 'none'
    return '<path d="%s"%s%s/>' % (d, attrs(fill, opacity), line)


def poly(points, fill, opacity=None):
    return path('M' + ' '.join('%s %s' % (f(x), f(y)) for x, y in points) + 'Z', fill, opacity)


def line(points, colour, width, opacity=None):
    return path('M' + ' '.join('%s %s' % (f(x), f(y)) for x, y in points), None, opacity, colour, width)


def group(name, parts, pivot=None, hidden=False, extra=''):
    head = '<g'
    if name:
        head += ' id="%s"' % name
    if pivot:
        head += ' data-pivot="%s %s"' % (f(pivot[0]), f(pivot[1]))
    if hidden:
        head += ' display="none"'
    return head + extra + '>' + ''.join(flatten(parts)) + '</g>'


def image(href, x, y, w, h=None, name=None, pivot=None):
    size = ' width="%s"' % f(w) + (' height="%s"' % f(h) if h else '')
    named = (' id="%s"' % name if name else '') + (' data-pivot="%s %s"' % (f(pivot[0]), f(pivot[1])) if pivot else '')
    return '<image href="%s" x="%s" y="%s"%s%s/>' % (href, f(x), f(y), size, named)


def flatten(parts):
    for part in parts:
        if isinstance(part, (list, tuple)):
            yield from flatten(part)
        elif part:
            yield part


def svg(name, width, height, parts, pivot=None, left=0, top=0):
    root = '<svg %s viewBox="%s %s %s %s"' % (NS, f(left), f(top), f(width), f(height))
    if pivot:
        root += ' data-pivot="%s %s"' % (f(pivot[0]), f(pivot[1]))
    text = root + '>' + ''.join(flatten(parts)) + '</svg>\n'
    file = os.path.join(OUT, name + '.svg')
    os.makedirs(os.path.dirname(file), exist_ok=True)
    with open(file, 'w') as out:
        out.write(text)


def wavy(x0, x1, y, amplitude, length, bottom):
    """A band with a wavy top edge from x0 to x1, filled down to `bottom`."""
    d = 'M%s %s' % (f(x0), f(bottom))
    d += ' L%s %s' % (f(x0), f(y))
    x = x0
    up = True
    while x < x1:
        d += ' Q%s %s %s %s' % (f(x + length / 2), f(y - amplitude if up else y + amplitude), f(x + length), f(y))
        x += length
        up = not up
    d += ' L%s %s Z' % (f(x), f(bottom))
    return d


def eye(cx, cy, r, look=(0.3, 0.1), iris=INK, name=None, pivot_centre=True):
    """A big round eye with its pupil looking aside, and two highlights; a turn about its centre rolls the pupil."""
    px, py = cx + look[0] * r, cy + look[1] * r
    parts = [circle(cx, cy, r, WHITE), path('M%s %s A%s %s 0 0 0 %s %s' % (f(cx - r), f(cy), f(r), f(r), f(cx + r), f(cy)), '#E8E4F0'),
             circle(cx, cy, r * 0.94, WHITE) if False else '',
             circle(px, py, r * 0.55, iris), circle(px - r * 0.18, py - r * 0.2, r * 0.2, WHITE),
             circle(px + r * 0.2, py + r * 0.18, r * 0.08, WHITE)]
    return group(name, parts, (cx, cy) if pivot_centre else None)


def star(cx, cy, r, fill, points=5, inner=0.5, turn=-90):
    pts = []
    for i in range(points * 2):
        a = math.radians(turn + 180 * i / points)
        rr = r if i % 2 == 0 else r * inner
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return poly(pts, fill)


def shadow(cx, cy, rx, ry=None):
    return ellipse(cx, cy, rx, ry or rx / 5, '#2A1850', 0.16)
