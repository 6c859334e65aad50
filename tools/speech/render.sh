#!/bin/sh
# Renders the bingo's spoken calls once: the 75 numbers, each after its column's letter, in the caller's voice,
# and the two claim voices. Needs espeak-ng and sox; the clips it writes are committed, so that nobody else does.
# Each clip is trimmed of its silence, evened in level, faded at both ends and stored as mono 22 kHz IMA ADPCM.
# A second pass prints each clip's length, peak and RMS, so that uneven or clipped clips stand out.
set -eu

out="$(cd "$(dirname "$0")/../.." && pwd)/assets/sounds/speech"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

# text, voice, speed in words a minute, pitch 0-99, file name
say() {
    espeak-ng -v "$2" -s "$3" -p "$4" -w "$work/raw.wav" "$1"
    sox "$work/raw.wav" -r 22050 -c 1 "$work/trim.wav" \
        silence 1 0.02 0.5% reverse silence 1 0.02 0.5% reverse
    sox "$work/trim.wav" "$work/comp.wav" highpass 90 compand 0.01,0.2 -60,-60,-30,-15,-10,-8,0,-6 -3 gain -n -6
    # Every clip to the same RMS, 0.085 of full scale; the compander keeps the peaks well below clipping.
    rms="$(sox "$work/comp.wav" -n stat 2>&1 | awk '/^RMS +amplitude/ {print $3}')"
    db="$(awk -v r="$rms" 'BEGIN { printf "%.2f", 20 * log(0.085 / r) / log(10) }')"
    sox "$work/comp.wav" "$work/even.wav" gain -l "$db" fade q 0.015 -0 0.06 pad 0.02 0.02
    sox "$work/even.wav" -e ima-adpcm "$out/$5.wav"
}

letter() {
    if [ "$1" -le 15 ]; then echo B; elif [ "$1" -le 30 ]; then echo I; elif [ "$1" -le 45 ]; then echo N;
    elif [ "$1" -le 60 ]; then echo G; else echo O; fi
}

n=1
while [ "$n" -le 75 ]; do
    say "$(letter "$n") $n" en-us+m3 175 45 "$n"
    n=$((n + 1))
done
say "Bingo!" en-us+m1 150 30 bingo_man
say "Bingo!" en-us+f4 150 75 bingo_woman

printf '%-12s %8s %8s %8s\n' clip seconds peak rms
for f in "$out"/*.wav; do
    stats="$(sox "$f" -n stat 2>&1)"
    printf '%-12s %8s %8s %8s\n' "$(basename "$f" .wav)" \
        "$(echo "$stats" | awk '/^Length/ {print $3}')" \
        "$(echo "$stats" | awk '/^Maximum amplitude/ {print $3}')" \
        "$(echo "$stats" | awk '/^RMS +amplitude/ {print $3}')"
done
