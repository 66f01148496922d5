#!/usr/bin/env bash
# Headless commands for working on the game; without arguments it lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

install_missing "${TEXT_PACKAGES[@]}"
build_quietly "$root/tools/Ferrowyn.Tools"
exec dotnet "$root/artifacts/bin/Ferrowyn.Tools/release/Ferrowyn.Tools.dll" "$@"
