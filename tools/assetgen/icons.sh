#!/usr/bin/env bash
# Rasterises every hand-written SVG under content/icons/src to the PNG the game loads.
# Needs rsvg-convert (Debian: librsvg2-bin).
set -euo pipefail
cd "$(dirname "$0")/../.."
command -v rsvg-convert >/dev/null || { echo "rsvg-convert missing: apt-get install -y librsvg2-bin" >&2; exit 1; }

src=content/icons/src
out=content/icons

render() { # svg png size
  rsvg-convert --width "$3" --height "$3" --keep-aspect-ratio --format png --output "$2" "$1"
}

for svg in "$src"/*.svg; do
  render "$svg" "$out/$(basename "$svg" .svg).png" 256
done
for part in Head Face Dress; do
  mkdir -p "$out/unlockable/$part"
  for svg in "$src/unlockable/$part"/*.svg; do
    render "$svg" "$out/unlockable/$part/$(basename "$svg" .svg).png" 256
  done
done
mkdir -p "$out/minigames"
for svg in "$src"/minigames/*.svg; do
  render "$svg" "$out/minigames/$(basename "$svg" .svg).png" 256
done
mkdir -p "$out/chest"
for svg in "$src"/chest/*.svg; do
  render "$svg" "$out/chest/$(basename "$svg" .svg).png" 256
done
for dir in room room/boy; do
  mkdir -p "$out/$dir"
  for svg in "$src/$dir"/*.svg; do
    render "$svg" "$out/$dir/$(basename "$svg" .svg).png" 256
  done
done
for svg in "$src"/ui/*.svg; do
  size=128
  case "$(basename "$svg")" in boss_*.svg) size=256 ;; esac   # pictures shown large on a card
  render "$svg" "$out/ui/$(basename "$svg" .svg).png" "$size"
done
render "$src/app/app_icon.svg" "$out/app_icon_large.png" 512
render "$src/app/app_icon.svg" "$out/app_icon_small.png" 96
echo "icons rendered into $out"
