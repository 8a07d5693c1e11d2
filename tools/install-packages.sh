#!/usr/bin/env bash
# Installs those of the game's Debian packages, and of any named on the command line, that this machine lacks.
set -euo pipefail

packages=(
  libgl1 libegl1 libgl1-mesa-dri libfontconfig1
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  fonts-quicksand fonts-noto-core fonts-noto-cjk
  "$@"
)

command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || exit 0

missing=()
for package in "${packages[@]}"; do
  [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
done
((${#missing[@]} > 0)) || exit 0

echo "Installing the system packages that are missing: ${missing[*]}"
as_root=()
((EUID == 0)) || as_root=(sudo)
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
