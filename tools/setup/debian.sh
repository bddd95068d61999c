# Sourced by play.sh and test.sh: checks for the .NET SDK and, on Debian and its kin, installs missing packages.

PLAY_PACKAGES=(
  fontconfig fonts-noto-core fonts-noto-cjk libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)
TEST_PACKAGES=(xvfb xdotool openbox wmctrl x11-utils faketime)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

set_up() {
  if ! command -v dotnet >/dev/null; then
    echo "Lunabel needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. Run this, then try again:" >&2
      echo "  sudo sh -c 'apt-get update && apt-get install -y ${missing[*]}'" >&2
      exit 1
    fi
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}"
  # One unreachable source fails the update, though the packages may well be in the others.
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
