#!/usr/bin/env python3
"""Paints the game's icon, content/icon/sniper.png (256x256): a scope's sight over a dark rounded square.
The window and the packaged game's .desktop entry use it. Standard library only; rerun after changing it:

    python3 tools/make-icon.py
"""
import math
import os
import struct
import zlib

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "content", "icon", "sniper.png")
SIZE = 256
SAMPLES = 4  # sub-samples per axis, for smooth edges

NAVY = (18, 27, 45)
GOLD = (240, 190, 60)
RED = (225, 50, 45)


def rounded_square(x, y, radius, inset):
    """Inside a square inset from the edges with rounded corners."""
    lo, hi = inset + radius, SIZE - inset - radius
    dx = max(lo - x, 0, x - hi)
    dy = max(lo - y, 0, y - hi)
    return dx * dx + dy * dy <= radius * radius and inset <= x <= SIZE - inset and inset <= y <= SIZE - inset


def colour_at(x, y):
    """The colour and coverage of one sub-sample, drawn back to front."""
    if not rounded_square(x, y, 44, 8):
        return None
    c = SIZE / 2
    d = math.hypot(x - c, y - c)
    colour = NAVY
    if 78 <= d <= 92:
        colour = GOLD
    elif d < 78:
        # The lens: a little lighter towards its top-left.
        shade = 1.0 + 0.35 * max(0.0, 1 - math.hypot(x - c + 30, y - c + 30) / 90)
        colour = tuple(min(255, int(v * shade)) for v in (28, 44, 70))
    # The cross hairs reach past the ring, with a gap around the centre.
    if (abs(x - c) <= 4 and 18 <= abs(y - c) <= 112) or (abs(y - c) <= 4 and 18 <= abs(x - c) <= 112):
        colour = GOLD
    if d <= 9:
        colour = RED
    return colour


def paint():
    rows = []
    for py in range(SIZE):
        row = bytearray([0])
        for px in range(SIZE):
            r = g = b = n = 0
            for sy in range(SAMPLES):
                for sx in range(SAMPLES):
                    found = colour_at(px + (sx + 0.5) / SAMPLES, py + (sy + 0.5) / SAMPLES)
                    if found is None:
                        continue
                    r, g, b, n = r + found[0], g + found[1], b + found[2], n + 1
            if n == 0:
                row += bytes(4)
            else:
                row += bytes([r // n, g // n, b // n, 255 * n // (SAMPLES * SAMPLES)])
        rows.append(bytes(row))
    return b"".join(rows)


def png(width, height, raw):
    def chunk(kind, data):
        body = kind + data
        return struct.pack(">I", len(data)) + body + struct.pack(">I", zlib.crc32(body) & 0xFFFFFFFF)
    header = struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0)
    return b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b"")


if __name__ == "__main__":
    os.makedirs(os.path.dirname(OUT), exist_ok=True)
    with open(OUT, "wb") as f:
        f.write(png(SIZE, SIZE, paint()))
    print(f"wrote {os.path.normpath(OUT)}")
