#!/usr/bin/env python3
"""Writes the SVG icons of the dress, face and room catalogues (content/icons/src/...), in the icon style of the
hand-drawn ones: a thick plum outline, flat fills, one white shine and a soft drop shadow. The room icons are drawn
from the same looks as the room's prop files (room_props.py), so a variation's cell shows the piece it puts in the room.

    python3 tools/assetgen/catalogue_icons.py && bash tools/assetgen/icons.sh
"""
import json
import os

from room_props import LOOKS

ROOT = os.path.join(os.path.dirname(__file__), "..", "..")
SRC = os.path.join(ROOT, "content", "icons", "src")
INK = "#2a1a3e"

HEAD = f"""<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 256 256">
  <!-- {{title}} -->
  <defs>
    <filter id="shadow" x="-20%" y="-20%" width="140%" height="150%">
      <feGaussianBlur in="SourceAlpha" stdDeviation="5"/>
      <feOffset dy="6" result="blur"/>
      <feFlood flood-color="#1b1030" flood-opacity="0.4"/>
      <feComposite in2="blur" operator="in"/>
      <feMerge><feMergeNode/><feMergeNode in="SourceGraphic"/></feMerge>
    </filter>
  </defs>
  <g filter="url(#shadow)" stroke="{INK}" stroke-width="8" stroke-linejoin="round" stroke-linecap="round">
"""
TAIL = "  </g>\n</svg>\n"


def shade(hex_colour, k):
    r, g, b = (int(hex_colour[i:i + 2], 16) for i in (1, 3, 5))
    mix = (lambda c: int(c * k)) if k < 1 else (lambda c: int(c + (255 - c) * (k - 1)))
    return "#%02x%02x%02x" % tuple(max(0, min(255, mix(c))) for c in (r, g, b))


def shine(d):
    return f'    <path d="{d}" fill="none" stroke="#ffffff" stroke-opacity="0.8" stroke-width="7"/>\n'


def write(path, title, body):
    full = os.path.join(SRC, path)
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w", encoding="utf-8") as f:
        f.write(HEAD.replace("{title}", title) + body + TAIL)


# --- furniture --------------------------------------------------------------------------------------------------

def sofa(c, rounded=False):
    fabric, cushion = c[0], c[1]
    r = 34 if rounded else 12
    return (f'    <rect x="58" y="194" width="14" height="24" fill="{INK}"/><rect x="184" y="194" width="14" height="24" fill="{INK}"/>\n'
            f'    <rect x="34" y="70" width="188" height="92" rx="{r}" fill="{fabric}"/>\n'
            f'    <rect x="22" y="122" width="44" height="80" rx="{r // 2 + 8}" fill="{shade(fabric, 0.82)}"/>\n'
            f'    <rect x="190" y="122" width="44" height="80" rx="{r // 2 + 8}" fill="{shade(fabric, 0.82)}"/>\n'
            f'    <rect x="62" y="140" width="132" height="60" rx="{r // 2 + 6}" fill="{shade(fabric, 0.9)}"/>\n'
            f'    <rect x="66" y="126" width="60" height="34" rx="12" fill="{cushion}"/><rect x="130" y="126" width="60" height="34" rx="12" fill="{cushion}"/>\n'
            + shine("M52 88 L110 88"))


def floor_lamp(c):
    shade_c, pole = c[0], c[1]
    return (f'    <path d="M128 96 L128 214" fill="none" stroke-width="22"/><path d="M128 96 L128 214" fill="none" stroke="{pole}" stroke-width="10"/>\n'
            f'    <ellipse cx="128" cy="222" rx="44" ry="12" fill="{pole}"/>\n'
            f'    <path d="M84 102 L100 30 L156 30 L172 102 Z" fill="{shade_c}"/>\n'
            f'    <path d="M104 108 Q128 124 152 108" fill="#fff3b0"/>\n' + shine("M108 44 L98 88"))


def arc_lamp(c):
    shade_c, pole = c[0], c[1]
    return (f'    <path d="M70 222 L70 100 Q70 40 150 44" fill="none" stroke-width="22"/>\n'
            f'    <path d="M70 222 L70 100 Q70 40 150 44" fill="none" stroke="{pole}" stroke-width="10"/>\n'
            f'    <rect x="40" y="212" width="60" height="22" rx="8" fill="{shade(pole, 0.7)}"/>\n'
            f'    <path d="M118 52 Q150 30 190 52 Q206 82 196 96 L116 96 Q108 80 118 52 Z" fill="{shade_c}"/>\n'
            f'    <ellipse cx="156" cy="102" rx="26" ry="10" fill="#fff3b0"/>\n' + shine("M134 56 Q150 46 170 50"))


