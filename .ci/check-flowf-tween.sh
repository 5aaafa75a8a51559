#!/usr/bin/env bash
# Plays the tween menu build in a virtual window from its start-up, and the garage on its own, and checks the pictures.
set -euo pipefail
cd "$(dirname "$0")/.."

out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT

dotnet build src/Offroad.App --nologo -v quiet
for run in "--build flowF-tween --frames 240" "--build flowF-tween --scene F_Upgrade --frames 120"; do
  # shellcheck disable=SC2086
  xvfb-run -a -s "-screen 0 1280x720x24" \
      dotnet run --no-build --project src/Offroad.App -- $run --screenshot "$out/shot.png" --data-dir "$out/data" 2>&1 | grep -v '^ALSA' || true
  python3 .ci/check-png.py "$out/shot.png"
  rm -f "$out/shot.png"
done
