#!/usr/bin/env bash
# Builds Forecourt when a source has changed, and becomes the game. Try ./play.sh --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/build.sh"
build_and_become Desktop "$@"
