"""The rocket's moon: planets over the rim of a crater, grey ground with craters, a flag and a moon base, and a lane lit by a
row of lamps."""

from svg import across, write, road

SKY = '''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4500 1060">
  <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#120E35"/><stop offset="0.6" stop-color="#2A1F66"/><stop offset="1" stop-color="#4A3A8C"/></linearGradient>
  <rect x="0" y="0" width="4500" height="1060" fill="url(#sky)"/>
</svg>
'''

FAR_WIDTH = 6000
RIM = '\n'.join(across('M0 900 V600 C300 540 600 560 900 600 S1500 520 1900 580 S2600 540 3000 600 V900Z', '#6B5FA8', FAR_WIDTH))

# Two tiles' width, so that each planet shows once in a stretch wider than the screen.
FAR = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {FAR_WIDTH} 900">
  <g id="Planets">
    <circle cx="520" cy="300" r="150" fill="#F29E4C"/>
    <path d="M400 230q120 30 250 -10M380 320q150 40 290 0M410 400q110 20 220 -10" fill="none" stroke="#E07A2E" stroke-width="26" stroke-linecap="round"/>
    <ellipse cx="520" cy="300" rx="260" ry="50" fill="none" stroke="#FFD37A" stroke-width="22" transform="rotate(-14 520 300)"/>
    <circle cx="2150" cy="220" r="90" fill="#5EC4F7"/>
    <path d="M2100 170q30 20 20 60t40 40M2180 150q-10 40 30 60" fill="none" stroke="#3FAF6A" stroke-width="30" stroke-linecap="round"/>
    <circle cx="4200" cy="330" r="110" fill="#E8789A"/>
    <circle cx="4160" cy="300" r="24" fill="#C95C7E"/><circle cx="4240" cy="370" r="16" fill="#C95C7E"/><circle cx="4250" cy="280" r="12" fill="#C95C7E"/>
  </g>
  <g id="Rim">
{RIM}
  </g>
</svg>
'''

CRATERS = ((200, 460, 80), (700, 560, 50), (1100, 430, 100), (1600, 590, 60), (1900, 450, 70), (2400, 540, 110), (2800, 440, 50),
           (3300, 520, 70), (3800, 430, 60), (4700, 560, 90), (5200, 450, 60), (5650, 580, 80))

BASE = '''  <g id="Base">
    <rect x="4180" y="330" width="12" height="150" fill="#D9D3DF"/>
    <circle cx="4186" cy="322" r="18" fill="none" stroke="#D9D3DF" stroke-width="8"/><circle cx="4186" cy="322" r="7" fill="#F8312F"/>
    <path d="M4060 480 a150 130 0 0 1 300 0Z" fill="#D9F2FF"/>
    <path d="M4100 470 a110 100 0 0 1 110 -96" fill="none" stroke="#FFFFFF" stroke-width="14" stroke-linecap="round" opacity="0.7"/>
    <rect x="4040" y="470" width="340" height="30" rx="10" fill="#8C8A99"/>
    <rect x="4168" y="410" width="50" height="70" rx="20" fill="#5B4B7A"/><circle cx="4193" cy="440" r="9" fill="#FFE066"/>
    <rect x="4360" y="440" width="130" height="40" rx="12" fill="#D9D3DF"/><rect x="4340" y="452" width="24" height="16" fill="#8C8A99"/><circle cx="4425" cy="460" r="10" fill="#FFE066"/>
  </g>'''


def near():
    """Two tiles' width of grey ground, so that the flag and the dome of a moon base each show once in a stretch wider than
    the screen."""
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {FAR_WIDTH} 1200">', '  <g id="Ground">']
    out += across('M0 700 V360 C300 320 600 380 900 350 S1600 300 2000 350 S2700 330 3000 360 V700Z', '#B4ACBC', FAR_WIDTH)
    for x, y, r in CRATERS:
        out.append(f'    <ellipse cx="{x}" cy="{y}" rx="{r}" ry="{r*0.4:.0f}" fill="#9B93AB"/><ellipse cx="{x}" cy="{y+r*0.08:.0f}" '
                   f'rx="{r*0.8:.0f}" ry="{r*0.3:.0f}" fill="#8C8A99"/>')
    out.append('  </g>')
    out.append('''  <g id="Flag">
    <rect x="1360" y="180" width="12" height="200" fill="#D9D3DF"/>
    <path d="M1372 184h110l-20 34 20 34h-110Z" fill="#F8312F"/>
  </g>''')
    out.append(BASE)
    out.append('</svg>\n')
    return '\n'.join(out)


def draw():
    write('Themes/space/sky.svg', SKY)
    write('Themes/space/far.svg', FAR)
    write('Themes/space/near.svg', near())
    lamps = '\n'.join(f'    <circle cx="{x}" cy="100" r="16" fill="#FFE066"/>' for x in range(100, 1600, 200))
    write('Themes/space/road.svg', road('#6B5FA8', '#5C5196', '#4E4484', '#8C8A99', '#B4ACBC', '#3B2A5A', '#B4ACBC', lamps,
                                        pebbles=2))
