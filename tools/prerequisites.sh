# Sourced by ./play and ./test: installs the Debian packages that this machine lacks, saying so first.
# Each entry is a pattern for the whole name, so that one library can go by the names of several Debian releases: the newest
# name that the release knows is installed.

game_packages=(fontconfig fonts-inter fonts-noto-core fonts-noto-cjk libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  'libasound2t64|libasound2' 'libicu[0-9]+' 'libssl3t64|libssl3')
test_packages=(xvfb xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing: there is no 'dotnet' on the PATH." >&2; exit 1; }

# Never fails: the game runs without some of these, and what cannot run says so itself.
install_missing() {
  local missing=() installed pattern sudo=
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || echo "Not Debian, so nothing is installed. Needed are the equivalents of: $*" >&2
    return 0
  fi

  installed=$(dpkg-query -W -f '${db:Status-Abbrev} ${Package}\n' 2>/dev/null | awk '$1 == "ii" { print $2 }') || true
  for pattern in "$@"; do
    grep -qxE "($pattern)" <<<"$installed" || missing+=("$pattern")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || sudo=sudo
  echo "This machine lacks packages that the game needs. Installing them needs root or sudo." >&2
  $sudo apt-get update -qq >&2 || true
  mapfile -t missing < <(debian_names "${missing[@]}")
  echo "Installing ${missing[*]}" >&2
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}

# The package that this release has for each pattern; a pattern that it lacks goes to apt-get as it is, which says so.
debian_names() {
  local known pattern name
  known=$(apt-cache pkgnames 2>/dev/null) || true
  for pattern in "$@"; do
    name=$(grep -xE "($pattern)" <<<"$known" | sort -V | tail -n 1) || true
    echo "${name:-${pattern%%|*}}"
  done
}
