#!/usr/bin/env bash
# Builds the game into artifacts/publish/Stonewake/release, compiled ahead of time so that it starts quickly.
set -euo pipefail
exec dotnet publish "$(dirname "$0")/../src/Stonewake" --configuration Release -p:PublishReadyToRun=true --verbosity quiet
