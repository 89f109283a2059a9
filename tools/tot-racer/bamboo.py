"""The ninja's bamboo grove: misty hills far off with a pagoda and clumps of canes; clumps of canes near, with glades between them
where a stone lantern and bushes stand; a path of stepping stones set in gravel."""

import random

from svg import across, write, sky, road

FAR_WIDTH = 6000


def pagoda(x, y, scale):
    """A pagoda of four storeys whose bottom middle stands at (x, y)."""
    out = ['  <g id="Pagoda">', f'    <rect x="{x-10*scale:.0f}" y="{y-370*scale:.0f}" width="{20*scale:.0f}" '
                               f'height="{70*scale:.0f}" fill="#7A3B4F"/>']
    for k in range(4):
        width, base = (240 - k * 40) * scale, y - k * 80 * scale
        out.append(f'    <rect x="{x-width/2+30*scale:.0f}" y="{base-60*scale:.0f}" width="{width-60*scale:.0f}" '
                   f'height="{60*scale:.0f}" fill="#F5E6D3"/>')
        out.append(f'    <rect x="{x-8*scale:.0f}" y="{base-44*scale:.0f}" width="{16*scale:.0f}" height="{28*scale:.0f}" '
                   f'fill="#B2657A"/>')
        out.append(f'    <path d="M{x-width/2-30*scale:.0f} {base-50*scale:.0f} Q{x} {base-120*scale:.0f} '
                   f'{x+width/2+30*scale:.0f} {base-50*scale:.0f} Q{x} {base-80*scale:.0f} {x-width/2-30*scale:.0f} '
                   f'{base-50*scale:.0f}Z" fill="#C2415A"/>')
    out.append('  </g>')
    return '\n'.join(out)


def far():
    """Two tiles' width of misty hills, so that the pagoda stands once in a stretch wider than the screen."""
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {FAR_WIDTH} 900">', '  <g id="Hills">']
    out += across('M0 900 V330 C250 250 450 200 700 300 S1100 380 1500 330 S2100 120 2400 230 S2800 330 3000 330 V900Z', '#EBC3D3',
                  FAR_WIDTH)
    out += across('M0 900 V520 C300 440 600 470 900 500 S1600 420 2000 480 S2700 450 3000 520 V900Z', '#D9A3BC', FAR_WIDTH)
    out.append('  </g>')
    out.append(pagoda(760, 330, 0.8))
    out.append('  <g id="Canes">')
    rnd = random.Random(11)
    for middle in range(150, FAR_WIDTH, 400):
        for k in range(3):
            x, top = middle + (k - 1) * 34, 440 + rnd.randint(-70, 20)
            out.append(f'    <path d="M{x} 620 V{top}" stroke="#C98AA6" stroke-width="14" stroke-linecap="round"/>')
            out.append(f'    <path d="M{x} {top+10} q30 -14 56 6 M{x} {top+50} q-30 -14 -56 6" fill="none" stroke="#C98AA6" '
                       f'stroke-width="10" stroke-linecap="round"/>')
    out.append('  </g>')
    out += across('M0 900 V600 C500 560 1000 620 1500 590 S2500 560 3000 600 V900Z', '#CB93AE', FAR_WIDTH, indent='  ')
    out.append('</svg>\n')
    return '\n'.join(out)


def cane(x, top, bottom, colour, leaves_right):
    out = [f'    <rect x="{x}" y="{top}" width="30" height="{bottom-top}" rx="10" fill="{colour}"/>']
    for y in range(top + 90, bottom - 60, 110):
        out.append(f'    <rect x="{x-3}" y="{y}" width="36" height="10" rx="5" fill="#2A7543"/>')
    side = 1 if leaves_right else -1
    for ly in (top + 30, top + 110):
        out.append(f'    <path d="M{x+15} {ly} q{50*side} -10 {80*side} 14 q{-46*side} 10 {-80*side} -14Z" fill="#7ACB6A"/>')
        side = -side
    return out


