#!/usr/bin/env python3
"""Writes the prop files of the character room's decorations (content/props/Room_<Group>_<Variation>.json), one for
each variation of content/catalogues/room.json: LOOKS gives each prop its furniture style and colours, and this
script draws that style as prop parts (box, bevel, sphere, cylinder, cone, quad) in those colours, in the canonical
layout. catalogue_icons.py draws the variations' icons from the same table. Run both after changing a look:

    python3 tools/assetgen/room_props.py
"""
import json
import math
import os
import subprocess
import sys

ROOT = os.path.join(os.path.dirname(__file__), "..", "..")
PROPS = os.path.join(ROOT, "content", "props")
LOOKS = {
    "Room_Sofa_Classic": ("Sofa", ["#6B8E9E", "#E8D9B5"]),
    "Room_Sofa_Cherry": ("Sofa", ["#C2413B", "#F2C57C"]),
    "Room_Sofa_Velvet": ("RoundSofa", ["#6A4FD6", "#F4A9C8"]),
    "Room_Sofa_Mint": ("RoundSofa", ["#58C2A3", "#FFF3D6"]),
    "Room_Lamp_Brass": ("FloorLamp", ["#F4E3B8", "#B8893A"]),
    "Room_Lamp_Ruby": ("FloorLamp", ["#E8453C", "#2B2140"]),
    "Room_Lamp_Arc": ("ArcLamp", ["#FFFFFF", "#C9D3DC"]),
    "Room_Rug_Round": ("RoundRug", ["#C9A27A", "#8C5A3C", "#F2E6CF"]),
    "Room_Rug_Sunny": ("RoundRug", ["#FFC928", "#FF8A1F", "#FFF7E8"]),
    "Room_Rug_Striped": ("StripedRug", ["#3A8DFF", "#FFFFFF", "#2B2140"]),
    "Room_Rug_Candy": ("StripedRug", ["#FF4F8B", "#FFD1E0", "#8A4DFF"]),
    "Room_WallArt_Hills": ("Painting", ["#8C5A3C", "#9ED8F5", "#3DBE5A"]),
    "Room_WallArt_Sunset": ("Painting", ["#2B2140", "#FF8A60", "#8A4DFF"]),
    "Room_WallArt_Poster": ("Poster", ["#FFF7E8", "#3A8DFF", "#FF4F8B"]),
    "Room_Plant_Fern": ("Plant", ["#C0573E", "#3DBE5A"]),
    "Room_Plant_BluePot": ("Plant", ["#3A8DFF", "#2E9E4F"]),
    "Room_Plant_Cactus": ("Cactus", ["#F2E6CF", "#5BAA4A"]),
    "Room_Plant_GoldCactus": ("Cactus", ["#FFC928", "#2E7D4F"]),
    "Room_Desk_Oak": ("Desk", ["#C9955B", "#8C5A3C"]),
    "Room_Desk_White": ("Desk", ["#F4F4F4", "#9AA5B1"]),
    "Room_Desk_Standing": ("StandingDesk", ["#2B2140", "#C9D3DC"]),
}
DARK_METAL = "#3B4250"
SOIL = "#5A3B26"


def shade(c, k):
    r, g, b = (int(c[i:i + 2], 16) for i in (1, 3, 5))
    f = (lambda v: v * k) if k < 1 else (lambda v: v + (255 - v) * (k - 1))
    return "#%02X%02X%02X" % tuple(max(0, min(255, round(f(v)))) for v in (r, g, b))


class Prop:
    def __init__(self):
        self.parts = []

    def add(self, name, kind, color, position, size, rotation=None, **extra):
        part = {"name": name, "type": kind, "color": color, "position": [round(v, 3) for v in position]}
        if rotation and any(rotation):
            part["rotation"] = [round(v, 2) for v in rotation]
        part["size"] = [round(v, 3) for v in size]
        part.update(extra)
        self.parts.append(part)
        return self