def round_rug(c):
    return (f'    <ellipse cx="128" cy="140" rx="112" ry="70" fill="{c[0]}"/>\n'
            f'    <ellipse cx="128" cy="140" rx="82" ry="50" fill="{c[1]}"/>\n'
            f'    <ellipse cx="128" cy="140" rx="62" ry="36" fill="{c[0]}"/>\n'
            f'    <ellipse cx="128" cy="140" rx="28" ry="16" fill="{c[2]}"/>\n' + shine("M52 112 Q70 94 100 86"))


def striped_rug(c):
    stripes = "".join(f'    <path d="M{x} 66 L{x - 20} 214" fill="none" stroke="{c[1]}" stroke-width="16"/>\n' for x in (86, 126, 166, 206))
    return (f'    <path d="M44 60 L236 60 L212 220 L20 220 Z" fill="{c[2]}"/>\n'
            f'    <path d="M58 72 L220 72 L200 208 L36 208 Z" fill="{c[0]}" stroke-width="4"/>\n' + stripes
            + f'    <path d="M58 72 L220 72 L200 208 L36 208 Z" fill="none"/>\n')


def painting(c):
    frame, sky, hill = c
    return (f'    <rect x="28" y="44" width="200" height="168" rx="6" fill="{frame}"/>\n'
            f'    <rect x="46" y="62" width="164" height="132" fill="{sky}" stroke-width="5"/>\n'
            f'    <circle cx="170" cy="96" r="18" fill="#ffe07a" stroke-width="5"/>\n'
            f'    <path d="M48 192 Q96 122 150 170 Q176 140 208 160 L208 192 Z" fill="{hill}" stroke-width="5"/>\n'
            + shine("M40 58 L80 58"))


def poster(c):
    paper, shape, accent = c
    return (f'    <rect x="50" y="28" width="156" height="204" rx="8" fill="{paper}"/>\n'
            f'    <circle cx="128" cy="104" r="50" fill="{shape}"/>\n'
            f'    <rect x="78" y="170" width="100" height="16" rx="6" fill="{accent}" stroke-width="5"/>\n'
            f'    <rect x="94" y="196" width="68" height="12" rx="5" fill="{accent}" stroke-width="5"/>\n'
            f'    <circle cx="62" cy="40" r="6" fill="{INK}"/><circle cx="194" cy="40" r="6" fill="{INK}"/>\n' + shine("M100 76 Q112 66 128 64"))


def plant(c):
    pot, leaf = c
    light = shade(leaf, 1.25)
    leaves = "".join(f'    <path d="M128 150 Q{x} {y} {x2} {y2} Q{x3} {y3} 128 150 Z" fill="{light if i % 2 else leaf}"/>\n'
                     for i, (x, y, x2, y2, x3, y3) in enumerate([(70, 120, 40, 60, 100, 90), (186, 120, 216, 60, 156, 90),
                                                                  (100, 80, 110, 24, 140, 70), (160, 90, 190, 40, 170, 110),
                                                                  (90, 110, 60, 110, 96, 140)]))
    return leaves + (f'    <path d="M80 150 L176 150 L164 226 L92 226 Z" fill="{pot}"/>\n'
                     f'    <rect x="72" y="140" width="112" height="22" rx="6" fill="{shade(pot, 0.85)}"/>\n' + shine("M96 166 L100 206"))


def cactus(c):
    pot, green = c
    return (f'    <path d="M128 160 L128 60 Q128 34 150 34 Q172 34 172 60" fill="none" stroke-width="0"/>\n'
            f'    <rect x="98" y="46" width="60" height="130" rx="30" fill="{green}"/>\n'
            f'    <path d="M98 120 L78 120 Q62 120 62 104 L62 78" fill="none" stroke-width="34"/>\n'
            f'    <path d="M98 120 L78 120 Q62 120 62 104 L62 78" fill="none" stroke="{green}" stroke-width="18"/>\n'
            f'    <path d="M158 104 L176 104 Q192 104 192 88 L192 70" fill="none" stroke-width="34"/>\n'
            f'    <path d="M158 104 L176 104 Q192 104 192 88 L192 70" fill="none" stroke="{green}" stroke-width="18"/>\n'
            f'    <circle cx="128" cy="44" r="12" fill="#ff6fa8"/>\n'
            f'    <path d="M80 170 L176 170 L164 228 L92 228 Z" fill="{pot}"/>\n' + shine("M112 66 L112 120"))


