#!/usr/bin/env bash
# Plays the same input on the same seed through the ordinary (just-in-time) build and the
# player's build (compiled ahead of time), and checks that both come to the same report and scene
# hierarchy, so that a recording made with either replays exactly in the other. The scenes are
# those where a float computed with other instructions once showed (a turn in the fourth decimal),
# and a 3D one.
#
# usage: tests/builds-agree.sh   needs: dotnet and a Release build of src/Desktop
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game=$root/src/Desktop/bin/Release/net10.0/LittleLevels.dll
fail() {
    echo "builds agree: FAILED: $*" >&2
    exit 1
}
[[ -f $game ]] || fail "no build at $game (dotnet build LittleLevels.sln -c Release first)"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet publish "$root/src/Desktop" -c Release -o "$work/dist" -v q -nologo >"$work/publish.log" 2>&1 ||
    fail "the player's build did not publish: $(tail -n 5 "$work/publish.log")"

# Presses all over the screen, each dragged about in small steps with a key held now and then.
keys=(Left Right Up Down A D Space H R Q)
for i in $(seq 0 55); do
    awk -v i="$i" -v key="${keys[$((i % ${#keys[@]}))]}" 'BEGIN {
        t = 0.2 + i * 0.35; x = (i * 389) % 1280; y = (i * 211) % 720
        printf "%.2f pointer-down %d %d\n", t, x, y
        for (k = 1; k <= 8; k++) printf "%.2f drag-by %.3f %.3f\n", t + 0.02 * k, ((i * 7 + k * 13) % 61) - 30.5, ((i * 11 + k * 5) % 59) - 29.25
        printf "%.2f key-down %s\n%.2f pointer-up %d %d\n", t + 0.1, key, t + 0.2, x, y
    }'
done | sort -s -n -k1,1 >"$work/in.txt"

# The report without what is measured rather than played.
played() {
    awk '/^  "/ { skip = ($1 ~ /^"(loadMs|frameMs|frameCpuMs|steadyFrameMs|steadyFrameCpuMs|scenes|wallSeconds|cpuSeconds|peakResidentMB)":/) } !skip'
}

scenes=(3 14 21 27 38 40)
for scene in "${scenes[@]}"; do
    args=(--headless --scene "$scene" --seconds 20 --seed 5 --dump --input "$work/in.txt")
    dotnet "$game" "${args[@]}" | played >"$work/jit.json" || fail "the ordinary build failed on scene $scene"
    "$work/dist/LittleLevels" "${args[@]}" | played >"$work/aot.json" || fail "the player's build failed on scene $scene"
    cmp -s "$work/jit.json" "$work/aot.json" ||
        fail "scene $scene plays otherwise in the two builds: $(diff "$work/jit.json" "$work/aot.json" | head -n 8 | tr '\n' ' ')"
done
echo "builds agree: scenes ${scenes[*]} play the same in the ordinary and the player's build"
