#!/usr/bin/env bash
# Runs every test. On Linux it installs a virtual screen if need be, so the window tests run too.
set -euo pipefail
cd "$(dirname "$0")"

run_tests=(dotnet test tests -c Release "$@")

if [[ "$(uname)" != Linux ]]; then
    exec "${run_tests[@]}"
fi

if command -v dpkg-query >/dev/null; then
    missing=()
    for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2 libxfixes3; do
        [[ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" == installed ]] || missing+=("$package")
    done
    if ((${#missing[@]})); then
        as_root=(env DEBIAN_FRONTEND=noninteractive)
        ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
        "${as_root[@]}" apt-get update -qq
        "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
    fi
fi

for tool in xvfb-run xdotool; do
    command -v "$tool" >/dev/null || { echo "Please install Xvfb, xdotool and Mesa: $tool is missing." >&2; exit 1; }
done

exec xvfb-run --auto-servernum --server-args='-screen 0 1400x1100x24 -noreset' "${run_tests[@]}"
