#!/usr/bin/env bash
# Drawing against the bare library: each scene runs uncapped in the player's build (ahead of time)
# beside the bare library replaying the drawing calls the same scene made in a recorded run of the
# same length and input, on one virtual X server, rounds interleaved. Prints frames a second of
# both and game / bare per scene, each the median over the rounds (the ratio taken within each
# round, whose two runs share the machine's load of the moment); then the same for processor time
# per frame over every thread (bare / game, so above 1 means the game spends less), which under a
# software renderer is the drawing's work itself and moves far less with the machine's other load.
# Warm-up is included alike in both. Some bare processes draw the menu (scene 0) at about two thirds
# of the usual rate for their whole run, one launch to the next, seen with the replay alone too;
# where that happens in most rounds, the menu's ratio overstates the game.
# The game's runs take the recording's seed, so that both draw the same scene; a round whose game
# report says it was paused (another window took the focus) is refused and run again, at most
# twice as many rounds in all.
# usage: DISPLAY=:N bench/draw-ratio.sh [seconds] [rounds] [scene...]     (every scene unless named; publishes the programs first)
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/lib.sh
need_display "$@"
seconds=${1:-3}
rounds=${2:-8}
scenes=("${@:3}")
make_scratch

publish_programs "$out"
dotnet build bench/Record -c Release >/dev/null
record=bench/Record/bin/Release/net10.0/LittleLevels.Record.dll
game=$out/game/LittleLevels
brawl_input > "$out/brawl.txt"
seed=1

match_multisampling "$game" "$out/data"

printf '%-6s %9s %9s %6s %12s %12s %10s\n' scene "game fps" "bare fps" ratio "game cpu ms" "bare cpu ms" "cpu ratio"
(( ${#scenes[@]} )) || read -ra scenes <<< "$(scene_list "$game")"
for scene in "${scenes[@]}"; do
  dotnet "$record" "$scene" "$seconds" "$out/calls.rec" "$seed" "$out/brawl.txt" >/dev/null 2>&1
  : > "$out/rounds.txt"
  tries=0
  while (( $(wc -l < "$out/rounds.txt") < rounds && tries < 2 * rounds )); do
    tries=$((tries + 1))
    b=$("$out/bare/LittleLevels.Bare" replay "$out/calls.rec" "$seconds" "${msaa[@]}" 2>/dev/null \
      | grep -oE '[0-9.]+ fps, [0-9.]+ cpu ms' | grep -oE '[0-9.]+' | tr '\n' ' ')
    "$game" --scene "$scene" --seed "$seed" --uncapped --seconds "$seconds" --data-dir "$out/data" --input "$out/brawl.txt" \
      2>/dev/null > "$out/report.json"
    if [[ $(json_field paused < "$out/report.json") == True ]]; then
      echo "scene $scene: a round was paused (the window lost the focus); refused" >&2
      continue
    fi
    g=$(python3 -c 'import json, sys; r = json.load(sys.stdin); print(r["frames"] / r["wallSeconds"], 1000 * r["cpuSeconds"] / r["frames"])' \
      < "$out/report.json")
    echo "$g $b" >> "$out/rounds.txt"
  done
  (( $(wc -l < "$out/rounds.txt") > 0 )) || { echo "scene $scene: every round was paused" >&2; exit 1; }
  # Columns: game fps, game cpu ms a frame, bare fps, bare cpu ms a frame. Each round's two runs
  # share the machine's load of the moment, so the ratios are taken per round.
  col() { awk "{ print $1 }" "$out/rounds.txt" | median; }
  printf '%-6s %9.1f %9.1f %6.2f %12.3f %12.3f %10.2f\n' "$scene" "$(col '$1')" "$(col '$3')" "$(col '$1 / $3')" \
    "$(col '$2')" "$(col '$4')" "$(col '$4 / $2')"
done
