#!/usr/bin/env bash
# Builds everything, checks the format and runs all tests and a brief pass of the benchmarks, then publishes the game
# and plays the published executable at random for a minute with each of two seeds.
# Arguments go to `dotnet test`, such as --filter Board, and leave the benchmarks and the published game out.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

require_dotnet
install_missing "${game_packages[@]}" "${test_packages[@]}" "${publish_packages[@]}"

# Each step runs in a process group of its own, which is ended with it. So no build node, test host, X server or
# game is left behind, even by a step that crashes or is interrupted.
export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0
group=
end_group() {
  [[ -z $group ]] || kill -TERM -- "-$group" 2>/dev/null || true
  group=
}
trap end_group EXIT
trap 'exit 130' INT TERM HUP

step() {
  echo "== $*"
  set -m
  "$@" </dev/null &
  group=$!
  set +m
  wait "$group"
  end_group
}

step dotnet build Quarnel.slnx --configuration Release --disable-build-servers --tl:off
step dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
step dotnet test Quarnel.slnx --configuration Release --no-build --tl:off "$@"
(($#)) || step bench/run.sh --brief

# The tests play the code as built; the player gets it compiled to native code. A fault of that build alone, such as
# a type that the compiler left out, shows only when the published executable plays.
if ! (($#)); then
  step dotnet publish src/Quarnel.Desktop --configuration Release --disable-build-servers --tl:off -clp:NoSummary
  step dotnet run --project tools/Quarnel.Monkey --configuration Release --no-build -- \
    --shipped artifacts/publish/Quarnel.Desktop/release/Quarnel 60 1 2
fi
