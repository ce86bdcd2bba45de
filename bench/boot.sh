#!/usr/bin/env bash
# Times the window game from launch to its first controllable gameplay frame (the log line the game writes when the
# player is let go on the ground), for a first run and for a returning player, with the backend unreachable (a closed
# local port). A first run also reports when the privacy policy was agreed to, which --autoplay does as soon as the
# popup shows. Needs a Release build and xvfb-run.
#   bench/boot.sh [runs]      (default 3 runs of each case; prints every run and the medians, in milliseconds)
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-3}"
app=src/App/bin/Release/net10.0/blockwright
export BLOCKWRIGHT_BACKEND_URL=http://127.0.0.1:9/ BLOCKWRIGHT_ONLINE_CHECK_URL=http://127.0.0.1:9/

# One launch on a data folder; prints "policy_ms gameplay_ms" (- for a line that never came).
launch() {
  local data="$1" start policy=- gameplay=- line now
  start=$(date +%s%N)
  while IFS= read -r line; do
    now=$(( ($(date +%s%N) - start) / 1000000 ))
    [[ $policy == - && $line == *"Policy accepted:"* ]] && policy=$now
    [[ $gameplay == - && $line == *"Gameplay started:"* ]] && gameplay=$now
  done < <(timeout 180 xvfb-run -a -s "-screen 0 1280x1024x24" "$app" --autoplay --screenshot "$data/boot.png" --data-dir "$data" 2>&1)
  echo "$policy $gameplay"
}

median() { sort -n | awk '{ v[NR] = $1 } END { if (NR == 0) print "-"; else print v[int((NR + 1) / 2)] }'; }

first=() policies=() returning=()
for ((i = 1; i <= runs; i++)); do
  data="$(mktemp -d)"
  read -r policy gameplay < <(launch "$data")
  read -r _ again < <(launch "$data")
  rm -rf "$data"
  echo "run $i: first run policy ${policy} ms, gameplay ${gameplay} ms; returning gameplay ${again} ms"
  policies+=("$policy") first+=("$gameplay") returning+=("$again")
done
echo "median first run: policy $(printf '%s\n' "${policies[@]}" | grep -v - | median) ms, gameplay $(printf '%s\n' "${first[@]}" | grep -v - | median) ms"
echo "median returning: gameplay $(printf '%s\n' "${returning[@]}" | grep -v - | median) ms"
