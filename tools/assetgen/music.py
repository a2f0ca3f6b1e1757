"""The three looping tunes, and a one-shot sting made of the dance groove. Every note of a loop is mixed into a
buffer of exactly the loop's length and whatever rings past the end wraps round to the start, so the loop joins
without a seam."""
import math

from synth import (TAU, circular_reverb, env_adsr, env_decay, filt, mix_into, mul, noise, note_hz, osc, partials,
                   pluck, silence, sweep)


class Loop:
    def __init__(self, sr, bpm, beats):
        self.sr = sr
        self.beat = 60.0 / bpm
        self.length = beats * self.beat
        self.buf = silence(self.length, sr)

    def at(self, beat):
        return beat * self.beat

    def add(self, samples, beat, level=1.0):
        mix_into(self.buf, samples, self.at(beat), self.sr, level, wrap=True)


def parse_bar(text):
    """'E5 - G5 . C6' -> [(slot, note, slots_held)], one token per eighth note; '-' holds, '.' rests."""
    tokens = text.split()
    out = []
    for i, tok in enumerate(tokens):
        if tok in "-.":
            continue
        held = 1
        while i + held < len(tokens) and tokens[i + held] == "-":
            held += 1
        out.append((i, tok, held))
    return out


# ---------------------------------------------------------------- instruments

def kick(sr, level=1.0):
    n = int(0.3 * sr)
    return mul(osc(lambda t: 48 + 100 * math.exp(-t / 0.025), 0.3, sr), env_decay(n, sr, 0.11, 0.001))


def clap(sr, rng):
    n = int(0.2 * sr)
    burst = filt(noise(0.2, sr, rng), "bandpass", 1600, sr, 0.9)
    env = [0.0] * n
    for k, off in enumerate((0.0, 0.011, 0.022)):  # three quick slaps smeared into one clap
        o = int(off * sr)
        for i in range(o, n):
            env[i] = max(env[i], math.exp(-(i - o) / ((0.05 if k == 2 else 0.006) * sr)))
    return mul(burst, env)


def hat(sr, rng, open_=False):
    d = 0.12 if open_ else 0.04
    n = int(d * sr)
    return mul(filt(noise(d, sr, rng), "highpass", 7000, sr), env_decay(n, sr, d / 3, 0.0005))


def shaker(sr, rng):
    n = int(0.08 * sr)
    s = filt(noise(0.08, sr, rng), "bandpass", 6000, sr, 1.2)
    return mul(s, [math.sin(math.pi * i / n) ** 2 for i in range(n)])


def snap(sr, rng):
    n = int(0.06 * sr)
    s = filt(noise(0.06, sr, rng), "bandpass", 2600, sr, 2.5)
    tone = osc(1900, 0.06, sr)
    return mul([a + 0.3 * b for a, b in zip(s, tone)], env_decay(n, sr, 0.01, 0.0005))


def synth_bass(f, seconds, sr):
    n = int(seconds * sr)
    tone = [a + 0.6 * b for a, b in zip(osc(f, seconds, sr, "saw"), osc(f / 2, seconds, sr))]
    tone = sweep(tone, "lowpass", lambda t: 300 + 1200 * math.exp(-t / 0.05), sr, q=1.3)
    return mul(tone, env_adsr(n, sr, 0.004, 0.06, 0.6, 0.03))


def stab(fs, seconds, sr):
    n = int(seconds * sr)
    out = [0.0] * n
    for f in fs:
        for det in (0.997, 1.003):
            for i, v in enumerate(osc(f * det, seconds, sr, "saw")):
                out[i] += v
    out = sweep(out, "lowpass", lambda t: 800 + 3000 * math.exp(-t / 0.04), sr, q=1.0)
    return mul(out, env_adsr(n, sr, 0.003, 0.05, 0.4, 0.04))


def lead(f, seconds, sr):
    n = int(seconds * sr)
    tone = osc(lambda t: f * (1 + 0.004 * math.sin(TAU * 6 * t)), seconds, sr, "square")
    tone = filt(tone, "lowpass", 3500, sr)
    return mul(tone, env_adsr(n, sr, 0.005, 0.04, 0.6, 0.03))


def marimba(f, seconds, sr):
    tone = partials(f, seconds, sr, [(1.0, 1.0, 5.0), (3.93, 0.22, 18.0), (9.2, 0.05, 40.0)])
    return mul(tone, env_adsr(len(tone), sr, 0.002, 0.01, 1.0, 0.02))


