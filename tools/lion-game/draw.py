"""Draws the lion's pictures: the lion host, the savanna behind its games, the boards and the shapes
whose sides are counted. Run by hand from the repository root:

    python3 tools/lion-game/draw.py

It writes into Assets/Games/LionGame and changes nothing when rerun.
"""

import math
import os
import random

OUT = os.path.join('Assets', 'Games', 'LionGame')
NS = 'xmlns="http://www.w3.org/2000/svg"'

INK = '#3B2A5A'
GOLD, GOLD_SHADE, GOLD_LIGHT = '#FFC04A', '#F0A030', '#FFD978'
CREAM = '#FFF3D6'
MANE_DARK, MANE, MANE_LIGHT = '#C9521E', '#E9702A', '#F79240'
NOSE = '#7A3B2E'
BLUSH = '#FF9E7A'


def f(x):
    return ('%.1f' % x).rstrip('0').rstrip('.')


def tuft(cx, cy, angle, length, width, fill):
    """A tuft of mane: a teardrop pointing away from the centre at the given angle, in degrees."""
    a = math.radians(angle)
    dx, dy = math.cos(a), math.sin(a)
    px, py = -dy, dx
    tip = (cx + dx * length, cy + dy * length)
    l = (cx + px * width, cy + py * width)
    r = (cx - px * width, cy - py * width)
    back = (cx - dx * width * 0.9, cy - dy * width * 0.9)
    c1 = (l[0] + dx * length * 0.55, l[1] + dy * length * 0.55)
    c2 = (r[0] + dx * length * 0.55, r[1] + dy * length * 0.55)
    return (f'<path d="M{f(l[0])} {f(l[1])}Q{f(c1[0])} {f(c1[1])} {f(tip[0])} {f(tip[1])}'
            f'Q{f(c2[0])} {f(c2[1])} {f(r[0])} {f(r[1])}Q{f(back[0])} {f(back[1])} {f(l[0])} {f(l[1])}Z" fill="{fill}"/>')


def mane(cx, cy):
    parts = []
    for i in range(18):
        angle = i * 20 + 10
        parts.append(tuft(cx + 160 * math.cos(math.radians(angle)), cy + 160 * math.sin(math.radians(angle)), angle, 118, 84, MANE_DARK))
    parts.append(f'<circle cx="{cx}" cy="{cy}" r="240" fill="{MANE_DARK}"/>')
    for i in range(18):
        angle = i * 20
        parts.append(tuft(cx + 140 * math.cos(math.radians(angle)), cy + 140 * math.sin(math.radians(angle)), angle, 100, 74, MANE))
    parts.append(f'<circle cx="{cx}" cy="{cy}" r="222" fill="{MANE}"/>')
    # The light falls from the top left: a few paler tufts there.
    for angle in (190, 210, 230, 250, 270):
        parts.append(tuft(cx + 150 * math.cos(math.radians(angle)), cy + 150 * math.sin(math.radians(angle)), angle, 84, 44, MANE_LIGHT))
    return '\n      '.join(parts)


