#!/usr/bin/env bash
# Renders the UI gallery in a virtual window and checks a few pixels of the screenshot against the palette.
set -euo pipefail
cd "$(dirname "$0")/.."

out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT

dotnet build src/Offroad.App --nologo -v quiet
xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet run --no-build --project src/Offroad.App -- \
    --scene UiGallery --frames 90 --screenshot "$out/gallery.png" --data-dir "$out/data" 2>&1 | grep -v '^ALSA' || true

python3 - "$out/gallery.png" <<'PY'
import importlib.util, sys

# The PNG decoder of the screenshot check next to this script.
spec = importlib.util.spec_from_file_location("check_png", ".ci/check-png.py")
check_png = importlib.util.module_from_spec(spec)
spec.loader.exec_module(check_png)

width, height, channels, rows = check_png.pixels(sys.argv[1])
assert (width, height) == (1280, 720), f"screenshot is {width}x{height}"

# (x, y from the top, what, expected RGB from the palette)
checks = [
    (700, 12, "top bar", (0x24, 0x30, 0x42)),
    (56, 190, "PLAY button face", (0xF2, 0xB6, 0x32)),
    (236, 190, "SHOP button face", (0x2E, 0xC4, 0xB6)),
    (56, 333, "fuel gauge fill", (0xF2, 0xB6, 0x32)),
    (460, 600, "first level card", (0x2E, 0xC4, 0xB6)),
    (640, 64, "top bar accent stripe", (0xF2, 0xB6, 0x32)),
]
failed = False
for x, y, what, expected in checks:
    actual = tuple(rows[y][x * channels:x * channels + 3])
    ok = all(abs(a - e) <= 10 for a, e in zip(actual, expected))
    print(f"{'ok  ' if ok else 'FAIL'} {what} at ({x}, {y}): {actual}, expected {expected}")
    failed |= not ok
sys.exit(1 if failed else 0)
PY
