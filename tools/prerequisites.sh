# Sourced by ./play and ./test: installs the Debian packages that this machine lacks, saying so first.

game_packages=(fontconfig fonts-inter fonts-noto-core fonts-noto-cjk libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing: there is no 'dotnet' on the PATH." >&2; exit 1; }

# Never fails: the game runs without some of these, and what cannot run says so itself.
install_missing() {
  local missing=() package sudo=
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || echo "Not Debian, so nothing is installed. Needed are the equivalents of: $*" >&2
    return 0
  fi

  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing what this machine lacks: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=sudo
  $sudo apt-get update -qq >&2 || true
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}
