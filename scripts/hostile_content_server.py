#!/usr/bin/env python3
"""hostile_content_server.py MODE PORT_FILE LOG_FILE: a content server that misbehaves.

MODE drip: its one file arrives a byte every two seconds.
MODE drawings: its drawings take the names of installed ones, and each is cut short, nested 100,000 deep, or made of uses that fan out
ten ways nine deep.
MODE fine: one good drawing, under the name of an installed one.
MODE away: the good drawing is sent on, by a redirect, to plain HTTP on another host.
MODE moved: the good drawing is sent on, by a redirect, to another address of this server.
MODE long: a manifest of 5 MB, with no length given ahead.
MODE extreme: its drawings take the names of installed ones, with a view box of 1e39, a 10000 x 10000 picture inside, and a scale
of infinity.
MODE poison: one drawing, under the name "sprites", where every later download needs a folder.
MODE badname: one drawing, under a name that ends in a slash.
It writes the port it listens on to PORT_FILE, and the path of each request to LOG_FILE; a POST, as of a fault report, adds its body.
"""
import base64
import hashlib
import http.server
import json
import struct
import sys
import time
import zlib

MODE = sys.argv[1]
SVG = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 7 7'>{}</svg>"
FANNED = "<defs><rect id='l0' width='7' height='7'/>" + "".join(
    f"<g id='l{level}'>" + f"<use href='#l{level - 1}'/>" * 10 + "</g>" for level in range(1, 10)) + "</defs><use href='#l9'/>"



def huge_png(width, height):
    """A real 1 x 1 PNG whose header says it is width x height: a few bytes that would unpack to gigabytes."""
    header = struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0)
    chunk = lambda kind, data: struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data))
    return b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(b"\0" * 5)) + chunk(b"IEND", b"")


if MODE == "drip":
    FILES = {"sprites/slow.svg": SVG.format("<rect width='7' height='7'/>" + " " * 700).encode()}
elif MODE == "extreme":
    PICTURE = base64.b64encode(huge_png(10000, 10000)).decode()
    FILES = {
        "sprites/icons/coin.svg": SVG.replace("0 0 7 7", "0 0 1e39 7").format("<rect width='7' height='7'/>").encode(),
        "sprites/icons/diamond.svg": SVG.format(f"<image href='data:image/png;base64,{PICTURE}' width='7' height='7'/>").encode(),
        "sprites/icons/experience.svg": SVG.format("<g transform='scale(Infinity)'><rect width='7' height='7'/></g>").encode(),
    }
elif MODE == "poison":
    FILES = {"sprites": SVG.format("<rect width='7' height='7'/>").encode()}
elif MODE == "badname":
    FILES = {"sprites/icons/coin.svg/": SVG.format("<rect width='7' height='7'/>").encode()}
elif MODE in ("fine", "away", "moved", "long"):
    FILES = {"sprites/icons/coin.svg": SVG.format("<circle cx='3.5' cy='3.5' r='3' fill='#2a9d8f'/>").encode()}
else:
    FILES = {
        "sprites/icons/coin.svg": SVG.format("<rect width='7' height='7'/><rect width='3' height='3'/>").encode()[:80],
        "sprites/icons/diamond.svg": SVG.format("<g>" * 100_000 + "</g>" * 100_000).encode(),
        "sprites/icons/experience.svg": SVG.format(FANNED).encode(),
    }

MANIFEST = json.dumps({"files": [
    {"path": path, "size": len(body), "sha256": hashlib.sha256(body).hexdigest()} for path, body in FILES.items()]}).encode()
if MODE == "long":
    MANIFEST = MANIFEST[:-1] + b" " * (5 << 20) + b"}"


class Handler(http.server.BaseHTTPRequestHandler):
    def do_GET(self):
        with open(sys.argv[3], "a") as log:
            log.write(self.path + "\n")
        path = self.path.split("/DownWhenNeed/", 1)[-1]
        if MODE in ("away", "moved") and path in FILES and not self.path.startswith("/moved/"):
            self.send_response(302 if MODE == "away" else 307)
            self.send_header("Location", f"http://example.invalid/{path}" if MODE == "away" else f"/moved/DownWhenNeed/{path}")
            self.end_headers()
            return
        body = MANIFEST if path == "manifest.json" else FILES.get(path)
        if body is None:
            self.send_response(404)
            self.end_headers()
            return
        self.send_response(200)
        if MODE != "long":
            self.send_header("Content-Length", str(len(body)))
        self.end_headers()
        if body is MANIFEST or MODE != "drip":
            try:
                self.wfile.write(body)
            except ConnectionError:
                pass  # a manifest too long is cut off by the game
            return
        for byte in body:
            self.wfile.write(bytes([byte]))
            self.wfile.flush()
            time.sleep(2)

    def do_POST(self):
        """A report: its body goes on one line of LOG_FILE."""
        body = self.rfile.read(int(self.headers.get("Content-Length", 0)))
        with open(sys.argv[3], "a") as log:
            log.write(f"{self.path} {body.decode()}\n")
        self.send_response(200)
        self.send_header("Content-Length", "0")
        self.end_headers()

    def log_message(self, *_):
        pass


server = http.server.ThreadingHTTPServer(("127.0.0.1", 0), Handler)
server.daemon_threads = True
with open(sys.argv[2], "w") as port:
    port.write(str(server.server_address[1]))
server.serve_forever()
