#!/usr/bin/env bash
# The packaged game beside the developers' build and a bare raylib window: launch to first frame of whole processes,
# timed from outside, in interleaved rounds (the order turning every round) under one virtual display; medians of each side and the
# median of the rounds' ratios. bash benchmarks/package-bench.sh [ROUNDS (default 9)]
#   package     the Linux package (ahead of time), unpacked
#   JIT build   the Release build developers run (framework-dependent, ReadyToRun, the JIT for the rest)
#   bare (AOT)  the quickest raylib window in C#, compiled ahead of time (benchmarks/Ragflip.BareWindow)
#   bare (JIT)  the render benchmark's minimal program opening its window
# "first launch" starts from a data folder with no text atlas cache; "later launches" from one a launch left.
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-9}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

bash release/build.sh linux-x64 >"$work/package.log" 2>&1 || { cat "$work/package.log"; exit 1; }
tar -C "$work" -xzf out/release/ragflip-*-linux-x64.tar.gz
package=$(ls "$work"/ragflip-*-linux-x64/ragflip)
dotnet build -c Release benchmarks/Ragflip.RenderBench >"$work/jit.log" 2>&1 || { cat "$work/jit.log"; exit 1; }
bench=benchmarks/Ragflip.RenderBench/bin/Release/net10.0
dotnet publish -c Release -r linux-x64 -p:PublishAot=true benchmarks/Ragflip.BareWindow -o "$work/bare" >"$work/bare.log" 2>&1 \
  || { cat "$work/bare.log"; exit 1; }

cat >"$work/rounds.sh" <<EOF
set -u
# A data folder past the first launch's questions.
data() { local d=\$(mktemp -d -p "$work"); echo '{"ints":{"GDPRDone":1,"Ads":1,"Analytics":1,"_First":1},"floats":{},"strings":{}}' >"\$d/prefs.json"; echo "\$d"; }
# Milliseconds from starting the process to its line saying the first frame is shown (whole processes, timed from
# outside: the processes' own clocks read their start in 10 ms steps). A run that gives none leaves its output's end
# in missing.log.
first() {
  local start=\$(date +%s%N) v="" line out
  out=\$("\$@" 2>&1 | while IFS= read -r line; do
    case "\$line" in *"first frame"*) [ -n "\$v" ] || { v=\$(( (\$(date +%s%N) - start) / 1000000 )); echo "=\$v"; } ;; esac
    echo "\$line"
  done)
  v=\$(echo "\$out" | sed -n 's/^=//p' | head -1)
  [ -n "\$v" ] || { echo "== \$*" >>"$work/missing.log"; echo "\$out" | grep -v ALSA | tail -5 >>"$work/missing.log"; }
  echo "\${v:-nan}"
}
game() { first "\$1" --data-dir "\$2" --window 1334x750 --quit-after 0.05; }
warm_package=\$(data); warm_jit=\$(data)
game "$package" "\$warm_package" >/dev/null; game "$bench/Ragflip.Desktop" "\$warm_jit" >/dev/null
sides=(package_first jit_first package_later jit_later bare_aot bare_jit)
for ((i = 0; i < $rounds; i++)); do
  for ((k = 0; k < \${#sides[@]}; k++)); do
    side=\${sides[((i + k) % \${#sides[@]})]}
    case \$side in
      package_first) v=\$(game "$package" "\$(data)") ;;
      jit_first) v=\$(game "$bench/Ragflip.Desktop" "\$(data)") ;;
      package_later) v=\$(game "$package" "\$warm_package") ;;
      jit_later) v=\$(game "$bench/Ragflip.Desktop" "\$warm_jit") ;;
      bare_aot) v=\$(first "$work/bare/Ragflip.BareWindow") ;;
      bare_jit) v=\$(first "$bench/Ragflip.RenderBench" reference-launch 1334x750) ;;
    esac
    echo "\$i \$side \$v"
  done
done
EOF
source tests/smoke/own-display.sh
own_display 1334x750x24 'rm -rf "$work"'
bash "$work/rounds.sh" >"$work/rounds.txt"
[ -s "$work/missing.log" ] && cat "$work/missing.log"

# Medians, and per round the ratio of each game side to each bare window of the same round; a run without a
# figure is left out (and counted).
awk -v rounds="$rounds" '
  function median(list, n,    i, j, t) {
    if (n == 0) return "nan"
    for (i = 2; i <= n; i++) for (j = i; j > 1 && list[j - 1] > list[j]; j--) { t = list[j]; list[j] = list[j - 1]; list[j - 1] = t }
    return n % 2 ? list[(n + 1) / 2] : (list[n / 2] + list[n / 2 + 1]) / 2
  }
  function row(label, side, ratios,    i, n, na, nj, m, ra, rj) {
    n = na = nj = 0
    for (i = 0; i < rounds; i++) {
      if (v[i, side] == "nan") { missing++; continue }
      m[++n] = v[i, side]
      if (v[i, "bare_aot"] != "nan") ra[++na] = v[i, side] / v[i, "bare_aot"]
      if (v[i, "bare_jit"] != "nan") rj[++nj] = v[i, side] / v[i, "bare_jit"]
    }
    if (ratios) printf "%-28s %8.0f %14.2f %14.2f\n", label, median(m, n), median(ra, na), median(rj, nj)
    else printf "%-28s %8.0f\n", label, median(m, n)
  }
  { v[$1, $2] = $3 }
  END {
    printf "Launch to first frame, 1334x750, medians of %d interleaved rounds (aim: package within 1.15 x the bare window)\n", rounds
    printf "%-28s %8s %14s %14s\n", "", "ms", "x bare (AOT)", "x bare (JIT)"
    row("bare raylib window (AOT)", "bare_aot", 0)
    row("bare raylib window (JIT)", "bare_jit", 0)
    row("package, first launch", "package_first", 1)
    row("JIT build, first launch", "jit_first", 1)
    row("package, later launches", "package_later", 1)
    row("JIT build, later launches", "jit_later", 1)
    if (missing) printf "%d runs printed no figure (their output: see above)\n", missing
  }' "$work/rounds.txt"
