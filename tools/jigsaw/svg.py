"""The SVG shapes of the jigsaw's pictures: the plain ones that the drawing scripts share, and those that only the jigsaw draws."""

from shapes import circle, ellipse, f, path, rect, write  # noqa: F401 (the jigsaw's scripts take them from here)


def poly(points, fill, extra=''):
    return f'<polygon points="{" ".join(f"{f(x)},{f(y)}" for x, y in points)}" fill="{fill}"{extra}/>'


def line(points, color, width, extra=''):
    d = 'M' + 'L'.join(f'{f(x)} {f(y)}' for x, y in points)
    return (f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{f(width)}" stroke-linecap="round" '
            f'stroke-linejoin="round"{extra}/>')


def stock(name, x, y, size, flip=False):
    """A stock picture whose box has its bottom centre at (x, y)."""
    left, top = x - size / 2, y - size
    mirror = f' transform="translate({f(2 * x)} 0) scale(-1 1)"' if flip else ''
    return f'<image href="stock:{name}" x="{f(left)}" y="{f(top)}" width="{f(size)}" height="{f(size)}"{mirror}/>'


def shadow(x, y, w):
    return ellipse(x, y - w * 0.04, w / 2, w * 0.09, '#3B2A5A', ' opacity="0.16"')


def grounded(name, x, y, size, flip=False):
    """A stock picture standing on the ground at (x, y), with its soft shadow."""
    return shadow(x, y, size * 0.8) + stock(name, x, y + size * 0.04, size, flip)


def linear(gid, stops, x2=0, y2=1):
    inner = ''.join(f'<stop offset="{f(o)}" stop-color="{c}"/>' for o, c in stops)
    return f'<linearGradient id="{gid}" x1="0" y1="0" x2="{f(x2)}" y2="{f(y2)}">{inner}</linearGradient>'


def radial(gid, stops):
    inner = ''.join(f'<stop offset="{f(o)}" stop-color="{c}" stop-opacity="{f(a)}"/>' for o, c, a in stops)
    return f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">{inner}</radialGradient>'


def hill(y, amplitude, waves, phase, fill, width=1600, height=1100):
    """A band of rolling ground from y down to the bottom."""
    steps = 32
    d = f'M0 {f(height)}L0 {f(y)}'
    import math
    for i in range(1, steps + 1):
        x = width * i / steps
        yy = y - amplitude * math.sin(phase + waves * math.pi * i / steps) ** 2
        d += f'L{f(x)} {f(yy)}'
    return path(d + f'L{f(width)} {f(height)}Z', fill)


def cloud(cx, cy, w, fill='#FFFFFF', opacity=1):
    h = w * 0.42
    x0, x1, yb = cx - w / 2, cx + w / 2, cy + h / 2
    d = (f'M{f(x0 + h * 0.3)} {f(yb)}'
         f'C{f(x0 - h * 0.1)} {f(yb)} {f(x0 - h * 0.05)} {f(cy)} {f(x0 + w * 0.16)} {f(cy + h * 0.05)}'
         f'C{f(x0 + w * 0.16)} {f(cy - h * 0.55)} {f(cx - w * 0.05)} {f(cy - h * 0.6)} {f(cx - w * 0.02)} {f(cy - h * 0.2)}'
         f'C{f(cx + w * 0.05)} {f(cy - h * 0.75)} {f(x1 - w * 0.12)} {f(cy - h * 0.6)} {f(x1 - w * 0.16)} {f(cy - h * 0.05)}'
         f'C{f(x1 + h * 0.1)} {f(cy - h * 0.1)} {f(x1 + h * 0.12)} {f(yb)} {f(x1 - h * 0.3)} {f(yb)}Z')
    return path(d, fill, '' if opacity == 1 else f' opacity="{f(opacity)}"')
