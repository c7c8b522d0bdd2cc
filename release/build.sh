#!/usr/bin/env bash
# Builds the players' packages, each self-contained (no .NET needed where it runs):
#   bash release/build.sh [RID ...]        RIDs: linux-x64 win-x64 osx-arm64 osx-x64 (default: all four)
# into out/release/: ragflip-VERSION-linux-x64.tar.gz, ragflip-VERSION-win-x64.zip, ragflip-VERSION-osx-*.zip.
# linux-x64 is compiled ahead of time to one native executable; the others are trimmed and precompiled
# (ReadyToRun), since this machine has no Windows or Apple linker (release/Package.props says more).
set -euo pipefail
cd "$(dirname "$0")/.."
root=$PWD

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64 osx-x64)
for rid in "${rids[@]}"; do
  case "$rid" in linux-x64 | win-x64 | osx-arm64 | osx-x64) ;; *) echo "release: unknown platform $rid" >&2; exit 2 ;; esac
done

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
jitter=$(sed -n 's:.*<JitterVersion>\(.*\)</JitterVersion>.*:\1:p' Directory.Build.props)
packages=${NUGET_PACKAGES:-$HOME/.nuget/packages}
out=$root/out/release
work=$out/work
rm -rf "$work" "$out"/symbols-*
mkdir -p "$work"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

echo "release: version $version"
dotnet run -c Release --project release/Ragflip.IconFiles -- "$work/icons" >/dev/null
runtime=$(dotnet msbuild src/Ragflip.Desktop -getProperty:BundledNETCoreAppPackageVersion)

# The README's controls table, for the players' README.
controls=$(awk '/^## Controls/ {on = 1; next} /^## / {on = 0} on' README.md | sed -e '/./,$!d')

player_readme() { # platform machine
  local start saves
  start=$(sed "s/@MACHINE@/$2/" "release/player/start-$1.txt")
  saves=$(cat "release/player/saves-$1.txt")
  # Through the environment, since awk would read escapes in -v values (the Windows paths' backslashes).
  VERSION=$version START=$start SAVES=$saves CONTROLS=$controls awk '
    { gsub(/@VERSION@/, ENVIRON["VERSION"]) }
    /^@START@$/ { print ENVIRON["START"]; next }
    /^@SAVES@$/ { print ENVIRON["SAVES"]; next }
    /^@CONTROLS@$/ { print ENVIRON["CONTROLS"]; next }
    { print }' release/player/README.txt
}

section() { # title file...
  printf '\n\n================================================================================\n%s\n================================================================================\n\n' "$1"
  shift
  cat "$@"
}

notices() { # rid: the runtime's own notices come from the runtime that rid's package carries
  local pack=microsoft.netcore.app.runtime.$1
  [ "$1" = linux-x64 ] && pack=microsoft.netcore.app.runtime.nativeaot.$1
  cat release/notices/header.txt
  section "raylib" release/notices/raylib.txt
  section "GLFW (inside raylib)" release/notices/glfw.txt
  section "Raylib-cs" release/notices/raylib-cs.txt
  section "Jitter2" "$packages/jitter2/$jitter/LICENSE" "$packages/jitter2/$jitter/THIRD-PARTY-NOTICES.txt"
  section "DejaVu fonts (the interface font)" <(sed -n '/^Files: \*/,/^Files: debian/p' /usr/share/doc/fonts-dejavu-core/copyright | sed '$d')
  section ".NET runtime" "$packages/$pack/$runtime/LICENSE.TXT" "$packages/$pack/$runtime/THIRD-PARTY-NOTICES.TXT"
}

# Warnings are errors here as everywhere, the trimming and ahead-of-time analysers' among them.
publish() { # rid folder
  local log=$work/publish-$1.log
  if ! dotnet publish src/Ragflip.Desktop -c Release -r "$1" -p:RagflipPackage=true -p:RagflipIcons="$work/icons" -o "$2" >"$log" 2>&1; then
    grep -E ' (error|warning) ' "$log" | sed 's/ \[.*//' | sort -u
    echo "release: publishing $1 failed (the whole log: $log)" >&2
    exit 1
  fi
  [ -s "$2/fonts/DejaVuSans-Bold.ttf" ] || { echo "release: $1 has no interface font (install fonts-dejavu-core)" >&2; exit 1; }
  # Symbols stay with the build, out of the package.
  mkdir -p "$out/symbols-$1"
  find "$2" \( -name '*.pdb' -o -name '*.dbg' \) -exec mv -t "$out/symbols-$1" {} +
}

# Everything the package holds beside the game's own files.
extras() { # folder platform machine
  player_readme "$2" "$3" >"$1/README.txt"
  notices "$rid" >"$1/THIRD-PARTY-NOTICES.txt"
}

for rid in "${rids[@]}"; do
  name=ragflip-$version-$rid
  dir=$work/$name
  echo "release: $name"
  # Earlier versions' packages of this platform go, so out/release holds one per platform.
  rm -f "$out"/ragflip-*-"$rid".tar.gz "$out"/ragflip-*-"$rid".zip
  case "$rid" in
    linux-x64)
      publish "$rid" "$dir"
      mv "$dir/Ragflip.Desktop" "$dir/ragflip"
      cp "$work/icons/ragflip.png" release/player/ragflip.desktop release/player/install-desktop-entry.sh "$dir/"
      extras "$dir" linux ""
      tar -C "$work" -czf "$out/$name.tar.gz" "$name"
      archive=$out/$name.tar.gz
      ;;
    win-x64)
      publish "$rid" "$dir"
      mv "$dir/Ragflip.Desktop.exe" "$dir/Ragflip.exe"
      extras "$dir" windows ""
      (cd "$work" && rm -f "$out/$name.zip" && zip -qr -9 "$out/$name.zip" "$name")
      archive=$out/$name.zip
      ;;
    osx-*)
      machine="Macs with Apple silicon (M1 and later)"
      [ "$rid" = osx-x64 ] && machine="Macs with an Intel processor"
      app=$dir/Ragflip.app/Contents
      publish "$rid" "$app/MacOS"
      mv "$app/MacOS/Ragflip.Desktop" "$app/MacOS/Ragflip"
      mkdir -p "$app/Resources"
      cp "$work/icons/ragflip.icns" "$app/Resources/"
      sed "s/@VERSION@/$version/g" release/player/Info.plist >"$app/Info.plist"
      extras "$dir" macos "$machine"
      (cd "$work" && rm -f "$out/$name.zip" && zip -qr -9 -y "$out/$name.zip" "$name")
      archive=$out/$name.zip
      ;;
  esac
  echo "release: $archive ($(du -h "$archive" | cut -f1))"
done
