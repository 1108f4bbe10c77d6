#!/usr/bin/env bash
# Kills the game at random moments while it saves its progress, with SIGKILL (no clean-up runs),
# and checks each time that settings.json holds either the value before the save or the value
# after it, complete: never missing, never cut short, never garbled.
#
#   1. The store the game saves with, in a process that does nothing but save the progress level
#      one higher, save after save (bench: LittleLevels.Bench saves): killed 0-50 ms after it
#      started saving, it dies inside a save. The file must hold the last level the process
#      reported saved, or the one it was saving.
#   2. The game itself, headless on level 30 with progress 30, fighting: it wins after 22 s of game time
#      and saves 31. Uninterrupted runs first show how long after its launch the game saves; the
#      kills are then spread evenly over 60 ms either side of that moment, so that they land
#      before, in and after the save. The file must hold 30 or 31.
#
# The moments are spread evenly, not drawn at random, so that every run of the check does the same.
#
# usage: tests/kill-during-save.sh [KILLS] [GAME_KILLS]   (defaults 120 and 40)
# needs: dotnet and a Release build of src/Desktop and bench/Bench (dotnet build LittleLevels.sln -c Release).
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
bench=$root/bench/Bench/bin/Release/net10.0/LittleLevels.Bench.dll
game=$root/src/Desktop/bin/Release/net10.0/LittleLevels.dll
kills=${1:-120}
game_kills=${2:-40}

fail() {
    echo "kill during save: FAILED: $*" >&2
    exit 1
}
for dll in "$bench" "$game"; do
    [[ -f $dll ]] || fail "no build at $dll (dotnet build LittleLevels.sln -c Release first)"
done

work=$(mktemp -d)
pid=""
cleanup() {
    [[ -n $pid ]] && kill -9 "$pid" 2>/dev/null && wait "$pid" 2>/dev/null
    rm -rf "$work"
}
trap cleanup EXIT

# The file exactly as the store writes a progress level of one of the given values.
holds_one_of() {
    local file=$1 content v
    shift
    [[ -f $file && ! -L $file ]] || fail "after kill $round, $file is missing or not a regular file"
    content=$(<"$file")
    for v in "$@"; do
        [[ $content == $'{\n  "level": '"$v"$'\n}' ]] && return 0
    done
    fail "after kill $round, $file holds '$content', not level $(IFS=/; echo "$*")"
}

# Seconds for a number of milliseconds.
seconds() { awk -v ms="$1" 'BEGIN { printf "%.3f", (ms < 0 ? 0 : ms) / 1000 }'; }

start=$SECONDS
data=$work/loop
saves=0
for round in $(seq "$kills"); do
    # A file of this round's own: the last round's may still say it saved.
    out=$work/out-$round
    dotnet "$bench" saves "$data" 0 >"$out" 2>"$work/err" &
    pid=$!
    for _ in $(seq 500); do
        grep -q '^saved' "$out" 2>/dev/null && break
        kill -0 "$pid" 2>/dev/null || fail "the save loop ended by itself: $(cat "$work/err")"
        sleep 0.01
    done
    sleep "$(seconds $((round * 37 % 50)))"
    kill -9 "$pid"
    wait "$pid" 2>/dev/null || true
    pid=""
    first=$(sed -n 's/^start //p' "$out")
    last=$(sed -n 's/^saved //p' "$out" | tail -n 1)
    [[ -n $first && -n $last ]] || fail "the save loop printed nothing to go by"
    holds_one_of "$data/settings.json" "$last" "$((last + 1))"
    saves=$((saves + last - first))
done
echo "kill during save: $kills kills of the save loop, $saves saves in all, the file always whole ($((SECONDS - start)) s)"

start=$SECONDS
data=$work/game
mkdir -p "$data"
# Level 30 is won by lasting its 22 seconds: turning to each side and striking does it.
for i in $(seq 0 49); do
    t=$(awk -v i="$i" 'BEGIN { printf "%.2f", 1 + i * 0.45 }')
    if (( i % 2 == 0 )); then printf '%s tap-key D\n%s tap-key Q\n' "$t" "$t"; else printf '%s tap-key A\n%s tap-key W\n' "$t" "$t"; fi
done >"$work/hold-out.txt"
run_game() {
    printf '{\n  "level": 30\n}' >"$data/settings.json"
    dotnet "$game" --headless --scene 30 --seconds 23 --input "$work/hold-out.txt" --data-dir "$data" >/dev/null 2>&1 &
    pid=$!
}

# Left alone, a run must win and save, or the kills below would prove nothing; the moment it saves,
# in milliseconds after its launch, is watched for (shell built-ins only, so the watch is quick).
saved_after=()
for round in 0 0 0; do
    launched=$EPOCHREALTIME
    run_game
    content=""
    while [[ $content != *'"level": 31'* ]] && kill -0 "$pid" 2>/dev/null; do
        IFS= read -r -d '' content <"$data/settings.json" || true
    done
    saved=$EPOCHREALTIME
    wait "$pid" || fail "an uninterrupted run of level 30 did not finish"
    pid=""
    holds_one_of "$data/settings.json" 31 31
    saved_after+=("$(awk -v a="$launched" -v b="$saved" 'BEGIN { printf "%d", (b - a) * 1000 }')")
done
save_ms=$(printf '%s\n' "${saved_after[@]}" | sort -n | sed -n 2p)

before=0
after=0
for round in $(seq "$game_kills"); do
    run_game
    # From 60 ms before the save to 60 ms after it, evenly.
    sleep "$(seconds $((save_ms - 60 + 120 * (round - 1) / (game_kills > 1 ? game_kills - 1 : 1))))"
    kill -9 "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    pid=""
    holds_one_of "$data/settings.json" 30 31
    if [[ $(<"$data/settings.json") == *30* ]]; then before=$((before + 1)); else after=$((after + 1)); fi
done
echo "kill during save: $game_kills kills of the game winning level 30 around its save ${save_ms} ms after launch" \
    "(runs saved after ${saved_after[*]} ms): $before left 30, $after left 31, the file always whole ($((SECONDS - start)) s)"
