#!/usr/bin/env bash
# Builds the game into artifacts/publish/Stonewake/release, compiled ahead of time so that it starts quickly. Nothing is
# built when the last build is newer than every source, so a second start costs no build step.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
stamp=$root/artifacts/publish/Stonewake/release/.built

# Directories count too: removing or renaming a file changes its folder's time.
sources=("$root/src" "$root/content" "$root"/Directory.*.props "$root/BannedSymbols.txt" "$root/scripts/publish.sh")
if [[ -f $stamp && -z $(find "${sources[@]}" -newer "$stamp" -not -path '*/bin/*' -not -path '*/obj/*' -print -quit) ]]
then
  exit 0
fi

# Stamped with the time at which the build began, so that an edit made while it runs is built next time.
mkdir -p "$(dirname "$stamp")"
touch "$stamp.new"
dotnet publish "$root/src/Stonewake" --configuration Release -p:PublishReadyToRun=true --verbosity quiet
mv "$stamp.new" "$stamp"
