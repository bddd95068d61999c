#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test and the rig's checks. Options are passed on to `dotnet test`.
set -eo pipefail
cd "$(dirname "$0")"
source tools/setup/debian.sh

set_up "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release -v quiet
# The formatter has no option for the configuration, and must find the source generators that were just built.
Configuration=Release dotnet format --verify-no-changes --no-restore

results=artifacts/test-results
rm -rf "$results"
status=0
tests() { dotnet test "$@" -c Release --no-build --logger trx --results-directory "$results" --blame-hang-timeout 20m --blame-hang-dump-type none; }
# The real window plays in real time, so its tests run once the others have left the processor to them.
tests Lunabel.slnx --filter "FullyQualifiedName!~Lunabel.Desktop.Tests" "$@" || status=$?
tests tests/Lunabel.Desktop.Tests "$@" || status=$?

rig=artifacts/bin/Lunabel.Rig/release/Lunabel.Rig.dll
# Every language's texts against the Korean, and every language of the game present.
dotnet "$rig" lint --all || status=$?

# Every screen in both languages and for every profile, and all art and sound. The pictures stay, to be looked at.
dotnet "$rig" shots --out "$results/shots" || status=$?
# And in each of the other ten on the middle account, which reaches nearly every screen: a third of the time of all three.
# Each of its shots is then laid out in all twelve side by side.
others=(Japanese "Chinese (Simplified)" "Chinese (Traditional)" Thai Spanish Indonesian German French Portuguese Vietnamese)
dotnet "$rig" shots --out "$results/shots" --profile mid "${others[@]/#/--lang=}" --sheets "$results/languages" || status=$?
dotnet "$rig" sheets --out "$results/sheets" || status=$?

# A short turn of each way to break the game; the README has the long ones.
dotnet "$rig" monkey --clicks 2000 || status=$?
dotnet "$rig" monkey --clicks 2000 --seed 4 --faults || status=$?
dotnet "$rig" soak --hours 1 || status=$?
dotnet "$rig" kills --times 3 || status=$?
dotnet "$rig" load --players 20 --minutes 0.25 --ladder 1000 || status=$?

# A newcomer's first minutes, by clicks alone.
dotnet "$rig" bot --until-quest 29 || status=$?

count() { cat "$results"/*.trx | grep -c "<UnitTestResult .* outcome=\"$1\"" || true; }
echo "$(count Passed) passed, $(count Failed) failed, $(count NotExecuted) skipped"
exit $status
