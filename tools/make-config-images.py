#!/usr/bin/env python3
"""Paints the pictures of the bundled configuration documents (content/config/images): the menu ad and
the more-games tiles of three promoted games. Standard library only; rerun after changing the art:

    python3 tools/make-config-images.py
"""
import math
import os
import struct
import zlib

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "content", "config", "images")
SCALE = 2  # painted at twice the size and averaged down, for smooth edges

# 5x7 capitals and digits, one string of 5 bits per row.
GLYPHS = {
    "A": "01110 10001 10001 11111 10001 10001 10001", "B": "11110 10001 10001 11110 10001 10001 11110",
    "C": "01110 10001 10000 10000 10000 10001 01110", "D": "11110 10001 10001 10001 10001 10001 11110",
    "E": "11111 10000 10000 11110 10000 10000 11111", "F": "11111 10000 10000 11110 10000 10000 10000",
    "G": "01110 10001 10000 10111 10001 10001 01111", "H": "10001 10001 10001 11111 10001 10001 10001",
    "I": "01110 00100 00100 00100 00100 00100 01110", "J": "00111 00010 00010 00010 00010 10010 01100",
    "K": "10001 10010 10100 11000 10100 10010 10001", "L": "10000 10000 10000 10000 10000 10000 11111",
    "M": "10001 11011 10101 10101 10001 10001 10001", "N": "10001 11001 10101 10011 10001 10001 10001",
    "O": "01110 10001 10001 10001 10001 10001 01110", "P": "11110 10001 10001 11110 10000 10000 10000",
    "Q": "01110 10001 10001 10001 10101 10010 01101", "R": "11110 10001 10001 11110 10100 10010 10001",
    "S": "01111 10000 10000 01110 00001 00001 11110", "T": "11111 00100 00100 00100 00100 00100 00100",
    "U": "10001 10001 10001 10001 10001 10001 01110", "V": "10001 10001 10001 10001 10001 01010 00100",
    "W": "10001 10001 10001 10101 10101 10101 01010", "X": "10001 10001 01010 00100 01010 10001 10001",
    "Y": "10001 10001 01010 00100 00100 00100 00100", "Z": "11111 00001 00010 00100 01000 10000 11111",
    "0": "01110 10001 10011 10101 11001 10001 01110", "1": "00100 01100 00100 00100 00100 00100 01110",
    "2": "01110 10001 00001 00010 00100 01000 11111", "3": "11110 00001 00001 01110 00001 00001 11110",
    "!": "00100 00100 00100 00100 00100 00000 00100", " ": "00000 00000 00000 00000 00000 00000 00000",
}


