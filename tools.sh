#!/usr/bin/env bash
# Builds the developer tools when a source has changed, and runs one. Try ./tools.sh --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/build.sh"
export FORECOURT_SOURCE="$root"
build_and_become Tools "$@"
