#!/usr/bin/env bash
# No hitch on any level, in either build: every level played for real, by the winning play its tests
# win it with, opened from the menu after two seconds there (recordings made by bench/Wins, all on
# one seed), in the player's build (ahead of time) and the JIT build (what dotnet run starts).
# Per level: whether the replay won, the level's load, the worst frame after its own first, its
# whole play's p99 and its steady state's (from two seconds into the level), each on the wall clock
# and in processor time of the frames' thread (which a busy machine's other programs do not inflate).
#  1. headless, on a simulated clock: the menu's two seconds pass in an instant, so the JIT build
#     meets each level cold there;
#  2. in the window (when DISPLAY names one), for the first WINDOW seconds of each play: the menu
#     is up for two real seconds, as a player's is, before the level opens; with peak memory.
# usage: bench/levels.sh [window-seconds] [level...]     (publishes the player's build first)
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/lib.sh
window_seconds=${1:-12}
levels=("${@:2}")
make_scratch

echo "publishing the player's build..." >&2
dotnet publish src/Desktop -c Release -o "$out/game" >/dev/null
dotnet build src/Desktop -c Release >/dev/null
record_wins "$out/wins"
(( ${#levels[@]} )) || levels=($(ls "$out/wins" | sed 's/\.txt$//'))

row() { python3 bench/level_row.py "$1" "$2"; }

header() {
  printf '%-16s %17s %17s %17s %26s %7s\n' "" "load ms" "max after 1st" "whole p99" "steady p99           max" "peak"
  printf '%-5s %-4s %-5s %8s %8s %8s %8s %8s %8s %8s %8s %8s %7s\n' build lvl won wall cpu wall cpu wall cpu wall cpu cpu MB
}

run_build() {
  if [[ $1 == aot ]]; then echo "$out/game/LittleLevels"; else echo "dotnet src/Desktop/bin/Release/net10.0/LittleLevels.dll"; fi
}

echo "headless, each whole play:"
header
for build in aot jit; do
  read -ra run <<< "$(run_build "$build")"
  for level in "${levels[@]}"; do
    rec=$out/wins/$level.txt
    "${run[@]}" --headless --seconds "$(win_seconds "$rec" 1)" --input "$rec" 2>/dev/null | row "$build" "$((10#$level))"
  done
done

if [[ -z ${DISPLAY:-} ]]; then
  echo "in the window: skipped (DISPLAY names no display)"
  exit 0
fi
echo "in the window on $DISPLAY, the menu's two seconds and the first $((window_seconds - 2)) s of each play (steady: from 2 s into the level):"
header
mkdir -p "$out/data"
for build in aot jit; do
  read -ra run <<< "$(run_build "$build")"
  for level in "${levels[@]}"; do
    rec=$out/wins/$level.txt
    seconds=$(awk -v a="$(win_seconds "$rec" 1)" -v b="$window_seconds" 'BEGIN { print (a < b ? a : b) }')
    "${run[@]}" --seconds "$seconds" --data-dir "$out/data" --input "$rec" 2>/dev/null | row "$build" "$((10#$level))"
  done
done
