#!/usr/bin/env bash
# Memory: peak resident memory of the player's build (ahead of time) in the real window, on every
# scene: the menu left alone, and each level opened from the menu and played with its winning play
# (recordings made by bench/Wins) for a span of game time (30 s by default, or the play's length),
# beside a bare window of the drawing library alone (the median of three, with the same choice of
# multisampling), and the ratio; with the bytes the game's frames (runtime and drawing) allocated
# a frame from two seconds into the scene.
# usage: DISPLAY=:N bench/memory.sh [seconds] [scene...]     (publishes the programs first)
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/lib.sh
need_display "$@"
seconds=${1:-30}
scenes=("${@:2}")
make_scratch

publish_programs "$out"
record_wins "$out/wins"
game=$out/game/LittleLevels
match_multisampling "$game" "$out/data"
bare=$(for _ in 1 2 3; do "$out/bare/LittleLevels.Bare" first-frame "${msaa[@]}" 2>/dev/null \
  | grep -oE 'peak resident [0-9.]+' | grep -oE '[0-9.]+$'; done | median)
echo "bare window, first frame: $bare MB (multisampling: ${msaa[*]:-off})"
(( ${#scenes[@]} )) || read -ra scenes <<< "$(scene_list "$game")"

printf '%-6s %8s %8s %14s\n' scene "peak MB" "x bare" "alloc B/frame"
for scene in "${scenes[@]}"; do
  if (( scene == 0 )); then
    args=(--seconds "$seconds")
  else
    rec=$out/wins/$(printf '%02d' "$scene").txt
    args=(--input "$rec" --seconds "$(awk -v a="$(win_seconds "$rec" 1)" -v b="$seconds" 'BEGIN { print (a < b ? a : b) }')")
  fi
  "$game" "${args[@]}" --data-dir "$out/data" 2>/dev/null > "$out/report.json"
  peak=$(json_field peakResidentMB < "$out/report.json")
  # The scene's own steady state: from two seconds into it, its build left out.
  alloc=$(python3 -c 'import json, sys; print(json.load(sys.stdin)["scenes"][-1]["steadyAllocatedBytesPerFrame"])' < "$out/report.json")
  printf '%-6s %8.1f %8.2f %14.1f\n' "$scene" "$peak" "$(awk -v p="$peak" -v b="$bare" 'BEGIN { print p / b }')" "$alloc"
done
