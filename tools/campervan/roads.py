"""The twenty roads and the places around them, the strip's place and the first trip's place.

A road is a polyline of straight stretches on a grid, each upright or level, that never comes near itself; its first point is where
the van is parked and its last the campsite's gate. The game reads it back from the polyline "Road" in the group "Marks", with
the marks "Camp" (where the campsite stands) and "Skip1", "Skip2", ... (a bridge just after a turn, which the van drives over
without a card).
"""

import math

W, H = 4500, 2048
CELL = 200
COLS = [-1650 + CELL * i for i in range(14)]
ROWS = [-400 + CELL * j for j in range(7)]
ROAD = 150

THEMES = [
    dict(name='meadow', ground='#8FD16A', patch='#A5DD80', dark='#6CB84E',
         props=['tree', 'bush', 'flower-white', 'flower-pink', 'flower-yellow', 'stock:sunflower', 'stock:rabbit', 'tree-apple']),
    dict(name='forest', ground='#76C158', patch='#8CCF6B', dark='#5AA844',
         props=['pine', 'tree-far', 'mushroom', 'stock:evergreen-tree', 'stock:deer', 'bush', 'stock:hedgehog', 'pine']),
    dict(name='lakes', ground='#98D672', patch='#ADE287', dark='#74BE55',
         props=['rock', 'tree', 'stock:duck', 'bush', 'flower-white', 'stock:tulip', 'tree-blossom', 'stock:snail']),
    dict(name='autumn', ground='#BBD36C', patch='#CCDD86', dark='#9DBB52',
         props=['tree-autumn', 'stock:fallen-leaf', 'stock:maple-leaf', 'bush', 'stock:chipmunk', 'tree-autumn', 'mushroom', 'rock']),
    dict(name='seaside', ground='#F0D58A', patch='#F6E2A8', dark='#D9B96A',
         props=['stock:palm-tree', 'stock:spiral-shell', 'rock', 'stock:cactus', 'stock:palm-tree', 'bush', 'stock:crab', 'rock']),
]

SKIPS = {5: 1, 9: 2, 13: 1, 17: 3}


def f(v):
    return ('%.1f' % v).rstrip('0').rstrip('.')


def sx(p):
    return f'{f(p[0] + W / 2)} {f(H / 2 - p[1])}'


def turns_of(level):
    return 1 + (7 * (level - 1) + 9) // 19


def seg_distance(a, b, c, d):
    """Distance between two upright-or-level segments ab and cd."""
    def clamp(v, lo, hi):
        return max(lo, min(hi, v))

    best = 1e9
    for p, q, r, s in ((a, b, c, d), (c, d, a, b)):
        for t in (r, s):
            x = clamp(t[0], min(p[0], q[0]), max(p[0], q[0]))
            y = clamp(t[1], min(p[1], q[1]), max(p[1], q[1]))
            best = min(best, math.hypot(t[0] - x, t[1] - y))
    # crossing
    if (a[0] == b[0]) != (c[0] == d[0]):
        v, h = ((a, b), (c, d)) if a[0] == b[0] else ((c, d), (a, b))
        if min(h[0][0], h[1][0]) <= v[0][0] <= max(h[0][0], h[1][0]) and min(v[0][1], v[1][1]) <= h[0][1] <= max(v[0][1], v[1][1]):
            return 0
    return best


def point_seg(p, a, b):
    x = max(min(a[0], b[0]), min(max(a[0], b[0]), p[0]))
    y = max(min(a[1], b[1]), min(max(a[1], b[1]), p[1]))
    return math.hypot(p[0] - x, p[1] - y)


def near_road(p, pts, margin):
    return any(point_seg(p, pts[i], pts[i + 1]) < margin for i in range(len(pts) - 1))


def in_bounds(p):
    x, y = p
    if not (COLS[0] <= x <= COLS[-1] and ROWS[0] <= y <= ROWS[-1]):
        return False
    return not (x <= -1250 and y >= 450)


def camp_spot(pts):
    """Beside or beyond the road's end, clear of the road: where the tent can stand."""
    end, before = pts[-1], pts[-2]
    d = ((end[0] - before[0]) / max(1, abs(end[0] - before[0]) + abs(end[1] - before[1])),
         (end[1] - before[1]) / max(1, abs(end[0] - before[0]) + abs(end[1] - before[1])))
    side = (-d[1], d[0])
    for offset in ((d[0] * 330, d[1] * 330 + 40), (side[0] * 330, side[1] * 330), (-side[0] * 330, -side[1] * 330)):
        c = (end[0] + offset[0], end[1] + offset[1])
        if -1560 <= c[0] <= 1080 and -470 <= c[1] <= 800 and not (c[0] < -1200 and c[1] > 420) \
                and not near_road(c, pts[:-1], 300) and not near_road(c, pts[-2:], 200):
            return c
    return None


