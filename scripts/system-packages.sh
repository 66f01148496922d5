# Sourced by run.sh, test.sh and dev.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

TEXT_PACKAGES=(libfontconfig1 fonts-noto-cjk)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 libgl1 libgl1-mesa-dri)

# On Debian and Ubuntu, installs those of the given packages that are missing. Elsewhere it does nothing.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  apt_get_waiting update -qq
  apt_get_waiting install -y -qq --no-install-recommends "${missing[@]}"
}

# Runs apt-get quietly, with its errors on stderr. While another package manager holds the lock, as an update at boot
# does, it says so once and tries again for up to five minutes, and then gives up with apt-get's own message.
apt_get_waiting() {
  local errors status deadline=$((SECONDS + 300)) told=
  while :; do
    status=0
    errors=$("${as_root[@]}" env LC_ALL=C DEBIAN_FRONTEND=noninteractive apt-get "$@" 2>&1 >/dev/null) || status=$?
    if [ "$status" -ne 0 ] && [[ $errors == *"Could not get lock"* ]] && [ "$SECONDS" -lt "$deadline" ]; then
      [ -n "$told" ] || echo "Another package manager is at work; waiting up to five minutes for it to finish..." >&2
      told=1
      sleep 3
      continue
    fi
    [ -z "$errors" ] || echo "$errors" >&2
    return "$status"
  done
}

# Builds a project in Release, and prints the build's output only if it fails.
build_quietly() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}
