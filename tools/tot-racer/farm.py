"""The tractor's farm: a patchwork of fields with a barn, its silo and a farmhouse far off; rows of crops and hay bales near; a
track of two ruts."""

from svg import across, write, sky, road


def barn(x, y):
    return f'''  <g id="Barn">
    <rect x="{x+250}" y="{y-90}" width="90" height="290" rx="10" fill="#D9D3DF"/>
    <path d="M{x+250} {y-90} a45 45 0 0 1 90 0Z" fill="#8C8A99"/>
    <path d="M{x} {y+40} L{x+110} {y-60} L{x+220} {y+40} V{y+200} H{x}Z" fill="#E8493D"/>
    <path d="M{x-12} {y+44} L{x+110} {y-72} L{x+232} {y+44}" fill="none" stroke="#FFFFFF" stroke-width="16" stroke-linejoin="round"/>
    <rect x="{x+70}" y="{y+100}" width="80" height="100" fill="#B8302A"/>
    <path d="M{x+70} {y+100} l80 100 M{x+150} {y+100} l-80 100" stroke="#FFFFFF" stroke-width="10"/>
    <rect x="{x+90}" y="{y+30}" width="40" height="40" fill="#FFF6D8"/>
  </g>'''


FAR_WIDTH = 6000


def far():
    """Two tiles' width of fields, so that the barn and the farmhouse each show once in a stretch wider than the screen."""
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {FAR_WIDTH} 900">', '  <g id="Fields">']
    out += across('M0 900 V420 C500 330 900 470 1500 400 S2500 330 3000 420 V900Z', '#B9DE8C', FAR_WIDTH)
    colours = ['#D9E88A', '#9FD47E', '#F2D675', '#C4E38F', '#E8C96A']
    for i in range(FAR_WIDTH // 500):
        x0 = i * 500
        out.append(f'    <path d="M{x0} 900 L{x0+120} 470 L{x0+560} 460 L{x0+500} 900Z" fill="{colours[i % len(colours)]}"/>')
        for k in range(1, 5):
            out.append(f'    <path d="M{x0+120-k*6} {470+k*86} L{x0+560-k*12} {460+k*88}" stroke="#FFFFFF" stroke-opacity="0.35" '
                       f'stroke-width="10"/>')
    out.append('  </g>')
    out.append(barn(650, 300))
    out.append('''  <g id="House">
    <rect x="3860" y="330" width="200" height="130" fill="#FFF1D8"/>
    <path d="M3840 340 L3960 250 L4080 340Z" fill="#F29E4C"/>
    <rect x="3940" y="390" width="40" height="70" fill="#A56953"/>
    <rect x="3880" y="360" width="40" height="36" fill="#7EC8F2"/><rect x="4000" y="360" width="40" height="36" fill="#7EC8F2"/>
  </g>''')
    for x in (300, 1350, 1650, 2600, 3300, 4500, 5100, 5600):
        out.append(f'  <circle cx="{x}" cy="440" r="44" fill="#7CC46A"/><rect x="{x-6}" y="470" width="12" height="40" fill="#A56953"/>')
    out.append('</svg>\n')
    return '\n'.join(out)


def near():
    out = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3000 1200">', '  <g id="Ridge">',
           '    <path d="M0 700 V360 C400 300 700 330 1000 340 S1700 290 2100 330 S2700 360 3000 360 V700Z" fill="#8ED46A"/>']
    for k in range(6):
        y = 400 + k * 50
        out.append(f'    <path d="M0 {y} C700 {y-20} 1500 {y+20} 3000 {y}" fill="none" stroke="#6CBF4F" stroke-width="16"/>')
        for x in range(40 + (k % 2) * 60, 3000, 120):
            out.append(f'    <circle cx="{x}" cy="{y-8}" r="14" fill="#4FA83C"/>')
    for x in (420, 1280, 2240):
        out.append(f'    <ellipse cx="{x}" cy="340" rx="70" ry="46" fill="#F2C94C"/><ellipse cx="{x+40}" cy="340" rx="30" ry="40" '
                   f'fill="#E0AE3A"/><ellipse cx="{x+40}" cy="340" rx="14" ry="20" fill="#F2C94C"/>')
    out.append('  </g>')
    out.append('</svg>\n')
    return '\n'.join(out)


def haystack():
    return '''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 460 300">
  <rect x="20" y="40" width="420" height="250" rx="40" fill="#F2C94C"/>
  <path d="M40 100h380M40 160h380M40 220h380" stroke="#E0AE3A" stroke-width="12" stroke-linecap="round"/>
  <ellipse cx="380" cy="165" rx="60" ry="125" fill="#E0AE3A"/>
  <path d="M380 90a30 75 0 1 1 0 150a20 50 0 1 1 0-100" fill="none" stroke="#C9962F" stroke-width="10"/>
  <path d="M60 40l-10-24M120 40l6-28M200 40l-6-26M270 40l10-24" stroke="#F2C94C" stroke-width="10" stroke-linecap="round"/>
</svg>
'''


def draw():
    write('Themes/farm/sky.svg', sky('#5CC8FF', '#B6E8FF', '#FFF6D8'))
    write('Themes/farm/far.svg', far())
    write('Themes/farm/near.svg', near())
    ruts = '\n'.join(f'    <rect x="0" y="{y}" width="1600" height="26" rx="13" fill="#8E5A3A"/>' for y in (70, 150)) + '\n' + \
        '\n'.join(f'    <path d="M{x} 112 q14 -24 28 0" fill="none" stroke="#7BD457" stroke-width="8" stroke-linecap="round"/>'
                  for x in range(40, 1600, 160))
    write('Themes/farm/road.svg', road('#C48A5C', '#B37A50', '#A16B47', '#4E9E3A', '#6CC74A', '#B98150', '#7BD457', ruts))
    write('Props/haystack.svg', haystack())
