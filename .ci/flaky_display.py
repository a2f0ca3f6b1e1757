#!/usr/bin/env python3
"""An X display that forwards to a real one but drops chosen connections, the way a display that goes away
under a loaded machine does. Usage: flaky_display.py LISTEN_DISPLAY TARGET_DISPLAY DROP (DROP: comma list of
connection numbers counted from 1, or N+ for N and every later one)."""
import os, socket, sys, threading

listen, target, drop = int(sys.argv[1]), int(sys.argv[2]), sys.argv[3]

def dropped(n):
    for part in drop.split(','):
        if part.endswith('+') and n >= int(part[:-1]): return True
        if part.isdigit() and n == int(part): return True
    return False

def pump(a, b):
    try:
        while True:
            data = a.recv(65536)
            if not data: break
            b.sendall(data)
    except OSError:
        pass
    finally:
        for s in (a, b):
            try: s.shutdown(socket.SHUT_RDWR)
            except OSError: pass

path = f"/tmp/.X11-unix/X{listen}"
try: os.unlink(path)
except FileNotFoundError: pass
server = socket.socket(socket.AF_UNIX, socket.SOCK_STREAM)
server.bind(path)
server.listen(16)
print("ready", flush=True)
count = 0
while True:
    client, _ = server.accept()
    count += 1
    if dropped(count):
        client.close()
        continue
    upstream = socket.socket(socket.AF_UNIX, socket.SOCK_STREAM)
    upstream.connect(f"/tmp/.X11-unix/X{target}")
    threading.Thread(target=pump, args=(client, upstream), daemon=True).start()
    threading.Thread(target=pump, args=(upstream, client), daemon=True).start()
