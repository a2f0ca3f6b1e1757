"""Tiny synthesis toolkit for the game's sounds: oscillators, noise, filters, envelopes, mixing and WAV output.

Standard library only. A sound is a plain list of floats in -1..1 at a given sample rate; every generator takes an
explicit random.Random so the same seed always yields the same file.
"""
import math
import struct
import wave

TAU = 2.0 * math.pi


def silence(seconds, sr):
    return [0.0] * int(round(seconds * sr))


def note_hz(name):
    """'A4' -> 440.0; accepts sharps ('F#3') and flats ('Bb2')."""
    names = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
    semis = names[name[0]]
    rest = name[1:]
    while rest and rest[0] in "#b":
        semis += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    midi = 12 * (int(rest) + 1) + semis
    return 440.0 * 2.0 ** ((midi - 69) / 12.0)


# ---------------------------------------------------------------- oscillators

def osc(freq, seconds, sr, shape="sine", phase=0.0):
    """freq is a number or a function of time in seconds; shape: sine, saw, square, triangle, pulse25."""
    n = int(round(seconds * sr))
    out = [0.0] * n
    ph = phase
    const = not callable(freq)
    step = freq / sr if const else 0.0
    for i in range(n):
        if not const:
            step = freq(i / sr) / sr
        ph += step
        ph -= math.floor(ph)
        if shape == "sine":
            v = math.sin(TAU * ph)
        elif shape == "saw":
            v = 2.0 * ph - 1.0
        elif shape == "square":
            v = 1.0 if ph < 0.5 else -1.0
        elif shape == "pulse25":
            v = 1.0 if ph < 0.25 else -1.0
        else:  # triangle
            v = 4.0 * ph - 1.0 if ph < 0.5 else 3.0 - 4.0 * ph
        out[i] = v
    return out


