"""Draws the cat and the frog who hold up the signs in phonics' second question. Run by hand from the repository root:

    python3 tools/phonics/draw.py

Each holds a pole whose top stands at the picture's pivot column, so that the figure placed under a sign holds it up. The groups
are the ones that the kit's Host moves: Body, Head, Eyes, Mouth, Tail, ears and the free arm; the arm on the pole is "Grip", and
"Happy" and "Sad" are the faces of a right and a wrong word.
"""

import os

OUT = os.path.join('Assets', 'Games', 'ROVAzirud', 'Game_Phonics')
NS = 'xmlns="http://www.w3.org/2000/svg"'
INK = '#3B2A5A'


def pole(x, top, bottom):
    return (f'<rect x="{x - 26}" y="{top}" width="52" height="{bottom - top}" rx="24" fill="#8A5640"/>'
            f'<rect x="{x - 16}" y="{top}" width="16" height="{bottom - top - 12}" rx="8" fill="#B7805F"/>')


def eye(cx, cy, rx, ry, iris, look=(4, 6)):
    px, py = cx + look[0], cy + look[1]
    return (f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#FFFFFF"/>'
            f'<ellipse cx="{px}" cy="{py}" rx="{rx * 0.68:.0f}" ry="{ry * 0.72:.0f}" fill="{iris}"/>'
            f'<ellipse cx="{px}" cy="{py + 4}" rx="{rx * 0.4:.0f}" ry="{ry * 0.46:.0f}" fill="{INK}"/>'
            f'<circle cx="{px - rx * 0.3:.0f}" cy="{py - ry * 0.35:.0f}" r="{rx * 0.26:.0f}" fill="#FFFFFF"/>'
            f'<circle cx="{px + rx * 0.25:.0f}" cy="{py + ry * 0.3:.0f}" r="{rx * 0.12:.0f}" fill="#FFFFFF"/>')


def limb(name, pivot, outline, fill, widths, colours, paw, fingers=None):
    """An arm on a pivot: a shaded stroke, a lighter one inside it, the paw, and the lines of a gripping paw's fingers."""
    shade, skin, light, finger = colours
    group = (f'    <g id="{name}" data-pivot="{pivot}">\n'
             f'      <path d="{outline}" fill="none" stroke="{shade}" stroke-width="{widths[0]}" stroke-linecap="round"/>\n'
             f'      <path d="{fill}" fill="none" stroke="{skin}" stroke-width="{widths[1]}" stroke-linecap="round"/>\n'
             f'      <circle cx="{paw[0]}" cy="{paw[1]}" r="{paw[2]}" fill="{light}"/>\n')
    if fingers:
        group += f'      <path d="{fingers}" stroke="{finger}" stroke-width="6" stroke-linecap="round"/>\n'
    return group + '    </g>'


