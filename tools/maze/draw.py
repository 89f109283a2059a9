"""Draws the 56 mazes: each a place seen from above, its walls drawn as lines in the group "Walls", from which the game makes its
solid walls, and the marks that say where each character starts, where it goes and which way leads there. Run from the root:

    python3 tools/maze/draw.py

It writes into Assets/Games/Maze and changes nothing when rerun.
"""

import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))

from maze import Grid, Rings, carve, way, dead_ends, crosses
from places import THEMES, place
import art

ROOT = os.path.join(os.path.dirname(__file__), '..', '..', 'Assets', 'Games', 'Maze')
W, H = 4500, 2048

# Where the maze lies: below the sky, clear of the back button and the bottom edge.
MIDDLE = (0, -190)


def f(v):
    return ('%.1f' % v).rstrip('0').rstrip('.')


def sx(p):
    return f'{f(p[0] + W / 2)} {f(H / 2 - p[1])}'


def polyline(points):
    return 'M' + 'L'.join(sx(p) for p in points)


def mark(id, p, r=20):
    return f'<circle id="{id}" cx="{f(p[0] + W / 2)}" cy="{f(H / 2 - p[1])}" r="{r}"/>'


def area(id, centre, size):
    x, y = centre[0] - size / 2 + W / 2, H / 2 - centre[1] - size / 2
    return f'<rect id="{id}" x="{f(x)}" y="{f(y)}" width="{f(size)}" height="{f(size)}"/>'


def route(id, maze, cells):
    return f'<path id="{id}" d="{polyline([maze.centre(c) for c in cells])}"/>'


def walls_svg(lines, theme):
    """The walls three times: a soft shadow, the wall itself (the group the game reads), and a highlight along its top."""
    width = theme['wall_width']
    d = ''.join(polyline(line) for line in lines)
    return (f'<path d="{d}" transform="translate(0 16)" fill="none" stroke="#3B2A5A" stroke-opacity="0.22" stroke-width="{width}" '
            f'stroke-linecap="round" stroke-linejoin="round"/>\n'
            f'<g id="Walls" fill="none" stroke="{theme["wall"]}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round">'
            + ''.join(f'<path d="{polyline(line)}"/>' for line in lines) + '</g>\n'
            f'<path d="{d}" transform="translate(0 -{f(width * 0.18)})" fill="none" stroke="{theme["wall_light"]}" '
            f'stroke-width="{f(width * 0.34)}" stroke-linecap="round" stroke-linejoin="round"/>\n'
            + theme.get('wall_dots', lambda d: '')(lines))


def board_svg(maze, theme, round_board):
    """The floor under the maze, with a rim of the ground's shade."""
    if round_board:
        cx, cy = maze.c
        r = maze.radius(len(maze.sectors) + 1) + 50
        return (f'<circle cx="{f(cx + W / 2)}" cy="{f(H / 2 - cy + 24)}" r="{f(r)}" fill="{theme["rim"]}"/>'
                f'<circle cx="{f(cx + W / 2)}" cy="{f(H / 2 - cy)}" r="{f(r)}" fill="{theme["floor"]}"/>')
    pad = 60
    x = maze.left - pad + W / 2
    y = H / 2 - maze.top - pad
    w, h = maze.cols * maze.cell + 2 * pad, maze.rows * maze.cell + 2 * pad
    return (f'<rect x="{f(x)}" y="{f(y + 24)}" width="{f(w)}" height="{f(h)}" rx="90" fill="{theme["rim"]}"/>'
            f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="90" fill="{theme["floor"]}"/>'
            + theme.get('floor_pattern', lambda *a: '')(x, y, w, h))


def far_apart(maze, ends, count, rnd, taken=()):
    """Pairs of dead ends, each pair far apart along the maze, no end shared; the walk of a pair never ends in another's."""
    pairs, used = [], set(taken)
    for _ in range(count):
        best = None
        for a in ends:
            for b in ends:
                if a >= b or a in used or b in used:
                    continue
                cells = way(maze, a, b)
                if any(c in used for c in cells):
                    continue
                score = len(cells) + rnd.random()
                if best is None or score > best[0]:
                    best = (score, a, b, cells)
        if best is None:
            break
        _, a, b, cells = best
        if rnd.random() < 0.5:
            a, b, cells = b, a, cells[::-1]
        pairs.append((a, b, cells))
        used |= {a, b}
    return pairs


