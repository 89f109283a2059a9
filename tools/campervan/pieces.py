"""The van, its smoke, the cards and their marks, the campsite and the ring: each drawn at the size at which it is shown."""

INK = '#3B2A5A'
CARD = {'start': ('#00C264', '#00964C'), 'up': ('#00A6ED', '#0079B8'), 'down': ('#FF822D', '#D8601A'),
        'left': ('#8D65C5', '#6A469F'), 'right': ('#FF6DC6', '#D9479F')}
ARROW = {'up': 0, 'right': 90, 'down': 180, 'left': 270}


def f(v):
    return ('%.1f' % v).rstrip('0').rstrip('.')


def svg(w, h, body, pivot=None, scale=1):
    p = f' data-pivot="{f(pivot[0] * scale)} {f(pivot[1] * scale)}"' if pivot else ''
    if scale != 1:
        body = f'<g transform="scale({f(scale)})">{body}</g>'
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {f(w * scale)} {f(h * scale)}"{p}>\n{body}\n</svg>\n'


VAN = 0.8


def wheel(cx, cy, r, turn):
    spokes = ''.join(f'<rect x="{f(cx - 4)}" y="{f(cy - r * 0.42)}" width="8" height="{f(r * 0.84)}" rx="4" fill="#B9BCCB" '
                     f'transform="rotate({f(turn + a)} {f(cx)} {f(cy)})"/>' for a in (0, 60, 120))
    return (f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="{INK}"/><circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r * 0.52)}" fill="#E4E6EE"/>'
            + spokes + f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r * 0.16)}" fill="#7D7F93"/>')


def side(frame):
    """Sideways, facing right: a cream top, an orange body, a round front and two wheels."""
    bob = (0, -4, 2)[frame]
    turn = (0, 30, 75)[frame]
    body = (f'<ellipse cx="160" cy="212" rx="140" ry="14" fill="{INK}" opacity="0.18"/>'
            f'<g transform="translate(0 {bob})">'
            '<path d="M30 58Q30 34 54 34L214 34Q238 34 252 56L282 104Q292 120 292 140L292 178Q292 190 280 190L30 190Q18 190 18 178'
            'L18 70Q18 58 30 58Z" fill="#FF822D"/>'
            '<path d="M30 58Q30 34 54 34L214 34Q238 34 252 56L270 86L18 86L18 70Q18 58 30 58Z" fill="#FFFBF0"/>'
            '<path d="M18 150L292 150L292 178Q292 190 280 190L30 190Q18 190 18 178Z" fill="#D8601A"/>'
            '<rect x="36" y="48" width="62" height="30" rx="10" fill="#5CC8FF"/><rect x="110" y="48" width="62" height="30" rx="10" fill="#5CC8FF"/>'
            '<path d="M186 48L222 48Q234 48 240 58L256 84L186 84Z" fill="#5CC8FF"/>'
            '<rect x="44" y="52" width="22" height="8" rx="4" fill="#BFE8FF"/><rect x="118" y="52" width="22" height="8" rx="4" fill="#BFE8FF"/>'
            '<rect x="128" y="96" width="44" height="80" rx="8" fill="#FFC83D"/><circle cx="164" cy="136" r="4" fill="#A56953"/>'
            '<circle cx="278" cy="128" r="11" fill="#FFF3B0"/><rect x="6" y="160" width="24" height="14" rx="6" fill="#B9BCCB"/>'
            '<rect x="48" y="20" width="130" height="14" rx="7" fill="#A56953"/>'
            '</g>' + wheel(82, 190, 30, turn) + wheel(230, 190, 30, turn))
    return svg(310, 230, body, scale=VAN)


def upright(frame, top, face, last=''):
    """The van heading up or down: its shadow, its two wheels showing below, and its body, which bobs with the frame: an orange box
    with a cream top down to y = top, the face drawn on it, the roof rack, and last what lies over them all."""
    bob = (0, -4, 2)[frame]
    body = (f'<ellipse cx="120" cy="226" rx="104" ry="12" fill="{INK}" opacity="0.18"/>'
            f'<rect x="26" y="190" width="36" height="34" rx="10" fill="{INK}"/><rect x="178" y="190" width="36" height="34" rx="10" fill="{INK}"/>'
            f'<g transform="translate(0 {bob})">'
            '<rect x="16" y="28" width="208" height="180" rx="34" fill="#FF822D"/>'
            f'<path d="M16 62Q16 28 50 28L190 28Q224 28 224 62L224 {top}L16 {top}Z" fill="#FFFBF0"/>'
            + face + '<rect x="46" y="12" width="148" height="16" rx="8" fill="#A56953"/>' + last + '</g>')
    return svg(240, 240, body, scale=VAN)


