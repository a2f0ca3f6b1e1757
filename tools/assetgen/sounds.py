#!/usr/bin/env python3
"""Regenerates every sound under content/sounds from the recipes in sfx.py and music.py.

usage: python3 tools/assetgen/sounds.py [NAME ...]     (no names: all of them)

Each sound has a fixed seed, so a run reproduces the committed files byte for byte. One-shot sounds get their DC
removed, a 2 ms fade-in and a 15 ms fade-out, and are normalised to peak at -1 dBFS; very spiky ones (clicks, pops)
are lifted up to 6 dB more through a soft limiter so they do not sound much quieter than the rest. Loops get the
same treatment with a -1.4 dBFS ceiling and no fades: their tails already wrap round, so the last sample runs
straight into the first.
"""
import os
import random
import sys

sys.dont_write_bytecode = True  # keep the source folder free of __pycache__
from multiprocessing import Pool

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import music  # noqa: E402
import sfx  # noqa: E402
from synth import fade, loudness_normalise, remove_dc, write_wav  # noqa: E402

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
OUT = os.path.join(ROOT, "content", "sounds")

SFX_RATE = 44100
MUSIC_RATE = 22050

# name -> (file relative to content/sounds, sample rate, recipe, is_loop)
SOUNDS = {
    "ButtonClick": ("ButtonClick.wav", SFX_RATE, sfx.button_click, False),
    "PopupAppear": ("PopupAppear.wav", SFX_RATE, sfx.popup_appear, False),
    "powerupAppear": ("powerupAppear.wav", SFX_RATE, sfx.powerup_appear, False),
    "ButtonAppear": ("ButtonAppear.wav", SFX_RATE, sfx.button_appear, False),
    "ButtonLock": ("ButtonLock.wav", SFX_RATE, sfx.button_lock, False),
    "CoinCollect": ("CoinCollect.wav", SFX_RATE, sfx.coin_collect, False),
    "LevelComplete": ("LevelComplete.wav", SFX_RATE, sfx.level_complete, False),
    "LevelFail": ("LevelFail.wav", SFX_RATE, sfx.level_fail, False),
    "vexaFail": ("vexaFail.wav", SFX_RATE, sfx.vexa_fail, False),
    "Dance": ("Dance.wav", MUSIC_RATE, music.dance, True),
    "MenuBG": ("MenuBG.wav", MUSIC_RATE, music.menu, True),
    "GamePlayBG": ("GamePlayBG.wav", MUSIC_RATE, music.gameplay, True),
    "fart": ("sfx/fart.wav", SFX_RATE, sfx.fart, False),
    "splash": ("sfx/splash.wav", SFX_RATE, sfx.splash, False),
    "honk": ("sfx/honk.wav", SFX_RATE, sfx.honk, False),
    "laugh": ("sfx/laugh.wav", SFX_RATE, sfx.laugh, False),
    "gasp": ("sfx/gasp.wav", SFX_RATE, sfx.gasp, False),
    "boing": ("sfx/boing.wav", SFX_RATE, sfx.boing, False),
    "slurp": ("sfx/slurp.wav", SFX_RATE, sfx.slurp, False),
    "whoosh": ("sfx/whoosh.wav", SFX_RATE, sfx.whoosh, False),
    "pop": ("sfx/pop.wav", SFX_RATE, sfx.pop, False),
    "alarm": ("sfx/alarm.wav", SFX_RATE, sfx.alarm, False),
    "footsteps": ("sfx/footsteps.wav", SFX_RATE, sfx.footsteps, False),
    "tiptoe": ("sfx/tiptoe.wav", SFX_RATE, sfx.tiptoe, False),
    "ding": ("sfx/ding.wav", SFX_RATE, sfx.ding, False),
    "sizzle": ("sfx/sizzle.wav", SFX_RATE, sfx.sizzle, False),
    "squish": ("sfx/squish.wav", SFX_RATE, sfx.squish, False),
    "crash": ("sfx/crash.wav", SFX_RATE, sfx.crash, False),
    "cheer": ("sfx/cheer.wav", SFX_RATE, sfx.cheer, False),
    "snore": ("sfx/snore.wav", SFX_RATE, sfx.snore, False),
    "typing": ("sfx/typing.wav", SFX_RATE, sfx.typing, False),
    "chime": ("sfx/chime.wav", SFX_RATE, sfx.chime, False),
    "chest_open": ("sfx/chest_open.wav", SFX_RATE, sfx.chest_open, False),
    "squeak": ("sfx/squeak.wav", SFX_RATE, sfx.squeak, False),
    "bark": ("sfx/bark.wav", SFX_RATE, sfx.bark, False),
    "bleat": ("sfx/bleat.wav", SFX_RATE, sfx.bleat, False),
    "disco": ("sfx/disco.wav", SFX_RATE, music.disco_sting, False),
    "gong": ("sfx/gong.wav", SFX_RATE, sfx.gong, False),
    "blower": ("sfx/blower.wav", SFX_RATE, sfx.blower, False),
}


def seed_for(name):
    """A stable seed per sound (Python's hash() of a string changes from run to run)."""
    return sum((i + 1) * ord(c) for i, c in enumerate(name)) * 7919


def render(name):
    rel, sr, recipe, is_loop = SOUNDS[name]
    samples = recipe(sr, random.Random(seed_for(name)))
    if is_loop:
        mean = sum(samples) / len(samples)
        samples = loudness_normalise([x - mean for x in samples], sr, ceiling=0.85, target_db=-18.0)
    else:
        samples = loudness_normalise(fade(remove_dc(samples, sr), sr, 0.002, 0.015), sr)
    path = os.path.join(OUT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    write_wav(path, samples, sr)
    return f"{rel}: {len(samples) / sr:.2f} s at {sr} Hz"


def main(names):
    unknown = [n for n in names if n not in SOUNDS]
    if unknown:
        sys.exit(f"unknown sound(s): {', '.join(unknown)}; known: {', '.join(SOUNDS)}")
    todo = names or list(SOUNDS)
    # the long tunes first, so the pool stays busy to the end
    todo.sort(key=lambda n: not SOUNDS[n][3])
    with Pool(min(len(todo), os.cpu_count() or 1)) as pool:
        for line in pool.imap(render, todo):
            print(line)


if __name__ == "__main__":
    main(sys.argv[1:])
