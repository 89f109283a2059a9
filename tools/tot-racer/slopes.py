"""The skier's slopes: broad snowy peaks far off with a piste, a chair lift and a chalet; snow-laden firs and a snowman near; a lane
of packed snow."""

from svg import across, write, sky, road

SNOW, SHADE, ICE, ROCK, ROCK_SHADE = '#FFFFFF', '#D6E6F7', '#B7CDEE', '#8FAAD8', '#7592C6'


def peak(left, top_x, top_y, right, base):
    """A rounded peak from left to right on the base line, lit from the left, under a thick cap of snow."""
    cap = top_y + (base - top_y) * 0.45
    return (f'    <path d="M{left} {base} C{left+160} {base-200} {top_x-180} {top_y} {top_x} {top_y} '
            f'C{top_x+180} {top_y} {right-160} {base-200} {right} {base}Z" fill="{ROCK}"/>\n'
            f'    <path d="M{top_x} {top_y} C{top_x+180} {top_y} {right-160} {base-200} {right} {base} L{top_x+60} {base} '
            f'C{top_x+90} {base-200} {top_x+40} {top_y+120} {top_x} {top_y}Z" fill="{ROCK_SHADE}"/>\n'
            f'    <path d="M{top_x-240:.0f} {cap:.0f} C{top_x-170:.0f} {top_y+40:.0f} {top_x-90} {top_y} {top_x} {top_y} '
            f'C{top_x+90} {top_y} {top_x+170:.0f} {top_y+40:.0f} {top_x+240:.0f} {cap:.0f} q-50 -40 -90 10 t-80 -20 t-80 20 '
            f't-80 -30 t-80 20 t-70 -10Z" fill="{SNOW}"/>')


def fir(x, y, height, colour='#4E9C7F'):
    """A fir laden with snow, whose foot stands at (x, y)."""
    out = [f'    <rect x="{x-8}" y="{y-40}" width="16" height="40" fill="#8A5640"/>']
    for k in range(3):
        width = height * (0.62 - k * 0.14)
        base, tip = y - 30 - k * height * 0.26, y - 30 - k * height * 0.26 - height * 0.42
        out.append(f'    <path d="M{x-width/2:.0f} {base:.0f} L{x} {tip:.0f} L{x+width/2:.0f} {base:.0f}Z" fill="{colour}"/>')
        out.append(f'    <path d="M{x-width/4:.0f} {(base+tip)/2:.0f} L{x} {tip:.0f} L{x+width/4:.0f} {(base+tip)/2:.0f} '
                   f'Q{x} {(base+tip)/2-14:.0f} {x-width/4:.0f} {(base+tip)/2:.0f}Z" fill="{SNOW}"/>')
    return '\n'.join(out)


FAR_WIDTH = 6000


