#!/usr/bin/env bash
# No hitch: each scene run headless for a span of game time, played with a brawling input script,
# in the player's build (ahead of time) and the JIT build. Per scene: the first scene build, the
# first frame, the worst frame after it, the whole run's p99 and the steady state's (after 2 s).
# usage: bench/levels.sh [seconds]     (publishes the player's build first)
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/lib.sh
seconds=${1:-60}
make_scratch

echo "publishing the player's build..." >&2
dotnet publish src/Desktop -c Release -o "$out/game" >/dev/null
dotnet build src/Desktop -c Release >/dev/null
brawl_input > "$out/brawl.txt"

printf '%-6s %-5s %9s %9s %14s %9s %12s\n' build scene "load ms" "first ms" "max after ms" "p99 ms" "steady p99"
for build in aot jit; do
  if [[ $build == aot ]]; then run=("$out/game/LittleLevels"); else run=(dotnet src/Desktop/bin/Release/net10.0/LittleLevels.dll); fi
  for scene in $(scene_list "${run[@]}"); do
    "${run[@]}" --headless --seconds "$seconds" --scene "$scene" --input "$out/brawl.txt" > "$out/report.json"
    f() { json_field "$1" < "$out/report.json"; }
    printf '%-6s %-5s %9.3f %9.3f %14.3f %9.4f %12.4f\n' "$build" "$scene" "$(f loadMs)" "$(f frameMs.first)" \
      "$(f frameMs.maxAfterFirst)" "$(f frameMs.p99)" "$(f steadyFrameMs.p99)"
  done
done
