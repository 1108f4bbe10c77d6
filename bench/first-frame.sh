#!/usr/bin/env bash
# Start-up: time from launch to the first drawn menu frame, the player's build beside a bare window
# of the same size built the same way (both ahead of time), runs interleaved on one virtual X server.
# Each program prints the wall clock of its first frame; the launch time is taken just before it
# starts. A first round warms the disk cache and lets the game remember what the renderer affords;
# it is not counted. Also shown: the bare window with 4x multisampling, and the game's JIT build.
# usage: bench/first-frame.sh [runs]     (needs Xvfb; publishes both programs first)
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/lib.sh
runs=${1:-10}
make_scratch

publish_programs "$out"
dotnet build src/Desktop -c Release >/dev/null
game=$out/game/LittleLevels
bare=$out/bare/LittleLevels.Bare
jit=src/Desktop/bin/Release/net10.0/LittleLevels.dll
start_xvfb

# Milliseconds from launch to the first frame of one run of "$@".
first_frame() {
  local start clock
  start=$EPOCHREALTIME
  clock=$("$@" 2>&1 >/dev/null | grep -oE 'first frame drawn .* at clock [0-9.]+' | grep -oE '[0-9.]+$') \
    || { echo "no first frame from: $*" >&2; exit 1; }
  awk -v s="$start" -v c="$clock" 'BEGIN { printf "%.0f", c - s * 1000 }'
}

declare -a b bm g j
for i in $(seq 0 "$runs"); do
  rb=$(first_frame "$bare" first-frame)
  rbm=$(first_frame "$bare" first-frame --msaa)
  rg=$(first_frame "$game" --seconds 0 --data-dir "$out/data")
  rj=$(first_frame dotnet "$jit" --seconds 0 --data-dir "$out/data")
  [[ $i -eq 0 ]] && continue
  b+=("$rb"); bm+=("$rbm"); g+=("$rg"); j+=("$rj")
  printf 'run %2d: bare %4d ms, bare+msaa %4d ms, game %4d ms, game (jit) %4d ms\n' "$i" "$rb" "$rbm" "$rg" "$rj"
done
mb=$(printf '%s\n' "${b[@]}" | median)
mbm=$(printf '%s\n' "${bm[@]}" | median)
mg=$(printf '%s\n' "${g[@]}" | median)
mj=$(printf '%s\n' "${j[@]}" | median)
echo "medians: bare $mb ms, bare+msaa $mbm ms, game $mg ms, game (jit) $mj ms"
awk -v g="$mg" -v b="$mb" -v j="$mj" 'BEGIN { printf "first frame: game / bare window = %.2fx (jit build: %.2fx)\n", g / b, j / b }'