def lion():
    cx, cy = 400, 430
    return f'''<svg {NS} viewBox="0 0 800 1000" data-pivot="400 975">
  <ellipse cx="400" cy="968" rx="260" ry="28" fill="{INK}" opacity="0.16"/>
  <g id="Body" data-pivot="400 968">
    <g id="Tail" data-pivot="560 910">
      <path d="M540 920C650 940 730 880 712 780C702 724 664 704 672 652" fill="none" stroke="#D9822A" stroke-width="38" stroke-linecap="round"/>
      <path d="M540 912C640 930 714 876 698 784" fill="none" stroke="{GOLD}" stroke-width="18" stroke-linecap="round"/>
      <g id="Tuft" data-pivot="672 664">
        {tuft(672, 670, 268, 70, 40, MANE_DARK)}
        {tuft(670, 672, 262, 50, 26, MANE)}
      </g>
    </g>
    <ellipse cx="282" cy="884" rx="112" ry="88" fill="{GOLD_SHADE}"/>
    <ellipse cx="518" cy="884" rx="112" ry="88" fill="{GOLD_SHADE}"/>
    <ellipse cx="400" cy="842" rx="168" ry="134" fill="{GOLD_SHADE}"/>
    <ellipse cx="392" cy="830" rx="156" ry="126" fill="{GOLD}"/>
    <ellipse cx="400" cy="860" rx="92" ry="92" fill="{CREAM}"/>
    <ellipse cx="372" cy="820" rx="30" ry="16" fill="#FFFFFF" opacity="0.5" transform="rotate(-25 372 820)"/>
    <g id="Feet">
      <ellipse cx="296" cy="946" rx="78" ry="34" fill="{GOLD_LIGHT}"/>
      <ellipse cx="504" cy="946" rx="78" ry="34" fill="{GOLD_LIGHT}"/>
      <path d="M272 934v22M300 930v26M476 930v26M504 934v22" stroke="{GOLD_SHADE}" stroke-width="7" stroke-linecap="round"/>
    </g>
    <g id="ArmLeft" data-pivot="282 716">
      <path d="M282 716Q238 792 240 872" fill="none" stroke="{GOLD_SHADE}" stroke-width="80" stroke-linecap="round"/>
      <path d="M276 720Q240 790 240 860" fill="none" stroke="{GOLD}" stroke-width="54" stroke-linecap="round"/>
      <circle cx="240" cy="884" r="46" fill="{GOLD_LIGHT}"/>
      <path d="M222 906v14M240 908v16M258 906v14" stroke="{GOLD_SHADE}" stroke-width="6" stroke-linecap="round"/>
    </g>
    <g id="ArmRight" data-pivot="518 716">
      <g id="Wand" display="none">
        <path d="M572 880L690 640" stroke="#A56953" stroke-width="22" stroke-linecap="round"/>
        <path d="M572 880L690 640" stroke="#C98A6E" stroke-width="8" stroke-linecap="round"/>
        <circle cx="706" cy="596" r="64" fill="#BFEAFF" fill-opacity="0.45" stroke="#00A6ED" stroke-width="16"/>
        <ellipse cx="684" cy="570" rx="18" ry="9" fill="#FFFFFF" transform="rotate(-30 684 570)"/>
      </g>
      <path d="M518 716Q562 792 560 872" fill="none" stroke="{GOLD_SHADE}" stroke-width="80" stroke-linecap="round"/>
      <path d="M524 720Q560 790 560 860" fill="none" stroke="{GOLD}" stroke-width="54" stroke-linecap="round"/>
      <circle cx="560" cy="884" r="46" fill="{GOLD_LIGHT}"/>
      <path d="M542 906v14M560 908v16M578 906v14" stroke="{GOLD_SHADE}" stroke-width="6" stroke-linecap="round"/>
      <g id="Thumb" display="none">
        <rect x="578" y="790" width="44" height="96" rx="22" fill="{GOLD_LIGHT}"/>
        <path d="M588 808q12-8 24 0" fill="none" stroke="{GOLD_SHADE}" stroke-width="6" stroke-linecap="round"/>
      </g>
    </g>
    <g id="Head" data-pivot="400 680">
      <g id="Mane">
      {mane(cx, cy)}
      </g>
      <g id="EarLeft" data-pivot="268 290">
        <circle cx="256" cy="262" r="58" fill="{GOLD_SHADE}"/><circle cx="252" cy="258" r="52" fill="{GOLD}"/><circle cx="256" cy="264" r="30" fill="{BLUSH}"/>
      </g>
      <g id="EarRight" data-pivot="532 290">
        <circle cx="544" cy="262" r="58" fill="{GOLD_SHADE}"/><circle cx="540" cy="258" r="52" fill="{GOLD}"/><circle cx="544" cy="264" r="30" fill="{BLUSH}"/>
      </g>
      <g id="Face">
        <path d="M400 272C520 272 588 346 588 446C588 540 510 608 400 608C290 608 212 540 212 446C212 346 280 272 400 272Z" fill="{GOLD_SHADE}"/>
        <path d="M396 272C512 272 578 342 578 438C578 528 502 592 396 592C290 592 218 528 218 438C218 342 280 272 396 272Z" fill="{GOLD}"/>
        <ellipse cx="330" cy="326" rx="62" ry="22" fill="{GOLD_LIGHT}" transform="rotate(-18 330 326)"/>
        <ellipse cx="256" cy="502" rx="36" ry="24" fill="{BLUSH}" opacity="0.85"/>
        <ellipse cx="544" cy="502" rx="36" ry="24" fill="{BLUSH}" opacity="0.85"/>
        <ellipse cx="400" cy="566" rx="48" ry="28" fill="{CREAM}"/>
        <ellipse cx="358" cy="514" rx="60" ry="44" fill="{CREAM}"/>
        <ellipse cx="442" cy="514" rx="60" ry="44" fill="{CREAM}"/>
        <circle cx="338" cy="524" r="5" fill="#D9A36A"/><circle cx="320" cy="508" r="5" fill="#D9A36A"/><circle cx="342" cy="500" r="5" fill="#D9A36A"/>
        <circle cx="462" cy="524" r="5" fill="#D9A36A"/><circle cx="480" cy="508" r="5" fill="#D9A36A"/><circle cx="458" cy="500" r="5" fill="#D9A36A"/>
        <path d="M400 500V518M400 516Q384 532 366 520M400 516Q416 532 434 520" fill="none" stroke="{NOSE}" stroke-width="8" stroke-linecap="round"/>
        <path d="M364 462H436Q446 462 438 472L410 500Q400 510 390 500L362 472Q354 462 364 462Z" fill="{NOSE}"/>
        <ellipse cx="386" cy="470" rx="13" ry="6" fill="#B0705C"/>
      </g>
      <g id="EyeLeft" data-pivot="326 408">
        <ellipse cx="326" cy="408" rx="46" ry="54" fill="#FFFFFF"/>
        <g id="PupilLeft">
          <ellipse cx="330" cy="416" rx="33" ry="40" fill="{INK}"/>
          <ellipse cx="330" cy="430" rx="20" ry="16" fill="#5B4684"/>
          <circle cx="318" cy="398" r="13" fill="#FFFFFF"/><circle cx="342" cy="432" r="6" fill="#FFFFFF"/>
        </g>
      </g>
      <g id="EyeRight" data-pivot="474 408">
        <ellipse cx="474" cy="408" rx="46" ry="54" fill="#FFFFFF"/>
        <g id="PupilRight">
          <ellipse cx="470" cy="416" rx="33" ry="40" fill="{INK}"/>
          <ellipse cx="470" cy="430" rx="20" ry="16" fill="#5B4684"/>
          <circle cx="458" cy="398" r="13" fill="#FFFFFF"/><circle cx="482" cy="432" r="6" fill="#FFFFFF"/>
        </g>
      </g>
      <g id="Happy" display="none">
        <ellipse cx="326" cy="410" rx="50" ry="58" fill="{GOLD}"/><ellipse cx="474" cy="410" rx="50" ry="58" fill="{GOLD}"/>
        <path d="M286 426Q326 370 366 426M434 426Q474 370 514 426" fill="none" stroke="{INK}" stroke-width="15" stroke-linecap="round"/>
      </g>
      <g id="Brows" display="none">
        <path d="M286 346Q324 340 360 318M514 346Q476 340 440 318" fill="none" stroke="#A24F1E" stroke-width="14" stroke-linecap="round"/>
      </g>
      <g id="Mouth" data-pivot="400 524">
        <path d="M362 522Q382 534 400 524Q418 534 438 522Q436 586 400 588Q364 586 362 522Z" fill="#7A1F3D"/>
        <ellipse cx="400" cy="570" rx="22" ry="12" fill="#FF7E9D"/>
      </g>
      <g id="Frown" display="none">
        <path d="M374 556Q400 536 426 556" fill="none" stroke="#7A1F3D" stroke-width="11" stroke-linecap="round"/>
      </g>
      <g id="Blow" display="none">
        <ellipse cx="258" cy="500" rx="48" ry="38" fill="#FFB27A"/>
        <ellipse cx="542" cy="500" rx="48" ry="38" fill="#FFB27A"/>
        <circle cx="400" cy="548" r="22" fill="#7A1F3D"/>
      </g>
      <g id="Drop" display="none" data-pivot="592 330">
        <path d="M592 290Q612 322 612 338A20 20 0 0 1 572 338Q572 322 592 290Z" fill="#7FD3FF"/>
        <ellipse cx="586" cy="336" rx="5" ry="8" fill="#FFFFFF"/>
      </g>
    </g>
  </g>
</svg>
'''


