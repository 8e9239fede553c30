#!/usr/bin/env python3
"""Synthesises the game's sounds into content/sounds. Every run writes the same files."""

import math
import random
import struct
import wave
from pathlib import Path

RATE = 44100
FOLDER = Path(__file__).resolve().parent.parent / "content" / "sounds"

# A voice that starts or stops at once is heard as a click.
ATTACK_SECONDS = 0.004
RELEASE_SECONDS = 0.02

# A timbre is a list of partials: (multiple of the pitch, loudness).
ROUND = [(1, 1.0), (2, 0.12)]
WOOD = [(1, 1.0), (2.3, 0.5), (3.9, 0.2)]
MALLET = [(1, 1.0), (2, 0.25), (4, 0.12)]
BELL = [(1, 1.0), (2, 0.2), (2.76, 0.1)]
REED = [(1, 1.0), (2, 0.4), (3, 0.22), (4, 0.08)]

SEMITONES_FROM_A = {"C": -9, "D": -7, "E": -5, "F": -4, "G": -2, "A": 0, "B": 2}


def pitch(note):
    """The frequency of a note such as "C5" or "Eb4"."""
    semitones = SEMITONES_FROM_A[note[0]] - note.count("b") + 12 * (int(note[-1]) - 4)
    return 440 * 2 ** (semitones / 12)


def ramp(progress):
    """Rises smoothly from 0 to 1, then stays there."""
    return 0.5 - 0.5 * math.cos(math.pi * min(progress, 1))


def faded(samples, attack=ATTACK_SECONDS):
    """The samples, eased in from silence and out to silence."""
    last = len(samples) - 1
    return [
        sample * ramp(i / RATE / attack) * ramp((last - i) / RATE / RELEASE_SECONDS)
        for i, sample in enumerate(samples)
    ]


def tone(hertz, seconds, timbre, glide=1.0, attack=ATTACK_SECONDS):
    """A struck note that dies away, its high partials first, while its pitch slides to `glide` times `hertz`."""
    count = round(seconds * RATE)
    samples = []
    phase = 0.0
    for i in range(count):
        progress = i / count
        phase += math.tau * hertz * glide**progress / RATE
        samples.append(sum(
            loudness * math.sin(phase * multiple) * math.exp(-(3.5 + multiple) * progress)
            for multiple, loudness in timbre
        ))
    return faded(samples, attack)


def air(hertz, seconds, glide=1.0, attack=ATTACK_SECONDS):
    """A puff of noise in a band around `hertz`, sliding and dying away as a tone does."""
    chance = random.Random(hertz)
    count = round(seconds * RATE)
    samples = []
    low = band = smooth = 0.0
    for i in range(count):
        progress = i / count
        tuning = 2 * math.sin(math.pi * hertz * glide**progress / RATE)
        low += tuning * band
        band += tuning * (2 * chance.random() - 1 - low - 0.6 * band)
        smooth += tuning * (band - smooth)  # Takes the hiss off the top.
        samples.append(smooth * math.exp(-4 * progress))
    return faded(samples, attack)


def mix(*voices):
    """Adds up voices, each given as (start in seconds, loudness, samples)."""
    mixed = [0.0] * max(round(start * RATE) + len(samples) for start, _, samples in voices)
    for start, loudness, samples in voices:
        for i, sample in enumerate(samples, round(start * RATE)):
            mixed[i] += loudness * sample
    return mixed


def run(notes, start, step, loudness, seconds, timbre):
    """The voices of some notes played one after another, `step` seconds apart."""
    return [
        (start + i * step, loudness, tone(pitch(note), seconds, timbre))
        for i, note in enumerate(notes.split())
    ]


def cube_move():
    """A rising bubble and a breath of air."""
    return mix(
        (0, 1.0, tone(440, 0.15, ROUND, glide=2.6)),
        (0.01, 0.7, air(900, 0.22, glide=3, attack=0.05)),
    )


def cube_blocked():
    """A dull wooden knock and its rebound."""
    return mix(
        (0, 1.0, tone(220, 0.13, WOOD, glide=0.7)),
        (0.085, 0.5, tone(185, 0.14, WOOD, glide=0.75)),
    )


def confetti():
    """A party popper, then glitter drifting down."""
    return mix(
        (0, 1.0, tone(520, 0.09, ROUND, glide=0.3)),
        (0, 1.6, air(1400, 0.1)),
        (0.03, 0.3, air(3600, 0.65, glide=0.6, attack=0.06)),
        *run("G7 C7 E7 A6", 0.1, 0.06, 0.16, 0.2, ROUND),
        *run("D7 G6 C7", 0.36, 0.08, 0.09, 0.22, ROUND),
    )


def win():
    """A climb up a major chord, which then rings."""
    return mix(
        *run("C5 E5 G5", 0, 0.1, 0.9, 0.4, MALLET),
        *run("C4 E5 G5", 0.33, 0.008, 0.35, 0.95, MALLET),
        (0.33, 0.9, tone(pitch("C6"), 1.0, MALLET)),
        *run("E6 G6 C7", 0.48, 0.07, 0.18, 0.55, BELL),
    )


def lose():
    """Three steps down and a sigh."""
    return mix(
        *run("G4 F4 Eb4", 0, 0.17, 0.9, 0.36, REED),
        (0.53, 1.0, tone(pitch("C4"), 0.7, REED, glide=0.92, attack=0.02)),
    )


def click():
    """A small, dry tick."""
    return mix(
        (0, 1.0, tone(960, 0.055, ROUND, glide=0.7)),
        (0, 0.35, air(2400, 0.03)),
    )


def coins():
    """A handful of coins, chinking upwards."""
    return mix(
        *run("G6 C7 A6 D7 C7", 0, 0.065, 0.7, 0.18, BELL),
        (0.33, 0.8, tone(pitch("E7"), 0.42, BELL)),
        (0.33, 0.4, tone(pitch("E6"), 0.42, BELL)),
    )


# File name: (recipe, peak in dBFS). The peaks leave room for sounds to overlap.
SOUNDS = {
    "cube-move": (cube_move, -9),
    "cube-blocked": (cube_blocked, -7),
    "confetti": (confetti, -8),
    "win": (win, -7),
    "lose": (lose, -9),
    "click": (click, -12),
    "coins": (coins, -12),
}


def write(path, samples, peak_decibels):
    """Writes mono 16-bit PCM, scaled so that its loudest sample is at `peak_decibels`."""
    scale = 32767 * 10 ** (peak_decibels / 20) / max(map(abs, samples))
    with wave.open(str(path), "wb") as file:
        file.setnchannels(1)
        file.setsampwidth(2)
        file.setframerate(RATE)
        file.writeframes(struct.pack(f"<{len(samples)}h", *(round(sample * scale) for sample in samples)))


def main():
    FOLDER.mkdir(parents=True, exist_ok=True)
    for name, (recipe, peak_decibels) in SOUNDS.items():
        write(FOLDER / f"{name}.wav", recipe(), peak_decibels)


if __name__ == "__main__":
    main()