def desk(c, standing=False):
    top, body = c
    if standing:
        return (f'    <rect x="30" y="116" width="196" height="20" rx="6" fill="{top}"/>\n'
                f'    <rect x="56" y="136" width="16" height="86" fill="{body}"/><rect x="184" y="136" width="16" height="86" fill="{body}"/>\n'
                f'    <rect x="36" y="218" width="56" height="12" rx="5" fill="{body}"/><rect x="164" y="218" width="56" height="12" rx="5" fill="{body}"/>\n'
                f'    <rect x="110" y="40" width="96" height="60" rx="8" fill="#3b4250"/><rect x="120" y="50" width="76" height="40" fill="#b6f0a0" stroke-width="4"/>\n'
                f'    <rect x="150" y="100" width="16" height="16" fill="#3b4250"/><circle cx="66" cy="102" r="14" fill="#ff8a1f"/>\n')
    return (f'    <rect x="24" y="120" width="208" height="22" rx="6" fill="{top}"/>\n'
            f'    <rect x="36" y="142" width="14" height="80" fill="{shade(body, 0.8)}"/>\n'
            f'    <rect x="150" y="142" width="70" height="80" rx="4" fill="{body}"/>\n'
            f'    <path d="M166 168 L204 168 M166 196 L204 196" fill="none" stroke-width="6"/>\n'
            f'    <rect x="58" y="50" width="96" height="60" rx="8" fill="#3b4250"/><rect x="68" y="60" width="76" height="40" fill="#7fd3ff" stroke-width="4"/>\n'
            f'    <rect x="98" y="108" width="16" height="14" fill="#3b4250"/>\n' + shine("M34 126 L90 126"))


ROOM = {"Sofa": sofa, "RoundSofa": lambda c: sofa(c, True), "FloorLamp": floor_lamp, "ArcLamp": arc_lamp, "RoundRug": round_rug,
        "StripedRug": striped_rug, "Painting": painting, "Poster": poster, "Plant": plant, "Cactus": cactus, "Desk": desk,
        "StandingDesk": lambda c: desk(c, True)}

# --- boy's room -------------------------------------------------------------------------------------------------

