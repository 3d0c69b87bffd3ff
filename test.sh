#!/usr/bin/env bash
# Builds everything and runs every test. The tests of the real window get a virtual display and Mesa's software
# renderer, which are installed through apt if they are missing.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

install_missing() {
    local missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo)
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

on_display() {
    env -u WAYLAND_DISPLAY LIBGL_ALWAYS_SOFTWARE=1 xvfb-run --auto-servernum -s '-screen 0 1920x1080x24' "$@"
}

playtest() {
    echo "Playtest: $*"
    on_display dotnet run -c Release --no-build --project tools/Driftling.Playtest -- "$@"
}

if command -v apt-get >/dev/null; then
    install_missing xvfb xauth xdotool libgl1 libgl1-mesa-dri
fi

dotnet build -c Release
on_display dotnet test -c Release --no-build --logger 'console;verbosity=normal'

playtest soak --seed 1 --minutes 6
playtest monkey --seed 1 --minutes 3
playtest campaign
playtest torture --seed 1 --kills 200 --variants 2000
playtest shots --out artifacts/shots