def acacia(x, y, scale, trunk, leaves, light, opacity=1):
    """A flat-topped acacia standing at (x, y)."""
    return (f'<g transform="translate({f(x)} {f(y)}) scale({f(scale)})" opacity="{f(opacity)}">'
            f'<path d="M0 0Q-8 -120 -46 -210M-4 -100Q34 -160 84 -214M-12 -140Q-70 -180 -140 -200" fill="none" stroke="{trunk}" stroke-width="28" stroke-linecap="round"/>'
            f'<ellipse cx="-30" cy="-236" rx="250" ry="58" fill="{leaves}"/>'
            f'<ellipse cx="90" cy="-246" rx="170" ry="48" fill="{leaves}"/>'
            f'<ellipse cx="-150" cy="-250" rx="120" ry="40" fill="{leaves}"/>'
            f'<ellipse cx="-40" cy="-272" rx="180" ry="36" fill="{light}"/>'
            f'<ellipse cx="-30" cy="-206" rx="220" ry="20" fill="{trunk}" opacity="0.25"/></g>')


def grass(x, y, size, colour, shade):
    """A tuft of tall savanna grass."""
    blades = []
    for k, (lean, height) in enumerate([(-0.5, 0.8), (-0.2, 1.0), (0.15, 0.9), (0.45, 0.7), (0.0, 0.6)]):
        tip = (x + lean * size * 0.9, y - height * size)
        base = x + (k - 2) * size * 0.08
        blades.append(f'<path d="M{f(base - size * 0.06)} {f(y)}Q{f(base + lean * size * 0.2)} {f(y - height * size * 0.5)} {f(tip[0])} {f(tip[1])}'
                      f'Q{f(base + lean * size * 0.3 + size * 0.04)} {f(y - height * size * 0.45)} {f(base + size * 0.06)} {f(y)}Z" '
                      f'fill="{colour if k % 2 else shade}"/>')
    return ''.join(blades)


