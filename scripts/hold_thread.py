#!/usr/bin/env python3
"""hold_thread.py THREAD SECONDS [--opening PREFIX]: stops one thread of a process, as a call that never returns would, and lets the
others run.

With --opening the thread is held as it enters its next call to open or look at a file whose path starts with PREFIX (the game's data
folder), as a disk that has stopped answering holds it: inside the game's own call to the system, where the .NET runtime's collector and
loader need not wait for it. Held anywhere else, in managed code or in the runtime loading a library, the thread can keep every other
thread of the process waiting too. It prints "Holding" once it holds.
It lets go after SECONDS, or as soon as the process has ended. Holding a thread takes the right to trace it (root, here)."""
import ctypes
import os
import platform
import sys
import time

PTRACE_SYSCALL, PTRACE_GETREGS, PTRACE_DETACH = 24, 12, 17
PTRACE_SEIZE, PTRACE_INTERRUPT, PTRACE_O_TRACESYSGOOD = 0x4206, 0x4207, 1
WALL = 0x40000000
# x86-64's calls that name a file, and the register that holds the name: open and stat in rdi; openat, newfstatat and statx in rsi.
RDI, RSI = 14, 13  # in user_regs_struct, counted in 8-byte words
NAMING_CALLS = {2: RDI, 4: RDI, 257: RSI, 262: RSI, 332: RSI}
ORIG_RAX, RAX = 15, 10
NO_SUCH_CALL = -38  # what the kernel leaves in rax at a call's entry
FIND_A_CALL_WITHIN = 10

libc = ctypes.CDLL(None, use_errno=True)
libc.ptrace.argtypes = [ctypes.c_long, ctypes.c_long, ctypes.c_void_p, ctypes.c_void_p]


def ptrace(request, thread, data=None):
    if libc.ptrace(request, thread, None, data) != 0:
        sys.exit(f"ptrace {request:#x} on {thread}: {os.strerror(ctypes.get_errno())}")


def wait_stopped(thread):
    _, status = os.waitpid(thread, WALL)
    if os.WIFEXITED(status) or os.WIFSIGNALED(status):
        sys.exit(0)
    return status


def name_at(thread, address):
    with open(f"/proc/{thread}/mem", "rb") as memory:
        memory.seek(address)
        return memory.read(4096).split(b"\0", 1)[0].decode(errors="replace")


def hold_opening(thread, prefix):
    """Steps the thread from call to call until it enters one that names a file under the prefix, and leaves it stopped there."""
    regs = (ctypes.c_ulonglong * 27)()
    wait_stopped(thread)
    give_up = time.monotonic() + FIND_A_CALL_WITHIN
    signal = 0
    while time.monotonic() < give_up:
        # A signal on its way to the thread (the runtime's own, that brings it to a safe point) is passed on, not swallowed.
        ptrace(PTRACE_SYSCALL, thread, signal)
        status = wait_stopped(thread)
        stop = os.WSTOPSIG(status)
        signal = stop if stop not in (0x80 | 5, 5) and status >> 16 == 0 else 0
        if stop != (0x80 | 5):
            continue
        ptrace(PTRACE_GETREGS, thread, ctypes.addressof(regs))
        entering = ctypes.c_longlong(regs[RAX]).value == NO_SUCH_CALL
        if entering and regs[ORIG_RAX] in NAMING_CALLS and name_at(thread, regs[NAMING_CALLS[regs[ORIG_RAX]]]).startswith(prefix):
            return
    sys.exit(f"thread {thread} opened nothing under {prefix} within {FIND_A_CALL_WITHIN} s")


thread, seconds = int(sys.argv[1]), float(sys.argv[2])
prefix = sys.argv[4] if sys.argv[3:4] == ["--opening"] else None
if prefix is not None and platform.machine() != "x86_64":
    sys.exit("holding a thread as it opens a file is written for x86-64 alone")
# Seized and interrupted, only this thread stops; a plain attach would stop the whole process.
ptrace(PTRACE_SEIZE, thread, PTRACE_O_TRACESYSGOOD)
ptrace(PTRACE_INTERRUPT, thread)
if prefix is not None:
    hold_opening(thread, prefix)
print("Holding", flush=True)
deadline = time.monotonic() + seconds
while time.monotonic() < deadline:
    # The tracer hears of the end first, and must pass it on, or the process would linger as a zombie.
    waited, status = os.waitpid(thread, os.WNOHANG | WALL)
    if waited and (os.WIFEXITED(status) or os.WIFSIGNALED(status)):
        sys.exit(0)
    time.sleep(0.05)
libc.ptrace(PTRACE_DETACH, thread, None, None)
