"""Recipes for the interface sounds and the level effects. Each takes (sample_rate, rng) and returns samples."""
import math

from synth import (TAU, Biquad, concat, env_adsr, env_decay, env_points, filt, formants, gain, glottal,
                   mix_into, mul, noise, note_hz, osc, partials, silence, soft_clip, sweep)

# vowel formants (F1, F2, F3) for the cartoon voices
VOWEL_A = [(800, 90, 1.0), (1200, 110, 0.6), (2600, 160, 0.25)]
VOWEL_OO = [(320, 60, 1.0), (800, 90, 0.35), (2300, 150, 0.1)]


def _ting(freq, seconds, sr, decay):
    """Struck-metal tone: a few bright partials with different decays."""
    return partials(freq, seconds, sr, [(1.0, 1.0, decay), (2.0, 0.35, decay * 1.8),
                                        (3.01, 0.2, decay * 2.6), (4.2, 0.08, decay * 3.5)])


def _bell(freq, seconds, sr, decay):
    """Inharmonic bell partials (church/elevator bell flavour)."""
    return partials(freq, seconds, sr, [(1.0, 1.0, decay), (2.0, 0.5, decay * 1.3), (2.76, 0.35, decay * 1.7),
                                        (5.4, 0.18, decay * 2.5), (8.93, 0.07, decay * 3.5), (0.5, 0.25, decay * 0.9)])


# ---------------------------------------------------------------- interface

def button_click(sr, rng):
    n = int(0.09 * sr)
    body = mul(osc(lambda t: 300 + 700 * math.exp(-t / 0.012), 0.09, sr), env_decay(n, sr, 0.018, 0.001))
    tick = mul(filt(noise(0.09, sr, rng), "bandpass", 3000, sr, 1.2), env_decay(n, sr, 0.004, 0.0005))
    return [b + 0.35 * t for b, t in zip(body, tick)]


def popup_appear(sr, rng):
    dur = 0.5
    n = int(dur * sr)
    air = sweep(noise(dur, sr, rng), "bandpass", lambda t: 300 * (10 ** (t / dur * 1.0)), sr, q=2.5)
    air = mul(air, env_points(n, sr, [(0, 0), (0.25, 1.0), (0.42, 0.6), (dur, 0)]))
    out = gain(air, 0.8)
    for k, at in enumerate((0.08, 0.16, 0.24, 0.3)):
        f0 = 400 + 180 * k
        blip = osc(lambda t, f0=f0: f0 * (1 + 2.5 * t / 0.06), 0.06, sr)
        blip = mul(blip, env_decay(len(blip), sr, 0.02, 0.003))
        mix_into(out, blip, at, sr, 0.5)
    return out


def powerup_appear(sr, rng):
    notes = ["C5", "E5", "G5", "C6", "E6", "G6", "C7"]
    out = silence(0.9, sr)
    for i, name in enumerate(notes):
        f = note_hz(name)
        tone = concat(osc(f, 0.25, sr, "triangle"))
        tone = [a + 0.3 * b for a, b in zip(tone, osc(f * 2, 0.25, sr))]
        tone = mul(tone, env_decay(len(tone), sr, 0.08, 0.002))
        mix_into(out, tone, i * 0.055, sr, 0.5)
    for _ in range(14):  # sparkles
        f = rng.uniform(3000, 7000)
        sp = mul(osc(f, 0.05, sr), env_decay(int(0.05 * sr), sr, 0.012, 0.001))
        mix_into(out, sp, rng.uniform(0.05, 0.6), sr, 0.18)
    return out


def button_appear(sr, rng):
    dur = 0.12
    n = int(dur * sr)
    tone = osc(lambda t: 660 + 500 * min(1.0, t / 0.05), dur, sr, "sine")
    tone = [a + 0.2 * b for a, b in zip(tone, osc(lambda t: 1320 + 1000 * min(1.0, t / 0.05), dur, sr))]
    return mul(tone, env_points(n, sr, [(0, 0), (0.005, 1), (0.04, 0.7), (dur, 0)]))


