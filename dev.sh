#!/usr/bin/env bash
# Headless commands for working on the game; without arguments it lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

tool=Ferrowyn.Tools
packages=("${TEXT_PACKAGES[@]}")
if [ "${1:-}" = bench-window ] || [ "${1:-}" = power-cuts ]; then
  tool=Ferrowyn.WindowBench
  packages+=("${WINDOW_PACKAGES[@]}" xvfb xdotool openbox)
fi

install_missing "${packages[@]}"
build_quietly "$root/tools/$tool"
exec dotnet "$root/artifacts/bin/$tool/release/$tool.dll" "$@"
