#!/usr/bin/env bash
# Drawing against the bare library: each scene runs uncapped in the player's build (ahead of time)
# beside the bare library replaying the drawing calls the same scene made in a recorded run of the
# same length and input, on one virtual X server, rounds interleaved. Prints frames a second of
# both (medians over the rounds) and game / bare per scene. Warm-up is included alike in both.
# usage: bench/draw-ratio.sh [seconds] [rounds]     (needs Xvfb; publishes the programs first)
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/lib.sh
seconds=${1:-5}
rounds=${2:-3}
make_scratch

publish_programs "$out"
dotnet build bench/Record -c Release >/dev/null
record=bench/Record/bin/Release/net10.0/LittleLevels.Record.dll
game=$out/game/LittleLevels
brawl_input > "$out/brawl.txt"
start_xvfb

match_multisampling "$game" "$out/data"

printf '%-6s %10s %10s %8s\n' scene "game fps" "bare fps" ratio
for scene in $(scene_list "$game"); do
  dotnet "$record" "$scene" "$seconds" "$out/calls.rec" "$out/brawl.txt" >/dev/null 2>&1
  g=(); b=()
  for _ in $(seq "$rounds"); do
    b+=("$("$out/bare/LittleLevels.Bare" replay "$out/calls.rec" "$seconds" "${msaa[@]}" 2>/dev/null | grep -oE '[0-9.]+ fps' | grep -oE '[0-9.]+')")
    g+=("$("$game" --scene "$scene" --uncapped --seconds "$seconds" --data-dir "$out/data" --input "$out/brawl.txt" 2>/dev/null \
      | python3 -c 'import json, sys; r = json.load(sys.stdin); print(r["frames"] / r["wallSeconds"])')")
  done
  mg=$(printf '%s\n' "${g[@]}" | median)
  mb=$(printf '%s\n' "${b[@]}" | median)
  awk -v s="$scene" -v g="$mg" -v b="$mb" 'BEGIN { printf "%-6s %10.1f %10.1f %8.2f\n", s, g, b, g / b }'
done