def back(frame):
    """Heading up, seen from behind: the rear window, the spare wheel and the two tail lights."""
    glow = ('#F8312F', '#FF6A5E', '#F8312F')[frame]
    return upright(frame, 100, '<rect x="16" y="168" width="208" height="40" rx="18" fill="#D8601A"/>'
                   '<rect x="50" y="42" width="140" height="46" rx="12" fill="#5CC8FF"/><rect x="60" y="48" width="40" height="10" rx="5" fill="#BFE8FF"/>'
                   f'<rect x="26" y="124" width="22" height="36" rx="8" fill="{glow}"/><rect x="192" y="124" width="22" height="36" rx="8" fill="{glow}"/>'
                   '<circle cx="120" cy="138" r="30" fill="' + INK + '"/><circle cx="120" cy="138" r="16" fill="#E4E6EE"/>',
                   last='<rect x="90" y="182" width="60" height="14" rx="4" fill="#FFFBF0"/>')


def front(frame):
    """Heading down, seen from the front: a big windscreen, round lamps and a smile of a bumper."""
    lamp = ('#FFF3B0', '#FFFFFF', '#FFF3B0')[frame]
    return upright(frame, 110, '<path d="M40 50Q40 40 52 40L188 40Q200 40 200 50L206 100L34 100Z" fill="#5CC8FF"/>'
                   '<path d="M52 48L92 48L70 92L44 92Z" fill="#BFE8FF" opacity="0.8"/>'
                   f'<circle cx="54" cy="146" r="20" fill="#FFFBF0"/><circle cx="54" cy="146" r="14" fill="{lamp}"/>'
                   f'<circle cx="186" cy="146" r="20" fill="#FFFBF0"/><circle cx="186" cy="146" r="14" fill="{lamp}"/>'
                   '<circle cx="120" cy="130" r="16" fill="#FFFBF0"/><path d="M112 124L120 138L128 124" fill="none" stroke="#FF822D" '
                   'stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>'
                   '<path d="M22 178Q120 206 218 178L218 196Q218 208 206 208L34 208Q22 208 22 196Z" fill="#B9BCCB"/>')


def smoke():
    return svg(90, 90, '<circle cx="45" cy="50" r="34" fill="#E4E6EE"/><circle cx="34" cy="40" r="14" fill="#FFFFFF" opacity="0.9"/>'
               '<circle cx="58" cy="58" r="16" fill="#CDD0DC"/>', scale=VAN)


def van():
    for frame in range(3):
        yield f'up-{frame}', back(frame)
        yield f'down-{frame}', front(frame)
        yield f'side-{frame}', side(frame)
    yield 'smoke', smoke()


def tile(colour, dark, inner, glow=False):
    ring = ('<rect x="6" y="6" width="348" height="348" rx="86" fill="#FFE680"/>'
            '<rect x="16" y="16" width="328" height="328" rx="78" fill="#FFC83D"/>') if glow else ''
    return svg(360, 360, ring + f'<rect x="34" y="52" width="292" height="292" rx="66" fill="{dark}"/>'
               '<rect x="34" y="34" width="292" height="292" rx="66" fill="#FFFFFF"/>'
               f'<rect x="48" y="48" width="264" height="264" rx="56" fill="{colour}"/>'
               '<path d="M84 86Q84 66 104 66L200 66" fill="none" stroke="#FFFFFF" stroke-width="14" stroke-linecap="round" opacity="0.45"/>'
               + inner)


def arrow(turn):
    return (f'<g transform="rotate({turn} 180 180)"><path d="M180 86L262 176L214 176L214 268L146 268L146 176L98 176Z" fill="{INK}" '
            'opacity="0.18" transform="translate(0 8)"/><path d="M180 86L262 176L214 176L214 268L146 268L146 176L98 176Z" fill="#FFFFFF" '
            'stroke="#FFFFFF" stroke-width="14" stroke-linejoin="round"/></g>')


def key():
    return ('<circle cx="140" cy="180" r="62" fill="#FFFFFF"/><circle cx="140" cy="180" r="26" fill="#00C264"/>'
            '<rect x="190" y="164" width="104" height="32" rx="14" fill="#FFFFFF"/>'
            '<rect x="244" y="190" width="24" height="42" rx="8" fill="#FFFFFF"/><rect x="276" y="190" width="18" height="30" rx="7" fill="#FFFFFF"/>')


