#!/usr/bin/env bash
# Scripted players, picture sheets and content checks. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
if ! log=$(dotnet build "$root/tests/Stonewake.Playtest" --configuration Release 2>&1); then
  echo "$log" >&2
  exit 1
fi

# The benchmark times the start of the game as play.sh builds it.
if [[ ${1:-} == bench ]]; then "$root/scripts/publish.sh" >&2; fi

playtest=(dotnet "$root/artifacts/bin/Stonewake.Playtest/release/Stonewake.Playtest.dll" "$@")
if [[ -z ${DISPLAY:-} ]] && command -v xvfb-run >/dev/null; then
  exec xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" "${playtest[@]}"
fi
exec "${playtest[@]}"
