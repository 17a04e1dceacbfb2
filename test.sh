#!/usr/bin/env bash
# Runs every test of the solution (headless). On Debian/Ubuntu it first installs what the game and the
# window checks need, if missing. Exits with the tests' exit code.
set -euo pipefail
cd "$(dirname "$0")"
# shellcheck source=scripts/install-missing.sh
. scripts/install-missing.sh

PACKAGES=(fonts-dejavu-core fonts-droid-fallback libgl1 libglx-mesa0 libgl1-mesa-dri xvfb xauth)

install_missing "${PACKAGES[@]}"
require_dotnet
set +e
dotnet test Quorb.sln
status=$?
set -e
exit $status
