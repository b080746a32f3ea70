#!/usr/bin/env bash
# Builds everything, checks formatting and content, and runs every test. On Debian it first installs what is missing.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# A virtual screen, a software OpenGL, what SDL needs of X11, and a way to send real mouse and key events; and the
# synthesisers, so that the tests of the voice maker run too.
install_missing xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 \
  flite espeak-ng sox vorbis-tools

dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet run -c Release --no-build --project tools/Selvane.Tools -- check
xvfb-run -a -s "-screen 0 1920x1200x24" dotnet test -c Release --no-build