def cat():
    fur, shade, light, cream, stripe, pink = '#FF9F45', '#EA7F2A', '#FFC07A', '#FFEFD8', '#D8681E', '#FF9AAE'
    paws = (shade, fur, cream, '#E5C3A0')
    return f'''<svg {NS} viewBox="0 0 760 1300" data-pivot="420 1280">
  <ellipse cx="300" cy="1272" rx="250" ry="26" fill="{INK}" opacity="0.16"/>
  <g id="Body" data-pivot="260 1270">
    <g id="Tail" data-pivot="140 1210">
      <path d="M150 1214Q20 1226 30 1130Q36 1070 66 1044" fill="none" stroke="{shade}" stroke-width="50" stroke-linecap="round"/>
      <path d="M146 1206Q38 1212 46 1130Q52 1082 70 1060" fill="none" stroke="{fur}" stroke-width="30" stroke-linecap="round"/>
      <path d="M16 1150h42M26 1100h40" stroke="{stripe}" stroke-width="14" stroke-linecap="round"/>
      <circle cx="68" cy="1040" r="27" fill="{cream}"/>
    </g>
    {pole(420, 90, 1270)}
    <ellipse cx="260" cy="1120" rx="160" ry="150" fill="{shade}"/>
    <ellipse cx="250" cy="1108" rx="148" ry="140" fill="{fur}"/>
    <ellipse cx="260" cy="1150" rx="92" ry="102" fill="{cream}"/>
    <path d="M130 1060q26 8 40 30M122 1110q26 6 40 26" fill="none" stroke="{stripe}" stroke-width="12" stroke-linecap="round"/>
    <ellipse cx="196" cy="1256" rx="70" ry="28" fill="{cream}"/>
    <ellipse cx="326" cy="1256" rx="70" ry="28" fill="{cream}"/>
    <path d="M180 1246v16M204 1244v18M318 1244v18M342 1246v16" stroke="#E5C3A0" stroke-width="6" stroke-linecap="round"/>
{limb('ArmLeft', '140 1020', 'M140 1020Q104 1090 110 1170', 'M136 1026Q108 1090 112 1160', (62, 40), paws, (112, 1180, 36))}
{limb('Grip', '340 1040', 'M340 1040Q384 1070 408 1062', 'M342 1036Q380 1062 402 1058', (62, 40), paws, (424, 1056, 40), 'M404 1040h38M404 1060h40')}
    <g id="Head" data-pivot="250 980">
      <g id="EarLeft" data-pivot="120 640">
        <path d="M84 700L86 492Q90 470 110 482L262 600Z" fill="{shade}"/>
        <path d="M112 660L114 530L212 610Z" fill="{pink}"/>
      </g>
      <g id="EarRight" data-pivot="380 640">
        <path d="M416 700L414 492Q410 470 390 482L238 600Z" fill="{shade}"/>
        <path d="M388 660L386 530L288 610Z" fill="{pink}"/>
      </g>
      <ellipse cx="250" cy="790" rx="234" ry="200" fill="{shade}"/>
      <ellipse cx="244" cy="780" rx="224" ry="190" fill="{fur}"/>
      <ellipse cx="180" cy="650" rx="70" ry="24" fill="{light}" transform="rotate(-16 180 650)"/>
      <path d="M220 596q30 40 60 0M196 606q54 74 108 0" fill="none" stroke="{stripe}" stroke-width="14" stroke-linecap="round"/>
      <path d="M22 780h44M28 820h40M478 780h-44M472 820h-40" stroke="{stripe}" stroke-width="13" stroke-linecap="round"/>
      <ellipse cx="250" cy="878" rx="128" ry="86" fill="{cream}"/>
      <ellipse cx="112" cy="862" rx="38" ry="24" fill="{pink}" opacity="0.7"/>
      <ellipse cx="388" cy="862" rx="38" ry="24" fill="{pink}" opacity="0.7"/>
      <g id="Eyes" data-pivot="250 770">
        {eye(162, 770, 50, 60, '#43A047')}
        {eye(338, 770, 50, 60, '#43A047')}
      </g>
      <g id="Happy" display="none">
        <ellipse cx="162" cy="772" rx="56" ry="66" fill="{fur}"/><ellipse cx="338" cy="772" rx="56" ry="66" fill="{fur}"/>
        <path d="M120 790Q162 730 204 790M296 790Q338 730 380 790" fill="none" stroke="{INK}" stroke-width="14" stroke-linecap="round"/>
      </g>
      <g id="Sad" display="none">
        <path d="M116 690Q150 688 196 666M384 690Q350 688 304 666" fill="none" stroke="{stripe}" stroke-width="13" stroke-linecap="round"/>
      </g>
      <path d="M226 846q24-12 48 0 0 22-24 32-24-10-24-32Z" fill="#FF6F8E"/>
      <ellipse cx="244" cy="848" rx="8" ry="4" fill="#FFC2CF"/>
      <path d="M250 878v10M250 886q-18 16-36 2M250 886q18 16 36 2" fill="none" stroke="#8A4A14" stroke-width="7" stroke-linecap="round"/>
      <path d="M130 880l-96-14M132 906l-92 12M370 880l96-14M368 906l92 12" stroke="#8A4A14" stroke-width="6" stroke-linecap="round" opacity="0.75"/>
      <g id="Mouth" data-pivot="250 890">
        <path d="M214 890q18 10 36-2 18 12 36 2-4 54-36 54t-36-54Z" fill="#7A2746"/>
        <ellipse cx="250" cy="928" rx="18" ry="10" fill="#FF7E93"/>
      </g>
    </g>
  </g>
</svg>
'''


