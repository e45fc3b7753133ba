# Shared by ./play, ./test and ./dev, which run it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The game's fonts travel inside it; the machine's, through fontconfig, are only the last resort.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 libxss1 libxtst6
    libfontconfig1)

# What the tests drive the real window with, the Wayland libraries that every desktop has, so that the window
# tests meet the window library as a player's machine has it, and the fonts of the most basic install.
TEST_PACKAGES=(xvfb xdotool procps libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0 libdecor-0-0
    fonts-dejavu-core)

say() { echo "$@" >&2; }

# Installs the Debian packages that are missing; elsewhere on Linux, names them once.
need_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
        [ -d artifacts ] || say "Varkent needs your system's equivalents of these Debian packages: $*"
        return 0
    fi
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    say "Installing ${missing[*]}"
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
        say "Could not install them; going on without."
}

need_dotnet() {
    dotnet --version >/dev/null 2>&1 && return 0
    say "Varkent needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
    exit 1
}

# Builds a project or the solution in Release, and says nothing unless that fails.
build() {
    local output
    need_dotnet
    [ -d artifacts ] || say "Building for the first time, which takes a minute..."
    output=$(dotnet build "$1" -c Release -v quiet -nodeReuse:false 2>&1) && return 0
    say "$output"
    exit 1
}

# Whether a file is newer than every source that goes into the game.
newer_than_sources() {
    local sources=(src Directory.Build.props Directory.Build.targets Directory.Packages.props global.json Namespaces.cs)
    [ -z "$(find "${sources[@]}" -newer "$1" -print -quit 2>/dev/null)" ]
}

# Builds a project unless its program is newer than every source that goes into it, which saves seconds a start.
build_unless_built() {
    if [ -f "$2" ] && newer_than_sources "$2"; then
        need_dotnet
        return 0
    fi
    build "$1"
}

# Starts a virtual screen that lasts as long as the script, unless there is a real one.
need_screen() {
    [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || return 0
    need_packages xvfb
    local number
    exec 3< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp 2>/dev/null)
    trap "kill $! 2>/dev/null" EXIT
    read -r number <&3 || { say "Could not start a virtual screen (Xvfb)."; exit 1; }
    export DISPLAY=":$number"
}
