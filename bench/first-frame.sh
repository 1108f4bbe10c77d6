#!/usr/bin/env bash
# Start-up: time from launch to the first drawn menu frame, the player's build beside a bare window
# of the same size built the same way (both ahead of time) that draws a line of text in the game's
# face, as the game's first frame has text; runs interleaved on the display DISPLAY names, the
# order of the programs rotated from one run to the next so that none always follows the same one.
# Each program prints the wall clock of its first frame; the launch time is taken just before it
# starts. A first round warms the disk cache and lets the game remember what the renderer affords;
# it is not counted. Also shown: the bare window with 4x multisampling, and the game's JIT build
# (what dotnet run starts, without the build step).
# usage: DISPLAY=:N bench/first-frame.sh [runs]     (publishes both programs first)
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/lib.sh
need_display "$@"
runs=${1:-10}
make_scratch

publish_programs "$out"
dotnet build src/Desktop -c Release >/dev/null
game=$out/game/LittleLevels
bare=$out/bare/LittleLevels.Bare
jit=src/Desktop/bin/Release/net10.0/LittleLevels.dll

# Milliseconds from launch to the first frame of one run of "$@".
first_frame() {
  local start clock
  start=$EPOCHREALTIME
  clock=$("$@" 2>&1 >/dev/null | grep -oE 'first frame drawn .* at clock [0-9.]+' | grep -oE '[0-9.]+$') \
    || { echo "no first frame from: $*" >&2; exit 1; }
  awk -v s="$start" -v c="$clock" 'BEGIN { printf "%.0f", c - s * 1000 }'
}

names=(bare bare+msaa game "game (jit)")
measure() {
  case $1 in
    0) first_frame "$bare" first-frame ;;
    1) first_frame "$bare" first-frame --msaa ;;
    2) first_frame "$game" --seconds 0 --data-dir "$out/data" ;;
    3) first_frame dotnet "$jit" --seconds 0 --data-dir "$out/data" ;;
  esac
}
declare -A times
for i in $(seq 0 "$runs"); do
  declare -a got=()
  for k in 0 1 2 3; do
    p=$(( (k + i) % 4 ))
    got[p]=$(measure "$p")
  done
  [[ $i -eq 0 ]] && continue
  for p in 0 1 2 3; do times[$p]+="${got[p]} "; done
  printf 'run %2d (first: %-10s): bare %4d ms, bare+msaa %4d ms, game %4d ms, game (jit) %4d ms\n' "$i" "${names[i % 4]}" \
    "${got[0]}" "${got[1]}" "${got[2]}" "${got[3]}"
done
med() { tr ' ' '\n' <<< "${times[$1]}" | grep . | median; }
mb=$(med 0); mbm=$(med 1); mg=$(med 2); mj=$(med 3)
echo "medians: bare $mb ms, bare+msaa $mbm ms, game $mg ms, game (jit) $mj ms"
awk -v g="$mg" -v b="$mb" -v j="$mj" 'BEGIN { printf "first frame: game / bare window = %.2fx (jit build: %.2fx)\n", g / b, j / b }'
