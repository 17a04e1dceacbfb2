#!/usr/bin/env bash
# Starts Quorb. On Debian/Ubuntu it first installs the fonts and OpenGL libraries the game needs, if missing.
set -euo pipefail
cd "$(dirname "$0")"

PACKAGES=(fonts-dejavu-core fonts-droid-fallback libgl1 libglx-mesa0 libgl1-mesa-dri)

install_missing() {
    command -v dpkg-query >/dev/null 2>&1 && command -v apt-get >/dev/null 2>&1 || return 0
    local missing=()
    for p in "$@"; do
        dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    local sudo=()
    if [ "$(id -u)" -ne 0 ]; then
        command -v sudo >/dev/null 2>&1 || { echo "run.sh: please install: ${missing[*]}" >&2; return 1; }
        sudo=(sudo)
    fi
    echo "run.sh: installing ${missing[*]}" >&2
    "${sudo[@]}" apt-get update
    DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y --no-install-recommends "${missing[@]}"
}

install_missing "${PACKAGES[@]}"
command -v dotnet >/dev/null 2>&1 || { echo "run.sh: the .NET 10 SDK is needed (dotnet not found on PATH)" >&2; exit 1; }
exec dotnet run --project src/Quorb.Desktop -c Release -- "$@"
