#!/usr/bin/env bash
# Builds the desktop game, runs it under Xvfb for about a second with a screenshot and a press of F12, and fails
# when the run errs, either picture is missing or blank, or a bad option is not refused with exit code 2.
set -euo pipefail
cd "$(dirname "$0")/../.."

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
source tests/smoke/own-display.sh
own_display 1334x750x24 'rm -rf "$work"'
fail() { echo "desktop smoke: FAIL: $*" >&2; exit 1; }

dotnet build src/Ragflip.Desktop -nologo -v quiet >"$work/build.log" 2>&1 || { cat "$work/build.log"; fail "build failed"; }
game=(dotnet run --no-build --project src/Ragflip.Desktop --)

shot="$work/shot.png"
if ! timeout 120 "${game[@]}" --data-dir "$work/data" --screenshot "1:$shot" --keys "0.5:F12" --quit-after 1.2 >"$work/run.log" 2>&1; then
  cat "$work/run.log"
  fail "the game exited with an error"
fi
if grep -q '^ERROR ' "$work/run.log"; then
  grep '^ERROR ' "$work/run.log"
  fail "the game logged errors"
fi
[ -s "$shot" ] || fail "no screenshot at $shot"
size=$(identify -format '%wx%h' "$shot")
[ "$size" = "1334x750" ] || fail "screenshot is $size, expected 1334x750"
colours=$(identify -format '%k' "$shot")
[ "$colours" -gt 200 ] || fail "screenshot looks blank ($colours colours)"
[ -s "$work/data/ragflip.log" ] || fail "no ragflip.log in the data directory"
# Without a sound device the game says so in one line and nothing else about sound; with one it says nothing.
sound_lines=$(grep -ciE 'alsa|audio|miniaudio' "$work/run.log" || true)
if grep -qx 'Audio: no audio device, playing silently' "$work/run.log"; then expected=1; else expected=0; fi
if [ "$sound_lines" -ne "$expected" ]; then
  grep -iE 'alsa|audio|miniaudio' "$work/run.log"
  fail "$sound_lines lines about sound in the log, expected $expected"
fi
# The screenshot key writes its own file while the game plays.
compgen -G "$work/data/screenshots/ragflip-*.png" >/dev/null || fail "F12 saved no screenshot in the data folder"

set +e
"${game[@]}" --quit-after soon >"$work/bad.log" 2>&1
status=$?
set -e
[ "$status" -eq 2 ] || { cat "$work/bad.log"; fail "a bad option gave exit code $status, expected 2"; }

echo "desktop smoke: ok ($size, $colours colours)"