def flower(x, y, r, petals):
    dots = ''.join(f'<circle cx="{f(x + r * math.cos(a))}" cy="{f(y + r * math.sin(a))}" r="{f(r * 0.8)}" fill="{petals}"/>'
                   for a in [i * math.pi * 2 / 5 - math.pi / 2 for i in range(5)])
    return (f'<path d="M{f(x)} {f(y)}V{f(y + r * 5)}" stroke="#6E9E34" stroke-width="{f(r * 0.4)}" stroke-linecap="round"/>'
            f'{dots}<circle cx="{f(x)}" cy="{f(y)}" r="{f(r * 0.6)}" fill="#FF822D"/>')


def savanna():
    rnd = random.Random(7)
    out = [f'<svg {NS} viewBox="0 0 4500 2048">',
           '<defs><linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#7CCFFF"/><stop offset="0.5" stop-color="#C6ECFF"/>'
           '<stop offset="0.78" stop-color="#FFEFC8"/><stop offset="1" stop-color="#FFE2A8"/></linearGradient></defs>',
           '<rect width="4500" height="2048" fill="url(#sky)"/>']
    # Far away: a flat-topped mountain with snow, and pale hills.
    out.append('<path d="M2350 1010L2900 640Q2960 600 3040 598L3300 596Q3380 598 3440 640L4000 1010Z" fill="#C9CDEB"/>')
    out.append('<path d="M2900 640Q2960 600 3040 598L3300 596Q3380 598 3440 640L3370 690L3300 660L3230 700L3150 664L3060 706L2990 668Z" fill="#F4F6FF"/>')
    out.append('<path d="M3170 598L3300 596Q3380 598 3440 640L4000 1010H3560Z" fill="#B6BBE0" opacity="0.6"/>')
    out.append('<path d="M0 1000Q400 900 900 960T1900 930T2900 980T3800 940T4500 960V2048H0Z" fill="#F6E2B0"/>')
    for x, y, s in [(700, 975, 0.5), (1500, 950, 0.42), (2050, 945, 0.36), (3650, 960, 0.45), (4200, 965, 0.4)]:
        out.append(acacia(x, y, s, '#C9AE8E', '#C5CF93', '#D3DBA6'))
    # The middle: grassland with animals and a waterhole.
    out.append('<path d="M0 1130Q600 1040 1300 1090T2600 1070T3700 1100T4500 1060V2048H0Z" fill="#F2CF7E"/>')
    out.append('<ellipse cx="3650" cy="1190" rx="480" ry="64" fill="#8FD6F5"/><ellipse cx="3630" cy="1180" rx="400" ry="40" fill="#B5E6FA"/>')
    out.append('<ellipse cx="3460" cy="1172" rx="90" ry="10" fill="#FFFFFF" opacity="0.6"/>')
    out.append('<image href="stock:giraffe" x="3560" y="800" width="190" opacity="0.8"/>')
    out.append('<image href="stock:zebra" x="2480" y="960" width="110" opacity="0.8"/>')
    out.append('<image href="stock:elephant" x="3990" y="1050" width="170" opacity="0.85"/>')
    for x, y, s in [(1150, 1110, 0.8), (2350, 1080, 0.7)]:
        out.append(acacia(x, y, s, '#A57A58', '#9DBB5C', '#B3CD72'))
    for _ in range(14):
        x = rnd.uniform(100, 4400)
        out.append(grass(x, 1110 + rnd.uniform(0, 40), 60, '#C6C66A', '#B2B45C'))
    # Near: the ground where the lion sits, with a warm rock behind it and big trees framing the sides.
    out.append('<path d="M0 1330Q800 1230 1800 1290T3300 1270T4500 1250V2048H0Z" fill="#EBBA5E"/>')
    out.append('<path d="M0 1330Q800 1230 1800 1290T3300 1270T4500 1250V1300Q3300 1320 2200 1340T0 1390Z" fill="#F3C96F"/>')
    out.append('<path d="M120 1640Q150 1400 340 1320Q520 1250 760 1300Q1000 1330 1080 1480Q1130 1580 1120 1700Z" fill="#C99A72"/>')
    out.append('<path d="M200 1560Q240 1400 400 1350Q560 1300 760 1340Q640 1380 560 1480Q470 1580 200 1600Z" fill="#DDB28A"/>')
    out.append('<path d="M1120 1700Q1130 1580 1080 1480Q1000 1330 880 1310Q1000 1420 980 1700Z" fill="#B28262"/>')
    out.append(acacia(260, 1420, 1.5, '#8B5A3C', '#7FA640', '#98BE55'))
    out.append(acacia(4300, 1400, 1.6, '#8B5A3C', '#7FA640', '#98BE55'))
    out.append('<path d="M0 1560Q1100 1460 2250 1520T4500 1490V2048H0Z" fill="#E2AA4E"/>')
    out.append('<path d="M0 1820Q1200 1740 2250 1780T4500 1760V2048H0Z" fill="#D89D44"/>')
    out.append('<image href="picture:Kit/Scenery/rock" x="3560" y="1440" width="320"/>')
    out.append('<image href="picture:Kit/Scenery/bush" x="3900" y="1560" width="380"/>')
    out.append('<image href="picture:Kit/Scenery/bush" x="-60" y="1620" width="380"/>')
    for _ in range(26):
        x = rnd.uniform(0, 4500)
        y = rnd.uniform(1560, 1700)
        out.append(grass(x, y, rnd.uniform(80, 120), '#A9C24E', '#8FAF3F'))
    for x, y, c in [(1300, 1640, '#FFFFFF'), (1850, 1600, '#FFC83D'), (2700, 1620, '#FF6DC6'), (3350, 1650, '#FFFFFF'), (4050, 1700, '#FFC83D')]:
        out.append(flower(x, y, 14, c))
    for x in range(0, 4600, 150):
        out.append(grass(x + rnd.uniform(-40, 40), 2050, rnd.uniform(110, 170), '#9CC04A', '#86AD3C'))
    out.append('</svg>')
    return '\n'.join(out) + '\n'


