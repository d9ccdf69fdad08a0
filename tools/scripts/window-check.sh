#!/usr/bin/env bash
# Drives the built game from outside with real X events, and judges it only by its pixels, its sound and its files.
source "$(dirname "$0")/setup.sh"

work=$(mktemp -d)
private_display -fbdir "$work" -nocursor
trap 'kill $game $display_server 2>/dev/null; wait; rm -rf "$work"' EXIT

passed=0
expect() {
  local claim=$1 deadline=$((SECONDS + 90))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "FAIL $claim"$'\n'"$(cat "$work/log")"$'\n'"window: $passed passed, 1 failed"
    sleep 0.2
  done
  echo "ok   $claim"
  ((++passed))
}

# A band of rows across the middle of the window, well away from the hint and the counter.
band() { tail -c $(((display_height - Y - 440) * display_width * 4)) "$work/Xvfb_screen0" | head -c $((80 * display_width * 4)); }
look() { band | cksum; }
is_still() {
  seen=$(look)
  sleep 1
  [[ $(band | tr -d '\0\377' | wc -c) -gt 0 && $(look) == "$seen" ]]
}
has_changed() { local before=$seen; is_still && [[ $seen != "$before" ]] || { seen=$before; false; }; }
has_window() { window=$(xdotool search --onlyvisible --name '^Pacifolium$'); }
has_sounded() { [[ $(tail -c +$((quiet_bytes + 1)) "$work/sound.raw" | tr -d '\0' | wc -c) -gt 1000 ]]; }
refuses_a_second_copy() { [[ $(timeout 60 dotnet "$(program Desktop)" --data-dir "$work/data" 2>&1) == "Another copy"* ]]; }
has_quit() { ! kill -0 "$game" 2>/dev/null; }
left_all_well() { ((status == 0)) && [[ ! -s $work/log ]] && grep -q accensioni "$work/data/prefs.json"; }

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$work/sound.raw SDL_LOGGING='*=quiet' \
  dotnet "$(program Desktop)" --toy BUBBLEWRAP --size 540x960 --seed 1 --data-dir "$work/data" >"$work/log" 2>&1 &
game=$!

expect "a window opens" has_window
eval "$(xdotool getwindowgeometry --shell "$window")"
xdotool windowfocus "$window"
expect "it shows a still picture" is_still

quiet_bytes=$(wc -c <"$work/sound.raw")
xdotool mousemove --window "$window" 270 480 click 1
expect "an instant click pops a bubble" has_changed
expect "the pop reaches the audio device" has_sounded

xdotool key Escape
expect "Esc leaves the toy" has_changed
expect "a second copy is refused" refuses_a_second_copy

kill -TERM "$game"
expect "it quits when told to" has_quit
wait "$game"
status=$?
expect "it logged nothing and saved its preferences" left_all_well
echo "window: $passed passed, 0 failed"
