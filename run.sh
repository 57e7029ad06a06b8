#!/usr/bin/env bash
# Builds the Release game and plays it. Arguments are settings: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"

require_dotnet
install_missing "${game_packages[@]}" "${publish_packages[@]}"

# Publishing compiles the game to native code, so that it starts quickly. The first time takes a few minutes.
echo "Building Quarnel..."
(cd "$root" && dotnet publish src/Quarnel.Desktop --configuration Release --verbosity quiet --disable-build-servers)
exec "$root/artifacts/publish/Quarnel.Desktop/release/Quarnel" "$@"