def frog():
    skin, shade, light, belly, spot = '#5CC75F', '#3A9E4A', '#8EE07A', '#DDF7BC', '#46B04F'
    paws = (shade, skin, light, skin)
    return f'''<svg {NS} viewBox="0 0 820 1300" data-pivot="300 1280">
  <ellipse cx="470" cy="1272" rx="280" ry="26" fill="{INK}" opacity="0.16"/>
  <g id="Body" data-pivot="500 1270">
    {pole(300, 90, 1270)}
    <path d="M300 1266q-50-150 90-200l50 200Z" fill="{shade}"/>
    <path d="M700 1266q50-150-90-200l-50 200Z" fill="{shade}"/>
    <ellipse cx="500" cy="1110" rx="220" ry="170" fill="{shade}"/>
    <ellipse cx="492" cy="1098" rx="210" ry="160" fill="{skin}"/>
    <ellipse cx="500" cy="1140" rx="136" ry="112" fill="{belly}"/>
    <ellipse cx="450" cy="1090" rx="40" ry="16" fill="#FFFFFF" opacity="0.45" transform="rotate(-20 450 1090)"/>
    <circle cx="340" cy="1080" r="16" fill="{spot}"/><circle cx="660" cy="1110" r="20" fill="{spot}"/>
    <ellipse cx="350" cy="1264" rx="96" ry="26" fill="{shade}"/>
    <ellipse cx="650" cy="1264" rx="96" ry="26" fill="{shade}"/>
    <circle cx="262" cy="1270" r="14" fill="{light}"/><circle cx="290" cy="1278" r="14" fill="{light}"/><circle cx="318" cy="1282" r="14" fill="{light}"/>
    <circle cx="738" cy="1270" r="14" fill="{light}"/><circle cx="710" cy="1278" r="14" fill="{light}"/><circle cx="682" cy="1282" r="14" fill="{light}"/>
{limb('ArmRight', '680 1040', 'M680 1040Q730 1110 716 1190', 'M684 1046Q724 1110 712 1180', (56, 34), paws, (714, 1198, 32))}
{limb('Grip', '350 1050', 'M350 1050Q316 1090 312 1110', 'M350 1046Q320 1084 316 1104', (56, 34), paws, (300, 1116, 38), 'M280 1102h40M280 1124h42')}
    <g id="Head" data-pivot="500 980">
      <ellipse cx="500" cy="862" rx="250" ry="150" fill="{shade}"/>
      <ellipse cx="494" cy="852" rx="240" ry="140" fill="{skin}"/>
      <circle cx="384" cy="726" r="96" fill="{shade}"/>
      <circle cx="616" cy="726" r="96" fill="{shade}"/>
      <circle cx="380" cy="720" r="90" fill="{skin}"/>
      <circle cx="612" cy="720" r="90" fill="{skin}"/>
      <ellipse cx="360" cy="656" rx="40" ry="16" fill="{light}" transform="rotate(-20 360 656)"/>
      <ellipse cx="592" cy="656" rx="40" ry="16" fill="{light}" transform="rotate(-20 592 656)"/>
      <g id="Eyes" data-pivot="498 724">
        {eye(384, 724, 62, 64, '#6A4C2E', look=(6, 6))}
        {eye(612, 724, 62, 64, '#6A4C2E', look=(2, 6))}
      </g>
      <g id="Happy" display="none">
        <circle cx="384" cy="724" r="70" fill="{skin}"/><circle cx="612" cy="724" r="70" fill="{skin}"/>
        <path d="M336 744Q384 680 432 744M564 744Q612 680 660 744" fill="none" stroke="{INK}" stroke-width="15" stroke-linecap="round"/>
      </g>
      <g id="Sad" display="none">
        <path d="M330 640Q370 640 416 614M668 640Q628 640 582 614" fill="none" stroke="#2F7A3A" stroke-width="13" stroke-linecap="round"/>
      </g>
      <ellipse cx="346" cy="888" rx="40" ry="24" fill="#FFB3A7" opacity="0.85"/>
      <ellipse cx="652" cy="888" rx="40" ry="24" fill="#FFB3A7" opacity="0.85"/>
      <circle cx="470" cy="840" r="6" fill="{shade}"/><circle cx="530" cy="840" r="6" fill="{shade}"/>
      <path d="M390 880q110 44 220 0" fill="none" stroke="#2F7A3A" stroke-width="10" stroke-linecap="round"/>
      <g id="Mouth" data-pivot="500 884">
        <path d="M400 882q100 60 200 0q-20 80-100 80t-100-80Z" fill="#7A2746"/>
        <ellipse cx="500" cy="936" rx="44" ry="16" fill="#FF7E93"/>
      </g>
    </g>
  </g>
</svg>
'''


def sign():
    """The sign on top of a pole: a wooden frame round a pale card for the word's picture, a nail where the pole meets it."""
    return (f'<svg {NS} viewBox="0 0 760 760">\n'
            f'  <rect x="40" y="60" width="680" height="680" rx="110" fill="{INK}" opacity="0.16"/>\n'
            '  <rect x="30" y="40" width="680" height="680" rx="110" fill="#7E4E3C"/>\n'
            '  <rect x="30" y="30" width="680" height="672" rx="110" fill="#B0714F"/>\n'
            '  <rect x="80" y="40" width="580" height="26" rx="13" fill="#CC8E6C"/>\n'
            '  <rect x="60" y="60" width="620" height="620" rx="90" fill="#FFFFFF"/>\n'
            '  <rect x="72" y="72" width="596" height="596" rx="80" fill="#EAF7FF" stroke="#FFE3A0" stroke-width="10"/>\n'
            '  <circle cx="370" cy="692" r="11" fill="#5E3828"/><circle cx="367" cy="689" r="4" fill="#D9A58C"/>\n'
            '</svg>\n')


def write(name, text):
    with open(os.path.join(OUT, name), 'w') as out:
        out.write(text)


if __name__ == '__main__':
    write('cat.svg', cat())
    write('frog.svg', frog())
    write('sign.svg', sign())
