#!/usr/bin/env bash
# Plays the first minute in a real window with a real mouse. Needs a Release build, and a display of its own.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
game=(dotnet "$root/src/Desktop/bin/Release/Leasehold.dll")
data=$(mktemp -d)
pid=
manager=
trap '[[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null; [[ -z $manager ]] || kill "$manager"; rm -rf "$data"' EXIT

# The real mixer runs, and nobody has to hear it.
export SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY

fail() {
  echo "FAILED: $1" >&2
  tail -n 30 "$data/log.txt" >&2
  exit 1
}

# eventually WHAT COMMAND...
eventually() {
  local deadline=$((SECONDS + 90))
  until "${@:2}" >/dev/null 2>&1; do
    kill -0 "$pid" 2>/dev/null || fail "the game ended before $1"
    ((SECONDS < deadline)) || fail "$1"
    sleep 0.2
  done
  echo "ok: $1"
}

logged() { grep -qF "$1" "$data/log.txt"; }

# The sizes in the window's icon, largest first.
icon_sizes() {
  xprop -len 100000000 -id "$window" -f _NET_WM_ICON 32c '=$0+\n' _NET_WM_ICON |
    awk -F= '{ n = split($2, v, ", *"); for (i = 1; i < n; i += v[i] * v[i + 1] + 2) printf "%s ", v[i] }'
}

has_its_icon() { [[ $(icon_sizes) == "256 128 64 48 32 24 16 " ]]; }

# is_at X Y WIDTH HEIGHT
is_at() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  ((X == $1 && Y == $2 && WIDTH == $3 && HEIGHT == $4))
}

shows_a_picture() { (($(xwd -silent -id "$window" | od -An -v -tx4 -w4 | sort -u | wc -l) > 500)); }

# Under a tenth of the window's pixels are black, which the splash's art leaves none of.
is_lit() { xwd -silent -id "$window" | od -An -v -tx4 -w4 | awk '$1 == "00000000" { black++ } END { exit black * 10 >= NR }'; }

# Looks for the window without a pause, and takes its picture as it appears, after the few milliseconds in which the X
# server shows a window that it has just mapped black: its first frame must be whole already.
start() {
  rm -f "$data/log.txt"
  "${game[@]}" --data-dir "$data" --language English "$@" &
  pid=$!
  local deadline=$((SECONDS + 90))
  until window=$(xdotool search --onlyvisible --name '^Leasehold$' 2>/dev/null); do
    kill -0 "$pid" 2>/dev/null || fail "the game ended before the window opens"
    ((SECONDS < deadline)) || fail "the window opens"
  done
  sleep 0.05
  is_lit || fail "the window is first seen with its art, not black"
  echo "ok: the window opens with its art"
}

stop() {
  kill -TERM "$pid"
  wait "$pid" || fail "SIGTERM ends the game cleanly"
  pid=
  ! grep -E '^[-0-9]+ [:0-9]+ (Error|Exception):' "$data/log.txt" || fail "the log has no errors"
  echo "ok: SIGTERM ends the game cleanly"
}

# Clicks a point of the 1080 x 1920 frame.
click() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920)) sleep 0.1 click 1
}

unit_ups() { grep -c '"Event_unitup"' "$data/analytics.jsonl" || true; }

accept_privacy() { click "$agree_x" "$agree_y" && grep -q '"PrivacyState": 1' "$data/preferences.json"; }

read -r agree_x agree_y < <(printf 'wait 2\ntargets\n' | DEV_NO_BUILD=1 "$root/dev" script - --language English |
  awk -F '\t' '$1 == "agree" { print $2 }') || fail "the privacy panel has an agree button"

start
eventually "it draws with OpenGL" logged "Drawing with OpenGL"
eventually "the privacy panel is drawn" shows_a_picture
eventually "the window carries its icon at every size from 256 to 16 pixels" has_its_icon
! logged "Loaded the scene 'Game'" || fail "the game waits for consent"
eventually "a click accepts it" accept_privacy
eventually "the game scene loads" logged "Loaded the scene 'Game'"
refusal=$(timeout 60 "${game[@]}" --data-dir "$data" 2>&1) && fail "a second instance refuses to start"
[[ $refusal == *"already running"* ]] || fail "a second instance says why it refuses: $refusal"
xdotool windowsize "$window" 450 800 windowmove "$window" 30 40
sleep 3
stop

start --software
eventually "the window opens where it was left" is_at 30 40 450 800
eventually "the next start skips the panel" logged "Loaded the scene 'Game'"
eventually "the software window is drawn" shows_a_picture
stop

# A window manager holds a click to see whether it focuses the window, and a press and release sent together, as tools
# that click for a player send them, must still be one tap. Whether the window manager lets go of the press before the
# release comes is chance, so each empty slot of the first room is bought, each with one quick click on Buy. A new game
# has no earnings from time away to claim first.
find "$data" -mindepth 1 -delete
declare -A at
slots=()
while IFS=$'\t' read -r name point text; do
  [[ -v at[$name] ]] || at[$name]=$point
  [[ $name != facilityItem_room0_* || -n $text ]] || slots+=("$point")
done < <(printf 'enter\nwait 5\ntargets\nclick Room0\nwait 3\ntargets\n' |
  DEV_NO_BUILD=1 "$root/dev" script - --data-dir "$data" --language English)
[[ -v at[Room0] && -v at[buyFacility] ]] && ((${#slots[@]} >= 2)) || fail "the first room has empty slots and a Buy"
openbox &
manager=$!
start
eventually "the game scene loads under a window manager" logged "Loaded the scene 'Game'"
sleep 3
bought=$(unit_ups)
click ${at[Room0]}
sleep 2
for slot in "${slots[@]}"; do
  click $slot
  sleep 1
  click ${at[buyFacility]}
  sleep 1
done
(($(unit_ups) - bought == ${#slots[@]})) ||
  fail "a quick click on Buy buys once: ${#slots[@]} clicks bought $(($(unit_ups) - bought)) times"
echo "ok: a quick click on Buy buys once"
stop
kill "$manager"
manager=

refusal=$(env -u DISPLAY timeout 60 "${game[@]}" --data-dir "$data" 2>&1) && fail "no display is an error"
[[ $refusal == *"needs a display"* ]] || fail "no display is explained: $refusal"
echo "ok: no display is explained"
