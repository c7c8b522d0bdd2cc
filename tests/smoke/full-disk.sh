#!/usr/bin/env bash
# Plays the desktop game for a few seconds with its data folder on a full tmpfs, then on a read-only one,
# and fails unless it quits with exit code 0, says once that it cannot save, and keeps the backup intact.
# Needs root (it mounts the tmpfs, for the user alone: a folder others can write to is refused); the normal test
# command does not run it.
set -euo pipefail
cd "$(dirname "$0")/../.."

work=$(mktemp -d)
mnt="$work/data"
mkdir -p "$mnt"
cleanup() { umount "$mnt" 2>/dev/null || true; rm -rf "$work"; }
trap cleanup EXIT
source tests/smoke/own-display.sh
own_display 1334x750x24 cleanup
fail() { echo "full-disk smoke: FAIL: $*" >&2; exit 1; }

dotnet build src/Ragflip.Desktop -nologo -v quiet >"$work/build.log" 2>&1 || { cat "$work/build.log"; fail "build failed"; }
game=(dotnet run --no-build --project src/Ragflip.Desktop --)
# Only a backup: the game loads it and must write prefs.json again at the end of its first frame.
backup='{ "ints": { "Skips": 3 }, "strings": { "com.quorvane.game.state": "special:1:1=1\nhigh:1:1=412\n" } }'

play() {
  local name=$1
  set +e
  timeout 120 "${game[@]}" --data-dir "$mnt" \
    --screenshot "1.5:$work/$name.png" --quit-after 2 >"$work/$name.log" 2>&1
  local status=$?
  set -e
  [ "$status" -eq 0 ] || { tail -20 "$work/$name.log"; fail "$name: exit code $status"; }
  local cannot
  cannot=$(grep -c '^ERROR Prefs: could not save' "$work/$name.log" || true)
  [ "$cannot" -eq 1 ] || { grep '^ERROR' "$work/$name.log"; fail "$name: $cannot save-failure lines, expected 1"; }
  [ "$(cat "$mnt/prefs.json.bak")" = "$backup" ] || fail "$name: the backup changed"
  echo "full-disk smoke: $name ok (exit 0); log lines:"
  grep -E '^ERROR|Prefs|Log:' "$work/$name.log" | sed 's/^/    /'
}

mount -t tmpfs -o size=64k,mode=0700 tmpfs "$mnt"
printf '%s' "$backup" >"$mnt/prefs.json.bak"
head -c 1M /dev/zero >"$mnt/filler" 2>/dev/null || true
play full

umount "$mnt"
mount -t tmpfs -o size=64k,mode=0700 tmpfs "$mnt"
printf '%s' "$backup" >"$mnt/prefs.json.bak"
mount -o remount,ro "$mnt"
play read-only