def sofa(p, c, rounded):
    fabric, cushion = c[0], c[1]
    width = 2.0 if rounded else 2.2
    dark = shade(fabric, 0.75)
    bevel = 0.12 if rounded else 0.04
    for i, (x, z) in enumerate([(-1, 0.25), (1, 0.25), (-1, -0.3), (1, -0.3)]):
        p.add(f"Foot{i}", "cylinder", DARK_METAL, (x * (width / 2 - 0.12), 0.06, z), (0.07, 0.12, 0.07))
    p.add("Base", "bevel", dark, (0, 0.26, 0), (width, 0.28, 0.9), bevel=bevel)
    p.add("Back", "bevel", fabric, (0, 0.62, -0.36), (width, 0.6, 0.22), bevel=bevel * 0.8)
    for i, x in enumerate((-1, 1)):
        p.add(f"Arm{i}", "bevel", fabric, (x * (width / 2 - 0.1), 0.5, 0.02), (0.2, 0.34, 0.86), bevel=bevel * 0.7)
    seats = 2 if rounded else 3
    seat = (width - 0.4) / seats
    for i in range(seats):
        p.add(f"Seat{i}", "bevel", cushion, (-width / 2 + 0.2 + seat * (i + 0.5), 0.46, 0.06), (seat - 0.04, 0.14, 0.7), bevel=0.05)
    p.add("Pillow", "bevel", shade(cushion, 1.3), (-width * 0.3, 0.66, -0.18), (0.36, 0.3, 0.12), (-10, 12, 0), bevel=0.05)


def floor_lamp(p, c):
    shade_c, pole = c[0], c[1]
    p.add("Foot", "cylinder", pole, (0, 0.02, 0), (0.4, 0.04, 0.4))
    p.add("Pole", "cylinder", pole, (0, 0.765, 0), (0.05, 1.45, 0.05))
    p.add("Shade", "cone", shade_c, (0, 1.62, 0), (0.58, 0.5, 0.58))
    p.add("Bulb", "sphere", "#FFF3B0", (0, 1.5, 0), (0.14, 0.14, 0.14), unlit=True)


def arc_lamp(p, c):
    shade_c, pole = c[0], c[1]
    p.add("Foot", "bevel", shade(pole, 0.7), (0, 0.05, 0), (0.36, 0.1, 0.36), bevel=0.02)
    for i in range(9):
        a = i / 8 * math.pi / 2
        p.add(f"Arc{i}", "sphere", pole, (0, 0.1 + math.sin(a) * 1.75, (1 - math.cos(a)) * 0.9), (0.06, 0.3, 0.06), (i * 11.25, 0, 0))
    p.add("Shade", "sphere", shade_c, (0, 1.9, 0.9), (0.5, 0.36, 0.5))
    p.add("Bulb", "sphere", "#FFF3B0", (0, 1.74, 0.9), (0.16, 0.08, 0.16), unlit=True)


def round_rug(p, c):
    for i, (d, h, col) in enumerate([(2.6, 0.02, c[0]), (2.0, 0.026, c[1]), (1.6, 0.03, c[0]), (0.7, 0.034, c[2])]):
        p.add(f"Ring{i}", "cylinder", col, (0, h / 2, 0), (d, h, d))


def striped_rug(p, c):
    p.add("Edge", "box", c[2], (0, 0.01, 0), (2.8, 0.02, 1.9))
    p.add("Field", "box", c[0], (0, 0.015, 0), (2.6, 0.02, 1.7))
    for i in range(-2, 3):
        p.add(f"Stripe{i + 2}", "box", c[1], (i * 0.5, 0.02, 0), (0.18, 0.02, 1.7))


def wall_piece(k, x, y, z, w, h, d):
    """A part of a wall picture drawn at 1 m wide, scaled by k about its middle 1.6 m up."""
    return (x * k, 1.6 + (y - 1.6) * k, z), (w * k, h * k, d)


