#!/usr/bin/env bash
# Builds the game if its sources have changed, and runs it. See ./run.sh --help.
set -eo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
game=$root/artifacts/game
stamp=$root/artifacts/game.stamp
source "$root/scripts/prerequisites.sh"

opens_window() {
  local option
  for option in "$@"; do
    case $option in
      --serve | --serve=* | --help | -h | --version) return 1 ;;
    esac
  done
}

is_up_to_date() {
  [[ -f $stamp && -f $game/Vyx.Desktop.dll ]] &&
    [[ -z $(cd "$root" && find src content ./*.json ./*.props -newer "$stamp" -print -quit) ]]
}

require_dotnet
if opens_window "$@"; then
  # Another Japanese font may do, and the game says so itself if something is really missing.
  install_missing "${GAME_PACKAGES[@]}" || true
fi

if ! is_up_to_date; then
  echo "Building Vyx..." >&2
  mkdir -p "$game"

  # Dated before the build, so that a file edited meanwhile is built next time.
  touch "$stamp.new"
  (cd "$root" && dotnet publish src/Desktop -c Release -o "$game" -v quiet --disable-build-servers >&2)
  mv "$stamp.new" "$stamp"
fi

exec dotnet "$game/Vyx.Desktop.dll" "$@"
