#!/usr/bin/env bash
# Checks the generated icons and sounds against tools/assetgen/manifest.txt: every listed file exists with its
# stated format, its source is committed, and no unlisted PNG or WAV lies in content/icons or content/sounds.
# Then checks that the level and prop files are in their canonical layout (tools/content/format.py).
# Needs only python3. Exits non-zero when anything is off.
set -euo pipefail
cd "$(dirname "$0")/../.."
status=0
python3 - "$@" <<'PY' || status=1
import os, struct, sys, wave, zlib

CONTENT = "content"
MANIFEST = "tools/assetgen/manifest.txt"
MAX_FILE = 1_500_000
MAX_SOUNDS = 8_000_000

problems, passed = [], 0


def png_pixels(path):
    """Decodes an 8-bit RGBA, non-interlaced PNG into rows of bytes (enough for our own files)."""
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG file")
    pos, idat, ihdr = 8, b"", None
    while pos < len(data):
        length, tag = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if tag == b"IHDR":
            ihdr = struct.unpack(">IIBBBBB", body)
        elif tag == b"IDAT":
            idat += body
        pos += 12 + length
    if ihdr is None:
        raise ValueError("no IHDR chunk")
    w, h, depth, colour, _, _, interlace = ihdr
    if depth != 8 or colour != 6 or interlace != 0:
        raise ValueError(f"expected 8-bit RGBA non-interlaced, got depth {depth} colour type {colour}")
    raw = zlib.decompress(idat)
    stride, bpp = w * 4, 4
    rows, prev = [], bytearray(stride)
    for y in range(h):
        ftype = raw[y * (stride + 1)]
        line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            a = line[i - bpp] if i >= bpp else 0
            b = prev[i]
            c = prev[i - bpp] if i >= bpp else 0
            if ftype == 1:
                line[i] = (line[i] + a) & 255
            elif ftype == 2:
                line[i] = (line[i] + b) & 255
            elif ftype == 3:
                line[i] = (line[i] + (a + b) // 2) & 255
            elif ftype == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(line)
        prev = line
    return w, h, rows


def check_png(rel, size, source):
    path = os.path.join(CONTENT, rel)
    w, h, rows = png_pixels(path)
    if (w, h) != (size, size):
        return f"is {w}x{h}, expected {size}x{size}"
    if not os.path.isfile(os.path.join(CONTENT, source)):
        return f"source {source} is missing"
    if rows[0][3] != 0 or rows[-1][-1] != 0:
        return "corners are not transparent"
    opaque = sum(1 for r in rows for i in range(3, len(r), 4) if r[i] > 128)
    if opaque < 0.1 * w * h:
        return f"only {opaque} opaque pixels: the picture is (nearly) empty"
    return None


def check_wav(rel, rate, lo, hi, loop):
    path = os.path.join(CONTENT, rel)
    with wave.open(path, "rb") as wf:
        ch, width, sr, n = wf.getnchannels(), wf.getsampwidth(), wf.getframerate(), wf.getnframes()
        comp = wf.getcomptype()
        frames = wf.readframes(n)
    if (ch, width, comp) != (1, 2, "NONE"):
        return f"is {ch} channel(s), {8 * width}-bit, {comp}; expected mono 16-bit PCM"
    if sr != rate:
        return f"is {sr} Hz, expected {rate} Hz"
    seconds = n / sr
    if not lo <= seconds <= hi:
        return f"lasts {seconds:.2f} s, expected {lo}..{hi} s"
    xs = struct.unpack("<%dh" % n, frames)
    peak = max(abs(x) for x in xs)
    if peak >= 32767:
        return "clips (samples at full scale)"
    if peak < 16384:
        return f"peaks at {peak / 32768:.2f}: not normalised"
    if loop:
        if abs(xs[-1] - xs[0]) > 0.05 * 32768:
            return f"loop join jumps from {xs[-1]} to {xs[0]}"
    elif abs(xs[0]) > 100 or abs(xs[-1]) > 100:
        return f"starts or ends away from silence ({xs[0]}, {xs[-1]}): missing fade"
    return None


listed = set()
for lineno, line in enumerate(open(MANIFEST), 1):
    line = line.split("#", 1)[0].strip()
    if not line:
        continue
    parts = line.split()
    rel, kind = parts[0], parts[1]
    listed.add(os.path.normpath(os.path.join(CONTENT, rel)))
    path = os.path.join(CONTENT, rel)
    try:
        if not os.path.isfile(path):
            err = "is missing"
        elif os.path.getsize(path) > MAX_FILE:
            err = f"is {os.path.getsize(path)} bytes, over {MAX_FILE}"
        elif kind == "png":
            err = check_png(rel, int(parts[2]), parts[3])
        elif kind == "wav":
            err = check_wav(rel, int(parts[2]), float(parts[3]), float(parts[4]), parts[5:] == ["loop"])
        else:
            err = f"{MANIFEST}:{lineno}: unknown kind '{kind}'"
    except (ValueError, struct.error, zlib.error, wave.Error, EOFError) as e:
        err = f"cannot be read: {e}"
    if err:
        problems.append(f"{path} {err}")
    else:
        passed += 1

total_sounds = 0
for folder, ext in (("icons", ".png"), ("sounds", ".wav")):
    for dirpath, _, files in os.walk(os.path.join(CONTENT, folder)):
        for f in files:
            full = os.path.normpath(os.path.join(dirpath, f))
            if folder == "sounds":
                total_sounds += os.path.getsize(full)
            if f.endswith(ext) and full not in listed:
                problems.append(f"{full} is not listed in {MANIFEST}")
if total_sounds > MAX_SOUNDS:
    problems.append(f"content/sounds holds {total_sounds} bytes, over {MAX_SOUNDS}")

for p in problems:
    print("FAIL", p)
print(f"assets: {passed} passed, {len(problems)} failed")
sys.exit(1 if problems else 0)
PY
python3 tools/content/format.py --check || status=1
exit $status
