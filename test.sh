#!/usr/bin/env bash
# Runs every test of the solution (headless). On Debian/Ubuntu it first installs what the game and the
# window checks need, if missing. Exits with the tests' exit code.
set -euo pipefail
cd "$(dirname "$0")"
# shellcheck source=scripts/install-missing.sh
. scripts/install-missing.sh
# shellcheck source=scripts/ensure-assets.sh
. scripts/ensure-assets.sh

PACKAGES=(fonts-dejavu-core fonts-droid-fallback fonts-noto-cjk libgl1 libglx-mesa0 libgl1-mesa-dri xvfb xauth)

install_missing "${PACKAGES[@]}"
require_dotnet
ensure_assets
log=$(mktemp)
trap 'rm -f "$log"' EXIT
set +e
dotnet test Quorb.sln 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
set -e
# One plain closing line over every test project.
awk '/Passed!|Failed!/ {
        for (i = 1; i <= NF; i++) {
            if ($i == "Passed:") p += $(i + 1)
            if ($i == "Failed:") f += $(i + 1)
        }
    }
    END { printf "tests: %d passed, %d failed\n", p, f }' "$log"
exit "$status"