def pizz(f, seconds, sr, rng, bright=0.6):
    tone = pluck(f, seconds, sr, rng, decay=0.985, brightness=bright)
    return mul(tone, env_adsr(len(tone), sr, 0.001, 0.01, 1.0, min(0.06, seconds / 2)))


def soft_bass(f, seconds, sr):
    n = int(seconds * sr)
    tone = [a + 0.25 * b for a, b in zip(osc(f, seconds, sr), osc(f * 2, seconds, sr, "triangle"))]
    return mul(tone, env_adsr(n, sr, 0.006, 0.1, 0.55, 0.05))


CHORDS = {
    "C": ["C4", "E4", "G4"], "G": ["B3", "D4", "G4"], "Am": ["A3", "C4", "E4"], "F": ["A3", "C4", "F4"],
    "G7": ["B3", "F4", "G4"], "Dm": ["A3", "D4", "F4"], "E": ["G#3", "B3", "E4"],
}
ROOTS = {"C": "C2", "G": "G1", "Am": "A1", "F": "F1", "G7": "G1", "Dm": "D2", "E": "E2"}


# ---------------------------------------------------------------- tunes

def dance(sr, rng):
    """Eight two-beat bars at 120 bpm: four-on-the-floor, pumping octave bass, off-beat stabs and a hook."""
    loop = Loop(sr, 120, 16)
    bars = ["C", "G", "Am", "F", "C", "G", "F", "G"]
    hook = ["E5 G5 C6 G5", "D5 G5 B5 G5", "E5 A5 C6 A5", "F5 A5 C6 D6",
            "E5 G5 C6 E6", "D6 B5 G5 B5", "C6 A5 F5 A5", "B5 D6 G5 B5"]
    k = kick(sr)
    for bar, chord in enumerate(bars):
        b0 = bar * 2
        for beat in range(2):
            loop.add(k, b0 + beat, 0.9)
            loop.add(hat(sr, rng, open_=True), b0 + beat + 0.5, 0.25)
            for q in (0.25, 0.75):
                loop.add(hat(sr, rng), b0 + beat + q, 0.12)
            loop.add(stab([note_hz(n) for n in CHORDS[chord]], 0.18, sr), b0 + beat + 0.5, 0.16)
        loop.add(clap(sr, rng), b0 + 1, 0.5)
        root = note_hz(ROOTS[chord]) * 2
        for e in range(4):
            loop.add(synth_bass(root * (2 if e % 2 else 1), 0.22, sr), b0 + e * 0.5, 0.35)
        for s, name in enumerate(hook[bar].split()):
            loop.add(lead(note_hz(name), 0.2, sr), b0 + s * 0.5, 0.3)
    return circular_reverb(loop.buf, sr, wet=0.12)


def menu(sr, rng):
    """Cheerful marimba tune over strummed plucks, 8 bars of 4/4 at 100 bpm (19.2 s)."""
    loop = Loop(sr, 100, 32)
    bars = ["C", "G", "Am", "F", "C", "F", "G", "G7"]
    melody = ["E5 - G5 - C6 - G5 E5", "D5 - G5 - B5 - A5 G5", "C5 - E5 - A5 - G5 E5", "F5 - E5 - D5 - C5 .",
              "E5 G5 C6 - D6 - C6 G5", "A5 - G5 F5 E5 - C5 -", "D5 - G5 - B5 - D6 -", "C6 - B5 - A5 - G5 ."]
    k = kick(sr)
    for bar, chord in enumerate(bars):
        b0 = bar * 4
        for slot, name, held in parse_bar(melody[bar]):
            loop.add(marimba(note_hz(name), 0.5 + 0.25 * held, sr), b0 + slot * 0.5, 0.32)
            loop.add(marimba(note_hz(name) * 2, 0.3, sr), b0 + slot * 0.5, 0.05)
        root = note_hz(ROOTS[chord]) * 2
        fifth = root * 1.5
        for beat, f in enumerate((root, fifth, root * 2, fifth)):
            loop.add(soft_bass(f, 0.4, sr), b0 + beat, 0.26)
        for beat in (1, 3):  # strummed chord on the back beats
            for j, name in enumerate(CHORDS[chord]):
                loop.add(pizz(note_hz(name), 0.5, sr, rng, bright=0.5), b0 + beat + j * 0.02, 0.14)
            loop.add(snap(sr, rng), b0 + beat, 0.18)
        for beat in (0, 2):
            loop.add(k, b0 + beat, 0.45)
        for e in range(8):
            loop.add(shaker(sr, rng), b0 + e * 0.5, 0.08 if e % 2 == 0 else 0.05)
    return circular_reverb(loop.buf, sr, wet=0.22)