def button_lock(sr, rng):
    dur = 0.3
    n = int(dur * sr)
    thud = mul(osc(lambda t: 70 + 90 * math.exp(-t / 0.03), dur, sr), env_decay(n, sr, 0.06, 0.002))
    knock = mul(filt(noise(dur, sr, rng), "lowpass", 700, sr), env_decay(n, sr, 0.03, 0.001))
    latch = mul(filt(noise(dur, sr, rng), "bandpass", 1800, sr, 3), env_decay(n, sr, 0.01, 0.001))
    out = [a + 0.8 * b for a, b in zip(thud, knock)]
    mix_into(out, latch, 0.05, sr, 0.25)
    return out


def coin_collect(sr, rng):
    out = silence(0.6, sr)
    for at, name, length in ((0.0, "B5", 0.09), (0.08, "E6", 0.5)):
        f = note_hz(name)
        tone = [a + 0.25 * b for a, b in zip(osc(f, length, sr, "square"), osc(f * 2, length, sr))]
        tone = filt(tone, "lowpass", 6000, sr)
        tone = mul(tone, env_decay(len(tone), sr, 0.18 if length > 0.2 else 0.06, 0.001))
        mix_into(out, tone, at, sr, 0.6)
        mix_into(out, gain(_ting(f * 2, length, sr, 8), 0.3), at, sr)
    return out


def _brass(freq, seconds, sr, rng, vibrato=0.0, wah=None):
    n = int(seconds * sr)
    f = (lambda t: freq * (1 + vibrato * math.sin(TAU * 5.5 * t) * min(1.0, t / 0.25))) if vibrato else freq
    tone = [a + 0.5 * b for a, b in zip(osc(f, seconds, sr, "saw"), osc(f, seconds, sr, "square"))]
    cutoff = wah or (lambda t: 600 + 2600 * min(1.0, t / 0.04) * math.exp(-t / 0.6))
    tone = sweep(tone, "lowpass", cutoff, sr, q=1.4)
    return mul(tone, env_adsr(n, sr, 0.015, 0.08, 0.75, 0.06))


def level_complete(sr, rng):
    out = silence(2.2, sr)
    seq = [(0.0, "G4", 0.14), (0.14, "C5", 0.14), (0.28, "E5", 0.14), (0.42, "G5", 0.3), (0.74, "E5", 0.14),
           (0.88, "G5", 0.9)]
    for at, name, length in seq:
        mix_into(out, _brass(note_hz(name), length, sr, rng, vibrato=0.006 if length > 0.5 else 0), at, sr, 0.45)
    for name in ("C4", "E4", "G4", "C5"):  # closing chord under the last note
        mix_into(out, _brass(note_hz(name), 1.0, sr, rng, vibrato=0.004), 0.88, sr, 0.22)
    for k in range(8):  # little drum roll into a cymbal
        hit = mul(filt(noise(0.08, sr, rng), "bandpass", 2500, sr, 0.8), env_decay(int(0.08 * sr), sr, 0.02))
        mix_into(out, hit, 0.42 + k * 0.055, sr, 0.25 + k * 0.03)
    cym = mul(filt(noise(1.2, sr, rng), "highpass", 5000, sr), env_decay(int(1.2 * sr), sr, 0.35))
    mix_into(out, cym, 0.88, sr, 0.35)
    kick = mul(osc(lambda t: 50 + 80 * math.exp(-t / 0.04), 0.3, sr), env_decay(int(0.3 * sr), sr, 0.1))
    mix_into(out, kick, 0.88, sr, 0.4)
    return out


def level_fail(sr, rng):
    """Sad trombone: three short 'wah's sliding down a semitone each, then a long wobbly 'waaah'."""
    out = silence(2.3, sr)
    seq = [(0.0, "D4", 0.36), (0.42, "C#4", 0.36), (0.84, "C4", 0.36), (1.26, "B3", 1.0)]
    for at, name, length in seq:
        f = note_hz(name)
        n = int(length * sr)
        if length < 0.5:
            pitch = f
            wah = lambda t: 350 + 1500 * math.sin(math.pi * min(1.0, t / 0.3)) ** 2
        else:
            pitch = lambda t, f=f: f * (1 + 0.018 * math.sin(TAU * 5 * t)) * (1 - 0.04 * max(0.0, t - 0.5))
            wah = lambda t: 350 + 1400 * (0.5 + 0.5 * math.sin(TAU * 4.5 * t - 1.5)) * math.exp(-t / 1.2)
        src = [a + 0.4 * b for a, b in zip(osc(pitch, length, sr, "saw"), osc(f * 0.5, length, sr))]
        tone = sweep(src, "lowpass", wah, sr, q=2.0)
        tone = mul(tone, env_adsr(n, sr, 0.03, 0.05, 0.85, 0.3 if length > 0.5 else 0.12))
        mix_into(out, tone, at, sr, 0.8)
    return out