def cards():
    for name, (colour, dark) in CARD.items():
        inner = key() if name == 'start' else arrow(ARROW[name])
        yield name, tile(colour, dark, inner)
        yield name + '-run', tile(colour, dark, inner, glow=True)
    yield 'empty', svg(360, 360, '<rect x="34" y="34" width="292" height="292" rx="66" fill="#FFFBF0" opacity="0.55"/>'
                       '<rect x="44" y="44" width="272" height="272" rx="58" fill="none" stroke="#FFFFFF" stroke-width="14" '
                       'stroke-dasharray="40 28" stroke-linecap="round"/>')
    yield 'wrong', svg(160, 160, f'<circle cx="80" cy="86" r="70" fill="#B51F1E"/><circle cx="80" cy="78" r="70" fill="#F8312F"/>'
                       '<path d="M52 50L108 106M108 50L52 106" stroke="#FFFFFF" stroke-width="22" stroke-linecap="round"/>')
    yield 'gap', svg(140, 140, '<circle cx="70" cy="76" r="60" fill="#D99A00"/><circle cx="70" cy="70" r="60" fill="#FFC83D"/>'
                     f'<rect x="60" y="30" width="20" height="54" rx="10" fill="{INK}"/><circle cx="70" cy="104" r="11" fill="{INK}"/>')
    yield 'tick', svg(140, 140, '<circle cx="70" cy="76" r="60" fill="#00964C"/><circle cx="70" cy="70" r="60" fill="#00C264"/>'
                      '<path d="M40 72L62 94L102 50" fill="none" stroke="#FFFFFF" stroke-width="18" stroke-linecap="round" '
                      'stroke-linejoin="round"/>')
    for frame in range(1, 5):
        r = 30 + 26 * frame
        dots = ''.join(f'<circle cx="{f(180 + r * c)}" cy="{f(180 + r * s)}" r="{f(34 - 6 * frame)}" fill="#FFFFFF" '
                       f'opacity="{f(1 - 0.18 * frame)}"/>'
                       for c, s in ((1, 0), (0.71, 0.71), (0, 1), (-0.71, 0.71), (-1, 0), (-0.71, -0.71), (0, -1), (0.71, -0.71)))
        yield f'vanish-{frame}', svg(360, 360, f'<circle cx="180" cy="180" r="{f(90 - 18 * frame)}" fill="#FFE680" '
                                     f'opacity="{f(0.9 - 0.2 * frame)}"/>' + dots)
    for pressed in (False, True):
        lift = 10 if pressed else 0
        yield 'play-pressed' if pressed else 'play', svg(
            340, 340, '<circle cx="170" cy="186" r="150" fill="#00964C"/>'
            f'<circle cx="170" cy="{170 + lift}" r="150" fill="#FFFFFF"/><circle cx="170" cy="{170 + lift}" r="132" '
            f'fill="{"#00A858" if pressed else "#00C264"}"/>'
            f'<path d="M136 {108 + lift}L236 {170 + lift}L136 {232 + lift}Z" fill="#FFFFFF" stroke="#FFFFFF" stroke-width="22" '
            'stroke-linejoin="round"/>')


def campsite():
    """A tent, a flag on its pole and a campfire, each a group that the ending brings up."""
    body = ('<ellipse cx="250" cy="330" rx="240" ry="26" fill="' + INK + '" opacity="0.14"/>'
            '<g id="Tent" data-pivot="180 330">'
            '<path d="M40 330L180 90L320 330Z" fill="#00A6ED"/><path d="M180 90L320 330L250 330Z" fill="#0079B8"/>'
            '<path d="M150 330L180 200L210 330Z" fill="' + INK + '"/><path d="M180 90L180 330" stroke="#BFE8FF" stroke-width="6"/>'
            '<circle cx="180" cy="86" r="12" fill="#FFC83D"/></g>'
            '<g id="Flag" data-pivot="360 330"><rect x="354" y="120" width="12" height="210" rx="6" fill="#A56953"/>'
            '<g id="Cloth" data-pivot="366 130"><path d="M366 126L446 150L366 178Z" fill="#F8312F"/></g></g>'
            '<g id="Fire" data-pivot="430 330"><rect x="392" y="314" width="80" height="18" rx="9" fill="#A56953" transform="rotate(14 432 322)"/>'
            '<rect x="392" y="314" width="80" height="18" rx="9" fill="#8A523F" transform="rotate(-14 432 322)"/>'
            '<g id="Flames" data-pivot="432 318"><path d="M432 222C466 262 470 292 456 312Q432 326 408 312C394 292 404 262 432 222Z" '
            'fill="#FF822D"/><path d="M432 262C448 282 450 298 442 310Q432 316 422 310C414 298 418 282 432 262Z" fill="#FFC83D"/></g></g>')
    return svg(500, 360, body, pivot=(250, 330))


def ring():
    return svg(420, 420, '<circle cx="210" cy="210" r="180" fill="none" stroke="#FFC83D" stroke-width="26" stroke-dasharray="60 30" '
               'stroke-linecap="round"/>')


def sign():
    """A signpost's board: a green road sign with a white ring, on two wooden legs."""
    return svg(720, 760, '<rect x="150" y="600" width="50" height="160" rx="14" fill="#A56953"/>'
               '<rect x="520" y="600" width="50" height="160" rx="14" fill="#A56953"/>'
               '<ellipse cx="360" cy="748" rx="300" ry="14" fill="#3B2A5A" opacity="0.18"/>'
               '<rect x="10" y="28" width="700" height="640" rx="90" fill="#063D26"/>'
               '<rect x="10" y="10" width="700" height="640" rx="90" fill="#FFFFFF"/>'
               '<rect x="30" y="30" width="660" height="600" rx="74" fill="#0B5A38"/>'
               '<path d="M90 110Q90 70 130 70L330 70" fill="none" stroke="#FFFFFF" stroke-width="16" stroke-linecap="round" opacity="0.3"/>')
