#!/usr/bin/env bash
# Smoke test of the real game window under a virtual X server: the game starts, draws the menu
# (a screenshot that is not blank), a real mouse click on the card of level 30, sent from outside
# the game, opens that level (the picture changes substantially), a quick tap of Esc (down and up
# within one frame) pauses it under the pause screen, and Right, Right, Enter choose its Menu button
# and bring the menu back, where an instant click turns the page. Then a timed window run shows
# that an input script's keys do the same.
# The library must build every mesh the painter asks for (its log says when it cannot).
# Last, a run recorded in the window from real key and mouse events (--record) and played again
# headless (--input) ends in the same report, the whole scene hierarchy included, and writes the
# same sound (--audio-out) to the last sample.
#
# usage: tests/smoke/window-smoke.sh [path/to/LittleLevels.dll]
# needs: dotnet, Xvfb, xdotool, imagemagick (import, identify, compare). Builds nothing.
set -uo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
dll=${1:-$root/src/Desktop/bin/Release/net10.0/LittleLevels.dll}

fail() {
    echo "window smoke: FAILED: $*" >&2
    if [[ -n ${work:-} && -f $work/game.log ]]; then
        echo "--- game output (last 20 lines) ---" >&2
        tail -n 20 "$work/game.log" >&2
    fi
    exit 1
}

[[ -f $dll ]] || fail "no built game at $dll (build src/Desktop in Release first, or pass the dll)"
for tool in dotnet Xvfb xdotool import identify compare; do
    command -v "$tool" >/dev/null || fail "'$tool' is not installed"
done

work=$(mktemp -d)
xvfb_pid=""
game_pid=""
cleanup() {
    [[ -n $game_pid ]] && kill "$game_pid" 2>/dev/null && wait "$game_pid" 2>/dev/null
    [[ -n $xvfb_pid ]] && kill "$xvfb_pid" 2>/dev/null && wait "$xvfb_pid" 2>/dev/null
    if [[ -n ${SMOKE_KEEP:-} ]]; then echo "window smoke: files kept in $work" >&2; else rm -rf "$work"; fi
}
trap cleanup EXIT

# A display of our own: :57, or the next free one.
n=57
while [[ -e /tmp/.X$n-lock || -e /tmp/.X11-unix/X$n ]]; do n=$((n + 1)); done
export DISPLAY=:$n
unset XAUTHORITY
Xvfb "$DISPLAY" -screen 0 1280x720x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
for _ in $(seq 100); do
    xdotool getdisplaygeometry >/dev/null 2>&1 && break
    kill -0 "$xvfb_pid" 2>/dev/null || fail "Xvfb did not start: $(cat "$work/xvfb.log")"
    sleep 0.1
done
xdotool getdisplaygeometry >/dev/null 2>&1 || fail "Xvfb on $DISPLAY did not answer"

# Progress at level 30: the menu opens on its second page with the card of level 30 unlocked.
mkdir -p "$work/data"
echo '{"level":30}' >"$work/data/settings.json"
dotnet "$dll" --data-dir "$work/data" >"$work/game.log" 2>&1 &
game_pid=$!

timeout 30 xdotool search --sync --onlyvisible --name '^Little Levels$' >/dev/null \
    || fail "no visible window titled 'Little Levels' within 30 s"
# Software rendering can take a while to show its first frame: look again until the menu is drawn.
colours=0
for _ in $(seq 40); do
    kill -0 "$game_pid" 2>/dev/null || fail "the game exited right after opening its window"
    import -window root "$work/menu.png" || fail "could not take the first screenshot"
    colours=$(identify -format %k "$work/menu.png")
    ((colours > 20)) && break
    sleep 0.5
done
((colours > 20)) || fail "the menu screenshot looks blank ($colours distinct colours)"
sleep 0.5
import -window root "$work/menu.png" || fail "could not take the first screenshot"
# The painter builds its meshes as the window opens; one the library refuses would draw nothing.
if grep -i "failed to generate mesh" "$work/game.log" >&2; then fail "the drawing library could not build a mesh"; fi

# The card of level 30: the page sits at (600, 320) in logical pixels (y up); on the second page the
# card's cell is column 4, row 1, at (+300, -350) from the page plus the 400 the page has scrolled:
# (900, 370) up from the bottom left, which in a 1280 x 720 window is x 900, y 720 - 370 = 350.
# Held for a few frames, so that down and up never fall into one input poll.
xdotool mousemove 900 350 sleep 0.05 mousedown 1 sleep 0.3 mouseup 1

# Takes a screenshot as $work/NAME.png and prints how many of its pixels differ from $work/BASE.png.
differs_from() {
    local base=$1 name=$2 after=$3 n
    kill -0 "$game_pid" 2>/dev/null || fail "the game exited $after"
    import -window root "$work/$name.png" || fail "could not take a screenshot $after"
    n=$(compare -metric AE "$work/$base.png" "$work/$name.png" null: 2>&1 | awk '{ printf "%d", $1 }')
    [[ $n =~ ^[0-9]+$ ]] || fail "could not compare the screenshots: $n"
    echo "$n"
}

# A quarter of the screen: a level replacing the menu changes far more, a hover or a held card far less.
changed=0
for _ in $(seq 20); do
    sleep 0.5
    changed=$(differs_from menu level "after the click") || exit 1
    ((changed > 1280 * 720 / 4)) && break
