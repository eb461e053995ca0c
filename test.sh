#!/usr/bin/env bash
# Runs every test; arguments go to "dotnet test". Tests that open a real window start their own Xvfb.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build --configuration Release
dotnet test --configuration Release --no-build --logger progress "$@"
