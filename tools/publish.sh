#!/usr/bin/env bash
# Makes self-contained builds in artifacts/RUNTIME: for the runtimes given, or else for Linux, Windows and both kinds of Mac.
set -euo pipefail
cd "$(dirname "$0")/.."

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64 osx-x64
for runtime in "$@"; do
    rm -rf "artifacts/$runtime"
    dotnet publish src/Featherbrain.Desktop -c Release -r "$runtime" --self-contained --nologo -v:q \
        -p:PublishReadyToRun=true -p:DebugType=none --artifacts-path artifacts/build -o "artifacts/$runtime"
    cp NOTICES.md "artifacts/$runtime"
    echo "Built artifacts/$runtime"
done