def vexa_fail(sr, rng):
    dur = 0.8
    voice = glottal(lambda t: 260 * math.exp(-t * 1.4), 0.35, sr, rng)
    voice = formants(voice, sr, VOWEL_OO)
    voice = mul(voice, env_points(len(voice), sr, [(0, 0), (0.02, 1), (0.2, 0.8), (0.35, 0)]))
    boing = osc(lambda t: (220 - 120 * t / 0.6) * (1 + 0.25 * math.sin(TAU * 14 * t) * math.exp(-t * 4)), 0.6, sr,
                "triangle")
    boing = mul(boing, env_decay(len(boing), sr, 0.2, 0.004))
    out = silence(dur, sr)
    mix_into(out, voice, 0.0, sr, 1.2)
    mix_into(out, boing, 0.18, sr, 0.7)
    return out


# ---------------------------------------------------------------- level effects

def fart(sr, rng):
    dur = 1.25
    n = int(dur * sr)
    wob = [rng.uniform(-1, 1) for _ in range(40)]

    def pitch(t):
        # slow wander plus a sputtering wobble and a droop at the end
        k = t / dur * (len(wob) - 1)
        i = int(k)
        frac = k - i
        wander = wob[i] * (1 - frac) + wob[min(i + 1, len(wob) - 1)] * frac
        return (95 + 18 * wander + 12 * math.sin(TAU * 7 * t)) * (1 - 0.35 * max(0.0, t - 0.85) / 0.4)

    buzz = osc(pitch, dur, sr, "saw")
    flutter = [0.65 + 0.35 * math.sin(TAU * 23 * i / sr + 2 * math.sin(TAU * 3 * i / sr)) for i in range(n)]
    hiss = filt(noise(dur, sr, rng), "bandpass", 450, sr, 0.8)
    src = [b * f + 0.45 * h for b, f, h in zip(buzz, flutter, hiss)]
    src = filt(src, "lowpass", 1200, sr, 1.1)
    body = Biquad("peak", 220, sr, q=1.0, gain_db=8).run(src)
    env = env_points(n, sr, [(0, 0), (0.03, 1), (0.6, 0.85), (0.9, 0.9), (1.05, 0.5), (1.12, 0.8), (dur, 0)])
    # the last stretch sputters: the air comes out in little bursts
    gate, t = [1.0] * n, 0.88
    while t < dur:
        on, off = rng.uniform(0.03, 0.06), rng.uniform(0.015, 0.035)
        a, b = int((t + on) * sr), int((t + on + off) * sr)
        for i in range(a, min(b, n)):
            gate[i] = 0.25
        t += on + off
    gate = filt(gate, "lowpass", 40, sr)
    return soft_clip(mul(mul(body, env), gate), 1.3)


def splash(sr, rng):
    dur = 1.0
    n = int(dur * sr)
    wash = sweep(noise(dur, sr, rng), "bandpass", lambda t: 2500 * math.exp(-t * 2.2) + 300, sr, q=0.9)
    wash = mul(wash, env_points(n, sr, [(0, 0), (0.01, 1), (0.15, 0.7), (dur, 0)]))
    out = gain(wash, 0.9)
    for _ in range(12):  # droplets
        f0 = rng.uniform(600, 1600)
        drop = osc(lambda t, f0=f0: f0 * (1 + 6 * t), 0.04, sr)
        drop = mul(drop, env_decay(len(drop), sr, 0.012, 0.001))
        mix_into(out, drop, rng.uniform(0.08, 0.7), sr, rng.uniform(0.15, 0.35))
    return out