def far():
    """Two tiles' width of peaks, so that the piste, the lift and the chalet each show once in a stretch wider than the screen."""
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {FAR_WIDTH} 900">', '  <g id="Peaks">']
    # The peaks that run over an edge of the tile are drawn again a tile away, so that the tiles join without a seam.
    for x in range(0, FAR_WIDTH, 3000):
        out.append(f'  <g transform="translate({x} 0)">')
        out += [peak(-900, -300, 260, 300, 760), peak(-200, 500, 200, 1300, 760), peak(900, 1700, 90, 2600, 760),
                peak(2100, 2700, 260, 3300, 760), peak(2800, 3500, 200, 4300, 760)]
        out.append('  </g>')
    # The piste winds down the middle peak, flagged in red.
    out.append('    <path d="M1700 110 C1600 250 1850 330 1720 450 S1600 620 1760 740" fill="none" stroke="#EAF3FC" '
               'stroke-width="60" stroke-linecap="round"/>')
    for x, y in ((1660, 230), (1800, 360), (1650, 520), (1720, 660)):
        out.append(f'    <path d="M{x} {y} v-40 l26 12 -26 12" fill="#F8312F" stroke="#8C8A99" stroke-width="4"/>')
    out.append('  </g>')
    # The chair lift climbs the first peak: pylons, a cable and chairs hanging from it.
    out.append('  <g id="Lift">')
    for x, y in ((150, 700), (350, 530), (560, 360)):
        out.append(f'    <rect x="{x-7}" y="{y-120}" width="14" height="120" fill="#8C8A99"/>'
                   f'<rect x="{x-30}" y="{y-126}" width="60" height="12" rx="6" fill="#8C8A99"/>')
    out.append('    <path d="M150 580 L350 410 L560 240" fill="none" stroke="#5B4B7A" stroke-width="6"/>')
    for x, y in ((250, 495), (455, 325)):
        out.append(f'    <path d="M{x} {y} v40" stroke="#5B4B7A" stroke-width="5"/><rect x="{x-24}" y="{y+36}" width="48" height="26" '
                   f'rx="8" fill="#F29E4C"/>')
    out.append('  </g>')
    out.append('''  <g id="Chalet">
    <rect x="2180" y="610" width="220" height="140" fill="#A56953"/>
    <path d="M2150 630 L2290 520 L2430 630Z" fill="#7A3B4F"/>
    <path d="M2160 620 L2290 515 L2420 620" fill="none" stroke="#FFFFFF" stroke-width="22" stroke-linejoin="round"/>
    <rect x="2210" y="650" width="50" height="44" fill="#FFE066"/><rect x="2320" y="650" width="50" height="44" fill="#FFE066"/>
    <rect x="2270" y="690" width="40" height="60" fill="#5B3A2E"/>
  </g>''')
    out += across('M0 900 V740 C600 700 1200 760 1800 730 S2600 710 3000 740 V900Z', ICE, FAR_WIDTH, indent='  ')
    out.append('</svg>\n')
    return '\n'.join(out)


def near():
    out = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3000 1200">', '  <g id="Slope">',
           f'    <path d="M0 700 V380 C500 330 900 420 1500 380 S2500 330 3000 380 V700Z" fill="{SHADE}"/>',
           f'    <path d="M0 700 V470 C600 430 1200 500 1800 460 S2600 440 3000 470 V700Z" fill="{SNOW}"/>']
    for x, height in ((180, 300), (300, 230), (1150, 320), (1270, 250), (2350, 280), (2460, 330), (2580, 240)):
        out.append(fir(x, 470, height))
    out.append('''    <g id="Snowman">
      <ellipse cx="1800" cy="470" rx="70" ry="60" fill="#FFFFFF" stroke="#B7CDEE" stroke-width="6"/>
      <circle cx="1800" cy="380" r="48" fill="#FFFFFF" stroke="#B7CDEE" stroke-width="6"/>
      <path d="M1800 382 l44 10 -44 8Z" fill="#F29E4C"/>
      <circle cx="1784" cy="368" r="7" fill="#3B2A5A"/><circle cx="1816" cy="368" r="7" fill="#3B2A5A"/>
      <path d="M1754 416 q46 22 92 0" fill="none" stroke="#F8312F" stroke-width="16" stroke-linecap="round"/>
      <rect x="1766" y="300" width="68" height="40" rx="6" fill="#3B2A5A"/><rect x="1752" y="334" width="96" height="12" rx="6" fill="#3B2A5A"/>
    </g>''')
    out.append('  </g>')
    out.append('</svg>\n')
    return '\n'.join(out)


def draw():
    write('Themes/slopes/sky.svg', sky('#4FA8F0', '#A8D8FF', '#EAF6FF'))
    write('Themes/slopes/far.svg', far())
    write('Themes/slopes/near.svg', near())
    tracks = '\n'.join(f'    <path d="M{x} 90 l120 0 M{x+30} 140 l120 0" stroke="#C6DDF5" stroke-width="8" stroke-linecap="round"/>'
                       for x in range(60, 1600, 320))
    write('Themes/slopes/road.svg', road('#A9CBEE', '#98BCE6', '#88AEDD', '#D3E6FA', SNOW, '#E3F0FC', SNOW, tracks,
                                         lane_height=172))
