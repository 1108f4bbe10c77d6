#!/usr/bin/env bash
# Frame time and allocations headless, per case (the menu, levels played as a player would, crowds
# of 100, 200 and 400 brawlers still fighting): the player's build (ahead of time), then the JIT
# build for comparison, compiled as the game's (src/Desktop/JustInTime.props) but with no warm-up,
# its cases in one process. Warm-up (the first two seconds) and the steady state are reported apart.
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
