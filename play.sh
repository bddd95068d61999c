#!/usr/bin/env bash
# Builds and starts the game. Options are passed on to it; try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup/debian.sh"

set_up "${PLAY_PACKAGES[@]}"
echo "Building Lunabel. The first time takes about a minute." >&2
if ! output=$(dotnet build "$root/src/Lunabel.Desktop" -c Release -v quiet --disable-build-servers 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Lunabel.Desktop/release/Lunabel.Desktop.dll" "$@"
