# shellcheck shell=bash
# Drives the real program on the current X display. Source it after setting $program and $data.
# Positions are points of the 360 x 640 canvas, from its middle, y downwards.

: "${program:?}" "${data:?}"
export SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy} LANG=C.UTF-8
game=

fail() {
  echo "FAILED: $*" >&2
  [ ! -f "$data/host.log" ] || tail -n 20 "$data/host.log" >&2
  exit 1
}

# until_true SECONDS WHAT COMMAND...: repeats the command until it succeeds.
until_true() {
  local deadline=$((SECONDS + $1)) what=$2
  shift 2
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.05
  done
}

find_window() { window=$(xdotool search --onlyvisible --pid "$game" 2>/dev/null); }

# start_game OPTION...: sets $game to the process and $window to its window of 450 x 800.
start_game() {
  "$program" --data-dir "$data" --size 450x800 "$@" &
  game=$!
  until_true 60 "the window" find_window
}

stop_game() {
  kill -TERM "$game"
  wait "$game" || fail "the game ended with code $?"
  game=
}

kill_leftover_game() { [ -z "$game" ] || kill -KILL "$game" 2>/dev/null || true; }

point_at() { xdotool mousemove --window "$window" $(((180 + $1) * 5 / 4)) $(((320 + $2) * 5 / 4)) "${@:3}"; }
click() { point_at "$1" "$2" click 1; }
column_x() { echo $((-135 + 90 * $1)); }
click_column() { click "$(column_x "$1")" 0; }

drag_to_column() {
  point_at 0 220 mousedown 1
  point_at 0 150
  point_at "$(column_x "$1")" 0 mouseup 1
}

# saved FILTER, cash FILTER: what jq makes of the save and of the cash service's file.
saved() { jq -r "$1" "$data/data.d.dt"; }
cash() { jq -r "$1" "$data/cash.json"; }

# happened EVENT NAME: whether a window of that name was shown or hidden.
happened() { grep -qs "\"name\":\"$1\".*\"name\":\"$2\"" "$data/events.jsonl"; }

# The save of a player who is through the tutorial, its gifts and the rating.
skip_tutorial() {
  mkdir -p "$data"
  jq -n '{TutorialCompleted: true, GreetingShowed: true, FreePPEarned: true, FreeAMEarned: true, RateShowed: true}' \
    >"$data/data.d.dt"
}

expect_no_problems() {
  ! grep -s '"channel":"crash"' "$data/events.jsonl" >&2 || fail "the game reported a problem"
  ! grep -qsE '^\S+ (Error|Warning):' "$data/host.log" || fail "the host logged a problem"
  ! compgen -G "$data/*.damaged*" >&2 || fail "a saved file was damaged"
}