class Canvas:
    def __init__(self, width, height):
        self.w, self.h = width * SCALE, height * SCALE
        self.px = bytearray(self.w * self.h * 3)

    def put(self, x, y, colour, alpha=1.0):
        if 0 <= x < self.w and 0 <= y < self.h:
            i = (y * self.w + x) * 3
            for k in range(3):
                self.px[i + k] = int(self.px[i + k] * (1 - alpha) + colour[k] * alpha)

    def gradient(self, top, bottom, y0=0.0, y1=1.0):
        for y in range(int(y0 * self.h), int(y1 * self.h)):
            t = (y - y0 * self.h) / max(1, (y1 - y0) * self.h)
            row = bytes(int(top[k] + (bottom[k] - top[k]) * t) for k in range(3)) * self.w
            self.px[y * self.w * 3:(y + 1) * self.w * 3] = row

    def rect(self, x, y, w, h, colour, alpha=1.0):
        s = SCALE
        for yy in range(int(y * s), int((y + h) * s)):
            for xx in range(int(x * s), int((x + w) * s)):
                self.put(xx, yy, colour, alpha)

    def circle(self, cx, cy, r, colour, alpha=1.0, ring=None):
        s = SCALE
        for yy in range(int((cy - r) * s), int((cy + r) * s) + 1):
            for xx in range(int((cx - r) * s), int((cx + r) * s) + 1):
                d = math.hypot(xx / s - cx, yy / s - cy)
                if d <= r and (ring is None or d >= r - ring):
                    self.put(xx, yy, colour, alpha)

    def polygon(self, points, colour, alpha=1.0):
        s = SCALE
        pts = [(x * s, y * s) for x, y in points]
        ys = [p[1] for p in pts]
        for yy in range(int(min(ys)), int(max(ys)) + 1):
            crossings = []
            for (x0, y0), (x1, y1) in zip(pts, pts[1:] + pts[:1]):
                if (y0 <= yy < y1) or (y1 <= yy < y0):
                    crossings.append(x0 + (yy - y0) * (x1 - x0) / (y1 - y0))
            crossings.sort()
            for a, b in zip(crossings[::2], crossings[1::2]):
                for xx in range(int(a), int(b) + 1):
                    self.put(xx, yy, colour, alpha)

    def text(self, x, y, words, size, colour, shadow=None):
        if shadow is not None:
            self.text(x + size * 0.3, y + size * 0.3, words, size, shadow)
        for n, ch in enumerate(words):
            rows = GLYPHS[ch].split()
            for r, bits in enumerate(rows):
                for c, bit in enumerate(bits):
                    if bit == "1":
                        self.rect(x + (n * 6 + c) * size, y + r * size, size, size, colour)

    def text_width(self, words, size):
        return (len(words) * 6 - 1) * size

    def crosshair(self, cx, cy, r, colour):
        self.circle(cx, cy, r, colour, 0.9, ring=r * 0.08)
        self.rect(cx - r * 1.2, cy - r * 0.03, r * 0.9, r * 0.06, colour, 0.9)
        self.rect(cx + r * 0.3, cy - r * 0.03, r * 0.9, r * 0.06, colour, 0.9)
        self.rect(cx - r * 0.03, cy - r * 1.2, r * 0.06, r * 0.9, colour, 0.9)
        self.rect(cx - r * 0.03, cy + r * 0.3, r * 0.06, r * 0.9, colour, 0.9)
        self.circle(cx, cy, r * 0.05, (230, 40, 40))

    def save(self, name):
        w, h = self.w // SCALE, self.h // SCALE
        raw = bytearray()
        for y in range(h):
            raw.append(0)
            for x in range(w):
                acc = [0, 0, 0]
                for dy in range(SCALE):
                    for dx in range(SCALE):
                        i = ((y * SCALE + dy) * self.w + x * SCALE + dx) * 3
                        for k in range(3):
                            acc[k] += self.px[i + k]
                raw.extend(v // (SCALE * SCALE) for v in acc)
                raw.append(255)

        def chunk(kind, body):
            return struct.pack(">I", len(body)) + kind + body + struct.pack(">I", zlib.crc32(kind + body) & 0xFFFFFFFF)

        png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 6, 0, 0, 0))
        png += chunk(b"IDAT", zlib.compress(bytes(raw), 9)) + chunk(b"IEND", b"")
        with open(os.path.join(OUT, name), "wb") as f:
            f.write(png)
        print("wrote", name, f"{w}x{h}", len(png), "bytes")


def title(c, width, height, name, tagline, size):
    c.rect(0, height - size * 14, width, size * 14, (10, 14, 24), 0.55)
    tw = c.text_width(name, size)
    c.text((width - tw) / 2, height - size * 13, name, size, (242, 193, 78), shadow=(0, 0, 0))
    sw = c.text_width(tagline, size / 2)
    c.text((width - sw) / 2, height - size * 4.7, tagline, size / 2, (235, 240, 248))


