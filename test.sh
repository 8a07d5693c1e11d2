#!/usr/bin/env bash
# Checks the formatting, builds everything, and runs every test, among them the real game in a real window.
# Arguments go to "dotnet test", as in: ./test.sh --filter SaveStore
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"

tools/install-packages.sh xvfb xdotool x11-utils
dotnet tool restore >/dev/null
dotnet csharpier check . || { echo 'Run "dotnet csharpier format ." to mend the formatting.'; exit 1; }
dotnet build -c Release -v quiet --nologo

results=artifacts/results/tests.trx
rm -f "$results"
status=0
dotnet test tests -c Release --no-build --nologo --results-directory "$(dirname "$results")" \
  --logger "trx;LogFileName=$(basename "$results")" "$@" || status=$?

count() { grep -o '<Counters [^>]*' "$results" | grep -oP " $1=\"\K\d+"; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
