"""The places around the mazes: a sky, a horizon that pales with distance, and the ground the maze is laid on, each family's own.

A theme gives the colours of the floor and walls, and the sky and scenery around them.
"""

import math

W, H = 4500, 2048


def f(v):
    return ('%.1f' % v).rstrip('0').rstrip('.')


def img(name, x, y, w, flip=False):
    """A kit or stock picture whose bottom middle stands at (x, y), in picture units."""
    ref = name if ':' in name else 'picture:Kit/Scenery/' + name
    t = f' transform="translate({f(2 * x)} 0) scale(-1 1)"' if flip else ''
    return f'<image href="{ref}" x="{f(x - w / 2)}" y="{f(y)}" width="{f(w)}"{t}/>'


def hills(y, colour, rnd, amp=60, waves=5):
    pts = []
    phase = rnd.random() * math.pi * 2
    for i in range(0, 46):
        x = i * 100
        pts.append((x, y - amp * (0.5 + 0.5 * math.sin(phase + x / W * waves * math.pi))))
    d = 'M0 ' + f(H) + ''.join(f'L{f(x)} {f(py)}' for x, py in pts) + f'L{W} {H}Z'
    return f'<path d="{d}" fill="{colour}"/>'


def sky(top, bottom, id):
    return (f'<defs><linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="1" stop-color="{bottom}"/></linearGradient></defs><rect width="{W}" height="{H}" fill="url(#{id})"/>')


def clouds(rnd, count, y0, y1, colour='cloud'):
    return ''.join(img(colour, rnd.uniform(150, W - 150), rnd.uniform(y0, y1), rnd.uniform(260, 420)) for _ in range(count))


def stars(rnd, count, y1):
    out = []
    for _ in range(count):
        x, y, r = rnd.uniform(0, W), rnd.uniform(20, y1), rnd.uniform(4, 9)
        out.append(f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(r)}" fill="#FFF6C8" opacity="{f(rnd.uniform(0.5, 1))}"/>')
    return ''.join(out)


def side_props(rnd, names, horizon, sizes=(300, 420)):
    """A few things standing beside the maze, on both sides, nearer and so larger towards the bottom."""
    out = []
    for side in (-1, 1):
        for k in range(3):
            name = names[rnd.randrange(len(names))]
            y = horizon + 120 + k * 480 + rnd.uniform(-40, 40)
            x = W / 2 + side * rnd.uniform(1560, 1760)
            out.append(img(name, x, y - 40, rnd.uniform(*sizes) * (0.8 + 0.15 * k), flip=side < 0))
    return ''.join(out)


def tufts(rnd, colour, count, top):
    out = []
    for _ in range(count):
        x, y = rnd.uniform(0, W), rnd.uniform(top, H - 30)
        if abs(x - W / 2) < 1450:
            continue
        out.append(f'<path d="M{f(x - 24)} {f(y)}Q{f(x - 18)} {f(y - 40)} {f(x - 6)} {f(y - 56)}Q{f(x)} {f(y - 20)} {f(x + 4)} {f(y)}'
                   f'M{f(x + 2)} {f(y)}Q{f(x + 14)} {f(y - 36)} {f(x + 28)} {f(y - 44)}Q{f(x + 20)} {f(y - 16)} {f(x + 22)} {f(y)}Z" '
                   f'fill="{colour}"/>')
    return ''.join(out)


def pebbles(colour):
    def draw(x, y, w, h):
        return ''
    return draw


def planks(colour):
    """Boards across the floor, for a barn's hay loft."""
    def draw(x, y, w, h):
        return ''.join(f'<rect x="{f(x + 40)}" y="{f(y + yy)}" width="{f(w - 80)}" height="6" fill="{colour}" opacity="0.5"/>'
                       for yy in range(120, int(h) - 60, 180))
    return draw