def honk(sr, rng):
    dur = 0.7
    n = int(dur * sr)
    f = lambda t: (520 + 380 * math.sin(math.pi * min(1.0, t / 0.55)) ** 0.6) * (1 + 0.02 * math.sin(TAU * 32 * t))
    src = [a + 0.5 * b for a, b in zip(osc(f, dur, sr, "saw"), osc(f, dur, sr, "pulse25"))]
    squeak = formants(src, sr, [(1400, 200, 1.0), (2900, 300, 0.6), (650, 120, 0.3)])
    env = env_points(n, sr, [(0, 0), (0.03, 1), (0.45, 0.9), (0.6, 0.5), (dur, 0)])
    return soft_clip(mul(squeak, env), 2.0)


def _syllable(sr, rng, pitch, seconds, vowel, breath=0.04):
    """An 'h' of breath noise followed by a voiced vowel."""
    h = formants(noise(breath, sr, rng), sr, vowel)
    h = mul(h, env_points(len(h), sr, [(0, 0), (breath * 0.5, 0.6), (breath, 0.3)]))
    v = glottal(lambda t: pitch * (1 - 0.15 * t / seconds), seconds, sr, rng)
    v = formants(v, sr, vowel)
    v = mul(v, env_points(len(v), sr, [(0, 0), (0.015, 1), (seconds * 0.6, 0.8), (seconds, 0)]))
    return concat(gain(h, 0.7), v)


def laugh(sr, rng):
    out = silence(1.35, sr)
    at = 0.0
    for k in range(6):
        syl = _syllable(sr, rng, 300 - 16 * k + rng.uniform(-8, 8), 0.12 + 0.01 * k, VOWEL_A)
        mix_into(out, syl, at, sr, 1.0)
        at += 0.2 + rng.uniform(-0.015, 0.015)
    return out


def gasp(sr, rng):
    dur = 0.65
    n = int(dur * sr)
    air = formants(noise(dur, sr, rng), sr, [(lambda t: 600 + 500 * t, 200, 1.0), (1500, 250, 0.6),
                                              (2700, 300, 0.3)])
    air = mul(air, env_points(n, sr, [(0, 0), (0.05, 0.5), (0.18, 1.0), (0.35, 0.7), (dur, 0)]))
    voice = glottal(lambda t: 340 + 120 * t, 0.2, sr, rng)
    voice = formants(voice, sr, VOWEL_A)
    voice = mul(voice, env_points(len(voice), sr, [(0, 0), (0.04, 0.5), (0.2, 0)]))
    mix_into(air, voice, 0.1, sr, 0.35)
    return air


def boing(sr, rng):
    dur = 0.9
    n = int(dur * sr)
    f = lambda t: (150 + 260 * math.exp(-t * 5)) * (1 + 0.3 * math.sin(TAU * 11 * t) * math.exp(-t * 2.5))
    tone = [a + 0.3 * b for a, b in zip(osc(f, dur, sr, "triangle"), osc(lambda t: 2 * f(t), dur, sr))]
    return mul(tone, env_points(n, sr, [(0, 0), (0.005, 1), (0.3, 0.7), (dur, 0)]))


def slurp(sr, rng):
    dur = 0.8
    n = int(dur * sr)
    s = sweep(noise(dur, sr, rng), "bandpass", lambda t: 400 + 2600 * (t / dur) ** 1.5, sr, q=4)
    gurgle = [0.5 + 0.5 * math.sin(TAU * (18 + 14 * i / n) * i / sr) for i in range(n)]
    s = mul(s, gurgle)
    s = mul(s, env_points(n, sr, [(0, 0), (0.08, 0.8), (0.6, 1.0), (0.72, 0.5), (dur, 0)]))
    out = gain(s, 1.2)
    for _ in range(6):
        f0 = rng.uniform(300, 700)
        b = mul(osc(lambda t, f0=f0: f0 * (1 + 4 * t), 0.05, sr), env_decay(int(0.05 * sr), sr, 0.015))
        mix_into(out, b, rng.uniform(0.1, 0.65), sr, 0.3)
    return out


def whoosh(sr, rng):
    dur = 0.6
    n = int(dur * sr)
    w = sweep(noise(dur, sr, rng), "bandpass", lambda t: 300 + 2200 * math.sin(math.pi * t / dur), sr, q=1.5)
    return mul(w, env_points(n, sr, [(0, 0), (0.28, 1.0), (dur, 0)]))


