#!/bin/bash
# The game's frame and launch figures beside a minimal raylib program drawing the same triangles, in one run of
# interleaved pairs under a virtual display: bash benchmarks/render-bench.sh [PAIRS [EARLIER_BUILD/Ragflip.Desktop]]
set -e
cd "$(dirname "$0")/.."
dotnet build -c Release benchmarks/Ragflip.RenderBench > /dev/null
xvfb-run -a -s "-screen 0 2600x1200x24" benchmarks/Ragflip.RenderBench/bin/Release/net10.0/Ragflip.RenderBench run "${1:-5}" ${2:+"$2"}