def write(folder, name, svg):
    path = os.path.join(ROOT, folder)
    os.makedirs(path, exist_ok=True)
    with open(os.path.join(path, name + '.svg'), 'w') as out:
        out.write(svg)


def level_svg(theme, rnd, maze, marks, round_board=False):
    lines = maze.walls()
    cell = maze.cell if isinstance(maze, Grid) else maze.width
    marks['Cell'] = area('Cell', (0, 0), cell)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {W} {H}">\n'
            + place(theme, rnd, board_top=marks.pop('_top'))
            + board_svg(maze, theme, round_board) + '\n'
            + walls_svg(lines, theme)
            + '<g id="Marks" fill="none" stroke="none">' + ''.join(marks.values()) + '</g>\n</svg>\n'), lines


class Again(Exception):
    """This maze won't do: grow another from the same dice."""


def check_straight(maze, lines, a, b, what):
    if not crosses(maze.centre(a), maze.centre(b), lines):
        raise Again(f'{what}: a straight line from start to goal meets no wall')


def until_good(draw, n):
    rnd = random.Random(n)
    for _ in range(100):
        try:
            return draw(rnd)
        except Again:
            pass
    raise SystemExit(f'level {n}: no good maze in 100 tries')


# Toddler: one character in levels 1-8, two in 9-14, three in 15-20; levels 5 and 7 are round.
def toddler(n):
    until_good(lambda rnd: toddler_level(n, rnd), 1000 + n)


