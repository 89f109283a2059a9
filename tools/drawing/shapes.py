"""The plain SVG shapes that more than one drawing script writes, with numbers kept short so that a rerun gives the same files.
A script puts this folder on its path: sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'drawing'))."""

import os

NS = 'xmlns="http://www.w3.org/2000/svg"'


def f(x):
    return ('%.1f' % x).rstrip('0').rstrip('.')


def write(path, width, height, body, defs=''):
    """Writes a picture of width x height whose elements are the strings of body, after its defs if it has any."""
    os.makedirs(os.path.dirname(path), exist_ok=True)
    head = f'<svg {NS} viewBox="0 0 {f(width)} {f(height)}" width="{f(width)}" height="{f(height)}">\n'
    text = head + (f'<defs>{defs}</defs>\n' if defs else '') + '\n'.join(body) + '\n</svg>\n'
    with open(path, 'w') as out:
        out.write(text)


def rect(x, y, w, h, fill, r=0, extra=''):
    return f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(r)}" fill="{fill}"{extra}/>'


def ellipse(cx, cy, rx, ry, fill, extra=''):
    return f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{fill}"{extra}/>'


def circle(cx, cy, r, fill, extra=''):
    return f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="{fill}"{extra}/>'


def path(d, fill, extra=''):
    return f'<path d="{d}" fill="{fill}"{extra}/>'