def painting(p, c, k=1.4):
    frame, sky, hill = c
    for name, kind, col, at, extra in [("Frame", "bevel", frame, (0, 1.6, 0.03, 1.4, 1.0, 0.06), {"bevel": 0.02}),
                                       ("Sky", "quad", sky, (0, 1.6, 0.065, 1.22, 0.82, 0), {}),
                                       ("Hill", "sphere", hill, (-0.2, 1.3, 0.066, 0.9, 0.5, 0.01), {}),
                                       ("FarHill", "sphere", shade(hill, 0.8), (0.3, 1.28, 0.068, 0.8, 0.38, 0.01), {}),
                                       ("Sun", "sphere", "#FFE07A", (0.36, 1.82, 0.07, 0.18, 0.18, 0.01), {})]:
        position, size = wall_piece(k, *at)
        p.add(name, kind, col, position, size, **extra)


def poster(p, c, k=1.35):
    paper, circle, accent = c
    for name, kind, col, at in [("Paper", "box", paper, (0, 1.6, 0.01, 0.9, 1.25, 0.02)),
                                ("Circle", "sphere", circle, (0, 1.72, 0.025, 0.5, 0.5, 0.01)),
                                ("Line1", "box", accent, (0, 1.22, 0.025, 0.6, 0.1, 0.01)),
                                ("Line2", "box", accent, (0, 1.08, 0.025, 0.4, 0.06, 0.01))]:
        position, size = wall_piece(k, *at)
        p.add(name, kind, col, position, size)


def plant(p, c):
    pot, leaf = c
    light = shade(leaf, 1.18)
    p.add("Pot", "cylinder", pot, (0, 0.18, 0), (0.36, 0.36, 0.36))
    p.add("Rim", "cylinder", shade(pot, 0.85), (0, 0.34, 0), (0.42, 0.06, 0.42))
    p.add("Soil", "cylinder", SOIL, (0, 0.37, 0), (0.34, 0.02, 0.34))
    p.add("Stem", "cylinder", shade(leaf, 0.65), (0, 0.7, 0), (0.04, 0.7, 0.04))
    for i in range(7):
        yaw = i * 360 / 7 + (i % 2) * 20
        tilt = -25 - (i % 3) * 15
        y = 0.6 + 0.75 * (i % 3) / 3
        r, t = math.radians(yaw), math.radians(-tilt)
        d = (math.sin(r) * math.cos(t), math.sin(t), math.cos(r) * math.cos(t))
        p.add(f"Leaf{i}", "sphere", leaf if i % 2 == 0 else light, (d[0] * 0.2, y + d[1] * 0.2, d[2] * 0.2), (0.18, 0.05, 0.42), (tilt, yaw, 0))
    p.add("Crown", "sphere", light, (0, 1.25, 0), (0.22, 0.3, 0.22))


def cactus(p, c):
    pot, green = c
    p.add("Pot", "cylinder", pot, (0, 0.17, 0), (0.42, 0.34, 0.42))
    p.add("Soil", "cylinder", SOIL, (0, 0.335, 0), (0.38, 0.03, 0.38))
    p.add("Body", "sphere", green, (0, 0.75, 0), (0.26, 0.9, 0.26))
    p.add("ArmRight", "sphere", green, (0.19, 0.85, 0), (0.12, 0.36, 0.12), (0, 0, -25))
    p.add("ArmLeft", "sphere", green, (-0.18, 0.7, 0), (0.11, 0.3, 0.11), (0, 0, 25))
    p.add("Flower", "sphere", "#FF6FA8", (0, 1.2, 0), (0.1, 0.08, 0.1))


def monitor(p, at, width, screen):
    x, y, z = at
    p.add("MonitorFoot", "bevel", DARK_METAL, (x, y + 0.012, z), (0.22, 0.025, 0.16), bevel=0.01)
    p.add("MonitorNeck", "box", DARK_METAL, (x, y + 0.14, z - 0.02), (0.05, 0.26, 0.03))
    p.add("Monitor", "bevel", DARK_METAL, (x, y + 0.3 + width * 0.28, z), (width, width * 0.6, 0.05), bevel=0.012)
    p.add("Screen", "quad", screen, (x, y + 0.3 + width * 0.28, z + 0.027), (width * 0.88, width * 0.5, 0), unlit=True)


