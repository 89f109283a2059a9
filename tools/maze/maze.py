"""Mazes as graphs of cells: grown by a seeded random walk, walked between their dead ends, and turned into lines of wall.

Coordinates are the canvas's: the origin in the middle, y up, one unit a canvas unit.
"""

import math
from collections import deque


class Grid:
    """A rectangle of square cells; a wall stands between two neighbours unless the maze opens it."""

    def __init__(self, cols, rows, cell, centre=(0, 0)):
        self.cols, self.rows, self.cell = cols, rows, cell
        self.left = centre[0] - cols * cell / 2
        self.top = centre[1] + rows * cell / 2
        self.open = {c: set() for c in self.cells()}

    def cells(self):
        return [(x, y) for y in range(self.rows) for x in range(self.cols)]

    def neighbours(self, c):
        x, y = c
        for n in ((x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)):
            if 0 <= n[0] < self.cols and 0 <= n[1] < self.rows:
                yield n

    def centre(self, c):
        return (self.left + (c[0] + 0.5) * self.cell, self.top - (c[1] + 0.5) * self.cell)

    def walls(self):
        """The wall lines, long runs merged: the outer frame first, then the inner walls row by row and column by column."""
        L, T, s = self.left, self.top, self.cell
        R, B = L + self.cols * s, T - self.rows * s
        lines = [[(L, T), (R, T), (R, B), (L, B), (L, T)]]
        # Horizontal walls below row y, between (x, y) and (x, y + 1).
        for y in range(self.rows - 1):
            run = None
            for x in range(self.cols + 1):
                closed = x < self.cols and (x, y + 1) not in self.open[(x, y)]
                if closed and run is None:
                    run = x
                elif not closed and run is not None:
                    lines.append([(L + run * s, T - (y + 1) * s), (L + x * s, T - (y + 1) * s)])
                    run = None
        for x in range(self.cols - 1):
            run = None
            for y in range(self.rows + 1):
                closed = y < self.rows and (x + 1, y) not in self.open[(x, y)]
                if closed and run is None:
                    run = y
                elif not closed and run is not None:
                    lines.append([(L + (x + 1) * s, T - run * s), (L + (x + 1) * s, T - y * s)])
                    run = None
        return lines


class Rings:
    """A round maze: a middle cell and rings of cells around it, each ring cut into sectors."""

    def __init__(self, sectors, width, inner, centre=(0, 0)):
        self.sectors, self.width, self.inner, self.c = sectors, width, inner, centre
        self.open = {c: set() for c in self.cells()}

    def cells(self):
        return [(0, 0)] + [(r, s) for r in range(1, len(self.sectors) + 1) for s in range(self.sectors[r - 1])]

    def radius(self, r):
        return self.inner + (r - 1) * self.width

    def neighbours(self, c):
        r, s = c
        if r == 0:
            for k in range(self.sectors[0]):
                yield (1, k)
            return
        n = self.sectors[r - 1]
        yield (r, (s + 1) % n)
        yield (r, (s - 1) % n)
        if r == 1:
            yield (0, 0)
        else:
            inner = self.sectors[r - 2]
            yield (r - 1, s * inner // n)
        if r < len(self.sectors):
            outer = self.sectors[r]
            k = outer // n
            for j in range(k):
                yield (r + 1, s * k + j)

    def centre(self, c):
        r, s = c
        if r == 0:
            return self.c
        n = self.sectors[r - 1]
        a = math.pi / 2 - 2 * math.pi * (s + 0.5) / n
        rad = self.radius(r) + self.width / 2
        return (self.c[0] + rad * math.cos(a), self.c[1] + rad * math.sin(a))

    def walls(self):
        """Arcs between rings and spokes between sectors, as polylines of short steps."""
        cx, cy = self.c
        lines = []

        def arc(rad, a0, a1):
            steps = max(2, int(abs(a1 - a0) * rad / 40))
            return [(cx + rad * math.cos(a0 + (a1 - a0) * i / steps), cy + rad * math.sin(a0 + (a1 - a0) * i / steps))
                    for i in range(steps + 1)]

        def angle(s, n):
            return math.pi / 2 - 2 * math.pi * s / n

        rings = len(self.sectors)
        # The outer rim, whole.
        lines.append(arc(self.radius(rings + 1), math.pi / 2, math.pi / 2 - 2 * math.pi))
        for r in range(1, rings + 1):
            n = self.sectors[r - 1]
            rad = self.radius(r)
            for s in range(n):
                inner = (0, 0) if r == 1 else (r - 1, s * self.sectors[r - 2] // n)
                if inner not in self.open[(r, s)]:
                    lines.append(arc(rad, angle(s, n), angle(s + 1, n)))
                if (r, (s + 1) % n) not in self.open[(r, s)]:
                    a = angle(s + 1, n)
                    lines.append([(cx + rad * math.cos(a), cy + rad * math.sin(a)),
                                  (cx + (rad + self.width) * math.cos(a), cy + (rad + self.width) * math.sin(a))])
        return lines


def carve(maze, rnd, start=None):
    """A perfect maze: one way, and only one, between any two cells."""
    cells = maze.cells()
    start = start or cells[rnd.randrange(len(cells))]
    seen, stack = {start}, [start]
    while stack:
        # Now the newest cell, now any: long corridors with side ways, and dead ends enough for every start and goal.
        at = -1 if rnd.random() < 0.6 else rnd.randrange(len(stack))
        here = stack[at]
        fresh = [n for n in maze.neighbours(here) if n not in seen]
        if not fresh:
            stack.pop(at)
            continue
        n = fresh[rnd.randrange(len(fresh))]
        maze.open[here].add(n)
        maze.open[n].add(here)
        seen.add(n)
        stack.append(n)
    return maze


def way(maze, a, b):
    """The cells from a to b."""
    back, queue = {a: None}, deque([a])
    while queue:
        here = queue.popleft()
        if here == b:
            break
        for n in maze.open[here]:
            if n not in back:
                back[n] = here
                queue.append(n)
    cells = [b]
    while cells[-1] != a:
        cells.append(back[cells[-1]])
    return cells[::-1]


def dead_ends(maze):
    return [c for c in maze.cells() if len(maze.open[c]) == 1]


def crosses(p, q, lines):
    """Whether the straight stroke from p to q meets a wall."""
    def side(a, b, c):
        return (b[0] - a[0]) * (c[1] - a[1]) - (b[1] - a[1]) * (c[0] - a[0])

    for line in lines:
        for a, b in zip(line, line[1:]):
            d1, d2 = side(p, q, a), side(p, q, b)
            d3, d4 = side(a, b, p), side(a, b, q)
            if d1 * d2 < 0 and d3 * d4 < 0:
                return True
    return False
