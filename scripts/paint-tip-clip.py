#!/usr/bin/env python3
# Paints the shipped did-you-know tip: a tower growing block by block (GIF clip) and its still (PNG).
# Usage: scripts/paint-tip-clip.py assets/StreamingAssets
import struct, zlib, sys, os
W, H = 96, 96
def frame_pixels(t):
    # 0 sky, 1 grass, 2 dirt, 3 brick, 4 outline
    px = []
    for y in range(H):
        row = []
        for x in range(W):
            c = 0
            if y >= 72: c = 2 if y >= 78 else 1
            # a tower growing one block (12px) per frame
            bx, by = (x - 30) // 12, (71 - y) // 12
            if 0 <= bx < 3 and 0 <= by < t and y < 72 and x >= 30:
                c = 4 if (x - 30) % 12 == 0 or (71 - y) % 12 == 11 else 3
            row.append(c)
        px.append(row)
    return px
palette = [(120,180,240),(80,170,70),(120,80,50),(190,70,50),(60,30,20)] + [(0,0,0)]*3
def lzw_uncompressed(indices, min_code=3):
    clear, end = 1 << min_code, (1 << min_code) + 1
    size = min_code + 1
    out, acc, n = bytearray(), 0, 0
    def emit(code):
        nonlocal acc, n
        acc |= code << n; n += size
        while n >= 8:
            out.append(acc & 255); acc >>= 8; n -= 8
    limit = (1 << size) - (1 << min_code) - 2
    emit(clear)
    for i, v in enumerate(indices):
        if i and i % limit == 0: emit(clear)
        emit(v)
    emit(end)
    if n: out.append(acc & 255)
    return bytes(out)
gif = bytearray(b'GIF89a' + struct.pack('<HHBBB', W, H, 0xF2, 0, 0))
for r, g, b in palette: gif += bytes((r, g, b))
gif += b'\x21\xFF\x0BNETSCAPE2.0\x03\x01\x00\x00\x00'
for t in range(7):
    delay = 40 if t < 6 else 120
    gif += b'\x21\xF9\x04\x00' + struct.pack('<H', delay) + b'\x00\x00'
    gif += b'\x2C' + struct.pack('<HHHHB', 0, 0, W, H, 0)
    data = lzw_uncompressed([c for row in frame_pixels(t) for c in row])
    gif += b'\x03'
    for i in range(0, len(data), 255):
        chunk = data[i:i+255]; gif += bytes((len(chunk),)) + chunk
    gif += b'\x00'
gif += b'\x3B'
def png(pixels):
    raw = b''.join(b'\x00' + bytes(v for c in row for v in palette[c]) for row in pixels)
    def chunk(t, d): return struct.pack('>I', len(d)) + t + d + struct.pack('>I', zlib.crc32(t + d) & 0xffffffff)
    return b'\x89PNG\r\n\x1a\n' + chunk(b'IHDR', struct.pack('>IIBBBBB', W, H, 8, 2, 0, 0, 0)) + chunk(b'IDAT', zlib.compress(raw)) + chunk(b'IEND', b'')
out = sys.argv[1]
os.makedirs(out, exist_ok=True)
open(os.path.join(out, 'didyouknow_tower.gif'), 'wb').write(bytes(gif))
open(os.path.join(out, 'didyouknow_tower.png'), 'wb').write(png(frame_pixels(3)))