def leaf(x, y, angle, length, fill):
    return (f'<path d="M0 0Q{f(length * 0.5)} {f(-length * 0.32)} {f(length)} 0Q{f(length * 0.5)} {f(length * 0.32)} 0 0Z" fill="{fill}" '
            f'transform="translate({f(x)} {f(y)}) rotate({f(angle)})"/>')


def frame(posts):
    """The wooden signboard with paper in it; its corners stay as drawn when it is stretched. With posts, it stands on two."""
    height = 600 if posts else 400
    bottom = 316 if posts else 110
    out = [f'<svg {NS} viewBox="0 0 600 {height}" data-border="110 110 110 {bottom}">']
    if posts:
        for x in (56, 496):
            out.append(f'<rect x="{x}" y="360" width="48" height="226" rx="18" fill="#7E4E3C"/>')
            out.append(f'<rect x="{x + 8}" y="360" width="14" height="220" rx="7" fill="#A56953"/>')
            out.append(f'<ellipse cx="{x + 24}" cy="586" rx="56" ry="12" fill="{INK}" opacity="0.16"/>')
            out.append(grass(x + 24, 592, 70, '#A9C24E', '#8FAF3F'))
    out.append(f'<rect x="6" y="22" width="588" height="372" rx="64" fill="{INK}" opacity="0.2"/>')
    out.append('<rect x="6" y="10" width="588" height="372" rx="64" fill="#7E4E3C"/>')
    out.append('<rect x="6" y="6" width="588" height="362" rx="64" fill="#B0714F"/>')
    out.append('<rect x="22" y="14" width="556" height="30" rx="15" fill="#CC8E6C"/>')
    out.append('<path d="M60 352H540M80 28H250M330 30H520" stroke="#96593E" stroke-width="5" stroke-linecap="round" opacity="0.7"/>')
    out.append('<rect x="44" y="44" width="512" height="290" rx="38" fill="#8F5A41"/>')
    out.append('<rect x="50" y="52" width="500" height="278" rx="34" fill="#EFDDBD"/>')
    out.append('<rect x="56" y="60" width="488" height="264" rx="30" fill="#FFFBF0"/>')
    for x, y in ((30, 30), (570, 30), (30, 346), (570, 346)):
        out.append(f'<circle cx="{x}" cy="{y}" r="10" fill="#5E3828"/><circle cx="{x - 3}" cy="{y - 3}" r="4" fill="#D9A58C"/>')
    # A sprig of leaves on the top left corner and a flower on the top right, both inside the corners.
    out.append(leaf(26, 84, -56, 96, "#5FAE3A") + leaf(26, 84, -16, 88, "#7CC34C") + leaf(26, 84, -94, 70, "#4E9A30"))
    petals = ''.join(f'<circle cx="{f(552 + 24 * math.cos(a))}" cy="{f(48 + 24 * math.sin(a))}" r="21" fill="#FF6DC6"/>'
                     for a in [i * math.pi * 2 / 5 for i in range(5)])
    out.append(leaf(552, 48, 150, 80, '#5FAE3A') + leaf(552, 48, 105, 64, '#7CC34C'))
    out.append(f'<g>{petals}<circle cx="552" cy="48" r="15" fill="#FFC83D"/><circle cx="546" cy="42" r="5" fill="#FFF1B8"/></g>')
    out.append('</svg>')
    return '\n'.join(out) + '\n'