def partials(freq, seconds, sr, parts):
    """Sum of sines: parts is a list of (ratio, amplitude, decay_per_second)."""
    n = int(round(seconds * sr))
    out = [0.0] * n
    for ratio, amp, decay in parts:
        f = freq * ratio
        if f >= sr / 2:
            continue
        w = TAU * f / sr
        k = math.exp(-decay / sr)
        a = amp
        for i in range(n):
            out[i] += a * math.sin(w * i)
            a *= k
    # always let go smoothly, however much is still ringing when the tone is cut
    tail = min(int(0.02 * sr), n // 4)
    for i in range(tail):
        out[n - 1 - i] *= i / tail
    return out


def noise(seconds, sr, rng):
    return [rng.uniform(-1.0, 1.0) for _ in range(int(round(seconds * sr)))]


def pluck(freq, seconds, sr, rng, decay=0.996, brightness=0.5):
    """Karplus-Strong plucked string; decay is the per-pass loss (lower dies sooner), brightness 0..1.

    A first-order allpass in the loop supplies the fractional part of the period, so high notes stay in tune."""
    n = int(round(seconds * sr))
    loop = sr / freq - 0.5  # the two-point average in the loop adds half a sample of delay
    length = int(loop)
    frac = loop - length
    if frac < 0.2 and length > 2:
        length -= 1
        frac += 1.0
    coef = (1.0 - frac) / (1.0 + frac)
    buf = [rng.uniform(-1.0, 1.0) for _ in range(length)]
    for _ in range(int(round((1.0 - brightness) * 4))):
        buf = [(buf[i] + buf[i - 1]) * 0.5 for i in range(length)]
    mean = sum(buf) / length
    buf = [v - mean for v in buf]
    out = [0.0] * n
    idx = 0
    prev = ap_in = ap_out = 0.0
    for i in range(n):
        cur = buf[idx]
        out[i] = cur
        avg = decay * 0.5 * (cur + prev)
        prev = cur
        ap_out = coef * avg + ap_in - coef * ap_out
        ap_in = avg
        buf[idx] = ap_out
        idx = (idx + 1) % length
    return out


# ---------------------------------------------------------------- envelopes and shaping

def env_adsr(n, sr, a=0.005, d=0.05, s=0.7, r=0.05):
    out = [0.0] * n
    na, nd, nr = int(a * sr), int(d * sr), int(r * sr)
    for i in range(n):
        if i < na:
            v = i / max(1, na)
        elif i < na + nd:
            v = 1.0 - (1.0 - s) * (i - na) / max(1, nd)
        else:
            v = s
        tail = n - i
        if tail < nr:
            v *= tail / max(1, nr)
        out[i] = v
    return out


def env_decay(n, sr, decay, attack=0.002):
    """Fast attack, exponential decay (decay = time constant in seconds), and a short release at the very end."""
    na = max(1, int(attack * sr))
    k = math.exp(-1.0 / (decay * sr))
    out = [0.0] * n
    v = 1.0
    for i in range(n):
        if i < na:
            out[i] = i / na
        else:
            out[i] = v
            v *= k
    tail = min(int(0.01 * sr), n // 4)
    for i in range(tail):
        out[n - 1 - i] *= i / tail
    return out


def env_points(n, sr, points):
    """Piecewise-linear envelope through (time_s, value) points."""
    out = [0.0] * n
    j = 0
    for i in range(n):
        t = i / sr
        while j < len(points) - 2 and t > points[j + 1][0]:
            j += 1
        (t0, v0), (t1, v1) = points[j], points[j + 1]
        if t <= t0:
            out[i] = v0
        elif t >= t1:
            out[i] = v1
        else:
            out[i] = v0 + (v1 - v0) * (t - t0) / (t1 - t0)
    return out


def mul(a, b):
    n = min(len(a), len(b))
    return [a[i] * b[i] for i in range(n)]


def gain(a, g):
    return [x * g for x in a]


def soft_clip(a, drive=1.0):
    return [math.tanh(x * drive) for x in a]


# ---------------------------------------------------------------- filters

class Biquad:
    """RBJ cookbook biquad; kind: lowpass, highpass, bandpass (0 dB peak), peak."""

    def __init__(self, kind, freq, sr, q=0.707, gain_db=0.0):
        self.kind, self.sr, self.q, self.gain_db = kind, sr, q, gain_db
        self.x1 = self.x2 = self.y1 = self.y2 = 0.0
        self.set(freq)

    def set(self, freq, q=None):
        if q is not None:
            self.q = q
        sr = self.sr
        freq = min(max(freq, 10.0), sr * 0.45)
        w = TAU * freq / sr
        cw, sw = math.cos(w), math.sin(w)
        alpha = sw / (2.0 * self.q)
        if self.kind == "lowpass":
            b0, b1, b2 = (1 - cw) / 2, 1 - cw, (1 - cw) / 2
            a0, a1, a2 = 1 + alpha, -2 * cw, 1 - alpha
        elif self.kind == "highpass":
            b0, b1, b2 = (1 + cw) / 2, -(1 + cw), (1 + cw) / 2
            a0, a1, a2 = 1 + alpha, -2 * cw, 1 - alpha
        elif self.kind == "bandpass":
            b0, b1, b2 = alpha, 0.0, -alpha
            a0, a1, a2 = 1 + alpha, -2 * cw, 1 - alpha
        else:  # peak
            amp = 10 ** (self.gain_db / 40)
            b0, b1, b2 = 1 + alpha * amp, -2 * cw, 1 - alpha * amp
            a0, a1, a2 = 1 + alpha / amp, -2 * cw, 1 - alpha / amp
        self.b0, self.b1, self.b2 = b0 / a0, b1 / a0, b2 / a0
        self.a1, self.a2 = a1 / a0, a2 / a0

    def tick(self, x):
        y = self.b0 * x + self.b1 * self.x1 + self.b2 * self.x2 - self.a1 * self.y1 - self.a2 * self.y2
        self.x2, self.x1 = self.x1, x
        self.y2, self.y1 = self.y1, y
        return y

    def run(self, xs):
        return [self.tick(x) for x in xs]


def filt(xs, kind, freq, sr, q=0.707):
    return Biquad(kind, freq, sr, q).run(xs)


def sweep(xs, kind, freq_fn, sr, q=0.707, every=16):
    """Time-varying filter: freq_fn(t) gives the cutoff/centre, refreshed every few samples."""
    bq = Biquad(kind, freq_fn(0.0), sr, q)
    out = [0.0] * len(xs)
    for i, x in enumerate(xs):
        if i % every == 0:
            bq.set(freq_fn(i / sr))
        out[i] = bq.tick(x)
    return out


def formants(src, sr, bands):
    """Parallel resonators: bands is a list of (freq, bandwidth_hz, amplitude); freq may be a function of time."""
    out = [0.0] * len(src)
    for f, bw, amp in bands:
        if callable(f):
            y = sweep(src, "bandpass", f, sr, q=max(0.5, f(0.0) / bw))
        else:
            y = filt(src, "bandpass", f, sr, q=max(0.5, f / bw))
        for i in range(len(out)):
            out[i] += amp * y[i]
    return out


def glottal(freq, seconds, sr, jitter_rng=None):
    """Voice source: a bright sawtooth-like pulse train, freq a number or function of time."""
    n = int(round(seconds * sr))
    out = [0.0] * n
    ph = 0.0
    for i in range(n):
        f = freq(i / sr) if callable(freq) else freq
        if jitter_rng is not None:
            f *= 1.0 + jitter_rng.uniform(-0.01, 0.01)
        ph += f / sr
        ph -= math.floor(ph)
        # rising ramp then quick close: rich in harmonics like a voice
        out[i] = (ph / 0.7) if ph < 0.7 else (1.0 - (ph - 0.7) / 0.3)
        out[i] = out[i] * 2.0 - 1.0
    return filt(out, "lowpass", 4000, sr)


# ---------------------------------------------------------------- mixing

def mix_into(dst, src, at_seconds, sr, level=1.0, wrap=False):
    """Adds src into dst starting at a time; with wrap, whatever runs past the end continues at the start."""
    start = int(round(at_seconds * sr))
    n = len(dst)
    for i, v in enumerate(src):
        j = start + i
        if j >= n:
            if not wrap:
                break
            j %= n
        dst[j] += v * level


def concat(*parts):
    out = []
    for p in parts:
        out.extend(p)
    return out


def fade(xs, sr, fade_in=0.002, fade_out=0.01):
    n = len(xs)
    ni, no = int(fade_in * sr), int(fade_out * sr)
    out = list(xs)
    for i in range(min(ni, n)):
        out[i] *= i / ni
    for i in range(min(no, n)):
        out[n - 1 - i] *= i / no
    return out


def remove_dc(xs, sr, cutoff=20.0):
    return filt(xs, "highpass", cutoff, sr, q=0.6)


def normalise(xs, peak=0.89):
    top = max(1e-9, max(abs(x) for x in xs))
    g = peak / top
    return [x * g for x in xs]


def active_rms(xs, sr, floor_db=-40.0):
    """RMS over the 10 ms frames that are within floor_db of the loudest one (ignores silent gaps)."""
    hop = max(1, int(0.01 * sr))
    frames = [xs[i:i + hop] for i in range(0, len(xs), hop)]
    levels = [math.sqrt(sum(x * x for x in f) / len(f)) for f in frames if f]
    top = max(levels) if levels else 0.0
    keep = [v for v in levels if top > 0 and v >= top * 10 ** (floor_db / 20)]
    return math.sqrt(sum(v * v for v in keep) / len(keep)) if keep else 0.0


def loudness_normalise(xs, sr, ceiling=0.89, target_db=-16.0, max_boost_db=6.0, knee=0.6):
    """Peak-normalises to the ceiling; if the sound is still quieter than the target, raises it (at most
    max_boost_db) and rounds off the peaks with a soft knee so nothing passes the ceiling."""
    xs = normalise(xs, ceiling)
    level = active_rms(xs, sr)
    if level <= 0.0:
        return xs
    boost = min(10 ** (max_boost_db / 20), max(1.0, 10 ** (target_db / 20) / level))
    if boost <= 1.0:
        return xs
    span = ceiling - knee
    out = []
    for x in xs:
        a = abs(x) * boost
        if a > knee:
            a = knee + span * math.tanh((a - knee) / span)
        out.append(a if x >= 0 else -a)
    return out


def circular_reverb(xs, sr, wet=0.2, room=0.78):
    """Small Schroeder reverb run twice round a loop so its tail wraps into the start seamlessly."""
    combs = [(0.0297, room), (0.0371, room - 0.02), (0.0411, room - 0.04), (0.0437, room - 0.05)]
    n = len(xs)
    looped = xs + xs
    acc = [0.0] * len(looped)
    for delay, fb in combs:
        d = int(delay * sr)
        buf = [0.0] * d
        k = 0
        for i, x in enumerate(looped):
            y = buf[k]
            buf[k] = x + y * fb
            k = (k + 1) % d
            acc[i] += y * 0.25
    for delay in (0.005, 0.0017):
        d = int(delay * sr)
        buf = [0.0] * d
        k = 0
        for i, x in enumerate(acc):
            b = buf[k]
            y = -0.7 * x + b
            buf[k] = x + 0.7 * y
            k = (k + 1) % d
            acc[i] = y
    tail = acc[n:]
    return [xs[i] + wet * tail[i] for i in range(n)]


# ---------------------------------------------------------------- output

def write_wav(path, xs, sr):
    frames = bytearray()
    for x in xs:
        v = int(round(max(-1.0, min(1.0, x)) * 32767))
        frames += struct.pack("<h", v)
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(sr)
        w.writeframes(bytes(frames))
