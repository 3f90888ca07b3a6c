# Sourced by ./play and ./test: installs the Debian packages that this machine lacks, saying so first, and leaves no build
# server running once the command ends.
# Each entry is a pattern for the whole name, so that one library can go by the names of several Debian releases: the newest
# name that the release knows is installed.

# What the SDK itself needs to start, and to restore packages over TLS.
sdk_packages=('libicu[0-9]+' 'libssl3t64|libssl3' ca-certificates)
game_packages=(fontconfig fonts-inter fonts-noto-core fonts-noto-cjk libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 'libasound2t64|libasound2')
test_packages=(xvfb xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# A build keeps its MSBuild nodes and its compiler servers for the next one unless told otherwise, and they outlive the
# command by many minutes; whatever the environment says, these commands start none. A compiler server would make a clean
# build about three times as fast, but a command cannot stop its own alone: `dotnet build-server shutdown` stops every one that
# the user's builds share, wherever they were started.
export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0 UseSharedCompilation=false UseRazorBuildServer=false
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing: there is no 'dotnet' on the PATH." >&2; exit 1; }

# Fails, after one line that says what to install and how, when a package is still missing.
install_missing() {
  local missing sudo=
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || echo "Not Debian, so nothing is installed. Needed are the equivalents of: $*" >&2
    return 0
  fi

  mapfile -t missing < <(lacking "$@")
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ] && ! command -v sudo >/dev/null; then
    mapfile -t missing < <(debian_names "${missing[@]}")
    echo "This machine lacks packages that the game needs, and there is no sudo to install them. As root, run:" \
      "apt-get update && apt-get install ${missing[*]}" >&2
    return 1
  fi
  [ "$(id -u)" = 0 ] || sudo=sudo
  echo "This machine lacks packages that the game needs. Installing them needs root or sudo." >&2
  $sudo apt-get update -qq >&2 || true
  mapfile -t missing < <(debian_names "${missing[@]}")
  echo "Installing ${missing[*]}" >&2
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 && return 0
  echo "Could not install them. As root, run: apt-get update && apt-get install ${missing[*]}" >&2
  return 1
}

# The patterns that no installed package matches.
lacking() {
  local installed pattern
  installed=$(dpkg-query -W -f '${db:Status-Abbrev} ${Package}\n' 2>/dev/null | awk '$1 == "ii" { print $2 }') || true
  for pattern in "$@"; do
    grep -qxE "($pattern)" <<<"$installed" || echo "$pattern"
  done
}

# The package that this release has for each pattern. Where the release's lists are not there to say (images often delete
# them), a name that every release answers to: the oldest of a library's names, which the newer packages provide, and for
# ICU, whose name holds its version, the package that brings the release's own.
debian_names() {
  local known pattern name
  known=$(apt-cache pkgnames 2>/dev/null) || true
  for pattern in "$@"; do
    name=$(grep -xE "($pattern)" <<<"$known" | sort -V | tail -n 1) || true
    if [ -z "$name" ]; then
      case $pattern in
        'libicu[0-9]+') name=libicu-dev ;;
        *) name=${pattern##*|} ;;
      esac
    fi
    echo "$name"
  done
}
