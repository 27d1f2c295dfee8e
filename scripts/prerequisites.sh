# What run.sh and test.sh need of the machine. They source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
  fonts-morisawa-bizud-gothic libfontconfig1
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1
)
TEST_PACKAGES=(libgl1 libgl1-mesa-dri openbox wmctrl x11-utils xclip xdotool xvfb)

# The programs that the tests start beside the game, each with the package that gives it.
TEST_PROGRAMS=(Xvfb:xvfb openbox:openbox wmctrl:wmctrl xev:x11-utils xprop:x11-utils xclip:xclip xdotool:xdotool)

require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

# Installs those of the named Debian packages that are missing. Other systems are left as they are.
install_missing() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)

  # One unreachable source fails the update, though the others may well have the packages.
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2; then
    echo "That failed. Run as root: apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Stops at the first of the named program:package pairs whose program is not on PATH.
require_programs() {
  local pair
  for pair in "$@"; do
    if ! command -v "${pair%%:*}" >/dev/null; then
      echo "${pair%%:*} is missing: install the package ${pair#*:}." >&2
      exit 1
    fi
  done
}
