#!/usr/bin/env bash
# Memory: peak resident memory of the player's build (ahead of time) in the real window, on the
# menu and on level 4 played by a brawling input script, each for a span of game time (a minute by
# default), beside a bare window of the drawing library alone, with and without multisampling;
# with the bytes the game's frames (runtime and drawing) allocated, which the physics library's
# continuous collision accounts for on level 4.
# usage: bench/memory.sh [seconds]     (needs Xvfb; publishes the programs first)
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/lib.sh
seconds=${1:-60}
make_scratch

publish_programs "$out"
brawl_input > "$out/brawl.txt"
start_xvfb
game=$out/game/LittleLevels
match_multisampling "$game" "$out/data"

window() {
  "$game" "$@" --seconds "$seconds" --data-dir "$out/data" --input "$out/brawl.txt" 2>/dev/null > "$out/report.json"
  echo "$(json_field peakResidentMB < "$out/report.json") MB" \
    "(the frames' thread allocated $(json_field steadyFrameMs.allocatedBytesPerFrame < "$out/report.json") B a frame after 2 s)"
}
echo "peak resident memory after $seconds s (multisampling: ${msaa[*]:-off}):"
echo "  menu:    $(window)"
echo "  level 4: $(window --scene 4)"
bare() { "$out/bare/LittleLevels.Bare" first-frame "$@" 2>/dev/null | grep -oE 'peak resident [0-9.]+' | grep -oE '[0-9.]+$'; }
echo "  bare window, first frame: $(bare "${msaa[@]}") MB (with multisampling: $(bare --msaa) MB)"