def pop(sr, rng):
    dur = 0.6
    n = int(dur * sr)
    crack = mul(filt(noise(dur, sr, rng), "highpass", 1200, sr), env_decay(n, sr, 0.012, 0.0005))
    body = mul(osc(lambda t: 90 + 200 * math.exp(-t / 0.01), dur, sr), env_decay(n, sr, 0.05, 0.0005))
    out = [1.0 * c + 0.8 * b for c, b in zip(crack, body)]
    for _ in range(25):  # confetti rustle
        rustle = mul(filt(noise(0.015, sr, rng), "bandpass", rng.uniform(3000, 8000), sr, 2),
                     env_decay(int(0.015 * sr), sr, 0.004))
        mix_into(out, rustle, rng.uniform(0.05, 0.5), sr, rng.uniform(0.05, 0.2))
    return out


def alarm(sr, rng):
    dur = 1.8
    out = silence(dur, sr)
    strike = gain(concat(*(_ting(f, 0.25, sr, 6) for f in [2200])), 1.0)
    bell2 = _ting(2650, 0.25, sr, 6)
    t = 0.0
    k = 0
    while t < dur - 0.25:
        if (t % 0.9) < 0.7:  # two bursts of ringing with a short breath between
            mix_into(out, strike if k % 2 == 0 else bell2, t, sr, 0.45)
            k += 1
        t += 0.045
    return out


def footsteps(sr, rng):
    out = silence(1.6, sr)
    for k in range(4):
        at = 0.05 + k * 0.36 + rng.uniform(-0.02, 0.02)
        thud = mul(osc(lambda t: 70 + 60 * math.exp(-t / 0.02), 0.15, sr), env_decay(int(0.15 * sr), sr, 0.04))
        scuff = mul(filt(noise(0.15, sr, rng), "bandpass", 900, sr, 1.0), env_decay(int(0.15 * sr), sr, 0.025))
        heel = mul(filt(noise(0.03, sr, rng), "bandpass", 3200, sr, 2.0), env_decay(int(0.03 * sr), sr, 0.006))
        mix_into(out, [a + 0.6 * b for a, b in zip(thud, scuff)], at, sr, 0.9 if k % 2 == 0 else 0.75)
        mix_into(out, heel, at - 0.012, sr, 0.35)
    return out


def tiptoe(sr, rng):
    """One soft toe set down on a hard floor: a muffled tap and a faint squeak of the sole."""
    out = silence(0.3, sr)
    tap = mul(osc(lambda t: 110 + 50 * math.exp(-t / 0.015), 0.1, sr), env_decay(int(0.1 * sr), sr, 0.025))
    scuff = mul(filt(noise(0.08, sr, rng), "bandpass", 1400, sr, 1.5), env_decay(int(0.08 * sr), sr, 0.018))
    squeak = mul(osc(lambda t: 2400 + 300 * t / 0.06, 0.06, sr), env_points(int(0.06 * sr), sr, [(0, 0), (0.01, 1.0), (0.06, 0)]))
    mix_into(out, [a + 0.5 * b for a, b in zip(tap, scuff)], 0.01, sr, 0.7)
    mix_into(out, squeak, 0.05, sr, 0.06)
    return out


def ding(sr, rng):
    out = silence(1.8, sr)
    mix_into(out, _bell(note_hz("E6"), 1.0, sr, 3.0), 0.0, sr, 0.5)
    mix_into(out, _bell(note_hz("C6"), 1.3, sr, 2.5), 0.45, sr, 0.5)
    return out


def sizzle(sr, rng):
    dur = 1.6
    n = int(dur * sr)
    hiss = filt(noise(dur, sr, rng), "highpass", 3500, sr)
    hiss = mul(hiss, env_points(n, sr, [(0, 0), (0.05, 1.0), (1.0, 0.7), (dur, 0)]))
    out = gain(hiss, 0.35)
    t = 0.02
    while t < dur - 0.3:  # fat crackles, thinning out
        c = mul(filt(noise(0.012, sr, rng), "bandpass", rng.uniform(1500, 6000), sr, 1.5),
                env_decay(int(0.012 * sr), sr, 0.002, 0.0002))
        mix_into(out, c, t, sr, rng.uniform(0.4, 1.0))
        t += rng.expovariate(40 if t < 0.8 else 18)
    return out


