#!/usr/bin/env bash
# Times the window game from launch to its first controllable gameplay frame (the log line the game writes when the
# player is let go on the ground), for a first run and for a returning player, with the backend unreachable (a closed
# local port). A first run also reports when the privacy policy was agreed to, which --autoplay does as soon as the
# popup shows. Also reports, from the start of chunk spawning, when the chunks within 2 of the start were built, when
# the player was let go and when the whole ring of chunks was generated and meshed. Builds the game as ./play does; needs xvfb-run.
#   bench/boot.sh [runs]      (default 3 runs of each case; prints every run and the medians, in milliseconds)
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-3}"
app="$(scripts/build-game)"
export BLOCKWRIGHT_BACKEND_URL=http://127.0.0.1:9/ BLOCKWRIGHT_ONLINE_CHECK_URL=http://127.0.0.1:9/

# One launch on a data folder; prints "policy_ms gameplay_ms spawn_ms near_ms ring_ms" (- for a line that never came).
launch() {
  local data="$1" start policy=- gameplay=- play=- near=- ring=- line now
  start=$(date +%s%N)
  while IFS= read -r line; do
    now=$(( ($(date +%s%N) - start) / 1000000 ))
    [[ $policy == - && $line == *"Policy accepted:"* ]] && policy=$now
    [[ $play == - && $line == *"Chunk spawning started"* ]] && play=$now
    [[ $near == - && $line == *"Chunks near the player built"* ]] && near=$now
    [[ $gameplay == - && $line == *"Gameplay started:"* ]] && gameplay=$now
    [[ $ring == - && $line == *"Chunk ring complete"* ]] && ring=$now
  done < <(timeout 180 xvfb-run -a -s "-screen 0 1280x1024x24" "$app" --autoplay --screenshot "$data/boot.png" --data-dir "$data" 2>&1)
  echo "$policy $gameplay $play $near $ring"
}

since() { [[ $1 == - || $2 == - ]] && echo - || echo $(( $2 - $1 )); }

median() { sort -n | awk '{ v[NR] = $1 } END { if (NR == 0) print "-"; else print v[int((NR + 1) / 2)] }'; }

first=() policies=() returning=() nears=() rings=()
for ((i = 1; i <= runs; i++)); do
  data="$(mktemp -d)"
  read -r policy gameplay play near ring < <(launch "$data")
  read -r _ again play2 near2 ring2 < <(launch "$data")
  rm -rf "$data"
  echo "run $i: first run policy ${policy} ms, gameplay ${gameplay} ms (near $(since "$play" "$near") ms, ring $(since "$play" "$ring") ms after spawning began);" \
    "returning gameplay ${again} ms (near $(since "$play2" "$near2") ms, ring $(since "$play2" "$ring2") ms)"
  policies+=("$policy") first+=("$gameplay") returning+=("$again")
  nears+=("$(since "$play" "$near")" "$(since "$play2" "$near2")") rings+=("$(since "$play" "$ring")" "$(since "$play2" "$ring2")")
done
echo "median first run: policy $(printf '%s\n' "${policies[@]}" | grep -v - | median) ms, gameplay $(printf '%s\n' "${first[@]}" | grep -v - | median) ms"
echo "median returning: gameplay $(printf '%s\n' "${returning[@]}" | grep -v - | median) ms"
echo "median after spawning began: near chunks $(printf '%s\n' "${nears[@]}" | grep -v - | median) ms, ring complete $(printf '%s\n' "${rings[@]}" | grep -v - | median) ms"
