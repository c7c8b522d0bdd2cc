#!/bin/bash
# The game's frame, memory, launch and pacing figures beside a minimal raylib program drawing the same triangles and
# interface, in one run of interleaved rounds under a virtual display:
#   bash benchmarks/render-bench.sh [PAIRS [FILTER [EARLIER_BUILD/Ragflip.Desktop]]]
# FILTER keeps the cases whose name holds it ("Factory", "launch", "pacing"; "" for all).
set -e
cd "$(dirname "$0")/.."
dotnet build -c Release benchmarks/Ragflip.RenderBench > /dev/null
bash tests/smoke/own-display.sh 2600x1200x24 benchmarks/Ragflip.RenderBench/bin/Release/net10.0/Ragflip.RenderBench run "${1:-5}" "${2:-}" ${3:+"$3"}
