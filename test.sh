#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, and runs every test, those in the real window under Xvfb too.
set -eo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prerequisites.sh

require_dotnet
install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
require_programs "${TEST_PROGRAMS[@]}"

echo "== Formatting"
dotnet format whitespace --folder --verify-no-changes --exclude artifacts

echo "== Build"
dotnet build Vyx.slnx -warnaserror -v quiet --disable-build-servers

echo "== A short playthrough"
dotnet run --project tools/Lab --no-build -- playthrough --to-floor 10

echo "== Tests"
report=artifacts/test-output.txt
status=0
# A test that hangs ends its assembly's run after ten minutes, instead of holding up everything else.
DOTNET_CLI_UI_LANGUAGE=en dotnet test --solution Vyx.slnx --no-build --no-ansi --no-progress --ignore-exit-code 8 --timeout 10m |
  tee "$report" || status=$?

echo "== Monkey"
dotnet run --project tools/Lab --no-build -- monkey --seed 1 --frames 30000 || status=$?

echo "== Gallery"
dotnet run --project tools/Lab --no-build -- gallery artifacts/gallery || status=$?

total() { awk -v name="$1:" '$1 == name && NF == 2 { count = $2 } END { print count + 0 }' "$report"; }
passed=$(total succeeded)
echo "$passed passed, $(total failed) failed"
((passed > 0)) || status=1
exit "$status"
