#!/usr/bin/env bash
# Builds Halvenmoor and starts it.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"

tools/install-packages.sh
dotnet build src/desktop -c Release -v quiet --nologo -clp:NoSummary
exec dotnet artifacts/bin/Halvenmoor/release/Halvenmoor.dll
