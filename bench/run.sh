#!/usr/bin/env bash
# Measures the published Release game, and prints each figure beside its peer, its floor and its target: see
# docs/performance.md.
#   --rounds N   how often each trial is repeated; 5 unless given
#   --outside N  only the shipped game and the peer, N rounds, each reading printed and nothing judged
#   --brief      only shows that every trial still runs, on the plain Release build and a display of its own
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
source tools/prerequisites.sh

require_dotnet

quiet_release=(--configuration Release --verbosity quiet --disable-build-servers --tl:off -clp:NoSummary)
if [[ ${1:-} == --brief ]]; then
  # The peer game is measured only where it is installed already, and the game is the plain build beside the bench.
  install_missing "${game_packages[@]}" "${bench_packages[@]}"
  dotnet build bench/Quarnel.Bench "${quiet_release[@]}"
  program=artifacts/bin/Quarnel.Bench/release/Quarnel.Bench
  unset DISPLAY WAYLAND_DISPLAY
else
  install_missing "${game_packages[@]}" "${publish_packages[@]}" "${bench_packages[@]}" "${peer_packages[@]}"
  # The game as it ships, which the bench finds beside itself and starts as a player would.
  echo "Publishing the game and the bench..." >&2
  dotnet publish src/Quarnel.Desktop "${quiet_release[@]}"
  dotnet publish bench/Quarnel.Bench "${quiet_release[@]}"
  program=artifacts/publish/Quarnel.Bench/release/Quarnel.Bench
fi

if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  install_missing xvfb
  exec {server_output}< <(exec Xvfb -displayfd 1 -screen 0 1280x1400x24 -nolisten tcp -noreset 2>/dev/null)
  server=$!
  trap 'kill "$server"' EXIT
  read -r number <&"$server_output"
  export DISPLAY=:$number
fi

"$program" "$@"
