"""Draws the fish world: the 104 presents with their table, and the scenery of the aquarium and the sea by day and by night.

    python3 tools/fish-world/draw.py          (from the repository's root)
"""

import os
import sys

sys.path.insert(0, os.path.dirname(__file__))

from creatures import (fish, whale, ray, turtle, seahorse, squid, octopus, jelly, crab, lobster, snail, starfish, cucumber,
                       urchin, horseshoe, clam, anemone, eel, seal, angelfish, sunfish, spider_crab, hermit_crab)
from decorations import DECORATIONS
import scenery

ROOT = os.path.join(os.path.dirname(__file__), '..', '..', 'Assets', 'Games', 'GameRewards')
G, G2 = 'GroundFish', 'GroundFish2'

# id order: 15 decorations, 20 aquarium fish, 69 sea creatures. (name, kind, tag, drawing)
AQUARIUM = [
    ('goldfish', 1, '', lambda: fish('', 230, 170, '#FF822D', belly='#FFC16B', tail='veil', tail_size=(0.5, 1.1), dorsal='sail', body=dict(taper=0.5, nose=0.15))),
    ('calico-goldfish', 1, '', lambda: fish('', 230, 170, '#FFF1E0', fin='#FFD0B8', tail='veil', tail_size=(0.5, 1.1), dorsal='sail', body=dict(taper=0.5, nose=0.15),
                                            patterns=[('spots', '#F8312F', [(-0.2, -0.2, 0.12), (0.1, 0.15, 0.09), (0.2, -0.3, 0.07)]), ('spots', '#3B2A5A', [(-0.3, 0.1, 0.04), (0.0, -0.05, 0.03)])])),
    ('clownfish', 1, '', lambda: fish('', 260, 130, '#FF822D', fin='#FF822D', tail='round', dorsal='long', dorsal_size=0.3,
                                      patterns=[('stripes', '#FFFFFF', [0.22, -0.05, -0.34], 0.1, '#3B2A5A')])),
    ('black-clownfish', 2, '', lambda: fish('', 260, 130, '#3B2A5A', fin='#FF822D', tail='round', dorsal='long', dorsal_size=0.3,
                                            patterns=[('face', '#FF822D', 0.32), ('stripes', '#FFFFFF', [0.22, -0.05, -0.34], 0.1)])),
    ('angelfish', 1, '', lambda: angelfish('', '#F2F4FA', '#3B2A5A', fin='#BCC7E0', head='#FFE3A0')),
    ('golden-angelfish', 2, '', lambda: angelfish('', '#FFC83D', '#FF822D', fin='#FFD86B')),
    ('blue-tang', 1, '', lambda: fish('', 260, 170, '#00A6ED', fin='#3B5BD9', tail='fork', tail_size=(0.3, 0.7), dorsal='long', dorsal_size=0.18, under_fin=0.2,
                                      patterns=[('band', '#2A3F9C', -0.15, 0.3), ('rear', '#FFC83D', -0.4)])),
    ('yellow-tang', 2, '', lambda: fish('', 240, 200, '#FFD43D', fin='#FFC21D', tail='fork', tail_size=(0.3, 0.7), dorsal='long', dorsal_size=0.22, under_fin=0.25,
                                        body=dict(taper=0.3, nose=0.55), extras=('snout',))),
    ('red-betta', 1, '', lambda: fish('', 200, 110, '#E8304A', fin='#FF5E7A', tail='veil', tail_size=(0.7, 2.0), dorsal='sail', dorsal_size=0.7, under_fin=0.9)),
    ('blue-betta', 1, '', lambda: fish('', 200, 110, '#5B4FE0', fin='#00A6ED', tail='veil', tail_size=(0.7, 2.0), dorsal='sail', dorsal_size=0.7, under_fin=0.9,
                                       patterns=[('face', '#8D65C5', 0.25)])),
    ('guppy', 2, '', lambda: fish('', 160, 80, '#C9D2E6', fin='#FF6DC6', tail='fan', tail_size=(0.8, 1.8), dorsal='small', dorsal_size=0.5,
                                  patterns=[('spots', '#FFC83D', [(-0.25, 0.0, 0.07), (-0.05, -0.1, 0.05)])])),
    ('pufferfish', 1, '', lambda: fish('', 200, 180, '#FFD43D', belly='#FFF6D6', tail='round', tail_size=(0.24, 0.4), dorsal='small', dorsal_size=0.15,
                                       body=dict(taper=0.1, nose=0.05), extras=('spikes',), patterns=[('spots', '#C9892D', [(-0.2, -0.3, 0.04), (0.0, -0.32, 0.035), (-0.3, -0.1, 0.035), (0.15, -0.2, 0.03)])])),
    ('neon-tetra', 2, '', lambda: fish('', 220, 80, '#C9D2E6', fin='#DDE4F2', tail='fork', tail_size=(0.3, 0.8), dorsal='small', dorsal_size=0.4,
                                       patterns=[('band', '#00E5FF', -0.08, 0.22), ('band', '#F8312F', 0.22, 0.26)])),
    ('discus', 1, '', lambda: fish('', 220, 210, '#27C7C0', fin='#FF822D', tail='round', tail_size=(0.2, 0.4), dorsal='long', dorsal_size=0.12, under_fin=0.12,
                                   body=dict(taper=0.15, nose=0.2), patterns=[('waves', '#FF822D')])),
    ('boxfish', 2, '', lambda: fish('', 200, 150, '#FFD43D', fin='#FFB23D', tail='round', tail_size=(0.3, 0.6), dorsal='none', pectoral=True,
                                    body=dict(taper=0.1, nose=0.0), patterns=[('spots', '#3B2A5A', [(x / 10, y / 10, 0.03) for x, y in [(-3, -2), (-1, -3), (1, -2), (-2, 0), (0, 0), (2, 1), (-3, 2), (-1, 2), (1, 3)]])])),
    ('butterflyfish', 1, '', lambda: fish('', 210, 190, '#FFFBF0', fin='#FFC83D', tail='fan', tail_size=(0.3, 0.5), dorsal='long', dorsal_size=0.2, under_fin=0.25,
                                          body=dict(taper=0.3, nose=0.4), extras=('snout',), patterns=[('rear', '#FFC83D', -0.1), ('stripes', '#3B2A5A', [0.24], 0.05)])),
    ('seahorse', 2, '', lambda: seahorse('', 300, '#FF822D', '#FFC83D')),
    ('parrot-cichlid', 1, '', lambda: fish('', 230, 190, '#FF6D8E', fin='#FF9CB4', tail='fan', tail_size=(0.3, 0.6), dorsal='long', dorsal_size=0.2,
                                           body=dict(taper=0.35, nose=0.1), patterns=[('scales', '#FFFFFF')])),
    ('zebra-danio', 2, '', lambda: fish('', 230, 80, '#FFF1B8', fin='#FFE38A', tail='fork', tail_size=(0.3, 0.8), dorsal='small', dorsal_size=0.4,
                                        patterns=[('band', '#2A3F9C', -0.15, 0.12), ('band', '#2A3F9C', 0.1, 0.12), ('band', '#2A3F9C', 0.33, 0.1)])),
    ('moorish-idol', 1, '', lambda: fish('', 190, 190, '#FFF1B8', fin='#FFFBF0', tail='fan', tail_size=(0.3, 0.5), dorsal='tall', dorsal_size=0.6,
                                         body=dict(taper=0.3, nose=0.5), extras=('streamer', 'snout'), patterns=[('stripes', '#3B2A5A', [0.12, -0.25], 0.14), ('rear', '#FFC83D', -0.4)])),
]

