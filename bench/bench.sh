#!/usr/bin/env bash
# Frame time and allocations headless, per case (the menu, level 30, level 4 brawling, a crowd of
# 100 brawlers): the player's build (ahead of time), then the JIT build for comparison. Warm-up
# (the first two seconds) and the steady state are reported apart.
# usage: bench/bench.sh [seconds] [case]
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet publish bench/Bench -c Release -o "$out" >/dev/null
echo "ahead of time (the player's build):"
"$out/LittleLevels.Bench" "$@"
echo "just in time (dotnet run):"
dotnet run --project bench/Bench -c Release -- "$@"