def lantern(x, y):
    """A stone lantern whose foot stands at (x, y)."""
    return f'''    <g id="Lantern">
      <rect x="{x-50}" y="{y-30}" width="100" height="30" rx="8" fill="#8C8A99"/>
      <rect x="{x-18}" y="{y-130}" width="36" height="100" fill="#9B93AB"/>
      <rect x="{x-45}" y="{y-200}" width="90" height="70" rx="8" fill="#B4ACBC"/>
      <rect x="{x-20}" y="{y-186}" width="40" height="42" rx="6" fill="#FFE066"/>
      <path d="M{x-80} {y-196} Q{x} {y-270} {x+80} {y-196}Z" fill="#8C8A99"/>
      <circle cx="{x}" cy="{y-262}" r="14" fill="#8C8A99"/>
    </g>'''


def near():
    out = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3000 1200">', '  <g id="Grove">',
           '    <path d="M0 700 V420 C500 380 1000 440 1500 410 S2500 380 3000 420 V700Z" fill="#5FB86E"/>']
    rnd = random.Random(3)
    # Clumps of three or four canes, with open glades between them.
    for middle in (200, 880, 1900, 2620):
        count = rnd.choice((3, 4))
        for k in range(count):
            x = middle + (k - count / 2) * 58 + rnd.randint(-8, 8)
            out += cane(x, rnd.randint(40, 200), 700, rnd.choice(['#3E9E58', '#4FB368', '#2F8A4C']), k % 2 == 0)
    out.append('    <path d="M0 700 V560 C600 530 1200 580 1800 555 S2600 540 3000 560 V700Z" fill="#4FA862"/>')
    for x, r in ((520, 70), (600, 50), (1380, 60), (2280, 80), (2360, 55)):
        out.append(f'    <ellipse cx="{x}" cy="{570-r*0.3:.0f}" rx="{r}" ry="{r*0.7:.0f}" fill="#3E9E58"/>')
    out.append(lantern(1500, 560))
    out.append('  </g>')
    out.append('</svg>\n')
    return '\n'.join(out)


def clump():
    """A clump of bamboo as tall as a pine, to stand by the path."""
    out = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 620 1100">']
    for x, top, colour in ((180, 120, '#3E9E58'), (300, 40, '#4FB368'), (420, 160, '#2F8A4C')):
        out.append(f'  <rect x="{x}" y="{top}" width="46" height="{1100-top}" rx="14" fill="{colour}"/>')
        for y in range(top + 120, 1040, 150):
            out.append(f'  <rect x="{x-4}" y="{y}" width="54" height="14" rx="7" fill="#2A7543"/>')
        for y in range(top + 40, top + 400, 130):
            out.append(f'  <path d="M{x+23} {y} q90 -20 150 26 q-86 18 -150 -26Z" fill="#7ACB6A"/>')
            out.append(f'  <path d="M{x+23} {y+60} q-90 -20 -150 26 q86 18 150 -26Z" fill="#6BBF5C"/>')
    out.append('</svg>\n')
    return '\n'.join(out)


def draw():
    write('Themes/bamboo/sky.svg', sky('#F58BA8', '#FFC3A0', '#FFE9C7'))
    write('Themes/bamboo/far.svg', far())
    write('Themes/bamboo/near.svg', near())
    stones = '\n'.join(f'    <rect x="{x}" y="52" width="300" height="120" rx="40" fill="#B4ACBC"/>\n'
                       f'    <rect x="{x+20}" y="60" width="260" height="26" rx="13" fill="#D9D3DF"/>' for x in (30, 430, 830, 1230))
    write('Themes/bamboo/road.svg', road('#8E6A58', '#7E5C4C', '#6D4E40', '#2F8F5A', '#3FAF6A', '#E9D8B8', '#3FAF6A', stones))
    write('Props/bamboo.svg', clump())