def squish(sr, rng):
    dur = 0.55
    n = int(dur * sr)
    goo = sweep(noise(dur, sr, rng), "bandpass", lambda t: 250 + 900 * math.sin(math.pi * t / dur), sr, q=3)
    wet = mul(osc(lambda t: 80 + 120 * math.sin(math.pi * t / dur), dur, sr), [0.5] * n)
    s = [a * 1.4 + b * 0.5 for a, b in zip(goo, wet)]
    s = mul(s, [0.6 + 0.4 * math.sin(TAU * 26 * i / sr) for i in range(n)])
    return mul(s, env_points(n, sr, [(0, 0), (0.04, 1.0), (0.35, 0.7), (dur, 0)]))


def crash(sr, rng):
    dur = 1.3
    n = int(dur * sr)
    burst = mul(filt(noise(dur, sr, rng), "bandpass", 2500, sr, 0.5), env_decay(n, sr, 0.18, 0.001))
    out = gain(burst, 0.7)
    for f in (620, 1130, 1710, 2480):
        mix_into(out, _ting(f * rng.uniform(0.97, 1.03), 0.9, sr, 5), 0.0, sr, 0.15)
    for k in range(7):  # bits bouncing around
        at = 0.25 + k * 0.12 * rng.uniform(0.7, 1.2)
        mix_into(out, _ting(rng.uniform(1800, 4200), 0.2, sr, 18), at, sr, 0.25 * (1 - k / 8))
    return out


def cheer(sr, rng):
    dur = 2.0
    out = silence(dur, sr)
    for _ in range(14):  # each voice a band of breathy noise gliding through "yaaay"
        start = rng.uniform(0.0, 0.25)
        length = rng.uniform(1.2, 1.7)
        shift = rng.uniform(0.85, 1.25)
        src = noise(length, sr, rng)
        v = formants(src, sr, [(lambda t, s=shift: (500 + 300 * min(1.0, t / 0.3)) * s, 150, 1.0),
                               (lambda t, s=shift, L=length: (2100 - 600 * t / L) * s, 250, 0.7)])
        v = mul(v, env_points(len(v), sr, [(0, 0), (0.15, 1.0), (length * 0.7, 0.8), (length, 0)]))
        mix_into(out, v, start, sr, 0.5)
    for _ in range(4):  # a couple of voiced whoops on top
        p = rng.uniform(380, 520)
        v = glottal(lambda t, p=p: p * (1 + 0.3 * math.sin(math.pi * min(1.0, t / 0.5))), 0.6, sr, rng)
        v = formants(v, sr, VOWEL_A)
        v = mul(v, env_points(len(v), sr, [(0, 0), (0.05, 1.0), (0.6, 0)]))
        mix_into(out, v, rng.uniform(0.1, 0.5), sr, 0.12)
    for _ in range(30):  # claps
        c = mul(filt(noise(0.02, sr, rng), "bandpass", 1500, sr, 1.0), env_decay(int(0.02 * sr), sr, 0.005))
        mix_into(out, c, rng.uniform(0.1, 1.6), sr, rng.uniform(0.2, 0.5))
    return out


def snore(sr, rng):
    dur = 2.4
    out = silence(dur, sr)
    # inhale: a rattling low buzz of the soft palate
    ni = int(1.1 * sr)
    rattle = osc(lambda t: 28 + 6 * math.sin(TAU * 0.8 * t), 1.1, sr, "pulse25")
    breath = filt(noise(1.1, sr, rng), "lowpass", 900, sr)
    inhale = [0.6 * r * (0.5 + 0.5 * b) + 0.5 * b for r, b in zip(rattle, breath)]
    inhale = formants(inhale, sr, [(300, 120, 1.0), (800, 200, 0.4)])
    inhale = mul(inhale, env_points(ni, sr, [(0, 0), (0.4, 0.8), (0.9, 1.0), (1.1, 0)]))
    mix_into(out, inhale, 0.0, sr, 1.2)
    # exhale: a soft whistle and puff
    ne = int(1.0 * sr)
    puff = filt(noise(1.0, sr, rng), "bandpass", 1200, sr, 1.0)
    whistle = osc(lambda t: 1400 - 300 * t, 1.0, sr)
    exhale = [p * 0.8 + w * 0.12 for p, w in zip(puff, whistle)]
    exhale = mul(exhale, env_points(ne, sr, [(0, 0), (0.15, 0.6), (0.5, 0.4), (1.0, 0)]))
    mix_into(out, exhale, 1.3, sr, 0.6)
    return out


