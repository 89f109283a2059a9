"""The mazes' other pictures: the animals at the size they walk, the chick from behind and in front, the props with moving parts,
the lobby, its three cards, and each family's strip."""

import random

from places import THEMES, place, img, f, W, H

SHADOW = '<ellipse cx="75" cy="138" rx="52" ry="10" fill="#3B2A5A" opacity="0.18"/>'


def animal(name, stock):
    """A stock animal at 150 units, standing on its soft shadow."""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 150 150">{SHADOW}'
            f'<image href="stock:{stock}" x="5" y="0" width="140" height="140"/></svg>\n')


def chick_up():
    """The chick from behind: round and yellow, its wings folded, its tail feathers up, no face."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 150 150">' + SHADOW +
            '<path d="M52 128L44 142M60 128L58 142M90 128L92 142M98 128L106 142" stroke="#FF822D" stroke-width="7" stroke-linecap="round"/>'
            '<ellipse cx="75" cy="84" rx="50" ry="48" fill="#F2B200"/>'
            '<ellipse cx="73" cy="80" rx="46" ry="44" fill="#FFC83D"/>'
            '<circle cx="75" cy="42" r="30" fill="#FFC83D"/>'
            '<path d="M66 14Q72 2 78 14Q84 6 86 18" fill="none" stroke="#F2B200" stroke-width="6" stroke-linecap="round"/>'
            '<path d="M30 82Q22 104 40 118Q46 98 44 80Z" fill="#F2B200"/>'
            '<path d="M120 82Q128 104 110 118Q104 98 106 80Z" fill="#F2B200"/>'
            '<path d="M64 120Q75 134 86 120Q75 126 64 120Z" fill="#F2B200"/>'
            '<ellipse cx="62" cy="60" rx="12" ry="7" fill="#FFFFFF" opacity="0.45" transform="rotate(-30 62 60)"/></svg>\n')


def pinwheel():
    blades = []
    colours = ['#F8312F', '#FFC83D', '#00A6ED', '#00C264']
    for i, c in enumerate(colours):
        blades.append(f'<path d="M120 120L120 20Q170 40 120 120Z" fill="{c}" transform="rotate({i * 90} 120 120)"/>')
        blades.append(f'<path d="M120 120L120 20Q140 60 120 120Z" fill="#3B2A5A" opacity="0.15" transform="rotate({i * 90} 120 120)"/>')
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 240">' + ''.join(blades) +
            '<circle cx="120" cy="120" r="16" fill="#FFFBF0"/><circle cx="120" cy="120" r="7" fill="#A56953"/></svg>\n')


def pinwheel_stick():
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 300"><rect x="14" y="0" width="12" height="290" rx="6" fill="#A56953"/>'
            '<rect x="14" y="0" width="5" height="290" rx="2.5" fill="#C98B6E"/>'
            '<ellipse cx="20" cy="292" rx="18" ry="6" fill="#3B2A5A" opacity="0.2"/></svg>\n')


def swing():
    """A swing in its frame; the seat and its ropes turn about the bar."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 500 520" data-pivot="250 510">'
            '<ellipse cx="250" cy="506" rx="220" ry="14" fill="#3B2A5A" opacity="0.18"/>'
            '<path d="M60 500L130 40M440 500L370 40" stroke="#A56953" stroke-width="26" stroke-linecap="round"/>'
            '<path d="M60 500L130 40" stroke="#C98B6E" stroke-width="8" stroke-linecap="round"/>'
            '<rect x="100" y="26" width="300" height="30" rx="15" fill="#8C5540"/>'
            '<g id="Seat" data-pivot="250 44">'
            '<path d="M200 44L200 380M300 44L300 380" stroke="#6B4A3A" stroke-width="8"/>'
            '<rect x="170" y="372" width="160" height="30" rx="12" fill="#F8312F"/>'
            '<rect x="170" y="372" width="160" height="10" rx="5" fill="#FF6B69"/>'
            '</g></svg>\n')


def puddle():
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 150">'
            '<ellipse cx="150" cy="80" rx="145" ry="65" fill="#3FB6E8"/><ellipse cx="150" cy="72" rx="130" ry="52" fill="#5CC8FF"/>'
            '<ellipse cx="110" cy="60" rx="40" ry="12" fill="#FFFFFF" opacity="0.4"/></svg>\n')


