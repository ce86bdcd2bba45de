#!/usr/bin/env bash
# The gameplay view (view distance 7) and --demo world side by side, in one run under xvfb-run: each times 600 frames
# once its first ring of chunks is complete and prints its frame rate, the processor time a frame costs (steadier than the
# rate on a shared machine) and what a frame draws. The gameplay world is made from a fixed seed, so runs compare the same
# land; with a folder, each view's last timed frame is saved there (gameplay.png, world.png) to compare looks. Builds the
# game as ./play does.
#   bench/frame.sh [frames] [seed] [picture-folder]
set -euo pipefail
cd "$(dirname "$0")/.."
frames="${1:-600}"
seed="${2:-1234}"
pictures="${3:-}"
app="$(scripts/build-game)"
export BLOCKWRIGHT_BACKEND_URL=http://127.0.0.1:9/ BLOCKWRIGHT_ONLINE_CHECK_URL=http://127.0.0.1:9/

measure() {
  local name="$1" data picture=()
  shift
  [ -n "$pictures" ] && mkdir -p "$pictures" && picture=(--screenshot "$(realpath "$pictures")/$name.png")
  data="$(mktemp -d)"
  mkdir -p "$data/Worlds/blockwright"
  # The game takes the folder up as a world found on disk and keeps its seed.
  echo "$seed" > "$data/Worlds/blockwright/seed.txt"
  timeout 300 xvfb-run -a -s "-screen 0 1280x1024x24" "$app" "$@" "${picture[@]}" --measure-frames "$frames" --data-dir "$data" 2>&1 \
    | grep -o 'Frame rate: .*' || echo "no frame rate reported"
  rm -rf "$data"
}

echo "gameplay:    $(measure gameplay)"
echo "demo world:  $(measure world --demo world)"
