#!/bin/sh
# Writes the 25 sliding-puzzle pictures as SVG into the folder given: five scenes, each under five skies.
# A puzzle picture needs shapes that differ across the whole square, so that every tile can be placed by eye.
set -eu
out=${1:?usage: slide-pictures.sh OUT_DIR}
mkdir -p "$out"
skies="#ffb36b,#ff6f91,#4a1d6e #8fd3ff,#d6f1ff,#2e7bd6 #2b1055,#7597de,#0b0630 #ffe082,#ffcc80,#e65100 #a8e6cf,#dcedc1,#2e7d5b"
n=0
for sky in $skies; do
  top=$(echo "$sky" | cut -d, -f1); mid=$(echo "$sky" | cut -d, -f2); deep=$(echo "$sky" | cut -d, -f3)
  for scene in tree house lighthouse sailboat balloon; do
    n=$((n + 1))
    case $scene in
      tree) prop='<rect x="300" y="250" width="36" height="120" rx="8" fill="#7a4a1f" stroke="#3b220b" stroke-width="6"/><circle cx="318" cy="220" r="80" fill="#4caf50" stroke="#1b5e20" stroke-width="8"/><circle cx="290" cy="195" r="22" fill="#a5d6a7"/>' ;;
      house) prop='<rect x="250" y="240" width="170" height="130" fill="#ffcc80" stroke="#8d5524" stroke-width="8"/><path d="M230 245 L335 160 L440 245 Z" fill="#e53935" stroke="#7f0000" stroke-width="8" stroke-linejoin="round"/><rect x="315" y="300" width="40" height="70" fill="#6d4c41"/><rect x="268" y="265" width="36" height="30" fill="#bbdefb" stroke="#8d5524" stroke-width="5"/>' ;;
      lighthouse) prop='<path d="M300 380 L320 170 L360 170 L380 380 Z" fill="#fafafa" stroke="#37474f" stroke-width="8"/><path d="M306 320 L374 320 L368 270 L312 270 Z" fill="#e53935"/><rect x="310" y="140" width="60" height="34" rx="6" fill="#ffeb3b" stroke="#37474f" stroke-width="6"/><path d="M340 150 L470 110 L470 190 Z" fill="#fff59d" opacity="0.6"/>' ;;
      sailboat) prop='<path d="M230 360 L440 360 L410 400 L260 400 Z" fill="#8d6e63" stroke="#3e2723" stroke-width="8" stroke-linejoin="round"/><path d="M330 350 L330 150 L430 350 Z" fill="#fafafa" stroke="#455a64" stroke-width="7" stroke-linejoin="round"/><path d="M320 350 L320 190 L250 350 Z" fill="#ffca28" stroke="#455a64" stroke-width="7" stroke-linejoin="round"/>' ;;
      balloon) prop='<ellipse cx="330" cy="190" rx="90" ry="110" fill="#ab47bc" stroke="#4a148c" stroke-width="8"/><path d="M330 80 C290 120 290 260 330 300 C370 260 370 120 330 80 Z" fill="#ffd54f" stroke="#4a148c" stroke-width="6"/><path d="M290 290 L310 340 M370 290 L350 340" stroke="#5d4037" stroke-width="5"/><rect x="305" y="335" width="50" height="36" rx="6" fill="#8d6e63" stroke="#3e2723" stroke-width="6"/>' ;;
    esac
    cat > "$out/image_item$n.svg" <<SVG
<svg xmlns="http://www.w3.org/2000/svg" width="512" height="512" viewBox="0 0 512 512">
  <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="$top"/><stop offset="0.6" stop-color="$mid"/><stop offset="1" stop-color="$deep"/></linearGradient></defs>
  <rect width="512" height="512" fill="url(#sky)"/>
  <circle cx="110" cy="110" r="56" fill="#fff8e1" stroke="#ffb300" stroke-width="8"/>
  <path d="M0 400 C120 330 220 360 300 390 C390 420 450 370 512 350 L512 512 L0 512 Z" fill="#66bb6a" stroke="#1b5e20" stroke-width="8"/>
  <path d="M0 450 C140 420 300 470 512 430 L512 512 L0 512 Z" fill="#2e7d32"/>
  <g>$prop</g>
  <path d="M60 260 q20 -16 40 0 q20 -16 40 0" fill="none" stroke="#263238" stroke-width="6" stroke-linecap="round"/>
</svg>
SVG
  done
done