def grow(level, rnd):
    turns = turns_of(level)
    best = None
    for _ in range(4000):
        start = (rnd.choice(COLS), rnd.choice(ROWS))
        if not in_bounds(start):
            continue
        pts = [start]
        horizontal = rnd.random() < 0.7
        ok = True
        for k in range(turns + 1):
            options = []
            for sign in (1, -1):
                for cells in range(2, 7):
                    step = cells * CELL * sign
                    p = (pts[-1][0] + step, pts[-1][1]) if horizontal else (pts[-1][0], pts[-1][1] + step)
                    if not in_bounds(p):
                        continue
                    if any(seg_distance(pts[-1], p, pts[i], pts[i + 1]) < 1.5 * CELL for i in range(len(pts) - 2)):
                        continue
                    if k == turns and level > 1 and cells < 3:
                        continue
                    options.append(p)
            if not options:
                ok = False
                break
            pts.append(rnd.choice(options))
            horizontal = not horizontal
        if not ok:
            continue
        camp = camp_spot(pts)
        if camp is None:
            continue
        length = sum(abs(pts[i + 1][0] - pts[i][0]) + abs(pts[i + 1][1] - pts[i][1]) for i in range(len(pts) - 1))
        spread = max(p[0] for p in pts) - min(p[0] for p in pts)
        score = length + spread + rnd.random()
        if best is None or score > best[0]:
            best = (score, pts, camp)
    if best is None:
        raise SystemExit(f'level {level}: no road')
    return best[1], best[2]


def img(ref, cx, bottom, w, flip=False):
    """A picture whose bottom middle stands at (cx, bottom) in stage units (y up)."""
    ref = ref if ':' in ref else 'picture:Kit/Scenery/' + ref
    x, y = cx - w / 2 + W / 2, H / 2 - bottom - w
    t = f' transform="translate({f(2 * (cx + W / 2))} 0) scale(-1 1)"' if flip else ''
    return f'<image href="{ref}" x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(w)}"{t}/>'


def ground(theme, rnd):
    out = [f'<rect width="{W}" height="{H}" fill="{theme["ground"]}"/>']
    for _ in range(14):
        x, y = rnd.uniform(0, W), rnd.uniform(0, H)
        out.append(f'<ellipse cx="{f(x)}" cy="{f(y)}" rx="{f(rnd.uniform(260, 520))}" ry="{f(rnd.uniform(120, 220))}" '
                   f'fill="{theme["patch"]}"/>')
    for _ in range(60):
        x, y = rnd.uniform(0, W), rnd.uniform(0, H)
        out.append(f'<path d="M{f(x)} {f(y)}l10 -34l10 34m4 0l12 -26l8 26" fill="none" stroke="{theme["dark"]}" stroke-width="7" '
                   f'stroke-linecap="round" stroke-linejoin="round" opacity="0.55"/>')
    return ''.join(out)


def road(pts, theme):
    d = 'M' + 'L'.join(sx(p) for p in pts)
    return (f'<path d="{d}" transform="translate(0 14)" fill="none" stroke="#3B2A5A" stroke-opacity="0.18" stroke-width="{ROAD + 40}" '
            'stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="#E9E2CF" stroke-width="{ROAD + 36}" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="#7D7F93" stroke-width="{ROAD}" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" transform="translate(0 -8)" fill="none" stroke="#8C8EA2" stroke-width="{ROAD - 60}" '
            'stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="#FFFBF0" stroke-width="12" stroke-dasharray="44 40" stroke-linecap="round"/>')


def parking(p):
    x, y = p[0] + W / 2, H / 2 - p[1]
    return (f'<circle cx="{f(x)}" cy="{f(y + 10)}" r="130" fill="#3B2A5A" opacity="0.15"/>'
            f'<circle cx="{f(x)}" cy="{f(y)}" r="130" fill="#E9E2CF"/><circle cx="{f(x)}" cy="{f(y)}" r="108" fill="#7D7F93"/>'
            f'<circle cx="{f(x)}" cy="{f(y)}" r="92" fill="none" stroke="#FFFBF0" stroke-width="10" stroke-dasharray="30 24"/>')