def ring():
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">'
            '<ellipse cx="100" cy="50" rx="94" ry="44" fill="none" stroke="#FFFFFF" stroke-width="9"/></svg>\n')


def board(theme, x, y, w, h, walls):
    """A small maze on a card or in the lobby's garden."""
    out = [f'<rect x="{f(x)}" y="{f(y + 14)}" width="{f(w)}" height="{f(h)}" rx="40" fill="{theme["rim"]}"/>',
           f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="40" fill="{theme["floor"]}"/>']
    d = ''.join('M' + 'L'.join(f'{f(x + px * w)} {f(y + py * h)}' for px, py in line) for line in walls)
    out.append(f'<path d="{d}" fill="none" stroke="{theme["wall"]}" stroke-width="{f(w / 22)}" stroke-linecap="round" stroke-linejoin="round"/>')
    out.append(f'<path d="{d}" transform="translate(0 -{f(w / 110)})" fill="none" stroke="{theme["wall_light"]}" stroke-width="{f(w / 70)}" '
               'stroke-linecap="round" stroke-linejoin="round"/>')
    return ''.join(out)


LITTLE_MAZE = [[(0.08, 0.1), (0.92, 0.1), (0.92, 0.9), (0.08, 0.9), (0.08, 0.1)], [(0.08, 0.5), (0.35, 0.5)],
               [(0.35, 0.1), (0.35, 0.3)], [(0.6, 0.3), (0.6, 0.9)], [(0.35, 0.7), (0.6, 0.7)], [(0.6, 0.3), (0.8, 0.3)],
               [(0.8, 0.5), (0.92, 0.5)], [(0.8, 0.5), (0.8, 0.7)]]


def card(theme, hero, goal, extra=''):
    """A lobby card: a little maze seen from above, the family's hero at its start and its goal at the end."""
    t = THEMES[theme[0]][theme[1]]
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 730 820">'
            f'<defs><linearGradient id="S" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{t["sky"][0]}"/>'
            f'<stop offset="1" stop-color="{t["sky"][1]}"/></linearGradient></defs>'
            f'<rect width="730" height="820" fill="url(#S)"/>'
            f'<path d="M0 300Q180 230 365 280Q560 330 730 260L730 820L0 820Z" fill="{t["far"]}"/>'
            f'<rect y="360" width="730" height="460" fill="{t["ground"]}"/>' + extra +
            board(t, 60, 300, 610, 420, LITTLE_MAZE) +
            f'<image href="{hero}" x="80" y="460" width="190" height="190"/>'
            f'<image href="{goal}" x="470" y="560" width="150" height="150"/></svg>\n')


def lobby():
    rnd = random.Random(7)
    t = THEMES['toddler'][0]
    art = place(t, rnd, board_top=250, with_sides=True)
    # A hedge maze far off in the garden, and a path leading to it.
    far = board(t, 1450, 700, 1600, 520, LITTLE_MAZE)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {W} {H}">' + art +
            f'<g opacity="0.9">{far}</g>'
            f'<path d="M2100 1230Q2000 1600 1700 2048L2800 2048Q2450 1600 2400 1230Z" fill="#F6E7BE"/></svg>\n')


def strip(theme, seed):
    rnd = random.Random(seed)
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {W} {H}">' + place(theme, rnd, board_top=330, with_sides=True) + '</svg>\n'