def desk(p, c):
    top, body = c
    legs = shade(body, 0.7)
    p.add("Top", "bevel", top, (0, 0.72, 0), (1.5, 0.06, 0.7), bevel=0.02)
    for i, (x, z) in enumerate([(-1, -1), (-1, 1), (1, -1), (1, 1)]):
        p.add(f"Leg{i}", "box", legs, (x * 0.7, 0.345, z * 0.3), (0.05, 0.69, 0.05))
    p.add("Apron", "box", body, (0, 0.55, 0.29), (1.34, 0.26, 0.03))
    p.add("Drawers", "bevel", body, (0.47, 0.345, -0.02), (0.42, 0.65, 0.5), bevel=0.02)
    for i in range(3):
        p.add(f"Handle{i}", "box", "#C9D3DC", (0.47, 0.16 + i * 0.2, 0.235), (0.2, 0.015, 0.02))
    monitor(p, (-0.3, 0.75, -0.1), 0.5, "#7FD3FF")
    p.add("ChairSeat", "bevel", top, (0, 0.45, 0.65), (0.46, 0.06, 0.46), bevel=0.025)
    p.add("ChairBack", "bevel", top, (0, 0.8, 0.86), (0.46, 0.22, 0.05), (6, 0, 0), bevel=0.025)
    for i, (x, z) in enumerate([(-1, -1), (-1, 1), (1, -1), (1, 1)]):
        p.add(f"ChairLeg{i}", "cylinder", legs, (x * 0.18, 0.22, 0.65 + z * 0.18), (0.044, 0.44, 0.044))
    for i, x in enumerate((-0.18, 0.18)):
        p.add(f"ChairPost{i}", "box", legs, (x, 0.62, 0.85), (0.035, 0.34, 0.035))


def standing_desk(p, c):
    top, frame = c
    p.add("Top", "bevel", top, (0, 1.05, 0), (1.4, 0.05, 0.7), bevel=0.02)
    for i, x in enumerate((-1, 1)):
        p.add(f"Column{i}", "box", frame, (x * 0.55, 0.52, 0), (0.07, 1.04, 0.07))
        p.add(f"Foot{i}", "box", frame, (x * 0.55, 0.02, 0), (0.1, 0.04, 0.64))
    monitor(p, (0.25, 1.075, -0.12), 0.46, "#B6F0A0")
    p.add("Ball", "sphere", "#FF8A1F", (-0.4, 1.14, 0.05), (0.12, 0.12, 0.12))


STYLES = {
    "Sofa": lambda p, c: sofa(p, c, False), "RoundSofa": lambda p, c: sofa(p, c, True), "FloorLamp": floor_lamp,
    "ArcLamp": arc_lamp, "RoundRug": round_rug, "StripedRug": striped_rug, "Painting": painting, "Poster": poster,
    "Plant": plant, "Cactus": cactus, "Desk": desk, "StandingDesk": standing_desk,
}


def dump(parts):
    lines = ["{", '  "parts": [']
    for i, part in enumerate(parts):
        text = json.dumps(part, separators=(", ", ": "))
        lines.append("    " + text + ("," if i + 1 < len(parts) else ""))
    lines += ["  ]", "}"]
    return "\n".join(lines) + "\n"


def main():
    with open(os.path.join(ROOT, "content", "catalogues", "room.json"), encoding="utf-8") as f:
        room = json.load(f)
    written = []
    for group in room["groups"]:
        for v in group["variations"]:
            prop = Prop()
            style, colors = LOOKS[v["prop"]]
            STYLES[style](prop, colors)
            path = os.path.join(PROPS, v["prop"] + ".json")
            with open(path, "w", encoding="utf-8") as out:
                out.write(dump(prop.parts))
            written.append(path)
    subprocess.run([sys.executable, os.path.join(ROOT, "tools", "content", "format.py"), *written], check=True, stdout=subprocess.DEVNULL)


if __name__ == "__main__":
    main()
