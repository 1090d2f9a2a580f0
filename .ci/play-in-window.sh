#!/usr/bin/env bash
# Plays the given executable on $DISPLAY with real keys. Its pictures and log stay in a new folder under $RESULTS.
set -euo pipefail
game=$1
out=$(mktemp -d "${RESULTS:-/tmp}/window.XXXX")

fail() { echo "$1"; cat "$out/log"; exit 1; }
photograph() { import -window "$window" "$out/$1.png"; }
eventually() { for _ in $(seq 120); do "$@" && return; sleep 0.5; done; return 1; }

has_window() { window=$(xdotool search --onlyvisible --name '^Moonfable$'); }
has_picture() { photograph before && [[ $(identify -format %k "$out/before.png") -gt 500 ]]; }

# Clouds and flames move by themselves, so only a change of a fifth of the picture shows that the keys arrived.
answers_keys() {
  xdotool key --delay 200 Return Down Right Down Left Down
  photograph after
  [[ $(convert "$out/before.png" "$out/after.png" -compose difference -composite -colorspace gray -threshold 8% -format '%[fx:mean>0.2]' info:) == 1 ]]
}

MOONFABLE_WALLET_PORT=0 "$game" --data-dir "$out/data" --seed 1 --size 540x720 2> "$out/log" &
pid=$!
trap 'kill -KILL $pid 2>/dev/null || true' EXIT

eventually has_window || fail "No window opened"
eventually has_picture || fail "The picture is blank"
sleep 3 && photograph before
xdotool windowfocus "$window"
eventually answers_keys || fail "The picture does not follow the keys"

second=$(timeout 30 "$game" --data-dir "$out/data" 2>&1) && fail "A second game ran on the same data folder"
[[ $second == *"already running"* ]] || fail "A second game said: $second"

# The pause notice saves the game, so what this removes comes back.
rm -f "$out/data/preferences.json"
kill -TERM $pid
wait $pid || fail "SIGTERM ended the game with $?"
grep -q '"savegame"' "$out/data/preferences.json" || fail "The game did not save when SIGTERM paused it"
! grep -qEv '^(info|warn): ' "$out/log" || fail "The log has errors or stray lines"
