#!/usr/bin/env python3
"""Builds a contact sheet of rendered icons on round buttons, for eyeballing readability.

usage: sheet.py OUT.png [--size PX] PNG...
Each icon is drawn at PX (default 160) on a coloured round button, the way the option buttons show them.
Needs rsvg-convert to turn the sheet into a PNG.
"""
import base64, os, subprocess, sys, tempfile

def main(argv):
    out = argv[1]
    size = 160
    files = argv[2:]
    if files and files[0] == "--size":
        size = int(files[1]); files = files[2:]
    cols = min(6, len(files))
    rows = (len(files) + cols - 1) // cols
    cell = size + 40
    w, h = cols * cell, rows * cell
    buttons = ["#3fa9f5", "#ffb020", "#ffffff", "#7a4dff"]
    ns = 'xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"'
    parts = [f'<svg {ns} width="{w}" height="{h}">',
             f'<rect width="{w}" height="{h}" fill="#5b6478"/>']
    for i, f in enumerate(files):
        x, y = (i % cols) * cell, (i // cols) * cell
        data = base64.b64encode(open(f, "rb").read()).decode()
        colour = buttons[i % len(buttons)]
        parts.append(f'<circle cx="{x + cell / 2}" cy="{y + cell / 2}" r="{size / 2 + 14}" fill="{colour}" '
                     'stroke="#2a1a3e" stroke-width="4"/>')
        parts.append(f'<image x="{x + 20}" y="{y + 20}" width="{size}" height="{size}" '
                     f'xlink:href="data:image/png;base64,{data}"/>')
    parts.append('</svg>')
    with tempfile.NamedTemporaryFile("w", suffix=".svg", delete=False) as t:
        t.write("\n".join(parts))
    subprocess.run(["rsvg-convert", "-o", out, t.name], check=True)
    os.unlink(t.name)

if __name__ == "__main__":
    main(sys.argv)
