"""A few drawing words for the fish world's pictures: shapes as polygons, clipped and layered, written as flat SVG."""

import colorsys
import math

NS = 'xmlns="http://www.w3.org/2000/svg"'


def hexrgb(colour):
    colour = colour.lstrip('#')
    return tuple(int(colour[i:i + 2], 16) for i in (0, 2, 4))


def rgbhex(rgb):
    return '#%02X%02X%02X' % tuple(max(0, min(255, round(c))) for c in rgb)


def mix(a, b, t):
    ra, rb = hexrgb(a), hexrgb(b)
    return rgbhex([x + (y - x) * t for x, y in zip(ra, rb)])


def dark(colour, t=0.22):
    return mix(colour, '#2A1850', t)


def light(colour, t=0.35):
    return mix(colour, '#FFFFFF', t)


def night(colour, t=0.55):
    """The same colour under a moonlit sea: darker and bluer."""
    return mix(colour, '#0B2A66', t)


def moonlit(colour, t=0.3, vivid=1.0):
    """A living colour under a moonlit sea: darker by t, but of its own hue and as vivid as by day, or by vivid times more.
    Mixed with the night's blue, a warm colour would lose its hue: yellow turns olive, orange brown and pink grey."""
    h, l, s = colorsys.rgb_to_hls(*(c / 255 for c in hexrgb(colour)))
    dim = l * (1 - t)
    # As vivid, a darker pale colour takes more saturation.
    chroma = (1 - abs(2 * l - 1)) * s * vivid
    return rgbhex([c * 255 for c in colorsys.hls_to_rgb(h, dim, min(1.0, chroma / max(1e-6, 1 - abs(2 * dim - 1))))])


def ellipse(cx, cy, rx, ry, n=72, start=0.0):
    return [(cx + rx * math.cos(start + 2 * math.pi * i / n), cy + ry * math.sin(start + 2 * math.pi * i / n)) for i in range(n)]


def blob(length, height, taper=0.45, nose=0.25, top=1.0, bottom=1.0, n=96, shift=0.0):
    """A body outline facing right, centred on the origin: the rear narrows by `taper`, the front rounds by `nose`."""
    points = []
    for i in range(n):
        t = 2 * math.pi * i / n
        x, y = math.cos(t), math.sin(t)
        if x < 0:
            y *= 1 - taper * (-x) ** 1.6
        else:
            y *= 1 - nose * x ** 3
        y *= bottom if y > 0 else top
        points.append((x * length / 2 + shift, y * height / 2))
    return points


def superellipse(rx, ry, power=3.0, n=96, cx=0.0, cy=0.0):
    points = []
    for i in range(n):
        t = 2 * math.pi * i / n
        c, s = math.cos(t), math.sin(t)
        points.append((cx + rx * math.copysign(abs(c) ** (2 / power), c), cy + ry * math.copysign(abs(s) ** (2 / power), s)))
    return points


def rect(x0, y0, x1, y1):
    return [(x0, y0), (x1, y0), (x1, y1), (x0, y1)]


def halfplane_below(y, width=4000):
    return rect(-width, y, width, width)


def clip(subject, convex):
    """Sutherland–Hodgman: the part of any polygon inside a convex one."""
    def inside(p, a, b):
        return (b[0] - a[0]) * (p[1] - a[1]) - (b[1] - a[1]) * (p[0] - a[0]) >= 0

    def cut(p, q, a, b):
        x1, y1, x2, y2 = p[0], p[1], q[0], q[1]
        x3, y3, x4, y4 = a[0], a[1], b[0], b[1]
        d = (x1 - x2) * (y3 - y4) - (y1 - y2) * (x3 - x4)
        if d == 0:
            return q
        t = ((x1 - x3) * (y3 - y4) - (y1 - y3) * (x3 - x4)) / d
        return (x1 + t * (x2 - x1), y1 + t * (y2 - y1))

    area = sum(convex[i][0] * convex[(i + 1) % len(convex)][1] - convex[(i + 1) % len(convex)][0] * convex[i][1]
               for i in range(len(convex)))
    if area < 0:
        convex = convex[::-1]
    output = list(subject)
    for i in range(len(convex)):
        a, b = convex[i], convex[(i + 1) % len(convex)]
        points, output = output, []
        if not points:
            break
        s = points[-1]
        for p in points:
            if inside(p, a, b):
                if not inside(s, a, b):
                    output.append(cut(s, p, a, b))
                output.append(p)
            elif inside(s, a, b):
                output.append(cut(s, p, a, b))
            s = p
    return output