def checks(colour, size=155):
    def draw(x, y, w, h):
        out = []
        for i in range(int(w // size) + 1):
            for j in range(int(h // size) + 1):
                if (i + j) % 2 == 0:
                    cw, ch = min(size, w - i * size), min(size, h - j * size)
                    if cw > 0 and ch > 0:
                        out.append(f'<rect x="{f(x + i * size)}" y="{f(y + j * size)}" width="{f(cw)}" height="{f(ch)}"/>')
        return f'<g fill="{colour}" opacity="0.45">' + ''.join(out) + '</g>'
    return draw


def theme(**values):
    values.setdefault('wall_width', 56)
    return values


THEMES = {
    # The toddlers' garden, beach, farm and snow.
    'toddler': [
        theme(name='garden', sky=('#5CC8FF', '#C8EEFF'), far='#B9E3A8', near='#8ED86E', ground='#6CC74A', grass='#4FAE37',
              floor='#F6E7BE', rim='#5FB043', wall='#2E9E4A', wall_light='#6BD36E', horizon=['tree-far', 'tree', 'bush'],
              sides=['tree', 'tree-apple', 'bush', 'flower-pink', 'flower-yellow'], sun=True),
        theme(name='beach', sky=('#4FBEFA', '#D2F1FF'), far='#7FD6F5', near='#3FB6E8', ground='#FFE09A', grass='#F0C46A',
              floor='#FFF4D6', rim='#EEC36C', wall='#B59782', wall_light='#DCC3B0', horizon=['rock'],
              sides=['rock', 'coral', 'stock:palm-tree', 'stock:spiral-shell'], sea=True, sun=True),
        theme(name='farm', sky=('#64CBFF', '#D6F2FF'), far='#C6E7A0', near='#A2D977', ground='#86CD5A', grass='#62AE3E',
              floor='#F1D27E', rim='#76B84E', wall='#A56953', wall_light='#D09476', horizon=['stock:hut', 'tree-far', 'stock:house'],
              sides=['fence', 'stock:sheaf-of-rice', 'tree', 'bush'], floor_pattern=planks('#D9B25C'), sun=True),
        theme(name='snow', sky=('#8FD3FF', '#E6F6FF'), far='#FFFFFF', near='#EAF5FF', ground='#DCEEFF', grass='#BFD9F2',
              floor='#FFFFFF', rim='#B9D4EE', wall='#5BB6E8', wall_light='#BFE8FF', horizon=['pine', 'stock:snowman'],
              sides=['pine', 'stock:snowman', 'stock:christmas-tree'], snowflakes=True),
    ],
    # The preschoolers' park, city, jungle and moon.
    'preschool': [
        theme(name='park', sky=('#5CC8FF', '#CDEFFF'), far='#B4E09C', near='#86D16A', ground='#6CC74A', grass='#4FAE37',
              floor='#EDE3D0', rim='#5BAF43', wall='#E0664C', wall_light='#FF9A7E', horizon=['tree', 'tree-blossom', 'bush'],
              sides=['tree-blossom', 'bush', 'stock:potted-plant', 'flower-white'], floor_pattern=checks('#DCCFB6'), sun=True),
        theme(name='city', sky=('#6FCFFF', '#DDF4FF'), far='#BFC8E6', near='#A5B2D9', ground='#9AA7CF', grass='#8090BF',
              floor='#D6DBE6', rim='#7E8CB8', wall='#FFB52E', wall_light='#FFDD8A', horizon=['stock:office-building', 'stock:house', 'stock:hospital'],
              sides=['stock:bus-stop', 'stock:vertical-traffic-light', 'tree', 'stock:fountain'], floor_pattern=checks('#C6CCDA'), sun=True),
        theme(name='jungle', sky=('#7DD9C8', '#E0FFF4'), far='#8ED6A0', near='#4FB872', ground='#3EA35E', grass='#2E8A4A',
              floor='#E9D39C', rim='#3A9457', wall='#5C8F2E', wall_light='#9BD158', horizon=['stock:palm-tree', 'tree', 'stock:volcano'],
              sides=['stock:palm-tree', 'stock:potted-plant', 'bush', 'seaweed'], sun=True),
        theme(name='moon', sky=('#1E2563', '#5B4FA8'), far='#8378C0', near='#6C62AE', ground='#A59DCB', grass='#8D84BC',
              floor='#D8D2EA', rim='#8A80BE', wall='#7E62C4', wall_light='#B49CF0', horizon=['stock:ringed-planet', 'stock:rocket'],
              sides=['stock:rocket', 'stock:ringed-planet', 'stock:satellite', 'stock:flying-saucer'], night=True),
    ],
    # The fairy tales: the dwarfs' wood, the prince's castle, a garden of giant things, the river and the big woods.
    'fairy': [
        theme(name='wood', sky=('#8D65C5', '#FFC2DE'), far='#B79BD8', near='#8FBE8A', ground='#6FAE5A', grass='#4E9042',
              floor='#E4EDC0', rim='#5B9A4A', wall='#6E7F5A', wall_light='#A7B88A', horizon=['pine', 'tree', 'stock:house-with-garden'],
              sides=['pine', 'tree', 'mushroom', 'stock:mushroom'], moon=True),
        theme(name='castle', sky=('#FF9ECF', '#FFE6F2'), far='#E3C1E8', near='#C8E3A8', ground='#9ED47E', grass='#79B85C',
              floor='#F7DCE6', rim='#8CC06C', wall='#8E86AE', wall_light='#C4BEDD', horizon=['stock:castle', 'tree-blossom'],
              sides=['tree-blossom', 'stock:rose', 'bush', 'stock:tulip'], floor_pattern=checks('#EBC3D3'), sun=True),
        theme(name='wonder', sky=('#6CC8FF', '#FFF0C8'), far='#FFD6E8', near='#B7E6A0', ground='#94D46E', grass='#72B552',
              floor='#FFF5E6', rim='#7DBA5C', wall='#E2457A', wall_light='#FF8AB0', horizon=['stock:teacup-without-handle', 'tree', 'stock:mushroom'],
              sides=['stock:rose', 'stock:mushroom', 'stock:teapot', 'tree-blossom'], floor_pattern=checks('#F3D6E2'), sun=True),
        theme(name='river', sky=('#54C2FF', '#D6F2FF'), far='#9BDDB8', near='#73CC8E', ground='#5BBE6E', grass='#3FA052',
              floor='#F5E5BC', rim='#4EA45E', wall='#8C7A6B', wall_light='#C2AE9C', horizon=['tree', 'stock:castle', 'tree-far'],
              sides=['tree', 'rock', 'stock:duck', 'bush'], sun=True, water=True),
        theme(name='woods', sky=('#FF9F5A', '#FFE3B0'), far='#E7B98A', near='#C9A45C', ground='#9DB15A', grass='#7A9442',
              floor='#F3E1BA', rim='#869A48', wall='#8A5A3C', wall_light='#C48B62', horizon=['tree-autumn', 'pine', 'stock:house'],
              sides=['tree-autumn', 'pine', 'mushroom', 'bush'], sun=True),
    ],
}


def place(t, rnd, board_top, with_sides=False):
    """Everything behind the maze. board_top is the canvas height of the board's top edge; the horizon lies a little above it."""
    horizon = H / 2 - board_top - 150
    out = [sky(t['sky'][0], t['sky'][1], 'Sky')]
    if t.get('night'):
        out.append(stars(rnd, 90, horizon))
    if t.get('sun'):
        out.append(img('sun', W - 520, 40, 300))
    if t.get('moon'):
        out.append(img('moon', 560, 60, 240))
    if not t.get('night'):
        out.append(clouds(rnd, 4, 30, max(60, horizon - 260)))
    out.append(hills(horizon + 40, t['far'], rnd, amp=90, waves=3))
    if t.get('sea'):
        out.append(f'<rect x="0" y="{f(horizon + 10)}" width="{W}" height="160" fill="{t["near"]}"/>')
    names = t['horizon']
    for i in range(9):
        x = 120 + i * 530 + rnd.uniform(-60, 60)
        out.append(img(names[i % len(names)], x, horizon - 140, rnd.uniform(170, 230)))
    out.append(hills(horizon + 120, t['near'], rnd, amp=50, waves=4))
    out.append(f'<rect x="0" y="{f(horizon + 120)}" width="{W}" height="{f(H - horizon - 120)}" fill="{t["ground"]}"/>')
    out.append(tufts(rnd, t['grass'], 70, horizon + 160))
    if with_sides:
        out.append(side_props(rnd, t['sides'], horizon))
    return '\n'.join(out) + '\n'
