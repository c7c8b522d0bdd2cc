# Sourced: starts a virtual display of this script's own (SIZE, e.g. 1334x750x24) on a free number, without access
# control, exports DISPLAY and stops it when the shell exits (after running the cleanup command given, if any).
# xvfb-run's shared numbering and cookies now and then left a run unable to open its window on a busy machine.
own_display() { # SIZE [CLEANUP]
  local number=$((300 + RANDOM % 600))
  while [ -e "/tmp/.X$number-lock" ]; do number=$((number + 1)); done
  Xvfb ":$number" -screen 0 "$1" -nolisten tcp -ac >/dev/null 2>&1 &
  own_display_pid=$!
  trap "kill $own_display_pid 2>/dev/null; ${2:-:}" EXIT
  for _ in $(seq 100); do [ -e "/tmp/.X11-unix/X$number" ] && break; sleep 0.05; done
  export DISPLAY=":$number"
}