SEA = [
    ('grey-shark', 1, '', lambda: fish('', 520, 150, '#8A9CC8', belly='#F2F5FA', tail='shark', tail_size=(0.3, 1.3), dorsal='tall', dorsal_size=0.7, body=dict(taper=0.65, nose=0.1), extras=('gills',), cheek=True)),
    ('blue-shark', 2, '', lambda: fish('', 480, 130, '#3E7FE0', belly='#EAF2FF', tail='shark', tail_size=(0.34, 1.4), dorsal='tall', dorsal_size=0.7, body=dict(taper=0.7, nose=0.05), extras=('gills',))),
    ('hammerhead', 1, '', lambda: fish('', 500, 140, '#9AA3B8', belly='#F2F5FA', tail='shark', tail_size=(0.3, 1.3), dorsal='tall', dorsal_size=0.8, body=dict(taper=0.65, nose=0.0), extras=('hammer', 'gills'))),
    ('whale-shark', 2, '', lambda: fish('', 640, 190, '#4D6FA8', belly='#EAF2FF', tail='crescent', tail_size=(0.25, 1.3), dorsal='hook', dorsal_size=0.4, body=dict(taper=0.6, nose=0.0),
                                        patterns=[('spots', '#FFFFFF', [(x / 20, y / 20, 0.012) for x, y in [(-6, -4), (-4, -6), (-2, -4), (0, -6), (2, -4), (4, -5), (-5, -1), (-3, -2), (-1, -1), (1, -2), (3, -1), (5, -2), (-7, -2)]])])),
    ('blue-whale', 1, '', lambda: whale('', 700, 230, '#4A78C8', '#BFD8F5', dorsal='small', extras=('grooves',))),
    ('humpback', 2, '', lambda: whale('', 660, 240, '#5C6480', '#E6E9F2', dorsal='small', extras=('grooves',), spots=True)),
    ('orca', 1, '', lambda: whale('', 520, 190, '#2E2A48', '#FFFFFF', dorsal='tall', extras=('orca',))),
    ('dolphin', 1, '', lambda: whale('', 400, 130, '#7C9BD6', '#E9F1FF', dorsal='hook', extras=('beak',))),
    ('pink-dolphin', 2, '', lambda: whale('', 400, 130, '#FF9CC4', '#FFE3EF', dorsal='hook', extras=('beak',))),
    ('narwhal', 1, '', lambda: whale('', 440, 150, '#8FA2C8', '#F2F5FA', dorsal='none', tusk=True, spots=True)),
    ('beluga', 2, '', lambda: whale('', 440, 170, '#F2F5FA', '#FFFFFF', dorsal='none', melon=True)),
    ('green-turtle', 1, '', lambda: turtle('', 260, '#6CC74A', '#B8E07A', '#3E9B3A')),
    ('loggerhead', 1, '', lambda: turtle('', 280, '#C07A4B', '#F2C48A', '#8A4F2E')),
    ('manta-ray', 1, '', lambda: ray('', 260, '#3B4A8C', '#F2F5FA', manta=True)),
    ('black-manta', 1, '', lambda: ray('', 240, '#2E2A48', '#DDE4F2', manta=True, spots='#5A5680')),
    ('stingray', 1, '', lambda: ray('', 200, '#D9B07A', '#FFF1D6', spots='#A0764A')),
    ('blue-spotted-ray', 1, '', lambda: ray('', 180, '#C9A36B', '#FFF1D6', spots='#00A6ED')),
    ('swordfish', 2, '', lambda: fish('', 420, 120, '#3E6FB0', belly='#D5E4F5', tail='crescent', tail_size=(0.25, 1.5), dorsal='sail', dorsal_size=0.8, body=dict(taper=0.7, nose=0.2), extras=('sword',))),
    ('tuna', 2, '', lambda: fish('', 380, 150, '#3B4A8C', belly='#D9E2F0', tail='crescent', tail_size=(0.24, 1.2), dorsal='small', dorsal_size=0.3, body=dict(taper=0.7, nose=0.3),
                                 patterns=[('band', '#FFC83D', 0.05, 0.06)])),
    ('sunfish', 1, '', lambda: sunfish('', '#A9B4CC', '#E3E8F2')),
    ('anglerfish', 1, '', lambda: fish('', 240, 190, '#7A5A4A', belly='#A0806A', tail='round', tail_size=(0.25, 0.5), dorsal='small', dorsal_size=0.2, body=dict(taper=0.35, nose=0.0), extras=('lure',))),
    ('purple-anglerfish', 2, '', lambda: fish('', 240, 190, '#6B4A9A', belly='#9A7AC5', tail='round', tail_size=(0.25, 0.5), dorsal='small', dorsal_size=0.2, body=dict(taper=0.35, nose=0.0), extras=('lure',))),
    ('lionfish', 1, '', lambda: fish('', 260, 150, '#FFE3D6', fin='#F8312F', tail='fan', tail_size=(0.3, 0.6), dorsal='spiky', dorsal_size=0.7, under_fin=0.5,
                                     patterns=[('stripes', '#E84A3A', [0.3, 0.14, -0.02, -0.18, -0.34], 0.07)])),
    ('yellow-seahorse', 2, '', lambda: seahorse('', 280, '#FFC83D', '#FF822D')),
    ('pink-seahorse', 2, '', lambda: seahorse('', 260, '#FF6DC6', '#FFC0E6')),
    ('pink-squid', 1, '', lambda: squid('', 230, '#FF9CC4', '#FF6DA0')),
    ('red-squid', 1, '', lambda: squid('', 260, '#F0574A', '#FFB0A6')),
    ('orange-octopus', 1, '', lambda: octopus('', 240, '#FF822D', '#FFC16B')),
    ('purple-octopus', 1, '', lambda: octopus('', 240, '#8D65C5', '#C7AEF0')),
    ('parrotfish', 1, '', lambda: fish('', 300, 160, '#27C7A0', fin='#5B8CFF', tail='crescent', tail_size=(0.25, 0.9), dorsal='long', dorsal_size=0.15, body=dict(taper=0.45, nose=0.2),
                                       patterns=[('scales', '#B8FFE8'), ('face', '#5B8CFF', 0.36)])),
    ('pink-parrotfish', 2, '', lambda: fish('', 300, 160, '#FF8FB8', fin='#FFC83D', tail='crescent', tail_size=(0.25, 0.9), dorsal='long', dorsal_size=0.15, body=dict(taper=0.45, nose=0.2),
                                            patterns=[('scales', '#FFFFFF'), ('face', '#FFC83D', 0.36)])),
    ('barracuda', 2, '', lambda: fish('', 420, 90, '#A9B9D6', belly='#F2F5FA', tail='fork', tail_size=(0.2, 1.2), dorsal='small', dorsal_size=0.5, body=dict(taper=0.6, nose=0.5),
                                      patterns=[('stripes', '#7C8DB0', [0.1, -0.05, -0.2, -0.35], 0.04)])),
    ('seal', 1, '', lambda: seal('', 320, '#9AA3B8')),
    ('spiny-puffer', 1, '', lambda: fish('', 220, 200, '#C9A36B', belly='#FFF1D6', tail='round', tail_size=(0.22, 0.4), dorsal='small', dorsal_size=0.15, body=dict(taper=0.08, nose=0.05), extras=('spikes',),
                                         patterns=[('spots', '#7A5A3A', [(-0.2, -0.2, 0.03), (0.05, -0.3, 0.03), (-0.3, 0.05, 0.03), (0.2, -0.1, 0.025), (-0.05, -0.05, 0.03)])])),
    ('green-moray', 2, '', lambda: eel('', 320, '#6CC74A', None)),
    ('spotted-moray', 2, '', lambda: eel('', 320, '#FFD43D', '#3B2A5A')),
    ('red-crab', 3, G, lambda: crab('', 200, '#F8312F')),
    ('orange-crab', 3, G, lambda: crab('', 180, '#FF822D')),
    ('blue-crab', 3, G, lambda: crab('', 200, '#3E7FE0')),
    ('hermit-crab', 3, G, lambda: hermit_crab('', 200, '#FF6D4A', '#FF9CC4')),
    ('hermit-crab-spiral', 3, G, lambda: hermit_crab('', 200, '#FFB03D', '#8D65C5', coiled=True)),
    ('red-lobster', 3, G, lambda: lobster('', 220, '#E8304A')),
    ('blue-lobster', 3, G, lambda: lobster('', 220, '#3E6FE0')),
    ('garden-snail', 3, G, lambda: snail('', 200, '#B8E07A', '#FF822D')),
    ('striped-snail', 3, G, lambda: snail('', 180, '#F2D0A0', '#00A6ED')),
    ('horseshoe-crab', 3, G, lambda: horseshoe('', 240, '#A07A4A')),
    ('orange-starfish', 3, G, lambda: starfish('', 200, '#FF822D', '#FFE0B0')),
    ('purple-starfish', 3, G, lambda: starfish('', 200, '#8D65C5', '#E0D0FF')),
    ('sea-cucumber', 3, G, lambda: cucumber('', 240, '#C0584A', '#FFB08A')),
    ('pink-shrimp', 3, G, lambda: lobster('', 160, '#FF8FA8', shrimp=True)),
    ('walking-octopus', 3, G2, lambda: octopus('', 260, '#E0574A', '#FFB0A0', walking=True)),
    ('sea-urchin', 3, G, lambda: urchin('', 180, '#5B4FA8')),
    ('spider-crab', 3, G2, lambda: spider_crab('', 200, '#FF9A4A', lift=300)),
    ('moon-jelly-pink', 5, '', lambda: jelly('', 200, '#FFB0D8', style='moon')),
    ('moon-jelly-blue', 5, '', lambda: jelly('', 200, '#9ED8FF', style='moon')),
    ('moon-jelly-violet', 5, '', lambda: jelly('', 180, '#C7AEF0', style='moon')),
    ('lions-mane', 5, '', lambda: jelly('', 230, '#FF9A3D', style='lion')),
    ('red-lions-mane', 5, '', lambda: jelly('', 230, '#F0574A', style='lion')),
    ('striped-jelly', 5, '', lambda: jelly('', 210, '#B08DF0', style='striped')),
    ('teal-striped-jelly', 5, '', lambda: jelly('', 210, '#4AD8C8', style='striped')),
    ('box-jelly', 5, '', lambda: jelly('', 190, '#A6E4FF', style='box')),
    ('comb-jelly', 5, '', lambda: jelly('', 180, '#E8F4FF', style='comb')),
    ('fried-egg-jelly', 5, '', lambda: jelly('', 210, '#FFF6E0', style='egg', tentacle='#FFE38A')),
    ('giant-clam', 4, G, lambda: clam('', 220, '#3E9BE0')),
    ('purple-clam', 4, G, lambda: clam('', 200, '#8D65C5')),
    ('pink-anemone', 6, G, lambda: anemone('', 220, '#FF6DC6', '#FFE0F2')),
    ('green-anemone', 6, G, lambda: anemone('', 220, '#6CC74A', '#FFF1B8')),
    ('oyster', 0, G, lambda: clam('', 180, '#B8A99A', kind='oyster')),
    ('tube-sponge', 6, G, lambda: anemone('', 220, '#FFB03D', None, sponge=True)),
]


def main():
    presents = os.path.join(ROOT, 'Presents')
    os.makedirs(presents, exist_ok=True)
    rows = []
    entries = [(name, 0, '', draw) for name, draw in DECORATIONS] + AQUARIUM + SEA
    assert len(entries) == 104, len(entries)
    names = [entry[0] for entry in entries]
    assert len(set(names)) == len(names)
    for number, (name, kind, tag, draw) in enumerate(entries):
        with open(os.path.join(presents, name + '.svg'), 'w') as out:
            out.write(draw().text())
        rows.append('%02d\t%s\t%d\t%s' % (number, name, kind, tag))
    with open(os.path.join(presents, 'presents.tsv'), 'w') as out:
        out.write('# id\tpicture\tbehaviour\ttag\n' + '\n'.join(rows) + '\n')
    scenery.main(ROOT)


if __name__ == '__main__':
    main()