def mat():
    """A round mat under a goal, white so that each goal tints it its own colour."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 230 230">'
            '<circle cx="115" cy="121" r="108" fill="#000000" opacity="0.12"/>'
            '<circle cx="115" cy="115" r="108" fill="#FFFFFF" opacity="0.85"/>'
            '<circle cx="115" cy="115" r="84" fill="none" stroke="#FFFFFF" stroke-width="10" stroke-dasharray="22 16"/></svg>\n')


def crowned(stock):
    """A hero with the crown it has found."""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 150 150">{SHADOW}'
            f'<image href="stock:{stock}" x="5" y="10" width="140" height="140"/>'
            '<image href="stock:crown" x="45" y="-6" width="60" height="60"/></svg>\n')


def owl():
    """An owl on a branch, its eyes white and empty: the game gives it pupils that follow the hero."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 220 240">'
            '<rect x="0" y="214" width="220" height="22" rx="11" fill="#A56953"/>'
            '<path d="M40 70Q40 10 110 10Q180 10 180 70L180 170Q180 220 110 220Q40 220 40 170Z" fill="#8D6A4F"/>'
            '<path d="M40 70L30 20L70 40ZM180 70L190 20L150 40Z" fill="#8D6A4F"/>'
            '<ellipse cx="110" cy="165" rx="48" ry="50" fill="#E9C9A0"/>'
            '<circle cx="72" cy="80" r="34" fill="#FFFFFF"/><circle cx="148" cy="80" r="34" fill="#FFFFFF"/>'
            '<circle cx="72" cy="80" r="34" fill="none" stroke="#FFC83D" stroke-width="6"/>'
            '<circle cx="148" cy="80" r="34" fill="none" stroke="#FFC83D" stroke-width="6"/>'
            '<path d="M100 112L120 112L110 130Z" fill="#FF822D"/>'
            '<path d="M86 214l-6 14M96 214l0 14M124 214l0 14M134 214l6 14" stroke="#FF822D" stroke-width="6" stroke-linecap="round"/></svg>\n')


def peeper():
    """A round bush with one big eye peeping out."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 220 240">'
            '<ellipse cx="110" cy="228" rx="100" ry="10" fill="#3B2A5A" opacity="0.18"/>'
            '<circle cx="60" cy="150" r="60" fill="#3E9A4A"/><circle cx="160" cy="150" r="60" fill="#3E9A4A"/>'
            '<circle cx="110" cy="110" r="80" fill="#4FB35A"/><circle cx="110" cy="170" r="60" fill="#4FB35A"/>'
            '<circle cx="110" cy="80" r="42" fill="#FFFFFF"/><circle cx="110" cy="80" r="42" fill="none" stroke="#2E7D3A" stroke-width="6"/>'
            '<circle cx="80" cy="70" r="12" fill="#7ED38A"/></svg>\n')


def pupil():
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 34 34"><circle cx="17" cy="17" r="16" fill="#3B2A5A"/>'
            '<circle cx="11" cy="11" r="5" fill="#FFFFFF"/></svg>\n')


def arrow():
    """A fat green arrow pointing right, with a white ring."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 150 150">'
            '<path d="M20 55L80 55L80 20L135 75L80 130L80 95L20 95Z" fill="#FFFFFF" stroke="#FFFFFF" stroke-width="18" stroke-linejoin="round"/>'
            '<path d="M20 55L80 55L80 20L135 75L80 130L80 95L20 95Z" fill="#00C264" stroke="#00A655" stroke-width="4" stroke-linejoin="round"/>'
            '<path d="M28 62L84 62" stroke="#7CE8AE" stroke-width="8" stroke-linecap="round"/></svg>\n')


def mole():
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">'
            '<path d="M30 200L30 100Q30 20 100 20Q170 20 170 100L170 200Z" fill="#8A6146"/>'
            '<path d="M48 200L48 110Q48 44 100 44Q152 44 152 110L152 200Z" fill="#A07556"/>'
            '<circle cx="76" cy="84" r="11" fill="#3B2A5A"/><circle cx="124" cy="84" r="11" fill="#3B2A5A"/>'
            '<circle cx="79" cy="80" r="4" fill="#FFFFFF"/><circle cx="127" cy="80" r="4" fill="#FFFFFF"/>'
            '<ellipse cx="100" cy="112" rx="20" ry="14" fill="#FF8FB1"/>'
            '<path d="M40 170Q20 150 36 136M160 170Q180 150 164 136" stroke="#FFC0A0" stroke-width="16" stroke-linecap="round" fill="none"/></svg>\n')


def hole():
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 90"><ellipse cx="120" cy="50" rx="118" ry="38" fill="#6B4A34"/>'
            '<ellipse cx="120" cy="44" rx="100" ry="28" fill="#3E2A20"/></svg>\n')


def pond():
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 340 170"><ellipse cx="170" cy="90" rx="166" ry="76" fill="#3FB6E8"/>'
            '<ellipse cx="170" cy="82" rx="150" ry="62" fill="#5CC8FF"/>'
            '<g fill="#4FB35A"><path d="M80 90a34 20 0 1 0 1 0Z"/><path d="M170 90a34 20 0 1 0 1 0Z"/><path d="M260 90a34 20 0 1 0 1 0Z"/></g></svg>\n')


