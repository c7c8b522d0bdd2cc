#!/bin/sh
# Puts Ragflip in the desktop's applications menu: writes ~/.local/share/applications/ragflip.desktop, with this
# folder's executable and icon, and the icon into the user's icon theme folder. --remove takes both away again.
set -eu
here=$(cd "$(dirname "$0")" && pwd -P)
data=${XDG_DATA_HOME:-$HOME/.local/share}
case "$data" in /*) ;; *) data=$HOME/.local/share ;; esac
entry="$data/applications/ragflip.desktop"
icon="$data/icons/hicolor/256x256/apps/ragflip.png"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$icon"
  echo "Removed $entry"
  exit 0
fi

case "$here" in
  *"
"*) echo "This folder's path holds a line break, which a desktop entry cannot name; move the folder and try again." >&2; exit 1 ;;
esac

# A desktop entry's Exec value quotes the path and escapes \ " ` $ inside the quotes (then \ again for the value
# itself), and writes % as %%.
exec_path=$(printf '%s' "$here/ragflip" | sed -e 's/\\/\\\\\\\\/g' -e 's/"/\\\\"/g' -e 's/`/\\\\`/g' -e 's/\$/\\\\$/g' -e 's/%/%%/g')
mkdir -p "$data/applications" "$(dirname "$icon")"
cp "$here/ragflip.png" "$icon"
sed -e "s|^Exec=.*|Exec=\"$(printf '%s' "$exec_path" | sed 's/[|&\\]/\\&/g')\"|" "$here/ragflip.desktop" > "$entry.tmp"
mv "$entry.tmp" "$entry"
echo "Ragflip is in your applications menu ($entry)"
