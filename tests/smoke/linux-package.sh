#!/usr/bin/env bash
# Builds the Linux package, unpacks it into a temporary folder and plays it as a player would, with no .NET in
# reach (no dotnet on the PATH, no DOTNET_ROOT) and the saves where its README says (~/.local/share/ragflip of a
# fresh home folder): it must reach the title, play a scripted Gym level to its result screen, and quit with code
# 0 each time, logging no error; without a display it must say so and exit with 1.
set -euo pipefail
cd "$(dirname "$0")/../.."

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
source tests/smoke/own-display.sh
own_display 1334x750x24 'rm -rf "$work"'
fail() { echo "package smoke: FAIL: $*" >&2; exit 1; }

start=$(date +%s)
bash release/build.sh linux-x64 >"$work/build.log" 2>&1 || { cat "$work/build.log"; fail "the package build failed"; }
built=$(date +%s)
archive=$(ls out/release/ragflip-*-linux-x64.tar.gz)
tar -C "$work" -xzf "$archive"
game=$(ls -d "$work"/ragflip-*-linux-x64)
for f in ragflip libraylib.so fonts/DejaVuSans-Bold.ttf ragflip.desktop ragflip.png README.txt THIRD-PARTY-NOTICES.txt install-desktop-entry.sh; do
  [ -e "$game/$f" ] || fail "the package has no $f"
done
grep -q '~/.local/share/ragflip' "$game/README.txt" || fail "the README does not say the saves are in ~/.local/share/ragflip"

# A PATH with every folder that holds dotnet taken out, and a home folder of its own.
path=""
IFS=: read -ra dirs <<<"$PATH"
for d in "${dirs[@]}"; do [ -e "$d/dotnet" ] || path="${path:+$path:}$d"; done
home=$work/home
saves=$home/.local/share/ragflip
mkdir -p "$home"

play() { # name, then the game's options
  local name=$1
  shift
  if ! (cd "$work" && env -u DOTNET_ROOT -u XDG_DATA_HOME PATH="$path" HOME="$home" "$game/ragflip" --window 1334x750 "$@") \
      >"$work/$name.log" 2>&1; then
    cat "$work/$name.log"
    fail "$name: the packaged game exited with an error"
  fi
  if grep -q '^ERROR ' "$work/$name.log"; then
    grep '^ERROR ' "$work/$name.log"
    fail "$name: the packaged game logged errors"
  fi
}

# A first launch opens the tutorial; this player has been here before and answered the data-sharing question.
mkdir -p "$saves"
echo '{"ints":{"GDPRDone":1,"Ads":1,"Analytics":1,"_First":1},"floats":{},"strings":{}}' >"$saves/prefs.json"

play title --screenshot "1.5:$work/title.png" --quit-after 2
grep -q 'compiled ahead of time' "$saves/ragflip.log" || fail "the log does not say the game was compiled ahead of time"
grep -q 'GDPR Already completed' "$work/title.log" || fail "the game did not reach the title"
if grep -q '^Font: ' "$work/title.log"; then grep '^Font: ' "$work/title.log"; fail "the interface font did not load from the package"; fi
[ "$(identify -format '%k' "$work/title.png")" -gt 200 ] || fail "the title's screenshot looks blank"

play level --stage 1 --level 1 --input "1.1:down 1.7:up 2.09:down 2.3:up" --screenshot "7:$work/result.png" --quit-after 7.5
grep -q 'Awarded bronze for stage 1, level 1' "$work/level.log" || fail "the scripted level did not reach its result"
grep -q 'bronze:1:1=1' "$saves/prefs.json" || fail "the level's award is not in $saves/prefs.json"
[ -s "$saves/ragflip.log" ] && [ -s "$saves/ragflip.1.log" ] || fail "the logs are not in $saves"

# Without a display it says so and exits, rather than crashing inside raylib.
set +e
(cd "$work" && env -u DISPLAY -u DOTNET_ROOT PATH="$path" HOME="$home" "$game/ragflip" --quit-after 1) >"$work/nodisplay.log" 2>&1
status=$?
set -e
[ "$status" -eq 1 ] && grep -q 'could not open a window' "$work/nodisplay.log" || { cat "$work/nodisplay.log"; fail "without a display the game gave exit code $status"; }

echo "package smoke: ok (package built in $((built - start)) s, $(du -h "$archive" | cut -f1), played in $(($(date +%s) - built)) s)"
