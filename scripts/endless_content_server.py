#!/usr/bin/env python3
"""endless_content_server.py PORT_FILE LOG_FILE: a content server whose one file never finishes arriving.

It writes the port it listens on to PORT_FILE, and the path of each request to LOG_FILE.
"""
import http.server
import json
import sys
import time

SIZE = 1 << 30
MANIFEST = json.dumps({"files": [{"path": "sprites/endless.svg", "size": SIZE, "sha256": "00" * 32}]}).encode()


class Handler(http.server.BaseHTTPRequestHandler):
    def do_GET(self):
        with open(sys.argv[2], "a") as log:
            log.write(self.path + "\n")
        is_manifest = self.path.endswith("/manifest.json")
        self.send_response(200)
        self.send_header("Content-Length", str(len(MANIFEST) if is_manifest else SIZE))
        self.end_headers()
        if is_manifest:
            self.wfile.write(MANIFEST)
            return
        while True:
            self.wfile.write(b" ")
            self.wfile.flush()
            time.sleep(1)

    def log_message(self, *_):
        pass


server = http.server.ThreadingHTTPServer(("127.0.0.1", 0), Handler)
server.daemon_threads = True
with open(sys.argv[1], "w") as port:
    port.write(str(server.server_address[1]))
server.serve_forever()
