#!/usr/bin/env bash
# Time from process start to the first drawn menu frame, in the real window under a virtual X server.
# A run with --seconds reports on stderr when its first frame was drawn; the wall time of the whole
# run (which also saves the PNG and shuts down) is printed beside it as an upper bound.
# usage: bench/first-frame.sh [runs]   (build first: dotnet build src/Desktop -c Release)
set -euo pipefail
cd "$(dirname "$0")/.."
dll=src/Desktop/bin/Release/net10.0/LittleLevels.dll
runs=${1:-5}
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
for i in $(seq "$runs"); do
  start=$(date +%s.%N)
  first=$(xvfb-run -a -s '-screen 0 1280x720x24' dotnet "$dll" --seconds 0 --data-dir "$data" \
    --screenshot "$data/first.png" 2>&1 >/dev/null | grep -oE 'first frame drawn [0-9]+ ms' | grep -oE '[0-9]+')
  end=$(date +%s.%N)
  [ -s "$data/first.png" ] || { echo "no frame was saved" >&2; exit 1; }
  rm -f "$data/first.png"
  echo "$start $end" | awk -v first="$first" -v run="$i" '{printf "run %d: first frame %d ms, whole run %.0f ms\n", run, first, ($2 - $1) * 1000}'
done