def toddler_level(n, rnd):
    theme = THEMES['toddler'][n % 4]
    chars = 1 if n < 8 else 2 if n < 14 else 3
    if n in (4, 6):
        maze = carve(Rings([6, 12], 300, 230, centre=MIDDLE), rnd)
        start = max(dead_ends(maze), key=lambda c: (c[0], len(way(maze, c, (0, 0)))))
        pairs = [(start, (0, 0), way(maze, start, (0, 0)))]
        top = MIDDLE[1] + maze.radius(3) + 60
    else:
        cols, rows, cell = [(5, 3, 440), (6, 3, 420), (7, 4, 360), (8, 4, 330)][0 if n < 4 else 1 if n < 8 else 2 if n < 14 else 3]
        # Grown again until it has a way of its own for every character.
        while True:
            maze = carve(Grid(cols, rows, cell, MIDDLE), rnd)
            pairs = far_apart(maze, dead_ends(maze), chars, rnd)
            if len(pairs) == chars:
                break
        top = maze.top + 60
    marks = {'_top': top}
    on_way = set()
    for letter, (a, b, cells) in zip('ABC', pairs):
        marks['Start' + letter] = mark('Start' + letter, maze.centre(a))
        marks['Final' + letter] = mark('Final' + letter, maze.centre(b))
        marks['Path' + letter] = route('Path' + letter, maze, cells)
        on_way |= set(cells)
        inner = cells[1:-1]
        for i in range(3):
            if inner:
                marks[f'Item{letter}{i + 1}'] = mark(f'Item{letter}{i + 1}', maze.centre(inner[(i + 1) * len(inner) // 4]))
    # Side ways that no character needs: where the road blocks stand.
    spare = [c for c in dead_ends(maze) if c not in on_way]
    rnd.shuffle(spare)
    for i, c in enumerate(spare[:2]):
        marks[f'Block{i + 1}'] = mark(f'Block{i + 1}', maze.centre(c), r=(maze.cell if isinstance(maze, Grid) else maze.width) / 2 - 30)
    svg, lines = level_svg(theme, rnd, maze, marks, round_board=isinstance(maze, Rings))
    for a, b, _ in pairs:
        check_straight(maze, lines, a, b, f'toddler {n}')
    write('MazeToddler/Levels', f'maze{n:02}', svg)


def tour(maze, start, stops, end):
    cells = [start]
    for stop in stops + [end]:
        cells += way(maze, cells[-1], stop)[1:]
    return cells


def ordered(maze, start, chosen):
    """The stops in the order in which a child would meet them: always the nearest next."""
    left, here, order = list(chosen), start, []
    while left:
        nxt = min(left, key=lambda c: len(way(maze, here, c)))
        order.append(nxt)
        left.remove(nxt)
        here = nxt
    return order


# Preschool: one character, three collectibles rising to seven, the exit last.
def preschool(n):
    until_good(lambda rnd: preschool_level(n, rnd), 2000 + n)


def preschool_level(n, rnd):
    theme = THEMES['preschool'][n % 4]
    count = 3 + n * 4 // 15
    # Big enough cells that the hero is as big as a toddler's animal.
    cols, rows, cell = (7, 4, 360) if n < 8 else (8, 4, 340)
    maze = carve(Grid(cols, rows, cell, MIDDLE), rnd)
    ends = dead_ends(maze)
    start, end, _ = far_apart(maze, ends, 1, rnd)[0]
    rest = [c for c in ends if c not in (start, end)]
    rnd.shuffle(rest)
    spots = rest[:count]
    if len(spots) < count:
        others = [c for c in maze.cells() if c not in (start, end) and c not in spots]
        rnd.shuffle(others)
        spots += others[:count - len(spots)]
    stops = ordered(maze, start, spots)
    cells = tour(maze, start, stops, end)
    marks = {'_top': maze.top + 60, 'StartA': mark('StartA', maze.centre(start)), 'End': mark('End', maze.centre(end))}
    for i, c in enumerate(stops):
        marks[f'Collection{i + 1}'] = mark(f'Collection{i + 1}', maze.centre(c))
    marks['PathA'] = route('PathA', maze, cells)
    # The arrows point from the start along the first step, and into the exit along the last.
    marks['ArrowStart'] = route('ArrowStart', maze, cells[:2])
    marks['ArrowEnd'] = route('ArrowEnd', maze, cells[-2:])
    # Two cells on the way where the character passes behind a bush or a bench.
    for i, c in enumerate([cells[len(cells) // 3], cells[2 * len(cells) // 3]]):
        marks[f'Mask{i + 1}'] = mark(f'Mask{i + 1}', maze.centre(c), r=cell / 2 - 40)
    svg, lines = level_svg(theme, rnd, maze, marks)
    check_straight(maze, lines, start, end, f'preschool {n}')
    write(f'MazePreschool/MazeLevel{n:02}', 'maze', svg)


# Fairy tales: five stories of four levels. Each level has its steps in order on the way to the exit.
STORIES = ['dwarfs', 'prince', 'potions', 'boat', 'woods']


def fairy(n):
    until_good(lambda rnd: fairy_level(n, rnd), 3000 + n)


class River:
    """Two mazes on either bank of a river, joined by a channel across it that only the boat can cross: a stone stands in its middle."""

    GAP = 530

    def __init__(self, rnd, row):
        self.cell, self.row = 310, row
        half = (4 * 310 + self.GAP) / 2
        self.left = carve(Grid(4, 4, 310, (MIDDLE[0] - half + 620 - 620 / 1, MIDDLE[1])), rnd)
        self.right = carve(Grid(4, 4, 310, (MIDDLE[0] + half - 620 + 620 / 1, MIDDLE[1])), rnd)
        self.y = self.left.centre((3, row))[1]
        self.top = self.left.top

    def walls(self):
        lines = []
        for grid, side in ((self.left, 1), (self.right, -1)):
            for line in grid.walls():
                lines.append(line)
        # Open each bank onto the channel, and wall the channel above and below, with the stone in its middle.
        lines = [cut for line in lines for cut in self.open_bank(line)]
        xl, xr = self.left.left + 4 * 310, self.right.left
        top, bottom = self.y + 155, self.y - 155
        lines += [[(xl, top), (xr, top)], [(xl, bottom), (xr, bottom)], [(0, top), (0, bottom)]]
        return lines

    def open_bank(self, line):
        """A bank's outer wall, less the cell's height where the channel meets it."""
        xl, xr = self.left.left + 4 * 310, self.right.left
        top, bottom = self.y + 155, self.y - 155
        out, current = [], [line[0]]
        for a, b in zip(line, line[1:]):
            if a[0] == b[0] and a[0] in (xl, xr) and min(a[1], b[1]) <= bottom and max(a[1], b[1]) >= top:
                hi, lo = (a, b) if a[1] > b[1] else (b, a)
                first, second = ((hi[0], top), (lo[0], bottom)) if a[1] > b[1] else ((lo[0], bottom), (hi[0], top))
                current.append(first)
                out.append(current)
                current = [second, b]
            else:
                current.append(b)
        out.append(current)
        return [piece for piece in out if len(piece) > 1 and piece[0] != piece[-1] or len(piece) > 2]


def fairy_river(n, rnd, theme):
    row = rnd.choice([1, 2])
    river = River(rnd, row)
    left, right = river.left, river.right
    start = max(dead_ends(left), key=lambda c: len(way(left, c, (3, row))))
    end = max(dead_ends(right), key=lambda c: len(way(right, (0, row), c)))
    first = [c for c in dead_ends(left) if c not in (start, (3, row))]
    second = [c for c in dead_ends(right) if c not in (end, (0, row))]
    if not first or not second:
        raise Again('no dead end for an arrow on each bank')
    hint1, hint2 = rnd.choice(first), rnd.choice(second)
    before = tour(left, start, [hint1], (3, row))
    after = tour(right, (0, row), [hint2], end)
    # The boat leaves from the stone's near side; the arrow back lies just past the stone, where no landing touches it.
    dock, dock1, reach = (-100, river.y), (60, river.y), (-20, river.y)
    marks = {'_top': river.top + 60, 'StartA': mark('StartA', left.centre(start)), 'End': mark('End', right.centre(end)),
             'Step1': mark('Step1', left.centre(hint1)), 'Step2': mark('Step2', right.centre(hint2)),
             'Dock': mark('Dock', dock), 'Dock1': mark('Dock1', dock1),
             'PathA': f'<path id="PathA" d="{polyline([left.centre(c) for c in before] + [reach])}"/>',
             'PathB': f'<path id="PathB" d="{polyline([right.centre(c) for c in after])}"/>',
             'ArrowStart': route('ArrowStart', left, before[:2]), 'ArrowEnd': route('ArrowEnd', right, after[-2:])}
    passing = [(left, c) for c in before[1:-1] if c != hint1] + [(right, c) for c in after[1:-1] if c != hint2]
    for i in range(7):
        if passing:
            grid, c = passing[(2 * i + 1) * len(passing) // 14]
            marks[f'Figure{i + 1}'] = mark(f'Figure{i + 1}', grid.centre(c))
    marks['Mask1'] = mark('Mask1', left.centre(before[len(before) // 2]), r=115)
    marks['Mask2'] = mark('Mask2', right.centre(after[len(after) // 2]), r=115)
    marks['Cell'] = area('Cell', (0, 0), 310)
    lines = river.walls()
    if not crosses(left.centre(start), right.centre(end), lines):
        raise Again('straight across')
    xl, xr = left.left + 4 * 310, right.left
    water = (f'<rect x="{f(xl + W / 2)}" y="{f(H / 2 - left.top - 60)}" width="{f(xr - xl)}" height="{f(4 * 310 + 120)}" fill="#5CC8FF"/>'
             f'<rect x="{f(xl + W / 2 + 40)}" y="{f(H / 2 - left.top - 60)}" width="{f(xr - xl - 80)}" height="{f(4 * 310 + 120)}" fill="#3FB6E8" opacity="0.5"/>')
    boards = ''.join(board_svg(grid, theme, False) for grid in (left, right))
    top = marks.pop('_top')
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {W} {H}">\n' + place(theme, rnd, board_top=top) + water + boards + '\n'
           + walls_svg(lines, theme) + '<g id="Marks" fill="none" stroke="none">' + ''.join(marks.values()) + '</g>\n</svg>\n')
    write(f'MazeFairy/MazeLevel{n:02}', 'maze', svg)


def fairy_level(n, rnd):
    story = STORIES[n // 4]
    if story == 'boat':
        return fairy_river(n, rnd, THEMES['fairy'][n // 4])
    theme = THEMES['fairy'][n // 4]
    cols, rows, cell = (7, 4, 360) if n % 4 < 2 else (8, 4, 340)
    maze = carve(Grid(cols, rows, cell, MIDDLE), rnd)
    ends = dead_ends(maze)
    start, end, _ = far_apart(maze, ends, 1, rnd)[0]
    rest = [c for c in ends if c not in (start, end)]
    rnd.shuffle(rest)
    steps = 3 if story in ('dwarfs', 'prince', 'potions') else 2
    spots = rest[:steps]
    others = [c for c in maze.cells() if c not in (start, end) and c not in spots]
    rnd.shuffle(others)
    spots += others[:steps - len(spots)]
    stops = ordered(maze, start, spots)
    cells = tour(maze, start, stops, end)
    marks = {'_top': maze.top + 60, 'StartA': mark('StartA', maze.centre(start)), 'End': mark('End', maze.centre(end))}
    for i, c in enumerate(stops):
        marks[f'Step{i + 1}'] = mark(f'Step{i + 1}', maze.centre(c))
    marks['PathA'] = route('PathA', maze, cells)
    marks['ArrowStart'] = route('ArrowStart', maze, cells[:2])
    marks['ArrowEnd'] = route('ArrowEnd', maze, cells[-2:])
    # Places beside the way for the story's figures: cells the way passes, none of them a stop.
    passing = [c for c in cells[2:-2] if c not in stops]
    for i in range(7):
        if passing:
            marks[f'Figure{i + 1}'] = mark(f'Figure{i + 1}', maze.centre(passing[(2 * i + 1) * len(passing) // 14]))
    for i, c in enumerate([cells[len(cells) // 3], cells[2 * len(cells) // 3]]):
        marks[f'Mask{i + 1}'] = mark(f'Mask{i + 1}', maze.centre(c), r=cell / 2 - 40)
    svg, lines = level_svg(theme, rnd, maze, marks)
    check_straight(maze, lines, start, end, f'fairy {n}')
    write(f'MazeFairy/MazeLevel{n:02}', 'maze', svg)


ANIMALS = {'dog': 'dog', 'cat': 'cat', 'rabbit': 'rabbit', 'mouse': 'mouse', 'bear': 'bear', 'monkey': 'monkey', 'pig': 'pig',
           'hamster': 'hamster', 'panda': 'panda', 'duck': 'duck', 'chick': 'baby-chick', 'chick-down': 'front-facing-baby-chick'}


def pictures():
    for name, stock in ANIMALS.items():
        write('MazeToddler/Animals', name, art.animal(name, stock))
    write('MazeToddler/Animals', 'chick-up', art.chick_up())
    for name in ('pinwheel', 'swing', 'puddle', 'ring', 'mat'):
        write('MazeToddler/Props', name, getattr(art, name)())
    write('MazeToddler/Props', 'pinwheel-stick', art.pinwheel_stick())
    for name, stock in (('fox', 'fox'), ('penguin', 'penguin'), ('monkey', 'monkey'), ('koala', 'koala')):
        write('MazePreschool/Heroes', name, art.animal(name, stock))
        write('MazePreschool/Heroes', name + '-crowned', art.crowned(stock))
    for name in ('owl', 'peeper', 'pupil', 'arrow', 'mole', 'hole', 'pond', 'photo', 'flash', 'sign', 'pinwheel'):
        write('MazePreschool/Props', name, getattr(art, name)())
    for i, hat in enumerate(['#F8312F', '#FF822D', '#FFC83D', '#00C264', '#00A6ED', '#8D65C5', '#FF6DC6']):
        write('MazeFairy/Figures', f'dwarf{i + 1}', art.dwarf(hat))
    write('MazeFairy/Figures', 'boat', art.boat())
    write('MazeFairy/Figures', 'cage', art.cage())
    for name in ('arrow', 'owl', 'pupil', 'peeper', 'sign'):
        write('MazeFairy/Props', name, getattr(art, name)())
    for name, stock in (('princess', 'princess'), ('girl', 'girl'), ('boy', 'boy'), ('riding-hood', 'woman-with-headscarf')):
        write('MazeFairy/Heroes', name, art.animal(name, stock))
    write('MazeMain', 'lobby', art.lobby())
    write('MazeMain', 'card-toddler', art.card(('toddler', 0), 'stock:dog', 'stock:bone'))
    write('MazeMain', 'card-preschool', art.card(('preschool', 0), 'stock:fox', 'stock:star'))
    write('MazeMain', 'card-fairy', art.card(('fairy', 0), 'stock:princess', 'stock:castle'))
    write('MazeToddler', 'strip', art.strip(THEMES['toddler'][0], 11))
    write('MazePreschool', 'strip', art.strip(THEMES['preschool'][0], 12))
    write('MazeFairy', 'strip', art.strip(THEMES['fairy'][0], 13))


if __name__ == '__main__':
    pictures()
    for n in range(20):
        toddler(n)
    for n in range(16):
        preschool(n)
    for n in range(20):
        fairy(n)