def gameplay(sr, rng):
    """Sneaky tiptoe tune in A minor: pizzicato melody and bass, finger snaps; 8 bars of 4/4 at 96 bpm (20 s)."""
    loop = Loop(sr, 96, 32)
    bars = ["Am", "Am", "Dm", "E", "Am", "F", "Dm", "E"]
    melody = [". A4 . C5 . E5 D#5 E5", ". C5 B4 A4 . E4 . .", ". D5 . F5 . A5 G#5 A5", ". G#4 . B4 D5 - C5 B4",
              ". A4 . C5 . E5 . A5", "G5 F5 E5 . F5 . C5 .", "D5 . F5 . E5 . G#4 .", "A4 . . . E4 F4 F#4 G#4"]
    bass = [["A2", "E3", "A3", "E3"], ["A2", "E3", "A3", "G#3"], ["D3", "A3", "D3", "F3"], ["E3", "B2", "E3", "G#2"],
            ["A2", "E3", "A3", "E3"], ["F2", "C3", "F3", "C3"], ["D3", "F3", "E3", "B2"], ["E3", "G#2", "B2", "E2"]]
    for bar in range(8):
        b0 = bar * 4
        for slot, name, held in parse_bar(melody[bar]):
            loop.add(pizz(note_hz(name), 0.22 + 0.1 * held, sr, rng, bright=0.7), b0 + slot * 0.5, 0.5)
        for beat, name in enumerate(bass[bar]):
            loop.add(pizz(note_hz(name), 0.35, sr, rng, bright=0.4), b0 + beat, 0.4)
            loop.add(soft_bass(note_hz(name) / 2, 0.25, sr), b0 + beat, 0.18)
        for beat in (1, 3):
            loop.add(snap(sr, rng), b0 + beat, 0.3)
        for e in range(8):
            if e % 2:
                loop.add(shaker(sr, rng), b0 + e * 0.5, 0.05)
        if bar % 2 == 1:  # a sly woodblock answer every other bar
            for j, off in enumerate((3.5, 3.75)):
                wb = mul(partials(1100 - 200 * j, 0.08, sr, [(1.0, 1.0, 60), (2.7, 0.3, 90)]),
                         env_decay(int(0.08 * sr), sr, 0.02, 0.0005))
                loop.add(wb, b0 + off, 0.25)
    return circular_reverb(loop.buf, sr, wet=0.2)


def disco_sting(sr, rng):
    """A one-shot party sting (not a loop): a record scratch, two bars of the dance groove at 120 bpm with a rising
    hook, and a last held chord that rings out (about 3 s)."""
    beat = 0.5
    buf = silence(3.1, sr)

    def put(samples, at, level):
        mix_into(buf, samples, at, sr, level)

    scratch = sweep(noise(0.22, sr, rng), "bandpass", lambda t: 500 + 3500 * (1 - abs(1 - t / 0.11)), sr, q=3.0)
    put(mul(scratch, env_decay(len(scratch), sr, 0.2, 0.01)), 0.0, 0.5)
    k = kick(sr)
    hook = ["C5", "E5", "G5", "C6", "D5", "G5", "B5", "D6"]
    chords = ["C", "C", "G", "G"]
    t0 = 0.25
    for b in range(4):
        at = t0 + b * beat
        put(k, at, 0.9)
        put(hat(sr, rng, open_=True), at + beat * 0.5, 0.25)
        put(stab([note_hz(n) for n in CHORDS[chords[b]]], 0.18, sr), at + beat * 0.5, 0.16)
        if b % 2: put(clap(sr, rng), at, 0.5)
        root = note_hz(ROOTS[chords[b]]) * 2
        put(synth_bass(root, 0.22, sr), at, 0.35)
        put(synth_bass(root * 2, 0.22, sr), at + beat * 0.5, 0.35)
        for s in range(2):
            put(lead(note_hz(hook[b * 2 + s]), 0.2, sr), at + s * beat * 0.5, 0.3)
    end = t0 + 4 * beat
    put(k, end, 0.9)
    put(stab([note_hz(n) for n in CHORDS["C"]], 0.8, sr), end, 0.3)
    put(lead(note_hz("C6"), 0.6, sr), end, 0.3)
    return buf