def card():
    """An answer card: a thick white tile on a warm lip, with a yellow ring and a shine, like a toy block."""
    return (f'<svg {NS} viewBox="0 0 400 430">\n'
            '  <rect x="0" y="30" width="400" height="400" rx="74" fill="#C8622A"/>\n'
            '  <rect x="0" y="0" width="400" height="400" rx="74" fill="#FFFFFF"/>\n'
            '  <rect x="22" y="22" width="356" height="356" rx="56" fill="none" stroke="#FFE3A0" stroke-width="12"/>\n'
            '  <path d="M74 40H230Q250 40 240 52Q150 70 60 130Q44 140 44 120V74Q44 40 74 40Z" fill="#F2F7FF"/>\n'
            '</svg>\n')


def bubble():
    """The lion's speech bubble for the question, sliced so that its round ends and its tail keep their shape."""
    shape = 'M115 0H485A115 115 0 0 1 485 230H210Q150 262 70 300Q110 262 128 226A115 115 0 0 1 115 0Z'
    return (f'<svg {NS} viewBox="0 0 600 316" data-border="210 115 140 201">\n'
            f'  <path d="{shape}" fill="{INK}" opacity="0.16" transform="translate(0 14)"/>\n'
            f'  <path d="{shape}" fill="#FFFBF0"/>\n'
            '  <path d="M120 26H470" stroke="#FFFFFF" stroke-width="14" stroke-linecap="round"/>\n'
            '</svg>\n')


