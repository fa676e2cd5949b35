#!/usr/bin/env python3
"""hold_thread.py THREAD SECONDS: stops one thread of a process, as a call that never returns would, and lets the others run.

It lets go after SECONDS, or as soon as the process has ended. Holding a thread takes the right to trace it (root, here)."""
import ctypes
import os
import sys
import time

PTRACE_DETACH, PTRACE_SEIZE, PTRACE_INTERRUPT = 17, 0x4206, 0x4207
WALL = 0x40000000

libc = ctypes.CDLL(None, use_errno=True)
libc.ptrace.argtypes = [ctypes.c_long, ctypes.c_long, ctypes.c_void_p, ctypes.c_void_p]


def ptrace(request, thread):
    if libc.ptrace(request, thread, None, None) != 0:
        sys.exit(f"ptrace {request:#x} on {thread}: {os.strerror(ctypes.get_errno())}")


thread, seconds = int(sys.argv[1]), float(sys.argv[2])
# Seized and interrupted, only this thread stops; a plain attach would stop the whole process.
ptrace(PTRACE_SEIZE, thread)
ptrace(PTRACE_INTERRUPT, thread)
deadline = time.monotonic() + seconds
while time.monotonic() < deadline:
    # The tracer hears of the end first, and must pass it on, or the process would linger as a zombie.
    waited, status = os.waitpid(thread, os.WNOHANG | WALL)
    if waited and (os.WIFEXITED(status) or os.WIFSIGNALED(status)):
        sys.exit(0)
    time.sleep(0.05)
libc.ptrace(PTRACE_DETACH, thread, None, None)