def moved(points, dx=0.0, dy=0.0):
    return [(x + dx, y + dy) for x, y in points]


def scaled(points, sx, sy=None, cx=0.0, cy=0.0):
    sy = sx if sy is None else sy
    return [(cx + (x - cx) * sx, cy + (y - cy) * sy) for x, y in points]


def turned(points, degrees, cx=0.0, cy=0.0):
    a = math.radians(degrees)
    c, s = math.cos(a), math.sin(a)
    return [(cx + (x - cx) * c - (y - cy) * s, cy + (x - cx) * s + (y - cy) * c) for x, y in points]


def mirrored(points, axis_x=0.0):
    return [(2 * axis_x - x, y) for x, y in points][::-1]


def bounds(points):
    xs, ys = [p[0] for p in points], [p[1] for p in points]
    return min(xs), min(ys), max(xs), max(ys)


def smooth(points, n=8, closed=True):
    """A Catmull-Rom curve through the points, as a denser polygon."""
    out = []
    count = len(points)
    last = count if closed else count - 1
    for i in range(last):
        p0 = points[(i - 1) % count] if closed else points[max(i - 1, 0)]
        p1 = points[i]
        p2 = points[(i + 1) % count]
        p3 = points[(i + 2) % count] if closed else points[min(i + 2, count - 1)]
        for k in range(n):
            t = k / n
            t2, t3 = t * t, t * t * t
            out.append(tuple(0.5 * ((2 * p1[j]) + (-p0[j] + p2[j]) * t + (2 * p0[j] - 5 * p1[j] + 4 * p2[j] - p3[j]) * t2
                                    + (-p0[j] + 3 * p1[j] - 3 * p2[j] + p3[j]) * t3) for j in (0, 1)))
    if not closed:
        out.append(points[-1])
    return out


