#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

require_packages "${GAME_PACKAGES[@]}"
scripts/publish.sh
exec dotnet artifacts/publish/Stonewake/release/Stonewake.dll
