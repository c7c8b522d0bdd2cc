# A virtual display of this script's own, the one way every script and test here starts one:
#   source tests/smoke/own-display.sh; own_display SIZE [CLEANUP]   (SIZE e.g. 1334x750x24)
#     exports DISPLAY and stops the server when the shell exits (after running the cleanup command given, if any);
#   bash tests/smoke/own-display.sh SIZE COMMAND [ARGS...]
#     runs the command on a display of its own and exits with its status.
# Xvfb claims a free number itself (-displayfd), so two runs at once never share one, and writes it only once it
# accepts connections; the display is used once a client's query is answered. xvfb-run's own numbering and shared
# cookies now and then left a run unable to open its window on a busy machine.
own_display() { # SIZE [CLEANUP]
  local size=$1 cleanup=${2:-:} number="" attempt answered
  local numbers
  numbers=$(mktemp)
  for attempt in 1 2 3; do
    : >"$numbers"
    Xvfb -displayfd 3 -screen 0 "$size" -nolisten tcp 3>"$numbers" >/dev/null 2>&1 &
    own_display_pid=$!
    # shellcheck disable=SC2064 # the pid and the cleanup are fixed now
    trap "kill $own_display_pid 2>/dev/null; $cleanup" EXIT
    number=""
    answered=""
    for _ in $(seq 600); do # up to a minute on a loaded machine
      kill -0 "$own_display_pid" 2>/dev/null || break
      [ -n "$number" ] || number=$(head -n 1 "$numbers")
      if [ -n "$number" ] && xdpyinfo -display ":$number" >/dev/null 2>&1; then answered=yes; break; fi
      sleep 0.1
    done
    [ -n "$answered" ] && break
    kill "$own_display_pid" 2>/dev/null || true
    wait "$own_display_pid" 2>/dev/null || true
    echo "own display: Xvfb did not answer (attempt $attempt of 3)" >&2
  done
  rm -f "$numbers"
  [ -n "$answered" ] || { echo "own display: no virtual display could be started" >&2; exit 1; }
  export DISPLAY=":$number"
}

if [ "${BASH_SOURCE[0]}" = "$0" ]; then
  set -u
  [ $# -ge 2 ] || { echo "usage: bash $0 SIZE COMMAND [ARGS...]" >&2; exit 2; }
  own_display "$1"
  shift
  status=0
  "$@" || status=$?
  exit "$status"
fi
