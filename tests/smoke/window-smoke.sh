#!/usr/bin/env bash
# Smoke test of the real game window under a virtual X server: the game starts, draws the menu
# (a screenshot that is not blank), a real mouse click on the card of level 30, sent from outside
# the game, opens that level (the picture changes substantially), and a quick tap of Esc (down and
# up within one frame) brings the menu back. Then a timed window run shows that an input script's
# Esc reaches the window's own keys.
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

# The card of level 30: the page sits at (600, 320) in logical pixels (y up); on the second page the
# card's cell is column 4, row 1, at (+300, -350) from the page plus the 400 the page has scrolled:
# (900, 370) up from the bottom left, which in a 1280 x 720 window is x 900, y 720 - 370 = 350.
# Held for a few frames, so that down and up never fall into one input poll.
xdotool mousemove 900 350 sleep 0.05 mousedown 1 sleep 0.3 mouseup 1

# Takes a screenshot as $work/NAME.png and prints how many of its pixels differ from the menu's.
differs_from_menu() {
    local name=$1 after=$2 n
    kill -0 "$game_pid" 2>/dev/null || fail "the game exited $after"
    import -window root "$work/$name.png" || fail "could not take a screenshot $after"
    n=$(compare -metric AE "$work/menu.png" "$work/$name.png" null: 2>&1 | awk '{ printf "%d", $1 }')
    [[ $n =~ ^[0-9]+$ ]] || fail "could not compare the screenshots: $n"
    echo "$n"
}

# A quarter of the screen: a level replacing the menu changes far more, a hover or a held card far less.
changed=0
for _ in $(seq 20); do
    sleep 0.5
    changed=$(differs_from_menu level "after the click") || exit 1
    ((changed > 1280 * 720 / 4)) && break
done
((changed > 1280 * 720 / 4)) || fail "the click on level 30 did not open it (only $changed pixels changed)"

# xdotool's key sends the press and the release in one go: both land between two frames.
xdotool key --delay 0 Escape
for _ in $(seq 20); do
    sleep 0.5
    changed=$(differs_from_menu back "after the tap of Esc") || exit 1
    ((changed < 1280 * 720 / 20)) && break
done
((changed < 1280 * 720 / 20)) || fail "a quick tap of Esc in level 30 did not bring the menu back ($changed pixels differ from it)"
kill "$game_pid" 2>/dev/null; wait "$game_pid" 2>/dev/null; game_pid=""

# Esc from an input script goes the same way as a pressed one: level 30, then the menu.
echo '0.5 tap-key Escape' >"$work/esc.txt"
report=$(timeout 60 dotnet "$dll" --scene 30 --seconds 1.5 --input "$work/esc.txt" --data-dir "$work/data" 2>"$work/game.log") \
    || fail "the timed window run with an input script failed"
grep -q '"sceneAtEnd": 0' <<<"$report" || fail "an input script's Esc did not leave level 30: $report"

echo "window smoke: ok"
