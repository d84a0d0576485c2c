# Sourced by the checks beside it, each of which runs on an X display of its own:
#   dotnet build -c Release && xvfb-run -a -s '-screen 0 1280x1100x24' .ci/window/check-game
# Points are on the game's 1080 x 1920 screen, counted from its top left, whatever the window's size.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER

build=bin/${CONFIGURATION:-Release}/net10.0
game=src/Lumotrail.Desktop/$build/lumotrail
test_card=tests/Lumotrail.TestCard/$build/Lumotrail.TestCard
shots=${LUMOTRAIL_SHOTS:-artifacts/shots}
scratch=$(mktemp -d)
data=$scratch/data
mkdir -p "$shots"
trap 'kill -KILL $(jobs -p) 2>/dev/null; wait 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
    echo "FAILED: $*" >&2
    import -window root "$shots/failure.png" || true
    tail -n 20 "$scratch/console" "$data/logs/lumotrail.log" >&2 || true
    exit 1
}

# eventually WHAT COMMAND...: waits up to 30 s for the command to succeed.
eventually() {
    local deadline=$((SECONDS + 30))
    until "${@:2}"; do
        ((SECONDS < deadline)) || fail "$1"
        sleep 0.1
    done
}

# launch PROGRAM ARGUMENTS...: starts it on the check's data folder, and waits for its window.
launch() {
    "$1" --data-dir "$data" "${@:2}" >"$scratch/console" 2>&1 &
    program=$!
    eventually "no window opened" find_window
    xdotool windowactivate --sync "$window"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Lumotrail$' 2>/dev/null); }

close_window() { wmctrl -ic "$window"; }

has_ended() { ! kill -0 "$program" 2>/dev/null; }

expect_clean_exit() {
    eventually "the program did not end" has_ended
    wait "$program" || fail "the exit code is $?"
    [[ ! -s $scratch/console ]] || fail "the console is not quiet"
    ! grep -s -A5 ' Exception: ' "$data/logs/lumotrail.log" || fail "an exception was logged"
}

# preference KEY: its value as it is on the disk, or null.
preference() { jq -r --arg key "$1" '.[$key]' "$data/preferences.json" 2>/dev/null || echo null; }

preference_is() { [[ $(preference "$1") == "$2" ]]; }

# expect KEY VALUE
expect() { eventually "the preference $1 never became $2" preference_is "$1" "$2"; }

# record FILTER: jq's answer on the saved game record, or null.
record() { jq -c ".GameData | fromjson | $1" "$data/preferences.json" 2>/dev/null || echo null; }

record_is() { [[ $(record "$1") == "$2" ]]; }

# expect_record FILTER VALUE
expect_record() { eventually "the record's $1 never became $2" record_is "$1" "$2"; }

# The hand's seats and the board's tiles, as the game lays them out.
seat_x=(379 653 927)
seat_y=1526

# finger X Y WIDTH HEIGHT: where the pointer carries a piece of that size so that its lower left cell lies on tile (X, Y).
finger() { echo $((104 + 1257 * (2 * $1 + $3 - 1) / 20)) $((1243 + 336 - 1257 * (2 * $2 + $4 - 1) / 20)); }

# play SEAT X Y WIDTH HEIGHT
play() { drag "${seat_x[$1]}" "$seat_y" $(finger "$2" "$3" "$4" "$5"); }

# point X Y
point() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    local stage=$((WIDTH * 16 < HEIGHT * 9 ? WIDTH * 16 / 9 : HEIGHT))
    xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 540) * stage / 1920)) $((HEIGHT / 2 + ($2 - 960) * stage / 1920))
}

# click X Y
click() { point "$1" "$2" && xdotool click 1; }

# drag X Y TO_X TO_Y
drag() {
    point "$1" "$2" && xdotool mousedown 1
    for step in 1 2 3 4 5 6; do
        sleep 0.05
        point $(($1 + ($3 - $1) * step / 6)) $(($2 + ($4 - $2) * step / 6))
    done
    sleep 0.1
    xdotool mouseup 1
}

# shoot NAME: saves the window as a PNG.
shoot() { import -window "$window" "$shots/$1.png"; }

shows_a_picture() { (($(import -window "$window" png:- | identify -format %k -) > 1000)); }

openbox >/dev/null 2>&1 &
window_manager=$!
has_window_manager() { wmctrl -m >/dev/null 2>&1; }
eventually "no window manager" has_window_manager
