#!/usr/bin/env bash
# Checks the formatting, runs every test, plays the tutorial, sells in the street at a person's pace and soaks the
# game for half an hour of play.
# Arguments go to dotnet test: ./test.sh --filter Camera
set -uo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")" || exit 1
source scripts/requirements.sh

require_dotnet
require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

# CI holds the restore to the lock files, so that a package can change only in a commit that says so.
restore=(dotnet restore --verbosity quiet)
[[ ${CI:-} == true ]] && restore+=(--locked-mode)
"${restore[@]}" || exit 1

# Formatting first, so that a slip fails in seconds rather than after the soak.
if ! dotnet format --verify-no-changes --no-restore; then
  echo "The formatting check failed; 'dotnet format' mends it." >&2
  exit 1
fi
dotnet build --configuration Release --no-restore --verbosity quiet || exit 1

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test --configuration Release --no-build --logger trx --results-directory "$results" "$@" || status=1

if [[ $# -eq 0 ]]; then
  playtest() { dotnet run --configuration Release --no-build --project tools/RoomNine.Playtest -- "$@"; }
  playtest tutorial || status=1
  playtest tutorial --restart-each-step || status=1
  playtest street --seed 1 || status=1
  playtest soak --seed 1 --minutes 30 || status=1
fi

total() {
  cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" |
    awk '{ sum += $1 } END { print sum + 0 }'
}
echo "$(total passed) passed, $(total failed) failed"
exit $status
