#!/usr/bin/env bash
# Remakes the pictures at the top of the README in docs/media: four screenshots and a short flight over the plaza.
# Needs a display (Xvfb will do) and ImageMagick; fails if they come to more than 3 MB together.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
frames=$(mktemp -d)
trap 'rm -rf "$frames"' EXIT
dotnet run -c Release --project "$root/tools/Featherbrain.Workbench" -- media "$frames" >/dev/null

out="$root/docs/media"
mkdir -p "$out"
for shot in flight kick feed duchess; do
    convert "$frames/$shot.png" -resize 960x540 -strip -quality 84 "$out/$shot.jpg"
done

# Eleven frames a second, half size, one palette for the whole run so that the sky does not shimmer.
convert -delay 9 -loop 0 "$frames"/reel-*.png -resize 480x270 -dither None +map -layers Optimize "$out/flight.gif"

total=$(cat "$out"/*.jpg "$out"/flight.gif | wc -c)
echo "docs/media: $total bytes"
if [ "$total" -gt 3000000 ]; then
    echo "Failed: the README's pictures come to more than 3 MB." >&2
    exit 1
fi
