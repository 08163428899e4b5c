#!/usr/bin/env bash
# Builds the game and starts it. Arguments are passed on: try ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/requirements.sh"

require_dotnet
require_packages "${GAME_PACKAGES[@]}"

echo "Building Room Nine..." >&2
if ! output=$(cd "$root" && dotnet build src/RoomNine.Desktop --configuration Release --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi

# The game takes this process's place, so that signals reach it and it can save.
exec dotnet "$root/src/RoomNine.Desktop/bin/Release/net10.0/RoomNine.Desktop.dll" "$@"
