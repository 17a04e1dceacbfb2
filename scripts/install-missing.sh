#!/usr/bin/env bash
# Sourced by run.sh and test.sh: installs the Debian packages named in "$@" that are not installed yet
# (Debian/Ubuntu only; elsewhere it does nothing), using sudo when not root.
install_missing() {
    command -v dpkg-query >/dev/null 2>&1 && command -v apt-get >/dev/null 2>&1 || return 0
    local missing=()
    for p in "$@"; do
        dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    local sudo=()
    if [ "$(id -u)" -ne 0 ]; then
        command -v sudo >/dev/null 2>&1 || { echo "$(basename "$0"): please install: ${missing[*]}" >&2; return 1; }
        sudo=(sudo)
    fi
    echo "$(basename "$0"): installing ${missing[*]}" >&2
    "${sudo[@]}" apt-get update
    DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y --no-install-recommends "${missing[@]}"
}

require_dotnet() {
    command -v dotnet >/dev/null 2>&1 || { echo "$(basename "$0"): the .NET 10 SDK is needed (dotnet not found on PATH)" >&2; exit 1; }
}
