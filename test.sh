#!/usr/bin/env bash
# Runs every check, and ends with the line "N passed, N failed". With --package it also makes the package for every system, starts
# the Linux one, and plays the Windows one under Wine.
set -uo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

passed=0
failed=0
scratch="$(mktemp -d)"
source scripts/unit_tests.sh
source scripts/window_tests.sh
source scripts/drawn_tests.sh
source scripts/package_tests.sh
trap 'stop_drawn_tests; stop_display; stop_wine; rm -rf "$scratch"' EXIT

# check NAME COMMAND...: counts one result, and shows the command's output only if it fails.
check() {
    local name="$1" start=$SECONDS
    shift
    if "$@" > "$scratch/output" 2>&1; then
        passed=$((passed + 1))
        echo "ok    $name ($((SECONDS - start)) s)"
    else
        failed=$((failed + 1))
        echo "FAIL  $name"
        sed 's/^/      /' "$scratch/output"
        return 1
    fi
}

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

# A software OpenGL with and without X, the Wayland libraries that a desktop has, a virtual display, a hand for the mouse, an eye for
# the window and a well-timed kill; with --package, Wine for the Windows package.
install_missing_packages() {
    local package missing=() as_root=() wine=()
    command -v dpkg-query > /dev/null || return 0
    [ "${1:-}" != --package ] || wine=(wine wine64)
    for package in libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 \
        libxtst6 libwayland-client0 libwayland-cursor0 libwayland-egl1 xvfb xdotool imagemagick strace python3 "${wine[@]}"; do
        [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2> /dev/null)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Nobody can await an async void method or catch its failure; the analyzer has no rule for it.
no_async_void() {
    ! grep -rnE --include='*.cs' --exclude-dir=obj '\basync\s+void\b' src/Game
}

check "system packages" install_missing_packages "${1:-}" || finish
check "build" dotnet build Forecourt.slnx -c Release -v quiet -nologo || finish
check "formatting" dotnet format whitespace --folder --verify-no-changes --exclude '**/obj/' '**/bin/' dist/
check "no async void in the game" no_async_void
start_drawn_tests
[ "${1:-}" != --package ] || start_packages
run_unit_tests
collect_drawn_tests
run_window_tests
if [ "${1:-}" = --package ]; then
    collect_packages
    check "the Linux package plays without .NET" package_plays "$packages/linux-x64/Forecourt"
    run_wine_tests
fi
finish
