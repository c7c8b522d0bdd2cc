#!/usr/bin/env bash
# The packaged game beside the developers' build and bare raylib programs, whole processes in interleaved rounds
# (the order turning every round) on a display of its own; medians of each side and of the rounds' ratios.
#   bash benchmarks/package-bench.sh [ROUNDS (default 9)]
# Launch to first frame, timed from outside (from starting the process to its line saying the first frame is shown;
# the processes' own clocks read their start in 10 ms steps):
#   package       the Linux package (ahead of time), unpacked; "first launch" from a data folder with no text atlas
#                 cache, "later launches" from one a launch left
#   JIT build     the Release build developers run (framework-dependent, ReadyToRun, the JIT for the rest)
#   bare (AOT)    the quickest raylib window in C#, compiled ahead of time (benchmarks/Ragflip.BareWindow)
#   bare (JIT)    the render benchmark's minimal program opening its window
# Peak memory (the kernel's maximum resident size of the process), idle on a scene for 5 s of play, against the
# bare window compiled ahead of time drawing the same triangles (taken from a headless boot in another process, so
# it loads nothing of the game) 300 times.
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-9}
work=$(mktemp -d)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

bash release/build.sh linux-x64 >"$work/package.log" 2>&1 || { cat "$work/package.log"; rm -rf "$work"; exit 1; }
tar -C "$work" -xzf out/release/ragflip-*-linux-x64.tar.gz
package=$(ls "$work"/ragflip-*-linux-x64/ragflip)
dotnet build -c Release benchmarks/Ragflip.RenderBench >"$work/jit.log" 2>&1 || { cat "$work/jit.log"; rm -rf "$work"; exit 1; }
bench=benchmarks/Ragflip.RenderBench/bin/Release/net10.0
jit=$bench/Ragflip.Desktop
dotnet publish -c Release -r linux-x64 -p:PublishAot=true benchmarks/Ragflip.BareWindow -o "$work/bare" >"$work/bare.log" 2>&1 \
  || { cat "$work/bare.log"; rm -rf "$work"; exit 1; }
bare=$work/bare/Ragflip.BareWindow

source tests/smoke/own-display.sh
own_display 1334x750x24 'rm -rf "$work"'

# A data folder past the first launch's questions.
data() {
  local d
  d=$(mktemp -d -p "$work")
  echo '{"ints":{"GDPRDone":1,"Ads":1,"Analytics":1,"_First":1},"floats":{},"strings":{}}' >"$d/prefs.json"
  echo "$d"
}

# A run that gives no figure leaves its output's end in missing.log and counts as nan.
missing() { { echo "== $1"; grep -v ALSA "$2" | tail -5; } >>"$work/missing.log"; echo nan; }

first() { # command...: ms to the first frame
  local start v
  start=$(date +%s%N)
  v=$("$@" 2>&1 | while IFS= read -r line; do
    case "$line" in *"first frame"*) echo $((($(date +%s%N) - start) / 1000000)); cat >/dev/null; break ;; esac
    echo "$line" >>"$work/run.log"
  done)
  if [ -n "$v" ]; then echo "$v"; else missing "$*" "$work/run.log"; fi
  rm -f "$work/run.log"
}

peak() { # command...: MiB at the most
  if /usr/bin/time -f '%M' -o "$work/peak" "$@" >"$work/run.log" 2>&1 && [ -s "$work/peak" ]; then
    awk '{ printf "%.1f\n", $1 / 1024 }' "$work/peak"
  else
    missing "$*" "$work/run.log"
  fi
}

launch() { # side
  case $1 in
    package_first) first "$package" --data-dir "$(data)" --window 1334x750 --quit-after 0.05 ;;
    jit_first) first "$jit" --data-dir "$(data)" --window 1334x750 --quit-after 0.05 ;;
    package_later) first "$package" --data-dir "$warm_package" --window 1334x750 --quit-after 0.05 ;;
    jit_later) first "$jit" --data-dir "$warm_jit" --window 1334x750 --quit-after 0.05 ;;
    bare_aot) first "$bare" ;;
    bare_jit) first "$bench/Ragflip.RenderBench" reference-launch 1334x750 ;;
  esac
}

