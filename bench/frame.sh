#!/usr/bin/env bash
# The gameplay view (view distance 7) and --demo world, each timed over a number of frames once its first ring of
# chunks is complete: the frame rate, the processor time a frame costs (steadier than the rate on a shared machine),
# what a frame draws and where its time goes. The gameplay world is made from a fixed seed and timed as a returning
# player sees it: a data folder is played into twice by this build (the first run's way in and lessons, then what a
# returning player meets once), and every timed run starts on a copy of it, so runs compare the same land and the same
# screens. With an old build (--old APP, e.g. a copy of main's out/game/blockwright) the two are timed in turn, round
# after round under the same load, and each view's medians and the median of the rounds' ratios (new / old) are printed.
# With a folder, each view's last timed frame is saved there (gameplay.png, world.png; old-… and new-… with --old) to
# compare looks; with --old too, the last round's old and new gameplay pictures are compared pixel by pixel and the run
# fails when more than 0.5 % of the pixels differ by more than 2 % (a change meant to speed the drawing up must not change
# what is drawn; the light of the hour and the clocks shown differ a little between runs). The demo's camera flies by
# the clock, so its pictures are not compared. Builds the game as ./play does.
#   bench/frame.sh [--old APP] [--rounds N] [frames] [seed] [picture-folder]
set -euo pipefail
cd "$(dirname "$0")/.."
old=""
rounds=3
while [[ $# -gt 0 && $1 == --* ]]; do
  case "$1" in
    --old) old="$(realpath "$2")"; shift 2 ;;
    --rounds) rounds="$2"; shift 2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done
frames="${1:-600}"
seed="${2:-1234}"
pictures="${3:-}"
app="$(scripts/build-game)"
# The first display number tried for the hidden screens (the next free one from there is taken).
display="${FRAME_DISPLAY:-99}"
export BLOCKWRIGHT_BACKEND_URL=http://127.0.0.1:9/ BLOCKWRIGHT_ONLINE_CHECK_URL=http://127.0.0.1:9/

played="$(mktemp -d)"
trap 'rm -rf "$played"' EXIT
mkdir -p "$played/Worlds/blockwright"
# The game takes the folder up as a world found on disk and keeps its seed.
echo "$seed" > "$played/Worlds/blockwright/seed.txt"
for _ in 1 2; do
  timeout 300 xvfb-run -a -n "$display" -s "-screen 0 1280x1024x24" "$app" --measure-frames 10 --data-dir "$played" >/dev/null 2>&1 || true
done

# One timed run: the build, the picture's name, then the game's own arguments; prints the probe's line.
measure() {
  local build="$1" name="$2" data picture=()
  shift 2
  [ -n "$pictures" ] && mkdir -p "$pictures" && picture=(--screenshot "$(realpath "$pictures")/$name.png")
  data="$(mktemp -d)"
  [[ $# -eq 0 ]] && cp -r "$played/." "$data/"
  timeout 300 xvfb-run -a -n "$display" -s "-screen 0 1280x1024x24" "$build" "$@" "${picture[@]}" --measure-frames "$frames" --data-dir "$data" 2>&1 \
    | grep -o 'Frame rate: .*' || echo "no frame rate reported"
  rm -rf "$data"
}

# "ms-a-frame processor-ms" of a probe line, or nothing.
figures() { sed -n 's/.*(\([0-9.]*\) ms a frame, \([0-9.]*\) ms of processor time).*/\1 \2/p' <<<"$1"; }

median() { sort -n | awk '{ v[NR] = $1 } END { if (NR == 0) print "-"; else print (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }

if [ -z "$old" ]; then
  echo "gameplay:    $(measure "$app" gameplay)"
  echo "demo world:  $(measure "$app" world --demo world)"
  exit 0
fi

declare -A runs
last_gameplay=""
for round in $(seq "$rounds"); do
  for view in gameplay world; do
    args=()
    [ "$view" = world ] && args=(--demo world)
    a="$(measure "$old" "old-$view" "${args[@]}")"
    b="$(measure "$app" "new-$view" "${args[@]}")"
    [ "$view" = gameplay ] && last_gameplay="$a $b"
    echo "round $round $view old: $a"
    echo "round $round $view new: $b"
    read -r ao ac <<<"$(figures "$a")" || true
    read -r bo bc <<<"$(figures "$b")" || true
    [ -n "${ao:-}" ] && [ -n "${bo:-}" ] && runs[$view]+="$ao $ac $bo $bc"$'\n'
    ao="" bo=""
  done
done
for view in gameplay world; do
  rows="${runs[$view]:-}"
  [ -z "$rows" ] && { echo "$view: no pair of rounds measured"; continue; }
  col() { awk -v c="$1" 'NF { print $c }' <<<"$rows" | median; }
  ratio() { awk -v a="$1" -v b="$2" 'NF { printf "%.3f\n", $b / $a }' <<<"$rows" | median; }
  echo "$view medians over $(grep -c . <<<"$rows") rounds: old $(col 1) ms a frame ($(col 2) ms of processor time), new $(col 3) ms ($(col 4) ms); new / old: $(ratio 1 3) a frame, $(ratio 2 4) processor time"
done
[ -z "$pictures" ] && exit 0
a="$pictures/old-gameplay.png" b="$pictures/new-gameplay.png"
[[ -f $a && -f $b ]] || { echo "gameplay pictures: not both taken"; exit 1; }
# A screen of its own (pay day, a reminder) may come over the world in one run and not the other.
if [[ $last_gameplay == *"had a screen over the world"* ]]; then
  echo "gameplay pictures: not compared, a screen came over the world in the last round"
  exit 0
fi
# compare prints the count of differing pixels on its error stream and exits 1 when there are any.
count="$(compare -metric AE -fuzz 2% "$a" "$b" null: 2>&1 || true)"
total="$(identify -format '%[fx:w*h]' "$a")"
share="$(awk -v c="${count%% *}" -v t="$total" 'BEGIN { printf "%.3f", 100 * c / t }')"
echo "gameplay pictures: ${count%% *} of $total pixels differ by more than 2 % (${share} %)"
awk -v s="$share" 'BEGIN { exit !(s <= 0.5) }'
