#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

install_missing "${TEXT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
echo "Building Ferrowyn..."
build_quietly "$root/src/Ferrowyn.Desktop"
exec dotnet "$root/artifacts/bin/Ferrowyn.Desktop/release/Ferrowyn.dll"