BOY = {
    "RaceCarBed": ("A race-car bed", '    <path d="M20 190 L20 150 Q24 120 70 116 L110 90 L170 90 L200 116 Q236 120 236 150 L236 190 Z" fill="#f0453a"/>\n'
                   '    <rect x="60" y="124" width="136" height="26" rx="10" fill="#ffffff"/>\n'
                   '    <circle cx="66" cy="196" r="26" fill="#2a1a3e"/><circle cx="190" cy="196" r="26" fill="#2a1a3e"/>\n'
                   '    <circle cx="66" cy="196" r="10" fill="#c9d3dc"/><circle cx="190" cy="196" r="10" fill="#c9d3dc"/>\n'
                   '    <path d="M120 104 L160 104" fill="none" stroke="#ffc928" stroke-width="10"/>\n'),
    "BunkBed": ("A bunk bed", '    <rect x="34" y="30" width="20" height="200" fill="#c9955b"/><rect x="202" y="30" width="20" height="200" fill="#c9955b"/>\n'
                '    <rect x="54" y="70" width="148" height="34" rx="6" fill="#3a8dff"/><rect x="54" y="170" width="148" height="34" rx="6" fill="#3dbe5a"/>\n'
                '    <rect x="62" y="56" width="44" height="22" rx="9" fill="#ffffff"/><rect x="62" y="156" width="44" height="22" rx="9" fill="#ffffff"/>\n'
                '    <path d="M180 104 L180 170 M200 104 L200 170 M180 126 L200 126 M180 148 L200 148" fill="none" stroke-width="6"/>\n'),
    "RocketBed": ("A rocket bed", '    <path d="M128 20 Q196 70 190 160 L66 160 Q60 70 128 20 Z" fill="#ffffff"/>\n'
                  '    <circle cx="128" cy="90" r="24" fill="#7fd3ff"/>\n'
                  '    <path d="M66 120 L30 180 L70 170 Z M190 120 L226 180 L186 170 Z" fill="#f0453a"/>\n'
                  '    <path d="M90 160 L110 222 L128 190 L146 222 L166 160 Z" fill="#ff8a1f"/>\n'),
    "WoodenChest": ("A wooden toy chest", '    <rect x="34" y="96" width="188" height="122" rx="10" fill="#c9955b"/>\n'
                    '    <path d="M34 96 Q128 40 222 96 Z" fill="#b07a45"/>\n'
                    '    <rect x="112" y="112" width="32" height="28" rx="6" fill="#ffc928"/>\n'
                    '    <path d="M34 160 L222 160" fill="none" stroke-width="6"/>\n'),
    "RobotBox": ("A robot toy box", '    <rect x="44" y="80" width="168" height="140" rx="16" fill="#c9d3dc"/>\n'
                 '    <circle cx="98" cy="130" r="20" fill="#7fd3ff"/><circle cx="158" cy="130" r="20" fill="#7fd3ff"/>\n'
                 '    <rect x="90" y="172" width="76" height="20" rx="6" fill="#3a8dff"/>\n'
                 '    <path d="M128 80 L128 40" fill="none" stroke-width="8"/><circle cx="128" cy="36" r="12" fill="#f0453a"/>\n'),
    "DinoBox": ("A dinosaur toy box", '    <rect x="30" y="110" width="196" height="110" rx="14" fill="#3dbe5a"/>\n'
                '    <path d="M30 110 L56 80 L82 110 L108 80 L134 110 L160 80 L186 110 L212 80 L226 110 Z" fill="#ffc928"/>\n'
                '    <circle cx="84" cy="150" r="14" fill="#ffffff"/><circle cx="88" cy="150" r="6" fill="#2a1a3e"/>\n'
                '    <path d="M70 190 Q128 210 186 190" fill="none" stroke-width="8"/>\n'),
    "SpacePoster": ("A space poster", '    <rect x="46" y="26" width="164" height="208" rx="8" fill="#2b2140"/>\n'
                    '    <circle cx="112" cy="120" r="44" fill="#ff8a1f"/><ellipse cx="112" cy="120" rx="74" ry="16" fill="none" stroke="#ffc928" stroke-width="8"/>\n'
                    '    <circle cx="176" cy="62" r="8" fill="#ffffff" stroke-width="3"/><circle cx="76" cy="200" r="6" fill="#ffffff" stroke-width="3"/>\n'),
    "FootballPoster": ("A football poster", '    <rect x="46" y="26" width="164" height="208" rx="8" fill="#3dbe5a"/>\n'
                       '    <circle cx="128" cy="122" r="56" fill="#ffffff"/>\n'
                       '    <path d="M128 96 L150 112 L142 138 L114 138 L106 112 Z" fill="#2a1a3e"/>\n'
                       '    <path d="M128 96 L128 66 M150 112 L178 102 M142 138 L160 164 M114 138 L96 164 M106 112 L78 102" fill="none" stroke-width="6"/>\n'),
    "DinoPoster": ("A dinosaur poster", '    <rect x="46" y="26" width="164" height="208" rx="8" fill="#ffc928"/>\n'
                   '    <path d="M70 200 L70 150 Q70 110 110 110 L140 110 L140 70 Q140 50 164 50 Q190 50 190 74 L190 92 L160 92 L160 140 Q160 200 120 200 Z" fill="#3dbe5a"/>\n'
                   '    <circle cx="172" cy="68" r="6" fill="#2a1a3e"/>\n'),
}

# --- outfits and face items ---------------------------------------------------------------------------------------

def torso(jacket, shirt, tie, *, suspenders=None, belly=False):
    w = 96 if belly else 80
    parts = [f'    <path d="M{128 - w} 236 Q{128 - w - 8} 120 {128 - 40} 70 L{128 + 40} 70 Q{128 + w + 8} 120 {128 + w} 236 Z" fill="{jacket or shirt}"/>\n']
    parts.append(f'    <path d="M104 70 L128 150 L152 70 Z" fill="{shirt}"/>\n' if jacket else '')
    parts.append(f'    <path d="M106 66 L128 84 L150 66 L138 56 L118 56 Z" fill="{shirt}"/>\n')
    if tie:
        parts.append(f'    <path d="M120 84 L136 84 L146 176 L128 196 L110 176 Z" fill="{tie}"/>\n')
    if suspenders:
        parts.append(f'    <path d="M92 76 L96 236 M164 76 L160 236" fill="none" stroke="{suspenders}" stroke-width="12"/>\n')
    return "".join(parts) + shine(f"M{128 - w + 22} 206 Q{128 - w + 10} 140 {128 - 44} 96")