def typing(sr, rng):
    out = silence(1.4, sr)
    t = 0.02
    while t < 1.15:
        click = mul(filt(noise(0.03, sr, rng), "bandpass", rng.uniform(2500, 4500), sr, 1.8),
                    env_decay(int(0.03 * sr), sr, 0.005, 0.0003))
        tick = mul(osc(rng.uniform(900, 1400), 0.03, sr), env_decay(int(0.03 * sr), sr, 0.004, 0.0003))
        mix_into(out, [a + 0.3 * b for a, b in zip(click, tick)], t, sr, rng.uniform(0.5, 0.9))
        t += rng.uniform(0.06, 0.14)
    space = mul(filt(noise(0.08, sr, rng), "bandpass", 900, sr, 1.0), env_decay(int(0.08 * sr), sr, 0.02, 0.0005))
    mix_into(out, space, 1.22, sr, 0.9)
    return out


def chime(sr, rng):
    out = silence(2.6, sr)
    for k, name in enumerate(("G5", "E5", "C5")):
        f = note_hz(name)
        tone = partials(f, 1.8, sr, [(1.0, 1.0, 1.8), (2.0, 0.15, 3.0), (3.0, 0.05, 4.0), (4.0, 0.12, 6.0)])
        tone = mul(tone, env_points(len(tone), sr, [(0, 0), (0.008, 1.0), (1.8, 1.0)]))
        mix_into(out, tone, k * 0.42, sr, 0.45)
    return out


def chest_open(sr, rng):
    """A chest rattling as it shakes, its lid creaking up, and a sparkle as the coins show."""
    out = silence(1.15, sr)
    for at in (0.0, 0.12, 0.24, 0.36):
        n = int(0.08 * sr)
        knock = mul(filt(noise(0.08, sr, rng), "lowpass", 900, sr), env_decay(n, sr, 0.02, 0.001))
        thud = mul(osc(lambda t: 120 + 80 * math.exp(-t / 0.02), 0.08, sr), env_decay(n, sr, 0.03, 0.001))
        mix_into(out, [0.7 * a + b for a, b in zip(knock, thud)], at, sr, 0.6)
    creak_dur = 0.25
    creak = osc(lambda t: 180 + 140 * t / creak_dur + 25 * math.sin(TAU * 31 * t), creak_dur, sr, "saw")
    creak = filt(creak, "bandpass", 1200, sr, 2.0)
    creak = mul(creak, env_points(int(creak_dur * sr), sr, [(0, 0), (0.03, 1), (0.2, 0.7), (creak_dur, 0)]))
    mix_into(out, creak, 0.55, sr, 0.5)
    for i, name in enumerate(["G5", "C6", "E6", "G6"]):
        mix_into(out, gain(_ting(note_hz(name), 0.32, sr, 6), 0.35), 0.78 + i * 0.03, sr)
    return out


# ---------------------------------------------------------------- animals


VOWEL_EH = [(550, 80, 1.0), (1800, 140, 0.5), (2500, 180, 0.25)]


def squeak(sr, rng):
    """A mouse: three quick rising chirps."""
    out = silence(0.55, sr)
    at = 0.0
    for k in range(3):
        d = 0.07 + rng.uniform(-0.01, 0.01)
        f0 = 2900 + 350 * k + rng.uniform(-100, 100)
        chirp = osc(lambda t, f0=f0, d=d: f0 * (1 + 0.35 * t / d) * (1 + 0.03 * math.sin(TAU * 60 * t)), d, sr)
        chirp = mul(chirp, env_points(len(chirp), sr, [(0, 0), (0.008, 1), (d * 0.6, 0.7), (d, 0)]))
        mix_into(out, chirp, at, sr, 0.8)
        at += 0.15 + rng.uniform(-0.02, 0.02)
    return out


