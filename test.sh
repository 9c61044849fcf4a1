#!/usr/bin/env bash
# Builds everything and runs every test. Installs what the window tests need when it is missing: a virtual screen,
# a small window manager to close the game by, and the tools that work them.
set -euo pipefail
cd "$(dirname "$0")"

has_mesa() { compgen -G '/usr/lib*/dri/swrast_dri.so' >/dev/null || compgen -G '/usr/lib/*/dri/swrast_dri.so' >/dev/null; }

if ! { command -v Xvfb && command -v xdotool && command -v xwininfo && command -v openbox && has_mesa; } >/dev/null; then
  if ! command -v apt-get >/dev/null; then
    echo "The window tests need Xvfb, xdotool, xwininfo, Openbox and Mesa's software renderer (OpenGL 3.3). Install them and run this again." >&2
    exit 1
  fi
  as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends xvfb xdotool x11-utils openbox libgl1 libglx-mesa0 libgl1-mesa-dri >/dev/null
fi

dotnet build -c Release -v quiet

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" -- RunConfiguration.TreatNoTestsAsError=true || status=$?

count() { cat "$results"/*.trx | grep -o "<Counters [^>]*" | grep -o " $1=\"[0-9]*\"" | tr -dc '0-9\n' | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
