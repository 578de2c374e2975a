# Shared by ./play, ./test, ./dev and .ci/run, which call it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names. Drawing needs the font packages for Thai, Chinese, Japanese and Korean text.
DRAWING_PACKAGES=(libfontconfig1 fonts-noto-core fonts-noto-cjk)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)
# The desktop dialog of a refused launch is drawn with the display server's own fonts, which Xvfb only recommends.
WINDOW_TEST_PACKAGES=(xvfb xfonts-base xdotool x11-utils)
# The journeys that make the disk fail a running game inject the faults with a tracer; those that run a save browser's
# maintenance on it use SQLite's own shell.
FAULT_TEST_PACKAGES=(strace sqlite3)

# Whether the arguments ask for the help, which ./dev answers without a build.
asks_help() {
  local arg
  for arg in "$@"; do
    case $arg in --help | -h | -\?) return 0 ;; esac
  done
  return 1
}

# Prints the part of a help file under its line ":: NAME"; fails when the file has no such part.
print_help() {
  local text
  text=$(awk -v mark=":: $1" '$0 == mark { on = 1; next } /^:: / { on = 0 } on' "$2" 2>/dev/null) && [ -n "$text" ] || return 1
  printf '%s\n' "$text"
}

# Installs those of the given packages that are missing, or names them where that takes a password.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get -qq update >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get -qq -y -o DPkg::Lock::Timeout=120 --no-install-recommends install "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some system packages are missing. To add them: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project in a configuration. Says nothing unless the build fails, and then only its distinct errors; the first
# build of a project or configuration, which is long and quiet, says in one line what it does.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and there is no dotnet command on the path." >&2
    return 1
  fi

  if [ ! -f "$1/obj/project.assets.json" ]; then
    echo "Downloading the NuGet packages and building, which the first time takes a minute or more..." >&2
  elif [ ! -d "$1/bin/$2" ]; then
    echo "Building, which the first time takes a minute or so..." >&2
  fi

  local output
  output=$(dotnet build "$1" --configuration "$2" --verbosity quiet -nodeReuse:false 2>&1) && return 0
  { grep ': error ' <<<"$output" || echo "$output"; } | sed "s#$PWD/##g; s# \[[^]]*proj\]##" | awk '!seen[$0]++' >&2
  echo "The build failed." >&2
  return 1
}