def birds():
    """Two birds gliding far off, pale with the distance."""
    wing = 'M{x} {y}q{a} -{b} {c} -{d}q-{e} {f} -{c} {d}Zm0 0q-{a} -{b} -{c} -{d}q{e} {f} {c} {d}Z'
    shapes = [wing.format(x=x, y=y, a=s * 0.4, b=s * 0.5, c=s, d=s * 0.3, e=s * 0.6, f=s * 0.05)
              for x, y, s in ((120, 90, 70), (260, 50, 52))]
    return (f'<svg {NS} viewBox="0 0 360 140">\n' + ''.join(f'  <path d="{d}" fill="#7D6E9E" opacity="0.7"/>\n' for d in shapes) + '</svg>\n')


SHAPES = [('triangle', '#FF822D'), ('square', '#00C264'), ('pentagon', '#A56953'), ('hexagon', '#8D65C5'),
          ('heptagon', '#FFC83D'), ('octagon', '#F8312F'), ('nonagon', '#00A6ED'), ('decagon', '#FF6DC6')]


def mix(colour, other, amount):
    a = [int(colour[i:i + 2], 16) for i in (1, 3, 5)]
    b = [int(other[i:i + 2], 16) for i in (1, 3, 5)]
    return '#' + ''.join('%02X' % round(x + (y - x) * amount) for x, y in zip(a, b))