def convoy(width, height):
    c = Canvas(width, height)
    c.gradient((246, 176, 96), (250, 222, 160), 0, 0.62)
    c.gradient((196, 146, 86), (150, 104, 60), 0.62, 1)
    c.circle(width * 0.78, height * 0.3, height * 0.12, (255, 240, 200), 0.9)
    for i in range(5):
        dx = width * 0.08 + i * width * 0.17
        c.polygon([(dx - 60, height * 0.62), (dx + 10, height * 0.46), (dx + 90, height * 0.62)], (176, 120, 70), 0.8)
    road = height * 0.7
    c.rect(0, road, width, height * 0.05, (90, 70, 50))
    for i in range(3):
        x = width * 0.12 + i * width * 0.27
        c.rect(x, road - height * 0.11, width * 0.14, height * 0.1, (60, 64, 52))
        c.rect(x + width * 0.14, road - height * 0.08, width * 0.05, height * 0.07, (72, 78, 60))
        for wx in (x + width * 0.03, x + width * 0.11, x + width * 0.17):
            c.circle(wx, road - height * 0.005, height * 0.025, (24, 24, 24))
    c.crosshair(width * 0.45, height * 0.48, height * 0.16, (250, 250, 250))
    return c


def harbor(width, height):
    c = Canvas(width, height)
    c.gradient((40, 60, 110), (120, 150, 190), 0, 0.6)
    c.gradient((30, 70, 100), (14, 34, 56), 0.6, 1)
    c.circle(width * 0.18, height * 0.2, height * 0.06, (240, 240, 220), 0.9)
    for i in range(3):
        x = width * 0.55 + i * width * 0.13
        c.rect(x, height * 0.18, width * 0.015, height * 0.42, (24, 30, 44))
        c.rect(x - width * 0.06, height * 0.18, width * 0.12, height * 0.02, (24, 30, 44))
    for i in range(6):
        c.rect(width * (0.08 + i * 0.075), height * (0.48 - (i % 3) * 0.04), width * 0.07, height * (0.12 + (i % 3) * 0.04), [(180, 60, 50), (60, 120, 170), (200, 160, 60)][i % 3])
    c.polygon([(width * 0.05, height * 0.62), (width * 0.6, height * 0.62), (width * 0.55, height * 0.7), (width * 0.1, height * 0.7)], (36, 40, 48))
    c.crosshair(width * 0.7, height * 0.42, height * 0.15, (250, 250, 250))
    return c


def skyline(width, height):
    c = Canvas(width, height)
    c.gradient((20, 24, 52), (90, 60, 110), 0, 0.75)
    c.gradient((40, 36, 60), (20, 18, 30), 0.75, 1)
    for i in range(40):
        c.circle((i * 97) % width, (i * 53) % int(height * 0.4), 1.2, (255, 255, 230), 0.7)
    heights = [0.35, 0.5, 0.28, 0.62, 0.44, 0.3, 0.55, 0.38, 0.47, 0.26]
    for i, hh in enumerate(heights):
        x, w = width * i / len(heights), width / len(heights) * 0.9
        top = height * (0.78 - hh)
        c.rect(x, top, w, height * 0.78 - top, (14, 16, 30))
        for wy in range(int(top) + 8, int(height * 0.76), 14):
            for wx in range(int(x) + 6, int(x + w) - 6, 12):
                if (wx * 7 + wy * 3) % 5 < 2:
                    c.rect(wx, wy, 5, 6, (250, 210, 120), 0.85)
    c.crosshair(width * 0.36, height * 0.4, height * 0.15, (250, 250, 250))
    return c


def main():
    os.makedirs(OUT, exist_ok=True)
    for painter, name, tagline, file in [
        (convoy, "CONVOY STRIKE", "STOP THE DESERT CONVOY", "promo-convoy.png"),
        (harbor, "HARBOR HEIST", "NIGHT SHIFT AT THE DOCKS", "promo-harbor.png"),
        (skyline, "SKYLINE SNIPER", "ROOFTOP CONTRACTS", "promo-skyline.png"),
    ]:
        tile = painter(560, 315)
        title(tile, 560, 315, name, tagline, 6)
        tile.save(file)
    ad = convoy(800, 450)
    title(ad, 800, 450, "CONVOY STRIKE", "NEW! PLAY FREE NOW", 9)
    ad.rect(0, 0, 170, 52, (224, 49, 49))
    ad.text(24, 12, "NEW!", 4, (255, 255, 255))
    ad.save("menu-ad.png")


if __name__ == "__main__":
    main()
