# shellcheck shell=bash
# What run.sh and test.sh need of the machine. The package names hold for Debian and Ubuntu.

game_packages=(
  fonts-comfortaa fonts-noto-core fonts-noto-cjk libfontconfig1
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  libgl1 libgl1-mesa-dri libpulse0 xdg-utils
)
# The runtime loads OpenSSL for the cash-out's ciphers and ICU for text, and stops at once without either. Their
# packages' names carry a version that differs between releases (libicu72, libicu76; libssl3t64 where time became
# 64 bits), so these are patterns: any installed match will do, else the newest that apt offers is installed.
game_packages+=('libssl3(t64)?' 'libicu[0-9]+')
# Some Wayland desktops leave the title bar to the program.
[[ -z ${WAYLAND_DISPLAY:-} ]] || game_packages+=(libdecor-0-plugin-1-cairo)
test_packages=(xvfb xdotool)
# Publishing compiles the game to native code, which the C compiler links, against zlib.
publish_packages=(clang zlib1g-dev)
# The benchmarks press on windows through X's test extension, and set the game beside an unrelated open one of its kind.
bench_packages=(libxtst6)
peer_packages=(swell-foop)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "Quarnel needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    exit 1
  fi

  # The game's launcher looks for the runtime in the usual places only, unless it is told.
  export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
}

# A pattern's plain beginning, such as libicu for 'libicu[0-9]+'.
stem() { echo "${1%%[(\[]*}"; }

is_pattern() { [[ $1 != "$(stem "$1")" ]]; }

# The newest package that apt offers for a pattern, or nothing.
newest_offered() { apt-cache pkgnames "$(stem "$1")" | grep -E "^($1)\$" | sort -V | tail -n 1 || true; }

install_missing() {
  if ! command -v apt-get >/dev/null; then
    local package names=()
    for package in "$@"; do names+=("$(stem "$package")"); done
    echo "This system has no apt-get. If something is lacking, install the counterparts of: ${names[*]}" >&2
    return
  fi

  local package status installed missing=() patterns=() as_root=()
  installed=$(dpkg-query --show --showformat='${db:Status-Abbrev} ${Package}\n')
  for package in "$@"; do
    if is_pattern "$package"; then
      grep -Eq "^ii +($package)\$" <<<"$installed" || patterns+=("$package")
    else
      status=$(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) || true
      [[ $status == *"ok installed"* ]] || missing+=("$package")
    fi
  done
  ((${#missing[@]} + ${#patterns[@]})) || return 0

  local named=("${missing[@]}")
  for package in "${patterns[@]}"; do
    status=$(newest_offered "$package")
    named+=("${status:-$(stem "$package")}")
  done

  if ((EUID != 0)); then
    if ! command -v sudo >/dev/null; then
      echo "There is no sudo here. As root, run: apt-get install ${named[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi

  echo "Installing system packages${as_root[*]:+ with sudo}: ${named[*]}"
  # One unreachable source fails the update, though the packages may well come from another.
  "${as_root[@]}" apt-get update --quiet || true
  for package in "${patterns[@]}"; do
    status=$(newest_offered "$package")
    missing+=("${status:-$(stem "$package")}")
  done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install --quiet --yes --no-install-recommends "${missing[@]}"
}
