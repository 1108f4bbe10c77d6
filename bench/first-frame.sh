#!/usr/bin/env bash
# Time from process start to the first drawn menu frame, in the real window under a virtual X server.
# A run with --seconds 0 draws exactly one frame, saves it and exits, so its wall time is an upper
# bound on the time to the first frame (it also counts saving the PNG and shutting down).
# usage: bench/first-frame.sh [runs]   (build first: dotnet build src/Desktop -c Release)
set -euo pipefail
cd "$(dirname "$0")/.."
dll=src/Desktop/bin/Release/net10.0/LittleLevels.dll
runs=${1:-5}
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
for i in $(seq "$runs"); do
  start=$(date +%s.%N)
  xvfb-run -a -s '-screen 0 1280x720x24' dotnet "$dll" --seconds 0 --data-dir "$data" \
    --screenshot "$data/first.png" >/dev/null 2>&1
  end=$(date +%s.%N)
  [ -s "$data/first.png" ] || { echo "no frame was saved" >&2; exit 1; }
  rm -f "$data/first.png"
  echo "$start $end" | awk '{printf "run %d: %.3f s\n", '"$i"', $2 - $1}'
done
