#!/usr/bin/env bash
# Builds the game if anything it is built from has changed since the last build, and starts it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

game="$root/artifacts/bin/Ferrowyn.Desktop/release/Ferrowyn.dll"
stamp="$root/artifacts/run.built"
inputs=("$root/src" "$root/assets" "$root"/Directory.Build.* "$root/Directory.Packages.props" "$root/.editorconfig")

install_missing "${TEXT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
# Folders count too: a file removed or renamed makes its folder newer.
if [ ! -f "$game" ] || [ ! -f "$stamp" ] || [ -n "$(find "${inputs[@]}" -newer "$stamp" -print -quit)" ]; then
  echo "Building Ferrowyn..."
  mkdir -p "$root/artifacts"
  # Stamped with the time the build began, so that an edit made while it runs is built next time.
  touch "$stamp.new"
  build_quietly "$root/src/Ferrowyn.Desktop"
  mv "$stamp.new" "$stamp"
fi
exec dotnet "$game"
