# Shared by the benchmark scripts (sourced, not run): building the programs, a virtual X server, sums.

# A scratch folder in $out, removed when the script ends.
make_scratch() {
  out=$(mktemp -d)
  trap 'rm -rf "$out"' EXIT
}

# Publishes the player's build (ahead of time) to $1/game and the bare window to $1/bare.
publish_programs() {
  echo "publishing the player's build and the bare window..." >&2
  dotnet publish src/Desktop -c Release -o "$1/game" >/dev/null
  dotnet publish bench/Bare -c Release -o "$1/bare" >/dev/null
}

# The window benchmarks draw on the X display that DISPLAY names (an Xvfb started beforehand, or
# xvfb-run -a around the script); they never pick one themselves.
need_display() {
  [[ -n ${DISPLAY:-} ]] && return
  echo "$0: set DISPLAY to the X display to measure on, for instance:" >&2
  echo "  Xvfb :57 -screen 0 1280x720x24 -nolisten tcp &   DISPLAY=:57 $0 $*" >&2
  exit 2
}

# Records in folder $1 every level's winning play, opened from the menu after two seconds there
# (NN.txt, from the tests' own plays), and lists the levels.
record_wins() {
  echo "recording every level's winning play..." >&2
  dotnet build bench/Wins -c Release >/dev/null
  dotnet bench/Wins/bin/Release/net10.0/LittleLevels.Wins.dll "$1" >&2
}

# The game seconds a recording of record_wins lasts, with $2 more to spare (a win is declared a
# moment after the winning move on some levels).
win_seconds() { head -1 "$1" | awk -v more="${2:-0}" '{ print $2 + more }'; }

# The median of the numbers on standard input, one a line.
median() { sort -n | awk '{ a[NR] = $1 } END { print (NR % 2 ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2) }'; }

# The scenes the game has, from its own answer to a scene it lacks.
scene_list() {
  "$@" --headless --seconds 0 --scene 999999 2>&1 | grep -oE 'scenes: [0-9, ]+' | grep -oE '[0-9]+' | tr '\n' ' '
}

# An input script that plays a fighting level as a player would: walking to meet each side, attacking.
brawl_input() {
  for i in $(seq 0 299); do
    awk -v i="$i" 'BEGIN { t = 0.2 + i * 0.45; printf "%.2f tap-key %s\n%.2f tap-key %s\n", t, (i % 2 ? "A" : "D"), t, (i % 2 ? "W" : "Q") }'
  done
}

# A field of the JSON report on standard input, by a dotted path: json_field frameMs.p99
json_field() { python3 -c 'import json, sys
v = json.load(sys.stdin)
for k in sys.argv[1].split("."): v = v[k]
print(v)' "$1"; }

# Runs the game once on data folder $2 so that it asks the driver whether multisampling is cheap,
# and sets msaa to the bare window's flag for the same choice.
match_multisampling() {
  "$1" --seconds 0 --data-dir "$2" >/dev/null 2>&1
  msaa=()
  if grep -q '"window.multisample": 1' "$2/settings.json"; then msaa=(--msaa); fi
}
