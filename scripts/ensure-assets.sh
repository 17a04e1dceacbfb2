#!/usr/bin/env bash
# Sourced by run.sh and test.sh: the atlas pages and sounds are made by tools/Quorb.ArtGen and tools/Quorb.SoundGen
# and are not kept in git. They are made again when the generators' sources, the level files or the game's level reader changed since the
# last run (a hash of those inputs is kept in assets/.generated-stamp).
ensure_assets() {
    local root stamp want
    root=$(pwd)
    stamp="$root/assets/.generated-stamp"
    want=$(
        cd "$root" &&
        find tools assets/levels assets/menus src/Quorb.Game/content src/Quorb.Game/services/AchievementCatalog.cs Directory.Build.props \( -name bin -o -name obj \) -prune -o -type f -print |
            LC_ALL=C sort | xargs sha256sum | sha256sum | cut -d' ' -f1
    )
    if [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$want" ] &&
       [ -f "$root/assets/sprites/ui.json" ] && [ -f "$root/assets/audio/sounds.json" ]; then
        return 0
    fi
    echo "$(basename "$0"): generating art and sounds (tools/Quorb.ArtGen, tools/Quorb.SoundGen)" >&2
    rm -f "$stamp"
    dotnet run -c Release --project "$root/tools/Quorb.SoundGen" -- --out "$root/assets/audio" >/dev/null &
    local sound=$!
    dotnet run -c Release --project "$root/tools/Quorb.ArtGen" -- --out "$root/assets/sprites" >/dev/null
    wait "$sound"
    echo "$want" >"$stamp"
}