def photo():
    """A printed photo of a fox in the park."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 200"><rect x="4" y="4" width="232" height="192" rx="10" fill="#FFFFFF"/>'
            '<rect x="18" y="18" width="204" height="140" fill="#8ED86E"/><rect x="18" y="18" width="204" height="70" fill="#5CC8FF"/>'
            '<image href="stock:fox" x="80" y="50" width="100" height="100"/></svg>\n')


def flash():
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 220 220">'
            '<path d="M110 0L130 85L220 110L130 135L110 220L90 135L0 110L90 85Z" fill="#FFFFFF"/>'
            '<circle cx="110" cy="110" r="40" fill="#FFF6C8"/></svg>\n')


def sign():
    """A sign on a post that swings when touched."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 300" data-pivot="120 40">'
            '<rect x="110" y="20" width="20" height="280" rx="8" fill="#A56953"/>'
            '<path d="M70 40L70 70M170 40L170 70" stroke="#6B4A3A" stroke-width="6"/>'
            '<rect x="30" y="68" width="180" height="110" rx="20" fill="#FFC83D"/>'
            '<path d="M70 123L150 123M130 103L150 123L130 143" stroke="#3B2A5A" stroke-width="14" stroke-linecap="round" stroke-linejoin="round" fill="none"/></svg>\n')


def dwarf(hat):
    """A dwarf in a pointed hat, his arm raised on its own so that he can wave."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 260" data-pivot="100 250">'
            '<ellipse cx="100" cy="250" rx="70" ry="10" fill="#3B2A5A" opacity="0.18"/>'
            '<rect x="62" y="200" width="30" height="46" rx="12" fill="#6B4A3A"/><rect x="108" y="200" width="30" height="46" rx="12" fill="#6B4A3A"/>'
            '<path d="M50 210Q50 130 100 130Q150 130 150 210Z" fill="#A56953"/>'
            '<rect x="48" y="190" width="104" height="16" rx="8" fill="#3B2A5A"/>'
            '<circle cx="100" cy="106" r="40" fill="#FFD7B5"/>'
            '<path d="M62 112Q100 190 138 112Q120 128 100 126Q80 128 62 112Z" fill="#FFFFFF"/>'
            '<circle cx="86" cy="100" r="5" fill="#3B2A5A"/><circle cx="114" cy="100" r="5" fill="#3B2A5A"/>'
            '<circle cx="100" cy="114" r="9" fill="#FF9E9E"/>'
            f'<path d="M58 86Q100 -20 142 86Z" fill="{hat}"/><circle cx="100" cy="22" r="9" fill="#FFFFFF"/>'
            '<g id="Arm" data-pivot="140 150"><path d="M140 150L176 110" stroke="#A56953" stroke-width="22" stroke-linecap="round"/>'
            '<circle cx="178" cy="106" r="13" fill="#FFD7B5"/></g>'
            '<path d="M60 150L36 190" stroke="#A56953" stroke-width="22" stroke-linecap="round"/><circle cx="34" cy="194" r="13" fill="#FFD7B5"/></svg>\n')


def boat():
    """The boat that carries the character across the river."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 160">'
            '<ellipse cx="150" cy="140" rx="140" ry="16" fill="#3FB6E8"/>'
            '<path d="M10 70L290 70Q270 140 150 140Q30 140 10 70Z" fill="#A56953"/>'
            '<path d="M10 70L290 70L284 86L16 86Z" fill="#C98B6E"/>'
            '<path d="M40 100Q150 120 260 100" stroke="#8C5540" stroke-width="6" fill="none"/></svg>\n')


def cage():
    """A cage whose door a rescue opens."""
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 240"><path d="M20 230L20 90Q100 10 180 90L180 230Z" fill="none" '
            'stroke="#C9A227" stroke-width="10"/><path d="M60 230L60 50M100 230L100 36M140 230L140 50" stroke="#C9A227" stroke-width="8"/>'
            '<rect x="10" y="222" width="180" height="16" rx="8" fill="#A56953"/><circle cx="100" cy="30" r="12" fill="none" stroke="#C9A227" stroke-width="8"/></svg>\n')
