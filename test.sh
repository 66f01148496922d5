#!/usr/bin/env bash
# Checks the formatting and runs all tests. Arguments go to "dotnet test", such as: --filter Save
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

install_missing "${TEXT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}" xvfb xdotool x11-apps
build_quietly Ferrowyn.slnx
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build "$@"