done
((changed > 1280 * 720 / 4)) || fail "the click on level 30 did not open it (only $changed pixels changed)"

# xdotool's key sends the press and the release in one go: both land between two frames.
# The pause screen dims the whole level.
sleep 0.5
import -window root "$work/level.png" || fail "could not take a screenshot of level 30"
xdotool key --delay 0 Escape
for _ in $(seq 20); do
    sleep 0.5
    changed=$(differs_from level paused "after the tap of Esc") || exit 1
    ((changed > 1280 * 720 / 2)) && break
done
((changed > 1280 * 720 / 2)) || fail "a quick tap of Esc in level 30 did not open the pause screen (only $changed pixels changed)"

# The highlight starts on Resume: Right, Right move it to Menu, and Enter presses it.
xdotool key --delay 0 Right
sleep 0.2
xdotool key --delay 0 Right
sleep 0.2
xdotool key --delay 0 Return
for _ in $(seq 20); do
    sleep 0.5
    changed=$(differs_from menu back "after Enter on the pause screen's Menu") || exit 1
    ((changed < 1280 * 720 / 20)) && break
done
((changed < 1280 * 720 / 20)) || fail "Right, Right, Enter on the pause screen did not bring the menu back ($changed pixels differ from it)"

# An instant click (press and release in one input poll, as a touchpad tap) on the page's Up button
# at (1120, 420) turns the menu back to its first page.
import -window root "$work/back.png" || fail "could not take a screenshot of the menu"
xdotool mousemove 1120 300 click 1
for _ in $(seq 20); do
    sleep 0.5
    changed=$(differs_from back firstPage "after an instant click on Up") || exit 1
    ((changed > 1280 * 720 / 10)) && break
done
((changed > 1280 * 720 / 10)) || fail "an instant click on the menu's Up button did not turn the page ($changed pixels changed)"
kill "$game_pid" 2>/dev/null; wait "$game_pid" 2>/dev/null; game_pid=""

# Keys from an input script go the same way as pressed ones: level 30 paused, then the menu.
printf '0.5 tap-key Escape\n0.7 tap-key Right\n0.8 tap-key Right\n0.9 tap-key Enter\n' >"$work/esc.txt"
report=$(timeout 60 dotnet "$dll" --scene 30 --seconds 1.5 --input "$work/esc.txt" --data-dir "$work/data" 2>"$work/game.log") \
    || fail "the timed window run with an input script failed"
grep -q '"sceneAtEnd": 0' <<<"$report" || fail "an input script's Esc, Right, Right, Enter did not leave level 30: $report"

# Record a run in the window from real events: the page turned up with the mouse, the highlight
# moved two cards left onto level 8 and Enter opening it, a fight, a pause and a resume. Then play
# the recording headless: the report must be the same, wall-clock times and where progress is kept aside.
mkdir -p "$work/record"
echo '{"level":30}' >"$work/record/settings.json"
dotnet "$dll" --data-dir "$work/record" --seconds 4 --dump --record "$work/run.txt" --audio-out "$work/window.wav" \
    >"$work/window.json" 2>"$work/game.log" &
game_pid=$!
timeout 30 xdotool search --sync --onlyvisible --name '^Little Levels$' >/dev/null \
    || fail "no window for the recorded run within 30 s"
# The page's Up button sits at (1120, 420) up from the bottom left: y 720 - 420 = 300.
xdotool mousemove 1120 300 sleep 0.05 mousedown 1 sleep 0.1 mouseup 1 sleep 0.5
for key in Left Left Return; do xdotool key --delay 0 "$key" sleep 0.1; done
xdotool sleep 0.5 keydown d sleep 0.3 keyup d key --delay 0 q sleep 0.2 key --delay 0 w
xdotool key --delay 0 Escape sleep 0.3 key --delay 0 Escape key --delay 0 space
wait "$game_pid" || fail "the recorded window run failed"
game_pid=""
timeout 60 dotnet "$dll" --headless --seconds 4 --dump --input "$work/run.txt" --audio-out "$work/replay.wav" \
    >"$work/replay.json" 2>"$work/game.log" \
    || fail "the headless replay of the window's recording failed"
# Measured times and memory differ between any two runs, and so does where the progress is kept.
comparable() {
    sed '/"frameMs"/,/}/d; /"frameCpuMs"/,/}/d; /"steadyFrameMs"/,/}/d; /"steadyFrameCpuMs"/,/}/d; /"scenes"/,/^  \]/d; /"loadMs"/d; /"wallSeconds"/d; /"cpuSeconds"/d; /"peakResidentMB"/d; /"progressSaved"/d' "$1"
}
grep -q '"sceneAtEnd": 8' "$work/window.json" \
    || fail "the recorded window run did not end in level 8: $(grep -m1 sceneAtEnd "$work/window.json")"
diff <(comparable "$work/window.json") <(comparable "$work/replay.json") >"$work/replay.diff" \
    || fail "the headless replay ended differently from the window run: $(head -c 600 "$work/replay.diff")"
# The fighter's footsteps and blows are in it: past the 44-byte header, not every byte is zero.
[[ $(tail -c +45 "$work/window.wav" | tr -d '\0' | wc -c) -gt 0 ]] || fail "the window run's sound file is silent"
cmp -s "$work/window.wav" "$work/replay.wav" || fail "the headless replay's sound differs from the window run's"

echo "window smoke: ok"
