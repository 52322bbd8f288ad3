# Sourced by ./run, ./test and ./dev: installs what a new machine lacks, and builds.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || {
  echo "The .NET 10 SDK is needed: install it, and run this again." >&2
  exit 1
}

GAME_PACKAGES="fonts-lxgw-wenkai libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3"
WINDOW_TEST_PACKAGES="xvfb xauth xdotool"

# Debian packages. On other systems the game makes do with the machine's own libraries and typeface.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=sudo
  { $sudo apt-get update -qq && $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null; } ||
    echo "They could not be installed; going on without them." >&2
}

# build PROJECT_FOLDER: only if some code is newer than the last build. Sets $built to the output folder.
build() {
  built=$(echo "artifacts/bin/$(basename "$1")"/release*)
  local stamp="artifacts/$(basename "$1").built" log
  if [ -f "$stamp" ] && [ -z "$(find src tools tests Directory.Build.props -newer "$stamp" \( -name '*.cs' -o -name '*proj' -o -name '*.props' \) -print -quit)" ]; then
    return 0
  fi
  echo "Building..." >&2
  mkdir -p artifacts && touch "$stamp.new"
  log=$(dotnet build "$1" -c Release -v quiet 2>&1) || {
    echo "$log" >&2
    exit 1
  }
  mv "$stamp.new" "$stamp"
  built=$(echo "artifacts/bin/$(basename "$1")"/release*)
}
