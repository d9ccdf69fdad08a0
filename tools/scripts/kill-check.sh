#!/usr/bin/env bash
# Kills the game again and again while it saves, and checks that no record is lost. Takes minutes. Usage: kill-check.sh [KILLS]
source "$(dirname "$0")/setup.sh"

kills=${1:-100}
need font gl x11 xvfb jq
build src/desktop Desktop

work=$(mktemp -d)
prefs=$work/prefs.json
private_display
trap 'kill $game $display_server 2>/dev/null; wait; rm -rf "$work"' EXIT

# The level game's home screen saves every second. Waits for the first of those saves.
launch() {
  touch "$work/launched"
  SDL_AUDIO_DRIVER=dummy dotnet "$(program Desktop)" --scene GameEntry --size 90x160 --data-dir "$work" >"$work/log" 2>&1 &
  game=$!
  local deadline=$((SECONDS + 60))
  until [[ $prefs -nt $work/launched ]]; do
    ((SECONDS < deadline)) || fail "The game saved nothing: $(cat "$work/log")"
    sleep 0.05
  done
}

kill_game() {
  kill -KILL "$game"
  wait "$game" 2>/dev/null
}

is_writing() { [[ -e $prefs.tmp ]]; }

# A write is over in milliseconds, so chance alone would hardly ever hit one.
wait_for_a_write() {
  local deadline=$((SECONDS + 5))
  until is_writing || ((SECONDS > deadline)); do :; done
}

# The piggy bank's 600 gold is either still in the bank or wholly in the purse, never partly in neither.
holds_both_records() {
  jq -en 'input | (.PlayerData | fromjson | [.Gold, .PigBankGold]) as $gold | ($gold == [4321, 600] or $gold == [4921, 0])
    and (.savekey | fromjson | .m_PlayerHaveGoldCount) == 8765' "$prefs" >/dev/null
}

# Sums of gold that no new record has tell a kept record from one made afresh. The bank's fifth video is counted
# already, so the next start pays it out, in coins that fly for 16 s: kills land in the middle of them.
launch
kill_game
marked=$(jq '.PlayerData |= (fromjson | .Gold = 4321 | .PigBankGold = 600 | .WatchNumbers.PigBankAd = 5 | tojson)
  | .savekey = ({ m_PlayerHaveGoldCount: 8765 } | tojson)' "$prefs")
echo "$marked" >"$prefs"

mid_write=0
for ((round = 1; round <= kills; round++)); do
  launch
  if ((round % 2)); then sleep "0.$(printf %03d $((RANDOM % 1000)))"; else wait_for_a_write; fi
  kill_game
  is_writing && ((++mid_write))
  holds_both_records && [[ ! -s $work/log ]] || fail "FAIL after kill $round:"$'\n'"$(cat "$work/log" "$prefs")"
done
echo "kill: both records survived $kills kills, $mid_write of them in the middle of a write"