def polygon(sides, radius, cx=300, cy=300, round_by=0.2):
    """A path of the shape with rounded corners, whose corners lie where the game's sides are counted: clockwise from the top,
    an even shape standing on a flat side."""
    turn = 180 / sides if sides % 2 == 0 else 0
    corners = [(cx + radius * math.cos(math.radians(90 - 360 * k / sides - turn)),
                cy - radius * math.sin(math.radians(90 - 360 * k / sides - turn))) for k in range(sides)]
    path = ''
    for k, (x, y) in enumerate(corners):
        (px, py), (nx, ny) = corners[k - 1], corners[(k + 1) % sides]
        a = (x + (px - x) * round_by, y + (py - y) * round_by)
        b = (x + (nx - x) * round_by, y + (ny - y) * round_by)
        path += ('M' if k == 0 else 'L') + f'{f(a[0])} {f(a[1])}Q{f(x)} {f(y)} {f(b[0])} {f(b[1])}'
    return path + 'Z'


def shape(sides, colour):
    """A shape of the sides game: rim and shade for depth, a highlight, a soft shadow, and a happy face in its middle."""
    # Ink darkens yellow to olive, so yellow takes a warm brown for its shade.
    shade = mix(colour, '#A5522D' if colour == '#FFC83D' else INK, 0.28)
    light = mix(colour, '#FFFFFF', 0.45)
    round_by = 0.14 if sides == 3 else 0.12
    # The middle of a triangle's face sits low, where it is widest.
    fy, fs = (330, 0.8) if sides == 3 else (300, 1)
    hy = 230 if sides == 3 else 190
    eye = lambda x: (f'<ellipse cx="{f(300 + x * fs)}" cy="{f(fy - 10 * fs)}" rx="{f(30 * fs)}" ry="{f(36 * fs)}" fill="#FFFFFF"/>'
                     f'<ellipse cx="{f(300 + (x + 3) * fs)}" cy="{f(fy - 5 * fs)}" rx="{f(21 * fs)}" ry="{f(26 * fs)}" fill="{INK}"/>'
                     f'<circle cx="{f(300 + (x - 4) * fs)}" cy="{f(fy - 16 * fs)}" r="{f(8 * fs)}" fill="#FFFFFF"/>')
    cheek = lambda x: f'<ellipse cx="{f(300 + x * fs)}" cy="{f(fy + 34 * fs)}" rx="{f(22 * fs)}" ry="{f(13 * fs)}" fill="#FF6D8A" opacity="0.45"/>'
    smile = (f'<path d="M{f(300 - 34 * fs)} {f(fy + 38 * fs)}Q300 {f(fy + 84 * fs)} {f(300 + 34 * fs)} {f(fy + 38 * fs)}" fill="none" '
             f'stroke="{INK}" stroke-width="{f(12 * fs)}" stroke-linecap="round"/>')
    return '\n'.join([
        f'<svg {NS} viewBox="0 0 600 600">',
        f'  <path d="{polygon(sides, 262, cy=318, round_by=round_by)}" fill="{INK}" opacity="0.18"/>',
        f'  <path d="{polygon(sides, 270, round_by=round_by)}" fill="{shade}"/>',
        f'  <path d="{polygon(sides, 236, cy=290, round_by=round_by)}" fill="{colour}"/>',
        f'  <ellipse cx="220" cy="{hy}" rx="64" ry="24" fill="{light}" opacity="0.9" transform="rotate(-28 220 {hy})"/>',
        f'  {eye(-52)}{eye(52)}',
        f'  {cheek(-92)}{cheek(92)}',
        f'  {smile}',
        '</svg>', ''])


def write(name, text):
    with open(os.path.join(OUT, name), 'w') as out:
        out.write(text)


if __name__ == '__main__':
    write('lion.svg', lion())
    write('savanna.svg', savanna())
    write('board.svg', frame(posts=True))
    write('frame.svg', frame(posts=False))
    write('card.svg', card())
    write('bubble.svg', bubble())
    write('birds.svg', birds())
    for sides, (name, colour) in enumerate(SHAPES, start=3):
        write(os.path.join('Shapes', name + '.svg'), shape(sides, colour))