def clearing(c):
    x, y = c[0] + W / 2, H / 2 - c[1]
    return (f'<ellipse cx="{f(x)}" cy="{f(y + 30)}" rx="270" ry="150" fill="#D9B98A"/>'
            f'<ellipse cx="{f(x)}" cy="{f(y + 20)}" rx="240" ry="124" fill="#E8CFA2"/>')


def bridge(p, horizontal):
    """A stream under the road, crossed by a wooden bridge."""
    x, y = p[0] + W / 2, H / 2 - p[1]
    if horizontal:
        water = f'<path d="M{f(x - 60)} {f(y - 280)}C{f(x + 40)} {f(y - 180)} {f(x - 80)} {f(y - 90)} {f(x)} {f(y)}' \
                f'S{f(x + 70)} {f(y + 180)} {f(x - 20)} {f(y + 280)}" fill="none" stroke="#5CC8FF" stroke-width="90" stroke-linecap="round"/>'
        deck = f'<rect x="{f(x - 70)}" y="{f(y - 105)}" width="140" height="210" rx="16" fill="#A56953"/>' + ''.join(
            f'<rect x="{f(x - 70 + 28 * i)}" y="{f(y - 105)}" width="18" height="210" rx="6" fill="#C58466"/>' for i in range(5))
    else:
        water = f'<path d="M{f(x - 280)} {f(y + 60)}C{f(x - 180)} {f(y - 40)} {f(x - 90)} {f(y + 60)} {f(x)} {f(y)}' \
                f'S{f(x + 180)} {f(y - 60)} {f(x + 280)} {f(y + 20)}" fill="none" stroke="#5CC8FF" stroke-width="90" stroke-linecap="round"/>'
        deck = f'<rect x="{f(x - 105)}" y="{f(y - 70)}" width="210" height="140" rx="16" fill="#A56953"/>' + ''.join(
            f'<rect x="{f(x - 105)}" y="{f(y - 70 + 28 * i)}" width="210" height="18" rx="6" fill="#C58466"/>' for i in range(5))
    return water, deck


def props(theme, rnd, pts, camp, avoid=()):
    """Things standing about, nearer the bottom larger, none on the road, the campsite or the boards."""
    out, placed = [], []
    names = theme['props']
    tries = 0
    while len(placed) < 26 and tries < 3000:
        tries += 1
        x, y = rnd.uniform(-2200, 2200), rnd.uniform(-560, 900)
        w = rnd.uniform(150, 230) * (1.15 - (y + 560) / 1460 * 0.35)
        base = (x, y)
        middle = (x, y + w / 2)
        if near_road(middle, pts, ROAD / 2 + w / 2 + 30) or near_road(base, pts, ROAD / 2 + 40):
            continue
        if camp and math.hypot(x - camp[0], y + w / 2 - camp[1]) < 330 + w / 2:
            continue
        if any(math.hypot(x - px, y - py) < (w + pw) * 0.55 for px, py, pw in placed):
            continue
        if any(a[0] <= x <= a[2] and a[1] <= y + w <= a[3] + w for a in avoid):
            continue
        placed.append((x, y, w))
    placed.sort(key=lambda p: -p[1])
    for x, y, w in placed:
        name = names[rnd.randrange(len(names))]
        out.append(f'<ellipse cx="{f(x + W / 2)}" cy="{f(H / 2 - y)}" rx="{f(w * 0.36)}" ry="{f(w * 0.09)}" fill="#3B2A5A" opacity="0.16"/>')
        out.append(img(name, x, y, w, flip=rnd.random() < 0.5))
    return ''.join(out)


def pond(theme, rnd, pts, camp):
    for _ in range(200):
        x, y = rnd.uniform(-1600, 1100), rnd.uniform(-380, 700)
        if near_road((x, y), pts, 380) or (camp and math.hypot(x - camp[0], y - camp[1]) < 520) or (x < -1150 and y > 350):
            continue
        cx, cy = x + W / 2, H / 2 - y
        return (f'<ellipse cx="{f(cx)}" cy="{f(cy + 14)}" rx="230" ry="120" fill="#3B8FD0"/>'
                f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="230" ry="116" fill="#5CC8FF"/>'
                f'<ellipse cx="{f(cx - 60)}" cy="{f(cy - 40)}" rx="90" ry="22" fill="#BFE8FF" opacity="0.8"/>'), (x, y)
    return '', None


