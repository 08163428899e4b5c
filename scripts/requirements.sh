# What play.sh and test.sh need from the machine. Source it; it runs nothing by itself.

GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libx11-xcb1 libxext6 libxi6 libxrandr2 libxcursor1
  libxinerama1 libxrender1 libxxf86vm1 libpulse0)
TEST_PACKAGES=(xvfb xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! dotnet --version >/dev/null 2>&1; then
    echo "Room Nine needs the .NET 10 SDK: install it, so that 'dotnet' is on the PATH." >&2
    exit 1
  fi
}

# Installs the Debian packages that are missing, or says how to. Other systems are left to their own.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}..." >&2
  if ((EUID != 0)); then
    as_root=(sudo)
    [[ -t 0 ]] || as_root+=(--non-interactive)
  fi
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2; then
    echo "Some system packages are missing. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
  fi
}
