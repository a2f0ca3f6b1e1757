#!/usr/bin/env python3
"""Prints level, length and loop-join figures for WAV files and draws each as a waveform over a spectrogram PNG.

usage: inspect_sound.py [--png DIR] FILE.wav ...
"""
import cmath
import math
import os
import struct
import sys
import wave
import zlib


def read(path):
    with wave.open(path, "rb") as w:
        sr, n = w.getframerate(), w.getnframes()
        data = w.readframes(n)
    return sr, [v / 32768.0 for v in struct.unpack("<%dh" % n, data)]


def fft(xs):
    n = len(xs)
    if n == 1:
        return xs
    even, odd = fft(xs[0::2]), fft(xs[1::2])
    out = [0j] * n
    for k in range(n // 2):
        t = cmath.exp(-2j * math.pi * k / n) * odd[k]
        out[k], out[k + n // 2] = even[k] + t, even[k] - t
    return out


def write_png(path, w, h, rows):
    raw = b"".join(b"\x00" + bytes(r) for r in rows)
    def chunk(tag, body):
        return struct.pack(">I", len(body)) + tag + body + struct.pack(">I", zlib.crc32(tag + body) & 0xFFFFFFFF)
    png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 2, 0, 0, 0))
    png += chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b"")
    with open(path, "wb") as f:
        f.write(png)


def picture(path, sr, xs, width=800):
    wave_h, spec_h = 120, 160
    rows = [[30, 30, 40] * width for _ in range(wave_h + spec_h)]
    per = max(1, len(xs) // width)
    for x in range(width):
        seg = xs[x * per:(x + 1) * per] or [0.0]
        lo, hi = min(seg), max(seg)
        y0 = int((1 - hi) / 2 * (wave_h - 1))
        y1 = int((1 - lo) / 2 * (wave_h - 1))
        for y in range(y0, y1 + 1):
            rows[y][x * 3:x * 3 + 3] = [120, 220, 255]
    size = 512
    win = [0.5 - 0.5 * math.cos(2 * math.pi * i / size) for i in range(size)]
    for x in range(width):
        start = int(x / width * max(1, len(xs) - size))
        frame = xs[start:start + size]
        frame = frame + [0.0] * (size - len(frame))
        spec = fft([complex(a * b) for a, b in zip(frame, win)])
        for y in range(spec_h):
            # log frequency axis from 40 Hz to Nyquist
            f = 40 * (sr / 2 / 40) ** (1 - y / (spec_h - 1))
            mag = abs(spec[min(size // 2 - 1, int(f / sr * size))])
            db = 20 * math.log10(mag + 1e-9)
            v = max(0, min(255, int((db + 40) / 70 * 255)))
            rows[wave_h + y][x * 3:x * 3 + 3] = [v, int(v * 0.7), 255 - v // 2 if v else 40]
    write_png(path, width, wave_h + spec_h, rows)


def main(argv):
    out_dir = None
    if argv and argv[0] == "--png":
        out_dir, argv = argv[1], argv[2:]
        os.makedirs(out_dir, exist_ok=True)
    for path in argv:
        sr, xs = read(path)
        peak = max(abs(x) for x in xs)
        rms = math.sqrt(sum(x * x for x in xs) / len(xs))
        clipped = sum(1 for x in xs if abs(x) >= 0.9999)
        steps = sorted(abs(xs[i] - xs[i - 1]) for i in range(1, len(xs)))
        typical = steps[int(len(steps) * 0.99)]
        join = abs(xs[0] - xs[-1])
        print(f"{os.path.relpath(path)}: {len(xs) / sr:.3f} s {sr} Hz peak {20 * math.log10(peak):.1f} dBFS "
              f"rms {20 * math.log10(rms + 1e-12):.1f} dBFS clipped {clipped} first {xs[0]:+.4f} last {xs[-1]:+.4f} "
              f"join step {join:.4f} (99th pct step {typical:.4f})")
        if out_dir:
            picture(os.path.join(out_dir, os.path.basename(path)[:-4] + ".png"), sr, xs)


if __name__ == "__main__":
    main(sys.argv[1:])
