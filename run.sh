#!/usr/bin/env bash
# Starts Quorb. On Debian/Ubuntu it first installs the fonts and OpenGL libraries the game needs, if missing.
set -euo pipefail
cd "$(dirname "$0")"
# shellcheck source=scripts/install-missing.sh
. scripts/install-missing.sh
# shellcheck source=scripts/ensure-assets.sh
. scripts/ensure-assets.sh

PACKAGES=(fonts-dejavu-core fonts-droid-fallback fonts-noto-cjk libgl1 libglx-mesa0 libgl1-mesa-dri)

install_missing "${PACKAGES[@]}"
require_dotnet
ensure_assets
# Published for this machine, the game is compiled ahead of time and opens faster than under `dotnet run`;
# publishing again when nothing changed takes about a second.
out=src/Quorb.Desktop/bin/run
dotnet publish src/Quorb.Desktop -c Release --use-current-runtime --self-contained false -o "$out" -nologo -v quiet
exec dotnet "$out/Quorb.dll" "$@"