DRESSES = {
    "Custom": ("The player's look: shirt, braces and tie", torso(None, "#a9c8f0", "#2e9e4f", suspenders="#c2413b")),
    "NavySuit": ("The navy office suit", torso("#2e3f73", "#ffffff", "#e8453c")),
    "PurpleSuit": ("The purple suit", torso("#6a3fb5", "#ffc1d9", "#ffc928")),
    "FatSuit": ("The fat suit", torso("#8c5a3c", "#ffffff", "#2e9e4f", belly=True)),
    "Bathrobe": ("The pink bathrobe", '    <path d="M40 236 Q36 120 88 70 L168 70 Q220 120 216 236 Z" fill="#ff9cc2"/>\n'
                 '    <path d="M104 70 L128 130 L152 70 Z" fill="#f3c9a8"/>\n'
                 '    <path d="M90 70 L128 150 L166 70" fill="none" stroke="#e5679a" stroke-width="14"/>\n'
                 '    <rect x="46" y="160" width="164" height="18" rx="8" fill="#e5679a"/>\n' + shine("M62 206 Q52 140 84 96")),
    "WhiteRobe": ("The white robe and head cloth", '    <path d="M44 236 Q40 130 90 90 L166 90 Q216 130 212 236 Z" fill="#f7f7f2"/>\n'
                  '    <path d="M72 120 Q60 30 128 24 Q196 30 184 120 L160 100 L96 100 Z" fill="#ffffff"/>\n'
                  '    <ellipse cx="128" cy="44" rx="56" ry="12" fill="none" stroke="#2a1a3e" stroke-width="10"/>\n'
                  '    <path d="M128 100 L128 170" fill="none" stroke="#a9c8f0" stroke-width="6"/>\n' + shine("M66 206 Q56 150 84 120")),
}

FACES = {
    "Monocle": ("A gold monocle on a chain", '    <circle cx="150" cy="110" r="50" fill="#cfe9ff" fill-opacity="0.7"/>\n'
                '    <circle cx="150" cy="110" r="50" fill="none" stroke="#f0c04a" stroke-width="8"/>\n'
                '    <path d="M112 144 Q80 190 96 230" fill="none" stroke-width="12"/>\n'
                '    <path d="M112 144 Q80 190 96 230" fill="none" stroke="#f0c04a" stroke-width="5"/>\n' + shine("M124 92 Q134 78 152 76")),
    "ClownNose": ("A red clown nose", '    <circle cx="128" cy="128" r="72" fill="#f0453a"/>\n'
                  '    <circle cx="128" cy="128" r="72" fill="none" stroke="#a8201a" stroke-width="6" stroke-opacity="0.5"/>\n'
                  + shine("M92 100 Q104 78 130 72")),
    "EyePatch": ("A pirate's eye patch", '    <path d="M20 92 Q128 40 236 92" fill="none" stroke-width="16"/>\n'
                 '    <path d="M20 92 Q128 40 236 92" fill="none" stroke="#3b3346" stroke-width="6"/>\n'
                 '    <path d="M70 90 Q128 70 170 96 Q176 150 124 176 Q70 160 70 90 Z" fill="#2b2140"/>\n'
                 + shine("M88 100 Q110 88 136 90")),
}


def main():
    with open(os.path.join(ROOT, "content", "catalogues", "room.json"), encoding="utf-8") as f:
        room = json.load(f)
    for group in room["groups"]:
        for v in group["variations"]:
            write(f"room/{group['name']}_{v['name']}.svg", f"Room: {group['name']} {v['name']}", ROOM[LOOKS[v["prop"]][0]](LOOKS[v["prop"]][1]))
    for name, (title, body) in BOY.items():
        write(f"room/boy/{name}.svg", title, body)
    for name, (title, body) in DRESSES.items():
        write(f"unlockable/Dress/{name}.svg", title, body)
    for name, (title, body) in FACES.items():
        write(f"unlockable/Face/{name}.svg", title, body)


if __name__ == "__main__":
    main()