memory() { # side; the scene in $scene ("SCENE STAGE LEVEL COPIES") and its triangles in $work/scene.tri
  set -- "$1" $scene
  local options=(--stage "$3" --level "$4")
  [ "$2" = Stress ] && options=(--scene Stress --stress "$5")
  case $1 in
    package) peak "$package" --data-dir "$(data)" "${options[@]}" --window 1334x750 --quit-after 5 ;;
    jit) peak "$jit" --data-dir "$(data)" "${options[@]}" --window 1334x750 --quit-after 5 ;;
    bare_triangles) peak "$bare" triangles "$work/scene.tri" 1334x750 300 ;;
  esac
}

rounds_of() { # table measure side...: appends "table round side value" lines
  local table=$1 measure=$2 i k
  shift 2
  local sides=("$@")
  for ((i = 0; i < rounds; i++)); do
    for ((k = 0; k < ${#sides[@]}; k++)); do
      local side=${sides[((i + k) % ${#sides[@]})]}
      echo "$table $i $side $($measure "$side")" >>"$work/rounds.txt"
    done
  done
}

warm_package=$(data)
warm_jit=$(data)
launch package_later >/dev/null
launch jit_later >/dev/null
rounds_of launch launch package_first jit_first package_later jit_later bare_aot bare_jit
for scene in "GymNew 1 6 1" "Stress 0 0 16"; do
  # shellcheck disable=SC2086
  "$bench/Ragflip.RenderBench" triangles-file $scene 1334x750 "$work/scene.tri" >/dev/null
  rounds_of "${scene// /_}" memory package jit bare_triangles
done
[ -s "$work/missing.log" ] && cat "$work/missing.log"

# Per table: each side's median, and the medians of its ratios to the reference sides of the same rounds.
summary() { # table title unit references(space-separated) rows(side=label[=short];...)
  awk -v table="$1" -v title="$2" -v unit="$3" -v refs="$4" -v rows="$5" -v rounds="$rounds" '
    function median(list, n,    i, j, t) {
      if (n == 0) return "nan"
      for (i = 2; i <= n; i++) for (j = i; j > 1 && list[j - 1] > list[j]; j--) { t = list[j]; list[j] = list[j - 1]; list[j - 1] = t }
      return n % 2 ? list[(n + 1) / 2] : (list[n / 2] + list[n / 2 + 1]) / 2
    }
    $1 == table { v[$2, $3] = $4 }
    END {
      nr = split(refs, ref, " "); ns = split(rows, row, ";")
      printf "%s\n%-36s %9s", title, "", unit
      for (r = 1; r <= nr; r++) printf " %16s", "x " label(ref[r])
      printf "\n"
      for (s = 1; s <= ns; s++) {
        split(row[s], pair, "="); side = pair[1]; name[side] = pair[2]
        n = 0; for (i = 0; i < rounds; i++) if (v[i, side] != "nan") m[++n] = v[i, side]
        printf "%-36s %9.1f", pair[2], median(m, n)
        for (r = 1; r <= nr; r++) {
          if (side == ref[r]) { printf " %16s", ""; continue }
          n = 0; for (i = 0; i < rounds; i++) if (v[i, side] != "nan" && v[i, ref[r]] != "nan") q[++n] = v[i, side] / v[i, ref[r]]
          printf " %16.2f", median(q, n)
        }
        printf "\n"
      }
    }
    function label(side,    i, p) { for (i = 1; i <= split(rows, all, ";"); i++) { split(all[i], p, "="); if (p[1] == side) return p[3] } }
  ' "$work/rounds.txt"
}

echo "Whole processes, medians of $rounds interleaved rounds."
summary launch "Launch to first frame, 1334x750 (aim: package within 1.15 x the bare window)" ms "bare_aot bare_jit" \
  "bare_aot=bare raylib window (AOT)=bare (AOT);bare_jit=bare raylib window (JIT)=bare (JIT);package_first=package, first launch;jit_first=JIT build, first launch;package_later=package, later launches;jit_later=JIT build, later launches"
for table in GymNew_1_6_1 Stress_0_0_16; do
  summary "$table" "Peak memory, ${table%%_*} ($([ "$table" = Stress_0_0_16 ] && echo "16x the Gym's objects" || echo "Gym level 6, idle")), 1334x750 (aim: package within 1.2 x)" MiB bare_triangles \
    "bare_triangles=same triangles, bare window (AOT)=triangles;package=package;jit=JIT build"
done
