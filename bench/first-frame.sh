#!/usr/bin/env bash
# Start-up: time from launch to the first drawn menu frame, the player's build beside a bare window
# of the same size built the same way (both ahead of time), runs interleaved on one virtual X server.
# Each program prints the wall clock of its first frame; the launch time is taken just before it
# starts. A first round warms the disk cache and lets the game remember what the renderer affords;
# it is not counted. Also shown: the bare window with 4x multisampling, and the game's JIT build.
# usage: bench/first-frame.sh [runs]     (needs Xvfb; publishes both programs first)
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-10}
out=$(mktemp -d)
xvfb_pid=""
cleanup() {
  [[ -n $xvfb_pid ]] && kill "$xvfb_pid" 2>/dev/null && wait "$xvfb_pid" 2>/dev/null
  rm -rf "$out"
}
trap cleanup EXIT

echo "publishing the player's build and the bare window..." >&2
dotnet publish src/Desktop -c Release -o "$out/game" >/dev/null
dotnet publish bench/Bare -c Release -o "$out/bare" >/dev/null
dotnet build src/Desktop -c Release >/dev/null
game=$out/game/LittleLevels
bare=$out/bare/LittleLevels.Bare
jit=src/Desktop/bin/Release/net10.0/LittleLevels.dll

n=60
while [[ -e /tmp/.X$n-lock || -e /tmp/.X11-unix/X$n ]]; do n=$((n + 1)); done
Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
xvfb_pid=$!
export DISPLAY=":$n"
for _ in $(seq 50); do [[ -e /tmp/.X11-unix/X$n ]] && break; sleep 0.1; done

# Milliseconds from launch to the first frame of one run of "$@".
first_frame() {
  local start clock
  start=$EPOCHREALTIME
  clock=$("$@" 2>&1 >/dev/null | grep -oE 'first frame drawn .* at clock [0-9.]+' | grep -oE '[0-9.]+$') \
    || { echo "no first frame from: $*" >&2; exit 1; }
  awk -v s="$start" -v c="$clock" 'BEGIN { printf "%.0f", c - s * 1000 }'
}

median() { sort -n | awk '{ a[NR] = $1 } END { print (NR % 2 ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2) }'; }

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