class Svg:
    """A picture of width × height whose coordinates are centred on (ox, oy) of the view box, y pointing down."""

    def __init__(self, width, height, origin=None, pivot=None):
        self.width, self.height = width, height
        self.ox, self.oy = origin if origin else (width / 2, height / 2)
        self.pivot = pivot
        self.parts = []
        self.depth = 0

    def _p(self, x, y):
        return '%.1f %.1f' % (x + self.ox, y + self.oy)

    def _style(self, fill, opacity):
        style = 'fill="%s"' % fill
        if opacity < 1:
            style += ' fill-opacity="%.2f"' % opacity
        return style

    def poly(self, points, fill, opacity=1.0):
        if len(points) >= 3:
            d = 'M' + ' L'.join(self._p(x, y) for x, y in points) + 'Z'
            self.parts.append('<path d="%s" %s/>' % (d, self._style(fill, opacity)))
        return self

    def curve(self, points, fill, opacity=1.0, n=8):
        return self.poly(smooth(points, n), fill, opacity)

    def circle(self, cx, cy, r, fill, opacity=1.0):
        self.parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" %s/>' % (cx + self.ox, cy + self.oy, r, self._style(fill, opacity)))
        return self

    def oval(self, cx, cy, rx, ry, fill, opacity=1.0, angle=0):
        transform = ' transform="rotate(%.1f %.1f %.1f)"' % (angle, cx + self.ox, cy + self.oy) if angle else ''
        self.parts.append('<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" %s%s/>'
                          % (cx + self.ox, cy + self.oy, rx, ry, self._style(fill, opacity), transform))
        return self

    def line(self, points, colour, width, opacity=1.0):
        d = 'M' + ' L'.join(self._p(x, y) for x, y in points)
        extra = ' stroke-opacity="%.2f"' % opacity if opacity < 1 else ''
        self.parts.append('<path d="%s" fill="none" stroke="%s" stroke-width="%.1f" stroke-linecap="round" stroke-linejoin="round"%s/>'
                          % (d, colour, width, extra))
        return self

    def stroke(self, points, colour, width, opacity=1.0, n=8):
        return self.line(smooth(points, n, closed=False), colour, width, opacity)

    def gradient(self, ident, stops, vertical=True):
        direction = 'x1="0" y1="0" x2="0" y2="1"' if vertical else 'x1="0" y1="0" x2="1" y2="0"'
        body = ''.join('<stop offset="%.2f" stop-color="%s" stop-opacity="%.2f"/>' % stop for stop in stops)
        self.parts.append('<defs><linearGradient id="%s" %s>%s</linearGradient></defs>' % (ident, direction, body))
        return 'url(#%s)' % ident

    def radial(self, ident, stops):
        """A gradient from the middle of the shape that it fills out to its edge."""
        body = ''.join('<stop offset="%.2f" stop-color="%s" stop-opacity="%.2f"/>' % stop for stop in stops)
        self.parts.append('<defs><radialGradient id="%s" cx="0.5" cy="0.5" r="0.5">%s</radialGradient></defs>' % (ident, body))
        return 'url(#%s)' % ident

    def raw(self, text):
        self.parts.append(text)
        return self

    def group(self, ident, pivot=None, hidden=False):
        svg = self

        class Group:
            def __enter__(self):
                attributes = ' id="%s"' % ident
                if pivot is not None:
                    attributes += ' data-pivot="%s"' % svg._p(*pivot)
                if hidden:
                    attributes += ' display="none"'
                svg.parts.append('<g%s>' % attributes)
                return svg

            def __exit__(self, *_):
                svg.parts.append('</g>')

        return Group()

    def text(self):
        pivot = ' data-pivot="%s"' % self._p(*self.pivot) if self.pivot is not None else ''
        head = '<svg %s viewBox="0 0 %d %d"%s>' % (NS, round(self.width), round(self.height), pivot)
        return head + '\n  ' + '\n  '.join(self.parts) + '\n</svg>\n'


def shaded(svg, outline, colour, shade=None, light_from=-0.35, gloss=True):
    """A flat, round shape: its colour, one darker shade along the bottom, one soft highlight near the top."""
    x0, y0, x1, y1 = bounds(outline)
    svg.poly(outline, shade or dark(colour, 0.2))
    top = ellipse((x0 + x1) / 2, y0 + (y1 - y0) * 0.42, (x1 - x0) * 0.62, (y1 - y0) * 0.56)
    svg.poly(clip(outline, top), colour)
    if gloss:
        w, h = x1 - x0, y1 - y0
        svg.poly(clip(outline, ellipse(x0 + w * (0.5 - light_from * 0.4) + w * 0.08, y0 + h * 0.24, w * 0.22, h * 0.09)), '#FFFFFF', 0.35)


def eye(svg, ident, x, y, r, look=(1, 0), iris='#2B1A44', lid=None):
    """A big friendly eye, which blinks by squashing its group."""
    with svg.group(ident, pivot=(x, y)):
        if lid:
            svg.circle(x, y, r * 1.12, lid)
        svg.circle(x, y, r, '#FFFFFF')
        px, py = x + look[0] * r * 0.22, y + look[1] * r * 0.22
        svg.circle(px, py, r * 0.62, iris)
        svg.circle(px - r * 0.2, py - r * 0.22, r * 0.24, '#FFFFFF')
        svg.circle(px + r * 0.18, py + r * 0.2, r * 0.1, '#FFFFFF', 0.8)


def smile(svg, x, y, w, colour='#5A2340', width=None):
    svg.stroke([(x - w / 2, y - w * 0.12), (x, y + w * 0.18), (x + w / 2, y - w * 0.12)], colour, width or max(4, w * 0.18), n=6)


def blush(svg, x, y, r, colour='#FF6DC6'):
    svg.oval(x, y, r, r * 0.62, colour, 0.45)
