"""Draws the interactive alphabet's pictures: each letter's place, its figure with the parts that move, and their frames.
Run by hand from the repository root:

    python3 tools/interactive-alphabet/draw.py

It writes into Assets/Games/InteractiveAlphabet and changes nothing when rerun.
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import letters_a_e  # noqa: E402
import letters_f_j  # noqa: E402
import letters_k_o  # noqa: E402
import letters_p_q  # noqa: E402
import letters_u_w  # noqa: E402
import letters_x_z  # noqa: E402
import letters_r_t  # noqa: E402

for module in (letters_a_e, letters_f_j, letters_k_o, letters_p_q, letters_u_w, letters_x_z, letters_r_t):
    module.draw()