def level(n, rnd):
    theme = THEMES[(n - 1) // 4]
    pts, camp = grow(n, rnd)
    marks = [f'<path id="Road" d="M{"L".join(sx(p) for p in pts)}"/>',
             f'<circle id="Camp" cx="{f(camp[0] + W / 2)}" cy="{f(H / 2 - camp[1])}" r="40"/>']
    water, decks = '', ''
    if n in SKIPS:
        k = min(SKIPS[n], len(pts) - 2)
        a, b = pts[k], pts[k + 1]
        length = abs(b[0] - a[0]) + abs(b[1] - a[1])
        pieces = max(1, round(length / 250))
        if pieces < 2:
            raise SystemExit(f'level {n}: the stretch after turn {k} is too short for a bridge')
        p = (a[0] + (b[0] - a[0]) / pieces, a[1] + (b[1] - a[1]) / pieces)
        water, decks = bridge(p, a[1] == b[1])
        marks.append(f'<circle id="Skip1" cx="{f(p[0] + W / 2)}" cy="{f(H / 2 - p[1])}" r="30"/>')
    lake, _ = pond(theme, rnd, pts, camp) if theme['name'] in ('lakes', 'meadow', 'forest') else ('', None)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {W} {H}">\n'
            + ground(theme, rnd) + '\n' + lake + water + '\n'
            + clearing(camp) + road(pts, theme) + decks + parking(pts[0]) + '\n'
            + props(theme, rnd, pts, camp) + '\n'
            + '<g id="Marks" fill="none" stroke="none">' + ''.join(marks) + '</g>\n</svg>\n')


def strip(rnd):
    """The strip's place: a road winding through the hills under the sky, to a campsite."""
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {W} {H}">',
           '<image href="picture:Kit/Scenery/sky" x="0" y="0" width="4500" height="2048" preserveAspectRatio="none"/>']
    for y, colour, amp in ((1000, '#B7E3A0', 90), (1200, '#9BD67E', 70), (1450, '#84CC65', 60)):
        pts = [(i * 100, y - amp * (0.5 + 0.5 * math.sin(rnd.random() * 0.3 + i / 45 * 5 * math.pi))) for i in range(46)]
        out.append('<path d="M0 2048' + ''.join(f'L{f(x)} {f(py)}' for x, py in pts) + 'L4500 2048Z" fill="' + colour + '"/>')
    out.append('<path d="M-100 1900C900 1750 1400 1600 2250 1640S3600 1560 4600 1700" fill="none" stroke="#E9E2CF" stroke-width="200"/>'
               '<path d="M-100 1900C900 1750 1400 1600 2250 1640S3600 1560 4600 1700" fill="none" stroke="#7D7F93" stroke-width="160"/>'
               '<path d="M-100 1900C900 1750 1400 1600 2250 1640S3600 1560 4600 1700" fill="none" stroke="#FFFBF0" stroke-width="12" '
               'stroke-dasharray="44 40"/>')
    for x, y, w, name in ((300, 1050, 380, 'tree'), (4150, 1080, 420, 'pine'), (700, 980, 260, 'tree-far'), (3800, 990, 280, 'tree-far'),
                          (3550, 1380, 300, 'stock:camping'), (1000, 1380, 240, 'bush'), (2500, 1090, 220, 'tree-far'),
                          (150, 1500, 300, 'bush'), (4300, 1500, 300, 'tree-apple')):
        out.append(f'<image href="{name if ":" in name else "picture:Kit/Scenery/" + name}" x="{f(x - w / 2)}" y="{f(y - w)}" '
                   f'width="{f(w)}" height="{f(w)}"/>')
    out.append('<image href="picture:Kit/Scenery/cloud" x="600" y="120" width="420" height="260"/>'
               '<image href="picture:Kit/Scenery/cloud" x="3300" y="200" width="360" height="220"/>'
               '<image href="picture:Kit/Scenery/sun" x="3900" y="60" width="300" height="300"/>')
    out.append('</svg>\n')
    return ''.join(out)


def tutorial(rnd):
    """The first trip: one straight road to the right, from the van's place to the campsite."""
    theme = THEMES[0]
    pts = [(-1300, 250), (700, 250)]
    camp = (1150, 330)
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {W} {H}">', ground(theme, rnd), clearing(camp), road(pts, theme),
           parking(pts[0]), props(theme, rnd, pts, camp, avoid=[(-2300, -1100, 2300, -300)]), '</svg>\n']
    return ''.join(out)