def bark(sr, rng):
    """A small dog: two short 'ruff' barks, a burst of breath into a falling voiced vowel."""
    out = silence(0.75, sr)
    for at, pitch in ((0.0, 620), (0.34, 680)):
        d = 0.16
        v = glottal(lambda t, p=pitch: p * (1 - 0.45 * t / d), d, sr, rng)
        v = formants(v, sr, [(900, 140, 1.0), (1500, 180, 0.6), (2800, 260, 0.3)])
        v = mul(v, env_points(len(v), sr, [(0, 0), (0.01, 1), (0.06, 0.8), (d, 0)]))
        h = filt(noise(0.03, sr, rng), "bandpass", 1800, sr, q=1.2)
        h = mul(h, env_points(len(h), sr, [(0, 0), (0.005, 0.6), (0.03, 0)]))
        mix_into(out, soft_clip(v, 1.8), at + 0.01, sr, 1.0)
        mix_into(out, h, at, sr, 0.5)
    return out


def bleat(sr, rng):
    """A goat: a wobbling 'meh-eh-eh' on a nasal vowel."""
    dur = 0.9
    n = int(dur * sr)
    v = glottal(lambda t: (430 - 60 * t / dur) * (1 + 0.06 * math.sin(TAU * 9 * t)), dur, sr, rng)
    v = formants(v, sr, VOWEL_EH)
    trem = [0.55 + 0.45 * (0.5 + 0.5 * math.cos(TAU * 9 * i / sr)) for i in range(n)]
    v = mul(mul(v, trem[:len(v)]), env_points(len(v), sr, [(0, 0), (0.03, 1), (0.6, 0.8), (dur, 0)]))
    return soft_clip(v, 1.5)


def gong(sr, rng):
    """A temple gong: a soft mallet thump, then a low, beating, inharmonic roar that swells and fades."""
    dur = 3.0
    n = int(dur * sr)
    f = 98.0
    body = partials(f, dur, sr, [(1.0, 1.0, 0.9), (1.007, 0.8, 0.95), (1.52, 0.55, 1.2), (2.0, 0.5, 1.4), (2.31, 0.4, 1.6),
                                 (2.95, 0.3, 2.0), (3.73, 0.22, 2.6), (4.62, 0.15, 3.2), (6.1, 0.08, 4.5)])
    # The roar builds for a moment after the strike, as a struck gong's upper partials bloom.
    body = mul(body, env_points(n, sr, [(0, 0), (0.01, 0.6), (0.35, 1.0), (dur, 0.0)]))
    shimmer = mul(filt(noise(dur, sr, rng), "bandpass", 1800, sr, 0.8), env_points(n, sr, [(0, 0), (0.25, 0.25), (1.6, 0.08), (dur, 0)]))
    thump = mul(osc(lambda t: 70 + 60 * math.exp(-t / 0.03), 0.2, sr), env_decay(int(0.2 * sr), sr, 0.06, 0.001))
    out = gain(body, 0.6)
    mix_into(out, shimmer, 0.0, sr, 0.25)
    mix_into(out, thump, 0.0, sr, 0.6)
    return out


def blower(sr, rng):
    """A petrol leaf blower: a two-stroke buzz revving up, with the rushing air on top."""
    dur = 1.8
    n = int(dur * sr)
    pitch = lambda t: 70 + 80 * min(1.0, t / 0.5) + 6 * math.sin(TAU * 7 * t)
    engine = filt(osc(pitch, dur, sr, "saw"), "lowpass", 1400, sr)
    putter = [0.6 + 0.4 * math.sin(TAU * 23 * i / sr) for i in range(n)]
    engine = mul(engine, putter[:len(engine)])
    air = filt(noise(dur, sr, rng), "bandpass", 2600, sr, 0.6)
    air = mul(air, env_points(n, sr, [(0, 0), (0.4, 0.3), (0.6, 1.0), (dur, 0.9)]))
    out = mul(engine, env_points(len(engine), sr, [(0, 0), (0.05, 0.7), (0.5, 1.0), (dur - 0.25, 1.0), (dur, 0)]))
    out = gain(out, 0.5)
    mix_into(out, mul(air, env_points(n, sr, [(0, 1), (dur - 0.25, 1), (dur, 0)])), 0.0, sr, 0.45)
    return out
